/// <summary>A general's card over a menu view. It is shown and hidden, and lives as long as the view.</summary>
public class GeneralPanel : Component
{
    const float SlideDistance = 800;

    public generalData General { get; private set; } = null!;
    public GeneralCard Card => Owner.InChildren<GeneralCard>()!;
    public bool IsOpen => Owner.Active && Card.Owner.TakesInput;

    /// <summary>Makes a hidden panel of a <see cref="GeneralCard.Template"/>.</summary>
    public static T Around<T>(string name, SceneObject card) where T : GeneralPanel, new() =>
        Ui.Group(name, Ui.Shade(), card).Stretch().Hidden().Add<T>();

    public void Open(generalData general)
    {
        Hide();
        General = general;
        Owner.Active = Card.Owner.TakesInput = true;
        Card.Owner.SlideIn(SlideDistance);
        Refresh();
    }

    /// <summary>Slides away, taking no more taps.</summary>
    public void Close(Action? closed = null)
    {
        if (!IsOpen)
            return;
        Card.Owner.TakesInput = false;
        Card.Owner.SlideOut(SlideDistance).OnComplete(Hide + closed);
    }

    public void Hide()
    {
        Card.Owner.KillTweens();
        Card.Owner.Offset = default;
        Owner.Active = false;
    }

    public void ExplainSkill(int slot)
    {
        AudioManager.Click();
        Card.ExplainSkill(slot);
    }

    protected virtual void Refresh() => Card.Show(General, GeneralCard.LevelOf(General));
}
