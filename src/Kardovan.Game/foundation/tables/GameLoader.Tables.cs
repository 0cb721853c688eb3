/*
 * Turns the XML configuration files into typed objects, once at start-up. Each parser gets its
 * rows from Rows or TableRow.Load, and nearly all hand them to Fill with a function that builds
 * one object per row. Ten tables come from the language's folder, while extra products and star
 * gifts are read from one place for every language. Global.mResRoottPath and Global.resType must
 * therefore be set before LoadTables runs. Tables are not cleared first, so loading twice into the
 * same ones fails on the first repeated id.
 */
namespace qvl.Common;

/// <summary>
/// Reads the configuration tables into <see cref="GameData"/>. A fault in one throws a <see cref="TableException"/>.
/// </summary>
public static partial class GameLoader
{
    /// <summary>
    /// A valuetype of 1 marks numbers written as percentages, and a payType of 3 marks a price cell
    /// that holds two prices.
    /// </summary>
    const int PercentValue = 1, TwoPricePayType = 3;

    /// <summary>Reads all twelve tables in the chosen language.</summary>
    public static void LoadTables()
    {
        // A fault ends the sequence without undoing anything: earlier tables stay filled and later
        // ones untouched. Calling again after that fails here once the pieces table holds a row.
        paserPiecesData(GameData.mPiecesData);
        ParserGeneralData(GameData.mGeneralDatas);
        ParserLevelData(GameData.mLevelDatas, Camp.Axis);
        ParserLevelData(GameData.mLevelDatasAllines, Camp.Allies);
        ParserLevelTask(GameData.mLevelTasks);
        ParserSkillData(GameData.m_skillData);
        ParserShop(GameData.m_shopDatas);
        ParserCinemaData(GameData.mCiname);
        ParserTech(GameData.mTechDatas);
        ParserDailyTask(GameData.mDailyTaskDatas);
        ParsetExtraProudcu(GameData.mExtraProduct);
        ParserStarGift(GameData.mStarGiftConfig);
        // Comes last, so the names in Global switch only after all twelve tables have loaded.
        arrayTranslate();
    }

    /// <summary>Switches the names in <see cref="Global"/> to the chosen language.</summary>
    public static void arrayTranslate()
    {
        if (Global.resType != res_Location.de)
            return;
        // The fields are pointed at the German arrays, not filled from them, so code that took the
        // old array earlier keeps the English names.
        Global.junxianMingchen = Global.junxianMingchen_de;
        Global.m_TroopNames = Global.m_TroopNames_de;
        Global.UseGermanCommandNames();
    }

    public static void paserPiecesData(Dictionary<int, piecesData> table) => Fill(table, Rows("pieces", "Pieces"), row =>
    {
        // The cell's two halves are still unconverted here. They become m_terrain below, with the
        // attack bonus at index 0 and the defence bonus at index 1.
        var (attackBonus, defenceBonus) = row.Pair("terrain");
        // The two lists run in parallel: entry i of m_materialsNum is the amount of entry i of
        // m_materials.
        var (yields, amounts) = Yield(row);
        // The word "null" in product stands for all piece types, not for none. The flags follow
        // two rules: attackAble and atkPlane are true only for 1, while canAtkLand and canAtkSea
        // are true for anything but 0, so a 2 switches on only the latter pair.
        return new piecesData
        {
            mIdx = row.Int("id"),
            mName = row.Text("name"),
            mDescrib = row.Text("describ"),
            mType = (pieces_type)row.Int("Type"),
            mPrefabPath = row.Text("prefabs"),
            mCoastMoney = row.Int("costMoney"),
            mBuilCoatOil = row.Int("buildOil"),
            mCostGongOil = row.Int("costOil"),
            mCostGongSteel = row.Int("costSteel"),
            mBuildRound = row.Int("Round"),
            mHp = row.Int("HP"),
            mDamage = row.Int("Damage"),
            mDefense = row.Int("Defense"),
            mCostMove = row.Int("costMove"),
            mMoveDistance = row.Int("MoveDistance"),
            mAttackDistance = row.Int("AttackDistance"),
            mIcon = row.Text("Icon"),
            mShiye = row.Int("vision"),
            m_productedIdx = row.Text("product") == "null" ? PieceTypeSet.All : PieceTypeSet.Of(row.Ints("product")),
            m_materials = yields,
            m_materialsNum = amounts,
            m_attackAble = row.Int("attackAble") == 1,
            m_attackPlane = row.Int("atkPlane") == 1,
            m_oilCap = row.Int("iolCap"),
            m_bulletCap = row.Int("bulletCap"),
            m_loadingCap = row.Int("loadingCap"),
            m_terrain = [row.ToFloat("terrain", attackBonus), row.ToFloat("terrain", defenceBonus)],
            m_camp = (Camp)row.Int("camp"),
            m_dropExp = row.Int("dropexp"),
            ConscriptionPrice = row.Int("unlock_price"),
            m_conscriptionLevel = row.Int("unlock_level"),
            m_atkAudio = row.Text("atk_audio"),
            m_moveAudio = row.Text("move_audio"),
            m_bombAudio = row.Text("bomb_audio"),
            m_moveLimit = row.Ints("movelimit").ConvertAll(type => (pieces_type)type),
            m_minAtkDis = row.Int("minAtkDis"),
            m_canAtkLand = row.Int("canAtkLand") != 0,
            m_canAtkSea = row.Int("canAtkSea") != 0,
            unlockTaskLevel = row.Int("unlockTaskLevel"),
            m_upgradeMoneyBase = row.Int("m_upgradeMoneyBase"),
            m_unlockShopidx = row.Int("m_unlockShopidx"),
            m_canTroopViewShow = row.Int("m_canTroopViewShow"),
        };
    });

