/*
 * Builds four tanks on two shared bases, SlopedHull for the T-34s and HeavyHull for the other two.
 * A base starts the model and adds running gear and fittings; the tank's own method then adds its
 * details and finishes with Turret. The callback given to Turret adds to the same model, but its
 * coordinates count from the turret's position. Colours and emblem come from the Livery.
 */
using static Kardovan.Tools.Art.Miniatures.Paints;

namespace Kardovan.Tools.Art.Miniatures;

static class SovietTanks
{
    public static Model T34(Livery l)
    {
        // FuelDrum serves here as a plain cylinder: in wood paint it becomes a log along one side.
        var m = SlopedHull(l).FuelDrum(Wood, (-.7, 1.32, 1.42), (1.2, 1.32, 1.42), .13);
        // The black hatch opening changes the current paint, so armour is chosen again before the
        // callback of Both ends.
        return m.Turret(l, (.55, 1.72, 0), () => m.Faceted(.66, .66, (.85, .42), (.25, .85), (-.55, .82), (-1, .45))
            .Cushion((.85, .3, 0), (.32, .22, .24), .12).SideDecal(l.Emblem, (-.12, .32, .7), .3)
            .Use(l.Armour).Both(() => m.Tube((.05, .88, .26), (.11, .89, .26), .23).Use(Black).Drum((-.2, .65, .26), .02, .2)
                .Use(l.Armour))
            .Barrel(l.Armour, (1.1, .33, 0), 1.55, .08));
    }

    public static Model LateT34(Livery l)
    {
        var m = SlopedHull(l).Bedroll((-1.3, 1.88, 0), .7).SpareLinks((2.3, 1.32, -.6), (2.3, 1.32, .6), 6, -30);
        // The barrel begins at 1.22 and is 2.7 long, reaching 3.92 from the turret's centre
        // against 2.65 on the earlier tank.
        return m.Turret(l, (.5, 1.72, 0), () => m.Cast(.05, 1.05, 1, .82, 1.3).Cushion((-.8, .46, 0), (.65, .35, .66), .22)
            .Disc((1, .4, 0), .28, .42).Cupola(l, (-.35, .82, -.3), open: true).Hatch(l, (-.25, .82, .38))
            .SideDecal(Markings.Number("236"), (-.1, .42, .92), .58).Barrel(l.Armour, (1.22, .41, 0), 2.7, .09));
    }

    public static Model Kv1(Livery l)
    {
        var m = HeavyHull(l);
        // HeavyHull supplies no armoured body, so the hull is made here. Its top at 1.68 is also
        // the turret's height.
        m.Use(l.Armour).Box(-2.7, 1.65, 1.1, 1.68, 1.05)
            .Plates((1.65, 1.4, 1.05), (2.85, 1.1, 1.05), (2.7, .8, 1.05), (1.65, .8, 1.05))
            .Ball((1.66, 1.53, -.45), .15).Use(Black).Box(1.65, 1.67, 1.5, 1.57, .2, .1).Use(l.Armour)
            .Row(2, -1.9, -.8, x => m.Box(x - .45, x + .45, 1.25, 1.58, .22, 1.38));
        return m.Turret(l, (.35, 1.68, 0), () => m.Faceted(.95, .86, (.95, .72), (.7, .92), (-.9, .92), (-1.4, .5))
            .Disc((.95, .45, 0), .32, .45)
            .Cushion((1.2, .5, 0), (.3, .24, .2), .08).Rivets((-.75, .8, .82), (.55, .8, .82), 5)
            .Rivets((-.8, .14, .91), (.6, .14, .91), 5)
            .SideDecal(l.Emblem, (-.1, .47, .86), .33).Hatch(l, (-.4, .95, 0), .34).Both(() => m.Drum((.4, .95, .42), .24, .09))
            .Barrel(l.Armour, (1.45, .48, 0), 1.5, .09));
    }

    public static Model Is2(Livery l)
    {
        var m = HeavyHull(l);
        // Corners are listed for one side only, their Z being a half-width; the fuel drums stand
        // off the centre line and need Both.
        m.Use(l.Armour).Plates((2.9, 1.02, .8), (1.7, 1.72, .75), (1, 1.72, 1.35), (-1.9, 1.66, 1.25), (-2.85, 1.2, 1.2), (1.4,
            1.2, 1.5), (-2, 1.2, 1.45))
            .Both(() => m.FuelDrum(l.Dark, (-2.4, 1.6, 1.45), (-1.5, 1.6, 1.45))
                .FuelDrum(l.Dark, (-1.35, 1.6, 1.45), (-.45, 1.6, 1.45)));
        // These limits are heights in the whole model, not above the turret ring: with the turret
        // at 1.72 the band lies .58 to .75 up its side.
        var banded = l.Armour.Where((at, _) => at.Y is > 2.3f and < 2.47f, White);
        // The banded paint covers only the casting and its rear bulge; armour is chosen again
        // before the gun mounting.
        return m.Turret(l, (.65, 1.72, 0), () => m.Use(banded).Cast(-.1, 1.3, 1.08, .85, 1.2)
            .Cushion((-1, .45, 0), (.6, .34, .6), .28)
            .Use(l.Armour).Cushion((1.1, .4, 0), (.32, .3, .42), .22).Cupola(l, (-.45, .85, -.35)).PintleGun((-.45, .85, .4))
            .SideDecal(l.Emblem, (-.1, .28, 1.05), .26).Barrel(l.Armour, (1.35, .42, 0), 3.1, .125, Muzzle.Brake));
    }

    static Model SlopedHull(Livery l)
    {
        var gear = new Tracks(2.65, 1.5, 1.08, 5, .39, Suspension.Plain);
        var m = new Model(Motion.Engine).Chassis(l, gear).Fenders(l, gear);
        // The roof height of 1.72 is where both callers set their turrets, so the three must
        // change together.
        return m.Plates((2.68, 1, 1), (2.3, 1.12, 1.38), (1.45, 1.72, .92), (-1.9, 1.72, .92), (-2.65, 1.1, 1.38))
            .Beam((1.62, 1.66, -.35), (2.1, 1.38, -.35), .05, .3).Egg((2, 1.42, .5), (.26, .2, .22)).Use(Steel)
            .Rod((2.1, 1.47, .5), (2.5, 1.49, .5), .04)
            .Grille(l, -1.85, -1.3, 1.72, .7, 0).Both(() => m.FuelDrum(l.Armour * .8, (-2.1, 1.58, 1.25), (-1, 1.58, 1.25), .25))
            .Headlamp(l, (1.7, 1.6, -1.05)).Aerial(l, (1.1, 1.55, -1.15)).Mark("smoke", (-2.6, 1.3, .5));
    }

    static Model HeavyHull(Livery l)
    {
        // One set of track measurements goes to both Chassis and Fenders, which keeps the fenders
        // fitted to the tracks.
        var gear = new Tracks(2.95, 1.65, 1.15, 6, .28, Suspension.Rollers, .65);
        var m = new Model(Motion.Engine).Chassis(l, gear).Fenders(l, gear);
        return m.Both(() => m.Grille(l, -2.1, -1.1, 1.69, .25, .68)).Headlamp(l, (1.85, 1.7, .7)).Shovel((.6, 1.3, 1.5))
            .Aerial(l, (1.3, 1.65, -.9)).Mark("smoke", (-1.6, 1.75, .7));
    }
}
