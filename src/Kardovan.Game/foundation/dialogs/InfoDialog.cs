namespace qvl.UI;

/// <summary>A dialog that only informs: it pops up with a bounce, and is gone at once when it is closed.</summary>
public abstract class InfoDialog : BaseDialog
{
    protected abstract SceneObject Panel { get; }

    public void keyExit()
    {
        AudioManager.Click();
        Owner.Destroy();
    }

    protected override void Start()
    {
        base.Start();
        Panel.PopIn(0.5f).Eased(Ease.OutBack);
    }
}
