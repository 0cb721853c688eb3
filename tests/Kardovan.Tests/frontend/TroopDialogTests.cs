/*
 * Covers the dialogs around a troop: its name and badge, its unit type, and the picker that hands
 * a troop to a caller. The tests enlist troops straight into the player's data, work the dialogs
 * by taps, and compare screen and data. Where something must last, a restart comes before the
 * final check, so that the values are read back from what was saved.
 */
using Kardovan.Tools.Driver;

namespace Kardovan.Tests.Frontend;

public class TroopDialogTests : HeadquartersTest
{
    [Fact]
    public void A_typed_name_and_a_badge_are_shown_and_kept()
    {
        Enlist("Able");
        OpenTroops().Tap("changeflag").Tap("Image7").Tap("btn_random");
        // The random name is looked up in the player's data before btn_ok is tapped, so it has to
        // reach the troop straight away.
        Assert.Contains(PlayerData.m_troopDatas[0].m_name, Global.m_TroopNames);
        // Typing replaces the random name completely. The tag and the umlaut have to come through
        // as plain characters, on the page and after the restart.
        Game.Await<TextField>().Focus();
        Game.Type("<b>Füchse").Tap("btn_ok");
        Assert.Equal("<b>Füchse", Text("slot_0/name"));
        Restart();
        Assert.Equal(("<b>Füchse", 7), (PlayerData.m_troopDatas[0].m_name, PlayerData.m_troopDatas[0].m_iconIdx));
    }

    [Theory]
    [InlineData(null, 0, 1)]
    [InlineData(null, 10, 10)]
    [InlineData(88, 16, 16)]
    [InlineData(null, 16, 16)] // a special troop that fights as an ordinary type
    public void Renaming_leaves_the_badge_alone(int? unit, int badge, int expected)
    {
        // A null unit keeps the type the troop was enlisted with. Badge 0 is the one value that
        // changes, to 1; 10 and 16 stay as they are.
        var troop = Enlist("Able");
        (troop.m_piecesIdx, troop.m_iconIdx) = (unit ?? troop.m_piecesIdx, badge);
        Game.OpenView(ui_view.ui_view_HQ);
        Prefab.Open<settingTroopName>("ui_createTroop").m_target = troop;
        Game.Tap("btn_ok");
        Assert.Equal(expected, troop.m_iconIdx);
    }

    [Fact]
    public void A_unit_type_is_saved_as_it_is_bought_and_has_a_level_of_its_own()
    {
        Enlist("Able").Level2 = 4;
        var tank = HeadquartersSteps.UnitsOf(Camp.Axis, UnitClass.Armour)[0];
        string cell = $"unit_{tank.mIdx}";
        // One medal short, the buy button leads to a dialog that is cancelled. With the missing
        // medal added the same tap buys the type and leaves the purse at 0.
        PlayerData.xuanzhang = tank.ConscriptionPrice - 1;
        OpenTroops().Tap("attr_bg/Button").Tap("btn_page1").Tap(cell + "/btnbuy").Tap("btnCancle");
        PlayerData.xuanzhang++;
        Game.Tap(cell + "/btnbuy");

        // Restarting right after the purchase, with the list still open, shows that buying saves
        // by itself. The type is put on only afterwards, by btnon.
        Restart();
        OpenTroops().Tap("attr_bg/Button").Tap("btn_page1").Tap(cell + "/btnon").Tap("btn_close");
        Assert.Equal((tank.mName, "LV.1"), (Text("attr_bg/unit"), Text("Text_lv")));
        Restart();
        Assert.Equal((tank.mIdx, 0), (PlayerData.m_troopDatas[0].m_piecesIdx, PlayerData.xuanzhang));
        // The old type keeps its 4, and the new one starts at 0, which the page shows as LV.1.
        Assert.Equal([4, 0], PlayerData.m_troopDatas[0].m_PiecesLevel);
    }

    [Theory]
    [InlineData(true, new[] { 67, 68, 69 })]
    [InlineData(false, new[] { 67 })]
    public void The_tabs_list_the_camps_own_types_and_the_troops_special_ones(bool packBought, int[] special)
    {
        // Bit 10 marks shop row 10 as bought. Without it only type 67 is listed among the special
        // ones, because the troop added below has it.
        PlayerData.m_boughtShopItem |= packBought ? 1 << 10 : 0;
        PlayerData.AddTroop(Camp.Axis, "Guards", 11, 67);
        OpenTroops().Tap("attr_bg/Button");
        // Each tab is tapped before its cells are read. A cell is called unit_ and the type's
        // number, so dropping five characters from unit_67 gives 67. ToList runs the taps once;
        // left lazy, the query would tap through the tabs again for each assert.
        var listed = Enumerable.Range(0, 5).SelectMany(tab =>
        {
            Game.Tap($"btn_page{tab}");
            return Cells("ui_dialog_trooplist")
                .Where(name => name != "vacancy").Select(name => GameData.mPiecesData[int.Parse(name[5..])]);
        }).ToList();
        Assert.Equal(special, listed.Where(unit => unit.m_canTroopViewShow != 0).Select(unit => unit.mIdx).Order());
        Assert.DoesNotContain(listed,
            unit => unit.m_camp is Camp.Allies or Camp.None || unit.mType == pieces_type.pieces_yunshujian);
    }

    [Fact]
    public void The_picker_offers_only_free_troops_and_reports_once()
    {
        var (away, slotted, wrecked, fit) = (Enlist("Away"), Enlist("Slotted"), Enlist("Wrecked"), Enlist("Fit"));
        Enlist("Other side", Camp.Allies);
        // The troop enlisted last gets sort index 1 and has to come first in the list. Slotted
        // already holds a place in the coming battle, and Away is committed to a mission just
        // below.
        away.m_hp_pecent = slotted.m_hp_pecent = wrecked.m_hp_pecent = 0;
        (fit.SortIdx, away.SortIdx, Global.m_troopIdxInGame[2]) = (1, 4, slotted.m_idx);
        PlayerData.CommitTroop(away.m_idx, 0, game_DiffcultMode.game_DiffcultMode_normal, Camp.Axis);
        Game.OpenView(ui_view.ui_view_HQ);
        List<int> reported = [];
        var picker = Open();

        var rows = Game.Run(1).Find("ui_troopSelected_dialog/Content")!.Children;
        Assert.Equal(["Fit", "Slotted", "Wrecked", "Away"], rows.Select(row => row.Child<Label>("Text_name").Text));
        // Wrecked keeps a working button although its strength is 0; only the troops in a slot or
        // on a mission are blocked.
        Assert.Equal([true, false, true, false], rows.Select(row => GameDriver.PointOn(row.Child("Button")) != null));
        Assert.True(Game.Shows("Axis\nHard Mission 1"));
        var point = GameDriver.PointOn(rows[0].Child("Button"))!.Value;
        // The second tap hits the same point before the picker has gone. The list both pickers
        // report to must still hold the fit troop once, followed by the Recovery value.
        Game.TapAt(point).TapAt(point).RunUntil(() => !picker);
        Open();
        Game.TapText("Recovery");
        Assert.Equal([fit.m_idx, selectedTroop.Recovery], reported);

        selectedTroop Open() => Prefab.Open<selectedTroop>("ui_troopSelected_dialog")
            .Also(it => it.m_selectedCallback = reported.Add);
    }
}
