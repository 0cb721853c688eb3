/*
 * Checks what happens between turns: income, supplies, healing, fuel, construction and what cities
 * build. Tests set figures on the pieces or the stock, let EndTurn play through to the player's
 * next turn and compare the results. Settings that must hold from the start are passed as a
 * callback to the Skirmish, and changes to single pieces follow once the map exists.
 */
using Kardovan.Tools.Skirmishes;
using static qvl.Common.attribute_type;

namespace Kardovan.Tests.Battle;

public class TurnTests
{
    [Theory]
    [InlineData(false, 1110, 1012, 1022)]
    [InlineData(true, 1160, 1017, 1032)]
    public void Income_comes_from_the_players_own_buildings(bool vip, int money, int oil, int steel)
    {
        using var battle = new Skirmish("Town Town2 town town?", () =>
        {
            PlayerData.m_isVip = vip;
            Skirmish.Research(attribute_type_cityResource, 0.1f, percent: true);
        });

        // No turn has been ended, so this is the income paid as the battle opens. Only the first
        // of the four towns is the player's; VIP status adds 50, 5 and 10 to the three stocks.
        Assert.Equal([money, oil, steel], battle.Stock);
    }

    /// <summary>
    /// Rounds cost 20 each. The dock does not serve infantry. The first village sells 2 rounds and
    /// 10 oil, leaving 10 and 15; the second can sell only 10 oil; the destroyer gets the last 5,
    /// so oil, unlike with the truck, is also sold in part. The enemy's village sells nothing.
    /// </summary>
    [Fact]
    public void Cities_sell_supplies_in_order_while_the_stock_lasts()
    {
        using var battle = new Skirmish("Inf/Dock Inf/Village Inf/Village Destroyer/Dock Inf/village");
        var units = battle.Pieces.FindAll(piece => piece.canBattleAble());
        units.ForEach(unit => (unit.m_curBullet, unit.m_curOil) = (8, 10));
        (battle.Stock[0], battle.Stock[1]) = (50, 25);
        battle.EndTurn();

        Assert.Equal([(8, 10), (10, 20), (8, 20), (8, 15), (8, 10)], units.Select(unit => (unit.m_curBullet, unit.m_curOil)));
        Assert.Equal((10, 0), (battle.Stock[0], battle.Stock[1]));
    }

    /// <summary>
    /// From 40, the unit technology adds 2 and a city 8, which the city technology raises to 12 in
    /// the player's own: 40 + 2 + 12 = 54. An ally's village gives the plain 8, hence 50. The enemy
    /// has neither technology and gets 40 + 8 = 48. Wells and enemy cities do not heal.
    /// </summary>
    [Theory]
    [InlineData("Inf", 42)]
    [InlineData("Inf/Village", 54)]
    [InlineData("Inf/Village2", 50)]
    [InlineData("Inf/village", 42)]
    [InlineData("Inf/Well", 42)]
    [InlineData("Fighter/Village", 50)]
    [InlineData("Fighter/Airfield", 54)]
    [InlineData("inf/village", 48)]
    public void Units_heal_in_the_cities_of_their_camp(string tile, float hp)
    {
        using var battle = new Skirmish(tile, () =>
        {
            Skirmish.Research(attribute_type_cityRecover, 0.5f, percent: true);
            Skirmish.Research(attribute_type_unitRecover, 0.02f, percent: true);
        });
        battle[0, 0].m_curHp = 40;

        Assert.Equal(hp, battle.EndTurn()[0, 0].m_curHp, 0.001f);
    }

    [Fact]
    public void Aircraft_burn_fuel_by_the_turn_and_crash_without_it()
    {
        using var battle = new Skirmish("Fighter Fighter/Airfield Bomber . . . . . . Fighter");
        var (flying, landed) = (battle[0, 0], battle[1, 0]);
        Assert.Equal(20, flying.m_curOil);
        // Two oil is just what a turn in the air burns. The landed fighter is filled up by its
        // airfield, while the other two reach zero and are lost.
        landed.m_curOil = battle[2, 0].m_curOil = battle[9, 0].m_curOil = 2;
        battle.EndTurn();

        Assert.Equal((18, 20), (flying.m_curOil, landed.m_curOil));
        Assert.Equal([Skirmish.Id("bomber"), Skirmish.Id("fighter")], Global.m_lossData);
        Assert.Equal(2, Global.m_curPlayerUnitNum);
        // With the fighter gone nobody sees column 9, so the fog must close there.
        Assert.True(battle.Board.isInMiWu(battle.Tile(9, 0)));
    }

