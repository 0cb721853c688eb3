/// <summary>
/// Everything the player keeps. Nothing here saves by itself: whoever changes it calls <see cref="saveToFile"/>.
/// </summary>
public static partial class PlayerData
{
    /// <summary>The shop rows of the two star passes.</summary>
    public const int AxisStarPass = 26, AlliesStarPass = 27;

    const int StarPassBits = 1 << AxisStarPass | 1 << AlliesStarPass;

    // What each campaign has of its own; Campaign picks between the twins and says what they hold.
    public static int m_curOpenLevel, m_curOpenLevelAllines;
    public static int[][] m_starNum = [], m_starNumAllines = [];
    public static int[] m_curOpenedMode = [], m_curOpenedModeAllines = [];
    public static int m_TroopSlotCount = 1, m_TroopSlotCountAlliens = 1;
    public static int m_starFreeEmpire, m_starFreeAllie, m_starPayEmpire, m_starPayAllie;
    public static bool m_isteachGeneral, m_isteachGeneralAlline;

    /// <summary>The tutorials of the first battle, of conscription and of the headquarters are done.</summary>
    public static bool m_isTeachGame, m_isTeachBuyTroop, m_isteachTroop;

    public static bool m_showGrid;

    /// <summary>The troops of both campaigns, in the order of their creation.</summary>
    public static readonly List<troopData> m_troopDatas = [];

    /// <summary>By general id, in the order acquired.</summary>
    public static readonly Dictionary<int, OwnedGeneral> m_Generals = [];

    public static readonly List<usedTroop> m_curUsedTroop = [];

    /// <summary>The day before the first start, and the day of the last sign-in.</summary>
    public static DateTime firstDaySignIn = new(2000, 1, 1), LastDay = new(2000, 1, 1);

    /// <summary>The place in the 28 days of sign-in rewards.</summary>
    public static int dayKey;

    /// <summary>One bit for each shop row that has been bought.</summary>
    public static int m_boughtShopItem = 1 | StarPassBits;

    /// <summary>Every player is a VIP.</summary>
    public static bool m_isVip = true;

    public static int m_VipDayCount = 1;

    /// <summary>When the VIP's daily gift last fell due.</summary>
    public static DateTime m_vipDay;

    // These three live in the preferences and not in the save.
    public static bool m_hasRate, m_hasFacebook;
    public static DateTime m_preOfflineTime;

    static int m_money, m_moneykey, m_xunzhang, m_xunzhangkey;

    public static int Money
    {
        get => MaskedInt.Unmask(m_money, m_moneykey);
        set => (m_money, m_moneykey) = MaskedInt.Mask(value);
    }

    /// <summary>Medals.</summary>
    public static int xuanzhang
    {
        get => MaskedInt.Unmask(m_xunzhang, m_xunzhangkey);
        set => (m_xunzhang, m_xunzhangkey) = MaskedInt.Mask(value);
    }

    public static bool hasBoughtShopItem(int shopIdx) => (m_boughtShopItem & 1 << shopIdx) != 0;

    /// <summary>The stars of a campaign: up to three on each difficulty of each mission.</summary>
    public static int getAllStarNum(Camp cmp) =>
        Campaign.Of(cmp).Stars.SelectMany(mission => mission).Sum(star => int.PopCount(star & 0b111));

    public static troopData? getTroopData(int troopidx) =>
        troopidx < 0 ? null : m_troopDatas.Find(troop => troop.m_idx == troopidx);

    public static int getTroopCountByCamp(Camp cp) => m_troopDatas.Count(troop => troop.m_camp == cp);

    /// <summary>Generals who serve both sides count for neither.</summary>
    public static int getGeneralCountByCamp(Camp cmp) => m_Generals.Values.Count(general => general.Data.m_camp == cmp);

    public static int getTroopSlotCountByCamp(Camp cp) => Campaign.Of(cp).TroopSlots;

    public static void addTroopSlotByCamp(Camp cp) => Campaign.Of(cp).TroopSlots++;

    /// <summary>Adds a troop at full strength to a campaign; it uses the first of its piece ids.</summary>
    public static troopData AddTroop(Camp camp, string name, int badge, params List<int> pieceIds)
    {
        var troop = new troopData
        {
            m_idx = m_troopDatas.Count,
            m_name = name,
            m_camp = camp,
            m_iconIdx = badge,
            m_hp_pecent = 1,
            m_piecesIdx = pieceIds[0],
            m_useablePiecesIdx = [.. pieceIds],
            m_PiecesLevel = [.. new int[pieceIds.Count]],
        };
        m_troopDatas.Add(troop);
        return troop;
    }

    /// <summary>Adds a general at the lowest rank; false when the player has him already.</summary>
    public static bool AddGeneral(int id) => m_Generals.TryAdd(id, new OwnedGeneral { m_idx = id });

    public static bool isTroopUsed(int tpid) => getUsedToopData(tpid) != null;

    public static usedTroop? getUsedToopData(int tpid) => m_curUsedTroop.Find(used => used.m_troopId == tpid);

    /// <summary>Commits a troop to a mission, unless it is committed already.</summary>
    public static void CommitTroop(int troopId, int level, game_DiffcultMode mode, Camp camp)
    {
        int offset = camp == Camp.Allies ? usedTroop.AlliesOffset : 0;
        if (!isTroopUsed(troopId))
            m_curUsedTroop.Add(new usedTroop { m_troopId = troopId, LevelId = level + offset, m_levelMode = mode });
    }

    /// <summary>Frees the troops that are committed to a mission.</summary>
    public static void removeUsedToopInLevel(int lvid, game_DiffcultMode dm, Camp camp) =>
        m_curUsedTroop.RemoveAll(used => used.LevelId == lvid && used.m_levelMode == dm && used.campMode() == camp);
}
