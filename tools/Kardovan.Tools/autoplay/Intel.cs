using qvl.Common;

namespace Kardovan.Tools.Autoplay;

/// <summary>A unit's figures as its information panel gives them, and what they promise in a fight.</summary>
sealed class Fighter(PiecesLogic piece, BoardTile tile)
{
    const float MinimumHit = 5;

    readonly float attack = piece.getBaseAtk() + piece.getGeneralDamage();
    readonly float defence = piece.getBaseDef() + piece.getGeneralDef();
    readonly float rank = 1 + PiecesLogic.m_levelMole[Math.Min(piece.m_level, PiecesLogic.m_levelMole.Length - 1)];

    public PiecesLogic Piece { get; } = piece;
    public BoardTile Tile { get; } = tile;
    public int Range { get; } = piece.canBattleAble() ? piece.getAttackDistance() : 0;
    public int Move { get; } = piece.getMoveDistance();

    /// <summary>The turn in which it was last seen, and whether it had stood in the same place a turn before.</summary>
    public int SeenInTurn { get; init; }
    public bool StandsStill { get; init; }

    /// <summary>It is on the screen now and not only remembered.</summary>
    public bool InSight { get; set; } = true;

    public float Health => Piece.m_curHp / Piece.m_allHp;

    /// <summary>Roughly what it is worth in money.</summary>
    public float Worth => Move > 0 ? MathF.Max(Piece.mPiecesData.mCoastMoney, 150) : 2 * Piece.m_allHp;

    public bool CanHit(PiecesLogic other) =>
        Range > 0 && Piece.HasWeaponsAgainst(other) && (!other.IsSubmarine || Piece.HuntsSubmarines);

    public bool InRange(BoardTile from, BoardTile to) =>
        Hex.Distance(from.mIdx, to.mIdx) is var distance && distance <= Range && distance >= Piece.mPiecesData.m_minAtkDis;

    /// <summary>The hit points that a strike from one tile takes off a target on another.</summary>
    public float Hit(BoardTile from, Fighter target, BoardTile at, float share = 1)
    {
        float strength = attack * Piece.getSuppressData(target.Piece.getPieceType()) + Piece.m_shiqi / 10f;
        float damage = share * strength * MathF.Max(Health, 0.8f) * rank * Ground(from, 0);
        return MathF.Max(damage - (target.defence + target.Piece.m_shiqi / 10f) * target.rank * Ground(at, 1), MinimumHit);
    }

    /// <summary>It would barely scratch the other, and be badly hurt for it.</summary>
    public bool IsOutclassedBy(Fighter other) => other.CanHit(Piece) && other.Range >= Range && Range > 0
        && Hit(Tile, other, other.Tile) is var hit && hit < other.Piece.m_curHp / 8
        && other.Hit(other.Tile, this, Tile) > 8 * hit;

    static float Ground(BoardTile tile, int bonus) => 1 + (tile.Ground()?.mPiecesData.m_terrain[bonus] ?? 0) / 100;
}

/// <summary>
/// What the player knows of the enemy: what is in sight, what was a short while ago, and where nobody has looked.
/// </summary>
sealed class Intel
{
    const int MemoryTurns = 2;

    readonly Dictionary<PiecesLogic, Fighter> contacts = [];
    readonly Dictionary<BoardTile, int> lastLook = [];

    public IReadOnlyCollection<Fighter> Enemies => contacts.Values;

    /// <summary>Every enemy met so far, the dead too.</summary>
    public Dictionary<PiecesLogic, piecesData> Met { get; } = [];

    /// <summary>The turn in which a tile was last in sight; 0 if it never was.</summary>
    public int LastLook(BoardTile tile) => lastLook.GetValueOrDefault(tile);

    public bool HasSeenAll(BoardLogic board) => lastLook.Count == board.Tiles.Count;

    public void Look(BoardLogic board)
    {
        int turn = board.m_trunData.m_RoundCount;
        foreach (var (piece, contact) in contacts)
        {
            contact.InSight = false;
            bool stale = contact.Move > 0 && !contact.StandsStill && turn - contact.SeenInTurn > MemoryTurns;
            if (!piece || piece.InPlayerCamp || stale || (contact.Tile.MiWuCount > 0 && piece.Tile != contact.Tile))
                contacts.Remove(piece);
        }

        foreach (var tile in board.Tiles)
        {
            if (tile.MiWuCount > 0)
                lastLook[tile] = turn;
            if (tile.Top is not { InPlayerCamp: false, m_ishide: false } piece || !piece.attackedAble())
                continue;
            bool still = contacts.TryGetValue(piece, out var known) && known.Tile == tile
                && (known.StandsStill || known.SeenInTurn < turn);
            contacts[piece] = new Fighter(piece, tile) { SeenInTurn = turn, StandsStill = still };
            Met[piece] = piece.mPiecesData;
        }
    }
}

static class TileKnowledge
{
    /// <summary>The terrain or building of a tile, which shows through the fog.</summary>
    public static PiecesLogic? Ground(this BoardTile tile) =>
        tile.Beneath ?? (tile.Top is { } top && !top.attackedAble() ? top : null);

    /// <summary>No unit can be seen on it.</summary>
    public static bool LooksFree(this BoardTile tile) => tile.Top is not { m_ishide: false } top || !top.attackedAble();

    public static int Steps(this BoardTile from, BoardTile to) => Hex.Distance(from.mIdx, to.mIdx);
}
