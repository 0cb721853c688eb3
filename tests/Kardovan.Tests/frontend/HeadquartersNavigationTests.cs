/*
 * Follows the ways between map, menu, headquarters, ranks, research and shop, and checks that each
 * exit leads back to where the player came from. The tests tap a button, wait until the current
 * view changes and compare it with the one expected. LeaveShop does this for the shop's exit, and
 * Named turns the words of a path into views. The later tests cover dialogs that lead on to a gift
 * or a shop page.
 */
using Kardovan.Tools.Driver;
using static qvl.Common.ui_view;

namespace Kardovan.Tests.Frontend;

public class HeadquartersNavigationTests : HeadquartersTest
{
    [Theory]
    [InlineData("btn_troop", ui_view_general)]
    [InlineData("btn_hq", ui_view_HQ)]
    [InlineData("btn_tech", ui_view_Tech)]
    public void Each_counter_leads_to_its_page_of_the_shop_and_every_exit_leads_back(string button, ui_view view)
    {
        Game.OpenView(ui_view_mission).AwaitMap().Tap("bottom/" + button).RunUntil(() => View == view);
        foreach (var (counter, page) in new[] { ("moneybg", 2), ("xunzhangbg", 3) })
        {
            Game.Tap(counter);
            AssertShop(page);
            LeaveShop(view);
        }
        // The troop tab must still be open after two visits to the shop, and the other two views
        // must not show its list.
        Assert.Equal(view == ui_view_general, Game.Find("troops/list") != null);
        Game.Tap("btnexit").AwaitMap();
    }

    // Each step is a button and the view that it opens. An exit opens the view that the opener named, or else the map.
    [Theory]
    [InlineData("menu > btn_hq > headquarters > btnexit > map")]
    [InlineData("menu > btn_hq > headquarters > btn_ranks > ranks > btnexit > headquarters > btnexit > map")]
    [InlineData("map > btn_general > headquarters > btn_ranks > ranks > btn_shop > shop > btnexit > ranks > btnexit > map")]
    [InlineData("map > btn_tech > research > moneybg > shop > btn_general > headquarters > btnexit > shop > btnexit > map")]
    [InlineData("map > btn_shop > shop > btn_general > headquarters > btn_shop > shop > btnexit > headquarters > btnexit > map")]
    public void Every_exit_leads_where_the_opener_said_or_to_the_map(string path)
    {
        // The first word is the starting view, and the rest are pairs. "menu > btn_hq >
        // headquarters > btnexit > map" gives (btn_hq, headquarters) and (btnexit, map).
        string[] steps = path.Split(" > ");
        Game.OpenView(Named(steps[0]));
        if (View == ui_view_mian)
            Game.OpenMenu();
        else
            Game.AwaitMap();
        foreach (var step in steps.Skip(1).Chunk(2))
        {
            // The old view is kept because the wait ends on any change. A wrong view then fails in
            // the comparison below and not as a timeout.
            var from = View;
            Game.Tap(step[0]).RunUntil(() => View != from).Step(2);
            // The button's name stands on both sides so that a failure tells which step of the
            // path went wrong.
            Assert.Equal((step[0], Named(step[1])), (step[0], View));
        }
    }

    /// <summary>
    /// An unknown word throws, so a misspelt path cannot pass unnoticed.
    /// </summary>
    static ui_view Named(string view) => view switch
    {
        "menu" => ui_view_mian,
        "map" => ui_view_mission,
        "headquarters" => ui_view_general,
        "ranks" => ui_view_HQ,
        "shop" => ui_view_shop,
        "research" => ui_view_Tech,
        _ => throw new ArgumentException(view),
    };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_days_sign_in_opens_here_unless_the_lesson_is_due(bool taught)
    {
        // The menu is opened before the last day is moved back, so that the sign-in falls due only
        // when the headquarters opens.
        Game.OpenView(ui_view_mian);
        (PlayerData.m_isteachTroop, PlayerData.LastDay) = (taught, Clock.Now.AddDays(-1));
        UIManager.Main.Open(ui_view_general);
        Assert.Equal(taught, Game.Run(1).Find("ui_daily") != null);
    }

    [Fact]
    public void A_gift_general_leads_to_his_pack_or_to_the_star_gifts()
    {
        // Set on general 8 so that the dialog can be checked for this very pack. General 32 has no
        // pack set here and leads to the star gifts.
        const int CampaignPack = 21;
        GameData.mGeneralDatas[8].m_giftId = CampaignPack;
        Game.OpenView(ui_view_general).Tap("general_8").Tap("Buttonbuy");
        Assert.Equal(CampaignPack, Game.Await<ui_giftDialog>().Shopidx);
        Game.OpenView(ui_view_general).Tap("general_32").Tap("Buttonbuy").Await<ui_starGift>();
    }

    [Fact]
    public void A_locked_unit_type_becomes_buyable_through_its_pack()
    {
        var unit = GameData.mPiecesData[55];
        // The troop must be on the unit's side to be offered it; a camp other than the Allies
        // counts as Axis here.
        Enlist("Able", unit.m_camp == Camp.Allies ? Camp.Allies : Camp.Axis);
        (Global.m_curSelectedCamp, PlayerData.Money) = (PlayerData.m_troopDatas[0].m_camp, 1_000_000);
        OpenTroops().Tap("attr_bg/Button").Tap($"btn_page{(int)unit.mType.Class()}").Tap("unit_55/btnLock");
        Game.Tap("ShopGift/btn2").Run(1).DismissNotices();
        Assert.True(CanTap("unit_55/btnbuy"));
        // The pack only unlocks the type. It must still be bought before the troop can use it.
        Assert.DoesNotContain(55, PlayerData.m_troopDatas[0].m_useablePiecesIdx);
    }

    [Fact]
    public void A_pack_beyond_the_players_medals_leads_to_the_medal_page_and_leaves_no_dialog_behind()
    {
        // Any unit that pack 9 unlocks will do. With 0 medals the purchase cannot be paid, and
        // confirming leads to the medal page.
        var unit = GameData.mPiecesData.Values.First(unit => unit.m_unlockShopidx == 9);
        Enlist("Able", Camp.Axis);
        (Global.m_curSelectedCamp, PlayerData.xuanzhang) = (Camp.Axis, 0);
        OpenTroops().Tap("attr_bg/Button").Tap($"btn_page{(int)unit.mType.Class()}").Tap($"unit_{unit.mIdx}/btnLock");
        Game.Tap("ShopGift/btn2").Tap("btnOk").Step();
        Assert.Equal(CurrencyBar.MedalPage, Game.Await<ShopView>().m_curPageIdx);
        Assert.Empty(Scenes.All<BaseDialog>());
        LeaveShop(ui_view_general);
    }

    /// <summary>
    /// Waits for the view to change back and then runs one more step before the caller goes on.
    /// </summary>
    void LeaveShop(ui_view back) => Game.Tap("btnexit").RunUntil(() => View == back).Step();
}
