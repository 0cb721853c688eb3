namespace qvl.Common;

/// <summary>One technology.</summary>
public struct TechData()
{
    public int m_id;
    public string m_name = "", m_describ = "", m_icon = "";

    /// <summary>The technology that must be researched first; -1 for none.</summary>
    public int m_baseId;

    public attribute_type m_attributeType;
    public PieceTypeSet m_linkPieces;
    public techTypeTemp m_techTypeTemp;
    public float m_Value;

    /// <summary>1 when the value is a share (0.25 for 25%) and not an amount.</summary>
    public int m_ValueType;

    /// <summary>Seconds of research.</summary>
    public int m_time;

    public int m_costCash, m_costMedal;

    /// <summary>Medals to finish at once.</summary>
    public int m_finishCost;
}

/// <summary>A unit that one kind of building produces for one camp, beside its own list.</summary>
public class ExtraProduct
{
    public int m_unitId;
    public Camp m_camp;
    public extraProductType m_productType;
}
