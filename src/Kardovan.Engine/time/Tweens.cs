/*
 * Starts timed changes of scene objects and graphics and keeps the list of those in progress. Each
 * starter hands a Tween its owner, a duration and a function that, when called, reads the starting
 * value and returns the setter for a progress t. Run advances the list and then drops finished
 * tweens, so a tween that is done can stay listed until the end of that pass. Lookups by owner go
 * through Owns, which skips those.
 */
namespace Kardovan.Engine;

/// <summary>
/// The running tweens, and the ways to start one. A scene object owns its motion, a graphic its colour and text.
/// </summary>
public static class Tweens
{
    static readonly List<Tween> running = [];

    public static bool IsTweening(this EngineObject owner) => running.Exists(tween => Owns(owner, tween));

    /// <summary>
    /// Matches the exact owner only: called on a scene object, it leaves tweens owned by its
    /// graphic running.
    /// </summary>
    public static void KillTweens(this EngineObject owner)
    {
        // Walks the live list, so Kill must not add or remove entries; Run removes the dead ones.
        foreach (var tween in running)
        {
            if (Owns(owner, tween))
                tween.Kill();
        }
    }

    public static void CompleteTweens(this EngineObject owner, bool withCallbacks = false)
    {
        // Iterates over a copy, because a setter or callback may start a tween, and adding to the
        // list during its own enumeration throws.
        foreach (var tween in running.FindAll(tween => Owns(owner, tween)))
            tween.Complete(withCallbacks);
    }

    public static Tween TweenValue(this EngineObject owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, () => t => set(Mix(from, to, t)));

    /// <summary>A pause that belongs to <paramref name="owner"/>, for use in a sequence or with a completion callback.</summary>
    public static Tween Pause(this EngineObject owner, float seconds) => new(owner, seconds, () => _ => { });

    /// <summary>To a world position, which on a canvas is a screen point.</summary>
    public static Tween MoveTo(this SceneObject it, Vector3 target, float seconds) =>
        Between(it, () => it.Position, value => it.Position = value, target, seconds);

    /// <summary>
    /// Z is taken at the call and written on every step, so changes to Z in the meantime are
    /// overwritten.
    /// </summary>
    public static Tween MoveTo(this SceneObject it, Vector2 target, float seconds) =>
        it.MoveTo(new Vector3(target, it.Position.Z), seconds);

    public static Tween MoveLocal(this SceneObject it, Vector3 target, float seconds) =>
        Between(it, () => it.LocalPosition, value => it.LocalPosition = value, target, seconds);

    public static Tween MoveLocal(this SceneObject it, Vector2 target, float seconds) =>
        it.MoveLocal(new Vector3(target, it.LocalZ), seconds);

    public static Tween MoveLocalX(this SceneObject it, float x, float seconds) =>
        Between(it, () => it.LocalX, value => it.LocalX = value, x, seconds);

    public static Tween MoveLocalY(this SceneObject it, float y, float seconds) =>
        Between(it, () => it.LocalY, value => it.LocalY = value, y, seconds);

    /// <summary>To an offset from its anchor: the move for a control that keeps to an edge of the window.</summary>
    public static Tween MoveOffset(this SceneObject it, Vector2 target, float seconds) =>
        Between(it, () => new Vector3(it.Offset, 0), value => it.Offset = value.XY(), new Vector3(target, 0), seconds);

    /// <summary>Puts it <paramref name="away"/> from its place at once and brings it back.</summary>
    public static Tween MoveFrom(this SceneObject it, Vector2 away, float seconds)
    {
        // The present offset becomes the destination, so the object must be at rest in its place:
        // called 25 short of it, the move would end 25 short.
        var place = it.Offset;
        it.Offset += away;
        return it.MoveOffset(place, seconds);
    }

    public static Tween ScaleTo(this SceneObject it, Vector2 scale, float seconds) =>
        Between(it, () => new Vector3(it.Scale, 0), value => it.Scale = value.XY(), new Vector3(scale, 0), seconds);

    public static Tween ScaleTo(this SceneObject it, float scale, float seconds) => it.ScaleTo(new Vector2(scale), seconds);

    /// <summary>
    /// Rereads the scale on each step and replaces X alone, so it can run beside ScaleYTo.
    /// </summary>
    public static Tween ScaleXTo(this SceneObject it, float x, float seconds) =>
        Between(it, () => it.Scale.X, value => it.Scale = it.Scale with { X = value }, x, seconds);

    public static Tween ScaleYTo(this SceneObject it, float y, float seconds) =>
        Between(it, () => it.Scale.Y, value => it.Scale = it.Scale with { Y = value }, y, seconds);

    /// <summary>
    /// Interpolates the plain number without seeking the shorter way round: 350 to 10 turns back
    /// through 180.
    /// </summary>
    public static Tween RotateTo(this SceneObject it, float degrees, float seconds) =>
        Between(it, () => it.Rotation, value => it.Rotation = value, degrees, seconds);

    /// <summary>Fades the object with everything under it.</summary>
    public static Tween FadeTo(this SceneObject it, float opacity, float seconds) =>
        Between(it, () => it.Opacity, value => it.Opacity = value, opacity, seconds);

    public static Tween FadeTo(this Graphic it, float alpha, float seconds) =>
        Between(it, () => it.Alpha, value => it.Alpha = value, alpha, seconds);

    public static Tween ColorTo(this Graphic it, Color color, float seconds) => new(it, seconds, () =>
    {
        var from = it.Color;
        return t => it.Color = Color.Mix(from, color, t);
    });

    internal static void Add(Tween tween) => running.Add(tween);

    internal static void Run()
    {
        // Indexed with Count reread, so a tween added during Advance is reached in this same pass.
        for (int i = 0; i < running.Count; i++)
        {
            try
            {
                running[i].Advance();
            }
            catch (Exception e)
            {
                // A tween that throws is ended, so it cannot throw again each pass, and the rest
                // still advance.
                running[i].Kill();
                Log.Exception(e);
            }
        }
        running.RemoveAll(static tween => tween.IsDone);
    }

    internal static void Reset() => running.Clear();

    static bool Owns(EngineObject owner, Tween tween) => ReferenceEquals(tween.Owner, owner) && !tween.IsDone;

    /// <summary>
    /// Returns the target itself at 1, since rounding can miss it: from 100000000 to 1 the sum
    /// gives 0. Values of t beyond 1 overshoot: 10 to 20 at 1.1 gives 21.
    /// </summary>
    static float Mix(float from, float to, float t) => t == 1 ? to : from + (to - from) * t;

    static Tween Between(EngineObject owner, Func<float> get, Action<float> set, float to, float seconds) =>
        new(owner, seconds, () =>
    {
        float from = get();
        return t => set(Mix(from, to, t));
    });

    static Tween Between(EngineObject owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new(owner, seconds, () =>
    {
        var from = get();
        return t => set(t == 1 ? to : from + (to - from) * t);
    });
}
