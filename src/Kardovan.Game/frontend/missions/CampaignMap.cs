using System.Numerics;

namespace Kardovan.Game.Missions;

/// <summary>A name to be lettered on the campaign map, at a longitude and a latitude.</summary>
public sealed record MapName(string English, string German, float Longitude, float Latitude, bool IsSea = false);

/// <summary>The sheet that both campaign maps are drawn on: a conformal conic projection of the theatre of war.</summary>
public static class CampaignMap
{
    /// <summary>The size of the sheet in reference pixels. Its pictures are stretched to it.</summary>
    public const float Width = 2880, Height = 2400;

    public const string AxisPicture = "texture/maps/axis", AlliesPicture = "texture/maps/allies";

    const float CentreLongitude = 14, CentreLatitude = 51.6f, PixelsPerDegree = 42;

    static readonly float Cone = MathF.Sin(float.DegreesToRadians(CentreLatitude));
    static readonly float CentreRadius =
        float.RadiansToDegrees(PixelsPerDegree) / MathF.Tan(float.DegreesToRadians(CentreLatitude));

    /// <summary>The pictures serve both languages, so the screen letters these over them.</summary>
    public static IReadOnlyList<MapName> Names { get; } =
    [
        new("ATLANTIC OCEAN", "ATLANTISCHER OZEAN", -20, 44, IsSea: true), new("North Sea", "Nordsee", 3.2f, 56.4f, IsSea: true),
        new("Norwegian Sea", "Nordmeer", 2, 67.4f, IsSea: true), new("Barents Sea", "Barentssee", 41, 72.5f, IsSea: true),
        new("Mediterranean Sea", "Mittelmeer", 17.6f, 34.2f, IsSea: true),
        new("Black Sea", "Schwarzes Meer", 34.5f, 43, IsSea: true),
        new("Bay of Biscay", "Biskaya", -5.4f, 45.2f, IsSea: true),
        new("BRITAIN", "BRITANNIEN", -1.7f, 52.7f), new("FRANCE", "FRANKREICH", 2.4f, 46.6f),
        new("SPAIN", "SPANIEN", -3.8f, 39.4f),
        new("GERMANY", "DEUTSCHLAND", 11, 49.6f), new("POLAND", "POLEN", 22, 50.8f), new("ITALY", "ITALIEN", 11.6f, 43.3f),
        new("SOVIET UNION", "SOWJETUNION", 45, 54.4f), new("SWEDEN", "SCHWEDEN", 16.2f, 63.4f),
        new("FINLAND", "FINNLAND", 26.5f, 63),
        new("ROMANIA", "RUMÄNIEN", 24.8f, 46.3f), new("TURKEY", "TÜRKEI", 33.5f, 39), new("EGYPT", "ÄGYPTEN", 29, 27.6f),
        new("LIBYA", "LIBYEN", 16.5f, 28.4f), new("ALGERIA", "ALGERIEN", 3, 32), new("ICELAND", "ISLAND", -18.6f, 65),
    ];

    public static string PictureOf(Campaign campaign) => campaign.IsAllies ? AlliesPicture : AxisPicture;

    /// <summary>Where a place lies, in reference pixels from the middle of the sheet with y upwards.</summary>
    public static Vector2 Project(float longitude, float latitude)
    {
        float radius = CentreRadius * MathF.Pow(Stretch(CentreLatitude) / Stretch(latitude), Cone);
        var (sin, cos) = MathF.SinCos(Cone * float.DegreesToRadians(longitude - CentreLongitude));
        return new(radius * sin, CentreRadius - radius * cos);
    }

    /// <summary>Nudges points apart until no two are much closer than <paramref name="gap"/>.</summary>
    public static Vector2[] Spread(IEnumerable<Vector2> points, float gap)
    {
        Vector2[] spread = [.. points];
        for (int round = 0; round < 20; round++)
        {
            for (int i = 0; i < spread.Length; i++)
            {
                for (int j = 0; j < i; j++)
                {
                    var apart = spread[i] == spread[j] ? Vector2.UnitX : spread[i] - spread[j];
                    var push = Vector2.Normalize(apart) * MathF.Max(0, gap - apart.Length()) / 2;
                    (spread[i], spread[j]) = (spread[i] + push, spread[j] - push);
                }
            }
        }
        return spread;
    }

    static float Stretch(float latitude) => MathF.Tan(float.DegreesToRadians(45 + latitude / 2));
}
