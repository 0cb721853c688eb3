/*
 * Builds guns standing on the ground, with carriage, shield, crew and ammunition, and the barrel
 * laid after the mount. SplitTrail and Outriggers supply two kinds of base and return the model
 * for wheels and fittings. Five of the guns finish through Tube, which gives cradle and barrel the
 * same trunnion and pitch; the other three call Barrel directly and pass the parts that belong to
 * it as extras. Those extras are measured from the trunnion along the barrel, while crew and
 * shells are measured from the ground. A livery's pennant adds sandbags or more barrel rings on
 * some guns.
 */
using static Kardovan.Tools.Art.Miniatures.Paints;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>Towed and anti-aircraft guns with their crews.</summary>
static class Artillery
{
    public static Model Howitzer(Livery l)
    {
        var m = new Model(Motion.Carriage);
        // The wheel's centre height equals its radius, .7, so it just touches the ground. Change
        // both together.
        SplitTrail(m, l, 2.4, .1).Both(() => m.SpokedWheel(l.Armour, (.1, .7, .95), .7));
        // The shield leans back, from x .55 at its foot to .3 at its top edge, and is built for
        // one side inside Both.
        m.Use(l.Armour).Both(() =>
            m.Wrap((.55, .75, .2), (.4, .75, .85), (.3, 1.9, .2), (.2, 1.6, .85), (.24, 1.9, .2), (.14, 1.6, .85), (.49, .75,
            .2)))
            .SideDecal(l.Emblem, (.35, 1.3, .55), .22, 80).Crewman((-1.15, 0, 1.5), l.Crew, Stance.Kneel, Arms.Shell, 25)
            .Crewman((-1.7, 0, -.2), l.Crew, Stance.Stand, Arms.Glasses, 10).Shells((.9, 0, 1.5));
        return Tube(m, l, (-.1, 1.2, 0), 2.7, .125, 24, Muzzle.Brake, over: true);
    }

    public static Model FieldGun(Livery l)
    {
        var m = new Model(Motion.Carriage);
        m.Use(l.Dark).Drum((.1, 0, 0), .09, 1.2).Use(l.Armour)
            .Both(() => m.Beam((.4, .7, .35), (-1.1, .68, .35), .13, .07).Beam((-1.1, .68, .35), (-2.3, .15, .1), .12, .07))
            .Box(-2.55, -2.2, 0, .3, .3).Both(() => m.Tyre(l, (.1, .68, .9), .6, .18)).Use(l.Armour).Disc((.1, .68, 0), .1, .9)
            .Both(() => m.Beam((.62, .55, .5), (.55, 1.45, .5), .03, .3)).Beam((.55, 1.45, .55), (.3, 1.95, .55), .03, .25)
            .Beam((.55, 1.45, -.55), (.3, 1.95, -.55), .03, .25)
            .SideDecal(l.Emblem, (.58, 1.1, .5), .22, 90).Crewman((-1.3, 0, 1.05), l.Crew, Stance.Stride, Arms.Shell, 25)
            .Crewman((-.75, 0, -1.05), l.Crew, Stance.Kneel, Arms.Reach).Chest((.95, 0, 1.55), 20)
            .Standard(l.Pennant, (-1.7, 0, -1.3), 2.8, .85);
        // The upper row has three bags to the lower one's four and is shorter at both ends, so it
        // rests on the row beneath.
        if (l.Pennant is not null)
            m.Sandbags((1.6, .12, -.9), (1.7, .12, .7), 4).Sandbags((1.6, .33, -.6), (1.68, .33, .45), 3);
        return Tube(m, l, (-.1, 1.25, 0), 2.6, .1, 20, Muzzle.Ball, over: false);
    }

