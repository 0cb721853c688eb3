using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Kardovan.Desktop;

/// <summary>Reads an Ogg Vorbis file as 16-bit samples. A damaged one ends where the damage begins.</summary>
sealed class OggFile(VorbisReader reader) : IDisposable
{
    readonly float[] block = new float[4096];

    public int Rate => reader.SampleRate;
    public AudioChannels Channels => (AudioChannels)reader.Channels;
    public long TotalBytes => reader.TotalSamples * reader.Channels * sizeof(short);

    /// <summary>Null when it cannot be read.</summary>
    public static OggFile? Open(string file)
    {
        try
        {
            return new OggFile(new VorbisReader(file));
        }
        catch (Exception e) when (IsDamage(e))
        {
            return null;
        }
    }

    /// <summary>Fills the buffer as far as the file goes, and says how many bytes that is.</summary>
    public int Read(Span<byte> bytes)
    {
        var samples = MemoryMarshal.Cast<byte, short>(bytes);
        int filled = 0;
        try
        {
            while (filled < samples.Length
                && reader.ReadSamples(block, 0, Math.Min(block.Length, samples.Length - filled)) is > 0 and var read)
            {
                foreach (float sample in block.AsSpan(0, read))
                    samples[filled++] = (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
            }
        }
        catch (Exception e) when (IsDamage(e))
        {
            return filled * sizeof(short);
        }
        return filled * sizeof(short);
    }

    public void Dispose() => reader.Dispose();

    static bool IsDamage(Exception e) =>
        e is InvalidDataException or ArgumentException or IndexOutOfRangeException || AtomicFile.IsFileError(e);
}
