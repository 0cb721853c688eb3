namespace Kardovan.Engine;

/// <summary>A named node of the scene's tree that carries components.</summary>
public sealed partial class SceneObject : EngineObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    Button? button;
    bool active = true;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Scenes.Roots.Add(this);
        if (parent is not null)
            SetParent(parent);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order, back to front. Destroying a child takes it out at once, so loop over a copy for that.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch. It runs and shows only while all its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActive();
        }
    }

    public bool IsActiveInScene { get; private set; } = true;

    /// <summary>A root object with this set survives scene loads.</summary>
    public bool KeepAcrossScenes { get; set; }

    /// <summary>Multiplies the alpha of everything that it and its descendants draw.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>When false, taps pass through it and its descendants.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>On a canvas: its descendants show, and take taps, only inside its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Its place among its siblings; a later one is drawn over an earlier one.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>The names from the root down to it, for messages.</summary>
    public string FullName => Parent is null ? Name : $"{Parent.FullName}/{Name}";

    List<SceneObject> Siblings => Parent?.children ?? Scenes.Roots;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Makes it the last child of <paramref name="parent"/>, or a root. It keeps its local place unless told otherwise.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed)
            return;
        var position = keepWorldPosition ? Position : default;
        LeaveSiblings();
        Parent = parent;
        Siblings.Add(this);
        RefreshActive();
        if (keepWorldPosition)
            Position = position;
        if (parent is { IsDestroyed: true })
            Destroy();
    }

    /// <summary>
    /// Follows a path such as "bg/title", active or not. Each name is looked for among the children first and then deeper,
    /// so a template may put rows and frames in between.
    /// </summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var name in path.AsSpan().Split('/'))
            found = found?.Nearest(path.AsSpan()[name]);
        return found;
    }

    /// <summary>As <see cref="Find"/>, for what has to be there.</summary>
    public SceneObject Child(string path) => Find(path) ?? throw new KeyNotFoundException($"{FullName} has no \"{path}\".");

    public T Child<T>(string path) where T : class => Child(path).Get<T>();

    /// <summary>It and everything under it, depth first.</summary>
    public IEnumerable<SceneObject> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    public bool IsWithin(SceneObject ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsWithin(ancestor) ?? false);

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        component.IsDestroyed = IsDestroyed;
        components.Add(component);
        RefreshRoles();
        Lifecycle.Added(component);
        return component;
    }

    /// <summary>Its component of that type, which has to be there.</summary>
    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"{FullName} has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                return wanted;
        }
        return null;
    }

    public T? InParents<T>() where T : class => TryGet<T>() ?? Parent?.InParents<T>();

    /// <summary>The first such component on it or under it, active or not.</summary>
    public T? InChildren<T>() where T : class => AllInChildren<T>().FirstOrDefault();

    public IEnumerable<T> AllInChildren<T>() => Subtree().SelectMany(it => it.components.OfType<T>());

    /// <summary>Ends it and everything under it at once, with their tweens, routines and delayed calls.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var ended = new List<Component>();
        LeaveSiblings();
        MarkDestroyed(ended);
        foreach (var component in ended)
            component.RunDestroy();
    }

    public void Destroy(float afterSeconds) => this.Pause(afterSeconds).OnComplete(Destroy);

    public void DestroyChildren()
    {
        while (children.Count > 0 && !IsDestroyed)
            children[^1].Destroy();
    }

    public override string ToString() => FullName;

    // The drawing and layout passes visit every object in every frame; these spare them a search of its components.
    internal Graphic? Graphic { get; private set; }
    internal Canvas? Canvas { get; private set; }
    internal Layout? Layout { get; private set; }
    internal WidgetLook Look => button?.Look ?? WidgetLook.Normal;

    internal void Detach(Component component)
    {
        components.Remove(component);
        RefreshRoles();
    }

    void RefreshRoles() =>
        (Graphic, Canvas, Layout, button) = (TryGet<Graphic>(), TryGet<Canvas>(), TryGet<Layout>(), TryGet<Button>());

    // From the back, since an object is mostly given its parent right after it was made.
    void LeaveSiblings() => Siblings.RemoveAt(Siblings.LastIndexOf(this));

    void MarkDestroyed(List<Component> ended)
    {
        IsDestroyed = true;
        IsActiveInScene = false;
        foreach (var component in components)
        {
            component.IsDestroyed = true;
            ended.Add(component);
        }
        foreach (var child in children)
            child.MarkDestroyed(ended);
    }

    void RefreshActive()
    {
        bool now = active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (now == IsActiveInScene)
            return;
        IsActiveInScene = now;
        foreach (var child in children)
            child.RefreshActive();
    }

    SceneObject? Nearest(ReadOnlySpan<char> name)
    {
        var level = new Queue<SceneObject>(children);
        while (level.TryDequeue(out var candidate))
        {
            if (name.SequenceEqual(candidate.Name))
                return candidate;
            candidate.children.ForEach(level.Enqueue);
        }
        return null;
    }
}
