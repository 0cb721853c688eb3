/*
 * Steers ferries, supply lorries and unarmed wards. Each of them gets a Route to weighted aims,
 * BestTile picks a tile from that route and a score given here, and MoveTo goes there; loading,
 * landing and supplying are then done through hands. A move may end the battle or cost the unit,
 * so hands.IsOver and the unit are tested before anything more is done with it. Goals, posts and
 * intel are shared with the rest of the class.
 */
using qvl.Common;

namespace Kardovan.Tools.Autoplay;

// Landings and supply.
sealed partial class GoodPlayer
{
    static IEnumerable<PiecesLogic> Ferries => Army.Where(unit => unit.isNavy() && unit.mPiecesData.m_loadingCap > 0);

    /// <summary>The land units that need a ship to get to where they are wanted, those who can capture first.</summary>
    List<PiecesLogic> Stranded() =>
    [
        .. Army.Where(unit => unit.mPiecesData.isLandForce() && unit.canBattleAble() && !posts.ContainsKey(unit))
            .Where(unit => IsCutOff(unit, RouteTo(unit, Aims(new Fighter(unit, unit.Tile!)))))
            .OrderByDescending(unit => unit.occupyAble()),
    ];

    /// <summary>A ship can take troops aboard, sail and land them all in one turn.</summary>
    void LeadFerry(PiecesLogic ferry)
    {
        // A ferry that must itself be protected fetches nobody when the goal is only to hold out.
        var stranded = goals.Protect.Contains(ferry) && goals.OnlyHoldOut ? [] : Stranded();
        Embark(ferry, stranded);
        // An empty ferry waits for troops up to 99 steps away, but with someone aboard only for
        // those within 3. Embark has just removed units without a tile from the list, so the
        // distance can be measured.
        bool waits = ferry.loadAble()
            && stranded.Exists(unit => unit.Tile!.Steps(ferry.Tile!) <= (ferry.m_zhuangzai.Count == 0 ? 99 : 3));
        if (waits)
        {
            var quays = RouteTo(ferry, stranded.Select(unit => new Aim(unit.Tile!)));
            // Each stranded unit next to a tile adds 100, so one stop beside several is preferred.
            MoveTo(ferry, BestTile(ferry, quays, tile => 100 * stranded.Count(unit => unit.Tile!.Steps(tile) == 1)));
            Embark(ferry, stranded);
            return;
        }
        if (ferry.m_zhuangzai.LastOrDefault() is not { } passenger)
        {
            MoveTo(ferry, BestTile(ferry, RouteTo(ferry, [])));
            return;
        }

        // A beach is as good as the march from it is short.
        var inland = RouteTo(passenger, Aims(new Fighter(passenger, ferry.Tile!)));
        // The shortest march from any tile the ferry can enter; IsBeach needs it when every
        // landing is cut off.
        int nearest = Board.Tiles.Where(tile => Route.CanEnter(ferry.mPiecesData, tile)).Min(March);
        // The march counts double: a beach 10 closer by sea but with a march 6 longer loses, 12
        // against 10.
        var route = RouteTo(ferry, Board.Tiles.Where(IsBeach).Select(tile => new Aim(tile, 2 * March(tile))));
        // Landing places count only up to the number aboard: three free tiles for two passengers
        // give 200.
        MoveTo(ferry, BestTile(ferry, route, tile =>
            WorthLanding(tile) ? 100 * Math.Min(Shore(tile).Count(), ferry.m_zhuangzai.Count) : 0));
        if (hands.IsOver || !ferry || !WorthLanding(ferry.Tile!))
            return;
        hands.Unload(ferry, [.. Shore(ferry.Tile!).OrderBy(tile => inland[tile])]);
        Observe();

        // A tile must suit everyone aboard, not just the passenger whose march is measured.
        IEnumerable<BoardTile> Shore(BoardTile sea) => sea.Ring.Where(tile =>
            tile.LooksFree() && tile.Ground()?.getPieceType() is not (pieces_type.pieces_haiyang or pieces_type.pieces_heliu)
            && ferry.m_zhuangzai.All(unit => Route.CanEnter(unit.mPiecesData, tile)));

        // Without a landing place the march is 100 barriers long, which ranks the tile behind any
        // real beach and keeps Min from failing on an empty sequence.
        int March(BoardTile sea) => Shore(sea).Select(tile => inland[tile]).DefaultIfEmpty(100 * Route.Barrier).Min();

        // Normally the march must stay below the barrier. If even the nearest does not, the limit
        // becomes nearest + 1, which lets in only the tiles that equal it.
        bool IsBeach(BoardTile tile) =>
            Route.CanEnter(ferry.mPiecesData, tile) && March(tile) < Math.Max(Route.Barrier, nearest + 1);

        // Lands here if this beach is worse than the best one by no more than a turn's sailing:
        // with a doubled march of 14, a route value of 10 and a move of 5, 14 <= 15 holds.
        bool WorthLanding(BoardTile tile) => IsBeach(tile) && 2 * March(tile) <= route[tile] + ferry.getMoveDistance();
    }

