/// <summary>Where the autosave of one mission at one difficulty lies.</summary>
public readonly record struct Autosave(int Level, game_DiffcultMode Mode, Camp Camp)
{
    /// <summary>That of the coming or running battle.</summary>
    public static Autosave Current => new(Global.m_curFightLevel, Global.m_diffMode, Global.m_curSelectedCamp);

    public string Path
    {
        get
        {
            string mode = Mode == game_DiffcultMode.game_DiffcultMode_easy ? "" : "_" + Mode;
            string campaign = Camp == Camp.Allies ? "allines" : "";
            return $"{Global.mWritePath}gameLevel{Level}{mode}{campaign}.assets";
        }
    }

    public bool Exists => FileUtils.hasFile(Path);

    /// <summary>Deletes the file. A folder that forbids it must not keep the player from leaving the battle.</summary>
    public void Delete()
    {
        try
        {
            FileUtils.DeleteFile(Path);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"The saved battle could not be deleted: {error.Message}");
        }
    }

    /// <summary>Deletes the file and frees the troops that were committed to the mission. The caller saves.</summary>
    public void Discard()
    {
        Delete();
        PlayerData.removeUsedToopInLevel(Level, Mode, Camp);
    }

    /// <summary>Discards a mission's autosaves of every difficulty.</summary>
    public static void DiscardAll(int level, Camp camp)
    {
        for (int mode = 0; mode < LevelData.Difficulties; mode++)
            new Autosave(level, (game_DiffcultMode)mode, camp).Discard();
    }
}
