/// <summary>A box for an event's text. Without buttons it closes at a tap.</summary>
public class GameEventMsg : Component
{
    public SceneObject m_root = null!;
    public Button m_btn1 = null!, m_btn2 = null!;
    public Label m_content = null!;
    /// <summary>
    /// Runs just before the box is destroyed by a tap; onPointDown does not reach it while a button
    /// is active.
    /// </summary>
    public viewExit? m_viewExitCallback;

    public delegate void viewExit();

    /// <summary>
    /// The shade behind the box calls this. One active button is enough to make it ignore the tap,
    /// so that the event has to be answered.
    /// </summary>
    public void onPointDown()
    {
        if (m_btn1.Owner.Active || m_btn2.Owner.Active)
            return;
        m_viewExitCallback?.Invoke();
        Owner.Destroy();
    }

    protected override void OnCreate() => Owner.Get<Canvas>().SortingOrder = UIManager.m_maxCanvasSortLayer;

    [Template("Prefabs/GameEventMsg")]
    static SceneObject Template()
    {
        // Both buttons start hidden and without an action, so the box closes at a tap until its
        // user activates one.
        var box = new GameEventMsg();
        return Ui.Canvas("GameEventMsg", box,
            Ui.Shade(box.onPointDown),
            box.m_root = Ui.Image("root", Theme.Panel,
                Ui.Icon("symbol", "info", 52).Pin(Align.Left, 28),
                box.m_content = Ui.Label("Text", size: 19).Aligned(Align.Left).Stretch(96, 20, 24, 20))
            .Sized(530, 130).Owner,
            Ui.Row("buttons", 12,
                box.m_btn1 = Ui.Button("btn1", Ui.Text("Yes", de: "Ja"), null, Theme.PrimaryButton).Hidden(),
                box.m_btn2 = Ui.Button("btn2", Ui.Text("No", de: "Nein"), null).Hidden()).At(0, -100));
    }
}
