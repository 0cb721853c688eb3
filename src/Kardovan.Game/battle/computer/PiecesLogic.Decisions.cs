/*
 * Picks a computer-driven unit's action by walking a tree of conditions, then hands the result to
 * Act. Decide follows the links from node to node, and cheachAIState tests a node against the
 * unit, its neighbours or the map. Conditions that search for a piece also store a tile in
 * m_aiTempObject, so testing has a side effect: the last successful search on the path supplies
 * the target that Engage uses. ChooseRetreat builds on an earlier choice, so the order of nodes
 * matters.
 */
using static qvl.Common.ai_state;

// How a computer-driven unit walks its decision tree.
public partial class PiecesLogic
{
    /// <summary>The tile the walk has chosen so far: a target, or a tile to retreat to.</summary>
    public SceneObject? m_aiTempObject;

    /// <summary>
    /// Must stay as decided until the action is over: excuteAiAttack reads it again after the move
    /// to see whether CautiousShare applies.
    /// </summary>
    public ai_action m_curAiAction = ai_action.ai_action_none;

    /// <summary>Decides and starts to act; <see cref="Global.m_curPiecesAiIsEnding"/> says when it is done.</summary>
    public void excuteAi()
    {
        // Without this, Engage or ChooseRetreat could work with a tile left from the unit's
        // previous action.
        m_aiTempObject = null;
        m_curAiAction = Decide();
        Act();
    }

    /// <summary>Tests the condition of one node. A condition that finds a piece chooses its tile.</summary>
    public bool cheachAIState(AILogicData node)
    {
        // Hit points (as a percentage) and shiqi include the limit, bullets and oil do not: at
        // exactly 50 percent both hph and hpl hold for 50, while 5 bullets satisfy neither bulleth
        // nor bulletl for 5.
        int value = node.m_intvalue;
        return node.m_curState switch
        {
            ai_state_hph => m_curHp / m_allHp * 100 >= value,
            ai_state_hpl => m_curHp / m_allHp * 100 <= value,
            ai_state_bulleth => m_curBullet > value,
            ai_state_bulletl => m_curBullet < value,
            ai_state_oilh => m_curOil > value,
            ai_state_oill => m_curOil < value,
            ai_state_shiqih => m_shiqi >= value,
            ai_state_shiqil => m_shiqi <= value,
            ai_state_onCity => Ground is { InPlayerCamp: false } ground && ground.canOccupied(),

            ai_state_hasSuppressEnemyInMap => Choose(Nearest(Board.getPieceDatasWithSupress(this, countryCamp))),
            ai_state_hasenemyTypeInMap => Choose(Nearest(PieceManager.mInstance.getPieceDatasWithType(value, Board.PlayerCamp))),

            ai_state_hasenemyTypeAround => ChooseNeighbour(p => p.countryCamp != countryCamp && (int)p.getPieceType() == value),
            ai_state_hasSuppressEnemyAround =>
                ChooseNeighbour(p => CanEngage(p) && !p.IsSubmarine && isSuppress(p.getPieceType())),
            ai_state_hasAttackAbleEnemyAround => ChooseNeighbour(p => CanEngage(p) && !(p.IsSubmarine && IsBomber)),
            ai_state_backable => ChooseRetreat(),

            ai_state_hasAttackAbleEnemy => ChooseTarget(_ => true),
            ai_state_hasDefAirPieces => ChooseTarget(p => p.mPiecesData.m_attackPlane),
            ai_state_unAttackBackEnemy => ChooseTarget(IsSafeToAttack),
            ai_state_hasLowResEnemy =>
                ChooseTarget(p => RunsLow(p.m_curBullet, p.m_allBullet) || RunsLow(p.m_curOil, p.m_allOil)),
            ai_state_hasSurroundedInAttackRange => ChooseTarget(p => Board.cheackBaowei(p.Tile!)),
            _ => true,
        };
    }

    ai_action Decide()
    {
        if (AIDatas.s_Instance!.getAIData(m_AIName) is not { } tree)
            return ai_action.ai_action_goattack;

        var node = tree.m_aiLink;
        bool holds = cheachAIState(node);
        while ((holds ? node.m_nextLogic : node.m_otherlogic) is { } next)
        {
            node = next;
            // Only a node reached through m_nextLogic is tested. One reached through m_otherlogic
            // counts as holding, so its condition is not evaluated, it chooses no tile, and the
            // walk goes on through its own m_nextLogic.
            holds = !holds || cheachAIState(node);
        }
        if (node.m_curaction != ai_action.ai_action_none)
            return node.m_curaction;

        Log.Info("logicdata==null:" + m_AIName);
        return ai_action.ai_action_goattack;
    }

    bool Choose(PiecesLogic? piece)
    {
        // A search that finds nothing leaves the earlier choice in place, so a later node can
        // still use it.
        if (piece == null)
            return false;
        m_aiTempObject = piece.m_tileObject;
        return true;
    }

    bool ChooseNeighbour(Func<PiecesLogic, bool> suits) => Choose(Weakest(PiecesOn(Tile!.Ring).Where(suits)));

    bool ChooseTarget(Func<PiecesLogic, bool> suits)
    {
        // attackAbleTile is shared with the attack code, so it is refreshed before the search
        // reads it.
        RefreshTargets();
        return Choose(Weakest(PiecesOn(attackAbleTile).Where(suits)));
    }

    /// <summary>Chooses a reachable neighbouring tile on the far side from the neighbour chosen before.</summary>
    bool ChooseRetreat()
    {
        if (m_aiTempObject == null)
            return false;
        int[] ring = Board.getSurroundTileIdxs(Tile!);
        // The earlier choice may come from a search of the whole map; if it is not next to the
        // unit, there is no side to retreat from.
        int threat = Array.IndexOf(ring, BoardLogic.TileOf(m_aiTempObject).mIdx);
        if (threat < 0)
            return false;

        RefreshReach(Tile!);
        // Steps 2 to 4 skip the threat and the tiles on either side of it. In a ring of six with
        // the threat at 5, the indexes tried are 1, 2 and 3, and the first usable one wins.
        for (int turn = 2; turn <= 4; turn++)
        {
            if (Board.getTileDataByIdx(ring[(threat + turn) % ring.Length]) is { } tile && canMoveTo(tile))
            {
                m_aiTempObject = tile.mObjTile;
                return true;
            }
        }
        return false;
    }

    bool IsSafeToAttack(PiecesLogic target)
    {
        bool strikesBack = target.cheackAttackByBullet() && target.canBattleAble() && target.getDamage(this) > 0
            && target.getAttackDistance() >= Board.getDistanceByTile(Tile!, target.Tile!);
        // A target that can strike back still passes if this attack would destroy it: 30 damage
        // against 30 hit points is enough, 29 is not.
        return !strikesBack || getDamage(target) >= target.m_curHp || (isPlane() && !target.mPiecesData.m_attackPlane);
    }

    // MinBy keeps the first of equals, which is the rule for every choice the computer makes.
    PiecesLogic? Nearest(IEnumerable<PiecesLogic> pieces) => pieces.MinBy(piece => Apart(Owner, piece.Owner));

    /// <summary>
    /// Compares hit points left, not their share of the full value; an empty sequence gives null,
    /// which Choose turns into false.
    /// </summary>
    static PiecesLogic? Weakest(IEnumerable<PiecesLogic> pieces) => pieces.MinBy(piece => piece.m_curHp);

    static IEnumerable<PiecesLogic> PiecesOn(IEnumerable<BoardTile> tiles) =>
        tiles.Select(tile => tile.Top).OfType<PiecesLogic>();
}