    void Embark(PiecesLogic ferry, List<PiecesLogic> stranded)
    {
        if (hands.IsOver || !ferry)
            return;
        // Takes no more than there is room for: a capacity of 3 with 1 aboard leaves 2. Stranded
        // lists those who can capture first, so they get the places.
        var alongside = stranded.Where(unit => unit && unit.Tile?.Steps(ferry.Tile!) == 1 && ferry.Accepts(unit))
            .Take(ferry.mPiecesData.m_loadingCap - ferry.m_zhuangzai.Count).ToList();
        if (alongside.Count > 0)
            hands.Load(ferry, alongside.ConvertAll(unit => unit.Tile!));
        // Callers read the tile of whoever is left, so units that have none any more must go.
        stranded.RemoveAll(unit => !unit || unit.Tile == null);
    }

    /// <summary>A lorry drives to whoever runs low, and otherwise follows the vehicles and guns at a safe distance.</summary>
    void LeadSupplier(PiecesLogic truck)
    {
        var customers = Army.Where(unit => unit != truck && unit.mPiecesData.isLandForce() && unit.canBattleAble()).ToList();
        var needy = customers.FindAll(unit => Want(unit) > 0.5f && unit.Tile!.Beneath?.getPieceType().IsCity() != true);
        // Needy units have no handicap; for the others it shrinks as the want grows, so a want of
        // 0.3 leaves 0.7 of Otherwise.
        var route = RouteTo(truck, customers.Select(unit =>
            new Aim(unit.Tile!, needy.Contains(unit) ? 0 : (int)(Otherwise * (1 - Want(unit))))));
        // The lorry's own need to turn back comes before its customers.
        route = WayHome(new Fighter(truck, truck.Tile!), route) ?? route;
        MoveTo(truck, BestTile(truck, route, tile => needy.Sum(unit => unit.Tile!.Steps(tile) == 1 ? 300 * Want(unit) : 0)));
        if (hands.IsOver || !truck)
            return;

        // Tested again after the move. The limit is lower than for the needy, so once beside a
        // unit the lorry also fills smaller gaps, even in a city.
        var beside = customers.Where(unit => unit && unit.Tile?.Steps(truck.Tile!) == 1 && Want(unit) > 0.35f).ToList();
        if (beside.Count > 0)
            hands.Supply(truck, beside.ConvertAll(unit => unit.Tile!));
    }

    /// <summary>Keeps an unarmed ward among its guards and away from the fog, out of which anything may come.</summary>
    void Shelter(PiecesLogic ward)
    {
        var guards = Army.Where(unit => unit.canBattleAble()).Select(unit => unit.Tile!).ToList();
        var threats = intel.Enemies.Select(enemy => enemy.Tile).Concat(Board.Tiles.Where(tile => tile.MiWuCount <= 0)).ToList();
        // The 7 caps the distance and gives Min a value when there is no threat. A threat 4 steps
        // off and two guards within 2 score 400 + 80; one step further from danger outweighs two
        // guards.
        MoveTo(ward, BestTile(ward, RouteTo(ward, []), tile =>
            100 * threats.Select(tile.Steps).Append(7).Min() + 40 * guards.Count(guard => guard.Steps(tile) <= 2)));
    }

    /// <summary>
    /// The larger lack counts, not the sum, so running short of either oil or ammunition is enough.
    /// </summary>
    static float Want(PiecesLogic unit) =>
        MathF.Max(Lack(unit.m_curOil, unit.m_allOil), Lack(unit.m_curBullet, unit.m_allBullet));
}
