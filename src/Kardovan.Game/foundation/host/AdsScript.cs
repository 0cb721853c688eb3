/// <summary>
/// The game's side of the advertising service. The screens that ask for a video keep the cooldown and the day's count.
/// </summary>
public static class AdsScript
{
    public const int VideosPerDay = 15;
    public const string VideosLeftPreference = "AdsCount", AdTipPreference = "mCanShowAdTip";

    /// <summary>Whether the reward was earned, and the name of the network. A video closed early calls nothing.</summary>
    public delegate void VideoComplete(bool success, string network);

    /// <summary>The listeners of the video being requested.</summary>
    public static VideoComplete? mVideoCallback;

    /// <summary>A video is showing.</summary>
    public static bool m_hasVideo;

    static string VideoRequestToken => App.Setting("KARDOVAN_VIDEO_EVENT_TOKEN") ?? "vidreq";

    public static void initAds()
    {
        var ads = Services.Ads;
        ads.Opened += RewardedVideoAdOpenedEvent;
        ads.Closed += RewardedVideoAdClosedEvent;
        ads.AvailabilityChanged += RewardedVideoAvailabilityChangedEvent;
        ads.Started += RewardedVideoAdStartedEvent;
        ads.Ended += RewardedVideoAdEndedEvent;
        ads.Rewarded += RewardedVideoAdRewardedEvent;
        ads.ShowFailed += RewardedVideoAdShowFailedEvent;
        Global.mAdsCount = Prefs.GetInt(VideosLeftPreference, VideosPerDay);
        ads.LoadVideo();
    }

    /// <summary>False while a video is showing. Otherwise the old listeners are dropped, and the caller adds its own.</summary>
    public static bool canplayVideo()
    {
        if (m_hasVideo && mVideoCallback != null)
            return false;
        mVideoCallback = null;
        return true;
    }

    public static void RequestVideo(string platom = "")
    {
        if (Services.Ads.IsVideoReady)
        {
            m_hasVideo = true;
            Services.Ads.ShowVideo();
        }
        else
        {
            mVideoCallback?.Invoke(false, Services.Ads.Network);
        }
        Services.Attribution.Track(VideoRequestToken);
    }

    /// <summary>Shows an interstitial if one is ready, but never before the general tutorial or on the first day.</summary>
    public static void RequestInterstitial()
    {
        if (!PlayerData.m_isteachGeneral && !PlayerData.m_isteachGeneralAlline)
            return;
        if (!Global.mCanShowAdTip)
        {
            Global.mCanShowAdTip = true;
            Prefs.SetInt(AdTipPreference, 1);
            Prefs.Save();
        }
        if (PlayerData.firstDaySignIn == Clock.Now.Date.AddDays(-1))
            return;

        if (Services.Ads.IsInterstitialReady)
            Services.Ads.ShowInterstitial();
        Services.Ads.LoadInterstitial();
    }

    public static void showBanner() => Services.Ads.ShowBanner(true);

    public static void DisBanner() => Services.Ads.ShowBanner(false);

    public static void adsDataCallback(bool success, string network) { }

    static void RewardedVideoAdOpenedEvent() => Log.Info("RewardedVideoAdOpened");

    static void RewardedVideoAvailabilityChangedEvent(bool available) => Log.Info("RewardedVideoAvailabilityChanged");

    static void RewardedVideoAdStartedEvent() => Log.Info("RewardedVideoAdStarted");

    static void RewardedVideoAdClosedEvent()
    {
        Log.Info("RewardedVideoAdClosed");
        m_hasVideo = false;
    }

    static void RewardedVideoAdEndedEvent()
    {
        Log.Info("RewardedVideoAdEnded");
        m_hasVideo = false;
    }

    static void RewardedVideoAdRewardedEvent(string placement)
    {
        Log.Info("RewardedVideoAdRewarded");
        Finish(rewarded: true);
    }

    static void RewardedVideoAdShowFailedEvent(string error)
    {
        Log.Error("RewardedVideoAdShowFailed: " + error);
        Finish(rewarded: false);
    }

    static void Finish(bool rewarded)
    {
        m_hasVideo = false;
        mVideoCallback?.Invoke(rewarded, Services.Ads.Network);
    }
}
