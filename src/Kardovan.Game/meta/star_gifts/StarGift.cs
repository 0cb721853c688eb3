/// <summary>One of the two rewards of a star milestone.</summary>
readonly record struct StarGift(RewardType Kind, int Id, int Amount, string Icon)
{
    public generalData? General => Kind == RewardType.General ? GameData.mGeneralDatas[Id] : null;

    public TroopPack? Pack => Kind == RewardType.Troop ? TroopPack.Of(Id) : null;

    /// <summary>A general or a troop, as against medals.</summary>
    public bool IsPrecious => Kind is RewardType.General or RewardType.Troop;

    public string Caption => Pack != null ? "Troop" : General?.m_name ?? Amount + "Medal";

    /// <summary>In medals.</summary>
    public int Worth => Kind switch
    {
        RewardType.Medals => Amount,
        RewardType.General => GameData.mGeneralDatas[Id].Price,
        RewardType.Troop => GameData.m_shopDatas[Id].Price,
        _ => 0,
    };

    public static StarGift Of(StarGiftFrame row, bool isFree) => isFree
        ? new(row.m_freeType, row.m_freeId, row.m_freeNum, row.m_freeIcon)
        : new(row.m_payType, row.m_payId, row.m_payNum, row.m_payIcon);

    /// <summary>Hands it over and announces it. What the player has already is paid in medals.</summary>
    public void Grant()
    {
        if (Pack is { } pack && !PlayerData.hasBoughtShopItem(Id))
        {
            var troop = pack.Grant(asGift: true);
            troop.m_piecesIdx = troop.m_useablePiecesIdx[^1];
            ncpPanel.Tell("Troop get: " + troop.Unit().mName);
        }
        else if (General is { } general && PlayerData.AddGeneral(Id))
        {
            ncpPanel.Tell("General get: " + general.m_name);
        }
        else
        {
            int medals = Pack != null ? Worth : General != null ? Worth / 2 : Amount;
            PlayerData.xuanzhang += medals;
            Prompts.MedalsGranted(medals);
        }
    }
}
