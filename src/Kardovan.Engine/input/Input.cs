namespace Kardovan.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>A finger on the screen, in reference pixels. The left mouse button is a finger too.</summary>
public record struct Touch(long Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);

public enum Key { Character, Escape, Enter, Tab, Backspace, Delete, Left, Right, Home, End, SelectAll, Copy, Cut, Paste }

public readonly record struct Keystroke(Key Key, bool Shift = false, string Text = "");

/// <summary>
/// This frame's input. The platform posts events as they come, and a finger goes through one phase in a frame,
/// so that a tap shorter than a frame is still seen as a press and then a release.
/// </summary>
public static class Input
{
    public const long MouseId = -1;

    static readonly Queue<Touch> posted = new();
    static readonly List<Touch> touches = [];
    static readonly List<Keystroke> postedKeys = [];
    static readonly List<Keystroke> keys = [];
    static float postedWheel;

    /// <summary>The fingers in the order that they came down, with those that were lifted in this frame.</summary>
    public static IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the mouse or the first finger is.</summary>
    public static Vector2 Pointer { get; private set; }

    public static bool PointerPressed => touches is [{ Phase: TouchPhase.Began }, ..];

    /// <summary>Notches that the wheel turned, positive away from the user.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The Back key, which is Escape, went down.</summary>
    public static bool BackPressed { get; private set; }

    public static bool HasPendingEvents => posted.Count > 0 || postedKeys.Count > 0;

    internal static IReadOnlyList<Keystroke> Keys => keys;

    /// <summary>Reports a press, move or release. A move of a mouse that is not pressed only moves the pointer.</summary>
    public static void Post(TouchPhase phase, Vector2 position, long id = MouseId) =>
        posted.Enqueue(new Touch(id, position, default, phase));

    public static void Post(Keystroke key) => postedKeys.Add(key);

    public static void PostWheel(float notches) => postedWheel += notches;

    internal static void BeginFrame()
    {
        touches.RemoveAll(static touch => touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Delta = default, Phase = TouchPhase.Stationary };
        while (posted.TryPeek(out var next) && TryTake(next))
            posted.Dequeue();

        (Wheel, postedWheel) = (postedWheel, 0);
        keys.Clear();

        // Keys wait for the taps before them, so that typing goes to the field that was tapped.
        if (posted.Count == 0)
        {
            keys.AddRange(postedKeys);
            postedKeys.Clear();
        }
        BackPressed = keys.Exists(static key => key.Key == Key.Escape);
    }

    internal static void Reset()
    {
        posted.Clear();
        touches.Clear();
        postedKeys.Clear();
        keys.Clear();
        (Pointer, Wheel, postedWheel, BackPressed) = (new Vector2(-1), 0, 0, false);
    }

    static bool TryTake(Touch next)
    {
        int at = touches.Count - 1;
        while (at >= 0 && touches[at].Id != next.Id)
            at--;

        if (at < 0)
        {
            if (next.Phase == TouchPhase.Began)
                touches.Add(next);
        }
        else if (next.Phase != TouchPhase.Moved || next.Position != touches[at].Position)
        {
            var touch = touches[at];
            if (touch.Phase != TouchPhase.Stationary && (touch.Phase, next.Phase) is not (TouchPhase.Moved, TouchPhase.Moved))
                return false;
            touches[at] = next with { Delta = touch.Delta + next.Position - touch.Position };
        }
        Pointer = touches.Count > 0 ? touches[0].Position : next.Position;
        return true;
    }
}
