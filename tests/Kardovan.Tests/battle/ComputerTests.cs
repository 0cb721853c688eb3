/*
 * Plays small battles against the computer and checks what its units choose and do. Each test
 * draws a board as text, where capitalised names are the player's, a slash puts a unit on a
 * building and indexes run column first, then row. Most tests change a few fields and call
 * EndTurn, which plays the computer's pass and returns the battle for chaining; the condition test
 * questions one tank directly. Difficulty and results travel through Global, so a battle must be
 * set up before they are read.
 */
using Kardovan.Tools.Skirmishes;
using static qvl.Common.ai_action;
using static qvl.Common.ai_state;

namespace Kardovan.Tests.Battle;

public class ComputerTests
{
    /// <summary>
    /// The limits sit on the boundary: 100 hit points satisfy "hph 100" but not "hpl 99". With the
    /// Inf at 1,0 cut to 60, the attack search picks it over the Fighter with 1, while the
    /// low-supply search picks the Inf at 0,1, whose bullets are 0.
    /// </summary>
    [Theory]
    [InlineData(ai_state_hph, 100, true, null)]
    [InlineData(ai_state_hpl, 99, false, null)]
    [InlineData(ai_state_bulleth, 10, false, null)]
    [InlineData(ai_state_oill, 21, true, null)]
    [InlineData(ai_state_onCity, 0, true, null)]
    [InlineData(ai_state_backable, 0, false, null)]
    [InlineData(ai_state_hasAttackAbleEnemy, 0, true, "1,0")]
    [InlineData(ai_state_hasAttackAbleEnemyAround, 0, true, "1,0")]
    [InlineData(ai_state_hasSuppressEnemyAround, 0, true, "2,1")]
    [InlineData(ai_state_hasSuppressEnemyInMap, 0, true, "2,1")]
    [InlineData(ai_state_hasenemyTypeAround, (int)pieces_type.pieces_plane, true, "2,2")]
    [InlineData(ai_state_hasenemyTypeInMap, (int)pieces_type.pieces_yunbingche, true, "4,0")]
    [InlineData(ai_state_hasDefAirPieces, 0, true, "2,0")]
    [InlineData(ai_state_hasLowResEnemy, 0, true, "0,1")]
    [InlineData(ai_state_unAttackBackEnemy, 0, true, "0,1")]
    [InlineData(ai_state_hasSurroundedInAttackRange, 0, false, null)]
    public void Conditions_choose_the_weakest_or_nearest_that_suits(ai_state state, int value, bool holds, string? chosen)
    {
        using var battle = new Skirmish("""
            .  Inf   Flak     .  Truck
             Inf tank/town Gun  Gun
            .  .     Fighter  .  .
            """);
        var tank = battle[1, 1];
        (battle[1, 0].m_curHp, battle[2, 2].m_curHp, battle[0, 1].m_curBullet) = (60, 1, 0);

        // The check leaves its choice in m_aiTempObject, so it must run before the next assertion
        // reads that field.
        Assert.Equal(holds, tank.cheachAIState(new AILogicData { m_curState = state, m_intvalue = value }));
        Assert.Equal(chosen, tank.m_aiTempObject ? $"{BoardLogic.TileOf(tank.m_aiTempObject)}" : null);
    }

