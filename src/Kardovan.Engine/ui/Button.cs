namespace Kardovan.Engine;

enum WidgetLook { Normal, Hovered, Pressed, Disabled }

/// <summary>Makes its object's graphic, with everything under it, a button.</summary>
public class Button : Component, IPressHandler
{
    bool held;

    public Action? Clicked { get; set; }

    /// <summary>A button that is not is greyed. It still keeps taps from what lies beneath.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False for a backdrop that takes taps and should not light up or give way.</summary>
    public bool Reacts { get; set; } = true;

    /// <summary>Its own picture.</summary>
    public Image Image => Owner.Get<Image>();

    /// <summary>The first label under it.</summary>
    public Label Label => Owner.InChildren<Label>() ?? throw new InvalidOperationException($"{Owner} has no label.");

    internal WidgetLook Look => !Reacts || !Enabled ? WidgetLook.Normal
        : !Interactable ? WidgetLook.Disabled
        : held ? WidgetLook.Pressed
        : ReferenceEquals(EventSystem.Hovered, Owner) ? WidgetLook.Hovered
        : WidgetLook.Normal;

    public virtual void OnPress(Touch touch) => held = true;

    public virtual void OnRelease(Touch touch) => held = false;

    public virtual void OnClick(Touch touch)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
