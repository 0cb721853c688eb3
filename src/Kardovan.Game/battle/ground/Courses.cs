/*
 * Joins neighbouring river or road tiles into a graph, carries its loose ends onwards, and traces
 * each tile's links as curves. Rivers and Roads both go through Link, LeaveBoard, Trace and Bend
 * in that order, sharing one dictionary that Extend adds tiles to on the way. A link is held in
 * the lists of both its tiles, which lets neighbouring curves meet. Rivers first closes gaps in
 * the water, and adds pools where it is broad.
 */
namespace Kardovan.Game.Ground;

/// <summary>Turns the river and road tiles of a map into smooth lines. A point's Z is the line's half width there.</summary>
static class Courses
{
    const float RiverRadius = 15, SpringRadius = 5, MouthRadius = 27, PoolRadius = 40;
    const int PointsPerBend = 10;

    public static List<Vector3[]> Rivers(GroundMap map)
    {
        var wet = map.Tiles.Where(tile => map.Has(tile, GroundKind.River)).ToHashSet();
        foreach (var tile in map.Tiles.Where(tile => map.Has(tile, GroundKind.Road | GroundKind.Settlement)))
        {
            if (!wet.Contains(tile) && !map.Has(tile, GroundKind.Ocean) && InterruptsRiver(map, wet, tile))
                wet.Add(tile);
        }

        var links = Link(map.Tiles.Where(wet.Contains));
        // The loop needs a copy because Extend adds keys to links.
        foreach (var (tile, others) in links.ToList())
        {
            bool isEnd = others.Count <= 1;
            if (!isEnd || !Extend(links, tile, next => map.Contains(next) && map.Has(next, GroundKind.Ocean)))
                LeaveBoard(map, links, tile);
        }

        // The board is tested first because Has reads the nearest board tile for a place outside
        // it. The sea comes before the link count because a mouth can have a single link too.
        var lines = Trace(links, tile =>
            !map.Contains(tile) ? RiverRadius
            : map.Has(tile, GroundKind.Ocean) ? MouthRadius
            : links[tile].Count == 1 ? SpringRadius
            : RiverRadius + 3 * Noise.Ripple(tile.Column * .6f + .3f, tile.Row * .6f + .3f));
        lines.AddRange(Pools(map));
        return Bend(lines, 14, 66);
    }

    public static List<Vector3[]> Roads(GroundMap map)
    {
        var links = Link(map.Tiles.Where(tile => map.Has(tile, GroundKind.Road)
            || map.Has(tile, GroundKind.Settlement) && !map.Has(tile, GroundKind.Ocean)));
        // Only road tiles are led off the board, so a settlement at the end of a road stays its
        // end.
        foreach (var tile in links.Keys.ToList().Where(tile => map.Has(tile, GroundKind.Road)))
            LeaveBoard(map, links, tile);
        // Trace would draw a dash for a settlement that no road reaches. A lone road tile stays
        // and gets its dash.
        foreach (var tile in links.Keys.Where(tile => links[tile].Count == 0 && !map.Has(tile, GroundKind.Road)).ToList())
            links.Remove(tile);
        return Bend(Trace(links, _ => 0), 7, 120);
    }

    /// <summary>
    /// A tile holds one terrain, so a road or a town in a river's way leaves a gap that the river flows through.
    /// </summary>
    static bool InterruptsRiver(GroundMap map, HashSet<Site> wet, Site tile)
    {
        Site[] banks = [.. tile.Neighbours.Where(wet.Contains)];
        if (banks.Length == 0)
            return false;

        HashSet<Site> reached = [banks[0]];
        // Floods through wet tiles for five steps from the first bank. A bank still unreached lies
        // across a gap, as when a single road tile parts two stretches of river. The spread is
        // copied first because a set cannot grow while it is read.
        for (int step = 0; step < 5; step++)
            reached.UnionWith([.. reached.SelectMany(near => near.Neighbours).Where(wet.Contains)]);
        bool IsSea(Site near) => map.Contains(near) && map.Has(near, GroundKind.Ocean);
        // A river's last tile has at most one wet neighbour. It is led through this tile only if
        // the sea touches this tile and does not touch the river's end already.
        bool endsHere = banks.Length == 1 && banks[0].Neighbours.Count(wet.Contains) <= 1;
        return !banks.All(reached.Contains) || endsHere && tile.Neighbours.Any(IsSea) && !banks[0].Neighbours.Any(IsSea);
    }

    /// <summary>Joins neighbouring tiles, leaving out each link that would close a triangle.</summary>
    static Dictionary<Site, List<Site>> Link(IEnumerable<Site> tiles)
    {
        var links = tiles.ToDictionary(tile => tile, _ => new List<Site>());
        var pairs = links.Keys.SelectMany(tile => tile.Neighbours[1..4].Where(links.ContainsKey).Select(next => (tile, next)));
        // Links within a row go first. With A and B side by side and C below both, A-B and A-C are
        // joined, and B-C is dropped because both already link to A.
        foreach (var (tile, next) in pairs.OrderBy(pair => pair.tile.Row != pair.next.Row))
        {
            if (links[tile].Intersect(links[next]).Any())
                continue;
            links[tile].Add(next);
            links[next].Add(tile);
        }
        return links;
    }

