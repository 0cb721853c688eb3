/*
 * Buys from the shop through its rows and through the gift dialog, and compares purse, goods and
 * sold-out marks with the shop table. Expected amounts come from the table's rows, so the tests
 * follow its prices, while the listed rows and their order are fixed here. OnMap sets the camp and
 * purse, OpenShop the page, and ui_giftDialog.Offer opens the dialog for a row directly. Reload
 * from the base class shows what was saved.
 */
using Kardovan.Tools.Driver;

namespace Kardovan.Tests.Meta;

public class ShopTests : RewardTest
{
    /// <summary>The unit types and the special troops, which are had for good.</summary>
    static readonly int[] BoughtOnce = [8, 9, 10, 11, 12, 14, 15, 16, 17, 18, 19, 20];

    /// <summary>
    /// Reads the rows from the cell names, cell_8 giving 8, in the order of the view. The array is
    /// a snapshot, so purchases made while looping over it do not disturb the loop.
    /// </summary>
    static int[] Listed =>
        [.. Scenes.All<ShopView>().Single().m_listCells.Select(cell => int.Parse(cell.Name["cell_".Length..]))];

    [Theory]
    [InlineData(Camp.Axis, false, new[] { 8, 9, 13, 14, 21, 10, 11, 28, 0, 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData(Camp.Axis, true, new[] { 8, 9, 13, 14, 21, 10, 11, 28, 0, 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData(Camp.Allies, false, new[] { 15, 16, 20, 22, 18, 19, 28, 0, 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData(Camp.Allies, true, new[] { 15, 16, 20, 22, 18, 19, 28, 0, 1, 2, 3, 4, 5, 6, 7 })]
    public void Every_listed_row_gives_its_goods_for_its_price_in_the_shop_and_in_the_dialog(Camp camp, bool inDialog,
        int[] expected)
    {
        game.OnMap(camp, money: 1_000_000, medals: 10_000).OpenShop(0);
        List<int> seen = [];
        for (int page = 0; page < 4; page++)
        {
            game.Tap($"btn_page{page}");
            // The whole page is recorded before the VIP row is left out of the purchases, so the
            // final comparison covers that row too.
            seen.AddRange(Listed);
            foreach (var row in Listed.Where(idx => idx != Shop.VipRow).Select(idx => GameData.m_shopDatas[idx]))
            {
                var (money, medals) = Purse;
                if (inDialog)
                    ui_giftDialog.Offer(row.idx);
                game.Tap(inDialog ? "ShopGift/btn2" : $"cell_{row.idx}/Button").Run(0.5f).DismissNotices();

                bool inMoney = row.m_payType == 1, once = BoughtOnce.Contains(row.idx);
                bool soldOut = once || row.idx == Shop.HiredGeneralRow;
                // A row can give money and medals at once, while its price comes out of one
                // currency. A row paid in medals, for example, must leave medals + Xunzhang -
                // Price and money + Money.
                Assert.Equal((money + row.Money - (inMoney ? row.Price : 0), medals + row.Xunzhang - (inMoney ? 0 : row.Price)),
                    Purse);
                Assert.Equal(row.General >= 0, PlayerData.m_Generals.ContainsKey(row.General));
                // The hired general's row is sold out after one purchase, but does not count as
                // bought. It is sold out because the general has joined.
                Assert.Equal((once, soldOut), (Global.hasBought(row.idx), game.Find($"cell_{row.idx}/Button") is null));
                ui_giftDialog.Offer(row.idx);
                // Offering a sold-out row opens no dialog. One that does open is destroyed, so
                // that it does not cover the next row.
                Assert.Equal(soldOut, game.Step().Find("ShopGift") is null);
                game.Find("ShopGift")?.Destroy();
            }
        }
        Assert.Equal(expected, seen);

        var purse = Purse;
        Reload();
        Assert.Equal((purse, 3), (Purse, Campaign.Of(camp).TroopSlots));
        Assert.Equal(
            camp == Camp.Axis
                ? [("Wiking", 11, 67), ("Das Reich", 12, 70)]
                : [("Hell on wheels", 15, 85), ("Eagle Squadron", 16, 88)],
            Campaign.Of(camp).Troops.Select(troop => (troop.m_name, troop.m_iconIdx, troop.m_piecesIdx)));
    }

    [Theory]
    [InlineData(Camp.Axis, Shop.AxisCampaignPack)]
    [InlineData(Camp.Allies, Shop.AlliesCampaignPack)]
    public void A_general_who_comes_with_money_joins_once_and_the_money_stays_on_offer(Camp camp, int idx)
    {
        // Bought first from the row, then, after a reload, through the dialog with the same purse.
        // The money must come twice and the general only once, and the row must stay on sale.
        game.OnMap(camp, money: 0).OpenShop(0).Tap($"cell_{idx}/Button").Run(0.5f).DismissNotices();
        var row = GameData.m_shopDatas[idx];
        var (money, medals) = Purse;
        Reload();
        game.OnMap(camp, money, medals).OpenShop(0).Tap($"cell_{idx}/icon").Tap("ShopGift/btn2").Run(1).DismissNotices();

        Assert.Equal((2 * row.Money, medals - row.Price), Purse);
        Assert.Equal([row.General], PlayerData.m_Generals.Keys);
        Assert.True(game.Find($"cell_{idx}/Button") && !Global.hasBought(idx));
    }

    [Theory]
    [InlineData(Camp.Axis, 14)]
    [InlineData(Camp.Allies, 20)]
    public void A_unit_that_has_nothing_but_its_row_is_unlocked_by_buying_it(Camp camp, int idx)
    {
        game.OnMap(camp).OpenShop(0).Tap($"cell_{idx}/Button").Run(0.5f);
        Assert.True(game.Shows(Shop.UnlockNotice));
        Reload();
        // Single also checks that exactly one unit type in the table names this row as its unlock.
        // The reload before it makes sure the unlock was saved.
        Assert.True(dialog_troopList.IsTroopUnlock(GameData.mPiecesData.Values.Single(unit => unit.m_unlockShopidx == idx)));
        game.OnMap(camp).OpenShop(0);
        Assert.True(game.Find($"cell_{idx}/SoldOut") && !game.Find($"cell_{idx}/Button"));
    }

    [Fact]
    public void A_shortage_costs_nothing_and_leads_to_the_medals_that_make_it_up()
    {
        // Row 8 is paid in money and row 9 in medals, and the purse is too small for either, so
        // both notices must appear with nothing taken.
        game.OnMap(money: 3000, medals: 250).OpenShop(0).Tap("cell_8/Button").Tap("cell_9/Button");
        Assert.True(game.Shows("need more money") && game.Shows("need more medal"));
        Assert.Equal((3000, 250), Purse);

        // btnOk opens the medal page by itself, as row 4 is tapped without choosing a tab. The
        // purse is set to come out even: the 3000 go on row 4, and its medals with the 250 pay for
        // row 9, leaving 0 of both.
        game.Tap("cell_9/icon").Tap("btn2").Tap("btnOk").Tap("cell_4/Button");
        game.Tap("btn_page0").Tap("cell_9/icon").Tap("btn2").Run(1);
        Assert.Equal(((0, 0), true), (Purse, Global.hasBought(9)));
        Assert.NotNull(game.Find("cell_9/SoldOut"));
    }

    [Fact]
    public void A_row_that_holds_only_a_general_the_player_owns_is_sold_out()
    {
        // A purchase would take the price and bring nothing.
        game.OnMap(money: 100_000);
        // The general joins before the shop opens, without a purchase. Both the row and the dialog
        // have to notice it from the player's generals.
        PlayerData.AddGeneral(GameData.m_shopDatas[Shop.HiredGeneralRow].General);
        game.OpenShop(1);
        ui_giftDialog.Offer(Shop.HiredGeneralRow);
        Assert.True(game.Step().Find("cell_28/SoldOut") && !game.Find("cell_28/Button") && !game.Find("ShopGift"));
    }

    [Fact]
    public void The_dialog_reports_a_purchase_at_once_and_on_closing_and_nothing_without_one()
    {
        game.OnMap();
        List<string> heard = [];
        // The first round closes the dialog and may call neither callback. In the second, bought
        // must be heard during the tap, before btn2 is noted, and closed only while the dialog
        // goes away in the following second.
        foreach (string button in new[] { "btn_close", "btn2" })
        {
            var offer = ui_giftDialog.Offer(8);
            (offer.m_buySuccessCallback, offer.mCallBack) = (() => heard.Add("bought"), () => heard.Add("closed"));
            game.Tap("ShopGift/" + button);
            heard.Add(button);
            game.Run(1);
        }
        Assert.Equal(["btn_close", "bought", "btn2", "closed"], heard);
    }

    [Fact]
    public void A_bought_troop_leads_to_the_headquarters_and_the_exits_lead_all_the_way_back()
    {
        // After the purchase the icon still opens the dialog, whose btn1 leads to the
        // headquarters. The exit there must return to the shop and not straight to the map.
        game.OnMap().OpenShop(1).Tap("cell_10/Button").DismissNotices().Tap("cell_10/icon").Tap("btn1").Await<HeadQuarters>();
        Assert.True(game.Step().Shows("Wiking"));
        game.Tap("btnexit").Await<ShopView>();
        game.Tap("btnexit").AwaitMap();
    }
}
