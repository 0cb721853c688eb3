/*
 * Runs the main menu from its first tap to the view that follows. OnCreate brings the buttons out
 * at once, except on the first showing, when touchStart does it with an animation. The campaign
 * cards, the missions and the generals all go out through Leave, which fades the menu, notes the
 * target in m_nextView and has toView open it after a delay. Buttons are found by name under
 * m_root, so the names here have to match those in Template.
 */
using static qvl.Common.ui_view;

namespace qvlUI;

/// <summary>The main menu. The first time it is shown it waits for a tap before it brings out its buttons.</summary>
public partial class MianView : BaseUI
{
    const float LeaveSeconds = 0.5f, RevealSeconds = 0.5f, PointerSeconds = 4;
    const float RiseDistance = 50, BesideName = 110;

    /// <summary>The whole screen, which takes the first tap.</summary>
    public SceneObject m_root = null!;

    public Canvas m_canvas = null!;
    public UIManager m_uimanager = null!;
    public ui_view m_nextView;

    /// <summary>The recommendation button.</summary>
    public Button hutuiBtn = null!;

    /// <summary>The pointer at the first campaign, while it is shown.</summary>
    public SceneObject? mTeachPanel;

    /// <summary>Some campaign is past its first mission.</summary>
    public static bool needShowBtn() => PlayerData.m_curOpenLevelAllines > 0 || PlayerData.m_curOpenLevel > 0;

    /// <summary>
    /// ShowButtons comes first, because the buttons are hidden until then and the animations are
    /// meant to be seen. The pointer waits for the end of the axis card's unfolding, when the card
    /// has its full size.
    /// </summary>
    public void touchStart()
    {
        AudioManager.Click();
        ShowButtons();
        m_root.Child("btn_alinex").Unfold(RevealSeconds).Eased(Ease.OutBack);
        m_root.Child("btn_axis").Unfold(RevealSeconds).OnComplete(PointAtFirstCampaign);
        Rise("btn_shareFaceBook", 0.5f).Eased(Ease.OutBack);
        Rise("btn_FaceBookFollow", 1).Eased(Ease.OutBack);
        foreach (string button in new[] { "btn_set", "btn_hutui", "btn_backup", "btn_hq" })
            Rise(button, 0.7f);
        OfferSignIn();

        // Starts the button 50 units off its place and moves it back there.
        Tween Rise(string button, float seconds) => m_root.Child(button).MoveFrom(new Vector2(0, -RiseDistance), seconds);
    }

    public void keyAxisMode() => Enter(Campaign.Axis);

    public void keyAlinesMode() => Enter(Campaign.Allies);

    public void keyToMission() => Leave(ui_view_mission);

    /// <summary>
    /// The menu hides its own button until the teaching is done, but the sign-in area has another
    /// that leads here, so the test is repeated.
    /// </summary>
    public void keyToGeneral()
    {
        if (PlayerData.m_isTeachGame)
            Leave(ui_view_general);
    }

    /// <summary>
    /// Takes its target from the field, because Leave calls it by a timer that passes no argument.
    /// </summary>
    public void toView() => m_uimanager.Open(m_nextView);

    /// <summary>Shows the old sign-in area, to which no button leads any more.</summary>
    public void keyToSignIn()
    {
        Show(true, "SignIn");
        Show(false, "btn_tomission", "btn_showgeneral", "btn_shareFaceBook", "btn_FaceBookFollow");
    }

    public void keyOK()
    {
        Show(false, "SignIn");
        Show(true, "btn_tomission", "btn_shareFaceBook", "btn_FaceBookFollow");
    }

    /// <summary>The developers' shortcut: one more mission, every star and a full purse. It does not save.</summary>
    public void test()
    {
        PlayerData.m_curOpenLevel = Math.Min(PlayerData.m_curOpenLevel + 1, Global.m_maxLevel);
        foreach (int[] stars in PlayerData.m_starNum)
            Array.Fill(stars, 0b111);
        PlayerData.Money = PlayerData.xuanzhang = 100000;
    }

    protected override void OnCreate()
    {
        // The flag is static, so a menu that is built again later in the same run skips the wait
        // for a tap.
        if (!Global.m_firestInMainview)
            ShowButtons();
        Global.m_firestInMainview = false;
        // Comes before the music, so that it starts at the stored volume.
        LoadSettings();
        AudioManager.playMusic(AudioManager.m_commonPlayer, Music);
    }

    protected override void Start()
    {
        base.Start();
        (m_uimanager, faceBookUtils) = (UIManager.Main, FaceBookUtils.FaceBookInstance);
        m_root.Child("Text").FadeTo(0.45f, 0.9f).Eased(Ease.InOutSine).Loop(yoyo: true);
        m_root.Child("scene").Pulse(1.05f, seconds: 24);
        Owner.Opacity = 0;
        Owner.FadeTo(1, 0.3f);
    }

    void ShowButtons()
    {
        bool social = Global.resType is not (res_Location.ch or res_Location.cht);
        // The root covers the whole screen; once it lets input through, a further tap beside the
        // buttons does not start the reveal again.
        m_root.Get<Image>().BlocksInput = false;
        Show(false, "Text");
        Show(true, "btn_axis", "btn_alinex", "btn_set", "btn_backup", "btn_hutui");
        Show(PlayerData.m_isTeachGame, "btn_hq");
        Show(social, "btn_shareFaceBook");
        // Following needs progress in a campaign as well, while sharing depends on the language
        // alone.
        Show(social && needShowBtn(), "btn_FaceBookFollow");
        ShowProgress(m_root.Child("btn_axis"), Campaign.Axis);
        ShowProgress(m_root.Child("btn_alinex"), Campaign.Allies);
    }

    void Show(bool shown, params string[] names) => Array.ForEach(names, name => m_root.Child(name).Active = shown);

    /// <summary>
    /// Reached through touchStart alone, so a menu that shows its buttons at once has no pointer.
    /// </summary>
    void PointAtFirstCampaign()
    {
        if (PlayerData.m_isTeachGame)
            return;
        var pointer = GuidView.PointAt(m_root.Child("btn_axis"), Owner);
        (pointer.mMaskPanel.BlocksInput, pointer.mMaskPanel.Color, pointer.mTxtPanel.Active) = (false, Color.Clear, false);
        pointer.mArrow.Child("hand").LocalX += BesideName;
        mTeachPanel = pointer.Owner;
        mTeachPanel.Destroy(PointerSeconds);
    }

    void Enter(Campaign campaign)
    {
        campaign.Choose();
        // Each entry from the menu goes back to easy, whatever was chosen before.
        Global.m_diffMode = game_DiffcultMode.game_DiffcultMode_easy;
        keyToMission();
    }

    void Leave(ui_view view)
    {
        AudioManager.Click();
        fadeOut(LeaveSeconds, Owner);
        // Input stops for the half second of the fade. A second tap could otherwise replace
        // m_nextView and set off another toView.
        EventSystem.Enabled = false;
        m_nextView = view;
        m_uimanager.PrepareBackdrop(view);
        Invoke(toView, LeaveSeconds);
    }
}
