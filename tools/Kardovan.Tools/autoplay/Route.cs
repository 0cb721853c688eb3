using qvl.Common;

namespace Kardovan.Tools.Autoplay;

/// <summary>A place to make for. The handicap, in move points, makes it count as that much further away.</summary>
readonly record struct Aim(BoardTile Tile, int Handicap = 0);

/// <summary>For every tile, the move points that a type of unit needs from there to the nearest of some aims.</summary>
sealed class Route
{
    /// <summary>
    /// What a tile costs that the unit cannot enter. It is finite, so that the unit still gets as near as it can.
    /// </summary>
    public const int Barrier = 2000;

    public const int Step = 15;

    readonly int[] points;
    readonly int columns;

    public Route(BoardLogic board, piecesData unit, IEnumerable<Aim> aims)
    {
        columns = board.mtileNum_W;
        points = new int[columns * board.mtileNum_H];
        Array.Fill(points, int.MaxValue);
        var open = new PriorityQueue<BoardTile, int>();
        foreach (var (tile, handicap) in aims)
            Reach(tile, handicap);
        if (open.Count == 0)
            Array.Clear(points);

        while (open.TryDequeue(out var tile, out int needed))
        {
            if (needed > this[tile])
                continue;
            int entering = needed + Cost(unit, tile);
            foreach (var next in tile.Ring)
                Reach(next, entering);
        }

        void Reach(BoardTile tile, int needed)
        {
            if (needed >= this[tile])
                return;
            points[Slot(tile)] = needed;
            open.Enqueue(tile, needed);
        }
    }

    public int this[BoardTile tile] => points[Slot(tile)];

    public static bool CanEnter(piecesData unit, BoardTile tile)
    {
        var ground = tile.Ground()?.getPieceType();
        return unit.isSeaForce()
            ? ground is pieces_type.pieces_haiyang or pieces_type.piece_chuanwu
            : unit.isAirForce() || ground is not { } type || !unit.m_moveLimit.Contains(type);
    }

    static int Cost(piecesData unit, BoardTile tile)
    {
        if (unit.isAirForce())
            return Step;
        if (!CanEnter(unit, tile))
            return Barrier;
        int cost = tile.Ground()?.mPiecesData.mCostMove ?? Step;
        if (tile.LooksFree() || tile.Top!.IsPlayers)
            return cost;

        // An enemy can be fought out of the way; an ally stays where he is.
        return cost + (tile.Top.InPlayerCamp ? 20 : 2) * Step;
    }

    int Slot(BoardTile tile) => Hex.Row(tile.mIdx) * columns + Hex.Column(tile.mIdx);
}