    public static Model HeavyCannon(Livery l)
    {
        var m = new Model(Motion.Carriage).Use(l.Armour);
        // The raised cheeks reach y 2 between x -.8 and -.4, and the barrel's trunnion at (-.6,
        // 1.85) falls in the middle of them, just under the top. Move the trunnion and the cheeks
        // must go with it.
        m.Both(() => m.At((0, 0, .45), () =>
            m.Plates((1.3, .55, .12), (1.2, 1.1, .12), (-.6, 1.2, .12), (-2.9, .5, .12), (-2.9, .15, .12))
                .Plates((-1.2, 1.1, .08), (.7, 1.1, .08), (-.4, 2, .08), (-.8, 2, .08))))
            .Box(-3.1, -2.5, 0, .55, .75).Drum((-.5, 0, 0), .35, .9)
            .Both(() => m.SpokedWheel(l.Armour, (.7, .8, 1.05), .8, 5).Use(l.Dark).Disc((.7, .8, 1), .55, .03))
            .Use(BrightSteel).Both(() => m.Rod((.7, 1.1, .36), (.7, 2.3, .3), .08)).SideDecal(l.Emblem, (-1.2, .75, .57), .27)
            .Crewman((-2, 0, 1.4), l.Crew, Stance.Stand, Arms.Shell, 25).Shells((-.6, 0, 1.7), 1.3);
        return Tube(m, l, (-.6, 1.85, 0), 5, .16, 27, Muzzle.Plain, over: true);
    }

    public static Model LongTom(Livery l)
    {
        var m = new Model(Motion.Carriage);
        // Two axles, at x .2 and 1.3, with tyres at z .75 and 1.1, come to eight tyres over both
        // sides. Centre height and radius are both .52, which puts them on the ground.
        SplitTrail(m, l, 3.1, .2)
            .Both(() => m.Row(2, .2, 1.3, x => m.Tyre(l, (x, .52, .75), .52, .16).Tyre(l, (x, .52, 1.1), .52, .16)));
        m.Use(l.Armour).Box(-.6, 1.5, .5, 1, .55)
            .Both(() => m.At((0, 0, .38), () => m.Plates((-.9, .9, .07), (.7, .9, .07), (-.4, 1.85, .07), (-.75, 1.85, .07))
                .Rod((-.65, 2.35, .08), (.75, 2.15, .02), .11).Rod((-.6, 1.7, .05), (-.65, 2.35, .08), .07)))
            .SideDecal(l.Emblem, (-.3, 1.25, .45), .26).Crewman((-1.5, 0, 1.75), l.Crew, Stance.Stride, Arms.Shell, 25)
            .Chest((-.1, 0, 1.9));
        return Tube(m, l, (-.55, 1.65, 0), 5.2, .14, 22, Muzzle.Plain, over: false);
    }

    public static Model LightFlak(Livery l)
    {
        var m = new Model(Motion.Carriage).Use(l.Armour);
        // Row gives the turns 60, 180 and 300, so the legs stand 120 degrees apart, with one
        // straight to the rear and none directly under the raised barrel.
        m.Row(3, 60, 300, turn =>
            m.At(default, () => m.Beam((0, .22, 0), (1.25, .15, 0), .09, .14).Drum((1.25, 0, 0), .1, .24), turn))
            .Drum((0, .2, 0), .2, .65)
            .Both(() => m.Disc((0, .85, .24), .42, .04).Beam((.75, .45, .62), (.45, 1.35, .58), .025, .34))
            .SideDecal(l.Emblem, (.6, .9, .6), .22, 90).Crewman((-.85, .62, .35), l.Crew, Stance.Sit, Arms.Reach)
            .Chest((.1, 0, 1.45), 10, .8)
            .Crewman((-1.7, 0, -.1), l.Crew, Stance.Stand, Arms.Glasses);
        // The extras set their own paint, because the barrel itself is built in Steel while the
        // receiver should match the carriage.
        return m.Barrel(Steel, (0, .95, 0), 2.2, .06, Muzzle.Cone, 38, () => m.Use(l.Armour).Box(-.5, .6, -.12, .12, .12)
            .Use(Steel).Box(.05, .25, -.04, .04, .25, .3));
    }

