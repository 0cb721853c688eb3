namespace Kardovan.Engine;

public enum PlatformKind { Android, Ios, Windows, Other }

public enum Language { English, German }

/// <summary>Everything that reaches the game from outside. The window supplies one; tests and tools supply their own.</summary>
public sealed class Platform
{
    /// <summary>The writable folder: saves, preferences and the log.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only folders. The first that holds a file supplies it.</summary>
    public required IReadOnlyList<string> ContentFolders { get; init; }

    public PlatformKind Kind { get; init; } = PlatformKind.Android;
    public Language Language { get; init; }
    public Random Random { get; init; } = new();
    public Func<DateTimeOffset> Now { get; init; } = () => DateTimeOffset.Now;
    public IAudioOutput? Audio { get; init; }
    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };
    public Action<Uri> OpenBrowser { get; init; } = _ => { };
    public Func<string, string?> Setting { get; init; } = _ => null;
    public Func<string> ReadClipboard { get; init; } = () => "";
    public Action<string> WriteClipboard { get; init; } = _ => { };

    /// <summary>False when no frame will ever be drawn, so that pictures need not be painted.</summary>
    public bool Draws { get; init; } = true;

    /// <summary>False when frames are stepped by hand: background work is then done at once, and files are not flushed.</summary>
    public bool RealTime { get; init; } = true;
}
