/*
 * Builds ships from a hull and the parts that stand on it: deckhouses, bridge, funnels, masts,
 * turrets, boats and flag. Slipway supplies the model, and the other methods add to it at places
 * the caller gives, with x running toward the bow and heights counted from the waterline. Hull
 * describes its form by a breadth and a height along the ship, and uses the same two curves for
 * the solid, the portholes and the rail, so these stay together when the form changes. Funnel and
 * NavalTurret also leave named marks for smoke and muzzle.
 */
using static Kardovan.Tools.Art.Miniatures.Paints;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>The parts of ships, which float with their waterline at y = 0 and are much stouter than life.</summary>
static class Shipyard
{
    public static readonly Paint Planks = Paint.Plain(0xc0a070).Ribbed((0, 0, 1), .16, .2), IronDeck = Paint.Plain(0x66605c)
        .Mottled(.5, .3);

    /// <summary>An empty model in which everything is built taller and broader than its numbers say.</summary>
    public static Model Slipway() => new Model(Motion.Float).Exaggerated((1, 1.3, 1.25));

    /// <summary>A hull with a flared bow, a deck that rises toward it, and a row of portholes.</summary>
    public static Model Hull(this Model m, Paint side, Paint deck, double half, double beam, double freeboard,
        double sheer = .35, double stern = .35)
    {
        // Half the width at t, from 0 at the stern to 1 at the bow. The outer Max keeps the curve
        // from going negative near the tip.
        double Breadth(double t) => beam * Math.Max(Curves.Through(t, stern, .8, .97, 1, 1, .95, .76, .44, 0), 0);
        // Level up to t = .45, then a parabola up to freeboard + sheer at the bow. Halfway along
        // the rise, at t = .725, a quarter of the sheer is added.
        double Height(double t) => freeboard + sheer * Math.Pow(Math.Max(t - .45, 0) / .55, 2);
        // A table for Gap, which is asked about one point after another and so only blends two
        // entries rather than working out the curve.
        double[] breadths = [.. Enumerable.Range(0, 201).Select(i => Breadth(i / 200.0))];
        // Tells how far a point lies outside the hull, with negative values inside.
        double Gap(System.Numerics.Vector3 at)
        {
            // low is 0 at the highest deck and 1 at the waterline, where the length shrinks by .6:
            // with half = 4 the bow ends at x = 3.4 below and 4 above. The clamp holds along to
            // 199.98, so the entry after it still exists.
            double low = Math.Max(1 - at.Y / (freeboard + sheer), 0), t = (at.X + half) / (2 * half - low * .6), along =
                Math.Clamp(t, 0, .9999) * 200;
            // The sides draw in by 12 percent at the waterline, which gives the flare.
            double width = double.Lerp(breadths[(int)along], breadths[(int)along + 1], along % 1) * (1 - .12 * low);
            // The largest of side, deck and stern distances is their common solid. Ahead of the
            // bow the clamped table no longer changes, so t - 1 adds the distance there. The
            // factor .8 leaves the sign, and so the surface, as it is.
            return Math.Max(Math.Max(Math.Abs(at.Z) - width + Math.Max(t - 1, 0) * half, at.Y - Height(t)), -half - at.X) * .8;
        }
        // The deck is found by its normal: surfaces within about 37 degrees of level take the deck
        // paint, so hull and deck can be one shape.
        var paint = side.Where((at, _) => at.Y < .16f, Paint.Plain(0x6c2820)).Where((_, normal) => normal.Y > .8f, deck);
        // Gap has no lower limit, so the box's floor at -.1 is what ends the hull, just under the
        // water.
        m.Use(paint).Shape((-half - .05, -.1, -beam - .05), (half + .1, freeboard + sheer + .05, beam + .05),
            at => (float)Gap(at));
        // Portholes follow the sheer .2 below the deck edge, and sit at .94 of the breadth because
        // the side leans in there.
        m.Use(Black).Row(14, .12, .86, t =>
            m.Egg((-half + t * (2 * half - .2), Height(t) - .2, Breadth(t) * .94), (.05, .05, .05)));
        // The last piece starts at 23/24 and ends at t = 1, where both rails meet at the bow.
        return m.Use(side * 1.25).Both(() => m.Row(24, 0, 23 / 24.0, t => m.Rod(Rail(t), Rail(t + 1 / 24.0), .04)));

        Spot Rail(double t) => (-half + t * 2 * half, Height(t), Breadth(t));
    }

    /// <summary>A deckhouse with a chamfered front and a darker roof.</summary>
    public static Model Deckhouse(this Model m, Paint paint, double x0, double x1, double y0, double y1, double half) =>
        m.Use(paint.Where((_, normal) => normal.Y > .9f, paint * .6)).At((0, y0, 0), () =>
            m.Faceted(y1 - y0, 1, (x0, half), (x1 - half * .45, half), (x1, half * .5)));

