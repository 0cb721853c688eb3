namespace Kardovan.Tools;

/// <summary>Places in the checkout that the running tool was built from.</summary>
static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Content(string path = "") => Path.Combine(Root, "content", path);

    public static string Authoring(string path = "") => Path.Combine(Root, "authoring", path);

    /// <summary>For what is only looked at and never committed: contact sheets, screens, reports.</summary>
    public static string Output(string path = "") => Path.Combine(Root, "artifacts", "output", path);

    /// <summary>Writes a file with its folders, leaving it alone when it already holds these bytes.</summary>
    public static void Write(string file, ReadOnlySpan<byte> bytes)
    {
        if (File.Exists(file) && bytes.SequenceEqual(File.ReadAllBytes(file)))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Kardovan.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The tools run only inside a checkout of the game.");
    }
}
