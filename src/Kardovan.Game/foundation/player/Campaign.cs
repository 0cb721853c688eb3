/// <summary>
/// The Axis or the Allies half of the tables and of the player's state, so that no caller has to pick between twins.
/// </summary>
public readonly struct Campaign(Camp camp)
{
    /// <summary>The campaign being played.</summary>
    public static Campaign Current => new(Global.m_curSelectedCamp);

    public static Campaign Axis => new(Camp.Axis);

    public static Campaign Allies => new(Camp.Allies);

    public static Campaign Of(Camp camp) => new(camp);

    public bool IsAllies => camp == Camp.Allies;

    public Camp Camp => IsAllies ? Camp.Allies : Camp.Axis;

    public Dictionary<int, LevelData> Levels => IsAllies ? GameData.mLevelDatasAllines : GameData.mLevelDatas;

    public ref int LevelCount => ref IsAllies ? ref Global.m_levelCountAllines : ref Global.m_levelCount;

    public int MaxLevel => IsAllies ? Global.m_maxLevelAllines : Global.m_maxLevel;

    /// <summary>The furthest mission opened, from 0.</summary>
    public ref int OpenLevel => ref IsAllies ? ref PlayerData.m_curOpenLevelAllines : ref PlayerData.m_curOpenLevel;

    /// <summary>By mission key and star: one bit for each difficulty on which it was earned.</summary>
    public ref int[][] Stars => ref IsAllies ? ref PlayerData.m_starNumAllines : ref PlayerData.m_starNum;

    /// <summary>Whether that star of a mission has been earned on the chosen difficulty.</summary>
    public bool HasStar(int key, int star) => (Stars[key][star] & 1 << (int)Global.m_diffMode) != 0;

    /// <summary>By mission key: the highest difficulty opened.</summary>
    public ref int[] OpenedModes => ref IsAllies ? ref PlayerData.m_curOpenedModeAllines : ref PlayerData.m_curOpenedMode;

    public ref int TroopSlots => ref IsAllies ? ref PlayerData.m_TroopSlotCountAlliens : ref PlayerData.m_TroopSlotCount;

    public ref bool GeneralTaught => ref IsAllies ? ref PlayerData.m_isteachGeneralAlline : ref PlayerData.m_isteachGeneral;

    /// <summary>One bit for each row of star gifts whose free reward has been claimed.</summary>
    public ref int FreeGiftsClaimed => ref IsAllies ? ref PlayerData.m_starFreeAllie : ref PlayerData.m_starFreeEmpire;

    /// <summary>The same for the star pass's rewards.</summary>
    public ref int PassGiftsClaimed => ref IsAllies ? ref PlayerData.m_starPayAllie : ref PlayerData.m_starPayEmpire;

    public List<byte> Researched => IsAllies ? PlayerData.m_PlayerTechAllines : PlayerData.m_PlayerTech;

    public List<byte> Researching => IsAllies ? PlayerData.mUnlockingTechAllines : PlayerData.mUnlockingTech;

    /// <summary>When each of <see cref="Researching"/> began, in seconds since 1970.</summary>
    public List<double> ResearchStarts => IsAllies ? PlayerData.mTechTimeAllines : PlayerData.mTechTime;

    /// <summary>The campaign's troops, in the order of their creation.</summary>
    public IEnumerable<troopData> Troops
    {
        get
        {
            var side = Camp;
            return PlayerData.m_troopDatas.Where(troop => troop.m_camp == side);
        }
    }
}
