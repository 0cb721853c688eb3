/*
 * Builds the objects that BattleView shows around a turn: the panel that opens it, the question
 * that ends it and the banner for the computer's moves. Here they get their layout, their fixed
 * texts and their buttons' actions, while showTurnPanel, ShowWaiting and ShowWhoMoves fill in what
 * changes. Those methods find the parts by name or path, such as "txt_gold", "targetBg/goal" or
 * "plate/caption", so a part renamed or moved here must be changed there as well.
 */
using static BattleKit;

namespace qvl.UI;

// How the turn panel, the end-turn question and the computer's banner look.
public partial class BattleView
{
    /// <summary>
    /// ShowLosses instantiates this by its template path, one for each loss and at least three in
    /// all. Three cells of 110 with two gaps of 2 take 334, just the width of the scroll view: 350
    /// less 8 on each side. For an empty place it swaps the background and hides the children.
    /// </summary>
    [Template("Prefabs/ui_lossCell")]
    static SceneObject LossCell() =>
        Ui.Image("ui_lossCell", Theme.Card,
            Ui.Image("Icon").Sized(80, 56).Pin(Align.Top, 0, -3),
            Ui.Label("Text", size: Label.SmallestSize).Dock(Align.Bottom, 32, gap: 3, margin: 1),
            Ui.Icon("Image", "close", 16).Tinted(Theme.Bad).Pin(Align.TopRight, -6, -6))
        .Sized(110, 90).Owner;

    /// <summary>
    /// Built with empty amounts, tasks and goal, which showTurnPanel sets at each opening. A tap
    /// beside the panel and the button both end in disTrunPanel, which also starts the first turn's
    /// lesson.
    /// </summary>
    SceneObject TurnPanel()
    {
        // Two columns of 350 with 10 between them: the right one starts at 382 and ends at 732,
        // which leaves the margin of 22 in a panel 754 wide.
        const float Column = 350, Left = 22, Right = Left + Column + 10;
        // Shown on every turn of the newest mission, so it has to read well when the battle goes well too.
        string hint = Ui.Text("Between battles, troops, generals and research at headquarters make your army stronger.",
            de: "Zwischen den Gefechten stärken Truppen, Generäle und Forschung im Hauptquartier Ihre Armee.");

        return SlidingPanel.Template("trunPanel", tappedBeside: disTrunPanel, body: Ui.Panel("bg", Theme.Panel,
            TurnBanner().Dock(Align.Top, 104, gap: 20, margin: Left),
            Section("income", Ui.Text("Income", de: "Einnahmen"),
                Ui.Row("amounts", 6,
                    Amount("money", Ui.Heading("txt_gold", size: 22), 108, iconSize: 28),
                    Amount("oil", Ui.Heading("txt_oil", size: 22), 100, iconSize: 28),
                    Amount("steel", Ui.Heading("txt_steel", size: 22), 100, iconSize: 28)).At(0, -10))
                .Box(Left, 132, Column, 68),
            Section("losses", Ui.Text("Losses since the last turn", de: "Verluste seit der letzten Runde"),
                Ui.Scroll("Scroll View", ScrollAxes.Horizontal, Ui.Row("Content", 2)).Stretch(8, CaptionHeight, 8, 2))
                .Box(Left, 208, Column, 130),
            Section("tasks", Ui.Text("Star tasks", de: "Sternaufgaben"),
                Ui.Column("rows", 4, Enumerable.Range(1, LevelData.Stars)
                    .Select(n => TaskRow($"task{n}", $"txt_task{n}", Column - 28, 52)))
                    .At(0, -10))
                .Box(Right, 132, Column, 206),
            Ui.Image("targetBg", Theme.Inset,
                Ui.Icon("symbol", "target", 34).Pin(Align.Left, 12),
                Ui.Title("goal", size: 18).Aligned(Align.Left).Pin(Align.Left, 54).Sized(210, 48),
                Ui.Label("Text").Aligned(Align.Right).Stretch(270, 4, 14, 4))
                .Box(Left, 346, 2 * Column + 10, 52),
            Ui.Label("Text", hint, 15).Tinted(Theme.Gold).Aligned(Align.Left).Box(Left + 4, 406, 490, 46),
            Action("btn_close", "play", Ui.Text("To battle", de: "Ins Gefecht"), disTrunPanel, Theme.PrimaryButton)
                .Sized(190, 46).Pin(Align.BottomRight, -Left, 20))
            .Sized(2 * (Left + Column) + 10, 472).Owner);
    }

    /// <summary>
    /// The mission's name and picture are read once, when the banner is built. ShowTurnNumber fills
    /// the three digit images from the left and hides the rest, so turn 12 uses the first two.
    /// </summary>
    static SceneObject TurnBanner() =>
        Ui.Group("banner",
            Ui.Backdrop("picture", Global.CurrentLevel.mIcon),
            Veil().Stretch(),
            Ui.Title("mission", Global.CurrentLevel.mName).Outlined().Aligned(Align.BottomLeft).Pin(Align.BottomLeft, 16, 28)
                .Sized(440, 36),
            Caption(DifficultyName).Tinted(Theme.Text).Outlined().Pin(Align.BottomLeft, 16, 8),
            Ui.Row("turn", 8,
                Ui.Heading("caption", Ui.Text("Turn", de: "Runde"), 24).Outlined().Auto(AutoSize.Width),
                Ui.Row("img_trun", -4, Enumerable.Range(1, 3)
                    .Select(n => Ui.Image($"num{n}", Pictures + "turn_bg_0").Sized(42, 58))))
                .Pin(Align.BottomRight, -16, 6));

    /// <summary>
    /// The "waiting" row has room for six places: six of 68 with five gaps of 2 make 418, and the
    /// field is 436 wide, 480 less two margins of 22. ShowWaiting keeps to that number. Confirming
    /// needs no closing step here, since keyExitContral closes the panel itself.
    /// </summary>
    SceneObject EndTurnQuestion() => SlidingPanel.Template("contralPanel",
        Ui.Dialog("bg", Ui.Text("End your turn?", de: "Runde beenden?"), 480, 262, close: null,
            Ui.Image("field", Theme.Inset, Ui.Row("waiting", 2)).Dock(Align.Top, 76, gap: 64, margin: 22),
            Ui.Label("Text_msg", size: 17).Dock(Align.Top, 44, gap: 144, margin: 22),
            Action("btn_cancel", "back", Ui.Text("Not yet", de: "Noch nicht"), disContralPanel).Sized(208, 46)
                .Pin(Align.BottomLeft, 22, 22),
            Action("btn_confirm", "end_turn", Ui.Text("End turn", de: "Runde beenden"), keyExitContral, Theme.DangerButton)
                .Sized(208, 46).Pin(Align.BottomRight, -22, 22)));

    /// <summary>
    /// The plate is a child of the flag, so hiding the flag, as keySkipAI does, takes the caption
    /// and the button with it. The caption stops 150 short of the right edge, which clears the
    /// button's 134 and its margin of 7.
    /// </summary>
    Image ComputerBanner() =>
        Ui.Image("aiContralFlag", "texture/flags/neutral",
            Ui.Panel("plate", Theme.Plate,
                Ui.Title("caption", size: 20).Stretch(12, 4, 150, 4),
                Action("btn_skip", "skip", Ui.Text("Skip", de: "Schneller"), keySkipAI).Sized(134, 42).Pin(Align.Right, -7))
            .Pin(Align.Left, 58).Sized(340, 56))
        .Sized(52, 52);
}
