/*
 * Builds tanks and self-propelled guns from a Livery, which supplies paint, emblem, crew and
 * pennant. A method lays the chassis on its tracks, adds hull plates and fittings, and ends with
 * the gun, in most cases inside the Turret callback, whose points are measured from the turret
 * ring instead of the ground. That callback draws on the same model, so the model must be created
 * before it. Sherman and Firefly share a hull and a turret, and FrontalStowage adds sandbags only
 * for a livery with a pennant.
 */
using static Kardovan.Tools.Art.Miniatures.Paints;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>British and American tanks, and the guns built on their hulls.</summary>
static class AlliedTanks
{
    /// <summary>
    /// Shared by ShermanHull, Wolverine and Priest, so a change here alters four vehicles.
    /// </summary>
    static readonly Tracks Bogies = new(2.55, 1.4, 1.15, 6, .25, Suspension.Bogies, .46);

    public static Model Cruiser(Livery l)
    {
        // Chassis and Fenders receive the same gear, so the mudguards keep to the tracks when
        // these numbers change.
        var gear = new Tracks(2.55, 1.3, 1.08, 4, .44, Suspension.Plain, .38);
        var m = new Model(Motion.Engine).Chassis(l, gear).Fenders(l, gear);
        // The black vision slit reaches x 1.76, .01 past the box it sits in; flush or shorter, it
        // would be hidden. Armour is set again after it so that the side boxes do not come out
        // black.
        m.Plates((2.5, .95, .92), (1.4, 1.42, .92), (-2, 1.42, .92), (-2.5, 1.05, .92)).Box(1.2, 1.75, 1.2, 1.62, .3)
            .Use(Black).Box(1.7, 1.76, 1.47, 1.53, .2).Use(l.Armour).Both(() => m.Box(-1.9, -.7, 1.15, 1.42, .17, 1.1))
            .Both(() => m.Headlamp(l, (2.15, 1.28, .7))).Grille(l, -1.9, -1, 1.42, .6, 0).Shovel((.1, 1.22, 1.15))
            .SideDecal(l.Emblem, (-1.3, 1.29, 1.27), .2).Exhaust((-2.5, 1.2, 0));
        // Here y = 0 is the hull roof at 1.42, so the barrel at .4 lies at 1.82 above the ground.
        // The same offset applies to the hatch, decal and aerial.
        return m.Turret(l, (.25, 1.42, 0), () => m
            .Plates((.8, 0, .5), (-.85, 0, .55), (.92, .3, .6), (.3, .3, 1), (-.6, .3, 1), (-1.15, .34, .55), (.7, .7, .48),
                (-.9, .7, .5))
            .Cushion((.88, .4, 0), (.14, .18, .3), .06).SideDecal(l.Emblem, (-.15, .5, .76), .27)
            .Cupola(l, (-.4, .62, 0), open: true)
            .Aerial(l, (-.85, .7, -.35)).Barrel(l.Armour, (1, .4, 0), 1.5, .06));
    }

