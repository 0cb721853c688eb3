/*
 * Reads the icon sheets into entries and turns an entry's recipe into layers when asked. A recipe
 * is a list of steps separated by semicolons; a step either parses a shape through Shapes or
 * places another entry's layers, which leads back into Layers for that entry. Finished layers are
 * kept per entry, so a part used by many icons is parsed once.
 */
using SkiaSharp;

namespace Kardovan.Tools.Art.Icons;

/// <summary>One shape of an icon and what it is made of. <paramref name="Weight"/> scales its outline and bevel.</summary>
sealed record IconLayer(string Material, SKPath Shape, float Weight = 1);

/// <summary>An entry of a sheet. It is a part for other entries alone when <paramref name="Folder"/> is empty.</summary>
sealed record IconEntry(string Folder, string Name, SKSize Grid, float Scale, string? Slice, string Recipe)
{
    public string Path => $"{Folder}/{Name}";
    public SKPoint Centre => new(Grid.Width / 2, Grid.Height / 2);
}

/// <summary>The icons written down under authoring/icons/.</summary>
sealed class IconSheets
{
    const string GeneralFolder = "UI/icons";

    readonly List<IconEntry> entries = [];
    readonly Dictionary<IconEntry, List<IconLayer>> drawn = [];

    public IconSheets()
    {
        // Ordinal order makes the result independent of the file system, which matters because the
        // earlier of two equally ranked entries wins in Placed.
        foreach (string file in Directory.GetFiles(Repository.Authoring("icons"), "*.txt").Order(StringComparer.Ordinal))
            Read(File.ReadAllText(file));
    }

    public IEnumerable<IconEntry> Pictures => entries.Where(entry => entry.Folder != "");

    public List<IconLayer> Layers(IconEntry entry)
    {
        if (drawn.TryGetValue(entry, out var layers))
            return layers;
        try
        {
            // Steps are evaluated lazily, so the list has to be filled here, inside the try, for a
            // bad number or a missing word to be reported with the icon's path.
            return drawn[entry] = [.. entry.Recipe.Split(';').SelectMany(step => Step(Words(step), entry.Centre))];
        }
        catch (Exception fault) when (fault is FormatException or IndexOutOfRangeException)
        {
            throw new UsageException($"The icon {entry.Path} cannot be drawn: {fault.Message}");
        }
    }

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    void Read(string sheet)
    {
        var section = new IconEntry("", "", new(48, 48), 1, null, "");
        // A line that starts with a space is joined to the one before it, so long recipes can
        // wrap. This holds for comment lines too.
        foreach (string line in sheet.ReplaceLineEndings("\n").Replace("\n ", " ").Split('\n'))
        {
            if (line.StartsWith('['))
                section = Section(Words(line.Trim('[', ']')));
            else if (!line.StartsWith("//") && line.Split(':', 2) is [var name, var recipe])
                entries.Add(section with { Name = name, Recipe = recipe });
        }
    }

    static IconEntry Section(string[] words)
    {
        float[] numbers = [.. words[1..].Select(Shapes.Number)];
        // The third number is the width of the finished picture. A header "[UI/x 48 48 96 6]"
        // gives scale 96 / 48 = 2 and slice "6 6 6 6".
        float scale = numbers.Length > 2 ? numbers[2] / numbers[0] : 1;
        string? slice = numbers.Length > 3 ? string.Join(' ', Enumerable.Repeat(words[4], 4)) : null;
        return new(words[0] == "parts" ? "" : words[0], "", new(numbers[0], numbers[1]), scale, slice, "");
    }

    IEnumerable<IconLayer> Step(string[] words, SKPoint centre) => words switch
    {
        ["use", .. var place] => Placed(place, centre),
        [var material, "use", .. var place] => Placed(place, centre)
            .Select(layer => IconMaterials.IsSolid(layer.Material) ? layer with { Material = material } : layer),
        [var material, .. var shape] => [new(material, Shapes.Parse(shape, centre))],
        _ => [],
    };

    /// <summary>Another entry's layers: <c>NAME [X Y [SCALE [DEGREES]]]</c>, where a negative scale mirrors it.</summary>
    IEnumerable<IconLayer> Placed(string[] place, SKPoint centre)
    {
        float Number(int index, float otherwise) => index < place.Length ? Shapes.Number(place[index]) : otherwise;
        // A bare name may fit several entries; parts win over the general icons and those over
        // other folders. A full path singles out one folder.
        var source = entries.Where(entry => entry.Name == place[0] || entry.Path == place[0])
            .MinBy(entry => entry.Folder switch { "" => 0, GeneralFolder => 1, _ => 2 })
            ?? throw new FormatException($"there is no entry \"{place[0]}\"");
        float scale = Math.Abs(Number(3, 1));
        // The source's centre goes to the origin first, so scaling and turning happen about it.
        // With a 48 by 48 source, "12 12 0.5" takes the point (48, 24) to (24, 0), then (12, 0),
        // then (24, 12). Only the horizontal scale keeps its sign, so a negative one flips left
        // and right.
        var matrix = SKMatrix.CreateTranslation(-source.Centre.X, -source.Centre.Y)
            .PostConcat(SKMatrix.CreateScale(Number(3, 1), scale))
            .PostConcat(SKMatrix.CreateRotationDegrees(Number(4, 0)))
            .PostConcat(SKMatrix.CreateTranslation(Number(1, centre.X), Number(2, centre.Y)));
        // Outlines shrink more slowly than shapes: at scale 0.5 the weight falls to about 0.66.
        return Layers(source).Select(layer =>
            new IconLayer(layer.Material, Shapes.Moved(layer.Shape, matrix), layer.Weight * MathF.Pow(scale, 0.6f)));
    }
}
