using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Kardovan.Tools.Check;

/// <summary>Pictures, skeletons and sounds against what names them: none is missing, unused or a copy of another.</summary>
sealed partial class ResourceCheck : ICheck
{
    static readonly string[] Kinds = ["texture", "skeletons", "audio"];
    static readonly string[] NamingContent = ["xmlData", "skeletons", "mission_level", "levels"];

    public IEnumerable<string> Findings()
    {
        var files = Kinds.SelectMany(FilesOf).ToDictionary(
            file => Path.ChangeExtension(Path.GetRelativePath(Repository.Content(), file), null).Replace('\\', '/'));
        var code = Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(Repository.Root, file).Replace('\\', '/'), File.ReadAllText);
        return [.. Missing(files, code), .. Unused(files, code), .. Copies(files)];
    }

    static IEnumerable<string> FilesOf(string folder) =>
        Directory.EnumerateFiles(Repository.Content(folder), "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    // The tables' paths have their own checks. A path in the code may be the beginning of many.
    static IEnumerable<string> Missing(Dictionary<string, string> files, Dictionary<string, string> code)
    {
        var skeletons = files.Where(file => file.Key.StartsWith("skeletons/"))
            .Select(file => (file.Key, File.ReadAllText(file.Value)));
        foreach (var (source, text) in code.Select(file => (file.Key, file.Value)).Concat(skeletons))
        {
            var named = WholePath().Matches(text).Select(match => match.Value)
                .Concat(SoundCall().Matches(text).Select(match => "audio/" + match.Groups[1].Value))
                .Concat(IconCall().Matches(text).Select(match => "texture/UI/icons/" + match.Groups[1].Value));
            foreach (string path in named.Distinct()
                .Where(path => !files.Keys.Any(known => known.StartsWith(path, StringComparison.Ordinal))))
                yield return $"{source}: there is no \"{path}\"";
        }
    }

    // Paths are put together at run time, so a file counts as used when its path can be spelled from what is written somewhere.
    // A general's head on the board has his portrait's path under "battle".
    static IEnumerable<string> Unused(Dictionary<string, string> files, Dictionary<string, string> code)
    {
        var content = NamingContent.SelectMany(FilesOf).Select(file => Encoding.Latin1.GetString(File.ReadAllBytes(file)));
        var pieces = code.Values.Concat(content)
            .SelectMany(text => QuotedPiece().Matches(text).Concat(WholePath().Matches(text)).Concat(LevelFlag().Matches(text)))
            .Select(match => match.Value)
            .SelectMany(piece => new[] { piece, piece.Replace("UI/generals/", "battle/generals/") })
            .ToHashSet();
        return files.Keys.Where(path => !CanSpell(path, pieces)).Select(path => $"{path}: nothing uses it");
    }

    static bool CanSpell(string rest, HashSet<string> pieces) =>
        rest.Length == 0 || Enumerable.Range(1, rest.Length).Any(length =>
        (pieces.Contains(rest[..length]) || rest[..length].All(char.IsAsciiDigit)) && CanSpell(rest[length..], pieces));

    // A picture without words may stand under both language roots, and two pieces may cast the same shadow.
    static IEnumerable<string> Copies(Dictionary<string, string> files) =>
        from file in files
        where !file.Key.StartsWith("skeletons/") && !file.Key.EndsWith("/ground")
        group file.Key.Replace("/de/", "/") by Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file.Value))) into same
        where same.Distinct().Count() > 1
        select $"{string.Join(" and ", same.Distinct())} are the same";

    [GeneratedRegex(@"(?<![\w/])(texture|skeletons|audio)/[\w/]*", RegexOptions.ECMAScript)]
    private static partial Regex WholePath();

    [GeneratedRegex("""(?<=["},])([A-Za-z_/][\w/]+|/)(?=["{,])|(?<= ")[a-z](?=")""")]
    private static partial Regex QuotedPiece();

    [GeneratedRegex("flags/[a-z]+")]
    private static partial Regex LevelFlag();

    [GeneratedRegex("""(?:playAudio|PlaySound|playMusic)\([^"()]*"(\w+)"\)""")]
    private static partial Regex SoundCall();

    [GeneratedRegex("""(?:Theme\.Icon\(|Ui\.Icon(?:Button)?\("\w+", )"(\w+)["]""")]
    private static partial Regex IconCall();
}
