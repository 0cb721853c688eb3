/*
 * Checks the first lesson's hidden skip, the main menu and the dialogs that open from it:
 * settings, help, quitting, sign-in and rating. Each test starts its own game, as they need
 * different scenes, progress and dates, and "using" ends it even when a check fails. Saved
 * settings are checked after a restart, and the rest through what is on the screen or in
 * PlayerData.
 */
using Kardovan.Tools.Driver;

namespace Kardovan.Tests.Frontend;

public sealed class MenuTests
{
    [Theory]
    [InlineData("0123", true)]
    [InlineData("100123", false)] // the second 0 starts it over
    [InlineData("01323", false)]
    [InlineData("20123", true)]
    public void Only_the_logo_corners_in_their_order_skip_the_lesson(string corners, bool skips)
    {
        using var game = GameDriver.Start(new GameOptions { Scene = GameStart.FirstScene });
        // A wrong corner loses the progress made, so 0, 1, 3 fails although 2 and 3 follow. A
        // wrong one before the first 0 does no harm.
        foreach (char corner in corners)
            game.Tap("corner" + corner);
        game.Tap("btn_skip").Await<MianView>(seconds: 0.2f);
        Assert.Equal((skips, 0), (PlayerData.m_isTeachGame, PlayerData.m_curOpenLevel));
    }

    [Fact]
    public void The_buttons_wait_for_a_tap_only_once_and_each_side_has_its_own_lesson()
    {
        using var game = GameDriver.Start().Campaigner(2).Run(1);
        // Progress on the Axis side only, so the Allied lesson is still due while the other one
        // counts as done.
        PlayerData.m_curOpenLevelAllines = 0;
        Assert.Null(game.Find("btn_axis"));

        game.OpenMap(Camp.Allies);
        Assert.False(PlayerData.m_isTeachGame);

        game.TapAt(Screen.Size / 4).Tap("title/btn_axis");
        Assert.True(PlayerData.m_isTeachGame);

        game.Tap("btnback").Await<MianView>();
        // Coming back from the map, the buttons are there at once, without the tap that was needed
        // at first.
        game.Tap("btn_hq").Tap("btnexit").AwaitMap().Tap("btnback").Await<MianView>();
        Assert.NotNull(game.Find("btn_axis"));
    }

    [Fact]
    public void The_rating_is_asked_for_after_the_sign_in_and_its_gift()
    {
        using var game = GameDriver.Start().Campaigner(2);
        // Moving the clock on makes the sign-in due. Its gift panel must be closed before the
        // rating appears.
        game.Now += TimeSpan.FromDays(2);
        game.OpenMenu().Tap("btn_OK").Await<ncpPanel>();
        Assert.Null(game.Run(1).Find("btn_rate"));
        Assert.NotNull(game.Tap("ui_npcPanel/Panel").Run(1).Find("btn_rate"));
    }

    [Fact]
    public void Settings_survive_a_restart_and_silenced_music_comes_back()
    {
        using var game = GameDriver.Start().OpenMenu().Tap("btn_set").Tap("btn_grid").Tap("Slider_sound");
        var slider = game.Find("Slider_music")!.ScreenRect;
        // Dragging to the slider's low end silences the music, while the earlier tap on the middle
        // of the sound slider gives the 0.5 checked below.
        game.Drag(slider.Center, slider.Min).Tap("btn_ok").Restart();
        Assert.Equal((true, false), (PlayerData.m_showGrid, AudioManager.m_commonPlayer!.IsPlaying));
        Assert.Equal(0.5f, AudioManager.m_soundVolume, tolerance: 0.05f);

        game.OpenMenu().Tap("btn_set").Tap("Slider_music");
        Assert.True(AudioManager.m_commonPlayer.IsPlaying);
    }

    [Fact]
    public void The_back_key_opens_one_quit_dialog_and_still_works_after_a_scene_change()
    {
        using var game = GameDriver.Start();
        PlayerData.dayKey = 28;
        // Repeated presses must not stack up dialogs.
        game.Press(Key.Escape).Press(Key.Escape).Press(Key.Escape);
        Assert.Single(Scenes.All<exitGame>());

        // Loading the scene takes the open dialog away, and the key must then be able to open a
        // new one.
        Scenes.Load(UIManager.MenuScene);
        game.Step(2).Press(Key.Escape).Tap("btn_no");
        Assert.False(App.QuitRequested);

        game.Press(Key.Escape).Tap("btn_yes");
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void The_help_opens_on_the_page_asked_for_and_a_tab_returns_to_its_top()
    {
        using var game = GameDriver.Start();
        // The page is chosen after the prefab is opened but before the first frame runs.
        Prefab.Open<helpView>("UI_help").index = 3;
        game.Run(1).Wheel(Screen.Size / 2, -3);
        Assert.True(game.Shows("Click a unit"));
        Assert.True(game.Await<ScrollView>().Scroll.Y > 0);

        Assert.Equal(0, game.Tap("tab3").Await<ScrollView>().Scroll.Y);
        // The page shown before must be gone, not merely covered by the new one.
        Assert.Single(game.FindAll("helpPage"));
        Assert.Null(game.Tap("closeBut").Find("UI_help"));
    }
}
