/*
 * Assembles each vehicle from simple solids on one Model, coloured from the Livery passed in. A
 * method first gets a hull, from BoxHull, SlopedHull or its own Chassis and Fenders calls, then
 * adds fittings and ends with a gun, either in a Turret callback or fixed to the hull. Callbacks
 * draw on the same m, and Use sets the paint for the shapes that follow, so the order of calls
 * matters. Positions in a Turret callback count from the turret's seat, whose height must match
 * the deck. The front is +x, up is +y, and Both repeats its callback on the other side.
 */
using static Kardovan.Tools.Art.Miniatures.Paints;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>German and Italian tanks, and the guns built on their hulls. The unit is roughly a metre.</summary>
static class AxisTanks
{
    public static Model Panzer2(Livery l)
    {
        var m = BoxHull(l, new(2.1, 1.2, .95, 5, .27, Suspension.Rollers, .42), 1.5, .85);
        return m.Turret(l, (.05, 1.5, 0), () => m.Faceted(.55, .78, (.72, .42), (.3, .68), (-.45, .68), (-.78, .36))
            .Disc((.66, .28, 0), .19, .42).Use(Steel).Rod((.8, .3, .2), (1.15, .33, .2), .04)
            .Cupola(l, (-.15, .45, 0), open: true)
            .Barrel(Steel, (.78, .3, -.16), 1.25, .055, Muzzle.Cone));
    }

    public static Model Panzer3(Livery l)
    {
        var m = BoxHull(l, new(2.5, 1.45, 1, 6, .24, Suspension.Rollers), 1.62, 1.05);
        m.Bedroll((-2.1, 1.68, 0), .7).Jerrycans((-1.9, 1.08, 1.25), 3);
        return m.Turret(l, (.15, 1.62, 0), () => BinnedTurret(m, l, "312").Barrel(l.Armour, (1, .33, 0), 1.35, .085));
    }

    public static Model Panzer4(Livery l)
    {
        // The hull gets no emblem because the skirts would hide it: BoxHull would put it at z
        // 1.15, and the skirts hang at z 1.54.
        var m = BoxHull(l with { Emblem = Markings.None }, new(2.7, 1.45, 1, 8, .2, Suspension.Rollers), 1.66, 1.15);
        // Row places the plates at -1.7, -.85, 0 and .85. Each is .82 long, which leaves gaps of
        // .03; the last one ends at 1.26, so the cut-off front plate starts at 1.29 to keep the
        // same gap.
        m.Use(l.Armour).Both(() => m.Row(4, -1.7, .85, x => m.Box(x - .41, x + .41, .72, 1.62, .025, 1.54))
            .At((0, 0, 1.54), () => m.Plates((1.29, .72, .025), (1.29, 1.62, .025), (2.2, 1.25, .025), (2.2, .95, .025))));
        // The emblem goes on the skirt instead, whose outer face is at 1.54 + .025 = 1.565.
        m.SideDecal(l.Emblem, (0, 1.17, 1.56), .33, depth: .2);
        return m.Turret(l, (.1, 1.66, 0), () =>
        {
            // The empty number stops BinnedTurret from painting one on the turret wall, behind
            // these screens. The two beams on each side meet at x -.7, and the box closes the back
            // between their ends at z .55 and -.55.
            BinnedTurret(m, l, "").Use(l.Armour).Both(() => m.Beam((.65, .34, .92), (-.7, .34, 1.04), .25, .025)
                .Beam((-.7, .34, 1.04), (-1.4, .34, .55), .25, .025)).Box(-1.43, -1.38, .09, .59, .55);
            // The number sits on the screen at z 1, and its colour depends on whether the livery
            // has a pennant.
            m.SideDecal(Markings.Number("714", l.Pennant is null ? 0x1c1c1c : 0xc42a1c), (-.05, .34, 1), .48, depth: .2)
                .Barrel(l.Armour, (1, .33, 0), 2.5, .085, Muzzle.Brake);
        });
    }

