public partial class ui_starGift
{
    /// <summary>
    /// One column takes 108 + 6 = 114 units. The scroll offset in initCell and the track in
    /// Milestone use the same sum, so all three must change together.
    /// </summary>
    const float ItemWidth = 108, ItemHeight = 140, ItemGap = 6;
    /// <summary>
    /// The upper list starts at 122 and is 140 + 44 high, which puts the lower one at 306. The
    /// extra 44 is the strip in which the milestones are drawn.
    /// </summary>
    const float ListWidth = 700, ListTop = 122, MilestoneHeight = 44;

    [Template("Prefabs/ui_starGift")]
    static SceneObject Template()
    {
        // The view's panels are assigned inside the expression below, while the tree is being
        // built. Start and the methods it calls rely on all of them being set.
        var view = new ui_starGift();
        // The names given here are looked up as text by the other half of the class, for instance
        // "txt_star" or "img_progress/fill". Renaming or moving an object means changing those
        // paths as well.
        return Ui.Canvas("ui_starGift", view,
            Ui.Shade(),
            view.m_root = Ui.Dialog("bg", Ui.Text("Star gifts", de: "Sternprämien"), 910, 494, view.exitView,
                Ui.Image("img_title").Box(26, 62, 120, 48),
                Ui.Image("img_title1", Pictures + "title_03").Box(160, 62, 48, 48),
                Ui.Label("hint", Ui.Text("Earn stars in the missions, then tap a gift to collect it.",
                    de: "Verdienen Sie Sterne in den Missionen und holen Sie die Prämien ab."))
                    .Tinted(Theme.Muted).Aligned(Align.Left).Box(220, 62, 540, 24),
                Ui.Bar("img_progress", Theme.Gold, out _).Box(218, 88, 548, 18),
                Ui.Title("txt_star", size: 28).Box(774, 64, 112, 46),
                Ui.Image("lists", Theme.Inset).Box(22, ListTop - 8, ListWidth + 16, 358),
                view.m_topPanel = List("topScroll", view.m_topSl, bar: false)
                    .Box(30, ListTop, ListWidth, ItemHeight + MilestoneHeight),
                view.m_bottomPanel = List("bottomScroll", view.m_bottomSl, bar: true)
                    .Box(30, ListTop + ItemHeight + MilestoneHeight, ListWidth, ItemHeight + 18),
                view.m_rightPanel = Ui.Group("img_right",
                    Total("txt_total1", Ui.Text("Free", de: "Gratis"), "gift").Dock(Align.Top, 176),
                    Total("txt_total2", Ui.Text("Star pass", de: "Sternenpass"), "vip").Dock(Align.Bottom, 176))
                    .Box(744, ListTop - 8, 144, 358)),
            view.m_maskPanel = Ui.Shade().Named("maskPanel").Hidden().Owner,
            view.m_detailPanel = Ui.Dialog("detailPanel", "", 640, 350, view.closeDetailPanel, GeneralPreview(), TroopPreview())
                .Also(panel => panel.Child("title").Name = "txt_name").Hidden());
    }

    /// <summary>
    /// One cell serves both lists. It is built with every overlay in place and no click handler;
    /// ShowItem then sets the handler and switches the overlays. The lock and the alert can share a
    /// corner because a gift is ready only when it is not locked.
    /// </summary>
    [Template("Prefabs/starGiftItem")]
    static SceneObject Item() => Ui.Group("starGiftItem",
        Ui.ImageButton("bg", Pictures + "bg_01", null,
            Ui.Image("glow", "texture/UI/diary/light").Sized(104, 104).At(0, 14),
            Ui.Image("img_icon").Sized(88, 88).At(0, 16),
            Ui.Heading("txt_name", size: 16).Outlined().Dock(Align.Bottom, 38, gap: 3, margin: 5),
            Ui.Box("mask", Theme.Shade).Stretch(3),
            Ui.Icon("img_get", "check", 52).At(0, 12),
            Ui.Icon("img_lock", "lock", 26).Pin(Align.TopRight, -5, -5),
            Ui.Icon("ready", "alert", 24).Pin(Align.TopRight, -5, -5)).Stretch()).Sized(ItemWidth, ItemHeight);

    /// <summary>The stretch of the track between the two lists that bears a row's number of stars.</summary>
    static SceneObject Milestone(StarGiftFrame row)
    {
        // The same test as in ShowItem, but made once when the cell is created: updateDynamicPanel
        // does not redraw the milestone.
        bool reached = Stars >= row.m_needStarNum;
        // The track is as wide as a cell and its gap, so neighbouring pieces meet in one unbroken
        // line. Half the strip's height, 22, is the offset that puts it below the cell, between
        // the lists.
        return Ui.Group("milestone",
            Ui.Box("track", reached ? Theme.Brass : Theme.Steel).Sized(ItemWidth + ItemGap, 6),
            Ui.Image("plate", reached ? Theme.TabSelected : Theme.Field,
                Ui.Icon("star", reached ? "star" : "star_empty", 20).Pin(Align.Left, 8),
                Ui.Heading("need", $"{row.m_needStarNum}", 18).Tinted(reached ? Theme.Gold : Theme.Muted).Stretch(28, 0, 6, 0))
                .Sized(72, 30))
            .Anchor(Align.Bottom, 0, -MilestoneHeight / 2);
    }

