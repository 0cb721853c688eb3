/*
 * Turns a Score into the bytes of a one-track MIDI file. Write gives each instrument a channel,
 * collects the events of Part at absolute ticks, then sorts them and stores the gaps between them.
 * Bytes travel as ints until the casts at the end keep their low eight bits, so shifted values
 * need no mask. The random seed is fixed, so that a score is performed the same way again.
 */
namespace Kardovan.Tools.Sound;

/// <summary>Performs a score as a standard MIDI file, with the small unevenness of human players.</summary>
static class Midi
{
    const int NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, ProgramChange = 0xC0;
    const int Volume = 7, Pan = 10, Expression = 11, Reverb = 91;
    const int Channels = 16, DrumChannel = 9;
    const int RingOutSeconds = 6;

    /// <summary>In ticks. A note is let go just before the next may come in, so that it never silences its own repeat.</summary>
    const int Looseness = 7, Breath = Looseness + 1;

    public static byte[] Write(Score score)
    {
        // Microseconds to a quarter note: tempo 120 gives 500000, written as the bytes 07 A1 20.
        int quarter = 60_000_000 / score.Tempo;
        List<(int Tick, int[] Bytes)> events = [(0, [0xFF, 0x51, 3, quarter >> 16, quarter >> 8, quarter])];
        var free = new Queue<int>(Enumerable.Range(0, Channels).Where(channel => channel != DrumChannel));
        var random = new Random(1);
        // Instruments are compared by value, so a melodic one that is redefined with another
        // volume or pan takes a further channel.
        foreach (var part in score.Notes.GroupBy(note => note.Instrument))
        {
            int channel = DrumChannel;
            if (!part.Key.IsDrums && !free.TryDequeue(out channel))
                throw new FormatException($"a score has room for {Channels - 1} instruments and the drums");
            events.AddRange(Part(part.Key, part, channel, random));
        }
        events.Add((score.Ticks + RingOutSeconds * score.Tempo * Score.Quarter / 60, [0xFF, 0x2F, 0]));

        List<int> track = [];
        int now = 0;
        // The sort is stable, so the program and controls at tick 0 stay ahead of the instrument's
        // notes there.
        foreach (var (tick, bytes) in events.OrderBy(each => each.Tick))
        {
            track.AddRange([.. VariableLength(tick - now), .. bytes]);
            now = tick;
        }
        int[] file =
        [
            .. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, Score.Quarter >> 8, Score.Quarter,
            .. "MTrk"u8, track.Count >> 24, track.Count >> 16, track.Count >> 8, track.Count, .. track,
        ];
        return [.. file.Select(value => (byte)value)];
    }

    static IEnumerable<(int, int[])> Part(Instrument instrument, IEnumerable<Note> notes, int channel, Random random)
    {
        yield return (0, [ProgramChange | channel, instrument.Program]);
        yield return (0, [Control | channel, Volume, instrument.Volume]);
        yield return (0, [Control | channel, Pan, instrument.Pan]);
        yield return (0, [Control | channel, Reverb, 85]);
        foreach (var together in notes.GroupBy(note => note.Start))
        {
            foreach (var note in together)
            {
                int velocity = Math.Clamp(note.Velocity + random.Next(-4, 5), 1, 127);
                yield return (note.Start + random.Next(Looseness), [NoteOn | channel, note.Key, velocity]);
                yield return (note.Start + note.Length - Breath, [NoteOff | channel, note.Key, 0]);
            }
            if (!instrument.Sustains)
                continue;
            // Expression acts on the whole channel, so the first note of a chord sets the curve
            // for the rest.
            foreach (var (tick, level) in Swell(together.First()))
                yield return (tick, [Control | channel, Expression, level]);
        }
    }

    /// <summary>A held note grows and then eases off; a shorter one stays level.</summary>
    static IEnumerable<(int Tick, int Level)> Swell(Note note)
    {
        const int level = 114, steps = 24;
        // The level goes from 114 up to 125 near step 10 and down to 110 at the last; a shorter
        // note sends 114 once, which undoes an earlier swell.
        for (int step = 0; step < (note.Length >= 2 * Score.Quarter ? steps : 1); step++)
            yield return (note.Start + note.Length * step / steps, level + (int)(12 * Math.Sin(3.7 * step / steps)));
    }

    static IEnumerable<int> VariableLength(int value)
    {
        for (int shift = 21; shift > 0; shift -= 7)
        {
            // Tests all that is left above the shift, so that a zero group inside a number is
            // kept: 480 becomes 83 60.
            if (value >> shift > 0)
                yield return value >> shift | 0x80;
        }
        yield return value & 0x7F;
    }
}
