/*
 * Builds the hits on a tile, the destruction of a piece and a falling salvo. All three lean on
 * Blast, which puts one burst of earth, dust, fire and sparks at a given foot, time and size.
 * Animate opens a clip and what follows goes into it, so the order of calls in Hit decides which
 * clip gets which particles. Where several blasts share a clip, they are added from the highest
 * foot to the lowest and not by time.
 */
namespace Kardovan.Tools.Art.Effects;

/// <summary>Hits and explosions.</summary>
static class Impacts
{
    const string Soil = "#6a5238", Dust = "#dccca8", Soot = "#4a4642";

    /// <summary>About the tile's centre: "hurt" for shells, "hurt1" for small arms.</summary>
    public static Effect Hit()
    {
        var e = new Effect().Animate("hurt", 1.15).Blast(.14, (-17, -4), .5).Blast(0, (5, -12), .85).Animate("hurt1", .95);
        for (int i = 0; i < 8; i++)
        {
            // The impacts walk from left to right, 7.5 apart and .065 seconds after each other,
            // with some scatter.
            double start = i * .065, x = -26 + i * 7.5 + e.Any(-4, 4), y = e.Any(-22, -4);
            e.Emit(new("puff", start, .5) { From = (x, y), By = (2, 9), Size = (.1, .38), Tint = Dust, Alpha = .85 })
                .Emit(new("spout", start, .34) { From = (x, y), Size = (.14, .42), Pivot = (.5, 0), Tint = "#d8c098" });
            if (i % 2 == 0)
            {
                // Drawn once and shared, so that the sparks and the sparkle come from the same
                // spot. Only every second impact has them.
                var struck = (e.Any(-16, 16), e.Any(-4, 14));
                e.Sparks(6, start, struck, 26, -40, 220)
                    .Emit(new("sparkle", start, .16) { From = struck, Size = (.4, .8), Tint = "#fff0b0" });
            }
        }
        return e;
    }

    /// <summary>The end of a piece, about its origin.</summary>
    public static Effect Explosion()
    {
        // The height of the ground effects above the piece's origin; everything in this clip but
        // the spread of the particles is measured from it.
        const double Foot = 22;
        var e = new Effect().Animate("explode", 1.6);
        e.Emit(new("glow", 0, 1.6)
        {
            From = (0, Foot),
            Size = (1.2, 1.5),
            Aspect = .5,
            Tint = "#100c08",
            Alpha = .85,
            Hold = .65
        });
        // Later puffs rise less, from 62 for the first down to 30 for the ninth, so the smoke ends
        // as a column and not as one clump.
        e.Emit(9, i => new("puff", .2 + i * .06, 1.1)
        {
            From = (e.Any(-14, 14), Foot + 12),
            By = (e.Any(-16, 8), 62 - i * 4),
            Size = (.35, e.Any(.7, .95)),
            Turn = (0, e.Any(-25, 25)),
            Tint = Soot,
            Alpha = .9,
        });
        return e.Blast(.2, (20, Foot + 6), .7).Blast(.11, (-20, Foot + 2), .75).Blast(0, (0, Foot - 4), 1.25)
            .Emit(new("fire", .16, .95) { From = (2, Foot + 24), By = (-3, 30), Size = (.5, .85), Turn = (140, 160), Hold = .7 })
            .Emit(8, i => new("shard", .03, e.Any(.7, 1))
            {
                From = (0, Foot + 12),
                By = ((i - 3.5) * 19, e.Any(70, 120)),
                Driven = true,
                Fall = 115,
                Turn = (0, e.Any(-700, 700)),
                Size = (.35, .7),
                Hold = .85,
            });
    }

    /// <summary>A salvo that falls all over a tile, for the events of a mission.</summary>
    public static Effect Barrage()
    {
        var e = new Effect().Animate("barrage", 2.1);
        // Each entry holds a start and the point of impact. The last shell starts at .95 and its
        // fire ends at 2.04, inside the clip's 2.1 seconds.
        foreach (var (start, x, y) in new[] { (0, -18, 12), (.5, 24, 6), (.95, 2, 0), (.25, -26, -18), (.72, 14, -26) })
        {
            // The shell starts 40 to the left and 110 above its target and moves by exactly the
            // opposite, so it ends on the target. The turn of -70 lays it along that path, whose
            // slope is 110 / 40. The blast begins .01 seconds before it lands, which leaves no
            // gap.
            e.Emit(new("streak", start, .15)
            {
                From = (x - 40, y + 110),
                By = (40, -110),
                Driven = true,
                Turn = (-70, -70),
                Size = (1.2, 1.2),
                Hold = .9
            })
                .Blast(start + .14, (x, y), .8);
        }
        return e;
    }

    static Effect Blast(this Effect e, double start, (double X, double Y) foot, double size)
    {
        // Fire, glow and sparks come from this point above the ground, while dust and earth start
        // at the foot.
        var heart = (foot.X, foot.Y + 17 * size);
        // Counts are cut to whole numbers: a size of .7 gives 4 clods and 6 sparks, 1.25 gives 7
        // and 11. The fire's turn is the same at start and end, so it does not spin, but it
        // depends on the foot's X, so that neighbouring fires look different.
        return e.Wave(start, .45, 1.15 * size, "#fff0d0", foot, .6)
            .Emit(5, i => new("puff", start + .04, .85)
            {
                From = foot,
                By = ((i - 2) * 15 * size, (Math.Abs(i - 2) * 2 - 2) * size),
                Fall = -5,
                Size = (.15 * size, .5 * size),
                Tint = Dust,
                Alpha = .75,
            })
            .Emit(new("spout", start, .65) { From = foot, Size = (.35 * size, 1.05 * size), Pivot = (.5, 0), Tint = Soil })
            .Emit((int)(6 * size), _ => new("clod", start, e.Any(.55, .8))
            {
                From = foot,
                By = (e.Any(-42, 42) * size, e.Any(70, 110) * size),
                Driven = true,
                Fall = 90 * size,
                Turn = (0, 300),
                Size = (.45, .35),
                Hold = .8,
            })
            .Emit(new("fire", start, .95)
            {
                From = heart,
                By = (0, 12 * size),
                Size = (.65 * size, .85 * size),
                Turn = (foot.X * 9, foot.X * 9),
                Hold = .7
            })
            .Glow(start, .3, 2 * size, at: heart).Sparks((int)(9 * size), start, heart, 52 * size, -15, 195);
    }
}
