/*
 * Lays out the places as groups of buildings and gear on one Model. Each public method puts its
 * pieces down with Lot, which sets a place to the right and to the rear, a turn and a scale, so
 * the callback inside can draw around its own origin. Larger pieces such as the church, crane and
 * tanks have private helpers that draw at the current origin. Moving parts are wrapped in Moving,
 * inside an At that puts the origin at their pivot. Surfaces that would coincide are set apart by
 * a few hundredths, so the one meant to be seen lies outside.
 */
using static Kardovan.Tools.Art.Miniatures.Masonry;
using static Kardovan.Tools.Art.Miniatures.Paint;
using static Kardovan.Tools.Art.Miniatures.Paints;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>Places that can be held. Tall things stand at the back and the sides, and leave a forecourt for a unit.</summary>
static class Settlements
{
    public static readonly Paint
        Cobbles = Plain(0xa49a86).Mottled(.4, .5), Dirt = Plain(0x9c8458).Mottled(1.2, .6), Cinders = Plain(0x7c705c)
            .Mottled(1, .6);

    public static Model Town()
    {
        var m = new Model();
        // The black drum is wider than the chimney and runs from 9.1 to 9.55, so it caps the rim
        // at 9.5 as well as banding it. The smoke mark is just above.
        m.Lot(5.6, 12, () => m.Use(Brick).Drum(default, 9.5, .62, .42).Use(Black * 3).Drum((0, 9.1, 0), .45, .52)
            .Mark("smoke", (0, 9.6, 0)));
        m.Lot(-4.6, 10, () => m.House(Plaster(0xd8b890), Slate, 2, 1.6, 3));
        m.Lot(.2, 9.5, () => Church(m));
        m.Lot(6.6, 6.5, () => m.House(Brick, Slate, 2, 1.6, 3));
        m.Lot(-7.3, 2.5, () => m.House(Plaster(0xecdcb4), Tiles, 2.1, 1.6, 3, timbered: true));
        m.Lot(-2.6, 3, () => m.House(Plaster(0xdca888), OldTiles, 1.8, 1.3, 2), 90);
        m.Lot(3.2, 2.6, () => m.House(Plaster(0xe8d088), Tiles, 1.9, 1.4, 2));
        m.Lot(8, -1.8, () => m.House(Plaster(0xe8e4d8), OldTiles, 1.8, 1.4, 2, timbered: true), 90);
        m.Lot(-7.6, -5.5, () => m.House(Plaster(0xb8c4c0), Tiles, 1.8, 1.3, 1));
        m.Lot(6.3, -8.5, () => m.Tree(3.2));
        // The water is a glass drum .02 higher than the basin and narrower, 1.12 against 1.4,
        // which leaves a stone rim showing around it.
        return m.Lot(.3, -5.5, () => m.Use(Stone).Drum(default, .45, 1.4).Drum(default, 1.4, .25, .16)
            .Drum((0, 1.1, 0), .15, .3, .6).Use(Glass).Drum(default, .47, 1.12));
    }

    public static Model Village()
    {
        var m = new Model();
        m.Lot(-1.5, 12.5, () => m.Tree(6));
        m.Lot(4.3, 8, () => m.Gabled(Boards, Slate, 2.7, 2, 2.6, 2.3).Use(Black * 2).Box(-.9, .9, 0, 2.1, .05, 2)
            .Box(2.7, 2.75, 2.7, 3.6, .4), scale: 1.1);
        m.Lot(-4.8, 6, () => m.House(Plaster(0xf0e8d4), Tiles, 2.2, 1.5, 2, timbered: true)
            .Mark("smoke", (1, 5.6, -.4)), scale: 1.1);
        m.Lot(-7.2, -3.5, () => m.House(Plaster(0xece4cc), Thatch, 1.8, 1.4, 1), scale: 1.15);
        m.Lot(7.4, -.8, () => m.House(Plaster(0xe4c890), OldTiles, 1.8, 1.3, 1), 90, 1.15);
        m.Lot(4.8, -8, () => m.Use(Thatch * 1.2).Dome(default, (1.1, 1.9, 1.1)).Dome((1.5, 0, -.3), (.8, 1.3, .8)));
        // The black drum tops the stone by .01 and looks like the mouth of the well. The roof
        // starts at 1.6, just under the tops of the 1.7 posts, so that they meet.
        m.Lot(0, -2, () => m.Use(Stone * .7).Drum(default, .7, .7).Use(Black).Drum(default, .71, .48).Use(Wood)
            .Row(2, -.6, .6, x => m.Drum((x, 0, 0), 1.7, .07))
            .At((0, 1.6, 0), () => m.Gabled(Wood, OldTiles, .6, .45, .05, .45)));
        return m.Lot(-4.5, -9.5, () => m.Fence((-2.2, 0, 0), (2.2, 0, 0), 5));
    }

