using System.Collections;

namespace Kardovan.Engine;

/// <summary>Behaviour attached to a scene object.</summary>
public abstract class Component : EngineObject
{
    /// <summary>The scene object that carries it.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component neither starts, updates nor draws.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsRunning => Enabled && !IsDestroyed && Owner.IsActiveInScene;

    internal bool WasCreated { get; set; }

    /// <summary>Calls <paramref name="method"/> after a delay, whether or not the object is active by then.</summary>
    public void Invoke(Action method, float seconds) => Scheduler.Add(this, method, seconds);

    /// <summary>Cancels the delayed calls of one method, or all of them.</summary>
    public void CancelInvoke(Action? method = null) => Scheduler.Cancel(this, method);

    /// <summary>Runs a routine up to its first yield now, and from there on later frames.</summary>
    public Routine StartRoutine(IEnumerator body) => Scheduler.Start(new Routine(this, body));

    /// <summary>Destroys this component alone; <c>Owner.Destroy()</c> destroys the object.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;
        Owner.Detach(this);
        IsDestroyed = true;
        RunDestroy();
    }

    /// <summary>At instantiation, after the template has set the fields; active or not.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Before its first frame while active.</summary>
    protected virtual void Start() { }

    /// <summary>Every frame while active.</summary>
    protected virtual void Update() { }

    /// <summary>It already counts as none here: compare with <c>ReferenceEquals</c>.</summary>
    protected virtual void OnDestroy() { }

    internal void RunCreate() => OnCreate();

    internal void RunStart() => Log.Guard(this, static it => it.Start());

    internal void RunUpdate() => Log.Guard(this, static it => it.Update());

    internal void RunDestroy()
    {
        if (WasCreated)
            Log.Guard(this, static it => it.OnDestroy());
    }
}
