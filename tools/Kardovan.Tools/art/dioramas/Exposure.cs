/*
 * Renders a stage into one colour and one depth per pixel and hands the result to the Darkroom.
 * Take is the way in: it makes the buffers and runs the passes in a fixed order, each building on
 * what the earlier ones left in colours, depths and onWater. Actors replace all three values where
 * they are hit, while puffs and streaks only blend colour and test depth. Work is shared out by
 * rows or bands, so that no two threads write the same pixel at once.
 */
using System.Numerics;
using Kardovan.Tools.Art.Miniatures;
using SkiaSharp;
using static Kardovan.Game.Ground.Noise;

namespace Kardovan.Tools.Art.Dioramas;

/// <summary>One photograph of a stage, built up from the back in linear light with a depth for every pixel.</summary>
sealed partial class Exposure
{
    /// <summary>
    /// A picture of 1280 by 720 is drawn at 2560 by 1440, and Develop receives the factor along
    /// with the colours.
    /// </summary>
    const int Oversampling = 2, BandHeight = 48;
    const float Nearest = 2, Farthest = 9000;

    readonly Stage stage;
    readonly Weather weather;
    readonly Lens lens;
    readonly int width, height;
    /// <summary>
    /// Both arrays run row by row, so pixel (x, y) is at y * width + x. Depths are metres along -Z,
    /// and float.MaxValue marks a pixel with no surface.
    /// </summary>
    readonly Vector3[] colours;
    readonly float[] depths;

    Exposure(Stage stage)
    {
        var heading = stage.Script.Heading;
        (this.stage, weather) = (stage, stage.Weather);
        (width, height) = ((int)heading["width", 1280] * Oversampling, (int)heading["height", 720] * Oversampling);
        // The eye takes its height from the ground ten metres ahead and is then put back at Z = 0,
        // the origin that depths are measured from.
        lens = new(width, height, height * heading["horizon", .48f],
            stage.OnGround(new(0, heading["eye", 2.2f], -10)) with { Z = 0 });
        colours = new Vector3[width * height];
        depths = new float[colours.Length];
        onWater = new bool[colours.Length];
        swell = heading["swell", .12f];
    }

    public static SKBitmap Take(Stage stage)
    {
        var exposure = new Exposure(stage);
        // The order matters. Water reflects what is already drawn and needs the flags that the
        // actors clear, and the effects come last because they leave no depth for a later pass to
        // test.
        exposure.SurveyGround();
        exposure.DrawLandAndSky();
        exposure.DrawActors();
        exposure.DrawPlants();
        exposure.DrawWater();
        exposure.DrawEffects(exposure.colours, exposure.depths, mirrored: false);
        return Darkroom.Develop(exposure.colours, exposure.width, Oversampling, stage.Script.Heading["exposure", 1],
            stage.Script.Heading.Has("sepia"));
    }

    /// <summary>
    /// Spreads the values from 0 to 1 evenly over neighbouring pixels, so that their few rays add up to soft light.
    /// </summary>
    static float Turn(int x, int y) => (x * .7548777f + y * .5698403f) % 1;

    /// <summary>
    /// The half pixel sends the ray through the middle of the pixel, not its corner.
    /// </summary>
    Vector3 RayAt(int x, int y) => lens.Ray(x + .5f, y + .5f);

    /// <summary>
    /// Rounds the number of bands up and cuts the last one short: 1440 rows make 30 bands, 1441
    /// make 31. Inside a band the drawing order holds, which blending depends on, though the bands
    /// themselves run in parallel.
    /// </summary>
    void InBands(Action<int, int> draw) =>
        Parallel.For(0, (height + BandHeight - 1) / BandHeight,
            band => draw(band * BandHeight, Math.Min(height, (band + 1) * BandHeight)));

    void DrawActors()
    {
        foreach (var actor in stage.Actors.OrderByDescending(actor => actor.ToWorld.Translation.Z))
        {
            // Corners nearer than two metres, or behind the eye, are moved to that depth first.
            // Project divides by Z, so a corner at Z = 0 would land at infinity and one behind the
            // eye would be flipped.
            var box = Bounds.Of(actor.Corners.Select(corner => lens.Project(corner with { Z = MathF.Min(corner.Z, -Nearest) })));
            Parallel.For(Math.Max(0, (int)box.Min.Y), Math.Min(height, (int)box.Max.Y + 1), y =>
            {
                for (int x = Math.Max(0, (int)box.Min.X); x < Math.Min(width, box.Max.X + 1); x++)
                {
                    int i = y * width + x;
                    var ray = RayAt(x, y);
                    if (actor.Hit(lens.Eye, ray, depths[i]) is not ({ } solid, var depth))
                        continue;
                    // Depth over focal length is the width of a pixel in metres at the hit.
                    // Clearing the water flag together with colour and depth stops DrawWater from
                    // covering the actor.
                    var colour = actor.Shade(stage, solid, lens.Eye + ray * depth, Vector3.Normalize(ray), depth / lens.Focal,
                        Turn(x, y));
                    (colours[i], depths[i], onWater[i]) = (weather.Hazed(colour, ray, depth), depth, false);
                }
            });
        }
    }

