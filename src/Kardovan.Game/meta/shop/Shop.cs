/// <summary>What the shop's rows stand for, and the one way of buying them.</summary>
static class Shop
{
    public const int VipRow = 13, HiredGeneralRow = 28;
    public const int AxisCampaignPack = 21, AlliesCampaignPack = 22;
    public const string Pictures = "texture/UI/";

    const int PaidInMoney = 1, NotForSale = 2;

    public static string UnlockNotice => Global.TranslateToast(
        "From now on, you can use this unit to fight for you,  feel the power of it.",
        "Von nun an wird diese Einheit Ihnen zur Verfügung gestellt. Fühlen Sie ihre Kraft");

    public static string TroopNotice => Global.TranslateToast(
        "This ancient army will bring fear to your enemies!", "Diese alte Armee wird Ihren Feinden Angst bringen!");

    public static bool CostsMoney(this shopData row) => row.m_payType == PaidInMoney;

    public static bool IsForSale(this shopData row) => row.m_payType != NotForSale;

    /// <summary>
    /// Rows 14 and 20 as well: they hold nothing else, and their units wait for their bit, so that without it their price
    /// would buy nothing.
    /// </summary>
    public static bool UnlocksUnit(this shopData row) => row.idx is 8 or 9 or 14 or 15 or 16 or 20;

    public static bool IsTroopPack(this shopData row) => TroopPack.Of(row.idx) != null;

    /// <summary>It has been bought, or it holds nothing but a general whom the player has already.</summary>
    public static bool IsSoldOut(this shopData row) => Global.hasBought(row.idx)
        || (row is { Money: <= 0, Xunzhang: <= 0 } && !row.UnlocksUnit() && !row.IsTroopPack()
            && PlayerData.m_Generals.ContainsKey(row.General));

    public static bool IsAffordable(this shopData row) =>
        (row.CostsMoney() ? PlayerData.Money : PlayerData.xuanzhang) >= row.Price;

    public static string Shortage(this shopData row) => row.CostsMoney() ? Prompts.NeedMoreMoney : Prompts.NeedMoreMedals;

    /// <summary>Takes the price of an affordable row, grants all that it holds and saves.</summary>
    /// <returns>The general who joined, if one did.</returns>
    public static generalData? Buy(shopData row, bool asGift)
    {
        PlayerData.Money += Math.Max(row.Money, 0) - (row.CostsMoney() ? row.Price : 0);
        PlayerData.xuanzhang += Math.Max(row.Xunzhang, 0) - (row.CostsMoney() ? 0 : row.Price);
        bool joined = row.General >= 0 && PlayerData.AddGeneral(row.General);
        TroopPack.Of(row.idx)?.Grant(asGift);

        // Only what a row holds for good is bought once; a general with money leaves the money on offer.
        if (row.UnlocksUnit() || row.IsTroopPack())
            PlayerData.m_boughtShopItem |= 1 << row.idx;
        PlayerData.saveToFile();
        return joined ? GameData.mGeneralDatas[row.General] : null;
    }
}
