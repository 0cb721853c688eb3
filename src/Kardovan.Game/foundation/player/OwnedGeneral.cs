/// <summary>A general that the player has acquired.</summary>
public class OwnedGeneral
{
    /// <summary>The id in the generals table.</summary>
    public int m_idx;

    /// <summary>Enemy units destroyed under this general.</summary>
    public int m_killed;

    int m_level, m_levelkey;

    /// <summary>The rank, from 0.</summary>
    public int Level
    {
        get => MaskedInt.Unmask(m_level, m_levelkey);
        set => (m_level, m_levelkey) = MaskedInt.Mask(value);
    }

    public generalData Data => GameData.mGeneralDatas[m_idx];

    public float getCoeByType(pieces_type type) => Data.getCoeByType(type, Level);

    public float getMoveCoe() => Data.getMoveCoe(Level);
}
