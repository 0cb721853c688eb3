/*
 * Plays the briefing before a mission through the game's own controls, then checks what it leaves
 * in PlayerData, Global and Autosave. xUnit builds a new instance for each test, so the field
 * starts a fresh game each time and Dispose ends it. Tests set up troops or level data first and
 * then open the map and the mission. Choose fills the first free slot, which it finds in
 * Global.m_troopIdxInGame, where -1 marks an empty one.
 */
using Kardovan.Tools.Driver;
using static Kardovan.Tools.Driver.BattleSteps;

namespace Kardovan.Tests.Frontend;

public sealed class BriefingTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(new GameOptions { FrameTime = GameLoop.LongestStep }).Campaigner(3);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_troop_goes_into_a_battle_that_is_continued_after_a_restart_and_then_given_up()
    {
        var troop = Enlist("Anton", UnitClass.Armour);
        game.OpenMap().Tap("btn_mode2").OpenMission(1).Tap("start").Run(1);
        Assert.True(game.Shows("no support troops"));

        // Three turns begin and two end, so the saved battle stands at round 3, the number
        // expected after "continue" below.
        Choose(troop).Tap("start").BeginTurn().EndTurn().BeginTurn().EndTurn().BeginTurn();
        Assert.Contains(Scenes.All<PiecesLogic>(), piece => piece.getTroopData() == troop);
        game.Tap("btnpause").Tap("btn_exit").AwaitMap().Restart(game.Options with { Scene = GameStart.FirstScene }).OpenMap();

        // Each difficulty has its own saved battle.
        Assert.Null(game.OpenMission(1).Run(1).Find("continue"));
        Assert.True(PlayerData.isTroopUsed(troop.m_idx));
        game.Tap("top/btn_close").Tap("btn_mode2").OpenMission(1).Tap("continue").BeginTurn();
        Assert.Equal(3, Board.m_trunData.m_RoundCount);

        game.Tap("btnpause").Tap("btn_exit").AwaitMap().OpenMission(1).Tap("reset");
        Assert.False(Autosave.Current.Exists || PlayerData.isTroopUsed(troop.m_idx));
        game.Tap("start").BeginTurn();
        Assert.Equal(1, Board.m_trunData.m_RoundCount);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_mission_opens_with_just_enough_stars(int lacking, bool opens)
    {
        int stars = PlayerData.getAllStarNum(Camp.Axis);
        // The requirement is set from the player's own total. With 7 stars and one lacking it
        // becomes 8, so the start button is missing and "7/8" is shown.
        GameData.mLevelDatas[3] = GameData.mLevelDatas[3] with { mBattleValue = stars + lacking };
        game.OpenMap().OpenMission(3).Run(1);
        Assert.Equal((opens, !opens), (game.Find("start") is not null, game.Shows($"{stars}/{stars + 1}")));
    }

    [Theory]
    [InlineData(false, UnitClass.Ship, false)]
    [InlineData(false, UnitClass.Aircraft, true)]
    [InlineData(true, UnitClass.Armour, false)]
    [InlineData(true, UnitClass.Aircraft, true)]
    [InlineData(true, UnitClass.Ship, true)]
    public void A_mission_takes_only_the_troops_that_it_can_use(bool atSea, UnitClass kind, bool taken)
    {
        GameData.mLevelDatas[3] = GameData.mLevelDatas[3] with { m_isOnlySeaHelper = atSea };
        var troop = Enlist("Anton", kind);
        game.OpenMap().OpenMission(3);
        Choose(troop);
        // A refused troop must both stay out of the first slot and bring up the message; a taken
        // one must do neither.
        Assert.Equal((taken, !taken), (Global.m_troopIdxInGame[0] == troop.m_idx, game.Shows("You can only use")));
    }

    [Fact]
    public void An_emptied_slot_is_the_next_to_fill_and_a_wrecked_troop_leads_to_the_headquarters()
    {
        troopData[] troops = [.. "ABCD".Select(name => Enlist("Troop " + name, UnitClass.Infantry))];
        Enlist("Wreck", UnitClass.Armour).m_hp_pecent = 0;
        game.OpenMap().OpenMission(3);
        Array.ForEach(troops[..3], troop => Choose(troop));
        game.Tap("Image2/icon");
        Choose(troops[3]);
        // The slots held 0, 1, 2. Tapping the second icon set that slot to -1, so troop 3 went
        // there and not to the end.
        Assert.Equal([0, 3, 2], Global.m_troopIdxInGame);

        // The icon empties the slot and the slot itself then opens the picker, where the wrecked
        // troop offers recovery.
        game.Tap("Image1/icon").Tap("Image1").TapText("Recovery").Await<HeadQuarters>();
        game.Run(1).Tap("btnexit").AwaitMap();
    }

    [Fact]
    public void Without_troops_of_this_side_there_is_no_picker_and_no_reminder()
    {
        PlayerData.AddTroop(Camp.Allies, "Tommy", 1, 25);
        game.OpenMap().OpenMission(0).Tap("Image1");
        Assert.True(game.Shows("You can get troops"));
        game.Tap("start").Await<LoadingView>(seconds: 1);
    }

    static troopData Enlist(string name, UnitClass kind) =>
        PlayerData.AddTroop(Camp.Axis, name, 1, HeadquartersSteps.UnitsOf(Camp.Axis, kind)[0].mIdx);

    GameDriver Choose(troopData troop)
    {
        // Slot objects count from 1 and the array from 0: [0, -1, 2] gives index 1 and so
        // "Image2". At least one slot must be free, or the name becomes "Image0".
        game.Tap("troop/Image" + (Array.IndexOf(Global.m_troopIdxInGame, -1) + 1)).Run(0.6f);
        // The row is found by the troop's name, so names must be unique within a test.
        var row = game.Labels.First(label => label.Text == troop.m_name).Owner.Parent!;
        return game.Tap(row.Child("Button")).RunUntil(() => !Scenes.All<selectedTroop>().Any());
    }
}