    public static Model Stug(Livery l)
    {
        // The casemate covers the hull side where BoxHull would paint the emblem, so the hull is
        // built without one.
        var m = BoxHull(l with { Emblem = Markings.None }, new(2.5, 1.45, 1, 6, .24, Suspension.Rollers), 1.35, 1.05);
        // The side wall leans from z 1.42 at height 1.1 to 1.15 at 1.95. At the emblem's height of
        // 1.52 that gives about 1.287, hence its z of 1.28; move the two together.
        m.Use(l.Armour).Plates((-.7, 1.1, 1.42), (1.3, 1.1, 1.42), (1.55, 1.1, .8), (-.7, 1.95, 1.15), (.5, 1.95, 1.15), (1.4,
            1.62, .8))
            .SideDecal(l.Emblem, (0, 1.52, 1.28), .3).Cupola(l, (-.3, 1.95, -.6), open: true).Hatch(l, (-.25, 1.95, .55), .32)
            .Use(l.Armour).Box(.3, .35, 1.95, 2.35, .3, .55).PintleGun((.15, 1.85, .55)).Chest((-1.9, 1.38, .3), 80)
            .Bedroll((-1.2, 1.5, -.2), .5);
        // The tapered mount ends at (1.8, 1.68, 0), exactly where the barrel below starts, so a
        // change to one point needs the same change to the other.
        m.Use(l.Armour).Rod((1.15, 1.62, 0), (1.8, 1.68, 0), .38, .19);
        if (l.Pennant is not null)
            m.FuelDrum(Wood, (-2.2, 1.25, 1.4), (-.8, 1.25, 1.45), .15);
        return m.Barrel(l.Armour, (1.8, 1.68, 0), 2, .09, Muzzle.Brake);
    }

    public static Model Panther(Livery l)
    {
        var m = SlopedHull(l, new(2.9, 1.65, 1.1, 7, .42, Suspension.Interleaved, .62), 1.85);
        return m.Turret(l, (-.05, 1.85, 0), () => m.Faceted(.75, .72, (1, .68), (-.4, 1.05), (-1.25, .8))
            .Disc((.98, .38, 0), .32, .6)
            .Cupola(l, (-.55, .75, -.3)).Hatch(l, (.2, .75, .25), .15).SideDecal(Markings.Number("221"), (-.1, .36, .85), .5, 10)
            .Barrel(l.Armour, (1.25, .39, 0), 3.2, .085, Muzzle.Brake));
    }

    public static Model Jagdpanther(Livery l)
    {
        // The emblem is held back from the hull because the casemate plates below cover its usual
        // place, and it is painted on their sloping wall instead.
        var m = SlopedHull(l with { Emblem = Markings.None }, new(2.9, 1.65, 1.1, 7, .42, Suspension.Interleaved, .62), 1.85);
        m.Use(l.Armour).Plates((2.88, 1.16, 1.6), (-1.1, 1.16, 1.65), (1.05, 2.55, 1), (-.85, 2.68, 1))
            .SideDecal(l.Emblem, (.3, 1.9, 1.35), .42).Hatch(l, (-.35, 2.64, .45), .3).Hatch(l, (.4, 2.58, -.4), .3)
            .Use(l.Armour).Egg((1.85, 1.95, 0), (.5, .52, .55)).Rod((2, 1.98, 0), (2.65, 2.04, 0), .38, .2)
            .Foliage((-1.5, 1.9, 1), .5);
        return m.Barrel(l.Armour, (2.65, 2.04, 0), 2.7, .1, Muzzle.Brake, 8);
    }

