/*
 * Checks the rules of combat with exact numbers: damage and defence, technologies, choice of
 * targets, counterattacks, ambushes, kills and morale. A battle is drawn as text, where a capital
 * letter makes a piece the player's and a small one the enemy's, and a slash names the ground
 * beneath. Some tests ask getDamage or getDefense directly; others tap through a whole attack and
 * read the pieces and the counters in Global. A plain infantry has attack 30 and defence 10, a
 * tank attack 40, and most expected values follow from these.
 */
using Kardovan.Tools.Skirmishes;
using static qvl.Common.attribute_type;

namespace Kardovan.Tests.Battle;

public class CombatTests
{
    /// <summary>
    /// A tank does 1.5 times its attack to a gun, so 10 gives 15. Health scales this, 90 % giving
    /// 13.5, but by no less than 0.8, so 40 % still gives 12. Rank 5 gives 1.2 times, and rank 6 no
    /// more. An attack of 2 would give 3 and is raised to 5, while 0 stays 0.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 100, 0, 15)]
    [InlineData(10, 25, 100, 0, 17)]
    [InlineData(10, -50, 100, 0, 10)]
    [InlineData(10, 0, 90, 0, 13.5f)]
    [InlineData(10, 0, 40, 0, 12)]
    [InlineData(10, 0, 100, 5, 18)]
    [InlineData(10, 0, 100, 6, 18)]
    [InlineData(2, 0, 100, 0, 5)]
    [InlineData(0, 50, 100, 0, 0)]
    public void Damage_follows_attack_suppression_morale_health_and_rank(int attack, int morale, int hp, int level, float damage)
    {
        using var battle = new Skirmish("Tank gun");
        var tank = battle[0, 0];
        (tank.mPiecesData.mDamage, tank.m_shiqi, tank.m_curHp, tank.m_level) = (attack, morale, hp, level);

        Assert.Equal(damage, tank.getDamage(battle[1, 0]), 0.001f);
    }

    /// <summary>
    /// The target's six neighbours are the two above, the two below and one on either side. Trucks
    /// are unarmed and do not count. From the third armed enemy on, each adds 5 %: three give 30 *
    /// 1.05 = 31.5, and six give 30 * 1.2 = 36.
    /// </summary>
    [Theory]
    [InlineData("Inf Inf", "Truck", "Truck Truck", 31.5f)]
    [InlineData("Inf .", "Truck", "Truck Truck", 30)]
    [InlineData("Inf Inf", "Inf", "Inf Inf", 36)]
    public void A_target_among_three_or_more_armed_enemies_takes_more(string above, string beside, string below, float damage)
    {
        using var battle = new Skirmish($"""
            .    {above}    .
              Inf tank {beside}
            .    {below}    .
            """);

        Assert.Equal(damage, battle[0, 1].getDamage(battle[1, 1]), 0.001f);
    }

    [Fact]
    public void Ground_troop_and_general_raise_attack_and_defence()
    {
        using var battle = new Skirmish("Inf/Town Inf/wood Inf inf", () => Skirmish.Research(attribute_type_cityDefence, 10));
        var (townsman, woodsman, troop, enemy) = (battle[0, 0], battle[1, 0], battle[2, 0], battle[3, 0]);
        Assert.Equal(33, townsman.getDamage(enemy), 0.001f);
        Assert.Equal(16, townsman.getDefense(enemy), 0.001f);

        // The wood is nobody's, so the player's technology does nothing for it.
        Assert.Equal(12, woodsman.getDefense(enemy), 0.001f);

        // Belonging to a troop raises the base values themselves, so they are read without an
        // enemy or ground.
        troop.m_troopId = PlayerData.AddTroop(Camp.Axis, "First", 1, Skirmish.Id("inf")).m_idx;
        Assert.Equal(30 * 1.0285f, troop.getBaseAtk(), 0.001f);
        Assert.Equal(10 * 1.02375f, troop.getBaseDef(), 0.001f);

        Skirmish.Appoint(woodsman, ability: 5,
            Skill(pieces_type.pieces_type_bubing, 0.25f, valueType: 1),
            Skill(pieces_type.pieces_type_senlin, 4, valueType: 0),
            Skill(pieces_type.pieces_type_tangke, 50, valueType: 0));
        // The general's ability of 5 gives 1.5 times and the first skill 1.25 times: 56.25, cut to
        // 56 before the flat 4 is added. The 50 for tanks does not apply to infantry.
        Assert.Equal((int)(30 * 1.5 * 1.25) + 4, woodsman.getDamage(enemy), 0.001f);
        // The ability turns a defence of 10 into 15, and the wood multiplies that by 1.2.
        Assert.Equal(15 * 1.2f, woodsman.getDefense(enemy), 0.001f);

        // With valueType 1 the value is a share, so 0.25 means 25 % more; with 0 it is added as it
        // stands.
        static skillData Skill(pieces_type type, float value, int valueType) => new()
        {
            m_attribute = attribute_type_atk,
            m_linkPieces = PieceTypeSet.Of((int)type),
            m_baseValue = value,
            m_valueType = valueType,
        };
    }

