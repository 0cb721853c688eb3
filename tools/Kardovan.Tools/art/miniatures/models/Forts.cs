/*
 * Builds the gun positions, and the marker for arriving troops, by stacking solids from the ground
 * up on a Model. The layers depend on each other: a shape usually starts at the height where the
 * one below ends, so changing one height means moving all that rests on it. Garrison gives the
 * armed positions their common paint and crew, and Poured is their shared concrete. A gun is added
 * last, on a Turret or straight on the model, and its pitch is given in degrees.
 */
using static Kardovan.Tools.Art.Miniatures.Paint;
using static Kardovan.Tools.Art.Miniatures.Paints;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>Fixed defences. Either side may hold them, so they bear no national marking.</summary>
static class Forts
{
    /// <summary>
    /// Tunic, trousers and hat are replaced with plain colours; every other part of the uniform
    /// stays as the American one has it.
    /// </summary>
    static readonly Livery Garrison = new(Camouflage(.7, 2, 0x78806c, 0x56604c).Dusty(1), Markings.None,
        Uniform.American with { Tunic = Plain(0x80806c, 0), Trousers = Plain(0x686858, 0), Hat = Plain(0x5c6058, .25) });

    static readonly Paint Poured = Camouflage(1.1, 2, 0xa8a698, 0x848a70).Ribbed((0, 1, 0), .34, .12).Mottled(.7, .4).Dusty(.8);

    public static Model Bunker()
    {
        var m = new Model();
        // The firing slit is the space between the walls, which end at .85, and the roof block,
        // which starts at 1.25. A narrower black block from .8 to 1.3 fills it and overlaps both
        // by .05, so no daylight shows through.
        m.Use(Earth).Dome((-.7, 0, -.3), (2.9, 1.15, 2.6)).Use(Poured)
            .Faceted(.85, .95, (2.1, .8), (1.1, 1.8), (-1.6, 1.8), (-2.1, 1.2))
            .Use(Black * .5).At((0, .8, 0), () => m.Faceted(.5, 1, (1.8, .65), (.95, 1.5), (-1.5, 1.5)))
            .Use(Poured).Box(-2, -.2, .8, 1.3, 1.68).Both(() => m.Drum((1.02, .8, 1.5), .5, .2))
            .At((0, 1.25, 0), () => m.Faceted(.65, .82, (2.25, .85), (1.2, 1.95), (-1.7, 1.95), (-2.2, 1.25)))
            .Use(Garrison.Armour).Dome((-.3, 1.9, 0), (.62, .45, .62)).Use(Black).Box(0, .3, 2.02, 2.1, .25).Use(Rust)
            .Drum((-1.3, 1.9, -.7), .6, .1)
            .Foliage((-1.6, 1.6, 1.2), .6).Foliage((-2.5, .3, 1.5), .6).Parapet(3, -105, -50, 2, .3);
        // The three rods cross at their midpoints, .42 up. Their lower ends are .4 below that,
        // which brings them down to the ground.
        m.At((2.6, .42, 1.9), () => m.Use(Rust * .6).Rod((-.4, -.4, 0), (.4, .4, 0), .06).Rod((.3, -.4, .3), (-.3, .4, -.3), .06)
            .Rod((.2, -.4, -.4), (-.2, .4, .4), .06));
        // Height 1.05 is the middle of the slit, halfway between .85 and 1.25.
        return m.Barrel(Steel, (1.7, 1.05, -.1), 1.7, .1, Muzzle.Cone, 4);
    }

