// Making a move final, and the capture that comes with it.
public partial class BoardLogic
{
    /// <summary>Commits the stay of the unit on a tile: its sight, a capture, the pressure on its neighbours, events.</summary>
    public void standBy(BoardTile tile)
    {
        updateMiWu(tile, m_cancelTile);
        m_cancelTile = null;
        CaptureInView(tile);
        JisuanAroundEnemyShiqi(tile);
        TeachAfterCapture();
        if (!PlayerData.m_isTeachGame)
            cheackEndTurnTeach();
        checkStandByEvent(tile);
    }

    /// <summary>Has the unit on a tile stand by if its move is still provisional.</summary>
    public void CommitPendingMove(BoardTile tile)
    {
        if (!m_flushMiWu)
            return;
        m_flushMiWu = false;
        standBy(tile);
    }

    /// <summary>A capture on the player's order, with its effect and its events. The computer's have neither.</summary>
    void CaptureInView(BoardTile tile)
    {
        if (!TryCapture(tile))
            return;
        View.showOccopyEft(tile);
        if (IsPlayerTurn)
            cheackWin();
        cheackOccupyEvent(tile);
    }

    /// <summary>Hands the building on a tile to the country of the foot soldiers standing in it.</summary>
    bool TryCapture(BoardTile tile)
    {
        var (unit, building) = (tile.Top, tile.Beneath);
        if (unit == null || building == null || !unit.occupyAble() || !building.canOccupied())
            return false;
        if (building.countryIdx == unit.countryIdx)
            return false;

        BookSuccess(unit.countryIdx, building.countryIdx);
        (building.countryIdx, building.countryCamp) = (unit.countryIdx, unit.countryCamp);
        building.updateFlag();
        UpdateOccupyMiWu(tile);
        return true;
    }
}
