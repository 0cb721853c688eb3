namespace qvl.Common;

/// <summary>One row of the shop.</summary>
public struct shopData()
{
    /// <summary>The key, and the row's bit in <see cref="PlayerData.m_boughtShopItem"/>.</summary>
    public int idx;

    public string m_name = "", m_describ = "";

    /// <summary>0 and 3: medals; 1: money; 2: not for sale.</summary>
    public int m_payType;

    public int m_pageIdx;

    /// <summary>Its pictures in the shop, on the price button and in the gift pack dialog.</summary>
    public string m_icon = "", m_priceicon = "", m_gitfIcon = "";

    public List<piecesData>? pieceIdxs;

    /// <summary>1 shows the highlight mark.</summary>
    public int m_hotscale;

    /// <summary>The picture of its discount badge; empty for none.</summary>
    public string m_off = "";

    int m_price, m_pricekey, m_xunzhang, m_xunzhangkey, m_general, m_generalKey, m_money, m_moneyKey;

    /// <summary>In the currency of <see cref="m_payType"/>.</summary>
    public int Price
    {
        readonly get => MaskedInt.Unmask(m_price, m_pricekey);
        set => (m_price, m_pricekey) = MaskedInt.Mask(value);
    }

    /// <summary>Medals granted.</summary>
    public int Xunzhang
    {
        readonly get => MaskedInt.Unmask(m_xunzhang, m_xunzhangkey);
        set => (m_xunzhang, m_xunzhangkey) = MaskedInt.Mask(value);
    }

    /// <summary>The id of the general granted; -1 for none.</summary>
    public int General
    {
        readonly get => MaskedInt.Unmask(m_general, m_generalKey);
        set => (m_general, m_generalKey) = MaskedInt.Mask(value);
    }

    /// <summary>Money granted.</summary>
    public int Money
    {
        readonly get => MaskedInt.Unmask(m_money, m_moneyKey);
        set => (m_money, m_moneyKey) = MaskedInt.Mask(value);
    }
}

/// <summary>The star gifts of one camp.</summary>
public struct StarGiftCongig()
{
    public int m_groupId;
    public string m_groupName = "";
    public List<StarGiftFrame> m_frameList = [];
}

/// <summary>The free reward and the star pass's reward for a total of stars.</summary>
public struct StarGiftFrame()
{
    public int m_id, m_needStarNum;
    public RewardType m_freeType, m_payType;

    /// <summary>The general's id, or the shop row of the troop pack.</summary>
    public int m_freeId, m_payId;

    public int m_freeNum, m_payNum;
    public string m_freeIcon = "", m_payIcon = "";
}
