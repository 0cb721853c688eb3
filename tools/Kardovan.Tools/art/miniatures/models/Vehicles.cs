/*
 * Builds the wheeled vehicles and a half-tracked launcher, each on a new Model that later calls
 * change in place. X points forward, Y up and Z to the side; Both mirrors what its callback adds,
 * and At gives a callback its own origin and angle. Truck and Katyusha begin with Lorry, the two
 * armoured scouts end with Turret, and the launchers put their rockets in a Moving group. Use sets
 * the paint for the shapes after it, so the order within a chain matters.
 */
using static Kardovan.Tools.Art.Miniatures.Paints;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>Everything on wheels: scouts, lorries and rocket launchers.</summary>
static class Vehicles
{
    public static Model Motorcycle(Livery l)
    {
        var m = new Model(Motion.Engine);
        // The motorcycle and its sidecar are built in separate frames, at Z -.45 and .5, so that
        // each can be laid out around its own centre line.
        m.At((0, 0, -.45), () =>
        {
            // Armour is chosen after each tyre so that the mudguard does not depend on the paint
            // Tyre leaves behind.
            foreach (double x in new[] { -.85, .95 })
                m.Tyre(l, (x, .42, 0), .42, .085).Use(l.Armour).Mudguard((x, .42, 0), .5, .1);
            m.Egg((.28, .95, 0), (.36, .15, .17)).Both(() => m.Rod((.95, .42, .1), (.65, 1.2, .1), .035))
                .Headlamp(l, (.82, 1.12, 0))
                .Use(Steel).Box(-.35, .35, .35, .75, .13).Disc((.2, .5, 0), .12, .35).Rod((.58, 1.28, -.3), (.58, 1.28, .3), .03)
                .Crewman((-.2, .95, 0), l.Crew with { Tunic = l.Crew.Tunic * .8 }, Stance.Ride, Arms.Reach, scale: .95)
                .Mark("smoke", (-1.25, .35, 0));
        });
        // The .02 added to both measures of the section keeps the body from shrinking to nothing
        // where RoundOff reaches zero at its ends. The wheel's Z of .5 is local, which puts it 1
        // from the model's centre. The crew copy drops its load without altering the livery's own
        // uniform.
        m.At((0, 0, .5), () => m.Use(l.Armour)
            .Loft(-.95, 1.05, t => new(.6, 0, .3 * Curves.RoundOff(t, .5) + .02, .4 * Curves.RoundOff(t, .55) + .02))
            .Box(-.95, -.45, .4, .9, .33).SideDecal(l.Emblem, (.32, .62, .38), .17).Tyre(l, (-.4, .42, .5), .42, .085)
            .Use(l.Armour).Mudguard((-.4, .42, .5), .5, .1).Use(Rubber).Drum((-.8, .9, 0), .12, .32)
            .Soldier((-.2, .72, 0), l.Crew with { Load = Load.None }, Stance.Sit, Arms.MachineGun, 8, .95));
        return m;
    }

    public static Model Jeep(Livery l)
    {
        var m = new Model(Motion.Engine).Use(l.Armour);
        // The radiator bars reach X = 1.63, just .01 beyond the bonnet's front at 1.62; any
        // further back and they would be buried in it.
        m.Box(-1.6, .5, .42, .75, .75).Plates((.45, .5, .62), (1.62, .5, .5), (1.62, 1.1, .5), (.45, 1.16, .62))
            .Box(-1.62, -1.55, .7, 1.08, .75)
            .Box(1.7, 1.8, .42, .54, .8).Use(Black).Row(6, -.24, .24, z => m.Box(1.6, 1.63, .62, 1.02, .022, z))
            .TopDecal(l.Emblem, (1.08, 1.13, 0), .42);
        m.Both(() => m.Tyre(l, (1.1, .42, .72), .42).Tyre(l, (-.95, .42, .72), .42).Use(l.Armour)
            .Box(-1.6, -.35, .88, 1.08, .04, .74)
            .Box(.85, 1.6, .9, .95, .18, .7).Beam((.85, .92, .7), (.5, .5, .7), .025, .18)
            .Rod((.45, 1.1, .68), (.35, 1.68, .68), .035)
            .Headlamp(l, (1.54, .95, .38)));
        // This bar spans the full width and so stays outside Both. It joins the tops of the two
        // windscreen posts made there, at (.35, 1.68), and must follow them. The spare tyre is
        // turned by 90 to face backward.
        return m.Use(l.Armour).Rod((.35, 1.68, -.68), (.35, 1.68, .68), .035).Use(Glass)
            .Beam((.43, 1.25, 0), (.35, 1.66, 0), .012, .66)
            .At((-1.78, .95, .15), () => m.Tyre(l, default, .4), 90).Jerrycans((-1.35, 1, .55), 1).Aerial(l, (-1.5, 1, -.7), 1.6)
            .Crewman((-.2, .82, .3), l.Crew, Stance.Sit, Arms.Reach, scale: .9).Mark("smoke", (-1.7, .4, .5))
            .Use(Steel).Rod((-.55, .7, -.15), (-.55, 1.75, -.15), .045)
            .Soldier((-1.05, .7, -.3), l.Crew, Stance.Stand, Arms.MachineGun, 10, .92);
    }

