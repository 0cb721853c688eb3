using static GameEvent.GameEventType;
using static qvl.Common.gameEventTrigger_type;

// Firing a mission's events and running their actions one after another.
public partial class BoardLogic
{
    const float SlideInSeconds = 1;

    /// <summary>The actions still to run.</summary>
    readonly List<GanmeEventData> mGes = [];

    /// <summary>The numbers of the groups that are spent.</summary>
    readonly List<int> m_InviableEventGroups = [];

    /// <summary>The running actions hold up the turn panel.</summary>
    bool mIsTurnEvent;

    /// <summary>The victory or defeat that waits for the running actions.</summary>
    Action? heldVerdict;

    List<GameEvent> BoardEvents => [.. Owner.Components.OfType<GameEvent>()];

    public bool cheackGameEventDataOk(GameEvent ge) => !m_InviableEventGroups.Contains(ge.m_groupIdx);

    public void checkEventGroup(GameEvent ge) => addInviableEventGroup(ge.m_groupIdx);

    public void addInviableEventGroup(int gidx)
    {
        if (gidx >= 0 && !m_InviableEventGroups.Contains(gidx))
            m_InviableEventGroups.Add(gidx);
    }

    /// <summary>The building under the unit on this tile has just been captured.</summary>
    public void cheackOccupyEvent(BoardTile tile) => Fire(tile.Beneath, gameEventTrigger_type_Occop);

    /// <summary>A unit has stood by on this tile.</summary>
    public void checkStandByEvent(BoardTile tile) => Fire(tile.Beneath, gameEventTrigger_type_StandHere);

    /// <summary>Runs the next queued action, or gives the battle back when there is none.</summary>
    public void CheckGameEventList()
    {
        bool running = mGes.Count > 0;
        AILogic.m_isEventTrigger = running;
        View.m_disInputPanel.Active = running;
        if (running)
        {
            Global.m_clearInput = true;
            var action = mGes[0];
            mGes.RemoveAt(0);
            ExcuteEvent(action);
            return;
        }

        heldVerdict?.Invoke();
        if (mIsTurnEvent)
            ShowTurnPanel();
        mIsTurnEvent = false;
        ReleaseInput();
    }

    /// <summary>Runs one action and arranges for the next.</summary>
    public void ExcuteEvent(GanmeEventData ge)
    {
        ge.m_isTrigger = true;
        if (ge.m_eventType == GameEventType_Cinema && ge.m_cinemaIdx != -1)
        {
            OpenDialogue(ge.m_cinemaIdx).mEndCallBack += _ => Invoke(CheckGameEventList, ge.m_waitTime);
            return;
        }

        Invoke(CheckGameEventList, ge.m_waitTime);
        switch (ge.m_eventType)
        {
            case GameEventType_AddTroop or GameEventType_AddTroopWithAi:
                AddUnit(ge);
                break;
            case GameEventType_ChangeEnemyTroop when ge.TargetPiece is { } unit:
                ChangeSides(unit, unit.IsPlayers ? (m_CurrentPlayerCountry + 1) % mCountries.Count : m_CurrentPlayerCountry);
                break;
            case GameEventType_ChangeShiqi:
                ChangeMorale(ge);
                break;
            case GameEventType_MoveCamera:
                MianCamera.Main.CameraMove(ge.m_targetObject);
                break;
            case GameEventType_Animation:
                PlayAnimation(ge);
                break;
            case GameEventType_Cinema:
                Log.Info("ge.m_cinemaIdx=-1");
                break;
        }
    }

    /// <summary>A death can set off an event and decide the battle too. Its dialogue must not end up over the result.</summary>
    void AnnounceAfterEvents(Action verdict)
    {
        if (AILogic.m_isEventTrigger)
            heldVerdict ??= verdict;
        else
            verdict();
    }

    /// <summary>Starts this turn's events; false when it has none.</summary>
    bool FireTurnEvents()
    {
        foreach (var group in BoardEvents)
        {
            if (Spend(group) && group.m_TriggerType == gameEventTrigger_type_roundNum)
                mGes.AddRange(group.PendingActions.Where(action => action.m_turnIdx == Global.m_roundInGame));
        }
        mIsTurnEvent = mGes.Count > 0;
        if (!mIsTurnEvent)
            return false;
        CheckGameEventList();
        return true;
    }

    void FireDeathEvent(PiecesLogic victim)
    {
        var trigger = victim.IsPlayers ? gameEventTrigger_type_MyDie : gameEventTrigger_type_EnemyDie;
        if (victim.Owner.TryGet<GameEvent>()?.m_TriggerType == trigger)
            Fire(victim, trigger);
    }

