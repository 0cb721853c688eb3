namespace Kardovan.Desktop;

static class Folders
{
    /// <summary>Saves, preferences and the log.</summary>
    public static string Data => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kardovan");

    /// <summary>Beside a published game, and further up in a checkout.</summary>
    public static string? Content
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                if (Directory.Exists(Path.Combine(folder.FullName, "content", "xmlData")))
                    return Path.Combine(folder.FullName, "content");
            }
            return null;
        }
    }
}
