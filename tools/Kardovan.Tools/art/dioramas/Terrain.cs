/*
 * Answers, for any point of a scene's land, how high it lies and what colour it has. The
 * constructor reads the heading and the river, road, coast and peaks cues, and makes all the draws
 * from the scene's chance; after that only Scars grows. Height builds on Inland, the distance to
 * the water, and on PeakHeight. Colour lays one covering over another, from grass to snow, so a
 * later Mix hides an earlier one.
 */
using System.Numerics;
using Kardovan.Game.Ground;
using Kardovan.Tools.Art.Maps;
using static Kardovan.Game.Ground.Noise;

namespace Kardovan.Tools.Art.Dioramas;

/// <summary>The land of a scene. Places on it are (x, z) in metres, and the water lies at height 0.</summary>
sealed class Terrain
{
    public const float RoadRadius = 2.7f;

    /// <summary>
    /// Land levels out at Bank 5 metres from the water's edge. ShapeRadius converts from a peak's
    /// own radius to the units of its Field.
    /// </summary>
    const float Bank = 1.3f, ShapeRadius = 66;

    static readonly Field[] PeakShapes = [.. Enumerable.Range(1, 6).Select(Mountains.Shape)];

    readonly List<(Vector2[] Line, float Radius)> rivers;
    readonly List<Vector2[]> roads, coasts;
    readonly List<(Vector2 At, float Height, float Radius, Field Shape)> peaks = [];
    /// <summary>
    /// Moves every scene to another part of the noise, so that two scenes with the same settings do
    /// not share their hills.
    /// </summary>
    readonly Vector2 shift;
    readonly float hills, rise, bareness;
    readonly bool openSea, sandy;

    public Terrain(Script script, Chance chance)
    {
        var look = Enum.Parse<GroundLook>(script.Heading.Word(1), ignoreCase: true);
        Palette = Palette.Of(look);
        (shift, hills, rise) = (chance.Offset(900), script.Heading["hills", 1], script.Heading["rise", 0]);
        bareness = script.Heading["bare", .2f + Palette.Bareness * .5f];
        (openSea, sandy) = (look == GroundLook.Sea || script.Heading.Has("afloat"), look == GroundLook.Desert);
        Vector2[] Line(Cue cue) => [.. Atlas.Smooth([.. cue.Places.Select(Flat)], 2)];
        rivers = [.. script.All("river").Select(cue => (Line(cue), cue["width", 30] / 2))];
        roads = [.. script.All("road").Select(Line)];
        coasts = [.. script.All("coast").Select(Line)];
        foreach (var cue in script.All("peaks"))
        {
            foreach (var place in cue.Places)
            {
                // A peak of 100 metres gets a radius of 230 by default, and three spurs 126 metres
                // off that are 40 to 68 metres high, which break up its outline.
                float radius = place.Y * cue["spread", 2.3f];
                peaks.Add((Flat(place), place.Y, radius, chance.Of(PeakShapes)));
                for (int spur = 0; spur < 3; spur++)
                    peaks.Add((Flat(place) + chance.Direction() * radius * .55f, place.Y * chance.Between(.4f, .68f),
                        radius * .7f, chance.Of(PeakShapes)));
            }
        }
    }

    public Palette Palette { get; }

    /// <summary>Churned earth: the tracks of vehicles and the scorch of fires, as a line and its radius.</summary>
    public List<(Vector2[] Line, float Radius)> Scars { get; } = [];

    public static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    /// <summary>The distance from a line: positive to its right, as seen when walking along it.</summary>
    public static float Offset(Vector2[] line, Vector2 at)
    {
        float least = float.MaxValue, side = 0;
        for (int i = 1; i < line.Length; i++)
        {
            Vector2 along = line[i] - line[i - 1], offset = at - line[i - 1];
            float square = (offset - along * Math.Clamp(Vector2.Dot(offset, along) / along.LengthSquared(), 0, 1))
                .LengthSquared();
            // The side is the cross product with the nearest segment. Walking straight ahead,
            // along (0, -1), a point at (1, 0) gives 1 and so lies to the right.
            if (square < least)
                (least, side) = (square, along.X * offset.Y - along.Y * offset.X);
        }
        return MathF.CopySign(MathF.Sqrt(least), side);
    }

