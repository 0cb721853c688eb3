namespace Kardovan.Desktop;

/// <summary>
/// The log of this run, with that of the run before kept beside it. A log that cannot be written is no reason to stop.
/// </summary>
sealed class LogFile : IDisposable
{
    // A fault in a per-frame update would otherwise fill the disk.
    const long LargestSize = 4 << 20;

    StreamWriter? writer;

    public LogFile(string folder)
    {
        FilePath = Path.Combine(folder, "log.txt");
        try
        {
            if (File.Exists(FilePath))
                File.Move(FilePath, Path.Combine(folder, "log.previous.txt"), overwrite: true);
            writer = new StreamWriter(new FileStream(FilePath, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                AutoFlush = true,
            };
        }
        catch (Exception e) when (AtomicFile.IsFileError(e))
        {
            Console.Error.WriteLine("Kardovan keeps no log: " + e.Message);
        }
    }

    public string FilePath { get; }

    public void Write(LogLevel level, string line)
    {
        if (writer?.BaseStream.Position < LargestSize)
            Append($"{level}: {line}");
    }

    /// <summary>False when there is no log to hold it.</summary>
    public bool WriteCrash(object exception)
    {
        Append($"Crash: {exception}");
        return writer is not null;
    }

    public void Dispose() => writer?.Dispose();

    void Append(string line)
    {
        try
        {
            writer?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {line}");
        }
        catch (IOException)
        {
            writer = null;
        }
    }
}
