/*
 * Builds the troop page: the scrolling column of slots on the left, the panel of the selected
 * troop on the right and a tip below the shortest list. TroopPageTemplate makes the page and fills
 * the fields that the other methods use, while m_TroopCell is called later, once for each slot
 * that AddCells adds. ShowSlot, ShowIdentity, ShowLevel and ShowSupply then fill in the contents
 * and find the objects by name, so an object renamed here must be renamed there as well.
 */
using static BattleKit;

namespace qvlUI;

public partial class HeadQuarters
{
    /// <summary>
    /// The tip starts at 46 + 4 * (80 + 5) + 4 = 390, just under four cells with gaps of 5, and
    /// follows a change of SlotHeight. The panel's blocks run from 22 to 526, which leaves 22 free
    /// on each side of its width of 548.
    /// </summary>
    const float ListWidth = 368, SlotHeight = 80, PanelWidth = 548, PanelHeight = 468;

    /// <summary>
    /// Null until TroopPageTemplate has run; the slot and troop methods use these without a null
    /// check, so the page must be built before a camp is shown.
    /// </summary>
    SceneObject m_TroopView = null!, m_TroopRoot = null!, m_tips = null!, attributes = null!;
    Button m_btnAsix = null!, m_btnAllines = null!, m_btnPriceUpgrade = null!;

    /// <summary>
    /// The list's right margin is the page width less ListWidth and 10, so the column is 10 wider
    /// than its cells.
    /// </summary>
    SceneObject TroopPageTemplate() => MenuFrame.Page("troops",
        Ui.Row("camps", 4, m_btnAsix = MenuFrame.CampTab(Camp.Axis, keyCamp),
            m_btnAllines = MenuFrame.CampTab(Camp.Allies, keyCamp))
            .Pin(Align.TopLeft),
        Ui.Scroll("list", ScrollAxes.Vertical, m_TroopRoot = Ui.Column("Content", 5).Owner)
            .Stretch(0, 46, MenuFrame.PageWidth - ListWidth - 10, 0),
        m_tips = Ui.Image("tips", Theme.Bubble, Ui.Label("Text", Ui.Text(
            "Conscript units after a victory, and take them into later missions as support.",
            de: "Verpflichten Sie Einheiten nach einem Sieg und setzen Sie sie später als Unterstützung ein."))
            .Tinted(Theme.Ink).Stretch(14, 6, 14, 6)).Box(0, 46 + FewestCells * (SlotHeight + 5) + 4, ListWidth, 76).Owner,
        attributes = AttributeTemplate().Sized(PanelWidth, PanelHeight).Pin(Align.TopRight).Owner,
        LevelsPicture(),
        SupplyPicture());

    /// <summary>
    /// The cell is made without a click action, as ShowSlot sets one to suit the slot. "state"
    /// overlaps "Image" and "usinginfo", which is why ShowSlot fills the one or the other. The
    /// arrows need no slot number: they start hidden, show on the selected cell and move
    /// m_curSelectedTd.
    /// </summary>
    SceneObject m_TroopCell() => Ui.ImageButton("slot", Theme.Card, null,
        Ui.Image("selected", Theme.CardSelected).Stretch().Hidden(),
        Ui.Heading("Text", size: 17).Tinted(Theme.Brass).Sized(26, 24).Pin(Align.Left, 7),
        Ui.Group("troop",
            Ui.Image("flag").Sized(46, 46).Pin(Align.Left, 34),
            TroopLooks.NameLabel("name", 19).Box(86, 10, 148, 30),
            Ui.Group("state",
                Ui.Title("level", size: 15).Aligned(Align.Left).Box(86, 44, 44, 22),
                Ui.Bar("strength", Theme.Good, out _).Box(130, 49, 96, 12)).Stretch(),
            Ui.Image("Image").Box(83, 43, 22, 26),
            Ui.Label("usinginfo", size: 14).Tinted(Theme.Gold).Aligned(Align.Left).Box(107, 37, 126, 38),
            Ui.Image("icon").Sized(96, 72).Pin(Align.Left, 232),
            Ui.Image("junjie").Box(306, 48, 18, 25)).Stretch(),
        Ui.IconButton("up", "arrow_up", keyTroopSortUp, 34).Pin(Align.TopRight, -6, -5).Hidden(),
        Ui.IconButton("down", "arrow_up", keyTroopSortDown, 34).Pin(Align.BottomRight, -6, 5).Hidden()
            .Also(button => button.Owner.Child("icon").Rotation = 180),
        Offer("empty", "troop", Ui.Text("Empty slot", de: "Freier Platz")),
        Offer("Lock", "lock", Ui.Text("Unlock a slot", de: "Platz freischalten")).With(
            Amount("medal", Ui.Title("price", $"{UI_buyDialog.Price}", 20), 66).Pin(Align.Right, -14)))
        .Sized(ListWidth, SlotHeight).Owner;

