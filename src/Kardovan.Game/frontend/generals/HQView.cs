/// <summary>The ranks view: the generals who serve in the campaign being played, to be promoted for money.</summary>
public class HQView : BaseUI
{
    /// <summary>The preference that says that this view has been visited.</summary>
    public const string VisitedPreference = "upgradegeneral";

    /// <summary>
    /// Runs in step with m_listBtn_General and the leading children of m_GeneralRoot: one index
    /// names the same general, button and cell in all three, so a change to the order of one must
    /// be made to the others.
    /// </summary>
    readonly List<generalData> m_list_General = [];
    readonly List<Button> m_listBtn_General = [];
    /// <summary>
    /// Stays -1 until a cell is pressed; showGeneralUpgrade and updateGeneralUpdate use it as an
    /// index, so they may run only after keyGeneralCell.
    /// </summary>
    int m_curSelectedGeneralIdx = -1;

    SceneObject m_GeneralRoot = null!;
    PromotionPanel m_General_upgrade = null!;
    CurrencyBar currency = null!;

    public void updateMoney() => currency.Refresh();

    public void showGeneral()
    {
        // A filled grid is left as it is, since a second run would add the same generals to the
        // lists again.
        if (m_GeneralRoot.Children.Count > 0)
            return;
        // Generals of Camp.Both serve on either side, so they pass the filter along with those of
        // the chosen camp.
        m_list_General.AddRange(PlayerData.m_Generals.Values.Select(owned => owned.Data)
            .Where(general => general.m_camp == Global.m_curSelectedCamp || general.m_camp == Camp.Both)
            .OrderBy(general => general.m_idx));
        m_GeneralRoot.With(m_list_General.Select(general => GeneralCell.Make(general, keyGeneralCell)));
        // The buttons are gathered before FillUp works on the grid, so there is exactly one for
        // each general.
        m_listBtn_General.AddRange(m_GeneralRoot.Children.Select(cell => cell.Child<Button>("Button")));
        GeneralCell.FillUp(m_GeneralRoot);
        Owner.Child("none").Active = m_list_General.Count == 0;
    }

    public void keyGeneralCell(Button btn)
    {
        AudioManager.Click();
        // The place of the pressed button in its list leads to the general, and it must be stored
        // before showGeneralUpgrade reads it.
        m_curSelectedGeneralIdx = m_listBtn_General.IndexOf(btn);
        showGeneralUpgrade();
        AudioManager.playAudio("ui_msg");
    }

    public void showGeneralUpgrade() => m_General_upgrade.Open(m_list_General[m_curSelectedGeneralIdx]);

    public void keyUpgrade()
    {
        if (m_General_upgrade.Promote(toMoneyShop))
            updateGeneralUpdate();
    }

    public void keyskillDown(int idx) => m_General_upgrade.ExplainSkill(idx);

    /// <summary>
    /// The index goes unused and is there to fit the Action&lt;int&gt; that PromotionPanel.Template
    /// takes; HideSkill needs no skill number.
    /// </summary>
    public void keySkillUp(int idx) => m_General_upgrade.Card.HideSkill();

    public void keyExitUpgrade()
    {
        AudioManager.Click();
        m_General_upgrade.Hide();
    }

    public void keyShop() => CurrencyBar.OpenShop(0);

    public void toXzShop() => CurrencyBar.OpenShop(CurrencyBar.MedalPage);

    public void toMoneyShop() => CurrencyBar.OpenShop(CurrencyBar.MoneyPage);

    public void keyExit()
    {
        AudioManager.Click();
        UIManager.Main.loadViewWithFade(UIManager.Main.BackView, ui_view.ui_view_none, this);
    }

    protected override void Start()
    {
        base.Start();
        showGeneral();
        // The presence of the key counts, not its value, so the preferences are written on the
        // first visit and left alone afterwards.
        if (Prefs.HasKey(VisitedPreference))
            return;
        Prefs.SetInt(VisitedPreference, 1);
        Prefs.Save();
    }

    // The currency bar keeps itself current, so there is nothing to redraw.
    protected override void Update() => Global.m_flashGold = false;

    /// <summary>Shows a new rank outside the card.</summary>
    void updateGeneralUpdate()
    {
        // Promote redraws its own panel, but the cell in the grid shows the old rank until this
        // refresh.
        GeneralCell.Refresh(m_GeneralRoot.Children[m_curSelectedGeneralIdx], m_General_upgrade.General);
        updateMoney();
    }

    [Template("Prefabs/ui_HQView")]
    static SceneObject Template()
    {
        // Made before the tree, because the tree takes its methods as click handlers and fills its
        // fields while it is built: m_GeneralRoot through the out parameter, currency and
        // m_General_upgrade by assignment. The name "none" must match the lookup in showGeneral.
        var view = new HQView();
        var campaign = Campaign.Current;
        return Ui.Canvas("ui_HQView", view,
            MenuFrame.Scenery(shade: 0.4f),
            MenuFrame.Page("page",
                Ui.Image("side", Theme.Plate,
                    Ui.Image("flag", campaign.Flag()).Sized(28, 28).Pin(Align.Left, 12),
                    Ui.Title("name", campaign.Name(), 19).Aligned(Align.Left).Sized(120, 30).Pin(Align.Left, 48),
                    Ui.Label("hint", Ui.Text("Each rank makes a general's skills stronger, and some add a star to an ability.",
                        de: "Jeder Dienstgrad stärkt die Fertigkeiten eines Generals, mancher bringt einen weiteren Stern."))
                        .Aligned(Align.Right).Stretch(170, 0, 16, 0)).Dock(Align.Top, 40, margin: 3),
                GeneralCell.Grid(out view.m_GeneralRoot).Stretch(0, 48, -10, 0),
                Ui.Image("none", Theme.Plate, Ui.Label("Text", Ui.Text(
                    "No general serves in this campaign yet. Recruit one under Generals.",
                    de: "In diesem Feldzug dient noch kein General. Werben Sie unter Generäle einen an."), 19).Stretch(16))
                    .Sized(440, 96).Pin(Align.Top, 0, -103)),
            MenuFrame.Bar(Ui.Text("HQ: Promotions", de: "Zentrale: Beförderungen"), view.keyExit, [],
                [view.currency = CurrencyBar.Template(view.toMoneyShop, view.toXzShop),
                    Ui.IconButton("btn_shop", "shop", view.keyShop, 44)]),
            view.m_General_upgrade =
                PromotionPanel.Template(view.keyExitUpgrade, view.keyUpgrade, view.keyskillDown, view.keySkillUp));
    }
}
