using static BoardLogic.GameMianTask;

// What wins and loses a mission.
public partial class BoardLogic
{
    const float VictoryDelay = 1.5f, TourStopSeconds = 1.5f;

    /// <summary>The pieces that each campaign's first victory offers as a troop.</summary>
    const int FirstAxisConscript = 10, FirstAlliedConscript = 25;

    /// <summary>The goals, in the order they are tested. A file that ends before its own leaves this one.</summary>
    public GameTaskData[] m_GameTask = [new() { m_taskType = GameMianTask_occupyAllCity, m_TurnNum = -1 }];

    readonly Queue<Vector2> m_targetpos = new();

    public enum GameMianTask
    {
        GameMianTask_occupyAllCity,
        GameMianTask_clearEnemy,
        GameMianTask_occupyTargets,
        GameMianTask_protectedTargets,
        GameMianTask_clearTarget,
    }

    public enum DefeatCause { None, OutOfTime, WardLost, NoBase }

    enum Verdict { Met, NotYet, Won, Lost }

    /// <summary>One goal of a mission.</summary>
    public struct GameTaskData
    {
        public GameMianTask m_taskType;

        /// <summary>The turn at whose start time is up; negative for no limit.</summary>
        public int m_TurnNum;

        /// <summary>The targets. One that is gone counts as none.</summary>
        public PiecesLogic?[]? m_objList;

        public readonly PiecesLogic?[] Targets => m_objList ?? [];

        public readonly void saveToFile(BinaryWriter bw)
        {
            bw.Write((int)m_taskType);
            bw.Write(m_TurnNum);
            bw.WriteList(Targets, target => bw.Write(target ? target.m_guid : -1));
        }

        /// <summary>Reads the goal and marks its targets, which must be on the board already.</summary>
        public void loadFromFile(BinaryReader br)
        {
            m_taskType = (GameMianTask)br.ReadInt32();
            m_TurnNum = br.ReadInt32();
            var targets = br.ReadList(() => PiecesLogic.Board.getPieceLogicByGuid(br.ReadInt32()));
            m_objList = targets.Count > 0 ? [.. targets] : null;
            foreach (var target in targets.OfType<PiecesLogic>())
                target.MarkAsTarget();
        }
    }

    /// <summary>Why the battle was lost.</summary>
    public DefeatCause Defeat { get; private set; }

    /// <summary>Tests the goals and ends the battle when they decide it. True when it is won.</summary>
    public bool cheackWin()
    {
        switch (m_GameTask.Select(Judge).FirstOrDefault(verdict => verdict != Verdict.Met, Verdict.Won))
        {
            case Verdict.NotYet:
                return false;
            case Verdict.Lost:
                Defeat = m_GameTask.First(goal => Judge(goal) == Verdict.Lost).m_taskType == GameMianTask_protectedTargets
                    ? DefeatCause.WardLost : DefeatCause.OutOfTime;
                getNotOccupyCity();
                AnnounceAfterEvents(View.showFaildPanel);
                return false;
            default:
                PickConscripts();
                Global.m_isGameWin = true;
                Invoke(showWin, VictoryDelay);
                return true;
        }
    }

    /// <summary>Counts the cities that the player's camp does not hold.</summary>
    public void getNotOccupyCity() => Global.m_leftCity = PieceManager.mInstance.mCityBulid.Count(city => !city.InPlayerCamp);

    /// <summary>Takes the camera to each target in turn and then back.</summary>
    public void getTargetPos()
    {
        foreach (var target in m_GameTask.SelectMany(goal => goal.Targets))
        {
            if (target)
                m_targetpos.Enqueue(target.Owner.LocalPosition.XY());
        }
        m_targetpos.Enqueue(Camera.Main.Owner.LocalPosition.XY());
        Global.m_clearInput = true;
        View.m_disInputPanel.Active = true;
        showTargetPos();
    }

    public void showTargetPos()
    {
        if (m_targetpos.TryDequeue(out var stop))
            MianCamera.Main.CameraMove(new Vector3(stop, 0));
        if (m_targetpos.Count > 0)
        {
            Invoke(showTargetPos, TourStopSeconds);
            return;
        }
        ReleaseInput();
        View.m_disInputPanel.Active = false;
        TeachAfterTour();
    }

    void showWin()
    {
        getNotOccupyCity();
        AnnounceAfterEvents(View.showWinPanel);
    }

    Verdict Judge(GameTaskData goal)
    {
        bool timeIsUp = goal.m_TurnNum >= 0 && m_trunData.m_RoundCount >= goal.m_TurnNum;
        return goal.m_taskType switch
        {
            GameMianTask_protectedTargets when timeIsUp => Verdict.Won,
            GameMianTask_protectedTargets when goal.Targets.Any(target => !target || IsBuildingToTake(target)) => Verdict.Lost,
            GameMianTask_protectedTargets => Unless(goal.m_TurnNum >= 0),
            < GameMianTask_occupyAllCity or > GameMianTask_clearTarget => Verdict.Met,
            _ when timeIsUp => Verdict.Lost,
            GameMianTask_occupyAllCity => Unless(Pieces.Exists(piece => IsTown(piece) && !piece.InPlayerCamp)),
            GameMianTask_clearEnemy => Unless(Pieces.Exists(IsEnemyToClear)),
            GameMianTask_occupyTargets => Unless(goal.Targets.Any(target => target && IsBuildingToTake(target))),
            _ => Unless(goal.Targets.Any(target => target && (!target.canOccupied() || !target.InPlayerCamp))),
        };

        static Verdict Unless(bool open) => open ? Verdict.NotYet : Verdict.Met;
    }

    static bool IsTown(PiecesLogic piece) => piece.getPieceType() == pieces_type.pieces_type_town;

    static bool IsBuildingToTake(PiecesLogic piece) => piece.canOccupied() && !piece.InPlayerCamp;

    static bool IsEnemyToClear(PiecesLogic piece) => piece.countryIdx >= 0 && !piece.InPlayerCamp
        && (piece.getMoveDistance() > 0 || piece.canBattleAble() || piece.mPiecesData.m_loadingCap > 0 || IsTown(piece));

    /// <summary>The two units with the most kills are offered as new troops.</summary>
    static void PickConscripts()
    {
        int[] best = [.. Pieces
            .Where(unit => unit.TakesPlayerOrders && unit.m_troopId == -1 && !unit.canOccupied())
            .Where(unit => unit.getMoveDistance() > 0 && unit.canBattleAble())
            .OrderByDescending(unit => unit.m_killNum)
            .Select(unit => unit.mPiecesData.mIdx), -1, -1];
        (Global.m_conscriptIdx1, Global.m_conscriptIdx2) = (best[0], best[1]);

        if (!PlayerData.m_isTeachGame || (PlayerData.m_curOpenLevel == 0 && Global.getCurFightLevel() == 0))
            Global.m_conscriptIdx1 = FirstAxisConscript;
        if (Global.m_curSelectedCamp == Camp.Allies && PlayerData.getTroopCountByCamp(Camp.Allies) == 0)
            Global.m_conscriptIdx1 = FirstAlliedConscript;
    }
}
