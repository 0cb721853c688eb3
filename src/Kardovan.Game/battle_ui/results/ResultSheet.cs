/*
 * Builds and fills the parts that both result screens share. A derived template calls Counts and
 * Tasks, which return their panels and also keep them in m_jiesuanRoot and m_starbg. Start then
 * writes the battle's numbers and task texts from Global and StarTasks into those objects, so both
 * builders must have run before it. The exit buttons hand over to BattleExit, which drops the
 * level before it loads the menu scene.
 */
using static BattleKit;

/// <summary>
/// What the victory and the defeat screen have in common: the battle's counts, its star tasks and the ways out.
/// </summary>
public abstract class ResultSheet : BaseUI
{
    protected const float ColumnWidth = 296, ColumnGap = 10;

    /// <summary>The panel with the turns, kills and losses.</summary>
    protected SceneObject m_jiesuanRoot = null!;

    /// <summary>The rows of the three star tasks.</summary>
    protected SceneObject[] m_starbg = [];

    /// <summary>
    /// No click sound is played here, unlike in the other key methods of the victory screen,
    /// because BattleExit.Leave plays it.
    /// </summary>
    public void keyStaff() => BattleExit.ToMenu(ui_view.ui_view_general);

    public void keyMap() => BattleExit.ToMenu(ui_view.ui_view_mission);

    protected override void Start()
    {
        base.Start();
        Autosave.Current.Discard();
        m_jiesuanRoot.SetText("Text1_1", Global.m_roundInGame);
        m_jiesuanRoot.SetText("Text2_1", Global.m_killedInGame);
        m_jiesuanRoot.SetText("Text3_1", Global.m_lostInGame);
        foreach (var (star, row) in m_starbg.Index())
        {
            var task = StarTasks.Of(star);
            row.SetText("Text", task.mDescrib);
            // Rows are built in the look of a met task, so just the missed ones are changed. A
            // defeat runs the same test, and a row can therefore look met there although no star
            // is granted.
            if (task.IsMet())
                continue;
            row.Child<Image>("Image").Path = MissedStar;
            row.Child<Label>("Text").Color = Theme.Muted;
        }
    }

    /// <summary>The mission's picture, dimmed, behind the whole screen.</summary>
    protected static SceneObject Scenery(bool grey) =>
        Ui.Backdrop("scenery", Global.CurrentLevel.mIcon).Tinted(Color.Grey(0.62f)).Also(picture => picture.Greyed = grey)
            .With(Veil().Stretch()).Owner;

    protected static Label MissionLine() =>
        Ui.Heading("mission", $"{Global.CurrentLevel.mName}  ·  {DifficultyName}", 19).Outlined().Sized(700, 26);

    /// <summary>One of the screen's panels, under a heading.</summary>
    protected static SceneObject Column(string name, string heading, float height, params IEnumerable<EngineObject?> parts) =>
        Ui.Panel(name, Theme.Panel,
            Ui.Image("header", Theme.Header, Ui.Title("heading", heading, 19).Stretch(24, 0, 24, 0))
                .Dock(Align.Top, 34, gap: 10, margin: 14))
        .With(parts).Sized(ColumnWidth, height).Owner;

    /// <summary>
    /// The spacing takes up the height that the heading and three rows leave: 6 at the victory
    /// screen's 184, 28 at the defeat screen's 250. Start finds the values by the names Text1_1 to
    /// Text3_1.
    /// </summary>
    protected SceneObject Counts(float height) => m_jiesuanRoot =
        Column("jiesuanRoot", Ui.Text("Battle report", de: "Gefechtsbericht"), height,
            Ui.Column("rows", (height - 166) / 3,
                Count("clock", Ui.Text("Turns", de: "Runden"), "Text1_1"),
                Count("attack", Ui.Text("Enemies destroyed", de: "Feinde vernichtet"), "Text2_1"),
                Count("infantry", Ui.Text("Units lost", de: "Einheiten verloren"), "Text3_1")).At(0, -15));

    protected SceneObject Tasks(string heading, float height)
    {
        float row = (height - 82) / LevelData.Stars;
        // Made into an array at once because the rows are used twice, in the panel and by Start; a
        // lazy query would build new rows at each pass. At height 292 a field is 70 high, at 250
        // it is 56.
        m_starbg = [.. Enumerable.Range(1, LevelData.Stars)
            .Select(n => TaskRow($"starbg{n}", "Text", ColumnWidth - 64, row - 8))];
        return Column("tasks", heading, height,
            Ui.Column("rows", 6, m_starbg.Select(task => Ui.Image("field", Theme.Inset, task).Sized(ColumnWidth - 40, row)))
                .At(0, -16));
    }

    protected Button StaffButton() =>
        Action("btn_staff", "headquarters", Ui.Text("Headquarters", de: "Hauptquartier"), keyStaff).Sized(180, 50);

    protected Button MapButton() =>
        Action("btn_map", "arrow_right", Ui.Text("To the map", de: "Zur Karte"), keyMap, Theme.PrimaryButton).Sized(180, 50);

    static SceneObject Count(string icon, string caption, string name) =>
        Amount(icon, Ui.Label("caption", caption, 17), ColumnWidth - 52, iconSize: 30)
            .With(Ui.Heading(name, size: 24).Aligned(Align.Right).Pin(Align.Right).Sized(56, 30));
}
