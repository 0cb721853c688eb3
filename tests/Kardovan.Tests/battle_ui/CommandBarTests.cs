/*
 * Drives the battle's interface by its real buttons: the command bar, the back button, the piece's
 * sheet, the end-of-turn question and the turn panel. Tests select a piece on a Skirmish, then
 * work through battle.Game, which taps controls by name or text and runs the clock so that
 * animations can finish. View and Board are shared statics that refer to the current battle, so
 * they are read only while a Skirmish is open.
 */
using Kardovan.Tools.Driver;
using Kardovan.Tools.Skirmishes;
using static Kardovan.Tools.Driver.BattleSteps;

namespace Kardovan.Tests.BattleUi;

public class CommandBarTests
{
    const string Field = """
        Inf  Truck  .    Town  .  .  .  .  .  village
          Tank  wood  inf   well  .  .  .  .  .
        Tank*  Bunker  .  Inf/village  .  .  .  .  .  .
        """;

    /// <summary>
    /// Goes by whether a button is active in the scene, so a bar that is hidden as a whole gives an
    /// empty string.
    /// </summary>
    static string Offered => string.Join(' ',
        View.mBottomBtns.Where(button => button.Owner.IsActiveInScene).Select(button => button.Owner.Tag));

    /// <summary>
    /// The truck is offered loading but not unloading, as it carries nothing yet. A fort gets
    /// neither a general nor any transport order.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "INFO STANDBY GENERAL")]
    [InlineData(1, 0, "INFO STANDBY ZHUANGZAI")]
    [InlineData(3, 0, "INFO PRODUCT")]
    [InlineData(1, 2, "INFO STANDBY")] // a fort
    [InlineData(0, 2, "INFO")] // led by the computer
    [InlineData(2, 1, "INFO")] // the enemy's
    [InlineData(9, 0, "")] // the enemy's, in the fog
    [InlineData(1, 1, "")]
    [InlineData(3, 1, "")]
    public void The_bar_offers_what_the_piece_can_do(int column, int row, string commands)
    {
        using var battle = new Skirmish(Field).Tap((column, row));
        Assert.Equal(commands, Offered);
    }

    [Fact]
    public void Back_undoes_the_move_and_then_the_selection_and_the_turn_can_still_be_ended()
    {
        using var battle = new Skirmish(Field);
        var infantry = battle[3, 2];
        battle.Tap((3, 2), (4, 2));
        // An open move blocks the end of the turn until it is confirmed or taken back.
        Assert.False(battle.CanEndTurn);

        battle.Game.Tap("btn_back");
        Assert.Same(infantry, battle[3, 2]);
        Assert.True(battle.CanEndTurn);
        battle.Game.Tap("btn_back");
        Assert.Null(Board.SelectedTile);
        Assert.False(View.m_backBtn.Active);
    }

    [Fact]
    public void A_mode_hides_the_bar_and_the_end_of_the_turn_until_it_is_left()
    {
        using var battle = new Skirmish(Field).Tap((1, 0));
        battle.Game.Command(Global.CMD_TAG_ZHUANGZAI);
        Assert.Equal(("", false), (Offered, battle.CanEndTurn));

        // The tap loads the infantry while the mode is on, so after leaving it the truck has
        // something to unload.
        battle.Tap((0, 0)).Game.Tap("btn_back");
        Assert.Contains("XIEXIA", Offered);
        Assert.True(battle.CanEndTurn);
    }

    [Fact]
    public void Disbanding_captures_first_frees_one_place_and_leaves_no_commands()
    {
        using var battle = new Skirmish("Inf village . Tank");
        // The count is read before the unit is disbanded, and the village is kept to show that it
        // is the same piece that comes to the top again.
        var (village, units) = (battle[1, 0], Global.m_curPlayerUnitNum);
        var game = battle.Tap((0, 0), (1, 0)).Game.Command(Global.CMD_TAG_INFO).Tap("btn_cut").TapText("Disband").Run(1);

        Assert.Same(village, battle[1, 0]);
        Assert.True(village.IsPlayers);
        Assert.Equal((units - 1, ""), (Global.m_curPlayerUnitNum, Offered));
        // There is no assertion here; the step shows that the turn can still pass after the
        // selected unit has gone.
        game.EndTurn().BeginTurn();
    }

