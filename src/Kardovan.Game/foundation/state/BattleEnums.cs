namespace qvl.Common;

/// <summary>The step of the battle tutorial: it names the one tap that the board accepts.</summary>
public enum teach_step
{
    teach_step_none = -1,
    teach_step_move,
    teach_step_move_1,
    teach_step_atk,
    teach_step_atk_1,
    teach_step_atk_2,
    teach_step_occup,
    teach_step_occup_1,
    teach_step_product,
    teach_step_supply,
    teach_step_supply_1,
    teach_step_general,
    tech_step_target,
    tech_step_endturn,
    teach_step_max,
}

/// <summary>What sets a mission event off.</summary>
public enum gameEventTrigger_type
{
    gameEventTrigger_Null = -1,
    gameEventTrigger_type_roundNum,
    gameEventTrigger_type_StandHere,
    gameEventTrigger_type_MyDie,
    gameEventTrigger_type_EnemyDie,
    gameEventTrigger_type_Occop,
}

/// <summary>A condition in a computer unit's decision tree; a final "h" means high and "l" low.</summary>
public enum ai_state
{
    ai_state_hph,
    ai_state_hpl,
    ai_state_bulleth,
    ai_state_bulletl,
    ai_state_oilh,
    ai_state_oill,
    ai_state_hasSuppressEnemyInMap,
    ai_state_hasenemyTypeAround,
    ai_state_hasSuppressEnemyAround,
    ai_state_hasenemyTypeInMap,
    ai_state_hasAttackAbleEnemy,
    ai_state_hasAttackAbleEnemyAround,
    ai_state_backable,
    ai_state_hasDefAirPieces,
    ai_state_shiqih,
    ai_state_shiqil,
    ai_state_unAttackBackEnemy,
    ai_state_onCity,
    ai_state_hasLowResEnemy,
    ai_state_hasSurroundedInAttackRange,
}

/// <summary>What a computer unit's decision tree ends in.</summary>
public enum ai_action
{
    ai_action_none = -1,
    ai_action_attack,
    ai_action_goattack,
    ai_action_attack_dimian, // attack ground units
    ai_action_attack_buji, // go for supply
    ai_action_attack_zhanling, // go and capture
    ai_action_attack_daiji, // hold and fire
}
