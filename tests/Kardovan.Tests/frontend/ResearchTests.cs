/*
 * Drives the tech view by taps, moves the game's clock, and reads the outcome from the screen, the
 * purse and the camp's campaign. xUnit makes a new instance for each test, so the constructor runs
 * first every time: it gives all techs one price and duration and fills the purse for exactly one
 * start. The amounts in the tests are therefore sums of the four constants.
 */
using Kardovan.Tools.Driver;

namespace Kardovan.Tests.Frontend;

public class ResearchTests : HeadquartersTest
{
    const int Cash = 1000, Medals = 5, FinishCost = 8, Seconds = 600;

    public ResearchTests()
    {
        // ToList takes a snapshot, so the loop can replace entries in the table it reads from.
        foreach (var tech in GameData.mTechDatas.Values.ToList())
            GameData.mTechDatas[tech.m_id] =
                tech with { m_costCash = Cash, m_costMedal = Medals, m_finishCost = FinishCost, m_time = Seconds };
        (PlayerData.Money, PlayerData.xuanzhang) = (Cash, Medals);
    }

    [Fact]
    public void Research_ends_before_the_players_eyes_and_opens_what_builds_on_it()
    {
        Game.OpenView(ui_view.ui_view_Tech).Tap("btn_page1").Tap("tech_13/bg");
        Assert.False(CanTap("upgrade"));
        Game.Tap("exit").Tap("tech_12/bg").Tap("upgrade");
        Assert.Equal((0, 0), (PlayerData.Money, PlayerData.xuanzhang));

        // Leaves 2.5 of the 600 seconds, which the panel cuts to 00:00:02; the three seconds run
        // next carry the research past its end while the panel is open.
        Game.Now += TimeSpan.FromSeconds(Seconds - 2.5);
        Game.Step();
        Assert.Equal("00:00:02", Text("unlockPanel/LastTime/txtTime"));
        Assert.NotNull(Game.Run(3).Find("unlockPanel/done"));
        Assert.All(Game.Find("tech_12/line")!.AllInChildren<Image>(), segment => Assert.Matches("_(38|41)$", segment.Path));
        Game.Tap("exit").Tap("tech_13/bg");
        Assert.True(CanTap("upgrade"));
        Assert.Equal([12], Campaign.Axis.Researched);
        Assert.Empty(Campaign.Allies.Researched);
    }

    [Fact]
    public void A_double_click_starts_research_without_finishing_it_for_medals()
    {
        // 13 medals less 5 for starting leave 8, exactly the price of finishing. If the second tap
        // at the same spot reached the finish button, it would succeed and both asserts would
        // fail.
        PlayerData.xuanzhang += FinishCost;
        var button = Game.OpenView(ui_view.ui_view_Tech).Tap("tech_0/bg").Run(1).Find("upgrade")!.ScreenRect.Center;
        Game.TapAt(button).Run(0.2f).TapAt(button);
        Assert.Equal([0], Campaign.Axis.Researching);
        Assert.Equal(FinishCost, PlayerData.xuanzhang);
    }

    [Fact]
    public void Research_goes_on_while_the_game_is_closed()
    {
        Global.m_curSelectedCamp = Camp.Allies;
        Game.OpenView(ui_view.ui_view_Tech).Tap("tech_0/bg").Tap("upgrade");
        Restart();
        Assert.Equal([0], Campaign.Allies.Researching);
        Game.Now += TimeSpan.FromDays(1);
        Restart();
        Assert.Equal([0], Campaign.Allies.Researched);
    }

    [Fact]
    public void Medals_finish_a_research_at_once_and_a_shortage_charges_nothing()
    {
        (PlayerData.Money, PlayerData.xuanzhang) = (Cash - 1, Medals - 1);
        // Both currencies are one short, yet only the money notice appears, so money is checked
        // first.
        Game.OpenView(ui_view.ui_view_Tech).Tap("tech_0/bg").Tap("upgrade");
        Assert.Equal((true, false), (Game.Shows("Need More Money"), Game.Shows("need more medal")));
        PlayerData.Money++;
        Assert.True(Game.Tap("btnCancle").Tap("upgrade").Shows("need more medal"));
        Assert.Equal(Cash, PlayerData.Money);

        // 12 medals pay 5 for starting and leave 7, one short of finishing; the increment below
        // makes up the 8.
        PlayerData.xuanzhang = Medals + FinishCost - 1;
        Game.Tap("upgrade").Tap("QuickFinish").Tap("btnCancle");
        Assert.Empty(Campaign.Axis.Researched);
        PlayerData.xuanzhang++;
        Game.Tap("QuickFinish");
        Restart();
        Assert.Equal([0], Campaign.Axis.Researched);
        Assert.Equal((0, 0), (PlayerData.Money, PlayerData.xuanzhang));
    }

    /// <summary>
    /// Fractions of a second are cut off, and hours run on past 24 instead of turning into days.
    /// </summary>
    [Theory]
    [InlineData(0.5, "00:00:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(360_000, "100:00:00")]
    public void Times_read_as_hours_minutes_and_seconds(double seconds, string text) =>
        Assert.Equal(text, UI_TechView.getTime(seconds));
}
