/*
 * Assembles warships, a freighter and two submarines as chains of parts added to one Model, with X
 * running from stern to bow, Y up and Z across the deck. Surface ships start from Slipway and
 * Hull, then gain superstructure, fittings and guns; the submarines get their shared body from
 * Submarine. Parts change the model in place, so a chain may drop its result and the next
 * statement carries on with the same m. Positions are plain numbers matched by eye to the hull, so
 * a change of hull height or length has to be carried through to whatever stands on it.
 */
using static Kardovan.Tools.Art.Miniatures.Paint;
using static Kardovan.Tools.Art.Miniatures.Paints;
using static Kardovan.Tools.Art.Miniatures.Shipyard;

namespace Kardovan.Tools.Art.Miniatures;

static class Ships
{
    /// <summary>
    /// Ensign takes its colour as a packed integer, so these two stay numbers while the greys below
    /// are wrapped as paints.
    /// </summary>
    const int AxisFlag = 0x8c9490, AlliedFlag = 0xe8e6dc;

    static readonly Paint LightGrey = Plain(0xa8acac), MidGrey = Plain(0x7c848a), HomeGrey = Plain(0x9cb4c8);

    public static Model AxisDestroyer()
    {
        var m = Slipway().Hull(LightGrey, IronDeck, 5, .85, .62, .55)
            .SideDecal(Markings.Number("23", 0x202020), (3.3, .55, .55), .36, 12);
        // The ensign stands just inside the stern and so moves with the hull's length argument:
        // -4.8 for 5 here, -5.45 for the cruisers' 5.6 and -5.85 for the battleships' 6.
        m.Deckhouse(LightGrey, -2.9, 2.3, .6, 1.05, .45).Bridge(LightGrey, 1, 2.1, 1, 1.85, .48).Drum((1.5, 1.9, 0), .25, .2)
            .Disc((1.5, 2.15, 0), .06, .45)
            .Funnel(LightGrey, (.2, 1, 0), 1.3, .32, 9).Funnel(LightGrey, (-1.6, 1, 0), 1.05, .29, 9, false)
            .Mast(LightGrey, (.95, 1.5, 0), 2.1, true)
            .Lifeboats(.1, .1, 1, .85, .65).SideGuns(LightGrey, -2.45, -2.45, 1, 1.05, .22)
            .Ensign(Markings.Cross, AxisFlag, (-4.8, .6, 0));
        // TorpedoTubes hands back the model it was given, which lets the turrets follow in the
        // same chain. Turrets behind the superstructure need aft: true as well as a negative X.
        return TorpedoTubes(m, (-.7, 1.15, 0)).NavalTurret(LightGrey, (3, .95, 0), .8, 2)
            .NavalTurret(LightGrey, (-3.5, .7, 0), .72, 1, aft: true);
    }

    public static Model AlliedDestroyer()
    {
        // Dazzle lays its light bands over the dark ones, so light wins where they cross. Dark
        // fills .9 of each 2.7 units, a third, and light .7 of each 3.4, about a fifth.
        var dazzle = Dazzle(Plain(0xe0e6e8), Plain(0x4c7cac), Plain(0x9cc0cc));
        var m = Slipway().Hull(dazzle, Plain(0x56667a), 5, .85, .62, .5)
            .SideDecal(Markings.Number("75", 0x202020), (1.6, .4, .8), .32);
        m.Deckhouse(dazzle, -3, -1.8, .6, 1.05, .45).Deckhouse(dazzle, -.5, 2.6, .6, 1.15, .52)
            .Bridge(dazzle, .7, 1.75, 1.1, 1.95, .46).Drum((1.05, 2, 0), .3, .2)
            .Funnel(dazzle, (-.15, 1.1, 0), 1.1, .38, 12).Mast(HomeGrey, (.6, 1.5, 0), 2.3, true)
            .Mast(HomeGrey, (-2.1, 1, 0), 1.2)
            .Lifeboats(-.1, -.1, 1, .9, .68).Ensign(Markings.Roundel, AlliedFlag, (-4.8, .6, 0));
        return TorpedoTubes(m, (-1.15, .75, 0)).NavalTurret(dazzle, (2.25, 1.22, 0), .66, 2)
            .NavalTurret(dazzle, (3.35, .92, 0), .66, 2)
            .NavalTurret(dazzle, (-3.6, .68, 0), .66, 2, aft: true);
    }

