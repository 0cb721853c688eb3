namespace qvl.Common;

/// <summary>
/// Rewarded videos, interstitials and a banner. As it stands it never has any; a real service overrides what it offers and
/// reports on its videos through the events, on the main thread.
/// </summary>
public class AdService
{
    public Action? Opened, Started, Ended, Closed;
    public Action<bool>? AvailabilityChanged;

    /// <summary>With the name of the placement.</summary>
    public Action<string>? Rewarded;

    /// <summary>With what went wrong.</summary>
    public Action<string>? ShowFailed;

    /// <summary>The name of the advertising network.</summary>
    public virtual string Network => "none";

    public virtual bool IsVideoReady => false;

    public virtual bool IsInterstitialReady => false;

    public virtual void LoadVideo() { }

    public virtual void ShowVideo() { }

    public virtual void LoadInterstitial() { }

    public virtual void ShowInterstitial() { }

    public virtual void ShowBanner(bool shown) { }
}
