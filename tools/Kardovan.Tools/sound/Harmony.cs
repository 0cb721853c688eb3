using System.Text.RegularExpressions;

namespace Kardovan.Tools.Sound;

/// <summary>Note names as MIDI keys: C4 is 60.</summary>
static class Pitch
{
    public static int Class(string name) => ("C D EF G A B".IndexOf(name[0]) + name[1..] switch
    {
        "#" => 1,
        "b" => 11,
        _ => 0,
    }) % 12;

    public static int Key(string name) => Regex.IsMatch(name, @"^[A-G][#b]?\d$")
        ? Class(name[..^1]) + 12 * (name[^1] - '0' + 1)
        : throw new FormatException($"\"{name}\" is not a note");
}

/// <summary>A chord symbol: its root, and its notes in semitones above the root.</summary>
sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol)
    {
        var match = Regex.Match(symbol, "^([A-G][#b]?)(m|7|m7|sus|dim)?$");
        if (!match.Success)
            throw new FormatException($"\"{symbol}\" is not a chord");
        return new Chord(Pitch.Class(match.Groups[1].Value), match.Groups[2].Value switch
        {
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => [0, 4, 7],
        });
    }

    /// <summary>The keys that a figure's step stands for, with the root in the octave above <paramref name="floor"/>.</summary>
    public int[] Keys(string step, int floor)
    {
        int Above(int interval) => floor + (Root + interval + 120 - floor) % 12;
        return step switch
        {
            // Keeping every chord within the same octave moves each voice by the smallest step.
            "all" => [.. Intervals.Select(Above)],
            "1" => [Above(0)],
            "3" => [Above(0) + Intervals[1]],
            "5" => [Above(0) + Intervals[2]],
            "8" => [Above(0) + 12],
            "10" => [Above(0) + Intervals[1] + 12],
            "12" => [Above(0) + Intervals[2] + 12],
            "v" => [Above(Intervals[2])],
            _ => throw new FormatException($"\"{step}\" is not a step of a chord"),
        };
    }
}
