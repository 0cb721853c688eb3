namespace Kardovan.Engine;

/// <summary>The running application and what its platform says about it.</summary>
public static class App
{
    static Platform? platform;

    internal static Platform Platform => platform ?? throw new InvalidOperationException("The engine has not been booted.");

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);
    public static string DataFolder => Platform.DataFolder;

    public static PlatformKind Kind => Platform.Kind;
    public static bool IsMobile => Kind is PlatformKind.Android or PlatformKind.Ios;
    public static Language Language => Platform.Language;

    /// <inheritdoc cref="Platform.Draws"/>
    public static bool Draws => Platform.Draws;

    public static bool QuitRequested { get; private set; }

    /// <summary>Raised with true when the window is minimised or closed, with false when it comes back.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>A setting of the host, such as an environment variable; null when it is unset or blank.</summary>
    public static string? Setting(string name) =>
        Platform.Setting(name) is { } value && !string.IsNullOrWhiteSpace(value) ? value.Trim() : null;

    public static void Quit() => QuitRequested = true;

    /// <summary>Opens an http(s) address in the browser. Anything else is refused.</summary>
    public static bool OpenUrl(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return false;
        Platform.OpenBrowser(uri);
        return true;
    }

    public static void SetPaused(bool paused) => Log.Guard(() => PauseChanged?.Invoke(paused));

    internal static void Reset(Platform next)
    {
        platform = next;
        QuitRequested = false;
        PauseChanged = null;
    }
}
