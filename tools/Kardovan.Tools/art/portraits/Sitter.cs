using System.Globalization;
using System.Numerics;

namespace Kardovan.Tools.Art.Portraits;

/// <summary>One line of authoring/cast/portraits.txt: a person's path, and the traits that set them apart.</summary>
sealed class Sitter
{
    readonly Dictionary<string, string> traits;

    Sitter(string[] words)
    {
        Path = words[0];
        traits = words[1..].Select(word => word.Split('=')).ToDictionary(pair => pair[0], pair => pair[^1]);
    }

    public string Path { get; }

    public static IEnumerable<Sitter> All() =>
        from line in File.ReadAllText(Repository.Authoring("cast/portraits.txt")).ReplaceLineEndings("\n").Replace("\n ",
            " ").Split('\n')
        where line != "" && !line.StartsWith("//")
        select new Sitter(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    public bool Has(string trait) => traits.ContainsKey(trait);

    public string Text(string trait, string otherwise = "") => traits.GetValueOrDefault(trait, otherwise);

    public T Choice<T>(string trait) where T : struct, Enum => Has(trait) ? Enum.Parse<T>(Text(trait), true) : default;

    public Vector3 Colour(string trait, string otherwise) => Clay.Colour(Text(trait, otherwise));

    public float Number(string trait, float otherwise = 0) =>
        Has(trait) ? float.Parse(Text(trait), CultureInfo.InvariantCulture) : otherwise;

    /// <summary>A feature between -1 and 1: as written down, or else as this person happens to be born with.</summary>
    public float Feature(string trait)
    {
        int seed = (Path + trait).Aggregate(17, (hash, letter) => hash * 31 + letter);
        return Number(trait, new Random(seed).NextSingle() * 2 - 1);
    }
}
