/*
 * Writes animations made of short-lived pictures. Animate opens a clip, and Emit then gives each
 * Particle a bone of its own and keys its alpha, place, size, turn and frame in that clip; Glow,
 * Wave, Sparks and Twinkle only fill in particles for Emit. Bones begin with an alpha of 0 and are
 * seen where a clip raises it.
 */
namespace Kardovan.Tools.Art.Effects;

/// <summary>A picture that appears, flies and fades. Lengths are reference pixels, times seconds and angles degrees.</summary>
sealed record Particle(string Picture, double Start, double Life)
{
    public (double X, double Y) From { get; init; }

    /// <summary>How far it travels; it slows down on the way unless it is <see cref="Driven"/>.</summary>
    public (double X, double Y) By { get; init; }

    public bool Driven { get; init; }
    public double Fall { get; init; }
    public (double From, double To) Size { get; init; } = (1, 1);

    /// <summary>Height against width: a half lays a circle on the ground.</summary>
    public double Aspect { get; init; } = 1;

    public (double From, double To) Turn { get; init; }
    public double Alpha { get; init; } = 1;

    /// <summary>The share of its life after which it begins to fade.</summary>
    public double Hold { get; init; } = .4;

    public (double X, double Y)? Pivot { get; init; }
    public string? Tint { get; init; }
    public bool Additive { get; init; }
}

/// <summary>A skeleton whose bones are unseen until one of its animations shows them.</summary>
sealed class Effect
{
    public const string Folder = "texture/effects/";

    /// <summary>
    /// The fixed seed gives the same effect in every run. Every draw moves the sequence on, so a
    /// changed call also alters the particles that come after it.
    /// </summary>
    readonly Random dice = new(7);

    public SkeletonDraft Skeleton { get; } = new();

    /// <summary>The animation being written.</summary>
    public AnimationDraft Clip { get; private set; } = new(0);

    public Effect Animate(string name, double duration)
    {
        // Has to come before the first Emit, which cuts particles off at the duration of the
        // current clip, and that is 0 until then.
        Clip = Skeleton.Animate(name, duration);
        return this;
    }

    public double Any(double from, double to) => double.Lerp(from, to, dice.NextDouble());

    public string Bone(string picture, double x = 0, double y = 0, Func<BoneDraft, BoneDraft>? adjust = null)
    {
        var bone = new BoneDraft(picture, Folder + picture, null, x, y) { Alpha = 0 };
        // Callers should key the name returned by Add, as many bones are made from the same
        // picture.
        return Skeleton.Add(adjust?.Invoke(bone) ?? bone);
    }

    public Effect Emit(int count, Func<int, Particle> make)
    {
        for (int i = 0; i < count; i++)
            Emit(make(i));
        return this;
    }

