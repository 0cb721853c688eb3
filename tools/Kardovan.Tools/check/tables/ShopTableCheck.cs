/*
 * Checks the shop, general and star gift tables against each other and against row numbers fixed
 * in the code, which the column rules of TableForm do not cover. Findings joins the faults of
 * single shop rows, of pairs of shop rows that could be traded in a circle, of generals and of
 * each side's gifts. For the star passes the link is followed from both ends: the general's giftId
 * must lead to a gift that brings him, and the gift must name a general of that pass. Malformed
 * numbers read as 0 here and are reported by TableFormCheck.
 */
using qvl;
using qvl.Common;

namespace Kardovan.Tools.Check;

/// <summary>Every shop row and star gift gives something, no exchange pays, and every general can be had.</summary>
sealed class ShopTableCheck : TableCheck
{
    /// <summary>What was bought is kept as one bit for each row, and so is each claimed star gift.</summary>
    public const int LastRow = 31;

    const int ForMedals = 0, ForMoney = 1, NotSold = 2, MoneyPage = 2, MedalPage = 3;
    const int LastAxisRow = 14, Vip = 13, FirstPass = 26, SignInGeneral = 2, PreviewRanks = 10;
    /// <summary>
    /// The range starts at 8 and has 15 entries, so the list is 2, 3, 8 to 22, 26 and 27.
    /// </summary>
    static readonly int[] RowsOfTheCode = [2, 3, .. Enumerable.Range(8, 15), FirstPass, FirstPass + 1];
    /// <summary>
    /// Both arrays are indexed by side: 12 and 22 belong to side 0, 17 and 23 to side 1.
    /// </summary>
    static readonly int[] StarGiftTroops = [12, 17], PackGenerals = [22, 23];

    public static Camp SideOf(int unitRow) => unitRow <= LastAxisRow ? Camp.Axis : Camp.Allies;

    public override IEnumerable<string> Findings(Tables tables)
    {
        var (shop, generals, gifts) = (tables[TableForm.Shop], tables[TableForm.Generals], tables[TableForm.StarGifts]);
        // An unreadable table has no rows, which would make sound links look broken.
        // TableFormCheck reports the reason, so nothing is added here.
        if ((shop.Unreadable ?? generals.Unreadable ?? gifts.Unreadable) is not null)
            return [];
        return
        [
            .. RowsOfTheCode.Where(id => shop[id] is null)
                .Select(id => shop.Finding($"row {id}, which the code offers, is missing")),
            .. shop.SelectMany(row => Goods(row, tables[TableForm.Pieces])),
            .. ProfitableLoops(shop),
            .. FixedGenerals(generals),
            .. generals.SelectMany(general => Obtainable(general, shop, gifts)),
            .. gifts.SelectMany(side => StarGifts(side, generals)),
        ];
    }

    static IEnumerable<string> Goods(Row row, Table pieces)
    {
        bool isHeld = row.Id is Vip or FirstPass or FirstPass + 1;
        // Comparing the two conditions catches both directions: row 13 with payType 0, and row 5
        // with payType 2.
        if (isHeld != (row.Number("payType") == NotSold))
            yield return row.Finding("payType", $"must be {NotSold} for VIP status and the star passes, and for them only");
        if (isHeld)
            yield break;

        int money = row.Number("money"), medals = row.Number("xunzhang"), page = row.Number("pageIdx");
        // The link to a unit stands in the pieces table, so a row without money, medals or a
        // general may still be sound.
        bool bringsUnit = pieces.Any(piece => piece.Number("m_unlockShopidx") == row.Id);
        if (money == 0 && medals == 0 && row.Number("jiangling") < 0 && !bringsUnit)
            yield return row.Finding("price", "buys nothing");
        if (row.Number("price") == 0)
            yield return row.Finding("price", "is 0");
        if (page == MoneyPage && money == 0 || page == MedalPage && medals == 0)
            yield return row.Finding("pageIdx", $"page {MoneyPage} sells money and page {MedalPage} medals");
    }

