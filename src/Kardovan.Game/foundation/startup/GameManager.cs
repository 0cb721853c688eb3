/*
 * Records the time in memory and in the preferences at each pause, from the one instance that
 * subscribes to pause changes.
 */
using System.Globalization;

/// <summary>Notes the time whenever the game goes to the background.</summary>
public class GameManager : Singleton<GameManager>
{
    public const string PauseTimePreference = "preOfflineTime";

    protected override void OnCreate()
    {
        // A second instance has its owner destroyed in here, so the check below keeps it from
        // subscribing.
        base.OnCreate();
        if (!IsDestroyed)
            App.PauseChanged += OnPauseChanged;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        App.PauseChanged -= OnPauseChanged;
    }

    void OnPauseChanged(bool paused)
    {
        Log.Info("Paused: " + paused);
        if (!paused)
            return;
        PlayerData.m_preOfflineTime = Clock.Now;
        Prefs.SetString(PauseTimePreference, Clock.Now.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture));
        Prefs.Save();
    }
}
