/*
 * Builds the effects of guns, rockets, flames, bombs and torpedoes as timed particles in a clip
 * named "fire". Each public method starts that clip with Animate, directly or through Volley, and
 * then adds particles, whose names refer to pictures and not to clips. Report makes the flash and
 * smoke at the muzzle and Shot the tracer; Cannon uses them once and Volley once a round. Trails
 * are separate puffs, timed and placed to follow the thing that leaves them.
 */
namespace Kardovan.Tools.Art.Effects;

/// <summary>What leaves a muzzle, along the X axis. The game plays these at twice their speed.</summary>
static class Gunfire
{
    const string Powder = "#e4e0d6", Tracer = "#ffe9a0";

    /// <summary>
    /// The clip lengthens with the size, so that the slower flashes have time: .9 seconds at 1 and
    /// 1.04 at 1.35.
    /// </summary>
    public static Effect Cannon(double size) =>
        new Effect().Animate("fire", .9 + (size - 1) * .4).Report(0, size, smoke: 7).Shot(.04, 1.1 * size)
        .Sparks(5, .02, (4, 0), 38 * size, -28, 28);

    public static Effect Rifles() => Volley(3, .31, .6);

    public static Effect MachineGun() => Volley(7, .125, .6);

    public static Effect Flak()
    {
        var e = Volley(4, .17, .7);
        // The bursts come .22 seconds after each of the first three rounds, which are .17 apart,
        // just before that round's tracer ends at .26. Change the pause in both places or they
        // drift apart.
        return e.Emit(3, i => new("fire", .22 + i * .17, .55)
        {
            From = (50 + i % 2 * 12, (i - 1) * 11),
            Size = (.18, .3),
            Hold = .7
        });
    }

    public static Effect Rockets()
    {
        var e = new Effect().Animate("fire", 1.5);
        e.Emit(6, i => new("puff", i * .13, .8)
        {
            From = (-18, 0),
            By = (e.Any(-34, -16), e.Any(-8, 8)),
            Size = (.15, .55),
            Tint = Powder,
            Alpha = .8
        });
        for (int round = 0; round < 4; round++)
        {
            const double Flight = .55, Reach = 85;
            // Rockets alternate below and above the axis, ever further out: -1.5, 2.3, -3.1 and
            // 3.9. As By repeats y, each one ends at twice its starting offset and the salvo fans
            // out.
            double start = round * .19, y = (round % 2 * 2 - 1) * (1.5 + round * .8);
            var flying = new Particle("rocket", start, Flight)
            {
                From = (0, y),
                By = (Reach, y),
                Driven = true,
                Hold = .8,
                Size = (.75, .75)
            };
            // Each puff starts when the rocket has flown i / 7 of its way, on the same line but 10
            // behind it. This assumes a steady speed, so a change to Flight or Reach must reach
            // both the puffs and the rocket.
            e.Emit(6, i => new("puff", start + Flight * i / 7, .5)
            {
                From = (Reach * i / 7 - 10, y * (1 + i / 7.0)),
                Size = (.1, .26),
                Tint = Powder,
                Alpha = .7
            })
                .Emit(flying with
                {
                    Picture = "flash_1",
                    From = (-7, y),
                    Turn = (180, 180),
                    Size = (.36, .42),
                    Aspect = .6,
                    Pivot = (.08, .5)
                })
                .Emit(flying).Glow(start, .25, .7);
        }
        return e;
    }

    public static Effect Flame()
    {
        var e = new Effect().Animate("fire", 1.6).Glow(0, 1.4, 1.5, "#ff8020", (30, 0));
        e.Emit(new("flash_1", 0, 1) { Size = (.45, .6), Aspect = .4, Pivot = (.08, .5), Hold = .85 });
        // The last of the 22 flames starts at .882 and ends at 1.582, just inside the clip's 1.6
        // seconds.
        return e.Emit(22, i => new("fire", i * .042, .7)
        {
            From = (4, 0),
            By = (e.Any(56, 68), e.Any(-5, 3)),
            Fall = -9,
            Size = (.06, e.Any(.36, .48)),
            Turn = (i * 77, i * 77 + 50),
            Hold = .7,
        });
    }

