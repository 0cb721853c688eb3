/// <summary>"gamedata.assets" on disk, and the previous good one that is kept beside it.</summary>
public static class SaveFile
{
    /// <summary>
    /// The preference that names the version which last saved. Versions from before it wrote the older troop record.
    /// </summary>
    public const string VersionPreference = "version";

    static bool failureShown;

    public static string Path => Global.mWritePath + "gamedata.assets";

    public static string PreviousPath => Path + ".previous";

    /// <summary>Replaces the file in one step. When that fails the old one stays whole and the player is told, once.</summary>
    internal static bool Write(byte[] image)
    {
        try
        {
            AtomicFile.Write(Path, image, keepPreviousAs: PreviousPath);
            failureShown = false;
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"The game could not be saved: {error.Message}");
            if (!failureShown)
            {
                Notices.Post(Global.TranslateToast(
                    "Your progress could not be saved. Please check that the disk is not full or write-protected.",
                    "Ihr Fortschritt konnte nicht gespeichert werden. Bitte prüfen Sie, ob der Datenträger voll oder "
                    + "schreibgeschützt ist."));
            }
            failureShown = true;
            return false;
        }
    }

    /// <summary>The newest sound save, or null when there is none. A damaged one is set aside and the player is told.</summary>
    internal static SaveImage? Read()
    {
        var current = ReadImage(Path);
        if (current?.Sections == SaveImage.AllSections)
            return current;

        // A save never loses sections, so one with fewer than the save before it has been cut short.
        var previous = ReadImage(PreviousPath);
        if (current != null && current.Sections >= (previous?.Sections ?? 0))
            return current;
        if (!File.Exists(Path) && previous == null)
            return null;

        Log.Info($"The save is damaged; {(previous == null ? "starting afresh" : "going back to the previous one")}.");
        Recover(restorePrevious: previous != null);
        Notices.Post(previous != null
            ? Global.TranslateToast(
                "Your saved game was damaged. The previous save has been loaded instead.",
                "Ihr Spielstand war beschädigt. Stattdessen wurde der vorherige Spielstand geladen.")
            : Global.TranslateToast(
                "Your saved game was damaged and has been set aside. A new game has been started.",
                "Ihr Spielstand war beschädigt und wurde beiseitegelegt. Ein neues Spiel wurde begonnen."));
        return previous;
    }

    /// <summary>Reads a file's bytes with the troop record that they were written in; null when they are damaged.</summary>
    internal static SaveImage? Parse(byte[] bytes)
    {
        // The preferences can be lost, so a file that names its version is current whatever they say.
        var image = SaveImage.Read(bytes);
        bool mayBeOlder = Prefs.GetString(VersionPreference) == "" && string.IsNullOrEmpty(image?.Version);
        return mayBeOlder ? SaveImage.Read(bytes, olderTroops: true) ?? image : image;
    }

    static SaveImage? ReadImage(string path)
    {
        try
        {
            return FileUtils.getFileBinaryData(path) is { } bytes ? Parse(bytes) : null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"The save could not be opened: {error.Message}");
            return null;
        }
    }

    static void Recover(bool restorePrevious)
    {
        try
        {
            if (File.Exists(Path))
                AtomicFile.SetAside(Path);
            if (restorePrevious)
                AtomicFile.Write(Path, File.ReadAllBytes(PreviousPath));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"The damaged save could not be replaced: {error.Message}");
        }
    }
}
