/*
 * Checks the list of generals, their purchase, promotion and skills, and the view of ranks. The
 * base class supplies a started game with a veteran player and no view open, so each test changes
 * GameData and PlayerData first and opens the view afterwards. Cells reads a list's order from the
 * names of its cells, and Restart shows what was really saved.
 */
using Kardovan.Tools.Driver;

namespace Kardovan.Tests.Frontend;

public class GeneralPageTests : HeadquartersTest
{
    [Fact]
    public void The_grid_lists_the_owned_then_the_gifts_then_those_for_sale()
    {
        // General 0 is neither owned nor for sale and so must vanish, while general 8 gets a gift
        // pack and moves up among the gifts.
        GameData.mGeneralDatas[0].m_canBuy = false;
        GameData.mGeneralDatas[8].m_giftId = 14;
        PlayerData.AddGeneral(6);
        Game.OpenView(ui_view.ui_view_general).Tap("btn_troop").Tap("btn_general");
        string[] cells = Cells("generals");
        Assert.Equal(["general_6", "general_8", "general_32", "general_34", "general_2", "general_3", "general_4"], cells[..7]);
        Assert.Empty(cells.Intersect(["general_0", "general_1", "general_22"]));
        // The list is filled up to whole rows of five.
        Assert.Equal(0, cells.Length % 5);

        PlayerData.AddGeneral(23);
        Game.Tap("btn_general").Tap("generals/btn_Allies");
        Assert.Equal("general_23", Cells("generals")[0]);
        Assert.Contains("general_2", Cells("generals"));
    }

    [Fact]
    public void A_general_is_bought_for_medals_and_joins_the_owned()
    {
        // One medal short: the dialog is cancelled and nothing is bought. The increment below
        // makes the sum exact, so the purchase leaves 0.
        PlayerData.xuanzhang = GameData.mGeneralDatas[28].Price - 1;
        Game.OpenView(ui_view.ui_view_general).Tap("general_28").Tap("footer/Button").Tap("btnCancle");
        Assert.Empty(PlayerData.m_Generals);

        PlayerData.xuanzhang++;
        Game.Tap("footer/Button").Tap("btnOk");
        Assert.Equal("general_28", Cells("generals")[0]);
        Game.Tap("general_28").Tap("btn_state").Tap("Button2");
        Assert.True(CanTap("upgreade_bg/Button"));
        Restart();
        Assert.Equal((28, 0), (PlayerData.m_Generals.Keys.Single(), PlayerData.xuanzhang));
    }

    [Theory]
    [InlineData(ui_view.ui_view_general)]
    [InlineData(ui_view.ui_view_HQ)]
    public void A_promotion_costs_what_it_shows_up_to_the_highest_rank(ui_view view)
    {
        // A maximum of 3 allows levels 0, 1 and 2, so there are two promotions. The money goes
        // from 15000 to 12000 to 0, and the button then disappears.
        PlayerData.AddGeneral(0);
        (GameData.mGeneralDatas[0].m_maxjunxian, PlayerData.Money) = (3, 3000 + 12000);
        Game.OpenView(view).Tap("general_0");
        Assert.Equal("3000", Text("upgreade_bg/Text"));
        Game.Tap("upgreade_bg/Button");
        Assert.Equal(("12000", 12000), (Text("upgreade_bg/Text"), PlayerData.Money));
        Game.Tap("upgreade_bg/Button");
        Assert.Null(Game.Find("upgreade_bg/Button"));
        Game.Tap("btn_close");
        Assert.Equal("Captain", Text("general_0/words"));

        Restart();
        Assert.Equal((2, 0), (PlayerData.m_Generals[0].Level, PlayerData.Money));
        // After the restart the promotion is offered again, and with no money left it leads to the
        // shop's money page.
        Game.OpenView(view).Tap("general_0").Tap("upgreade_bg/Button").Tap("btnOk");
        AssertShop(CurrencyBar.MoneyPage);
    }

    [Fact]
    public void A_skill_is_explained_at_the_generals_rank_while_it_is_held()
    {
        int skill = GameData.mGeneralDatas[0].skillidx[0];
        // At level 2 the value is 0.05 + 2 × 0.01 = 0.07, shown as 7%.
        GameData.m_skillData[skill] =
            GameData.m_skillData[skill] with { m_describ = "Adds %A%.", m_baseValue = 0.05f, m_valueCoe = 0.01f };
        PlayerData.AddGeneral(0);
        PlayerData.m_Generals[0].Level = 2;
        var button = Game.OpenView(ui_view.ui_view_general).Tap("general_0").Run(1).Find("btnskill_0")!.ScreenRect.Center;
        // Began and Ended are posted separately because a Tap would release the button before the
        // panel could be checked.
        Input.Post(TouchPhase.Began, button);
        Assert.True(Game.Step(2).Shows("Adds 7%."));
        Input.Post(TouchPhase.Ended, button);
        Assert.Null(Game.Step(2).Find("skillPanel"));
    }

    [Fact]
    public void The_ranks_view_lists_the_owned_generals_of_the_side_being_played()
    {
        // Added out of order and with general 0 of the other side, who must be missing. The three
        // left are sorted by number and filled up to five places.
        Array.ForEach([7, 0, 2, 1], id => PlayerData.AddGeneral(id));
        Global.m_curSelectedCamp = Camp.Allies;
        Game.OpenView(ui_view.ui_view_HQ);
        Assert.Equal(["general_1", "general_2", "general_7", "vacancy", "vacancy"], Cells("ui_HQView"));
        Assert.True(Prefs.HasKey("upgradegeneral"));
    }
}
