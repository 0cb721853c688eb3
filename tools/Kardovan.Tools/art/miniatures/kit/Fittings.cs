/*
 * Adds ready-made details to a model, from turrets and barrels to flags and stowage. A method adds
 * solids at a given spot and returns the model, so that calls can be chained. Paint is a running
 * choice: Cast and Rivets, for example, use the one already in force. Turret, Barrel and Pennant
 * open moving parts, and Barrel and Exhaust leave marks for the muzzle and the smoke. A livery
 * brings the colours, the crew and an optional pennant, which changes what Cupola and Aerial
 * build.
 */
using static Kardovan.Tools.Art.Miniatures.Paints;

namespace Kardovan.Tools.Art.Miniatures;

enum Muzzle { Plain, Brake, Ball, Cone }

/// <summary>Turrets, guns, hatches and the clutter that makes a vehicle look lived in.</summary>
static class Fittings
{
    /// <summary>
    /// Turrets are turned a little, so that their guns point along the row of tiles, and are larger than life.
    /// </summary>
    public static Model Turret(this Model m, Livery livery, Spot ring, Action build) => m.At(ring, yaw: 12, scale: 1.08,
        build: () => m.Moving("turret", Motion.Turret, () => m.Use(Black).Drum((0, -.04, 0), .1, .62).Use(livery.Armour)
            .At((0, .04, 0), build)));

    /// <summary>Welded walls on a plan of (x, half width) corners, drawn in toward the roof.</summary>
    public static Model Faceted(this Model m, double height, double roof, params (double X, double Z)[] plan) =>
        m.Plates([.. plan.SelectMany(corner =>
            new Spot[] { (corner.X, 0, corner.Z), (corner.X * (1 + roof) / 2, height, corner.Z * roof) })]);

    /// <summary>A rounded casting with a flat roof.</summary>
    public static Model Cast(this Model m, double x, double length, double width, double height, double bulge = 1.1) =>
        m.Egg((x, height * .22, 0), (length, height * bulge, width)).Cut((0, height, 0), (0, 1, 0)).Cut(default, (0, -1, 0));

    /// <summary>A barrel that recoils and has the piece's muzzle.</summary>
    public static Model Barrel(this Model m, Paint paint, Spot mount, double length, double radius, Muzzle muzzle = Muzzle.Plain,
        double pitch = 6, Action? extras = null) =>
            m.At(mount, pitch: pitch, build: () => m.Moving("barrel", Motion.Recoil, () =>
    {
        // The barrel lies along +x from the mount, and a thicker sleeve covers its first 28
        // percent.
        m.Use(paint).Tube(default, (length, 0, 0), radius * 1.15, radius * .85)
            .Tube(default, (length * .28, 0, 0), radius * 1.45, radius * 1.35);
        // The switch is run for the solids it adds, so its value is discarded. The distances are
        // fixed and counted back from the end, so a brake needs a barrel longer than .42.
        _ = muzzle switch
        {
            Muzzle.Brake => m.Tube((length - .42, 0, 0), (length - .26, 0, 0), radius, radius * 1.65)
                .Tube((length - .19, 0, 0), (length, 0, 0), radius * 1.65, radius * 1.4),
            Muzzle.Ball => m.Egg((length - .16, 0, 0), (.2, radius * 1.7, radius * 1.7)),
            Muzzle.Cone => m.Tube((length - .4, 0, 0), (length, 0, 0), radius * .85, radius * 1.8),
            _ => m.Tube((length - .1, 0, 0), (length, 0, 0), radius * 1.05),
        };
        // The black tube is narrower than the barrel and ends .045 beyond it, which shows as the
        // bore. The mark is made inside the recoiling part and so belongs to it, and the paint is
        // restored for extras.
        m.Use(Black).Tube((length - .3, 0, 0), (length + .045, 0, 0), radius * .62).Mark("muzzle", (length, 0, 0)).Use(paint);
        extras?.Invoke();
    }));

    public static Model Hatch(this Model m, Livery livery, Spot at, double radius = .26) =>
        m.Use(livery.Dark * .6).Drum(at, .02, radius + .04).Use(livery.Armour).Drum(at, .07, radius, radius * .9);

