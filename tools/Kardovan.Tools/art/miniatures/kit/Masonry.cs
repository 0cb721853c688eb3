/*
 * Builds houses, towers, fences, sandbag walls and trees from the model's simple solids. The
 * building methods extend the Model they are given and return it, so calls chain, and Use sets the
 * paint for the shapes that follow. House does the most: it takes its shell from Gabled, fills the
 * walls with Window through a local function, and calls Gabled again for a dormer. Shapes are
 * written around the origin, and At moves or turns them into place.
 */
using static Kardovan.Tools.Art.Miniatures.Paint;
using static Kardovan.Tools.Art.Miniatures.Paints;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>Houses, towers and ironwork. A storey is <see cref="Storey"/> high, and ridges run along X.</summary>
static class Masonry
{
    public const double Storey = 1.5;

    public static readonly Paint
        Tiles = Roofing(0xb4502e), OldTiles = Roofing(0x94482c), Slate = Roofing(0x5c6876), Thatch = Plain(0xb89850, 0)
            .Mottled(.25, .7),
        Copper = Plain(0x4c8c78, .3), Brick = Plain(0x9c5238, 0).Ribbed((0, 1, 0), .28, .25), Stone = Plain(0xc4b89c, 0)
            .Ribbed((0, 1, 0), .45, .15),
        Boards = Plain(0x7c5434, 0).Ribbed((1, 0, 1), .36), Sheeting = Plain(0x7c8480, .2).Ribbed((1, 0, 0), .34, .3);

    public static Paint Plaster(int hex) => Plain(hex, 0).Mottled(.9, .25);

    /// <summary>Walls under a pitched roof, with nothing in them.</summary>
    public static Model Gabled(this Model m, Paint wall, Paint roof, double half, double depth, double eaves, double rise) => m
        .Use(wall).Plates((-half, 0, depth), (half, 0, depth), (-half, eaves, depth), (half, eaves, depth), (-half,
            eaves + rise, 0), (half, eaves + rise, 0))
        .Use(roof).Both(() => m.Beam((0, eaves + rise + .08, 0), (0, eaves - .2 * rise / depth + .08, depth + .2), .09,
            half + .2))
        .Use(roof * .75).Rod((-half - .15, eaves + rise + .13, 0), (half + .15, eaves + rise + .13, 0), .11);

    public static Model House(this Model m, Paint wall, Paint roof, double half, double depth, int storeys,
        bool timbered = false)
    {
        // Two storeys put the eaves at 3.2, and the rise grows with depth, so the roof keeps one
        // pitch at any size.
        double eaves = storeys * Storey + .2, rise = depth * 1.1;
        // The chimney starts at the eaves, inside the roof, so no gap shows where it passes
        // through the slope behind the ridge.
        m.Gabled(wall, roof, half, depth, eaves, rise).Use(Stone * .6).Box(-half - .04, half + .04, 0, .3, depth + .04)
            .Use(Brick).Box(half * .45 - .25, half * .45 + .25, eaves, eaves + rise + .7, .22, -depth * .25);
        Front(half, depth, door: true);
        // A yaw of 90 turns the +z face to +X, so Front swaps its arguments: the gable end is as
        // wide as the depth and stands at half.
        m.At(default, () => Front(depth, half, door: false), 90).At((half, eaves + rise * .3, 0), () => m.Window(.7), 90);
        // The dormer is a small gabled house turned by -90 so that its ridge runs along z. Its
        // window turns back by 90 and so looks the same way as the front.
        if (storeys > 1)
            m.At((-half * .3, eaves + rise * .18, depth * .55), () => m.Gabled(wall, roof, .6, .34, .6, .3)
                .At((.6, .35, 0), () => m.Window(.6), 90), -90);
        return m;

        void Front(double width, double z, bool door)
        {
            // The width is half the wall, and each column takes at least 1.16 of the whole. It has
            // to be .58 or more, because the next line divides by the count.
            int columns = (int)(width / .58);
            // Centres the outer windows in their cells: a width of 2 gives 3 columns and 1.33, so
            // windows stand at -1.33, 0 and 1.33.
            double last = width - width / columns;
            // The top row lies at 1 plus a Storey for each further floor, so the rows are exactly
            // one Storey apart: 1 and 2.5 for two floors.
            m.Row(storeys, 1, eaves - .7, y => m.Row(columns, -last, last, x => m.At((x, y, z), () => m.Window())));
            // The door takes the place of the first ground-floor window, being wider and deeper
            // than the frame and just as high at 1.4, so it hides it.
            if (door)
                m.Use(Wood * .6).Box(-last - .32, -last + .32, 0, 1.4, .1, z);
            // One post more than there are columns puts the timbers between the windows and at
            // both corners.
            if (timbered)
                m.Use(Wood * .35).Row(columns + 1, -width, width, x => m.Box(x - .07, x + .07, .3, eaves, .035, z))
                    .Row(storeys + 1, .35, eaves - .05, y => m.Box(-width, width, y - .06, y + .06, .035, z));
        }
    }