    /// <summary>A stick of bombs that tip over as they fall.</summary>
    public static Effect Bombs() => new Effect().Animate("fire", 1.3).Emit(3, i => new("bomb", i * .24, .8)
    {
        From = (i * -5, -2 - i * 3),
        By = (58, 0),
        Driven = true,
        Fall = 40,
        Turn = (-5, -62),
        Size = (.9, .62),
        Hold = .88,
    });

    public static Effect Torpedo()
    {
        // Run and Reach drive both the torpedo and its wake.
        const double Run = 1.15, Reach = 70;
        var e = new Effect().Animate("fire", 1.5).Wave(0, .7, .5, "#ffffff", (3, 0));
        e.Emit(new("torpedo", .05, Run)
        {
            By = (Reach, 0),
            Driven = true,
            Hold = .85,
            Alpha = .85,
            Size = (.8, .8),
            Tint = "#d0ecff"
        });
        // The wake follows the torpedo as the rockets' smoke does: puff 8 starts at about .59,
        // when the torpedo is at 33, and is placed at 23. Dividing by 17 makes the last puff start
        // before the run ends.
        return e.Emit(16, i => new("puff", .05 + Run * i / 17, .55)
        {
            From = (Reach * i / 17 - 10, e.Any(-1, 1)),
            Size = (.1, .3),
            Aspect = .5,
            Tint = "#f0fbff",
            Alpha = .9,
        });
    }

    static Effect Volley(int rounds, double pause, double size)
    {
        var e = new Effect().Animate("fire", 1.25);
        for (int round = 0; round < rounds; round++)
        {
            // The muzzle flash varies by up to 15 percent from round to round, while the tracer
            // keeps one size. The small streak goes back and up, tumbling as it falls.
            e.Report(round * pause, size * e.Any(.85, 1.15), smoke: 1).Shot(round * pause, size * 1.3)
                .Emit(new("streak", round * pause, .4)
                {
                    From = (-12, 1),
                    By = (-6, 9),
                    Fall = 20,
                    Size = (.12, .12),
                    Aspect = 3,
                    Turn = (0, 400),
                    Tint = "#e0b040"
                });
        }
        return e;
    }

    /// <summary>
    /// The two flashes overlap: at size 1 the first lasts from 0 to .17 and the second from .07 to
    /// .23. Their pivot of .08 is where MuzzleFlash paints the muzzle, since x = -.84 lies 8
    /// percent across the picture, so both grow out of the gun.
    /// </summary>
    static Effect Report(this Effect e, double start, double size, int smoke) => e
        .Emit(smoke, i => new("puff", start + .04, e.Any(.7, 1))
        {
            From = (4 * size, 0),
            By = (e.Any(8, 34) * size, e.Any(-8, 8) * size),
            Fall = -7,
            Size = (.12 * size, e.Any(.32, .5) * size),
            Tint = Powder,
            Alpha = .75,
            Hold = .3,
        })
        .Glow(start, .3 * size, 1.3 * size, at: (12 * size, 0))
        .Emit(new("flash_1", start + .07 * size, .16 * size) { Size = (.6 * size, .72 * size), Pivot = (.08, .5), Hold = .4 })
        .Emit(new("flash_0", start, .08 + .09 * size) { Size = (.42 * size, .7 * size), Pivot = (.08, .5), Hold = .7 });

    static Effect Shot(this Effect e, double start, double size) =>
        e.Emit(new("streak", start, .26)
        {
            From = (14, 0),
            By = (70, e.Any(-3, 3)),
            Driven = true,
            Size = (size, size),
            Aspect = .8,
            Tint = Tracer,
            Hold = .6
        });
}
