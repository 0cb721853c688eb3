/*
 * Turns orders into taps, drags and wheel turns in the running game and waits until each has
 * played out. An order first selects its piece through Select or OpenBar, then taps a tile with
 * Tap or a button with Command and Press. These end in Settle, which runs the game until it takes
 * input again. The selection lives in the game's board, not here, so each order checks or renews
 * it. The battle can end during any wait, which is why IsOver is tested so often.
 */
using System.Numerics;
using Kardovan.Engine;
using Kardovan.Tools.Driver;
using qvl;
using qvl.Common;
using static Kardovan.Tools.Driver.BattleSteps;

namespace Kardovan.Tools.Autoplay;

/// <summary>
/// Gives orders as a person does: by dragging the board and tapping tiles and buttons. Each returns when it has played out.
/// </summary>
sealed class Hands(GameDriver game, Action<string>? trace = null)
{
    const float LongestWait = 900;

    /// <summary>Places to try within a tile, in world units, when something covers its middle.</summary>
    static readonly Vector2[] Spots = [new(0, 0), new(0, 0.35f), new(0, -0.35f), new(0.33f, 0), new(-0.33f, 0)];

    /// <summary>
    /// Press and Tap do nothing once this is true.
    /// </summary>
    public bool IsOver => Global.m_isGameWin || View.m_isshowwein;

    static bool TurnPanelIsOpen => View.m_trunPanel.Get<SlidingPanel>().IsOpen;

    /// <summary>
    /// Sits through the computer's turn and any story, and closes the turn panel. False when the battle is over.
    /// </summary>
    public bool AwaitTurn()
    {
        // This wait also ends with the battle, so the panel may not be there to close.
        WaitFor(() => TurnPanelIsOpen);
        if (!IsOver)
            game.Tap(View.m_trunPanel.Child("btn_close"));
        WaitFor(() => !View.m_trunPanel.Active);
        Settle();
        // Zooming out fully brings more tiles on screen, so later taps need less dragging. It is
        // left alone during a lesson.
        if (!IsOver && Camera.Main.Size < FingerContral.FarthestSize && Board.m_teachstep == teach_step.teach_step_none)
            game.Wheel(Screen.Size / 2, -10);
        return !IsOver;
    }

    public void EndTurn()
    {
        Press(View.m_exitTurnBtn);
        // The confirmation does not have to appear, so it is answered only if it is open.
        if (View.m_contralPanel.Active)
            game.Tap(View.m_contralPanel.Child("btn_confirm"));
    }

    /// <summary>Does what the lesson that has just begun asks for.</summary>
    public void FollowLesson()
    {
        // The lesson on generals is played by hand: tap the unit it points at, open the picker and
        // follow the pointers until the picker is gone. The driver handles the others.
        if (Board.m_teachstep == teach_step.teach_step_general)
        {
            game.Run(1).TapWorld(Board.m_teachObj!.Position.XY()).Command(Global.CMD_TAG_GENERAL);
            var picker = game.Await<GeneralSelected>();
            game.FollowPointersUntil(() => !picker);
        }
        else
            game.FollowLesson(until: teach_step.teach_step_none);
        game.ReadOnUntil(() => !game.Find("CinemaView"));
    }

    /// <summary>Moves a unit and has it stand by, which still leaves it its attack.</summary>
    public void Move(PiecesLogic unit, BoardTile to)
    {
        Select(unit);
        // A tile out of reach drops the order without an error, so callers cannot take the unit's
        // new place for granted.
        if (!unit.canMoveTo(to))
            return;
        trace?.Invoke($"{unit} moves to {to}");
        Tap(to);
        if (Board.m_cancelTile != null)
            Command(Global.CMD_TAG_STANDBY);
    }

    /// <summary>
    /// False means that the game does not allow the attack, which ends the loop in Shoot.
    /// </summary>
    public bool Attack(PiecesLogic unit, BoardTile target)
    {
        Select(unit);
        if (!unit.attackAble(target))
            return false;
        // The enemy and the first half of the message are taken before the tap, because the blow
        // changes the hit points and may clear the tile.
        var enemy = target.Top!;
        string before = trace is null ? "" : $"{unit} ({unit.m_curHp:0}) attacks {enemy} ({enemy.m_curHp:0})";
        Tap(target);
        trace?.Invoke($"{before}, leaving {unit.m_curHp:0} and {enemy.m_curHp:0}");
        return true;
    }

    /// <summary>
    /// The filter is lazy: Serve reads the flags only after pressing the command, and asks about
    /// room again before each tile. Turning it into a list here would test them too early.
    /// </summary>
    public void Load(PiecesLogic transport, List<BoardTile> tiles) =>
        Serve(transport, Global.CMD_TAG_ZHUANGZAI, tiles.Where(tile => tile.Logic.m_loadflag && transport.loadAble()));

    /// <summary>
    /// Lazy for the same reason as in Load, so unloading stops once the transport is empty.
    /// </summary>
    public void Unload(PiecesLogic transport, List<BoardTile> tiles) =>
        Serve(transport, Global.CMD_TAG_XIEXIA,
            tiles.Where(tile => tile.Logic.m_debusflag && transport.getCurZhuangzaiNum() > 0));

    public void Supply(PiecesLogic truck, List<BoardTile> tiles) =>
        Serve(truck, Global.CMD_TAG_BUJI, tiles.Where(tile => tile.Logic.m_bujiflag));

