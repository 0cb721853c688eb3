namespace Kardovan.Engine;

public static partial class Ui
{
    const float ThumbWidth = 8;

    /// <summary>A button with the label "Text". <paramref name="skin"/> is one of the theme's three buttons.</summary>
    public static Button Button(string name, string text, Action? clicked, string skin = Theme.Button) =>
        ImageButton(name, skin, clicked,
            Heading("Text", text).Tinted(skin == Theme.PrimaryButton ? Theme.Ink : Theme.Text).Stretch(12, 4, 12, 4))
        .Sized(160, 46);

    /// <summary>Any picture as a button, at its own size; an unseen area, for an empty path.</summary>
    public static Button ImageButton(string name, string? path, Action? clicked, params IEnumerable<EngineObject?> parts) =>
        Image(name, path, parts).Also(image => image.BlocksInput = true).Owner.Add(new Button { Clicked = clicked });

    /// <summary>A square button with one of the general icons, named "icon".</summary>
    public static Button IconButton(string name, string icon, Action? clicked, float size = 48, string skin = Theme.Button) =>
        ImageButton(name, skin, clicked, Icon("icon", icon, MathF.Round(size * 0.6f))).Sized(size, size);

    /// <summary>One tab of a row or column; <see cref="ShowSelected"/> gives it its look.</summary>
    public static Button Tab(string name, string text, Action? clicked) =>
        Button(name, text, clicked, Theme.Tab).Sized(140, 42).Also(tab => tab.ShowSelected(false));

    public static void ShowSelected(this Button tab, bool selected)
    {
        tab.Image.Path = selected ? Theme.TabSelected : Theme.Tab;
        if (tab.Owner.InChildren<Label>() is { } label)
            label.Color = selected ? Theme.Gold : Theme.Muted;
    }

    public static Slider Slider(string name, Action<float>? changed)
    {
        var knob = Image("knob", Theme.Knob).Sized(28, 28).Owner;
        var track = Bar("track", Theme.Brass, out var fill).Stretch(14, 11, 14, 11).With(knob);
        return Panel(name, "", track).Sized(260, 36)
            .Owner.Add(new Slider { Filling = fill, Knob = knob, Changed = changed, Value = 1 });
    }

    public static TextField TextField(string name, string placeholder = "", int maxLength = 64)
    {
        var field = new TextField
        {
            MaxLength = maxLength,
            Selection = Box("selection", Theme.Brass.WithAlpha(0.45f)).Pin(Align.Left).Sized(0, 26).Owner,
            Placeholder = Label("Placeholder", placeholder, 18).Tinted(Theme.Muted.WithAlpha(0.6f)).Aligned(Align.Left).Stretch(),
            Shown = Label("Text", "", 20).Aligned(Align.Left).Auto(AutoSize.Width).Pin(Align.Left)
                .Also(label => (label.Wrap, label.Shrinks, label.Markup) = (false, false, false)),
            Caret = Box("caret", Theme.Gold).Pin(Align.Left).Sized(2, 24).Owner,
        };
        var window = Group("window", field.Selection, field.Placeholder, field.Shown, field.Caret).Stretch(12, 2, 12, 2);
        window.ClipsChildren = true;
        return Panel(name, Theme.Field, window).Sized(280, 44).Owner.Add(field);
    }

    /// <summary>
    /// A clipped view of <paramref name="content"/>, usually a row, column or grid, with a bar. The content is stretched
    /// across the direction that does not scroll. Pass <paramref name="view"/> for a subclass.
    /// </summary>
    public static ScrollView Scroll(string name, ScrollAxes axes, EngineObject content, ScrollView? view = null)
    {
        view ??= new ScrollView();
        (view.Axes, view.Content) = (axes, content.Object().Pin(Align.TopLeft));
        if (axes != ScrollAxes.Both)
        {
            bool vertical = axes == ScrollAxes.Vertical;
            var (held, across) = (view.Content, vertical ? Vector2.UnitX : Vector2.UnitY);
            (held.AnchorMin, held.AnchorMax) = vertical ? (Vector2.UnitY, Vector2.One) : (Vector2.Zero, Vector2.UnitY);
            held.ExtraSize = held.ExtraSize * (Vector2.One - across) - across * (ThumbWidth + 2);
            view.Thumb = Panel("thumb", Theme.Scrollbar).Pin(vertical ? Align.TopRight : Align.BottomLeft)
                .Sized(ThumbWidth, ThumbWidth).Owner;
        }
        var frame = Panel(name, "", view.Content, view.Thumb).Owner;
        frame.ClipsChildren = true;
        return frame.Add(view);
    }
}
