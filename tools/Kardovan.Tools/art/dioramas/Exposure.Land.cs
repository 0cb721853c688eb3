/*
 * Draws the ground, sky and plants of a scene into the shared arrays of colours, depths and water
 * flags. SurveyGround must come first: it finds the depth of each pixel and lays the shadows of
 * the trees. DrawLandAndSky then colours what is not water, using those depths and shadows.
 * DrawPlants comes after it and paints leaves and grass over the result, with Dab testing and
 * updating the depths, so that land and plants hide each other correctly.
 */
using System.Numerics;
using Kardovan.Game.Ground;
using SkiaSharp;
using static Kardovan.Game.Ground.Noise;

namespace Kardovan.Tools.Art.Dioramas;

sealed partial class Exposure
{
    /// <summary>
    /// Each step goes .4 percent deeper, so steps stay fine nearby and grow with distance: going a
    /// thousand times as far takes about 1,730 of them.
    /// </summary>
    const float Stride = 1.004f, GrassReach = 60;

    /// <summary>The shadows of the trees, laid on the ground near the camera.</summary>
    readonly Field treeShade = new(new SKRect(-170, -300, 170, 0), .22f);

    /// <summary>Walks away from the camera under each column of pixels, noting where the ground comes into view.</summary>
    void SurveyGround()
    {
        // A pixel that keeps this value was never reached by ground or water, and DrawLandAndSky
        // paints it as sky.
        Array.Fill(depths, float.MaxValue);
        // Each column writes only its own pixels, so the columns can run in parallel without a
        // lock.
        Parallel.For(0, width, x =>
        {
            float across = RayAt(x, 0).X, lastRow = height * 9, lastDepth = Nearest;
            int skyline = height;
            for (float depth = Nearest; depth < Farthest && skyline > 0; depth *= Stride)
            {
                var at = new Vector2(across * depth, -depth);
                // Waves are worked out only where the land is low enough for them to reach;
                // elsewhere the lowest number lets the land win.
                float land = stage.Terrain.Height(at),
                    water = land < 2 * swell ? WaveHeight(at, depth / lens.Focal) : float.MinValue;
                float row = lens.Project(new(at.X, MathF.Max(land, water), at.Y)).Y;
                // The skyline only ever climbs. Ground behind a hill projects below it and claims
                // no pixels, which is how hidden land drops out.
                while (skyline > 0 && skyline - .5f > row)
                {
                    int i = --skyline * width + x;
                    // Finds the depth at the pixel's centre between two steps: with rows 101 and
                    // 99, the centre 100.5 lies a quarter of the way along.
                    depths[i] = Mix(lastDepth, depth, Math.Clamp((lastRow - skyline - .5f) / (lastRow - row), 0, 1));
                    onWater[i] = water > land;
                }
                (lastRow, lastDepth) = (row, depth);
            }
        });

        foreach (var leaf in stage.Flora.Leaves.Where(leaf => leaf.At.Z > treeShade.Area.Top))
        {
            // Slides the leaf down the sun's ray to its floor. With the sun towards (.8, .6, 0), a
            // leaf 4 above the floor casts its shadow 5.3 to the side. The sun must stand above
            // the horizon, as its height is the divisor.
            var foot = Terrain.Flat(leaf.At - weather.ToSun * (leaf.At.Y - leaf.Floor) / weather.ToSun.Y);
            var box = treeShade.SamplesNear(foot, foot, leaf.Radius * .5f);
            for (int row = Math.Max(1, box.Top); row < Math.Min(box.Bottom, treeShade.Rows - 2); row++)
            {
                // Shadows add up where leaves overlap, so this loop must not run in parallel over
                // the same samples.
                for (int column = Math.Max(1, box.Left); column < Math.Min(box.Right, treeShade.Columns - 2); column++)
                    treeShade.Values[row * treeShade.Columns + column] += leaf.Radius * 3;
            }
        }
    }

