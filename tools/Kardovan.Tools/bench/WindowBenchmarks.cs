/*
 * Drives the real window to measure frame time, allocation and memory. BenchWindow owns the window
 * and the game: Show runs a whole frame, Think only the part before submission, and both are
 * repeated to give a median or an average. The two benchmarks are iterators, so a figure is
 * measured when the caller asks for it, and the order of the yields is the order of the work. Both
 * time the one-picture frame before they build their own scene, and give their frame time as a
 * multiple of it.
 */
using System.Diagnostics;
using System.Numerics;
using Kardovan.Desktop;
using Kardovan.Engine;
using Kardovan.Tools.Driver;
using qvl;
using qvl.Common;
using qvl.UI;

namespace Kardovan.Tools.Bench;

/// <summary>The real window at 1280 by 720, drawing a game that a driver steps.</summary>
sealed class BenchWindow : IDisposable
{
    const int Frames = 90;

    readonly MainWindow window = new(waitsForDisplay: false);

    public GameDriver Game { get; } = new(new GameOptions { Scene = null, Draws = true, FrameTime = 1 / 60f });

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Show()
    {
        Game.Step();
        window.Submit(window.Renderer.Draw());
        window.GraphicsDevice.Present();
    }

    public double FrameTime() => Median(Show);

    /// <summary>The game's and the engine's share of a frame: all but the graphics card's.</summary>
    public double OwnTime() => Median(Think);

    /// <summary>
    /// Counts this thread's allocations only and has no warm-up of its own, so the benchmarks take
    /// a median first. The division keeps fractions: 45 bytes over 90 frames give 0.5, not 0.
    /// </summary>
    public double BytesPerFrame()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Frames; i++)
            Think();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
    }

    /// <summary>The yardstick: the time of a frame with one picture that fills the window.</summary>
    public double OnePictureTime()
    {
        var canvas = Ui.Canvas("picture", Ui.Backdrop("scene", "texture/missions/axis_00"));
        double time = FrameTime();
        // Later frames would otherwise draw the picture too.
        canvas.Destroy();
        return time;
    }

    public void Dispose()
    {
        // The reverse of construction, as initializers run from top to bottom and make the window
        // first.
        Game.Dispose();
        window.Dispose();
    }

    static double Median(Action frame)
    {
        // A second of frames first, for the compiler to settle.
        for (var warming = Stopwatch.StartNew(); warming.ElapsedMilliseconds < 1000;)
            frame();
        // Sorting needs all 90 times, so every frame has run before one is picked. Index 45 is the
        // upper of the two middle values, and a few slow frames hardly move it.
        return Enumerable.Range(0, Frames).Select(_ => Milliseconds(frame)).Order().ElementAt(Frames / 2);
    }

    void Think()
    {
        Game.Step();
        window.Renderer.Draw();
    }
}

sealed class SpriteBenchmark : IBenchmark
{
    public string Name => "sprites";

    public IEnumerable<Figure> Measure()
    {
        using var window = new BenchWindow();
        double picture = window.OnePictureTime();
        var camera = new SceneObject("camera").Add(new Camera { Size = Screen.Pixels.Y / 2 / Camera.PixelsPerUnit });
        string[] kinds = ["tiger", "pershing", "kv_1", "firefly"];
        // The remainder deals out the four icons evenly, 150 sprites each.
        for (int i = 0; i < 600; i++)
            Scatter().Add(new SpriteRenderer { Sprite = Resources.Sprite($"texture/pieces/{kinds[i % 4]}/icon"), Size = new Vector2(72, 64) });
        for (int i = 0; i < 50; i++)
            Scatter().Add(new WorldText { Text = $"Division {i}" });

        yield return new Figure("A frame with one full-window picture", picture, "ms");
        yield return new Figure("A frame with 600 sprites and 50 texts, against that", window.FrameTime() / picture, "times", Limit: 4);
        yield return new Figure("Allocated in such a frame", window.BytesPerFrame(), "bytes", Limit: 0);

        SceneObject Scatter() => new("it")
        {
            Position = camera.ScreenToWorld(Screen.Size * new Vector2(Dice.Range(0.04f, 0.96f), Dice.Range(0.05f, 0.95f))).WithZ(0),
        };
    }
}

sealed class MissionBenchmark : IBenchmark
{
    const float FarthestZoom = 4.5f;
    const int Battles = 20;

    public string Name => "mission";

    public IEnumerable<Figure> Measure()
    {
        using var window = new BenchWindow();
        Sprite.WarmUp();
        window.FrameTime();
        // Read before the picture and the mission load, so that it can serve as the base of the
        // memory limits.
        double empty = ResidentMegabytes();
        double picture = window.OnePictureTime();

        window.Game.WithoutMenus().Veteran(Global.m_maxLevel);
        // The mission whose prefab files add up to the most bytes, out of both campaigns; on a tie
        // MaxBy keeps the first.
        var (camp, level) = new[] { Camp.Axis, Camp.Allies }
            .SelectMany(side => Campaign.Of(side).Levels.Values, (side, row) => (side, row))
            .MaxBy(mission => Directory.GetFiles(Repository.Content("mission_level"), mission.row.mPrefab + ".*").Sum(file => new FileInfo(file).Length));
        Enter();
        yield return new Figure($"The largest mission ({level.mPrefab}) at the farthest zoom, against one picture",
            window.FrameTime() / picture, "times", Limit: 4);
        yield return new Figure("The game's and the engine's part of that frame", window.OwnTime(), "ms", Limit: 1);
        yield return new Figure("Allocated in that frame", window.BytesPerFrame(), "bytes", Limit: 0);

        double first = ResidentMegabytes();
        yield return new Figure("Resident memory of an empty window", empty, "MB");
        yield return new Figure("Resident memory in that mission", first, "MB", Limit: 2 * empty);
        // Starts at 1 because the battle above was the first: 19 returns to the menu make 20
        // battles.
        for (int battle = 1; battle < Battles; battle++)
        {
            BattleExit.ToMenu(ui_view.ui_view_mission);
            window.Show();
            Enter();
        }
        yield return new Figure($"Resident memory in its {Battles}th battle", ResidentMegabytes(), "MB", Limit: 2 * empty);

        // Each battle is loaded, begun and zoomed alike, so that the memory of the first and the
        // last can be compared.
        void Enter()
        {
            window.Game.Load(camp, level.mId).BeginTurn().Run(3);
            Camera.Main.Size = FarthestZoom;
            MianCamera.Main.revisesPos();
            window.Show();
        }
    }

    static double ResidentMegabytes() => Environment.WorkingSet / (double)(1 << 20);
}
