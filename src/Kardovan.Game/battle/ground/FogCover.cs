namespace Kardovan.Game.Ground;

/// <summary>The fog of war's look, shared by the tiles' covers and the land beyond the board so that the two join.</summary>
static class FogCover
{
    public const int Colour = 0x101a26;

    /// <summary>How far a cover's soft edge reaches beyond its tile, in reference pixels.</summary>
    public const float Softness = 24;

    const float Clearness = .56f;
    const int Taps = 12;

    /// <summary>
    /// The opacity of a cover that has this share of a point. The shares of all tiles add up to one everywhere, so
    /// overlapping covers always let the same light through and no pattern shows.
    /// </summary>
    public static float Opacity(float share) => 1 - MathF.Pow(Clearness, share);

    /// <summary>How much of the soft neighbourhood of a point belongs to the chosen tiles.</summary>
    public static float Share(Vector2 at, Func<Site, bool> chosen, int taps = Taps)
    {
        float found = 0, all = 0;
        for (int i = -taps; i <= taps; i++)
        {
            for (int j = -taps; j <= taps; j++)
            {
                var offset = new Vector2(i, j) / (taps + .5f);
                float weight = 1 - offset.LengthSquared();
                if (weight <= 0)
                    continue;
                all += weight;
                found += chosen(Site.At(at + offset * Softness)) ? weight : 0;
            }
        }
        return found / all;
    }
}
