/// <summary>A special troop, which brings a slot of its own and three unit types.</summary>
sealed record TroopPack(int Row, Camp Camp, int Badge, string Name, string GermanName)
{
    static readonly TroopPack[] All =
    [
        new(10, Camp.Axis, 11, "Wiking", "5. SS-Panzer-Division Wiking"),
        new(11, Camp.Axis, 12, "Das Reich", "Reich"),
        new(12, Camp.Axis, 13, "7th", "Monster") { GermanGiftName = "Teufelsmeister" },
        new(17, Camp.Allies, 14, "Desert Rats", "Wüstenratte"),
        new(18, Camp.Allies, 15, "Hell on wheels", "Hölle auf Rädern"),
        new(19, Camp.Allies, 16, "Eagle Squadron", "Adlergeschwader"),
    ];

    /// <summary>Its German name when it comes from the gift pack dialog or a star gift.</summary>
    string? GermanGiftName { get; init; }

    public List<piecesData> Units => Global.getShopItemChild(Row).ConvertAll(id => GameData.mPiecesData[id]);

    /// <summary>The pack of a shop row; null for any other row.</summary>
    public static TroopPack? Of(int row) => Array.Find(All, pack => pack.Row == row);

    public troopData Grant(bool asGift)
    {
        PlayerData.addTroopSlotByCamp(Camp);
        string name = Global.TranslateToast(Name, (asGift ? GermanGiftName : null) ?? GermanName);
        return PlayerData.AddTroop(Camp, name, Badge, Global.getShopItemChild(Row));
    }
}
