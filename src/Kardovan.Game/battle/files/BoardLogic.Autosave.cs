// Saving a battle at the start of the player's turn, and continuing it.
public partial class BoardLogic
{
    /// <summary>
    /// Compared with m_RoundCount: at 0 and 1 saveToFile returns early, without committing support
    /// troops either; at 2 it writes.
    /// </summary>
    const int TurnsBeforeFirstSave = 2;

    /// <summary>Writes the autosave, from the player's third turn on, and commits the support troops to the mission.</summary>
    public void saveToFile()
    {
        if (m_trunData.m_RoundCount < TurnsBeforeFirstSave)
            return;
        try
        {
            // The bytes are complete before the file is touched, and the troops are committed only
            // after the write, so a failed write does not tie them to a battle that has no save.
            AtomicFile.Write(Autosave.Current.Path, ToBytes(WriteBattle));
            CommitSupportTroops();
        }
        catch (Exception e) when (AtomicFile.IsFileError(e))
        {
            Log.Error($"The battle could not be saved: {e.Message}");
            Tell("The battle could not be saved", "Die Schlacht konnte nicht gespeichert werden");
        }
    }

    /// <summary>Sets the battle up from its autosave. One that cannot be read is set aside, and its troops are freed.</summary>
    public void loadDataFromFile()
    {
        var save = Autosave.Current;
        if (TryLoad(ReadOrNothing(() => FileUtils.getFileBinaryData(save.Path)), ReadBattle))
        {
            // The troop slots have just been read from the save, so the player's profile is
            // brought into line with them.
            CommitSupportTroops();
            isfirstTrunInLoadFile = true;
            return;
        }

        if (save.Exists)
            AtomicFile.SetAside(save.Path);
        // Level, mode and camp come from the save and not from the current globals, so the troops
        // freed are those tied to that battle.
        PlayerData.removeUsedToopInLevel(save.Level, save.Mode, save.Camp);
        PlayerData.saveToFile();
        LoadFailure = Global.TranslateToast(
            "The saved battle is damaged and cannot be continued. Your troops are free again.",
            "Die gespeicherte Schlacht ist beschädigt und kann nicht fortgesetzt werden. Ihre Truppen sind wieder frei.");
    }

    static void CommitSupportTroops()
    {
        // The profile is written only if the list of used troops grew. Slots with a negative id
        // are passed over.
        int before = PlayerData.m_curUsedTroop.Count;
        foreach (int troop in Global.m_troopIdxInGame.Where(id => id >= 0))
            PlayerData.CommitTroop(troop, Global.m_curFightLevel, Global.m_diffMode, Global.m_curSelectedCamp);
        if (PlayerData.m_curUsedTroop.Count > before)
            PlayerData.saveToFile();
    }

    /// <summary>
    /// The fields carry no labels, so their order is the format: a change here needs the same
    /// change in ReadBattle, or all that follows is misread.
    /// </summary>
    void WriteBattle(BinaryWriter writer)
    {
        WriteHeader(writer);
        writer.WriteInts(Global.m_curFightLevel, Pieces.Count, Global.m_roundInGame, Global.m_lostInGame);
        writer.WriteInts(Global.m_productInGame, Global.m_killedInGame, Global.m_curEnemyNum);
        // Written without a count; the reader relies on the length of its own array.
        writer.WriteInts(Global.m_troopIdxInGame);
        writer.WriteList<int>(Global.m_curUsedGeneralIngame, writer.Write);
        writer.WriteList(FileUtils.SerializeBinary(m_trunData).GetBuffer(), writer.Write);
        Pieces.ForEach(piece => piece.writeToStream(writer));
        writer.WriteList<int>([.. Pieces.Where(piece => piece.m_isPlayerAi).Select(piece => piece.m_guid)], writer.Write);
        // Must come before WriteEvents, which stores the m_isTrigger marks set here.
        RetireSpentGroups();
        WriteEvents(writer, Pieces);
        WriteGoals(writer);
        foreach (var tally in Tallies)
            writer.WriteList(tally, entry => writer.WriteInts(entry.Key, entry.Value));
    }

    /// <summary>
    /// The array is new on each call but holds the live dictionaries, so ReadBattle fills the
    /// globals through it. Its order is part of the file format.
    /// </summary>
    static Dictionary<int, int>[] Tallies => [Global.m_killPieceDataInLevel, Global.m_buildPieceDataInLevel];