    [Fact]
    public void A_node_on_a_false_branch_is_not_tested_and_one_without_an_action_advances()
    {
        using var battle = new Skirmish("tank");
        var tank = battle[0, 0];
        // m_intvalue stays 0, and a living unit has no fewer than 0 hit points, so the condition
        // of such a node fails.
        AILogicData Never(ai_action action) => new() { m_curState = ai_state_hpl, m_curaction = action };

        // root is the very node stored in the AI table, so the links added below change the tree
        // the tank walks. A failed root with no other branch still yields its own action.
        var root = AIDatas.s_Instance!.getAIData(tank.m_AIName)!.m_aiLink = Never(ai_action_attack_daiji);
        Assert.Equal(ai_action_attack_daiji, battle.EndTurn()[0, 0].m_curAiAction);

        // The failed root leads to the buji node, whose action is taken although its own condition
        // would fail too; testing it would have led on to zhanling.
        root.m_otherlogic = Never(ai_action_attack_buji);
        root.m_otherlogic.m_otherlogic = Never(ai_action_attack_zhanling);
        Assert.Equal(ai_action_attack_buji, battle.EndTurn()[0, 0].m_curAiAction);

        // A next link is followed even from that untested node, and ending on ai_action_none comes
        // out as goattack.
        root.m_otherlogic.m_nextLogic = Never(ai_action_none);
        Assert.Equal(ai_action_goattack, battle.EndTurn()[0, 0].m_curAiAction);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_computer_closes_in_and_attacks_for_free_but_its_guns_do_not_fire_after_moving(bool skip)
    {
        using var battle = new Skirmish("gun . . . Gun . . tank");
        battle.EndTurn(skip);

        // The tank went from column 7 to 5 and took 50 from the Gun at 4, with oil and bullets
        // still at 20 and 10. The gun only moved from 0 to 1; a shot from it would have lowered
        // the 50.
        Assert.Equal((50, 20, 10), (battle[4, 0].m_curHp, battle[5, 0].m_curOil, battle[5, 0].m_curBullet));
        Assert.True(battle[1, 0].isPao());
    }

    [Fact]
    public void Every_enemy_country_and_the_players_own_led_units_move_in_every_pass()
    {
        // Each infantry is four tiles from its building, 0 to 4 and 18 to 14, and needs both
        // passes to take it.
        using var battle = new Skirmish("inf2 . . . Village . . . . . . . . . well . . . Inf*");
        battle.EndTurn().EndTurn();

        Assert.Equal(SkirmishMap.EnemyAlly, battle.Tile(4, 0).Beneath!.countryIdx);
        Assert.True(battle.Tile(14, 0).Beneath!.IsPlayers);
        Assert.Equal((0, 2), (battle.Tile(4, 0).MiWuCount, battle.Tile(14, 0).MiWuCount));
    }

    [Fact]
    public void A_victory_ends_the_pass_before_it_can_write_an_autosave()
    {
        using var battle = new Skirmish("Bunker inf");
        // Two full turns bring the round count to 3. With no goals left, the death of the weakened
        // inf against the Bunker wins the battle, and a count still at 3 shows the pass stopped
        // there.
        battle.EndTurn().EndTurn();
        (battle[1, 0].m_curHp, battle.Board.m_GameTask) = (1, []);
        battle.HandOver();
        battle.Game.Run(3);
        Assert.Equal((true, 3), (Global.m_isGameWin, battle.Board.m_trunData.m_RoundCount));
    }

    [Fact]
    public void The_pass_skips_nobody_after_a_unit_dies_in_its_own_attack()
    {
        using var battle = new Skirmish("inf Bunker inf");
        battle[0, 0].m_curHp = 1;
        battle.EndTurn();

        Assert.Null(battle.Tile(0, 0).Top);
        // The Bunker answers both attackers, one bullet each; had the second inf been skipped
        // after the first died, one more bullet would remain.
        Assert.Equal(8, battle[1, 0].m_curBullet);
    }

    [Theory]
    [InlineData(game_DiffcultMode.game_DiffcultMode_easy, 4)]
    [InlineData(game_DiffcultMode.game_DiffcultMode_hard, 0)]
    public void On_hard_a_mauled_unit_falls_back_to_heal(game_DiffcultMode mode, int column)
    {
        using var battle = new Skirmish("village . . tank . Bunker", () => Global.m_diffMode = mode);
        var tank = battle[3, 0];
        tank.m_curHp = 30;

        // From column 3 the tank either closes on the Bunker at 5 or retreats to the village at 0,
        // which takes it two passes.
        Assert.Same(tank, battle.EndTurn().EndTurn()[column, 0]);
    }

    [Theory]
    [InlineData(game_DiffcultMode.game_DiffcultMode_easy)]
    [InlineData(game_DiffcultMode.game_DiffcultMode_normal)]
    [InlineData(game_DiffcultMode.game_DiffcultMode_hard)]
    public void Every_role_engages_and_all_but_the_garrison_go_looking(game_DiffcultMode mode)
    {
        foreach (string role in AIRoles.All)
        {
            using var battle = new Skirmish("Gun . inf . . . . . . . . . inf Gun/Village", () => Global.m_diffMode = mode);
            // near starts beside a Gun, while far is two tiles from one and must move before it
            // can attack.
            var (far, near) = (battle[2, 0], battle[12, 0]);
            far.m_AIName = near.m_AIName = role;
            battle.EndTurn();

            Assert.True(battle[13, 0].m_curHp < 100, role);
            // Garrison and Capturer are both expected to stay on tile 2, which on a one-row board
            // is also the column. The role is passed as the message so that a failure names it.
            Assert.True(role is AIRoles.Garrison or AIRoles.Capturer ? far.Tile!.mIdx == 2 : battle[0, 0].m_curHp < 100, role);
        }
    }

    [Theory]
    [InlineData(game_DiffcultMode.game_DiffcultMode_easy)]
    [InlineData(game_DiffcultMode.game_DiffcultMode_normal)]
    [InlineData(game_DiffcultMode.game_DiffcultMode_hard)]
    public void An_army_crosses_the_board_and_takes_the_town_of_a_player_who_does_nothing(game_DiffcultMode mode)
    {
        using var battle = new Skirmish("""
            .   .        wood .  .  peak .  .    .  .  inf  gun
              .     Inf    .    .  peak .  wood .  .  tank .
            .   Inf/Town .    .  .  .    .  .    .  .  inf  town
              .     .      .    .  wood .  .    .  .  tank bomber
            .   .        .    .  .  peak .  .    .  .  inf  .
            """, () => Global.m_diffMode = mode);
        var town = battle.Tile(1, 2).Beneath!;
        for (int turn = 0; turn < 15 && town.IsPlayers; turn++)
            battle.EndTurn();

        // The loop ends early once the town changes hands, and the two losses are the player's two
        // infantry.
        Assert.Equal((SkirmishMap.Enemy, 2), (town.countryIdx, Global.m_lostInGame));
    }
}