    public static Model Matilda(Livery l)
    {
        var gear = new Tracks(2.55, 1.3, 1.2, 9, .15, Suspension.Plain, .42);
        var m = new Model(Motion.Engine).Chassis(l, gear).Use(l.Armour);
        // The skirt is centred on z 1.12 with half-thickness .26, so its outer face is at 1.38.
        // Rivets and emblem use that figure, and the dark openings stand at 1.385 to show in front
        // of it. Change the skirt's place or thickness and these must follow.
        m.Both(() => m.At((0, 0, 1.12), () =>
            m.Plates((-2.3, 1.3, .26), (2, 1.3, .26), (2.4, .95, .26), (1.75, .32, .26), (-1.8, .32, .26), (-2.45, .9, .26))))
            .Use(Black * 2).Row(5, -1.45, 1.35, x =>
                m.Wrap((x - .26, .88, 1.385), (x + .26, .88, 1.385), (x - .16, .6, 1.385), (x + .16, .6, 1.385), (x, .8, 1.3)))
            .Use(l.Armour).Rivets((-2, 1.12, 1.38), (1.9, 1.12, 1.38), 14)
            .Plates((2.55, .9, .5), (2.1, 1.15, .9), (1.1, 1.66, .7), (-1.2, 1.66, .9), (-2.3, 1.35, .9), (0, .9, .9))
            .Egg((1.25, 1.5, 0), (.45, .28, .36)).Grille(l, -1.7, -1, 1.6, .6, 0).Both(() => m.Headlamp(l, (1.9, 1.42, .75)))
            .SideDecal(l.Emblem, (1.95, .88, 1.38), .24).FuelDrum(l.Dark, (-2.55, 1.4, -.7), (-2.55, 1.4, .7), .27)
            .Mark("smoke", (-2.5, 1.1, 1));
        return m.Turret(l, (.15, 1.66, 0), () => m.Drum(default, .66, .88, .7).Cushion((-.6, .36, 0), (.45, .28, .5), .2)
            .Disc((.75, .34, 0), .22, .32)
            .Cupola(l, (-.2, .74, -.2)).SideDecal(l.Emblem, (0, .34, .8), .22).Aerial(l, (-.85, .6, .2))
            .Barrel(l.Armour, (.92, .35, 0), 1.3, .062));
    }

    public static Model Sherman(Livery l)
    {
        var m = ShermanHull(l);
        // ShermanTurret returns the model without a gun, so each caller can fit its own barrel at
        // (1.05, .4, 0).
        return m.Turret(l, (.15, 2, 0), () => ShermanTurret(m, l).Barrel(l.Armour, (1.05, .4, 0), 1.5, .09));
    }

    public static Model Firefly(Livery l)
    {
        var m = ShermanHull(l).SpareLinks((2, 1.6, -.8), (2, 1.6, .8), 8, -42).Foliage((-1.2, 1.9, 1.1), .45);
        // Paints the underside of the barrel's front part white with a wavy edge. The limit on
        // normal.Y swings between .05 and .85: at its lowest little more than the lower half is
        // white, at its highest the white climbs nearly to the top. With a factor of 14 the wave
        // repeats about every .45 along x.
        var disguised = l.Armour.Where((at, normal) => at.X > 3 && normal.Y < .45f + .4f * MathF.Sin(at.X * 14), White);
        // The box at the back, from -1.65 to -1, belongs to this version only. Armour is set again
        // first, because the shared turret ends with fittings that may have left another paint in
        // use.
        return m.Turret(l, (.15, 2, 0), () => ShermanTurret(m, l).Use(l.Armour).Box(-1.65, -1, .18, .72, .5)
            .Barrel(disguised, (1.05, .4, 0), 3.2, .085, Muzzle.Ball));
    }

    public static Model Wolverine(Livery l)
    {
        var m = new Model(Motion.Engine).Chassis(l, Bogies).Use(l.Armour);
        m.Plates((2.5, 1.1, 1.2), (2.25, 1.3, 1.5), (-2.6, 1.3, 1.5), (-2.4, 1.1, 1.3), (1.45, 1.85, 1.05), (-2.2, 1.85, 1.05))
            .Disc((2.15, .85, 0), .42, .9)
            .Rivets((-2, 1.5, 1.36), (1.6, 1.5, 1.36), 7).SideDecal(l.Emblem, (-.2, 1.58, 1.28), .3)
            .Grille(l, -2.1, -1.4, 1.85, .7, 0)
            .Both(() => m.Headlamp(l, (2.05, 1.6, .9))).Aerial(l, (1.2, 1.85, -1)).Mark("smoke", (-2.6, 1, .6))
            .Jerrycans((-2.1, 1.85, .85), 2);
        // The sandbags are placed relative to this point: four in a row at (2.2, 1.47), then three
        // at (1.92, 1.72), higher and further back to follow the slope. A livery without a pennant
        // gets the model back unchanged.
        FrontalStowage(m, l, (1.95, 1.62, 0));
        return m.Turret(l, (0, 1.85, 0), () =>
        {
            // The crewman stands at y .45, below the walls' upper edge at about .78, so he shows
            // from inside the open turret.
            m.Faceted(.22, .94, (1.15, .45), (0, 1.05), (-1.1, .75))
                .Plates((1.3, .35, .4), (1.1, 0, .45), (.55, .78, .58), (.45, 0, .8))
                .Plates((-.9, .1, .75), (-.9, .8, .62), (-1.65, .78, .4), (-1.3, .25, .5))
                .Both(() => m.Wrap((.6, .1, .75), (0, .1, 1.04), (-1, .1, .78), (.55, .78, .58), (0, .78, .8), (-.95, .78, .62),
                    (0, .1, .8)))
                .Commander((-.35, .45, .2), l.Crew).PintleGun((-1.25, .75, -.15));
            m.Barrel(l.Armour, (1.2, .38, 0), 2.4, .09);
        });
    }