    public float FromRoad(Vector2 at)
    {
        // Without roads the answer stays 999, which is far enough to pass every test for nearness.
        float least = 999;
        foreach (var road in roads)
            least = MathF.Min(least, MathF.Abs(Offset(road, at)));
        return least;
    }

    public float Height(Vector2 at)
    {
        float peak = PeakHeight(at), height = -6;
        if (!openSea)
        {
            var place = at + shift;
            float far = at.Length(), inland = Inland(at);
            // Hills grow with the distance from the origin, beginning at 50 metres, so the
            // foreground stays level.
            float rolling = (Clouds(place.X / 260, place.Y / 260, 3) + .55f) * hills
                * (7 * Step(50, 380, far) + 22 * Step(300, 1500, far));
            // The bank climbs to 1.3 metres at 5 metres inland and sinks to -3.9 at 15 metres out.
            // The rise is a mound under the camera: with a rise of 10 it is whole up to 20 metres
            // and gone at 58.
            height = Bank * Math.Clamp(inland / 5, -3, 1) + MathF.Max(rolling, 0) * Step(0, 90, inland)
                + (.2f * Ripple(place.X / 8, place.Y / 8) + .05f * Ripple(place.X / 1.7f, place.Y / 1.7f)) * Step(-2, 6, inland)
                + rise * Step(26 + rise * 3.2f, 20, far) * Step(0, 20, inland);
            if (sandy)
                height += hills * 3.4f * Step(35, 130, far) * Step(0, 60, inland)
                    * (1 - MathF.Abs(Ripple(place.X / 64 + place.Y / 90, place.Y / 44)) * 1.6f);
        }
        return height + peak;
    }

    /// <summary>The unlit colour of the ground. <paramref name="blur"/> is the size of a pixel there, in metres.</summary>
    public Vector3 Colour(Vector3 point, Vector3 normal, float blur)
    {
        Vector2 at = Flat(point), place = at + shift;
        // Fine detail fades out as a pixel grows from .1 to 1.2 metres, since noise smaller than a
        // pixel would only show as speckle.
        float broad = Clouds(place.X / 34, place.Y / 34, 4),
            fine = Clouds(place.X / 1.3f, place.Y / 1.3f, 4) * Step(1.2f, .1f, blur);
        var colour = Mix(Palette.Lush, Palette.Parched,
            Step(-.8f, .8f, broad + .3f * fine + .45f * Ripple(place.X / 3.1f, place.Y / 3.1f)));
        if (sandy)
            colour = Mix(colour, Palette.Dune, Step(20, 90, at.Length()) * .8f);
        colour = Mix(colour, Crop(place, colour), Palette.Farming * 1.3f * Step(55, 110, at.Length()));
        colour = Mix(colour, Palette.Earth * .8f, Wear(at, fine) * (Palette.Frozen ? .62f : .9f));

        float road = FromRoad(at) + fine * .5f;
        float ruts = Step(.5f, .1f, MathF.Abs(road - 1.15f)) * (.2f + .12f * fine) + .05f * Ripple(road * 7, 0);
        var dirt = sandy ? Palette.Beach * .88f : Mix(Palette.Road, Palette.Frozen ? Palette.Meadow : Palette.Earth, .55f);
        // The road is whole up to 2.3 metres from its middle and gone at 3.2; the noise added to
        // the distance makes the edge ragged.
        colour = Mix(colour, dirt * (1 - ruts), Step(RoadRadius + .5f, RoadRadius - .4f, road));
        colour = Mix(colour, Palette.Beach * (.68f + .26f * Step(.05f, .45f, point.Y)),
            Step(Bank * .92f, Bank * .6f, point.Y + fine * .12f));

        float peak = PeakHeight(at);
        if (peak > 0)
        {
            float crag = Clouds(place.X / 22, (place.Y + point.Y * 2) / 22, 4), steep = 1 - normal.Y + crag * .14f;
            colour = Mix(colour, Palette.ForestFloor,
                sandy || Palette.Frozen ? 0 : Step(4, 30, peak) * Step(-.2f, .2f, crag) * .8f);
            colour = Mix(colour, Palette.Rock * (.8f + .2f * crag),
                Step(.13f, .27f, steep + peak / 1500 - (Palette.Frozen ? .16f : 0)) * Step(0, 5, peak));
            // Steepness lifts the snow line: a slope with steep at .2 needs 30 metres more height
            // than level ground before snow begins to lie.
            colour = Mix(colour, Rgb(0xf0f2f6),
                Palette.Frozen ? 0 : Step(0, 14, peak - Palette.SnowLine * 5.6f - steep * 150 + 60));
        }
        colour *= 1 + .13f * fine * Palette.Roughness;
        // Squaring turns the mixed colours into linear light, as Weather.Linear does, so further
        // palette colours have to be mixed in before this.
        return colour * colour * (Palette.Frozen ? .74f : sandy ? .58f : .5f);
    }

