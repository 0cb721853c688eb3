/*
 * Tests the dialogue view on its own and the sound settings of the pause panel. Both work by taps
 * at screen positions and read the result from the text on screen, the player's state or the
 * sounds heard.
 */
using Kardovan.Tools.Driver;
using Kardovan.Tools.Skirmishes;

namespace Kardovan.Tests.BattleUi;

public class StoryAndPauseTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_tap_finishes_a_line_before_it_moves_on_and_the_end_is_reported_once(int lines)
    {
        using var game = GameDriver.Start(new GameOptions { Scene = null, FrameTime = 0.01f }).WithoutMenus();
        GameData.mCiname[7] = new Cinema
        {
            mId = 7,
            mFrames = [.. Enumerable.Range(0, lines).Select(line => new CinameFrame { mContent = $"Line {line}", mPos = line })],
        };
        var ends = new List<int>();
        var story = Prefab.Open<CinemaView>("CinemaView");
        story.setCinemaId(7);
        story.mEndCallBack += ends.Add;

        // Each line takes two taps: the first completes the text that has not begun to show, the
        // second leaves the line. No end may be reported before the last line is left.
        for (int line = 0; line < lines; line++)
        {
            Assert.Equal("", game.Step().ScreenText);
            Assert.Equal($"Line {line}", game.TapAt(Screen.Size / 2).ScreenText);
            Assert.Empty(ends);
            game.TapAt(Screen.Size / 2);
        }
        // One tap more than the lines need. It must not add a second end, and a story without
        // lines must have reported its end by now.
        game.TapAt(Screen.Size / 2);
        Assert.Equal([7], ends);
    }

    [Fact]
    public void Music_that_was_off_when_the_battle_began_can_be_turned_on_and_off_again()
    {
        using var battle = new Skirmish("Inf .", () => (AudioManager.m_musicEnable, AudioManager.m_musicVolume) = (false, 0));
        var (game, player) = (battle.Game.Run(2).Tap("btnpause").Run(0.6f), AudioManager.m_commonPlayer!);
        var slider = game.Find("Slider_music")!.ScreenRect;

        game.TapAt(slider.Center);
        Assert.True(player.IsPlaying);
        Assert.Equal(0.5f, player.Volume, 0.01f);

        // The drag ends one unit left of the slider, which brings the volume to zero. The sounds
        // are then cleared, so the click found below can only come from the grid button.
        game.Drag(slider.Center, slider.Min - Vector2.UnitX).Run(1).Sounds.Clear();
        Assert.False(player.IsPlaying);
        Assert.Contains("audio/ui_click", game.Tap("btn_grid").Sounds);
        Assert.True(PlayerData.m_showGrid);
    }
}