    public static Model Airfield()
    {
        var m = new Model();
        // Paints dashes 1.2 long with gaps of 1 along the middle of the runway. Adding 30 keeps
        // the left side of the remainder positive, because in C# it takes that number's sign. At x
        // -6.5, 23.5 % 2.2 is 1.5, a gap; without the 30 it would be -2.1 and the gap would turn
        // white.
        var tarmac = Plain(0x565858, 0).Mottled(1, .3)
            .Where((at, _) => MathF.Abs(at.Z - 3.5f) < .16f && (at.X + 30) % 2.2f < 1.2f, White);
        // Five stripes lie across each end, .01 above the tarmac so that they are not hidden in
        // it.
        m.Use(tarmac).Box(-8.5, 11, 0, .05, 2.3, 3.5).Use(White)
            .Row(2, -7.7, 10.2, x => m.Row(5, 1.9, 5.1, z => m.Box(x - .5, x + .5, 0, .06, .17, z)));
        // The hangar is a tube along x, turned by the yaw, with its lower part below ground. At
        // its mouth the layers step outward: rim to 3.15, black opening to 3.2 and doors to 3.3,
        // so each covers the one before.
        m.Lot(-3.5, 8.5, yaw: -90, build: () => m.Use(Camouflage(1.8, 1, 0x7c8468, 0x56624c).Ribbed((1, 0, 0), .5, .2))
            .Tube((-3, .6, 0), (3, .6, 0), 3.9)
            .Use(Concrete).Tube((3, .6, 0), (3.15, .6, 0), 4.05).Use(Black * 1.5).Box(3, 3.2, 0, 2.8, 2.3)
            .Use(Sheeting).Both(() => m.Box(3.1, 3.3, 0, 2.9, .6, 2.6)).Use(Red).Box(3.1, 3.25, 3.05, 3.4, 1.9));
        // Each storey starts where the last one ends, at 2, 4.2, 4.4, 5.5 and 5.7. A change of one
        // height must be carried up to the mast.
        m.Lot(5.3, 6, () =>
        {
            m.Use(Plaster(0xe8e4d4)).Box(-1.9, 1.9, 0, 2, 1.4).Box(-1.1, 1.1, 2, 4.2, 1.1)
                .Row(3, -1.2, 1.2, x => m.At((x, 1.1, 1.4), () => m.Window()))
                .Use(Red).Box(-1.12, 1.12, 2.9, 3.5, 1.12).Use(Concrete).Box(-1.5, 1.5, 4.2, 4.4, 1.5)
                .Box(-1.3, 1.3, 5.5, 5.7, 1.3)
                .Use(Glass).Box(-1.05, 1.05, 4.4, 5.5, 1.05).Use(White)
                .Both(() => m.Row(3, -1.05, 1.05, x => m.Drum((x, 4.4, 1.05), 1.1, .07)))
                .Use(Steel).Rod((0, 5.7, 0), (0, 7.6, 0), .05);
        });
        // Each section of the windsock starts with the radius and position at which the one before
        // it ended, .36 after the first, so the four join into one cone. The origin at 4.8 on the
        // pole is where it waves from.
        m.Lot(9.6, .5, () => m.Use(White).Drum(default, 5, .08).At((0, 4.8, 0), () => m.Moving("windsock", Motion.Wave, () =>
            m.Row(4, 0, 3, i => m.Use(i % 2 == 0 ? Plain(0xf06020) : White)
                .Tube((-i * .55, -i * .1, 0), (-.55 - i * .55, -.1 - i * .1, 0), .42 - i * .06, .36 - i * .06)))), 25);
        return m.Lot(-7.5, -7, () => Barrels(m, Red * .8));
    }

