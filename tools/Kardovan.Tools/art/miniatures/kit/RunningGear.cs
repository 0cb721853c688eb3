/*
 * Builds what vehicles and guns roll on: tracks with their wheels, lorry tyres, spoked wheels and
 * mudguards. Chassis turns the few sizes in Tracks into wheel positions, then draws one side
 * inside Both, which gives the other. Belt lays the links around the outer wheels, and RoadWheel
 * serves for road wheels and return rollers alike. Fenders takes the same Tracks, so that its
 * guards fit above the belt. The remaining wheels are built around their own centre and moved into
 * place by At.
 */
using System.Numerics;
using static Kardovan.Tools.Art.Miniatures.Paints;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>
/// Chassis reads this: Rollers and Bogies add parts, Interleaved only shifts wheels inward, and
/// Plain leaves the bare row.
/// </summary>
enum Suspension { Plain, Rollers, Bogies, Interleaved }

/// <summary>A pair of tracks that reach <c>Half</c> fore and aft, <c>Side</c> outward and <c>Top</c> upward.</summary>
sealed record Tracks(double Half, double Side, double Top, int Wheels, double Radius, Suspension Suspension, double Width = .55);

static class RunningGear
{
    const double LinkPitch = .21, LinkThickness = .055, SprocketRadius = .3;

    /// <summary>The tracks with their wheels, and the lower hull between them.</summary>
    public static Model Chassis(this Model m, Livery livery, Tracks gear)
    {
        // Places the centres so that the belt's path stays within the sizes in Tracks: it reaches
        // Half - .025 at the ends and Top - .045 above, and passes .045 over the ground.
        double end = gear.Half - SprocketRadius - .08, axle = gear.Top - SprocketRadius - .1, hub = gear.Radius + .1;
        // The last road wheel sits inboard of the sprocket and lower, so the belt slopes up at
        // both ends. The hull's side, inner, is the belt's inner edge.
        double lastWheel = end - .3 - gear.Radius * .75, face = gear.Side - .14, inner = gear.Side - gear.Width;
        m.Use(livery.Dark * .8).Plates((-end, .35, inner), (end - .2, .35, inner), (gear.Half - .05, gear.Top - .2, inner),
            (end, gear.Top, inner), (-gear.Half + .1, gear.Top, inner));
        return m.Both(() =>
        {
            // Only the four outermost wheels shape the belt, because those between them lie inside
            // its outline.
            Belt(m, gear.Side - gear.Width / 2, gear.Width / 2, new(end, axle, SprocketRadius), new(-end, axle, SprocketRadius),
                new(lastWheel, hub, gear.Radius), new(-lastWheel, hub, gear.Radius));
            foreach (double x in new[] { end, -end })
            {
                m.Use(livery.Armour * .8).Disc((x, axle, face - .06), SprocketRadius, .12).Use(Steel)
                    .Disc((x, axle, face), .1, .11);
                // The angles are radians: 5.24 is five sixths of a turn, so the six holes lie 60
                // degrees apart and the last does not meet the first.
                m.Use(Black).Row(6, 0, 5.24, turn =>
                    m.Disc((x + Math.Cos(turn) * .19, axle + Math.Sin(turn) * .19, face), .045, .065));
            }
            // Declared inside the lambda, so the count starts at zero whenever it runs and both
            // sides alternate alike.
            int index = 0;
            m.Row(gear.Wheels, -lastWheel, lastWheel, x =>
                m.RoadWheel(livery, (x, hub, face - (gear.Suspension == Suspension.Interleaved ? index++ % 2 * .14 : 0)),
                    gear.Radius));
            if (gear.Suspension == Suspension.Rollers)
                m.Row(3, -lastWheel * .7, lastWheel * .7, x => m.RoadWheel(livery, (x, gear.Top - .23, face), .12));
            if (gear.Suspension == Suspension.Bogies)
            {
                // The middle of the outermost pair of wheels. With 6 wheels and lastWheel at 2
                // they stand .8 apart, and the three bogies fall at -1.6, 0 and 1.6, each between
                // two wheels. This needs an even number of wheels.
                double first = lastWheel * (1 - 1.0 / (gear.Wheels - 1));
                m.Use(livery.Armour * .85)
                    .Row(gear.Wheels / 2, -first, first, x => m.Box(x - .13, x + .13, hub, gear.Top - .2, .08, face + .05)
                    .Beam((x - .26, hub + .03, face + .08), (x + .26, hub + .03, face + .08), .06, .06));
            }
        });
    }

    /// <summary>
    /// Each disc is smaller than the one before but reaches further out, so all the rings stay
    /// visible.
    /// </summary>
    public static Model RoadWheel(this Model m, Livery livery, Spot at, double radius) =>
        m.Use(Rubber).Disc(at + (0, 0, -.04), radius, .08).Use(livery.Armour * .95).Disc(at, radius * .8, .06)
            .Use(livery.Dark * .7).Disc(at, radius * .52, .065).Use(livery.Armour)
            .Egg(at + (0, 0, .05), (radius * .34, radius * .34, .07));