    public static Model KingTiger(Livery l)
    {
        var m = SlopedHull(l, new(3.15, 1.85, 1.1, 9, .4, Suspension.Interleaved, .75), 1.95);
        // Plates 1.06 long stand 1.1 apart, leaving gaps of .04. Each box hangs from y 0 down to
        // -.34, so the roll swings it outward about its top edge and the upper edges stay in line.
        m.Use(l.Armour).Both(() =>
            m.Row(5, -2.2, 2.2, x => m.At((x, 1.2, 1.85), () => m.Box(-.53, .53, -.34, 0, .025), roll: -28)));
        return m.Turret(l, (0, 1.95, 0), () =>
        {
            m.Faceted(.88, .72, (1.35, .6), (0, 1.2), (-1.85, .72)).Rod((1.15, .42, 0), (1.75, .47, 0), .38, .2)
                .Cupola(l, (-.35, .88, -.35), open: true).Hatch(l, (-.35, .88, .4)).SideDecal(l.Emblem, (.05, .44, 1), .32, 5);
            // As t goes 0, .5, 1 the plates move back from x -.7 to -1.4 and in from z .93 to .76,
            // following the turret wall as it narrows to the rear. The yaw of -13 matches that
            // slope, since .17 / .7 is about 13.7 degrees.
            m.Use(Rust * .6).Row(3, 0, 1, t =>
                m.At((-.7 - t * .7, .42, .93 - t * .17), () => m.Box(-.13, .13, -.3, .3, .05), -13, roll: -16));
            // Starts at the thin end of the mount drawn above, so both must keep the point (1.75,
            // .47, 0).
            m.Barrel(l.Armour, (1.75, .47, 0), 3.1, .105, Muzzle.Brake);
        });
    }

    public static Model Tiger(Livery l)
    {
        // Neither shared hull fits this upright, full-width body, so it is built here. The same
        // gear goes to Chassis and Fenders to keep the two in step.
        var gear = new Tracks(2.8, 1.8, 1.1, 7, .42, Suspension.Interleaved, .75);
        var m = new Model(Motion.Engine).Chassis(l, gear).Fenders(l, gear);
        m.Box(-2.7, 1.8, 1.1, 1.88, 1.6).Plates((1.8, 1.38, 1.1), (2.75, 1.22, 1.1), (2.6, .6, 1.05), (1.8, .6, 1.05))
            .Both(() => m.Row(4, -2.05, 1.25, x => m.At((x, 1.28, 1.6), () => m.Box(-.53, .53, -.36, 0, .025), roll: -50)));
        // The driver's plate stands on the box's front face at x 1.8. The rear drums rise 1.1 from
        // height 1.1, so the smoke mark at 2.2 is on the top of one; it is outside Both and is set
        // for that side alone.
        DriversPlate(m, l, 1.8, 1.62, .7).SideDecal(l.Emblem, (-.3, 1.58, 1.6), .27)
            .SpareLinks((2.68, .92, -.8), (2.68, .92, .8), 8, -100)
            .Both(() => m.Grille(l, -2.5, -1.5, 1.88, .36, 1.1).Hatch(l, (1.35, 1.88, 1.05), .3).Use(Rust)
                .Drum((-2.85, 1.1, .5), 1.1, .19))
            .Headlamp(l, (1.88, 1.9, 0)).Mark("smoke", (-2.85, 2.2, .5)).Aerial(l, (-2.2, 1.88, -1.45)).Shovel((.3, 1.62, 1.64))
            .Use(Steel).Rod((-2.5, 1.7, 1.63), (-.9, 1.7, 1.63), .035).Rod((-2.5, 1.55, 1.63), (-.9, 1.55, 1.63), .035);
        if (l.Pennant is not null)
            m.Foliage((-2, 1.9, .9), .55).Foliage((2.2, 1.25, 1.35), .4);
        // The white rings belong to liveries with a pennant; otherwise Row gets a count of 0 and
        // draws none. They are placed along the barrel from its base, each .11 long and .225 from
        // the next, with a radius of .125 so that they stand .01 clear of the barrel's .115.
        return m.Turret(l, (-.05, 1.88, 0), () => m.Drum((-.1, 0, 0), .8, 1.08)
            .Plates((-.1, 0, 1.08), (-.1, .8, 1.08), (1.1, 0, .8), (1.1, .66, .8))
            .Cushion((1.16, .35, 0), (.15, .33, .8), .08).Cushion((-1.25, .42, 0), (.28, .28, .62), .1)
            .Cupola(l, (-.45, .8, -.45))
            .Hatch(l, (-.15, .8, .5), .3).SideDecal(Markings.Number("131", 0xe8e4d8), (.3, .4, 1), .52, 12)
            .Barrel(l.Armour, (1.28, .37, 0), 2.8, .115, Muzzle.Brake, extras: () =>
                m.Use(White).Row(l.Pennant is null ? 0 : 5, 1.2, 2.1, x => m.Tube((x, 0, 0), (x + .11, 0, 0), .125))));
    }

