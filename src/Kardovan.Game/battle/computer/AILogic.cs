namespace qvl;

/// <summary>
/// Drives the computer's pass: first the player's own computer-driven units, then the camp whose turn it is, one piece at
/// a time in the order of the registry.
/// </summary>
public sealed class AILogic : Component
{
    /// <summary>A mission event is running, and the pass waits for it.</summary>
    public static bool m_isEventTrigger;

    /// <summary>The pause after each unit's action, in seconds.</summary>
    public float m_excuteDelta = 0.5f;

    /// <summary>The player's computer-driven units that have yet to act.</summary>
    readonly List<PiecesLogic> m_PlayerAiDatas = [];

    /// <summary>The pieces of the registry that the pass has reached.</summary>
    readonly List<PiecesLogic> reached = [];

    /// <summary>Seconds since the last action ended.</summary>
    float m_waiteTime = 0.5f;

    PiecesLogic? m_curPl;
    bool m_isPlayerAiComplete;
    bool passBegun;

    static BoardLogic Board => PiecesLogic.Board;

    // A battle that was left in the middle of an event must not hold up the next one.
    protected override void OnCreate() => m_isEventTrigger = false;

    protected override void Update()
    {
        // Playing on after a victory would write an autosave of a battle that is over.
        if (!Global.m_isAiContral || m_isEventTrigger || !Global.m_curPiecesAiIsEnding || Global.m_isGameWin)
            return;

        m_waiteTime = Global.m_skipAIEft ? m_excuteDelta : m_waiteTime + Clock.Delta;
        if (m_waiteTime < m_excuteDelta)
            return;

        if (!passBegun)
            BeginPass();
        if (!StartPlayerUnit() && !StartCampPiece())
            EndPass();
    }

    void BeginPass()
    {
        passBegun = true;
        m_isPlayerAiComplete = false;
        Board.getPlayerAiPieceLogic(m_PlayerAiDatas);
    }

    bool StartPlayerUnit()
    {
        if (m_isPlayerAiComplete)
            return false;

        m_PlayerAiDatas.RemoveAll(unit => unit == null || !unit.canBattleAble() || unit.Tile == null);
        if (m_PlayerAiDatas is not [var next, ..])
        {
            m_isPlayerAiComplete = true;
            return false;
        }

        m_PlayerAiDatas.RemoveAt(0);
        Board.UpdateFlags(Board.m_CurrentPlayerCountry);
        StartUnit(next);
        return true;
    }

    bool StartCampPiece()
    {
        var registry = PieceManager.mInstance;
        Board.UpdateFlags(Board.m_CurrentPlayerCountry + 1);

        // The last action may have taken pieces out of the registry, the one that acted among them.
        var lastStanding = reached.FindLast(piece => piece != null);
        Global.m_curPiecesAiIdx = lastStanding == null ? -1 : registry.PiecesLogicIdx(lastStanding);
        while (true)
        {
            if (m_curPl != null)
                m_curPl.m_isMoved = m_curPl.m_isAttack = true;
            m_curPl = registry.getPieces(++Global.m_curPiecesAiIdx);
            if (m_curPl == null)
                return false;

            reached.Add(m_curPl);
            if (m_curPl.countryCamp == Board.TurnCamp && TakeTurn(m_curPl))
                return true;
        }
    }

    bool TakeTurn(PiecesLogic piece)
    {
        if (piece.canBattleAble() && !piece.m_isMoved && !piece.m_isAttack && piece.Tile != null)
            StartUnit(piece);
        else if (!piece.canBattleAble() && piece.canProductAble())
            piece.Owner.Get<ProductAI>().excuteProduct();
        else
            return false;
        return true;
    }

    void StartUnit(PiecesLogic unit)
    {
        Global.m_curPiecesAiIsEnding = false;
        m_waiteTime = 0;
        unit.excuteAi();
    }

    void EndPass()
    {
        passBegun = false;
        reached.Clear();
        Board.setCountryTurn(Board.m_CurrentPlayerCountry);
        Board.cheackWin();
    }
}