    /// <summary>
    /// Stretches over the whole cell, since ShowSlot turns on "empty" or "Lock" in place of
    /// "troop". The caption keeps 90 free at the right, where the price of a locked slot is pinned.
    /// </summary>
    static SceneObject Offer(string name, string icon, string text) => Ui.Group(name,
        Ui.Icon("symbol", icon, 36).Tinted(Color.White.WithAlpha(0.7f)).Pin(Align.Left, 39),
        Ui.Label("caption", text, 18).Tinted(Theme.Muted).Aligned(Align.Left).Stretch(86, 0, 90, 0)).Stretch();

    /// <summary>
    /// There is one pip for each Level2 from 0 to TopLevel: 10 * 17.5 + 9 * 3 = 202, which fits the
    /// block's width of 228. The bar's fill is renamed "levelpecent2" because ShowSupply looks it
    /// up by that name.
    /// </summary>
    Image AttributeTemplate() => Ui.Panel("attr_bg", Theme.Panel,
        Ui.Image("flag", null, TroopLooks.NameLabel("Text", 26).Tinted(Theme.Gold).Sized(280, 40).Pin(Align.Left, 62))
            .Box(22, 14, 52, 52),
        Action("changeflag", "edit", Ui.Text("Rename", de: "Umbenennen"), keyChangeTroopName).Box(372, 19, 154, 42),
        Ui.Image("stage", Theme.Inset, Showcase().Stretch(4, 4, 4, 104)).Box(22, 72, 268, 288),
        Ui.Heading("unit").Outlined().Box(30, 78, 252, 28),
        Ui.Image("icon").Box(52, 102, 208, 156),
        Ui.Label("about", size: 14).Tinted(Theme.Muted).Box(30, 256, 252, 52),
        Action("Button", "restart", Ui.Text("Change unit", de: "Einheit wechseln"), keyMaintain).Box(56, 310, 200, 42),
        Ui.Image("Image", Theme.RoundButton, Ui.Title("count", size: 15).Stretch()).Box(238, 303, 28, 28),
        Section("level", Ui.Text("Level", de: "Stufe"),
            Ui.Title("Text_lv", size: 28).Aligned(Align.Right).Box(110, 4, 106, 40),
            Ui.Row("pips", 3, Enumerable.Range(0, TopLevel + 1).Select(_ => Ui.Image("pip", Theme.Fill).Sized(17.5f, 12)))
                .Pin(Align.Top, 0, -48),
            Ui.Column("bonuses", 4,
                BonusRow("hp_bg", "health", StatNames.Health),
                BonusRow("atk_bg", "attack", StatNames.Attack),
                BonusRow("def_bg", "defence", StatNames.Defence)).Pin(Align.Top, 0, -70),
            Caption(Ui.Text("Next level", de: "Nächste Stufe")).Aligned(Align.Center).Dock(Align.Bottom, 20, gap: 54),
            m_btnPriceUpgrade = MarkedPrice("btn_upgrade", keyUpgradeLevel).Pin(Align.Bottom, 0, 8))
            .Box(298, 72, 228, 288),
        Section("supply", Ui.Text("Strength and supply", de: "Stärke und Nachschub"),
            Ui.Bar("bar", Theme.Good, out var fill).Box(12, 38, 216, 20).Also(_ => fill.Named("levelpecent2")),
            Ui.Heading("Text_lv2").Box(230, 33, 58, 30),
            MarkedPrice("supply_1", keySupply2).Pin(Align.Right, -24))
            .Box(22, 368, 504, 76));

    /// <summary>
    /// ShowLevel fills "base" with the unit's own figure and "Text1" with the bonus in percent, by
    /// paths such as "hp_bg/base". Three rows of 44 with two gaps of 4 take 140 of the level
    /// block's height of 288.
    /// </summary>
    static Image BonusRow(string name, string icon, string caption) => Ui.Image(name, Theme.Card,
        Ui.Icon("symbol", icon).Pin(Align.Left, 8),
        Ui.Label("caption", caption).Aligned(Align.Left).Sized(68, 24).Pin(Align.Left, 42),
        Ui.Heading("base", size: 18).Aligned(Align.Right).Sized(38, 26).Pin(Align.Left, 106),
        Ui.Heading("Text1", size: 18).Tinted(Theme.Good).Aligned(Align.Right).Sized(50, 26).Pin(Align.Right, -9)).Sized(206, 44);

    /// <summary>A price in money, with a mark "Warming" that draws the eye to it.</summary>
    static Button MarkedPrice(string name, Action clicked) =>
        PriceButton(name, "money", clicked).Sized(180, 44).With(Ui.Icon("Warming", "alert", 22).Anchor(Align.TopRight, -4, -4));
}
