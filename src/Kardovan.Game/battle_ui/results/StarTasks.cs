/// <summary>The three star tasks of the running mission at its difficulty.</summary>
public static class StarTasks
{
    public static levelStarTast Of(int star) => GameData.mLevelTasks[Global.CurrentLevel.mTaskIds[Slot(star)]];

    /// <summary>What the star pays when it is first earned.</summary>
    public static int Medals(int star) => Global.CurrentLevel.XunzhangBonus[Slot(star)];

    public static bool IsMet(this levelStarTast task) => task.mType switch
    {
        level_task.level_task_round => Global.m_roundInGame <= task.mValue,
        level_task.level_task_lost => Global.m_lostInGame <= task.mValue,
        level_task.level_task_product => Global.m_productInGame <= task.mValue,
        level_task.level_task_killed => Global.m_killedInGame >= task.mValue,
        level_task.level_task_OccupyAll => Global.m_leftCity == 0,
        level_task.level_task_killedAll => Global.m_curEnemyNum == 0,
        _ => false,
    };

    static int Slot(int star) => star + LevelData.Stars * (int)Global.m_diffMode;
}
