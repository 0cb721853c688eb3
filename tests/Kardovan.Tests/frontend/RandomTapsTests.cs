/*
 * Taps 800 times on random buttons, starting from the menu, to find states in which the player is
 * stuck, in debt or left with an old view. Reachable lists what a finger could hit at that moment,
 * and the test waits for it before each tap. The three cases differ in the player's progress.
 */
using Kardovan.Tools.Driver;

namespace Kardovan.Tests.Frontend;

public class RandomTapsTests
{
    const int Taps = 800;

    /// <summary>The buttons that lead to a battle, out of the game or onto the network.</summary>
    static readonly string[] Avoided = ["start", "continue", "reset", "btn_yes", "btn_backup"];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(20)]
    public void An_impatient_player_neither_breaks_the_menus_nor_gets_stuck(int mission)
    {
        using var game = GameDriver.Start(new GameOptions { Scene = null }).StartUp();
        if (mission > 0)
            game.LateGame().Campaigner(mission);
        // This case has the troop lesson due and little to spend, so that pointers and refused
        // purchases come up.
        if (mission == 1)
            (PlayerData.m_isteachTroop, PlayerData.Money, PlayerData.xuanzhang) = (false, 5000, 70);
        game.OpenView(ui_view.ui_view_mian);

        // A fixed seed for each case makes the choice of taps and pauses repeatable.
        var random = new Random(mission);
        for (int tap = 0; tap < Taps; tap++)
        {
            Vector2[] reachable = [];
            // Having nothing to tap for 40 seconds counts as being stuck.
            game.RunUntil(() => (reachable = Reachable()).Length > 0, seconds: 40, "anything to tap");
            game.TapAt(reachable[random.Next(reachable.Length)]).Run(random.NextSingle() * 0.6f);

            Assert.True(PlayerData.Money >= 0 && PlayerData.xuanzhang >= 0);
            // A canvas among the root objects before the current view would be left over from an
            // earlier one.
            var olderThanTheView = Scenes.RootObjects.TakeWhile(root => root != UIManager.Main.mViewObject);
            Assert.DoesNotContain(olderThanTheView, root => root.InChildren<Canvas>());
        }
    }

    /// <summary>
    /// A button counts only if the hit test at its centre finds the button itself, so covered ones
    /// are left out.
    /// </summary>
    static Vector2[] Reachable() =>
    [
        .. from button in Scenes.All<Button>()
           let centre = button.Owner.ScreenRect.Center
           where EventSystem.Enabled && !Avoided.Contains(button.Owner.Name) && new Rect(default, Screen.Size).Contains(centre)
           where EventSystem.HandlerOf<IPressHandler>(EventSystem.HitTest(centre)) == button.Owner
           select centre,
    ];
}