    [Fact]
    public void Technologies_serve_their_own_side_type_and_class_of_enemy()
    {
        using var battle = new Skirmish("Tank . Tank2 . Inf . tank . bunker", () =>
        {
            Skirmish.Research(attribute_type_atk, 0.1f, percent: true, only: pieces_type.pieces_type_tangke);
            Skirmish.Research(attribute_type_none, 3, kind: techTypeTemp.techTypeTemp_attackTank);
            Skirmish.Research(attribute_type_none, 0.5f, percent: true, kind: techTypeTemp.techtypeTemp_defendBuild);
            Skirmish.Research(attribute_type_none, 99, kind: techTypeTemp.techtypeTemp_middle);
        });
        var (infantry, enemyTank, bunker) = (battle[4, 0], battle[6, 0], battle[8, 0]);

        // The 10 % reach the player's tanks only, 40 becoming 44. His infantry stays at 30 and the
        // enemy's tank at 40.
        Assert.Equal([44, 44, 30, 40], new[] { battle[0, 0], battle[2, 0], infantry, enemyTank }.Select(it => it.getBaseAtk()));
        // Infantry gets the flat 3 against a tank but not against a bunker, and half as much
        // defence again against the bunker but not against the tank. The 99 of the last technology
        // shows up in none of these numbers.
        Assert.Equal((33, 30), (infantry.getDamage(enemyTank), infantry.getDamage(bunker)));
        Assert.Equal((10, 15), (infantry.getDefense(enemyTank), infantry.getDefense(bunker)));

        // Gives the enemy entry 0, the technology for tanks that was researched first.
        battle.Board.m_enemyTech = [0];
        Assert.Equal(44, enemyTank.getBaseAtk());
    }

    /// <summary>
    /// A draw of 20 lies within the chance of 20.9 and 21 does not. The critical hit does 30 * 1.8
    /// = 54, with the researched bonus included.
    /// </summary>
    [Theory]
    [InlineData(20, 54)]
    [InlineData(21, 30)]
    public void A_critical_hit_needs_a_draw_within_its_chance(int draw, float damage)
    {
        using var battle = new Skirmish("Inf inf", () =>
        {
            Skirmish.Research(attribute_type_critical, 20.9f);
            Skirmish.Research(attribute_type_criticalHurt, 0.5f, percent: true);
        });
        battle.Game.NextDraws(draw);

        Assert.Equal(damage, battle[0, 0].getDamage(battle[1, 0]), 0.001f);
    }

    /// <summary>
    /// The gun reaches distances 2 and 3, so neither its neighbour nor the fourth infantry is a
    /// target. An empty town is none, whereas a bunker is. The other rows set weapons against
    /// aircraft, ships and submarines.
    /// </summary>
    [Theory]
    [InlineData("Gun inf inf inf inf", "2 3")]
    [InlineData("Gun . town bunker", "3")]
    [InlineData("Gun . Inf2 fighter", "")]
    [InlineData("Flak fighter", "1")]
    [InlineData("Tank destroyer/sea", "")]
    [InlineData("Destroyer/sea sub/sea", "1")]
    [InlineData("Bomber sub/sea", "1")]
    [InlineData("Sub/sea inf", "")]
    public void Targets_are_the_enemies_in_range_that_the_weapons_reach(string row, string columns)
    {
        using var battle = new Skirmish(row);

        Assert.Equal(columns, string.Join(' ', battle.Tap((0, 0))[0, 0].attackAbleTile.Select(tile => tile.mIdx).Order()));
    }

