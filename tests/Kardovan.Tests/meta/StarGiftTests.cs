/*
 * Checks the star gifts, which come in rows with a free and a pass side, each row needing a number
 * of stars. The tests tap the gifts in the game and compare the player's data with the rows in
 * GameData.mStarGiftConfig. Those rows belong to the selected camp, so OnMap has to run before
 * Rows is read.
 */
using Kardovan.Tools.Driver;

namespace Kardovan.Tests.Meta;

public class StarGiftTests : RewardTest
{
    static List<StarGiftFrame> Rows => GameData.mStarGiftConfig[(int)Global.m_curSelectedCamp].m_frameList;

    [Theory]
    [InlineData(Camp.Axis, "7th", 75)]
    [InlineData(Camp.Allies, "Desert Rats", 84)]
    public void Every_gift_is_paid_once(Camp camp, string troopName, int unit)
    {
        game.OnMap(camp, medals: 0);
        Array.ForEach(Campaign.Current.Stars, mission => Array.Fill(mission, 0b111));
        var rows = Rows;
        game.Tap("btn_starGift");
        // Taps free_0, pass_0, free_1, pass_1 and so on. The second tap on each goes to its place
        // on the screen and must add nothing to the sums below.
        foreach (string gift in rows.Index().SelectMany(row => new[] { $"free_{row.Index}/bg", $"pass_{row.Index}/bg" }))
        {
            game.Tap(gift).DismissNotices();
            game.TapAt(game.Find(gift)!.ScreenRect.Center);
        }

        Reload();
        Assert.Equal(rows.Sum(row => row.m_freeNum + (row.m_payType == RewardType.Medals ? row.m_payNum : 0)),
            PlayerData.xuanzhang);
        Assert.Equal(rows.Where(row => row.m_payType == RewardType.General).Select(row => row.m_payId),
            PlayerData.m_Generals.Keys);
        var troop = Assert.Single(Campaign.Of(camp).Troops);
        Assert.Equal((troopName, unit, 2), (troop.m_name, troop.m_piecesIdx, Campaign.Of(camp).TroopSlots));
        // With 3 rows the full mask is 0b111, and the AND reaches it only if both masks have each
        // of these bits set.
        Assert.Equal((1 << rows.Count) - 1, Campaign.Of(camp).FreeGiftsClaimed & Campaign.Of(camp).PassGiftsClaimed);
    }

    [Fact]
    public void The_threshold_is_exact_a_free_troop_is_granted_and_what_is_owned_is_paid_in_medals()
    {
        game.OnMap(medals: 0);
        int stars = PlayerData.getAllStarNum(Camp.Axis);
        Rows.Clear();
        // With s stars in hand the rows need s - 1, s and s + 1, which puts the middle row right
        // on the threshold.
        Rows.AddRange(Enumerable.Range(stars - 1, 3).Select(need => new StarGiftFrame
        {
            m_needStarNum = need,
            m_freeType = RewardType.Troop,
            m_freeId = 12,
            m_payType = RewardType.General,
            m_payId = 32,
        }));

        game.Tap("btn_starGift").Tap("free_0/bg").DismissNotices().Tap("pass_0/bg").DismissNotices();
        Assert.Equal((1, 1, 0, false),
            (PlayerData.m_troopDatas.Count, PlayerData.m_Generals.Count, Purse.Medals, Global.hasBought(12)));

        // Bit 12 marks shop item 12 as bought, and general 32 is owned since pass_0, so row 1 has
        // only owned things to give and pays medals.
        PlayerData.m_boughtShopItem |= 1 << 12;
        game.Tap("free_1/bg").DismissNotices().Tap("pass_1/bg").DismissNotices().Tap("free_2/bg").Tap("pass_2/bg");
        Assert.True(game.Shows($"need {stars + 1} stars") && game.Find("detailPanel/generalPanel"));
        Assert.Equal((1, GameData.m_shopDatas[12].Price + GameData.mGeneralDatas[32].Price / 2),
            (PlayerData.m_troopDatas.Count, Purse.Medals));
    }

    [Fact]
    public void The_two_lists_move_together_and_stop_where_they_are_let_go()
    {
        game.OnMap().Tap("btn_starGift").Run(1);
        var (top, bottom) = (game.Find("topScroll")!.Get<ScrollView>(), game.Find("bottomScroll")!.Get<ScrollView>());
        var grip = top.Owner.ScreenRect.Center;
        float dragged = game.Drag(grip, grip - new Vector2(200, 0), flick: true).Find("topScroll")!.Get<ScrollView>().Scroll.X;
        game.Run(1);
        // The flick must leave no drift after a second, and the floor of 100 keeps two lists that
        // never moved from passing.
        Assert.Equal((true, dragged, dragged), (dragged > 100, top.Scroll.X, bottom.Scroll.X));

        game.Wheel(bottom.Owner.ScreenRect.Center, -2).Step();
        Assert.True(top.Scroll.X > dragged && top.Scroll == bottom.Scroll);
    }
}
