/// <summary>Recommends two sibling products, "vosk" and "orv", one on each tab, and leads to a third.</summary>
public class huituiView : BaseDialog
{
    /// <summary>
    /// Start of the tab icons' paths; ShowTab adds the rest.
    /// </summary>
    const string TabIcons = "texture/UI/vosk/icon_";
    const string VoskTitle = "Frostline 1941", OrvTitle = "Convoy Admiral";

    /// <summary>
    /// Filled by Template before Start runs, which needs all five of these objects through ShowTab
    /// and the entrance.
    /// </summary>
    SceneObject root = null!, voskpan = null!, orvpan = null!;
    Button m_voskBtn = null!, m_orvBtn = null!;

    /// <summary>Leads to the third product: to the game itself when it is installed, else to its store page.</summary>
    public void goShop()
    {
        if (Global.isHasKV3SD)
            androidMethd.goKV3();
        else
            WebPages.Open(WebPages.Sibling('C'));
    }

    /// <summary>
    /// The panel shrinks away first: CloseWith is handed the animation to play instead of the
    /// dialog being destroyed here.
    /// </summary>
    public void keyExitBut() => CloseWith(() => root.PopOut(0.35f).Eased(Ease.InBack));

    protected override void Start()
    {
        base.Start();
        // Needed before the entrance, because Template leaves both pages active and the tab icons
        // without a picture.
        ShowTab(vosk: true);
        root.PopIn();
    }

    /// <summary>
    /// Keeps one page active and its tab selected. The tab that is not selected takes the icon
    /// ending in "_02": with vosk true these are "recommed" and "orv_02", else "recommed_02" and
    /// "orv". The spelling is that of the asset names.
    /// </summary>
    void ShowTab(bool vosk)
    {
        (voskpan.Active, orvpan.Active) = (vosk, !vosk);
        m_voskBtn.ShowSelected(vosk);
        m_orvBtn.ShowSelected(!vosk);
        m_voskBtn.Owner.Child<Image>("icon").Path = TabIcons + (vosk ? "recommed" : "recommed_02");
        m_orvBtn.Owner.Child<Image>("icon").Path = TabIcons + (vosk ? "orv_02" : "orv");
    }

    /// <summary>
    /// The two actions are joined into one delegate, so the click sounds before the page changes.
    /// ShowTab reads the fields only when the tab is clicked, which is why a tab can be built
    /// before the pages exist.
    /// </summary>
    Button Tab(string name, string title, bool vosk) =>
        Ui.ImageButton(name, Theme.Tab, AudioManager.Click + (Action)(() => ShowTab(vosk)),
            Ui.Image("icon").Sized(72, 72).Pin(Align.Top, 0, -18),
            Ui.Heading("caption", title, 18).Dock(Align.Bottom, 30, gap: 14, margin: 8));

    /// <summary>
    /// The product letter picks the store address, looked up on each click. The result is the scene
    /// object rather than the image, since ShowTab switches the page through its Active.
    /// </summary>
    static SceneObject Page(string name, char product, string title, string picture, string pitch)
    {
        // Android gets its own badge; every other platform, desktop included, gets the "app_store"
        // one.
        string badge = "texture/UI/recommend/" + (App.Kind == PlatformKind.Android ? "google_play" : "app_store");
        var store = Ui.Button("btn_go", title, () =>
        {
            androidMethd.toWeb(WebPages.Sibling(product));
            WebPages.Open(WebPages.Sibling(product));
        }, Theme.PrimaryButton);
        // The wide inset of 48 leaves room for the badge, which is pinned to the button's left
        // side.
        store.Label.Stretch(48, 4, 12, 4);
        return Ui.Image(name, Theme.Inset,
            Ui.Backdrop("Image", picture).Stretch(3).With(
                BattleKit.Veil().Dock(Align.Bottom, 210),
                Ui.Box("band", Theme.Shade).Dock(Align.Bottom, 130),
                Ui.Label("pitch", pitch, 19).Outlined().Dock(Align.Bottom, 56, gap: 68, margin: 24),
                store.With(Ui.Image("img_google", badge).Pin(Align.Left, 12)).Sized(230, 48).Pin(Align.Bottom, 0, 14)))
            .Box(180, 62, 578, 356).Owner;
    }

    [Template("Prefabs/ui_hutuiView")]
    static SceneObject Template()
    {
        // Titles are passed to both the tab and the page, so each pair has to use the same
        // constant and the matching vosk value.
        var view = new huituiView();
        return Ui.Canvas("ui_hutuiView", view,
            Ui.Shade(),
            view.root = Ui.Dialog("bg", "Recommend", 780, 442, view.keyExitBut,
                view.m_voskBtn = view.Tab("voskBtn", VoskTitle, vosk: true).Box(22, 62, 152, 146),
                view.m_orvBtn = view.Tab("orvBtn", OrvTitle, vosk: false).Box(22, 214, 152, 146),
                Ui.Button("btn_more", Ui.Text("More games", de: "Mehr Spiele"), view.goShop).Box(22, 368, 152, 50),
                view.voskpan = Page("voskpan", 'A', VoskTitle, "texture/missions/axis_12",
                    Ui.Text("Hold the line through the hardest winter of the war, one frozen village at a time.",
                        de: "Halten Sie die Front im härtesten Winter des Krieges, Dorf für Dorf.")),
                view.orvpan = Page("orvpan", 'B', OrvTitle, "texture/missions/allies_14",
                    Ui.Text("Forty merchantmen, six escorts and an ocean full of submarines. Bring them home.",
                        de: "Vierzig Frachter, sechs Geleitschiffe und ein Ozean voller U-Boote. Bringen Sie sie heim."))));
    }
}
