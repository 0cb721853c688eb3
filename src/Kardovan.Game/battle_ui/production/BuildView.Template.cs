/*
 * Builds the production panel and the card that stands for one unit on its shelf. Template creates
 * the view, fills its fields as the parts are made and attaches it to the finished panel; Card is
 * the pattern that the view instantiates each time a tab is selected. The rest of the class
 * reaches many parts by name, such as "selected", "LockImg" or "stock_" plus a material, so these
 * names have to stay the same on both sides.
 */
using static BattleKit;

public partial class BuildView
{
    readonly Func<SceneObject> m_cellPrefab = Card;

    /// <summary>The panel as it lies, hidden, in the battle screen.</summary>
    public static SceneObject Template(Action close)
    {
        // Both rows end at the same right edge, 22 + 872 = 894. The shelf starts at 180 and is 714
        // wide; the stock box starts at 694 and is 200 wide, 8 to the right of the figures.
        const float Left = 22, Width = 872;
        var view = new BuildView();
        // The order is fixed by UnitClass, because a tab's index is cast to it and compared with
        // each unit's class. The number has to equal Tabs, since m_listCell has a list only for
        // the indexes 0 to 4.
        view.m_tabs =
        [
            view.Tab("infantry", Ui.Text("Infantry", de: "Infanterie")),
            view.Tab("armour", Ui.Text("Armour", de: "Panzer")),
            view.Tab("artillery", Ui.Text("Artillery", de: "Artillerie")),
            view.Tab("aircraft", Ui.Text("Air force", de: "Luftwaffe")),
            view.Tab("ship", Ui.Text("Navy", de: "Marine")),
        ];
        string title = Ui.Text("Production", de: "Produktion");
        return SlidingPanel.Template("buildPanel", Ui.Dialog("bg", title, Width + 2 * Left, 500, close,
            Ui.Column("tabs", 4, view.m_tabs).Fixed(Align.Top).Box(Left, 62, 150, 246),
            Ui.Image("shelf", Theme.Inset,
                Ui.Scroll("cards", ScrollAxes.Horizontal, view.m_layoutGroup = Ui.Row("Content", 10).Owner).Stretch(10, 8, 10, 4))
                .Box(Left + 158, 62, Width - 158, 246),
            Ui.Image("figures", Theme.Inset,
                view.m_textDescrib = Ui.Label("txtdes").Aligned(Align.Left).Dock(Align.Top, 46, gap: 6, margin: 14),
                Ui.Box("rule", Theme.Brass.WithAlpha(0.25f)).Dock(Align.Top, 1, gap: 55, margin: 14),
                view.Figures().Pin(Align.Bottom, 4, 8))
                .Box(Left, 316, 664, 162),
            Ui.Image("means", Theme.Inset,
                Caption(Ui.Text("In stock", de: "Vorrat")).Tinted(Theme.Brass).Box(12, 6, 70, 20),
                Ui.Column("stock", 4, Enum.GetValues<materials>()
                    .Select(kind => Amount($"{kind}", Ui.Heading($"stock_{kind}"), 100)))
                    .Pin(Align.Right, -8))
                .Box(Left + 672, 316, Width - 672, 104),
            Ui.Button("btnsure", Ui.Text("Produce", de: "Produzieren"), view.keyBuild, Theme.PrimaryButton)
                .Box(Left + 672, 428, Width - 672, 50)))
            .With(view);
    }

    Button Tab(string icon, string text)
    {
        // "Image" is a dark veil that ShowTabSelected hides on the selected tab. "lock" is shown
        // by OnEnable on tabs that cannot be used.
        var tab = Action("tab_" + icon, icon, text, null, Theme.Card).Sized(150, 46).With(
            Ui.Box("Image", Color.Black.WithAlpha(0.15f)).Stretch(3),
            Ui.Icon("lock", "lock", 18).Pin(Align.BottomLeft, 28, 5));
        // Set after the button exists because the handler passes the button's own Owner. The
        // combined delegate plays the click first and then changes the tab.
        tab.Clicked = AudioManager.Click + (Action)(() => keySelectedTab(tab.Owner));
        return tab;
    }

    /// <summary>
    /// Also assigns the nine labels that ShowFigures writes to, so it must have run before a card
    /// is selected.
    /// </summary>
    GridLayout Figures() => Ui.Grid("cells", 5, 4,
        Stat("health", StatNames.Health, m_txthp = Ui.Heading("txt_hp")),
        Stat("attack", StatNames.Attack, m_txtAtk = Ui.Heading("txt_atk")),
        Stat("defence", StatNames.Defence, m_txtdef = Ui.Heading("txt_def")),
        Stat("move", StatNames.Move, m_txtmovedis = Ui.Heading("txt_movedis")),
        Stat("range", StatNames.Range, m_txtatkdis = Ui.Heading("txt_atkdis")),
        Stat("sight", StatNames.Sight, m_txtshiye = Ui.Heading("txt_shiye")),
        Stat("fuel", StatNames.Fuel, m_txtoil = Ui.Heading("txt_fuel")),
        Stat("ammo", StatNames.Ammo, m_txtbulletSize = Ui.Heading("txt_bullet")),
        Stat("morale", StatNames.Morale, m_txtshiqi = Ui.Heading("txt_shiqi")));

    /// <summary>
    /// "selected" and "LockImg" start hidden, and the view switches them per card. The lock's shade
    /// has the same dock values as the showcase, so it covers just the picture area and leaves the
    /// name and costs readable.
    /// </summary>
    static SceneObject Card() =>
        Ui.Panel("card", Theme.Card,
            Ui.Image("selected", Theme.CardSelected).Stretch().Hidden(),
            Showcase().Dock(Align.Top, 130, gap: 6, margin: 6),
            Ui.Image("Icon").Sized(164, 123).Pin(Align.Top, 0, -10),
            Ui.Heading("Text", size: 17).Dock(Align.Top, 42, gap: 138, margin: 8),
            Ui.Row("costs", 0, Cost("money", "txt_gold", 62), Cost("oil", "txt_oil", 52), Cost("steel", "txt_steel", 52))
                .Pin(Align.Bottom, 2, 14),
            Ui.Box("LockImg", Theme.Shade).Dock(Align.Top, 130, gap: 6, margin: 6).With(Ui.Icon("symbol", "lock", 44)).Hidden())
        .Sized(184, 222).Owner;

    /// <summary>
    /// The three costs take 62 + 52 + 52 = 166 of the card's 184. The "0" remains only on empty
    /// cards, as UnitCard overwrites it for a unit.
    /// </summary>
    static SceneObject Cost(string icon, string name, float width) =>
        Amount(icon, Ui.Heading(name, "0", 16), width, iconSize: 20);
}
