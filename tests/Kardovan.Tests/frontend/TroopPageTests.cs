/*
 * Exercises the headquarters page that lists a camp's troop slots, and the lessons shown on the
 * first visit. Tests set slots, troops and purse directly, open the page, tap, and compare the
 * texts on the screen with the player's data. Slots() condenses the list into one line, which most
 * list checks compare as a whole. Restarts show which changes were saved.
 */
using Kardovan.Tools.Driver;

namespace Kardovan.Tests.Frontend;

public class TroopPageTests : HeadquartersTest
{
    /// <summary>
    /// The list has one cell more than the camp has slots, and at least four: 1 slot gives 4 cells,
    /// 5 slots give 6. In the last row the second troop has no slot and stays off the list. The
    /// other camp's troop must not count either.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "01 empty, 02 Lock, 03 Lock, 04 Lock")]
    [InlineData(5, 3, "01 troop, 02 troop, 03 troop, 04 empty, 05 empty, 06 Lock")]
    [InlineData(1, 2, "01 troop, 02 Lock, 03 Lock, 04 Lock")]
    public void The_list_shows_the_camps_slots_and_at_least_one_locked(int slots, int troops, string expected)
    {
        Campaign.Axis.TroopSlots = slots;
        Enlist("Other side", Camp.Allies);
        for (int i = 0; i < troops; i++)
            Enlist($"Troop {i}");
        OpenTroops();
        Assert.Equal(expected, Slots());
        Assert.Equal((slots < 4, troops > 0), (Game.Find("troops/tips") != null, Game.Find("attr_bg") != null));
    }

    [Fact]
    public void Slots_are_bought_for_the_camp_shown_until_the_medals_run_out()
    {
        (Campaign.Allies.TroopSlots, PlayerData.xuanzhang) = (2, 2 * UI_buyDialog.Price);
        // slot_3 is the fourth cell, as names count from 0 and labels from 01. Tapping it while
        // the third is also locked opens the third: a purchase adds the next slot, whichever
        // locked cell was tapped.
        OpenTroops().Tap("troops/btn_Allies").Tap("slot_3").Tap("btnBuy");
        Assert.Equal("01 empty, 02 empty, 03 empty, 04 Lock", Slots());
        Game.Tap("slot_3").Tap("btnBuy");
        Assert.Equal("01 empty, 02 empty, 03 empty, 04 empty, 05 Lock", Slots());
        // The purse held the price of two slots, so the third attempt leads to the shop's medal
        // page.
        Game.Tap("slot_4").Tap("btnBuy");
        AssertShop(CurrencyBar.MedalPage);

        Restart();
        Assert.Equal((1, 4, 0), (Campaign.Axis.TroopSlots, Campaign.Allies.TroopSlots, PlayerData.xuanzhang));
    }

    [Fact]
    public void A_level_costs_what_its_button_says_and_the_tenth_is_the_last()
    {
        var troop = Enlist("Able");
        (troop.Level2, troop.m_hp_pecent) = (8, 0.5f);
        // Level2 counts from 0, so 8 is the ninth level and one upgrade reaches the last, shown as
        // LV.10. The purse is one short, which also lets the button's price be checked as the
        // purse plus 1.
        PlayerData.Money = troop.nextLevelPrice() - 1;
        OpenTroops().Tap("btn_upgrade");
        Assert.True(Game.Shows("need more money"));
        Assert.Equal((8, $"{PlayerData.Money + 1}"), (troop.Level2, Text("btn_upgrade/Text")));

        PlayerData.Money++;
        Game.Tap("btn_upgrade");
        Assert.Equal(["LV.10", "MAX", "+30%", "+18%", "+15%", "8617"],
            new[] { "Text_lv", "btn_upgrade/Text", "hp_bg/Text1", "atk_bg/Text1", "def_bg/Text1", "supply_1/Text" }.Select(Text));
        Assert.False(CanTap("btn_upgrade"));
        Restart();
        Assert.Equal((9, 0), (PlayerData.m_troopDatas[0].Level2, PlayerData.Money));
    }

    /// <summary>
    /// The price is a rate for each missing tenth of strength, rounded up. At level 0 the rate is
    /// 800: half strength lacks 5 tenths and costs 4000, and 0.96 lacks part of one and costs 800.
    /// At level 7 the rate is 1600, so a full refill costs 16000.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 4000)]
    [InlineData(0, 0.96f, 800)] // a tenth begun counts whole
    [InlineData(7, 0, 16000)]
    public void Supply_restores_a_troop_for_good(int level, float strength, int cost)
    {
        var troop = Enlist("Able");
        (troop.Level2, troop.m_hp_pecent, PlayerData.Money) = (level, strength, cost);
        OpenTroops().Tap("supply_1");
        Assert.Equal("100%", Text("Text_lv2"));
        Assert.False(CanTap("supply_1"));
        Restart();
        Assert.Equal((1f, 0), (PlayerData.m_troopDatas[0].m_hp_pecent, PlayerData.Money));
    }

