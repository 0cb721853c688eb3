namespace qvl;

/// <summary>What the screens and the battle share for the life of the process. Nothing here is saved.</summary>
public static partial class Global
{
    /// <summary>The number of regular missions; a mission whose real level is this or more is a side mission.</summary>
    public const int m_maxLevel = 25, m_maxLevelAllines = 25;

    public const int m_dailyTaskMaxNum = 5;

    /// <summary>The VIP's daily gift.</summary>
    public const int m_VipMoney = 20000, m_VipMedal = 120;

    /// <summary>The VIP's extra share of a mission's money.</summary>
    public const float m_VipIncreaseMoneyPrecent = 0.5f;

    /// <summary>Preference keys: the player has rated the game, and has followed its page.</summary>
    public const string m_rateSave = "rate", m_facebookSave = "facebool";

    /// <summary>The reference screen.</summary>
    public const float m_targetScreenW = 960, m_targetScreenH = 540;

    /// <summary>Rows of each campaign's mission table.</summary>
    public static int m_levelCount = 30, m_levelCountAllines = 30;

    /// <summary>The application's version, as written into the save.</summary>
    public static string m_gameVesion = "";

    /// <summary>The user's data folder, ending in a slash.</summary>
    public static string mWritePath = "";

    /// <summary>The once-per-process start-up has begun.</summary>
    public static bool m_initRes;

    /// <summary>The host's date as "year,month,day" with January as 0; empty until one arrives.</summary>
    public static string m_timeData = "";

    /// <summary>The host has reported that the sibling product is installed.</summary>
    public static bool isHasKV3SD;

    /// <summary>The main menu has not been shown yet.</summary>
    public static bool m_firestInMainview = true;

    /// <summary>The campaign map has not been shown yet.</summary>
    public static bool isFriEntMap = true;

    /// <summary>The campaign map may offer a gift pack when it next opens.</summary>
    public static bool mShowFirstPackage = true;

    /// <summary>The pending gift pack offer follows a battle that the player quit.</summary>
    public static bool isFromBattle;

    /// <summary>The player quit a battle, so the campaign map asks for one interstitial.</summary>
    public static bool m_showMissionAds;

    /// <summary>A victory opened no new difficulty: from now on the map offers interstitials and no gift packs.</summary>
    public static bool m_showInterstitial;

    public static bool m_showRecommendBtn;

    /// <summary>An interstitial has been due once, so the shop shows its note on advertising.</summary>
    public static bool mCanShowAdTip;

    /// <summary>Money or medals changed behind the open view, which redraws them and clears this.</summary>
    public static bool m_flashGold;

    /// <summary>Seconds until the next rewarded video.</summary>
    public static float mAdsTime;

    /// <summary>Rewarded videos left today.</summary>
    public static int mAdsCount = AdsScript.VideosPerDay;

    /// <summary>The one-time battle tips on repair, supply and loading have been shown.</summary>
    public static bool m_isTeachFix, m_isTeachSuppy, m_isTeachLoad;

    // Kept up to date or given a value, but read by no rule.
    public const float m_generalHeadY = 0.86f, mVipIncreaseBuildPrecent = 0.5f;
    public const int m_MoneyToMedal = 5000, m_TotalVipDay = 7;
    public static bool m_showRate = true;
    public static bool m_showMissionViewRate, m_flushOccupEft, m_isGameWin, mIsFirstSignIn;
    public static int m_rateNumInMission, m_packageCount;
    public static object? m_rewardNextDay;

    static readonly int[] RankExperience = [0, 15, 35, 60, 300, 900];

    /// <summary>The experience at which a troop rank begins; 0 for anything but ranks 1 to 5.</summary>
    public static int expByJunJieLevel(int level) => RankExperience.ElementAtOrDefault(level);

    /// <summary>A troop's rank, 0 to 5.</summary>
    public static int getJunJieLevelByExp(int exp) => Math.Max(Array.FindLastIndex(RankExperience, start => exp >= start), 0);

    /// <summary>The money for promoting a general from <paramref name="level"/> to the next rank.</summary>
    public static int getGeneralUpgradeMoney(int level, int baseprice) => (level + 1) * (level + 1) * baseprice;

    public static int absInt(int param) => Math.Abs(param);
}
