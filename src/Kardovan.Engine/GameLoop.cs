using System.Reflection;

namespace Kardovan.Engine;

/// <summary>Boots the engine and runs its frames. Whoever hosts the game calls these and nothing else.</summary>
public static class GameLoop
{
    /// <summary>A stall longer than this counts as this long, so that animations do not jump.</summary>
    public const float LongestStep = 0.1f;

    /// <summary>
    /// Forgets any earlier game and starts an empty one with the templates and scenes of <paramref name="game"/>.
    /// </summary>
    public static void Boot(Platform platform, Assembly game)
    {
        Log.Reset(platform.Log);
        App.Reset(platform);
        Clock.Reset();
        Lifecycle.Reset();
        Scheduler.Reset();
        Tweens.Reset();
        Input.Reset();
        EventSystem.Reset();
        Scenes.Reset();
        Resources.Reset();
        Templates.Reset(game);
        Prefs.Load();
    }

    public static void Step(float seconds)
    {
        Clock.Advance(Math.Clamp(seconds, 0, LongestStep));
        Input.BeginFrame();
        Lifecycle.RunStarts();
        EventSystem.Dispatch();
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Scheduler.Run();
        Tweens.Run();
        Lifecycle.RunStarts();
        Scenes.FinishLoad();

        // What this frame made starts before it is first drawn.
        Lifecycle.RunStarts();
        Layout.RunAll();
        Prefs.Save();
    }

    /// <summary>Tells the game that it ends and destroys every object.</summary>
    public static void Shutdown()
    {
        App.SetPaused(true);
        Scenes.DestroyAll(alsoKept: true);
        Prefs.Save();
    }
}
