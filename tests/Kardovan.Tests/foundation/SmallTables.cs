/*
 * Builds the game's tables as XML text for the tests. All maps a table's name to its content; the
 * row helpers return attribute text with fixed values and take only what varies as parameters, and
 * Table wraps the rows in a root element. Other tests depend on the exact text: TableTests
 * replaces snippets such as id='15' and expects values worked out from these rows, so a change
 * here must be carried over there.
 */
namespace Kardovan.Tests.Foundation;

/// <summary>Twelve tables of a few rows each, so that rebalancing the shipped ones breaks nothing here.</summary>
static class SmallTables
{
    /// <summary>
    /// Each call builds a new dictionary, so a caller can change its own without touching another
    /// test's. Three tables are written out in full because their rows nest or are not named Item.
    /// The daily tasks take their id from the position in the array: the fourth entry becomes id 3
    /// with type 6.
    /// </summary>
    public static Dictionary<string, string> All() => new()
    {
        ["pieces"] = Table("Pieces", Piece(0, type: 0, product: "6,70", material: "0,1;100,20"), Piece(12, 6), Piece(15, 10)),
        ["general"] = Table("General", General(2, camp: 0), General(5, camp: 2)),
        ["level"] = Table("Levels", Level(0, 0), Level(1, 1), Level(2, realLevel: 101, "ignoreCityNum='1'")),
        ["level_allines"] = Table("Levels", Level(0, 0), Level(1, 1)),
        ["levelTask"] = Table("Tasks", "id='4' describ='Quick' type='3' value='9'"),
        ["skill"] = Table("Skills", Skill(0, pieces: "-1", valueType: 1), Skill(1, pieces: "-1,6", valueType: 0)),
        ["shop"] = Table("Shop", Goods(0, payType: 1, price: "500"), Goods(8, payType: 3, price: "60,299")),
        ["cinema"] =
            "<Cinemas><Cinema id='1'><frame headicon='h' name='Weber' content='Go.' pos='1'/></Cinema><Cinema id='2'/></Cinemas>",
        ["Techs"] = Table("Techs", Tech(1, seconds: 60), Tech(2, seconds: 3600)),
        ["DailyTask"] = Table("DailyTask", [.. new[] { 0, 2, 3, 6, 6, 2 }.Select((type, id) => DailyTask(id, type))]),
        ["extraProduct"] =
            "<Items><item piecesid='15' camp='1' productType='2'/><item piecesid='15' camp='1' productType='3'/></Items>",
        ["levelStarGift"] =
            "<levelStarGift><countryGift id='1' name='Allies'><Item starNum='9' freeRewardType='1' freeRewardId='0' "
            + "freeRewardNum='5' freeRewardIcon='f' payRewardType='2' payRewardId='5' payRewardNum='1' payRewardIcon='p'/>"
            + "</countryGift></levelStarGift>",
    };

    /// <summary>
    /// The root name must be the one the loader demands, as with Techs, and it can differ from the
    /// key in All. Nothing is escaped, so a row must hold no bare ampersand, angle bracket or stray
    /// apostrophe.
    /// </summary>
    static string Table(string name, params string[] rows) =>
        $"<{name}>{string.Concat(rows.Select(row => $"<Item {row}/>"))}</{name}>";

    /// <summary>
    /// The material text holds ids before the semicolon and amounts after it: 0,1;100,20 is read as
    /// 100 of material 0 and 20 of material 1. The default 0 gives no materials, and the product
    /// text null allows all piece types.
    /// </summary>
    static string Piece(int id, int type, string product = "null", string material = "0") =>
        $"id='{id}' name='Piece {id}' describ='' Type='{type}' prefabs='p' costMoney='1' buildOil='2' costOil='3' costSteel='4' "
        + "Round='1' HP='80' Damage='20' Defense='5' costMove='15' MoveDistance='45' AttackDistance='2' Icon='' vision='3' "
        + $"product='{product}' material='{material}' attackAble='1' atkPlane='2' iolCap='9' bulletCap='8' loadingCap='0' "
        + "terrain='-2.5,15' camp='2' dropexp='6' unlock_price='40' unlock_level='0' atk_audio='' move_audio='' bomb_audio='' "
        + "movelimit='31,12' minAtkDis='1' canAtkLand='2' canAtkSea='0' unlockTaskLevel='0' m_upgradeMoneyBase='30' "
        + "m_unlockShopidx='-1' m_canTroopViewShow='0'";

    /// <summary>
    /// The first three coe values are 4, 0 and -1, so that one general covers growth with level, no
    /// growth and shrinking.
    /// </summary>
    static string General(int id, int camp) =>
        $"ID='{id}' name='General' describ='' valueA='3' valueB='3' valueC='3' valueD='0' valueE='0' valueF='1' max_junxian='8' "
        + "Price='120' price_upgrade='3000' icon='' valueA_coe='4' valueB_coe='0' valueC_coe='-1' valueD_coe='0' valueE_coe='0' "
        + $"valueF_coe='2' skill1='0' skill2='1' skill3='-1' skill4='-1' flag='' buyable='1' camp='{camp}' giftId='-1'";

    /// <summary>
    /// The text in more is appended as further attributes; it must not repeat one already here, or
    /// the XML is no longer well-formed. The level time contains a thousands separator and is read
    /// as 1000.5.
    /// </summary>
    static string Level(int id, int realLevel, string more = "") =>
        $"id='{id}' name='Mission' gold='100,200' diamond='1,2,3,4,5,6,7,8,9' maxunit='12' type='1' tasklevelOpen='-1' "
        + "taskIds='4,4,4,4,4,4,4,4,4' icon='' describ='' prefab='m' levelTime='1,000.5' bgmusic='' battleValue='0' lastId='-1' "
        + $"realLevel='{realLevel}' AddType='{id}' {more}";

    /// <summary>
    /// A valueType of 1 makes the numbers percentages, so 25 becomes 0.25, while 0 leaves them as
    /// amounts.
    /// </summary>
    static string Skill(int id, string pieces, int valueType) =>
        $"id='{id}' describ='+%A' baseValue='25' coeValue='2' icon='' pieces='{pieces}' attibute='1' valuetype='{valueType}'";

    /// <summary>
    /// A price may be a list: 60,299 is read as a price of 60.
    /// </summary>
    static string Goods(int id, int payType, string price) =>
        $"id='{id}' name='Goods' describ='' payType='{payType}' price='{price}' icon='' pageIdx='2' priceBtn='' xunzhang='7' "
        + "jiangling='-1' money='0' m_gitfIcon='' hotesale='0' offimg=''";

    static string Tech(int id, int seconds) =>
        $"id='{id}' name='Tech' describ='' baseId='-1' pieces='6' attibute='0' techTypeTemp='9' value='10' valuetype='1' icon='' "
        + $"time='{seconds}' costCash='100' costMedal='0' finishCost='3'";

    /// <summary>
    /// Only id 1 gets piece types, so both the filled and the empty list occur.
    /// </summary>
    static string DailyTask(int id, int type) =>
        $"id='{id}' name='Task' describ='' reward='300' unlocklevel='-1' type='{type}' targetvalue='2' targetlevelid='-1' "
        + $"targetleveldif='-1' piecetypes='{(id == 1 ? "6,7" : "")}'";
}
