namespace qvl.Common;

/// <summary>What cities yield and production costs in a battle.</summary>
public enum materials
{
    money,
    oil,
    steel,
}

/// <summary>What a skill or a technology raises.</summary>
public enum attribute_type
{
    attribute_type_none = -1,
    attribute_type_hp,
    attribute_type_atk,
    attribute_type_def,
    attribute_type_move,
    attribute_type_atkRange,
    attribute_type_shiye, // sight
    attribute_type_critical,
    attribute_type_combo,
    attribute_type_bullet,
    attribute_type_maxOil,
    attribute_type_criticalHurt,
    attribute_type_cityResource,
    attribute_type_cityAttack,
    attribute_type_cityDefence,
    attribute_type_cityRecover,
    attribute_type_unitRecover,
    attribute_type_max,
}

/// <summary>The group of a technology: attack or defence against one class of piece.</summary>
public enum techTypeTemp
{
    techTypeTemp_none = -1,
    techTypeTemp_attackSoldier,
    techTypeTemp_attackTank,
    techtypeTemp_attackCannon,
    techtypeTemp_attackPlane,
    techtypeTemp_attackNavy,
    techtypeTemp_attackBuild,
    techtypeTemp_middle = 9,
    techtypeTemp_defendSolider,
    techtypeTemp_defendTank,
    techtypeTemp_defendCannon,
    techtypeTemp_defendPlane,
    techtypeTemp_defendNavy,
    techtypeTemp_defendBuild,
    techtypeTemp_max,
}

/// <summary>What a star task asks for.</summary>
public enum level_task
{
    level_task_none = -1,
    level_task_round,
    level_task_lost,
    level_task_product,
    level_task_killed,
    level_task_OccupyAll,
    level_task_killedAll,
    level_task_max,
}

/// <summary>What a daily task counts.</summary>
public enum dailyTaskType
{
    dailyTaskType_none = -1,
    dailyTaskType_watchVideoCount,
    dailyTaskType_passLevelCount,
    dailyTaskType_killTargetCount,
    dailyTaskType_buildTargetCount,
    dailyTaskType_unlockTech,
    dailyTaskType_upgradeGeneralCount,
    dailyTaskType_killCount,
    dailyTaskType_upgradeTroopCount,
    dailyTaskType_max,
}

/// <summary>How far one of the day's tasks has come.</summary>
public enum dailyTask_State
{
    running,
    done,
    rewarded,
}

/// <summary>What a star gift holds.</summary>
public enum RewardType
{
    None = -1,
    Money,
    Medals,
    General,
    Troop,
    Max,
}

/// <summary>The kind of building that an extra unit is produced in.</summary>
public enum extraProductType
{
    None = -1,
    Town,
    Village,
    Airport,
    Dock,
    Max,
}