    static void LeaveBoard(GroundMap map, Dictionary<Site, List<Site>> links, Site tile)
    {
        if (links[tile].Count != 1 || !Extend(links, tile, next => !map.Contains(next)))
            return;
        // Extend appends the new tile last, so [^1] steps onto it. Three steps in all take the end
        // past the two tiles that the picture's margin shows.
        for (int step = 0; step < 2; step++)
            Extend(links, tile = links[tile][^1], next => !next.Neighbours.Any(map.Contains));
    }

    /// <summary>Carries a line's end on to the allowed neighbour that lies straightest ahead.</summary>
    static bool Extend(Dictionary<Site, List<Site>> links, Site end, Func<Site, bool> allowed)
    {
        var behind = links[end].FirstOrDefault(end).Centre;
        Site[] ahead = [.. end.Neighbours.Where(allowed).OrderByDescending(next => Vector2.Distance(next.Centre, behind))];
        if (ahead.Length == 0)
            return false;
        links.TryAdd(ahead[0], []);
        links[ahead[0]].Add(end);
        links[end].Add(ahead[0]);
        return true;
    }

    static List<Vector3[]> Trace(Dictionary<Site, List<Site>> links, Func<Site, float> radius)
    {
        // Drawing each bend a little towards its neighbours takes the hexagons' zigzag out of a straight run.
        Vector3 Node(Site tile) => new(
            links[tile] is [var a, var b] ? Noise.Mix(tile.Centre, (a.Centre + b.Centre) / 2, .25f) : tile.Centre,
            radius(tile));

        List<Vector3[]> lines = [];
        foreach (var (tile, others) in links)
        {
            var node = Node(tile);
            // Both tiles of a link work out the same midpoint, and both curves leave it along the
            // line between the two nodes, so they join without a kink or a jump in width.
            Vector3[] gates = [.. others.Select(other => (node + Node(other)) / 2)];
            if (gates.Length == 0)
                gates = [node - Vector3.UnitX * 30, node + Vector3.UnitX * 30];
            // The two gates farthest apart make the main course, and further gates join it at its
            // middle point. With one gate, from equals to and the curve ends at the node.
            var (from, to) = gates.SelectMany(a => gates.Select(b => (a, b))).MaxBy(pair => Vector3.Distance(pair.a, pair.b));
            var through = Curve(from, node, gates.Length == 1 ? node : to);
            lines.Add(through);
            lines.AddRange(gates.Where(gate => gate != from && gate != to)
                .Select(gate => Curve(gate, (gate + node) / 2, through[PointsPerBend / 2])));
        }
        return lines;
    }

    static Vector3[] Curve(Vector3 from, Vector3 pull, Vector3 to) =>
    [
        .. Enumerable.Range(0, PointsPerBend + 1).Select(i => i / (float)PointsPerBend)
            .Select(t => Noise.Mix(Noise.Mix(from, pull, t), Noise.Mix(pull, to, t), t)),
    ];

    /// <summary>Where three river tiles meet, the water between them is open: that makes a broad river of two rows.</summary>
    static IEnumerable<Vector3[]> Pools(GroundMap map)
    {
        static IEnumerable<(Site A, Site B)> Pairs(Site tile) =>
            tile.Neighbours.Zip([.. tile.Neighbours[1..], tile.Neighbours[0]]);
        bool IsRiver(Site tile) => map.Contains(tile) && map.Has(tile, GroundKind.River);
        var broad = map.Tiles.Where(tile => IsRiver(tile) && Pairs(tile).Any(pair => IsRiver(pair.A) && IsRiver(pair.B)))
            .ToHashSet();
        // Nearest carries a broad river on beyond the board's edge, whereas IsRiver counts tiles
        // on the board only.
        bool IsBroad(Site tile) => broad.Contains(map.Nearest(tile));
        bool IsOpen(Site tile) => IsBroad(tile) || map.Has(tile, GroundKind.Ocean);

        return map.TilesAndSurroundings.Where(IsBroad).SelectMany(tile => Pairs(tile)
            .Where(pair => IsOpen(pair.A) && IsOpen(pair.B))
            .Select(pair => new Vector3[]
            {
                new((tile.Centre + pair.A.Centre + pair.B.Centre) / 3, PoolRadius), new(tile.Centre, RiverRadius + 12),
            }));
    }

    /// <summary>
    /// The shift is worked out from the point's place alone, so points shared by two curves move
    /// together and stay joined. Half widths are left as they are.
    /// </summary>
    static List<Vector3[]> Bend(List<Vector3[]> lines, float reach, float length) =>
        [.. lines.Select(line =>
            line.Select(point => point + new Vector3(Noise.Drift(point.AsVector2(), length, 1) * reach, 0)).ToArray())];
}