    public static Model Priest(Livery l)
    {
        var m = new Model(Motion.Engine).Chassis(l, Bogies).Fenders(l, Bogies);
        // The drum at z .95 forms the gunner's ring beside the main gun, and the pintle gun's foot
        // shares its z. Moving one means moving the dark rim and the gun as well.
        m.Box(-2.5, -.9, 1.15, 1.75, 1.3).Box(-1, 1.5, 1.1, 1.3, 1.3).Disc((2.1, .88, 0), .44, .9)
            .Plates((2.35, 1.15, 1), (1.4, 1.15, 1.3), (1.4, 1.95, 1.3), (1.65, 1.95, 1.1))
            .Both(() => m.At((0, 0, 1.29), () =>
                m.Plates((-1, 1.15, .04), (-1, 1.9, .04), (.3, 2.3, .04), (1.4, 2.3, .04), (1.5, 1.15, .04))))
            .Drum((1.15, 1.3, .95), 1.3, .52).Use(Black).Drum((1.15, 2.5, .95), .11, .42).PintleGun((1.35, 2.5, .95))
            .SideDecal(l.Emblem, (-.1, 1.68, 1.33), .4).Grille(l, -2.3, -1.7, 1.75, .7, 0).Chest((-1.35, 1.75, .7), 90)
            .Bedroll((-2.35, 1.95, 0), .8)
            .Crewman((-.4, 1.2, .3), l.Crew, Stance.Stand, Arms.Shell).Aerial(l, (-1, 1.75, -1.15)).Mark("smoke", (-2.6, 1, .6))
            .Use(l.Armour).Beam((.2, 1.65, -.3), (2.1, 2.25, -.3), .13, .2).Box(1.3, 1.38, 1.9, 2.5, .65, -.6);
        FrontalStowage(m, l, (2.1, 1.58, 0));
        // There is no turret, so the barrel is placed in the hull's own frame, at z -.3 to line up
        // with the beam beneath it. The extra rod is given in the barrel's frame, .26 above its
        // axis, and so takes the same pitch of 20.
        return m.Barrel(l.Armour, (.4, 2, -.3), 2.5, .13, pitch: 20, extras: () => m.Rod((0, .26, 0), (1.3, .26, 0), .085));
    }

