using System.Runtime.Serialization;

// The sections that the level file and the autosave share.
public partial class BoardLogic
{
    const float LongestEventWait = 60;
    const string PictureRoot = "texture/";
    internal const int TopLayer = 1, LowerLayer = 2;

    /// <summary>Up to this mission key a file holds one group of board events, without a count.</summary>
    const int LastLevelWithOneEventGroup = 21;

    /// <summary>The paths of the flags, without the picture root.</summary>
    public List<string> FlagNames = [];

    static bool CountsBoardEvents => Global.m_curFightLevel > LastLevelWithOneEventGroup;

    public PiecesLogic? getPieceLogicByGuid(int guid) => Pieces.Find(piece => piece.m_guid == guid);

    public SceneObject? ChildNamed(string name) => Owner.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>Replaces the pieces by those of a file. False, with no piece left, when the file is damaged.</summary>
    bool TryLoad(byte[] bytes, Action<BinaryReader> read)
    {
        RemoveAllPieces();
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes));
            read(reader);
            Require(Pieces.Count > 0, "It holds no pieces.");
            return true;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or FormatException or SerializationException)
        {
            Log.Error($"The battle's file is damaged: {e.Message}");
            RemoveAllPieces();
            return false;
        }
    }

    static void Require(bool sound, string fault)
    {
        if (!sound)
            throw new InvalidDataException(fault);
    }

    void RemoveAllPieces()
    {
        foreach (var piece in Owner.AllInChildren<PiecesLogic>().ToList())
            piece.Owner.Destroy();
        PieceManager.Destory();
    }

    static byte[] ToBytes(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
            write(writer);
        return stream.ToArray();
    }

    void ReadHeader(BinaryReader reader)
    {
        m_CurrentPlayerCountry = reader.ReadInt32();
        (m_initGold, m_initOil, m_initSteel) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        m_startGameCinemaIdx = reader.ReadInt32();
        mCountries = reader.ReadList(reader.ReadString);
        mCountrySide = reader.ReadList(reader.ReadInt32);
        FlagNames = reader.ReadList(reader.ReadString);
        if (reader.ReadList(reader.ReadInt32) is { Count: > 0 } technologies)
            m_enemyTech = technologies;

        Require(IsCountry(m_CurrentPlayerCountry), "The player has no country.");
        Require(Math.Min(mCountrySide.Count, FlagNames.Count) >= mCountries.Count, "A country has no camp or no flag.");
        Require(m_startGameCinemaIdx < 0 || GameData.mCiname.ContainsKey(m_startGameCinemaIdx), "The first dialogue is unknown.");
        m_flags = FlagNames.ConvertAll(name => Resources.Sprite(PictureRoot + name));
    }

    void WriteHeader(BinaryWriter writer)
    {
        writer.WriteInts(m_CurrentPlayerCountry, m_initGold, m_initOil, m_initSteel, m_startGameCinemaIdx);
        writer.WriteList(mCountries, writer.Write);
        writer.WriteList<int>(mCountrySide, writer.Write);
        writer.WriteList(FlagNames, writer.Write);
        writer.WriteList<int>(m_enemyTech ?? [], writer.Write);
    }

    bool IsCountry(int index) => index >= 0 && index < mCountries.Count;

    /// <summary>Creates the piece whose id comes next and has it read its record.</summary>
    PiecesLogic ReadPiece(BinaryReader reader, Action<PiecesLogic, BinaryReader> readRecord)
    {
        int id = reader.ReadInt32();
        Require(GameData.mPiecesData.TryGetValue(id, out var type), $"There is no piece {id}.");
        var piece = PieceManager.mInstance.createPieces(type, null)?.Get<PiecesLogic>()
            ?? throw new InvalidDataException($"Piece {id} cannot be made.");
        readRecord(piece, reader);
        Require(piece.countryIdx < 0 || IsCountry(piece.countryIdx), $"There is no country {piece.countryIdx}.");
        Require(piece.m_GeneralId < 0 || GameData.mGeneralDatas.ContainsKey(piece.m_GeneralId), "A general is unknown.");
        return piece;
    }

    /// <summary>Puts a piece from a file on its tile; false when the board has no such tile.</summary>
    bool Place(PiecesLogic piece, int tileIndex, int layer)
    {
        if (getTileDataByIdx(tileIndex) is not { } tile)
        {
            piece.Owner.Destroy();
            return false;
        }
        Require(layer == TopLayer
            ? tile.Top == null : layer == LowerLayer && tile.Beneath == null && piece.mPiecesData.mMoveDistance <= 0,
            $"There is no room for a piece on tile {tileIndex}.");
        if (layer == TopLayer)
            tile.Top = piece;
        else
            tile.Beneath = piece;
        piece.Tile = tile;

        // A unit's place depends on the building under it, which may come later in the file.
        foreach (var each in (ReadOnlySpan<PiecesLogic?>)[tile.Beneath, tile.Top])
            each?.Owner.Position = each.PlaceOn(tile);
        return true;
    }

    /// <summary>Reads the events of the pieces, which are on the board by now, and those of the board itself.</summary>
    void laodGameEvendData(BinaryReader br)
    {
        for (int holders = br.ReadCount(); holders > 0; holders--)
        {
            // The record of a holder that is gone is read all the same, to get past it.
            var holder = getPieceLogicByGuid(br.ReadInt32());
            (holder ? holder.Owner.Add<GameEvent>() : new GameEvent()).LoadData(br);
        }

        BoardEvents.ForEach(group => group.Remove());
        for (int groups = !br.ReadBoolean() ? 0 : CountsBoardEvents ? br.ReadCount() : 1; groups > 0; groups--)
            Owner.Add<GameEvent>().LoadData(br);

        foreach (var action in Owner.AllInChildren<GameEvent>().SelectMany(group => group.m_eventData))
        {
            bool speaks = action.m_eventType == GameEvent.GameEventType.GameEventType_Cinema && action.m_cinemaIdx != -1;
            Require(!speaks || GameData.mCiname.ContainsKey(action.m_cinemaIdx), "An event's dialogue is unknown.");
            Require(action.m_waitTime <= LongestEventWait, "An event would keep the player waiting for ever.");
        }
    }

    void WriteEvents(BinaryWriter writer, List<PiecesLogic> pieces)
    {
        writer.WriteList(pieces.FindAll(piece => piece.Owner.TryGet<GameEvent>()), holder =>
        {
            writer.Write(holder.m_guid);
            holder.Owner.Get<GameEvent>().writeToStream(writer);
        });

        var groups = BoardEvents;
        writer.Write(groups.Count > 0);
        if (groups.Count > 0 && CountsBoardEvents)
            writer.WriteList(groups, group => group.writeToStream(writer));
        else if (groups.Count > 0)
            groups[0].writeToStream(writer);
    }

    void ReadGoals(BinaryReader reader) => m_GameTask = [.. reader.ReadList(() =>
    {
        var goal = new GameTaskData();
        goal.loadFromFile(reader);
        return goal;
    })];

    void WriteGoals(BinaryWriter writer) => writer.WriteList(m_GameTask, goal => goal.saveToFile(writer));
}