    [Fact]
    public void A_troop_in_an_unfinished_mission_cannot_be_changed()
    {
        // Half strength and a full purse leave the mission as the reason why neither supply nor
        // upgrade can be tapped.
        var troop = Enlist("Able");
        (troop.m_hp_pecent, PlayerData.Money) = (0.5f, 1_000_000);
        // The page splits 102 into 1-2. The easy mode reads as Normal on the screen.
        GameData.mLevelDatas[0] = GameData.mLevelDatas[0] with { m_realLevel = 102 };
        PlayerData.CommitTroop(troop.m_idx, 0, game_DiffcultMode.game_DiffcultMode_easy, Camp.Axis);
        OpenTroops();
        Assert.Equal("Axis-Normal Mission 1-2", Text("usinginfo"));
        Assert.DoesNotContain(["btn_upgrade", "supply_1", "attr_bg/Button", "changeflag"], CanTap);
    }

    [Fact]
    public void The_arrows_move_the_selected_troop_as_far_as_the_ends_of_the_list()
    {
        Campaign.Axis.TroopSlots = 3;
        Array.ForEach(["A", "B", "C", "Without a slot"], name => Enlist(name));
        // From A B C with A selected, the first up does nothing. Two downs give B A C and then B C
        // A, and the third stops at the end, without swapping A with the troop that has no slot.
        // slot_1 then selects C, and up gives C B A.
        OpenTroops().Tap("up").Tap("down").Tap("down").Tap("down").Tap("slot_1").Tap("up");
        Assert.Equal("01 troop, 02 troop, 03 troop, 04 Lock", Slots());
        Assert.Equal("C", Text("attr_bg/flag/Text"));

        Restart();
        OpenTroops();
        Assert.Equal(["C", "B", "A"], Enumerable.Range(0, 3).Select(slot => Text($"slot_{slot}/name")));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void The_first_visit_walks_through_two_pictures_and_then_lets_go(int width, int height)
    {
        // A false flag makes the lessons start when the page opens. The window is resized before
        // that, so the pointer is laid out for the tested size.
        PlayerData.m_isteachTroop = false;
        Game.Resize(width, height).OpenView(ui_view.ui_view_general);
        foreach (string picture in new[] { "teachImage", "teachImage2" })
        {
            var pointer = Game.Run(2.5f).Await<GuidView>();
            var target = Game.Find(picture)!.ScreenRect;
            // The highlighted cut-out must start at the picture's corner, within one unit, and the
            // text panel must not cover the picture. The page's own button stays blocked until
            // both pictures have been tapped.
            Assert.True(Vector2.Distance(target.Min, pointer.mClip.ScreenRect.Min) < 1);
            Assert.True(target.Intersect(pointer.mTxtPanel.ScreenRect).IsEmpty);
            Assert.False(CanTap("btn_general"));
            Game.Tap(picture);
        }
        Assert.True(CanTap("btnexit"));

        // After a restart the page opens straight on the list, so the end of the lessons has been
        // saved.
        Restart();
        Assert.NotNull(Game.OpenView(ui_view.ui_view_general).Find("generals/list"));
    }

    [Fact]
    public void The_lessons_show_the_troop_that_the_page_shows()
    {
        // Picks a type of the shown camp other than pieces_medium_tangke, so icons fixed to that
        // type would not match the troop's.
        var unit = GameData.mPiecesData.Values.First(piece =>
            piece.m_camp == Global.m_curSelectedCamp && piece.mType != pieces_type.pieces_medium_tangke);
        PlayerData.AddTroop(Global.m_curSelectedCamp, "Anton", 1, unit.mIdx);
        PlayerData.m_isteachTroop = false;
        Game.OpenView(ui_view.ui_view_general);
        foreach (string picture in new[] { "teachImage", "teachImage2" })
        {
            var icons = Game.Run(2.5f).Find(picture)!.AllInChildren<Image>().Where(image => image.Owner.Name == "icon");
            Assert.All(icons, icon => Assert.Equal(unit.mIcon, icon.Path));
            Game.Tap(picture);
        }
    }

    /// <summary>
    /// Single throws if a cell shows none of the three states or more than one, so each use also
    /// checks that the states exclude each other.
    /// </summary>
    string Slots() => string.Join(", ", Cells("troops").Select(slot =>
        Text(slot + "/Text") + " " + new[] { "troop", "empty", "Lock" }.Single(state => Game.Find($"{slot}/{state}") != null)));
}
