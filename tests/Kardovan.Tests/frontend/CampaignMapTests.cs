/*
 * Checks the campaign map: its markers, teaching pointers, warning marks, scrolling and the ways
 * to other views and back. Each test gets its own game, sets the player's progress with Campaigner
 * and the PlayerData flags, and only then opens the map, so that the map is built from that state.
 * Map waits for the map view on each use and so does not hold on to one from before a reopening.
 * FollowPointer taps where the pointer's tip is, which proves that the control under it can be
 * reached.
 */
using Kardovan.Game.Missions;
using Kardovan.Tools.Driver;
using static qvl.Common.ui_view;

namespace Kardovan.Tests.Frontend;

public sealed class CampaignMapTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start();

    public static TheoryData<int, int> Windows => new() { { 1280, 720 }, { 1024, 768 }, { 1680, 720 } };

    MissionSelected Map => game.Await<MissionSelected>();

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Windows))]
    public void Each_pointer_sits_on_its_control_and_leads_on(int width, int height)
    {
        game.Resize(width, height).OpenMap();
        FollowPointer("missionItem1");
        Assert.True(Map.m_missionDialog.Active);

        game.Campaigner(1);
        PlayerData.AddTroop(Camp.Axis, "Anton", 1, 10);
        PlayerData.AddGeneral(0);
        // Both lessons are due at once, and the pointer goes to the troops first. Setting the
        // troop flag below brings up the next pointer, on btn_hq.
        PlayerData.m_isteachTroop = PlayerData.m_isteachGeneral = false;
        game.OpenView(ui_view_mission).AwaitMap();
        FollowPointer("btn_troop").Await<HeadQuarters>();

        PlayerData.m_isteachTroop = true;
        game.OpenView(ui_view_mission).AwaitMap();
        FollowPointer("btn_hq").Tap("btnexit").AwaitMap();
        Assert.Null(game.Find("teachPanel"));

        game.OpenMission(1);
        FollowPointer("Image1").Await<selectedTroop>();
        Assert.Null(game.Find("teachPanel"));
    }

    [Theory]
    [InlineData(Camp.Axis, 1280, 720)]
    [InlineData(Camp.Axis, 1024, 768)]
    [InlineData(Camp.Allies, 1024, 768)]
    [InlineData(Camp.Allies, 1680, 720)]
    public void Every_marker_of_a_finished_campaign_stands_clear_and_opens_its_own_briefing(Camp camp, int width, int height)
    {
        // The width also picks the language, so 1024 runs in English and the others in German,
        // without doubling the rows.
        game.Restart(new GameOptions { Language = width == 1024 ? Language.English : Language.German }).Resize(width, height)
            .Campaigner(Global.m_maxLevel).OpenMap(camp);
        var items = MissionSheet.Items(Map.m_MissionItemRoot).ToList();
        // Each marker is compared with all the others, and even a slight overlap of two rectangles
        // fails.
        Assert.All(items, item =>
            Assert.DoesNotContain(items, other => other != item && !other.ScreenRect.Intersect(item.ScreenRect).IsEmpty));

        Array.ForEach(Campaign.Current.Stars, stars => Array.Fill(stars, 0b111));
        foreach (var (key, level) in Campaign.Current.Levels)
        {
            game.OpenMission(key).Run(0.6f);
            // The title must be that of the level whose key was opened, which catches a marker
            // wired to another mission.
            Assert.Equal(level.mName, Map.m_missionDialog.Child<Label>("top/name").Text);
            Assert.Empty(Tools.Screens.ScreensCommand.TextFindings(game));
            game.Tap("top/btn_close").AwaitMap();
        }
    }

    [Theory]
    [InlineData(Camp.Axis, Language.English)]
    [InlineData(Camp.Axis, Language.German)]
    [InlineData(Camp.Allies, Language.English)]
    [InlineData(Camp.Allies, Language.German)]
    public void Wherever_the_map_comes_to_rest_no_control_stands_on_a_name(Camp camp, Language language)
    {
        game.Restart(new GameOptions { Language = language }).Resize(1280, 720).Campaigner(Global.m_maxLevel).OpenMap(camp);
        var names = Map.m_MissionItemRoot.Child("decor").AllInChildren<Label>().ToList();
        // Counts the names really compared, so that the test cannot pass because none was in the
        // window.
        int seen = 0;
        foreach (var item in MissionSheet.Items(Map.m_MissionItemRoot).ToList())
        {
            Map.m_Scollorpage.Look(item.Offset, 1);
            game.Step().Run(1);
            // Gathered anew at each stop, after the map has come to rest, because the markers are
            // buttons too and move with it. Children are included, as a picture may reach beyond
            // its button.
            var covers = Scenes.All<Button>().SelectMany(button => button.Owner.Subtree()).Append(Map.m_title)
                .Append(Map.m_botton).Where(part => part.IsActiveInScene).ToList();
            foreach (var name in names.Where(name => name.Owner.Opacity > 0))
            {
                var box = name.Owner.ScreenRect;
                // A label's box can be wider than its text, so only the middle part that holds
                // letters counts. A box of 200 by 30 with text 120 wide gives 120 by 24 around the
                // same centre.
                var letters = Rect.Around(box.Center, new Vector2(MathF.Min(name.PreferredWidth, box.Width), box.Height * 0.8f));
                // Names outside the window cannot be covered and are not counted as seen.
                if (letters.Intersect(new Rect(default, Screen.Size)).IsEmpty)
                    continue;
                seen++;
                Assert.All(covers, cover => Assert.True(cover.ScreenRect.Intersect(letters).IsEmpty,
                    $"{cover.FullName} stands on \"{name.Text}\" at {item.Name}"));
            }
        }
        Assert.True(seen > 80, $"{seen}");
    }

    [Fact]
    public void The_map_shows_what_is_open_at_the_chosen_difficulty()
    {
        // A level with m_lastId of 0 or more is a side mission that hangs on another one. At
        // progress "open" its marker is still hidden, and one mission further it appears.
        int side = GameData.mLevelDatas.Values.First(level => level.m_lastId >= 0).mId;
        int open = GameData.mLevelDatas[side].m_lastId;
        game.Campaigner(open).OpenMap();
        Assert.Equal([true, false, false], new[] { open, open + 1, side }.Select(key => Item(key).Active));
        Assert.Equal([3, 2], new[] { 0, 1 }.Select(Stars));

        // The other difficulty has its own stars, so mission 0 drops from three to none.
        game.Campaigner(open + 1).Tap("btn_mode2");
        Assert.True(Item(side).Active);
        Assert.Equal(0, Stars(0));
        // Text and sounds are noted just before the tap on the mission that is not open yet, so
        // that any reaction to it shows up as a difference.
        string screen = game.Run(1).ScreenText;
        game.Sounds.Clear();
        game.OpenMission(open + 1).Run(0.5f);
        Assert.False(Map.m_missionDialog.Active);
        Assert.Equal(screen, game.ScreenText);
        Assert.Empty(game.Sounds);
        game.OpenMission(open);
        Assert.True(Map.m_missionDialog.Active);

        // Lit stars are recognised by their picture, as the marker is checked by what it displays
        // and not by the saved data.
        int Stars(int key) => Item(key).AllInChildren<Image>().Count(picture => picture.Path?.EndsWith("/bg_4") == true);
    }

    [Fact]
    public void The_map_is_dragged_and_comes_back_to_its_place_after_a_briefing()
    {
        var window = game.Campaigner(2).OpenMap().Await<MapScroll>();
        // The map follows the finger, so a drag by (60, 30) moves the window's centre by (-60,
        // -30). The wide tolerance of 12 leaves room for an inexact drag.
        var place = window.Centre + new Vector2(-60, -30);
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(60, 30));
        Assert.True(Vector2.Distance(place, window.Centre) < 12);

        // Read again after the drag, since the return from the briefing is held to a tolerance of
        // 1.
        place = window.Centre;
        game.OpenMission(2).Run(1).Tap("top/btn_close").AwaitMap();
        Assert.True(Vector2.Distance(place, window.Centre) < 1);
    }

    [Theory]
    [InlineData("btn_troop", ui_view_general)]
    [InlineData("btn_general", ui_view_general)]
    [InlineData("btn_hq", ui_view_HQ)]
    [InlineData("btn_tech", ui_view_Tech)]
    [InlineData("btn_shop", ui_view_shop)]
    [InlineData("moneybg", ui_view_shop)]
    public void A_view_returns_to_the_map(string button, ui_view view)
    {
        // The view must have changed before the exit is tapped, or the tap could come too early.
        game.Campaigner(2).OpenMap().Tap(button).RunUntil(() => UIManager.Main.mCurView == view);
        game.Tap("btnexit").AwaitMap();
    }

    [Fact]
    public void A_mission_tapped_while_the_map_comes_in_leaves_the_pointer_that_follows_within_reach()
    {
        game.Campaigner(2);
        PlayerData.AddTroop(Camp.Axis, "Anton", 1, 10);
        PlayerData.m_isteachTroop = false;
        var front = game.OpenMenu().Tap("ui_MainView/btn_axis").Await<MissionSelected>().m_MissionItemRootAxis
            .Child(MissionSheet.ItemName(2));
        // Taps the marker in each frame while the map comes in, reading its place anew because it
        // may move. The loop ends when the teaching panel appears, or after 300 frames.
        for (int frame = 0; frame < 300 && !game.Find("teachPanel"); frame++)
            game.TapAt(front.ScreenRect.Center);
        FollowPointer("btn_troop").Await<HeadQuarters>();
    }

    [Fact]
    public void The_troop_pointer_does_not_shut_in_a_player_without_troops()
    {
        game.Campaigner(1);
        PlayerData.m_isteachTroop = false;
        game.OpenMap();
        // Tapping where the pointer shows must end the lesson within ten taps although there is no
        // troop to teach with. The start button is then reached to prove that the player can go
        // on.
        for (int taps = 0; taps < 10 && !PlayerData.m_isteachTroop; taps++)
            game.TapAt(game.Run(3).Await<GuidView>().mClip.Position.XY());
        game.Tap("btnexit").AwaitMap().OpenMission(1).Tap("start");
    }

    [Fact]
    public void The_generals_are_locked_until_this_side_has_had_their_lesson()
    {
        game.Campaigner(1);
        // Each side has its own flag for this lesson; only the Allied one is cleared, and the map
        // is opened for that side.
        PlayerData.m_isteachGeneralAlline = false;
        game.OpenMap(Camp.Allies).Tap("btn_general").Run(1);
        Assert.True(game.Shows("unlock after in Level-2"));
        Assert.Equal(ui_view_mission, UIManager.Main.mCurView);
    }

    [Theory]
    [InlineData(1f, 8, 1, true)]
    [InlineData(1f, 8, 0, false)]
    [InlineData(1f, 9, 1, false)]
    [InlineData(0.9f, 9, 0, true)]
    public void The_troop_mark_shows_a_loss_or_a_level_within_reach(float strength, int level, int spareMoney, bool marked)
    {
        var troop = PlayerData.AddTroop(Camp.Allies, "Anton", 1, 25);
        (troop.m_hp_pecent, troop.Level2) = (strength, level);
        // The money must exceed the price: one more than it marks a level 8 troop, the exact price
        // does not. At level 9 money no longer counts, but a strength below 1 sets the mark at any
        // rate, as the last row shows.
        PlayerData.Money = troop.nextLevelPrice() + spareMoney;
        Assert.Equal(marked, game.Campaigner(2).OpenMap().Find("btn_troop/Warming") is not null);
    }

    [Fact]
    public void The_task_mark_and_the_gift_light_go_out_with_the_last_reward()
    {
        // Four rewarded tasks and one finished star gift are not enough. The extra daily reward
        // and the paid star gift are still open, so both marks stay until those are set too.
        game.Campaigner(3);
        foreach (int[] task in PlayerData.m_curDailyTaskValues.Take(4))
            task[PlayerData.TaskState] = (int)dailyTask_State.rewarded;
        PlayerData.m_starFreeEmpire = -1;
        game.OpenMap();
        Assert.True(game.Find("btn_dailytask/Warming") && game.Find("starGiftLight"));

        (PlayerData.isgetDailyRward_XZReward, PlayerData.m_starPayEmpire) = (true, -1);
        game.OpenView(ui_view_mission).AwaitMap();
        Assert.False(game.Find("btn_dailytask/Warming") || game.Find("starGiftLight"));
    }

    [Theory]
    [InlineData(9, 6, false)]
    [InlineData(10, 0, true)]
    [InlineData(2, 8, true)]
    public void The_recommendation_moves_up_after_ten_missions_or_a_week(int mission, int days, bool movesUp)
    {
        // Moving the first sign-in back stands in for waiting. Nine missions and six days are too
        // few, while ten missions on day 0 or eight days with two missions suffice.
        PlayerData.firstDaySignIn = Clock.Now.AddDays(-days);
        game.Campaigner(mission).OpenMap();
        Assert.Equal(movesUp, Prefs.HasKey("showRecommendBtn"));
        Assert.True(Map.m_btnHutui.ScreenRect.Intersect(game.Find("Ads")!.ScreenRect).IsEmpty);
    }

    SceneObject Item(int key) => Map.m_MissionItemRoot.Child(MissionSheet.ItemName(key));

    GameDriver FollowPointer(string control)
    {
        // The two seconds let the pointer arrive. The tap goes to its tip and not to the control,
        // so a panel that lies over the control makes the next step fail.
        var fingertip = game.Run(2).Await<GuidView>().mArrow.Position.XY();
        Assert.True(game.Find(control)!.ScreenRect.Contains(fingertip));
        return game.TapAt(fingertip);
    }
}
