/// <summary>One node of a decision tree's object template.</summary>
public sealed class AI : Component
{
    public ai_state m_curState;
    public int m_intvalue;
    public ai_action m_curaction = ai_action.ai_action_none;

    /// <summary>The nodes for a true and for a false condition.</summary>
    public SceneObject? m_nextLogic, m_otherlogic;

    /// <summary>The trees of <see cref="DecisionTrees"/>, each under its role and 1, 2 or 3 for the difficulty.</summary>
    [Template("ai_*")]
    static SceneObject Template(string rest) => Template("ai_" + rest, DecisionTrees.ByRole["ai_" + rest[..^1]][rest[^1] - '1']);

    internal static SceneObject Template(string name, DecisionTrees.Rule[] rules)
    {
        var root = Chain(rules, 0, null);
        root.Name = name;
        return root;
    }

    /// <summary>The nodes for a list of rules, of which the first <paramref name="met"/> conditions are known to hold.</summary>
    static SceneObject Chain(ReadOnlySpan<DecisionTrees.Rule> rules, int met, SceneObject? parent)
    {
        var node = new SceneObject("node", parent).Add<AI>();
        var (conditions, action) = rules[0];
        node.m_curaction = action;
        if (conditions.Length == 0)
            return node.Owner;

        (node.m_curState, node.m_intvalue) = conditions[met];
        if (met + 1 < conditions.Length)
            node.m_nextLogic = Chain(rules, met + 1, node.Owner);

        // A node on a false branch is not tested, so a blank one stands there and the next rule hangs from it.
        var otherwise = new SceneObject("else", node.Owner).Add<AI>();
        otherwise.m_nextLogic = Chain(rules[1..], 0, otherwise.Owner);
        node.m_otherlogic = otherwise.Owner;
        return node.Owner;
    }
}