    /// <summary>The commander's cupola; in a troop of the shop he always looks out of it.</summary>
    public static Model Cupola(this Model m, Livery livery, Spot at, bool open = false)
    {
        // Seven blocks from 0 to 308 degrees stand about 51.3 apart, close to 360 / 7, so the ring
        // looks even and the last does not fall on the first. They reach .325, just past the
        // drum's .32, to stay visible.
        m.Use(livery.Armour).Drum(at + (0, -.1, 0), .32, .32).Use(Black).Row(7, 0, 308, turn =>
            m.At(at, () => m.Box(.28, .325, .09, .15, .07), turn));
        // A closed hatch sits at .22, the top of a drum .32 high that starts at -.1. With an open
        // one, the +.16 here cancels the -.16 that Commander applies.
        return open || livery.Pennant is not null
            ? m.Use(livery.Armour).Tube(at + (-.33, .42, 0), at + (-.38, .44, 0), .25)
                .Commander(at + (0, .16, 0), livery.Crew.Tanker())
            : m.Hatch(livery, at + (0, .22, 0), .23);
    }

    /// <summary>
    /// There is a bar about every .15, spread from end to end: a length of .5 gives 3 + 1 = 4 bars.
    /// </summary>
    public static Model Grille(this Model m, Livery livery, double x0, double x1, double y, double half, double z) =>
        m.Use(Black).Box(x0, x1, y - .05, y + .015, half, z)
            .Use(livery.Dark).Row((int)((x1 - x0) / .15) + 1, x0, x1, x => m.Box(x - .035, x + .035, y, y + .05, half, z));

    /// <summary>A whip aerial, with the troop's pennant if there is one.</summary>
    public static Model Aerial(this Model m, Livery livery, Spot foot, double height = 1.3)
    {
        // A pennant raises the mast by .45, so the default 1.3 becomes 1.75.
        var top = foot + (-.12, height + (livery.Pennant is null ? 0 : .45), 0);
        m.Use(Steel).Rod(foot, top, .022, .012);
        return livery.Pennant is { } colour ? m.Pennant(top, colour) : m;
    }

    /// <summary>A swallow-tailed flag that streams back from the top of a staff.</summary>
    public static Model Pennant(this Model m, Spot top, int colour, double size = 1) =>
        m.At(top, yaw: 24, scale: size, build: () =>
        m.Moving("pennant", Motion.Wave, () => m
            .Use(Paint.Plain(colour, 0) with { Glow = .25f })
            .Plates((0, 0, .02), (0, -.56, .02), (-.6, -.3, .02), (-1.1, -.04, .02))
            .Plates((0, -.1, .02), (0, -.56, .02), (-1.1, -.58, .02), (-.6, -.3, .02))
            .Use(White).Box(-.3, -.16, -.56, 0, .03)));

    /// <summary>A troop's pennant on a staff in the ground, for pieces that have no aerial.</summary>
    public static Model Standard(this Model m, int? colour, Spot foot, double height, double size = 1) =>
        colour is null ? m : m.Use(Wood).Rod(foot, foot + (0, height, 0), .04 * size)
            .Pennant(foot + (0, height, 0), colour.Value, size);

    public static Model Shovel(this Model m, Spot at) =>
        m.Use(Wood * 1.3).Rod(at, at + (.8, 0, 0), .035).Use(Steel).Egg(at + (.92, 0, 0), (.2, .09, .09));

    public static Model Bedroll(this Model m, Spot at, double half, double radius = .17) =>
        m.Use(Canvas).Rod(at + (0, 0, -half), at + (0, 0, half), radius).Use(Leather).Row(2, -half * .6, half * .6, z =>
            m.Disc(at + (0, 0, z), radius + .012, .03));

    public static Model Chest(this Model m, Spot at, double yaw = 0, double size = 1) =>
        m.At(at, yaw: yaw, scale: size, build: () =>
        m.Use(Crate).Box(-.36, .36, 0, .32, .22).Use(Wood * .7)
            .Row(2, -.24, .24, x => m.Box(x - .035, x + .035, 0, .335, .235)));

