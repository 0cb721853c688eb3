using qvl;
using qvl.Common;

namespace Kardovan.Tools.Autoplay;

/// <summary>
/// A sound but not brilliant player: it gives each unit in turn the order that looks best by itself, from what the screen
/// shows. The seed sets its temper, so that several seeds try a mission in several ways.
/// </summary>
sealed partial class GoodPlayer(Hands hands, int seed)
{
    static readonly float[] Tempers = [1, 0.6f, 1.5f, 0.35f, 0.8f];

    readonly Intel intel = new();
    readonly Random whim = new(seed);
    readonly HashSet<PiecesLogic> done = [], homeward = [];
    readonly Dictionary<PiecesLogic, BoardTile> posts = [];
    Objectives goals = null!;
    (int Kills, int Cities) achieved;
    int turnsWithoutSuccess;
    bool frustrated;

    /// <summary>How much the threat of losses counts against getting on.</summary>
    float caution;

    float Temper => Tempers[(seed + Tempers.Length - 1) % Tempers.Length];

    /// <summary>The most careful temper also plays for the stars, for as long as that does not put the victory at risk.</summary>
    bool CollectsStars => Temper > 1 && (goals.OnlyHoldOut || (goals.TurnsLeft > 5 && !frustrated));

    static BoardLogic Board => Global.mBoardLogic!;

    static List<PiecesLogic> Pieces => PieceManager.mInstance.mPiecedata;

    /// <summary>The units on the board that take the player's orders.</summary>
    static IEnumerable<PiecesLogic> Army =>
        Pieces.Where(piece => piece.TakesPlayerOrders && piece.attackedAble() && piece.Tile != null);

    IEnumerable<PiecesLogic> Waiting => Army.Where(unit => !done.Contains(unit) && !(unit.m_isMoved && unit.m_isAttack));

    public void PlayTurn()
    {
        done.Clear();
        Observe();
        SetTemper();
        AppointGenerals();
        ManPosts();

        // Whoever leads goes first, to clear the way and to show the guns their targets; those who capture follow.
        var order = Waiting.OrderBy(Precedence).ThenBy(unit => RouteOf(unit)[unit.Tile!]).ToList();
        foreach (var unit in order)
        {
            FireGuns();
            if (!hands.IsOver && unit && Waiting.Contains(unit))
                Lead(unit);
        }
        FireGuns();
        if (!hands.IsOver)
            Produce();
    }

    static int Precedence(PiecesLogic unit) =>
        !unit.canBattleAble() ? 4 : unit.isPao() ? 3 : unit.occupyAble() ? 2 : unit.getAttackDistance() > 1 ? 0 : 1;

    void Observe()
    {
        if (hands.IsOver)
            return;
        intel.Look(Board);
        goals = new Objectives(Board);
        if (CollectsStars)
            goals.AddStarTasks(Board, intel);
    }

    /// <summary>Grows bolder as time runs out, and when nothing has been won for a while.</summary>
    void SetTemper()
    {
        var now = (Global.m_killedInGame, PieceManager.mInstance.mCityBulid.Count(city => city.IsPlayers));
        turnsWithoutSuccess = now == achieved ? turnsWithoutSuccess + 1 : 0;
        achieved = now;
        frustrated |= turnsWithoutSuccess > 5 || Global.m_roundInGame > 30;
        caution = Temper;
        if (goals.OnlyHoldOut)
            return;
        caution /= 1 + 0.3f * Math.Max(turnsWithoutSuccess - 2, 0);
        caution *= Math.Clamp(goals.TurnsLeft / 8f, 0.1f, 1);
    }

    /// <summary>Guns and forts, which cannot move and fire, shoot as soon as they have something to shoot at.</summary>
    void FireGuns()
    {
        foreach (var gun in hands.IsOver ? [] : Waiting.Where(unit => unit.isPao() || unit.getMoveDistance() <= 0).ToList())
        {
            if (hands.IsOver || !gun || BestTarget(new Fighter(gun, gun.Tile!), gun.Tile!) is not { Target: not null, Gain: > 0 })
                continue;
            done.Add(gun);
            Shoot(gun);
        }
    }

    void Lead(PiecesLogic unit)
    {
        done.Add(unit);
        if (unit.isNavy() && unit.mPiecesData.m_loadingCap > 0)
            LeadFerry(unit);
        else if (!unit.canBattleAble() && goals.Protect.Contains(unit))
            Shelter(unit);
        else if (unit.canBuji())
            LeadSupplier(unit);
        else
        {
            MoveTo(unit, BestTile(unit, RouteOf(unit)));
            Shoot(unit);
        }
    }

    void MoveTo(PiecesLogic unit, BoardTile tile)
    {
        if (tile == unit.Tile)
            return;
        hands.Move(unit, tile);
        Observe();
    }

    /// <summary>Attacks the best target in range, if that pays, and again after a combo.</summary>
    void Shoot(PiecesLogic unit)
    {
        while (!hands.IsOver && unit && unit.TakesPlayerOrders
            && BestTarget(new Fighter(unit, unit.Tile!), unit.Tile!) is { Target: { } target, Gain: > 0 }
            && hands.Attack(unit, target.Tile))
        {
            Observe();
        }
    }

    /// <summary>Gives each free general the unit that he does most for.</summary>
    void AppointGenerals()
    {
        if (Campaign.Current.OpenLevel <= 0)
            return;
        foreach (var general in PlayerData.m_Generals.Values.OrderByDescending(general => general.Level).ToList())
        {
            bool serves = general.Data.m_camp == Global.m_curSelectedCamp || general.Data.m_camp == Camp.Both;
            if (!serves || Global.m_curUsedGeneralIngame.Contains(general.m_idx))
                continue;
            var best = Army.Where(unit => unit.m_GeneralId < 0 && unit.canBattleAble() && unit.getMoveDistance() > 0)
                .MaxBy(Benefit);
            if (best && Benefit(best) > 0)
                hands.Appoint(best, general.m_idx);

            float Benefit(PiecesLogic unit) => general.getCoeByType(unit.getPieceType()) * unit.getBaseAtk() * unit.m_curHp;
        }
    }
}
