/*
 * Checks the rules for player data that sit above the save format: research, daily tasks, troops,
 * mission state and gift packs. The state is static, so the constructor starts a fresh game for
 * every test, and the tests then set fields directly. `SetTasks` swaps the table of daily tasks
 * where a test needs its own. Random draws are repeated, and the results are compared as sets or
 * sorted lists.
 */
using static PlayerData;
using static qvl.Common.dailyTaskType;

namespace Kardovan.Tests.Foundation;

public class PlayerTests : FoundationTest
{
    public PlayerTests() => Start();

    [Fact]
    public void Research_finishes_on_the_second_and_only_in_the_campaign_asked_for()
    {
        SetTasks(dailyTaskType_unlockTech);
        addUnlockingTeach(1, 100, Camp.Axis);
        addUnlockingTeach(2, 100, Camp.Axis);
        addUnlockingTeach(1, 100, Camp.Allies);
        addUnlockingTeach(200, 100, Camp.Allies); // no such technology

        // Technology 1 takes 60 seconds, so research begun at 100 ends at 160 and not at 159.9.
        // The call for the Allies leaves the Axis research of the same technology open.
        Assert.False(cheackTeachUnLockByTime(159.9, Camp.Both));
        Assert.True(cheackTeachUnLockByTime(160, Camp.Allies));
        Assert.False(IsPlayerHasTech(1, Camp.Axis));
        Assert.True(cheackTeachUnLockByTime(160, Camp.Both));
        // -1 means not being researched; technology 2 takes longer and still shows its start.
        Assert.Equal((-1, 100), (getUnlockingTeachTime(1, Camp.Axis), getUnlockingTeachTime(2, Camp.Axis)));

        removeUnlockingTeachAddTeach(2, Camp.Axis);
        Assert.Equal([1, 2], m_PlayerTech);
        Assert.Empty(mTechTime);
        // One step of progress for each finished technology: 1 for the Allies, 1 and 2 for the
        // Axis.
        Assert.Equal(3, m_curDailyTaskValues.Sum(slot => slot[TaskProgress]));
    }

    [Fact]
    public void Research_that_ended_while_the_game_was_closed_is_finished_and_saved_at_the_start()
    {
        // Begun 61 seconds ago, it is one second past its 60 when the game starts again.
        addUnlockingTeach(1, ResearchClock - 61, Camp.Allies);
        saveToFile();

        Restart();
        // Reading the file once more shows that the finished research was written and not just
        // held in memory.
        loadFromFile();

        Assert.True(IsPlayerHasTech(1, Camp.Allies));
    }

    [Fact]
    public void Progress_goes_to_the_first_unrewarded_task_that_the_deed_fits()
    {
        // Task 1 counts infantry and cavalry, task 5 anything; both need 2.
        m_curDailyTaskValues = [[-1, -1, -1], [1, 0, 0], [5, 0, 0]];

        addDailyTaskValue(dailyTaskType_killTargetCount, 1, ptype: 10);
        addDailyTaskValue(dailyTaskType_killTargetCount, 2, ptype: 7);
        addDailyTaskValue(dailyTaskType_killTargetCount, 1, ptype: 6);
        // A slot holds id, progress and state. Task 1 reaches 3 although 2 would do, because it
        // goes on collecting until its reward is taken; task 5 gets the one deed that task 1 does
        // not count.
        Assert.Equal([[1, 3, 1], [5, 1, 0]], m_curDailyTaskValues[1..]);

        m_curDailyTaskValues[1][TaskState] = (int)dailyTask_State.rewarded;
        // With task 1 rewarded, deeds pass on to task 5, which now asks for hard missions: mode 1
        // is refused and mode 2 counts.
        GameData.mDailyTaskDatas[5].m_targetLevelDifMode = game_DiffcultMode.game_DiffcultMode_hard;
        Assert.False(addDailyTaskValue(dailyTaskType_killTargetCount, 1, lvdifmode: 1, ptype: 6));
        Assert.True(addDailyTaskValue(dailyTaskType_killTargetCount, 1, lvdifmode: 2, ptype: 6));
        Assert.Equal([[1, 3, 2], [5, 2, 1]], m_curDailyTaskValues[1..]);
    }

    [Theory]
    [InlineData(new[] { 0, 2, 3, 6, 6, 2 }, new[] { 2, 3, 6, 6 })] // the last candidate is left out
    [InlineData(new[] { 0, 1, 1, 4, 4, 5, 5, 7 }, new[] { 1, 4, 5, 7 })] // one of each of these kinds
    [InlineData(new[] { 0, 1, 1, 1, 1, 1 }, new[] { 1, 1, 1, 1 })] // unless nothing else is left
    public void The_days_draw_is_the_video_task_and_four_different_others(int[] table, int[] kinds)
    {
        SetTasks([.. table.Select(kind => (dailyTaskType)kind)]);
        // The draw is random, so a single day could pass by luck.
        for (int day = 0; day < 30; day++)
        {
            flushDailyTask();
            int[] ids = [.. m_curDailyTaskValues.Select(slot => slot[TaskId])];
            // Position in the table is the task's id: id 0 comes first and no id appears twice.
            Assert.Equal((0, 5), (ids[0], ids.Distinct().Count()));
            Assert.Equal(kinds, ids[1..].Select(id => table[id]).Order());
        }
    }

