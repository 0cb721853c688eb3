// What a general's skills do for the unit he leads.
public partial class PiecesLogic
{
    /// <summary>The row of the unit's general; none without one.</summary>
    generalData? Leader => m_GeneralId < 0 ? null : GameData.mGeneralDatas[m_GeneralId];

    /// <summary>The general's factor for the unit's class; 0 without a general.</summary>
    float LeaderFactor => Leader?.getCoeByType(getPieceType(), m_GeneralLevl) ?? 0;

    IEnumerable<skillData> SkillsFor(attribute_type attribute) => Leader is { } general
        ? general.skillidx.Where(id => id >= 0).Select(id => GameData.m_skillData[id]).Where(s => s.m_attribute == attribute)
        : [];

    /// <summary>The general's first skill for this attribute that applies to the unit's type.</summary>
    skillData? FirstSkill(attribute_type attribute)
    {
        foreach (var skill in SkillsFor(attribute))
        {
            if (Covers(skill, this))
                return skill;
        }
        return null;
    }

    float ValueOf(skillData skill) => skill.m_baseValue + skill.m_valueCoe * m_GeneralLevl;

    static bool Covers(skillData skill, PiecesLogic piece) => skill.m_linkPieces.Contains(piece.getPieceType());

    /// <summary>The general's factor on attack or defence, and the flat amount his skills add after it.</summary>
    (float Factor, float Flat) Leadership(attribute_type attribute)
    {
        float factor = 1 + LeaderFactor;
        float flat = 0;
        var ground = Ground;
        foreach (var skill in SkillsFor(attribute))
        {
            if (Covers(skill, this))
            {
                if (skill.m_valueType == 1)
                    factor *= skill.m_baseValue + 1 + skill.m_valueCoe * m_GeneralLevl;
                else
                    flat += ValueOf(skill);
            }
            if (ground != null && Covers(skill, ground))
                flat += ValueOf(skill);
        }
        return (factor, flat);
    }
}
