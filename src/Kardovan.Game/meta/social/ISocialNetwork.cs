namespace qvl.Common;

/// <summary>The social network that gives players an identity and takes their links. It answers on the main thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }

    void Init(Action done);

    /// <summary>Reports that the game has started.</summary>
    void ActivateApp();

    void LogIn(string[] readPermissions, Action<SocialResult?> done);

    void ShareLink(string url, string title, string description, Action<SocialResult> done);
}

/// <summary>
/// How a login or a share ended. It went well when it has a raw result and neither an error nor a cancellation.
/// </summary>
public sealed class SocialResult
{
    public string RawResult { get; init; } = "";
    public string Error { get; init; } = "";
    public bool Cancelled { get; init; }

    /// <summary>The only key to the player's backup: it belongs in no log.</summary>
    public string UserId { get; init; } = "";
}