    public static Model Pershing(Livery l)
    {
        var gear = new Tracks(2.85, 1.75, 1.2, 6, .32, Suspension.Rollers, .62);
        var m = new Model(Motion.Engine).Chassis(l, gear).Fenders(l, gear);
        // The three side boxes are centred at x -1.3, -.2 and .9, each 1 long, which leaves gaps
        // of .1 between them. Armour is set inside Both, ahead of the boxes, so they do not depend
        // on the paint left by earlier fittings.
        m.Plates((2.8, 1, 1.12), (1.85, 1.68, 1.12), (-1, 1.68, 1.12), (-2.75, 1.5, 1.12), (-2.7, 1, 1.12))
            .Egg((2.3, 1.38, .55), (.22, .2, .22))
            .Both(() => m.Use(l.Armour).Row(3, -1.3, .9, x => m.Box(x - .5, x + .5, 1.28, 1.55, .24, 1.45))
                .Hatch(l, (1.5, 1.68, .62))
                .Headlamp(l, (2.3, 1.52, .98)).Grille(l, -2.5, -1.5, 1.6, .4, .55)).Mark("smoke", (-2.85, 1.2, .3));
        FrontalStowage(m, l, (2.3, 1.45, 0));
        return m.Turret(l, (.45, 1.68, 0), () => m.Cast(0, 1.2, 1.1, .82, 1.3).Cushion((-.95, .45, 0), (.7, .34, .72), .25)
            .Cushion((1.08, .42, 0), (.24, .36, .68), .2).SideDecal(l.Emblem, (0, .42, 1.05), .32).Cupola(l, (-.35, .82, .35))
            .Hatch(l, (-.2, .82, -.45))
            .PintleGun((-1.05, .78, -.2)).Aerial(l, (-1.4, .75, -.45)).Bedroll((-1.72, .5, 0), .45)
            .Barrel(l.Armour, (1.28, .43, 0), 2.8, .11, Muzzle.Brake));
    }

    static Model ShermanHull(Livery l)
    {
        var m = new Model(Motion.Engine).Chassis(l, Bogies).Fenders(l, Bogies);
        // The thin side plate is centred on z 1.33 with half-thickness .04, so it stands .05 out
        // from the hull side at 1.32 and reads as a separate layer.
        m.Plates((2.4, 1.18, 1.32), (1.45, 2, 1.3), (-.9, 2, 1.32), (-2.5, 1.65, 1.32), (-2.5, 1.18, 1.32))
            .Disc((2.15, .88, 0), .44, .92)
            .Both(() => m.Use(l.Armour).Cushion((1.55, 1.85, .6), (.34, .2, .3), .12).Headlamp(l, (2.15, 1.55, 1.05)))
            .Use(Steel).Rod((2, 1.5, .6), (2.45, 1.52, .6), .04).SideDecal(l.Emblem, (-.55, 1.58, 1.32), .37).Use(l.Armour)
            .Box(.3, 1, 1.35, 1.85, .04, 1.33)
            .Chest((-1.75, 1.8, .65), 5).Bedroll((-2.3, 1.85, -.1), .75, .2).Jerrycans((-1.7, 1.8, -.7), 2)
            .Shovel((-2.3, 1.42, 1.36)).Mark("smoke", (-2.6, 1, .6));
        // The stowage comes last and its result is returned, so both callers get the sandbags, or
        // none, without testing the pennant themselves.
        return FrontalStowage(m, l, (2.05, 1.6, 0));
    }

    /// <summary>
    /// Call this inside a Turret callback: its points count from the ring, and outside one the
    /// parts would land near the ground.
    /// </summary>
    static Model ShermanTurret(Model m, Livery l) => m.Cast(0, 1, .95, .8, 1.25).Cushion((-.7, .45, 0), (.45, .3, .58), .24)
        .Cushion((.9, .4, 0), (.2, .28, .46), .14).Cupola(l, (-.25, .7, .3)).PintleGun((-.55, .75, -.3))
        .Aerial(l, (-.95, .7, -.3))
        .SideDecal(l.Emblem, (.1, .38, .92), .24);

    /// <summary>The crews of the shop's troops pile sandbags on the glacis.</summary>
    static Model FrontalStowage(Model m, Livery l, Spot at) => l.Pennant is null
        ? m
        : m.Sandbags(at + (.25, -.15, -.8), at + (.25, -.15, .8), 4, .27)
            .Sandbags(at + (-.03, .1, -.55), at + (-.03, .1, .55), 3, .27);
}
