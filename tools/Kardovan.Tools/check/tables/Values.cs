/*
 * Supplies the rules that TableForm attaches to columns. Between, OneOf, ListOf, IdOf and Resource
 * each return a function that keeps its bounds, list or folder; ListOf and Or wrap other rules, so
 * that longer ones are built by nesting. The rules run later, in TableFormCheck, which passes in
 * the tables so that ids can be followed.
 */
using System.Globalization;
using qvl.Common;

namespace Kardovan.Tools.Check;

/// <summary>What an attribute may hold: gives the fault of a value, or null when it is sound.</summary>
delegate string? ValueRule(string value, Tables tables);

/// <summary>The kinds of value that the tables hold.</summary>
static class Values
{
    public const int PieceTypes = (int)pieces_type.pieces_max;
    const int None = -1;
    static readonly string[] PictureKinds = [".svg", ".png", ".webp", ".jpg"];

    /// <summary>Read by the player, and so the only kind on which the languages may differ.</summary>
    public static readonly ValueRule Words = (value, _) => string.IsNullOrWhiteSpace(value) ? "is empty" : null;

    public static readonly ValueRule Anything = (_, _) => null;
    public static readonly ValueRule Whole = Between(int.MinValue, int.MaxValue);
    public static readonly ValueRule Amount = AtLeast(0);
    public static readonly ValueRule Flag = Between(0, 1);
    /// <summary>
    /// Each entry may be -1, but an empty text is refused, since it splits into one blank entry
    /// that does not parse.
    /// </summary>
    public static readonly ValueRule TypeList = ListOf(Between(None, PieceTypes - 1));
    public static readonly ValueRule SoundName = Resource("audio/", ".ogg");

    /// <summary>
    /// There is no limit on the range, so "-0.5" passes. The invariant culture expects a point, so
    /// "0,5" is refused whatever the machine's language.
    /// </summary>
    public static readonly ValueRule Fraction = (value, _) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float _) ? null : $"\"{value}\" is no number";

    public static ValueRule AtLeast(int least) => Between(least, int.MaxValue);

    public static ValueRule Between(int least, int most) => (value, _) => Row.Parse(value) switch
    {
        null => $"\"{value}\" is no whole number",
        int number when number < least => $"{number} is below {least}",
        int number when number > most => $"{number} is above {most}",
        _ => null,
    };

    public static ValueRule OneOf(params int[] allowed) => (value, _) =>
        Row.Parse(value) is int number && allowed.Contains(number)
            ? null
            : $"\"{value}\" is none of {string.Join(", ", allowed)}";

    /// <summary>
    /// The length is tested first, and then only the first bad entry is named: "1,9,x" under
    /// Between(0, 2) gives "9 is above 2".
    /// </summary>
    public static ValueRule ListOf(ValueRule entry, int? length = null) => (value, tables) =>
    {
        string[] entries = value.Split(',');
        return length is not null && entries.Length != length
            ? $"has {entries.Length} entries, not {length}"
            : entries.Select(each => entry(each, tables)).FirstOrDefault(fault => fault is not null);
    };

    /// <summary>The form comes late because tables name each other in a circle.</summary>
    public static ValueRule IdOf(Func<TableForm> form) => (value, tables) =>
        Row.Parse(value) is int id && tables[form()][id] is not null ? null : $"{tables[form()].File} has no row {value}";

    public static ValueRule Picture(string folder = "") => Resource(folder, PictureKinds);

    /// <summary>
    /// Values leave out the extension: "click" under SoundName means audio/click.ogg. One existing
    /// file among the extensions is enough.
    /// </summary>
    public static ValueRule Resource(string folder, params string[] extensions) => (value, _) =>
        Exists(folder + value, extensions) ? null : $"content/{folder}{value} does not exist";

    /// <summary>
    /// The exact text is compared before the rule runs, which lets "-1" past a rule that would
    /// refuse it as below 0.
    /// </summary>
    public static ValueRule Or(this ValueRule rule, string special) =>
        (value, tables) => value == special ? null : rule(value, tables);

    public static ValueRule OrNone(this ValueRule rule) => rule.Or("-1");

    public static ValueRule OrEmpty(this ValueRule rule) => rule.Or("");

    public static bool PictureExists(string path) => Exists(path, PictureKinds);

    static bool Exists(string path, string[] extensions) => extensions.Any(kind => File.Exists(Repository.Content(path + kind)));
}
