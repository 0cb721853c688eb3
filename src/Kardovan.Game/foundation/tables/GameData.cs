namespace qvl.Common;

/// <summary>
/// The configuration tables, each by its rows' ids and in file order. Filled at start-up and only read afterwards.
/// </summary>
public static class GameData
{
    public static readonly Dictionary<int, piecesData> mPiecesData = [];
    public static readonly Dictionary<int, generalData> mGeneralDatas = [];

    /// <summary>The missions of the Axis and of the Allies campaign.</summary>
    public static readonly Dictionary<int, LevelData> mLevelDatas = [], mLevelDatasAllines = [];

    public static readonly Dictionary<int, levelStarTast> mLevelTasks = [];
    public static readonly Dictionary<int, skillData> m_skillData = [];
    public static readonly Dictionary<int, shopData> m_shopDatas = [];

    /// <summary>The story dialogues.</summary>
    public static readonly Dictionary<int, Cinema> mCiname = [];

    public static readonly Dictionary<int, TechData> mTechDatas = [];
    public static readonly Dictionary<int, DailyTaskData> mDailyTaskDatas = [];

    /// <summary>Keyed by the row's position.</summary>
    public static readonly Dictionary<int, ExtraProduct> mExtraProduct = [];

    /// <summary>Keyed by camp.</summary>
    public static readonly Dictionary<int, StarGiftCongig> mStarGiftConfig = [];
}
