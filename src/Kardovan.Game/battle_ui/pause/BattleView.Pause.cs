/*
 * Builds the pause panel and carries out what is chosen on it. PausePanel passes the other methods
 * to the buttons and option rows as callbacks, and the SlidingPanel on m_puasePanel does the
 * opening and closing. The volume and grid handlers write straight to AudioManager and PlayerData,
 * so there is nothing to confirm when the panel closes.
 */
using static BattleKit;

namespace qvl.UI;

// The pause panel. Its settings last until the main menu is next shown, which brings back the stored ones.
public partial class BattleView
{
    const int BattleHelpPage = 3;

    /// <summary>
    /// Must carry a SlidingPanel and have a child "options" with OptionRows, as PausePanel builds
    /// it, since opening looks up both.
    /// </summary>
    public SceneObject m_puasePanel = null!;

    public void showPausePanel()
    {
        // During a lesson the request is dropped before the click sound, so nothing happens at
        // all.
        if (InLesson)
            return;
        m_puasePanel.Get<SlidingPanel>().Open();
        m_puasePanel.Child<OptionRows>("options").Refresh();
        AudioManager.Click();
    }

    /// <summary>
    /// Shared by the dialog's own close action, the Continue button and a tap beside the panel.
    /// </summary>
    public void DisPausePanel()
    {
        AudioManager.Click();
        m_puasePanel.Get<SlidingPanel>().Close();
    }

    public void soundVolume(float volume) => AudioManager.m_soundVolume = volume;

    public void musicVolume(float volume)
    {
        // Storing the value is not enough for music: it is also applied to the source ads at once.
        AudioManager.m_musicVolume = volume;
        AudioManager.ApplyMusicVolume(ads, resume: playMusic);
    }

    public void showMapGrid()
    {
        // The flag flips first and the tiles then follow its new value, so each call is one
        // toggle: false becomes true and every tile gets showBox.
        PlayerData.m_showGrid = !PlayerData.m_showGrid;
        foreach (var tile in Board.Tiles)
        {
            if (PlayerData.m_showGrid)
                tile.Logic.showBox();
            else
                tile.Logic.disBox();
        }
    }

    public void showHelp()
    {
        AudioManager.Click();
        Prefab.Open<helpView>("UI_help").index = BattleHelpPage;
    }

    /// <summary>Leaves for the map. The autosave stays, so the battle can be continued.</summary>
    public void keyExitGame()
    {
        BattleExit.ToMenu(ui_view.ui_view_mission);
        Global.m_showMissionAds = true;
    }

    public void keyRestartGame() => BattleExit.Restart();

    SceneObject PausePanel()
    {
        // Two columns with a gap of 10 fill the dialog: 22 + 223 + 10 + 223 + 22 = 500. The last
        // row ends at 302 + 48 = 350, which leaves the same 22 below it in a height of 372.
        const float Left = 22, Half = 223;
        var dialog = Ui.Dialog("bg", "Pause", 500, 372, DisPausePanel,
            OptionRows.Template(soundVolume, musicVolume, showMapGrid).Box(Left, 64, 2 * Half + 10, 168),
            Action("btn_help", "help", Ui.Text("Help", de: "Hilfe"), showHelp).Box(Left, 244, Half, 48),
            Action("btn_restart", "restart", Ui.Text("Restart", de: "Neu beginnen"), keyRestartGame)
                .Box(Left + Half + 10, 244, Half, 48),
            Action("btn_exit", "exit", Ui.Text("Leave battle", de: "Gefecht verlassen"), keyExitGame, Theme.DangerButton)
                .Box(Left, 302, Half, 48),
            Action("btn_resume", "play", Ui.Text("Continue", de: "Weiter"), DisPausePanel, Theme.PrimaryButton)
                .Box(Left + Half + 10, 302, Half, 48));
        return SlidingPanel.Template("pausePanel", dialog, tappedBeside: DisPausePanel);
    }
}
