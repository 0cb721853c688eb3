/*
 * Reads a star task from a word such as "kills=12" and gives it a numeric id and a description in
 * both languages. Parse turns the word into a kind, which is its place in Words, and a value; Id
 * and Description are computed from these two alone.
 */
namespace Kardovan.Tools.Missions;

/// <summary>A star task. Its id follows from what it asks, so missions share rows and ids never shift.</summary>
sealed record StarTask(int Kind, int Value)
{
    /// <summary>
    /// Parse caps values at 999, so the ids of two kinds cannot meet: "kills=12" becomes 3012.
    /// </summary>
    const int IdsPerKind = 1000;
    const int Turns = 0, Losses = 1, Built = 2, Kills = 3, Cities = 4;
    /// <summary>
    /// The order must match the constants above, as the index is the kind; "wipeout" is 5.
    /// </summary>
    static readonly string[] Words = ["turns", "losses", "built", "kills", "cities", "wipeout"];

    public int Id => Kind * IdsPerKind + Value;

    /// <summary>
    /// The exact values stand before the discards of their kind, or the singular wordings would
    /// never be reached.
    /// </summary>
    public Wording Description => (Kind, Value) switch
    {
        (Turns, 1) => new("Win in the first turn", "In der ersten Runde siegen"),
        (Turns, _) => new($"Win within {Value} turns", $"In höchstens {Value} Runden siegen"),
        (Losses, 0) => new("Lose no unit", "Keine Einheit verlieren"),
        (Losses, 1) => new("Lose at most 1 unit", "Höchstens 1 Einheit verlieren"),
        (Losses, _) => new($"Lose at most {Value} units", $"Höchstens {Value} Einheiten verlieren"),
        (Built, 0) => new("Produce no unit", "Keine Einheit produzieren"),
        (Built, 1) => new("Produce at most 1 unit", "Höchstens 1 Einheit produzieren"),
        (Built, _) => new($"Produce at most {Value} units", $"Höchstens {Value} Einheiten produzieren"),
        (Kills, 1) => new("Destroy an enemy unit", "Eine feindliche Einheit zerstören"),
        (Kills, _) => new($"Destroy {Value} enemy units", $"{Value} feindliche Einheiten zerstören"),
        (Cities, _) => new("Hold every settlement", "Alle Ortschaften halten"),
        _ => new("Leave no enemy unit", "Keinen Feind übrig lassen"),
    };

    /// <summary>
    /// An unknown word has index -1 and ends in the exception, as does a missing or surplus value.
    /// </summary>
    public static StarTask Parse(string word)
    {
        string[] parts = word.Split('=');
        int kind = Array.IndexOf(Words, parts[0]);
        return (kind, parts.Length) switch
        {
            ( >= Cities, 1) => new StarTask(kind, 0),
            ( >= Turns and < Cities, 2) => new StarTask(kind, Statement.ParseNumber(parts[1], parts[0], 0, IdsPerKind - 1)),
            _ => throw new SourceException($"\"{word}\" is no star task: turns=N, losses=N, built=N, kills=N, cities or wipeout"),
        };
    }
}
