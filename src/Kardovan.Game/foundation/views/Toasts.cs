namespace qvl.UI;

/// <summary>The look and the motion of the short messages of <see cref="BaseUI"/>.</summary>
static class Toasts
{
    const float MoveSeconds = 1, ShownSeconds = 1.5f, FadeSeconds = 0.6f;
    const float StartHeight = 200, Climb = 200;
    const float WidestText = 820;

    /// <summary>Above every dialog, so that a view's toast is not lost behind one.</summary>
    const int SortingOrder = 30000;

    static readonly Vector2 Padding = new(28, 10);

    /// <summary>Makes a message that fades by itself, and returns its plate.</summary>
    public static SceneObject Make(
        SceneObject view, string text, Color color, string? background, int fontSize, Action<SceneObject> faded)
    {
        var label = Ui.Label("toastText", text, fontSize).Tinted(color);
        label.Owner.Width = MathF.Min(MathF.Ceiling(label.PreferredWidth), WidestText);
        label.Owner.Height = MathF.Ceiling(label.PreferredHeight);

        var plate = Ui.Image("toastbg", background, label).Owner;
        plate.Size = label.Owner.Size + Padding;
        var layer = Ui.Canvas("toast", plate);
        layer.Get<Canvas>().SortingOrder = SortingOrder;
        layer.SetParent(view);
        plate.FadeTo(0, FadeSeconds).Delay(ShownSeconds).OnComplete(() => faded(layer));
        return plate;
    }

    /// <summary>Rises to <paramref name="top"/> above the bottom edge, into the upper part of the view unless told.</summary>
    public static void Rise(SceneObject plate, float top = StartHeight + Climb) =>
        plate.Anchor(Align.Bottom, 0, top - Climb).MoveOffset(new Vector2(0, top), MoveSeconds);

    public static void Drop(SceneObject plate) => plate.Pin(Align.Top).MoveFrom(new Vector2(0, plate.Height), MoveSeconds);
}