    public static Model M13(Livery l)
    {
        var gear = new Tracks(2.25, 1.15, 1.1, 8, .16, Suspension.Bogies, .36);
        var m = new Model(Motion.Engine).Chassis(l, gear).Fenders(l, gear);
        // The upper body rises .72 from height 1.1, which gives the turret its seat at 1.82. The
        // two rods at z .34 and .5 lie evenly about the centre of their mount at z .42.
        m.Plates((-2.1, 1.1, .8), (-1.9, 1.42, .7), (1, 1.42, .8), (2.15, 1.1, .8)).Disc((1.9, .88, 0), .32, .78)
            .At((.3, 1.1, 0), () => m.Faceted(.72, .88, (1, .75), (.6, 1.05), (-.7, 1.05), (-1, .7)))
            .Rivets((-.3, 1.74, .95), (.85, 1.74, .95), 7).Rivets((-.35, 1.24, 1.03), (.88, 1.24, 1.03), 7)
            .Rivets((1.25, 1.74, -.6), (1.25, 1.74, .6), 7)
            .Cushion((1.3, 1.55, .42), (.22, .2, .26), .1).Use(Steel)
            .Row(2, .34, .5, z => m.Rod((1.4, 1.56, z), (1.9, 1.58, z), .04))
            .Grille(l, -1.8, -1, 1.42, .5, 0).RoadWheel(l, (-1.3, 1.42, .9), .24).Sandbags((1.8, 1.32, -.5), (1.8, 1.32, .4), 3)
            .Both(() => m.Headlamp(l, (1.25, 1.45, .98))).Exhaust((-2.2, 1.15, 0)).Aerial(l, (-.5, 1.8, -.8));
        return m.Turret(l, (.25, 1.82, 0), () => m.Faceted(.58, .78, (.72, .4), (.2, .7), (-.4, .66), (-.75, .3))
            .Rivets((-.35, .1, .65), (.2, .1, .68), 4).Disc((.66, .3, 0), .2, .3).Box(-.4, .15, .58, .68, .34)
            .SideDecal(l.Emblem, (-.08, .34, .6), .24).Barrel(l.Armour, (.8, .31, 0), 1.15, .07));
    }

