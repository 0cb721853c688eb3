// From the player's finger to an order.
public partial class BoardLogic
{
    /// <summary>A finger that moves this many pixels drags the board and taps nothing.</summary>
    const float DragDistance = 15;

    const float SelectionDepth = -3;
    /// <summary>
    /// No finger can be here, so the first release after a press always counts as new.
    /// </summary>
    static readonly Vector2 NoRelease = new(10_000_000);

    /// <summary>The selection marker.</summary>
    public SceneObject mSelectedFlag = null!;

    SceneObject? mCurSelectedTile;
    SceneObject? mStartTouchedObject;
    Vector2 mStartTouchPos, mEndTouchPos;

    public BoardTile? SelectedTile => mCurSelectedTile ? TileOf(mCurSelectedTile) : null;

    static bool IsChoosingTargets => m_curCmd is Global.CMD_TAG_ZHUANGZAI or Global.CMD_TAG_XIEXIA or Global.CMD_TAG_BUJI;

    public void clearSelected()
    {
        // Must come before the field is cleared, since SelectedTile is worked out from it.
        SelectedTile?.Logic.tileUnSelected();
        mCurSelectedTile = null;
        mSelectedFlag.Active = false;
    }

    /// <summary>Forgets the selected tile and leaves its markers.</summary>
    public void unSelectedCurrentTile(string lastcmd) => mCurSelectedTile = null;

    void ReadTaps()
    {
        // The press is forgotten too, or the release that closes a panel could tap the tile behind it.
        if (Input.Touches is not [var finger] || Global.m_clearInput || View.IsTouchedUI())
        {
            mStartTouchedObject = null;
            return;
        }

        if (finger.Phase == TouchPhase.Began)
        {
            (mStartTouchPos, mEndTouchPos) = (finger.Position, NoRelease);
            mStartTouchedObject = TileUnder(finger.Position);
            if (mStartTouchedObject)
                View.updateMapData(null);
        }
        // Once the finger has strayed, the press stays forgotten even if it comes back. Off mobile
        // there is no such limit: a release over the same tile is enough.
        if (App.IsMobile && Vector2.Distance(finger.Position, mStartTouchPos) >= DragDistance)
            mStartTouchedObject = null;
        // An ended touch seen again at the same place is not a second tap; Began resets the mark,
        // so a new tap on the same spot still counts.
        if (finger.Phase == TouchPhase.Ended && finger.Position != mEndTouchPos)
        {
            mEndTouchPos = finger.Position;
            if (mStartTouchedObject && TileUnder(finger.Position) == mStartTouchedObject)
                excuteTouchedTile(mStartTouchedObject);
        }
    }

    /// <summary>
    /// Null both when nothing lies under the point and when what lies there is not a tile, so a
    /// press beside the board starts no tap.
    /// </summary>
    static SceneObject? TileUnder(Vector2 screenPoint) =>
        HexCollider.At(Camera.Main.ScreenToWorld(screenPoint)) is { Tag: BoardTileLogic.Tag } tile ? tile : null;

    /// <summary>Carries out a tap on a tile.</summary>
    internal void excuteTouchedTile(SceneObject objtile)
    {
        // A tap is tried in this order: on the selected tile it offers the commands again; then it
        // may be an order for the selected unit; otherwise it makes a new selection, and a pending
        // move is cancelled first.
        var tapped = TileOf(objtile);
        if (!PassesTutorialGate(tapped))
            return;

        var selected = SelectedTile;
        if (selected == tapped)
        {
            OfferCommandsAgain(tapped);
            return;
        }
        if (selected?.Top is { } unit && TakeOrder(unit, selected, tapped))
            return;

        if (selected != null)
        {
            if (m_cancelTile != null)
                CancelMove();
            selected.Logic.tileUnSelected();
        }
        m_flushMiWu = false;
        clearCmd();
        addCmd(Global.CMD_TAG_SELECTED);
        Select(tapped);
    }

    void OfferCommandsAgain(BoardTile tile)
    {
        if (IsChoosingTargets)
            return;
        View.selectedTile(tile);
        clearCurCmd();
        if (m_cmdStack.Count == 0)
            addCmd(Global.CMD_TAG_SELECTED);
    }

    /// <summary>False when the tap is no order for the selected unit.</summary>
    bool TakeOrder(PiecesLogic unit, BoardTile from, BoardTile tapped)
    {
        // Relies on the lists that the unit's selected method filled. The tap is used up even when
        // MoveSelectedUnit returns false, so it does not fall through to an attack or a new
        // selection.
        if (unit.canMoveTo(tapped) && !unit.m_isMoved)
        {
            if (MoveSelectedUnit(from, tapped))
                Select(tapped);
            return true;
        }
        if (unit.attackAble(tapped) && !unit.m_isAttack)
        {
            OrderAttack(unit, from, tapped);
            return true;
        }
        return m_curCmd switch
        {
            Global.CMD_TAG_ZHUANGZAI => ChooseTarget(tapped, LoadFrom, visiableZhuangzaiTiles),
            Global.CMD_TAG_XIEXIA => ChooseTarget(tapped, UnloadOnto, visiableXiezaiTiles),
            Global.CMD_TAG_BUJI => ChooseTarget(tapped, Supply, visiableBujiTiles),
            _ => false,
        };
    }

    void OrderAttack(PiecesLogic unit, BoardTile from, BoardTile target)
    {
        // Checked before anything changes, so a unit without ammunition keeps its move.
        if (!unit.cheackAttackByBullet())
        {
            Tell("No Ammo,need supply", "Munition ist erschöpft, bitte so bald wie möglich nachfüllen");
            return;
        }
        // An attack ends the unit's movement. Clearing the list leaves its markers on the board,
        // so disMoveAblePath is needed as well.
        unit.m_isMoved = true;
        unit.clearMoveAbleList();
        unit.disMoveAblePath();
        CommitPendingMove(from);
        excuteAtk(from.Logic, target.Logic);
        clearCmd();
    }

    /// <summary>A marked tile is the command's target; any other ends the command.</summary>
    bool ChooseTarget(BoardTile tapped, Action<BoardTileLogic> carryOut, Action<bool> showMarkers)
    {
        // One list holds the marked tiles for all three commands. For an unmarked tile, false goes
        // back through TakeOrder, so the same tap ends the command and then selects that tile.
        bool marked = m_zhuangzaiTmpList.Contains(tapped.Logic);
        if (marked)
            carryOut(tapped.Logic);
        else
            showMarkers(false);
        return marked;
    }

    void Select(BoardTile tile)
    {
        tile.Logic.tileSelected(this);
        mCurSelectedTile = tile.mObjTile;
        mSelectedFlag.Active = true;
        mSelectedFlag.Position = new Vector3(tile.Position, SelectionDepth);
        clearCurCmd();
        if (m_isZaoYuZhan)
            return;

        View.selectedTile(tile);
        // While a move can still be cancelled, or under AI control, the end of the turn is not
        // offered.
        if (m_cancelTile == null && !Global.m_isAiContral)
            OfferEndOfTurn();
    }
}