    [Theory]
    [InlineData(6, false, false)]
    [InlineData(5, true, true)]
    public void Low_oil_brings_up_the_warning_and_the_first_time_the_tip(int left, bool warns, bool tip)
    {
        using var battle = new Skirmish("Tank .", () => Global.m_isTeachSuppy = false);
        (battle[0, 0].m_allOil, battle[0, 0].m_curOil) = (25, left + 2);
        battle.Tap((0, 0), (1, 0));

        Assert.Equal((warns, tip), (battle[1, 0].m_lowOilFlag!.Active, Prefs.HasKey("TeachSuppy")));
    }

    [Fact]
    public void A_continued_turn_does_not_heal_grow_or_extend_the_build_list_again()
    {
        using var battle = new Skirmish("Inf/Town Bunker Fighter");
        battle[0, 0].m_curHp = 40;
        (battle[1, 0].m_createRound, battle[1, 0].mPiecesData.mBuildRound) = (5, 10);
        battle.EndTurn().EndTurn();
        var played = State();
        // Two turns heal 2 × 8, take two rounds off the construction and burn 2 × 2 oil. Continue
        // must not apply any of this a third time.
        Assert.Equal((56, 3, 16, 1), played);

        battle.Continue();
        Assert.Equal(played, State());

        (float, int, int, int) State() => (battle[0, 0].m_curHp, battle[1, 0].m_createRound, battle[2, 0].m_curOil,
            battle.Tile(0, 0).Beneath!.Owner.Get<ProductAI>().m_productIdx2.Length);
    }

    /// <summary>
    /// Weights are added up in list order: draws to 50 give infantry, 51 to 80 the tank, and beyond
    /// 50 + 30 nothing is built, so the town itself stays on top.
    /// </summary>
    [Theory]
    [InlineData(50, "inf")]
    [InlineData(51, "tank")]
    [InlineData(80, "tank")]
    [InlineData(81, "town")]
    public void A_computer_city_builds_by_its_weights_every_other_turn(int draw, string top)
    {
        using var battle = new Skirmish("town . . . . Bunker");
        var works = battle[0, 0].Owner.Get<ProductAI>();
        (works.m_productIdx, works.m_rdms) = ([Skirmish.Id("inf"), Skirmish.Id("tank")], [50, 30]);

        // The first turn builds nothing, so the draw is fixed only for the second.
        Assert.True(battle.EndTurn()[0, 0].canOccupied());
        battle.Game.NextDraws(draw);
        Assert.Equal(Skirmish.Id(top), battle.EndTurn()[0, 0].mPiecesIdx);
    }

    [Fact]
    public void The_computer_builds_up_to_its_cap_and_not_under_a_unit()
    {
        using var battle = new Skirmish("bunker/town town town town");
        foreach (var works in battle.Board.Owner.AllInChildren<ProductAI>())
            (works.m_productIdx, works.m_rdms, works.m_RoundDelta, works.m_maxEnemies) = ([Skirmish.Id("inf")], [100], 0, 2);
        battle.EndTurn();

        // The bunker blocks the first town. The next two build, and the last finds the cap of 2
        // reached: the cap covers all cities together and does not count the bunker.
        Assert.Equal(new[] { "bunker", "inf", "inf", "town" }.Select(Skirmish.Id),
            battle.Board.Tiles.Select(tile => tile.Top!.mPiecesIdx));
    }

    [Fact]
    public void Each_kind_of_city_offers_the_campaigns_extra_units()
    {
        using var battle = new Skirmish("Town Village Airfield Dock", () =>
        {
            for (int row = 0; row < 8; row++)
            {
                // Rows 0 to 3 belong to the first camp and 4 to 7 to the second, with the four
                // kinds in turn, so ids 24 to 27 must not show up in the player's lists.
                var (camp, kind) = ((Camp)(row / 4), (extraProductType)(row % 4));
                GameData.mExtraProduct[row] = new() { m_unitId = 20 + row, m_camp = camp, m_productType = kind };
            }
        });
        var (fighter, sub) = (Skirmish.Id("fighter"), Skirmish.Id("sub"));

        // A town takes kinds 0 and 2, the others one kind each. The 94 does not come from the
        // table filled above.
        Assert.Equal([fighter, 94, 20, 22], Offers(0, fighter));
        Assert.Equal([21], Offers(1));
        Assert.Equal([fighter, 22], Offers(2, fighter));
        Assert.Equal([sub, 23], Offers(3, sub));

        int[] Offers(int column, params int[] own)
        {
            var works = battle[column, 0].Owner.Add(new ProductAI { m_productIdx2 = own });
            battle.Game.Step();
            return works.m_productIdx2;
        }
    }
}
