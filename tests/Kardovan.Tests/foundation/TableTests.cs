/*
 * Checks how table text becomes game data, and how a faulty table is reported. The good cases
 * start the game on small tables and compare fields of GameData with values that follow from the
 * text in SmallTables. The bad cases replace one snippet before the menu is entered, then expect a
 * single error that names the table and the place. A language with its own tables is tested by
 * changing only its copy.
 */
using static qvl.Common.pieces_type;

namespace Kardovan.Tests.Foundation;

public class TableTests : FoundationTest
{
    [Fact]
    public void Rows_are_read_by_the_rule_of_each_attribute()
    {
        Start();

        piecesData town = GameData.mPiecesData[0], infantry = GameData.mPiecesData[12];
        Assert.Equal((1, 2, 3, 4), (town.mCoastMoney, town.mBuilCoatOil, town.mCostGongOil, town.mCostGongSteel));
        // Product 70 does not fit the 64-bit set, so only bit 6 remains of 6,70.
        Assert.Equal((1L << 6, PieceTypeSet.All), (town.m_productedIdx.Bits, infantry.m_productedIdx));
        Assert.Equal([(0, 100), (1, 20)], town.m_materials.Zip(town.m_materialsNum));
        Assert.Empty(infantry.m_materials);
        Assert.Equal([-2.5f, 15], town.m_terrain);
        Assert.Equal((true, false, true, false), (town.m_attackAble, town.m_attackPlane, town.m_canAtkLand, town.m_canAtkSea));

        LevelData first = GameData.mLevelDatas[0], side = GameData.mLevelDatas[2];
        // The gold text has two numbers, so the third index yields 0 and does not throw.
        Assert.Equal([100, 200, 0], Enumerable.Range(0, 3).Select(first.getMoney));
        Assert.Equal((9, 1000.5f), (first.Xunzhang, first.mTimeLimit));
        Assert.Equal((true, false, false, true),
            (first.m_isOnlySeaHelper, first.m_ignoreCityNum, side.m_isOnlySeaHelper, side.m_ignoreCityNum));
        Assert.Equal((3, 2), (Global.m_levelCount, Global.m_levelCountAllines));

        skillData share = GameData.m_skillData[0], amount = GameData.m_skillData[1];
        Assert.Equal((0.25f, 0.02f, PieceTypeSet.All), (share.m_baseValue, share.m_valueCoe, share.m_linkPieces));
        // A lone -1 means all pieces, but inside a list it is just another number: -1,6 sets bits
        // 63 and 6.
        Assert.Equal((25f, PieceTypeSet.Of(6, 63)), (amount.m_baseValue, amount.m_linkPieces));

        Assert.Equal([500, 60], GameData.m_shopDatas.Values.Select(row => row.Price));
        Assert.Equal([1, 0], GameData.mCiname.Values.Select(story => story.mFrames.Count));
        Assert.Equal(0.1f, GameData.mTechDatas[1].m_Value);
        // Both rows name piece 15, so the keys are row positions and not piece ids.
        Assert.Equal([0, 1], GameData.mExtraProduct.Keys);
        Assert.Equal(RewardType.General, GameData.mStarGiftConfig[1].m_frameList[0].m_payType);
    }

    /// <summary>
    /// The base is 3, the level divided by the class's divisor is added in whole numbers, and the
    /// sum counts in tenths. With divisor 4, level 3 adds 0 and gives 0.3, level 4 adds 1 and gives
    /// 0.4. With -1, level 2 gives 3 - 2 = 1, so 0.1.
    /// </summary>
    [Theory]
    [InlineData(pieces_type_bubing, 3, 0.3f)]
    [InlineData(pieces_type_bubing, 4, 0.4f)]
    [InlineData(pieces_type_tangke, 7, 0.3f)] // a divisor of 0 never grows
    [InlineData(pieces_huojianche, 2, 0.1f)] // one of -1 shrinks
    [InlineData(pieces_type_town, 4, 0f)]
    public void A_generals_bonus_follows_the_units_class_and_his_level(pieces_type type, int level, float bonus)
    {
        Start();
        Assert.Equal(bonus, GameData.mGeneralDatas[2].getCoeByType(type, level), 1e-6);
    }

    [Fact]
    public void A_german_system_gets_the_german_tables_and_names()
    {
        // Only the German copy is changed, so reading Schnell proves that this copy was loaded.
        Start(Language.German, ("de/levelTask", "Quick", "Schnell"));

        Assert.Equal("Schnell", GameData.mLevelTasks[4].mDescrib);
        Assert.Equal(("Generäle", "Marschall"), (Global.cmd_name_general, Global.junxianMingchen[10]));
        Assert.Equal("ja", Global.TranslateToast("yes", "ja"));
    }

    /// <summary>
    /// Rows are counted from 1 and the id follows in brackets. In the first case the third piece
    /// takes the id of the second, and the error falls on the later row.
    /// </summary>
    [Theory]
    [InlineData("pieces", "id='15'", "id='12'", "row 3 (id 12), attribute \"id\"")]
    [InlineData("pieces", "'-2.5,15'", "'5'", "row 1 (id 0), attribute \"terrain\"")]
    [InlineData("general", "skill3='-1' ", "", "row 1 (id 2), attribute \"skill3\"")]
    [InlineData("level", "'100,200'", "'100,'", "row 1 (id 0), attribute \"gold\"")]
    [InlineData("level_allines", "'100,200'", "'1,2,3,4'", "attribute \"gold\"")]
    [InlineData("cinema", "pos='1'", "pos='up'", "row 1 (id 1), row 1, attribute \"pos\"")]
    [InlineData("Techs", "Techs", "Tech", "must begin with <Techs>")]
    [InlineData("shop", "</Shop>", "", "not well-formed")]
    public void A_bad_table_stops_the_start_up_and_says_where(string table, string good, string bad, string place)
    {
        Prepare(Language.English, (table, good, bad)).Expect("Table");
        EnterMenu();

        string error = Assert.Single(Game.LogLines);
        Assert.Contains($"\"xmlData/{table}\"", error);
        Assert.Contains(place, error);
        Assert.True(Game.Shows(error));
        // The start-up must stop before any view opens and before a save is written, so a bad
        // table cannot affect stored progress.
        Assert.Null(UIManager.Main.CurrentViewScript);
        Assert.False(File.Exists(SaveFile.Path));
    }
}