    public static Model LightScout(Livery l)
    {
        var m = new Model(Motion.Engine).Use(l.Armour);
        m.Plates((1.9, .5, .4), (-1.9, .5, .4), (2.25, 1, .5), (.2, 1.1, 1), (-.7, 1.1, 1), (-2.25, 1.1, .45), (2.1, 1.25, .42),
            (.9, 1.72, .5), (-.8, 1.72, .62), (-2, 1.45, .35))
            .SideDecal(l.Emblem, (-.25, 1.38, .85), .27).Use(Black).Both(() => m.Box(1.1, 1.22, 1.58, 1.66, .13, .22))
            .Grille(l, -1.75, -1.15, 1.6, .3, 0);
        // Row inside Both gives two wheels a side, four in all. The mudguard's radius of .64
        // leaves .12 around the .52 tyre.
        m.Both(() => m.Row(2, -1.35, 1.4, x => m.Tyre(l, (x, .52, .92), .52, .19).Use(l.Armour).Mudguard((x, .52, .9), .64, .23))
            .Headlamp(l, (1.95, 1.25, .72)));
        m.Jerrycans((-.1, .55, .95), 2).Aerial(l, (-1, 1.7, -.45)).Mark("smoke", (-2.2, .9, .6));
        return m.Turret(l, (0, 1.72, 0), () =>
        {
            // The black drum tops out at .37, just above the turret's .36, so it reads as an open
            // interior. The bars keep .8 of their X at the top, so the outermost goes from .45 to
            // .36 and ends within the rail's .38.
            m.Faceted(.36, .82, (.78, .3), (.3, .66), (-.35, .66), (-.72, .32)).Use(Black).Drum((0, .3, 0), .07, .45)
                .Commander((-.2, .3, 0), l.Crew)
                .Use(l.Dark).Both(() => m.Row(5, -.45, .45, x => m.Rod((x, .36, .52), (x * .8, .75, .72), .02))
                    .Rod((-.38, .75, .72), (.38, .75, .72), .025));
            m.Barrel(Steel, (.6, .26, .1), 1.5, .055, Muzzle.Cone, 12);
        });
    }

    public static Model Daimler(Livery l)
    {
        var m = new Model(Motion.Engine).Use(l.Armour);
        m.Plates((1.7, .45, .6), (-1.8, .45, .6), (1.95, 1, .6), (.5, 1.15, 1), (-.6, 1.15, 1), (-2, 1.1, .6), (1.05, 1.75, .5),
            (-.7, 1.75, .75), (-1.85, 1.45, .55))
            .Use(Black).Box(1.2, 1.3, 1.55, 1.63, .25).Tyre(l, (.02, 1.05, 1.12), .48, .16)
            .SideDecal(l.Emblem, (1.6, 1.28, 0), .24, 90);
        // Each mudguard is built around its own wheel and then cut off below 1.19. The tyre's top
        // is at 1.16, so the cut leaves .03 of clearance; a larger wheel needs a higher cut.
        m.Both(() => m.Row(2, -1.3, 1.3, x => m.Tyre(l, (x, .58, .98), .58, .2).Use(l.Armour).At((x, 0, .95), () =>
            m.Plates((-.75, 1.05, .25), (-.45, 1.3, .25), (.45, 1.3, .25), (.75, 1.05, .25)).Cut((0, 1.19, 0), (0, -1, 0))))
                .Headlamp(l, (1.6, 1.42, .85)));
        m.Bedroll((-1.45, 1.72, 0), .55).Mark("smoke", (-2, .8, .6));
        // The aerial is added inside the callback, so it belongs to the turret and its position
        // counts from there.
        return m.Turret(l, (.1, 1.75, 0), () => m.Faceted(.78, .82, (.75, .42), (.35, .72), (-.45, .72), (-.75, .45))
            .Cushion((.74, .36, 0), (.12, .22, .3), .06)
            .SideDecal(l.Emblem, (-.05, .4, .66), .26).Cupola(l, (-.2, .62, 0), open: true).Aerial(l, (-.6, .75, -.35), 1)
            .Barrel(l.Armour, (.85, .37, 0), 1.45, .06));
    }

