/*
 * Builds scenery that scenes ask for by name, and bridges to a given length. ByName holds a
 * builder for each name, and each builder chains calls on a new Model, where Use sets the paint
 * for the parts that follow. Models stand on Y = 0, and many reach below it so that uneven ground
 * shows no gap under them. Irregular shapes come from sines or a fixed seed, so a prop looks the
 * same each time it is built.
 */
using System.Numerics;
using Kardovan.Game.Ground;
using Kardovan.Tools.Art.Miniatures;
using static Kardovan.Tools.Art.Miniatures.Paint;
using static Kardovan.Tools.Art.Miniatures.Paints;

namespace Kardovan.Tools.Art.Dioramas;

/// <summary>What dioramas need and the board does not, in metres.</summary>
static class Props
{
    static readonly Paint Stone = Plain(0xa89c88, 0).Mottled(1.5).Ribbed((0, 1, 0), .5, .2),
        Slate = Plain(0x4c545c).Ribbed((0, 1, 0), .4);
    static readonly Paint Timber = Plain(0x54442f, 0).Mottled(.3), Tarpaulin = Plain(0x7c7858, 0).Mottled(1, .4);

    /// <summary>
    /// Keys are matched exactly, including case.
    /// </summary>
    public static readonly Dictionary<string, Uniform> Uniforms = new()
    {
        ["german"] = Uniform.German,
        ["grenadier"] = Uniform.Grenadier,
        ["paratrooper"] = Uniform.Paratrooper,
        ["winter"] = Uniform.Winter,
        ["italian"] = Uniform.Italian,
        ["british"] = Uniform.British,
        ["desert"] = Uniform.Desert,
        ["commando"] = Uniform.Commando,
        ["soviet"] = Uniform.Soviet,
        ["american"] = Uniform.American,
    };

    /// <summary>
    /// Holds functions, not models, so nothing is built until a name is asked for, and each call
    /// gives a model of its own. Rocks and ice share their shapes and differ only in paint.
    /// </summary>
    public static readonly Dictionary<string, Func<Model>> ByName = new()
    {
        ["church"] = Church,
        ["windmill"] = Windmill,
        ["chimney"] = Chimney,
        ["pole"] = Pole,
        ["fence"] = Fence,
        ["hedgehog"] = Hedgehog,
        ["parachute"] = Parachute,
        ["tent"] = Tent,
        ["stores"] = Stores,
        ["sandbags"] = Sandbags,
        ["haystack"] = Haystack,
        ["rocks"] = () => Rocks(Plain(0x8c8474, 0).Mottled(.2, .7)),
        ["ice"] = () => Rocks(Plain(0xc4d8e4, .3).Mottled(.25, .3) with { Wear = .5f }),
        ["landing_craft"] = LandingCraft,
        ["mast"] = Mast,
        ["map_table"] = MapTable,
    };

    /// <summary>
    /// The bridge runs along X, centred on 0, with its deck 3.4 m up.
    /// </summary>
    public static Model Bridge(double length, bool steel)
    {
        const double Deck = 3.4;
        var m = new Model();
        // At least two spans, so there is always a pier between the ends. For 100 m, steel gives
        // four spans of 25 m and stone nine of 11.1 m.
        int spans = Math.Max(2, (int)(length / (steel ? 24 : 11)));
        double span = length / spans;
        // One pier more than there are spans, because both ends have one.
        m.Use(Stone).Row(spans + 1, -length / 2, length / 2, x => m.Box(x - .9, x + .9, -2, Deck - .4, 3.5));
        if (!steel)
        {
            // The ellipse marks the opening of the arch, 2.8 m high. It is narrower than the half
            // span by .9, the half thickness of a pier, so it springs from the pier's face.
            return m.Box(-length / 2, length / 2, Deck, Deck + .9, 3.2)
                .Row(spans, (span - length) / 2, (length - span) / 2, x => m.At((x, 0, 0), () =>
                m.Shape((-span / 2, -1, -3), (span / 2, Deck, 3),
                    point => (1 - float.Hypot(point.X / (float)(span / 2 - .9), point.Y / 2.8f)) * 2.5f)));
        }
        m.Use(Plain(0x4c5858)).Box(-length / 2, length / 2, Deck - .5, Deck + .3, 3.2);
        return m.Row(spans, -length / 2, length / 2 - span, start => m.Both(() => m.Row(8, 0, 7, panel =>
        {
            // A point on the upper chord, counted in panels from 0 to 8. It meets the deck at both
            // ends and rises 6.5 m above it at panel 4.
            Spot Chord(double at) => (start + span * at / 8, Deck + 6.5 * Math.Sin(at / 8 * Math.PI), 3);
            var foot = Chord(panel) with { Y = Deck };
            // Each panel adds a piece of chord, an upright and a diagonal to the next chord point,
            // so the eight join into one truss.
            m.Beam(Chord(panel), Chord(panel + 1), .25, .2).Beam(foot + (0, -.1, 0), Chord(panel), .1, .1)
                .Beam(foot, Chord(panel + 1), .08, .08);
        })));
    }

