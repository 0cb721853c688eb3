/// <summary>Asks whether to quit, and shows what the next daily sign-in brings. The Back key opens it.</summary>
public class exitGame : BaseUI
{
    /// <summary>
    /// Size of the reward table, which makes 0 to 27 the valid days.
    /// </summary>
    const int SignInDays = 28;

    /// <summary>Above every view and dialog, also those that open later.</summary>
    const int SortingOrder = 29000;

    /// <summary>A quit dialog is open.</summary>
    public static bool hasview;

    public Label m_txtNum1 = null!, m_txtNum2 = null!;
    public Image m_img1 = null!, m_img2 = null!;

    /// <summary>
    /// Marks the dialog that set hasview. A surplus dialog is destroyed too, and OnDestroy must not
    /// clear the flag for it: with isTheOne false, hasview keeps its value, and with true it
    /// becomes false.
    /// </summary>
    bool isTheOne;

    public void keyYes()
    {
        Owner.Destroy();
        App.Quit();
    }

    public void keyNo() => Owner.Destroy();

    /// <summary>
    /// A second dialog removes itself as soon as it is created, so pressing Back repeatedly does
    /// not pile them up.
    /// </summary>
    protected override void OnCreate()
    {
        if (hasview)
            Owner.Destroy();
        else
            hasview = isTheOne = true;
    }

    protected override void Start()
    {
        base.Start();
        Owner.Get<Canvas>().SortingOrder = SortingOrder;
        Owner.Child("bg").PopIn(0.2f);
        AdsScript.RequestInterstitial();

        var days = new DailyReward[SignInDays];
        SignInUnits.FirstDailyRewards(days);
        // Day 5 takes days[5]; from day 28 on, the first reward is shown.
        var next = days[PlayerData.dayKey < SignInDays ? PlayerData.dayKey : 0];
        (m_txtNum1.Text, m_img1.Path) = ("X " + next.GetCount(0), next.m_icons[0]);
        // The amount and the glow are children of the picture, so switching off its object hides
        // all three. A third icon or later would not be shown.
        m_img2.Owner.Active = next.m_icons.Count > 1;
        if (m_img2.Owner.Active)
        {
            (m_txtNum2.Text, m_img2.Path) = ("X " + next.GetCount(1), next.m_icons[1]);
            return;
        }
        // A single reward moves from -70 to the middle, taking its amount along, and gives up the
        // 56 by 56 box for its picture's own size.
        m_img1.Owner.LocalX = 0;
        m_img1.SetNativeSize();
    }

    // A scene change takes the dialog away too, and the Back key has to work afterwards.
    protected override void OnDestroy() => hasview &= !isTheOne;

    [Template("Prefabs/exitGameView")]
    static SceneObject Template()
    {
        var view = new exitGame();
        return Ui.Canvas("exitGameView", view,
            Ui.Shade(),
            Ui.Dialog("bg", Ui.Text("Quit the game?", de: "Spiel beenden?"), 480, 330, close: null,
                Ui.Image("next", Theme.Inset,
                    Ui.Label("Text", Ui.Text("Your next daily sign-in brings:",
                        de: "Ihre nächste tägliche Anmeldung bringt:"), 18).Dock(Align.Top, 30, gap: 10, margin: 12),
                    view.m_img1 = Reward("reward1", -70, view.m_txtNum1 = Ui.Title("amount", size: 22)),
                    view.m_img2 = Reward("reward2", 70, view.m_txtNum2 = Ui.Title("amount", size: 22)))
                    .Stretch(26, Theme.TitleHeight + 6, 26, 88),
                Ui.Button("btn_yes", Ui.Text("Quit", de: "Beenden"), view.keyYes, Theme.DangerButton).Sized(200, 48)
                    .Pin(Align.Bottom, -112, 26),
                Ui.Button("btn_no", Ui.Text("Keep playing", de: "Weiterspielen"), view.keyNo, Theme.PrimaryButton)
                    .Sized(200, 48).Pin(Align.Bottom, 112, 26)));

        // The amount hangs 40 below the picture's lower edge, as its child, so Start can move or
        // hide a reward as one piece.
        static Image Reward(string name, float x, Label amount) => Ui.Image(name, null,
            Ui.Image("glow", "texture/UI/diary/light").Tinted(Color.White.WithAlpha(0.25f)),
            amount.Sized(130, 32).Pin(Align.Bottom, 0, -40)).Sized(56, 56).At(x, 2);
    }
}
