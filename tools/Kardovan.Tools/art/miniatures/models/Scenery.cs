/*
 * Cuts each kind of terrain as a hexagonal slab and dresses its top. Slab makes the block, paints
 * its top and sides, and then runs the dress callback raised by Top, so y 0 in a callback is the
 * surface of the land. Roads and rivers are painted, not modelled, by testing Bend against a
 * width. Dunes, waves and peaks are shapes given by a function that is negative below the surface
 * and positive above it.
 */
using System.Numerics;
using static Kardovan.Tools.Art.Miniatures.Paint;
using static Kardovan.Tools.Art.Miniatures.Paints;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>Each kind of terrain as a hexagonal slab cut out of the land, for its icon.</summary>
static class Scenery
{
    const double Radius = 6, Top = .9;

    static readonly Paint
        Grass = Plain(0x6c8a44, 0).Mottled(1.1, .6), Sand = Plain(0xc8a468, 0).Mottled(1.5, .25),
        Water = Plain(0x28648c, .5).Mottled(.8, .5) with { Wear = .2f }, Rock = Plain(0x787068, 0).Mottled(.5, .7);

    public static Model OpenGround() => Slab(Grass, m => m
        .Use(Plain(0xd0b050, 0).Ribbed((0, 0, 1), .4)).Box(-3.6, .4, 0, .3, 1.5, -1.4).Use(Earth.Ribbed((1, 0, 0), .4))
        .Box(.9, 3.6, 0, .08, 1.5, -1.2)
        .Fence((-3, 0, 1.2), (1.5, 0, 1.2), 5).Foliage((3.2, 0, 1.8), 1));

    /// <summary>
    /// Snow starts where height plus noise passes 5.4, which makes its edge ragged: a noise value
    /// of .5 brings it down to 4.6. Each peak has its own seed, so their ridges differ.
    /// </summary>
    public static Model Mountains() => Slab(Grass, m => m
        .Use(Rock.Where((at, _) => at.Y + Grain.At(at * 1.5f) * 1.6f > 5.4f, White))
        .Lot(-.8, 1, () => m.Peak(3.8, 6, 1.1, 1)).Lot(2.1, -.4, () => m.Peak(2.5, 4, .9, 2))
        .Lot(-2.4, -1.8, () => m.Peak(2.2, 2.4, .7, 4))
        .Lot(.4, -4, () => m.Fir(2)).Lot(1.5, -3.6, () => m.Fir(1.6)));

    /// <summary>
    /// Turning 2.4 radians a step while the distance grows with the square root of i spreads the
    /// trees evenly, the last at about 3.98, well inside the slab. Thirteen values from 0 to 12
    /// give whole steps, which the remainder tests need.
    /// </summary>
    public static Model Forest() => Slab(Grass * .7, m => m.Row(13, 0, 12, i =>
        m.Lot(Math.Cos(i * 2.4) * Math.Sqrt(i) * 1.15, Math.Sin(i * 2.4) * Math.Sqrt(i) * 1.15, () =>
            _ = i % 3 == 1 ? m.Tree(3.8) : m.Fir(4 + i % 4 * .4))));

    public static Model Desert() => Slab(Sand, m =>
    {
        Swell(m.Use(Sand), at =>
            .1f + 1.1f * MathF.Pow(1 - MathF.Abs(MathF.Sin(at.X * .5f + at.Z * .6f + MathF.Sin(at.X * .7f) * .5f)), 1.4f));
        m.Lot(-2, 0, () => Palm(m, 4.4)).Lot(-.5, 1.5, () => Palm(m, 3.4), 130).Use(Rock * 1.3)
            .Lot(2.6, -1.8, () => m.Peak(1.1, 1.3, .4, 7));
    });

    /// <summary>
    /// Bend is the distance from the winding middle line. At x = pi that line is at z .9, so a
    /// point at z 1.5 is .6 away and falls in a rut.
    /// </summary>
    public static Model Road() => Slab(Grass.Where((at, _) => Bend(at) < 1.35f, Plain(0xc4ac80, 0).Mottled(.4, .3)
        .Where((at, _) => Bend(at) is > .45f and < .75f, Plain(0x9c845c, 0))), m => m
        .Row(2, -2.6, 2, x => m.Use(Wood).Drum((x, 0, -2.6), 2.9, .11).Disc((x, 2.5, -2.6), .07, .7))
        .Use(Steel).Row(2, -3.2, -2, z => m.Rod((-2.6, 2.6, z), (2, 2.6, z), .02))
        .Use(White).Cushion((-1.5, .3, 2.2), (.3, .5, .18), .15).Foliage((1.2, 0, 3.4), 1));