    public static Model Bofors(Livery l)
    {
        var m = new Model(Motion.Carriage);
        Outriggers(m, l, 1.9, 1.5).Both(() => m.Row(2, -1.35, 1.35, x => m.Tyre(l, (x, .46, .62), .42, .14)));
        // The platform rises from .55 to .67, which is why the standing loader's feet are at .65
        // and not at 0. Raising the platform means raising both crewmen.
        m.Use(l.Armour).Drum((0, .55, 0), .12, .9)
            .Both(() => m.At((0, 0, .24), () => m.Plates((-.55, .6, .04), (.45, .6, .04), (0, 1.55, .04), (-.4, 1.55, .04))))
            .Crewman((-.3, .95, .68), l.Crew, Stance.Sit, Arms.Reach, scale: .9)
            .Crewman((-.85, .65, -.4), l.Crew, Stance.Stand, Arms.Shell, scale: .9);
        // The four brass rounds lie one above another at y .24, .34, .44 and .54. As extras they
        // tilt with the barrel, so the stack keeps its place over the breech at a pitch of 40.
        return m.Barrel(l.Armour, (-.1, 1.5, 0), 2.8, .08, Muzzle.Cone, 40, () => m.Box(-.75, .55, -.18, .18, .16)
            .Tube((.5, 0, 0), (1.1, 0, 0), .13)
            .Use(Brass).Row(4, .24, .54, y => m.Rod((-.55, y, 0), (-.05, y, 0), .05, .03)));
    }

    public static Model Flak88(Livery l)
    {
        var m = new Model(Motion.Carriage);
        Outriggers(m, l, 2.3, 2.1).Drum((0, .4, 0), .9, .55, .35).Both(() => m.Beam((.1, .9, .33), (-.7, 1.75, .33), .25, .05))
            .Both(() => m.Beam((.8, .75, .55), (.45, 2.35, .55), .03, .33))
            .Both(() => m.Wrap((.8, .75, .88), (.45, 2.35, .88), (0, .75, 1.2), (0, 1.9, 1.12), (0, .75, 1.14), (.4, 2.35, .85)))
            .SideDecal(l.Emblem, (.3, 1.4, 1.05), .27, 25).Crewman((-1.45, 0, 1.05), l.Crew, Stance.Stride, Arms.Shell, 25)
            .Shells((1.3, 0, 1.3))
            .Standard(l.Pennant, (-1.6, 0, -1.3), 3.4, .95);
        // Both branches space the white rings .2 apart and start at 3.7: two rings, at 3.7 and
        // 3.5, without a pennant, or five down to 2.9 with one. Their radius of .13 is just over
        // the barrel's .125, so they show on its surface. The cradle is in the extras and so
        // belongs to the barrel, unlike the one Tube builds.
        m.Barrel(l.Armour, (-.5, 1.7, 0), 4.1, .125, pitch: 30, extras: () => m.Box(-.7, .1, -.17, .17, .17)
            .Rod((.1, .34, 0), (1.5, .34, 0), .12)
            .Box(-.2, 1.7, -.34, -.14, .13).Use(White).Row(l.Pennant is null ? 2 : 5, 3.7, l.Pennant is null ? 3.5 : 2.9, x =>
                m.Tube((x, 0, 0), (x + .1, 0, 0), .13)));
        return m;
    }

    public static Model HeavyAntiAir(Livery l)
    {
        var m = new Model(Motion.Carriage);
        // Only the base is turned by 40, inside its own frame; the platform, cheeks and crew that
        // follow stay in line with the gun.
        m.At(default, () => Outriggers(m, l, 2.3, 2.3), 40).Use(l.Armour).Drum((0, .4, 0), .25, 1.05)
            .Box(-1.5, -.5, .55, .66, .8)
            .Both(() => m.At((0, 0, .42), () =>
                m.Plates((-.9, .6, .1), (.8, .6, .1), (.4, 1.3, .1), (-.3, 1.95, .1), (-.8, 1.95, .1)))
                .Tube((-.3, .9, .68), (1.3, .9, .68), .2)).SideDecal(l.Emblem, (-.35, 1.45, .52), .26).Use(BrightSteel)
                .Disc((.35, 1.3, .6), .18, .02)
            .Crewman((-1.55, 0, 1.35), l.Crew, Stance.Stand, Arms.Glasses, 15).Shells((1.3, 0, 1.6));
        return Tube(m, l, (-.5, 1.8, 0), 3.9, .135, 40, Muzzle.Plain, over: true);
    }

