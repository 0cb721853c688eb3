namespace Kardovan.Engine;

public enum ImageFit
{
    /// <summary>Whole and undistorted, inside the rectangle. A nine-sliced picture always stretches.</summary>
    Contain,
    Stretch,

    /// <summary>Undistorted and filling the rectangle; what sticks out is cut off.</summary>
    Cover,
}

/// <summary>A picture, or a plain colour, in its object's rectangle.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The sprite's resource path; setting it loads the sprite.</summary>
    public string? Path
    {
        get => Sprite?.Path;
        set => Sprite = Resources.Sprite(value);
    }

    /// <summary>Without a sprite it fills its rectangle with its colour, where otherwise it would draw nothing.</summary>
    public bool Solid { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>The share of its width that shows, from the left.</summary>
    public float Fill { get; set; } = 1;

    public bool Greyed { get; set; }

    public void SetNativeSize() => Owner.Size = Sprite?.Size ?? Owner.Size;

    protected internal override void Draw(Painter painter)
    {
        var rect = Owner.Rect;
        if (Sprite is null)
        {
            if (Solid)
                painter.Fill(Rect.At(rect.Min, rect.Size with { X = rect.Width * Math.Clamp(Fill, 0, 1) }), Color);
            return;
        }

        var clip = painter.Clip;
        if (Fit != ImageFit.Stretch && Sprite.Slice == default)
        {
            var scales = rect.Size / Sprite.Size;
            if (Fit == ImageFit.Cover)
                painter.Clip = clip.Intersect(rect.Transformed(painter.Transform));
            rect = Rect.Around(rect.Center,
                Sprite.Size * (Fit == ImageFit.Cover ? MathF.Max(scales.X, scales.Y) : MathF.Min(scales.X, scales.Y)));
        }
        painter.Picture(Sprite, rect, Color, new PictureStyle { Cut = 1 - Fill, Grey = Greyed });
        painter.Clip = clip;
    }
}