    /// <summary>
    /// The later Where wins, so water covers the sand up to 1.5 and leaves a bank .4 wide. In the
    /// other order the sand would hide the water.
    /// </summary>
    public static Model River() =>
        Slab(Grass.Where((at, _) => Bend(at) < 1.9f, Sand * .8).Where((at, _) => Bend(at) < 1.5f, Water * 1.3), m => m
        .At((-1.5, 0, -3.6), () => m.Tree(3.8)).Foliage((1.5, 0, 3.6), 1).Foliage((2.4, 0, -2.4), .9).Use(Rock)
        .Egg((-1, 0, .2), (.5, .35, .4)).Egg((2, 0, 1.6), (.35, .25, .3)), Water);

    /// <summary>
    /// The foam test includes Top because the paint sees heights from the slab's base, while the
    /// wave heights given to Swell start at its surface.
    /// </summary>
    public static Model Sea() => Slab(Water * .7, m => Swell(
        m.Use(Water.Where((at, _) => at.Y + Grain.At(at * 3) * .35f > Top + .82, White)),
        at => .1f + .65f * (1 - MathF.Abs(MathF.Sin(at.X * .55f + at.Z * .9f + Grain.At(at with { Y = 0 } * .6f) * 2.2f)))),
            Water);

    /// <summary>A craggy cone, for mountains and heaps.</summary>
    public static Model Peak(this Model m, double radius, double height, double roughness, int seed) =>
        m.Shape((-radius * 1.2, 0, -radius * 1.2), (radius * 1.2, height + roughness, radius * 1.2), at =>
        {
            float reach = float.Hypot(at.X, at.Z) / (float)radius;
            // Ridges are highest, at 1, where the noise is .5, and fall to 0 at .3 and .7. The
            // seed picks another slice of the noise, and dividing by the radius keeps the pattern
            // in proportion to the peak.
            float ridges = 1 - MathF.Abs(Grain.Billow(new Vector3(at.X, seed * 5, at.Z) * 2 / (float)radius) * 2 - 1) * 2.5f;
            // A ridge adds at most .4 of the roughness, which keeps the summit inside the box
            // above. The height gap overstates the distance to a steep face, and the factor
            // reduces it.
            return (at.Y - (float)(height * (1 - reach) + roughness * (ridges - .6))) * .25f;
        });

    static float Bend(Vector3 at) => MathF.Abs(at.Z - MathF.Sin(at.X * .5f) * .9f);

    static Model Slab(Paint surface, Action<Model> dress, Paint? wetSide = null)
    {
        var m = new Model();
        var side = Earth.Ribbed((0, 1, 0), .3, .15);
        // A side turns wet where the surface, seen from above at that point, has more blue than
        // red, so a river shows only where it meets the edge.
        if (wetSide is not null)
            side = side.Where((at, _) => surface.Colour(at, Vector3.UnitY) is var colour && colour.Z > colour.X, wetSide);
        // Whole-number division makes i / 6 give 0 for the six lower corners and 1 for the six
        // upper ones. The half step puts corners at 30, 90 degrees and so on, and Swell's cuts
        // rely on this.
        m.Use(side.Where((at, _) => at.Y > Top - .15, surface)).Wrap([.. Enumerable.Range(0, 12).Select(i =>
            new Spot(Radius * Math.Sin((i + .5) * Math.PI / 3), i / 6 * Top, Radius * Math.Cos((i + .5) * Math.PI / 3)))]);
        return m.At((0, Top, 0), () => dress(m));
    }

    /// <summary>Dunes or waves over the whole slab.</summary>
    static void Swell(Model m, Func<Vector3, float> height)
    {
        // The box is 1.5 high, so a height function must stay below that; the dunes reach 1.2.
        m.Shape((-Radius, 0, -Radius), (Radius, 1.5, Radius), at => (at.Y - height(at)) * .5f);
        // Trims the square shape to the slab's six sides, which lie Radius * .866, about 5.2, from
        // the middle.
        m.Row(6, 0, Math.PI * 5 / 3, turn =>
            m.Cut((Math.Sin(turn) * Radius * .866, 0, Math.Cos(turn) * Radius * .866), (Math.Sin(turn), 0, Math.Cos(turn))));
    }

    /// <summary>
    /// Stopping at 315 gives eight leaves 45 degrees apart without drawing the first twice. A leaf
    /// is two flat eggs: the first rises at 20 degrees and passes through (1, .36), where the
    /// second begins and droops.
    /// </summary>
    static void Palm(Model m, double height) =>
        m.Use(Wood.Ribbed((0, 1, 0), .25)).Rod(default, (.5, height, 0), .2, .13).Use(Leaves * 1.2)
        .Row(8, 0, 315, turn => m.At((.5, height, 0), yaw: turn, build: () => m
            .At(default, () => m.Egg((.55, 0, 0), (.65, .05, .24)), pitch: 20)
            .At((1, .36, 0), () => m.Egg((.5, 0, 0), (.65, .05, .22)), pitch: -38)));
}
