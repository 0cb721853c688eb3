/// <summary>
/// Finds the tiles a unit can move to. The search is depth first in scan order, and that order matters: the computer
/// takes the first of equally good tiles.
/// </summary>
sealed class ReachSearch(BoardLogic board)
{
    /// <summary>What a step costs on open ground, and for an aircraft anywhere.</summary>
    const int OpenGroundCost = 15;

    /// <summary>A piece that costs this much or more to enter (a unit) cannot be stood on.</summary>
    const int OccupiedCost = 1000;

    const int Impassable = int.MaxValue;

    // Scan order, as positions in ring order.
    static readonly int[] EvenRowScan = [5, 0, 1, 4, 2, 3];
    static readonly int[] OddRowScan = [0, 5, 1, 4, 3, 2];

    readonly Dictionary<BoardTile, Cell> cells = [];
    List<BoardTile> found = [];
    PiecesLogic mover = null!;
    bool heedsZoneOfControl;
    int search;
    int discoveries;

    /// <summary>A tile and what it means to the unit of the current search.</summary>
    sealed class Cell(BoardTile tile)
    {
        public readonly BoardTile Tile = tile;
        public readonly int[] Scan = Hex.Row(tile.mIdx) % 2 == 0 ? EvenRowScan : OddRowScan;

        /// <summary>By points left, the sets of ignored sides with which crossing this tile found nothing new.</summary>
        public ulong[] Exhausted = [];

        public Cell?[]? Ring;
        public int Search;
        public int Cost;
        public bool CanStop;
        public bool EndsMove;
        public bool Listed;
    }

    public void Run(List<BoardTile> reach, PiecesLogic unit, BoardTile from, int points, int[]? ignore, bool isFirstStep)
    {
        search++;
        found = reach;
        mover = unit;
        heedsZoneOfControl = !unit.isPlane() && unit.attackedAble() && unit.getMoveDistance() > 0;
        foreach (var tile in reach)
            Assess(CellOf(tile)).Listed = true;

        int ignored = 0;
        int[] around = board.getSurroundTileIdxs(from);
        for (int side = 0; side < around.Length; side++)
        {
            if (ignore?.Contains(around[side]) == true)
                ignored |= 1 << side;
        }
        Explore(CellOf(from), points, ignored, isFirstStep);
    }

    /// <summary>Steps from a tile in every direction but the <paramref name="ignored"/> sides, one bit for each.</summary>
    void Explore(Cell from, int points, int ignored, bool isFirstStep)
    {
        if (points <= 0)
            return;

        var ring = RingOf(from);
        int passedOver = 0;
        foreach (int side in from.Scan)
        {
            if ((ignored & (1 << side)) != 0)
            {
                passedOver |= 1 << side;
                continue;
            }
            if (ring[side] is not { } cell || points < Assess(cell).Cost)
                continue;

            int left = cell.EndsMove ? 0 : points - cell.Cost;
            int ignoreNext = SharedSide(passedOver, side + 1, side + 2) | SharedSide(passedOver, side + 5, side + 4);
            if (!cell.CanStop)
                Cross(cell, left, ignoreNext);
            else if (Visit(cell, points, left, isFirstStep))
                Explore(cell, left, ignoreNext, false);
        }
    }

    /// <summary>
    /// A tile beside both ends of a step is tried from the step's start, so the end ignores it, unless the start has
    /// itself already passed it over.
    /// </summary>
    static int SharedSide(int passedOver, int sideFromStart, int sideFromEnd) =>
        (passedOver & (1 << sideFromStart % 6)) == 0 ? 1 << sideFromEnd % 6 : 0;

    /// <summary>Lists a destination; true when it is new or reached with more points than before.</summary>
    bool Visit(Cell cell, int points, int left, bool isFirstStep)
    {
        if (!cell.Listed)
        {
            cell.Listed = true;
            cell.Tile.mTempInt = left;
            found.Add(cell.Tile);
        }
        else if (cell.Tile.mTempInt < points && (left > 0 || isFirstStep))
            cell.Tile.mTempInt = points;
        else
            return false;

        discoveries++;
        return true;
    }

    /// <summary>
    /// Passes over a tile that is no destination. Such a tile is explored at every visit, which over a crowd would take
    /// exponential time; but a crossing that once found nothing can never find anything later, so it is not repeated.
    /// </summary>
    void Cross(Cell cell, int points, int ignored)
    {
        if (cell.Exhausted.Length <= points)
            Array.Resize(ref cell.Exhausted, points + 1);
        ulong crossing = 1UL << ignored;
        if ((cell.Exhausted[points] & crossing) != 0)
            return;

        int before = discoveries;
        Explore(cell, points, ignored, false);
        if (discoveries == before)
            cell.Exhausted[points] |= crossing;
    }

    Cell Assess(Cell cell)
    {
        if (cell.Search == search)
            return cell;

        cell.Search = search;
        cell.Listed = false;
        Array.Clear(cell.Exhausted);
        (cell.Cost, cell.CanStop) = Terms(cell.Tile);
        cell.EndsMove = cell.Cost != Impassable && heedsZoneOfControl && InZoneOfControl(cell);
        return cell;
    }

    (int Cost, bool CanStop) Terms(BoardTile tile)
    {
        if (!tile.useable)
            return (Impassable, false);
        var top = tile.Top;
        if (top == null)
            return mover.isNavy() ? (Impassable, false) : (OpenGroundCost, true);

        var beneath = tile.Beneath;
        bool forbidden = IsForbidden(top) || (beneath != null && IsForbidden(beneath)) || (mover.isNavy() && !IsWater(top));
        bool occupied = top.mPiecesData.mCostMove >= OccupiedCost;
        if (mover.isPlane())
            return (OpenGroundCost, !forbidden && !occupied);
        if (forbidden || (occupied && top.countryIdx != mover.countryIdx))
            return (Impassable, false);
        if (!occupied)
            return (top.mPiecesData.mCostMove, true);
        return (beneath != null ? beneath.mPiecesData.mCostMove : OpenGroundCost, false);
    }

    bool IsForbidden(PiecesLogic piece) => mover.mPiecesData.m_moveLimit.Contains(piece.getPieceType());

    static bool IsWater(PiecesLogic piece) =>
        piece.isNavy() || piece.getPieceType() is pieces_type.pieces_haiyang or pieces_type.piece_chuanwu;

    bool InZoneOfControl(Cell cell)
    {
        foreach (var neighbour in RingOf(cell))
        {
            var piece = neighbour?.Tile.Top;
            if (piece != null && piece.countryIdx >= 0 && piece.countryIdx != mover.countryIdx && piece.attackedAble())
                return true;
        }
        return false;
    }

    Cell?[] RingOf(Cell cell) => cell.Ring ??= Array.ConvertAll(
        board.getSurroundTileIdxs(cell.Tile), idx => board.getTileDataByIdx(idx) is { } tile ? CellOf(tile) : null);

    Cell CellOf(BoardTile tile)
    {
        if (!cells.TryGetValue(tile, out var cell))
            cells[tile] = cell = new Cell(tile);
        return cell;
    }
}
