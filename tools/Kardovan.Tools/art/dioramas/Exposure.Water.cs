/*
 * Paints the pixels flagged as water once the land, actors and plants stand in the picture.
 * DrawWater first has Mirror build a reflected copy of that picture, then finds each water pixel's
 * point from its depth, takes a slope from differences of WaveHeight, and blends tint, reflection,
 * sun glint and foam. Churn supplies the foam that ships raise. Only colours change here; depths
 * stay as they were, so the effects drawn later are still tested against the water surface. The
 * waterline is the plane Y = 0, about which Mirror flips its points.
 */
using System.Numerics;
using static Kardovan.Game.Ground.Noise;

namespace Kardovan.Tools.Art.Dioramas;

sealed partial class Exposure
{
    /// <summary>
    /// One flag per pixel, indexed like colours. DrawActors clears it where a solid covers the
    /// water, which keeps DrawWater from painting over the solid and lets Mirror reflect it.
    /// </summary>
    readonly bool[] onWater;

    /// <summary>The height of the waves, in metres.</summary>
    readonly float swell;

    /// <summary>Waves much smaller than <paramref name="blur"/>, the size of a pixel, are left out.</summary>
    float WaveHeight(Vector2 at, float blur)
    {
        // A swell of .12 gives a longest wave of 5.84 m. The matrix applied to place further down
        // scales it by about 1.99, which keeps step with the halving of length.
        float sum = 0, size = swell, length = 5 + 7 * swell;
        var place = new Vector2(at.X * .55f + at.Y * .25f, at.Y - at.X * .2f) / length;
        // Layers stop once a wave is shorter than three pixels. With that 5.84 m wave, a blur of 1
        // m leaves one layer and a blur of 2 m leaves none, so far water is flat.
        for (int layer = 0; layer < 7 && length > blur * 3; layer++, size *= .5f, length /= 2)
        {
            float wave = Ripple(place.X, place.Y);
            // The height peaks where the ripple crosses zero, at about .29 of size, and falls off
            // to both sides. The .012 rounds what would otherwise be a sharp crease.
            sum += size * (.45f - MathF.Sqrt(wave * wave + .012f) * 1.5f);
            place = new(1.8f * place.X + .85f * place.Y + 11, 1.8f * place.Y - .85f * place.X);
        }
        return sum;
    }

    void DrawWater()
    {
        if (!onWater.Contains(true))
            return;
        // The mirror is a separate array, so the parallel rows read it freely while each writes
        // only its own pixels of colours.
        var mirror = Mirror();
        var body = Mix(stage.Terrain.Palette.Deep, stage.Terrain.Palette.Water, .3f);
        var daylight = weather.Ambient + weather.Sun * weather.ToSun.Y * .7f;
        Parallel.For(0, height, y =>
        {
            for (int x = 0, i = y * width; x < width; x++, i++)
            {
                if (!onWater[i])
                    continue;
                Vector3 ray = RayAt(x, y), view = Vector3.Normalize(ray), point = lens.Eye + ray * depths[i];
                var at = Terrain.Flat(point);
                // Blur is the width in metres that one pixel covers at this depth. All three
                // heights use the same blur, because a layer present in one and missing in another
                // would show up as a false slope.
                float blur = depths[i] / lens.Focal, step = MathF.Max(.02f, blur), level = WaveHeight(at, blur);
                var slope = new Vector2(WaveHeight(at + new Vector2(step, 0), blur) - level,
                    WaveHeight(at + new Vector2(0, step), blur) - level) / step;
                var normal = Vector3.Normalize(new(-slope.X, 1, -slope.Y));
                var bounced = Vector3.Reflect(view, normal);

                int across = Math.Clamp(x + (int)(slope.X * height * .05f), 0, width - 1);
                // The slope shifts the lookup, which makes reflections waver. Math.Min keeps the
                // lower bound from passing y, since Math.Clamp throws when its minimum exceeds its
                // maximum.
                int down = Math.Clamp(y - (int)(slope.Y * height * .3f), Math.Min(y, (int)lens.Horizon + 2), height - 1);
                var reflected =
                    Mix(mirror[down * width + across], weather.Air(bounced), Step(.02f, .25f, MathF.Abs(slope.Y)) * .7f);
                // Seen from straight above, the surface reflects .03 of the light; at a grazing
                // angle with a swell of .12 it reflects about .72.
                float fresnel = .03f + .72f * MathF.Pow(1 - Math.Clamp(Vector3.Dot(normal, -view) + swell * .07f, 0, 1), 5.5f);

                float bed = stage.Terrain.Height(at);
                var tint = Mix(body, stage.Terrain.Palette.Shallows * .8f,
                    .6f * Step(-3.6f, 0, bed) + .3f * Step(-swell * .5f, swell * .5f, level));
                var colour = Mix(tint * tint * daylight * .62f, reflected, fresnel)
                    + weather.Sun * 1.6f * MathF.Pow(MathF.Max(0, Vector3.Dot(bounced, weather.ToSun)), 260);
                float churn = Churn(point) + Step(-.1f, .5f, level / swell) * Step(.2f, 1.4f, swell) * .66f
                    + Step(-1.1f, 0, bed) * Step(.1f, .5f, swell) * .7f;
                // Clouds is worked out only where something has stirred the water, so calm pixels
                // skip its cost.
                float foam = churn > 0
                    ? Step(.35f, .95f, churn + .5f * Clouds(at.X / 1.6f, at.Y / 1.6f, 4) * Step(0, .3f, churn))
                    : 0;
                colours[i] =
                    weather.Hazed(Mix(colour, (daylight + stage.Firelight(point, normal)) * .72f, foam), ray, depths[i]);
            }
        });
    }

