namespace qvl;

public static partial class Global
{
    /// <summary>Shop rows up to this one can be bought again and again.</summary>
    public const int LastRepeatableRow = 7;

    const int VipRow = 13, AxisCampaignPack = 21, AlliesCampaignPack = 22, AxisGiftPack = 14, AlliesGiftPack = 20;
    const int CampaignPackChance = 5;

    public static bool hasBought(int shopidx) => shopidx > LastRepeatableRow && PlayerData.hasBoughtShopItem(shopidx);

    /// <summary>The piece ids that a shop pack makes available.</summary>
    public static List<int> getShopItemChild(int shopidx) => shopidx switch
    {
        8 => [55],
        9 => [56],
        10 => [67, 68, 69],
        11 => [70, 71, 72],
        12 => [73, 74, 75],
        14 => [79],
        15 => [80],
        16 => [81],
        17 => [82, 83, 84],
        18 => [85, 86, 87],
        19 => [88, 89, 90],
        _ => [],
    };

    /// <summary>The shop row of the gift pack to offer after a battle.</summary>
    public static int getPackageIdxBySettlement()
    {
        bool axis = m_curSelectedCamp == Camp.Axis;
        int campaignPack = axis ? AxisCampaignPack : AlliesCampaignPack;
        if (m_curSelectedCamp is Camp.Axis or Camp.Allies && !hasBought(campaignPack) && Dice.Range(1, 100) <= CampaignPackChance)
            return campaignPack;

        List<(int Row, int Weight)> offers = [(3, 15), (2, 15), (axis ? AxisGiftPack : AlliesGiftPack, 30)];
        if (!PlayerData.m_isVip)
            offers.Insert(0, (VipRow, 25));
        return offers[AverageRandom(offers.ConvertAll(offer => offer.Weight))].Row;
    }

    /// <summary>Picks an index by weight, after topping the weights up evenly, in place, to a total of 100.</summary>
    public static int AverageRandom(List<int> random)
    {
        int missing = Math.Max(100 - random.Sum(), 0);
        for (int i = 0; i < random.Count; i++)
            random[i] += missing / random.Count;
        random[^1] += missing % random.Count;

        int draw = Dice.Range(1, 100), total = 0;
        return random.FindIndex(weight => (total += weight) > draw);
    }
}
