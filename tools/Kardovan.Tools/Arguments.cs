/*
 * Splits a command line into leading words and -- options, which commands look up by name when
 * they need them.
 */
namespace Kardovan.Tools;

/// <summary>A command's words, followed by its <c>--name value</c> options and <c>--name</c> switches.</summary>
sealed class Arguments(string[] all)
{
    /// <summary>
    /// Words end at the first --, so in "pieces --only tank" tank is no word.
    /// </summary>
    public IReadOnlyList<string> Words { get; } = [.. all.TakeWhile(word => !word.StartsWith("--"))];

    public bool Switch(string name) => all.Contains("--" + name);

    /// <summary>
    /// Gives null when the option is absent.
    /// </summary>
    public string? Text(string name)
    {
        int at = Array.IndexOf(all, "--" + name);
        if (at < 0)
            return null;
        return at + 1 < all.Length ? all[at + 1] : throw new UsageException($"--{name} needs a value");
    }

    public int? Number(string name) => Text(name) switch
    {
        null => null,
        var text when int.TryParse(text, out int number) => number,
        var text => throw new UsageException($"--{name} takes a whole number, not \"{text}\""),
    };
}