    /// <summary>A lorry with a canvas tilt and one or two rear axles.</summary>
    public static Model Truck(Livery l, int rearAxles)
    {
        var m = Lorry(l, rearAxles);
        // The number of rear axles also picks the look: with more than one the tilt is canvas,
        // otherwise a mottled grey, and both are ribbed along the length.
        var tilt = (rearAxles > 1 ? Canvas * .8 : Paint.Plain(0x8c9488, 0).Mottled(.5, .3)).Ribbed((1, 0, 0), .72, .2);
        // The tilt is a full cushion reaching down to 1.2, trimmed at 1.72. That is .03 below the
        // top of the truck's sides, so no gap shows between them. The cut must come straight after
        // the cushion.
        m.Use(l.Armour.Ribbed((0, 1, 0), .2)).Box(-2.8, .2, 1.1, 1.75, 1.08)
            .Use(tilt).Cushion((-1.3, 2.05, 0), (1.52, .85, 1.1), rearAxles > 1 ? .5 : .22).Cut((0, 1.72, 0), (0, -1, 0))
            .Use(l.Dark).Row(5, -2.7, .1, x => m.Box(x - .05, x + .05, 1.1, 1.75, 1.11));
        return rearAxles > 1 ? m.SideDecal(l.Emblem, (-1.3, 2.2, 1.1), .42)
            .Jerrycans((.5, .72, 1), 2) : m.SideDecal(l.Emblem, (-1.3, 2.25, 1.1), .38);
    }

    public static Model Katyusha(Livery l)
    {
        var m = Lorry(l, 2);
        // The struts are placed for the rails' tilt: 1.9 ahead of the pivot, a pitch of 27 raises
        // the rails to about 2.77, and the struts end just beneath at 2.7. Alter the pitch or
        // pivot and these ends must move.
        m.Use(l.Armour).Box(-2.6, .2, 1.08, 1.2, 1.05).Chest((-.25, 1.2, .7)).Use(l.Dark)
            .Both(() => m.Rod((-2.2, 1.2, .6), (-2.3, 1.75, .7), .07).Rod((-1.6, 1.2, .6), (-.4, 2.7, .7), .06)
                .Rod((-.6, 1.2, .4), (-.4, 2.7, .7), .06));
        // The rails are laid out level and At tilts the whole group, muzzle mark included. Six
        // rails stand .38 apart, each with a rocket whose red nose starts where its body ends, at
        // 1.3, and is slightly wider so that it covers the joint.
        return m.At((-2.3, 1.8, 0), pitch: 27, build: () => m.Moving("rails", Motion.Recoil, () =>
            m.Use(l.Dark).Row(3, .1, 3, x => m.Disc((x, -.08, 0), .06, 1.05)).Mark("muzzle", (3.9, .2, 0)).Row(6, -.95, .95, z =>
                m.Use(Steel * 1.6).Box(-.4, 3.9, -.05, .08, .045, z).Use(BrightSteel * .8).Rod((-.2, .2, z), (1.3, .2, z), .11)
                    .Use(Red).Rod((1.3, .2, z), (1.65, .2, z), .112, .03).Use(Steel).Box(-.35, 0, .08, .42, .015, z))));
    }

