/// <summary>A named troop that the player keeps from mission to mission.</summary>
public partial class troopData
{
    /// <summary>Unique over both campaigns: the number of troops there were before it.</summary>
    public int m_idx;

    public string m_name = "";

    /// <summary>Strength, from 0 to 1.</summary>
    public float m_hp_pecent;

    /// <summary>The piece id in use.</summary>
    public int m_piecesIdx;

    /// <summary>The number of its badge.</summary>
    public int m_iconIdx;

    public int m_sortIdx;
    public Camp m_camp;

    /// <summary>The piece ids that it may switch between, and its level (0 to 9) in each.</summary>
    public List<int> m_useablePiecesIdx = [], m_PiecesLevel = [];

    int m_exp, m_expkey, m_exp2, m_expkey2;

    /// <summary>Experience.</summary>
    public int Exp
    {
        get => MaskedInt.Unmask(m_exp, m_expkey);
        set => (m_exp, m_expkey) = MaskedInt.Mask(value);
    }

    /// <summary>A second counter, which is not saved.</summary>
    public int Exp2
    {
        get => MaskedInt.Unmask(m_exp2, m_expkey2);
        set => (m_exp2, m_expkey2) = MaskedInt.Mask(value);
    }

    public int PiecesIdx
    {
        get => m_piecesIdx;
        set => m_piecesIdx = value;
    }

    /// <summary>Its place in the headquarters' list, from 1; the order of creation until it is set.</summary>
    public int SortIdx
    {
        get => m_sortIdx != 0 ? m_sortIdx : m_sortIdx = m_idx + 1;
        set => m_sortIdx = value;
    }

    /// <summary>Its level in the unit type in use.</summary>
    public int Level2
    {
        get => m_PiecesLevel.ElementAtOrDefault(getCurUsedPieceIndex());
        set => m_PiecesLevel[getCurUsedPieceIndex()] = value;
    }

    /// <summary>Its military rank, 0 to 5.</summary>
    public int Level() => Global.getJunJieLevelByExp(Exp);

    public int getCurUsedPieceIndex() => m_useablePiecesIdx.IndexOf(m_piecesIdx);

    /// <summary>The money for raising <see cref="Level2"/> by one.</summary>
    public int nextLevelPrice()
    {
        int next = Level2 + 1;
        return (int)((next * 0.3 * next + 1) * GameData.mPiecesData[m_piecesIdx].m_upgradeMoneyBase);
    }

    public float getHpBufferValue() => getHpBufferValue(Level2 + 1);

    public float getAtkBufferValue() => getAtkBufferValue(Level2 + 1);

    public float getDefBufferValue() => getDefBufferValue(Level2 + 1);

    /// <summary>The bonus in percent at a level as the player counts them, from 1.</summary>
    public static float getHpBufferValue(int level) => level * 5.5f + level * -0.25f * level - 0.5f;

    public static float getAtkBufferValue(int level) => getHpBufferValue(level) * 0.6f;

    public static float getDefBufferValue(int level) => getHpBufferValue(level) * 0.5f;
}
