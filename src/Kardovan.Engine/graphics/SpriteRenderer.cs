namespace Kardovan.Engine;

/// <summary>A picture in the world.</summary>
public sealed class SpriteRenderer : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>In reference pixels; the picture's own size unless it is set.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The point of the picture that lies on the object, from (0, 0) bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The share of its width that shows, from the left.</summary>
    public float Fill { get; set; } = 1;

    protected internal override float Reach => (Size ?? Sprite?.Size ?? default).Length();

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        var size = Size ?? Sprite.Size;
        painter.Picture(Sprite, Rect.At(-Pivot * size, size), Color, new PictureStyle { Cut = 1 - Fill });
    }
}
