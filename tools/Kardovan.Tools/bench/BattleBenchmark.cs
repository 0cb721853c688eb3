/*
 * Times two costly moments of a crowded battle: selecting a unit and the computer's turn. Picture
 * draws the board as text, Play turns it into a Skirmish and takes both times on it, and Measure
 * reports those of the second battle against their limits.
 */
using Kardovan.Tools.Skirmishes;
using qvl;
using qvl.Common;

namespace Kardovan.Tools.Bench;

/// <summary>The largest board, with a hundred units in contact in its middle and every technology on both sides.</summary>
sealed class BattleBenchmark : IBenchmark
{
    /// <summary>
    /// The armies fill a square of 10 by 10 in columns 13 to 22. The border between the sides at
    /// column 18 halves it, which gives each side 50 units.
    /// </summary>
    const int Columns = 36, Rows = 24, ArmySide = 10;
    const int Passes = 5, Repeats = 5;

    static readonly string[] Army = ["inf", "tank", "inf", "gun", "fighter", "tank", "flak", "bomber"];
    /// <summary>
    /// Repeated words weigh the draw: open ground and wood come up twice as often as road or peak.
    /// </summary>
    static readonly string[] Land = [".", ".", "road", "wood", "wood", "peak"];

    public string Name => "battle";

    public IEnumerable<Figure> Measure()
    {
        // The first battle of a process also pays for compiling the code.
        Play();
        var (selection, pass) = Play();
        yield return new Figure("Selecting a unit, the slowest of 50 with aircraft over a crowd", selection, "ms", Limit: 2);
        yield return new Figure("The computer's slowest pass of 50 units, with all its frames", pass, "ms", Limit: 50);
    }

    static (double Selection, double Pass) Play()
    {
        using var battle = new Skirmish(Picture(), shippedTables: true, prepare: () =>
        {
            Global.m_diffMode = game_DiffcultMode.game_DiffcultMode_hard;
            Campaign.Current.Researched.AddRange(GameData.mTechDatas.Keys.Select(id => (byte)id));
        });
        battle.Board.m_enemyTech = [.. GameData.mTechDatas.Keys];
        var units = battle.Pieces.FindAll(piece => piece.IsPlayers && piece.canBattleAble());
        foreach (var aircraft in units.Where(unit => unit.isPlane()))
            Skirmish.Appoint(aircraft, ability: 5);

        // The least of a few tries is the cost of the work itself, without whatever else the machine was doing.
        double selection = units.Max(unit => Enumerable.Range(0, Repeats).Min(_ => Select(unit)));
        // The selections are timed first, on a board where nobody has fought yet. The passes then
        // follow one another in the same battle, and the slowest counts.
        return (selection, Enumerable.Range(0, Passes).Max(_ => Pass(battle)));
    }

    static double Select(PiecesLogic unit)
    {
        // Only the selecting is timed; undoing it afterwards gives the next try the same start.
        double time = Figure.Milliseconds(() => unit.selected(unit.Tile!.Logic));
        unit.unSelected(null);
        return time;
    }

    static double Pass(Skirmish battle)
    {
        // Handing over and beginning the next turn stay outside the measured time, and the latter
        // readies the battle for another pass.
        battle.HandOver();
        double time = Figure.Milliseconds(() => battle.Game.RunUntil(() => !Global.m_isAiContral, seconds: 600));
        battle.BeginTurn();
        return time;
    }

    static string Picture()
    {
        // The fixed seed gives the same land in every run, so that figures can be compared.
        var random = new Random(1);
        // Odd rows are one tile shorter, 35 instead of 36.
        return string.Join('\n', Enumerable.Range(0, Rows).Select(row =>
            string.Join(' ', Enumerable.Range(0, Columns - row % 2).Select(column => Tile(column, row)))));

        string Tile(int column, int row)
        {
            // Coordinates within the army's square, so column 13 and row 7 become 0, 0.
            var (x, y) = (column - (Columns - ArmySide) / 2, row - (Rows - ArmySide) / 2);
            bool players = column < Columns / 2;
            if (x is >= 0 and < ArmySide && y is >= 0 and < ArmySide)
                return Owned(Army[(x + y * 3) % Army.Length], players) + "/road";
            // A town stands on every sixth column and row, from 2 on, except where the armies'
            // square has taken the place.
            return column % 6 == 2 && row % 6 == 2 ? Owned("town", players) : Land[random.Next(Land.Length)];
        }

        // A capital first letter marks the player's pieces: "tank" becomes "Tank".
        static string Owned(string word, bool players) => players ? char.ToUpperInvariant(word[0]) + word[1..] : word;
    }
}