    /// <summary>
    /// The glass is smaller than the frame but thicker, so it stands out in front of it. The origin
    /// lies near the middle, to be set on the wall's surface.
    /// </summary>
    public static Model Window(this Model m, double size = 1) => m.At(default, scale: size, build: () =>
        m.Use(White).Box(-.3, .3, -.42, .4, .04).Use(DarkGlass).Box(-.21, .21, -.31, .32, .06));

    /// <summary>A tapering tower of crossed girders.</summary>
    public static Model Lattice(this Model m, double height, double foot, double top, int bays, double girder = .09) =>
        m.Row(4, 0, 270, turn =>
        m.At(default, yaw: turn, build: () =>
        {
            Spot Corner(double t, int side) => (side * double.Lerp(foot, top, t), height * t, double.Lerp(foot, top, t));
            double step = 1.0 / bays;
            // Each of the four turns draws one leg only, so no corner gets two. The last bay
            // starts at 1 - step, which keeps t + step within the tower.
            m.Rod(Corner(0, 1), Corner(1, 1), girder * 1.4).Row(bays, 0, 1 - step, t =>
                m.Rod(Corner(t + step, -1), Corner(t + step, 1), girder).Rod(Corner(t, -1), Corner(t + step, 1), girder * .7));
        }));

    public static Model Fence(this Model m, Spot from, Spot to, int posts) => m.Use(Wood * 1.3)
        .Row(posts, 0, 1, t => m.Drum(Fittings.Between(from, to, t), .95, .09))
        .Row(2, .35, .75, y => m.Rod(from + (0, y, 0), to + (0, y, 0), .055));

    /// <summary>Courses of sandbags along an arc around the origin; angles are measured as yaw is.</summary>
    public static Model Parapet(this Model m, double radius, double from, double to, int courses, double bag = .42)
    {
        // The arc's length divided by 1.75 bags, rounded down: 90 degrees at radius 3 with the
        // default bag is 4.71 / .735, so 6 bags.
        int count = (int)(double.DegreesToRadians(to - from) * radius / (bag * 1.75));
        // Odd courses shift by half of (to - from) / count, 7.5 degrees in that case, so joints do
        // not line up. The shade comes from angle and course, which makes it the same on each
        // build.
        return m.Row(courses, 0, courses - 1, course =>
            m.Row(count, from, to, turn => m.At(default, yaw: turn + course % 2 * (to - from) / count / 2, build: () =>
            m.Use(Sandbag * (.8 + Math.Abs(turn * .37 + course) % .4))
                .Cushion((radius - course * .06, bag * (.42 + course * .78), 0), (bag * .75, bag * .46, bag), bag * .42))));
    }

    public static Model Tree(this Model m, double height) =>
        m.Use(Wood * .5).Drum(default, height * .5, .18, .12).Foliage((0, height * .38, 0), height * .5)
            .Foliage((.1, height * .36, .1), height * .45);

    /// <summary>
    /// Five cones, each .3 of the height tall but only .14 apart, overlap into one crown that
    /// narrows and brightens upward. The lowest starts at .16 and hides the top of the trunk.
    /// </summary>
    public static Model Fir(this Model m, double height) =>
        m.Use(Wood * .5).Drum(default, height * .3, height * .04).Row(5, 0, 1, t =>
        m.Use(Plain(0x2c5834, 0).Mottled(.2, 1.1) * (.8 + t * .6))
            .Drum((0, height * (.16 + t * .56), 0), height * .3, height * (.27 - t * .17), .02));

    static Paint Roofing(int hex) => Plain(hex, .08).Ribbed((0, 1, 0), .3, .3).Mottled(.8, .35);
}
