namespace Kardovan.Tools.Sound;

/// <summary>Sound in memory: interleaved samples between -1 and 1.</summary>
sealed record Clip(float[] Samples, int Channels)
{
    public const int Rate = 44100;

    public int Frames => Samples.Length / Channels;
    public double Seconds => (double)Frames / Rate;
    public float Peak => Samples.Select(MathF.Abs).DefaultIfEmpty().Max();

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Lays whatever rings on after the last bar over the first, as it would on a second time through.</summary>
    public Clip Looped(double seconds)
    {
        var loop = new float[FramesIn(seconds) * Channels];
        for (int i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        return this with { Samples = loop };
    }

    /// <summary>Cuts the inaudible end off and fades out what is left.</summary>
    public Clip Trimmed()
    {
        float audible = Peak / 400;
        int frames = Array.FindLastIndex(Samples, sample => MathF.Abs(sample) > audible) / Channels + 1;
        var kept = Samples[..(frames * Channels)];
        int fade = kept.Length / 6;
        for (int i = 0; i < fade; i++)
            kept[^(i + 1)] *= (float)i / fade;
        return this with { Samples = kept };
    }
}
