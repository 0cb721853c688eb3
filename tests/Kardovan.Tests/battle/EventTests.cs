/*
 * Checks when scripted mission events fire and what their actions do. Each test builds a mission
 * by joining the shared Forces, a trigger line and indented actions, then plays it by taps,
 * stand-bys and turn changes. Most count trucks: Forces has none, so one truck means the event ran
 * once. Events and the end of the battle both hold the input through Global.m_clearInput, so
 * several tests run the clock until a flag changes instead of for a fixed time.
 */
using Kardovan.Tools.Skirmishes;

namespace Kardovan.Tests.Battle;

public class EventTests
{
    /// <summary>
    /// Positions matter: ours stands between the village and 2,0, and tank stands next to picket,
    /// so one tap starts either a capture or a fight. The blank last line ends the goal line, so a
    /// trigger can be appended directly.
    /// </summary>
    const string Forces = """
        map
          0 . . . . . . . . . . . . ~ . .
          1  . . . . . . . . . . . . . .
        country germany
          german_infantry 1,0 as ours
          panzer_2 5,0 as tank
        country britain
          village 0,0 as village
          german_infantry 6,0 as picket tree=garrison
          german_infantry 14,0 as far tree=garrison
        goal destroy-all

        """;

    const string Arrival = "\n  add germany axis_truck 3,1\n";

    static int Trucks(Skirmish battle) => battle.Pieces.Count(piece => piece.mPiecesIdx == Skirmish.Id("truck"));

    [Fact]
    public void A_turn_event_runs_once_in_its_turn_and_holds_the_turn_panel_up()
    {
        using var battle = Skirmish.FromMission(Forces + "on turn 2" + Arrival);
        Assert.Equal(0, Trucks(battle));

        battle.HandOver();
        battle.Game.RunUntil(() => !Global.m_isAiContral);
        // The truck is there while the round still reads 1 and the input is held, so the event
        // runs before the new turn is announced.
        Assert.Equal((1, 1, true), (Trucks(battle), Global.m_roundInGame, Global.m_clearInput));
        battle.Game.RunUntil(() => Global.m_roundInGame == 2);
        // A further full turn must not bring a second truck.
        Assert.Equal(1, Trucks(battle.BeginTurn().EndTurn()));
    }

    /// <summary>
    /// In the row with two tiles the unit stops on 2,0 and a turn later on 1,1, yet one truck is
    /// expected, because the tiles share a single event.
    /// </summary>
    [Theory]
    [InlineData("on capture village", 0, 1)]
    [InlineData("on capture village", 2, 0)]
    [InlineData("on enter 2,0", 2, 1)]
    [InlineData("on enter 2,0 1,1", 2, 1)]
    [InlineData("on enter 2,0", 0, 0)]
    public void Standing_by_fires_the_ground_once(string trigger, int column, int arrivals)
    {
        using var battle = Skirmish.FromMission(Forces + trigger + Arrival);
        battle.Tap((1, 0), (column, 0));
        // Moving onto the tile is not enough; the trigger waits for the stand-by.
        Assert.Equal(0, Trucks(battle));
        battle.StandBy().EndTurn().Tap((column, 0), (1, 1)).StandBy();
        Assert.Equal(arrivals, Trucks(battle));
    }

    [Theory]
    [InlineData("picket", 6)]
    [InlineData("tank", 5)]
    public void A_death_fires_on_either_side(string name, int column)
    {
        using var battle = Skirmish.FromMission(Forces + "on death " + name + Arrival);
        battle[column, 0].m_curHp = 1;
        // The tank attacks in both cases: picket dies from the shot, or the tank dies from the
        // return fire.
        Assert.Equal(1, Trucks(battle.Tap((5, 0), (6, 0))));
    }

    [Fact]
    public void A_death_in_the_computers_turn_holds_the_pass_and_never_frees_the_input()
    {
        using var battle = Skirmish.FromMission(Forces + "on death tank" + Arrival);
        battle[5, 0].m_curHp = 1;
        battle.HandOver(skip: false);
        // Stops at whichever comes first, the end of the computer's control or a release of the
        // input. Control being over below shows that the input was not released during the pass.
        battle.Game.RunUntil(() => !Global.m_isAiContral || !Global.m_clearInput);
        Assert.Equal((1, false), (Trucks(battle), Global.m_isAiContral));
    }