    /// <summary>
    /// Serves both the picture and its reflection. The target and behind arrays must belong
    /// together, and mirrored flips heights so that smoke lands where the water would show it.
    /// </summary>
    void DrawEffects(Vector3[] target, float[] behind, bool mirrored)
    {
        Vector3 Seen(Vector3 point) => lens.Project(mirrored ? point with { Y = -point.Y } : point);
        // The farthest puffs come first, since each is blended over those behind it.
        Puff[] puffs = [.. stage.Effects.Puffs.Where(puff => puff.At.Z < -Nearest).OrderBy(puff => puff.At.Z)];
        InBands((top, bottom) =>
        {
            foreach (var puff in puffs)
                DrawPuff(target, behind, puff, Seen(puff.At), top, bottom);
            // Streaks follow the puffs and so lie over any smoke in the band. Both ends must be
            // beyond the nearest depth for their projection to be usable.
            foreach (var streak in stage.Effects.Streaks.Where(streak => MathF.Max(streak.From.Z, streak.To.Z) < -Nearest))
                DrawStreak(target, behind, streak, Seen(streak.From), Seen(streak.To), top, bottom);
        });
    }

    void DrawPuff(Vector3[] target, float[] behind, Puff puff, Vector3 centre, int top, int bottom)
    {
        // At a focal length of 2304, a puff of 1 m at 100 m gets 30 pixels. The extra 1.3 leaves
        // room for the ragged rim, where body falls to nothing before the circle ends.
        float radius = puff.Radius * lens.Focal / centre.Z * 1.3f;
        if (centre.Y + radius < top || centre.Y - radius >= bottom)
            return;
        float clear = 1 - weather.Haze(centre.Z);
        // Hazing black yields just the light of the air in between. Together with clear, it hazes
        // the whole puff from one calculation at its centre.
        var air = weather.Hazed(default, lens.Ray(centre.X, centre.Y), centre.Z);
        // Rows count downwards, so the sun's height changes sign.
        var sunward = Vector2.Normalize(new(weather.ToSun.X, -weather.ToSun.Y - .25f));
        var glow = weather.Ambient * 1.15f + stage.Firelight(puff.At, -Vector3.UnitY) * .4f;
        for (int y = Math.Max(top, (int)(centre.Y - radius)); y < Math.Min(bottom, centre.Y + radius); y++)
        {
            for (int x = Math.Max(0, (int)(centre.X - radius)); x < Math.Min(width, centre.X + radius); x++)
            {
                int i = y * width + x;
                var offset = new Vector2(x - centre.X, y - centre.Y) / radius;
                float square = offset.LengthSquared();
                if (square >= 1 || behind[i] < centre.Z - puff.Radius * .6f)
                    continue;
                var at = offset * 1.9f + puff.Pattern;
                float billow = Clouds(at.X, at.Y, 4), body = (1 - square) * (.8f + .75f * billow) - .16f;
                if (body <= 0)
                    continue;
                // Cover fades as a solid surface comes near the puff's centre, which avoids a hard
                // line where smoke meets the ground.
                float cover = Step(0, .62f, body) * puff.Opacity * Step(-.6f, .5f, (behind[i] - centre.Z) / puff.Radius);
                // A spot is brighter when the cloud is thinner a short step towards the sun, which
                // gives the billows lit and shaded sides.
                float lit = Step(-.75f, 1.1f,
                    Vector2.Dot(offset, sunward) + (billow - Clouds(at.X + sunward.X * .25f, at.Y + sunward.Y * .25f, 3)) * .9f);
                float heat = puff.Heat * (.25f + body);
                // Red grows with the cube of heat, green with the fourth power and blue with the
                // fifth. Heat .5 adds (.58, .11, .01), a dull red, and heat 1 adds (4.6, 1.75,
                // .42).
                var colour = puff.Colour * (glow + weather.Sun * lit * .62f)
                    + new Vector3(4.6f, 1.75f * heat, .42f * heat * heat) * heat * heat * heat;
                target[i] = Mix(target[i], colour * clear + air, cover);
            }
        }
    }

    void DrawStreak(Vector3[] target, float[] behind, Streak streak, Vector3 from, Vector3 to, int top, int bottom)
    {
        float radius = MathF.Max(1.2f, streak.Radius * lens.Focal / from.Z);
        // The small offset keeps along from being zero when both ends fall on the same point, as
        // its squared length is a divisor below.
        Vector2 start = from.AsVector2(), along = to.AsVector2() - start + new Vector2(.01f);
        Vector2 least = Vector2.Min(start, start + along) - new Vector2(radius),
            most = Vector2.Max(start, start + along) + new Vector2(radius);
        for (int y = Math.Max(top, (int)least.Y); y < Math.Min(bottom, most.Y); y++)
        {
            for (int x = Math.Max(0, (int)least.X); x < Math.Min(width, most.X); x++)
            {
                var offset = new Vector2(x, y) - start;
                // Here t marks the nearest place on the line, 0 at from and 1 at to. Strength
                // falls as 1 - t * t, so the middle keeps .75 and the far end nothing.
                float t = Math.Clamp(Vector2.Dot(offset, along) / along.LengthSquared(), 0, 1);
                float strength = Step(radius, 0, (offset - along * t).Length()) * (1 - t * t);
                int i = y * width + x;
                // Opacity chooses the blend: above zero the streak covers what is behind it,
                // otherwise it adds light.
                if (strength > 0 && behind[i] > Mix(from.Z, to.Z, t))
                    target[i] = streak.Opacity > 0
                        ? Mix(target[i], streak.Colour, strength * streak.Opacity)
                        : target[i] + streak.Colour * strength;
            }
        }
    }
}
