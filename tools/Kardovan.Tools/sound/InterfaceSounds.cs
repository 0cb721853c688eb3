/*
 * Layers the short sounds of the interface onto a Synth, one method to a sound, and lists them in
 * All under the names by which SoundCommand picks and writes them. Mastering reads the same names
 * for loudness: ui_click is levelled to -32 LUFS, ui_msg to -25 and buy_success, whose prefix has
 * no case there, to -16.
 */
namespace Kardovan.Tools.Sound;

/// <summary>The sounds of buttons, messages and purchases. The bugle calls are scores.</summary>
static class InterfaceSounds
{
    public static readonly Effect[] All =
    [
        new("ui_click", 0.12, Switch),
        new("ui_msg", 0.7, Dispatch),
        new("buy_success", 1.4, Till),
    ];

    static void Switch(Synth s)
    {
        s.Hiss(new(0.002, 0.02), 2600, 0.6, narrowness: 2);
        s.Tone(new(0.002, 0.07), (420, 240), 0.7);
        s.Clank(0.002, 1150, 0.05, 0.4);
        s.Hiss(new(0.04, 0.02), 1900, 0.25, narrowness: 3);
    }

    /// <summary>A sheet of paper slid across the table, and two pips of the wireless.</summary>
    static void Dispatch(Synth s)
    {
        s.Hiss(new(0, 0.16, Attack: 0.06), (1400, 4200), 0.3);
        s.Tone(new(0.08, 0.1), (220, 130), 0.6);
        s.Tone(new(0.09, 0.05, Attack: 0.004, Hold: 0.035), 880, 0.35);
        s.Tone(new(0.18, 0.25, Attack: 0.004, Hold: 0.05), 1175, 0.3);
        s.Echo(0.3, 0.2, cutoff: 4000);
    }

    static void Till(Synth s)
    {
        s.Tone(new(0, 0.12), (200, 110), 0.8);
        s.Clank(0, 640, 0.1, 0.6);
        s.Scatter(0.04, 0.5, 14, (at, strength) => s.Clank(at, s.Between(2600, 4300), 0.2, 0.5 * strength));
        // The upper partial at 2.76 times the pitch, such as 3243 Hz over 1175, is no harmonic,
        // which makes the tone ring like a bell.
        foreach (var (at, hertz) in new[] { (0.1, 1175), (0.19, 1480), (0.28, 1760) })
        {
            s.Tone(new(at, 1), hertz, 0.5);
            s.Tone(new(at, 0.4), hertz * 2.76, 0.12);
        }
        s.Echo(0.6, 0.25, cutoff: 6000);
    }
}
