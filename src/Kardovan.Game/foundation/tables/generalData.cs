namespace qvl.Common;

/// <summary>One row of the generals table.</summary>
public class generalData
{
    const int MovementAbility = 5;

    public int m_idx;
    public string m_name = "", m_describ = "", m_icon = "", m_flag = "";

    /// <summary>In tenths: one for each <see cref="UnitClass"/>, then movement.</summary>
    public int[] m_Ability = new int[6];

    /// <summary>Each ability grows by a tenth every so many levels; 0 for never.</summary>
    public int[] m_Ability_coe = new int[6];

    /// <summary>The number of ranks that the general can hold.</summary>
    public int m_maxjunxian;

    /// <summary>Four skill ids; -1 for none.</summary>
    public int[] skillidx = [-1, -1, -1, -1];

    public bool m_canBuy;
    public Camp m_camp;

    /// <summary>The shop row that grants the general; -1 for none.</summary>
    public int m_giftId;

    int m_price, m_pricekey, m_upgradeprice, m_upgradepricekey;

    /// <summary>Medals to buy the general.</summary>
    public int Price
    {
        get => MaskedInt.Unmask(m_price, m_pricekey);
        set => (m_price, m_pricekey) = MaskedInt.Mask(value);
    }

    /// <summary>Not what a promotion costs: that is <see cref="Global.getGeneralUpgradeMoney"/>.</summary>
    public int upgradePrice
    {
        get => MaskedInt.Unmask(m_upgradeprice, m_upgradepricekey);
        set => (m_upgradeprice, m_upgradepricekey) = MaskedInt.Mask(value);
    }

    /// <summary>The share that the general adds to the attack and defence of a unit of this type.</summary>
    public float getCoeByType(pieces_type type, int Level) =>
        type.Class() == UnitClass.None ? 0 : Bonus((int)type.Class(), Level);

    /// <summary>The share that the general adds to a unit's movement.</summary>
    public float getMoveCoe(int Level) => Bonus(MovementAbility, Level);

    /// <summary>An ability, in tenths, at a level.</summary>
    public int AbilityAt(int ability, int level) =>
        m_Ability[ability] + (m_Ability_coe[ability] == 0 ? 0 : level / m_Ability_coe[ability]);

    float Bonus(int ability, int level) => AbilityAt(ability, level) * 0.1f;
}

/// <summary>A general's skill.</summary>
public struct skillData()
{
    public int m_id;
    public string m_name = "", m_icon = "";

    /// <summary>"%A" stands for the skill's value.</summary>
    public string m_describ = "";

    /// <summary>The value at level 0, and what each level adds.</summary>
    public float m_baseValue, m_valueCoe;

    public PieceTypeSet m_linkPieces;
    public attribute_type m_attribute;

    /// <summary>1 when the value is a share (0.25 for 25%) and not an amount.</summary>
    public int m_valueType;
}
