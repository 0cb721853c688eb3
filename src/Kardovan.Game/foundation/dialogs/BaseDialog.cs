namespace qvl.UI;

/// <summary>A dialog that closes once: from then on no tap reaches it or what lies behind it. Its root is a canvas.</summary>
public abstract class BaseDialog : BaseUI
{
    const float ShadeSeconds = 0.3f;

    public bool IsClosing { get; private set; }

    protected override void Start()
    {
        base.Start();
        if (Owner.Find("shade") is { } shade && !IsClosing)
        {
            shade.Opacity = 0;
            shade.FadeTo(1, ShadeSeconds);
        }
    }

    /// <summary>
    /// Plays the way out, destroys the dialog and then calls <paramref name="closed"/>. Later calls do nothing.
    /// </summary>
    protected void CloseWith(Func<Tween> wayOut, Action? closed = null)
    {
        if (IsClosing)
            return;
        IsClosing = true;
        Owner.With(Ui.Panel("closing", "").Stretch());
        if (Owner.Find("shade") is { } shade)
            shade.FadeTo(0, ShadeSeconds);
        wayOut().OnComplete(Owner.Destroy + closed);
    }
}

/// <summary>A dialog whose panel slides in from above as it starts, and out again when it is closed.</summary>
public abstract class SlidingDialog : BaseDialog
{
    /// <summary>What slides.</summary>
    protected abstract SceneObject Panel { get; }

    protected virtual float SlideDistance => 800;

    /// <summary>Slides out, destroys the dialog and then calls <paramref name="closed"/>. Later calls do nothing.</summary>
    public void Close(Action? closed = null) => CloseWith(() => Panel.SlideOut(SlideDistance), closed);

    /// <summary>The panel has come to rest, unless it was closed before that.</summary>
    protected virtual void OnSlidIn() { }

    protected override void Start()
    {
        base.Start();
        if (!IsClosing)
            Panel.SlideIn(SlideDistance).OnComplete(OnSlidIn);
    }
}
