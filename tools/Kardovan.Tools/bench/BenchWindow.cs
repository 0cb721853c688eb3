using System.Diagnostics;
using Kardovan.Desktop;
using Kardovan.Engine;
using Kardovan.Tools.Driver;

namespace Kardovan.Tools.Bench;

/// <summary>The real window at 1280 by 720, drawing a game that a driver steps.</summary>
sealed class BenchWindow : IDisposable
{
    const int Frames = 90;

    readonly MainWindow window = new(waitsForDisplay: false);

    public GameDriver Game { get; } = new(new GameOptions { Scene = null, Draws = true, FrameTime = 1 / 60f });

    public void Show()
    {
        Game.Step();
        window.Submit(window.Renderer.Draw());
        window.GraphicsDevice.Present();
    }

    public double FrameTime() => Median(Show);

    /// <summary>The game's and the engine's share of a frame: all but the graphics card's.</summary>
    public double OwnTime() => Median(Think);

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
        // Until it has been cleared once, a new window may still draw at the size that it was created with.
        FrameTime();
        var canvas = Ui.Canvas("picture", Ui.Backdrop("scene", "texture/scenes/menu"));
        double time = FrameTime();
        canvas.Destroy();
        Resources.UnloadUnused();
        return time;
    }

    public void Dispose()
    {
        Game.Dispose();
        window.Dispose();
    }

    static double Median(Action frame)
    {
        // A second of frames first, for the compiler to settle.
        for (var warming = Stopwatch.StartNew(); warming.ElapsedMilliseconds < 1000;)
            frame();
        return Enumerable.Range(0, Frames).Select(_ => Figure.Milliseconds(frame)).Order().ElementAt(Frames / 2);
    }

    void Think()
    {
        Game.Step();
        window.Renderer.Draw();
    }
}
