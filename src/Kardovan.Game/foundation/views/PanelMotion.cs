namespace qvl.UI;

/// <summary>How panels come and go.</summary>
public static class PanelMotion
{
    const float SlideSeconds = 0.5f, PopSeconds = 0.3f;

    /// <summary>Drops into its place from that far above, with a bounce.</summary>
    public static Tween SlideIn(this SceneObject panel, float distance, float seconds = SlideSeconds) =>
        panel.MoveFrom(new Vector2(0, distance), seconds).Eased(Ease.OutBack);

    /// <summary>Dips, and then rises by that much.</summary>
    public static Tween SlideOut(this SceneObject panel, float distance, float seconds = SlideSeconds)
    {
        panel.CompleteTweens();
        return panel.MoveOffset(panel.Offset + new Vector2(0, distance), seconds).Eased(Ease.InBack);
    }

    /// <summary>Grows from nothing.</summary>
    public static Tween PopIn(this SceneObject panel, float seconds = PopSeconds)
    {
        panel.Scale = Vector2.Zero;
        return panel.ScaleTo(1, seconds);
    }

    public static Tween PopOut(this SceneObject panel, float seconds = PopSeconds)
    {
        panel.KillTweens();
        return panel.ScaleTo(0, seconds);
    }

    /// <summary>Opens from a flat line to its full height.</summary>
    public static Tween Unfold(this SceneObject panel, float seconds = PopSeconds)
    {
        panel.KillTweens();
        panel.Scale = Vector2.UnitX;
        return panel.ScaleYTo(1, seconds);
    }
}
