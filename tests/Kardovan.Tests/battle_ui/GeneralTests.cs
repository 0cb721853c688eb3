/*
 * Checks how a unit is given a general, both in the guided lesson, where he is free, and by a
 * normal purchase with medals. SecondMission prepares the player and level data under which the
 * lesson can start; whether it does then depends on a tank being on the map. The purchases
 * themselves go through the same buttons a player would tap.
 */
using Kardovan.Tools.Driver;
using Kardovan.Tools.Skirmishes;
using static Kardovan.Tools.Driver.BattleSteps;

namespace Kardovan.Tests.BattleUi;

public class GeneralTests
{
    [Fact]
    public void The_lesson_gives_a_tank_a_general_for_nothing_and_he_serves_only_once()
    {
        using var battle = new Skirmish("Inf Tank Tank", SecondMission);
        // The medals are noted before the lesson, to prove afterwards that the general was free.
        var (game, medals) = (battle.Game, PlayerData.xuanzhang);
        game.FollowLesson(teach_step.teach_step_general).FollowLesson(teach_step.teach_step_none);

        var pointer = game.Await<GuidView>();
        var cell = pointer.mTarget!;
        string name = cell.Name;
        // The hand leaves the general's name and price in sight.
        var hand = game.Run(1.5f).Find("arrow/hand")!.ScreenRect;
        Assert.All(new[] { "Button/Text", "Button/Image" },
            part => Assert.True(cell.Child(part).ScreenRect.Intersect(hand).IsEmpty));
        game.Tap(cell.Child("Button")).Tap("footer/Button").Tap("btnOk").Tap("footer/Button2").Run(1);
        Assert.Equal(name, $"general_{battle[1, 0].m_GeneralId}");
        Assert.Equal(medals, PlayerData.xuanzhang);
        Assert.True(PlayerData.m_isteachGeneral);

        battle.Tap((2, 0)).Game.Command(Global.CMD_TAG_GENERAL).Run(1);
        Assert.True(game.Shows("Used"));
        // A general already in service must offer no point that can be tapped, so the second tank
        // cannot take him.
        Assert.Null(GameDriver.PointOn(game.Find(name + "/Button")!));
    }

    [Fact]
    public void Without_a_tank_there_is_no_lesson()
    {
        using var battle = new Skirmish("Inf Gun", SecondMission);
        Assert.Equal(teach_step.teach_step_none, Board.m_teachstep);
    }

    /// <summary>
    /// With one medal too few nothing is bought and the balance stays at price - 1; with the exact
    /// price the purchase goes through and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_further_general_costs_his_price(int spare, bool bought)
    {
        // The player already owns general 0, so general 4 is a further one and has to be paid for.
        using var battle = new Skirmish("Tank .", () => PlayerData.AddGeneral(0));
        var general = GameData.mGeneralDatas[4];
        PlayerData.xuanzhang = general.Price + spare;
        battle.Tap((0, 0)).Game.Command(Global.CMD_TAG_GENERAL).Tap("general_4/Button").Tap("footer/Button");
        Assert.Equal((bought, bought ? 0 : general.Price - 1), (PlayerData.m_Generals.ContainsKey(4), PlayerData.xuanzhang));
    }

    static void SecondMission()
    {
        PlayerData.m_isteachTroop = true;
        // The level entry is replaced by a copy that differs only in m_realLevel.
        GameData.mLevelDatas[0] = GameData.mLevelDatas[0] with { m_realLevel = 1 };
    }
}
