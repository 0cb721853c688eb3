/*
 * Ties the map's reward buttons to their dialogs and payouts, and builds the share panel that the
 * marker at the end of a campaign opens. A video takes two steps: keyADs requests it with
 * adsCallBack as the answer, and adsCallBack hands the result to VideoReward.Settle together with
 * the refresh to run. Medal counts are redrawn through updateXunzhang, either directly or, after a
 * sign-in, by raising Global.m_flashGold for Update to act on. Update also calls
 * ShowVideoCountdown, which keeps the video button's label current.
 */
namespace qvlUI;

// The shortcuts to the rewards, and the panel at the end of a campaign.
public partial class MissionSelected
{
    /// <summary>
    /// Shortcuts creates the label with this text and OfferSize too, so the button looks the same
    /// before the first update.
    /// </summary>
    const string VideoOffer = "Ads for 5 medal";
    const float OfferSize = 20, CountdownSize = 30, CountdownAfter = 0.9f;

    public Label m_adsTime = null!;

    /// <summary>The follow button; its child "Image" is the reward's badge.</summary>
    public SceneObject m_btnfb = null!;

    /// <summary>Seconds for which this view has seen the video's cooldown run.</summary>
    float t;

    public void keyStarGift() => Open("ui_starGift").Get<ui_starGift>().m_ms = this;

    public void keyDailyTask() => Open("UI_Dailytask").Add<DailyTaskDialog>();

    public void keyShowDaily() => Open("ui_daily");

    public void keyHuTui() => Publicity.Recommend();

    public void keyADs()
    {
        AudioManager.Click();
        VideoReward.Request(this, adsCallBack, withinAllowance: true);
    }

    public void adsCallBack(bool success, string network) =>
        VideoReward.Settle(this, adsCallBack, success, VideoReward.Dwindling, () =>
        {
            updateXunzhang();
            cheackDailyTask();
        });

    public void keyToFacebookWeb()
    {
        AudioManager.Click();
        FollowReward.Follow();
        m_btnfb.Child("Image").Active = false;
        updateXunzhang();
    }

    /// <summary>Opens the share panel.</summary>
    public void keyComingSoon()
    {
        AudioManager.Click();
        Prefab.Open("comingSoon", Owner).Child("root").SlideIn(500);
    }

    bool OfferSignIn()
    {
        if (!SignInUnits.canGetReward())
            return false;
        Prefab.Open<SignInUnits>("ui_daily").exitCallBack += rewarded =>
        {
            // The |= keeps a redraw that is already pending: closing the dialog without a reward
            // must not cancel it.
            Global.m_flashGold |= rewarded;
            cheackDailyTask();
        };
        return true;
    }

    void ShowVideoCountdown()
    {
        // Rounded down: 125.7 seconds left are shown as 02:05, and the last fraction of a second
        // as 00:00.
        int seconds = (int)Global.mAdsTime;
        // While the cooldown runs, t adds up the frame times, and until it reaches CountdownAfter
        // the label keeps the text it had.
        if (Global.mAdsTime <= 0)
            (m_adsTime.Text, m_adsTime.FontSize) = (VideoOffer, OfferSize);
        else if ((t += Clock.Delta) >= CountdownAfter)
            (m_adsTime.Text, m_adsTime.FontSize) = ($"{seconds / 60:00}:{seconds % 60:00}", CountdownSize);
    }

    [Template("Prefabs/comingSoon")]
    static SceneObject SharePanel()
    {
        // Created before its contents because the close button's handler, a click sound followed
        // by panel.Destroy, is bound to it. The dialog must keep the name root, by which
        // keyComingSoon finds it to slide it in.
        var panel = Ui.Group("comingSoon").Stretch(-5);
        return panel.With(
            Ui.Shade(),
            Ui.Dialog("root", MenuKit.CampaignComplete, 560, 420, close: null,
                Ui.Image("picture", "texture/scenes/headquarters").Also(picture => picture.Fit = ImageFit.Cover)
                    .Box(22, 62, 516, 170),
                Ui.Image("laurel", "texture/UI/starGift/stargift_title_03").Sized(72, 72).Anchor(Align.Top, 0, -222),
                Ui.Label("Text", Ui.Text(
                    "The last battle is fought. Harder difficulties and the side missions still hold stars for you. "
                    + "Tell your friends!",
                    de: "Die letzte Schlacht ist geschlagen. Höhere Stufen und die Nebenmissionen halten noch Sterne bereit. "
                    + "Sagen Sie es weiter!"),
                    18).Box(34, 262, 492, 72),
                BattleKit.Action("btnfb", "follow", Ui.Text("Follow", de: "Folgen"), Publicity.Follow)
                    .Pin(Align.Bottom, -90, 26),
                BattleKit.Action("btnshare", "share", Ui.Text("Share", de: "Teilen"), Publicity.Share).Pin(Align.Bottom, 90, 26),
                Ui.IconButton("btnexit", "close", AudioManager.Click + (Action)panel.Destroy, 40)
                    .Anchor(Align.TopRight, -32, -31)));
    }
}