    public Effect Emit(Particle p)
    {
        bool burns = p.Picture == "fire";
        // A particle that would outlast the clip is squeezed and not cut: starting at .8 with a
        // life of .5 in a clip of 1, it makes its whole journey and fade in .2 seconds.
        double end = Math.Min(p.Start + p.Life, Clip.Duration), life = end - p.Start;
        string bone = Bone(p.Picture == "puff" ? $"puff_{dice.Next(3)}" : p.Picture, p.From.X, p.From.Y, plain => plain with
        {
            Picture = burns ? null : plain.Picture,
            Frames = burns ? [.. Enumerable.Range(0, Vapours.FireFrames).Select(frame => $"{Folder}fire_{frame}")] : null,
            Rotation = p.Turn.From,
            ScaleY = p.Aspect == 1 ? null : p.Aspect,
            PivotX = p.Pivot?.X,
            PivotY = p.Pivot?.Y,
            Color = p.Tint,
            Additive = p.Additive,
        });

        // The share of the way covered at a share t of the life. Undriven particles rush off and
        // slow down: at half their life they have covered 82 per cent.
        double Gone(double t) => p.Driven ? t : 1 - Math.Pow(1 - t, 2.5);
        // The fade-in takes at most half of the held time, so the alpha keys stay in order even
        // for a very short life.
        double fadeIn = Math.Min(.03, life * p.Hold / 2);
        Clip.Straight(bone, "alpha", p.Start, 0, p.Start + fadeIn, p.Alpha, p.Start + life * p.Hold, p.Alpha, end, 0);
        if (p.By.X != 0)
            Clip.Curve(bone, "x", p.Start, end, t => p.By.X * Gone(t), p.Driven ? 1 : 5);
        // Up is positive, so Fall is subtracted; it grows with the square of the time and reaches
        // its full value at the end.
        if (p.By.Y != 0 || p.Fall != 0)
            Clip.Curve(bone, "y", p.Start, end, t => p.By.Y * Gone(t) - p.Fall * t * t);
        foreach (string axis in (string[])["scaleX", "scaleY"])
            Clip.Curve(bone, axis, p.Start, end, t =>
                double.Lerp(p.Size.From, p.Size.To, Gone(t)), p.Size.From == p.Size.To ? 1 : 4);
        // Keys are relative to the bone, whose Rotation already holds Turn.From, so they run from
        // 0 to the difference.
        if (p.Turn.From != p.Turn.To)
            Clip.Straight(bone, "rotation", p.Start, 0, end, p.Turn.To - p.Turn.From);
        // Stops just short of the number of frames, so that the whole part never points past the
        // last one.
        if (burns)
            Clip.Straight(bone, "frame", p.Start, 0, end, Vapours.FireFrames - .01);
        return this;
    }

    public Effect Glow(double start, double life, double size, string tint = "#ffb050", (double, double) at = default) =>
        Emit(new("glow", start, life)
        {
            From = at,
            Size = (size * .7, size),
            Tint = tint,
            Additive = true,
            Hold = .15,
            Alpha = .8
        });

    /// <summary>A wave that spreads over the ground.</summary>
    public Effect Wave(double start, double life, double size, string tint, (double, double) at, double alpha = .8) =>
        Emit(new("ring", start, life)
        {
            From = at,
            Size = (size * .15, size),
            Aspect = .5,
            Tint = tint,
            Alpha = alpha,
            Hold = .25
        });

    /// <summary>Sparks that fly from a point in directions between two angles.</summary>
    public Effect Sparks(int count, double start, (double, double) at, double reach, double from = 0, double to = 180) =>
        Emit(count, i =>
    {
        // Each spark draws its angle within its own slice, so the fan has no large gaps: with 6
        // sparks over 180 degrees the third flies between 60 and 90.
        double angle = double.Lerp(from, to, (i + Any(0, 1)) / count), distance = reach * Any(.55, 1);
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(angle));
        return new("streak", start, Any(.25, .45))
        {
            From = at,
            By = (cos * distance, sin * distance),
            Fall = reach * .12,
            Turn = (angle, angle),
            Size = (.2 + reach / 130, .15),
            Tint = "#ffe08c",
        };
    });

    /// <summary>Four-pointed glints scattered over an ellipse and over a span of time.</summary>
    public Effect Twinkle(int count, double start, double span, (double X, double Y) at, double reach, double size = .5) =>
        Emit(count, i =>
    {
        // Steps of 2.4 radians, about 137.5 degrees, keep neighbours in time far apart in place
        // and do not soon repeat a direction.
        var (sin, cos) = Math.SinCos(i * 2.4);
        double distance = reach * Any(.5, 1);
        // Starts are spread evenly, the last one a step before the span ends, so the clip needs up
        // to half a second beyond the span.
        return new("sparkle", start + span * i / count, .5)
        {
            From = (at.X + cos * distance * .7, at.Y + sin * distance * .55),
            By = (cos * distance * .3, sin * distance * .2 + 6),
            Size = (size * .3, size * Any(.7, 1.2)),
            Turn = (0, 40),
            Tint = "#fff2b8",
        };
    });
}
