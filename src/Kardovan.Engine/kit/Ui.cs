namespace Kardovan.Engine;

/// <summary>The kit that templates are built from: frames, pictures and text. The controls are in the other half.</summary>
public static partial class Ui
{
    /// <summary>The text in the player's language.</summary>
    public static string Text(string english, string de) => App.Language == Language.German ? de : english;

    /// <summary>A layer that covers the screen: the root of a view or a dialog.</summary>
    public static SceneObject Canvas(string name, params IEnumerable<EngineObject?> parts) =>
        new SceneObject(name).With(new Canvas()).With(parts);

    /// <summary>An object that only holds others.</summary>
    public static SceneObject Group(string name, params IEnumerable<EngineObject?> parts) => new SceneObject(name).With(parts);

    /// <summary>A picture at its own size; none until it is set, for an empty path.</summary>
    public static Image Image(string name, string? path = null, params IEnumerable<EngineObject?> parts)
    {
        var image = new SceneObject(name).Add(new Image { Path = path });
        image.SetNativeSize();
        return image.With(parts);
    }

    /// <summary>One of the general icons.</summary>
    public static Image Icon(string name, string icon, float size = 28) => Image(name, Theme.Icon(icon)).Sized(size, size);

    /// <summary>A plain rectangle of colour.</summary>
    public static Image Box(string name, Color color) => new SceneObject(name).Add(new Image { Solid = true, Color = color });

    /// <summary>A picture that fills its parent, cropped rather than distorted, and takes the taps on it.</summary>
    public static Image Backdrop(string name, string? path = Theme.Backdrop) =>
        Image(name, path).Stretch().Also(image => (image.Fit, image.BlocksInput) = (ImageFit.Cover, true));

    /// <summary>
    /// A plate of the theme, such as <see cref="Theme.Plate"/> or <see cref="Theme.Card"/>. Taps do not pass it.
    /// </summary>
    public static Image Panel(string name, string skin, params IEnumerable<EngineObject?> parts) =>
        Image(name, skin, parts).Also(image => image.BlocksInput = true);

    /// <summary>Dims everything behind a dialog and keeps taps from it. Put it beside the dialog, before it.</summary>
    public static Image Shade(Action? tapped = null)
    {
        var shade = Box("shade", Theme.Shade).Stretch().Also(image => image.BlocksInput = true);
        return tapped is null ? shade : shade.With(new Button { Clicked = tapped, Reacts = false });
    }

    /// <summary>A dialog's plate with its "title" and, when it has a <paramref name="close"/> handler, its "btn_close".</summary>
    public static SceneObject Dialog(string name, string title, float width, float height, Action? close,
        params IEnumerable<EngineObject?> parts) =>
        Panel(name, Theme.Panel,
            Image("header", Theme.Header, Title("title", title).Stretch(48, 0, 48, 0)).Dock(Align.Top, 42, gap: 10, margin: 14))
        .Sized(width, height)
        .With(parts)
        .With(close is null ? null : IconButton("btn_close", "close", close, 40).Anchor(Align.TopRight, -32, -31))
        .Owner;

    /// <summary>Running text.</summary>
    public static Label Label(string name, string text = "", float size = Theme.BodySize) =>
        new SceneObject(name).Add(new Label { Text = text, FontSize = size, Color = Theme.Text }).Sized(200, size * 1.4f);

    /// <summary>Bold text: names, numbers and captions.</summary>
    public static Label Heading(string name, string text = "", float size = Theme.HeadingSize) =>
        Label(name, text, size).Also(label => label.Bold = true);

    public static Label Title(string name, string text = "", float size = Theme.TitleSize) =>
        Heading(name, text, size).Tinted(Theme.Gold);

    /// <summary>A progress bar. The <see cref="Image.Fill"/> of its child "fill" is the share.</summary>
    public static SceneObject Bar(string name, Color color, out Image fill) =>
        Image(name, Theme.Track, fill = Image("fill", Theme.Fill).Tinted(color).Stretch(2)).Sized(160, 14).Owner;

    /// <summary>Children side by side, centred. It is as wide as they are until it is given a size with <c>Fixed</c>.</summary>
    public static StackLayout Row(string name, float spacing, params IEnumerable<EngineObject?> parts) =>
        Stack(name, new StackLayout { Spacing = spacing, FitsContent = true }, parts);

    /// <summary>
    /// Children one below the other, centred. It is as high as they are until it is given a size with <c>Fixed</c>.
    /// </summary>
    public static StackLayout Column(string name, float spacing, params IEnumerable<EngineObject?> parts) =>
        Stack(name, new StackLayout { Spacing = spacing, FitsContent = true, Vertical = true }, parts);

    /// <summary>Keeps the size that a row or column is given, and aligns its children within that.</summary>
    public static StackLayout Fixed(this StackLayout stack, Align align) =>
        stack.Also(it => (it.FitsContent, it.Align) = (false, align));

    /// <summary>Equal cells in rows, as high as they are. With 0 columns there are as many as its width holds.</summary>
    public static GridLayout Grid(string name, int columns, float spacing, params IEnumerable<EngineObject?> parts) =>
        Group(name, parts).Add(new GridLayout { Columns = columns, Spacing = new Vector2(spacing), FitsContent = true });

    /// <summary>A skeleton on a canvas.</summary>
    public static Skeleton Skeleton(string name, string path) => new SceneObject(name).Add(new Skeleton(path));

    static StackLayout Stack(string name, StackLayout stack, IEnumerable<EngineObject?> parts)
    {
        var group = Group(name, parts);
        group.Size = group.Children.Aggregate(Vector2.Zero, (largest, child) => Vector2.Max(largest, child.Size));
        return group.Add(stack);
    }
}
