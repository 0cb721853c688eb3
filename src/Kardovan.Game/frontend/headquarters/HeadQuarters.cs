/*
 * Shows the headquarters menu, switches between its troop and general pages, and leads on to the
 * shop, the help and the upgrade view. Template builds the view and fills the fields that the
 * other methods use. initView or a press on a tab opens a page through keyTroop or keyGeneral,
 * which fill the list, show the page and choose the camp in Global.m_curSelectedCamp. Rewards are
 * announced through Global.m_flashGold, which Update polls and answers with ShowRewards.
 */
namespace qvlUI;

/// <summary>The menu view with the player's troops on one page and the generals on the other.</summary>
public partial class HeadQuarters : BaseUI
{
    /// <summary>The "page" values that the view can be opened with.</summary>
    public const int GeneralPage = 1, TroopPage = 2;

    const float FadeSeconds = 0.5f;
    const int ShopUnitsPage = 1;

    /// <summary>The camp that either page shows. It need not be the one being played.</summary>
    Camp m_curSelectedCamp;

    SceneObject m_canvas = null!;
    Button troopTab = null!, generalTab = null!;
    CurrencyBar currency = null!;

    /// <summary>
    /// No param means the general page. With a param, PageOr(-1) decides, and a result other than 1
    /// or 2, such as -1, returns before either page is shown, so both stay hidden as Template made
    /// them.
    /// </summary>
    public override void initView(uiParam? param)
    {
        int page = param?.PageOr(-1) ?? GeneralPage;
        if (page is not (GeneralPage or TroopPage))
            return;
        if (param != null)
            UIManager.Main.m_uiParam = uiParam.ForPage(page);
        if (page == TroopPage)
            keyTroop();
        else
            keyGeneral();
    }

    public void updateMoney() => currency.Refresh();

    public void keyTroop()
    {
        ListTroops();
        ShowPage(TroopPage);
        keyCamp(Global.m_curSelectedCamp);
        // This comes last because the lesson takes its unit from what the page has selected by
        // now.
        if (mTeachPanel)
            TeachLevels();
    }

    public void keyGeneral()
    {
        ShowPage(GeneralPage);
        ListGenerals();
        keyCampGeneral(Global.m_curSelectedCamp);
        // Only the presence of the key is tested here, so the value 1 itself does not matter to
        // this method.
        if (Prefs.HasKey(GeneralPagePreference))
            return;
        Prefs.SetInt(GeneralPagePreference, 1);
        Prefs.Save();
    }

    public void keyExit() => FadeOut(() =>
    {
        UIManager.Main.mNextView = UIManager.Main.BackView;
        UIManager.Main.loadView(null);
    });

    public void keyToUpgradeGeneral() => FadeOut(() => UIManager.Main.Visit(ui_view.ui_view_HQ));

    public void keyShop() => CurrencyBar.OpenShop(ShopUnitsPage);

    public void ToXzShop() => CurrencyBar.OpenShop(CurrencyBar.MedalPage);

    public void ToMoneyShop() => CurrencyBar.OpenShop(CurrencyBar.MoneyPage);

    public void keyHelp()
    {
        AudioManager.Click();
        Prefab.Open("UI_help");
    }

    protected override void Start()
    {
        AudioManager.playMusic(AudioManager.m_commonPlayer, "bgm_ready_war");
        if (PlayerData.m_isteachTroop)
            base.Start();
        else
            BeginTutorial();
        // m_isteachTroop is still false when the tutorial has just begun, so the daily reward does
        // not open over the lessons. The |= keeps a flash that is already pending when the panel
        // closes without a reward.
        if (SignInUnits.canGetReward() && PlayerData.m_isteachTroop)
            Prefab.Open<SignInUnits>("ui_daily").exitCallBack += rewarded => Global.m_flashGold |= rewarded;
    }

    protected override void Update()
    {
        if (!Global.m_flashGold)
            return;
        // Cleared before the refresh, so that a reward flagged during ShowRewards is handled by
        // the next Update and not lost.
        Global.m_flashGold = false;
        ShowRewards();
    }

    /// <summary>Money, medals or a general have come from elsewhere.</summary>
    void ShowRewards()
    {
        updateMoney();
        if (m_GeneralView.Active)
            updateGeneralFromStarGift();
        else if (m_TroopView.Active && attributes.Active)
            updateSelectedTroopMessage();
    }

    void ShowPage(int page)
    {
        AudioManager.Click();
        (m_TroopView.Active, m_GeneralView.Active) = (page == TroopPage, page == GeneralPage);
        troopTab.ShowSelected(page == TroopPage);
        generalTab.ShowSelected(page == GeneralPage);
    }

    void FadeOut(Action leave)
    {
        AudioManager.Click();
        var curtain = m_canvas.Child<Image>("FadePanel");
        // Holds off further clicks for the half second of the fade, so that a second press does
        // not start another way out.
        curtain.BlocksInput = true;
        curtain.FadeTo(1, FadeSeconds).OnComplete(leave);
    }

    [Template("Prefabs/ui_TroopView")]
    static SceneObject Template()
    {
        var view = new HeadQuarters();
        // The arguments are evaluated before the assignment, so m_canvas is still null while the
        // page templates run. They may use it only in code that runs later, such as button
        // handlers.
        return view.m_canvas = Ui.Canvas("ui_TroopView", view,
            MenuFrame.Scenery(shade: 0.25f),
            view.m_TroopView = view.TroopPageTemplate().Hidden(),
            view.m_GeneralView = view.GeneralPageTemplate().Hidden(),
            MenuFrame.Bar(Ui.Text("Headquarters", de: "Hauptquartier"), view.keyExit,
                [
                    view.troopTab = BattleKit.IconTab("btn_troop", "troop", Ui.Text("Troops", de: "Truppen"), view.keyTroop)
                        .Sized(146, 42),
                    view.generalTab = BattleKit.IconTab("btn_general", "general", Ui.Text("Generals", de: "Generäle"),
                        view.keyGeneral)
                        .Sized(146, 42),
                ],
                [
                    view.currency = CurrencyBar.Template(view.ToMoneyShop, view.ToXzShop),
                    Ui.IconButton("btn_shop", "shop", view.keyShop, 44),
                    Ui.IconButton("btn_help", "help", view.keyHelp, 44),
                ]),
            view.m_General_detail = view.DetailTemplate(),
            view.m_General_upgrade = view.UpgradeTemplate(),
            Ui.Box("FadePanel", Color.Black.WithAlpha(0)).Stretch());
    }
}
