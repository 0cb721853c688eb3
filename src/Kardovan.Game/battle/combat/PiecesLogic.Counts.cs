// The two tallies of fighting units: the enemy's, and those the player commands.
public partial class PiecesLogic
{
    bool countedAsEnemy;
    bool countedAsPlayerUnit;

    /// <summary>Counts the piece in the tally it now belongs to, if any. Calling it again counts nothing twice.</summary>
    internal void EnterUnitCounts()
    {
        bool fights = getMoveDistance() > 0 && canBattleAble();
        Count(asEnemy: fights && !InPlayerCamp, asPlayerUnit: fights && TakesPlayerOrders);
    }

    internal void LeaveUnitCounts() => Count(asEnemy: false, asPlayerUnit: false);

    void Count(bool asEnemy, bool asPlayerUnit)
    {
        Global.m_curEnemyNum += (asEnemy ? 1 : 0) - (countedAsEnemy ? 1 : 0);
        Global.m_curPlayerUnitNum += (asPlayerUnit ? 1 : 0) - (countedAsPlayerUnit ? 1 : 0);
        (countedAsEnemy, countedAsPlayerUnit) = (asEnemy, asPlayerUnit);
    }
}
