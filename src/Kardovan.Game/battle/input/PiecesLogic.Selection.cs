// What selecting a piece shows.
public partial class PiecesLogic
{
    const int LoadingTipPage = 4;

    /// <summary>Where the unit can move, what it can attack, and all the tiles in its range.</summary>
    public readonly List<BoardTile> moveAblePath = [], attackAbleTile = [], attackRangeTile = [];

    /// <summary>The pooled markers now shown for it.</summary>
    public readonly List<SceneObject> mAttackFlag = [], mMoveFlag = [];

    /// <summary>Works out and marks where the piece can move and what it can attack.</summary>
    public void selected(BoardTileLogic btl)
    {
        int points = getMoveDistance();
        if (points <= 0)
            m_isMoved = true;
        clearMoveAbleList();
        if (!m_isMoved)
            btl.mBoardLogic.getMoveAbleTile(moveAblePath, this, btl.mTile, points, null, true);

        getAttackAbleList(btl, false);
        showMoveAblePath();
        if (!m_isAttack)
            showAttackAblePath();
        if (m_isMoved && (m_isAttack || attackAbleTile.Count == 0) && m_moveflag)
            m_moveflag.Active = false;
        if (getPieceType() == pieces_type.pieces_yunbingche && TakesPlayerOrders)
            ShowTipOnce(ref Global.m_isTeachLoad, "TeachLoad", LoadingTipPage);
    }

    public void unSelected(BoardTileLogic? btl)
    {
        disMoveAblePath();
        clearMoveAbleList();
        clearAttackAbleList();
    }

    public bool canMoveTo(BoardTile bt) => moveAblePath.Contains(bt);

    public bool attackAble(BoardTile bt) => attackAbleTile.Contains(bt);

    /// <summary>Forgets the reach; its markers stay.</summary>
    public void clearMoveAbleList() => moveAblePath.Clear();

    public void clearAttackAbleList()
    {
        attackAbleTile.Clear();
        attackRangeTile.Clear();
        ReturnMarkers(mAttackFlag, Global.m_attackFlag);
    }
}
