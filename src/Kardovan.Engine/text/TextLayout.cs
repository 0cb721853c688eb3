/*
 * Turns text into placed letters for TextGraphic to draw. SetText runs first and resolves the tags
 * into a face and a colour for each letter. Arrange then writes X and Line into those same
 * letters, and can run again for another size or width. X counts from the line's left edge; the
 * caller uses LineWidth to align the line.
 */
using System.Runtime.InteropServices;

namespace Kardovan.Engine;

/// <summary>
/// A text broken into lines, with the place of every letter. It understands &lt;b&gt; and &lt;color=#rrggbb&gt;.
/// </summary>
sealed class TextLayout
{
    public const float LineHeight = 1.22f;

    const string ColorTag = "<color=";

    public record struct Letter(char Char, Typeface Face, Color? Color, float X = 0, int Line = 0);

    readonly List<Letter> letters = [];
    readonly List<float> lineWidths = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public int Lines => lineWidths.Count;
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    public float LineWidth(int line) => lineWidths[line];

    public void SetText(string text, bool bold, bool markup)
    {
        letters.Clear();
        bool strong = false;
        Color? color = null;
        for (int i = 0; i < text.Length; i++)
        {
            // A tag that ReadTag refuses, or a "<" that is never closed, stays in the text as
            // ordinary letters. "a<b>c</b>" gives two letters, "a<i>" four.
            if (markup && text[i] == '<' && text.IndexOf('>', i) is > 0 and var end
                && ReadTag(text.AsSpan(i..(end + 1)), ref strong, ref color))
                i = end;
            else if (text[i] != '\r')
                letters.Add(new Letter(Typeface.Plain(text[i]), bold || strong ? Typeface.Bold : Typeface.Regular, color));
        }
    }

    /// <summary>Breaks lines after blanks and hyphens. A word longer than the width sticks out.</summary>
    public void Arrange(float fontSize, float width)
    {
        var all = CollectionsMarshal.AsSpan(letters);
        lineWidths.Clear();
        float pen = 0, inked = 0, widest = 0;
        for (int start = 0, end; start < all.Length; start = end)
        {
            end = WordEnd(all, start);
            float word = 0;
            foreach (var letter in all[start..end])
                word += letter.Char is ' ' or '\n' ? 0 : letter.Face.Advance(letter.Char) * fontSize;
            // A blank alone never wraps, and a word at the line's start stays there even if too
            // long, which avoids an empty line. At width 100 with the pen at 60, a word of 40 fits
            // and one of 45 moves down.
            if (pen > 0 && word > 0 && pen + word > width + 0.01f)
                EndLine();

            // By reference, so that the places land in the list itself. The count of finished
            // lines is the index of the present one.
            foreach (ref var letter in all[start..end])
            {
                (letter.X, letter.Line) = (pen, lineWidths.Count);
                if (letter.Char == '\n')
                {
                    EndLine();
                    continue;
                }
                pen += letter.Face.Advance(letter.Char) * fontSize;
                if (letter.Char != ' ')
                    inked = pen;
            }
        }
        // Closes the last line, so empty text has one line and a final line break adds an empty
        // one.
        EndLine();
        (FontSize, Size) = (fontSize, new Vector2(widest, Lines * fontSize * LineHeight));

        void EndLine()
        {
            // Takes the width up to the last visible letter, so trailing blanks do not disturb
            // alignment.
            lineWidths.Add(inked);
            (widest, pen, inked) = (MathF.Max(widest, inked), 0, 0);
        }
    }

    static int WordEnd(ReadOnlySpan<Letter> all, int start)
    {
        for (int i = start; i < all.Length; i++)
        {
            // A hyphen at the start does not end the word, so "-5" stays whole while "well-known"
            // splits after its hyphen.
            if (all[i].Char is ' ' or '\n' || (all[i].Char == '-' && i > start))
                return i + 1;
        }
        return all.Length;
    }

    static bool ReadTag(ReadOnlySpan<char> tag, ref bool strong, ref Color? color)
    {
        if (tag is "<b>" or "</b>")
            strong = tag is "<b>";
        else if (tag is "</color>")
            color = null;
        else if (tag.StartsWith(ColorTag) && Color.Parse(tag[ColorTag.Length..^1]) is { } parsed)
            color = parsed;
        else
            return false;
        return true;
    }
}
