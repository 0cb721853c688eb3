/*
 * Opens the game's window and drives its frames. The constructor makes the graphics device, then
 * the drawer and renderer that need it; Play starts the input and blocks in MonoGame's Run, which
 * calls Update, Draw and EndDraw in turn. Update follows the window's state and size before it
 * steps the game, Draw submits the renderer's list, and EndDraw presents it and sleeps off what is
 * left of the frame. While minimised, the game is paused and nothing is drawn.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Kardovan.Desktop;

/// <summary>The window: steps the game once for each picture that the display shows.</summary>
sealed class MainWindow : Microsoft.Xna.Framework.Game
{
    const int FirstWidth = 1280, FirstHeight = 720, IconSize = 128;
    const uint Minimised = 0x40, FullScreen = 0x1001;

    static readonly TimeSpan RestWhileMinimised = TimeSpan.FromMilliseconds(100);

    readonly QuadDrawer drawer;
    readonly Stopwatch frameTime = new();
    Speaker? speaker;
    bool resting, hasDrawn;

    /// <summary>Opens the window, or throws when there is no display or no OpenGL.</summary>
    public MainWindow(bool waitsForDisplay = true)
    {
        if (!Sdl.HasDisplay)
            throw new InvalidOperationException("There is no display.");
        (Window.Title, Window.AllowUserResizing, IsMouseVisible) = ("Kardovan", true, true);
        (IsFixedTimeStep, InactiveSleepTime) = (false, TimeSpan.Zero);
        // The device is made here and not left to Run, so that a failure reaches
        // DesktopHost.OpenWindow before the game boots.
        var graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = FirstWidth,
            PreferredBackBufferHeight = FirstHeight,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = waitsForDisplay,
        };
        ((IGraphicsDeviceManager)graphics).CreateDevice();
        Window.BeginScreenDeviceChange(willBeFullScreen: false);
        Window.EndScreenDeviceChange(GraphicsAdapter.DefaultAdapter.Description, FirstWidth, FirstHeight);
        drawer = new QuadDrawer(GraphicsDevice);
        Renderer = new Renderer(drawer);
        FollowWindowSize();
    }

    public Renderer Renderer { get; }

    /// <summary>Runs the game that has been booted, until it quits or the window is closed.</summary>
    public void Play(Speaker? sound)
    {
        speaker = sound;
        Sdl.SetWindowMinimumSize(Window.Handle, 640, 360);
        InputWatch.Start();
        Run();
    }

    public void Submit(DrawList list) => drawer.Draw(list);

    protected override void Update(GameTime time)
    {
        if (InputWatch.FullScreenAsked)
            Sdl.SetWindowFullscreen(Window.Handle, (Sdl.GetWindowFlags(Window.Handle) & FullScreen) == 0 ? FullScreen : 0);
        InputWatch.FullScreenAsked = false;

        // True only when the state has changed, so the game is told once for each change.
        if (resting != ((Sdl.GetWindowFlags(Window.Handle) & Minimised) != 0))
        {
            resting = !resting;
            App.SetPaused(resting);
            speaker?.Silenced = resting;
        }
        if (resting)
        {
            // Without a draw there is no EndDraw to slow the loop, so the sleep below does it.
            SuppressDraw();
            Thread.Sleep(RestWhileMinimised);
            return;
        }

        // The stopwatch first starts on the next line, so the first step is given 0 seconds.
        float seconds = (float)frameTime.Elapsed.TotalSeconds;
        frameTime.Restart();
        FollowWindowSize();
        GameLoop.Step(seconds);
        speaker?.Update(seconds);
        if (App.QuitRequested)
            Exit();
    }

    protected override void Draw(GameTime time) => Submit(Renderer.Draw());

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!hasDrawn)
            ShowIcon();
        hasDrawn = true;

        // Not every driver waits for the display.
        var early = TimeSpan.FromSeconds(1.0 / Sdl.RefreshRate(Window.Handle)) - frameTime.Elapsed;
        // At 60 Hz a picture lasts 16.7 ms, so one finished after 6 ms sleeps for 10.7. Where the
        // driver has waited, hardly anything is left.
        if (early.TotalMilliseconds > 2)
            Thread.Sleep(early);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Renderer?.Dispose();
            drawer?.Dispose();
        }
        base.Dispose(disposing);
    }

    void FollowWindowSize()
    {
        Sdl.GetWindowSize(Window.Handle, out int width, out int height);
        var buffer = GraphicsDevice.PresentationParameters;
        (buffer.BackBufferWidth, buffer.BackBufferHeight) = (width, height);
        // MonoGame places the viewport from the bottom of the back buffer, so the buffer's size is
        // set first: in growing from 720 to 900 rows, the old height would put it at 720 - 900 =
        // -180.
        GraphicsDevice.Viewport = new Viewport(0, 0, width, height);
        Screen.Resize(width, height);
    }

    /// <summary>
    /// Tried once, after the first picture is up; without a sprite the icon stays as it was.
    /// </summary>
    void ShowIcon()
    {
        const string Path = "texture/UI/window_icon";
        try
        {
            using var icon = Resources.Sprite(Path)?.Render(IconSize, IconSize);
            if (icon is not null)
                Sdl.SetIcon(Window.Handle, icon.GetPixelSpan(), IconSize);
        }
        catch (InvalidDataException e)
        {
            Log.Missing($"{Path} ({e.Message})");
        }
    }
}
