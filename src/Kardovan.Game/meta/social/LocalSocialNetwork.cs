/// <summary>
/// The built-in social network: a login by name and passphrase, which lasts until the game is closed, and the browser.
/// </summary>
sealed class LocalSocialNetwork : ISocialNetwork
{
    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn { get; private set; }

    public void Init(Action done)
    {
        IsInitialized = true;
        done();
    }

    public void ActivateApp() { }

    public void LogIn(string[] readPermissions, Action<SocialResult?> done) =>
        Prefab.Open<LoginDialog>("loginDialog").Finished = id =>
        {
            IsLoggedIn |= id != null;
            done(id is null ? new SocialResult { Cancelled = true } : new SocialResult { RawResult = "logged in", UserId = id });
        };

    public void ShareLink(string url, string title, string description, Action<SocialResult> done) =>
        done(WebPages.Open(url) ? new SocialResult { RawResult = "opened" } : new SocialResult { Error = "No address is set." });
}
