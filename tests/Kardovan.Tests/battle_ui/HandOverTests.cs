using Kardovan.Tools.Driver;
using Kardovan.Tools.Skirmishes;
using static Kardovan.Tools.Driver.BattleSteps;

namespace Kardovan.Tests.BattleUi;

public class HandOverTests
{
    [Fact]
    public void The_computers_banner_stays_after_a_skip_until_the_board_is_the_players_again()
    {
        using var battle = new Skirmish("Inf . . . . inf inf tank bunker");
        battle.HandOver(skip: false);
        var game = battle.Game.Run(0.2f).Tap("btn_skip");
        var banner = View.m_aiContralFlag.Owner;
        Assert.False(game.Find("btn_skip"));

        // The turn panel is where the player can act again; until then the screen says who is busy.
        game.RunUntil(() =>
        {
            Assert.True(banner.Active || !Global.m_isAiContral);
            return View.m_trunPanel.Active;
        });
        Assert.False(banner.Active || Global.m_isAiContral);

        battle.BeginTurn();
        battle.HandOver(skip: false);
        Assert.True(game.Run(0.2f).Find("btn_skip"));
    }

    [Fact]
    public void A_tap_on_the_board_counts_as_soon_as_the_turn_panel_begins_to_close()
    {
        using var battle = new Skirmish("Inf . . . . . bunker");
        battle.HandOver();
        var game = battle.Game.AwaitTurn().Run(0.6f).Tap("trunPanel/btn_close");
        Assert.True(View.m_trunPanel.Active);

        game.TapWorld(battle.Tile(0, 0).Position);
        Assert.Same(battle.Tile(0, 0), battle.Board.SelectedTile);
    }
}
