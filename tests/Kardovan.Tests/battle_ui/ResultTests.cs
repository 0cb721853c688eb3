/*
 * Follows a battle to its end and checks the result screens, the rewards booked, and the offer to
 * conscript a troop. Fight prepares an Allied battle with known tasks, bonuses and counters and
 * leaves it running; the test then concludes it as a victory or a defeat. Several tests restart
 * the game before comparing, so that they read what was saved and not what was still in memory.
 */
using Kardovan.Tools.Driver;
using static Kardovan.Tools.Driver.BattleSteps;
using static qvl.game_DiffcultMode;
using static qvl.Common.level_task;

namespace Kardovan.Tests.BattleUi;

public sealed class ResultTests : IDisposable
{
    const int Panzer = 10, Cruiser = 25;

    readonly GameDriver game = GameDriver.Start(new GameOptions { Scene = null, FrameTime = GameLoop.LongestStep })
        .WithoutMenus().Veteran(0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_victory_screen_offers_the_last_video_the_follow_reward_and_a_backup_without_a_restore()
    {
        Global.mAdsCount = 1;
        Fight().Conclude<Settlement>();
        // Medals are read after the victory was booked, so the sum below holds only the two
        // rewards of 3 and 5.
        int medals = PlayerData.xuanzhang;
        game.Run(5).Find("ui_NewUnitsUnlockDialog")!.Destroy();
        // The wait runs a tenth of a second past the length of the film, so that its end and the
        // reward fall inside it.
        game.Tap("Ads").Run(Newsreel.Seconds + 0.1f).DismissNotices().Tap("btn_FaceBookFollow").DismissNotices().Tap("btnOk");
        game.Tap("btn_backup").Tap("btn_login").LogIn();
        Assert.Equal(medals + 3 + 5, PlayerData.xuanzhang);
        // All four paths must find nothing: the video and the follow reward are used up, the login
        // is done, and no download is offered.
        Assert.Empty(new[] { "Ads", "btn_FaceBookFollow/Image", "btn_login", "btn_download" }.SelectMany(game.FindAll));
    }

    [Fact]
    public void A_victory_is_booked_once_and_saved_and_a_star_pays_once_on_each_difficulty()
    {
        var (money, medals) = (PlayerData.Money, PlayerData.xuanzhang);
        int task = GameData.mDailyTaskDatas.First(row => row.Value.m_taskType == dailyTaskType.dailyTaskType_killCount).Key;
        PlayerData.m_curDailyTaskValues[0] = [task, 0, 0];

        Fight().Conclude<Settlement>();
        // Asking for the defeat screen after a victory must change nothing, which the figures
        // after the restart confirm.
        View.showFaildPanel();
        game.Run(5).Restart().WithoutMenus();
        // On easy the first and third task pay the bonuses of slots 0 and 2, which are 1 and 4.
        Assert.Equal((money + 1501, medals + 1 + 4), (PlayerData.Money, PlayerData.xuanzhang));
        Assert.Equal([1, 0, 1], Campaign.Allies.Stars[0]);
        Assert.Equal((1, 0, 1), (Campaign.Allies.OpenLevel, Campaign.Axis.OpenLevel, Campaign.Allies.OpenedModes[0]));
        Assert.Equal(3, PlayerData.m_curDailyTaskValues[0][PlayerData.TaskProgress]);

        Fight().Conclude<Settlement>();
        // The second win on the same difficulty pays its money again, but the medals stay at 5
        // because both stars were already held.
        Assert.Equal((money + 2 * 1501, medals + 5), (PlayerData.Money, PlayerData.xuanzhang));
        Assert.Equal((1, 1), (Campaign.Allies.OpenLevel, Campaign.Allies.OpenedModes[0]));

        game.Tap("btn_map");
        Fight(game_DiffcultMode_hard).Conclude<Settlement>();
        // Hard uses slots 6 to 8, so the same two tasks now pay 64 and 256.
        Assert.Equal(medals + 5 + 64 + 256, PlayerData.xuanzhang);
        // Stars are kept per task as bits, one for each difficulty: easy sets 1 and hard sets 4,
        // which gives 5.
        Assert.Equal([5, 0, 5], Campaign.Allies.Stars[0]);
    }

    [Fact]
    public void A_defeat_grants_nothing_and_frees_the_troops()
    {
        var (money, medals) = (PlayerData.Money, PlayerData.xuanzhang);
        Fight();
        PlayerData.CommitTroop(PlayerData.AddTroop(Camp.Allies, "Able", 1, Cruiser).m_idx, 0, game_DiffcultMode_easy,
            Camp.Allies);
        // An autosave file is written first, so the check below shows that the defeat removed it
        // and not merely that none was there.
        File.WriteAllText(Autosave.Current.Path, "");
        game.Conclude<SettlementFailed>();
        Assert.False(Autosave.Current.Exists);

        game.Restart().WithoutMenus();
        Assert.Equal((money, medals, 0, 0), (PlayerData.Money, PlayerData.xuanzhang, PlayerData.getAllStarNum(Camp.Allies),
            Campaign.Allies.OpenLevel));
        Assert.Empty(PlayerData.m_curUsedTroop);
    }

    [Fact]
    public void With_full_slots_a_slot_is_bought_for_the_campaign_being_played_and_then_the_troop()
    {
        PlayerData.AddTroop(Camp.Allies, "Able", 1, Cruiser);
        PlayerData.m_curOpenLevelAllines = 5;
        Fight().Conclude<Settlement>();
        int price = GameData.mPiecesData[Panzer].ConscriptionPrice;
        // Enough for the slot at 50, but one medal short of the troop afterwards. The second tap
        // on the offer therefore ends in a dialog with still one troop, and the single medal added
        // later makes the purchase come out at exactly 0.
        PlayerData.xuanzhang = 50 + price - 1;

        game.Tap("conscriptRoot/btn1").Tap(game.Await<MsgDialog>().m_btnOk).Await<UI_buyDialog>().keyBuy();
        // Only the Allied count may grow, since the battle was fought for the Allies.
        Assert.Equal((2, 1), (Campaign.Allies.TroopSlots, Campaign.Axis.TroopSlots));
        game.Tap("conscriptRoot/btn1").Tap(game.Await<MsgDialog>().m_btnOk);
        Assert.Single(PlayerData.m_troopDatas);

        PlayerData.xuanzhang++;
        game.Tap("conscriptRoot/btn1");
        Assert.Null(game.Find("conscriptRoot/btn1"));
        game.Restart().WithoutMenus();
        Assert.Equal((0, Panzer, Camp.Allies), (PlayerData.xuanzhang, PlayerData.m_troopDatas[1].m_piecesIdx,
            PlayerData.m_troopDatas[1].m_camp));
    }

    [Fact]
    public void The_conscription_lesson_lets_go_of_a_player_who_has_no_free_slot()
    {
        Campaign.Allies.TroopSlots = 0;
        Fight().Conclude<Settlement>();
        // Unlock dialogs come one after another. Each is closed in turn until none has appeared
        // within the time limit, and only then is the lesson awaited.
        while (game.TryRunUntil(() => Scenes.All<NewUnitUnlockDialog>().Any(), 2))
            game.Await<NewUnitUnlockDialog>().keyExit();
        game.Await<GuidView>();
        game.Tap("conscriptRoot/btn1").Tap(game.Await<MsgDialog>().m_btnOk).Await<UI_buyDialog>().keyExit();
        // Reaching the map proves that the lesson no longer holds the player, although the slot
        // was declined and no troop bought.
        game.Tap("btn_map").RunUntil(() => Scenes.Current == "SceneUI");
    }

    [Fact]
    public void What_follows_a_victory_leaves_the_stars_in_sight()
    {
        Campaign.Allies.TroopSlots = 0;
        Fight().Conclude<Settlement>();
        var stars = new[] { 1, 2 }.Select(n => game.Find($"star_{n}")!).ToList();
        var announcement = game.Await<NewUnitUnlockDialog>();

        game.Run(1);
        var panel = announcement.Owner.Child("Bg").ScreenRect;
        Assert.All(stars, star => Assert.True(star.ScreenRect.Intersect(panel).IsEmpty));
        while (game.TryRunUntil(() => Scenes.All<NewUnitUnlockDialog>().Any(), 2))
            game.Await<NewUnitUnlockDialog>().keyExit();

        // Buying the missing slot is told by a toast, which rises no higher than the stars' row.
        PlayerData.xuanzhang = 1000;
        game.Tap("conscriptRoot/btn1").Tap(game.Await<MsgDialog>().m_btnOk).Tap(game.Await<UI_buyDialog>().Owner.Find("btnBuy")!);
        var toast = game.Run(0.9f).Find("toast/toastbg")!;
        // Y grows upwards, so the top edge of the toast has to lie below the bottom edge of each
        // star.
        Assert.All(stars, star => Assert.True(toast.ScreenRect.Max.Y < star.ScreenRect.Min.Y));
    }

    [Fact]
    public void The_conscription_lesson_leaves_the_stars_and_the_offer_in_sight()
    {
        PlayerData.m_isTeachBuyTroop = false;
        Fight().Conclude<Settlement>();
        while (game.TryRunUntil(() => Scenes.All<NewUnitUnlockDialog>().Any(), 2))
            game.Await<NewUnitUnlockDialog>().keyExit();
        var pointer = game.Await<GuidView>();
        game.Run(2);

        // Both parts of the pointer, its text panel and its hand, are checked against each of the
        // five places, so neither may overlap a star, the unit's name or the text on the button.
        Rect[] covers = [pointer.mTxtPanel.ScreenRect, pointer.mArrow.Child("hand").ScreenRect];
        Assert.All(new[] { "star_1", "star_2", "star_3", "offer1/name", "offer1/btn1/Text1" }.Select(path => game.Find(path)!),
            shown => Assert.All(covers, cover => Assert.True(shown.ScreenRect.Intersect(cover).IsEmpty, shown.Name)));
    }

    /// <summary>A battle of five turns, two losses and three kills, which meets the first and the third task exactly.</summary>
    GameDriver Fight(game_DiffcultMode mode = game_DiffcultMode_easy)
    {
        const int FirstTask = 90_000;
        // Three tasks under consecutive keys from 90,000: five rounds, one loss, three kills.
        foreach (var (star, (kind, value)) in new[] { (level_task_round, 5), (level_task_lost, 1),
            (level_task_killed, 3) }.Index())
            GameData.mLevelTasks[FirstTask + star] = new levelStarTast { mType = kind, mValue = value };
        // Nine slots are three tasks for each of three difficulties. Each bonus is a different
        // power of two (1, 2, 4 up to 256), so a sum of medals tells exactly which slots were
        // paid.
        var level = GameData.mLevelDatasAllines[0] with
        {
            mTaskIds = [.. Enumerable.Range(0, 9).Select(slot => FirstTask + slot % 3)],
            XunzhangBonus = [.. Enumerable.Range(0, 9).Select(slot => 1 << slot)],
        };
        level.setMoney(0, 1001);
        GameData.mLevelDatasAllines[0] = level;

        Global.m_diffMode = mode;
        game.Load(Camp.Allies, 0).BeginTurn();
        (Global.m_roundInGame, Global.m_lostInGame, Global.m_killedInGame, Global.m_conscriptIdx1) = (5, 2, 3, Panzer);
        return game;
    }
}
