// A piece leaves the battle or its side, and everything that kept count of it is told.
public partial class BoardLogic
{
    /// <summary>The morale a unit gains from a kill.</summary>
    const int KillMorale = 10;

    enum KillBy { Attack, CounterStrike, Ambush }

    /// <summary>Counts one more destroyed enemy of that piece id.</summary>
    public void addKillEnemy(int pieceIdx) =>
        Global.m_killPieceDataInLevel[pieceIdx] = Global.m_killPieceDataInLevel.GetValueOrDefault(pieceIdx) + 1;

    /// <summary>Disbands a unit, which is no loss.</summary>
    public void cutArmy(PiecesLogic pl) => RemoveFromBattle(pl, cargoIsLost: false);

    /// <summary>Hands a piece, with whatever it carries, to another country.</summary>
    void ChangeSides(PiecesLogic piece, int country)
    {
        (piece.countryIdx, piece.countryCamp) = (country, mCountrySide[country]);
        piece.teachmove = -1;
        piece.updateFlag();
        piece.EnterUnitCounts();
        if (piece.IsPlayers)
            piece.AddOrdersMarker();
        else
            piece.ShowOrdersMarker(false);
        if (piece.Tile is { } tile)
        {
            piece.unSelected(tile.Logic);
            JoinFogOfItsSide(piece, tile);
        }
        foreach (var passenger in piece.m_zhuangzai)
            ChangeSides(passenger, country);
    }

    void Kill(PiecesLogic victim, PiecesLogic killer, KillBy cause)
    {
        killer.addExp(victim.mPiecesData.m_dropExp);
        BookSuccess(killer.countryIdx, victim.countryIdx);
        killer.addShiqi(KillMorale);
        killer.updateShiqiFlag(true);

        if (!victim.IsPlayers || cause == KillBy.CounterStrike)
            killer.addKillNum();
        if (!RecordLoss(victim))
        {
            Global.m_killedInGame++;
            addKillEnemy(victim.mPiecesIdx);
        }

        if (cause != KillBy.Ambush)
            FireDeathEvent(victim);
        RemoveFromBattle(victim, cargoIsLost: true);
    }

    /// <summary>Books a piece as lost if it is the player's, and says whether it was.</summary>
    static bool RecordLoss(PiecesLogic piece)
    {
        if (!piece.IsPlayers)
            return false;
        Global.m_lossData.Add(piece.mPiecesData.mIdx);
        Global.m_lostInGame++;
        return true;
    }

    /// <summary>Takes a piece and its cargo off the board, out of the fog and out of the unit counts.</summary>
    void RemoveFromBattle(PiecesLogic piece, bool cargoIsLost, float afterSeconds = 0)
    {
        while (piece.popZhuangzaiList() is { } passenger)
        {
            if (cargoIsLost)
                RecordLoss(passenger);
            RemoveFromBattle(passenger, cargoIsLost);
        }

        if (piece.Tile is { } tile)
        {
            piece.unSelected(tile.Logic);
            UpdateDieMiWu(tile);
        }
        piece.LeaveUnitCounts();
        PieceManager.mInstance.removePiece(piece, afterSeconds);
    }
}
