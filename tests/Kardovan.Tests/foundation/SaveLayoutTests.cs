/*
 * Checks how saves of different ages are read, repaired and written. Each test builds its bytes
 * from `HandWrittenSave`, cutting the list of sections short or replacing some by number, and
 * loads them at the start of the game or as a backup. The static player state, the rewritten file
 * or the autosaves on disk then show the result. Files must be in place before the load that is
 * meant to see them.
 */
using static PlayerData;

namespace Kardovan.Tests.Foundation;

public class SaveLayoutTests : FoundationTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)] // the preferences were lost
    public void A_current_save_is_read_field_by_field_and_written_back_byte_for_byte(bool versionKnown)
    {
        StartWithSave(HandWrittenSave.Bytes(), versionKnown);

        var troop = Assert.Single(m_troopDatas);
        // The stored number 1000003 is split into campaign and index: a million more marks the
        // Allies, and 3 remains.
        Assert.Equal((3, Camp.Allies, "Bär", 0.5f, 40, 7),
            (troop.m_idx, troop.m_camp, troop.m_name, troop.m_hp_pecent, troop.Exp, troop.m_iconIdx));
        // Piece 15 is in use, so `Level2` is its level 0 and not the 3 of piece 12.
        Assert.Equal((15, 12, 0), (troop.m_piecesIdx, troop.SortIdx, troop.Level2));
        Assert.Equal([(5, 1, 9), (2, 0, 0)],
            m_Generals.Values.Select(general => (general.m_idx, general.Level, general.m_killed)));
        Assert.Equal((1, 2, 1000, 50), (m_curOpenLevel, m_curOpenLevelAllines, Money, xuanzhang));
        Assert.Equal((6, 3), (getAllStarNum(Camp.Axis), getAllStarNum(Camp.Allies)));
        Assert.Equal([true, false, false, true, true, false, true],
            new[] { m_isteachTroop, m_isTeachGame, m_showGrid, m_isteachGeneral, m_isTeachBuyTroop, m_isteachGeneralAlline,
                isgetDailyRward_XZReward });
        Assert.Equal((new DateTime(2000, 3, 7), new DateTime(2020, 12, 25), 27), (firstDaySignIn, LastDay, dayKey));
        Assert.Equal((true, 2, 4, 3), (hasBoughtShopItem(8), m_TroopSlotCount, m_TroopSlotCountAlliens, m_VipDayCount));
        Assert.Equal((true, 1e10, true),
            (IsPlayerHasTech(1, Camp.Axis), getUnlockingTeachTime(2, Camp.Axis), IsPlayerHasTech(2, Camp.Allies)));
        Assert.Equal([[2, 0, 0], [1, 0]], new[] { m_curOpenedMode, m_curOpenedModeAllines });
        // The stored 10001 splits in the same way into mission 1 and the Allied campaign.
        Assert.Equal((1, Camp.Allies), (getUsedToopData(3)!.LevelId, getUsedToopData(3)!.campMode()));
        Assert.Equal([1, 2, 1], m_curDailyTaskValues[1]);
        Assert.Equal((1, 2, 4, 8), (m_starFreeEmpire, m_starFreeAllie, m_starPayEmpire, m_starPayAllie));

        // The save keeps dates without a time of day, so a later hour on the same day must not
        // change a byte.
        LastDay = LastDay.AddHours(23.9);
        saveToFile();
        Assert.Equal(HandWrittenSave.Bytes(), File.ReadAllBytes(SaveFile.Path));
    }

    [Fact]
    public void A_save_from_before_the_version_section_has_the_older_troop_record()
    {
        // Fourteen sections stop just before the fifteenth, which holds the version; the second is
        // swapped for the shorter troop record.
        byte[] older = HandWrittenSave.Bytes(14, (2, HandWrittenSave.OlderTroops));
        StartWithSave(older, versionKnown: false);

        var troop = Assert.Single(m_troopDatas);
        Assert.Equal((4, Camp.Axis, "Old", 2, 12, 5),
            (troop.m_idx, troop.m_camp, troop.m_name, troop.m_iconIdx, troop.m_piecesIdx, troop.SortIdx));
        // The older record has no level for each piece, so both pieces get the same one. As a
        // backup such a save is refused.
        Assert.Equal([5, 5], troop.m_PiecesLevel);
        Assert.False(loadFromBackup(older));
    }

    [Fact]
    public void A_save_that_ends_early_leaves_the_later_sections_as_a_fresh_player_has_them()
    {
        // The sixth section is the last, so money is read from the save while the values below
        // come from a new player's state.
        StartWithSave(HandWrittenSave.Bytes(6));

        Assert.Equal((1000, false, 1, 0), (Money, m_isteachGeneral, m_TroopSlotCount, m_curOpenLevelAllines));
        Assert.Equal([[0, 0, 0], [0, 0, 0]], m_starNumAllines);
        Assert.Equal([1, 0, 0], m_curOpenedMode); // a passed mission has its normal mode open
        // Starting the game has already written the save again, now with every section.
        Assert.Equal(24, SaveImage.Read(File.ReadAllBytes(SaveFile.Path))!.Sections);
    }

    [Fact]
    public void A_backup_is_fitted_to_the_tables_and_keeps_what_every_player_holds()
    {
        Start();
        // Remembered because the backup brings a single task slot, and the others have to stay.
        int[] lastTask = m_curDailyTaskValues[4];
        AddTroop(Camp.Axis, "gone", 1, 12);
        m_starPayAllie = 99;

        // The backup is wrong on purpose: stars for one mission where there are three, four opened
        // modes where three fit, one task slot and no purchases beyond item 0.
        Assert.True(loadFromBackup(HandWrittenSave.Bytes(22,
            (4, "01000000 07000000 07000000 07000000"),
            (10, "01000000 01000000 00 01000000"),
            (12, "04000000 01000000 02000000 03000000 03000000"),
            (22, "01000000 00000000 01000000 01000000"))));

        Assert.Equal("Bär", Assert.Single(m_troopDatas).m_name);
        // Missing missions are filled with zeros and the surplus mode is dropped.
        Assert.Equal([[7, 7, 7], [0, 0, 0], [0, 0, 0]], m_starNum);
        Assert.Equal([1, 2, 3], m_curOpenedMode);
        Assert.Equal([[0, 1, 1], lastTask], new[] { m_curDailyTaskValues[0], m_curDailyTaskValues[4] });
        // Section 24 is not in the backup, so the value from before the load remains.
        Assert.Equal(99, m_starPayAllie);
        // The backup has neither the VIP flag nor the passes, yet the player holds them after the
        // load.
        Assert.True(m_isVip && hasBoughtShopItem(AxisStarPass) && hasBoughtShopItem(AlliesStarPass));
    }

    /// <summary>
    /// Fourteen sections without a version count as old, while thirteen leave the files alone.
    /// Versions compare number by number: 1.10.0 is newer than 1.2.1, though as text it would sort
    /// before it.
    /// </summary>
    [Theory]
    [InlineData(13, "", true)]
    [InlineData(14, "", false)]
    [InlineData(24, "05312E322E30", false)] // 1.2.0
    [InlineData(24, "05312E322E31", true)] // 1.2.1
    [InlineData(24, "06312E31302E30", true)] // 1.10.0
    public void Only_saves_older_than_1_2_1_lose_the_autosaves_of_the_redrawn_missions(int sections, string version, bool kept)
    {
        Start();
        // Both files belong to mission 12, but the Allied one is not affected by the redrawn Axis
        // mission and has to survive each case.
        string redrawn = Global.mWritePath + "gameLevel12_game_DiffcultMode_hard.assets",
            allied = Global.mWritePath + "gameLevel12allines.assets";
        File.WriteAllText(redrawn, "");
        File.WriteAllText(allied, "");

        loadFromBackup(HandWrittenSave.Bytes(sections, (15, version)));

        Assert.Equal(kept, File.Exists(redrawn));
        Assert.True(new Autosave(12, game_DiffcultMode.game_DiffcultMode_easy, Camp.Allies).Exists);
    }

    [Theory]
    [InlineData("05312E322E35", false)] // 1.2.5
    [InlineData("05312E332E30", true)] // 1.3.0, whose preferences were lost
    public void The_one_time_clean_up_takes_only_the_autosaves_of_older_versions(string version, bool kept)
    {
        Start();
        var autosave = new Autosave(1, game_DiffcultMode.game_DiffcultMode_normal, Camp.Axis);
        File.WriteAllText(autosave.Path, "");
        File.WriteAllBytes(SaveFile.Path, HandWrittenSave.Bytes(24, (15, version)));
        // This key records that the clean-up has been done; deleting it makes the clean-up due at
        // the restart, where the version in the save decides.
        Prefs.DeleteKey("delet20190411");

        Restart();

        Assert.Equal(kept, autosave.Exists);
    }
}
