/// <summary>One action of a mission event.</summary>
public sealed class GanmeEventData
{
    const int ByName = 0, ByGuid = 1;

    public GameEvent.GameEventType m_eventType = GameEvent.GameEventType.GameEventType_Null;

    /// <summary>The piece it is about, or a tile for the camera to look at.</summary>
    public SceneObject? m_targetObject;
    public int m_taretObjectGuid = -1;

    public string m_content = "";

    /// <summary>The piece id and country of a unit to add.</summary>
    public int m_piecesIdx = -1, m_CountryIdx = -1;

    /// <summary>Where an added unit slides in from.</summary>
    public SceneObject? m_PiecePos;
    public int m_PiecePosGuid = -1;

    public int m_GeneralIdx = -1, m_GeneralLevel = -1;

    /// <summary>With a turn trigger: how many turns the player has had when it runs.</summary>
    public int m_turnIdx = -1;

    public ShiqiType m_ShiQiInfluence = ShiqiType.ShiqiType_Null;
    public int m_ShiqiChange;

    /// <summary>The name of the animation's template.</summary>
    public string? m_AnimationObject;

    public int m_cinemaIdx = -1;

    /// <summary>Seconds until the next action.</summary>
    public float m_waitTime;

    /// <summary>It has run, and never runs again.</summary>
    public bool m_isTrigger;

    /// <summary>Whose morale changes.</summary>
    public enum ShiqiType
    {
        ShiqiType_Null = -1,
        ShiqiType_MyAll,
        ShiqiType_EnemyAll,
        ShiqiType_One,
    }

    public PiecesLogic? TargetPiece => m_targetObject ? m_targetObject.TryGet<PiecesLogic>() : null;

    public void LoadData(BinaryReader reader)
    {
        m_eventType = (GameEvent.GameEventType)reader.ReadInt32();
        m_piecesIdx = reader.ReadInt32();
        m_CountryIdx = reader.ReadInt32();
        m_GeneralIdx = reader.ReadInt32();
        m_GeneralLevel = reader.ReadInt32();
        m_turnIdx = reader.ReadInt32();
        m_ShiQiInfluence = (ShiqiType)reader.ReadInt32();
        m_ShiqiChange = reader.ReadInt32();
        m_cinemaIdx = reader.ReadInt32();
        m_waitTime = reader.ReadSingle();
        m_isTrigger = reader.ReadBoolean();
        m_targetObject = ReadObject(reader, ref m_taretObjectGuid);
        m_PiecePos = ReadObject(reader, ref m_PiecePosGuid);
        m_AnimationObject = reader.ReadBoolean() ? reader.ReadString() : null;
    }

    public void writeToStream(BinaryWriter writer)
    {
        writer.WriteInts((int)m_eventType, m_piecesIdx, m_CountryIdx, m_GeneralIdx, m_GeneralLevel, m_turnIdx);
        writer.WriteInts((int)m_ShiQiInfluence, m_ShiqiChange, m_cinemaIdx);
        writer.Write(m_waitTime);
        writer.Write(m_isTrigger);
        WriteObject(writer, m_targetObject);
        WriteObject(writer, m_PiecePos);
        writer.Write(m_AnimationObject is not null);
        if (m_AnimationObject is not null)
            writer.Write(m_AnimationObject);
    }

    static SceneObject? ReadObject(BinaryReader reader, ref int guid)
    {
        if (!reader.ReadBoolean())
            return null;
        if (reader.ReadInt32() == ByName)
            return PiecesLogic.Board.ChildNamed(reader.ReadString());
        guid = reader.ReadInt32();
        return PiecesLogic.Board.getPieceLogicByGuid(guid)?.Owner;
    }

    static void WriteObject(BinaryWriter writer, SceneObject? it)
    {
        writer.Write(it != null);
        if (!it)
            return;
        if (it.TryGet<PiecesLogic>() is { } piece)
            writer.WriteInts(ByGuid, piece.m_guid);
        else
        {
            writer.Write(ByName);
            writer.Write(it.Name);
        }
    }
}
