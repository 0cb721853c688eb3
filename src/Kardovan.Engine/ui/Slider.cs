namespace Kardovan.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging along its object's width.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    /// <summary>Called when the player changes it; not when <see cref="Value"/> is set.</summary>
    public Action<float>? Changed { get; set; }

    public required Image Filling { get; init; }

    /// <summary>Travels the width of its parent.</summary>
    public required SceneObject Knob { get; init; }

    public float Value
    {
        get;
        set
        {
            Filling.Fill = field = Math.Clamp(value, 0, 1);
            Knob.AnchorMin = Knob.AnchorMax = new Vector2(field, 0.5f);
        }
    }

    public void OnPress(Touch touch) => OnDrag(touch);

    public void OnDrag(Touch touch)
    {
        var track = Knob.Parent!;
        float old = Value;
        Value = (track.ToLocal(touch.Position).X - track.Rect.Min.X) / track.Width;
        if (Value != old)
            Changed?.Invoke(Value);
    }
}
