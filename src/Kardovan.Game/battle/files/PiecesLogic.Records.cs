/// <summary>A piece's record in the autosave, kept until the piece is set up.</summary>
public struct serializedData()
{
    public string m_AIName = "";
    public int m_guid, m_GeneralId, m_troopId, countryIdx, countryCamp;
    public bool m_isMoved, m_isAttack, m_ishide;
    public float m_allHp, m_curHp;
    public int m_curOil, m_curBullet, m_createRound, m_level, m_exp, m_shiqi, m_baoweiShiqi, m_killNum;

    /// <summary>Its tile; -1 while it is carried.</summary>
    public int m_objTileIdx;

    /// <summary>It is its tile's top piece.</summary>
    public bool m_ispl1;

    /// <summary>The guids of the units it carries, the last loaded first.</summary>
    public List<int> m_zhuangzaiidx = [];
}

// A piece's records in the level file and in the autosave.
public partial class PiecesLogic
{
    const int GeneralLevelStride = 1000;

    public serializedData m_serializedData = new();

    /// <summary>The piece comes from the autosave, and its saved state is still to be applied.</summary>
    public bool m_isFromserialized, m_isNeedLoadserializedData;

    /// <summary>The general and his level in one number, as both files hold them.</summary>
    int PackedGeneral
    {
        get => m_GeneralId < 0 ? -1 : m_GeneralId + m_GeneralLevl * GeneralLevelStride;
        set => (m_GeneralId, m_GeneralLevl) = value switch
        {
            >= GeneralLevelStride => (value % GeneralLevelStride, value / GeneralLevelStride),
            GeneralLevelStride - 1 => (-1, 0),
            _ => (value, m_GeneralLevl),
        };
    }

    /// <summary>Writes the piece's record of the level file.</summary>
    public void writeExportData(BinaryWriter bw)
    {
        bw.Write(m_guid);
        bw.Write(m_AIName);
        bw.WriteInts(PackedGeneral, countryIdx, countryCamp, m_level, m_shiqi, SupportSlot);
        WriteProduction(bw);
        bw.Write(m_isPlayerAi);
    }

    public void loadPiecesData(BinaryReader br)
    {
        TakeGuid(br.ReadInt32());
        m_AIName = br.ReadString();
        PackedGeneral = br.ReadInt32();
        (countryIdx, countryCamp) = (br.ReadInt32(), br.ReadInt32());
        (m_level, m_shiqi) = (br.ReadInt32(), br.ReadInt32());
        SupportSlot = br.ReadInt32();
        ReadProduction(br);
        m_isPlayerAi = br.ReadBoolean();
    }

    /// <summary>Writes the piece's record of the autosave.</summary>
    public void writeToStream(BinaryWriter bw)
    {
        bw.WriteInts(mPiecesIdx, m_guid);
        bw.Write(m_AIName);
        bw.WriteInts(PackedGeneral, m_troopId, countryIdx, countryCamp);
        bw.Write(m_isMoved);
        bw.Write(m_isAttack);
        bw.Write(m_allHp);
        bw.Write(m_curHp);
        bw.WriteInts(m_curOil, m_curBullet, m_createRound, m_level, m_exp, m_shiqi, m_baoweiShiqi, m_killNum);
        bw.Write(m_ishide);
        WriteProduction(bw);
        if (Tile is { } tile)
            bw.WriteInts(tile.mIdx, tile.Top == this ? BoardLogic.TopLayer : BoardLogic.LowerLayer);
        else
            bw.Write(-1);
        bw.WriteList(m_zhuangzai, unit => bw.Write(unit.m_guid));
    }

    /// <summary>Reads the autosave's record, after the piece id. What the rest of the file refers to applies at once.</summary>
    internal void ReadFromStream(BinaryReader br)
    {
        var saved = new serializedData
        {
            m_guid = br.ReadInt32(),
            m_AIName = br.ReadString(),
            m_GeneralId = br.ReadInt32(),
            m_troopId = br.ReadInt32(),
            countryIdx = br.ReadInt32(),
            countryCamp = br.ReadInt32(),
            m_isMoved = br.ReadBoolean(),
            m_isAttack = br.ReadBoolean(),
            m_allHp = br.ReadSingle(),
            m_curHp = br.ReadSingle(),
            m_curOil = br.ReadInt32(),
            m_curBullet = br.ReadInt32(),
            m_createRound = br.ReadInt32(),
            m_level = br.ReadInt32(),
            m_exp = br.ReadInt32(),
            m_shiqi = br.ReadInt32(),
            m_baoweiShiqi = br.ReadInt32(),
            m_killNum = br.ReadInt32(),
            m_ishide = br.ReadBoolean(),
        };
        ReadProduction(br);
        saved.m_objTileIdx = br.ReadInt32();
        saved.m_ispl1 = saved.m_objTileIdx >= 0 && br.ReadInt32() == BoardLogic.TopLayer;
        saved.m_zhuangzaiidx = br.ReadList(br.ReadInt32);

        m_serializedData = saved;
        m_isNeedLoadserializedData = m_isFromserialized = true;
        TakeGuid(saved.m_guid);
        (countryIdx, countryCamp, PackedGeneral) = (saved.countryIdx, saved.countryCamp, saved.m_GeneralId);
    }

    /// <summary>Applies the saved state. The capacities follow the technologies and the troop as they are now.</summary>
    public void executeSerialized()
    {
        var saved = m_serializedData;
        (m_isFromserialized, m_isNeedLoadserializedData) = (true, false);
        m_AIName = saved.m_AIName;
        m_troopId = PlayerData.getTroopData(saved.m_troopId) is null ? -1 : saved.m_troopId;
        (m_isMoved, m_isAttack, m_ishide) = (saved.m_isMoved || m_isdroping, saved.m_isAttack, saved.m_ishide);
        (m_allHp, m_curHp, m_curOil, m_curBullet) = (saved.m_allHp, saved.m_curHp, saved.m_curOil, saved.m_curBullet);
        (m_level, m_exp, m_killNum, m_createRound) = (saved.m_level, saved.m_exp, saved.m_killNum, saved.m_createRound);
        (m_shiqi, m_baoweiShiqi) = (saved.m_shiqi, saved.m_baoweiShiqi);
        WorkOutCapacities();
        m_allHp = MathF.Max(m_allHp, saved.m_allHp);
        updateHpPecent();
    }

    void TakeGuid(int guid)
    {
        m_guid = guid;
        m_maxpGuid = Math.Max(m_maxpGuid, guid + 1);
    }

    void WriteProduction(BinaryWriter writer)
    {
        var production = Owner.TryGet<ProductAI>();
        writer.Write(production != null);
        production?.saveToFile(writer);
    }

    void ReadProduction(BinaryReader reader)
    {
        if (reader.ReadBoolean())
            (Owner.TryGet<ProductAI>() ?? Owner.Add<ProductAI>()).loadFromFile(reader);
    }
}