    /// <summary>How bare the ground is, from 0 to 1.</summary>
    public float Wear(Vector2 at, float ragged)
    {
        float wear = Step(.5f, .85f, Clouds((at.X - shift.Y) / 7, (at.Y + shift.X) / 7, 2) + bareness + ragged * .3f) * .95f;
        // Takes the strongest wear and not the sum, so crossing tracks stay within the range. A
        // track of radius .42 is whole up to .21 metres and gone at .63, before the ragged edge.
        foreach (var (line, radius) in Scars)
            wear = MathF.Max(wear, Step(radius * 1.5f, radius * .5f, MathF.Abs(Offset(line, at)) + ragged * radius * .6f));
        return wear;
    }

    /// <summary>The distance from the water's edge, negative in the water.</summary>
    float Inland(Vector2 at)
    {
        float least = 999;
        foreach (var (line, radius) in rivers)
            least = MathF.Min(least, MathF.Abs(Offset(line, at)) - radius);
        // A coast has land on its right only, so the direction in which its places are written
        // matters. The factor makes the shore shallow: 100 metres from the line count as 35.
        foreach (var coast in coasts)
            least = MathF.Min(least, Offset(coast, at) * .35f);
        // Roughens the edge only near the water; beyond 100 metres the ramps in Height have
        // already run out.
        return least < 100 ? least + 2.6f * Clouds(at.X / 19, at.Y / 19, 2) : least;
    }

    float PeakHeight(Vector2 at)
    {
        float height = 0, size = 1;
        foreach (var peak in peaks)
        {
            var offset = (at - peak.At) / peak.Radius;
            // The highest shape wins, so overlapping peaks merge without piling up. Beyond about
            // 1.26 radii a peak is not looked at.
            if (offset.LengthSquared() < 1.6f && peak.Shape[offset * ShapeRadius] * peak.Height is var here && here > height)
                (height, size) = (here, peak.Height);
        }
        // The roughness is tied to the height as well as the size, so it dies away at the foot and
        // leaves no step there.
        return height <= 0
            ? 0
            : height + (.3f - MathF.Abs(Clouds(at.X * 5 / size, at.Y * 5 / size, 6))) * .06f * MathF.Min(size, height * 4);
    }

    Vector3 Crop(Vector2 place, Vector3 grass)
    {
        float across = (place.X * .9f + place.Y * .43f) / 58, down = (place.Y * .9f - place.X * .43f) / 42;
        // Seeds a chance of its own from the number of the field, so all points of a field agree
        // and the scene's chance is not touched.
        var plot = new Chance((int)MathF.Floor(across) * 131 + (int)MathF.Floor(down));
        return plot.Next() < .3f ? grass : Rgb(plot.Of(Palette.Crops));
    }
}
