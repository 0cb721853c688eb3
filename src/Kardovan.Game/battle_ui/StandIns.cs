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

public class ui_giftDialog : StandIn
{
    public int Shopidx;
    public Action? m_buySuccessCallback, mCallBack;

    [Template("Prefabs/ShopGift")]
    static SceneObject Template() => Ui.Group("ShopGift", new ui_giftDialog());
}

public class ui_starGift : StandIn
{
    public GeneralSelected? m_gs;
    public HeadQuarters? m_hq;

    [Template("Prefabs/ui_starGift")]
    static SceneObject Template() => Ui.Group("ui_starGift", new ui_starGift());
}

public class backupView : StandIn
{
    public bool ingrondownload;

    [Template("Prefabs/backupView")]
    static SceneObject Template() => Ui.Group("backupView", new backupView());
}
