namespace qvl.Common;

/// <summary>One mission of a campaign.</summary>
public struct LevelData()
{
    public const int Difficulties = 3, Stars = 3;

    /// <summary>The key, and the mission's index in the player's stars and opened difficulties.</summary>
    public int mId;

    /// <summary>Stars needed to enter.</summary>
    public int mBattleValue;

    public string mName = "", mDescrib = "", mIcon = "", mMusic = "";

    /// <summary>The base name of its object template and of its level files.</summary>
    public string mPrefab = "";

    public float mTimeLimit;

    /// <summary>Medals and task ids of the stars, at star + 3 × difficulty.</summary>
    public List<int> XunzhangBonus = [], mTaskIds = [];

    /// <summary>-1 mirrors the pieces that are added during the battle.</summary>
    public int mScaleX;

    /// <summary>The story dialogue after the victory; negative for none.</summary>
    public int mEndCinema;

    public int m_maxUnit;

    /// <summary>The level that must be passed before a side mission shows; -1 for none.</summary>
    public int m_lastId;

    /// <summary>Its place in the campaign; <see cref="Global.m_maxLevel"/> or more marks a side mission.</summary>
    public int m_realLevel;

    /// <summary>Support troops must be aircraft or ships; otherwise they must be aircraft or land units.</summary>
    public bool m_isOnlySeaHelper;

    /// <summary>Losing every city does not lose the mission.</summary>
    public bool m_ignoreCityNum;

    List<int>? mMoney, mMoneyKey;
    int mXunzhang, mXunzhangkey;

    /// <summary>The last of <see cref="XunzhangBonus"/>.</summary>
    public int Xunzhang
    {
        readonly get => MaskedInt.Unmask(mXunzhang, mXunzhangkey);
        set => (mXunzhang, mXunzhangkey) = MaskedInt.Mask(value);
    }

    public void setMoney(int difmode, int v)
    {
        mMoney ??= [0, 0, 0];
        mMoneyKey ??= [0, 0, 0];
        (mMoney[difmode], mMoneyKey[difmode]) = MaskedInt.Mask(v);
    }

    /// <summary>The money for a victory at a difficulty.</summary>
    public readonly int getMoney(int difmode) => mMoney == null ? 0 : MaskedInt.Unmask(mMoney[difmode], mMoneyKey![difmode]);
}

/// <summary>What a mission asks for one of its stars.</summary>
public struct levelStarTast()
{
    public int mId;
    public string mDescrib = "";
    public level_task mType;
    public int mValue;
}

/// <summary>A story dialogue.</summary>
public struct Cinema()
{
    public int mId;
    public List<CinameFrame> mFrames = [];
}

/// <summary>One line of a story dialogue.</summary>
public struct CinameFrame()
{
    public string mHeadIcon = "", mContent = "", mName = "";

    /// <summary>0 for the upper panel, anything else for the lower.</summary>
    public int mPos;
}
