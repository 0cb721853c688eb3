using static BattleKit;

namespace qvl.UI;

// The pause panel. Its settings last until the main menu is next shown, which brings back the stored ones.
public partial class BattleView
{
    const int BattleHelpPage = 3;

    /// <summary>A slider reports every frame of a drag; its clicks keep this many seconds apart.</summary>
    const float SliderClickGap = 0.15f;

    public SceneObject m_puasePanel = null!;

    Tween? sliderClick;

    public void showPausePanel()
    {
        if (InLesson)
            return;
        m_puasePanel.Get<SlidingPanel>().Open();
        m_puasePanel.Child<Slider>("Slider_sound").Value = AudioManager.m_soundVolume;
        m_puasePanel.Child<Slider>("Slider_music").Value = AudioManager.m_musicVolume;
        ShowGridSwitch();
        AudioManager.Click();
    }

    public void DisPausePanel()
    {
        AudioManager.Click();
        m_puasePanel.Get<SlidingPanel>().Close();
    }

    public void soundVolume(float volume)
    {
        AudioManager.m_soundVolume = volume;
        ClickSlider();
    }

    public void musicVolume(float volume)
    {
        ClickSlider();
        bool wasOn = AudioManager.m_musicEnable;
        (AudioManager.m_musicVolume, AudioManager.m_musicEnable) = (volume, volume > 0);

        // The effects play through the same source, which therefore never stays silent.
        ads.Volume = volume > 0 ? volume : 1;
        if (volume <= 0)
            ads.Stop();
        else if (!wasOn)
            playMusic();
    }

    public void showMapGrid()
    {
        AudioManager.Click();
        PlayerData.m_showGrid = !PlayerData.m_showGrid;
        ShowGridSwitch();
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

    void ClickSlider()
    {
        if (sliderClick is { IsDone: false })
            return;
        sliderClick = this.Pause(SliderClickGap);
        AudioManager.Click();
    }

    void ShowGridSwitch() => m_puasePanel.Child<Image>("btn_grid").Path =
        $"texture/UI/{Global.mResRoottPath}battle/pause_{(PlayerData.m_showGrid ? "on" : "off")}";

    SceneObject PausePanel()
    {
        const float Left = 22, Half = 223;
        return SlidingPanel.Template("pausePanel", tappedBeside: DisPausePanel,
            body: Ui.Dialog("bg", "Pause", 500, 372, DisPausePanel,
            Ui.Image("options", Theme.Inset,
                Ui.Column("rows", 6,
                    Option("sound", Ui.Text("Sound", de: "Geräusche"), Ui.Slider("Slider_sound", soundVolume)),
                    Option("music", Ui.Text("Music", de: "Musik"), Ui.Slider("Slider_music", musicVolume)),
                    Option("grid", Ui.Text("Hexagon grid", de: "Feldraster"),
                        Ui.ImageButton("btn_grid", Pictures + "pause_off", showMapGrid))))
                .Box(Left, 64, 2 * Half + 10, 168),
            Action("btn_help", "help", Ui.Text("Help", de: "Hilfe"), showHelp).Box(Left, 244, Half, 48),
            Action("btn_restart", "restart", Ui.Text("Restart", de: "Neu beginnen"), keyRestartGame)
                .Box(Left + Half + 10, 244, Half, 48),
            Action("btn_exit", "exit", Ui.Text("Leave battle", de: "Gefecht verlassen"), keyExitGame, Theme.DangerButton)
                .Box(Left, 302, Half, 48),
            Action("btn_resume", "play", Ui.Text("Continue", de: "Weiter"), DisPausePanel, Theme.PrimaryButton)
                .Box(Left + Half + 10, 302, Half, 48)));

        static SceneObject Option(string icon, string caption, Component control) =>
            Ui.Group("option", Amount(icon, Ui.Heading("caption", caption, 18), 160, iconSize: 30).Pin(Align.Left),
                control.Pin(Align.Right))
                .Sized(424, 44);
    }
}
