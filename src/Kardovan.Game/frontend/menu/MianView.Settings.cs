/*
 * Carries three options between the stored preferences and the running game. LoadSettings copies
 * them into AudioManager and PlayerData when the menu is created, the panel's controls change them
 * there, and disPot writes them back. The panel keeps no copy of its own, so there is nothing to
 * return to if a change is regretted.
 */
namespace qvlUI;

// The settings panel. A change acts at once, and is stored when the panel closes.
public partial class MianView
{
    const string Music = "bgm_logo";
    const string MusicPreference = "musicv", SoundPreference = "soundv", GridPreference = "mpgrid";

    public SceneObject m_setPanel = null!;

    public void keySet()
    {
        m_setPanel.Active = true;
        AudioManager.Click();
        m_setPanel.Child<OptionRows>("options").Refresh();
        var panel = m_setPanel.Child("bg");
        // Ends a slide still running from an earlier opening, so that the new one starts from the
        // panel's resting place.
        panel.CompleteTweens();
        panel.SlideIn(500);
    }

    /// <summary>Closes the panel.</summary>
    public void disPot()
    {
        AudioManager.Click();
        m_setPanel.Active = false;
        Prefs.SetInt(GridPreference, PlayerData.m_showGrid ? 1 : 0);
        Prefs.SetFloat(MusicPreference, AudioManager.m_musicVolume);
        Prefs.SetFloat(SoundPreference, AudioManager.m_soundVolume);
        Prefs.Save();
    }

    public void soundVolume(float volume) => AudioManager.m_soundVolume = volume;

    public void musicVolume(float volume)
    {
        AudioManager.m_musicVolume = volume;
        musicVolumeUpdate();
    }

    /// <summary>
    /// Flips the setting and takes no value, so a second call undoes the first.
    /// </summary>
    public void showMapGrid() => PlayerData.m_showGrid = !PlayerData.m_showGrid;

    public void musicVolumeUpdate() => AudioManager.ApplyMusicVolume(AudioManager.m_commonPlayer!,
        resume: () => AudioManager.playMusic(AudioManager.m_commonPlayer, Music));

    void LoadSettings()
    {
        // Volumes that were never stored start at 1, while the grid needs a stored 1 to be on.
        musicVolume(Prefs.GetFloat(MusicPreference, 1));
        AudioManager.m_soundVolume = Prefs.GetFloat(SoundPreference, 1);
        PlayerData.m_showGrid = Prefs.GetInt(GridPreference) == 1;
    }

    /// <summary>
    /// The shade, the dialog's close button and OK all run disPot, so each way out stores the
    /// settings.
    /// </summary>
    SceneObject SettingsPanel() => Ui.Group("setPanel",
        Ui.Shade(disPot),
        Ui.Dialog("bg", Ui.Text("Settings", de: "Einstellungen"), 500, 316, disPot,
            OptionRows.Template(soundVolume, musicVolume, showMapGrid).Dock(Align.Top, 168, gap: 64, margin: 22),
            Ui.Button("btn_ok", "OK", disPot, Theme.PrimaryButton).Pin(Align.Bottom, 0, 24)))
        .Stretch().Hidden();
}
