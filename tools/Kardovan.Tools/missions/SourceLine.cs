using System.Text.RegularExpressions;

namespace Kardovan.Tools.Missions;

/// <summary>A mistake in the line being read; the reader adds the file and the line number.</summary>
sealed class SourceException(string message) : Exception(message);

/// <summary>One line of a source, without its comment, with the lines indented under it.</summary>
sealed partial record SourceLine(int Number, string Text)
{
    public List<SourceLine> Children { get; } = [];

    public static List<SourceLine> ReadAll(string source)
    {
        List<SourceLine> lines = [];
        List<SourceLine> lastAddedTo = lines;
        int number = 0;
        foreach (string raw in source.Split('\n'))
        {
            number++;
            string text = Comment().Replace(raw, "").Trim();
            if (text.Length == 0)
                continue;
            if (text[0] == '|' && lastAddedTo.Count > 0)
            {
                lastAddedTo[^1] = lastAddedTo[^1] with { Text = $"{lastAddedTo[^1].Text} {text}" };
                continue;
            }
            lastAddedTo = char.IsWhiteSpace(raw[0]) && lines.Count > 0 ? lines[^1].Children : lines;
            lastAddedTo.Add(new SourceLine(number, text));
        }
        return lines;
    }

    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();
}

/// <summary>A text in both languages.</summary>
sealed record Wording(string English, string German)
{
    public static Wording Parse(string text) =>
        text.Split('|', StringSplitOptions.TrimEntries) is [not "" and var english, not "" and var german]
            ? new Wording(english, german)
            : throw new SourceException("a text is written \"English | German\"");

    public string In(bool german) => german ? German : English;
}
