/*
 * Checks the daily sign-in and the VIP gift by moving the game's clock and opening the ui_daily
 * dialog or the menu. The tests compare the purse, the generals, the daily counters and
 * PlayerData.dayKey, which counts the days claimed in the running cycle of 28. A day brings the
 * VIP gift of 20000 money and 120 medals on top of the reward from the cycle. Reloads show that a
 * payment was saved.
 */
using Kardovan.Tools.Driver;

namespace Kardovan.Tests.Meta;

public class SignInTests : RewardTest
{
    [Fact]
    public void Each_of_the_28_days_pays_once_with_the_VIP_gift_and_then_the_cycle_begins_again()
    {
        // Money as it stands, medals as a negative number; the third day brings a general and two medals, every time.
        int[] rewards =
        [
            1500, -5, -2, 2000, 4000, 5000, -12, 2000, 4000, -12, 5000, -15, 7000, -18,
            4000, 5000, -12, 7000, -18, 9000, -20, 7000, 9000, -18, 10000, -20, 13000, -25,
            1500, -5, -2,
        ];
        game.OnMap();
        foreach (int reward in rewards)
        {
            // Yesterday's state is put back before each new day, so the checks below show that the
            // day itself renews the ads, the gift and the tasks.
            var (money, medals) = Purse;
            (Global.mAdsCount, PlayerData.isgetDailyRward_XZReward, PlayerData.m_curDailyTaskValues[0]) = (0, true, [0, 1, 2]);
            game.Now += TimeSpan.FromDays(1);
            game.Step().Open("ui_daily").Tap("btn_OK").Run(1).DismissNotices();
            // A second visit on the same day must add nothing, as the purse is compared only after
            // it.
            game.Open("ui_daily").Tap("btn_exit").Run(1);

            // Splits the signed reward: 1500 on the first day gives 21500 money and 120 medals,
            // and -5 on the second gives 20000 money and 125 medals.
            Assert.Equal((money + 20000 + Math.Max(reward, 0), medals + 120 + Math.Max(-reward, 0)), Purse);
            Assert.Equal((15, false), (Global.mAdsCount, PlayerData.isgetDailyRward_XZReward));
            Assert.Equal([0, 0, 0], PlayerData.m_curDailyTaskValues[0]);
        }
        var purse = Purse;
        Reload();
        // 31 claims are one cycle of 28 and three more days, so the key stands at 3. The third day
        // came twice, but general 2 is held once.
        Assert.Equal((purse, 3, 2), (Purse, PlayerData.dayKey, PlayerData.m_Generals.Keys.Single()));
    }

    [Theory]
    [InlineData(new int[0], true)]
    [InlineData(new[] { 2 }, true)]
    [InlineData(new[] { 3 }, false)]
    [InlineData(new[] { 2, 3 }, false)]
    public void The_third_day_brings_general_2_to_a_player_without_general_3_and_ten_medals_to_one_with_him(int[] owned,
        bool bringsGeneral)
    {
        game.OnMap();
        Array.ForEach(owned, general => PlayerData.AddGeneral(general));
        // Two days are claimed, so the next one is the third.
        PlayerData.dayKey = 2;
        var (money, medals) = Purse;
        game.Now += TimeSpan.FromDays(1);
        game.Step().Open("ui_daily");
        Assert.Equal(bringsGeneral ? GameData.mGeneralDatas[2].m_name : "x10", game.Find("day3/txt_num1")!.Get<Label>().Text);
        game.Tap("btn_OK").Run(1).DismissNotices();

        Assert.Equal((money + 20000, medals + 120 + (bringsGeneral ? 2 : 10)), Purse);
        // Union keeps general 2 single when the player already had him; the two medals come all
        // the same.
        Assert.Equal([.. owned.Union(bringsGeneral ? [2] : []).Order()], PlayerData.m_Generals.Keys.Order());
    }

    [Fact]
    public void A_late_claim_of_the_last_day_is_followed_by_the_first_next_morning_but_only_after_a_restart()
    {
        game.OnMap(money: 0).Now += TimeSpan.FromHours(24 + 11);
        // 27 claimed days leave the last one, which is paid by opening the dialog, without a tap
        // on btn_OK. Nine hours later a new day has begun, but the running game does not offer it.
        PlayerData.dayKey = 27;
        game.Step().Open("ui_daily").Now += TimeSpan.FromHours(9);
        game.Step();
        Assert.False(SignInUnits.canGetReward());

        game.Restart(new()).OpenMenu().Tap("btn_OK").Run(1).DismissNotices();
        // The 28th day pays medals, so the money is one gift from each day and the 1500 of the new
        // cycle's first.
        Assert.Equal((1, 1500 + 2 * 20000), (PlayerData.dayKey, PlayerData.Money));

        game.Tap("btn_rate").Tap("btnOk");
        Assert.True(PlayerData.m_hasRate && Prefs.HasKey("rate"));
    }

    [Fact]
    public void Quitting_before_or_during_the_sign_in_loses_neither_the_VIP_gift_nor_the_new_tasks()
    {
        game.OnMap(money: 0).Now += TimeSpan.FromDays(1);
        (PlayerData.isgetDailyRward_XZReward, PlayerData.m_curDailyTaskValues[0]) = (true, [0, 1, 2]);
        game.Step();
        Assert.True(SignInUnits.canGetReward());
        PlayerData.saveToFile();

        // No button is tapped before the game is started again. The reward and the gift must
        // already be paid and saved, and each only once.
        game.Restart(new()).OpenMenu().Run(1);
        Reload();
        Assert.Equal((1500 + 20000, false), (PlayerData.Money, PlayerData.isgetDailyRward_XZReward));
        Assert.Equal([0, 0, 0], PlayerData.m_curDailyTaskValues[0]);
    }

    /// <summary>
    /// The date may be a day off the clock, but not two. Its month counts from zero, so 1,30 would
    /// be the 30th of February and month 12 does not exist.
    /// </summary>
    [Theory]
    [InlineData("2026,2,2", true)]
    [InlineData("2026,2,3", true)]
    [InlineData("2026,1,28", false)] // the clock is two days ahead
    [InlineData("2026,1,30", false)]
    [InlineData("2026,12,2", false)]
    [InlineData("2026,2", false)]
    [InlineData("tomorrow,2,2", false)]
    [InlineData("", false)]
    public void Without_a_date_that_agrees_with_the_clock_nothing_is_due_and_the_VIP_gift_is_paid_at_once(string date, bool due)
    {
        game.StartUp();
        Global.m_timeData = date;
        // Asking twice shows that the question does not use up the reward, and that the gift paid
        // when nothing is due comes once, not with each call.
        Assert.Equal((due, due), (SignInUnits.canGetReward(), SignInUnits.canGetReward()));
        Assert.Equal(due ? (0, 0) : (20000, 120), Purse);
    }
}
