namespace Kardovan.Engine;

/// <summary>Writes files so that a crash at any moment leaves the old contents or the new, whole.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Writes a new file, flushes it to disk and renames it into place; the old one may be kept under another name.
    /// </summary>
    public static void Write(string file, ReadOnlySpan<byte> bytes, string? keepPreviousAs = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        string fresh = file + ".new";
        using (var stream = new FileStream(fresh, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: App.Platform.RealTime);
        }
        if (keepPreviousAs is not null && File.Exists(file))
            File.Replace(fresh, file, keepPreviousAs);
        else
            File.Move(fresh, file, overwrite: true);
    }

    /// <summary>
    /// Keeps a damaged file under a name that nothing reads, and returns that name; null when it cannot be moved.
    /// </summary>
    public static string? SetAside(string file)
    {
        string aside = file + ".damaged";
        for (int number = 2; File.Exists(aside); number++)
            aside = $"{file}.damaged{number}";
        try
        {
            File.Move(file, aside);
            return aside;
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Error($"Could not set {Path.GetFileName(file)} aside: {e.Message}");
            return null;
        }
    }

    /// <summary>A full disk, a missing permission and the like.</summary>
    public static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;
}