    public static Model AxisCruiser()
    {
        var m = Slipway().Hull(MidGrey, Planks, 5.6, 1.1, .72, .5).Deckhouse(LightGrey, -2.3, 2.1, .7, 1.2, .68);
        // The narrower second bridge stands on the first, starting at its top height of 1.8. Cut
        // names no solid, so it must directly follow the bright funnel cap that it slopes.
        m.Bridge(LightGrey, .6, 1.9, 1.2, 1.8, .55).Bridge(LightGrey, .65, 1.35, 1.8, 2.9, .3).Drum((1, 2.95, 0), .28, .22)
            .Disc((1, 3.15, 0), .07, .55)
            .Funnel(LightGrey, (-.3, 1.2, 0), 1.25, .42, 0).Use(BrightSteel).Drum((-.3, 2.3, 0), .5, .55, .45)
            .Cut((-.3, 2.55, 0), (-.45, 1, 0))
            .Mast(LightGrey, (-1.5, 1.2, 0), 2.4, true).Bridge(LightGrey, -2.2, -1.6, 1.2, 1.6, .32)
            .SideGuns(LightGrey, -1.7, 1.1, 3, .75, .88)
            .Lifeboats(-1, -1, 1, 1.2, .5).Ensign(Markings.Cross, AxisFlag, (-5.45, .7, 0));
        // The deck height of .75 goes with the .72 given to Hull; raise one without the other and
        // the turrets sink or float.
        return FourTurrets(m, Roofed(LightGrey, Yellow), 2.55, .78, 2, .75);
    }

    public static Model AlliedCruiser()
    {
        var paint = Camouflage(1.1, 2, 0xdce2e4, 0x547498);
        var m = Slipway().Hull(paint, Planks, 5.6, 1.08, 1.05, .2).Deckhouse(HomeGrey, -2.2, 2.2, 1, 1.4, .62);
        m.Bridge(paint, 1.15, 2.1, 1.4, 2.35, .52).Drum((1.55, 2.4, 0), .3, .22).Mast(HomeGrey, (1, 1.8, 0), 2.2, true)
            .Mast(HomeGrey, (-2, 1.4, 0), 2)
            .Funnel(paint, (.4, 1.4, 0), 1.35, .25, 8, false).Funnel(paint, (-.45, 1.4, 0), 1.35, .31, 8)
            .Funnel(paint, (-1.3, 1.4, 0), 1.35, .25, 8, false)
            .Lifeboats(-1.3, .5, 3, 1.1, .85).Ensign(Markings.Roundel, AlliedFlag, (-5.45, 1, 0));
        // This hull is higher, 1.05, and the turrets' deck height is the same figure.
        return FourTurrets(m, HomeGrey, 2.65, .75, 2, 1.05);
    }

    public static Model AxisBattleship()
    {
        // Each 3.1 units hold .45 of dark, .45 of white and 2.2 of grey, and the distance from
        // height .9 bends the bands into chevrons. Adding 20.6 keeps the sum positive, since %
        // would otherwise return negative remainders toward the stern. At height .9 the remainder
        // is zero at X = 1.1, giving dark to 1.55 and white to 2; the same stripe repeats from -2.
        // The limit on X keeps bow and stern grey.
        var striped = MidGrey.Where((at, _) => (at.X + MathF.Abs(at.Y - .9f) * .6f + 20.6f) % 3.1f < .9f && MathF.Abs(at.X) < 4,
            White.Where((at, _) => (at.X + MathF.Abs(at.Y - .9f) * .6f + 20.6f) % 3.1f < .45f, Black * 1.5));
        var m = Slipway().Hull(striped, Planks, 6, 1.6, .8, .45, .25).Deckhouse(striped, -2.2, 2.1, .75, 1.35, .95);
        // Three bridges are stacked, each starting where the last one ends, at 1.95 and 2.6, so a
        // new height for one has to be passed up the tower.
        m.Bridge(MidGrey, .5, 2, 1.35, 1.95, .7).Bridge(MidGrey, .45, 1.35, 1.95, 2.6, .48)
            .Bridge(MidGrey, .55, 1.15, 2.6, 3.2, .32).Drum((.85, 3.25, 0), .3, .26)
            .Disc((.85, 3.45, 0), .08, .7).Funnel(striped, (-.5, 1.35, 0), 1.45, .5, 0).Mast(MidGrey, (-1.45, 1.35, 0), 2.9)
            .Mast(MidGrey, (.45, 2.6, 0), 1.6)
            .Bridge(MidGrey, -2.15, -1.55, 1.35, 1.9, .4).SideGuns(LightGrey, -1.7, 1.4, 3, .8, 1.27)
            .SideGuns(LightGrey, -1.2, .2, 2, 1.35, .75)
            .Ensign(Markings.Cross, AxisFlag, (-5.85, .8, 0));
        return FourTurrets(m, Roofed(MidGrey, Red), 2.65, 1.05, 2, .82);
    }

