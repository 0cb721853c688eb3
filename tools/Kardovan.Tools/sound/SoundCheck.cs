/*
 * Checks the finished audio files against the levels that Mastering aims for. Findings walks the
 * folder in a fixed order, FaultsOf decodes a file into a Clip, and Faults judges that clip by its
 * name, which decides the loudness target and whether it must loop or die away. Faults needs no
 * file, so it can also judge a clip held in memory.
 */
using Kardovan.Tools.Check;
using NVorbis;

namespace Kardovan.Tools.Sound;

/// <summary>No sound clips, is silent or is louder than its kind, and the music loops without a jump or a gap.</summary>
sealed class SoundCheck : ICheck
{
    const float Clipping = 0.98f, Silence = 0.01f;
    const double ToleratedDecibels = 1.5, ShortestLoopSeconds = 60;

    public IEnumerable<string> Findings() =>
        from file in Directory.GetFiles(Repository.Content("audio"), "*.ogg").Order(StringComparer.Ordinal)
        from fault in FaultsOf(file)
        select $"audio/{Path.GetFileName(file)}: {fault}";

    public static IEnumerable<string> Faults(string name, Clip clip)
    {
        float peak = clip.Peak;
        // Has to come first: an empty clip ends here, before its last sample is asked for, and
        // silence has no finite loudness to compare.
        if (peak < Silence)
        {
            yield return "is silent";
            yield break;
        }
        if (peak > Clipping)
            yield return $"clips (peak {peak:F2})";

        double loudness = Mastering.Loudness(clip, name), target = Mastering.Target(name);
        if (Math.Abs(loudness - target) > ToleratedDecibels)
            yield return $"has a loudness of {loudness:F1} LUFS, not {target}";

        if (!Mastering.IsMusic(name))
        {
            if (MathF.Abs(clip.Samples[^1]) > Silence)
                yield return "is cut off";
        }
        else if (clip.Seconds < ShortestLoopSeconds)
            yield return $"repeats after only {clip.Seconds:F0} s";
        else if (Enumerable.Range(0, clip.Channels).Any(channel => HasSeam(clip, channel)))
            yield return "has a jump or a gap where it loops";
    }

    /// <summary>The step from the end to the start is larger than the steps around it, or either side is mute.</summary>
    static bool HasSeam(Clip clip, int channel)
    {
        const int reach = Clip.Rate / 100;
        const float mute = 0.001f, codingNoise = 0.004f;
        // Lays the last 441 frames before the first 441, the modulo wrapping past the end, so
        // index reach is the first frame of the clip.
        float[] around = [.. Enumerable.Range(clip.Frames - reach, 2 * reach)
            .Select(frame => clip.Samples[frame % clip.Frames * clip.Channels + channel])];
        float Step(int to) => MathF.Abs(around[to] - around[to - 1]);
        // Leaves out the step across the seam, which would otherwise be measured against itself.
        float usual = Enumerable.Range(1, around.Length - 1).Where(to => to != reach).Max(Step);
        return Step(reach) > usual + codingNoise || around.Chunk(reach).Any(side => side.Max(MathF.Abs) < mute);
    }

    static IEnumerable<string> FaultsOf(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            // Without this setting the reader would limit samples to the normal range and hide how
            // far a peak overshoots.
            using var reader = new VorbisReader(stream, closeOnDispose: false) { ClipSamples = false };
            if (reader.SampleRate != Clip.Rate)
                return [$"is sampled at {reader.SampleRate} Hz"];
            var samples = new float[reader.TotalSamples * reader.Channels];
            int read = reader.ReadSamples(samples, 0, samples.Length);
            // Faults runs only when its result is enumerated, after the reader is closed; it works
            // on the samples already copied out.
            return Faults(Path.GetFileNameWithoutExtension(file), new Clip(samples[..read], reader.Channels));
        }
        catch (Exception e) when (e is ArgumentException or InvalidDataException)
        {
            return ["is not Ogg Vorbis"];
        }
    }
}
