/*
 * Runs one fixed script against the real window, each step relying on the screen the one before it
 * left in both games. The twin supplies the places to click, the picture to expect and the buttons
 * to look at closely. Compare polls the display until it matches, so it also makes each step wait
 * for the real game. The first mismatch or wrong exit throws a GameFault, which ends the script
 * and which Run turns into exit code 1.
 */
using System.Diagnostics;
using Kardovan.Engine;
using Kardovan.Tools.Driver;
using SkiaSharp;

namespace Kardovan.Tools.Window;

/// <summary>Gives the real game and a windowless twin the same input, and holds the window against what the twin draws.</summary>
sealed class WindowCommand : ICommand
{
    /// <summary>The menu's picture drifts, so the whole is held loosely and the buttons that can be reached closely.</summary>
    const double WholeTolerance = 0.3, ButtonTolerance = 0.05;

    const float Settling = 3;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    public string Name => "window";
    public string Usage => "";
    public string Summary => "Starts the real window on an X display of 1280x720, clicks in it and checks what it drew.";

    public int Run(Arguments arguments)
    {
        var home = Directory.CreateTempSubdirectory("kardovan-");
        try
        {
            Play(home.FullName);
            Console.WriteLine("window: 0 findings");
            return 0;
        }
        catch (GameFault fault)
        {
            Console.WriteLine($"{fault.Message}\nwindow: 1 finding");
            return 1;
        }
        finally
        {
            // Play has disposed of its games by now, even after a fault, so none of them still
            // uses the folder.
            home.Delete(recursive: true);
        }
    }

    static void Play(string home)
    {
        using (var blind = new RealGame(home, withDisplay: false))
            ExpectExit(blind, "without a display", 1, "Kardovan needs a display with OpenGL, and could not open a window.");

        using var twin = GameDriver.Start(new GameOptions { Scene = GameStart.FirstScene, Now = DateTimeOffset.Now });
        using var real = new RealGame(home);
        twin.Await<qvlUI.MianView>();
        Compare("the title");
        // The comparison above shows that the first copy is up, so this one, given the same data
        // folder, meets a running game.
        using (var second = new RealGame(home))
            ExpectExit(second, "a second copy", 1, "Kardovan is already running.");

        RealGame.Click(Screen.Size / 2);
        twin.OpenMenu();
        Compare("the menu");
        Click("btn_set", "the settings");
        Click("btn_ok", "the menu again");
        RealGame.Press("Escape");
        twin.Press(Key.Escape);
        Compare("the quit dialog");
        // Only the real game gets this click, as nothing is compared with the twin afterwards.
        RealGame.Click(GameDriver.PointOn(twin.Find("btn_yes")!)!.Value);
        ExpectExit(real, "quitting", 0, "");

        string data = Path.Combine(home, "Kardovan");
        if (File.ReadLines(Path.Combine(data, "log.txt")).FirstOrDefault(line => !line.Contains(" Info: ")) is { } complaint)
            throw new GameFault("The log says: " + complaint);
        if (!File.Exists(Path.Combine(data, "gamedata.assets")))
            throw new GameFault("The game left no save.");

        void Click(string control, string leadsTo)
        {
            // The place is asked of the twin before its own tap, which may move or remove the
            // control.
            RealGame.Click(GameDriver.PointOn(twin.Find(control)!)!.Value);
            twin.Tap(control);
            Compare(leadsTo);
        }

        void Compare(string what)
        {
            using var expected = SKBitmap.Decode(SoftwareTextures.ToPng(twin.Run(Settling).Draw()));
            List<Rect> whole = [new Rect(default, Screen.Size)];
            // The twin has just run and drawn, so these places belong to the expected picture.
            // Each button is cut to 70% about its centre, 100 by 40 to 70 by 28, which leaves its
            // edges out. Without buttons their difference counts as 0, and the whole picture alone
            // decides.
            List<Rect> buttons = [.. Scenes.All<Button>()
                .Where(button => button.Reacts && button.Owner.Width < Screen.Width
                && GameDriver.PointOn(button.Owner) is not null)
                .Select(button => Rect.Around(button.Owner.ScreenRect.Center, button.Owner.ScreenRect.Size * 0.7f))];

            // Two looks in a row have to agree, since a control that is still sliding could be missed.
            var waited = Stopwatch.StartNew();
            for (int agreeing = 0; agreeing < 2; Thread.Sleep(600))
            {
                double overall = RealGame.DifferenceFrom(expected, whole), onButtons = RealGame.DifferenceFrom(expected, buttons);
                // One failed look starts the count again: pass, fail, pass, pass gives 1, 0, 1, 2.
                agreeing = overall <= WholeTolerance && onButtons <= ButtonTolerance ? agreeing + 1 : 0;
                string figures = $"{overall:P1} of the pixels differ, and {onButtons:P1} on {buttons.Count} buttons";
                if (waited.Elapsed > Patience)
                    throw new GameFault($"The window does not show {what}: {figures}.");
                if (agreeing == 2)
                    Console.WriteLine($"{what}: {figures}");
            }
        }
    }

    // Drivers write their own warnings to the same stream.
    static void ExpectExit(RealGame game, string what, int code, string sentence)
    {
        var exit = game.AwaitExit();
        // A game that is still running gives a null code, which differs from every number, so
        // Value is not read then.
        if (exit?.Code != code || !exit.Value.Said.EndsWith(sentence))
            throw new GameFault($"{what}: expected exit code {code} and \"{sentence}\", and got {exit?.ToString() ?? "no exit"}");
        Console.WriteLine($"{what}: exit code {code}");
    }
}
