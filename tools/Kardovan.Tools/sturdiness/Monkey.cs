/*
 * Plays the game with random taps, drags, typing, resizes and clock changes to find states that it
 * cannot stand. Play is the entry: after each input it lets the game run for a moment, sometimes
 * restarts it, and has Inspect look for impossible values and dead ends. Restart also checks that
 * money and medals come back as they were. The choices come from one seeded generator, so an extra
 * random draw changes the rest of the run. The names of the canvases seen are added to the
 * caller's set.
 */
using System.Numerics;
using Kardovan.Engine;
using Kardovan.Tools.Driver;
using qvl;

namespace Kardovan.Tools.Sturdiness;

/// <summary>Plays without sense, and raises a <see cref="GameFault"/> when the game does not stand it.</summary>
sealed class Monkey(GameDriver game, int seed, ISet<string> visited)
{
    /// <summary>So many inputs that change nothing on the screen mean that there is no way out.</summary>
    const int Patience = 1500;

    const string QuitDialog = "exitGameView";

    static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (2560, 1080), (640, 360), (700, 1000)];
    static readonly string[] WaysOut = ["btn_pause", "btn_yes"];
    static readonly string[] Words = ["Kardovan", " ", "Größe <b>", "0123456789 0123456789", "../;,="];

    readonly Random random = new(seed);
    /// <summary>
    /// Hashes of the different sets of buttons seen since the last sign of progress; lastChange is
    /// the input at which that came.
    /// </summary>
    readonly HashSet<int> seenLately = [];
    int lastChange;

    public int Inputs { get; private set; }
    public Action<string>? Trace { get; init; }

    /// <summary>
    /// The root with the board is left out, since its tiles are tapped through OnBoard.
    /// </summary>
    static IEnumerable<SceneObject> Layers => Scenes.RootObjects.Where(root => root.Active && root.TryGet<BoardLogic>() is null);

    Vector2 Anywhere => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    public void Play(int inputs, bool late)
    {
        if (late)
        {
            // The late game is set up only once the game's resources are ready. It is then saved
            // and restarted, so that play begins from a loaded save.
            game.RunUntil(() => Global.m_initRes).LateGame();
            PlayerData.saveToFile();
            game.Restart();
        }
        for (Inputs = 1; Inputs <= inputs; Inputs++)
        {
            Act();
            // One wait in eight lasts up to 2 seconds and the others up to 0.2, so inputs land
            // both during animations and after them.
            game.Run(random.Next(8) == 0 ? random.NextSingle() * 2 : random.NextSingle() * 0.2f);
            if (App.QuitRequested || random.Next(2500) == 0)
                Restart();
            Inspect();
        }
        // The last state has to survive a restart too.
        Restart();
    }

    void Act()
    {
        // The limits add up to weights out of 200: a single tap on a control has 100, a tap on the
        // board 53, and a jump of the clock, by 30 hours back to 59 forward, has 1.
        switch (random.Next(200))
        {
            case < 100: Tap(Control() ?? Anywhere, times: 1); break;
            case < 112: Tap(Control() ?? Anywhere, times: 2); break;
            case < 165: Tap(OnBoard() ?? Control() ?? Anywhere, times: 1); break;
            case < 178: Tap(Anywhere, times: 1); break;
            case < 186: game.Drag(Anywhere, Anywhere, steps: 3, flick: true); break;
            case < 192: game.Wheel(Anywhere, random.Next(-3, 4)); break;
            case < 196: game.Type(Pick(Words)).Press(Pick([Key.Backspace, Key.Tab, Key.Enter, Key.SelectAll])); break;
            case < 197: game.Press(Key.Escape); break;
            case < 199: Resize(Pick(Windows)); break;
            default: game.Now += TimeSpan.FromHours(random.Next(-30, 60)); break;
        }
    }

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    void Resize((int Width, int Height) window) => game.Resize(window.Width, window.Height);

    void Tap(Vector2 point, int times)
    {
        // A tile near the selected one may lie outside the window, so the point is pulled back to
        // the screen.
        point = Vector2.Clamp(point, default, Screen.Size - Vector2.One);
        Trace?.Invoke($"{Inputs}: tap {times} on {EventSystem.HitTest(point)?.FullName ?? point.ToString()}");
        for (int i = 0; i < times; i++)
            game.TapAt(point);
    }

    /// <summary>A control that can be reached. The ways out of a battle and of the game are mostly passed over.</summary>
    Vector2? Control()
    {
        bool mayLeave = random.Next(25) == 0;
        var controls = Layers.SelectMany(layer => layer.AllInChildren<IPressHandler>()).Cast<Component>()
            .Where(handler => handler.IsRunning && (mayLeave || !WaysOut.Contains(handler.Owner.Name)))
            .Select(handler => handler.Owner.ScreenRect.Center)
            .ToArray();
        // The order is shuffled and the first control that a tap at its centre would really reach
        // is taken, which passes over those covered by something else.
        random.Shuffle(controls);
        // The cast to a nullable point makes the result null when nothing can be reached; a plain
        // vector would give the corner at zero.
        return controls.Cast<Vector2?>()
            .FirstOrDefault(point => EventSystem.HandlerOf<IPressHandler>(EventSystem.HitTest(point!.Value))
            is { } hit && hit.ScreenRect.Center == point);
    }

    /// <summary>The lesson's tile, a tile near the selected one, or one of the player's pieces.</summary>
    Vector2? OnBoard()
    {
        if (Global.mBoardLogic is not { IsRunning: true } board)
            return null;
        if (board.m_teachObj && board.m_teachObj.Active)
            return Camera.Main.WorldToScreen(board.m_teachObj.Position.XY());
        // Two times in three the tap goes near the selected tile, up to 1.75 units away along each
        // axis, which suits moves and attacks. Otherwise it picks a piece.
        if (board.SelectedTile is { } selected && random.Next(3) > 0)
        {
            var near = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 3.5f;
            return Camera.Main.WorldToScreen(selected.Position + near);
        }
        // Pieces out of view are left out, as a tap there would be moved to the edge and hit
        // something else.
        var inView = board.Tiles.Where(tile => tile.Top is { IsPlayers: true })
            .Select(tile => Camera.Main.WorldToScreen(tile.Position))
            .Where(new Rect(default, Screen.Size).Contains)
            .ToList();
        return inView.Count > 0 ? Pick(inView) : null;
    }

    void Inspect()
    {
        if (PlayerData.Money < 0 || PlayerData.xuanzhang < 0)
            throw new GameFault($"The player has {PlayerData.Money} money and {PlayerData.xuanzhang} medals.");
        if (Global.mBoardLogic is { IsRunning: true } board && board.m_trunData.m_playerData.m_materials.Any(stock => stock < 0))
            throw new GameFault($"The stock is {string.Join(", ", board.m_trunData.m_playerData.m_materials)}.");
        // The values above are checked after each input, but walking the whole scene is left to
        // every tenth.
        if (Inputs % 10 != 0)
            return;

        // The quit dialog opens over anything, so it is no sign of life.
        var shown = Layers.Where(layer => layer.Name != QuitDialog).SelectMany(layer => layer.Subtree())
            .Where(it => it.IsActiveInScene).ToList();
        visited.UnionWith(shown.Where(it => it.TryGet<Canvas>() is not null).Select(it => it.Name));
        seenLately.Add(shown.Where(it => it.TryGet<Button>() is not null).Aggregate(0, (all, it) => HashCode.Combine(all, it)));
        // Only a third different set counts as progress, so a dialog that opens and closes over
        // one view, which gives two, does not hide a dead end. Clearing the sets means that three
        // have to be seen again.
        if (seenLately.Count > 2)
        {
            seenLately.Clear();
            lastChange = Inputs;
        }
        // As this is reached at every tenth input, a game that is stuck from the start fails at
        // input 1510.
        if (Inputs - lastChange > Patience)
            throw new GameFault($"There is no way on from here: {game.ScreenText}");
    }

    void Restart()
    {
        Trace?.Invoke($"{Inputs}: restart");
        // Before the resources are ready the player's values may not be loaded yet, so they are
        // compared only if the game had got that far.
        bool started = Global.m_initRes;
        var before = (PlayerData.Money, PlayerData.xuanzhang);
        game.Restart().RunUntil(() => Global.m_initRes);
        // A file with this mark means that the game rejected one of its own files on loading.
        if (Directory.GetFiles(game.DataFolder, "*.damaged*") is [var damaged, ..])
            throw new GameFault($"{Path.GetFileName(damaged)} could not be loaded.");
        // Nothing is saved here before the restart, so a change of money or medals has to be on
        // disk by the time it happens.
        if (started && before != (PlayerData.Money, PlayerData.xuanzhang))
            throw new GameFault(
                $"Money and medals were {before}, and are {(PlayerData.Money, PlayerData.xuanzhang)} after a restart.");
    }
}
