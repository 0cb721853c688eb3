/*
 * Rates where a unit should stand and whom it should strike, without giving any orders. BestTile
 * collects the tiles in reach and takes the one with the highest Merit, which sets the gain from
 * BestTarget and the value of the Ground against distance and Risk. FireGuns and Shoot also call
 * BestTarget directly, for the tile a unit already holds. The figures depend on goals, intel and
 * caution, so Observe and SetTemper must come first.
 */
using qvl.Common;

namespace Kardovan.Tools.Autoplay;

// Weighing one unit's choices. Everything is counted in money: what a blow destroys, what a place risks, what a
// day's march is worth.
sealed partial class GoodPlayer
{
    /// <summary>The share of its worth that a unit gives for getting one turn nearer to its aim.</summary>
    const float Pace = 0.22f;

    /// <summary>
    /// Defeat is more than six times GoalCapture, so no single capture makes up for it.
    /// </summary>
    const float GoalCapture = 1500, OtherCapture = 160, Defeat = 10000;

    BoardTile BestTile(PiecesLogic unit, Route route, Func<BoardTile, float>? bonus = null)
    {
        List<BoardTile> choices = [];
        if (!unit.m_isMoved && unit.cheackMoveByOil())
            Board.getMoveAbleTile(choices, unit, unit.Tile!, unit.getMoveDistance(), null, true);
        // The unit's own tile is added in any case, so standing still competes and MaxBy never
        // meets an empty list.
        choices.Add(unit.Tile!);

        var me = new Fighter(unit, unit.Tile!);
        var friends = Army.Where(other => other != unit && other.canBattleAble()).Select(other => other.Tile!).ToList();
        // The random part is less than 1 in money, enough only to settle near ties.
        return choices.MaxBy(tile => Merit(me, tile, route, friends) + (bonus?.Invoke(tile) ?? 0) + whim.NextSingle())!;
    }

    float Merit(Fighter me, BoardTile tile, Route route, List<BoardTile> friends)
    {
        var unit = me.Piece;
        bool moves = tile != me.Tile;
        // An attack that does not pay counts as none, since Shoot would refuse it. A gun that has
        // to move first cannot fire this turn, so it keeps half the gain and no target, and Risk
        // then treats no enemy as killed.
        var (target, gain, answer) = BestTarget(me, tile);
        if (gain <= 0)
            (target, gain, answer) = (null, 0, 0);
        else if (moves && unit.isPao())
            (target, gain, answer) = (null, gain / 2, 0);

        // Guns and lorries have arrived when they are a little way off.
        int near = unit.isPao() || unit.canBuji() ? 2 * Route.Step : 0;
        // A gun gains nothing by going closer than two steps. The divisor is at least one Step, so
        // a unit without movement does not divide by zero.
        float turnsAway = (float)Math.Max(route[tile], near) / Math.Max(me.Move, Route.Step);
        float merit = gain - Pace * me.Worth * turnsAway - Risk(me, tile, target, answer) + Ground(me, tile);

        merit += 0.04f * me.Worth * caution * Math.Min(friends.Count(friend => friend.Steps(tile) <= 2), 2);
        // A MiWuCount of 0 or less means the tile is out of sight, so this charges for moving next
        // to the unknown, and least for units of range 1.
        if (moves && tile.Ring.Any(next => next.MiWuCount <= 0))
            merit -= (me.Range == 1 ? 0.06f : 0.25f) * Stake(me) * caution;
        if (moves && !unit.isPlane() && unit.m_allOil > 0)
            merit -= 0.03f * me.Worth;
        return merit;
    }

    /// <summary>
    /// The best attack from a tile: on whom, what it gains on balance, and the hit points that the answer costs.
    /// </summary>
    (Fighter? Target, float Gain, float Answer) BestTarget(Fighter me, BoardTile from)
    {
        (Fighter? Target, float Gain, float Answer) best = (null, 0, 0);
        if (me.Piece.m_isAttack || !me.Piece.cheackAttackByBullet() || me.Piece.m_createRound > 0)
            return best;

        foreach (var enemy in intel.Enemies)
        {
            // Remembered enemies still count in Risk, but only those in sight can be shot at.
            if (!enemy.InSight || !me.InRange(from, enemy.Tile) || !me.CanHit(enemy.Piece) || enemy.Piece == goals.Spared)
                continue;
            float hp = enemy.Piece.m_curHp, hit = MathF.Min(me.Hit(from, enemy, enemy.Tile), hp);
            bool answers = hit < hp && enemy.InRange(enemy.Tile, from) && enemy.Piece.HasWeaponsAgainst(me.Piece);
            float answer = answers ? enemy.Hit(enemy.Tile, me, from, share: 0.75f) : 0;

            // Damage is worth more the nearer it brings the kill.
            float left = (hp - hit) / enemy.Piece.m_allHp;
            // Taking 30 from an enemy with 60 of 100 left earns 0.3 * (2 - 0.3) = 0.51 of its
            // prize; taking all 60 earns 0.6 * 2 + 0.5 = 1.7.
            float gain = Prize(enemy) * (hit / enemy.Piece.m_allHp * (2 - left) + (hit >= hp ? 0.5f : 0)) + 0.05f * me.Worth;
            gain -= answer * 1.15f >= me.Piece.m_curHp
                ? Defeat
                : Stake(me) * answer / me.Piece.m_allHp * MathF.Min(0.1f + 0.7f * caution, 1);
            // The first candidate is kept even at a loss, so callers must check Gain as well as
            // Target.
            if (best.Target is null || gain > best.Gain)
                best = (enemy, gain, answer);
        }
        return best;
    }

