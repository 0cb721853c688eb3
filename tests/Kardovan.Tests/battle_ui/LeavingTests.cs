/*
 * Checks what remains of a battle once the player leaves it, restarts it or fails to load it. The
 * tests share one driver field, which is created anew for each test and disposed after it. They
 * drive the interface by name and then read static state such as the board, the autosave and the
 * scene objects.
 */
using Kardovan.Tools.Driver;
using static Kardovan.Tools.Driver.BattleSteps;

namespace Kardovan.Tests.BattleUi;

public sealed class LeavingTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(new GameOptions { Scene = null, FrameTime = GameLoop.LongestStep })
        .WithoutMenus().Veteran(3);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_battle_that_was_left_continues_and_a_restart_forgets_it()
    {
        game.Load(Camp.Axis, 0).BeginTurn().EndTurn().BeginTurn().EndTurn().BeginTurn();
        game.Tap("btnpause").Tap("btn_exit").Step();
        Assert.Equal("SceneUI", Scenes.Current);

        // Two turns were ended before leaving, so the resumed battle must stand in round 3; a
        // fresh start would show 1.
        game.Load(Camp.Axis, 0, resume: true).BeginTurn();
        Assert.Equal(3, Board.m_trunData.m_RoundCount);

        game.Tap("btnpause").Tap("btn_restart").BeginTurn();
        Assert.Equal(1, Board.m_trunData.m_RoundCount);
        Assert.False(Autosave.Current.Exists);
    }

    [Fact]
    public void Twenty_battles_left_in_every_way_leave_nothing_behind()
    {
        PlayerData.AddTroop(Camp.Axis, "Anton", 1, 10);
        Action[] exits =
        [
            () => game.Tap("btnpause").Tap("btn_exit"),
            () => game.EndTurn().Tap("btnpause").Tap("btn_exit"),
            () => game.Tap(game.Conclude<Settlement>().Owner.Child("btn_map")),
            () => game.Tap(game.Conclude<SettlementFailed>().Owner.Child("btn_staff")),
        ];
        // Each battle adds its counts at the same point, just after its first turn begins. Equal
        // tuples collapse in the set, so a single object, piece or unit left over from an earlier
        // battle adds a second entry.
        var sizes = new HashSet<(int Objects, int Pieces, int Units)>();
        for (int battle = 0; battle < 20; battle++)
        {
            game.Load(Camp.Axis, 0).BeginTurn();
            sizes.Add((Scenes.RootObjects.Sum(root => root.Subtree().Count()), PieceManager.mInstance.getPiecesCount(),
                Global.m_curPlayerUnitNum));
            // Twenty battles over four exits use each exit five times, in rotation, so each way of
            // leaving is followed by another load.
            exits[battle % exits.Length]();
            game.Step(2);
            Assert.False(Global.mBoardLogic || Global.m_levelAsset || Global.m_isAiContral);
        }
        Assert.Single(sizes);
    }

    [Theory]
    [InlineData("no level")]
    [InlineData("no autosave")]
    public void A_battle_that_cannot_be_loaded_says_so_and_leads_back_to_the_map(string fault)
    {
        if (fault == "no level")
            GameData.mLevelDatas[0] = GameData.mLevelDatas[0] with { mPrefab = "nowhere" };
        else
            File.WriteAllText(Autosave.Current.Path, "damaged");

        game.Expect("").Load(Camp.Axis, 0, resume: true);
        game.Tap(game.Await<MsgDialog>().m_btnOk).RunUntil(() => Scenes.Current == "SceneUI");
        Assert.False(Global.mBoardLogic || Global.m_levelAsset);
        // Lines of a .NET stack trace begin with this text, so its absence shows that the fault
        // was logged without a trace.
        Assert.DoesNotContain(game.LogLines, line => line.Contains("   at "));
    }
}
