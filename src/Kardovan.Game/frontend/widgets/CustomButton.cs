/// <summary>A button that also tells when a finger comes down on it and when it lifts.</summary>
public class CustomButton : Button
{
    public readonly ButtonPointDownEvent onPointDown = new();
    public readonly ButtonPointUpEvent onPointUp = new();

    /// <summary>
    /// Each handler is the first listener of its event; more can be added later through the public
    /// fields.
    /// </summary>
    public CustomButton(Action pressed, Action released)
    {
        onPointDown.AddListener(pressed);
        onPointUp.AddListener(released);
    }

    public override void OnPress(Touch touch)
    {
        // The base handling comes first, so the listeners run after the button has dealt with the
        // touch itself.
        base.OnPress(touch);
        onPointDown.Invoke();
    }

    public override void OnRelease(Touch touch)
    {
        base.OnRelease(touch);
        onPointUp.Invoke();
    }

    public abstract class ButtonEvent
    {
        /// <summary>
        /// Null until the first AddListener, hence the "?." in Invoke. Listeners run in the order
        /// they were added.
        /// </summary>
        Action? listeners;

        public void AddListener(Action listener) => listeners += listener;

        public void Invoke() => listeners?.Invoke();
    }

    public sealed class ButtonPointDownEvent : ButtonEvent;

    public sealed class ButtonPointUpEvent : ButtonEvent;
}
