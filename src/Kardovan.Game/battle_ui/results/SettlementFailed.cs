/// <summary>The screen after a defeat. It frees the mission's troops and grants nothing.</summary>
public class SettlementFailed : ResultSheet
{
    /// <summary>
    /// Read once, while the template is being built; the board still exists then, since BattleExit
    /// clears it on leaving. Without a board the switch gets null and falls to the general
    /// sentence, as it does for a cause not listed.
    /// </summary>
    static string Reason => Global.mBoardLogic?.Defeat switch
    {
        BoardLogic.DefeatCause.OutOfTime => Ui.Text("We have run out of time, Commander.",
            de: "Unsere Zeit ist abgelaufen, Kommandant."),
        BoardLogic.DefeatCause.WardLost => Ui.Text("We have lost what we were to protect, Commander.",
            de: "Was wir schützen sollten, ist verloren, Kommandant."),
        BoardLogic.DefeatCause.NoBase => Ui.Text("We have no town left to fight from, Commander.",
            de: "Uns ist keine Stadt geblieben, Kommandant."),
        _ => Ui.Text("One battle is not the war, Commander.", de: "Eine Schlacht ist nicht der Krieg, Kommandant."),
    };

    /// <summary>
    /// The base fills the sheet and discards the autosave before the player's data is written. The
    /// mission is reported with the fixed reason "default", whatever cause the screen shows.
    /// </summary>
    protected override void Start()
    {
        base.Start();
        PlayerData.saveToFile();
        androidMethd.onMissionFaild(Global.CurrentLevel.mName, "default");
    }

    /// <summary>
    /// Counts and Tasks must both be called here, because the base Start writes into the panels
    /// that they store.
    /// </summary>
    [Template("Prefabs/ui_Settlement_faild")]
    static SceneObject Template()
    {
        // Centred at y = -12, the three columns reach from 113 down to -137. With a Step of 306
        // their outer edges lie at -454 and 454, as on the victory screen.
        const float Height = 250, Step = ColumnWidth + ColumnGap;
        var view = new SettlementFailed();
        return Ui.Canvas("ui_Settlement_faild", view,
            Scenery(grey: true),
            Ui.Title("verdict", Ui.Text("DEFEAT", de: "NIEDERLAGE"), 54).Tinted(Theme.Bad).Outlined().Sized(600, 72).At(0, 196),
            MissionLine().At(0, 146),
            view.Counts(Height).At(-Step, -12),
            view.Tasks(Ui.Text("Stars need a victory", de: "Sterne nur bei Sieg"), Height).At(0, -12),
            Column("advice", Ui.Text("Your adviser", de: "Ihre Beraterin"), Height,
                Ui.Image("portrait", "texture/portraits/adviser").Box(22, 56, 90, 108),
                Ui.Heading("reason", Reason, 18).Aligned(Align.Left).Box(124, 56, 152, 108),
                Ui.Label("counsel", Ui.Text("Strengthen your troops, generals and research at headquarters, then try again.",
                    de: "Stärken Sie Truppen, Generäle und Forschung im Hauptquartier und greifen Sie erneut an."))
                    .Aligned(Align.TopLeft).Box(22, 170, 254, 64))
                .At(Step, -12),
            Ui.Row("exits", 16, view.StaffButton(), view.MapButton()).At(0, -192));
    }
}
