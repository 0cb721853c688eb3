namespace qvl.Common;

/// <summary>One node of a loaded decision tree.</summary>
public sealed class AILogicData
{
    public ai_state m_curState;
    public int m_intvalue;

    /// <summary>Taken when the branch that the condition picks has no node.</summary>
    public ai_action m_curaction = ai_action.ai_action_none;

    /// <summary>The node for a true condition.</summary>
    public AILogicData? m_nextLogic;

    /// <summary>The node for a false condition. Its own condition is not tested: it counts as true.</summary>
    public AILogicData? m_otherlogic;
}

/// <summary>A loaded decision tree.</summary>
public sealed class AIData
{
    public int m_idx;
    public required string m_name;
    public required AILogicData m_aiLink;
}
