using static qvl.Common.dailyTaskType;

public static partial class PlayerData
{
    /// <summary>The columns of a row of <see cref="m_curDailyTaskValues"/>.</summary>
    public const int TaskId = 0, TaskProgress = 1, TaskState = 2;

    /// <summary>The day's tasks: id, progress and <see cref="dailyTask_State"/>; all -1 before the first draw.</summary>
    public static int[][] m_curDailyTaskValues = UndrawnTasks();

    /// <summary>The medals for finishing all of the day's tasks have been taken.</summary>
    public static bool isgetDailyRward_XZReward;

    /// <summary>Adds progress to the first unrewarded task that the deed counts for, and says whether there was one.</summary>
    public static bool addDailyTaskValue(dailyTaskType dtype, int value, int lv = 0, int lvdifmode = 0, int ptype = -1)
    {
        foreach (int[] slot in m_curDailyTaskValues)
        {
            if (slot[TaskState] == (int)dailyTask_State.rewarded
                || !GameData.mDailyTaskDatas.TryGetValue(slot[TaskId], out var task)
                || !task.Counts(dtype, lv, lvdifmode, ptype))
                continue;

            slot[TaskProgress] += value;
            if (slot[TaskProgress] >= task.TaregtValue)
                slot[TaskState] = (int)dailyTask_State.done;
            return true;
        }
        return false;
    }

    /// <summary>Draws the day's tasks: the video task first, then four of those that the player has unlocked.</summary>
    public static void flushDailyTask()
    {
        var tasks = GameData.mDailyTaskDatas.Values;
        int furthestLevel = Math.Max(m_curOpenLevel, m_curOpenLevelAllines);
        var unused = tasks.Where(task => !IsVideoTask(task) && task.m_unlockLevel <= furthestLevel).ToList();
        if (unused.Count < Global.m_dailyTaskMaxNum)
        {
            Log.Error("receive task num < " + Global.m_dailyTaskMaxNum);
            return;
        }

        m_curDailyTaskValues[0] = [tasks.LastOrDefault(IsVideoTask)?.m_id ?? 0, 0, 0];
        var candidates = unused.ToList();
        for (int slot = 1; slot < Global.m_dailyTaskMaxNum; slot++)
        {
            // A second task of one kind is better than an empty slot.
            if (candidates.Count == 0)
                candidates.AddRange(unused);

            // The last candidate is drawn only when it is the only one.
            var drawn = candidates[candidates.Count > 1 ? Dice.Range(0, candidates.Count - 1) : 0];
            m_curDailyTaskValues[slot] = [drawn.m_id, 0, 0];
            unused.Remove(drawn);
            candidates.RemoveAll(task => task == drawn || (task.m_taskType == drawn.m_taskType && IsOnceADay(task.m_taskType)));
        }
    }

    static bool IsVideoTask(DailyTaskData task) => task.m_taskType == dailyTaskType_watchVideoCount;

    static bool IsOnceADay(dailyTaskType kind) => kind is dailyTaskType_passLevelCount or dailyTaskType_unlockTech
        or dailyTaskType_upgradeGeneralCount or dailyTaskType_upgradeTroopCount;

    static int[][] UndrawnTasks() => [.. Enumerable.Range(0, Global.m_dailyTaskMaxNum).Select(_ => new[] { -1, -1, -1 })];
}
