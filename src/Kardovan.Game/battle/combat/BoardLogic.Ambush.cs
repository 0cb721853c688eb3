// Enemies hidden in the fog each get one unanswered shot at a unit that moves next to them. Zaoyuzhan is the ambush.
public partial class BoardLogic
{
    /// <summary>The tiles of the ambushers that have yet to fire.</summary>
    readonly Stack<BoardTileLogic> m_zaoYuZhanAttacker = new();

    /// <summary>An ambush is being played.</summary>
    bool m_isZaoYuZhan;

    /// <summary>Springs the ambush, if there is one, on the unit that has just moved onto a tile.</summary>
    public void cheackZaoYuZhan(BoardTile tile)
    {
        var mover = tile.Top!;
        foreach (var next in tile.Scan)
        {
            if (isInMiWu(next) && next.Top is { } lurker && CanAmbush(lurker, mover))
                m_zaoYuZhanAttacker.Push(next.Logic);
        }
        if (!m_zaoYuZhanAttacker.TryPop(out var first))
            return;

        clearCmd();
        View.m_bottom.Active = false;
        mover.m_isAttack = true;
        mover.ShowOrdersMarker(false);
        excuteZaoYuZhanAtk(first, tile.Logic);
    }

    /// <summary>Starts the shot of one ambusher.</summary>
    public void excuteZaoYuZhanAtk(BoardTileLogic attacker, BoardTileLogic hurter)
    {
        m_isZaoYuZhan = true;
        BeginStrike(attacker, hurter);
    }

    bool CanAmbush(PiecesLogic lurker, PiecesLogic mover) =>
        lurker.countryCamp != TurnCamp && lurker.countryCamp != mover.countryCamp
        && lurker.canBattleAble() && lurker.cheackAttackByBullet() && lurker.HasWeaponsAgainst(mover)
        && (!mover.IsSubmarine || lurker.HuntsSubmarines);

    void ResolveAmbushStrike()
    {
        var (lurker, mover) = (Attacker, Defender);
        Strike(lurker, mover, lurker.getDamage(mover));
        if (mover.m_curHp <= 0)
        {
            Kill(mover, lurker, KillBy.Ambush);
            m_zaoYuZhanAttacker.Clear();
        }

        OfferEndOfTurn();
        if (m_zaoYuZhanAttacker.TryPop(out var next))
            excuteZaoYuZhanAtk(next, m_hurter);
        else
        {
            m_isZaoYuZhan = false;
            EndFight();
            TeachAfterAmbush();
        }
        cheackWin();
    }
}
