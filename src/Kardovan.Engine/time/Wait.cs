namespace Kardovan.Engine;

/// <summary>Something that a routine can yield in order to wait for it. Yielding null waits for the next frame.</summary>
public interface IWait
{
    bool IsDone { get; }
}

public static class Wait
{
    // A frame's length is not exact in binary; without this, sixty sixtieths can fall short of a second.
    internal const float Tolerance = 1e-4f;

    public static IWait Seconds(float seconds)
    {
        double due = Clock.Time + seconds - Tolerance;
        return Until(() => Clock.Time >= due);
    }

    public static IWait Until(Func<bool> condition) => new Condition(condition);

    /// <summary>Runs work that touches nothing of the scene on another thread.</summary>
    public static BackgroundWork<T> For<T>(Func<T> work) => new(App.Platform.RealTime ? Task.Run(work) : Task.FromResult(work()));

    sealed class Condition(Func<bool> holds) : IWait
    {
        public bool IsDone => holds();
    }
}

public sealed class BackgroundWork<T>(Task<T> task) : IWait
{
    public bool IsDone => task.IsCompleted;

    /// <summary>Blocks until the work is done, and throws what it threw.</summary>
    public T Result => task.GetAwaiter().GetResult();
}
