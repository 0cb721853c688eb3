namespace qvlUI;

/// <summary>Dims its rectangle but for a hole, and takes the taps that fall outside the hole.</summary>
public class GuideHighlightMask : Image
{
    /// <summary>Takes the taps inside the hole too.</summary>
    public bool disTouch;

    /// <summary>The object whose rectangle is the hole.</summary>
    public SceneObject? mrectclip;

    /// <summary>From here on the hole follows <paramref name="clip"/> in every frame.</summary>
    public void setClip(SceneObject? clip) => mrectclip = clip;

    public override bool TakesTouch(Vector2 screenPoint) => disTouch || (mrectclip && !mrectclip.ScreenRect.Contains(screenPoint));

    /// <summary>What is dimmed: the bands above, below, left and right of the hole.</summary>
    internal Rect[] Bands()
    {
        var all = Owner.Rect;
        var hole = mrectclip ? new Rect(Owner.ToLocal(mrectclip.ScreenRect.Min), Owner.ToLocal(mrectclip.ScreenRect.Max)).Intersect(all) : default;
        return hole.IsEmpty ? [all] :
        [
            new Rect(all.Min.X, hole.Max.Y, all.Max.X, all.Max.Y),
            new Rect(all.Min.X, all.Min.Y, all.Max.X, hole.Min.Y),
            new Rect(all.Min.X, hole.Min.Y, hole.Min.X, hole.Max.Y),
            new Rect(hole.Max.X, hole.Min.Y, all.Max.X, hole.Max.Y),
        ];
    }

    protected override void Draw(Painter painter)
    {
        foreach (var band in Bands())
        {
            if (!band.IsEmpty)
                painter.Fill(band, Color);
        }
    }
}
