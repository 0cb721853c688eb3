/*
 * Holds the parsed form of a mission for one difficulty: MissionReader fills it in and
 * LevelBuilder turns it into a level. The types refer to each other by object, so a goal, an
 * action or an anchor reaches its piece through the same Piece instance that Mission.Pieces holds.
 * Many indexes and ids use -1 for none, while null marks a setting that the source left out.
 */
using qvl;
using qvl.Common;
using static BoardLogic;
using static GameEvent;
using static GanmeEventData;

namespace Kardovan.Tools.Missions;

/// <summary>What a mission source says for one difficulty.</summary>
sealed class Mission
{
    public Wording? Name, Briefing;
    public (float Longitude, float Latitude)? Where;
    /// <summary>
    /// Gold, oil and steel, in that order; LevelBuilder reads them by position.
    /// </summary>
    public int[] Stock = [500, 200, 200];
    public int UnitLimit = 20;
    public bool FacesLeft, SeaSupport, CitiesOptional;
    public string? Music;
    public int? Money, Gate, After;
    public int[]? Medals;
    public int Opening = -1, Closing = -1;

    public BoardPlan Board { get; } = new();
    public List<int> Technologies { get; } = [];
    /// <summary>
    /// Order matters: the first country is the player's, and a piece's Country is an index into
    /// this list.
    /// </summary>
    public List<Country> Countries { get; } = [];
    public List<Piece> Pieces { get; } = [];
    public List<Goal> Goals { get; } = [];
    public List<StarTask> Stars { get; } = [];
    public List<EventAction> TurnActions { get; } = [];
    public Dictionary<string, Place> Anchors { get; } = [];
}

readonly record struct Tile(int Column, int Row)
{
    /// <summary>
    /// Hex.Index takes the row first, the reverse of this record's own order.
    /// </summary>
    public int Index => Hex.Index(Row, Column);

    public override string ToString() => $"{Column},{Row}";
}

/// <summary>A tile, and the piece on it when the source named that.</summary>
sealed record Place(Tile Tile, Piece? Piece = null);

sealed record Country(string Flag, Camp Camp);

/// <summary>A unit, a fort, a building or a tile's terrain.</summary>
sealed class Piece(piecesData type, Tile tile, int country = -1)
{
    public piecesData Type { get; } = type;
    public Tile Tile { get; } = tile;
    public int Country { get; } = country;
    /// <summary>
    /// Mutable because ReadPieces names a piece before it reads the options that fill these fields.
    /// </summary>
    public int Level, Morale;
    public int SupportSlot = -1;
    public Commander General = Commander.None;
    public string? Tree;
    public bool ComputerDriven;
    public Production? Production;
    public Trigger? Trigger;

    /// <summary>A building or terrain: what a unit stands on.</summary>
    public bool IsGround => Type.mType.IsGround();
}

readonly record struct Commander(int Id, int Level)
{
    public static readonly Commander None = new(-1, 0);
}

/// <summary>
/// Weights runs parallel to Builds: the weight at an index belongs to the unit at that index.
/// </summary>
sealed record Production(int[] Builds, int[] Weights, int Every, int Cap, int[] Offers);

sealed record Goal(GameMianTask Kind, int? Turns, List<Piece> Targets);

sealed record Trigger(gameEventTrigger_type Kind, int Group, List<EventAction> Actions);

sealed record EventAction(GameEventType Kind, float Wait)
{
    public int Turn { get; init; } = -1;
    public Place? Target { get; init; }
    public Place? From { get; init; }
    public int Unit { get; init; } = -1;
    public int Country { get; init; } = -1;
    public Commander General { get; init; } = Commander.None;
    public ShiqiType MoraleOf { get; init; } = ShiqiType.ShiqiType_Null;
    public int Morale { get; init; }
    public string? Effect { get; init; }
    public int Dialogue { get; init; } = -1;
}

sealed record Speaker(string Portrait, Wording Name);

sealed record Dialogue(int Id, List<(Speaker Speaker, Wording Text)> Lines);
