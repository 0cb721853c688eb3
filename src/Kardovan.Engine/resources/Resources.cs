using System.Text.Json;
using System.Xml;

namespace Kardovan.Engine;

/// <summary>The read-only content by path. What is missing is logged once and comes back as null.</summary>
public static class Resources
{
    static readonly string[] TextKinds = [".xml", ".txt", ".json", ""];
    static readonly string[] PictureKinds = [".svg", ".png", ".webp", ".jpg"];
    static readonly string[] SkeletonKinds = [".json"];
    static readonly string[] SoundKinds = [".ogg"];
    static readonly string[] AsNamed = [""];
    static readonly string[] AllKinds = [.. TextKinds, .. PictureKinds, .. SoundKinds];

    static readonly Dictionary<string, object?> loaded = [];

    /// <summary>Rises whenever the game says that it has left many pictures behind.</summary>
    internal static int Generation { get; private set; }

    public static bool Exists(string path) => Locate(path, AllKinds) is not null;

    public static string? Text(string path) => Require(path, TextKinds) is { } file ? File.ReadAllText(file) : null;

    /// <summary>A file by its path with the extension. Its absence is for the caller to report.</summary>
    public static byte[]? Bytes(string path) => Locate(path, AsNamed) is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>The picture at that path; null, in silence, for an empty path.</summary>
    public static Sprite? Sprite(string? path) => Cached(path, PictureKinds, Engine.Sprite.FromFile);

    public static SkeletonData? Skeleton(string? path) => Cached(path, SkeletonKinds, SkeletonData.FromFile);

    public static AudioClip? Audio(string? path) => Cached(path, SoundKinds, static (name, file) => new AudioClip(name, file));

    /// <summary>Lets the renderer free the large pictures that the next frame does not draw.</summary>
    public static void UnloadUnused() => Generation++;

    internal static void Reset() => loaded.Clear();

    static T? Cached<T>(string? path, string[] kinds, Func<string, string, T> read) where T : class
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (loaded.TryGetValue(path, out object? known))
            return known as T;

        T? resource = null;
        try
        {
            if (Require(path, kinds) is { } file)
                resource = read(path, file);
        }
        catch (Exception e) when (e is InvalidDataException or JsonException or XmlException || AtomicFile.IsFileError(e))
        {
            Log.Missing($"{path} ({e.Message})");
        }
        loaded[path] = resource;
        return resource;
    }

    static string? Require(string path, string[] kinds)
    {
        string? file = Locate(path, kinds);
        if (file is null)
            Log.Missing(path);
        return file;
    }

    // Some paths come out of saved files, so none may lead out of the content.
    static string? Locate(string path, string[] kinds) => Path.IsPathRooted(path) || path.Contains("..")
        ? null
        : App.Platform.ContentFolders.SelectMany(folder => kinds.Select(kind => Path.Combine(folder, path + kind)))
            .FirstOrDefault(File.Exists);
}
