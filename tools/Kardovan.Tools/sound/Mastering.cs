namespace Kardovan.Tools.Sound;

/// <summary>How loud each kind of sound is, and the means of bringing a clip there without clipping.</summary>
static class Mastering
{
    /// <summary>Leaves room for the encoder's overshoot and for the music under an effect.</summary>
    const float Ceiling = 0.7f;
    const double MomentSeconds = 0.4;

    public static bool IsMusic(string name) => name.StartsWith("bgm_");

    /// <summary>In LUFS. What is heard most often is quietest, and the guns stand clear of the music.</summary>
    public static double Target(string name) => name.Split('_')[0] switch
    {
        "ui" when name == "ui_click" => -32,
        "ui" => -25,
        "bgm" => -21,
        "move" => -21,
        "fire" or "hit" => -17,
        _ => -16,
    };

    /// <summary>In LUFS, closely: the average of a piece of music, the loudest moment of an effect.</summary>
    public static double Loudness(Clip clip, string name)
    {
        double[] energy = RunningEnergy(clip);
        int window = IsMusic(name) ? clip.Frames : Clip.FramesIn(MomentSeconds);
        double loudest = 0;
        for (int end = 0; end < energy.Length; end++)
            loudest = Math.Max(loudest, energy[end] - energy[Math.Max(end - window, 0)]);
        return 10 * Math.Log10(loudest / Math.Max(window, 1)) - 0.691;
    }

    public static void Level(Clip clip, string name)
    {
        // Limiting takes some of the gain back, so close in on the target.
        for (int pass = 0; pass < 4; pass++)
        {
            float gain = (float)Math.Pow(10, (Target(name) - Loudness(clip, name)) / 20);
            for (int i = 0; i < clip.Samples.Length; i++)
                clip.Samples[i] *= gain;
            if (clip.Peak <= Ceiling)
                return;
            Limit(clip);
        }
    }

    /// <summary>Ducks smoothly around each peak. It treats the clip as a ring, so that a loop stays whole.</summary>
    static void Limit(Clip clip)
    {
        const float attack = 1 / (0.002f * Clip.Rate), release = 1 / (0.04f * Clip.Rate);
        int frames = clip.Frames;
        var gain = new float[frames];
        Array.Fill(gain, 1);
        for (int i = 0; i < clip.Samples.Length; i++)
            gain[i / clip.Channels] = MathF.Min(gain[i / clip.Channels], Ceiling / MathF.Abs(clip.Samples[i]));
        for (int i = 1; i < 2 * frames; i++)
            gain[i % frames] = MathF.Min(gain[i % frames], gain[(i - 1) % frames] + release);
        for (int i = 2 * frames - 2; i >= 0; i--)
            gain[i % frames] = MathF.Min(gain[i % frames], gain[(i + 1) % frames] + attack);
        for (int i = 0; i < clip.Samples.Length; i++)
            clip.Samples[i] *= gain[i / clip.Channels];
    }

    /// <summary>Energy up to each frame, weighted like the ear: less of the deepest bass, 4 dB more of the treble.</summary>
    static double[] RunningEnergy(Clip clip)
    {
        var energy = new double[clip.Frames + 1];
        var bass = new Filter[clip.Channels];
        var treble = new double[clip.Channels];
        for (int i = 0; i < clip.Samples.Length; i++)
        {
            int channel = i % clip.Channels, frame = i / clip.Channels;
            double sample = bass[channel].Step(clip.Samples[i], 38, 0.5).High;
            treble[channel] += 0.25 * (sample - treble[channel]);
            sample += 0.7 * (sample - treble[channel]);
            // A mono clip comes out of both speakers.
            energy[frame + 1] = energy[channel == 0 ? frame : frame + 1] + sample * sample * 2 / clip.Channels;
        }
        return energy;
    }
}
