using static qvl.Common.pieces_type;

// Whom a piece can attack, and whom it answers.
public partial class PiecesLogic
{
    readonly List<BoardTile> tmptiles = [];

    internal bool IsSubmarine => getPieceType() == pieces_qianting;

    bool IsBomber => getPieceType() == pieces_hongzhaji;

    /// <summary>Only ships and bombers find a submarine at sea.</summary>
    internal bool HuntsSubmarines => isNavy() || IsBomber;

    /// <summary>Whether it can be attacked at all, which terrain and buildings that are captured cannot.</summary>
    public bool attackedAble() => !isMapData() && !canOccupied();

    /// <summary>Works out the tiles in range and the targets on them. A unit that may not attack keeps its old lists.</summary>
    public void getAttackAbleList(BoardTileLogic btl, bool showatkflag)
    {
        int range = getAttackDistance();
        if (range < 1 || m_isAttack || m_createRound > 0)
            return;

        attackAbleTile.Clear();
        attackRangeTile.Clear();
        Board.getAttackAbleTile(attackRangeTile, btl.mTile, range);
        var from = Tile!;
        attackRangeTile.RemoveAll(tile => Board.getDistanceByTile(from, tile) < mPiecesData.m_minAtkDis);
        attackAbleTile.AddRange(attackRangeTile.Where(HoldsTarget));
    }

    /// <summary>Marks the targets that the player can see.</summary>
    public void showAttackAblePath()
    {
        if (Board.m_teachstep == teach_step.teach_step_atk_1)
            return;

        disAttackAblePath();
        foreach (var tile in attackAbleTile)
        {
            if (tile.Top is not { m_ishide: false })
                continue;
            var flag = Mark(tile, Global.m_attackFlag);
            flag.Child("atkflag").Active = true;
            mAttackFlag.Add(flag);
        }
    }

    public void disAttackAblePath() => ReturnMarkers(mAttackFlag, Global.m_attackFlag);

    /// <summary>Whether the piece strikes back at the attacker <paramref name="enemyp"/>.</summary>
    public bool fightBackAble(PiecesLogic? enemyp, BoardTile atackerTile, BoardTile myTile, BoardLogic bdl)
    {
        if (m_createRound > 0 || !cheackAttackByBullet() || enemyp == null || !enemyp.attackedAble())
            return false;
        if (!HasWeaponsAgainst(enemyp) || (enemyp.IsSubmarine && IsBomber))
            return false;
        if (bdl.getDistanceByTile(myTile, atackerTile) < mPiecesData.m_minAtkDis)
            return false;

        tmptiles.Clear();
        bdl.getAttackAbleTile(tmptiles, myTile, getAttackDistance());
        return tmptiles.Contains(atackerTile);
    }

    /// <summary>Whether its weapons reach into the other's element: air, sea or land.</summary>
    internal bool HasWeaponsAgainst(PiecesLogic other) =>
        other.isPlane() ? mPiecesData.m_attackPlane : other.isNavy() ? mPiecesData.m_canAtkSea : mPiecesData.m_canAtkLand;

    internal void RefreshTargets() => getAttackAbleList(Tile!.Logic, false);

    bool CanEngage(PiecesLogic other) => other.countryCamp != countryCamp && other.attackedAble() && HasWeaponsAgainst(other);

    bool HoldsTarget(BoardTile tile)
    {
        var target = tile.Top;
        return tile.useable && target != null && CanEngage(target)
            && (!target.IsSubmarine || HuntsSubmarines || IsHarbour(tile.Beneath));
    }

    static bool IsHarbour(PiecesLogic? ground) => ground != null && ground.canProductAble() && !ground.Owner.Name.Contains("sea");
}
