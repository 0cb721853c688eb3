/*
 * Keeps components in two static lists, those waiting for Start and those that take updates.
 * SceneObject.Add hands each one to Added, which creates it at once or, during Build, holds it
 * until the outermost template is finished. Create queues those that override Start or Update,
 * RunStarts moves them on, and RunUpdates runs them and drops the destroyed.
 */
using System.Reflection;

namespace Kardovan.Engine;

/// <summary>Takes components through creation, start and their frames, each in creation order.</summary>
static class Lifecycle
{
    static readonly Dictionary<Type, (bool Starts, bool Updates)> hooks = [];
    static readonly List<Component> unstarted = [];
    static readonly List<Component> updating = [];
    static List<Component>? building;

    public static void Added(Component component)
    {
        if (building is null)
            Create(component);
        else
            building.Add(component);
    }

    /// <summary>Runs a template. What it adds is created only when the outermost template is finished.</summary>
    public static void Build(Action template)
    {
        if (building is not null)
        {
            template();
            return;
        }

        var built = building = [];
        try
        {
            template();
        }
        finally
        {
            // Cleared before the creations, so that a component added by an OnCreate is created at
            // once and does not change the list being walked. When the template throws, nothing it
            // added is created.
            building = null;
        }
        built.ForEach(Create);
    }

    public static void RunStarts()
    {
        for (bool again = true; again;)
        {
            again = false;
            for (int i = 0; i < unstarted.Count; i++)
            {
                var component = unstarted[i];
                // An inactive component stays queued until it runs; a destroyed one goes on, only
                // to be dropped.
                if (component is null || !(component.IsRunning || component.IsDestroyed))
                    continue;
                // Emptied, not removed, so that the index holds. Another pass follows, since a
                // Start can activate one already passed over.
                unstarted[i] = null!;
                again = true;
                if (component.IsDestroyed)
                    continue;
                if (Hooks(component).Updates)
                    updating.Add(component);
                component.RunStart();
            }
            if (again)
                unstarted.RemoveAll(static component => component is null);
        }
    }

    public static void RunUpdates()
    {
        for (int i = 0; i < updating.Count; i++)
        {
            if (updating[i].IsRunning)
                updating[i].RunUpdate();
        }
        updating.RemoveAll(static component => component.IsDestroyed);
    }

    public static void Reset()
    {
        unstarted.Clear();
        updating.Clear();
        building = null;
    }

    static void Create(Component component)
    {
        if (component.IsDestroyed)
            return;
        component.WasCreated = true;
        // Queued before OnCreate, so that what OnCreate adds comes later in the order.
        if (Hooks(component) is not (false, false))
            unstarted.Add(component);
        Log.Guard(component, static it => it.RunCreate());
    }

    // A board has thousands of components, most with no work of their own; those cost a frame nothing.
    static (bool Starts, bool Updates) Hooks(Component component)
    {
        var type = component.GetType();
        if (!hooks.TryGetValue(type, out var found))
            hooks[type] = found = (Overrides(type, "Start"), Overrides(type, "Update"));
        return found;
    }

    /// <summary>
    /// The lookup gives the most derived version, so Component as declaring type means no override.
    /// </summary>
    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic,
            Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
