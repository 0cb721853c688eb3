namespace qvl.Common;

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
