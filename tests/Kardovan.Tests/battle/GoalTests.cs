/*
 * Checks when a battle counts as won, lost or still open, and what the win check and the tour of
 * targets do besides. The main test runs a table of goals and one-word deeds: Do turns each word
 * into moves on the shared map, and Result reads the outcome back from Global. The remaining tests
 * call the board's own methods directly.
 */
using Kardovan.Tools.Skirmishes;

namespace Kardovan.Tests.Battle;

public class GoalTests
{
    public enum Outcome { Open, Won, Lost }

    const string Forces = """
        map
          0 . . . . . . . . . . . . . . . . . . . . . . . . . . . . . .
        country germany
          german_infantry 1,0 as ours
          panzer_2 8,0 as tank
          village 12,0 as home
        country britain
          town 0,0 as town
          village 2,0 as village
          german_infantry 9,0 as theirs tree=garrison
          oil_field 29,0 as well

        """;

    /// <summary>
    /// m_leftCity stays negative until a defeat is recorded, and a victory is looked at first.
    /// </summary>
    static Outcome Result => Global.m_isGameWin ? Outcome.Won : Global.m_leftCity >= 0 ? Outcome.Lost : Outcome.Open;

    /// <summary>
    /// The rows show some less obvious rules. The town alone satisfies occupy-all, although the
    /// village and oil field stay hostile. A building counts as destroyed once captured. Holding
    /// out for the turns of a protect goal wins even with the well untaken, but taking the town
    /// early does not end such a battle before its time.
    /// </summary>
    [Theory]
    [InlineData("goal occupy-all", "town", Outcome.Won)]
    [InlineData("goal occupy-all", "village kill", Outcome.Open)]
    [InlineData("goal destroy-all", "kill town", Outcome.Won)]
    [InlineData("goal destroy-all", "kill", Outcome.Open)]
    [InlineData("goal destroy-all", "town", Outcome.Open)]
    [InlineData("goal occupy village", "village", Outcome.Won)]
    [InlineData("goal occupy village town", "village", Outcome.Open)]
    [InlineData("goal destroy theirs village", "kill village", Outcome.Won)]
    [InlineData("goal destroy theirs village", "village", Outcome.Open)]
    [InlineData("goal occupy-all turns=2", "wait town", Outcome.Won)]
    [InlineData("goal occupy-all turns=2", "wait wait", Outcome.Lost)]
    [InlineData("goal destroy-all turns=1", "wait", Outcome.Lost)]
    [InlineData("goal occupy town turns=1", "wait", Outcome.Lost)]
    [InlineData("goal destroy theirs turns=1", "wait", Outcome.Lost)]
    [InlineData("goal protect home turns=2\ngoal occupy well", "wait wait", Outcome.Won)]
    [InlineData("goal protect home turns=2\ngoal occupy town", "town wait", Outcome.Open)]
    [InlineData("goal protect tank\ngoal occupy town", "town", Outcome.Won)]
    [InlineData("goal protect tank\ngoal occupy town", "die", Outcome.Lost)]
    [InlineData("goal protect home turns=5", "yield wait", Outcome.Lost)]
    public void Goals_decide_the_battle(string goals, string deeds, Outcome outcome)
    {
        using var battle = Skirmish.FromMission(Forces + goals);
        foreach (string deed in deeds.Split(' '))
        {
            // Checked before each deed, so the last one has to be what decides the battle.
            Assert.Equal(Outcome.Open, Result);
            Do(battle, deed);
        }
        Assert.Equal(outcome, Result);
    }

    [Fact]
    public void A_target_goal_without_targets_is_met()
    {
        using var battle = Skirmish.FromMission(Forces + "goal occupy town");
        battle.Board.m_GameTask[0].m_objList = null;
        Assert.True(battle.Board.cheackWin());
    }

    [Fact]
    public void The_two_units_with_most_kills_are_offered_as_troops_the_earlier_first()
    {
        using var battle = new Skirmish("Inf Tank Gun Flak* Truck Bunker");
        // Flak, Truck and Bunker have the most kills but are passed over: the first is led by a
        // general, and the other two are not offered as troops. Tank and Gun tie at 5 and keep
        // their board order.
        foreach (var (unit, kills) in battle.Pieces.Zip([2, 5, 5, 9, 9, 9]))
            unit.m_killNum = kills;
        battle.Board.m_GameTask = [];
        battle.Board.cheackWin();
        Assert.Equal((Skirmish.Id("tank"), Skirmish.Id("gun")), (Global.m_conscriptIdx1, Global.m_conscriptIdx2));
    }

    [Fact]
    public void The_tour_visits_each_target_and_comes_back()
    {
        using var battle = Skirmish.FromMission(Forces + "goal occupy well town");
        var camera = MianCamera.Main;
        camera.revisesPos();
        // Read after the camera has been brought within its bounds, so the return can be compared
        // exactly.
        float start = camera.Owner.Position.X;
        battle.Board.getTargetPos();
        foreach (float x in (float[])[battle.Tile(29, 0).Position.X, battle.Tile(0, 0).Position.X])
        {
            battle.Game.Run(1);
            Assert.True(Global.m_clearInput);
            // The targets lie at both ends of the board, where the camera cannot centre on them,
            // so the expected position goes through the same correction.
            Assert.Equal(camera.revisesPos(new Vector3(x, 0, 0)).X, camera.Owner.Position.X, 3);
            battle.Game.Run(0.5f);
        }
        battle.Game.Run(1);
        Assert.Equal((start, false), (camera.Owner.Position.X, Global.m_clearInput));
    }

    static void Do(Skirmish battle, string deed)
    {
        switch (deed)
        {
            case "town" or "village":
                battle.Tap((1, 0), (deed == "town" ? 0 : 2, 0)).StandBy();
                break;
            case "kill" or "die":
                // Both words start the same attack; the side left with 1 hit point is the one that
                // dies.
                battle[deed == "kill" ? 9 : 8, 0].m_curHp = 1;
                battle.Tap((8, 0), (9, 0));
                break;
            case "yield":
                // Changing the camp does not check the goals, so a "wait" has to follow before the
                // loss shows.
                battle[12, 0].countryCamp = (int)Camp.Allies;
                break;
            default:
                battle.HandOver();
                battle.Game.RunUntil(() => !Global.m_isAiContral);
                // A decided battle has no next turn to begin.
                if (Result == Outcome.Open)
                    battle.BeginTurn();
                break;
        }
    }
}