    public static Model FlakPosition()
    {
        var m = new Model();
        m.Use(Masonry.Boards).Drum(default, .08, 2.3).Parapet(2.45, -150, 170, 3, .33).Use(Garrison.Armour)
            .Drum(default, .4, .9, .7).Box(-.5, .4, .4, 1.5, .3)
            .Both(() => m.Beam((.75, .6, .75), (.5, 1.75, .7), .03, .3))
            .Crewman((-.95, .7, .45), Garrison.Crew, Stance.Sit, Arms.Reach)
            .Crewman((-.8, .05, -1.2), Garrison.Crew, Stance.Stand, Arms.Glasses).Chest((.2, .08, 1.55));
        // The second gun is drawn as an extra of the first, so one pitch of 45 raises both. At z
        // .2 and .2 - .45 = -.25 they straddle the middle, and the flared tube ends at 2.7, level
        // with the first muzzle.
        return m.At((0, 0, .2), () => m.Barrel(Steel, (0, 1.5, 0), 2.7, .07, Muzzle.Cone, 45, () =>
            m.Tube((0, 0, -.45), (2.4, 0, -.45), .08, .06).Tube((2.3, 0, -.45), (2.7, 0, -.45), .06, .125).Use(Garrison.Armour)
                .Box(-.6, .7, -.17, .17, .42, -.22)));
    }

    public static Model GunEmplacement()
    {
        var m = new Model();
        // The ring lies on the concrete at height 1 and is .16 thick, which sets the turret's seat
        // at 1.16 below.
        m.Use(Earth).Dome(default, (2.9, .55, 2.8)).Use(Poured).Faceted(1, .78, (2.2, .9), (.9, 2.2), (-.9, 2.2), (-2.2, .9))
            .Use(Garrison.Dark).Drum((0, 1, 0), .16, 1.35).Use(Rust * .7).Box(-.5, .4, .3, .85, .12, 1.92)
            .Parapet(2.7, -60, 30, 2, .28).Foliage((-2, .3, 1.4), .6);
        return m.Turret(Garrison, (0, 1.16, 0), () => m.Faceted(.85, .72, (1.15, .7), (0, 1.15), (-1.3, .85))
            .Disc((1.1, .42, 0), .34, .6)
            .Rivets((-1, .12, .9), (-.1, .12, 1.1), 5).Cupola(Garrison, (-.45, .85, -.2))
            .Barrel(Garrison.Armour, (1.38, .43, 0), 2.2, .11, Muzzle.Brake, 8));
    }

    public static Model Battery()
    {
        var m = new Model();
        // The black box stands .05 in front of the concrete one and so reads as an opening. Above
        // it three slabs, each .3 thick, start at 2.2, 2.5 and 2.8 and widen from 1.95 to 2.35;
        // the last ends at 3.1, where the roof begins with the same radius.
        m.Use(Earth.Where((at, _) => Grain.Billow(at * 1.2f) > .42f, Leaves * .8)).Dome((-1.7, 0, -.2), (2.3, 2.3, 3.3))
            .Use(Poured)
            .Drum((.6, 0, 0), .7, 2.5, 2.35)
            .Box(-2.4, .7, 0, 2.6, 2.15).Use(Black * .5).Box(0, .75, .7, 2.4, 1.6).Use(Poured)
            .Row(3, 0, 2, step => m.Drum((.4, 2.2 + step * .3, 0), .3, 1.95 + step * .2))
            .Cushion((-.7, 3.1, 0), (1.9, .45, 2.3), .35).Drum((.4, 3.1, 0), .35, 2.35, 2)
            .Box(-1.7, -.5, 3.5, 4.1, .6).Use(Black).Box(-1.2, -.48, 3.75, 3.88, .62).Use(Steel).Disc((-1.1, 4.25, 0), .11, 1.1)
            .Use(Rust * .6).Box(-1.3, -.4, .6, 1.9, .05, 2.16).Use(Garrison.Armour).Cushion((1.3, 1.35, 0), (.9, .72, 1), .35)
            .Shells((1.2, 0, 2.8), 1.5);
        return m.Barrel(Garrison.Armour, (2, 1.5, 0), 3.4, .22, pitch: 13);
    }

    /// <summary>The place where one of the player's troops will arrive.</summary>
    public static Model Rally()
    {
        var m = new Model();
        return m.Use(Earth).Dome(default, (1, .25, 1)).Parapet(.75, -140, 40, 2, .2).Chest((-.9, 0, .6), 20)
            .Standard(0xd8a828, (.2, 0, 0), 2.4, 1.4);
    }
}
