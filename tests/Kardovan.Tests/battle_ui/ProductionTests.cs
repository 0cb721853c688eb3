/*
 * Covers the build panel of a town, from the cards and tabs it shows to the moment a unit is paid
 * for and counted. Most tests begin with Open, which sets up the board, the price, the stock and
 * the list of units on offer, and then opens the panel through the town's product command. The
 * tests then tap the confirm button and compare the stock with the production counters, which are
 * static and belong to the running battle.
 */
using Kardovan.Tools.Driver;
using Kardovan.Tools.Skirmishes;
using static Kardovan.Tools.Driver.BattleSteps;

namespace Kardovan.Tests.BattleUi;

public class ProductionTests
{
    static int Infantry => Skirmish.Id("inf");

    /// <summary>
    /// Names of the tabs that can be tapped, in the order of the panel's children. The first four
    /// characters of each object's name are cut off, and the rest is joined with spaces.
    /// </summary>
    static string OpenTabs => string.Join(' ',
        View.m_buildPanel.Child("tabs").AllInChildren<Button>().Where(tab => tab.Interactable)
            .Select(tab => tab.Owner.Name[4..]));

    [Theory]
    [InlineData("fighter bomber", "aircraft")]
    [InlineData("sub ferry", "ship")]
    [InlineData("inf", "infantry")]
    [InlineData("inf fighter", "infantry armour artillery")]
    public void The_list_decides_which_tabs_are_open(string units, string tabs)
    {
        using var battle = Open(units);
        Assert.Equal(tabs, OpenTabs);
    }

    /// <summary>
    /// Here the panel is opened directly with a set of piece types instead of a list of units. Two
    /// types open two tabs, and the gun's card must carry the selection mark because artillery
    /// comes first.
    /// </summary>
    [Fact]
    public void By_type_it_opens_on_the_first_tab_that_has_a_card()
    {
        using var battle = new Skirmish("Town .").Tap((0, 0));
        View.showBuildPanel(PieceTypeSet.Of((int)pieces_type.pieces_type_paobing, (int)pieces_type.pieces_plane).Bits);
        Assert.Equal("artillery aircraft", OpenTabs);
        Assert.NotNull(battle.Game.Find($"card_{Skirmish.Id("gun")}/selected"));
    }

