using static qvl.Common.ai_action;

// How a computer-driven unit carries out what it has decided. Every path ends in EndAction or in a fight, which ends it too.
public partial class PiecesLogic
{
    // Pauses that let the player follow, in seconds.
    const float CameraGlide = 0.5f;
    const float PauseBeforeMove = 0.2f;
    const float PauseAfterMove = 0.25f;
    const float PauseBeforeAttack = 0.7f;

    /// <summary>Below this share of its hit points a unit that did not set out to fight holds its fire.</summary>
    const float CautiousShare = 0.4f;

    /// <summary>Moves as near to an object as the unit's reach from a tile allows, then attacks what it can.</summary>
    public void moveForTarget(BoardTile bt, SceneObject taret)
    {
        RefreshReach(bt);
        MoveAndAttack(bt, getMoveEndTileForTarget(taret));
    }

    /// <summary>Where a unit without a target goes: towards the nearest enemy it could fight, or else anywhere.</summary>
    public BoardTile? getTileFromMoveList()
    {
        if (moveAblePath.Count == 0)
            return null;
        var goal = Nearest(PieceManager.mInstance.mPiecedata.Where(IsWorthSeeking));
        return goal == null ? moveAblePath[Dice.Range(0, moveAblePath.Count)] : getMoveEndTileForTarget(goal.Owner);
    }

    /// <summary>The tile of the reach that is nearest to an object.</summary>
    public BoardTile? getMoveEndTileForTarget(SceneObject objtarget) =>
        moveAblePath.MinBy(tile => Apart(tile.mObjTile, objtarget));

    public BoardTile? getHPLowestAtkTarget() => Weakest(PiecesOn(attackAbleTile))?.Tile;

    public BoardTile? getNearsetAtkTarget() => Nearest(PiecesOn(attackAbleTile))?.Tile;

    /// <summary>The attack after a move, on the weakest enemy in range.</summary>
    public void excuteAiAttack()
    {
        bool setOutToFight = m_curAiAction is ai_action_attack or ai_action_goattack or ai_action_attack_dimian;
        if ((isPao() && m_isMoved) || (!setOutToFight && m_curHp / m_allHp < CautiousShare))
        {
            EndAction();
            return;
        }

        RefreshTargets();
        m_isMoved = true;
        clearMoveAbleList();
        if (getHPLowestAtkTarget() is { } target)
            StartRoutine(aiAttack(Tile!.Logic, target.Logic));
        else
            EndAction();
    }

    public IEnumerator aiMove(BoardTile target, BoardTile endtile)
    {
        yield return Wait.Seconds(PauseBeforeMove);
        if (Move(target, endtile, withSound: true))
            Invoke(excuteAiAttack, PauseAfterMove);
    }

    public IEnumerator aiAttack(BoardTileLogic t1, BoardTileLogic t2)
    {
        yield return Wait.Seconds(PauseBeforeAttack);
        Board.excuteAtk(t1, t2);
    }

    void Act()
    {
        switch (m_curAiAction)
        {
            case ai_action_attack or ai_action_goattack or ai_action_attack_dimian:
                Engage();
                break;
            case ai_action_attack_buji:
                MakeFor(building => building.getPieceType().IsCity() && building.countryCamp == countryCamp);
                break;
            case ai_action_attack_zhanling:
                MakeFor(building => building.canOccupied() && building.countryCamp != countryCamp);
                break;
            default:
                excuteAiAttack();
                break;
        }
    }

    void Engage()
    {
        RefreshTargets();
        var here = Tile!;
        var chosen = m_aiTempObject == null ? null : BoardLogic.TileOf(m_aiTempObject);
        if (chosen != null && chosen.Top == null)
        {
            Log.Info("btl1.mTile.mObjPiece==null");
            (chosen, m_aiTempObject) = (null, null);
        }

        if (chosen == null)
        {
            RefreshReach(here);
            MoveAndAttack(here, getTileFromMoveList());
        }
        else if (!attackAble(chosen))
            moveForTarget(here, chosen.mObjTile);
        else if (Global.m_skipAIEft)
            Board.excuteAtk(here.Logic, chosen.Logic);
        else
            OnceInView(Owner, () => Board.excuteAtk(here.Logic, chosen.Logic));
    }

    /// <summary>Heads for the nearest such building with nobody in it; without one, holds and fires.</summary>
    void MakeFor(Func<PiecesLogic, bool> suits)
    {
        var building = Nearest(PieceManager.mInstance.mPiecedata.Where(piece => suits(piece) && piece.Tile?.Top == piece));
        if (building == null)
            excuteAiAttack();
        else
            moveForTarget(Tile!, building.m_tileObject!);
    }

    void MoveAndAttack(BoardTile from, BoardTile? to)
    {
        if (to == null)
            EndAction();
        else if (!Global.m_skipAIEft && !(Board.isInMiWu(from) && Board.isInMiWu(to)))
            OnceInView((Board.isInMiWu(to) ? from : to).mObjTile, () => StartRoutine(aiMove(from, to)));
        else if (!Move(from, to, withSound: false))
            return;
        else if (Global.m_skipAIEft)
            excuteAiAttack();
        else
            Invoke(excuteAiAttack, PauseAfterMove);
    }

    /// <summary>False when the unit ran into an ambush, which uses up its attack and ends its action for it.</summary>
    bool Move(BoardTile from, BoardTile to, bool withSound)
    {
        m_isMoved = true;
        Board.excuteMove(from, to, withSound, false);
        return !Board.IsFighting && !Global.m_curPiecesAiIsEnding;
    }

    // Timed by the unit and not by the camera's tween, so that whatever else takes the camera cannot stall the pass.
    void OnceInView(SceneObject scene, Action then)
    {
        MianCamera.Main.CameraMove(scene.Position);
        Invoke(then, CameraGlide);
    }

    void RefreshReach(BoardTile from)
    {
        clearMoveAbleList();
        Board.getMoveAbleTile(moveAblePath, this, from, getMoveDistance(), null, true);
    }

    bool IsWorthSeeking(PiecesLogic piece) =>
        (piece.canBattleAble() || (occupyAble() && piece.canOccupied())) && piece.countryCamp != countryCamp
        && piece.m_tileObject != null && HasWeaponsAgainst(piece) && (!piece.IsSubmarine || HuntsSubmarines);

    static void EndAction() => Global.m_curPiecesAiIsEnding = true;

    static float Apart(SceneObject a, SceneObject b) => Vector2.Distance(a.Position.XY(), b.Position.XY());
}
