namespace qvlUI;

/// <summary>Dims its rectangle but for a hole, and takes the taps that fall outside the hole.</summary>
public class GuideHighlightMask : Image
{
    const float RimWidth = 2;

    /// <summary>Takes the taps inside the hole too.</summary>
    public bool disTouch;

    /// <summary>The object whose rectangle is the hole.</summary>
    public SceneObject? mrectclip;

    Rect Hole => mrectclip ? new Rect(Owner.ToLocal(mrectclip.ScreenRect.Min), Owner.ToLocal(mrectclip.ScreenRect.Max)) : default;

    /// <summary>From here on the hole follows <paramref name="clip"/> in every frame.</summary>
    public void setClip(SceneObject? clip) => mrectclip = clip;

    public override bool TakesTouch(Vector2 screenPoint) =>
        disTouch || (mrectclip && !mrectclip.ScreenRect.Contains(screenPoint));

    /// <summary>What is dimmed.</summary>
    internal Rect[] Bands() => Hole.Intersect(Owner.Rect) is { IsEmpty: false } hole ? Around(hole, Owner.Rect) : [Owner.Rect];

    protected override void Draw(Painter painter)
    {
        foreach (var band in Bands())
        {
            if (!band.IsEmpty)
                painter.Fill(band, Color);
        }

        // While the hole is still wide, its rim would be stray lines across the screen.
        if (!disTouch && Hole is { IsEmpty: false } hole)
        {
            foreach (var edge in Around(hole, Rect.Around(hole.Center, hole.Size + new Vector2(2 * RimWidth))))
                painter.Fill(edge, Theme.Gold);
        }
    }

    /// <summary>The parts of a rectangle above, below, left and right of a hole in it.</summary>
    static Rect[] Around(Rect hole, Rect all) =>
    [
        new(all.Min.X, hole.Max.Y, all.Max.X, all.Max.Y),
        new(all.Min.X, all.Min.Y, all.Max.X, hole.Min.Y),
        new(all.Min.X, hole.Min.Y, hole.Min.X, hole.Max.Y),
        new(hole.Max.X, hole.Min.Y, all.Max.X, hole.Max.Y),
    ];
}