    [Fact]
    public void Disbanding_a_unit_that_fell_while_the_question_was_open_spares_its_town()
    {
        using var battle = new Skirmish("Inf/Town Inf . tank");
        var game = battle.Tap((0, 0)).Game.Command(Global.CMD_TAG_INFO).Tap("btn_cut");
        // The unit is removed behind the open question, which leaves the town as the top piece of
        // the selected tile. An answer that simply cut whatever stands on top would now destroy
        // the town.
        battle.Board.cutArmy(battle[0, 0]);
        var town = battle[0, 0];

        game.TapText("Disband").Run(1);
        Assert.Same(town, battle[0, 0]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_the_sheet_slides_away_a_deselection_or_the_end_of_the_turn_keeps_the_bar_hidden(bool endTurn)
    {
        using var battle = new Skirmish("Town . . . . . tank");
        // No time runs between closing the sheet and the next order, so that order arrives while
        // the sheet is still sliding. The half second that follows lets the slide finish, when the
        // bar could wrongly come back.
        var game = battle.Tap((0, 0)).Game.Command(Global.CMD_TAG_INFO).Run(0.6f).Tap("msgPanel/shade");
        if (endTurn)
            game.EndTurn();
        else
            game.Tap("btn_back");
        game.Run(0.5f);

        Assert.Equal("", Offered);
    }

    [Fact]
    public void An_enemy_sheet_has_figures_and_no_orders_and_keeps_taps_off_the_board()
    {
        using var battle = new Skirmish(Field);
        battle[2, 1].m_curHp = 0.4f;
        var game = battle.Tap((2, 1)).Game.Command(Global.CMD_TAG_INFO).Run(0.6f);
        // Health of 0.4 must be shown as 1, since 0 would make a living unit look dead.
        Assert.True(game.Shows("1/100"));
        Assert.False(game.Find("btn_cut") || game.Find("btn_addjiangjun"));
        // Two opposite corners and the centre stand for the whole screen: at each, some control
        // has to catch the tap before it gets to the board.
        Assert.All([new Vector2(1), Screen.Size / 2, Screen.Size - Vector2.One],
            point => Assert.NotNull(EventSystem.HitTest(point)));
    }

    [Fact]
    public void Ending_the_turn_asks_while_units_wait_and_passes_it_once()
    {
        using var battle = new Skirmish("Inf Tank Town . . . . . bunker");
        var game = battle.Game.Tap("btn_endTurn").Run(0.6f);
        Assert.True(game.Shows("(There are 2 units not yet ordered)"));

        // The position is taken before the first tap because the button may be gone by the second.
        // A double tap must still end one turn only, so the count is 2 and not 3.
        var confirm = game.Find("btn_confirm")!.ScreenRect.Center;
        game.TapAt(confirm).TapAt(confirm).Tap("btn_skip").AwaitTurn();
        Assert.Equal(2, Board.m_trunData.m_RoundCount);
    }

    [Fact]
    public void The_end_turn_question_counts_the_units_that_its_row_has_no_room_for()
    {
        using var battle = new Skirmish("Inf Inf Inf Inf Inf Inf Inf . . . bunker");
        battle.Game.Tap("btn_endTurn").Run(0.6f);

        var row = View.m_contralPanel.Child("waiting").Children.Where(child => child).ToList();
        Assert.Equal(["unit", "unit", "unit", "unit", "unit", "more"], row.Select(child => child.Name));
        // Five of the seven units have a cell, and the last cell counts the other two.
        Assert.Equal("+2", row[^1].Get<Label>().Text);
    }

    [Fact]
    public void A_second_goal_and_its_time_limit_are_told_in_the_turn_panel_and_after_the_defeat()
    {
        using var battle = new Skirmish("Inf .");
        // The first goal has no limit (-1), so both the panel and the defeat have to take theirs
        // from the second: 10 - 7 = 3 turns are left, and at turn 10 time is up.
        Board.m_GameTask =
        [
            new() { m_taskType = BoardLogic.GameMianTask.GameMianTask_protectedTargets, m_TurnNum = -1 },
            new() { m_taskType = BoardLogic.GameMianTask.GameMianTask_occupyTargets, m_TurnNum = 10 },
        ];
        Board.m_trunData.m_RoundCount = 7;
        View.showTurnPanel(0, 0, 0);
        Assert.Equal("Protect Target Unit\nOccupy Target City", View.m_trunPanel.Child<Label>("targetBg/goal").Text);
        Assert.StartsWith("Pass level in 3 turns", View.m_trunPanel.Child<Label>("targetBg/Text").Text);

        Board.m_trunData.m_RoundCount = 10;
        Board.cheackWin();
        Assert.Contains("run out of time", battle.Game.Await<SettlementFailed>().Owner.Child<Label>("reason").Text);
    }

    /// <summary>
    /// The time left is limit minus turn, 10 - 7 = 3, and a limit of -1 leaves the line empty. The
    /// loss list has at least three cells, so two losses still fill three, while five get five.
    /// </summary>
    [Theory]
    [InlineData(7, 10, 2, "7", "Protect city for 3 turns otherwise you will lose", 3)]
    [InlineData(105, -1, 5, "105", "", 5)]
    public void The_turn_panel_shows_the_turn_the_time_left_and_the_losses(int turn, int limit, int lost, string digits,
        string line, int cells)
    {
        using var battle = new Skirmish("Inf .");
        (Board.m_trunData.m_RoundCount, Board.m_GameTask[0].m_TurnNum) = (turn, limit);
        Global.m_lossData.AddRange(Enumerable.Repeat(Skirmish.Id("tank"), lost));
        View.showTurnPanel(1, 2, 3);

        var panel = View.m_trunPanel;
        // Each digit is an image of its own whose path ends in that digit; unused ones are
        // inactive and are left out.
        Assert.Equal(digits, string.Concat(panel.Child("img_trun").Children.Where(it => it.Active)
            .Select(it => it.Get<Image>().Path![^1])));
        Assert.Equal(line, panel.Child<Label>("targetBg/Text").Text);
        Assert.Equal(("2", "3"), (panel.Child<Label>("txt_steel").Text, panel.Child<Label>("txt_oil").Text));
        Assert.Equal(cells, panel.Child("Content").Children.Count);
        // Showing the panel also empties the list of losses, so the next turn starts counting
        // afresh.
        Assert.Empty(Global.m_lossData);
    }
}
