/// <summary>Files and folders. A missing one is no error; a full disk or a missing permission reaches the caller.</summary>
public static class FileUtils
{
    /// <summary>Empties the file at once. What must survive a crash goes through <see cref="AtomicFile"/> instead.</summary>
    public static BinaryWriter CreateFileWithBinary(string path) => new(File.Create(path));

    public static bool hasFile(string path) => File.Exists(path);

    public static void DeleteFile(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    public static FileStream? getFileStream(string path) => File.Exists(path) ? File.OpenRead(path) : null;

    public static byte[]? getFileBinaryData(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    public static string? GetTxtFileContent(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>Writes one line as the whole file.</summary>
    public static void WriteFileByStr(string dir, string name, string text)
    {
        Directory.CreateDirectory(dir);
        string path = Path.Join(dir, name);
        bool isNew = !File.Exists(path);
        File.WriteAllLines(path, [text]);
        if (isNew)
            Log.Info($"Created {name}.");
    }

    /// <summary>The names of the files directly in a folder.</summary>
    public static string[]? GetFileListByPath(string dir) =>
        Directory.Exists(dir) ? [.. new DirectoryInfo(dir).GetFiles().Select(file => file.Name)] : null;

    public static void DeleteDir(string dir)
    {
        if (Directory.Exists(dir))
            Directory.Delete(dir, recursive: true);
    }

    public static bool DeleteFileOrDir(string path)
    {
        if (!Path.Exists(path))
        {
            Log.Info("DeleteFileOrDir path is not exist");
            return false;
        }
        DeleteDir(path);
        DeleteFile(path);
        return true;
    }

    /// <summary>Empties a folder and keeps it.</summary>
    public static void clearFilesInDir(string dir)
    {
        if (!Directory.Exists(dir))
            return;
        foreach (string entry in Directory.GetFileSystemEntries(dir))
            DeleteFileOrDir(entry);
    }

    /// <summary>Moves a folder, despite the name.</summary>
    public static bool copyDirData(string from, string to)
    {
        if (!Directory.Exists(from))
            return false;
        Directory.Move(from, to);
        return true;
    }

    /// <summary>The record in the MS-NRBF format, in a stream that stands at its end.</summary>
    public static MemoryStream SerializeBinary(TurnData record)
    {
        var stream = new MemoryStream();
        TurnRecord.Write(new BinaryWriter(stream), record);
        return stream;
    }

    /// <summary>The turn record that the bytes begin with; null for anything else.</summary>
    public static TurnData? DeSerializeBinary(byte[] bytes) => DeSerializeBinary(new MemoryStream(bytes));

    /// <summary>The same from the start of a stream, which is closed afterwards.</summary>
    public static TurnData? DeSerializeBinary(MemoryStream stream)
    {
        using (stream)
        {
            stream.Position = 0;
            return TurnRecord.Read(stream);
        }
    }
}