    void DrawLandAndSky() => Parallel.For(0, height, y =>
    {
        // Water pixels are passed over here and keep the colour they had.
        for (int x = 0, i = y * width; x < width; x++, i++)
        {
            var ray = RayAt(x, y);
            if (depths[i] == float.MaxValue)
                colours[i] = weather.Sky(Vector3.Normalize(ray));
            else if (!onWater[i])
                colours[i] = weather.Hazed(Land(lens.Eye + ray * depths[i], Turn(x, y)), ray, depths[i]);
        }
    });

    Vector3 Land(Vector3 point, float turn)
    {
        var terrain = stage.Terrain;
        var at = Terrain.Flat(point);
        // Blur is the width in metres that one pixel covers: at depth 50 with a focal length of
        // 1000 it is .05. The slope is taken over twice that, so far ground does not flicker.
        float blur = -point.Z / lens.Focal, step = MathF.Max(.02f, blur * 2), level = terrain.Height(at);
        var slope = new Vector2(terrain.Height(at + new Vector2(step, 0)) - level,
            terrain.Height(at + new Vector2(0, step)) - level) / step;
        var normal = Vector3.Normalize(new(-slope.X, 1, -slope.Y));
        var colour = terrain.Colour(point, normal, blur * 8);

        // Small bumps fade out as a pixel grows towards .12 metres, where they could only show as
        // noise.
        float rough = Step(.12f, .005f, blur) * (.12f + .3f * terrain.Palette.Roughness);
        var bump = (Drift(at, .45f, 3) + Drift(at, .07f, 1) * .5f) * rough;
        normal = Vector3.Normalize(normal + new Vector3(bump.X, 0, bump.Y));
        return colour * LightOnGround(point with { Y = level + .03f }, normal, turn);
    }

    Vector3 LightOnGround(Vector3 point, Vector3 normal, float turn)
    {
        var (sun, sky) = stage.Shelter(point, turn);
        sun *= Step(1.3f, .1f, treeShade[Terrain.Flat(point)]) * CloudLight(point);
        // Hills cast shadows only on ground more than 220 away. Seven heights at most are tested
        // towards the sun, from 14 to about 659, and passing close over a ridge dims the sun
        // partly.
        for (float far = 14; point.Z < -220 && far < 900 && sun > 0; far *= 1.9f)
        {
            var above = point + weather.ToSun * far;
            sun *= Step(-.06f * far, .03f * far, above.Y - stage.Terrain.Height(Terrain.Flat(above)));
        }

        // Grass and clods catch a low sun that a smooth plane would miss.
        float facing = MathF.Max(0, Vector3.Dot(normal, weather.ToSun) * .85f + .13f);
        return weather.Sun * sun * facing + (weather.Ambient * (.45f + .55f * normal.Y) + stage.Firelight(point, normal)) * sky;
    }

    /// <summary>The shadows of clouds lie across the distance, and one over the very front frames the picture.</summary>
    float CloudLight(Vector3 point) =>
        (1 - .75f * Step(.1f, -.25f, Ripple(point.X / 210 + stage.Script.Seed % 50, point.Z / 130) + .75f - weather.Cover * 1.3f)
            * Step(-35, -90, point.Z))
        * (1 - .55f * Step(-10.5f, -6, point.Z + Ripple(point.X / 4, 3) * 2));

    void DrawPlants()
    {
        // Light and position are worked out in parallel, but the order is kept and the dabs are
        // made one by one, because they share the arrays and the first wins at equal depth.
        var leaves = stage.Flora.Leaves.AsParallel().AsOrdered().Where(leaf => leaf.At.Z < -Nearest).Select(leaf =>
        {
            float sun = MathF.Max(0, Vector3.Dot(leaf.Normal, weather.ToSun) * .8f + .22f) * leaf.Openness * CloudLight(leaf.At);
            var light = weather.Sun * sun + weather.Ambient * (.3f + .75f * leaf.Openness) * (.85f + .3f * leaf.Normal.Y);
            var seen = lens.Project(leaf.At);
            return (seen, radius: leaf.Radius * lens.Focal / seen.Z,
                colour: weather.Hazed(leaf.Colour * light, lens.Ray(seen.X, seen.Y), seen.Z));
        });
        foreach (var (seen, radius, colour) in leaves)
            Dab(seen, radius, colour);
        DrawGrass();
    }