    /// <summary>
    /// This table spells its key "ID", so Fill's default has to be overridden. Abilities and their
    /// coefficients are both read in the order A to F, which makes an index mean the same ability
    /// in both lists: valueC and valueC_coe land at index 2.
    /// </summary>
    public static void ParserGeneralData(Dictionary<int, generalData> table) =>
        Fill(table, Rows("general", "General"), key: "ID", read: row => new generalData
        {
            m_idx = row.Int("ID"),
            m_name = row.Text("name"),
            m_describ = row.Text("describ"),
            m_Ability = [.. "ABCDEF".Select(letter => row.Int($"value{letter}"))],
            m_maxjunxian = row.Int("max_junxian"),
            Price = row.Int("Price"),
            upgradePrice = row.Int("price_upgrade"),
            m_icon = row.Text("icon"),
            m_Ability_coe = [.. "ABCDEF".Select(letter => row.Int($"value{letter}_coe"))],
            skillidx = [.. "1234".Select(number => row.Int($"skill{number}"))],
            m_flag = row.Text("flag"),
            m_canBuy = row.Int("buyable") == 1,
            m_camp = (Camp)row.Int("camp"),
            m_giftId = row.Int("giftId"),
        });

    /// <summary>
    /// The camp selects both the file and the campaign that receives the count; any camp other than
    /// Allies reads the "level" file.
    /// </summary>
    public static void ParserLevelData(Dictionary<int, LevelData> table, Camp camp)
    {
        Fill(table, Rows(camp == Camp.Allies ? "level_allines" : "level", "Levels"), Level);
        // Counts all rows, side missions included. If Fill throws, the campaign keeps its previous
        // count.
        Campaign.Of(camp).LevelCount = table.Count;
    }

    /// <summary>
    /// The cast to level_task accepts any integer, so a type that the enum does not define loads
    /// without a fault. The same goes for the other enum casts in these parsers.
    /// </summary>
    public static void ParserLevelTask(Dictionary<int, levelStarTast> table) =>
        Fill(table, Rows("levelTask", "Tasks"), row => new levelStarTast
        {
            mId = row.Int("id"),
            mDescrib = row.Text("describ"),
            mType = (level_task)row.Int("type"),
            mValue = row.Int("value"),
        });

    /// <summary>
    /// One valuetype governs both numbers of a skill: with 1, a baseValue of 10 and a coeValue of 5
    /// are stored as 0.1 and 0.05.
    /// </summary>
    public static void ParserSkillData(Dictionary<int, skillData> table) =>
        Fill(table, Rows("skill", "Skills"), row => new skillData
        {
            m_id = row.Int("id"),
            m_describ = row.Text("describ"),
            m_baseValue = Effect(row, "baseValue"),
            m_valueCoe = Effect(row, "coeValue"),
            m_icon = row.Text("icon"),
            m_linkPieces = LinkedPieces(row),
            m_attribute = (attribute_type)row.Int("attibute"),
            m_valueType = row.Int("valuetype"),
        });

    /// <summary>
    /// The payType decides how the price cell is parsed. With type 3 and the prices 300 and 50,
    /// Price becomes 300 and the second number is not kept; other types must hold a single integer.
    /// </summary>
    public static void ParserShop(Dictionary<int, shopData> table) => Fill(table, Rows("shop", "Shop"), row => new shopData
    {
        idx = row.Int("id"),
        m_name = row.Text("name"),
        m_describ = row.Text("describ"),
        m_payType = row.Int("payType"),
        Price = row.Int("payType") == TwoPricePayType ? row.ToInt("price", row.Pair("price").First) : row.Int("price"),
        m_icon = row.Text("icon"),
        m_pageIdx = row.Int("pageIdx"),
        m_priceicon = row.Text("priceBtn"),
        Xunzhang = row.Int("xunzhang"),
        General = row.Int("jiangling"),
        Money = row.Int("money"),
        m_gitfIcon = row.Text("m_gitfIcon"),
        m_hotscale = row.Int("hotesale"),
        m_off = row.Text("offimg"),
    });

