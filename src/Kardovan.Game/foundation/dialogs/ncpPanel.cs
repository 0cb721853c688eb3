/// <summary>
/// The adviser with a speech bubble. Its opener writes the text and says what the buttons and the background do.
/// </summary>
public class ncpPanel : BaseUI
{
    const float EntryDistance = 400, EntrySeconds = 0.4f;
    /// <summary>
    /// Start builds the bubble's height from these: a text 100 high gives 100 + 2 * 24 = 148, or
    /// 208 with the button row. Texts lower than 48 count as 48, which makes 96 the least height.
    /// </summary>
    const float BubbleWidth = 470, Padding = 24, ShortestText = 48, ButtonRow = 60;

    public Button btn1 = null!, btn2 = null!;
    public Label m_text = null!;
    public SceneObject m_txtBg = null!, m_npc = null!;

    /// <summary>The whole screen behind the adviser.</summary>
    public Button m_panel = null!;

    /// <summary>Has her say something that a tap anywhere dismisses.</summary>
    public static ncpPanel Tell(string text, Action? closed = null)
    {
        var panel = Open(text);
        // Hidden before Start measures the bubble, so that no room is kept for the button row.
        panel.btn1.Owner.Active = panel.btn2.Owner.Active = false;
        // Replaces the template's empty handler. The panel is destroyed first and closed runs
        // after it; a null closed adds nothing to the delegate.
        panel.m_panel.Clicked = panel.Owner.Destroy + closed;
        return panel;
    }

    /// <summary>Has her put a question with two answers, either of which dismisses it.</summary>
    public static ncpPanel Ask(string question, (string Label, Action? Chosen) first, (string Label, Action? Chosen) second)
    {
        var panel = Open(question);
        // Each button gets its own label and a handler that destroys the panel before the answer
        // runs; a null Chosen just dismisses. The background keeps its empty handler, so a tap
        // beside the buttons doesn't get round the question.
        foreach (var (button, answer) in new[] { (panel.btn1, first), (panel.btn2, second) })
            (button.Label.Text, button.Clicked) = (answer.Label, panel.Owner.Destroy + answer.Chosen);
        return panel;
    }

    /// <summary>
    /// Sizes the bubble to its text, which relies on Tell or Ask having settled the text and the
    /// buttons by now. Text changed later doesn't resize it. The entry comes last, so the bubble
    /// unfolds at its final height.
    /// </summary>
    protected override void Start()
    {
        base.Start();
        m_text.Owner.Height = MathF.Max(m_text.PreferredHeight, ShortestText);
        m_txtBg.Height = m_text.Owner.Height + 2 * Padding + (btn1.Owner.Active || btn2.Owner.Active ? ButtonRow : 0);
        doAction();
    }

    static ncpPanel Open(string text) => Prefab.Open<ncpPanel>("ui_npcPanel").Also(panel => panel.m_text.Text = text);

    void doAction()
    {
        // The adviser moves from 0.05 to 0.45 seconds and the bubble unfolds from 0.35 to 0.75, so
        // the two overlap for a tenth of a second.
        m_npc.MoveFrom(new Vector2(EntryDistance, 0), EntrySeconds).Delay(0.05f);
        m_txtBg.Unfold(EntrySeconds).Delay(0.35f);
    }

    [Template("Prefabs/ui_npcPanel")]
    static SceneObject Template()
    {
        // The buttons start without handlers and the bubble with a provisional height of 160; Tell
        // or Ask and then Start replace what matters.
        var view = new ncpPanel();
        return Ui.Canvas("ui_npcPanel", view,
            view.m_panel = Ui.Shade(tapped: () => { }).Named("Panel").Owner.Get<Button>(),
            view.m_npc = Ui.Image("npc", "texture/portraits/adviser_lh").Sized(300, 360).Pin(Align.BottomRight, -10, -34).Owner,
            view.m_txtBg = Ui.Image("txtBg", Theme.Bubble,
                Ui.Box("tail", Color.Hex(0xe9dfc0)).Sized(20, 20).Anchor(Align.Right, -3, 0)
                    .Also(tail => tail.Owner.Rotation = 45),
                view.m_text = Ui.Label("Text", size: 20).Tinted(Theme.Ink).Dock(Align.Top, ShortestText, Padding, Padding),
                Ui.Row("buttons", 20,
                    view.btn1 = Ui.Button("btn1", Ui.Text("Yes", de: "Ja"), null, Theme.PrimaryButton).Sized(190, 46),
                    view.btn2 = Ui.Button("btn2", Ui.Text("No", de: "Nein"), null).Sized(190, 46)).Pin(Align.Bottom, 0, Padding))
                .Sized(BubbleWidth, 160).Anchor(Align.BottomRight, -290 - BubbleWidth / 2, 180).Owner);
    }
}
