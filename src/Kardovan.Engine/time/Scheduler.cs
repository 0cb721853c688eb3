/*
 * Keeps delayed calls and routines in two lists, and Run works through the calls first, then the
 * routines. Finished or cancelled entries are only marked while a list is being walked and are
 * removed afterwards.
 */
namespace Kardovan.Engine;

/// <summary>The delayed calls and the routines of all components.</summary>
static class Scheduler
{
    sealed class Call(Component owner, Action method, double due)
    {
        public readonly Component Owner = owner;
        public readonly Action Method = method;
        public readonly double Due = due;
        /// <summary>
        /// A call waits for a later frame even at delay 0; otherwise one that adds itself again
        /// would keep Run's loop going forever.
        /// </summary>
        public readonly long Frame = Clock.Frame;
        public bool Over;

        public bool Pending => !Over && !Owner.IsDestroyed;

        public bool Matches(Component component, Action? wanted) =>
            Pending && ReferenceEquals(Owner, component) && (wanted is null || wanted == Method);
    }

    static readonly List<Call> calls = [];
    static readonly List<Routine> routines = [];

    public static void Add(Component owner, Action method, float delay) =>
        calls.Add(new Call(owner, method, Clock.Time + delay - Wait.Tolerance));

    /// <summary>
    /// Without a method it cancels every pending call of the owner.
    /// </summary>
    public static void Cancel(Component owner, Action? method)
    {
        foreach (var call in calls)
            call.Over |= call.Matches(owner, method);
    }

    public static Routine Start(Routine routine)
    {
        routines.Add(routine);
        // Runs up to the first yield at once; Resume's frame check stops Run from advancing it
        // again in the same frame.
        routine.Resume();
        return routine;
    }

    public static void Run()
    {
        // Goes by index because a called method may add to the list, which would break a foreach.
        for (int i = 0; i < calls.Count; i++)
        {
            var call = calls[i];
            if (call.Pending && call.Frame < Clock.Frame && call.Due <= Clock.Time)
            {
                call.Over = true;
                Log.Guard(call.Method);
            }
        }
        calls.RemoveAll(static call => !call.Pending);

        for (int i = 0; i < routines.Count; i++)
            routines[i].Resume();
        routines.RemoveAll(static routine => routine.IsDone);
    }

    public static void Reset()
    {
        calls.Clear();
        routines.Clear();
    }
}
