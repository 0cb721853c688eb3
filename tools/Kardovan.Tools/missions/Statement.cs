/*
 * Splits a source line into a keyword and words for one difficulty and hands them out to whoever
 * interprets the line. Read creates the statement, or returns null when the line does not apply.
 * Each taking method removes what it returns from one shared list, so the order of calls matters
 * for plain words but not for options. End comes last and rejects whatever nobody took. Errors are
 * thrown as SourceException, without a line number.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kardovan.Tools.Missions;

/// <summary>A source line as it reads at one difficulty: its words, taken in order, and its options, taken by name.</summary>
sealed partial class Statement
{
    public static readonly string[] Difficulties = ["easy", "normal", "hard"];
    /// <summary>
    /// A choice of "-" removes the word, or the whole line when it is the keyword.
    /// </summary>
    const string Absent = "-";

    readonly string rest;
    readonly int difficulty;
    List<string>? words;

    Statement(SourceLine line, string keyword, string rest, int difficulty) =>
        (Line, Keyword, this.rest, this.difficulty) = (line, keyword, rest, difficulty);

    public SourceLine Line { get; }
    public string Keyword { get; }

    /// <summary>The speaker's key when this is a spoken line.</summary>
    public string? Speaker => Keyword.EndsWith(':') ? Keyword[..^1] : null;

    /// <summary>
    /// Options still waiting in the list do not count, since they are taken by name.
    /// </summary>
    public bool HasWord => Words.Exists(IsPlain);

    // Split on first use, because a text may hold slashes that are no choice of difficulty.
    List<string> Words => words ??= [.. Split(rest).Select(word => Choose(word, difficulty)).OfType<string>()];

    /// <summary>Null when the line does not hold at this difficulty.</summary>
    public static Statement? Read(SourceLine line, int difficulty)
    {
        var match = Shape().Match(line.Text);
        if (match.Groups["only"].Success)
        {
            string[] only = Split(match.Groups["only"].Value);
            if (only.Except(Difficulties).FirstOrDefault() is { } unknown)
                throw new SourceException($"\"{unknown}\" is no difficulty");
            if (match.Groups["keyword"].Value.EndsWith(':'))
                throw new SourceException("a spoken line is the same at every difficulty");
            if (!only.Contains(Difficulties[difficulty]))
                return null;
        }
        // The keyword may itself be a choice, so "-/x/x" leaves the line out on easy only.
        return Choose(match.Groups["keyword"].Value, difficulty) is { } keyword
            ? new Statement(line, keyword, match.Groups["rest"].Value, difficulty)
            : null;
    }

    /// <summary>
    /// Takes the first word without "=", so options may stand anywhere between plain words.
    /// </summary>
    public string Word(string what)
    {
        int at = Words.FindIndex(IsPlain);
        return at >= 0 ? Take(at) : throw new SourceException($"{what} is missing");
    }

    /// <summary>Every plain word left; there must be one.</summary>
    public List<string> RemainingWords(string what)
    {
        List<string> all = [Word(what)];
        while (HasWord)
            all.Add(Word(what));
        return all;
    }

    /// <summary>Every word left, options included.</summary>
    public List<string> Everything()
    {
        List<string> all = [.. Words];
        Words.Clear();
        return all;
    }

    public int Number(string what, int least = 0, int most = int.MaxValue) => ParseNumber(Word(what), what, least, most);

    public bool Flag(string word) => Words.Remove(word);

    /// <summary>The word after <paramref name="marker"/>, as in "as NAME".</summary>
    public string? After(string marker)
    {
        int at = Words.IndexOf(marker);
        if (at < 0)
            return null;
        // Once the marker is removed, the word after it has moved to the same index.
        Take(at);
        return at < Words.Count ? Take(at) : throw new SourceException($"\"{marker}\" needs a word after it");
    }

    /// <summary>
    /// Returns what follows "=", already reduced to this difficulty: "money=1/2/3" gives "3" on
    /// hard. Null means the option is absent or was "-".
    /// </summary>
    public string? Option(string name)
    {
        int at = Words.FindIndex(word => word.StartsWith(name + "=", StringComparison.Ordinal));
        return at < 0 ? null : Take(at)[(name.Length + 1)..];
    }

    public int? NumberOption(string name, int least, int most = int.MaxValue) =>
        Option(name) is { } text ? ParseNumber(text, name, least, most) : null;

    /// <summary>The rest of the line as a text, after <paramref name="leadingWords"/> words that stay to be taken.</summary>
    public Wording Text(int leadingWords = 0)
    {
        // The limit on parts keeps the spaces of the text itself: with one leading word, "anton
        // Good day | Guten Tag" splits into "anton" and "Good day | Guten Tag". The word list is
        // then replaced, so call this before taking any word. The leading words are not run
        // through Choose.
        string[] parts = Spaces().Split(rest, leadingWords + 1);
        words = [.. parts.Take(leadingWords)];
        return Wording.Parse(parts.ElementAtOrDefault(leadingWords) ?? "");
    }

    /// <summary>
    /// Turns a misspelt option or a surplus word into an error instead of letting it pass
    /// unnoticed.
    /// </summary>
    public void End()
    {
        if (Words.Count > 0)
            throw new SourceException($"\"{Words[0]}\" is not understood here");
    }

    /// <summary>
    /// Both bounds are inclusive. A number too big for an int fails to parse and is reported as not
    /// being a whole number.
    /// </summary>
    public static int ParseNumber(string text, string what, int least, int most = int.MaxValue)
    {
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out int number))
            throw new SourceException($"{what} must be a whole number, not \"{text}\"");
        string range = most == int.MaxValue ? $"{least} or more" : $"from {least} to {most}";
        return number >= least && number <= most ? number : throw new SourceException($"{what} must be {range}");
    }

    /// <summary>
    /// The invariant culture makes the point the decimal sign on every machine; "1,5" is refused.
    /// </summary>
    public static float ParseDecimal(string text, string what) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw new SourceException($"{what} must be a number, not \"{text}\"");

    /// <summary>
    /// Without "=", IndexOf gives -1 and valueAt becomes 0, so the whole word is the value. For
    /// "kills=3/5/8" valueAt is 6, and normal yields "kills=5". One value holds for all
    /// difficulties; two, or more than three, are an error.
    /// </summary>
    static string? Choose(string word, int difficulty)
    {
        int valueAt = word.IndexOf('=') + 1;
        string chosen = word[valueAt..].Split('/') switch
        {
            [var only] => only,
            { Length: 3 } choices => choices[difficulty],
            _ => throw new SourceException($"\"{word}\" needs three values: easy/normal/hard"),
        };
        return chosen == Absent ? null : word[..valueAt] + chosen;
    }

    string Take(int at)
    {
        string word = Words[at];
        Words.RemoveAt(at);
        return word;
    }

    static bool IsPlain(string word) => !word.Contains('=');

    static string[] Split(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    [GeneratedRegex(@"^(\[(?<only>[^\]]*)\]\s*)?(?<keyword>\S*)\s*(?<rest>.*)$")]
    private static partial Regex Shape();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();
}