    static Model Church()
    {
        var m = new Model().Use(Stone).Box(-2.6, 2.6, -4, 19, 2.6).Box(2.6, 19, -4, 8, 4.4).Box(-2.9, 2.9, 13, 13.4, 2.9);
        m.Use(Slate).Plates((-3, 19, 3), (3, 19, 3), (0, 31, 0))
            .Plates((2.6, 8, 4.8), (19.4, 8, 4.8), (2.6, 13.5, 0), (19.4, 13.5, 0));
        // The black openings stand .05 m proud of the stone, so they show as doors and windows
        // without any holes being cut.
        return m.Use(Black).Box(-.6, .6, 14.5, 17.5, 2.65).Box(-2.65, 2.65, 14.5, 17.5, .6).Box(-.9, .9, 0, 3.4, 2.65)
            .Row(4, 5.5, 16.5, x => m.Box(x - .55, x + .55, 2.6, 6.2, 4.45));
    }

    static Model Windmill()
    {
        var m = new Model().Use(Stone).Drum((0, -2, 0), 13, 3.8, 2.3).Use(Slate).Dome((0, 11, 0), (2.7, 2.6, 2.9)).Use(Black)
            .Box(-.6, .6, 0, 2.4, .3, 3.3);
        // Four sails 90 degrees apart turn about a hub at 11.6 m, set forward of the cap, which
        // reaches 2.9. Each has a spar, an outer edge and twelve slats.
        return m.Use(Timber).Row(4, 25, 295, angle => m.At((0, 11.6, 3.3), pitch: angle, build: () =>
            m.Box(0, 9.5, -.12, .12, .12).Box(2, 9.5, 1.7, 1.8, .05).Row(12, 2, 9.4, x => m.Box(x, x + .3, 0, 1.8, .04))));
    }

    static Model Chimney() => new Model().Use(Plain(0x7c5040, 0).Mottled(2)).Drum((0, -3, 0), 40, 2, 1.1)
        .Drum((0, 35.5, 0), 1, 1.5).Box(-14, 2, -3, 9, 5);

    static Model Pole()
    {
        // The pole stands 7 m above the ground, and the white insulators rest on the upper arm at
        // 6.42.
        var m = new Model().Use(Timber).Drum((0, -1, 0), 8, .11, .08).Box(-.8, .8, 6.3, 6.42, .05).Box(-.6, .6, 5.7, 5.82, .05);
        return m.Use(White).Row(4, -.72, .72, x => m.Drum((x, 6.42, 0), .16, .045));
    }

    static Model Fence()
    {
        var m = new Model().Use(Timber);
        // A sine tips the posts by up to .12 m. The lower rail is in two pieces, the second
        // falling from X = 2 to the ground as if broken.
        return m.Row(5, -4, 4, x => m.Beam((x, -.4, 0), (x + Math.Sin(x * 5) * .12, 1.25, 0), .06, .06))
            .Beam((-4.2, 1, .07), (4.2, .92, .07), .06, .02).Beam((-4.2, .5, .07), (2, .55, .07), .06, .02)
            .Beam((2, .55, .07), (4, 0, .3), .06, .02);
    }

    static Model Hedgehog()
    {
        var m = new Model().Use(Rust * .5);
        // Three beams 120 degrees apart cross at .55 m. Tilted by 36 degrees, their ends drop
        // about .65 and dig slightly into the ground.
        return m.Row(3, 0, 240, yaw => m.At((0, .55, 0), () => m.Box(-1.1, 1.1, -.07, .07, .07), yaw, 36));
    }

    static Model Parachute()
    {
        var silk = Plain(0xdcd8c4, 0) with { Wear = .2f, Glow = .35f };
        // The sine changes sign 18 times round the canopy, which gives nine light and nine darker
        // panels.
        var m = new Model().Use(silk.Where((at, _) => MathF.Sin(MathF.Atan2(at.X, at.Z) * 9) > 0, silk * .74))
            .Dome((0, 6.4, 0), (3.2, 2.4, 3.2));
        // Ten lines, 36 degrees apart, run from one point above the soldier to the canopy's rim.
        m.Use(Canvas).Row(10, 0, 324, yaw => m.At(default, () => m.Rod((0, 1.6, 0), (3.1, 6.4, 0), .022), yaw));
        return m.Soldier(default, Uniform.Paratrooper, Stance.Stand, Arms.Submachine, scale: .9);
    }