    public static Model Panzerwerfer(Livery l)
    {
        var m = new Model(Motion.Engine);
        // The tracks are built around their own middle and shifted back by .95, leaving the front
        // to the wheels at 1.75.
        m.At((-.95, 0, 0), () => m.Chassis(l, new(1.65, 1.15, .9, 4, .21, Suspension.Bogies, .36)));
        m.Use(l.Armour).Plates((-2.5, .9, 1), (.9, .7, .9), (-2.65, 1.3, 1.2), (.7, 1.3, 1.2), (-2.35, 2, .8), (.65, 2, .8),
            (1.15, 1.55, .8))
            .Plates((.7, .6, .7), (2.4, .6, .45), (.7, 1.2, 1.05), (2.65, 1.15, .55), (.9, 1.62, .75), (2.45, 1.45, .42))
            .SideDecal(l.Emblem, (-.7, 1.62, 1.02), .3)
            .Both(() => m.Tyre(l, (1.75, .5, .95), .5, .17).Use(l.Armour).Mudguard((1.75, .5, .95), .62, .22)
                .Headlamp(l, (2.3, 1.25, .8)).Use(Black).Box(.85, .98, 1.74, 1.82, .2, .38))
            .Use(l.Armour).Box(-2.4, -1.2, .98, 1.3, .1, 1.2).Drum((-1.2, 2, 0), .35, .55, .4).PintleGun((.3, 1.95, .3))
            .Aerial(l, (-2.3, 2, -.7));
        return m.At((-1.2, 2.7, 0), yaw: 8, pitch: 26, build: () => m.Moving("tubes", Motion.Recoil, () =>
        {
            // Two rows of five make ten tubes. They are .38 apart and .37 across, so widening them
            // by more than .01 makes them overlap. The black inner tube stands .01 proud of the
            // mouth to darken it.
            m.Row(2, -.19, .19, y => m.Row(5, -.76, .76, z => m.Use(l.Armour).Tube((-.85, y, z), (1.05, y, z), .185).Use(Black)
                .Tube((1, y, z), (1.06, y, z), .135)));
            // The frames just enclose the bundle, whose outer edges lie at .375 in height and .945
            // in width against .4 and .97.
            m.Use(l.Dark).Row(2, -.5, .6, x => m.Box(x - .05, x + .05, -.4, .4, .97)).Mark("muzzle", (1.1, 0, 0));
        }));
    }

    /// <summary>Chassis, cab and bonnet. The six-wheeler has a flat grille, the four-wheeler a rounded one.</summary>
    static Model Lorry(Livery l, int rearAxles)
    {
        // Callers must choose a paint before adding plain shapes, because the one left current
        // here is whatever the last wheel used.
        var m = new Model(Motion.Engine).Use(l.Dark * .6).Box(-2.7, 2.6, .6, 1.1, .5).Use(l.Armour);
        m.Box(.3, 1.45, .85, 1.65, .88).Plates((.3, 1.65, .88), (1.45, 1.65, .88), (.35, 2.25, .8), (1.3, 2.25, .8))
            .Cushion((.82, 2.25, 0), (.54, .12, .84), .11)
            .Cushion((2, 1.25, 0), (.72, .42, .52), rearAxles > 1 ? .12 : .32).Box(2.75, 2.87, .62, .8, 1)
            .SideDecal(l.Emblem, (.85, 1.28, .88), .28)
            .Use(Black).Row(7, -.27, .27, z => m.Box(2.6, 2.73, .98, 1.5, .024, z)).Mark("smoke", (-2.8, .6, .5));
        // The front axle is fixed and Row adds rearAxles more. Both doubles them, giving four
        // wheels for one rear axle and six for two, at -2.1 and -1.
        return m.Both(() => m.Use(Glass).Beam((1.44, 1.72, .41), (1.33, 2.16, .41), .02, .34)
            .Beam((.5, 1.92, .82), (1.2, 1.92, .82), .2, .06)
            .Tyre(l, (1.95, .52, .88), .52, .18).Use(l.Armour).Mudguard((1.95, .52, .82), .64, .28)
            .Box(.3, 1.35, .68, .73, .2, .9).Headlamp(l, (2.5, 1.3, .7))
            .Row(rearAxles, -2.1, -1, x => m.Tyre(l, (x, .52, .92), .52, .2)));
    }
}