    /// <summary>A lorry's or a gun's wheel with a treaded tyre.</summary>
    public static Model Tyre(this Model m, Livery livery, Spot at, double radius, double half = .16) => m.At(at, () =>
    {
        float ring = (float)(radius - half), round = (float)half;
        // A ring-shaped distance, negative inside the tyre. The sine thins the section by up to a
        // tenth to cut the tread, and its whole factor of 18 lets the pattern meet itself where
        // Atan2 jumps.
        m.Use(Rubber).Shape((-radius, -radius, -half * 1.1), (radius, radius, half * 1.1), point =>
            float.Hypot(float.Hypot(point.X, point.Y) - ring,
                point.Z) - round * (.95f + .05f * MathF.Sin(MathF.Atan2(point.Y, point.X) * 18)));
        m.Use(livery.Armour * .85).Disc(default, radius - half * 1.2, half * .7).Use(livery.Dark * .7)
            .Disc(default, radius * .38, half * .75)
            .Use(livery.Armour).Disc(default, radius * .2, half * 1.1);
    });

    public static Model SpokedWheel(this Model m, Paint paint, Spot at, double radius, int spokes = 6) => m.At(at, () =>
    {
        Rim(Rubber, radius - .06, .06f);
        // The rim overlaps the tyre by .03, which leaves no gap. It must be drawn after the tyre,
        // as the hub and spokes below keep its paint.
        Rim(paint, radius - .14, .05f);
        // Each bar spans the whole diameter, so half a turn is enough: 6 bars, 30 degrees apart,
        // show as 12 spokes.
        m.Disc(default, radius * .22, .14).Row(spokes, 0, 180 - 180.0 / spokes, turn =>
            m.At(default, () => m.Box(-radius + .12, radius - .12, -radius * .055, radius * .055, .035), pitch: turn));

        // The larger of two distances is the overlap of two shapes, here a ring and a flat slab,
        // which gives a rim with square edges.
        void Rim(Paint rim, double middle, float half) =>
            m.Use(rim).Shape((-radius - .02, -radius - .02, -.12), (radius + .02, radius + .02, .12),
            point => MathF.Max(MathF.Abs(float.Hypot(point.X, point.Y) - (float)middle) - half,
                MathF.Abs(point.Z) - half * 1.6f));
    });

    /// <summary>A mudguard arched over a wheel.</summary>
    public static Model Mudguard(this Model m, Spot hub, double radius, double half) => m.Row(4, 25, 155, turn =>
        m.At(hub, () => m.Box(radius - .025, radius + .025, -radius * .42, radius * .42, half), pitch: turn));

    /// <summary>Flat guards above both tracks, bent down at their ends.</summary>
    public static Model Fenders(this Model m, Livery livery, Tracks gear) => m.Use(livery.Armour).Both(() =>
    {
        double z = gear.Side - gear.Width / 2, y = gear.Top + .06, half = gear.Width / 2 + .03, end = gear.Half - .35;
        m.Box(-end, end, y - .03, y + .03, half, z).Beam((end, y, z), (end + .4, y - .16, z), .03, half)
            .Beam((-end, y, z), (-end - .36, y - .18, z), .03, half);
    });

    /// <summary>Links laid around wheels, each given as x, y and radius.</summary>
    static void Belt(Model m, double z, double half, params Spot[] wheels)
    {
        // Samples the outline every 5 degrees. The 73rd point repeats the first and closes the
        // loop.
        Vector3[] path = [.. Enumerable.Range(0, 73).Select(i =>
        {
            var (sin, cos) = Math.SinCos(i * Math.Tau / 72);
            // The wheel that reaches farthest in this direction carries the belt there. Where the
            // choice changes, two neighbouring points lie on different wheels, and the line
            // between them is a straight run.
            var wheel = wheels.MaxBy(other => other.X * cos + other.Y * sin + other.Z);
            return new Spot(wheel.X + (wheel.Z + LinkThickness) * cos, wheel.Y + (wheel.Z + LinkThickness) * sin, z).Vector;
        })];
        var link = path[0];
        foreach (var (from, to) in path.Zip(path.Skip(1)))
            for (int i = 1; i <= 200; i++)
            {
                var next = Vector3.Lerp(from, to, i / 200f);
                // A link is laid once its end is a full pitch from the last. At the very end a
                // shorter one closes the loop, unless the gap is under .05: a rest of .12 is
                // filled, one of .03 is left.
                if (Vector3.Distance(link, next) < LinkPitch
                    && (to != path[^1] || i < 200 || Vector3.Distance(link, next) < .05))
                    continue;
                // A thin dark strip spans the whole link while the thick plate covers 62 percent
                // of it, so gaps show between the plates.
                m.Use(TrackIron * .55).Beam(link, next, LinkThickness * .5, half * .92)
                    .Use(TrackIron).Beam(link, Vector3.Lerp(link, next, .62f), LinkThickness, half);
                link = next;
            }
    }
}
