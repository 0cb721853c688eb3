using System.Runtime.CompilerServices;
using SkiaSharp;
using static Kardovan.Game.Ground.Noise;

namespace Kardovan.Game.Ground;

/// <summary>The heights of a board's mountains, one for each pixel, and the shadows that they throw to the east.</summary>
sealed class Mountains
{
    const float PeakRadius = 84, PeakHeight = 54, SunSlope = .72f;

    /// <summary>A mountain is drawn upwards from its foot, so the foot lies this far below the middle of its tile.</summary>
    const float FootOffset = 13;

    /// <summary>The ground is seen at a slant, so a round foot is wider than it is deep.</summary>
    const float Foreshortening = .8f;

    static readonly Lazy<Field[]> Shapes = new(() => [.. Enumerable.Range(1, 7).Select(Shape)]);

    readonly byte[] shadows;

    public Mountains(Survey survey, float scale)
    {
        Heights = new(survey.Area, 1 / scale);
        shadows = new byte[Heights.Values.Length];
        List<Peak> peaks = [.. Peaks(survey)];
        if (peaks.Count == 0)
            return;
        var shapes = Shapes.Value;
        Parallel.For(0, Heights.Rows, row => Raise(survey, shapes, peaks, row));
    }

    public Field Heights { get; }

    /// <summary>How deep in shadow the sample with this index lies, from 0 to 1.</summary>
    public float ShadowAt(int index) => shadows[index] / 255f;

    /// <summary>A peak one unit high: ridges that branch as they fall from the summit, with gullies between them.</summary>
    public static Field Shape(int seed)
    {
        var chance = new Chance(seed);
        var area = new SKRect(-PeakRadius, -PeakRadius, PeakRadius, PeakRadius);
        var depth = new Field(area, 1);
        void Ridge(Vector3 from, float heading, float fall, int generation)
        {
            for (int step = 0; from.Z > 2; step++)
            {
                heading += chance.Around(.4f);
                float length = chance.Between(6, 10);
                var to = from
                    + new Vector3(MathF.Cos(heading), MathF.Sin(heading), -fall * chance.Between(.55f, 1.45f)) * length;
                depth.Carve(from, to, 0);
                if (generation < 2 && step > 0 && chance.Next() < .62f)
                    Ridge(to, heading + (step % 2 == 0 ? 1 : -1) * chance.Between(.7f, 1.1f), fall * 1.25f, generation + 1);
                from = to;
            }
        }

        const float Summit = 40;
        int spurs = 3 + seed % 2;
        for (int spur = 0; spur < spurs; spur++)
            Ridge(new(0, 0, Summit), MathF.Tau * (spur + chance.Around(.2f)) / spurs, chance.Between(.46f, .6f), 0);
        var apron = new Field(area, 1, at => depth[at]).Blur(7);
        return new(area, .6f, at =>
        {
            var bent = at + Drift(at + new Vector2(seed * 90), 11, 3) * 1.9f;
            float height = -Mix(depth[bent], apron[bent], .1f) / Summit;
            height *= .5f + .62f * height;
            float crags = .5f - MathF.Abs(Clouds(at.X / 13 + seed * 9, at.Y / 13, 3));
            return (height + crags * .05f * Step(0, .3f, height)) * Step(PeakRadius, PeakRadius - 14, at.Length());
        });
    }

    static IEnumerable<Peak> Peaks(Survey survey)
    {
        var map = survey.Map;
        var chance = new Chance(map.Seed + 11);
        Peak At(Vector2 place, float width, float height) =>
            new(place + new Vector2(0, FootOffset), chance.Direction() / width, height, chance.Below(int.MaxValue >> 8));

        bool IsMountain(Site tile) => map.Has(tile, GroundKind.Mountain);
        foreach (var tile in map.TilesAndSurroundings.Where(IsMountain))
        {
            // Deep in a range the peaks may be wider and stray farther without covering another terrain's tile.
            float inner = tile.Neighbours.Count(IsMountain) / 6f;
            yield return At(tile.Centre + chance.Offset(5 + 22 * inner), 1.05f + .5f * inner * inner,
                PeakHeight * chance.Between(.9f - .25f * inner, 1.1f + .2f * inner) * (1 + .2f * inner));
            foreach (var next in tile.Neighbours[1..4].Where(IsMountain))
                yield return At((tile.Centre + next.Centre) / 2 + chance.Offset(10), 1.05f,
                    PeakHeight * chance.Between(.5f, .85f));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Raise(Survey survey, Field[] shapes, List<Peak> peaks, int row)
    {
        var heights = Heights.Values.AsSpan(row * Heights.Columns, Heights.Columns);
        float y = Heights.PointOf(0, row).Y;
        foreach (var peak in peaks)
        {
            float radius = PeakRadius / peak.Turn.Length(), down = (y - peak.Foot.Y) / Foreshortening;
            if (MathF.Abs(down) >= radius)
                continue;
            var shape = shapes[peak.Shape % shapes.Length];
            var span = Heights.SamplesNear(peak.Foot, peak.Foot, MathF.Sqrt(radius * radius - down * down));
            for (int column = span.Left; column < span.Right; column++)
            {
                float across = Heights.PointOf(column, row).X - peak.Foot.X;
                var turned = new Vector2(across * peak.Turn.X - down * peak.Turn.Y, across * peak.Turn.Y + down * peak.Turn.X);
                heights[column] = float.MaxNative(heights[column], shape[turned] * peak.Height);
            }
        }

        // Nothing may rise from the picture's lower edge, where there is no ground in front of it.
        float sunbeam = 0, inside = Step(2, 70, survey.Area.Bottom - y);
        for (int column = 0; column < heights.Length; column++)
        {
            if (heights[column] > 0)
                heights[column] *= inside * Step(-2, 22, survey.Clearance(Heights.PointOf(column, row)));
            sunbeam = float.MaxNative(sunbeam - SunSlope * Heights.Cell, heights[column]);
            shadows[row * Heights.Columns + column] = (byte)(255 * Step(0, 5, sunbeam - heights[column]));
        }
    }

    /// <param name="Turn">The cosine and sine of the shape's rotation, divided by its width.</param>
    readonly record struct Peak(Vector2 Foot, Vector2 Turn, float Height, int Shape);
}