    /// <summary>
    /// Each row is short in a different place: 99 money misses the price of 100, 19 oil misses 20,
    /// and 29 steel misses 30. The first row lacks all three yet names only money, which fixes the
    /// order of the checks.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 0, "need more fund")]
    [InlineData(100, 19, 0, "need more oil")]
    [InlineData(100, 20, 29, "need more steel")]
    public void The_first_shortfall_is_named_and_nothing_is_paid(int money, int oil, int steel, string message)
    {
        using var battle = Open("inf", [money, oil, steel]);
        Assert.True(battle.Game.Tap("btnsure").Shows(message));
        Assert.Equal([money, oil, steel], battle.Stock);
        Assert.Equal(0, Global.m_productInGame);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)] // at the limit there is room for one more
    public void A_double_tap_builds_once_and_only_within_the_unit_limit(int limit, int built)
    {
        // The stock pays for exactly two units, so a second build by the second tap would not be
        // stopped by a lack of funds and would show up in the figures.
        using var battle = Open("inf", [200, 40, 60]);
        GameData.mLevelDatas[0] = Global.CurrentLevel with { m_maxUnit = limit };
        // The centre is read once and both taps use it, so the second lands on the same spot
        // whatever the first did to the panel.
        var button = battle.Game.Run(0.6f).Find("btnsure")!.ScreenRect.Center;
        battle.Game.TapAt(button).TapAt(button);

        Assert.Equal([200 - 100 * built, 40 - 20 * built, 60 - 30 * built], battle.Stock);
        Assert.Equal((built, built), (Global.m_productInGame, Global.m_buildPieceDataInLevel.GetValueOrDefault(Infantry)));
        // The message about the limit must appear exactly when nothing was built, so a successful
        // build followed by a refused second one would fail as well.
        Assert.Equal(built == 0, battle.Said("Your units number has exceed max number"));
    }

    [Fact]
    public void A_unit_of_a_later_mission_is_shown_but_not_built()
    {
        // The level index counts from 0 while the message counts from 1, so 4 is shown as level 5.
        using var battle = Open("inf", unlockedAt: 4);
        battle.Game.Tap(battle.Game.Await<MsgDialog>().m_btnOk).Tap("btnsure").Step(2);
        Assert.True(battle.Game.Shows("This unit will be unlocked at the 5 level"));
        Assert.Equal(0, Global.m_productInGame);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_unit_of_a_pack_is_built_once_the_pack_is_bought_from_its_card_or_from_the_button(bool declinedAtFirst)
    {
        const int Pack = 8;
        using var battle = Open("inf", [100, 20, 30], pack: Pack);
        var game = battle.Game;
        // The player owns exactly the price of the pack, so the balance of 0 at the end shows that
        // it was paid in full.
        PlayerData.Money = GameData.m_shopDatas[Pack].Price;
        // The offer is already open when the panel comes up. Closing it and tapping the build
        // button must bring it back, since the purchase below needs it in both cases.
        if (declinedAtFirst)
            game.Tap("ShopGift/btn_close").Tap("btnsure");
        game.Tap("ShopGift/btn2").DismissNotices().Run(1);
        Assert.Null(game.Find("LockImg"));

        game.Tap("btnsure");
        Assert.Equal((0, 1), (PlayerData.Money, Global.m_productInGame));
    }

    [Fact]
    public void A_town_tapped_as_the_opening_dialogue_comes_up_is_let_go_with_its_bar_when_the_turn_begins()
    {
        var opening = new Cinema { mId = 900, mFrames = [new CinameFrame { mContent = "Forward" }] };
        using var battle = new Skirmish("Town . Tank Tank", opening: opening);
        var game = battle.Game.RunUntil(() => Global.mBoardLogic is { Owner.IsActiveInScene: true });

        // The finger comes down on the town in the frame that opens the dialogue, so the town is taken before the turn.
        game.TapWorld(battle.Tile(0, 0).Position);
        Assert.Equal((battle.Tile(0, 0), true), (Board.SelectedTile, game.Find("CinemaView") is not null));

        // Reading on to the end of the dialogue brings up the turn panel; the selection, the
        // command bar and the back button are checked only after that panel has had time to close.
        game.ReadOnUntil(() => View.m_trunPanel.Get<SlidingPanel>().IsOpen).Tap("trunPanel/btn_close").Run(0.6f);
        Assert.Null(Board.SelectedTile);
        Assert.Null(game.Find("cmd_PRODUCT"));
        Assert.False(View.m_backBtn.Active);

        // Letting go of the town must not leave it unusable, so it is tapped again and has to
        // produce a unit in the normal way.
        battle[0, 0].Owner.Get<ProductAI>().m_productIdx2 = [Infantry];
        battle.Tap((0, 0)).Game.Command(Global.CMD_TAG_PRODUCT).Tap("btnsure");
        Assert.Equal(1, Global.m_productInGame);
    }

    /// <summary>
    /// Opens the build panel on a town at (0, 0) that offers the named units. The infantry's oil,
    /// steel, unlock level and pack are set in the callback given to the battle, while stock and
    /// offer are written before the town is tapped. The caller owns the battle and must dispose it.
    /// </summary>
    static Skirmish Open(string units, int[]? stock = null, int unlockedAt = 0, int pack = -1)
    {
        var battle = new Skirmish("Town . Tank Tank", () => GameData.mPiecesData[Infantry] =
            GameData.mPiecesData[Infantry] with
            {
                mBuilCoatOil = 20,
                mCostGongSteel = 30,
                unlockTaskLevel = unlockedAt,
                m_unlockShopidx = pack,
            });
        stock?.CopyTo(battle.Stock, 0);
        battle[0, 0].Owner.Get<ProductAI>().m_productIdx2 = [.. units.Split(' ').Select(Skirmish.Id)];
        battle.Tap((0, 0)).Game.Command(Global.CMD_TAG_PRODUCT);
        return battle;
    }
}