    public static Model FuelDrum(this Model m, Paint paint, Spot from, Spot to, double radius = .22) =>
        m.Use(paint).Tube(from, to, radius)
        .Use(paint * .6).Row(2, .25, .7, t => m.Tube(Between(from, to, t), Between(from, to, t + .05), radius + .02));

    /// <summary>
    /// The cans are .18 wide and .22 apart; their half height is also .22, so they stand on the
    /// given spot.
    /// </summary>
    public static Model Jerrycans(this Model m, Spot at, int count) => m.Use(Paint.Plain(0x56603c, .2))
        .Row(count, 0, (count - 1) * .22, x => m.Cushion(at + (x, .22, 0), (.09, .22, .17), .04));

    /// <summary>
    /// At a radius of .08 the shell's surface is only about .097 ahead of its centre, so the lens,
    /// which reaches .125, shows in front of it.
    /// </summary>
    public static Model Headlamp(this Model m, Livery livery, Spot at) =>
        m.Use(livery.Dark).Egg(at, (.13, .12, .12)).Use(Lamp).Tube(at, at + (.125, 0, 0), .08);

    /// <summary>A length of spare track hung on as extra armour.</summary>
    public static Model SpareLinks(this Model m, Spot from, Spot to, int count, double pitch = 0) => m.Use(Rust * .6)
        .Row(count, 0, 1, t => m.At(Between(from, to, t), () => m.Box(-.17, .17, 0, .07, .09), pitch: pitch));

    /// <summary>
    /// The shade varies from bag to bag between .85 and 1.15: t = .5 gives 3.5 % .3 = .2, so 1.05.
    /// </summary>
    public static Model Sandbags(this Model m, Spot from, Spot to, int count, double size = .24) => m.Row(count, 0, 1, t =>
        m.Use(Sandbag * (.85 + t * 7 % .3)).Cushion(Between(from, to, t), (size, size * .5, size * .9), size * .46));

    /// <summary>Branches, or a shrub: a heap of small clumps.</summary>
    public static Model Foliage(this Model m, Spot at, double size)
    {
        // Seeded by the spot, so that a shrub comes out alike on each run; two of one size at the
        // same x and z share a shape.
        var dice = new Random((int)(at.X * 100 + at.Z * 31));
        double Off() => (dice.NextDouble() - .5) * size * 1.5;
        // From bottom to top the clumps draw in and grow lighter: the farthest offset falls from
        // .9 to .45 of size, while the shade rises from .7 to 1.5.
        return m.Row(22, 0, 1, t => m.Use(Leaves * (.7 + t * .8))
            .Ball(at + (Off() * (1.2 - t * .6), t * size, Off() * (1.2 - t * .6)), size * .3));
    }

    public static Model Rivets(this Model m, Spot from, Spot to, int count) =>
        m.Row(count, 0, 1, t => m.Ball(Between(from, to, t), .042));

    /// <summary>A silencer across the tail, which smokes while the engine idles.</summary>
    public static Model Exhaust(this Model m, Spot at) =>
        m.Use(Rust).Rod(at + (0, 0, -.4), at + (0, 0, .4), .14).Mark("smoke", at + (0, .1, .5));

    public static Spot Between(Spot from, Spot to, double share) =>
        System.Numerics.Vector3.Lerp(from.Vector, to.Vector, (float)share);

    /// <summary>
    /// Returns a changed copy for a vehicle's commander, so the livery's own uniform stays as it
    /// is; headgear other than these three passes through.
    /// </summary>
    static Uniform Tanker(this Uniform uniform) => uniform.Headgear switch
    {
        Headgear.Flared => uniform with { Tunic = Black * 2.5, Hat = Black * 2.5, Headgear = Headgear.FieldCap },
        Headgear.Flat => uniform with { Hat = Black * 2, Headgear = Headgear.Beret },
        Headgear.Round => uniform with { Hat = Leather * 1.5, Headgear = Headgear.Rimless },
        _ => uniform,
    };
}
