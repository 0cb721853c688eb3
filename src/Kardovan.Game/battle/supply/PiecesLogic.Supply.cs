// A unit's oil and ammunition, and the warnings on them. Only units that the player commands use any up.
public partial class PiecesLogic
{
    /// <summary>At this share of its capacity a store runs low.</summary>
    const float LowShare = 0.2f;

    // An aircraft also warns when it has fuel for no more than this many turns.
    const int ReserveTurns = 2;
    const int ReserveTurnsAfterBurning = 3;

    const int SupplyTipPage = 3;

    bool PaysItsWay => InPlayerCamp && !m_isPlayerAi;

    bool HasTank => mPiecesData.m_oilCap > 0;

    bool OilIsLow => RunsLow(m_curOil, m_allOil) || IsOnReserve(ReserveTurns);

    bool AmmunitionIsLow => RunsLow(m_curBullet, m_allBullet);

    public int getCurOil() => m_curOil;

    public int getAllOil() => m_allOil;

    public int getCurBullet() => m_curBullet;

    public int getAllBullet() => m_allBullet;

    /// <summary>The oil it is missing.</summary>
    public int getOilBujiNum() => m_allOil - m_curOil;

    /// <summary>The ammunition it is missing.</summary>
    public int getBulletBujiNum() => m_allBullet - m_curBullet;

    /// <summary>It lacks oil or ammunition.</summary>
    public bool needBuji() => m_curOil < m_allOil || m_curBullet < m_allBullet;

    /// <summary>Its type supplies others.</summary>
    public bool canBuji() => getPieceType().IsCity() || getPieceType() == pieces_type.pieces_yunbingche;

    /// <summary>It has the oil for a move. Aircraft always do: they burn theirs by the turn.</summary>
    public bool cheackMoveByOil() => isPlane() || m_curOil >= mPiecesData.mCostGongOil;

    public bool cheackAttackByBullet() => m_curBullet > 0;

    /// <summary>Pays for one move.</summary>
    public void costOil()
    {
        if (!canBattleAble() || m_isAttack)
            ShowOrdersMarker(false);
        if (!HasTank)
            Warn(m_lowOilFlag, false);
        if (!HasTank || !PaysItsWay)
            return;

        m_curOil -= mPiecesData.mCostGongOil;
        if (IsOnReserve(ReserveTurnsAfterBurning))
            Warn(m_lowOilFlag, true);
        else if (RunsLow(m_curOil, m_allOil))
        {
            Warn(m_lowOilFlag, true);
            ShowSupplyTip();
        }
    }

    /// <summary>Refunds a move that was taken back.</summary>
    public void resumeOil()
    {
        ShowOrdersMarker(true);
        if (HasTank)
            m_curOil += mPiecesData.mCostGongOil;
        Warn(m_lowOilFlag, HasTank && RunsLow(m_curOil, m_allOil));
    }

    /// <summary>Pays for one strike.</summary>
    public void useButtle()
    {
        ShowOrdersMarker(false);
        if (!PaysItsWay)
            return;

        m_curBullet--;
        Warn(m_lowBulletFlag, AmmunitionIsLow);
        if (AmmunitionIsLow)
            ShowSupplyTip();
    }

    public void setCurOil(int v)
    {
        m_curOil = v;
        if (OilIsLow)
            Warn(m_lowOilFlag, true);
    }

    /// <summary>Adds as much of the oil as fits, and says how much that was.</summary>
    public int addOil(int num)
    {
        if (!HasTank)
            return 0;
        num = Math.Min(num, getOilBujiNum());
        m_curOil += num;
        Warn(m_lowOilFlag, OilIsLow);
        return num;
    }

    /// <summary>Adds as much of the ammunition as fits, and says how much that was.</summary>
    public int addBullet(int num)
    {
        num = Math.Min(num, getBulletBujiNum());
        m_curBullet += num;
        Warn(m_lowBulletFlag, AmmunitionIsLow);
        return num;
    }

    public void fullOil() => addOil(getOilBujiNum());

    /// <summary>Refills to the type's own capacity, without what technology adds to it.</summary>
    public void fullBullet()
    {
        m_curBullet = mPiecesData.m_bulletCap;
        if (m_curBullet > 0)
            Warn(m_lowBulletFlag, AmmunitionIsLow, pulse: false);
    }

    /// <summary>Brings the oil warning of a restored unit up to date.</summary>
    public void updateOil()
    {
        if (!HasTank)
            Warn(m_lowOilFlag, false);
        else if (m_curOil != m_allOil && OilIsLow)
            Warn(m_lowOilFlag, true);
    }

    /// <summary>Brings the ammunition warning of a restored unit up to date.</summary>
    public void updateBullet()
    {
        if (mPiecesData.m_bulletCap > 0 && canBattleAble() && m_curBullet != mPiecesData.m_bulletCap)
            Warn(m_lowBulletFlag, AmmunitionIsLow);
    }

    bool IsOnReserve(int turns) => isPlane() && m_curOil <= turns * mPiecesData.mCostGongOil;

    static bool RunsLow(int store, int capacity) => capacity > 0 && (float)store / capacity <= LowShare;

    void ShowSupplyTip()
    {
        if (TakesPlayerOrders)
            ShowTipOnce(ref Global.m_isTeachSuppy, "TeachSuppy", SupplyTipPage);
    }

    static void Warn(SceneObject? marker, bool on, bool pulse = true)
    {
        if (marker == null)
            return;
        marker.Active = on;
        if (!on)
        {
            marker.KillTweens();
            marker.Scale = Vector2.One;
        }
        else if (pulse && !marker.IsTweening())
            marker.ScaleTo(0.9f, 0.7f).Eased(Ease.Linear).Loop(yoyo: true);
    }
}
