namespace qvl.Utilities;

/// <summary>A component of which one may exist: a second destroys its own object as it is created.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static event Action? InstanceSet;

    public static T? s_Instance { get; private set; }

    public static bool s_InstanceExists => s_Instance;

    protected override void OnCreate()
    {
        if (s_InstanceExists)
        {
            Owner.Destroy();
            return;
        }
        s_Instance = (T)this;
        InstanceSet?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(s_Instance, this))
            s_Instance = null;
    }
}
