// The dialogs of the menus that the battle opens, for as long as those are not built. Each closes as it starts.

public abstract class StandIn : BaseUI
{
    protected override void Start() => Owner.Destroy();
}

public class helpView : StandIn
{
    public int index;

    [Template("Prefabs/UI_help")]
    static SceneObject Template() => Ui.Group("UI_help", new helpView());
}
