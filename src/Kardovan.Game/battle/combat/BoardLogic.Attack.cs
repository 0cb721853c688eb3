// An attack is a chain of effects: shot and hit, then the defender's shot and hit. The damage is dealt when the last ends.
public partial class BoardLogic
{
    /// <summary>The depth of shots and hits, in front of everything else on the board.</summary>
    internal const float EffectZ = -5;

    const float HitSpeed = 1.5f;
    const int FirstStrike = 0, CounterStrike = 1;

    BoardTileLogic m_attacker = null!;
    BoardTileLogic m_hurter = null!;

    /// <summary>Whose shot is playing: <see cref="FirstStrike"/> or <see cref="CounterStrike"/>.</summary>
    int m_attackIndex;

    SceneObject m_atkEft = null!;
    string m_atkEftName = "";
    SceneObject m_hurtEft = null!;

    /// <summary>An attack or an ambush has begun and is not resolved yet.</summary>
    public bool IsFighting { get; private set; }

    PiecesLogic Attacker => m_attacker.mTile.Top!;

    PiecesLogic Defender => m_hurter.mTile.Top!;

    /// <summary>Appends the tiles within a distance. Unusable tiles count next to the start, and block beyond it.</summary>
    public void getAttackAbleTile(List<BoardTile> tilelist, BoardTile tile, int attackDistance)
    {
        var frontier = new List<BoardTile>(tile.Scan.Length);
        foreach (var next in tile.Scan)
        {
            if (!tilelist.Contains(next))
            {
                tilelist.Add(next);
                next.mTempInt = attackDistance - 1;
            }
            else if (next.mTempInt < attackDistance)
                next.mTempInt = attackDistance;
            else
                continue;
            frontier.Add(next);
        }
        foreach (var next in frontier)
            getTileListByCostOne(tilelist, next, attackDistance - 1);
    }

    /// <summary>Starts an attack. With the animations skipped it is over on return.</summary>
    public void excuteAtk(BoardTileLogic attacker, BoardTileLogic hurter)
    {
        m_isZaoYuZhan = false;
        View.m_backBtn.Active = false;
        attacker.mTile.Top!.clearAttackAbleList();
        BeginStrike(attacker, hurter);
    }

    /// <summary>A shot has played: shows the hit.</summary>
    public void attackEftAnimaComplete(string? entry)
    {
        // The shot belongs to the scene, so it outlasts a board that was left in this frame.
        if (IsDestroyed)
            return;
        GameobjectPool.getIntance().recleObject(m_atkEftName, m_atkEft);
        var (striker, struck) = m_attackIndex == FirstStrike ? (Attacker, Defender) : (Defender, Attacker);
        m_hurtEft.Position = struck.m_tileObject!.Position with { Z = EffectZ };
        m_hurtEft.Scale = struck.Owner.Scale;
        m_hurtEft.Active = true;
        m_hurtEft.Get<Skeleton>().Play(striker.getPieceType().Class() == UnitClass.Infantry ? "hurt1" : "hurt");
        PlaySound(striker.mPiecesData.m_bombAudio);
    }

    /// <summary>A hit has played: the defender answers, or the fight is resolved.</summary>
    public void hurtEftAnimaComplete(string? entry)
    {
        m_hurtEft.Active = false;
        if (m_isZaoYuZhan)
            ResolveAmbushStrike();
        else if (m_attackIndex == CounterStrike)
            ResolveAttack(answered: true);
        else
        {
            m_attackIndex = CounterStrike;
            if (Defender.fightBackAble(Attacker, m_attacker.mTile, m_hurter.mTile, this))
                Fire(Defender);
            else
                ResolveAttack(answered: false);
        }
    }

    /// <summary>Unlocks the board, unless the computer, a fight or a mission event still has it.</summary>
    public void ReleaseInput() => Global.m_clearInput = Global.m_isAiContral || IsFighting || AILogic.m_isEventTrigger;

    void PrepareHitEffect()
    {
        m_hurtEft = Templates.Instantiate("Prefabs/hurtEft", Owner);
        m_hurtEft.Active = false;
        var skeleton = m_hurtEft.Get<Skeleton>();
        skeleton.TimeScale *= HitSpeed;
        skeleton.Completed += hurtEftAnimaComplete;
    }

    void BeginStrike(BoardTileLogic attacker, BoardTileLogic hurter)
    {
        (m_attacker, m_hurter, m_attackIndex) = (attacker, hurter, FirstStrike);
        IsFighting = true;
        ShowEndTurnButton(false);
        if (!Global.m_skipAIEft)
        {
            bool fromTheRight = attacker.Owner.Position.X > hurter.Owner.Position.X;
            Attacker.Turn(left: fromTheRight);
            Defender.Turn(left: !fromTheRight);
            Global.m_clearInput = true;
        }
        Fire(Attacker);
    }

    void Fire(PiecesLogic striker)
    {
        if (Global.m_skipAIEft)
        {
            hurtEftAnimaComplete(null);
            return;
        }

        (m_atkEft, m_atkEftName) = (striker.getAttackEft(1), striker.m_atkEft);
        m_atkEft.Get<Skeleton>().Completed += attackEftAnimaComplete;
        PlaySound(striker.mPiecesData.m_atkAudio);
    }

    void ResolveAttack(bool answered)
    {
        var (attacker, defender) = (Attacker, Defender);
        OfferEndOfTurn();
        Strike(attacker, defender, attacker.getDamage(defender));
        if (answered)
            Strike(defender, attacker, defender.getFightBackDamage(m_attacker.mTile, m_hurter.mTile, this));
        attacker.m_isAttack = true;
        attacker.clearAttackAbleList();

        if (defender.m_curHp <= 0)
        {
            Kill(defender, attacker, KillBy.Attack);
            RollForCombo(attacker);
        }
        else if (attacker.m_curHp <= 0)
            Kill(attacker, defender, KillBy.CounterStrike);

        EndFight();
        if (answered)
            TeachAfterAttack();
        cheackWin();
    }

    static void Strike(PiecesLogic striker, PiecesLogic struck, float damage)
    {
        struck.excuteDamage(damage, striker);
        striker.useButtle();
    }

    /// <summary>With luck and the technology, a unit of the player attacks again after a kill.</summary>
    static void RollForCombo(PiecesLogic killer)
    {
        if (Global.m_isAiContral || !killer.RollsFor(attribute_type.attribute_type_combo))
            return;
        killer.m_isAttack = false;
        killer.RefreshTargets();
        killer.showAttackAblePath();
    }

    void OfferEndOfTurn()
    {
        if (Global.m_isAiContral)
            return;
        ShowEndTurnButton(true);
        if (!PlayerData.m_isTeachGame)
            cheackEndTurnTeach();
    }

    void EndFight()
    {
        IsFighting = false;
        if (Global.m_isAiContral)
            Global.m_curPiecesAiIsEnding = true;
        else
            ReleaseInput();
    }
}
