namespace Kardovan.Engine;

/// <summary>The scene that is running, and the change to another at the end of a frame.</summary>
public static class Scenes
{
    static SceneLoad? pending;

    public static string Current { get; private set; } = "";

    /// <summary>Raised with the scene's name when its objects have been created and before they start.</summary>
    public static event Action<string>? Loaded;

    public static IReadOnlyList<SceneObject> RootObjects => Roots;

    internal static List<SceneObject> Roots { get; } = [];

    public static void Load(string name) => pending = new SceneLoad(name) { AllowActivation = true };

    /// <summary>Prepares a load that waits until its <see cref="SceneLoad.AllowActivation"/> is set.</summary>
    public static SceneLoad LoadHeldBack(string name) => pending = new SceneLoad(name);

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        Roots.SelectMany(root => root.Subtree()).FirstOrDefault(it => it.IsActiveInScene && it.Name == name);

    /// <summary>The components of that type on active objects.</summary>
    public static IEnumerable<T> All<T>() where T : Component =>
        Roots.SelectMany(root => root.AllInChildren<T>()).Where(it => it.Owner.IsActiveInScene);

    internal static void FinishLoad()
    {
        if (pending is not { AllowActivation: true, Name: var name })
            return;
        pending = null;
        DestroyAll(alsoKept: false);
        Current = name;
        EventSystem.Enabled = true;
        Log.Guard(name, Templates.BuildScene);
        Log.Guard(name, static loaded => Loaded?.Invoke(loaded));
    }

    internal static void DestroyAll(bool alsoKept)
    {
        foreach (var root in Roots.ToArray())
        {
            if (alsoKept || !root.KeepAcrossScenes)
                root.Destroy();
        }
    }

    internal static void Reset()
    {
        Roots.Clear();
        Camera.Reset();
        HexCollider.Reset();
        (pending, Current, Loaded) = (null, "", null);
    }
}

public sealed class SceneLoad(string name)
{
    /// <summary>Where a load stands while it is ready and held back.</summary>
    public const float Ready = 0.9f;

    public string Name => name;
    public bool AllowActivation { get; set; }
    public float Progress => Scenes.Current == name ? 1 : Ready;
}
