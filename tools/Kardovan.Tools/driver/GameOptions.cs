using Kardovan.Engine;

namespace Kardovan.Tools.Driver;

/// <summary>The circumstances that a <see cref="GameDriver"/> starts the game in.</summary>
sealed record GameOptions
{
    /// <summary>The scene to start in; null for an empty one.</summary>
    public string? Scene { get; init; } = "SceneUI";

    public Language Language { get; init; }
    public PlatformKind Kind { get; init; } = PlatformKind.Android;
    public int Seed { get; init; } = 1;
    public DateTimeOffset Now { get; init; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);
    public (int Width, int Height) Window { get; init; } = (1280, 720);

    /// <summary>Seconds that a frame stands for.</summary>
    public float FrameTime { get; init; } = 1 / 30f;

    /// <summary>Set it to take screenshots with the ground painted.</summary>
    public bool Draws { get; init; }

    /// <summary>A data folder to use and keep, in place of a temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Files laid over the shipped content, by their path with the extension: small tables of a test's own.</summary>
    public Dictionary<string, string> Content { get; init; } = [];

    /// <summary>What the game reads from the environment.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];
}
