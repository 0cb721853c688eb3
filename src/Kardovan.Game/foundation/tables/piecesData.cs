namespace qvl.Common;

/// <summary>One row of the pieces table: a unit, a building, a city or a kind of terrain.</summary>
public struct piecesData()
{
    public int mIdx;
    public pieces_type mType;
    public string mName = "", mDescrib = "";

    /// <summary>The name of its object template in the level bundle.</summary>
    public string mPrefabPath = "";

    public string mIcon = "";

    /// <summary>Money, oil and steel to produce one.</summary>
    public int mCoastMoney, mBuilCoatOil, mCostGongSteel;

    /// <summary>Oil for one move.</summary>
    public int mCostGongOil;

    /// <summary>Turns to produce one.</summary>
    public int mBuildRound;

    public float mHp, mDamage, mDefense;

    /// <summary>Move points to enter the tile that this piece stands on; 1000 or more blocks it.</summary>
    public int mCostMove;

    /// <summary>Move points for each turn.</summary>
    public int mMoveDistance;

    /// <summary>The nearest and the furthest that it can strike, in tiles.</summary>
    public int m_minAtkDis, mAttackDistance;

    /// <summary>Sight, in tiles.</summary>
    public int mShiye;

    /// <summary>What it can produce.</summary>
    public PieceTypeSet m_productedIdx;

    /// <summary>The <see cref="materials"/> that it yields each turn, and how much of each.</summary>
    public List<int> m_materials = [], m_materialsNum = [];

    public bool m_attackAble, m_attackPlane, m_canAtkLand, m_canAtkSea;

    /// <summary>How much fuel, how much ammunition and how many units it carries.</summary>
    public int m_oilCap, m_bulletCap, m_loadingCap;

    /// <summary>Attack and defence bonus, in percent, for a unit that stands on this piece.</summary>
    public float[] m_terrain = [0, 0];

    /// <summary>The side that may use it.</summary>
    public Camp m_camp;

    /// <summary>Experience for whoever destroys it.</summary>
    public int m_dropExp;

    public int m_conscriptionLevel;
    public string m_atkAudio = "", m_bombAudio = "", m_moveAudio = "";

    /// <summary>Terrain and buildings that it cannot enter.</summary>
    public List<pieces_type> m_moveLimit = [];

    /// <summary>The campaign level from which it can be produced.</summary>
    public int unlockTaskLevel;

    /// <summary>The base of the price for raising a troop of this type by a level.</summary>
    public int m_upgradeMoneyBase;

    /// <summary>The shop row that must be bought first; -1 for none.</summary>
    public int m_unlockShopidx;

    /// <summary>Anything but 0 keeps it out of the headquarters' list of unit types.</summary>
    public int m_canTroopViewShow;

    int m_conscriptionPrice, m_conscriptionPricekey;

    /// <summary>Medals to conscript it, or to buy it for a troop.</summary>
    public int ConscriptionPrice
    {
        readonly get => MaskedInt.Unmask(m_conscriptionPrice, m_conscriptionPricekey);
        set => (m_conscriptionPrice, m_conscriptionPricekey) = MaskedInt.Mask(value);
    }

    public readonly bool isSeaForce() => mType.IsShip();

    public readonly bool isAirForce() => mType.IsAircraft();

    /// <summary>Terrain and buildings count as land too.</summary>
    public readonly bool isLandForce() => !isSeaForce() && !isAirForce();

    /// <summary>Whether it may attack a submarine.</summary>
    public readonly bool canAttackQianting() => mType is pieces_type.pieces_hongzhaji or pieces_type.pieces_qianting
        or pieces_type.pieces_quzujian or pieces_type.pieces_zhanliejian;
}
