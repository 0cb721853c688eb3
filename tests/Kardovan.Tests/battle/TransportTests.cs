/*
 * Checks the truck and the ferry: loading, unloading and supplying neighbours. Each test selects
 * the transport, enters a mode through a command and then taps the tiles the mode applies to; Back
 * leaves the mode again.
 */
using Kardovan.Tools.Skirmishes;

namespace Kardovan.Tests.Battle;

public class TransportTests
{
    [Fact]
    public void A_transport_fills_up_and_puts_the_last_loaded_down_first()
    {
        using var battle = new Skirmish("""
            .  Inf  Gun  .
             Inf Truck town
            .  Tank  sea  .
            """);
        var (infantry, gun, truck, town) = (battle[1, 0], battle[2, 0], battle[1, 1], battle[2, 1]);

        // The truck holds two. The third tap is refused, and the newest load stands first in the
        // list, which is why the gun gets out before the infantry.
        battle.Tap((1, 1)).Command(Global.CMD_TAG_ZHUANGZAI).Tap((1, 0), (2, 0), (0, 1));
        Assert.Equal([gun, infantry], truck.m_zhuangzai);
        Assert.True(battle.Said("The unit is full"));

        battle.Back().Command(Global.CMD_TAG_XIEXIA).Tap((1, 0), (2, 1), (2, 0));
        Assert.Equal((gun, infantry), (battle[1, 0], battle[2, 1]));
        // Unloading onto the enemy town captures it at once and uses up the infantry's turn.
        Assert.True(town.IsPlayers && infantry.m_isMoved && infantry.m_isAttack && truck.m_isMoved);
        Assert.True(battle.Said("The unit is empty"));

        // Units just put down have already moved and cannot be loaded again before the next turn.
        // The tank at (1, 2) is not accepted in either turn.
        Assert.Equal(["0,1"], Loadable());
        battle.Back().EndTurn();
        Assert.Equal(["1,0", "2,1", "0,1"], Loadable());

        IEnumerable<string> Loadable() => battle.Board.getZhuangzaiTiles(truck.m_tileObject!).Select(tile => $"{tile.mTile}");
    }

    [Fact]
    public void Loading_makes_the_transports_move_final_and_takes_the_loads_sight_away()
    {
        using var battle = new Skirmish("Ferry/sea sea Tank . .");
        battle.Tap((0, 0), (1, 0)).Command(Global.CMD_TAG_ZHUANGZAI).Tap((2, 0), (4, 0));

        Assert.Equal(1, battle[1, 0].getCurZhuangzaiNum());
        // The ferry alone sees two tiles around column 1. A move still open would count from
        // column 0, and a tank still looking would add to its own tile's count.
        Assert.Equal([1, 1, 1, 1, 0], battle.Board.Tiles.Select(tile => tile.MiWuCount));
    }

    /// <summary>
    /// Three rounds cost 60 and the money must exceed that, so 60 is refused; four oil may use up
    /// the stock exactly. Each good is supplied in full or not at all, and one of them is enough
    /// for success.
    /// </summary>
    [Theory]
    [InlineData(61, 4, 10, 20, true)]
    [InlineData(60, 4, 7, 20, true)]
    [InlineData(61, 3, 10, 16, true)]
    [InlineData(60, 3, 7, 16, false)]
    public void A_truck_supplies_what_the_stock_pays_for_in_full(int money, int oil, int rounds, int fuel, bool success)
    {
        using var battle = new Skirmish("Truck Tank");
        var tank = battle[1, 0];
        (tank.m_curBullet, tank.m_curOil, battle.Stock[0], battle.Stock[1]) = (7, 16, money, oil);
        battle.Tap((0, 0)).Command(Global.CMD_TAG_BUJI).Tap((1, 0));

        Assert.Equal((rounds, fuel), (tank.m_curBullet, tank.m_curOil));
        Assert.Equal((money - 20 * (rounds - 7), oil - (fuel - 16)), (battle.Stock[0], battle.Stock[1]));
        Assert.Equal((rounds == 7, fuel == 16), (battle.Said("Lack of fund"), battle.Said("Lack of oil")));
        Assert.Equal(success, battle.Said("suppy success"));
    }
}