    [Theory]
    [InlineData("sub/sea", false)]
    [InlineData("sub/dock", true)]
    public void A_land_unit_finds_a_submarine_only_in_harbour(string submarine, bool found)
    {
        using var battle = new Skirmish($"Tank {submarine}");
        // With a weapon against ships granted, only the place of the submarine can decide the
        // result.
        battle[0, 0].mPiecesData.m_canAtkSea = true;

        Assert.Equal(found, battle.Tap((0, 0))[0, 0].attackAble(battle.Tile(1, 0)));
    }

    /// <summary>
    /// A hit takes the attack less the defence, and an answer is struck at 0.8. In the second case
    /// the infantry does 30 - 20 = 10, and the tank at 90 % answers with 40 * 0.9 * 0.8 - 10 =
    /// 18.8. Where the attacker stays at 100, the defender cannot reach it; an infantry, for one,
    /// does not reach a gun two tiles away.
    /// </summary>
    [Theory]
    [InlineData("Tank inf", 1, 95, 70)] // 0.8 × 0.8 × 30 does not get through, but a hit always costs 5
    [InlineData("Inf tank", 1, 81.2f, 90)] // the answer comes from a tank at 90 %
    [InlineData("Tank gun", 1, 100, 50)]
    [InlineData("Gun . inf", 2, 100, 80)]
    [InlineData("Gun . gun", 2, 90.8f, 80)]
    [InlineData("Fighter inf", 1, 100, 80)]
    [InlineData("Sub/sea ferry/sea", 1, 100, 80)]
    public void The_defender_answers_if_it_can_reach_the_attacker(string row, int column, float attackerHp, float defenderHp)
    {
        using var battle = new Skirmish(row);
        var (attacker, defender) = (battle[0, 0], battle[column, 0]);
        battle.Tap((0, 0), (column, 0));

        Assert.Equal(attackerHp, attacker.m_curHp, 0.001f);
        Assert.Equal(defenderHp, defender.m_curHp, 0.001f);
        // The attack costs the attacker one of its ten rounds, and the answer costs the defender
        // none.
        Assert.Equal((true, 9, defender.m_allBullet), (attacker.m_isAttack, attacker.m_curBullet, defender.m_curBullet));
    }

    [Fact]
    public void A_kill_is_booked_and_draws_no_answer()
    {
        using var battle = new Skirmish("Tank inf/town . . . . bunker");
        var tank = battle[0, 0];
        (tank.m_shiqi, battle[1, 0].m_curHp) = (45, 1);
        battle.Tap((0, 0), (1, 0));

        Assert.True(battle[1, 0].canOccupied());
        // A kill is worth 10 morale, but 45 + 10 stops at 50.
        Assert.Equal((100, 10, 50, 1), (tank.m_curHp, tank.m_exp, tank.m_shiqi, tank.m_killNum));
        // The enemy count falls to 0 although the bunker still stands, so it does not count as a
        // unit.
        Assert.Equal((1, 1, 0), (Global.m_killedInGame, Global.m_killPieceDataInLevel[Skirmish.Id("inf")], Global.m_curEnemyNum));

        // Set back to 0 so that the change at the end of the turn can be read alone: the killer's
        // side gains 5, and the other side loses 5.
        tank.m_shiqi = 0;
        battle.EndTurn();
        Assert.Equal((5, -5), (tank.m_shiqi, battle[6, 0].m_shiqi));
    }

    [Fact]
    public void A_sunk_transport_takes_its_load_with_it()
    {
        using var battle = new Skirmish("Tank Ferry/sea sub/sea");
        // One hit point is enough to let the submarine sink the ferry with its first hit, after
        // the tank has gone aboard.
        battle[1, 0].m_curHp = 1;
        battle.Tap((1, 0)).Command(Global.CMD_TAG_ZHUANGZAI).Tap((0, 0)).Back();
        battle.HandOver();
        battle.Game.RunUntil(() => Global.m_lostInGame > 0);

        // The carrier is booked before its cargo, and both count as lost units.
        Assert.Equal([Skirmish.Id("ferry"), Skirmish.Id("tank")], Global.m_lossData);
        Assert.Equal((2, 0), (Global.m_lostInGame, Global.m_curPlayerUnitNum));
        Assert.DoesNotContain(battle.Pieces, piece => piece.IsPlayers);
    }

