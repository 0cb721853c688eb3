// The morale of whole sides, and of units that are surrounded. Shiqi is morale, baowei encirclement.
public partial class BoardLogic
{
    /// <summary>What a kill or a capture gives one side and takes from the other.</summary>
    const int SuccessMorale = 5;

    const int EncirclingUnits = 3;

    /// <summary>The morale lost when the ring closes; each further unit in it costs one more.</summary>
    const int EncirclementShock = -5;

    /// <summary>Morale won by the player's country, and by all others, that the next turn start pays out.</summary>
    internal int m_playerShiqi, m_enemyShiqi;

    /// <summary>Books morale for the side of a country.</summary>
    public void pluseAllShiqi(int countryidx, int sq)
    {
        if (countryidx == m_CurrentPlayerCountry)
            m_playerShiqi += sq;
        else
            m_enemyShiqi += sq;
    }

    /// <summary>Notes how tightly the piece on a tile is encircled; if asked to, charges it for a tighter ring.</summary>
    public void updateBaoweiShiqi(BoardTile tile, bool jisuanshiqi)
    {
        var piece = tile.Top;
        if (piece == null || !piece.canBattleAble() || piece.getPieceType() == pieces_type.pieces_plane)
            return;

        int beyondRing = Encirclers(tile, piece) - EncirclingUnits;
        if (beyondRing < 0)
        {
            if (!jisuanshiqi)
                piece.m_baoweiShiqi = 0;
            return;
        }

        int mark = EncirclementShock - beyondRing;
        if (jisuanshiqi && piece.m_baoweiShiqi > mark)
        {
            piece.addShiqi(beyondRing == 0 ? EncirclementShock : -1);
            piece.updateShiqiFlag(false);
        }
        piece.m_baoweiShiqi = mark;
    }

    /// <summary>Charges the pieces around a tile for the encirclement that a unit arriving on it brings.</summary>
    public void JisuanAroundEnemyShiqi(BoardTile tile)
    {
        foreach (var next in tile.Ring)
            updateBaoweiShiqi(next, true);
    }

    /// <summary>Whether the piece on a tile is encircled.</summary>
    public bool cheackBaowei(BoardTile tile) => tile.Top is { } piece
        && piece.getPieceType() != pieces_type.pieces_plane && Encirclers(tile, piece) >= EncirclingUnits;

    /// <summary>The armed enemies next to a piece, each of which makes it easier to hit.</summary>
    public int getEnemySurroundNum(PiecesLogic target) =>
        target.Tile is { } tile ? EnemiesAround(tile, target, static enemy => enemy.canBattleAble()) : 0;

    void BookSuccess(int winner, int loser)
    {
        pluseAllShiqi(winner, SuccessMorale);
        if (loser >= 0)
            pluseAllShiqi(loser, -SuccessMorale);
    }

    static int Encirclers(BoardTile tile, PiecesLogic piece) =>
        EnemiesAround(tile, piece, static enemy => enemy.getMoveDistance() > 0);

    static int EnemiesAround(BoardTile tile, PiecesLogic piece, Func<PiecesLogic, bool> counts) =>
        tile.Scan.Count(next => next.Top is { } other && other.countryCamp != piece.countryCamp && counts(other));
}
