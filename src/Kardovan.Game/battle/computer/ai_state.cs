namespace qvl.Common;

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
