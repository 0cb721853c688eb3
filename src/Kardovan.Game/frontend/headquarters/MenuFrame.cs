/// <summary>What the headquarters, the ranks view and the research view have around their pages.</summary>
static class MenuFrame
{
    /// <summary>The height of the top bar.</summary>
    public const float BarHeight = 56;

    /// <summary>The width that a page keeps, in the middle of a wider window.</summary>
    public const float PageWidth = 936;

    /// <summary>The field camp, darkened by that much so that cards stand out from it.</summary>
    public static Image Scenery(float shade) =>
        Ui.Backdrop("scenery", "texture/scenes/headquarters").Tinted(Color.Grey(1 - shade));

    /// <summary>The way out, "btnexit", and the title, followed by the parts of <paramref name="left"/>.</summary>
    public static Image Bar(string title, Action exit, EngineObject?[] left, EngineObject?[] right) =>
        Ui.Panel("bar", Theme.Bar,
            Ui.Row("left", 6,
                Ui.IconButton("btnexit", "back", exit, 44),
                Ui.Title("title", title, 24).Auto(AutoSize.Width),
                Ui.Group("gap").Sized(6, 0)).With(left).Pin(Align.Left, 8, 1),
            Ui.Row("right", 6, right).Pin(Align.Right, -8, 1))
        .Dock(Align.Top, BarHeight);

    /// <summary>A column of <see cref="PageWidth"/> from below the bar to the bottom edge.</summary>
    public static SceneObject Page(string name, params IEnumerable<EngineObject?> parts) =>
        Ui.Group(name, parts).Stretch(0, BarHeight + 8, 0, 8).Also(page =>
        {
            (page.AnchorMin, page.AnchorMax) = (new Vector2(0.5f, 0), new Vector2(0.5f, 1));
            page.ExtraSize = page.ExtraSize with { X = PageWidth };
        });

    public static Button CampTab(Camp camp, Action<Camp> chosen) =>
        BattleKit.IconTab($"btn_{camp}", "general", Campaign.Of(camp).Name(), () => chosen(camp)).Sized(182, 40)
            .Also(tab => tab.Owner.Child<Image>("symbol").Path = Campaign.Of(camp).Flag());

    /// <summary>Marks the tab of the camp shown, which cannot be pressed again.</summary>
    public static void ShowCamp(Camp camp, Button axis, Button allies)
    {
        foreach (var (tab, shown) in new[] { (axis, camp != Camp.Allies), (allies, camp == Camp.Allies) })
        {
            tab.ShowSelected(shown);
            tab.Interactable = tab.Reacts = !shown;
        }
    }
}
