// Moving a unit, for the player and the computer alike, and taking the player's move back.
public partial class BoardLogic
{
    const float SlideSeconds = 0.2f;

    /// <summary>The tag of the command chosen on the command bar; empty for none.</summary>
    public static string m_curCmd = "";

    /// <summary>A unit of the player has moved and has yet to stand by.</summary>
    public static bool m_flushMiWu;

    /// <summary>What the back button would take back, newest on top.</summary>
    public readonly Stack<string> m_cmdStack = new();

    /// <summary>The tile the selected unit came from, for as long as its move can be undone.</summary>
    public BoardTile? m_cancelTile;

    ReachSearch? reachSearch;

    /// <summary>Appends the tiles that a unit can reach from <paramref name="tile"/> and stop on.</summary>
    public void getMoveAbleTile(
        List<BoardTile> tilelist, PiecesLogic pltarget, BoardTile tile, int moveDistance, int[]? ingonre, bool isfirstStep) =>
        (reachSearch ??= new ReachSearch(this)).Run(tilelist, pltarget, tile, moveDistance, ingonre, isfirstStep);

    /// <summary>Moves the top piece of <paramref name="target"/>. All but the slide itself has happened on return.</summary>
    public void excuteMove(BoardTile target, BoardTile endTile, bool needsound, bool isback)
    {
        var unit = target.Top!;
        var start = unit.Owner.Position;
        unit.Owner.KillTweens();
        unit.Turn(left: target.Position.X > endTile.Position.X);
        target.Uncover();
        unit.StandOn(endTile);
        if (Global.m_isAiContral && TryCapture(endTile))
            cheackWin();

        bool slides = !Global.m_skipAIEft;
        if (slides)
        {
            unit.Owner.Position = start;
            unit.Owner.MoveTo(unit.PlaceOn(endTile), SlideSeconds).OnComplete(unit.moveEnd);
            PlaySound(needsound ? unit.mPiecesData.m_moveAudio : "");
        }

        m_isZaoYuZhan = false;
        cheackZaoYuZhan(endTile);
        if (Global.m_isAiContral)
            updateMiWu(endTile, unit.m_isPlayerAi ? target : null);
        else if (m_isZaoYuZhan)
        {
            m_flushMiWu = false;
            m_cancelTile = target;
            standBy(endTile);
        }
        else
            m_flushMiWu = true;

        if (!slides && unit != null)
            unit.moveEnd();
    }

    /// <summary>Takes the selected unit's pending move back, with what it cost.</summary>
    public void CancelMove()
    {
        if (m_cancelTile is not { } origin || SelectedUnit is not { } unit)
            return;

        var tile = unit.Tile!;
        tile.Logic.tileUnSelected();
        mSelectedFlag.Active = false;
        excuteMove(tile, origin, true, true);
        unit.m_isMoved = false;
        if (unit.isPao())
            unit.m_isAttack = false;
        if (unit.isPlane())
            unit.ShowOrdersMarker(true);
        else
            unit.resumeOil();
        m_cancelTile = null;
    }

    public void addCmd(string cmd)
    {
        m_cmdStack.Push(cmd);
        View.m_backBtn.Active = true;
    }

    /// <summary>The newest tag, taken off the stack; empty when there is none.</summary>
    public string popCmd() => m_cmdStack.TryPop(out string? cmd) ? cmd : "";

    /// <summary>Leaves nothing to take back. A move that was made stays made.</summary>
    public void clearCmd()
    {
        m_cancelTile = null;
        m_cmdStack.Clear();
        View.m_backBtn.Active = false;
    }

    public void clearCurCmd() => m_curCmd = "";

    /// <summary>The player's move, which stays provisional unless it is ambushed. False when the unit lacks the oil.</summary>
    bool MoveSelectedUnit(BoardTile from, BoardTile to)
    {
        var unit = from.Top!;
        if (!unit.cheackMoveByOil())
        {
            Tell("No oil,need supply", "Kraftstoff ist erschöpft, bitte tanken Sie so schnell wie möglich nach");
            return false;
        }

        ShowEndTurnButton(false);
        from.Logic.tileUnSelected();
        unit.m_isMoved = true;
        excuteMove(from, to, true, false);
        if (!unit.isPlane())
            unit.costOil();
        if (unit.isPao())
            unit.m_isAttack = true;

        if (m_isZaoYuZhan)
        {
            clearCmd();
            View.m_bottom.Active = false;
        }
        else
        {
            m_cancelTile = from;
            addCmd(Global.CMD_TAG_MOVEEND);
        }
        return true;
    }
}