    /// <summary>A few rounds standing ready, and one lying.</summary>
    public static Model Shells(this Model m, Spot at, double size = 1) => m.At(at, scale: size, build: () =>
        m.Row(3, -.24, .24, x => m.Use(Brass).Drum((x, 0, 0), .42, .09).Use(Steel).Rod((x, .42, 0), (x, .62, 0), .088, .025))
            .Use(Brass).Tube((-.3, .09, .3), (.2, .09, .4), .09));

    /// <summary>A barrel with its breech, in a cradle that stays put.</summary>
    static Model Tube(Model m, Livery l, Spot trunnion, double length, double radius, double pitch, Muzzle muzzle, bool over) =>
        m
        .At(trunnion, pitch: pitch, build: () =>
        {
            // The cradle is sized from the barrel, so one formula fits the different guns. For
            // length 2.7 and radius .125 the box runs from -.6 to about 1.22, with its top at
            // about -.11, slightly above the barrel's underside at -.125, so the two overlap
            // without a gap.
            m.Use(l.Armour * .85).Box(-.6, length * .45, -radius * 3, -radius * .9, radius * 1.4)
                .Disc(default, radius * 1.3, radius * 3.2);
            // Adds a second cylinder above the barrel, at 2.6 radii (.325 for radius .125). The
            // strap rises to 3.5 radii, past the cylinder's top at 3.45, and so closes around it.
            if (over)
                m.Rod((-.1, radius * 2.6, 0), (length * .36, radius * 2.6, 0), radius * .85)
                    .Box(length * .25, length * .28, 0, radius * 3.5, radius * 1.2);
        })
        .Barrel(l.Armour, trunnion, length, radius, muzzle, pitch, () => m.Use(Steel * 1.5)
            .Box(-.75, 0, -radius * 1.5, radius * 1.5, radius * 1.5));

    /// <summary>
    /// The legs spread with their length: 2.4 ends at z .79 and 3.1 at about 1.02. The spade hangs
    /// from the leg's end at y .2 and reaches .25 down, so before its slight tilt it goes about .05
    /// into the ground.
    /// </summary>
    static Model SplitTrail(Model m, Livery l, double length, double thickness) =>
        m.Use(l.Armour).Disc((.1, .68, 0), .12, .9).Box(-.4, .4, .6, 1.05, .28)
        .Both(() => m.Beam((0, .68, .3), (-length, .2, length * .33), thickness + .03, thickness * .5 + .05)
            .At((-length, .2, length * .33), () => m.Box(-.05, .05, -.25, .3, .3), 15, -20));

    /// <summary>
    /// One arm is described along x and repeated at 0, 90, 180 and 270, so a change to the arm
    /// reaches all four.
    /// </summary>
    static Model Outriggers(Model m, Livery l, double along, double across) =>
        m.Use(l.Armour).Row(4, 0, 270, turn => m.At(default, yaw: turn, build: () =>
    {
        // The remainder is 0 for turns 0 and 180, choosing along for the front and rear arms, and
        // 90 for turns 90 and 270, choosing across for the side arms. Bofors thus gets 1.9
        // lengthwise and 1.5 sideways.
        double reach = turn % 180 < 45 ? along : across;
        // Foot pad and jack post are both set .1 in from the arm's tip, so they stay under it
        // whatever the reach.
        m.Plates((0, .18, .26), (0, .52, .26), (reach, .2, .11), (reach, .34, .11)).Drum((reach - .1, 0, 0), .08, .26)
            .Drum((reach - .1, 0, 0), .58, .06);
    }));
}
