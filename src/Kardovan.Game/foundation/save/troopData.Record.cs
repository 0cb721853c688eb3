public partial class troopData
{
    /// <summary>Added to the stored id of a troop of the Allies campaign.</summary>
    const int AlliesIdOffset = 1000000;

    /// <summary>The sort position is stored in the digits above the piece id.</summary>
    const int SortPositionUnit = 10000;

    public void writeToBinnary(BinaryWriter writer)
    {
        writer.Write(m_camp == Camp.Allies ? m_idx + AlliesIdOffset : m_idx);
        writer.Write(m_name);
        writer.Write(m_hp_pecent);
        writer.Write(Exp);
        writer.Write(m_iconIdx);
        writer.Write(m_piecesIdx + SortIdx * SortPositionUnit);
        writer.WriteList(m_useablePiecesIdx, writer.Write);
        writer.WriteList(m_PiecesLevel, writer.Write);
    }

    internal static troopData Read(BinaryReader reader)
    {
        var troop = ReadCommonStart(reader);
        if (troop.m_idx >= AlliesIdOffset)
            (troop.m_idx, troop.m_camp) = (troop.m_idx - AlliesIdOffset, Camp.Allies);
        troop.m_iconIdx = reader.ReadInt32();
        (troop.m_sortIdx, troop.m_piecesIdx) = Math.DivRem(reader.ReadInt32(), SortPositionUnit);
        troop.m_useablePiecesIdx = reader.ReadList(reader.ReadInt32);
        troop.m_PiecesLevel = reader.ReadList(reader.ReadInt32);
        return troop;
    }

    /// <summary>The record from before the Allies campaign, with one level for all of the troop's unit types.</summary>
    internal static troopData ReadOlder(BinaryReader reader)
    {
        var troop = ReadCommonStart(reader);
        int level = reader.ReadInt32();
        troop.m_iconIdx = reader.ReadInt32();
        troop.m_piecesIdx = reader.ReadInt32();
        troop.m_useablePiecesIdx = reader.ReadList(reader.ReadInt32);
        troop.m_PiecesLevel = troop.m_useablePiecesIdx.ConvertAll(_ => level);
        return troop;
    }

    static troopData ReadCommonStart(BinaryReader reader) => new()
    {
        m_idx = reader.ReadInt32(),
        m_name = reader.ReadString(),
        m_hp_pecent = reader.ReadSingle(),
        Exp = reader.ReadInt32(),
    };
}
