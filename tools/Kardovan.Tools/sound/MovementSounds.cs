/*
 * Builds the sounds of moving units, one method for each means of travel. Those methods only lay
 * down the layers; Passing wraps each in an Effect that adds the same echo and pass-by afterwards,
 * so a new sound should go through it too. The shared prefix of the names makes Mastering level
 * them alike, to -21 LUFS. Synth.Between varies pitches from one strike to the next, which keeps
 * repeated steps and clanks from sounding identical.
 */
namespace Kardovan.Tools.Sound;

/// <summary>Units on the move, by what carries them.</summary>
static class MovementSounds
{
    /// <summary>
    /// Throughout and several Scatter calls follow this length, but the starts, counts and spacings
    /// given to Repeat are plain numbers and must be changed by hand to match.
    /// </summary>
    const double Seconds = 1.5;
    static readonly Envelope Throughout = new(0, 0.1, Attack: 0.01, Hold: Seconds);

    public static readonly Effect[] All =
    [
        Passing("move_foot", Boots),
        Passing("move_horse", Hooves),
        Passing("move_motorcycle", Motorcycle),
        Passing("move_wheels", Lorry),
        Passing("move_tracks", Tracks),
        Passing("move_plane", Propellers),
        Passing("move_ship", Ship),
        Passing("move_submarine", Submarine),
    ];

    static Effect Passing(string name, Action<Synth> layers) => new(name, Seconds, s =>
    {
        layers(s);
        s.Echo(0.4, 0.2);
        s.PassBy();
    });

    static void Boots(Synth s) => s.Repeat(0.05, 5, 0.28, step =>
    {
        s.Scatter(step, step + 0.06, 6, (at, strength) =>
        {
            s.Tone(new(at, 0.08), (s.Between(120, 170), 70), 0.7 * strength);
            s.Hiss(new(at, 0.09, Attack: 0.003), s.Between(400, 900), 0.7 * strength);
        });
        s.Scatter(step + 0.02, step + 0.17, 24, (at, grit) => s.Hiss(new(at, 0.02), s.Between(1500, 4500), 0.3 * grit));
        s.Clank(step + 0.12, s.Between(1700, 2600), 0.06, 0.05);
    });

    static void Hooves(Synth s)
    {
        // Two sets of three beats share one stride of 0.37 s, the second 0.11 s later and at 0.45
        // of the strength, so its beats fall between those of the first: 0.04, 0.115 and 0.19
        // against 0.15, 0.225 and 0.3.
        foreach (var (start, gain) in new[] { (0.04, 1), (0.15, 0.45) })
        {
            s.Repeat(start, 4, 0.37, stride => s.Repeat(stride, 3, 0.075, at =>
            {
                s.Hiss(new(at, 0.06), s.Between(650, 1150), gain, narrowness: 7);
                s.Tone(new(at, 0.09), (160, 75), 0.7 * gain);
                s.Hiss(new(at, 0.07), 2400, 0.12 * gain);
            }));
        }
        s.Repeat(0.25, 4, 0.37, at => s.Clank(at, s.Between(2800, 3400), 0.12, 0.05));
    }

    static void Motorcycle(Synth s)
    {
        s.Engine(new(0, 0.25, Attack: 0.02, Hold: 0.6), (30, 105), 520, 1, roughness: 0.5);
        // Starts at 58 after the first run has climbed to 105, as the engine drops on a change of
        // gear.
        s.Engine(new(0.68, 0.1, Attack: 0.05, Hold: 0.8), (58, 88), 480, 1, roughness: 0.5);
        s.Hiss(Throughout, 2200, 0.06);
    }

    static void Lorry(Synth s)
    {
        s.Engine(Throughout, (48, 92), 280, 1, roughness: 0.2);
        s.Tone(Throughout, (430, 820), 0.05);
        s.Roar(Throughout, 900, 0.25);
        s.Scatter(0.1, Seconds, 70, (at, grit) => s.Hiss(new(at, 0.02), s.Between(1500, 4000), 0.25 * grit));
    }

    static void Tracks(Synth s)
    {
        s.Engine(Throughout, (34, 56), 200, 1, roughness: 0.45);
        s.Roar(Throughout, 180, 0.5);
        // The last of the 22 clanks falls at 21 * 0.068 = 1.43 s, just inside the clip.
        s.Repeat(0, 22, 0.068, at => s.Clank(at, s.Between(520, 760), 0.09, s.Between(0.4, 0.8)));
        s.Repeat(0.15, 4, 0.31, at => s.Hiss(new(at, 0.2, Attack: 0.07), (s.Between(2100, 2500), 2800), 0.14, narrowness: 45));
    }

    static void Propellers(Synth s)
    {
        s.Engine(Throughout, (128, 92), 700, 1, roughness: 0.15);
        // Runs slightly off the first engine, 4 apart at the start and 3 at the end, so that the
        // two beat against each other.
        s.Engine(Throughout, (132, 95), 420, 0.7, roughness: 0.15);
        s.Hiss(new(0, 2.5, Attack: 0.55), (2400, 300), 0.45);
    }

    static void Ship(Synth s)
    {
        s.Engine(Throughout, (13, 17), 110, 0.8);
        s.Tone(Throughout, (88, 98), 0.15);
        s.Roar(new(0, 1.6, Attack: 0.35), (2800, 700), 0.6);
        s.Hiss(new(0.5, 1.4, Attack: 0.35), (1500, 4500), 0.3);
        s.Scatter(0.1, Seconds, 40, (at, strength) => s.Bubble(at, 0.2 * strength));
    }

    static void Submarine(Synth s)
    {
        s.Engine(Throughout, (52, 60), 130, 0.45, roughness: 0.05);
        s.Roar(Throughout, 380, 0.4, churn: 0.7);
        s.Scatter(0, Seconds, 45, (at, strength) => s.Bubble(at, 0.35 * strength));
        s.Tone(new(0.15, 1.5, Attack: 0.004), (1320, 1300), 0.55);
        s.Tone(new(0.75, 1, Attack: 0.02), 1290, 0.14);
    }

    /// <summary>
    /// A higher bubble is shorter, since the envelope is given 45 / hertz: about 0.16 s at 280 Hz
    /// and 0.04 s at 1100. The pitch rises to 1.8 times its start.
    /// </summary>
    public static void Bubble(this Synth s, double at, double gain)
    {
        double hertz = s.Between(280, 1100);
        s.Tone(new(at, 45 / hertz, Attack: 0.002), (hertz, hertz * 1.8), gain);
    }
}
