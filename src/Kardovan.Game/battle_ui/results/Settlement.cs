using static qvl.Common.dailyTaskType;

/// <summary>The screen after a victory. Its start is the one place where a won battle becomes lasting progress.</summary>
public partial class Settlement : ResultSheet
{
    const float SlideDistance = 500, FollowUpDelay = 1;

    /// <summary>When the first earned star begins to fall, and how long after it each next one does.</summary>
    const float FirstStar = 0.6f, NextStar = 0.2f;

    /// <summary>Where the announcement of a new unit stands, its top clear of the stars.</summary>
    static readonly Vector2 BelowTheStars = new(0, -80);

    /// <summary>The video, follow and backup buttons.</summary>
    SceneObject m_root = null!;

    SceneObject m_moneybg = null!, m_xunzhangbg = null!;
    Canvas m_canvas = null!;

    /// <summary>The unit types that this victory unlocks and that are still to be announced.</summary>
    List<piecesData> pdListOpen = [];

    /// <summary>Stars that have begun their animation.</summary>
    int starIdx;

    /// <summary>The won mission is the furthest that the campaign has opened.</summary>
    static bool IsNewestMission => Campaign.Current.OpenLevel == Global.getCurFightLevel();

    /// <summary>The money for winning a mission at the chosen difficulty, with the VIP's share.</summary>
    public static int Pay(LevelData level) =>
        (int)(level.getMoney((int)Global.m_diffMode) * (1 + Global.m_VipIncreaseMoneyPrecent));

    public void keyTroop() => keyStaff();

    protected override void Start()
    {
        base.Start();
        PlayerData.m_isTeachGame = true;
        m_canvas = Owner.Get<Canvas>();
        SlideIn(m_jiesuanRoot, -SlideDistance, 0.3f);
        SlideIn(m_moneybg, -SlideDistance, 0.45f);
        SlideIn(m_xunzhangbg, -SlideDistance, 0.5f);

        GrantMoney();
        GrantStars();
        ShowOffers();
        PlanFollowUps();
        AdvanceCampaign();
        CountDailyTasks();
        PlayerData.saveToFile();
        androidMethd.onMissionSuccess(Global.CurrentLevel.mName);

        ShowExtras();
        if (BattleView.s_Instance)
            BattleView.s_Instance.Owner.Active = false;
    }

    // A wide window shows more than the distance that a panel would otherwise come from.
    static void SlideIn(SceneObject panel, float distance, float seconds) =>
        panel.MoveFrom(new Vector2(distance * Screen.Width / Screen.Reference.X, 0), seconds).Eased(Ease.OutBack).Delay(0.1f);

    void GrantMoney()
    {
        int money = Pay(Global.CurrentLevel);
        PlayerData.Money += money;
        m_moneybg.SetText("Text", money);
    }

    /// <summary>A star pays its medals once on each difficulty.</summary>
    void GrantStars()
    {
        int[] earned = Campaign.Current.Stars[Global.m_curFightLevel];
        int difficulty = 1 << (int)Global.m_diffMode, medals = 0, stars = 0;
        for (int star = 0; star < LevelData.Stars; star++)
        {
            if (!StarTasks.Of(star).IsMet())
                continue;
            Invoke(showStarAima, FirstStar + NextStar * stars++);
            if ((earned[star] & difficulty) == 0)
                medals += StarTasks.Medals(star);
            earned[star] |= difficulty;
        }
        PlayerData.xuanzhang += medals;
        m_xunzhangbg.SetText("Text", medals);
    }

    static void AdvanceCampaign()
    {
        var campaign = Campaign.Current;
        if (IsNewestMission && Global.isInRealLevel())
            campaign.OpenLevel = Math.Min(campaign.OpenLevel + 1, campaign.MaxLevel);

        ref int opened = ref campaign.OpenedModes[Global.m_curFightLevel];
        if (opened == (int)Global.m_diffMode)
            opened++;
        else
            Global.m_showInterstitial = true;
    }

    static void CountDailyTasks()
    {
        Count(dailyTaskType_passLevelCount, 1);
        foreach (var (id, kills) in Global.m_killPieceDataInLevel)
            Count(dailyTaskType_killTargetCount, kills, GameData.mPiecesData[id].mType);
        Count(dailyTaskType_killCount, Global.m_killedInGame);
        foreach (var (id, built) in Global.m_buildPieceDataInLevel)
            Count(dailyTaskType_buildTargetCount, built, GameData.mPiecesData[id].mType);

        static void Count(dailyTaskType kind, int value, pieces_type type = pieces_type.piece_type_none) =>
            PlayerData.addDailyTaskValue(kind, value, Global.getCurFightLevel(), (int)Global.m_diffMode, (int)type);
    }

    /// <summary>Lines up the new units' announcements and the conscription lesson, before the campaign moves on.</summary>
    void PlanFollowUps()
    {
        if (!Campaign.Current.Troops.Any())
            PlayerData.m_isTeachBuyTroop = false;
        bool firstVictory = Global.getCurFightLevel() == 0 && IsNewestMission;
        bool teaches = Campaign.Current.IsAllies
            ? !PlayerData.m_isTeachBuyTroop && firstVictory
            : !PlayerData.m_isTeachBuyTroop || firstVictory;

        AllowChoices(!teaches);
        if (checkUnlockUnit())
            Invoke(showUnlockUnit, FollowUpDelay);
        else if (teaches)
            Invoke(showTeach, FollowUpDelay);
    }

    void AllowChoices(bool allowed) => m_jiesuanRoot.Parent!.TakesInput = allowed;

    bool checkUnlockUnit()
    {
        // A side mission counts as the newest one, but wins nothing that the newest one unlocks.
        if (IsNewestMission && Global.isInRealLevel())
        {
            pdListOpen = [.. GameData.mPiecesData.Values.Where(unit =>
                unit.unlockTaskLevel == Global.getCurFightLevel() + 1 && unit.m_camp == Global.m_curSelectedCamp)];
        }
        return pdListOpen.Count > 0;
    }

    void showUnlockUnit()
    {
        AllowChoices(true);
        if (pdListOpen is not [var unit, ..])
            return;
        pdListOpen.RemoveAt(0);
        var dialog = Prefab.Open<NewUnitUnlockDialog>("ui_NewUnitsUnlockDialog");
        dialog.Owner.Child("Bg").At(BelowTheStars.X, BelowTheStars.Y);
        (dialog.mUnitName.Text, dialog.mUnitImage.Path) = (unit.mName, unit.mIcon);
        dialog.mCompleteExit = pdListOpen.Count > 0 ? showUnlockUnit : PlayerData.m_isTeachBuyTroop ? null : showTeach;
    }

    void showStarAima()
    {
        var star = Owner.Child<Skeleton>($"star_{++starIdx}/anima");
        star.Owner.Active = true;
        star.Play("move").Queue("standby1", loop: true);
    }
}
