// Healing at the start of the unit's turn.
public partial class PiecesLogic
{
    /// <summary>The share of its hit points a unit regains in a city of its camp.</summary>
    const float CityHealing = 0.08f;

    /// <summary>The one building that services aircraft.</summary>
    internal const int AirfieldId = 49;

    /// <summary>The hit points the unit is missing.</summary>
    public float getHpBuji() => m_allHp - m_curHp;

    public void checkRecover()
    {
        if (getHpBuji() == 0)
            return;

        float healing = checkCityBuildRecover() + checkGeneralRecover()
            + TechLogic.checkBaseTech(this, attribute_type.attribute_type_unitRecover, m_allHp);
        if (healing > 0)
            addHp(healing);
    }

    /// <summary>What the city beneath the unit heals.</summary>
    public float checkCityBuildRecover()
    {
        var city = Ground;
        if (city == null || city.countryCamp != countryCamp || !city.getPieceType().IsCity())
            return 0;

        float healing = m_allHp * CityHealing;
        bool serviced = city.IsPlayers && (!isPlane() || city.mPiecesIdx == AirfieldId);
        return serviced ? city.WithTech(attribute_type.attribute_type_cityRecover, healing) : healing;
    }

    /// <summary>What the general's skill heals.</summary>
    public float checkGeneralRecover()
    {
        if (FirstSkill(attribute_type.attribute_type_hp) is not { } skill)
            return 0;
        return skill.m_valueType == 0 ? ValueOf(skill) : ValueOf(skill) * m_allHp;
    }
}
