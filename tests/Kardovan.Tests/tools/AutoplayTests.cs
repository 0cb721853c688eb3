/*
 * Checks the computer player that fights battles by itself, and the rule that judges its results.
 * Two tests build a small board from words, set the goal and the state of the pieces, call
 * HandOver and then let Easy.Fight play to an outcome. The last one fights nothing: it makes up a
 * result per seed and reads what Proof.Findings says.
 */
using Kardovan.Tools.Autoplay;
using Kardovan.Tools.Skirmishes;
using static BoardLogic.GameMianTask;

namespace Kardovan.Tests;

public class AutoplayTests
{
    static readonly Match Easy = new(Camp.Axis, 0, game_DiffcultMode.game_DiffcultMode_easy, Seed: 1, Idle: false);

    [Theory]
    [InlineData(GameMianTask_occupyAllCity, "Town Inf . Dock sea sea sea sea . . town")] // has to build the ship
    [InlineData(GameMianTask_clearEnemy, "Town Inf Inf Inf . . . . . . . . bunker")] // has to search
    [InlineData(GameMianTask_clearTarget, "Town Destroyer/sea sea sea sea sea sea sea sea sea sea ferry/sea")]
    public void The_good_player_finds_its_way_to_the_goal(BoardLogic.GameMianTask goal, string row)
    {
        int columns = row.Split(' ').Length;
        // The second row repeats the sea, leaves the rest open and ends one cell short of the
        // goal: "Inf . Dock sea town" gives ". . . sea".
        string beside = string.Join(' ', row.Split(' ').Take(columns - 1).Select(word => word.EndsWith("sea") ? "sea" : "."));
        using var battle = new Skirmish($"{row}\n{beside}");
        battle.Board.m_GameTask = [new() { m_taskType = goal, m_TurnNum = 25, m_objList = [battle[columns - 1, 0]] }];
        foreach (var dock in battle.Pieces.Where(piece => piece.getPieceType() == pieces_type.piece_chuanwu))
            dock.Owner.Get<ProductAI>().m_productIdx2 = [Skirmish.Id("ferry")];
        battle.HandOver();

        Assert.Equal(Outcome.Won, Easy.Fight(battle.Game).Outcome);
    }

    [Fact]
    public void The_good_player_brings_a_lorry_to_a_tank_that_has_run_dry()
    {
        // The tank in column 4 gets no oil or bullets, and the truck starts with three empty cells
        // between them.
        using var battle = new Skirmish("Truck . . . Tank . . gun");
        (battle[4, 0].m_curOil, battle[4, 0].m_curBullet) = (0, 0);
        battle[7, 0].m_AIName = AIRoles.Garrison;
        battle.Board.m_GameTask = [new() { m_taskType = GameMianTask_clearEnemy, m_TurnNum = 12 }];
        battle.HandOver();

        Assert.Equal(Outcome.Won, Easy.Fight(battle.Game).Outcome);
    }

    [Theory]
    [InlineData(game_DiffcultMode.game_DiffcultMode_easy, 4, null)]
    [InlineData(game_DiffcultMode.game_DiffcultMode_easy, 3, "axis_00 easy: won 3 of 5, and needs 4")]
    [InlineData(game_DiffcultMode.game_DiffcultMode_hard, 1, null)]
    [InlineData(game_DiffcultMode.game_DiffcultMode_hard, 0, "axis_00 hard: won 0 of 5, and needs 1")]
    public void The_proof_needs_four_victories_on_easy_and_one_otherwise(game_DiffcultMode mode, int victories, string? finding)
    {
        // Seeds count from 1, so victories = 3 makes seeds 1 to 3 win and 4 and 5 lose. Full stars
        // leave the outcome as the only difference between the results.
        var results = Proof.AllSeeds(Easy with { Mode = mode })
            .Select(match =>
                new Result(match, match.Seed <= victories ? Outcome.Won : Outcome.Lost) { Stars = [true, true, true] });

        Assert.Equal(finding, Proof.Findings([.. results]).SingleOrDefault());
    }
}
