namespace qvl.Common;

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
