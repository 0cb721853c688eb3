/*
 * Checks the medal reward for following the game's page, and the sharing of a link that has to
 * wait for a login. Both tests drive the game through its buttons and read the outcome from the
 * purse, the log and the list of opened addresses. The order of taps matters, since the later
 * assertions sum up what all earlier taps did.
 */
using Kardovan.Tools.Driver;

namespace Kardovan.Tests.Meta;

public class SocialTests : RewardTest
{
    [Fact]
    public void Following_pays_once_and_opens_the_browser_only_for_a_web_address()
    {
        game.OnMap(medals: 0);
        var follow = game.Await<MissionSelected>().m_btnfb;
        game.Options.Settings["KARDOVAN_PAGE_URL"] = "file:///etc/passwd";
        game.Tap(follow).DismissNotices().Tap("btnOk");
        game.Options.Settings["KARDOVAN_PAGE_URL"] = "https://example.org/page";
        game.Tap(follow);
        Reload();
        game.Open("FacebookTip");
        Assert.Null(game.Find("reward"));
        game.Tap("btn_follow");
        Assert.Equal(5, Purse.Medals);
        // Three taps asked for a page but only two addresses are recorded: the file address of the
        // first tap is missing.
        Assert.Equal(["https://example.org/page", "https://example.org/page"],
            game.OpenedAddresses.Select(address => $"{address}"));
    }

    [Fact]
    public void A_share_waits_for_a_login_that_succeeds_and_no_secret_is_kept_or_logged()
    {
        game.StartUp();
        var social = FaceBookUtils.FaceBookInstance;
        social.shareLink("https://example.org/store", "", "", "");
        game.LogIn(passphrase: "short");
        Assert.True(game.Shows("at least 8 characters"));
        game.Tap("btn_close").Run(1);
        Assert.Equal((false, 0), (social.isLogin, game.OpenedAddresses.Count));

        social.Login();
        game.LogIn(" ADA", "tanks before tea");
        // The count goes from 0 to 1 without a second shareLink, so the share made before the
        // failed login is still pending here.
        Assert.Equal((true, 1), (social.isLogin, game.OpenedAddresses.Count));

        // Backups are found by this id, so it must come out the same for ever.
        Assert.Equal("b437677713561b21427559ee94736085", social.m_fbUserId);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(social.m_fbUserId) || line.Contains("tanks"));
        Assert.DoesNotContain("tanks", File.ReadAllText(Path.Combine(game.DataFolder, Prefs.FileName)));
    }
}
