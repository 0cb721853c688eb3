namespace Kardovan.Engine;

/// <summary>A folder of the content whose entries are instantiated by the template family <c>[Template("NAME/*")]</c>.</summary>
public sealed class Bundle : EngineObject
{
    readonly string name;

    Bundle(string name) => this.name = name;

    /// <summary>Null when the content has no such folder.</summary>
    public static Bundle? Open(string name) =>
        App.Platform.ContentFolders.Any(folder => Directory.Exists(Path.Combine(folder, name))) ? new Bundle(name) : null;

    public bool Contains(string entry) => Resources.Exists($"{name}/{entry}");

    public SceneObject Instantiate(string entry, SceneObject? parent = null) => Templates.Instantiate($"{name}/{entry}", parent);

    /// <summary>From here on it counts as none.</summary>
    public void Unload()
    {
        IsDestroyed = true;
        Resources.UnloadUnused();
    }
}
