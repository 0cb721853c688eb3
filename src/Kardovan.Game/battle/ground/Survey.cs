using SkiaSharp;
using static Kardovan.Game.Ground.Noise;

namespace Kardovan.Game.Ground;

/// <summary>Everything about a landscape that changes slowly from place to place, measured before it is painted.</summary>
sealed class Survey
{
    /// <summary>Distances from rivers and roads are known this far, in reference pixels.</summary>
    public const float Reach = 40;

    const float Coarse = 4, Fine = 2, OpenSea = 260;

    public Survey(GroundMap map, SKRect area)
    {
        (Map, Area, Palette) = (map, area, Palette.Of(map.Look));
        Shift = new Chance(map.Seed).Offset(4000);
        Roads = Courses.Roads(map);
        var rivers = Task.Run(() => Distances(Courses.Rivers(map)).Blur(Fine));
        var roads = Task.Run(() => Distances(Roads));

        var amidSand = map.Tiles.Where(tile => map.Has(tile, GroundKind.Road | GroundKind.Settlement)
            && tile.Neighbours.Count(next => map.Has(next, GroundKind.Desert)) >= 3).ToHashSet();

        // Reading the map through noise is what turns the borders of hexagons into coasts and the edges of woods.
        var grid = new Field(area, Coarse);
        var kinds = new GroundKind[grid.Values.Length];
        Parallel.For(0, grid.Rows, row =>
        {
            for (int column = 0; column < grid.Columns; column++)
            {
                var at = grid.PointOf(column, row);
                var tile = Site.At(at + Drift(at + Shift, 84, 3) * 21);
                kinds[row * grid.Columns + column] =
                    map[tile.Row, tile.Column] | (amidSand.Contains(map.Nearest(tile)) ? GroundKind.Desert : 0);
            }
        });
        Field Share(GroundKind kind, float softness)
        {
            var share = new Field(area, Coarse);
            for (int i = 0; i < kinds.Length; i++)
                share.Values[i] = (kinds[i] & kind) != 0 ? 1 : 0;
            return Array.IndexOf(share.Values, 1) < 0 ? share : share.Blur(softness);
        }

        Sea = Share(GroundKind.Ocean, 16).DistanceToEdge(OpenSea).Blur(Coarse);
        Forest = Share(GroundKind.Forest, 12);
        Sand = Share(GroundKind.Desert, 16);
        Highland = Share(GroundKind.Mountain, 24);
        Town = Share(GroundKind.Settlement, 16);
        Outskirts = Share(GroundKind.Settlement, 96);
        Dryness = new(area, Coarse, at => Clouds((at.X + Shift.X) / 330, (at.Y + Shift.Y) / 230, 5));
        Patches = new(area, Coarse, at => Clouds((at.X - Shift.Y) / 90, (at.Y + Shift.X) / 56, 4));
        var hills = new Field(area, Coarse, at => Clouds((at.X + Shift.Y) / 210, (at.Y - Shift.X) / 150, 4));
        HillLight = new(area, Coarse, at => hills[at + new Vector2(4, 2)] - hills[at - new Vector2(4, 2)]);
        (River, Road) = (rivers.Result, roads.Result);
    }

    public GroundMap Map { get; }
    public SKRect Area { get; }
    public Palette Palette { get; }

    /// <summary>Added to a place before noise is read there, so that each seed has its own country.</summary>
    public Vector2 Shift { get; }

    public List<Vector3[]> Roads { get; }

    /// <summary>The distance from the coast: positive at sea, negative on land.</summary>
    public Field Sea { get; }

    /// <summary>The distance from a river's bank, negative in the water.</summary>
    public Field River { get; }

    /// <summary>The distance from the middle of a road.</summary>
    public Field Road { get; }

    public Field Forest { get; }
    public Field Sand { get; }
    public Field Highland { get; }
    public Field Town { get; }
    public Field Outskirts { get; }
    public Field Dryness { get; }
    public Field Patches { get; }

    /// <summary>How much the rolling of open land turns it to the sun (positive) or away.</summary>
    public Field HillLight { get; }

    /// <summary>The distance to the nearest water or road.</summary>
    public float Clearance(Vector2 at) => MathF.Min(MathF.Min(-Sea[at] - 6, River[at]), Road[at] - 7);

    /// <summary>How much of a place is plain open land, from 0 to 1.</summary>
    public float Openness(Vector2 at) => Step(.45f, .2f, Forest[at] + Sand[at] + Highland[at] + Town[at] * .6f);

    Field Distances(List<Vector3[]> lines)
    {
        var field = new Field(Area, Fine, Reach);
        foreach (var line in lines)
        {
            for (int i = 1; i < line.Length; i++)
                field.Carve(line[i - 1], line[i], Reach);
        }
        return field;
    }
}
