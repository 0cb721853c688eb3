/*
 * Builds the mission dialog once, hidden, as a tree of named parts: the sheet with picture, tasks
 * and footer, the pay section, and the bar on top. The other half of the class fills and animates
 * these parts by path, such as "action/t1" or "top/name", so a renamed or moved part must be
 * changed there too. Places on the sheet are counted from its top left corner.
 */
namespace qvlUI;

// The mission dialog: the chosen marker stays in view on the left, and the briefing stands beside it.
public partial class MissionSelected
{
    /// <summary>
    /// Inner is 620 - 2 * 18 = 584, the width between the margins.
    /// </summary>
    const float SheetWidth = 620, SheetHeight = 474, SheetMargin = 18, Inner = SheetWidth - 2 * SheetMargin;
    /// <summary>
    /// These stack without overlap: the picture ends at 18 + 258 = 276, the task box runs from 280
    /// to 384, and the slots from 390 to 456, which leaves the margin of 18 below. A change to one
    /// height has to be carried through to FooterTop and SheetHeight.
    /// </summary>
    const float PictureHeight = 258, TaskHeight = 32, FooterTop = 388, SlotSize = 66;

    /// <summary>
    /// Also sets m_WarmingPanel, so it has to run before anything asks for the reminder. That panel
    /// lies across the task rows, from 288 to 376, just above the slots.
    /// </summary>
    SceneObject Briefing() => Ui.Panel("missionDialog", "",
        Ui.Panel("sheet", Theme.Panel,
            Ui.Image("gqicon").Also(picture => picture.Fit = ImageFit.Cover)
                .With(BattleKit.Veil().Dock(Align.Bottom, 150), Ui.Group("locationbg", Ui.Label("Text")))
                .Box(SheetMargin, SheetMargin, Inner, PictureHeight),
            Ui.Image("tasks", Theme.Inset).Box(SheetMargin, SheetMargin + PictureHeight + 4, Inner, 3 * TaskHeight + 8),
            Ui.Group("action", Enumerable.Range(0, LevelData.Stars).Select(TaskRow))
                .With(Ui.Label("mainTar", size: 17).Outlined().Aligned(Align.BottomLeft)
                    .Box(SheetMargin + 14, SheetMargin + PictureHeight - 86, Inner - 28, 78)).Stretch(),
            SupportSlots().Box(SheetMargin, FooterTop + 2, 300, SlotSize),
            BattleKit.Action("start", "play", Ui.Text("Start battle", de: "Gefecht beginnen"), keyStartGame, Theme.PrimaryButton)
                .Box(382, FooterTop + 8, 220, 56),
            Ui.Button("reset", Ui.Text("Restart", de: "Neustart"), keyRestart, Theme.DangerButton)
                .Box(336, FooterTop + 8, 116, 56),
            Ui.Button("continue", Ui.Text("Continue", de: "Fortsetzen"), keyContinue, Theme.PrimaryButton)
                .Box(460, FooterTop + 8, 142, 56),
            m_WarmingPanel = Ui.Group("WarmingPanel", Reminder()).Box(SheetMargin, FooterTop - 100, 400, 88).Hidden())
        .Sized(SheetWidth, SheetHeight).At(160, -27),
        BattleKit.Section("reward", Ui.Text("Pay for a victory", de: "Sold für einen Sieg"),
            BattleKit.Amount("money", Ui.Title("pay", size: 24), 130, iconSize: 32).Pin(Align.BottomLeft, 12, 10))
            .Also(reward => reward.Get<Image>().Path = Theme.Plate).Sized(170, 74).At(-305, -160),
        Ui.Panel("top", Theme.Bar,
            Ui.IconButton("btn_close", "back", keyDisMissionDialog, 42).Pin(Align.TopLeft, Edge, -5),
            Ui.Heading("number", size: 18).Tinted(Theme.Muted).Aligned(Align.Left).Box(64, 8, 150, 36),
            Ui.Title("name", size: 28).Dock(Align.Top, 42, gap: 4, margin: 220),
            Ui.Image("tag", Theme.Field, Ui.Heading("difficulty", size: 18).Stretch(4)).Sized(110, 38)
                .Pin(Align.TopRight, -Edge, -7))
        .Dock(Align.Top, 56)).Stretch().Hidden().Owner;

    /// <summary>A star with its task, and the medals that it pays as long as it is not earned.</summary>
    static Image TaskRow(int star) => Ui.Image("t" + (star + 1), BattleKit.MissedStar,
        Ui.Label("Text", size: 18).Aligned(Align.Left).Sized(450, TaskHeight).Pin(Align.Left, 38),
        BattleKit.Amount("medal", Ui.Heading("medals", size: 18), 64).Pin(Align.Left, Inner - 84))
        .Box(SheetMargin + 10, SheetMargin + PictureHeight + 10 + star * TaskHeight, 28, 28);

    /// <summary>
    /// A tap on the card calls keyAddTroop, and a tap on the "icon" over it, hidden at first,
    /// empties the slot again. Slots stand 72 apart, and the caption begins at 3 * 72 + 2 = 218, so
    /// it has room beside three slots; a longer m_troopIdxInGame would run under it.
    /// </summary>
    SceneObject SupportSlots() => Ui.Group("troop", Enumerable.Range(0, Global.m_troopIdxInGame.Length).Select(slot =>
        Ui.ImageButton("Image" + (slot + 1), Theme.Card, keyAddTroop,
            Ui.Icon("Image", "plus", 30),
            Ui.ImageButton("icon", "", () => FillSlot(slot, null)).Stretch(4).Hidden())
        .Box(slot * (SlotSize + 6), 0, SlotSize, SlotSize)))
        .With(BattleKit.Caption("").Box(3 * (SlotSize + 6) + 2, 10, 70, 46));

    /// <summary>
    /// The tail is a small square turned by 45 degrees at the bubble's lower edge. Bubble and slots
    /// both start at SheetMargin, so 34 from the left brings it over the first slot.
    /// showWarmingPanel finds the bubble by the name "Image".
    /// </summary>
    static Image Reminder() => Ui.Image("Image", Theme.Bubble,
        Ui.Box("tail", Color.Hex(0xe9dfc0)).Sized(18, 18).Anchor(Align.BottomLeft, 34, 3).Also(tail => tail.Owner.Rotation = 45),
        Ui.Label("Text", Ui.Text("You have chosen no support troops. Add some here, or press Start again to go without them.",
            de: "Sie haben keine Truppen gewählt. Fügen Sie hier welche hinzu, oder beginnen Sie das Gefecht ohne sie."), 18)
            .Tinted(Theme.Ink).Stretch(16, 8, 16, 8)).Stretch();
}
