/*
 * Checks daily tasks and rewarded videos, which share the medals in Purse and the day's video
 * count in Global.mAdsCount. The tests lay out a day with Tasks where they need one, go through
 * the screens by button name and compare totals, in part after Reload. The position of an id in
 * the Tasks call is the number in task_0, task_1 and so on.
 */
using Kardovan.Tools.Driver;
using static qvl.Common.dailyTaskType;

namespace Kardovan.Tests.Meta;

public class TaskAndVideoTests : RewardTest
{
    const int Video = 0, WinOne = 1, WinOnNormal = 4, Research = 18, Promote = 20, Upgrade = 21, DestroySix = 25;

    static void Tasks(params int[] ids) => PlayerData.m_curDailyTaskValues = [.. ids.Select(id => new[] { id, 0, 0 })];

    /// <summary>
    /// Runs a tenth of a second past the newsreel's length, so that the video has ended before the
    /// notices are dismissed.
    /// </summary>
    GameDriver Watch(string button) => game.Tap(button).Run(Newsreel.Seconds + 0.1f).DismissNotices();

    [Fact]
    public void Four_finished_tasks_earn_the_medals_and_each_reward_is_paid_once()
    {
        game.OnMap(money: 0, medals: 0);
        Tasks(Video, WinOne, Research, DestroySix, Upgrade);
        PlayerData.addDailyTaskValue(dailyTaskType_passLevelCount, 1);
        PlayerData.addDailyTaskValue(dailyTaskType_unlockTech, 1);
        // Nine kills against a target of six show as 6/6, and Upgrade stays undone, so the count
        // is 3/4 until the video is watched.
        PlayerData.addDailyTaskValue(dailyTaskType_killCount, 9);
        game.Tap("btn_dailytask").Run(1);
        Assert.True(game.Shows("3/4") && game.Shows("6/6"));
        Assert.Null(GameDriver.PointOn(game.Find("getr")!));

        Watch("task_0/goTarBut").Tap("getr").DismissNotices();
        for (int task = 0; task < 4; task++)
            game.Tap($"task_{task}/getRewBut").DismissNotices();
        Assert.Empty(new[] { "getr", "getRewBut", "btn_dailytask/Warming" }.SelectMany(game.FindAll));

        Reload();
        int money = new[] { Video, WinOne, Research, DestroySix }.Sum(id => GameData.mDailyTaskDatas[id].Reward);
        // The 5 medals come from the video, the 10 from getr.
        Assert.Equal(((money, 5 + 10), true), (Purse, PlayerData.isgetDailyRward_XZReward));
    }

    [Theory]
    [InlineData(Research, "ui_TechView")]
    [InlineData(Promote, "ui_TroopView/generals")]
    [InlineData(Upgrade, "ui_TroopView/troops")]
    [InlineData(WinOne, "ui_missionSelected/start")]
    [InlineData(WinOnNormal, "ui_missionSelected")]
    public void Go_leads_to_where_the_task_is_done(int task, string place)
    {
        game.OnMap();
        Tasks(Video, task, task, task, task);
        game.Tap("btn_dailytask").Tap("task_1/goTarBut").Run(2);
        Assert.True(game.Find(place) && !game.Find("UI_Dailytask"));
        Assert.Equal(task == WinOnNormal, Global.m_diffMode == game_DiffcultMode.game_DiffcultMode_normal);
    }

    [Fact]
    public void A_day_has_ten_videos_for_five_medals_and_five_for_three_a_minute_apart()
    {
        game.OnMap(medals: 0).Tap("Ads").Run(2).Tap("newsreel/btn_close").Run(Newsreel.Seconds);
        Assert.Equal((0, 15), (Purse.Medals, Global.mAdsCount));

        for (int video = 1; video <= 15; video++)
        {
            Watch("Ads").Tap("Ads");
            // Video 12 brings the total to 10 * 5 + 2 * 3 = 56, and video 15 to 65.
            Assert.Equal(Math.Min(video, 10) * 5 + Math.Max(video - 10, 0) * 3, Purse.Medals);
            Assert.True(game.Shows("Next reward coming in 59 sec later"));
            game.Tap("btnOk").Run(60);
        }
        Assert.True(game.Tap("Ads").Shows("You can only receive 15 rewards per day"));

        Tasks(Video, Video, Video, Video, Video);
        game.Tap("btnOk").Tap("btn_dailytask");
        Watch("task_0/goTarBut");
        Reload();
        // The video watched for a task still pays 5 on top of the 65 with the day's count used up,
        // and takes that count from 0 to -1.
        Assert.Equal((70, -1), (Purse.Medals, Global.mAdsCount));
    }

    [Fact]
    public void A_service_without_videos_pays_nothing()
    {
        Services.Ads = new AdService();
        Assert.True(game.OnMap(medals: 0).Tap("Ads").Shows("There are currently no ads"));
        Assert.Equal((0, 15, 0), (Purse.Medals, Global.mAdsCount, Global.mAdsTime));
    }
}