    public static Model Hummel(Livery l)
    {
        var m = BoxHull(l, new(2.75, 1.45, 1, 8, .2, Suspension.Rollers), 1.3, 1.05);
        // Wrap is given the corners of both faces of a wall. The inner corners lie .07 nearer the
        // middle than the outer ones, and that difference is the thickness. The second wrap
        // carries the wall from z 1.26 round to .3 in front, leaving the middle open for the gun.
        m.Use(l.Armour).Both(() =>
            m.Wrap((-2.65, 1.1, 1.45), (.5, 1.1, 1.45), (-2.65, 2.3, 1.3), (-.1, 2.65, 1.26), (-1, 2.65, 1.26),
                (-2.65, 1.1, 1.38), (.5, 1.1, 1.38), (-2.65, 2.3, 1.23), (-.1, 2.65, 1.19))
            .Wrap((.5, 1.1, 1.45), (-.1, 2.65, 1.26), (1.1, 1.1, .3), (.4, 2.65, .3), (.42, 1.1, 1.4), (.32, 2.65, .3)));
        // The slats lean in with the wall: z falls by .12 for each unit of height, from about 1.42
        // at the lowest to 1.38 at the highest. A fixed z would sink some of them or leave them
        // floating.
        m.Box(-2.68, -2.6, 1.1, 2.25, 1.32).SideDecal(l.Emblem, (-1.5, 1.95, 1.35), .36)
            .Use(l.Dark).Row(4, 1.25, 1.58, y => m.Box(-.9, .1, y, y + .05, .04, 1.44 - (y - 1.1) * .12))
            .Crewman((-1.7, 1.2, .6), l.Crew, Stance.Stand, Arms.Shell)
            .Crewman((-1.2, 1.35, -.7), l.Crew, Stance.Stand, Arms.Glasses)
            .Use(l.Armour).Beam((-.6, 1.6, 0), (1.5, 2.3, 0), .2, .26);
        if (l.Pennant is not null)
            m.Foliage((.9, 1.3, 1.1), .55).Foliage((-2.4, 2.1, 1.2), .4);
        // The extra rod is drawn in the barrel's own frame, .3 above it, so it tilts with the
        // barrel's pitch of 20.
        return m.Barrel(l.Armour, (-.2, 2.05, 0), 3.5, .15, pitch: 20, extras: () => m.Rod((0, .3, 0), (1.5, .3, 0), .1));
    }

    public static Model Bison(Livery l)
    {
        var gear = new Tracks(2, 1.1, .9, 5, .24, Suspension.Rollers, .34);
        var m = new Model(Motion.Engine).Chassis(l, gear).Fenders(l, gear);
        // The front is two tall beams, each .36 to either side of z .66 at the foot, so a slot of
        // about .3 each way stays open in the middle. The short centre beam stops at height 1.7,
        // and the barrel, of radius .2 and starting at 1.95, passes above it.
        m.Plates((-1.9, .9, .8), (-1.9, 1.25, .7), (1.2, 1.25, .8), (1.95, .85, .8))
            .Both(() => m.Wrap((-1, .95, 1.1), (1.15, .95, 1.1), (-.8, 2.9, .95), (.55, 2.9, .95), (-1, .95, 1.03), (1.15, .95,
                1.03), (-.8, 2.9, .88), (.55, 2.9, .88))
                .Beam((1.15, .95, .66), (.55, 2.9, .62), .04, .36))
            .Beam((1.15, .95, 0), (.92, 1.7, 0), .04, .4).SideDecal(l.Emblem, (0, 2.1, 1), .4)
            .Rivets((-.72, 2.75, .97), (.5, 2.75, .97), 7)
            .Crewman((-1.3, 1.25, .25), l.Crew, Stance.Stand, Arms.Shell).Headlamp(l, (1.6, 1.2, 0)).Exhaust((-2, 1, 0))
            .Use(l.Dark).Beam((-.6, 1.55, 0), (1.4, 2.05, 0), .14, .22);
        return m.Barrel(l.Armour, (-.1, 1.95, 0), 2, .2, pitch: 20);
    }