    /// <summary>A deckhouse with a band of windows under an overhanging roof.</summary>
    public static Model Bridge(this Model m, Paint paint, double x0, double x1, double y0, double y1, double half) => m
        .Deckhouse(paint, x0, x1, y0, y1, half)
        .Deckhouse(DarkGlass.Where((at, _) => (at.X + at.Z * .7f + 20) % .2f < .05f, paint), (x0 + x1) / 2 - .2, x1 + .015,
            y1 - .22, y1 - .08, half + .015)
        .Deckhouse(paint, x0 - .04, x1 + .07, y1, y1 + .06, half + .08);

    public static Model Funnel(this Model m, Paint paint, Spot foot, double height, double radius, double rake = 6,
        bool smokes = true) =>
        m.At(foot, pitch: rake, build: () =>
        {
            // The dark cap ends at 1.02 of the height and the blacker disc at 1.025, so the disc
            // shows on top as the opening.
            m.Stretched((1.35, 1, 1), () => m.Use(paint).Drum(default, height, radius).Use(Black * 2.2)
                .Drum((0, height * .82, 0), height * .2, radius * 1.08)
                .Use(Black * .3).Drum((0, height, 0), height * .025, radius * .8));
            // Set inside At, so the smoke point leans with the raked funnel.
            if (smokes)
                m.Mark("smoke", (0, height, 0));
        });

    public static Model Mast(this Model m, Paint paint, Spot foot, double height, bool tripod = false)
    {
        // The mast leans back by .08 in all, so the yard at .78 of the height is set back by .06
        // to lie on it.
        m.Use(paint * .7).Rod(foot, foot + (-.08, height, 0), .06, .03)
            .Rod(foot + (-.06, height * .78, -.35), foot + (-.06, height * .78, .35), .025);
        // The legs are mirrored by Both, so a tripod's foot has to be on the centre line, z = 0,
        // for them to stand evenly around the mast.
        return tripod ? m.Both(() => m.Rod(foot + (-.55, 0, .3), foot + (-.05, height * .6, 0), .04))
            .Drum(foot + (-.05, height * .56, 0), .16, .17) : m;
    }

    /// <summary>A turret that fires by itself, trained toward the viewer's side.</summary>
    public static Model NavalTurret(this Model m, Paint paint, Spot at, double size, int guns, bool aft = false) => m
        .Use(paint * .8).Drum(at with { Y = .4 }, at.Y - .4, size * .48)
        .At(at, yaw: aft ? 200 : 8, scale: size, build: () => m.Moving("turret", Motion.Recoil, () =>
        {
            // The house widens with each gun, and the barrels stand .25 apart around the middle:
            // one at 0, three at -.25, 0 and .25.
            double half = .36 + guns * .06, spread = (guns - 1) * .125;
            // The muzzle mark repeats the barrels' end point, and its pitch of 12 matches their
            // slope of .26 over 1.2. Change them together. Being inside Moving, it belongs to the
            // recoiling part.
            m.Use(paint).Plates((.62, 0, half * .8), (.1, 0, half), (-.68, 0, half * .85), (.38, .42, half * .7), (0, .46,
                half * .85), (-.64, .44, half * .75))
                .Disc((-.42, .34, 0), .07, half + .1).Row(guns, -spread, spread, z => m.Use(White * .8).Ball((.52, .22, z), .115)
                    .Use(paint * .7).Tube((.4, .2, z), (1.6, .46, z), .08, .058))
                .At((1.6, .46, 0), () => m.Mark("muzzle", default), pitch: 12);
        }));

    public static Model Lifeboats(this Model m, double x0, double x1, int count, double y, double z) =>
        m.Both(() => m.Row(count, x0, x1, x =>
        m.Use(White.Where((_, normal) => normal.Y > .9f, Wood)).Egg((x, y + .2, z), (.42, .2, .15))
            .Cut((0, y + .2, 0), (0, 1, 0))));

    /// <summary>Small twin mounts along both sides.</summary>
    public static Model SideGuns(this Model m, Paint paint, double x0, double x1, int count, double y, double z) =>
        m.Both(() => m.Row(count, x0, x1, x =>
        m.Use(paint).Cushion((x, y + .13, z), (.22, .15, .19), .07).Use(Steel)
            .Row(2, -.06, .06, side => m.Rod((x, y + .18, z + side), (x + .5, y + .36, z + side + .15), .025))));

    /// <summary>A flagstaff whose flag bears the navy's marking.</summary>
    public static Model Ensign(this Model m, Marking marking, int field, Spot foot, double height = 1.1) =>
        m.At(foot, yaw: 20, build: () =>
        m.Use(Steel).Rod(default, (0, height, 0), .025).Use(Paint.Plain(field, 0) with { Glow = .3f })
            .Box(-.8, 0, height - .55, height, .015)
            .SideDecal(marking, (-.4, height - .275, 0), .24));
}
