namespace Kardovan.Engine;

/// <summary>Hears of a finger on its object's graphic, or on one beneath it that nobody else claims.</summary>
public interface IPressHandler
{
    void OnPress(Touch touch) { }

    /// <summary>The finger was lifted, anywhere, or has begun to drag something else.</summary>
    void OnRelease(Touch touch) { }

    /// <summary>The finger was lifted over the object that it came down on.</summary>
    void OnClick(Touch touch) { }
}

public interface IDragHandler
{
    void OnBeginDrag(Touch touch) { }

    void OnDrag(Touch touch) { }

    void OnEndDrag(Touch touch) { }
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>Finds what lies under the pointer and tells its handlers. Only one finger at a time works the interface.</summary>
public static class EventSystem
{
    const float DragThreshold = 8;

    static long? finger;
    static Vector2 pressedAt;
    static SceneObject? pressed;
    static SceneObject? dragged;
    static bool dragging;

    /// <summary>While false, no control hears of anything. A scene load switches it on again.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>
    /// Whether the pointer is over the interface. A finger counts where it came down, until after it is lifted.
    /// </summary>
    public static bool IsPointerOverUi { get; private set; }

    internal static SceneObject? Hovered { get; private set; }

    /// <summary>The frontmost object that takes a tap at that screen point.</summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        var canvases = Canvas.InOrder();
        for (int i = canvases.Length - 1; i >= 0; i--)
        {
            if (HitTest(canvases[i].Owner, canvases[i].Owner.ToWorld, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The object, or its nearest ancestor on the same canvas, that has a running handler of that kind.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? it) where T : class
    {
        for (; it is not null; it = it.Canvas is null ? it.Parent : null)
        {
            if (it.TryGet<T>() is Component { IsRunning: true })
                return it;
        }
        return null;
    }

    internal static void Dispatch()
    {
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            if (touch.Phase == TouchPhase.Began && i == 0)
                Press(touch);
            else if (touch.Id == finger && touch.Phase == TouchPhase.Moved)
                Move(touch);
            else if (touch.Id == finger && touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
                Release(touch);
        }
        if (Input.Touches.Count > 0)
            return;

        var under = HitTest(Input.Pointer);
        IsPointerOverUi = under;
        Hovered = Enabled ? HandlerOf<IPressHandler>(under) : null;
        if (Input.Wheel != 0 && Enabled)
            Tell<IWheelHandler>(HandlerOf<IWheelHandler>(under), default, static (handler, _) => handler.OnWheel(Input.Wheel));
    }

    internal static void Reset()
    {
        Canvas.Reset();
        (finger, pressed, dragged, Hovered) = (null, null, null, null);
        (Enabled, dragging, IsPointerOverUi) = (true, false, false);
    }

    static void Press(Touch touch)
    {
        var hit = HitTest(touch.Position);
        IsPointerOverUi = hit;
        if (!Enabled)
            return;
        (finger, pressedAt, dragging) = (touch.Id, touch.Position, false);
        (pressed, dragged) = (HandlerOf<IPressHandler>(hit), HandlerOf<IDragHandler>(hit));
        Hovered = pressed;
        Tell<IPressHandler>(pressed, touch, static (handler, touch) => handler.OnPress(touch));
    }

    static void Move(Touch touch)
    {
        if (!dragged)
            return;
        if (!dragging && Vector2.Distance(touch.Position, pressedAt) >= DragThreshold)
        {
            dragging = true;
            if (pressed != dragged)
            {
                Tell<IPressHandler>(pressed, touch, static (handler, touch) => handler.OnRelease(touch));
                pressed = Hovered = null;
            }
            Tell<IDragHandler>(dragged, touch with { Position = pressedAt },
                static (handler, touch) => handler.OnBeginDrag(touch));
            touch.Delta = touch.Position - pressedAt;
        }
        if (dragging)
            Tell<IDragHandler>(dragged, touch, static (handler, touch) => handler.OnDrag(touch));
    }

    static void Release(Touch touch)
    {
        bool clicked = Enabled && !dragging && touch.Phase == TouchPhase.Ended
            && pressed == HandlerOf<IPressHandler>(HitTest(touch.Position));
        Tell<IPressHandler>(pressed, touch, static (handler, touch) => handler.OnRelease(touch));
        if (clicked)
            Tell<IPressHandler>(pressed, touch, static (handler, touch) => handler.OnClick(touch));
        if (dragging)
            Tell<IDragHandler>(dragged, touch, static (handler, touch) => handler.OnEndDrag(touch));
        (finger, pressed, dragged) = (null, null, null);
    }

    static void Tell<T>(SceneObject? target, Touch touch, Action<T, Touch> message)
    {
        if (!target)
            return;
        foreach (var component in target.Components.ToArray())
        {
            if (component is T handler && component is { Enabled: true, IsDestroyed: false })
                Log.Guard(() => message(handler, touch));
        }
    }

    static SceneObject? HitTest(SceneObject it, Matrix3x2 toScreen, Vector2 point)
    {
        if (!it.TakesInput || (it.ClipsChildren && !Holds(it, toScreen, point)))
            return null;
        for (int i = it.Children.Count - 1; i >= 0; i--)
        {
            if (it.Children[i] is { Active: true, Canvas: null } child
                && (child.Children.Count > 0 || child.Graphic is { BlocksInput: true })
                && HitTest(child, child.ToParent * toScreen, point) is { } hit)
                return hit;
        }
        return it.Graphic is { BlocksInput: true, Enabled: true } graphic && Holds(it, toScreen, point)
            && graphic.TakesTouch(point) ? it : null;
    }

    static bool Holds(SceneObject it, Matrix3x2 toScreen, Vector2 point) =>
        Matrix3x2.Invert(toScreen, out var toLocal) && it.Rect.Contains(Vector2.Transform(point, toLocal));
}
