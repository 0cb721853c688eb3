/*
 * Turns a bundle entry's name into scene objects: a name that matches a piece's prefab path goes
 * to PieceTemplate, and another is parsed as mission XML and built into a board.
 */
using System.Xml.Linq;

/// <summary>The entries of the level bundle: a piece by its key, or a mission's board.</summary>
public static class LevelTemplate
{
    public const string Bundle = "mission_level";

    /// <summary>An empty board with its landscape.</summary>
    public static SceneObject Build(string name, BoardPlan plan, bool forExport = false)
    {
        var level = new SceneObject(name);
        var board = level.Add(new BoardLogic { IsBeingAuthored = forExport });
        board.createBoard(plan.Columns, plan.Rows.Count, BattleTemplates.TileWidth, BattleTemplates.TileHeight);
        if (plan.Teaches)
            level.Add<GameTeachData>();
        // Creating a Landscape starts its painting, so neither it nor the fog is made when nothing
        // is drawn or the level is exported. Both take the first tile's offset, so createBoard
        // must run before.
        if (App.Draws && !forExport)
        {
            new SceneObject("landscape", level) { Offset = board.board[0].Offset }.Add(new Landscape(plan));
            new SceneObject("fog", level) { Offset = board.board[0].Offset }.Add(new FogVeil(board));
        }
        return level;
    }

    [Template(Bundle + "/*")]
    static SceneObject Entry(string name)
    {
        // Pieces are tried first, so one wins over a mission of the same name.
        foreach (var type in GameData.mPiecesData.Values)
        {
            if (type.mPrefabPath == name)
                return PieceTemplate.Build(type);
        }
        return Build(name, BoardPlan.FromXml(XElement.Parse(Resources.Text($"{Bundle}/{name}")!)));
    }
}