    [Fact]
    public void A_combo_lets_the_killer_attack_again()
    {
        using var battle = new Skirmish("truck Tank truck", () => Skirmish.Research(attribute_type_combo, 99));
        battle[0, 0].m_curHp = 1;
        // The second tap kills the weak truck, and the third is an attack that a tank without a
        // combo would no longer have. The other truck has full health.
        battle.Tap((1, 0), (0, 0), (2, 0));

        Assert.True(battle[2, 0].m_curHp < 100);
        Assert.True(battle[1, 0].m_isAttack);
    }

    /// <summary>
    /// The gun and the infantry are hidden in fog and the tank stops next to both. At 100 it
    /// survives them, loses 20 and has used its attack. At 5 the infantry kills it and earns the 10
    /// morale, so the gun neither fires nor shows itself.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(5)]
    public void Hidden_enemies_ambush_a_unit_until_it_is_dead(int hp)
    {
        using var battle = new Skirmish("""
            Tank . . . gun
              . . . inf
            """);
        var (tank, gun, infantry) = (battle[0, 0], battle[4, 0], battle[3, 1]);
        tank.m_curHp = hp;
        battle.Tap((0, 0), (3, 0));

        // An ambush draws no answer and does not use up the gun's own attack.
        Assert.Equal((100, 100, false), (gun.m_curHp, infantry.m_curHp, gun.m_isAttack));
        // A move that ran into an ambush cannot be taken back.
        Assert.Null(battle.Board.m_cancelTile);
        if (hp == 100)
            Assert.Equal((80, true, false), (tank.m_curHp, tank.m_isAttack, gun.m_ishide));
        else
            Assert.Equal((1, 10, 0, true), (Global.m_lostInGame, infantry.m_shiqi, gun.m_shiqi, gun.m_ishide));
    }

    /// <summary>
    /// In the first row the player's village sees the enemy tank. In the others the piece waiting
    /// at the end is hidden but has nothing that can hit the unit passing by.
    /// </summary>
    [Theory]
    [InlineData("Tank . . . tank Village")]
    [InlineData("Tank . . . town")]
    [InlineData("Fighter . . . tank")]
    [InlineData("Sub/sea sea sea sea fighter")]
    public void An_enemy_in_sight_or_without_the_weapons_lays_no_ambush(string row)
    {
        using var battle = new Skirmish(row);
        // Lets the fighter strike at sea, so it is not the water that holds it back from the
        // submarine.
        battle[4, 0].mPiecesData.m_canAtkSea = true;
        battle.Tap((0, 0), (3, 0));

        Assert.Equal(100, battle[3, 0].m_curHp);
        // The move can still be taken back, unlike one that ends in an ambush.
        Assert.NotNull(battle.Board.m_cancelTile);
    }

    [Fact]
    public void Encirclement_costs_morale_once_as_the_ring_tightens()
    {
        using var battle = new Skirmish("""
            .  Truck Truck .     .
              .   bunker  .  Truck
            .   .     .    Truck .
            """);
        var bunker = battle[1, 1];
        // Without a weapon against land the bunker cannot shoot at the trucks that close in.
        bunker.mPiecesData.m_canAtkLand = false;

        // Two trucks stand next to the bunker at first. The third neighbour closes the ring and
        // costs 5, the fourth only 1 more.
        Assert.Equal(-5, battle.Tap((3, 1), (2, 1)).StandBy()[1, 1].m_shiqi);
        Assert.Equal(-6, battle.Tap((3, 2), (2, 2)).StandBy()[1, 1].m_shiqi);
        // An unchanged ring costs nothing further when the turn ends.
        Assert.Equal(-6, battle.EndTurn()[1, 1].m_shiqi);

        // One truck leaves for a turn and returns. Going from three neighbours to four again
        // counts as tightening and costs another 1.
        battle.Tap((2, 2), (3, 2)).StandBy().EndTurn();
        Assert.Equal(-7, battle.Tap((3, 2), (2, 2)).StandBy()[1, 1].m_shiqi);
    }
}