    /// <summary>
    /// Rows here are "Cinema" elements instead of the default "Item". Their nested frames keep file
    /// order, which is the order of the dialogue's lines.
    /// </summary>
    public static void ParserCinemaData(Dictionary<int, Cinema> table) =>
        Fill(table, Rows("cinema", "Cinemas", "Cinema"), row => new Cinema
        {
            mId = row.Int("id"),
            mFrames = [.. row.Rows("frame").Select(StoryLine)],
        });

    /// <summary>
    /// m_Value is already scaled by Effect while m_ValueType keeps the raw code, so a reader of a
    /// percentage must not divide by 100 again.
    /// </summary>
    public static void ParserTech(Dictionary<int, TechData> table) => Fill(table, Rows("Techs", "Techs"), row => new TechData
    {
        m_id = row.Int("id"),
        m_name = row.Text("name"),
        m_describ = row.Text("describ"),
        m_baseId = row.Int("baseId"),
        m_linkPieces = LinkedPieces(row),
        m_attributeType = (attribute_type)row.Int("attibute"),
        m_techTypeTemp = (techTypeTemp)row.Int("techTypeTemp"),
        m_Value = Effect(row, "value"),
        m_ValueType = row.Int("valuetype"),
        m_icon = row.Text("icon"),
        m_time = row.Int("time"),
        m_costCash = row.Int("costCash"),
        m_costMedal = row.Int("costMedal"),
        m_finishCost = row.Int("finishCost"),
    });

    /// <summary>
    /// An empty piecetypes cell or "-1" gives the default set, for which DailyTaskData.Counts skips
    /// its piece check. Deeds without a piece then count as well, which a set of listed types would
    /// refuse.
    /// </summary>
    public static void ParserDailyTask(Dictionary<int, DailyTaskData> table) =>
        Fill(table, Rows("DailyTask", "DailyTask"), row => new DailyTaskData
        {
            m_id = row.Int("id"),
            m_name = row.Text("name"),
            m_des = row.Text("describ"),
            Reward = row.Int("reward"),
            m_unlockLevel = row.Int("unlocklevel"),
            m_taskType = (dailyTaskType)row.Int("type"),
            TaregtValue = row.Int("targetvalue"),
            m_targetLevelId = row.Int("targetlevelid"),
            m_targetLevelDifMode = (game_DiffcultMode)row.Int("targetleveldif"),
            m_targetPieceType = row.Text("piecetypes") is "" or "-1" ? default : PieceTypeSet.Of(row.Ints("piecetypes")),
        });

    public static void ParsetExtraProudcu(Dictionary<int, ExtraProduct> table)
    {
        foreach (var (position, row) in TableRow.Load("xmlData/extraProduct", "Items", "item").Index())
        {
            // Rows are keyed by position from 0, and the indexer replaces an existing entry, so
            // unlike Fill this raises no fault on a repeated load.
            table[position] = new ExtraProduct
            {
                m_unitId = row.Int("piecesid"),
                m_camp = (Camp)row.Int("camp"),
                m_productType = (extraProductType)row.Int("productType"),
            };
        }
    }

    /// <summary>
    /// The id is the camp's number, by which GameData keys this table, so each camp can have only
    /// one countryGift row.
    /// </summary>
    public static void ParserStarGift(Dictionary<int, StarGiftCongig> table) =>
        Fill(table, TableRow.Load("xmlData/levelStarGift", "levelStarGift", "countryGift"), row => new StarGiftCongig
        {
            m_groupId = row.Int("id"),
            m_groupName = row.Text("name"),
            m_frameList = [.. row.Rows("Item").Select(StarGift)],
        });

    /// <summary>
    /// The root goes between folder and name: "shop" becomes "xmlData/shop" in English and
    /// "xmlData/de/shop" in German.
    /// </summary>
    static IEnumerable<TableRow> Rows(string name, string documentName, string rowName = "Item") =>
        TableRow.Load("xmlData/" + Global.mResRoottPath + name, documentName, rowName);

