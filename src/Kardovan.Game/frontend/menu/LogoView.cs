/// <summary>The first scene: the game's name for a moment, and then the menus.</summary>
public class LogoView : Component
{
    const float FadeSeconds = 0.3f, FadeOutAfter = 1.9f, ShownSeconds = 2.5f;
    const int ShortcutLevel = 19;

    /// <summary>The hidden corners of the developers' shortcut: 1 for each that was tapped in its turn.</summary>
    public int[] tmp = new int[4];

    /// <summary>Read by nothing.</summary>
    public bool loadscen = true;

    public Label m_txt = null!;

    public void toGame() => Scenes.Load(UIManager.MenuScene);

    public void keySkip(int idx)
    {
        if (tmp[idx] == 1 || tmp.Take(idx).Contains(0))
            resetTmp();
        else
            tmp[idx] = 1;
    }

    /// <summary>Leaves at once. What the shortcut sets lasts only as far as loading the save leaves it.</summary>
    public void changeView()
    {
        if (!tmp.Contains(0))
            (PlayerData.m_curOpenLevel, PlayerData.m_isTeachGame) = (ShortcutLevel, true);
        toGame();
    }

    public void resetTmp() => Array.Clear(tmp);

    protected override void Start()
    {
        androidMethd.GameLauched();
        if (App.Draws)
            CompileAhead.Start(typeof(LogoView).Assembly, typeof(CompileAhead).Assembly);
        var words = m_txt.Owner;
        words.Opacity = 0;
        words.FadeTo(1, FadeSeconds);
        words.FadeTo(0, FadeSeconds).Delay(FadeOutAfter);
        words.ScaleTo(1.06f, ShownSeconds);
        Invoke(toGame, ShownSeconds);
    }

    [Scene(GameStart.FirstScene)]
    static void Scene()
    {
        var view = new LogoView();
        Align[] corners = [Align.TopLeft, Align.TopRight, Align.BottomRight, Align.BottomLeft];
        Ui.Canvas("LogoView", view,
            Ui.Backdrop("btn_skip").With(new Button { Clicked = view.changeView, Reacts = false }),
            view.m_txt = Ui.Heading("Text", Ui.Text("Two campaigns. Sixty battles. Your orders.",
                    de: "Zwei Feldzüge. Sechzig Schlachten. Ihre Befehle."), 22).Tinted(Theme.Brass).Sized(640, 36).At(0, -110)
                .With(Ui.Image("logo", MenuKit.Logo).At(0, 140), Ui.Image("divider", Theme.Divider).At(0, -34)))
        .With(corners.Select((corner, idx) =>
            Ui.ImageButton("corner" + idx, "", () => view.keySkip(idx)).Sized(120, 120).Pin(corner)));
    }
}
