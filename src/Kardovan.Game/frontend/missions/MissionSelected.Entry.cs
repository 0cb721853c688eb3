using static PlayerData;

namespace qvlUI;

// What greets the player on the map: one hint or the sign-in, and the marks on the buttons.
public partial class MissionSelected
{
    const string RecommendPreference = "showRecommendBtn";
    const int TasksForMedalReward = 4;

    /// <summary>The recommendation moves up once either campaign is beyond this mission.</summary>
    const int RecommendAfterLevel = 9;

    const float RecommendRoom = 100;

    static readonly TimeSpan LongAbsence = TimeSpan.FromDays(3), FirstWeek = TimeSpan.FromDays(7);

    /// <summary>The tutorial pointer, while one is shown.</summary>
    public SceneObject? mTeachPanel;

    /// <summary>The recommendation button.</summary>
    public SceneObject m_btnHutui = null!;

    bool IsPointing => mTeachPanel;

    /// <summary>The entry chain.</summary>
    public void startInitView()
    {
        m_curSeleced = m_curOpenLevel;
        updateXunzhang();
        m_btnfb.Child("Image").Active = !m_hasFacebook;

        bool mayAdvertise = false;
        if (Campaign.Current.OpenLevel == 0)
        {
            StartRoutine(delayShowMissionTeachPanel());
        }
        else if (!m_isteachTroop)
        {
            TeachTroop();
            mayAdvertise = true;
        }
        else if (m_Generals.Count == 1 && !Prefs.HasKey(HQView.VisitedPreference))
        {
            Point(m_botton.Child("teach2"), Global.TranslateToast("You can update your general in HQ now",
                "Jetzt können Sie Ihre Generäle auf der Schnittstelle der Zentrale aktualisieren"))
                    .setTextPanelPos(new Vector2(0, 10));
        }
        else
        {
            mayAdvertise = OfferSignIn();
        }

        showWarming();
        if (mayAdvertise && Global.m_showInterstitial)
            AdsScript.RequestInterstitial();
        if (Global.m_showMissionAds)
        {
            Global.m_showMissionAds = false;
            AdsScript.RequestInterstitial();
        }
        keySelectedDifMode((int)Global.m_diffMode);
        ButtonsShow(checkRecommend: true);
        cheackDailyTask();
    }

    /// <summary>Points at the first mission. A tap anywhere else sends the pointer away.</summary>
    public IEnumerator delayShowMissionTeachPanel()
    {
        yield return Wait.Seconds(0.7f);
        var pointer = Point(Item(0), Global.TranslateToast("Let's finish the first level and then continue ",
            "Bitte bestehen Sie zuerst das erste Level"));
        pointer.mMaskPanel.Color = Color.Clear;
        pointer.setTextPanelPos(new Vector2(0, -120));
        pointer.Owner.Add(new Button { Clicked = DropPointer, Reacts = false });

        // The marker is there to be tapped from the first moment, and the mask is invisible.
        pointer.delatTime = 0;
        EventSystem.Enabled = true;
    }

    /// <summary>Points at the troop button; the pointer's mask keeps taps from everything else.</summary>
    public void TeachTroop() => Point(m_botton.Child("teach3"),
        Global.TranslateToast("See your own Troop there now!", "Schauen wir uns jetzt Ihre eigenen Truppen an"), delay: 0.3f)
        .setTextPanelPos(new Vector2(0, 10));

    /// <summary>Marks the troop and headquarters buttons when something can be restored or raised.</summary>
    public void showWarming()
    {
        m_botton.Child("btn_troop/Warming").Active |= m_troopDatas.Any(troop =>
            troop.m_hp_pecent < 1 || (troop.Level2 < HeadQuarters.TopLevel && Money > troop.nextLevelPrice()));
        m_botton.Child("btn_hq/Warming").Active |= m_Generals.Values.Any(general =>
            general.Level < general.Data.m_maxjunxian - 1
            && Money >= Global.getGeneralUpgradeMoney(general.Level, PromotionPanel.PriceBase));
    }

    public void cheackDailyTask()
    {
        int Count(dailyTask_State state) => m_curDailyTaskValues.Count(slot => slot[TaskState] == (int)state);

        buttons.Child("btn_dailytask/Warming").Active = Count(dailyTask_State.done) > 0
            || (Count(dailyTask_State.rewarded) >= TasksForMedalReward && !isgetDailyRward_XZReward);
    }

    /// <summary>Lights the star gift while the last row reached has a reward to claim.</summary>
    public void checkStarGiftLight()
    {
        var campaign = Campaign.Current;
        int stars = getAllStarNum(campaign.Camp);
        int row = GameData.mStarGiftConfig[(int)campaign.Camp].m_frameList.FindLastIndex(gift => gift.m_needStarNum <= stars);
        var glow = buttons.Child("starGiftLight");
        glow.Active = row >= 0 && (campaign.FreeGiftsClaimed & campaign.PassGiftsClaimed & 1 << row) == 0;
        buttons.Child("btn_starGift/Warming").Active = glow.Active;
        if (!glow.IsTweening())
            glow.Pulse(1.25f);
    }

    /// <summary>For a player who has stayed, or come back, the recommendation joins the row of shortcuts.</summary>
    public void checkShowHuTui()
    {
        m_btnHutui.Active = true;
        if (!Global.m_showRecommendBtn)
        {
            if (Math.Max(m_curOpenLevel, m_curOpenLevelAllines) <= RecommendAfterLevel
                && Clock.Now - m_preOfflineTime <= LongAbsence && Clock.Now - firstDaySignIn <= FirstWeek)
                return;
            Global.m_showRecommendBtn = true;
            Prefs.SetInt(RecommendPreference, 1);
            Prefs.Save();
        }
        var shortcuts = buttons.Child("shortcuts");
        m_btnHutui.Offset = shortcuts.Offset;
        shortcuts.LocalX -= RecommendRoom;
    }

    GuidView Point(SceneObject target, string? text = null, float delay = 0) =>
        GuidView.PointAt(target, Owner, text, delay).Also(pointer => mTeachPanel = pointer.Owner);

    void DropPointer()
    {
        if (mTeachPanel)
            mTeachPanel.Destroy();
        mTeachPanel = null;
    }
}