    static IEnumerable<string> ProfitableLoops(Table shop)
    {
        static double Rate(Row row, string goods) => (double)row.Number(goods) / row.Number("price");
        static string Currency(Row row) => row.Number("payType") == ForMoney ? "money" : "xunzhang";

        // Rows without a positive price are left out because Rate divides by it.
        var sold = shop.Where(row => row.Number("payType") != NotSold && row.Number("price") > 0).ToList();
        var refunds = sold.Where(row => Rate(row, Currency(row)) >= 1)
            .Select(row => row.Finding(Currency(row), "repays the price"));
        // Multiplies the rates of each row sold for medals and each sold for money. 500 money for
        // 10 medals is 50, 30 medals for 1000 money is 0.03; the product 1.5 means that 10 medals
        // come back as 15. A product of exactly 1 passes.
        return refunds.Concat(
            from sale in sold.Where(row => row.Number("payType") == ForMedals)
            from purchase in sold.Where(row => row.Number("payType") == ForMoney)
            where Rate(sale, "money") * Rate(purchase, "xunzhang") > 1
            select sale.Finding("money", $"buys more medals from row {purchase.Id} than it cost"));
    }

    static IEnumerable<string> FixedGenerals(Table generals)
    {
        if (generals[SignInGeneral] is not { } gift || (Camp)gift.Number("camp") != Camp.Both)
            yield return generals.Finding($"row {SignInGeneral}, camp: the sign-in's general must serve both sides");
        foreach (var (side, id) in PackGenerals.Index())
        {
            // The headquarters never sells these two.
            if (generals[id] is not { } general || general.Number("camp") != side || general.Number("giftId") < 0)
                yield return generals.Finding($"row {id}, camp and giftId: must be a gift for the {(Camp)side}");
        }
    }

    static IEnumerable<string> Obtainable(Row general, Table shop, Table gifts)
    {
        // The board picture has the same path with UI replaced: "texture/UI/a" becomes
        // "texture/battle/a".
        string portrait = general.Text("icon"), onBoard = portrait.Replace("UI", "battle");
        int giftId = general.Number("giftId");
        if (!Values.PictureExists(onBoard))
            yield return general.Finding("icon", $"content/{onBoard} does not exist");
        if (general.Number("buyable") == 0)
            yield return general.Finding("buyable", "is 0, which keeps him out of the headquarters even when owned");

        if (giftId is FirstPass or FirstPass + 1)
        {
            // Pass 26 belongs to side 0 and pass 27 to side 1. A missing side gives null, which
            // also counts as not found.
            if (gifts[giftId - FirstPass]?.Children("Item").Any(gift => GeneralIn(gift) == general.Id) != true)
                yield return general.Finding("giftId", "no star gift of that pass brings him");
            if (!Values.PictureExists(portrait + "_lh"))
                yield return general.Finding("icon", $"content/{portrait}_lh does not exist");
        }
        else if (giftId >= 0)
        {
            // A missing shop row gives null, which differs from the id and so is reported too.
            if (shop[giftId]?.Number("jiangling") != general.Id)
                yield return general.Finding("giftId", "that shop row does not bring him");
            if (general.Number("max_junxian") < PreviewRanks)
                yield return general.Finding("max_junxian", $"is below the {PreviewRanks} ranks that his preview shows");
        }
    }

    static int? GeneralIn(Row gift) =>
        (RewardType)gift.Number("payRewardType") == RewardType.General ? gift.Number("payRewardId") : null;

    static IEnumerable<string> StarGifts(Row side, Table generals)
    {
        // Starting at 0 makes the first gift need at least 1 star. A side id beyond the array
        // gives troop 0 instead of an exception.
        int stars = 0, troop = StarGiftTroops.ElementAtOrDefault(side.Id);
        foreach (var (position, gift) in side.Children("Item").Index())
        {
            if (position > LastRow)
                yield return gift.Finding("starNum", $"a side has room for {LastRow + 1} gifts");
            if (gift.Number("starNum") <= stars)
                yield return gift.Finding("starNum", "does not rise");
            // The next gift is compared with this one, not with the highest so far: 5, 3, 4
            // reports only the 3.
            stars = gift.Number("starNum");

            if (GeneralIn(gift) is int id && generals[id]?.Number("giftId") != FirstPass + side.Id)
                yield return gift.Finding("payRewardId", "is no general of this side's pass");
            if ((RewardType)gift.Number("payRewardType") == RewardType.Troop && gift.Number("payRewardId") != troop)
                yield return gift.Finding("payRewardId", $"this side's troop is {troop}");
        }
    }
}