    public static Model Harbour()
    {
        var m = new Model();
        m.Lot(-.5, 5.5, () =>
        {
            // Faces that point upward get cobbles and the walls stay stone; the factor of .8
            // darkens both. The quay is .9 high, so the things standing on it below start at y .9.
            m.Use(Stone.Where((_, normal) => normal.Y > .9f, Cobbles * 1.2) * .8).Box(-8.5, 8, 0, .9, 3.3).Use(Boards)
                .Box(-7.8, -5.2, .6, .85, 3.2, 6.4)
                .Use(Wood * .5).Row(4, 3.6, 9.4, z => m.Row(2, -7.8, -5.2, x => m.Drum((x, 0, z), 1.25, .17)))
                .Use(Black * 2).Row(6, -4, 7.3, x => m.Drum((x, .9, 2.9), .45, .16, .22)
                    .Disc((x + .8 - 1.4, .45, 3.35), .34, .1));
            m.At((-4, .9, -.9), () => m.Gabled(Brick, Slate, 3.4, 2, 3.4, 1.7)
                .Row(4, -2.5, 2.5, x => m.At((x, 2.6, 2), () => m.Window()))
                .Use(Plain(0x3c6450).Ribbed((1, 0, 0), .3)).Row(2, -1.7, 1.7, x => m.Box(x - .8, x + .8, 0, 1.8, .06, 2))
                .At((3.4, 3.4, 0), () => m.Window(1.2), 90));
            m.Chest((.8, .9, 1.6), 10, 2.2).Chest((.9, 1.62, 1.5), -15, 1.8)
                .At((6.6, .9, 1.2), () => Barrels(m, Plain(0x40688c)));
            m.At((3.2, .9, -.4), () => Crane(m), -25);
        }, yaw: 14);
        m.Lot(-7.6, -7.5, () => Lighthouse(m));
        // The ship has the same yaw of 14 as the quay, which keeps it parallel; change both
        // together.
        return m.Lot(3, -5, yaw: 14, scale: 1.6, build: () => m.Hull(Plain(0x34506c), Shipyard.Planks, 2.6, .95, .6, .4, .6)
            .Bridge(White, -.4, 1, .6, 1.7, .5).Funnel(Red, (-1, .6, 0), 1.6, .28));
    }

