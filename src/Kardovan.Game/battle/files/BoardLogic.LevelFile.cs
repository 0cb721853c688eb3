// The file that a new battle starts from: one for each mission and difficulty.
public partial class BoardLogic
{
    public const string LevelFolder = "levels", LevelExtension = ".assets";

    /// <summary>A level file's name without its extension.</summary>
    public static string LevelFileName(string template, game_DiffcultMode mode, Camp camp) =>
        template + (mode == game_DiffcultMode.game_DiffcultMode_easy ? "" : $"_{(int)mode}") + (camp == Camp.Allies ? "_A" : "");

    /// <summary>Sets the battle up from the current mission's level file.</summary>
    public void initPiecesData()
    {
        string name = LevelFileName(Global.CurrentLevel.mPrefab, Global.m_diffMode, Global.m_curSelectedCamp);
        string path = $"{LevelFolder}/{name}{LevelExtension}";
        byte[] bytes = ReadOrNothing(() => Resources.Bytes(path));
        Log.Info($"{path}: {bytes.Length} bytes");
        // An empty array still goes on to TryLoad, where the first read runs past the end, so a
        // missing file takes the same failure branch as a damaged one.
        if (bytes.Length == 0)
            Log.Error("initPiecesData error ms == null|| buf.Length<=0");
        // TryLoad removes the old pieces before it reads, so a failure leaves no pieces, and
        // m_trunData keeps its former value.
        if (!TryLoad(bytes, ReadLevel))
        {
            LoadFailure = Global.TranslateToast(
                "This mission's file is missing or damaged.", "Die Datei dieser Mission fehlt oder ist beschädigt.");
            return;
        }

        // ReadHeader has rejected a player country outside mCountries and a camp list shorter than
        // mCountries, so the index is in range.
        var camp = (Camp)mCountrySide[m_CurrentPlayerCountry];
        m_trunData = new TurnData
        {
            m_firstRoundCountry = m_CurrentPlayerCountry,
            m_curRoundCountry = m_CurrentPlayerCountry,
            m_curRoundCounterCamp = camp,
            m_playerData = new playerDataInGame
            {
                m_myCountry = m_CurrentPlayerCountry,
                m_myCountryCamp = camp,
                m_materials = [m_initGold, m_initOil, m_initSteel],
            },
        };
    }

    /// <summary>Writes the board as it stands to a level file named after the level object, and returns its path.</summary>
    public string exportData(string folder)
    {
        var placed = new List<(PiecesLogic Piece, BoardTile Tile, int Layer)>();
        foreach (var tile in board.Select(TileOf))
        {
            if (tile.Top is { } top)
                placed.Add((top, tile, TopLayer));
            if (tile.Beneath is { } beneath)
                placed.Add((beneath, tile, LowerLayer));
        }
        ReportStrayPieces(placed);
        // Guids become list positions before anything is written, because events and goals refer
        // to pieces by guid. If the first occupied tile holds a unit on a building, the unit gets
        // 0 and the building 1.
        foreach (var (guid, entry) in placed.Index())
            entry.Piece.m_guid = guid;

        // The name is taken as it is, so any suffix that LevelFileName adds must already be in it.
        string file = Path.Combine(folder, Owner.Name + LevelExtension);
        AtomicFile.Write(file, ToBytes(writer =>
        {
            WriteHeader(writer);
            writer.WriteList(placed, entry =>
            {
                writer.Write(entry.Piece.mPiecesIdx);
                entry.Piece.writeExportData(writer);
                writer.WriteInts(entry.Tile.mIdx, entry.Layer);
            });
            // Board event groups get a count only when the current mission key is above 21, so
            // export under the key the file will be loaded with.
            WriteEvents(writer, placed.ConvertAll(entry => entry.Piece));
            WriteGoals(writer);
            Owner.TryGet<GameTeachData>()?.saveToFile(writer);
        }));
        return file;
    }

    void ReportStrayPieces(List<(PiecesLogic Piece, BoardTile Tile, int Layer)> placed)
    {
        int count = Owner.AllInChildren<PiecesLogic>().Count();
        Log.Info("pls.Length:" + count);
        foreach (var (piece, tile, layer) in placed)
        {
            if (layer == LowerLayer && tile.Top == piece)
                Log.Error($"Error:{tile.mObjTile.Name}-> btl.mTile.mObjPiece2 == btl.mTile.mObjPiece");
            if (!piece.Owner.IsWithin(Owner))
            {
                Log.Error("Error-UniteTile:" + tile.mObjTile.Name);
                Log.Error("Error-Unite:" + piece.Owner.Name);
            }
        }
        // A mismatch is only logged, and the export goes on with the placed pieces.
        if (count != placed.Count)
            Log.Error("count!= plslist.Count");
    }

    void ReadLevel(BinaryReader reader)
    {
        ReadHeader(reader);
        for (int count = reader.ReadCount(); count > 0; count--)
        {
            var piece = ReadPiece(reader, static (piece, record) => piece.loadPiecesData(record));
            // Both numbers are read, tile first, before Place runs, so a piece without a tile is
            // dropped and the reader still stands at the next record. A piece with a SupportSlot
            // of 0 or more goes on its tile but is not passed to addPieces.
            if (Place(piece, tileIndex: reader.ReadInt32(), layer: reader.ReadInt32()) && piece.SupportSlot < 0)
                PieceManager.addPieces(piece);
        }
        // Events and goals look their pieces up by guid, so they can only be read after the loop.
        laodGameEvendData(reader);
        ReadGoals(reader);
        if (reader.BytesLeft() > 0)
            Owner.TryGet<GameTeachData>()?.loadFromFile(reader);
    }

    /// <summary>
    /// A null result and a file error both come back as an empty array; other exceptions pass
    /// through.
    /// </summary>
    static byte[] ReadOrNothing(Func<byte[]?> read)
    {
        try
        {
            return read() ?? [];
        }
        catch (Exception e) when (AtomicFile.IsFileError(e))
        {
            Log.Error(e.Message);
            return [];
        }
    }
}