    public static Model AlliedBattleship()
    {
        var paint = Dazzle(HomeGrey, Plain(0x3c5478), Plain(0xd0dce4));
        var m = Slipway().Hull(paint, Planks, 6, 1.55, .85, .2).Deckhouse(paint, -2.5, 1.9, .8, 1.4, .95);
        m.Bridge(HomeGrey, .45, 1.8, 1.4, 2.45, .72).Bridge(HomeGrey, .55, 1.55, 2.45, 2.95, .55).Drum((1.1, 3, 0), .32, .27)
            .Disc((1.1, 3.2, 0), .07, .6)
            .Funnel(paint, (-.25, 1.4, 0), 1.5, .36, 0).Funnel(paint, (-1.55, 1.4, 0), 1.4, .36, 0, false)
            .Mast(HomeGrey, (.45, 2.4, 0), 1.9, true)
            .Mast(HomeGrey, (-2.25, 1.4, 0), 2.1).SideGuns(HomeGrey, -2, 1.2, 4, .85, 1.24).Lifeboats(-1.7, -.7, 2, 1.4, .72)
            .Ensign(Markings.Roundel, AlliedFlag, (-5.85, .85, 0));
        // These turrets are placed singly because FourTurrets gives one size and gun count to its
        // whole set, while this ship mixes two and four guns.
        return m.NavalTurret(HomeGrey, (2.5, 1.45, 0), .95, 2).NavalTurret(HomeGrey, (3.75, .98, 0), 1.08, 4)
            .NavalTurret(HomeGrey, (-3.5, .9, 0), 1.1, 4, aft: true);
    }

    public static Model Freighter()
    {
        // Scaling the position before sampling makes the grain change quickly along the hull and
        // slowly with height, so rust comes out as upright streaks. Raising the .74 threshold
        // leaves less of it.
        var side = Plain(0x444c54).Where((at, _) => Grain.At(at * new System.Numerics.Vector3(4, .6f, 1)) > .74f, Rust);
        var m = Slipway().Hull(side, Plain(0x9a7454).Mottled(.5), 5, 1.3, 1.1, .45, .55);
        m.Deckhouse(White, -1.3, 1, 1.1, 1.7, .95).Bridge(White, -.1, .9, 1.7, 2.3, .8)
            .Deckhouse(White, -4.7, -3.9, 1.1, 1.55, .55)
            .Funnel(Plain(0xd8a040), (-.75, 1.7, 0), 1.4, .34, 4).Lifeboats(-.75, -.75, 1, 1.7, .82);
        // Each pass builds one hold around its mast: two hatches .65 either side of x and two
        // booms with their wires. For 2.5 the hatches centre on 1.85 and 3.15 and are .9 long,
        // which leaves .4 between them for the mast.
        foreach (double x in new[] { -2.65, 2.5 })
        {
            m.Use(Plain(0x6c7858).Ribbed((1, 0, 0), .3))
                .Row(2, x - .65, x + .65, hold => m.Box(hold - .45, hold + .45, 1.1, 1.42, .55))
                .Mast(Plain(0xe8c888), (x, 1.1, 0), 2.7)
                .Row(2, -1.2, 1.2, reach => m.Rod((x, 1.5, 0), (x + reach, 2.6, .2), .045)
                    .Rod((x + reach, 2.6, .2), (x - .05, 3.3, 0), .012));
        }
        // The chests rest on hatch covers, whose tops are at 1.42 and whose centres include 1.85,
        // -3.3 and -2. Move a hold and its cargo must move too.
        return m.Chest((1.85, 1.42, .1), 0, 1.1).Chest((-3.3, 1.42, .1), 90).Chest((-2, 1.42, 0), 10);
    }

    public static Model UBoat()
    {
        var m = Submarine(MidGrey, [.2, .42, .5, .5, .52, .58, .72]);
        // Submarine leaves black as the current paint, so a paint must be chosen before more
        // shapes are added. Stretching X by two turns the round tower into an oval: a radius of
        // .42 reaches .84 along the hull.
        m.Use(LightGrey).Stretched((2, 1, 1), () => m.Drum((.15, .4, 0), 1.05, .42, .34).Drum((.15, 1.38, 0), .1, .39))
            .Drum((-.75, .4, 0), .6, .42)
            .SideDecal(Markings.Cross, (.35, .98, .38), .27).PintleGun((-.8, 1, 0), yaw: 170)
            .Commander((.55, 1.42, 0), Uniform.German with { Tunic = Leather, Hat = White, Headgear = Headgear.FieldCap })
            .Use(Steel).Rod((.05, 1.4, 0), (.05, 2.6, 0), .05, .03).Rod((-.25, 1.4, 0), (-.25, 2.2, 0), .05, .03)
            .Beam((4.1, .65, 0), (4.85, 1.05, 0), .03, .03);
        return m.Use(LightGrey).Drum((2, .5, 0), .4, .17).Rod((1.7, .92, 0), (2.9, 1.12, 0), .1, .045)
            .Ensign(Markings.Cross, AxisFlag, (-1.2, .5, 0), 1.4);
    }

