namespace qvl.Common;

/// <summary>
/// Inactive instances of the templates under "Prefabs/", kept for reuse. What it hands out is the caller's until
/// returned.
/// </summary>
public class GameobjectPool
{
    static GameobjectPool? m_instance;

    readonly Dictionary<string, Queue<SceneObject>> mPrefabPools = [];

    public static GameobjectPool getIntance() => m_instance ??= new GameobjectPool();

    /// <summary>Tops the pool of a template up to <paramref name="size"/>.</summary>
    public void addPools(string? name, int size)
    {
        if (string.IsNullOrEmpty(name))
            return;
        var queue = QueueOf(name);
        while (queue.Count < size)
            queue.Enqueue(Make(name));
    }

    /// <summary>An inactive instance; null when the name has no pool.</summary>
    public SceneObject? getObject(string name)
    {
        if (!mPrefabPools.TryGetValue(name, out var queue))
            return null;

        // Those that were queued before a scene change went with their scene.
        while (queue.TryDequeue(out var pooled))
        {
            if (pooled)
                return pooled;
        }
        return Make(name);
    }

    /// <summary>An active instance, whether or not the name has a pool yet.</summary>
    public SceneObject Take(string name)
    {
        var taken = getObject(name) ?? Make(name);
        taken.Active = true;
        return taken;
    }

    /// <summary>Takes an instance back.</summary>
    public void recleObject(string name, SceneObject obj)
    {
        obj.Active = false;
        var queue = QueueOf(name);
        if (!queue.Contains(obj))
            queue.Enqueue(obj);
    }

    /// <summary>Destroys everything that is queued and forgets the pools.</summary>
    public void clearCall()
    {
        var queued = mPrefabPools.Values.SelectMany(queue => queue).ToList();
        mPrefabPools.Clear();
        queued.ForEach(pooled => pooled.Destroy());
    }

    Queue<SceneObject> QueueOf(string name) => mPrefabPools.TryGetValue(name, out var queue) ? queue : mPrefabPools[name] = [];

    static SceneObject Make(string name)
    {
        var made = Templates.Instantiate("Prefabs/" + name);
        made.Active = false;
        return made;
    }
}