    public static Model OilField()
    {
        var m = new Model();
        m.Lot(-4.6, 6, () => m.Use(Concrete).Box(-2.3, 2.3, 0, .4, 2.3).Use(Plain(0x6c4c38, .2)).Lattice(11, 1.9, .45, 5)
            .Box(-.8, .8, 11, 11.2, .8)
            .Box(-1.4, 1.4, 6.5, 6.65, 1.4).Use(Red).Box(-.4, .4, 11.2, 11.9, .4).Use(Steel).Drum(default, 11, .1));
        m.Lot(2.6, 10, () => StorageTank(m, 2.5, 4));
        m.Lot(7, 3.5, () => StorageTank(m, 2.3, 3.2));
        m.Lot(0, 2, () => m.Use(Steel * 2).Rod((-3, .4, 0), (4.5, .4, 0), .2).Use(Red).Drum((1, .4, 0), .6, .08)
            .Drum((1, 1, 0), .1, .35), 25);
        m.Lot(-6.5, -5, yaw: 20, build: () =>
        {
            m.Use(Concrete).Box(-2.2, 2.4, 0, .25, .8).Use(Steel * 1.5).Lattice(2.6, .6, .1, 1).Disc((-1.5, .9, 0), .7, .25)
                .Rod((2.1, 0, 0), (2.1, 2.4, 0), .05);
            // The beam rocks about the top of its stand. The cut removes the disc below x 1.65 and
            // leaves a curved head out to 2.2, above the rod at 2.1.
            m.At((0, 2.7, 0), () => m.Moving("beam", Motion.Nod, () => m.Use(Yellow).Box(-1.8, 1.8, -.16, .16, .16)
                .Use(Red).Disc((1.2, 0, 0), 1, .2).Cut((1.65, 0, 0), (-1, 0, 0))));
        });
        // Eggs .06 and .05 high, centred on the ground, show as thin pools.
        m.Lot(1.5, -7, () => m.Use(Plain(0x14141a, .8)).Egg(default, (2, .06, 1.4)).Egg((1.6, 0, .6), (1.1, .05, .9)));
        return m.Lot(7, -6, () => Barrels(m, Red * .8));
    }

    public static Model IronMine()
    {
        var m = new Model();
        // One paint for the heap and the loads in the wagons, so they match.
        var ore = Plain(0x6c4434, .1).Mottled(.45, 1.1);
        m.Lot(5.3, 7.5, () => m.Use(ore).Peak(4.6, 5, 1, 3));
        // The cable starts at (1.1, 10), about 1.3 from the wheel's centre at (0, 9.3), which puts
        // it at the rim of the 1.35 wheel. It has to move with the wheel.
        m.Lot(-3.6, 6, () => m.Use(Plain(0x54626c, .25)).Lattice(8, 1.4, .95, 4, .11).Box(-1.4, 1.4, 8, 8.2, 1.3)
            .Both(() => m.Rod((1, 7.8, .9), (4.6, 0, 1.2), .17))
            .Both(() => m.SpokedWheel(Red, (0, 9.3, .5), 1.35, 4)).Use(Steel).Rod((1.1, 10, .5), (5.4, 2, .5), .04).Use(Black)
            .Box(-1.1, 1.1, 0, .1, 1.1), 10);
        m.Lot(-7, -1.5, () => m.House(Brick, Sheeting, 2, 1.5, 1).Mark("smoke", (.9, 4.1, -.4)), scale: 1.15);
        m.Lot(4.2, -4, yaw: 55, build: () =>
        {
            m.Use(Wood * .6).Row(11, -5, 4.5, x => m.Box(x - .15, x + .15, 0, .1, .9)).Use(BrightSteel * .5)
                .Both(() => m.Box(-5.3, 4.8, .1, .22, .06, .55));
            // The wheels' centres are at .25 + .25 = .5 and their radius is .28, so they touch the
            // rails, whose top is at .22. Their z of .55 is that of the rails.
            m.Row(2, 1, 3.3, x => m.At((x, .25, 0), () => m.Use(Steel)
                .Both(() => m.Row(2, -.5, .5, axle => m.Disc((axle, .25, .55), .28, .06)))
                .Use(Steel * 2.2).Plates((-.75, .4, .45), (.75, .4, .45), (-1, 1.4, .7), (1, 1.4, .7)).Use(ore)
                .At((0, 1.38, 0), () => m.Peak(.8, .6, .15, 5))));
        });
        return m;
    }

