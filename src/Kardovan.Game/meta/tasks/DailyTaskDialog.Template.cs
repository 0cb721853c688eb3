/*
 * Builds the object tree of the daily task dialog: a column of task cards beside a panel for the
 * day's bonus. Nothing here holds state or reacts to a click. The buttons get null handlers, and
 * the dialog class finds the nodes by name, attaches the handlers in Start and sets texts, icons
 * and visibility in flushView. A node renamed here must be renamed in those lookups too.
 */
using static qvl.Common.dailyTaskType;

public partial class DailyTaskDialog
{
    static string ClaimText => Ui.Text("Collect", de: "Abholen");

    /// <summary>
    /// flushView passes the result to Theme.Icon. A kind without an arm of its own gets the attack
    /// icon, so a new task type still draws something.
    /// </summary>
    static string IconOf(dailyTaskType kind) => kind switch
    {
        dailyTaskType_watchVideoCount => "video",
        dailyTaskType_passLevelCount => "star",
        dailyTaskType_killTargetCount => "target",
        dailyTaskType_buildTargetCount => "armour",
        dailyTaskType_unlockTech => "research",
        dailyTaskType_upgradeGeneralCount => "general",
        dailyTaskType_upgradeTroopCount => "troop",
        _ => "attack",
    };

    [Template("Prefabs/UI_Dailytask")]
    static SceneObject Template() => Ui.Canvas("UI_Dailytask",
        Ui.Shade(),
        Ui.Dialog("bg", Ui.Text("Daily tasks", de: "Tägliche Aufgaben"), 870, 476, close: null,
            Ui.Column("normalPancel", 5, Enumerable.Range(0, Global.m_dailyTaskMaxNum).Select(Cell)).Pin(Align.TopLeft, 22, -62),
            Ui.Image("mainPancel", Theme.Inset,
                Ui.Title("caption", Ui.Text("Bonus of the day", de: "Tagesbonus"), 20).Dock(Align.Top, 30, gap: 10, margin: 8),
                Ui.Image("rays", "texture/UI/shop/shop_bg_000").Sized(170, 170).Anchor(Align.Top, 0, -116),
                Ui.Image("prize", "texture/UI/shop/medals_2").Anchor(Align.Top, 0, -112),
                Ui.Title("amount", $"X {MedalReward}", 24).Outlined().Dock(Align.Top, 32, gap: 176),
                Ui.Label("about", Ui.Text($"Finish {TasksForMedals} tasks. The next sign-in brings new ones.",
                    de: $"Erfüllen Sie {TasksForMedals} Aufgaben. Die nächste Anmeldung bringt neue."), 15)
                    .Tinted(Theme.Muted).Dock(Align.Top, 62, gap: 208, margin: 10),
                Ui.Heading("num", size: 24).Dock(Align.Bottom, 32, gap: 86),
                Ui.Bar("progress", Theme.Gold, out _).Pin(Align.Bottom, 0, 70),
                Ui.Button("getr", ClaimText, null, Theme.PrimaryButton).Pin(Align.Bottom, 0, 14),
                Tick().Pin(Align.Bottom, 0, 14)).Box(650, 62, 198, 390),
            Ui.IconButton("exitBut", "close", null, 40).Anchor(Align.TopRight, -32, -31)));

    /// <summary>
    /// Five cards of 74 with gaps of 5 come to 390, the height of the bonus panel. goTarBut,
    /// getRewBut and the tick share one spot, since 12 + 118 / 2 and 48 + 46 / 2 both give a centre
    /// 71 from the right edge. flushView shows the one that fits the task's state.
    /// </summary>
    static Image Cell(int i) => Ui.Image($"task_{i}", Theme.Card,
        Ui.Image("socket", Theme.Inset, Ui.Image("kind").Sized(40, 40)).Box(9, 9, 56, 56),
        Ui.Heading("des", size: 19).Aligned(Align.Left).Box(76, 8, 312, 32),
        Ui.Bar("tarSlider", Theme.Good, out _).Box(76, 45, 244, 14),
        Ui.Heading("curval", size: 16).Aligned(Align.Left).Box(328, 40, 60, 24),
        BattleKit.Amount("money", Ui.Title("Text", size: 20), 92, 30).Named("reward").Pin(Align.Right, -134),
        Ui.Button("goTarBut", Ui.Text("Go", de: "Los"), null).Sized(118, 46).Pin(Align.Right, -12),
        Ui.Button("getRewBut", ClaimText, null, Theme.PrimaryButton).Sized(118, 46).Pin(Align.Right, -12),
        Tick().Pin(Align.Right, -48)).Sized(622, 74);

    /// <summary>
    /// Cards and bonus panel both hold a tick under this name, so it has to be looked up from its
    /// own parent.
    /// </summary>
    static Image Tick() => Ui.Icon("cmoplBut", "check", 46);
}
