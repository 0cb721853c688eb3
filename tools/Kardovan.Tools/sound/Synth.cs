namespace Kardovan.Tools.Sound;

/// <summary>A synthesised sound: its name, the most it may last, and the layers that make it.</summary>
sealed record Effect(string Name, double Seconds, Action<Synth> Layers)
{
    public Clip Render()
    {
        var synth = new Synth(Seconds, seed: Name.Aggregate(0, (hash, letter) => hash * 31 + letter));
        Layers(synth);
        return synth.Finish();
    }
}

/// <summary>A layer starts, rises, holds, and then loses 60 dB over its decay. All in seconds.</summary>
readonly record struct Envelope(double At, double Decay, double Attack = 0.0005, double Hold = 0)
{
    public double Length => Attack + Hold + Decay;

    public double Level(double time) => time < Attack
        ? 0.5 - 0.5 * Math.Cos(Math.PI * time / Attack)
        : Math.Pow(0.001, Math.Max(time - Attack - Hold, 0) / Decay);
}

/// <summary>A frequency that moves evenly in pitch over the length of its layer.</summary>
readonly record struct Sweep(double From, double To)
{
    public static implicit operator Sweep(double hertz) => new(hertz, hertz);
    public static implicit operator Sweep((double From, double To) hertz) => new(hertz.From, hertz.To);

    public double At(double progress) => From * Math.Pow(To / From, progress);
}

/// <summary>Builds a mono effect by adding layers. Equal gains give layers of about equal power.</summary>
sealed class Synth(double seconds, int seed)
{
    static readonly double[] SteelPartials = [1, 1.59, 2.14, 2.76, 3.93, 5.4];

    readonly double[] mix = new double[Clip.FramesIn(seconds)];
    readonly Random random = new(seed);

    public double Between(double low, double high) => low + (high - low) * random.NextDouble();

    /// <summary>A band of noise: a crack when short and high, a whistle when narrow.</summary>
    public void Hiss(Envelope envelope, Sweep pitch, double gain, double narrowness = 0.8)
    {
        var filter = new Filter();
        Add(envelope, gain, progress =>
            filter.Step(White(pitch.At(progress) / narrowness), pitch.At(progress), narrowness).Band);
    }

    /// <summary>Noise below a frequency, churning as blast, flame and water do.</summary>
    public void Roar(Envelope envelope, Sweep cutoff, double gain, double churn = 0.4)
    {
        Filter filter = new(), slow = new();
        Add(envelope, gain, progress =>
            filter.Step(White(cutoff.At(progress)), cutoff.At(progress), 0.7).Low
            * Math.Abs(1 + churn * slow.Step(White(22), 22, 0.7).Low));
    }

    public void Tone(Envelope envelope, Sweep pitch, double gain)
    {
        double phase = 0;
        Add(envelope, gain, progress => Math.Sqrt(2) * Math.Sin(phase += Math.Tau * pitch.At(progress) / Clip.Rate));
    }

    /// <summary>Struck metal.</summary>
    public void Clank(double at, double hertz, double decay, double gain)
    {
        foreach (double partial in SteelPartials.Where(partial => partial * hertz < 16000))
            Tone(new(at, decay / Math.Sqrt(partial)), hertz * partial * Between(0.99, 1.01), gain * 0.6 / partial);
        Hiss(new(at, 0.015), Math.Min(hertz * 3, 8000), gain * 0.6);
    }

    /// <summary>Cylinders firing, no two quite alike, into an exhaust that rings at <paramref name="pipe"/>.</summary>
    public void Engine(Envelope envelope, Sweep firings, double pipe, double gain, double roughness = 0.3)
    {
        Filter body = new(), rasp = new();
        double phase = 0, strength = 1;
        Add(envelope, gain, progress =>
        {
            phase += firings.At(progress) / Clip.Rate;
            if (phase >= 1)
                (phase, strength) = (phase - 1, 1 + Between(-roughness, roughness));
            double pulse = strength * Math.Exp(-7 * phase);
            return 3.5 * body.Step(pulse - 0.14, pipe, 2).Low
                + roughness * pulse * rasp.Step(White(pipe * 4), pipe * 4, 1).Band * 3;
        });
    }

    /// <summary>Something happening a number of times at a nearly steady pace.</summary>
    public void Repeat(double from, int times, double apart, Action<double> layer)
    {
        for (int i = 0; i < times; i++)
            layer(from + apart * (i + Between(0, 0.1)));
    }

    /// <summary>Debris, drops or sparks: each is given its time and a strength, and they thin out towards the end.</summary>
    public void Scatter(double from, double to, int count, Action<double, double> layer)
    {
        for (int i = 0; i < count; i++)
        {
            double progress = Math.Pow(random.NextDouble(), 1.6);
            layer(from + (to - from) * progress, Between(0.3, 1) * (1 - 0.85 * progress));
        }
    }

    /// <summary>Overdrives everything so far, which gives a blast its density.</summary>
    public void Saturate(double drive)
    {
        double peak = mix.Max(Math.Abs);
        for (int i = 0; i < mix.Length; i++)
            mix[i] = Math.Tanh(drive * mix[i] / peak) * peak / drive;
    }

    /// <summary>Swells everything so far in and lets it recede, as a column passing by.</summary>
    public void PassBy()
    {
        for (int i = 0; i < mix.Length; i++)
            mix[i] *= Math.Min(i / (0.08 * Clip.Rate), 1) * Math.Min(2.2 * (mix.Length - i) / mix.Length, 1);
    }

    /// <summary>The land's answer: many dull reflections of everything so far.</summary>
    public void Echo(double decay, double gain, double cutoff = 1600)
    {
        const int reflections = 900;
        var filter = new Filter();
        double[] dull = [.. mix.Select(sample => filter.Step(sample, cutoff, 0.6).Low)];
        for (int n = 0; n < reflections; n++)
        {
            double progress = random.NextDouble();
            double strength = gain * Between(-1, 1) * Math.Pow(0.002, progress) * 6 / Math.Sqrt(reflections);
            int delay = Clip.FramesIn(0.02 + decay * progress);
            for (int i = delay; i < mix.Length; i++)
                mix[i] += dull[i - delay] * strength;
        }
    }

    /// <summary>The mix without the lowest rumble, which no speaker plays and which only uses up headroom.</summary>
    public Clip Finish()
    {
        var filter = new Filter();
        return new Clip([.. mix.Select(sample => (float)filter.Step(sample, 35, 0.7).High)], 1).Trimmed();
    }

    /// <summary>White noise, scaled to have a power of 1 once it is filtered to this bandwidth.</summary>
    double White(double bandwidth) => Between(-1, 1) * Math.Sqrt(1.2 * Clip.Rate / bandwidth);

    void Add(Envelope envelope, double gain, Func<double, double> source)
    {
        int start = Clip.FramesIn(envelope.At), length = Clip.FramesIn(envelope.Length);
        for (int i = 0; i < length && start + i < mix.Length; i++)
            mix[start + i] += gain * envelope.Level((double)i / Clip.Rate) * source((double)i / length);
    }
}
