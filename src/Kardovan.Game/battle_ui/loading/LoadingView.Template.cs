/*
 * Lays out the loading scene and holds the tips it can show. Scene creates the view and fills its
 * label and image fields while the canvas arguments are being evaluated, so they are set before
 * Start writes to them. The rest of the class finds "mission", "difficulty", "briefing" and
 * "progress/fill" by name, so renaming an element here means changing the lookup there too.
 */
using static BattleKit;

// The loading scene and its tips.
public partial class LoadingView
{
    /// <summary>
    /// RandomTip takes its range from the length of the list it picks, so tips can be added or
    /// removed freely as long as one remains.
    /// </summary>
    static readonly string[] m_strTips =
    [
        "Only troops on foot, on horseback or on motorcycles can capture a town. Keep some behind your tanks.",
        "Artillery cannot fire after it has moved. Bring it into position a turn early.",
        "Forests, mountains and towns add to a unit's defence. A unit in a river is an easy target.",
        "An enemy hidden in the fog ambushes whoever stops next to it. Send a scout ahead.",
        "Close in on an enemy with three units to break its morale.",
        "Aircraft burn fuel every turn and crash without it. Return to an airfield in time.",
        "Anti-tank infantry and tank destroyers stop armour, but need protection from infantry.",
        "Only bombers and warships can attack a submarine.",
        "A general makes a unit far stronger. Give each one the arm that he knows best.",
        "Oil fields and iron mines pay for your tanks. Take them early.",
        "Every star pays medals once on each difficulty. Old battles are worth fighting again.",
    ];

    /// <summary>
    /// Chosen when Global.resType is de. It need not match the English list in length or order,
    /// because a draw looks at one list alone.
    /// </summary>
    static readonly string[] m_strTipsDE =
    [
        "Nur Truppen zu Fuß, zu Pferd oder auf Krädern erobern Städte. Halten Sie welche hinter den Panzern bereit.",
        "Artillerie kann nach einer Bewegung nicht feuern. Bringen Sie sie eine Runde früher in Stellung.",
        "Wälder, Berge und Städte stärken die Abwehr. Im Fluss ist jede Einheit ein leichtes Ziel.",
        "Ein Feind im Nebel überfällt jeden, der neben ihm anhält. Schicken Sie Späher voraus.",
        "Fassen Sie einen Feind von drei Seiten, um seine Moral zu brechen.",
        "Flugzeuge verbrauchen jede Runde Kraftstoff und stürzen ohne ihn ab. Kehren Sie rechtzeitig zum Flugplatz zurück.",
        "Panzerjäger halten jeden Panzer auf, brauchen aber Schutz vor Infanterie.",
        "Nur Bomber und Kriegsschiffe können ein U-Boot angreifen.",
        "Ein General macht eine Einheit weit stärker. Geben Sie jedem die Waffengattung, die er am besten kennt.",
        "Ölfelder und Eisenminen bezahlen Ihre Panzer. Nehmen Sie sie früh ein.",
        "Jeder Stern bringt auf jeder Stufe einmal Medaillen. Alte Schlachten lohnen sich erneut.",
    ];

    [Scene("Loading")]
    static void Scene()
    {
        // Shared by both sides of the briefing. At the lower right the percentage is 44 wide and
        // sits 44 from the edge, so the status text starts at 88 and, being 130 wide, reaches 218.
        // The tip stops at 44 + 190 = 234, which leaves 16 between them.
        const float Margin = 44;
        MianCamera.Template();
        var view = new LoadingView();
        // HideUI fades "briefing" as one group, and the logo and backdrop separately. The black
        // box is not faded, so black is left once the backdrop has gone. The tip label's first
        // text stays for an English player who has opened nothing later than mission 2: with open
        // levels 2 and 1, the larger is not above 2 and Start leaves the label alone.
        Ui.Canvas("LoadingView", view,
            Ui.Box("black", Color.Black).Stretch(),
            view.load_Bg = Ui.Backdrop("load_Bg", null),
            view.m_logo = Ui.Image("logo", "texture/UI/logo").Sized(160, 68).Pin(Align.TopLeft, 24, -16),
            Ui.Group("briefing",
                Veil().Stretch(0, -110, 0, 0),
                Ui.Row("heading", 16,
                    Ui.Title("mission", size: 36).Outlined().Auto(AutoSize.Width),
                    Ui.Image("tag", Theme.Plate, Ui.Heading("difficulty", size: 16).Stretch(4)).Sized(86, 30))
                    .Fixed(Align.Left).Dock(Align.Top, 50, margin: Margin),
                view.load_Text = Ui.Label("load_Text", size: 19).Outlined().Aligned(Align.TopLeft)
                    .Stretch(Margin, 54, Margin, 68),
                Ui.Bar("progress", Theme.Brass, out var fill).Dock(Align.Bottom, 10, gap: 52, margin: Margin),
                view.m_txtTips = Ui.Label("txtTips", "Drag to move the map, and use the wheel to zoom.", 15).Tinted(Theme.Muted)
                    .Aligned(Align.Left).Stretch(Margin, 148, Margin + 190, 8),
                view.m_text = Ui.Heading("text", size: 16).Aligned(Align.Left).Sized(130, 24)
                    .Pin(Align.BottomRight, -Margin - 44, 16),
                view.m_txtPecent = Ui.Title("txtPecent", "0%", 16).Aligned(Align.Right).Sized(44, 24)
                    .Pin(Align.BottomRight, -Margin, 16))
            .Dock(Align.Bottom, 196));
        // ShowProgress animates from the current fill to 0.98 and then to 1, so the bar has to
        // start empty to agree with the "0%" label.
        fill.Fill = 0;
    }
}
