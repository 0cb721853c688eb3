/// <summary>The battle scene's decision trees, for the chosen difficulty, and the table of what beats what.</summary>
public sealed class AIDatas : Singleton<AIDatas>
{
    const int TypeCount = (int)pieces_type.pieces_max;

    public readonly List<AIData> m_aidata = [];

    /// <summary>The roles whose trees are loaded.</summary>
    public List<string> m_aiObjectName = [.. AIRoles.All];

    /// <summary>The factor on the damage of each type of piece against each other; see <see cref="SuppressionIndex"/>.</summary>
    public float[] m_piecesSupressData = ReadSuppression();

    public static int SuppressionIndex(pieces_type attacker, pieces_type target) => (int)attacker * TypeCount + (int)target;

    /// <summary>The tree of a role; none, and an error in the log, when it has not been loaded.</summary>
    public AIData? getAIData(string? name)
    {
        string wanted = TemplateOf(name);
        var tree = m_aidata.Find(data => data.m_name == wanted);
        if (tree == null)
            Log.Error("getAIData faild:" + name);
        return tree;
    }

    /// <summary>A template's node, and all that hangs from it, as plain records.</summary>
    public AILogicData exportData(AI ai) => new()
    {
        m_curState = ai.m_curState,
        m_intvalue = ai.m_intvalue,
        m_curaction = ai.m_curaction,
        m_nextLogic = ai.m_nextLogic == null ? null : exportData(ai.m_nextLogic.Get<AI>()),
        m_otherlogic = ai.m_otherlogic == null ? null : exportData(ai.m_otherlogic.Get<AI>()),
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (string path in m_aiObjectName.Select(TemplateOf).Where(Templates.Exists))
        {
            var tree = Templates.Instantiate(path);
            m_aidata.Add(new AIData { m_idx = m_aidata.Count, m_name = tree.Name, m_aiLink = exportData(tree.Get<AI>()) });
            tree.Destroy();
        }
    }

    static string TemplateOf(string? role) => role + ((int)Global.m_diffMode + 1);

    static float[] ReadSuppression()
    {
        var factors = new float[TypeCount * TypeCount];
        Array.Fill(factors, 1);
        foreach (var row in TableRow.Load("xmlData/suppression", "Suppression", "Item"))
        {
            foreach (int target in row.Ints("targets"))
                factors[SuppressionIndex((pieces_type)row.Int("attacker"), (pieces_type)target)] = row.Float("factor");
        }
        return factors;
    }
}
