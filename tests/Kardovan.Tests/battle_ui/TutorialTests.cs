/*
 * Plays the lessons of the first battle in both campaigns, undisturbed, with stray input, skipped
 * or resumed. A lesson is accepted with the first button of the opening panel and declined with
 * the second; FollowLesson then does what the pointing hand asks until the given step is reached.
 * Most tests go on to end a turn or open the pause panel, because a lesson that leaves input
 * locked would only show there.
 */
using Kardovan.Tools.Driver;
using static Kardovan.Tools.Driver.BattleSteps;
using static qvl.Common.teach_step;

namespace Kardovan.Tests.BattleUi;

public sealed class TutorialTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(new GameOptions { Scene = null }).WithoutMenus();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The widths with a height of 1080 give screens of 21:9, 16:9 and 4:3, so the hand has to find
    /// its targets in differently shaped layouts.
    /// </summary>
    [Theory]
    [InlineData(Camp.Axis, true, false, 2520)]
    [InlineData(Camp.Axis, true, true, 1920)]
    [InlineData(Camp.Axis, false, true, 1920)]
    [InlineData(Camp.Allies, true, true, 1920)]
    [InlineData(Camp.Allies, false, true, 1920)]
    [InlineData(Camp.Allies, false, false, 1440)]
    public void The_hands_lead_through_every_step_to_a_battle_that_goes_on(Camp camp, bool produces, bool meddles, int width)
    {
        game.Resize(width, 1080).Load(camp, 0).Tap(game.Await<ncpPanel>().btn1).BeginTurn();
        if (meddles)
            Meddle();
        // The set sorts and drops repeats, so the comparison below tells which steps were visited,
        // not in which order.
        var steps = new SortedSet<teach_step>();
        // The callback runs along the second stretch of the lesson. It notes the current step
        // before meddling, so stray taps come in between the lesson's own.
        game.FollowLesson(teach_step_move).FollowLesson(teach_step_none, produces, () =>
        {
            steps.Add(Board.m_teachstep);
            if (meddles)
                Meddle();
        });

        // Without production the lesson also passes through steps 8 and 9; both ways end at 11.
        Assert.Equal(produces ? "0 1 2 3 4 5 6 7 11" : "0 1 2 3 4 5 6 7 8 9 11",
            string.Join(' ', steps.Select(step => (int)step)));
        Assert.Equal(produces ? 1 : 0, Global.m_productInGame);
        game.ReadOnUntil(() => !game.Find("CinemaView")).EndTurn().BeginTurn().Tap("btnpause");
        Assert.True(View.m_puasePanel.Active);
    }

    [Fact]
    public void A_turn_cannot_be_ended_while_the_turn_panel_slides_away_before_the_lesson()
    {
        // The attempt to end the turn comes while the panel is still sliding. The round must
        // remain 1 with the player in charge, and the lesson must start as usual.
        game.Load(Camp.Axis, 0).Tap(game.Await<ncpPanel>().btn1).AwaitTurn().Tap("trunPanel/btn_close").EndTurn();
        game.FollowLesson(teach_step_move);
        Assert.True(Board.IsPlayerTurn && !Global.m_isAiContral && Global.m_roundInGame == 1);
        game.FollowLesson(teach_step_none).ReadOnUntil(() => !game.Find("CinemaView")).EndTurn().BeginTurn().Tap("btnpause");
        Assert.True(View.m_puasePanel.Active);
    }

    [Theory]
    [InlineData(Camp.Allies)]
    [InlineData(Camp.Axis)]
    public void The_first_unit_cannot_be_moved_while_the_turn_panel_slides_away_before_the_lesson(Camp camp)
    {
        game.Load(camp, 0).Tap(game.Await<ncpPanel>().btn1).AwaitTurn();
        var unit = Board.Lessons.m_moveTeachObj.Get<PiecesLogic>();
        // A free, usable tile from the unit's own scan is chosen, so that the refused move is not
        // refused merely because the target is blocked.
        var (start, aside) = (unit.Tile!, unit.Tile!.Scan.First(tile => tile is { useable: true, Top: null }));

        // A unit that had moved already would be led to the tile of its ambush, where it could no longer go.
        game.Tap("trunPanel/btn_close").TapWorld(start.Position).TapWorld(aside.Position).Tap("btn_tips");
        // The unit has neither moved nor opened the bottom bar, so the taps on it and on its
        // neighbour had no effect.
        Assert.True(unit.Tile == start && !unit.m_isMoved && !View.m_bottom.Active);
        game.FollowLesson(teach_step_move).FollowLesson(teach_step_none).ReadOnUntil(() => !game.Find("CinemaView"));
        game.EndTurn().BeginTurn().Tap("btnpause");
        Assert.True(View.m_puasePanel.Active);
    }

    [Fact]
    public void With_no_orders_left_the_hand_shows_the_end_of_the_turn_and_a_refusal_unlocks_the_board()
    {
        game.Load(Camp.Axis, 0).Tap(game.Await<ncpPanel>().btn1).BeginTurn();
        game.FollowLesson(teach_step_move).FollowLesson(teach_step_none).Step().ReadOnUntil(() => !game.Find("CinemaView"));
        // Every piece that takes the player's orders loses its marker, which puts the board in the
        // state where no orders are left without playing the turn out.
        var own = PieceManager.mInstance.mPiecedata.FindAll(piece => piece.TakesPlayerOrders);
        own.ForEach(piece => piece.ShowOrdersMarker(false));

        game.Run(1).Select(own.First(piece => piece.canOccupied() && piece.Tile!.Top == piece)).Run(0.5f);
        Assert.True(game.Shows("Tap here to end your turn") && Global.m_clearInput);
        // Tapping where the hand points opens the question about ending the turn, and cancelling
        // it must take away both the hint and the input lock. Otherwise the player would be stuck
        // in a turn that was not ended.
        game.TapAt(View.m_teachObj!.Position.XY()).Tap("btn_cancel");
        Assert.False(game.Shows("Tap here to end your turn") || Global.m_clearInput);
    }

    [Fact]
    public void The_hand_on_the_build_button_leaves_the_stock_that_the_lesson_speaks_of_in_sight()
    {
        game.Load(Camp.Axis, 0).Tap(game.Await<ncpPanel>().btn1).BeginTurn();
        game.FollowLesson(teach_step_move).FollowLesson(teach_step_product);
        // The hand on the board is placed in world coordinates and the one in the view in screen
        // coordinates, hence the two kinds of tap. The first selects the building, the second
        // opens the production panel.
        game.TapWorld(Board.m_teachObj!.Position.XY()).Run(1).TapAt(View.m_teachObj!.Position.XY()).Run(1);
        Assert.True(game.Shows("Let's produce a infantry unit"));

        var hand = View.m_teachObj.Child("hand").ScreenRect;
        // The hand's own position must lie on the build button, while its picture may cover none
        // of the stock figures.
        Assert.True(View.m_buildPanel.Child("bg/btnsure").ScreenRect.Contains(View.m_teachObj.Position.XY()));
        var figures = Enum.GetValues<materials>().Select(kind => game.Find($"stock_{kind}")!).ToList();
        Assert.All(figures, figure => Assert.True(figure.ScreenRect.Intersect(hand).IsEmpty, figure.Name));
    }

    [Fact]
    public void Skipping_is_saved_and_starts_the_turn_without_a_lesson()
    {
        game.Load(Camp.Axis, 0).Tap(game.Await<ncpPanel>().btn2).BeginTurn().Run(2);
        Assert.Equal(teach_step_none, Board.m_teachstep);
        // The restart makes the check read the saved flag instead of the one in memory.
        game.Restart().WithoutMenus();
        Assert.True(PlayerData.m_isTeachGame);
    }

    [Fact]
    public void A_first_battle_that_was_left_resumes_without_offering_the_lessons_again()
    {
        game.Load(Camp.Axis, 0).Tap(game.Await<ncpPanel>().btn2).BeginTurn();
        game.EndTurn().BeginTurn().EndTurn().BeginTurn().Tap("btnpause").Tap("btn_exit").Step();

        // Taking up the side again, as the main menu does, brings the lessons back for a new start.
        Campaign.Axis.Choose();
        // Because the lessons are due again at this point, the missing panel shows that resuming
        // alone suppresses the offer, and the active buttons show that play goes on unhindered.
        game.Load(Camp.Axis, 0, resume: true).BeginTurn();
        Assert.False(game.Find("ui_npcPanel"));
        Assert.True(game.Find("btnpause")!.Active && game.Find("btn_endTurn")!.Active);
    }

    /// <summary>Taps all that the lesson does not ask for, and opens and closes the quit dialog.</summary>
    void Meddle()
    {
        foreach (string name in (string[])["btn_endTurn", "btn_back", "btnpause", "cmd_INFO", "resources"])
        {
            // A control is tapped only if it is the one hit at its own centre. If something covers
            // it, the tap would reach that instead, possibly the very thing the lesson asks for.
            if (game.Find(name) is { } control && EventSystem.HitTest(control.ScreenRect.Center) == control)
                game.TapAt(control.ScreenRect.Center);
        }
        game.TapAt(new Vector2(4, Screen.Height / 2)).Press(Key.Escape).Tap("btn_no");
    }
}
