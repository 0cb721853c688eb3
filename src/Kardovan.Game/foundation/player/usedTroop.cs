/// <summary>A troop that is committed to an unfinished mission.</summary>
public class usedTroop
{
    /// <summary>Added to the mission key of the Allies campaign.</summary>
    public const int AlliesOffset = 10000;

    /// <summary>The number of values that follow it in the save.</summary>
    const int fieldNum = 3;

    public int m_troopId;

    /// <summary>The mission key, with <see cref="AlliesOffset"/> where that applies.</summary>
    public int m_levelId;

    public game_DiffcultMode m_levelMode;

    /// <summary>Reads as the plain mission key, but is set with the offset.</summary>
    public int LevelId
    {
        get => campMode() == Camp.Allies ? m_levelId - AlliesOffset : m_levelId;
        set => m_levelId = value;
    }

    public int FiledNum => fieldNum;

    public Camp campMode() => m_levelId >= AlliesOffset ? Camp.Allies : Camp.Axis;

    public void saveToFile(BinaryWriter writer)
    {
        writer.Write(FiledNum);
        writer.Write(m_troopId);
        writer.Write(m_levelId);
        writer.Write((int)m_levelMode);
    }
}
