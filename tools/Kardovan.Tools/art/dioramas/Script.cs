using System.Globalization;
using System.Numerics;

namespace Kardovan.Tools.Art.Dioramas;

/// <summary>One line of a scene's script: a subject, its places, and further words and <c>name=number</c> options.</summary>
sealed class Cue(string line)
{
    readonly string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public string Subject => words[0];

    /// <summary>Each place is across the picture (-1 to 1), a distance in metres, and optionally a height.</summary>
    public IEnumerable<Vector3> Places =>
        words.Where(word => word.Contains(',')).Select(word => word.Split(',').Select(Number).ToArray())
        .Select(numbers => new Vector3(numbers[0] * numbers[1] * Lens.Spread, numbers.ElementAtOrDefault(2), -numbers[1]));

    public string Word(int index) => words[index];

    public bool Has(string word) => words.Skip(1).Contains(word);

    public float this[string option, float otherwise] =>
        words.FirstOrDefault(word => word.StartsWith(option + "=")) is { } found
            ? Number(found[(option.Length + 1)..])
            : otherwise;

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}

/// <summary>A diorama as written under <c>authoring/scenes</c>: a heading, and its cues indented below it.</summary>
sealed record Script(Cue Heading, List<Cue> Cues)
{
    public string Picture => "texture/" + Heading.Subject;

    /// <summary>Differs from scene to scene, and is the same in every run.</summary>
    public int Seed => Picture.Aggregate(0, (sum, letter) => (sum * 31 + letter) % 99991) + (int)Heading["seed", 0];

    public IEnumerable<Cue> All(string subject) => Cues.Where(cue => cue.Subject == subject);

    public static List<Script> ReadAll()
    {
        List<Script> scripts = [];
        var lines = Directory.GetFiles(Repository.Authoring("scenes"), "*.scenes").Order().SelectMany(File.ReadLines);
        foreach (string line in lines.Select(line => line.Split('#')[0]).Where(line => line.Trim() != ""))
        {
            if (line[0] == ' ')
                scripts[^1].Cues.AddRange(line.Split(';').Select(part => new Cue(part)));
            else
                scripts.Add(new(new(line), []));
        }
        return scripts;
    }
}