    static void Fill<T>(Dictionary<int, T> table, IEnumerable<TableRow> rows, Func<TableRow, T> read, string key = "id")
    {
        foreach (var row in rows)
        {
            // The row is built before the id is checked, so a bad value in a duplicate row is
            // reported ahead of the duplicate. The first row with an id stays in the table.
            if (!table.TryAdd(row.Int(key), read(row)))
                throw row.Fault(key, "an earlier row has the same id");
        }
    }

    static LevelData Level(TableRow row)
    {
        // ignoreCityNum may be missing or empty, which means false; the text test comes first so
        // that Int only sees a cell with content. An AddType of 0 sets m_isOnlySeaHelper, and any
        // other number clears it.
        var level = new LevelData
        {
            mId = row.Int("id"),
            mName = row.Text("name"),
            XunzhangBonus = row.Ints("diamond"),
            m_maxUnit = row.Int("maxunit"),
            mScaleX = row.Int("type"),
            mEndCinema = row.Int("tasklevelOpen"),
            mTaskIds = row.Ints("taskIds"),
            mIcon = row.Text("icon"),
            mDescrib = row.Text("describ"),
            mPrefab = row.Text("prefab"),
            mTimeLimit = row.Float("levelTime"),
            mMusic = row.Text("bgmusic"),
            mBattleValue = row.Int("battleValue"),
            m_lastId = row.Int("lastId"),
            m_realLevel = row.Int("realLevel"),
            m_isOnlySeaHelper = row.Int("AddType") == 0,
            m_ignoreCityNum = !string.IsNullOrEmpty(row.OptionalText("ignoreCityNum")) && row.Int("ignoreCityNum") == 1,
        };
        // The diamond cell must hold at least one number, as taking the last entry of an empty
        // list throws. Medals of 5, 10 and 15 give 15.
        level.Xunzhang = level.XunzhangBonus[^1];

        var money = row.Ints("gold");
        // Checked before storing because setMoney has just three slots and a fourth amount would
        // index past them.
        if (money.Count > LevelData.Difficulties)
            throw row.Fault("gold", "there are only three difficulties");
        // The position in the cell is the difficulty. Amounts of 100 and 200 fill difficulties 0
        // and 1, and getMoney then returns 0 for difficulty 2.
        foreach (var (difficulty, amount) in money.Index())
            level.setMoney(difficulty, amount);
        // LevelData is a struct, so the caller receives a copy, but the copies share their lists:
        // a later setMoney on one would show in the others.
        return level;
    }

    static CinameFrame StoryLine(TableRow row) => new()
    {
        mHeadIcon = row.Text("headicon"),
        mName = row.Text("name"),
        mContent = row.Text("content"),
        mPos = row.Int("pos"),
    };

    /// <summary>
    /// The free and the paid reward hang on the same star count, and each has its own type, id,
    /// number and icon.
    /// </summary>
    static StarGiftFrame StarGift(TableRow row) => new()
    {
        m_needStarNum = row.Int("starNum"),
        m_freeType = (RewardType)row.Int("freeRewardType"),
        m_freeId = row.Int("freeRewardId"),
        m_freeNum = row.Int("freeRewardNum"),
        m_freeIcon = row.Text("freeRewardIcon"),
        m_payType = (RewardType)row.Int("payRewardType"),
        m_payId = row.Int("payRewardId"),
        m_payNum = row.Int("payRewardNum"),
        m_payIcon = row.Text("payRewardIcon"),
    };

    /// <summary>"0,1;100,20" is 100 of material 0 and 20 of material 1.</summary>
    static (List<int> Materials, List<int> Amounts) Yield(TableRow row)
    {
        // Needs at least two parts around a semicolon. A cell without one yields nothing, and
        // parts after the second are ignored.
        if (row.Text("material").Split(';') is not [var first, var second, ..])
            return ([], []);
        List<int> kinds = row.ToInts("material", first), amounts = row.ToInts("material", second);
        // A mismatch is only logged and loading goes on, so the lengths can differ: "0,1;100"
        // returns two materials and one amount.
        if (kinds.Count != amounts.Count)
            Log.Error("idxs.Length!=nums.Length");
        return (kinds, amounts);
    }

    /// <summary>
    /// With valuetype 1, 25 becomes 0.25; with any other type it stays 25.
    /// </summary>
    static float Effect(TableRow row, string attribute) =>
        row.Float(attribute) / (row.Int("valuetype") == PercentValue ? 100 : 1);

    /// <summary>
    /// Only a list of exactly one negative number means all types. "-1" matches, while a negative
    /// among several numbers goes to PieceTypeSet.Of with the rest.
    /// </summary>
    static PieceTypeSet LinkedPieces(TableRow row) =>
        row.Ints("pieces") is var types && types is [< 0] ? PieceTypeSet.All : PieceTypeSet.Of(types);
}
