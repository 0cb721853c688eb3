/*
 * Holds a piece of music as notes at absolute ticks and builds it line by line from text. Read
 * hands each line to Follow, which stores a definition or extends the piece: a section line moves
 * Ticks on, and the instrument lines after it have Play fill that stretch with a phrase through
 * Keys and Strike. Names must be defined before the line that uses them, and the tempo and metre
 * in force when a line is read shape what it yields.
 */
namespace Kardovan.Tools.Sound;

/// <summary>A seat in the orchestra: a General MIDI program, its volume and its place from left (0) to right (127).</summary>
sealed record Instrument(string Name, int Program, int Volume, int Pan)
{
    public bool IsDrums => Name == "drums";

    /// <summary>Bowed or blown, so that a long note can swell.</summary>
    public bool Sustains => !IsDrums && Program is (>= 40 and <= 44) or (>= 48 and <= 79);
}

sealed record Note(Instrument Instrument, int Key, int Start, int Length, int Velocity);

/// <summary>A piece of music, read from the notation that authoring/music/README.md describes.</summary>
sealed class Score
{
    public const int Quarter = 480;
    public const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    const double RollStrokesPerSecond = 17;
    const int Accent = 14;
    static readonly Dictionary<string, int> Dynamics = new()
    {
        ["pp"] = 46,
        ["p"] = 60,
        ["mp"] = 73,
        ["mf"] = 86,
        ["f"] = 99,
        ["ff"] = 112,
    };

    readonly Dictionary<string, Instrument> instruments = [];
    readonly Dictionary<string, int> drums = [];
    readonly Dictionary<string, List<Written>> phrases = [];
    readonly Dictionary<string, Chord[][]> progressions = [];
    /// <summary>
    /// Bars of the current section, each with its chords. It is empty until the first section line,
    /// and an instrument line before that adds no notes.
    /// </summary>
    Chord[][] section = [];
    int ticksPerBar = 4 * Quarter;

    public List<Note> Notes { get; } = [];

    /// <summary>Quarter notes a minute.</summary>
    public int Tempo { get; private set; } = 120;
    /// <summary>
    /// The end of the current section, and so of the piece so far.
    /// </summary>
    public int Ticks { get; private set; }
    public double Seconds => Ticks * 60.0 / (Quarter * Tempo);

    /// <summary>
    /// Can be called again on the same score: definitions from an earlier call stay known, which is
    /// how the orchestra is read before the music. Blank lines and those starting with # are
    /// skipped.
    /// </summary>
    public void Read(IEnumerable<string> lines)
    {
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                if (line.Split(' ', Tidy) is [var first, ..] words && !first.StartsWith('#'))
                    Follow(words);
            }
            catch (FormatException e)
            {
                throw new FormatException($"line {index + 1}: {e.Message}", e);
            }
        }
    }

    void Follow(string[] words)
    {
        switch (words)
        {
            case ["instrument", var name, var program, var volume, var pan]:
                instruments[name] = new Instrument(name, int.Parse(program), int.Parse(volume), int.Parse(pan));
                break;
            case ["drum", var name, var key]:
                drums[name] = int.Parse(key);
                break;
            case ["tempo", var tempo]:
                Tempo = int.Parse(tempo);
                break;
            case ["metre", var metre] when metre.Split('/') is [var beats, var unit]:
                // Both 3/4 and 6/8 give 1440 ticks. Phrases are checked and sections measured
                // against this, so the metre line must come before them.
                ticksPerBar = int.Parse(beats) * 4 * Quarter / int.Parse(unit);
                break;
            case ["phrase", var name, .. var notes]:
                // A second line with the same name adds to the phrase, whereas chords of the same
                // name are replaced.
                phrases[name] = [.. phrases.GetValueOrDefault(name, []), .. Phrase.Parse(string.Join(' ', notes), ticksPerBar)];
                break;
            case ["chords", var name, .. var chords]:
                progressions[name] = [.. string.Join(' ', chords).Split('|', Tidy)
                    .Select(bar => bar.Split(' ').Select(Chord.Parse).ToArray())];
                break;
            case ["section", var name]:
                section = Find(progressions, name);
                Ticks += section.Length * ticksPerBar;
                break;
            // Comes after the keywords because it matches nearly any line of three or four words.
            // A keyword with the wrong number of words can land here and is then reported as an
            // instrument that is not defined.
            case [var instrument, var phrase, var dynamic, .. var register] when register.Length <= 1:
                Play(Find(instruments, instrument), Find(phrases, phrase), dynamic, register.FirstOrDefault("+0"));
                break;
            default:
                throw new FormatException("this line cannot be read");
        }
    }

    /// <summary>Repeats a phrase to the end of the current section.</summary>
    void Play(Instrument instrument, List<Written> phrase, string dynamic, string register)
    {
        // Follow has already added the section to Ticks, so its start lies one length back.
        int length = section.Length * ticksPerBar, start = Ticks - length;
        if (phrase.Count == 0 || length % phrase.Sum(note => note.Length) != 0)
            throw new FormatException("the phrase does not fit the section");
        // One mark keeps the level; two, as in p-f, move it from 60 towards 99 over the section.
        int[] levels = [.. dynamic.Split('-').Select(mark => Find(Dynamics, mark))];

        for (int at = 0, n = 0; at < length; at += phrase[n++ % phrase.Count].Length)
        {
            var note = phrase[n % phrase.Count];
            var bar = section[at / ticksPerBar];
            // Chords share their bar equally: with two in a bar of 1920 ticks, tick 959 still
            // takes the first and tick 960 the second.
            var chord = bar[at % ticksPerBar * bar.Length / ticksPerBar];
            int velocity = levels[0] + (levels[^1] - levels[0]) * at / length + (note.Accented ? Accent : 0);
            foreach (int key in note.Name.Split('+').SelectMany(name => Keys(name, chord, register)))
                Strike(new Note(instrument, key, start + at, note.Short ? note.Length / 2 : note.Length, velocity), note.Rolled);
        }
    }

    int[] Keys(string name, Chord chord, string register)
    {
        if (name == "r")
            return [];
        // Drums are looked up first, so a drum hides a chord step of the same name.
        if (drums.TryGetValue(name, out int drum))
            return [drum];
        // The register has two forms: a number of semitones to shift written pitches, such as +12,
        // or a note such as C3 as the floor for chord steps. The default +0 suits only the first.
        return char.IsUpper(name[0]) ? [Pitch.Key(name) + int.Parse(register)] : chord.Keys(name, Pitch.Key(register));
    }

    /// <summary>A roll is many strokes that grow towards the next beat.</summary>
    void Strike(Note note, bool rolled)
    {
        // A half note at tempo 120 lasts one second and gets 17 strokes, whose velocity climbs
        // from 0.5 towards 0.85 of the written one. Very short rolls still get one stroke.
        int strokes = rolled ? Math.Max((int)(note.Length * 60.0 / (Quarter * Tempo) * RollStrokesPerSecond), 1) : 1;
        for (int i = 0; i < strokes; i++)
        {
            Notes.Add(note with
            {
                Start = note.Start + note.Length * i / strokes,
                Length = note.Length / strokes,
                Velocity = rolled ? (int)(note.Velocity * (0.5 + 0.35 * i / strokes)) : note.Velocity,
            });
        }
    }

    static T Find<T>(Dictionary<string, T> known, string name) =>
        known.TryGetValue(name, out var found) ? found : throw new FormatException($"\"{name}\" is not defined");
}
