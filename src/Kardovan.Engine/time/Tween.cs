namespace Kardovan.Engine;

/// <summary>
/// A value that changes over time. It reads its starting value when its delay is over, and ends with its owner.
/// </summary>
public sealed class Tween : IWait
{
    public const int Forever = -1;

    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? completed;
    IWait? predecessor;
    Ease ease = Ease.OutQuad;
    float delay;
    float elapsed;
    int loops = 1;
    bool backAndForth;
    bool over;
    long lastFrame = Clock.Frame;

    /// <param name="begin">Reads the starting value and returns what sets the value for a progress from 0 to 1.</param>
    public Tween(EngineObject owner, float seconds, Func<Action<float>> begin)
    {
        Owner = owner;
        duration = seconds;
        this.begin = begin;
        Tweens.Add(this);
    }

    public bool IsDone => over || Owner.IsDestroyed;

    internal EngineObject Owner { get; }

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>
    /// Plays it <paramref name="times"/> times in all, every second time backwards when <paramref name="yoyo"/>.
    /// </summary>
    public Tween Loop(int times = Forever, bool yoyo = false)
    {
        (loops, backAndForth) = (times, yoyo);
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>
    /// Holds <paramref name="next"/> back until this one is over and returns it, so that a chain is a sequence.
    /// </summary>
    public Tween Then(Tween next)
    {
        next.predecessor = this;
        return next;
    }

    /// <summary>Stops where it is, without its callbacks.</summary>
    public void Kill() => over = true;

    /// <summary>Jumps to its end.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (IsDone)
            return;
        over = true;
        (apply ??= begin())(backAndForth && loops % 2 == 0 ? 0 : 1);
        if (withCallbacks)
            Log.Guard(completed);
    }

    internal void Advance()
    {
        if (IsDone || lastFrame == Clock.Frame || predecessor is { IsDone: false })
            return;
        lastFrame = Clock.Frame;
        elapsed += Clock.Delta;
        float running = elapsed - delay;
        if (running < 0)
            return;
        if (duration <= 0 || (loops != Forever && running >= duration * loops - Wait.Tolerance))
        {
            Complete();
            return;
        }

        int round = (int)(running / duration);
        float progress = running / duration - round;
        (apply ??= begin())(ease.At(backAndForth && round % 2 == 1 ? 1 - progress : progress));
    }
}