    [Fact]
    public void Locked_tasks_are_not_drawn_and_too_few_candidates_change_nothing()
    {
        int[][] before = [.. m_curDailyTaskValues];
        // Locking one task leaves too few candidates, so the draw is logged as failed and
        // yesterday's slots stay.
        GameData.mDailyTaskDatas[3].m_unlockLevel = 2;

        Game.Expect("receive task num");
        flushDailyTask();
        Assert.Contains("receive task num < 5", Game.LogLines);
        Assert.Equal(before, m_curDailyTaskValues);

        // Progress in the Allied campaign is enough to unlock the task.
        m_curOpenLevelAllines = 2;
        flushDailyTask();
        Assert.Contains(m_curDailyTaskValues, slot => slot[TaskId] == 3);
    }

    [Fact]
    public void A_troops_bonus_and_price_follow_the_level_of_the_unit_type_in_use()
    {
        var troop = AddTroop(Camp.Axis, "Guards", 1, 15, 12);
        // Levels run parallel to the pieces: 15 has level 0 and 12 has level 2, so switching the
        // piece changes both bonus and price.
        troop.m_PiecesLevel = [0, 2];
        Assert.Equal((4.75f, 2.375f, 39), (troop.getHpBufferValue(), troop.getDefBufferValue(), troop.nextLevelPrice()));

        troop.PiecesIdx = 12;
        Assert.Equal((13.75f, 110), (troop.getHpBufferValue(), troop.nextLevelPrice()));
        // The values sit on both sides of the steps: 14 and 15, 59 and 60, 899 and 900.
        Assert.Equal([0, 0, 1, 2, 3, 3, 4, 5], new[] { -1, 14, 15, 59, 60, 299, 899, 900 }.Select(Global.getJunJieLevelByExp));
    }

    [Fact]
    public void Troops_are_freed_by_mission_difficulty_and_campaign()
    {
        CommitTroop(0, 3, game_DiffcultMode.game_DiffcultMode_easy, Camp.Allies);
        CommitTroop(1, 3, game_DiffcultMode.game_DiffcultMode_hard, Camp.Axis);
        CommitTroop(2, 3, game_DiffcultMode.game_DiffcultMode_easy, Camp.Axis);

        removeUsedToopInLevel(3, game_DiffcultMode.game_DiffcultMode_easy, Camp.Axis);

        // Allied missions are stored with 10000 added, so the Allied troop in mission 3 shows as
        // 10003. The hard mission stays as well, since its difficulty differs.
        Assert.Equal([10003, 3], m_curUsedTroop.Select(used => used.m_levelId));
        Assert.False(isTroopUsed(2));
    }

    [Fact]
    public void A_side_mission_counts_as_the_furthest_mission_opened()
    {
        (m_curOpenLevel, Global.m_curFightLevel) = (7, 1);
        Assert.Equal((1, true), (Global.getCurFightLevel(), Global.isInRealLevel()));
        Global.m_curFightLevel = 2;
        Assert.Equal((7, false), (Global.getCurFightLevel(), Global.isInRealLevel()));
    }

    [Fact]
    public void Gift_packs_are_drawn_by_weights_topped_up_to_a_hundred()
    {
        List<int> weights = [25, 15, 15, 30];
        Global.AverageRandom(weights);
        // The weights add up to 85. The missing 15 is shared as 3 for each of the four, and the
        // remaining 3 go to the last: 30 + 3 + 3 = 36.
        Assert.Equal([28, 18, 18, 36], weights);

        Assert.Equal([2, 3, 14, 21], OfferedPacks());
        Global.m_curSelectedCamp = Camp.Allies;
        // Purchases are bits, one for each item number; with bit 22 set, pack 22 is not among
        // those offered to the Allies.
        m_boughtShopItem |= 1 << 22;
        Assert.Equal([2, 3, 20], OfferedPacks());

        // Collects what 500 random draws offer; a pack with a share of even a few in a hundred is
        // all but certain to turn up.
        static IEnumerable<int> OfferedPacks() =>
            Enumerable.Range(0, 500).Select(_ => Global.getPackageIdxBySettlement()).Distinct().Order();
    }

    /// <summary>
    /// Ids follow the order given. -1 means no required level and no particular mission, and the
    /// target of 9 is high enough that small amounts do not complete a task. The slots already
    /// drawn stay as they are until the next draw.
    /// </summary>
    static void SetTasks(params dailyTaskType[] kinds)
    {
        GameData.mDailyTaskDatas.Clear();
        foreach (var (id, kind) in kinds.Index())
            GameData.mDailyTaskDatas[id] =
                new DailyTaskData { m_id = id, m_taskType = kind, m_unlockLevel = -1, m_targetLevelId = -1, TaregtValue = 9 };
    }
}
