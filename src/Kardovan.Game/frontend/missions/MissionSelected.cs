using Kardovan.Game.Missions;

namespace qvlUI;

/// <summary>The campaign map, from which missions are chosen and the other menu views are reached.</summary>
public partial class MissionSelected : BaseUI
{
    const float CloseUp = 2.5f, ZoomSeconds = 1, GlideSeconds = 1.5f;
    const float EntryChainAfter = 0.8f, DraggableAfter = 0.5f;

    /// <summary>The medal count and the money count.</summary>
    public Label m_xunzhang = null!, m_money = null!;

    /// <summary>The bottom bar and the top bar.</summary>
    public SceneObject m_botton = null!, m_title = null!;

    public Button m_btnAllines = null!, m_btnAxis = null!;
    public Button[] m_difBtns = [];
    public MapScroll m_Scollorpage = null!;
    public Canvas m_canvas = null!;

    /// <summary>
    /// No mission can be chosen before the entry chain has run: a pointer that it shows over an open briefing points at a
    /// button that the briefing covers, and its mask keeps every other tap away, so the player would be shut in.
    /// </summary>
    public bool m_iscompleteInitAnima = true;

    /// <summary>Everything around the map.</summary>
    SceneObject buttons = null!;

    bool hasEntered;

    /// <summary>Waits for the map of a campaign whose tab was tapped, to show it once it is decoded.</summary>
    Routine? coming;

    /// <summary>Whether the campaign changes after its tab answered the tap.</summary>
    bool answered;

    public void keySelectedCamp(int camp)
    {
        bool changed = (Camp)camp != Global.m_curSelectedCamp;
        coming?.Stop();
        coming = null;
        if (changed && Resources.Sprite(CampaignMap.PictureOf(Campaign.Of((Camp)camp))) is { IsPrepared: false } map)
        {
            // The other map takes a few frames to decode: the tab answers at once, and this map stays until that one is ready.
            map.Prepare();
            AudioManager.Click();
            ShowTabs(Campaign.Of((Camp)camp));
            coming = StartRoutine(SwitchWhenReady(map, (Camp)camp));
            return;
        }
        if (changed)
            Campaign.Of((Camp)camp).Choose();
        var campaign = Campaign.Current;
        ShowTabs(campaign);
        buttons.Child<Image>("btn_starGift/emblem").Path =
            "texture/UI/starGift/stargift_btn_" + (campaign.IsAllies ? "ally" : "axis");
        updateMissionState();
        if (!changed)
            return;
        if (!answered)
            AudioManager.Click();
        checkStarGiftLight();
        m_Scollorpage.Glide(Front, 1, ZoomSeconds / 2);
    }

    IEnumerator SwitchWhenReady(Sprite map, Camp camp)
    {
        while (!map.IsPrepared)
            yield return null;
        (coming, answered) = (null, true);
        keySelectedCamp((int)camp);
        answered = false;
    }

    void ShowTabs(Campaign campaign)
    {
        foreach (var (tab, selected) in new[] { (m_btnAxis, !campaign.IsAllies), (m_btnAllines, campaign.IsAllies) })
        {
            (tab.Interactable, tab.Reacts) = (!selected, !selected);
            tab.ShowSelected(selected);
        }
    }

    public void keySelectedDifMode(int idx)
    {
        Global.m_diffMode = (game_DiffcultMode)idx;
        AudioManager.Click();
        for (int mode = 0; mode < m_difBtns.Length; mode++)
            m_difBtns[mode].ShowSelected(mode == idx);
        updateMissionState();
    }

    /// <summary>Writes the medal and money counts.</summary>
    public void updateXunzhang() => m_title.Child<CurrencyBar>("currency").Refresh();

    /// <summary>Hides everything around the map.</summary>
    public void RootViewOut() => buttons.Active = false;

    public void ButtonsShow(bool checkRecommend)
    {
        buttons.Active = true;
        checkStarGiftLight();
        for (int mode = 0; mode < m_difBtns.Length; mode++)
            Enter(m_difBtns[mode].Owner, new Vector2(-200, 0), 0.3f).Delay(0.1f * (mode + 1));
        Enter(m_botton, new Vector2(0, -200));
        Enter(m_title, new Vector2(0, 100));
        if (checkRecommend)
            checkShowHuTui();
        m_btnfb.Active = PlayerData.m_curOpenLevel > 1 || PlayerData.m_curOpenLevelAllines > 1;
    }

    protected override void Start()
    {
        Log.Info(Global.mWritePath + "gamedata.assets");
        base.Start();
        AudioManager.playMusic(AudioManager.m_commonPlayer, "bgm_ready_war");
        RootViewOut();
        m_Scollorpage.IsLocked = () => !hasEntered || IsPointing || m_missionDialog.Active || m_Scollorpage.IsTweening();
        m_Scollorpage.Moved = ScaleItems;
        m_Scollorpage.Settled = PlaceLettering;
        light.Child("ring").Pulse(1.25f);
        StartRoutine(Arrive());
    }

    protected override void Update()
    {
        if (Global.m_flashGold)
        {
            Global.m_flashGold = false;
            updateXunzhang();
        }
        ShowVideoCountdown();
        KeepLetteringClear();
    }

    /// <summary>Comes to its place from that far away, even if it was on its way there already.</summary>
    static Tween Enter(SceneObject it, Vector2 away, float seconds = 0.5f)
    {
        it.CompleteTweens();
        return it.MoveFrom(away, seconds);
    }

    IEnumerator Arrive()
    {
        keySelectedCamp((int)Global.m_curSelectedCamp);
        m_iscompleteInitAnima = m_MissionItemRoot.TakesInput = false;
        m_Scollorpage.Look(Vector2.Zero, 1);
        Owner.Opacity = 0;
        Owner.FadeTo(1, 0.3f);
        if (Global.isFriEntMap)
        {
            ShowOnly(null);
            m_Scollorpage.Look(Vector2.Zero, CloseUp);
            yield return m_Scollorpage.Glide(Vector2.Zero, 1, ZoomSeconds);
            Global.isFriEntMap = false;
        }

        ShowAllItems();
        m_Scollorpage.Glide(Front, 1, GlideSeconds);

        // The first mission's pointer switches it on again.
        if (Campaign.Current.OpenLevel == 0)
            EventSystem.Enabled = false;
        yield return Wait.Seconds(EntryChainAfter);
        m_iscompleteInitAnima = m_MissionItemRoot.TakesInput = true;
        startInitView();
        yield return Wait.Seconds(DraggableAfter);
        hasEntered = true;
    }
}
