using static Kardovan.Tools.Art.Miniatures.Paints;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>A wing, tailplane or fin. <c>Round</c> is the share of the span over which its tip is rounded.</summary>
sealed record Wing(double Span, double RootChord, double TipChord, double Sweep = 0, double Round = .2, double Dihedral = 5);

/// <summary>The parts of aeroplanes, built about the centre of the fuselage.</summary>
static class Airframes
{
    const int PropellerFrames = 3;

    /// <summary>An aeroplane in the air above the origin, banked toward the viewer to show its wings.</summary>
    public static Model Flight(double height, Action<Model> build)
    {
        var m = new Model(Motion.Fly, (0, height, 0));
        return m.At((0, height, 0), () => build(m), yaw: 4, pitch: 8, roll: 3);
    }

    /// <summary>A body from tail to nose; each row of values is spread evenly over its length.</summary>
    public static Model Fuselage(this Model m, double tail, double nose, double[] radii, double[] heights, double slim = .78) =>
        m.Loft(tail, nose, t => new(Curves.Through(t, heights), 0, Curves.Through(t, radii), Curves.Through(t, radii) * slim));

    public static Model Wings(this Model m, Spot root, Wing wing) => m.Both(() => m.Aerofoil(root, wing));

    public static Model Fin(this Model m, Spot root, Wing fin) => m.Aerofoil(root, fin with { Dihedral = 90 });

    /// <summary>Markings on top of both wings.</summary>
    public static Model WingMarks(this Model m, Marking marking, Spot at, double radius) =>
        m.Both(() => m.TopDecal(marking, at, radius));

    /// <summary>A framed hood of glass.</summary>
    public static Model Canopy(this Model m, Paint frame, Spot at, Spot size, int ribs = 2) =>
        m.Use(Glass).Egg(at, size).Use(frame).Row(ribs, -.42, .42, t =>
            m.Egg(at, size + (.02, .02, .02)).Cut(at + (size.X * t + .035, 0, 0), (1, 0, 0))
                .Cut(at + (size.X * t - .035, 0, 0), (-1, 0, 0)));

    /// <summary>A spinner, and blades that turn from frame to frame.</summary>
    public static Model Propeller(this Model m, Paint spinner, Spot hub, double radius, double boss = .2) => m.At(hub, () =>
        m.Use(spinner).Egg(default, (boss * 2, boss, boss))
            .Moving("propeller", Motion.Spin, () => m.Row(PropellerFrames, 0, PropellerFrames - 1, frame =>
            m.InFrame((int)frame, () => m.Row(3, 0, 240, turn => m.At((.1, 0, 0), roll: 20 + turn + frame * 40, build: () =>
                m.Use(Steel * .7).Egg((0, radius / 2, 0), (.025, radius / 2, radius * .085)).Use(Yellow)
                    .Egg((0, radius * .9, 0), (.03, radius * .1, radius * .055))))))));

    /// <summary>An engine on a wing, with its cowling's front at the given point.</summary>
    public static Model Nacelle(this Model m, Paint paint, Paint cowling, Spot front, double length, double radius) =>
        m.At(front, () => m
        .Use(paint).Fuselage(-length, -.05, [.05, radius * .7, radius * .95, radius, radius], [0, -.05, 0, 0], 1)
        .Use(cowling).Tube((-.4, 0, 0), default, radius * 1.05, radius * .92).Use(Black).Tube(default, (.01, 0, 0), radius * .7)
        .Propeller(Steel, (.05, 0, 0), radius * 2.3, radius * .35));

    public static Model Bomb(this Model m, Spot at, double length) => m.At(at, scale: length, build: () =>
        m.Use(Paint.Plain(0x4c5044, .3)).Egg(default, (.5, .16, .16)).Box(-.62, -.35, -.16, .16, .012)
            .Box(-.62, -.35, -.012, .012, .16));

    public static Model Exhausts(this Model m, double x0, double x1, double y, double z) =>
        m.Use(Rust * .5).Both(() => m.Row(4, x0, x1, x => m.Rod((x, y, z - .05), (x - .1, y, z + .05), .045)));

    static Model Aerofoil(this Model m, Spot root, Wing wing) => m.At(root, yaw: -90, pitch: wing.Dihedral, build: () =>
        m.Stretched((1, .15, 1), () => m.Loft(0, wing.Span, t =>
        {
            double half = double.Lerp(wing.RootChord, wing.TipChord, t) / 2 * Curves.RoundOff(t, wing.Round);
            return new(0, wing.Sweep * t, Math.Max(half, .2 * Curves.RoundOff(t, .05)), half);
        })));
}