    /// <summary>The file knows a spent group only by its actions having run, and the holder that ran them may be dead.</summary>
    void RetireSpentGroups()
    {
        foreach (var group in Owner.AllInChildren<GameEvent>().Where(group => !cheackGameEventDataOk(group)))
        {
            // Actions still queued in mGes have not run and stay unmarked. The rest are marked
            // even on holders that never fired: if group 4 was spent by a unit now dead, a mark on
            // another holder makes GameEvent.LoadData list 4 as spent again.
            foreach (var action in group.m_eventData.Except(mGes))
                action.m_isTrigger = true;
        }
    }

    void ReadBattle(BinaryReader reader)
    {
        ReadHeader(reader);
        Require(reader.ReadInt32() == Global.m_curFightLevel, "It belongs to another mission.");
        int pieceCount = reader.ReadCount();
        (Global.m_roundInGame, Global.m_lostInGame) = (reader.ReadInt32(), reader.ReadInt32());
        (Global.m_productInGame, Global.m_killedInGame) = (reader.ReadInt32(), reader.ReadInt32());

        // The enemy's units count themselves again as they are set up.
        reader.ReadInt32();
        // Has to happen before the pieces are restored, or their count would be lost.
        Global.m_curEnemyNum = 0;
        for (int slot = 0; slot < Global.m_troopIdxInGame.Length; slot++)
            Global.m_troopIdxInGame[slot] = reader.ReadInt32();
        Global.m_curUsedGeneralIngame.AddRange(reader.ReadList(reader.ReadInt32));
        m_trunData = FileUtils.DeSerializeBinary(reader.ReadBytes(reader.ReadCount()))
            ?? throw new InvalidDataException("It has no turn record.");
        Require(m_trunData.m_playerData is { m_materials.Length: 3 } player && player.m_myCountry == m_CurrentPlayerCountry,
            "Its turn record is not the player's.");

        for (int i = 0; i < pieceCount; i++)
            RestorePiece(reader);
        // Waits until all pieces are read, because a transport may come before its cargo in the
        // file.
        RestoreCargo();
        // From here on each section is optional: a file may end after the pieces, the events or
        // the goals, and what is missing keeps its present value.
        if (reader.BytesLeft() > 0)
        {
            foreach (int guid in reader.ReadList(reader.ReadInt32))
                getPieceLogicByGuid(guid)?.m_isPlayerAi = true;
            // Comes after the pieces because event actions look up their targets by guid.
            laodGameEvendData(reader);
        }
        if (reader.BytesLeft() > 0)
            ReadGoals(reader);
        if (reader.BytesLeft() == 0)
            return;
        foreach (var tally in Tallies)
        {
            // The index is evaluated before the right-hand side, so the key is read first and then
            // its value, as written.
            for (int count = reader.ReadCount(); count > 0; count--)
                tally[reader.ReadInt32()] = reader.ReadInt32();
        }
    }

    void RestorePiece(BinaryReader reader)
    {
        var piece = ReadPiece(reader, static (piece, record) => piece.ReadFromStream(record));
        var saved = piece.m_serializedData;
        // A negative tile index marks a unit that is not on the board. It is hidden but still
        // registered, so that RestoreCargo can find it; a piece that cannot be placed is not
        // registered.
        if (saved.m_objTileIdx < 0)
            piece.Owner.Active = false;
        else if (!Place(piece, saved.m_objTileIdx, saved.m_ispl1 ? TopLayer : LowerLayer))
            return;
        PieceManager.addPieces(piece);
    }

    static void RestoreCargo()
    {
        var cargo = Pieces.FindAll(piece => piece.Tile == null);
        foreach (var carrier in Pieces)
        {
            // The file lists the last loaded first.
            foreach (int guid in Enumerable.Reverse(carrier.m_serializedData.m_zhuangzaiidx))
            {
                // Unknown guids are skipped, and a transport cannot load itself. Removing a unit
                // once loaded keeps a second transport from taking it too. A saved list of 7, 5, 3
                // is loaded as 3, 5, 7, which restores the loading order.
                if (cargo.Find(unit => unit.m_guid == guid && unit != carrier) is not { } unit)
                    continue;
                cargo.Remove(unit);
                carrier.Zhuangzai(unit);
            }
        }
        // A unit left over here would be unreachable in play, so the save is rejected as a whole.
        Require(cargo.Count == 0, "A unit is neither on the board nor in a transport.");
    }
}
