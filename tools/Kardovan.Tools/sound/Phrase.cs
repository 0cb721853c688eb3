/*
 * Splits the text of a phrase into bars and words and yields a Written for each word, leaving the
 * meaning of the name to Score. A length holds for the words after it, across bar lines too, until
 * another is given; each call starts again from a quarter note.
 */
using System.Text.RegularExpressions;

namespace Kardovan.Tools.Sound;

/// <summary>A written note: a pitch, a chord's step, a drum or a rest, with its length in ticks and its marks.</summary>
sealed record Written(string Name, int Length, string Marks)
{
    public bool Accented => Marks.Contains('>');
    public bool Short => Marks.Contains('\'');
    public bool Rolled => Marks.Contains('~');
}

/// <summary>Reads bars of written notes.</summary>
static class Phrase
{
    public static IEnumerable<Written> Parse(string text, int ticksPerBar)
    {
        int length = Score.Quarter;
        foreach (string bar in text.Split('|', Score.Tidy))
        {
            int filled = 0;
            foreach (string word in bar.Split(' ', Score.Tidy))
            {
                var match = Regex.Match(word, @"^([\w#+]+)(?:/([1-9]\d?)(\.)?)?([>'~]*)$");
                if (!match.Success)
                    throw new FormatException($"\"{word}\" cannot be read");
                // With a dot, 6 replaces 4: /8 is 240 ticks and /8. is 360.
                if (match.Groups[2].Success)
                    length = Score.Quarter * (match.Groups[3].Success ? 6 : 4) / int.Parse(match.Groups[2].Value);
                filled += length;
                yield return new Written(match.Groups[1].Value, length, match.Groups[4].Value);
            }
            // Thrown only after the bar's notes have been yielded, so a caller must read to the
            // end before trusting them.
            if (filled != ticksPerBar)
                throw new FormatException($"the bar \"{bar}\" holds {(double)filled / Score.Quarter} quarter notes");
        }
    }
}