    static Model Tent()
    {
        var m = new Model().Use(Tarpaulin)
            .Plates((-3, -.3, 2.3), (3, -.3, 2.3), (-3, 1.5, 2.1), (3, 1.5, 2.1), (-3, 3.1, 0), (3, 3.1, 0));
        m.Use(Tarpaulin * 1.2).Both(() => m.Beam((0, 3.2, 0), (0, 1.45, 2.35), .03, 3.2)).Use(Black)
            .Plates((3.02, 0, .8), (3.02, 2.4, 0), (2.9, 0, .8));
        // The guy ropes fan out lengthwise by a tenth and end just below the ground.
        return m.Use(Canvas).Both(() => m.Row(4, -3, 3, x => m.Rod((x, 1.5, 2.3), (x * 1.1, -.1, 3.7), .02)));
    }

    static Model Stores()
    {
        var m = new Model().Use(Crate).Box(-1.5, -.3, -.2, .8, .5).Box(-.2, .9, -.2, .7, .45, .2);
        m.At((-.8, .8, 0), () => m.Box(-.5, .5, 0, .6, .4), 20);
        // Every other drum is set back by .6. In one line, .45 apart, drums of radius .32 would
        // overlap; staggered, their centres are .75 apart.
        return m.Row(3, 0, 2,
            i => m.FuelDrum(Plain(0x54603c), (1.4 + i * .45, -.1, i % 2 * .6), (1.4 + i * .45, .95, i % 2 * .6), .32));
    }

    static Model Sandbags()
    {
        var m = new Model().Use(Sandbag);
        // Rows hold 8, 7, 6 and 5 bags. Each row starts .31 further in, half the spacing of .63,
        // so bags lie across the joints below. The square of x bends the wall back at its ends.
        return m.Row(4, 0, 3, row => m.Row(8 - (int)row, -2.2 + row * .31, 2.2 - row * .31, x =>
            m.Cushion((x, .1 + row * .23, -x * x * .12 + Math.Sin(x * 9 + row) * .04), (.32, .13, .22), .11)));
    }

    static Model Haystack() => new Model().Use(Plain(0x907c44, 0).Mottled(.08, .8)).Egg((0, .7, 0), (1.6, 2.2, 1.6)).Use(Timber)
        .Drum((0, 2, 0), 1.6, .05);

    static Model Rocks(Paint paint)
    {
        // The fixed seed gives the same six stones on each call, from size .9 down to .3.
        var chance = new Chance(5);
        var m = new Model().Use(paint);
        // Each stone is wrapped round 34 random points on a sphere centred at ground level, so
        // about half of it is buried.
        return m.Row(6, .9, .3, size => m.At((chance.Around(1.6f), 0, chance.Around(1)), scale: size, build: () =>
            m.Wrap([.. Enumerable.Range(0, 34).Select(_ => (Spot)Vector3.Normalize(new(chance.Offset(1), chance.Around(1))))])));
    }

    static Model LandingCraft()
    {
        var m = new Model().Use(Plain(0x6c7880).Dusty(.6)).Box(-5, 4, -.5, .4, 1.6).Box(-5, -3.4, 0, 1.7, 1.6);
        // The beam at the bow is the lowered ramp, which falls from the floor at .4 to just below
        // the water at -.1.
        m.Both(() => m.Box(-5, 4, 0, 1.5, .1, 1.6).Row(6, -4, 3.6, x => m.Box(x, x + .12, 0, 1.5, .16, 1.6)))
            .Beam((4, .4, 0), (6.6, -.1, 0), .08, 1.5);
        return m.SideDecal(Markings.Number("27"), (1.9, .9, 1.7), .7)
            .Row(4, -2.4, 2.6, x => m.Soldier((x, .4, Math.Sin(x * 2) * .7), Uniform.American, Stance.Stride, Arms.Rifle));
    }

    static Model Mast()
    {
        var m = new Model().Use(Steel).Drum((0, -1, 0), 13, .07, .03).Box(-1, 1, 11, 11.04, .02);
        // Three stays, 120 degrees apart, run from 9 m up the mast to anchors just under the
        // ground.
        return m.Row(3, 20, 260, yaw => m.At(default, () => m.Rod((0, 9, 0), (4.5, -.3, 0), .012), yaw));
    }

    static Model MapTable()
    {
        var m = new Model().Use(Wood).Box(-1.1, 1.1, .86, .93, .65);
        m.Both(() => m.Row(2, -.95, .95, x => m.Box(x - .04, x + .04, -.2, .86, .04, .55)));
        // The map lies .01 above the table top and reaches .01 past its long edges down to .6, so
        // it seems to hang over them. The lamp stands on the part of the table left bare.
        return m.Use(Camouflage(.3, 1, 0xd8d0a8, 0xa8b888, 0x88a8b8)).Box(-.9, .7, .6, .94, .66).Use(Lamp with { Glow = 9 })
            .Drum((.9, .95, 0), .22, .08);
    }
}