    [Fact]
    public void Nothing_fires_once_the_mission_is_won()
    {
        using var battle = Skirmish.FromMission(Forces.Replace("destroy-all", "occupy village") + "on capture village" + Arrival);
        // Standing by on the village both meets the goal and matches the trigger, and the victory
        // takes precedence.
        Assert.Equal(0, Trucks(battle.Tap((1, 0), (0, 0)).StandBy()));
    }

    [Theory]
    [InlineData("destroy", "picket", 6)]
    [InlineData("protect", "tank", 5)]
    public void A_death_that_decides_the_battle_plays_its_event_out_first(string goal, string name, int column)
    {
        using var battle = Skirmish.FromMission(
            Forces.Replace("destroy-all", $"{goal} {name} turns=5") + $"on death {name}\n  camera far wait=4\n  camera ours");
        battle[column, 0].m_curHp = 1;
        battle.Board.excuteAtk(battle.Tile(5, 0).Logic, battle.Tile(6, 0).Logic);

        battle.Game.RunUntil(() => BattleView.s_Instance.m_isshowwein);
        // The camera script waits on the way, so m_isEventTrigger would still be set if the result
        // panel came up before the script had finished.
        Assert.Equal((false, goal == "destroy"), (AILogic.m_isEventTrigger, Global.m_isGameWin));
    }

    [Fact]
    public void Nothing_fires_in_the_turn_at_whose_start_time_is_up()
    {
        using var battle = Skirmish.FromMission(Forces.Replace("destroy-all", "destroy-all turns=1") + "on turn 2" + Arrival);
        battle.HandOver();
        battle.Game.RunUntil(() => BattleView.s_Instance.m_isshowwein);
        Assert.Equal(0, Trucks(battle));
    }

    [Fact]
    public void An_action_that_fails_is_not_tried_again_and_frees_the_input()
    {
        using var battle = Skirmish.FromMission(Forces + "on capture village" + Arrival);
        // Before the move, battle[0, 0] is the village, which carries the event. No piece has the
        // number 999, so the lookup throws when the truck is to be added.
        battle[0, 0].Owner.Get<GameEvent>().m_eventData[0].m_piecesIdx = 999;
        battle.Tap((1, 0), (0, 0));
        Assert.Throws<KeyNotFoundException>(() => battle.Board.standBy(battle.Tile(0, 0)));
        // Running on without a second exception shows that the failed action was dropped.
        battle.Game.RunUntil(() => !Global.m_clearInput);
    }

    [Fact]
    public void Every_action_has_its_effect()
    {
        using var battle = Skirmish.FromMission(Forces + """
            on turn 1
              add britain panzer_2 ours from=9,1 general=3:2
              add germany lefh_18 8,1 auto
              add britain axis_destroyer 12,0 12,0
              defect picket
              defect tank
              morale ours -20
              morale us +7
              morale them -3
              camera far
              effect barrage 4,0 wait=3
            """);

        // The place is taken, so the tank goes to the first neighbour in ring order; the second ship finds no water.
        var arrived = battle[2, 0];
        // Position and opacity are compared with their final values because the tank travels in
        // from 9,1 and must have finished doing so.
        Assert.Equal((1, 3, 2, -1f), (arrived.countryIdx, arrived.m_GeneralId, arrived.m_GeneralLevl, arrived.Owner.Scale.X));
        Assert.Equal((arrived.PlaceOn(arrived.Tile!), 1f), (arrived.Owner.Position, arrived.Animation!.Alpha));
        Assert.True(battle[8, 1] is { IsPlayers: true, m_isPlayerAi: true });
        Assert.Single(PieceManager.mInstance.mNavy);
        // Defecting swaps sides in both directions: picket goes from 1 to 0 and tank from 0 to 1.
        // Only the morale change aimed at one unit has been applied so far.
        Assert.Equal((0, 1, -20), (battle[6, 0].countryIdx, battle[5, 0].countryIdx, battle[1, 0].m_shiqi));
        Assert.True(Camera.Main.Owner.Position.X > 0);
        Assert.Null(battle.Board.ChildNamed("barrage"));

        battle.HandOver();
        // Morale for a whole side is paid at the hand-over: -20 + 7 gives -13 for ours, and far
        // gets -3.
        Assert.Equal((-13, -3), (battle[1, 0].m_shiqi, battle[14, 0].m_shiqi));
    }

    [Fact]
    public void Morale_from_the_first_action_of_a_turn_is_paid_out()
    {
        using var battle = Skirmish.FromMission(Forces + """
            on turn 1
              morale us +7
            """);
        battle.HandOver();
        Assert.Equal(7, battle[1, 0].m_shiqi);
    }
}