    float Prize(Fighter enemy)
    {
        float prize = enemy.Worth;
        if (goals.Destroy.Contains(enemy.Piece))
            prize = 2 * prize + 200;
        else if (goals.ClearAll)
            prize *= 1.5f;
        if (enemy.Tile.Beneath is { } building && goals.Take.Contains(building))
            prize += 250;
        if (goals.Protect.Any(ward => ward.Tile?.Steps(enemy.Tile) <= 3))
            prize += 100;
        return prize;
    }

    /// <summary>What losing a unit would cost, beyond its price.</summary>
    float Stake(Fighter me)
    {
        var unit = me.Piece;
        // Risk multiplies by caution, so dividing by it here keeps a boldening player from growing
        // careless with this unit: at caution 0.5 the product is still 4 times its worth.
        if (goals.Protect.Contains(unit) && (goals.OnlyHoldOut || me.Range == 0))
            return 4 * me.Worth / MathF.Min(caution, 1);
        float stake = me.Worth + unit.m_zhuangzai.Sum(load => 0.5f * load.mPiecesData.mCoastMoney);
        return unit.occupyAble() && goals.Take.Count > 0 && Army.Count(other => other.occupyAble()) <= 2 ? 2 * stake : stake;
    }

    /// <summary>The losses to expect on a tile from the enemies known, not all of whom will choose this unit.</summary>
    float Risk(Fighter me, BoardTile tile, Fighter? target, float answer)
    {
        float total = 0, worst = 0;
        foreach (var enemy in intel.Enemies)
        {
            if (!enemy.CanHit(me.Piece) || (enemy == target && me.Hit(tile, enemy, enemy.Tile) >= enemy.Piece.m_curHp))
                continue;
            // An enemy already in range is certain to count. One out of range counts for nothing
            // if it is a gun, cannot move or is too far off, and for little if it has been
            // standing still.
            float likely = enemy.InRange(enemy.Tile, tile) ? 1
                : enemy.Piece.isPao() || enemy.Move <= 0 || enemy.Tile.Steps(tile) > enemy.Range + enemy.Move / Route.Step ? 0
                : enemy.StandsStill ? 0.15f
                : 0.7f;
            float hit = likely == 0 ? 0 : likely * enemy.Hit(enemy.Tile, me, tile);
            (total, worst) = (total + hit, MathF.Max(worst, hit));
        }

        // Possible hits of 40 and 20 give 40 + 0.45 * 20 = 49 expected. Against 70 hit points that
        // is 0.7, so death becomes (0.7 - 0.6) / 0.5 = 0.2.
        float hp = me.Piece.m_curHp - answer, expected = worst + 0.45f * (total - worst);
        float death = Math.Clamp((expected / MathF.Max(hp, 1) - 0.6f) / 0.5f, 0, 1);
        float risk = caution * Stake(me) * (0.4f * MathF.Min(expected, hp) / me.Piece.m_allHp + 0.6f * death);
        // A protected unit is judged by the full total, not the reduced expectation, and the
        // penalty starts at 70% of its hit points.
        return goals.Protect.Contains(me.Piece) ? risk + Defeat * Math.Clamp(total / MathF.Max(hp, 1) - 0.7f, 0, 2) : risk;
    }

    /// <summary>What standing on a building is good or bad for.</summary>
    float Ground(Fighter me, BoardTile tile)
    {
        var unit = me.Piece;
        if (posts.GetValueOrDefault(unit) == tile)
            return goals.Protect.Contains(tile.Ground()!) ? GoalCapture : me.Worth;
        if (tile.Ground() is not { } building || !building.canOccupied())
            return 0;
        if (building == goals.Spared)
            return unit.occupyAble() ? -Defeat : 0;
        if (!building.InPlayerCamp)
        {
            bool wanted = goals.Take.Contains(building);
            // A unit that cannot capture is pushed off a wanted building to leave room for one
            // that can. Other captures are worth nothing with 3 turns left, half with 6 and the
            // full value from 9.
            return !unit.occupyAble() ? (wanted ? -2 * me.Worth : 0)
                : wanted ? GoalCapture
                : OtherCapture * (building.canProductAble() ? 1 : 0.6f) * Math.Clamp(goals.TurnsLeft / 6f - 0.5f, 0, 1);
        }
        if (!Serves(building, unit))
            return building.IsPlayers && building.canProductAble() ? -0.5f * me.Worth : 0;

        float want = Want(unit);
        float service = (homeward.Contains(unit) ? 1 : want > 0.45f ? 0.5f * want : 0) + 0.2f * (1 - me.Health);
        // Produce skips a city with a unit on it, so resting in one that can build costs a little.
        return me.Worth * (service - (building.canProductAble() ? 0.1f : 0));
    }

    /// <summary>
    /// A store of 30 out of 40 gives 0.25; without any capacity nothing is lacking.
    /// </summary>
    static float Lack(int store, int capacity) => capacity > 0 ? 1 - (float)store / capacity : 0;

    static bool Serves(PiecesLogic city, PiecesLogic unit) =>
        city.IsPlayers && city.getPieceType().IsCity() && unit.isNavy() == (city.getPieceType() == pieces_type.piece_chuanwu);
}
