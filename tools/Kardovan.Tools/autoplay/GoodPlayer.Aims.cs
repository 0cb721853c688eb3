using qvl.Common;

namespace Kardovan.Tools.Autoplay;

// Where each unit should be going.
sealed partial class GoodPlayer
{
    /// <summary>A handicap that makes an aim a detour worth taking only when it lies close by.</summary>
    const int Aside = 6 * Route.Step;

    /// <summary>A handicap that makes an aim the last resort.</summary>
    const int Otherwise = 60 * Route.Step;

    Route RouteOf(PiecesLogic unit)
    {
        var me = new Fighter(unit, unit.Tile!);
        if (posts.TryGetValue(unit, out var post))
            return RouteTo(unit, [new Aim(post)]);

        var route = RouteTo(unit, Aims(me));
        if (WayHome(me, route) is { } home)
            return home;
        var ferries = Ferries.Where(ferry => ferry.loadAble()).Select(ferry => new Aim(ferry.Tile!)).ToList();
        return ferries.Count > 0 && IsCutOff(unit, route) ? RouteTo(unit, ferries) : route;
    }

    static Route RouteTo(PiecesLogic unit, IEnumerable<Aim> aims) => new(Board, unit.mPiecesData, aims);

    static bool IsCutOff(PiecesLogic unit, Route route) =>
        unit.mPiecesData.isLandForce() && unit.getMoveDistance() > 0 && route[unit.Tile!] >= Route.Barrier;

    static IEnumerable<Aim> Bases(PiecesLogic unit) => PieceManager.mInstance.mCityBulid
        .Where(city => Serves(city, unit) && (city.Tile!.LooksFree() || city.Tile == unit.Tile))
        .Select(city => new Aim(city.Tile!));

    /// <summary>
    /// The way to the nearest base, if the unit must turn back for oil or ammunition or is too badly hurt to go on.
    /// </summary>
    Route? WayHome(Fighter me, Route onward)
    {
        var unit = me.Piece;
        homeward.Remove(unit);
        bool spent = (unit.canBattleAble() && !unit.cheackAttackByBullet())
            || (me.Health < 0.3f * MathF.Min(caution, 1.2f) && goals.TurnsLeft > 5);
        int perMove = unit.mPiecesData.mCostGongOil, movesLeft = perMove > 0 ? unit.m_curOil / perMove : int.MaxValue;
        bool thirsty = movesLeft <= Math.Min(6, goals.TurnsLeft);
        if (!(spent || thirsty) || !Bases(unit).Any() || RouteTo(unit, Bases(unit)) is var home && home[me.Tile] >= Route.Barrier)
            return null;

        // A vehicle that runs dry at its aim can still fight there; an aircraft cannot.
        bool arrives = !unit.isPlane() && Turns(onward) + 2 < movesLeft;
        if (!spent && (arrives || movesLeft > Turns(home) + 1))
            return null;
        homeward.Add(unit);
        return home;

        int Turns(Route route) => (route[me.Tile] + me.Move - 1) / Math.Max(me.Move, 1);
    }

    IEnumerable<Aim> Aims(Fighter me)
    {
        var unit = me.Piece;
        foreach (var building in goals.Take)
        {
            // Once a building lies open it is the foot soldiers' business, and the others move on.
            bool open = building.Tile!.MiWuCount > 0 && !intel.Enemies.Any(enemy => enemy.Tile.Steps(building.Tile) <= 2);
            bool mine = unit.occupyAble() || (!open && (me.Range == 0 || unit.mPiecesData.m_canAtkLand));
            yield return new Aim(building.Tile, mine ? 0 : Otherwise);
        }
        foreach (var target in goals.Destroy.Where(target => !me.IsOutclassedBy(new Fighter(target, target.Tile!))))
        {
            foreach (var aim in FiringPlaces(me, target.Tile!, me.CanHit(target) ? 0 : Otherwise))
                yield return aim;
        }
        foreach (var ward in goals.Protect.Where(ward => ward != unit && ward.Tile != null))
            yield return new Aim(ward.Tile!, goals.OnlyHoldOut ? Aside : 2 * Otherwise);

        foreach (var enemy in intel.Enemies.Where(enemy => me.CanHit(enemy.Piece) && !me.IsOutclassedBy(enemy)))
        {
            bool menace = enemy.Move > 0 && goals.Protect.Concat(goals.Keep).Any(ward => ward.Tile?.Steps(enemy.Tile) <= 3);
            int handicap = goals.ClearAll ? 0
                : menace ? (goals.OnlyHoldOut ? 0 : Aside)
                : !unit.mPiecesData.isLandForce() && enemy.Move > 0 && !goals.OnlyHoldOut ? Aside
                : Otherwise;
            foreach (var aim in FiringPlaces(me, enemy.Tile, handicap))
                yield return aim;
        }

        if (!goals.ClearAll)
            yield break;
        foreach (var tile in Board.Tiles.Where(tile => tile.MiWuCount <= 0 && Route.CanEnter(unit.mPiecesData, tile)))
            yield return new Aim(tile, intel.LastLook(tile) is > 0 and var turn ? Otherwise + Aside * turn : Aside);
    }

    /// <summary>The target itself if the unit can get there, or else the tiles from which it can be shot at.</summary>
    static IEnumerable<Aim> FiringPlaces(Fighter me, BoardTile target, int handicap)
    {
        var type = me.Piece.mPiecesData;
        return Route.CanEnter(type, target)
            ? [new Aim(target, handicap)]
            : Board.Tiles.Where(tile => me.InRange(tile, target) && Route.CanEnter(type, tile))
                .Select(tile => new Aim(tile, handicap)).Append(new Aim(target, handicap));
    }

    /// <summary>Posts a unit in each building that must not fall, and in any other town that foot soldiers are nearing.</summary>
    void ManPosts()
    {
        posts.Clear();
        foreach (var building in goals.Keep.OrderByDescending(goals.Protect.Contains))
        {
            var tile = building.Tile!;
            bool vital = goals.Protect.Contains(building);
            bool menaced = intel.Enemies.Any(enemy => enemy.Piece.occupyAble() && !enemy.StandsStill
                && enemy.Tile.Steps(tile) <= (vital ? 2 : 1) * enemy.Move / Route.Step + 1);

            // A garrison keeps a city from building, so an unthreatened one is manned only if others can build in its place.
            bool spare = !building.canProductAble()
                || (goals.OnlyHoldOut && goals.Keep.Count(keep => keep.canProductAble()) > goals.Protect.Count);
            if (!(menaced || (vital && spare)) || !(tile.LooksFree() || tile.Top!.TakesPlayerOrders))
                continue;

            var guard = Army.Where(unit =>
                !posts.ContainsKey(unit) && unit.canBattleAble() && Route.CanEnter(unit.mPiecesData, tile))
                .Where(unit => unit.Tile == tile
                    || (unit.getMoveDistance() > 0 && !unit.isPlane() && (vital || unit.Tile!.Steps(tile) <= 6)))
                .MinBy(unit => unit.Tile!.Steps(tile) + (unit.isPao() ? 3 : 0) + 4 * (1 - unit.m_curHp / unit.m_allHp));
            if (guard)
                posts[guard] = tile;
        }
    }
}
