/*
 * Pins down the byte layout of level files and autosaves, and checks how loading copes with
 * damaged ones. Two small missions are written as text and started through Skirmish. Their files
 * are compared with byte arrays put together from Header, Production, Events and Goals, which both
 * formats share. Reload then loads a changed file into a new board, while Describe turns a battle
 * into text so that two runs can be compared. The order and the C# type of the expected values
 * matter, because Bytes picks the encoding by type.
 */
using System.Formats.Nrbf;
using System.Text;
using Kardovan.Tools.Skirmishes;

namespace Kardovan.Tests.Battle;

public class BattleFileTests
{
    /// <summary>
    /// Its pieces are numbered 0 to 2 in the files: the infantry, the village and the bunker. The
    /// expected arrays refer to the bunker by its number 2, both as the goal's target and as the
    /// holder of the death event.
    /// </summary>
    const string Small = """
        stock 10 20 30
        map
          0 . . . . .
        country germany
          village 0,0 builds=panzer_2:60 offers=german_infantry every=2 cap=9
          german_infantry 0,0 level=1 morale=-5 general=12:3
        country britain
          bunker 4,0 as fort
        goal destroy fort turns=8
        on turn 9
          camera 2,0 wait=2
        on death fort
          morale fort 5 wait=1
        """;

    /// <summary>
    /// Covers what a continued battle must carry over: cargo, generals, fog, production, a support
    /// troop and events. The events of turn 2 are past when the autosave is written, and those of
    /// turn 4 are still to come.
    /// </summary>
    const string Large = """
        map
          0 . . . f . . . . . . . . . . . .
          1  . . . . . . . . . . . . . . .
          2 . . . . . + + + + . . . . . . .
        country germany
          town 0,0 as home
          axis_truck 1,1
          german_infantry 1,0
          lefh_18 2,0 level=2
          panzer_2 4,1 auto general=4:1
          bf_109 2,2
          support 0,0 0,1 0,2
        country britain
          town 15,0 as theirs builds=german_infantry,panzer_2 every=2 cap=6
          german_infantry 6,1 as first
          german_infantry 14,2 as second tree=garrison
          bunker 14,1
        goal protect home
        goal destroy theirs first turns=30
        on death first second
          morale us +10
        on turn 2
          add britain lefh_18 12,0
        on turn 4
          add germany panzer_2 3,0 from=0,0
          defect second
        """;

    static readonly object[] Header =
        [0, 10, 20, 30, -1, 2, "germany", "britain", 2, 0, 1, 2, "flags/germany", "flags/britain", 0];

    /// <summary>
    /// The village's builds, offers, every and cap. 9 is the cap, 60 the number given with
    /// panzer_2, and 11 the id of the offered infantry.
    /// </summary>
    static readonly object[] Production = [true, 9, 1, 10, 1, 60, 1, 1, 11, 0];

    /// <summary>
    /// The 9 is the goal's m_TurnNum, one more than the turns=8 of the mission text. The last two
    /// values are one target, the bunker with number 2.
    /// </summary>
    static readonly object[] Goals = [1, 4, 9, 1, 2];

    /// <summary>
    /// The bunker's events come first, then those of the board. A count of 1 precedes the board's
    /// group only above level 21, so the same mission has two layouts.
    /// </summary>
    static object[] Events(int level) =>
    [
        1, 2, 1003, -1, 1, 3, -1, -1, -1, 0, -1, 2, 5, -1, 1f, false, true, 1, 2, false, false,
        true, .. level > 21 ? (object[])[1] : [],
        1000, -1, 1, 4, -1, -1, -1, 0, 8, -1, 0, -1, 2f, false, true, 0, "point:2", false, false,
    ];

    /// <summary>
    /// The holder replaces the second value of Events, which is why its first two are cut off and
    /// written anew. The 3012 packs the general of the mission text, 12:3, as 3 * 1000 + 12.
    /// </summary>
    static byte[] LevelFile(int level, int holder = 2) => Bytes(
    [
        .. Header, 3,
        11, 0, "ai_infantry", 3012, 0, 0, 1, -5, -1, false, false, 0, 1,
        1, 1, "", -1, 0, 0, 0, 0, -1, .. Production, false, 0, 2,
        2, 2, "ai_garrison", -1, 1, 1, 0, 0, -1, false, false, 4, 1,
        1, holder, .. Events(level)[2..], .. Goals,
    ]);

    [Theory]
    [InlineData(21)]
    [InlineData(22)]
    public void The_level_file_has_its_layout_and_counts_board_events_only_in_late_missions(int level)
    {
        using var battle = StartSmall(level);
        Assert.Equal(LevelFile(level), Resources.Bytes("levels/skirmish.assets"));
        Assert.Equal((12, 3, -5), (battle[0, 0].m_GeneralId, battle[0, 0].m_GeneralLevl, battle[0, 0].m_shiqi));
        Assert.Equal("point:2", Assert.Single(battle.Board.Owner.Get<GameEvent>().m_eventData).m_targetObject!.Name);
        Assert.Equal([battle[4, 0]], Assert.Single(battle.Board.m_GameTask).Targets);
    }

