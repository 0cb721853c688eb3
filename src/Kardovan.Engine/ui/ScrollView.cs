namespace Kardovan.Engine;

[Flags]
public enum ScrollAxes { Horizontal = 1, Vertical = 2, Both = 3 }

/// <summary>Shows part of a larger child. It is moved by dragging, with inertia, by the wheel and by its bar.</summary>
public class ScrollView : Layout, IDragHandler, IWheelHandler
{
    const float Friction = 4;
    const float WheelStep = 70;
    const float ShortestThumb = 28;

    Vector2 velocity;
    bool draggingThumb;

    /// <summary>Hangs by its top left corner from the view's.</summary>
    public SceneObject Content { get; set; } = null!;

    /// <summary>The bar's thumb: on the right edge, or on the bottom edge of a view that only scrolls sideways.</summary>
    public SceneObject? Thumb { get; set; }

    public ScrollAxes Axes { get; set; } = ScrollAxes.Vertical;
    public bool IsDragging { get; private set; }

    /// <summary>How far it is scrolled to the right and down.</summary>
    public Vector2 Scroll
    {
        get => Content.Offset * new Vector2(-1, 1);
        set => Content.Offset = Vector2.Clamp(value, default, Range) * new Vector2(-1, 1);
    }

    /// <summary>The furthest it can be scrolled.</summary>
    public Vector2 Range => Vector2.Max(Content.Size * Content.Scale - Owner.Size, default)
        * new Vector2((Axes & ScrollAxes.Horizontal) != 0 ? 1 : 0, (Axes & ScrollAxes.Vertical) != 0 ? 1 : 0);

    int BarAxis => Axes == ScrollAxes.Horizontal ? 0 : 1;

    /// <summary>Scrolls at once, after laying out what was added in this frame.</summary>
    public void ScrollTo(Vector2 scroll)
    {
        Run(Content);
        (Scroll, velocity) = (scroll, default);
    }

    /// <summary>Brings something of the content as near to the middle as it can be.</summary>
    public void CenterOn(SceneObject target)
    {
        Run(Content);
        ScrollTo(Scroll + (Owner.ToLocal(target.ScreenRect.Center) - Owner.Rect.Center) * new Vector2(1, -1));
    }

    public virtual void OnBeginDrag(Touch touch)
    {
        (IsDragging, velocity) = (true, default);
        draggingThumb = Thumb && Thumb.Active && EventSystem.HitTest(touch.Position) == Thumb;
    }

    public virtual void OnDrag(Touch touch)
    {
        var step = touch.Delta * new Vector2(-1, 1);
        if (draggingThumb)
        {
            float travel = MathF.Max(Owner.Size[BarAxis] - Thumb!.Size[BarAxis], 1);
            Scroll -= step * Range / travel * (BarAxis == 0 ? Vector2.UnitX : Vector2.UnitY);
            return;
        }
        Scroll += step;
        velocity = Vector2.Lerp(velocity, step / MathF.Max(Clock.Delta, 0.008f), 0.5f);
    }

    public virtual void OnEndDrag(Touch touch) => IsDragging = false;

    public virtual void OnWheel(float notches)
    {
        velocity = default;
        Scroll -= notches * WheelStep * (Range.Y > 0 ? Vector2.UnitY : Vector2.UnitX);
    }

    protected override void Update()
    {
        // A finger that rests before it lifts throws nothing, and one that comes down stops the glide.
        velocity *= MathF.Exp(-Clock.Delta * (IsDragging ? 5 * Friction : Friction));
        if (Input.PointerPressed || velocity.LengthSquared() < 25)
            velocity = default;
        else if (!IsDragging)
            Scroll += velocity * Clock.Delta;
    }

    private protected override void Arrange()
    {
        Scroll = Scroll;
        if (!Thumb)
            return;
        float range = Range[BarAxis], view = Owner.Size[BarAxis];
        Thumb.Active = range > 0.5f;
        if (!Thumb.Active)
            return;
        float length = MathF.Max(view * view / (view + range), ShortestThumb);
        float travelled = (view - length) * Scroll[BarAxis] / range;
        if (BarAxis == 0)
            (Thumb.Width, Thumb.Offset) = (length, new Vector2(travelled, 0));
        else
            (Thumb.Height, Thumb.Offset) = (length, new Vector2(0, -travelled));
    }
}