    static ScrollView List(string name, ScrollLogic dragFlag, bool bar)
    {
        // Cells keep to the top of the list, which leaves the spare height below them for the
        // milestones in the upper list and for the bar in the lower one.
        var items = Ui.Row("Content", ItemGap).Also(row => row.Align = Align.TopLeft);
        // The flag object belongs to the view, which reads its isTouching in Update to learn which
        // list the player is holding.
        var list = Ui.Scroll(name, ScrollAxes.Horizontal, items, new SteadyList()).With(dragFlag);
        // The lower list's bar is enough for both, as Update copies its offset to the upper list.
        if (!bar)
            list.Thumb!.Destroy();
        return list;
    }

    /// <summary>
    /// The name goes to the heading with the number, not to the card, because updateStaticPanel
    /// fills that heading by name.
    /// </summary>
    static Image Total(string name, string caption, string icon) => Ui.Image("total", Theme.Card,
        Ui.Title("caption", caption, 20).Dock(Align.Top, 30, gap: 10, margin: 8),
        Ui.Icon("icon", icon, 60).At(0, 14),
        Ui.Label("worth", Ui.Text("worth in all", de: "Gesamtwert"), Theme.SmallSize).Tinted(Theme.Muted)
            .Dock(Align.Bottom, 20, gap: 42),
        Ui.Row("amount", 4, Ui.Icon("medal", "medal"), Ui.Heading(name, size: 22).Auto(AutoSize.Width)).Pin(Align.Bottom, 0, 12));

    /// <summary>
    /// This group and the one of TroopPreview fill the same dialog; updateDetailPanel turns on the
    /// one that suits the reward.
    /// </summary>
    static SceneObject GeneralPreview() => Ui.Group("generalPanel",
        Stage(Ui.Image("img_icon").Sized(200, 240).Pin(Align.Bottom, 0, 3)).Box(22, 62, 200, 264),
        BattleKit.Section("abilities", Ui.Text("Abilities at the highest rank", de: "Fähigkeiten im höchsten Rang"),
            GeneralCard.AbilityRows(spacing: 10).At(0, -12)).Box(228, 62, 390, 264)).Stretch();

    /// <summary>
    /// The large picture is centred above two smaller ones. The three bonus rows are found by their
    /// names, such as "hp_bg/Text1", when the values are filled in.
    /// </summary>
    static SceneObject TroopPreview() => Ui.Group("troopPanel",
        Stage(
            Ui.Image("badge").Box(10, 10, 56, 56),
            Ui.Image("img_icon1").Sized(130, 104).At(-60, 58),
            Ui.Image("img_icon2").Sized(130, 104).At(96, 58),
            Ui.Image("img_icon").Sized(200, 150).At(0, -48)).Box(22, 62, 356, 264),
        BattleKit.Section("bonuses", Ui.Text($"Bonuses at level {PreviewLevel}", de: $"Boni auf Stufe {PreviewLevel}"),
            Ui.Column("rows", 8,
                Bonus("hp_bg", "health", Ui.Text("Strength", de: "Stärke")),
                Bonus("atk_bg", "attack", Ui.Text("Attack", de: "Angriff")),
                Bonus("def_bg", "defence", Ui.Text("Defence", de: "Abwehr"))).At(0, -12)).Box(384, 62, 234, 264)).Stretch();

    /// <summary>
    /// The showcase is added first and the given parts after it, so that it serves as their
    /// background.
    /// </summary>
    static Image Stage(params EngineObject[] parts) =>
        Ui.Image("stage", Theme.Inset, BattleKit.Showcase().Stretch(3)).With(parts);

    /// <summary>
    /// The caption keeps 72 units free on the right: 64 for the value and 8 for its gap. Text1
    /// stays empty until updateDetailPanel writes the percentage.
    /// </summary>
    static Image Bonus(string name, string icon, string caption) => Ui.Image(name, Theme.Card,
        Ui.Icon("icon", icon, 34).Pin(Align.Left, 12),
        Ui.Label("Text", caption, 17).Aligned(Align.Left).Stretch(54, 0, 72, 0),
        Ui.Heading("Text1", size: 22).Tinted(Theme.Good).Dock(Align.Right, 64, gap: 8)).Sized(210, 64);

    /// <summary>A list that stops where it is let go.</summary>
    sealed class SteadyList : ScrollView
    {
        public override void OnEndDrag(Touch touch)
        {
            base.OnEndDrag(touch);
            // Making the current offset the target ends any glide that the base handler has begun,
            // so this has to come after the base call.
            ScrollTo(Scroll);
        }
    }
}