    /// <summary>The stepped, upright hull of the earlier German tanks.</summary>
    static Model BoxHull(Livery l, Tracks gear, double deck, double half)
    {
        var m = new Model(Motion.Engine).Chassis(l, gear).Fenders(l, gear);
        // These are the front of the upper body and the inside edge of the tracks. A gear Half of
        // 2.5 puts front at 1.375.
        double front = gear.Half * .55, inner = gear.Side - gear.Width;
        // The second box is the rear deck, .1 lower and .06 narrower on each side than the first.
        // The grilles and aerial below therefore use deck - .1, not deck.
        m.Box(-gear.Half * .42, front, gear.Top, deck, half).Box(-gear.Half + .1, 0, gear.Top, deck - .1, half - .06)
            .Plates((front, gear.Top + .26, inner), (gear.Half - .25, gear.Top + .14, inner), (gear.Half, gear.Top - .2, inner),
                (front, .7, inner));
        // The emblem sits just above the middle of the side wall: a deck of 1.62 over a gear Top
        // of 1 gives 1.35. A caller that covers this spot passes a livery with Markings.None and
        // paints its own.
        return DriversPlate(m, l, front, deck - .2, half * .45).SideDecal(l.Emblem, (.1, (deck + gear.Top) / 2 + .04, half), .24)
            .Both(() => m.Grille(l, -gear.Half + .3, -gear.Half * .52, deck - .1, half * .34, half * .48)
                .Headlamp(l, (gear.Half - .55, gear.Top + .24, inner + .15)))
            .SpareLinks((gear.Half - .55, gear.Top + .18, -inner + .2), (gear.Half - .55, gear.Top + .18, inner - .2), 6, -8)
            .Shovel((.3, gear.Top + .14, gear.Side - .15)).Exhaust((-gear.Half, gear.Top, 0))
            .Aerial(l, (-gear.Half * .7, deck - .1, -half + .1));
    }

    static Model SlopedHull(Livery l, Tracks gear, double deck)
    {
        var m = new Model(Motion.Engine).Chassis(l, gear).Fenders(l, gear);
        // Here top is the half-width at the deck, not a height. The walls lean from Side - .06 at
        // the foot to Side - .42 at the deck, so a Side of 1.65 narrows from 1.59 to 1.23.
        double half = gear.Half, top = gear.Side - .42, y = gear.Top + .04;
        return m.Plates((half - .05, y, gear.Side - .06), (half - 1.15, deck, top), (-half, deck, top), (-half + .3, y,
            gear.Side - .06))
            .Egg((half - .62, y + .38, .6), (.24, .22, .24)).Use(Steel)
            .Rod((half - .5, y + .42, .6), (half - .1, y + .44, .6), .04)
            .Both(() => m.Hatch(l, (half - 1.55, deck, .68)).Grille(l, -half + .2, -half + 1.2, deck, .3, .78).Use(Rust)
                .Drum((-half - .05, y, .4), 1, .12))
            .Mark("smoke", (-half, deck + .3, .4)).Headlamp(l, (half - .35, y + .3, -1.15))
            .SideDecal(l.Emblem, (half - 1.65, y + .37, top + .2), .27)
            .Shovel((-.5, y + .38, top + .24)).Use(l.Dark).Tube((-2.4, y + .4, top + .28), (-.9, y + .4, top + .28), .12)
            .Aerial(l, (-half + 1.3, deck, -top + .1));
    }

    /// <summary>
    /// The black slit reaches .01 further forward than the plate, or it would be buried in it. The
    /// gun ball is at z and the plate with its slit at -z, so the sign of z chooses their sides. It
    /// returns m so that callers can go on chaining.
    /// </summary>
    static Model DriversPlate(Model m, Livery l, double x, double y, double z) =>
        m.Use(l.Armour).Box(x, x + .08, y - .11, y + .11, .24, -z).Ball((x, y, z), .17)
            .Use(Black).Box(x, x + .09, y - .03, y + .03, .18, -z).Use(Steel).Rod((x, y, z), (x + .48, y, z), .04);

    /// <summary>The turret of the Panzer III and IV, with its stowage bin.</summary>
    static Model BinnedTurret(Model m, Livery l, string number)
    {
        // Must run inside a Turret callback, as its positions count from the turret's seat. The
        // first shapes take whatever paint is then current.
        m.Faceted(.66, .76, (.9, .58), (.15, .9), (-.6, .82), (-.95, .4)).Cushion((.9, .33, 0), (.17, .24, .44), .1)
            .Cushion((-1.05, .36, 0), (.24, .2, .5), .06).Cupola(l, (-.45, .66, 0)).Hatch(l, (.3, .66, .1), .13);
        // An empty number means the caller marks the turret itself, or leaves it bare.
        return number == "" ? m : m.SideDecal(Markings.Number(number), (-.2, .32, .78), .4);
    }
}
