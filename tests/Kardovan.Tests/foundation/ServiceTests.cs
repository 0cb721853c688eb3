/*
 * Exercises the services beneath the views: rewarded videos and interstitials, the object pool,
 * sound, and the single GameManager. The constructor puts a scripted ad service in place between
 * Prepare and EnterMenu, so the start-up already finds it. The tests then play the ad network's
 * part by raising its callbacks, and read its counters to see what the game asked for. xUnit
 * builds the class anew for each test, so the counters begin at zero.
 */
namespace Kardovan.Tests.Foundation;

public class ServiceTests : FoundationTest
{
    readonly ScriptedAds ads = new();

    public ServiceTests()
    {
        Prepare();
        Services.Ads = ads;
        EnterMenu();
    }

    [Fact]
    public void A_video_reports_once_and_refuses_a_second_while_it_shows()
    {
        List<bool> results = [];
        Game.Expect("RewardedVideoAdShowFailed: no signal");

        // Four requests lead to three shown videos, because Ready is still false at the first. A
        // shown video blocks another until Closed, Rewarded or ShowFailed is raised; Request
        // asserts that the way is free again.
        Request();
        ads.Ready = true;
        Request();
        Assert.False(AdsScript.canplayVideo());
        ads.Closed!();
        Request();
        ads.Rewarded!("medals");
        Request();
        ads.ShowFailed!("no signal");

        Assert.Equal([false, true, false], results);
        Assert.Equal(3, ads.Videos);

        void Request()
        {
            Assert.True(AdsScript.canplayVideo());
            // Added before the request, so that a report made during the call is not missed.
            AdsScript.mVideoCallback += (rewarded, _) => results.Add(rewarded);
            AdsScript.RequestVideo();
        }
    }

    [Fact]
    public void No_interstitial_shows_before_the_general_tutorial_or_on_the_first_day()
    {
        ads.Ready = true;
        AdsScript.RequestInterstitial();
        Assert.False(Global.mCanShowAdTip);

        // With the tutorial done, the first day alone holds the ad back; the request still leaves
        // its key in the preferences.
        PlayerData.m_isteachGeneralAlline = true;
        AdsScript.RequestInterstitial();
        Assert.Equal((0, true), (ads.Interstitials, Prefs.HasKey("mCanShowAdTip")));

        Game.Now += TimeSpan.FromDays(1);
        AdsScript.RequestInterstitial();
        Assert.Equal(1, ads.Interstitials);
    }

    [Fact]
    public void The_pool_tops_up_reuses_and_never_hands_one_object_out_twice()
    {
        int made = 0;
        Templates.Register("Prefabs/marker", () => new SceneObject($"marker {++made}"));
        var pool = GameobjectPool.getIntance();
        // An empty pool gives null until addPools has been called for that name.
        Assert.Null(pool.getObject("marker"));

        pool.addPools("marker", 2);
        pool.addPools("marker", 1);
        var taken = Enumerable.Range(0, 3).Select(_ => pool.getObject("marker")!).ToList();
        Assert.Equal(3, made);
        Assert.DoesNotContain(taken, marker => marker.Active);

        // Returned twice on purpose. If the pool kept both entries, the two takings below would
        // hand out the same object.
        pool.recleObject("marker", taken[0]);
        pool.recleObject("marker", taken[0]);
        Assert.Same(taken[0], pool.getObject("marker"));
        Assert.NotSame(taken[0], pool.getObject("marker"));

        pool.recleObject("marker", taken[1]);
        // Only the second object lies in the pool now, so only it is destroyed; objects in use are
        // left alone.
        pool.clearCall();
        Assert.Equal([false, true, false], taken.Select(marker => marker.IsDestroyed));
    }

    [Fact]
    public void Music_and_effects_obey_their_own_switches()
    {
        AudioManager.m_musicVolume = 0.5f;
        AudioManager.playMusic(AudioManager.m_commonPlayer, "bgm_logo");
        AudioManager.playAudio("ui_msg");
        // Both switches go off here, so the two sounds requested next must not reach Game.Sounds.
        AudioManager.m_musicEnable = AudioManager.m_soundEnable = false;
        AudioManager.playMusic(AudioManager.m_commonPlayer, "bgm_ready_war");
        AudioManager.playAudio("ui_click");

        Assert.Equal(["audio/bgm_logo", "audio/ui_msg"], Game.Sounds);
        Assert.True(AudioManager.m_commonPlayer is { Loop: true, Volume: 0.5f });
    }

    [Fact]
    public void A_second_singleton_removes_its_own_object()
    {
        var first = GameManager.s_Instance!;

        // The constructor has already entered the menu, so this entry brings a second GameManager,
        // which has to give way to the first.
        EnterMenu();
        Assert.Same(first, Assert.Single(Scenes.All<GameManager>()));

        first.Owner.Destroy();
        Assert.False(GameManager.s_InstanceExists);
    }

    /// <summary>
    /// The Show methods only count and raise no callback, so a test decides when and how an ad
    /// ends. One flag makes both kinds ready.
    /// </summary>
    sealed class ScriptedAds : AdService
    {
        public bool Ready;
        public int Videos, Interstitials;

        public override bool IsVideoReady => Ready;

        public override bool IsInterstitialReady => Ready;

        public override void ShowVideo() => Videos++;

        public override void ShowInterstitial() => Interstitials++;
    }
}
