/*
 * Plays one hand-over and closes the turn panel, then taps the board before the panel is gone, so
 * that input is shown to work during the closing slide.
 */
using Kardovan.Tools.Driver;
using Kardovan.Tools.Skirmishes;
using static Kardovan.Tools.Driver.BattleSteps;

namespace Kardovan.Tests.BattleUi;

public class HandOverTests
{
    [Fact]
    public void A_tap_on_the_board_counts_as_soon_as_the_turn_panel_begins_to_close()
    {
        using var battle = new Skirmish("Inf . . . . . bunker");
        battle.HandOver();
        var game = battle.Game.AwaitTurn().Run(0.6f).Tap("trunPanel/btn_close");
        // The panel must still be active here, otherwise the tap below would only show that a
        // closed panel lets input through.
        Assert.True(View.m_trunPanel.Active);

        game.TapWorld(battle.Tile(0, 0).Position);
        Assert.Same(battle.Tile(0, 0), battle.Board.SelectedTile);
    }
}