    void DrawGrass()
    {
        var terrain = stage.Terrain;
        bool sparse = terrain.Palette.Frozen || terrain.Palette.Farming == 0;
        var tufts = ParallelEnumerable.Range(0, width * (sparse ? 5 : 26)).AsOrdered().Select(seed =>
        {
            // Each tuft has its own seed, so the grass is the same on every run, however the
            // threads share the work. The same Chance later shapes the blades.
            var chance = new Chance(seed * 7919);
            // Spreads the tufts from 4 to 60 with more of them nearby: a power of .5 gives a depth
            // of about 15.5, not 32.
            float depth = 4 * MathF.Pow(GrassReach / 4, MathF.Pow(chance.Next(), .75f));
            var foot = stage.OnGround(new(chance.Around(1.05f) * depth * width / 2 / lens.Focal, 0, -depth));
            var at = Terrain.Flat(foot);
            float vigour = Step(-.7f, .7f, Clouds(at.X / 2.2f, at.Y / 2.2f, 2));
            bool grows = foot.Y > 1.1f && terrain.FromRoad(at) > Terrain.RoadRadius + chance.Around(.6f)
                && terrain.Wear(at, 0) < chance.Between(.1f, .8f) && (!sparse || vigour > chance.Between(.75f, 1.7f));
            // The default tuft has size 0 and is filtered out before drawing.
            if (!grows)
                return default;
            var colour = sparse ? Weather.Linear(0x8c7c54) : terrain.Colour(foot, Vector3.UnitY, 0)
                * Mix(new Vector3(.8f, .95f, .75f), new Vector3(1.5f, 1.3f, 1), chance.Next() * chance.Next());
            var light = LightOnGround(foot + Vector3.UnitY * .15f, Vector3.Normalize(Vector3.UnitY + weather.ToSun * .5f),
                chance.Next());
            return (foot, size: (.1f + .3f * vigour * vigour) * Step(GrassReach, GrassReach * .5f, depth),
                colour: colour * light, chance);
        });

        foreach (var (foot, size, colour, chance) in tufts.Where(tuft => tuft.size > 0))
        {
            var ray = (foot - lens.Eye) / -foot.Z;
            for (int blade = 0; blade < 6; blade++)
            {
                var root = lens.Project(foot + new Vector3(chance.Around(.07f), 0, chance.Around(.07f)));
                float length = size * chance.Between(.5f, 1.25f) * lens.Focal / root.Z, lean = chance.Around(.6f) + .15f;
                Vector3 dark = weather.Hazed(colour * .55f, ray, root.Z),
                    bright = weather.Hazed(colour * chance.Between(.9f, 1.5f), ray, root.Z);
                // Dabs lie .8 of a pixel apart, so a blade 8 pixels long takes about ten and shows
                // no gaps. It bends with the square of t and grows thinner and brighter to the
                // tip.
                for (float t = 0; t < 1; t += .8f / length)
                    Dab(root + new Vector3(lean * t * t, -t, 0) * length, .55f + (1 - t) * .007f * lens.Focal / root.Z,
                        Mix(dark, bright, t));
            }
        }
    }

    /// <summary>
    /// Paints a flat disc at one depth, clipped to the picture. It takes only pixels whose centres
    /// lie inside it and whose depth is greater, and clears their water flag, since a plant now
    /// stands there.
    /// </summary>
    void Dab(Vector3 centre, float radius, Vector3 colour)
    {
        for (int y = Math.Max(0, (int)(centre.Y - radius)); y < Math.Min(height, centre.Y + radius); y++)
        {
            for (int x = Math.Max(0, (int)(centre.X - radius)); x < Math.Min(width, centre.X + radius); x++)
            {
                int i = y * width + x;
                if (centre.Z < depths[i]
                    && new Vector2(x + .5f - centre.X, y + .5f - centre.Y).LengthSquared() <= radius * radius)
                    (colours[i], depths[i], onWater[i]) = (colour, centre.Z, false);
            }
        }
    }
}
