/// <summary>
/// A panel of the battle screen: its child "bg" drops in from above, over a shade that keeps taps off the board.
/// Once it begins to close, taps reach the board again, while it is still on its way out.
/// </summary>
public sealed class SlidingPanel : Component
{
    const float Height = 500, InSeconds = 0.5f, OutSeconds = 0.3f;

    SceneObject shade = null!;

    public SceneObject Body { get; private set; } = null!;

    /// <summary>It shows and has not begun to close.</summary>
    public bool IsOpen => Owner.Active && Body.TakesInput;

    // A window taller than the reference needs more than the usual way to get the panel out of sight.
    float Away => MathF.Max(Height, (Screen.Height + Body.Height) / 2);

    /// <summary>
    /// A hidden panel around <paramref name="body"/>; <paramref name="tappedBeside"/> hears of a tap on the shade.
    /// </summary>
    public static SceneObject Template(string name, SceneObject body, Action? tappedBeside = null)
    {
        var panel = new SlidingPanel { Body = body, shade = Ui.Shade(tappedBeside).Owner };
        return Ui.Group(name, panel, panel.shade, body).Stretch().Hidden();
    }

    public Tween Open()
    {
        Owner.Active = true;
        (shade.Opacity, Body.LocalY) = (0, Away);
        return Slide(open: true, to: 0, InSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Slides it out and hides it. Neither its controls nor its shade take taps from this moment.</summary>
    public Tween Close() => Slide(open: false, Away, OutSeconds).OnComplete(() => Owner.Active = false);

    Tween Slide(bool open, float to, float seconds)
    {
        Body.KillTweens();
        shade.KillTweens();
        Body.TakesInput = shade.TakesInput = open;
        if (shade.TryGet<Button>() is { } beside)
            beside.Enabled = open;
        shade.FadeTo(open ? 1 : 0, OutSeconds);
        return Body.MoveLocalY(to, seconds);
    }
}
