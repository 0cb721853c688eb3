using qvl;
using qvl.Common;

namespace Kardovan.Tools.Skirmishes;

/// <summary>
/// A board drawn as text. Each word is a tile: <c>.</c> is open ground, and <c>Inf/town</c> is a unit standing on something;
/// the names are those of <see cref="SkirmishRoster"/>. Odd rows have one tile fewer. A piece with a capital is the player's
/// and one without is the enemy's, but for these endings: <c>?</c> nobody's, <c>2</c> the player's ally (with a capital)
/// or the enemy's, <c>*</c> the player's but led by the computer.
/// </summary>
sealed class SkirmishMap(string picture)
{
    public const int Player = 0, Enemy = 1, Ally = 2, EnemyAlly = 3;

    static readonly string[] Countries = ["germany", "britain", "italy", "france"];

    readonly string[][] rows =
        [.. picture.Trim().Split('\n').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    public BoardPlan ToPlan()
    {
        var plan = new BoardPlan();
        foreach (var (index, row) in rows.Index())
        {
            if (row.Length != rows[0].Length - index % 2)
                throw new ArgumentException($"Row {index} has {row.Length} tiles.");
            plan.Rows.Add(new string('.', row.Length));
        }
        return plan;
    }

    /// <summary>The level file, with 1000 of everything in stock and a goal that no battle reaches.</summary>
    /// <param name="opening">The story dialogue that plays before the first turn, -1 for none.</param>
    public byte[] ToLevelFile(int opening = -1)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.WriteInts(Player, 1000, 1000, 1000, opening);
        writer.WriteList(Countries, writer.Write);
        writer.WriteList([Player, Enemy, Ally, EnemyAlly], country => writer.Write(CampOf(country)));
        writer.WriteList(Countries, country => writer.Write("flags/" + country));
        writer.Write(0);

        var pieces = from row in rows.Index()
                     from tile in row.Item.Index()
                     where tile.Item != "."
                     from piece in tile.Item.Split('/').Index()
                     select (Word: piece.Item, Tile: Hex.Index(row.Index, tile.Index), Layer: piece.Index + 1);
        writer.WriteList([.. pieces.Index()], entry =>
        {
            WritePiece(writer, entry.Item.Word, guid: entry.Index);
            writer.WriteInts(entry.Item.Tile, entry.Item.Layer);
        });

        writer.Write(0);
        writer.Write(false);
        writer.WriteInts(1, (int)BoardLogic.GameMianTask.GameMianTask_protectedTargets, 9999, 0);
        return bytes.ToArray();
    }

    static int CampOf(int country) => country < 0 ? -1 : (int)(country is Player or Ally ? Camp.Axis : Camp.Allies);

    static void WritePiece(BinaryWriter writer, string word, int guid)
    {
        var data = SkirmishRoster.Pieces[word.TrimEnd('?', '2', '*').ToLowerInvariant()];
        int country = data.mType.IsTerrain() || word.EndsWith('?') ? -1
            : (char.IsUpper(word[0]) ? Player : Enemy) + (word.EndsWith('2') ? Ally : 0);
        writer.WriteInts(data.mIdx, guid);
        writer.Write(AIRoles.For(data.mType));
        writer.WriteInts(-1, country, CampOf(country), 0, 0, -1);
        writer.Write(data.mType.IsCity());
        if (data.mType.IsCity())
            new ProductAI().saveToFile(writer);
        writer.Write(word.EndsWith('*'));
    }
}
