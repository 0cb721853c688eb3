/// <summary>The help's topics, and the blocks that their pages are made of.</summary>
static partial class HelpPages
{
    const float PageWidth = 684, Gap = 8, FigureWidth = 300, FigureHeight = 150, Padding = 8;

    /// <summary>In the order of the tabs. The battle opens the fourth.</summary>
    public static (string Template, string Icon, string Name)[] Topics =>
    [
        ("help_campaign", "star", Ui.Text("Campaign", de: "Feldzug")),
        ("help_troops", "troop", Ui.Text("Troops", de: "Truppen")),
        ("help_generals", "general", Ui.Text("Generals", de: "Generäle")),
        ("help_battle", "attack", Ui.Text("Battle", de: "Gefecht")),
        ("help_units", "armour", Ui.Text("Units", de: "Einheiten")),
        ("help_terrain", "grid", Ui.Text("Terrain", de: "Gelände")),
        ("help_supply", "fuel", Ui.Text("Supply", de: "Nachschub")),
        ("help_morale", "morale", Ui.Text("Morale", de: "Moral")),
        ("help_research", "research", Ui.Text("Research", de: "Forschung")),
    ];

    /// <summary>A line that sums the page up, over a list that scrolls.</summary>
    static SceneObject Page(string motto, params IEnumerable<EngineObject> blocks) => Ui.Group("helpPage",
        Ui.Title("motto", motto, 20).Aligned(Align.Left).Dock(Align.Top, 30, margin: 2),
        Ui.Scroll("list", ScrollAxes.Vertical, Ui.Column("blocks", Gap, blocks)).Stretch(0, 34, 0, 0));

    /// <summary>A picture with its lesson beside it.</summary>
    static Image Figure(EngineObject picture, string heading, string text) => Ui.Image("figure", Theme.Inset,
        picture.Box(Padding, Padding, FigureWidth, FigureHeight),
        Words(heading, text).Stretch(FigureWidth + 2 * Padding + 6, Padding, Padding + 2, Padding))
        .Sized(PageWidth, FigureHeight + 2 * Padding);

    /// <summary>Smaller lessons, two to a row.</summary>
    static GridLayout Points(params IEnumerable<(string Picture, string Heading, string Text)> points) =>
        Cells(2, points.Select(point => Ui.Image("point", Theme.Inset,
            Ui.Image("picture", point.Picture).Box(12, 14, 46, 46),
            Words(point.Heading, point.Text, size: 15).Stretch(68, Padding, Padding, 4)).Sized((PageWidth - Gap) / 2, 118)));

    static GridLayout Cells(int columns, IEnumerable<EngineObject> cells) =>
        Ui.Grid("cells", columns, Gap, cells).Sized(PageWidth, 0);

    static SceneObject Words(string heading, string text, float size = 17) => Ui.Group("words",
        Ui.Title("heading", heading, size + 3).Aligned(Align.Left).Dock(Align.Top, 26),
        Ui.Label("Text", text, size).Aligned(Align.TopLeft).Stretch(0, 27, 0, 0));

    /// <summary>A scene of the board.</summary>
    static Image Scene(string name) => Ui.Image("picture", "texture/tips/" + name);

    /// <summary>The game's own pictures, laid out in front of a darkened painting.</summary>
    static Image Display(string painting, params IEnumerable<EngineObject> exhibits) =>
        Ui.Image("picture", "texture/" + painting, exhibits).Tinted(Color.Grey(0.42f))
            .Also(picture => picture.Fit = ImageFit.Cover);

    static Image Exhibit(string path, float x, float y, float size) =>
        Ui.Image("exhibit", "texture/" + path).Sized(size, size).At(x, y);

    static Label Legend(string text, float x, float y) => Ui.Heading("legend", text, 15).Outlined().Sized(90, 22).At(x, y);

    static string Command(int picture) => $"{BattleKit.Pictures}battle_op_{picture}";
}
