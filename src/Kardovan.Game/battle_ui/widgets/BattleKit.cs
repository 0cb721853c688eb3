using System.Globalization;

/// <summary>The pieces that the battle's panels are put together from, beyond the engine's kit.</summary>
static class BattleKit
{
    public const string Pictures = "texture/UI/battle/";
    public const string EarnedStar = "texture/UI/mission/bg_16", MissedStar = "texture/UI/mission/bg_16_1";

    /// <summary>From a section's top edge to below its caption.</summary>
    public const float CaptionHeight = 28;

    /// <summary>A number as the tables write it, whatever the user's culture.</summary>
    public static string Figure(this float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static void SetText(this SceneObject parent, string path, object text) => parent.Child<Label>(path).Text = $"{text}";

    /// <summary>
    /// Places it by its top left corner, <paramref name="x"/> right of and <paramref name="y"/> below its parent's.
    /// </summary>
    public static T Box<T>(this T it, float x, float y, float width, float height) where T : EngineObject =>
        it.Pin(Align.TopLeft, x, -y).Sized(width, height);

    public static Label Caption(string text) =>
        Ui.Heading("caption", text, Theme.SmallSize).Tinted(Theme.Muted).Aligned(Align.Left);

    /// <summary>A sunken field with a caption in its top left corner.</summary>
    public static SceneObject Section(string name, string caption, params IEnumerable<EngineObject?> parts) =>
        Ui.Image(name, Theme.Inset, Caption(caption).Tinted(Theme.Brass).Dock(Align.Top, 20, gap: 6, margin: 12)).With(parts)
            .Owner;

    /// <summary>An icon with a number to its right.</summary>
    public static SceneObject Amount(string icon, Label value, float width, float iconSize = 26) =>
        Ui.Group(icon,
            Ui.Icon("symbol", icon, iconSize).Pin(Align.Left),
            value.Aligned(Align.Left).Stretch(iconSize + 5, 0, 0, 0))
        .Sized(width, iconSize);

    /// <summary>An icon beside a caption with a number beneath it; <paramref name="bonus"/> follows the number.</summary>
    public static SceneObject Stat(string icon, string caption, Label value, Label? bonus = null) =>
        Ui.Group(icon,
            Ui.Icon("symbol", icon, 30).Pin(Align.Left),
            Caption(caption).Stretch(36, 0, 0, 22),
            Ui.Row("figures", 4, value.Auto(AutoSize.Width), bonus?.Auto(AutoSize.Width).Tinted(Theme.Good))
                .Fixed(Align.Left).Stretch(36, 16, 0, 0))
        .Sized(124, 42);

    /// <summary>A button with an icon before its label.</summary>
    public static Button Action(string name, string icon, string text, Action? clicked, string skin = Theme.Button)
    {
        var button = Ui.Button(name, text, clicked, skin);
        button.Label.Stretch(42, 4, 10, 4).FontSize = 18;
        var symbol = Ui.Icon("symbol", icon, 26).Pin(Align.Left, 13);
        return button.With(skin == Theme.PrimaryButton ? symbol.Tinted(Theme.Ink) : symbol);
    }

    /// <summary>A primary button whose "Text" is a price, after the currency's "Image".</summary>
    public static Button PriceButton(string name, string currency, Action? clicked)
    {
        var button = Ui.Button(name, "", clicked, Theme.PrimaryButton);
        button.Label.Stretch(38, 4, 12, 4);
        return button.With(Ui.Icon("Image", currency, 28).Pin(Align.Left, 12));
    }

    /// <summary>A tab with an icon before its label.</summary>
    public static Button IconTab(string name, string icon, string text, Action? clicked) =>
        Action(name, icon, text, clicked, Theme.Tab).Also(tab => tab.ShowSelected(false));

    /// <summary>The empty place of a card, which fills up a list or a grid.</summary>
    public static Image Vacancy(float width, float height) =>
        Ui.Image("vacancy", Theme.Inset).Tinted(Color.White.WithAlpha(0.6f)).Sized(width, height);

    /// <summary>A pool of light on dark ground for a miniature to stand in.</summary>
    public static Image Showcase() => Ui.Image("showcase", Pictures + "showcase").Also(image => image.Fit = ImageFit.Stretch);

    /// <summary>Darkens a picture towards its bottom edge, so that text can lie on it.</summary>
    public static Image Veil() => Ui.Image("veil", Pictures + "veil").Also(image => image.Fit = ImageFit.Stretch);

    /// <summary>One star task: the star "Image" and its description, a label of that name.</summary>
    public static SceneObject TaskRow(string name, string label, float width, float height) =>
        Ui.Group(name,
            Ui.Image("Image", EarnedStar).Pin(Align.Left),
            Ui.Label(label).Aligned(Align.Left).Stretch(38, 0, 0, 0))
        .Sized(width, height);

    public static string DifficultyName => Global.m_diffMode.Name();

    public static string Name(this game_DiffcultMode mode) => mode switch
    {
        game_DiffcultMode.game_DiffcultMode_hard => Ui.Text("Hard", de: "Schwer"),
        game_DiffcultMode.game_DiffcultMode_normal => "Normal",
        _ => Ui.Text("Easy", de: "Leicht"),
    };
}
