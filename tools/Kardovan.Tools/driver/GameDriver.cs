using Kardovan.Engine;

namespace Kardovan.Tools.Driver;

/// <summary>The game logged a fault, or did not do what was waited for.</summary>
sealed class GameFault(string message) : Exception(message);

/// <summary>
/// The real game without a window, for tests and tools: a temporary data folder, a seed and a clock that is set by hand.
/// Any exception, missing resource or unexpected error line ends the frame with a <see cref="GameFault"/>.
/// </summary>
sealed partial class GameDriver : IDisposable, IAudioOutput
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("kardovan-");
    readonly List<string> faults = [];
    readonly List<string> expected = [];
    readonly LoadedDice dice;
    Renderer? renderer;

    /// <summary>
    /// Boots the game. Nothing of it runs before the first step, so files and preferences can still be laid out.
    /// </summary>
    public GameDriver(GameOptions? options = null)
    {
        Options = options ?? new GameOptions();
        DataFolder = Directory.CreateDirectory(Options.DataFolder ?? Path.Combine(scratch.FullName, "data")).FullName;
        Now = Options.Now;
        dice = new LoadedDice(Options.Seed);
        foreach (var (path, text) in Options.Content)
            PutContent(path, System.Text.Encoding.UTF8.GetBytes(text));
        Boot();
    }

    public GameOptions Options { get; private set; }
    public string DataFolder { get; }

    /// <summary>The device's clock. It runs with the frames, and can be set.</summary>
    public DateTimeOffset Now { get; set; }

    public string Clipboard { get; set; } = "";
    public List<string> LogLines { get; } = [];
    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Every sound and piece of music that was started, by its resource path.</summary>
    public List<string> Sounds { get; } = [];

    string Overlay => Path.Combine(scratch.FullName, "content");

    /// <summary>Boots the game and runs its first frame, which loads the scene.</summary>
    public static GameDriver Start(GameOptions? options = null) => new GameDriver(options).Step();

    /// <summary>Lays a file over the shipped content.</summary>
    public void PutContent(string path, byte[] bytes) => Repository.Write(Path.Combine(Overlay, path), bytes);

    /// <summary>Error lines that contain this text are no fault from here on.</summary>
    public GameDriver Expect(string errorText)
    {
        expected.Add(errorText);
        faults.RemoveAll(fault => fault.Contains(errorText));
        return this;
    }

    /// <summary>The next whole-number draws come out as given.</summary>
    public void NextDraws(params int[] draws) => Array.ForEach(draws, dice.Draws.Enqueue);

    public GameDriver Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Now += TimeSpan.FromSeconds(Options.FrameTime);
            GameLoop.Step(Options.FrameTime);
            ThrowOnFaults();
        }
        return this;
    }

    public GameDriver Run(float seconds) => Step((int)MathF.Ceiling(seconds / Options.FrameTime - 0.001f));

    /// <summary>Steps until the condition holds, for at most that much game time.</summary>
    public GameDriver RunUntil(Func<bool> condition, float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryRunUntil(condition, seconds)
            ? this : throw new GameFault($"Waited {seconds} s for {what}. The screen says: {ScreenText}");

    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (double end = Clock.Time + seconds; !condition(); Step())
        {
            if (Clock.Time >= end)
                return false;
        }
        return true;
    }

    /// <summary>Quits and starts again on the same data folder, as a new process would, up to its first frame.</summary>
    public GameDriver Restart(GameOptions? options = null)
    {
        GameLoop.Shutdown();
        Options = options ?? Options;
        Boot();
        return Step();
    }

    /// <summary>The frame as quads over textures in memory.</summary>
    public DrawList Draw()
    {
        var list = (renderer ??= new Renderer(new SoftwareTextures())).Draw();
        ThrowOnFaults();
        return list;
    }

    /// <summary>Writes the frame as a PNG file.</summary>
    public void Screenshot(string file) => Repository.Write(Path.GetFullPath(file), SoftwareTextures.ToPng(Draw()));

    public void Dispose()
    {
        GameLoop.Shutdown();
        renderer?.Dispose();
        scratch.Delete(recursive: true);
    }

    void IAudioOutput.PlayOnce(AudioClip clip, float volume) => Sounds.Add(clip.Path);

    IAudioStream IAudioOutput.Stream(AudioClip clip)
    {
        Sounds.Add(clip.Path);
        return new SilentStream();
    }

    void Boot()
    {
        renderer?.Dispose();
        renderer = null;
        StaticState.Reset();
        Screen.Resize(Options.Window.Width, Options.Window.Height);
        GameStart.Boot(new Platform
        {
            DataFolder = DataFolder,
            ContentFolders = [Overlay, Repository.Content()],
            Kind = Options.Kind,
            Language = Options.Language,
            Random = dice,
            Now = () => Now,
            Audio = this,
            Log = Record,
            OpenBrowser = OpenedAddresses.Add,
            Setting = Options.Settings.GetValueOrDefault,
            ReadClipboard = () => Clipboard,
            WriteClipboard = text => Clipboard = text,
            Draws = Options.Draws,
            RealTime = false,
        }, Options.Scene);
    }

    void Record(LogLevel level, string line)
    {
        LogLines.Add(line);
        if (level != LogLevel.Info && !expected.Exists(line.Contains))
            faults.Add(line);
    }

    void ThrowOnFaults()
    {
        if (faults.Count == 0)
            return;
        string all = string.Join('\n', faults);
        faults.Clear();
        throw new GameFault(all);
    }

    sealed class LoadedDice(int seed) : Random(seed)
    {
        public Queue<int> Draws { get; } = new();

        public override int Next(int low, int high) => Draws.TryDequeue(out int draw) ? draw : base.Next(low, high);
    }

    sealed class SilentStream : IAudioStream
    {
        public float Volume { get; set; }
        public bool Loop { get; set; }
        public bool Paused { get; set; }
        public bool HasEnded => false;

        public void Dispose() { }
    }
}