    /// <summary>
    /// No piece has the number 77. The goal stands behind the events in the file, so its correct
    /// turn number shows that the skipped events were still read to their end.
    /// </summary>
    [Fact]
    public void The_events_of_a_holder_that_does_not_exist_are_passed_over()
    {
        using var battle = StartSmall(0);
        battle.Game.PutContent("levels/skirmish.assets", LevelFile(0, holder: 77));
        var board = Reload(battle, fromAutosave: false);
        Assert.Equal([board.Owner], board.Owner.AllInChildren<GameEvent>().Select(group => group.Owner));
        Assert.Equal(9, board.m_GameTask[0].m_TurnNum);
    }

    [Fact]
    public void The_autosave_has_its_layout_from_the_third_turn_on()
    {
        using var battle = StartSmall(22);
        // Both values are planted to be found in the file: the general near the end of the first
        // block, the six kills of piece 11 as the last entry.
        Global.m_killPieceDataInLevel[11] = 6;
        Global.m_curUsedGeneralIngame.Add(12);
        battle.EndTurn();
        Assert.False(Autosave.Current.Exists);
        battle.EndTurn();

        byte[] file = File.ReadAllBytes(Path.Combine(battle.Game.DataFolder, "gameLevel22.assets"));
        // Ends with one used general, 12, and with 512, the length in bytes of the turn record
        // that follows.
        byte[] before = Bytes([.. Header, 22, 3, 2, 0, 0, 0, 0, -1, -1, -1, 1, 12, 512]);
        Assert.Equal(before, file[..before.Length]);
        Assert.Equal(Bytes(
        [
            11, 0, "ai_infantry", 3012, -1, 0, 0, false, false, 100f, 100f, 20, 10, 0, 1, 15, -5, 0, 0, false, false, 0, 1, 0,
            1, 1, "", -1, -1, 0, 0, false, false, 0f, 0f, 0, 0, 0, 0, 0, 0, 0, 0, false, .. Production, 0, 2, 0,
            2, 2, "ai_garrison", -1, -1, 1, 1, true, true, 100f, 100f, 20, 10, 0, 0, 0, 0, 0, 0, true, false, 4, 1, 0,
            0, .. Events(22), .. Goals, 1, 11, 6, 0,
        ]), file[(before.Length + 512)..]);

        // The record is a .NET binary serialization stream, so it is decoded on its own instead of
        // being compared byte by byte. The round counts from 0, which makes 2 the third turn.
        var turn = NrbfDecoder.DecodeClassRecord(new MemoryStream(file, before.Length, 512));
        Assert.Equal(("qvl.Common.TurnData", 2), (turn.TypeName.FullName, turn.GetInt32("m_RoundCount")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_continued_battle_goes_on_as_if_it_had_never_been_left(int turnsAfterwards)
    {
        // Both runs take the same steps, and one of them leaves and continues the battle on the
        // third turn. With 1 the comparison comes straight after loading; with 2 another two turns
        // are played, in which the events of turn 4 fall due.
        Assert.Equal(Play(leave: false), Play(leave: true));

        string Play(bool leave)
        {
            using var battle = StartLarge();
            // Loads the infantry and the howitzer into the truck. The cargo is counted again at
            // the end, so that two runs that both lost it could not pass as equal.
            battle.Tap((1, 1)).Command(Global.CMD_TAG_ZHUANGZAI).Tap((1, 0), (2, 0)).Back();
            battle[0, 0].addHp(-70);
            battle[6, 1].m_curHp = 1;
            battle.EndTurn().EndTurn();
            if (leave)
                battle.Continue();
            // Loading may use up random numbers that the other run does not, so both get the same
            // draws from here on.
            battle.Game.NextDraws([.. Enumerable.Repeat(40, 500)]);
            for (int turn = 1; turn < turnsAfterwards; turn++)
                battle.EndTurn().EndTurn();
            Assert.Equal(2, battle[1, 1].getCurZhuangzaiNum());
            return Describe(battle);
        }
    }

    [Fact]
    public void A_damaged_autosave_is_reported_and_set_aside_and_frees_its_troops()
    {
        using var battle = StartLarge().EndTurn().EndTurn();
        battle.Game.Expect("The battle's file is damaged");
        byte[] whole = File.ReadAllBytes(Autosave.Current.Path);
        Assert.Single(PlayerData.m_curUsedTroop);

        // Cut in half, the file must give no pieces at all and release the support troop, which
        // would otherwise stay marked as used.
        File.WriteAllBytes(Autosave.Current.Path, whole[..(whole.Length / 2)]);
        Assert.Contains("damaged", Reload(battle, fromAutosave: true).LoadFailure);
        Assert.Empty(battle.Pieces);
        Assert.Empty(PlayerData.m_curUsedTroop);
        Assert.Equal((false, true), (Autosave.Current.Exists, File.Exists(Autosave.Current.Path + ".damaged")));

        // Whichever byte is wrong, loading ends with pieces or with a message, and throws nothing.
        battle.Game.Expect("Missing resource");
        // Inverts one byte at a time. A step of 5 goes through the offsets 0, 1, 2 and 3 within
        // the four-byte numbers.
        for (int at = 0; at < whole.Length; at += 5)
        {
            // Written anew in each round, since a load that fails moves the autosave away.
            File.WriteAllBytes(Autosave.Current.Path, [.. whole[..at], (byte)~whole[at], .. whole[(at + 1)..]]);
            Assert.Equal(Reload(battle, fromAutosave: true).LoadFailure is null, battle.Pieces.Count > 0);
            // The first .damaged file is still there, so later ones get the name .damaged2.
            // Deleting it frees that name for the next round.
            File.Delete(Autosave.Current.Path + ".damaged2");
            battle.Game.Step();
        }
    }

    /// <summary>
    /// The header, the piece count and the first piece take 146 bytes, so a file of 150 ends after
    /// the first number of the second piece.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(150)]
    public void A_level_file_that_is_empty_or_cut_short_is_reported(int length)
    {
        using var battle = StartSmall(0);
        battle.Game.Expect("initPiecesData error").Expect("The battle's file is damaged");
        battle.Game.PutContent("levels/skirmish.assets", LevelFile(0)[..length]);
        Assert.Contains("missing or damaged", Reload(battle, fromAutosave: false).LoadFailure);
        Assert.Empty(battle.Pieces);
    }

    static Skirmish StartSmall(int level) => Skirmish.FromMission(Small, level: level);

    /// <summary>
    /// Gives the first support place a tank troop at full health. The other two places get none.
    /// </summary>
    static Skirmish StartLarge() => Skirmish.FromMission(Large, () =>
    {
        var troop = PlayerData.AddTroop(Camp.Axis, "First", 1, Skirmish.Id("tank"));
        (troop.m_hp_pecent, Global.m_troopIdxInGame[0]) = (1, troop.m_idx);
    });

    /// <summary>Creates the level again as the loading screen does, and leaves it hidden.</summary>
    static BoardLogic Reload(Skirmish battle, bool fromAutosave)
    {
        // The old board has to go first, because battle.Board is then expected to find the new
        // one. The flag must be set before Instantiate, which does the loading.
        battle.Board.Owner.Destroy();
        Global.m_loadDataFromFile = fromAutosave;
        Global.m_levelAsset!.Instantiate("skirmish").Active = false;
        return battle.Board;
    }

    /// <summary>
    /// Lists what must survive saving. The event groups are sorted, so their order does not count,
    /// whereas the pieces must come back in the same order. Destroyed targets are left out of the
    /// goals.
    /// </summary>
    static string Describe(Skirmish battle) => string.Join('\n',
    [
        $"stock {string.Join(',', battle.Stock)} turn {battle.Board.m_trunData.m_RoundCount} {Global.m_roundInGame}",
        $"units {Global.m_curPlayerUnitNum} {Global.m_curEnemyNum} lost {Global.m_lostInGame} killed {Global.m_killedInGame}",
        $"kills {string.Join(',', Global.m_killPieceDataInLevel)}",
        $"fog {string.Concat(battle.Board.Tiles.Select(t => t.m_miwuCount))}",
        .. battle.Board.m_GameTask.Select(goal => $"{goal.m_TurnNum} {string.Join(',', goal.Targets.Where(target => target))}"),
        .. battle.Board.Owner.AllInChildren<GameEvent>().Select(group =>
            $"{group.m_TriggerType} {(battle.Board.cheackGameEventDataOk(group) ? group.PendingActions.Count() : 0)}").Order(),
        .. battle.Pieces.Select(p => $"{p} {p.countryIdx} {p.m_AIName} {p.m_isPlayerAi} hp {p.m_curHp}/{p.m_allHp} "
            + $"{p.m_curOil} {p.m_curBullet} {p.m_level} {p.m_exp} {p.m_shiqi} {p.m_killNum} {p.m_GeneralId}:{p.m_GeneralLevl} "
            + $"{p.m_troopId} [{string.Join(',', p.m_zhuangzai)}] "
            + $"{string.Join(',', p.Owner.TryGet<ProductAI>()?.m_productIdx2 ?? [])}"),
    ]);

    /// <summary>
    /// Numbers take four bytes and flags one. A string is one length byte and its ASCII text, so it
    /// must stay short. Writing 100 for 100f changes the expected bytes, and any other type fails
    /// at the cast.
    /// </summary>
    static byte[] Bytes(object[] values) => [.. values.SelectMany(value => value switch
    {
        int number => BitConverter.GetBytes(number),
        float number => BitConverter.GetBytes(number),
        bool flag => [flag ? (byte)1 : (byte)0],
        _ => [(byte)((string)value).Length, .. Encoding.ASCII.GetBytes((string)value)],
    })];
}