    void Fire(PiecesLogic? holder, gameEventTrigger_type trigger)
    {
        if (holder?.Owner.TryGet<GameEvent>() is not { } group || mGes.Count > 0 || !Spend(group))
            return;
        if (group.m_TriggerType == trigger)
            mGes.AddRange(group.PendingActions);

        // While the last action of another firing is still waiting, its call picks these up.
        if (!AILogic.m_isEventTrigger)
            CheckGameEventList();
    }

    /// <summary>Whether a group may fire now. One that may is spent by it.</summary>
    bool Spend(GameEvent group)
    {
        if (!cheackGameEventDataOk(group) || group.m_eventData.Length == 0 || cheackWin() || View.m_isshowwein)
            return false;
        checkEventGroup(group);
        return true;
    }

    void AddUnit(GanmeEventData ge)
    {
        if (ge.TargetPiece?.Tile is not { } target)
        {
            if (ge.m_targetObject && ge.TargetPiece is null)
                Log.Error("add troop failed in event the target obj is unaviable");
            return;
        }
        var type = GameData.mPiecesData[ge.m_piecesIdx];
        if (target.Ring.Prepend(target).FirstOrDefault(HasRoom) is not { } place)
            return;

        bool computerDriven = ge.m_eventType == GameEventType_AddTroopWithAi;
        int country = computerDriven ? m_CurrentPlayerCountry : ge.m_CountryIdx;
        if (BuildPieces(ge.m_piecesIdx, country, place.mObjTile) is not { } unit)
            return;
        unit.m_isPlayerAi = computerDriven;
        unit.Owner.Add<FadeTroop>();
        if (ge.m_GeneralIdx != -1)
        {
            unit.setGeneral(ge.m_GeneralIdx);
            unit.SetGeneralLevel(Math.Max(ge.m_GeneralLevel, 0));
        }
        if (ge.m_PiecePos)
            SlideIn(unit, ge.m_PiecePos.LocalPosition.XY()).OnComplete(Arrive);
        else
            Arrive();

        // Open ground has no piece whose type could keep a ship off it.
        bool HasRoom(BoardTile tile) => canTileBulid(tile, type) && (tile.Top != null || !type.isSeaForce());

        void Arrive()
        {
            if (unit.Tile is { } tile)
                UpdateBuildMiWu(tile);
            unit.showGeneralHead(GameData.mGeneralDatas.GetValueOrDefault(unit.m_GeneralId));
        }
    }

    static Tween SlideIn(PiecesLogic unit, Vector2 from)
    {
        var place = unit.Owner.LocalPosition;
        if (!unit.isNavy())
            unit.Face(left: from.X > place.X);
        unit.Owner.LocalPosition = new Vector3(from, place.Z);
        return unit.Owner.MoveLocal(place, SlideInSeconds);
    }

    void ChangeMorale(GanmeEventData ge)
    {
        switch (ge.m_ShiQiInfluence)
        {
            case GanmeEventData.ShiqiType.ShiqiType_MyAll:
                m_playerShiqi += ge.m_ShiqiChange;
                break;
            case GanmeEventData.ShiqiType.ShiqiType_EnemyAll when m_CurrentPlayerCountry + 1 < mCountries.Count:
                m_enemyShiqi += ge.m_ShiqiChange;
                break;
            case GanmeEventData.ShiqiType.ShiqiType_EnemyAll:
                Log.Info("The enemy country does not exist.");
                break;
            case GanmeEventData.ShiqiType.ShiqiType_One when ge.TargetPiece is { } unit:
                unit.addShiqi(ge.m_ShiqiChange);
                unit.updateShiqiFlag(true);
                break;
        }
    }

    void PlayAnimation(GanmeEventData ge)
    {
        string? name = ge.m_AnimationObject;
        bool isShared = Templates.Exists("Prefabs/" + name);
        if (name is null || !(isShared || Global.m_levelAsset!.Contains(name)))
        {
            Log.Info("ge.m_AnimationObject=null");
            return;
        }
        if (ge.TargetPiece?.Tile is not { } tile)
            return;

        var effect = isShared ? Templates.Instantiate("Prefabs/" + name, Owner) : Global.m_levelAsset!.Instantiate(name, Owner);
        effect.Position = new Vector3(tile.Position, EffectZ);
        effect.Get<Skeleton>().Play().Completed += _ => effect.Destroy();
    }
}