    static void Church(Model m)
    {
        // The windows and clock are drawn at yaw 0 and 90, so two neighbouring faces of the tower
        // have them. The hands are thicker than the dial and so stand out from it.
        m.At((-1.2, 0, -2.2), () => m.Gabled(Stone, Tiles, 2.8, 1.7, 4.2, 2.2), 90).Use(Stone * 1.15)
            .Box(-1.25, 1.25, 0, 7.6, 1.25).Box(-1.4, 1.4, 7.4, 7.7, 1.4)
            .Use(Copper).Plates((-1.3, 7.7, 1.3), (1.3, 7.7, 1.3), (0, 12, 0)).Use(Brass).Ball((0, 12.1, 0), .2)
            .Row(2, 0, 90, turn => m.At(default, yaw: turn, build: () => m.Use(Black * 2)
                .Row(2, -.4, .4, x => m.Rod((x, 6.2, 1.15), (x, 6.9, 1.15), .24))
                .Use(White).Disc((0, 5, 1.25), .55, .06).Use(Black).Box(-.04, .04, 5, 5.42, .08, 1.25)
                .Box(0, .3, 4.96, 5.04, .08, 1.25)));
    }

    /// <summary>
    /// Within each 2.2 of height the lowest 1.2 is white and the rest red, so red runs from 1.2 to
    /// 2.2 and from 3.4 to 4.4.
    /// </summary>
    static void Lighthouse(Model m) => m.Use(Stone * .7).Drum(default, .9, 2, 1.7)
        .Use(White.Where((at, _) => at.Y % 2.2f > 1.2f, Red)).Drum(default, 5.2, 1.1, .7).Use(Steel).Drum((0, 5.2, 0), .16, 1.05)
        .Use(Lamp).Drum((0, 5.3, 0), .8, .5).Use(Red).Drum((0, 6.1, 0), .7, .8, .05);

    static void Crane(Model m)
    {
        var paint = Plain(0xd8a028, .2);
        // The jib is 7 long, pitched 40 degrees from upright at (.7, 4), so its tip is at .7 + 7
        // sin 40 = 5.2 and 4 + 7 cos 40, about 9.36. The cable and the hook below use that point
        // as fixed numbers, and must follow any change of length or pitch.
        m.Use(Steel * 2).Lattice(3.4, 1.2, .8, 2, .11).Use(paint).Box(-1.5, 1, 3.4, 5, .9).Use(Sheeting)
            .Box(-1.65, 1.15, 5, 5.15, 1.05)
            .Use(DarkGlass).Box(.1, 1.03, 4.1, 4.75, .92).Use(paint)
            .At((.7, 4, 0), () => m.Lattice(7, .4, .12, 5, .075), pitch: -40)
            .Use(Steel).Rod((-1, 5.1, 0), (-.8, 6.8, 0), .08).Rod((-.8, 6.8, 0), (5.2, 9.35, 0), .035);
        // With its origin at the tip of the jib, the cable and its load swing from there.
        m.At((5.2, 9.35, 0), () =>
            m.Moving("hook", Motion.Nod, () => m.Use(Steel).Rod(default, (0, -2.6, 0), .04).Chest((0, -3.3, 0), 0, 2.2)));
    }

    /// <summary>
    /// The red band is .02 wider than the wall so that it shows. Both draws the two ladder rails at
    /// z .25 and -.25, the rungs reach between them, and the whole ladder is turned about the
    /// tank's axis by -35.
    /// </summary>
    static void StorageTank(Model m, double radius, double height) => m
        .Use(Plain(0xc8ccc8, .35).Ribbed((0, 1, 0), height / 3, .08).Mottled(1, .2)).Drum(default, height, radius)
        .Drum((0, height, 0), .55, radius + .05, .3)
        .Use(Red).Drum((0, height * .6, 0), height * .16, radius + .02)
        .Use(Steel).At(default, () => m.Both(() => m.Rod((radius + .1, 0, .25), (radius + .1, height + .4, .25), .04))
            .Row(7, .4, height, y => m.Disc((radius + .1, y, 0), .035, .25)), -35);

    static void Barrels(Model m, Paint paint)
    {
        // The centres are at least .9 apart, more than twice the radius of .42, so the drums do
        // not cut into each other.
        foreach (Spot at in new Spot[] { (0, 0, 0), (.95, 0, .1), (.45, 0, .85) })
            m.FuelDrum(paint, at, at + (0, 1.15, 0), .42);
    }
}