    public void Produce(PiecesLogic city, piecesData type)
    {
        trace?.Invoke($"{city} builds {type.mPrefabPath}");
        int built = Global.m_productInGame;
        OpenBar(city);
        Command(Global.CMD_TAG_PRODUCT);
        var panel = View.m_buildPanel;
        string card = $"card_{type.mIdx}";
        // A card that is not found is looked for under the tab of its class, so Infantry opens
        // tab_infantry.
        if (!panel.Find(card))
            game.Tap(panel.Child("tab_" + type.mType.Class().ToString().ToLowerInvariant()));
        game.Tap(panel.Child(card)).Tap(panel.Child("btnsure"));
        // An unchanged count means that the game refused. Without this fault the loop in
        // GoodPlayer.Produce could choose the same offer again and again.
        if (Global.m_productInGame == built)
            throw new GameFault($"{city} did not build {type.mPrefabPath}. The screen says: {game.ScreenText}");
        WaitFor(() => !panel.Active);
    }

    public void Appoint(PiecesLogic unit, int general)
    {
        trace?.Invoke($"{unit} gets general {general}");
        OpenBar(unit);
        Command(Global.CMD_TAG_GENERAL);
        var picker = game.Await<GeneralSelected>().Owner;
        game.Tap(picker.Child($"general_{general}/Button")).Tap(picker.Child("Button2"));
        // The picker is destroyed on closing, so the wait is for the reference to turn false.
        WaitFor(() => !picker);
    }

    /// <summary>
    /// Waits for something, or for the end of the battle, tapping through stories and skipping the computer's moves.
    /// </summary>
    public void WaitFor(Func<bool> condition, bool orEnd = true) => game.RunUntil(() =>
    {
        // The condition is tested before any tap, so nothing is tapped once it holds. With orEnd
        // false the wait goes on past the end of the battle.
        if ((orEnd && IsOver) || condition())
            return true;
        if (Scenes.RootObjects.Any(root => root.TryGet<CinemaView>()))
            game.TapAt(Screen.Size / 2);
        else if (Global.m_isAiContral && !Global.m_skipAIEft
            && GameDriver.PointOn(View.m_aiContralFlag.Owner.Child("btn_skip")) is { } skip)
            game.TapAt(skip);
        return false;
    }, LongestWait, "the battle to go on");

    void Serve(PiecesLogic unit, string command, IEnumerable<BoardTile> tiles)
    {
        OpenBar(unit);
        // Without the button the piece cannot do this now, and no tile is tapped.
        if (!Command(command))
            return;
        // TakeWhile asks again before each tile, since the one before may have ended the battle.
        foreach (var tile in tiles.TakeWhile(_ => !IsOver))
        {
            trace?.Invoke($"{unit}: {command} {tile}");
            Tap(tile);
        }
        Press(View.m_backBtn);
    }

    void Select(PiecesLogic piece)
    {
        // A tile that is already selected is not tapped a second time.
        if (Board.SelectedTile != piece.Tile)
            OpenBar(piece);
    }

    void OpenBar(PiecesLogic piece)
    {
        // A tap within the reach of the unit that is still selected would move it.
        if (Board.SelectedTile is { Top: { } unit } selected && unit.canMoveTo(piece.Tile!))
        {
            // Tapping the selected unit's own tile and then the back button drops the selection,
            // so the next tap selects instead of moving.
            Tap(selected);
            Press(View.m_backBtn);
        }
        Tap(piece.Tile!);
    }

    bool Command(string tag)
    {
        var button = View.mBottomBtns.Find(it => it.Owner.IsActiveInScene && it.Owner.Tag == tag);
        if (button)
            Press(button);
        // False when no active button has the tag. Serve relies on this; the other callers ignore
        // it.
        return button;
    }

    void Press(EngineObject control)
    {
        if (IsOver)
            return;
        if (GameDriver.PointOn(control.Object()) is { } point)
            game.TapAt(point);
        else
            game.Tap(control);
        // After EndTurn the computer may be in control and input stays blocked; AwaitTurn does
        // that waiting.
        if (!Global.m_isAiContral)
            Settle();
    }

    void Settle()
    {
        // The camera must be at rest too, as Tap works out screen positions from it.
        WaitFor(() => !Global.m_clearInput && !View.m_disInputPanel.Active && !Camera.Main.Owner.IsTweening());
        if (!IsOver && View.m_teachPanel.Active)
            game.Tap(View.m_teachPanel.Child("btn_close")).RunUntil(() => !View.m_teachPanel.Active);
    }

    void Tap(BoardTile tile)
    {
        if (IsOver)
            return;

        // In a corner of the board only a closer view brings a tile out from under the buttons.
        for (int attempt = 0; attempt < 8; attempt++)
        {
            if (PointOn(tile) is { } point)
            {
                game.TapAt(point);
                Settle();
                return;
            }
            // The first five tries only drag; from the sixth on the view also moves closer.
            if (attempt >= 5)
                game.Wheel(Screen.Size / 2, 2);
            // On a screen 1000 wide the limit is 450, so a drag from the middle ends between 50
            // and 950 and stays on the screen.
            var (middle, limit) = (Screen.Size / 2, Screen.Size * 0.45f);
            // Dragging by the middle minus the tile's position pulls the tile to the middle: one
            // 300 to the right is dragged 300 to the left. Farther tiles take several tries.
            game.Drag(middle, middle + Vector2.Clamp(middle - Camera.Main.WorldToScreen(tile.Position), -limit, limit), steps: 1);
        }
        var cover = EventSystem.HitTest(Camera.Main.WorldToScreen(tile.Position));
        throw new GameFault($"Tile {tile} cannot be brought out from under {cover}.");
    }

    static Vector2? PointOn(BoardTile tile)
    {
        foreach (var spot in Spots)
        {
            var point = Camera.Main.WorldToScreen(tile.Position + spot);
            // A point counts only if it is on the screen and no control lies over it. If none of
            // the spots will do, the null makes Tap shift the view.
            if (new Rect(default, Screen.Size).Contains(point) && !EventSystem.HitTest(point))
                return point;
        }
        return null;
    }
}