    /// <summary>How much the ships have stirred the water at a point: along their sides and in their wakes.</summary>
    float Churn(Vector3 point)
    {
        float churn = 0;
        foreach (var ship in stage.Ships)
        {
            var hull = ship.Figure.Bounds;
            var local = ship.Local(point);
            // Astern counts hull lengths back from a point near the bow, and abeam counts hull
            // widths from the centre line. For a hull from -50 to 50, astern is 0 at X = 47.5 and
            // 1 at X = -52.5.
            float astern = (hull.Max.X * .95f - local.X) / hull.Size.X, abeam = MathF.Abs(local.Z) / hull.Size.Z;
            if (astern is <= 0 or > 3.5f)
                continue;
            float edge = .56f * MathF.Sqrt(MathF.Min(astern * 3.2f, 1)) + astern * .2f;
            float bowWave = Step(.2f, 0, MathF.Abs(abeam - .15f - astern * 1.7f)) * Step(1.3f, 0, astern) * .8f;
            // The strongest source wins instead of the sum, so crossing wakes do not pile up.
            churn = MathF.Max(churn, MathF.Max(bowWave, Step(edge + .4f, edge - .15f, abeam) * (.9f - astern * .22f)));
        }
        return churn;
    }

    /// <summary>
    /// The picture as a calm surface would reflect it: every pixel thrown to its mirror image below the waterline.
    /// </summary>
    Vector3[] Mirror()
    {
        var mirror = new Vector3[colours.Length];
        var behind = new float[colours.Length];
        Array.Fill(behind, float.MaxValue);
        // Projecting a point gives the same X whatever its height, so a mirror image stays in its
        // own column and each column can be filled by one thread alone.
        Parallel.For(0, width, x =>
        {
            // Sky goes in first, seen along the ray with its height flipped, and remains wherever
            // nothing solid is thrown on top.
            for (int y = Math.Max(0, (int)lens.Horizon); y < height; y++)
                mirror[y * width + x] = weather.Sky(Vector3.Normalize(RayAt(x, y) * new Vector3(1, -1, 1)));
            for (int y = 0, i = x; y < height; y++, i += width)
            {
                if (onWater[i] || depths[i] == float.MaxValue)
                    continue;
                var point = lens.Eye + RayAt(x, y) * depths[i];
                // Only the point is flipped, not the eye. With the eye at 2.2 m and a focal length
                // of 2304, a point 10 m up at 100 m shows 180 rows above the horizon and its image
                // 281 rows below.
                int row = (int)lens.Project(point with { Y = -point.Y }).Y;
                // Each pixel covers five rows, which closes gaps where neighbouring rows land
                // apart; the depth test keeps the nearest.
                for (int below = Math.Max(0, row - 2); below < Math.Min(height, row + 3); below++)
                {
                    if (depths[i] < behind[below * width + x])
                        (mirror[below * width + x], behind[below * width + x]) = (colours[i], depths[i]);
                }
            }
        });
        DrawEffects(mirror, behind, mirrored: true);
        return mirror;
    }
}
