using System.Diagnostics;
using Kardovan.Desktop;
using Kardovan.Engine;
using Kardovan.Tools.Driver;
using qvl;
using qvl.Common;
using qvl.UI;

namespace Kardovan.Tools.Bench;

/// <summary>How long a player waits: for the first frame, and for each view the first time that it opens.</summary>
sealed class WaitingBenchmark : IBenchmark
{
    const int Tries = 3;

    /// <summary>The longest that a view may hold up its frames while it opens, in milliseconds.</summary>
    const double LongestFrameAim = 80;
    const string ProbeVariable = "KARDOVAN_BENCH_PROBE";

    public string Name => "waiting";

    public IEnumerable<Figure> Measure()
    {
        if (Environment.GetEnvironmentVariable(ProbeVariable) is { } probe)
            DrawOneFrame(withGame: probe == "game");

        double empty = FirstFrame("empty");
        yield return new Figure("From the start of a process to the first frame of an empty window", empty, "ms");
        yield return new Figure("To the game's first frame, against that", FirstFrame("game") / empty, "times", Limit: 3);

        // As in the game, where this has the logo's time.
        Drawings.ReadAhead(Repository.Content());
        using var window = new BenchWindow();
        Scenes.Load(GameStart.FirstScene);
        for (int frame = 0; frame < 300; frame++)
            window.Show();
        window.Game.Veteran(Global.m_maxLevel);
        foreach (var view in Enum.GetValues<ui_view>().Where(view => view is >= 0 and <= ui_view.ui_view_Tech).Reverse())
        {
            UIManager.Main.loadViewWithFade(view, ui_view.ui_view_mian, UIManager.Main.CurrentViewScript);
            yield return new Figure($"The longest frame while {view} opens", LongestFrame(window, seconds: 1.5f), "ms",
                Limit: LongestFrameAim);
        }

        // As a player comes to it: by a campaign's button, whose fade has to hide the decoding of the map.
        var campaign = window.Game.Find("btn_axis")!.ScreenRect.Center;
        Input.Post(TouchPhase.Began, campaign);
        Input.Post(TouchPhase.Ended, campaign);
        yield return new Figure("The longest frame while the main menu opens the map again", LongestFrame(window, seconds: 1.5f),
            "ms", Limit: LongestFrameAim);
        if (UIManager.Main.CurrentView != ui_view.ui_view_mission)
            throw new InvalidOperationException("The main menu did not open the map.");

        // The other campaign's tab, whose map has not been decoded yet.
        var other = window.Game.Find("btn_allines")!.ScreenRect.Center;
        Input.Post(TouchPhase.Began, other);
        Input.Post(TouchPhase.Ended, other);
        yield return new Figure("The longest frame while the map turns to the other campaign", LongestFrame(window, seconds: 1.5f),
            "ms", Limit: LongestFrameAim);
        if (Global.m_curSelectedCamp != Camp.Allies)
            throw new InvalidOperationException("The tab did not turn the map to the other campaign.");
    }

    /// <summary>At the display's pace, since what is decoded during a fade needs real time.</summary>
    static double LongestFrame(BenchWindow window, float seconds)
    {
        float pace = window.Game.Options.FrameTime;
        return Enumerable.Range(0, (int)(seconds / pace)).Max(_ =>
        {
            double time = Figure.Milliseconds(window.Show);
            Thread.Sleep(Math.Max((int)(pace * 1000 - time), 0));
            return time;
        });
    }

    static double FirstFrame(string probe) => Enumerable.Range(0, Tries).Min(_ => Figure.Milliseconds(() =>
    {
        var command = Self.Command("bench", "waiting");
        (command.Environment[ProbeVariable], command.RedirectStandardOutput) = (probe, true);
        using var process = Process.Start(command)!;
        if (process.StandardOutput.ReadLine() is null)
            throw new InvalidOperationException("The window did not open.");
    }));

    static void DrawOneFrame(bool withGame)
    {
        if (withGame)
        {
            Task.Run(() => Drawings.ReadAhead(Repository.Content()));
            using var window = new BenchWindow();
            Scenes.Load(GameStart.FirstScene);
            window.Show();
            Console.WriteLine("drawn");
        }
        else
        {
            using var window = new MainWindow();
            window.Submit(new DrawList());
            window.GraphicsDevice.Present();
            Console.WriteLine("drawn");
        }
        Environment.Exit(0);
    }
}
