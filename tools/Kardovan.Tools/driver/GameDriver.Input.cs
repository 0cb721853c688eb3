using System.Numerics;
using Kardovan.Engine;

namespace Kardovan.Tools.Driver;

// What a player sees and does. Every tap goes through the real hit test, so a covered or dead control is a fault.
sealed partial class GameDriver
{
    const float PatienceSeconds = 6;

    static readonly float[] Shares = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f, 0.02f, 0.98f];

    /// <summary>The labels on the screen that have something to say.</summary>
    public IEnumerable<Label> Labels => Scenes.All<Label>().Where(label => label is { Enabled: true, Text.Length: > 0 });

    public string ScreenText => string.Join(" | ", Labels.Select(label => label.Text));

    public bool Shows(string text) => Labels.Any(label => label.Text.Contains(text));

    /// <summary>The active objects at a path such as "ui_pause/btn_go"; its first name may lie anywhere in the scene.</summary>
    public IEnumerable<SceneObject> FindAll(string path)
    {
        string[] names = path.Split('/', 2);
        return Scenes.RootObjects.SelectMany(root => root.Subtree())
            .Where(it => it.IsActiveInScene && it.Name == names[0])
            .Select(it => names.Length == 1 ? it : it.Find(names[1]))
            .OfType<SceneObject>()
            .Where(it => it.IsActiveInScene);
    }

    public SceneObject? Find(string path) => FindAll(path).LastOrDefault();

    /// <summary>Waits for an active component of that type and gives the newest.</summary>
    public T Await<T>(float seconds = 30) where T : Component
    {
        RunUntil(() => Scenes.All<T>().Any(), seconds, typeof(T).Name);
        return Scenes.All<T>().Last();
    }

    /// <summary>Where a finger would reach that control now; null when it is hidden, covered, greyed or off the screen.</summary>
    public static Vector2? PointOn(SceneObject control)
    {
        var handler = EventSystem.HandlerOf<IPressHandler>(control);
        if (!EventSystem.Enabled || !control.IsActiveInScene || !handler || handler.TryGet<Button>() is { Interactable: false })
            return null;
        var rect = control.ScreenRect.Intersect(new Rect(default, Screen.Size));
        if (rect.IsEmpty)
            return null;
        foreach (var point in from x in Shares from y in Shares select rect.PointAt(new Vector2(x, y)))
        {
            if (EventSystem.HandlerOf<IPressHandler>(EventSystem.HitTest(point)) == handler)
                return point;
        }
        return null;
    }

    /// <summary>
    /// Waits until a control at that path can be reached and stands still, scrolling to it if need be, and taps it.
    /// </summary>
    public GameDriver Tap(string path) => TapOneOf(() => FindAll(path), path);

    public GameDriver Tap(EngineObject control) => TapOneOf(() => [control.Object()], control.Object().FullName);

    /// <summary>Taps the control whose label reads exactly so.</summary>
    public GameDriver TapText(string text) =>
        TapOneOf(() => Labels.Where(label => label.Text == text).Select(label => label.Owner), $"\"{text}\"");

    public GameDriver TapAt(Vector2 screenPoint)
    {
        Input.Post(TouchPhase.Began, screenPoint);
        Input.Post(TouchPhase.Ended, screenPoint);
        return Flush();
    }

    /// <summary>Taps a point of the world, which has to be in view and clear of the interface.</summary>
    public GameDriver TapWorld(Vector2 worldPoint)
    {
        var point = Camera.Main.WorldToScreen(worldPoint);
        if (!new Rect(default, Screen.Size).Contains(point))
            throw new GameFault($"{worldPoint} is out of view.");
        return EventSystem.HitTest(point) is { } cover
            ? throw new GameFault($"{worldPoint} is covered by {cover}.") : TapAt(point);
    }

    /// <summary>Drags in even steps. Unless it is a <paramref name="flick"/>, the finger rests before it lifts.</summary>
    public GameDriver Drag(Vector2 from, Vector2 to, int steps = 6, bool flick = false)
    {
        Input.Post(TouchPhase.Began, from);
        for (int i = 1; i <= steps; i++)
        {
            Flush();
            Input.Post(TouchPhase.Moved, Vector2.Lerp(from, to, (float)i / steps));
        }
        Flush().Run(flick ? 0 : 0.4f);
        Input.Post(TouchPhase.Ended, to);
        return Flush();
    }

    public GameDriver Wheel(Vector2 screenPoint, float notches)
    {
        Input.Post(TouchPhase.Moved, screenPoint);
        Input.PostWheel(notches);
        return Flush();
    }

    public GameDriver Press(Key key, bool shift = false)
    {
        Input.Post(new Keystroke(key, shift));
        return Flush();
    }

    public GameDriver Type(string text)
    {
        Input.Post(new Keystroke(Key.Character, Text: text));
        return Flush();
    }

    public GameDriver Resize(int width, int height)
    {
        Screen.Resize(width, height);
        return Step();
    }

    GameDriver Flush()
    {
        do
            Step();
        while (Input.HasPendingEvents);
        return this;
    }

    GameDriver TapOneOf(Func<IEnumerable<SceneObject>> candidates, string what)
    {
        Vector2? point = null;
        if (TryRunUntil(StandsStill, PatienceSeconds))
            return TapAt(point!.Value);

        string why = candidates().LastOrDefault() is not { IsActiveInScene: true } control ? "it is not there"
            : !EventSystem.Enabled ? "input is switched off"
            : $"a tap on it reaches {EventSystem.HitTest(control.ScreenRect.Center)?.FullName ?? "nothing"}";
        throw new GameFault($"Cannot tap {what}: {why}. The screen says: {ScreenText}");

        // A control that pulses or bobs never stands quite still.
        bool StandsStill()
        {
            var before = point;
            point = candidates().Reverse().Select(PointOn).FirstOrDefault(found => found is not null);
            if (point is null && candidates().LastOrDefault() is { Parent: { } parent } hidden)
                parent.InParents<ScrollView>()?.CenterOn(hidden);
            return point is { } now && before is { } then && Vector2.Distance(now, then) < 0.75f;
        }
    }
}
