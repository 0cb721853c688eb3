using System.Globalization;
using System.Numerics;
using Kardovan.Game.Missions;

namespace Kardovan.Tools.Art.Maps;

/// <summary>A line or an outline on the campaign map, in reference pixels from the sheet's middle with y downwards.</summary>
sealed record Feature(string Kind, float Weight, List<Vector2> Points);

/// <summary>The geography under <c>authoring/map</c>.</summary>
static class Atlas
{
    public static ILookup<string, Feature> Read()
    {
        List<Feature> features = [];
        foreach (string line in Directory.GetFiles(Repository.Authoring("map"), "*.txt").Order().SelectMany(File.ReadLines))
        {
            foreach (string word in line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (char.IsLetter(word[0]))
                    features.Add(new(word, 1, []));
                else if (word.Split(',') is [var longitude, var latitude])
                    features[^1].Points.Add(Place(Number(longitude), Number(latitude)));
                else
                    features[^1] = features[^1] with { Weight = Number(word) };
            }
        }
        return features.ToLookup(feature => feature.Kind);
    }

    public static Vector2 Place(float longitude, float latitude) =>
        CampaignMap.Project(longitude, latitude) * new Vector2(1, -1);

    /// <summary>Rounds the corners of a line by cutting them off again and again.</summary>
    public static List<Vector2> Smooth(List<Vector2> line, int rounds) => rounds == 0 ? line : Smooth(
    [
        line[0],
        .. line.Zip(line.Skip(1)).SelectMany(leg => new[] { .25f, .75f }.Select(t => Vector2.Lerp(leg.First, leg.Second, t))),
        line[^1],
    ], rounds - 1);

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
