namespace Kardovan.Engine;

/// <summary>
/// A component that draws; an object has at most one. It draws in reference pixels around its object's position.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>On a canvas: whether it takes the taps on its rectangle, and so keeps them from what lies beneath.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>In the world: how far its drawing may reach from its object, so that it is skipped when out of view.</summary>
    protected internal virtual float Reach => 300;

    /// <summary>Whether it takes a tap at a screen point that lies inside its rectangle.</summary>
    public virtual bool TakesTouch(Vector2 screenPoint) => true;

    protected internal abstract void Draw(Painter painter);
}