    public static Model AlliedSubmarine()
    {
        var blue = Plain(0x5a78a0, .25);
        var m = Submarine(blue, [.2, .4, .55, .52, .52, .62, .6]);
        // One expression sets both periscope heights from their X: -.35 gives a top at 2.4 and .1
        // gives 2.85.
        m.Use(blue).Plates((2.3, .4, .36), (3.3, .95, .24), (4.7, 1, .12), (4.95, 0, .04), (3.3, 0, .38)).Use(Black)
            .Row(2, .45, .75, y => m.Rod((3.9, y, .21), (4.4, y, .14), .07))
            .Deckhouse(blue, -1.3, 1.5, .5, 1.1, .38).Bridge(blue, -.7, .7, 1.1, 1.65, .34)
            .SideDecal(Markings.Number("76"), (-.2, .85, .38), .36)
            .Use(blue).Row(2, -.35, .1, x => m.Drum((x, 1.65, 0), .55, .11, .07).Rod((x, 2, 0), (x, 2.75 + x, 0), .035));
        return m.Cushion((1.15, 1.25, 0), (.3, .2, .26), .1).Rod((1.3, 1.3, 0), (2.2, 1.5, 0), .07, .045)
            .Ensign(Markings.Roundel, AlliedFlag, (-1.25, 1.1, 0));
    }

    /// <summary>A pressure hull awash under a narrow casing, whose height is given from stern to bow.</summary>
    static Model Submarine(Paint paint, double[] casing)
    {
        var m = Slipway().Use(paint * .55).Egg((-.1, -.05, 0), (4, .42, .9));
        // Surfaces whose normal lies within about 32 degrees of straight up become deck, and
        // steeper ones keep the side paint. The casing heights and the widths are lists of
        // different lengths that share only t, so their entries do not pair up by index.
        m.Use(paint.Where((_, normal) => normal.Y > .85f, (IronDeck * .8).Ribbed((0, 0, 1), .12))).Loft(-5, 5, t =>
            new(0, 0, Curves.Through(t, casing) * Curves.RoundOff(t, .03), Curves.Through(t, .1, .38, .5, .52, .48, .34, .06)));
        // The slats narrow toward the ends with the casing: half-width is .37 up to 1.8 from the
        // middle, .33 at -2.6 and .31 at 3.
        return m.Use(Black).Row(12, -2.6, 3, x => m.Box(x - .11, x + .11, .3, .37, .37 - Math.Max(Math.Abs(x) - 1.8, 0) * .05))
            .Mark("muzzle", (4.6, .1, 0));
    }

    /// <summary>
    /// Puts two turrets forward and two aft, with the inner of each pair higher so that it clears
    /// the outer one. Spacing grows with size: an inner of 2.65 and size of 1.05 give about 2.65
    /// and 4.07 forward, -2.85 and -4.16 aft.
    /// </summary>
    static Model FourTurrets(Model m, Paint paint, double inner, double size, int guns, double deck) => m
        .NavalTurret(paint, (inner, deck + .62, 0), size, guns)
        .NavalTurret(paint, (inner + size * 1.35, deck + .2, 0), size, guns)
        .NavalTurret(paint, (-inner - .2, deck + .5, 0), size, guns, aft: true)
        .NavalTurret(paint, (-inner - .2 - size * 1.25, deck + .04, 0), size, guns, aft: true);

    /// <summary>
    /// Four rods spread over .42 lie .14 apart, exactly twice their radius, so they touch without
    /// overlapping. Change the radius and the spread together.
    /// </summary>
    static Model TorpedoTubes(Model m, Spot at) =>
        m.At(at, () => m.Use(Steel * 2).Row(4, -.21, .21, z => m.Rod((-.45, 0, z), (.45, 0, z), .07)), -25);

    /// <summary>Turret roofs painted for friendly aircraft to see.</summary>
    static Paint Roofed(Paint paint, Paint roof) => paint.Where((_, normal) => normal.Y > .97f, roof);

    /// <summary>Slanting bands of three paints.</summary>
    static Paint Dazzle(Paint ground, Paint dark, Paint light) => ground
        .Where((at, _) => (at.X + at.Y * 1.4f + 20) % 2.7f < .9f, dark)
        .Where((at, _) => (at.X - at.Y * 1.1f + 21) % 3.4f < .7f, light);
}
