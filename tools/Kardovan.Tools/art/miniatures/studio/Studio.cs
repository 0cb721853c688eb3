/*
 * Ray-traces a model's solids into bitmaps of the camera's full picture size, clear wherever
 * nothing is drawn. The constructor fixes the camera axes, the world size of a pixel and a tree of
 * the solids that do not spin; the drawing methods shown only read them. Whole and Layer pick the
 * solids to show and those that merely hide them, and hand both to Expose. Expose traces a grid of
 * samples per pixel, has Shade colour the hits and DrawOutline ink the depth jumps, then averages
 * the samples.
 */
using System.Numerics;
using SkiaSharp;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>Photographs a model that stands on the plane y = 0. Whatever lies below that plane is not seen.</summary>
sealed partial class Studio
{
    /// <summary>
    /// All but SunSize are in picture pixels, so bevels, sky shade and ink keep their look when the
    /// camera's scale changes.
    /// </summary>
    const float Bevel = 1.3f, SkyReach = 16, LiftOff = .45f, InkDepth = 7, SunSize = .09f;
    const int SkyRays = 2;
    static readonly ParallelOptions Workers = new() { MaxDegreeOfParallelism = 3 };
    static readonly Vector3 Ink = Paint.Rgb(0x14140f);

    readonly Model model;
    readonly Camera camera;
    readonly Lighting light;
    readonly SolidTree whole;
    readonly Vector3 right, up, back;
    readonly float pixel, standOff;

    public Studio(Model model, Camera camera, Lighting? lighting = null)
    {
        (this.model, this.camera, light) = (model, camera, lighting ?? new());
        (right, up, back) = camera.Axes();
        pixel = 1 / camera.Scale;
        // The model's diagonal plus its offset from the target puts the start of parallel rays in
        // front of the whole model.
        standOff = model.Bounds.Size.Length() + Vector3.Distance(model.Bounds.Centre, camera.Target);
        // Spinning parts are missing here, so in Shade the other parts darken them but they never
        // block sun or sky themselves.
        whole = Tree(model.Solids.Where(solid => solid.Part.Motion != Motion.Spin));
    }

    /// <summary>The whole model at rest with its shadow, on a clear background.</summary>
    public static SKBitmap Shoot(Model model, Camera camera, Lighting? lighting = null)
    {
        var studio = new Studio(model, camera, lighting);
        return Stack(studio.Shadow(), studio.Whole());
    }

    /// <summary>Draws the later pictures over the first, which it returns.</summary>
    public static SKBitmap Stack(SKBitmap bottom, params SKBitmap[] layers)
    {
        using var canvas = new SKCanvas(bottom);
        // Each layer is disposed once drawn, so callers must not use it again; the bottom bitmap
        // remains theirs.
        foreach (var layer in layers)
            using (layer)
                canvas.DrawBitmap(layer, 0, 0, SKSamplingOptions.Default);
        return bottom;
    }

    public SKBitmap Whole() => Expose([.. model.Solids.Where(solid => solid.Frame == 0)], []);

    /// <summary>One part, less what earlier parts hide of it, so that the parts drawn in order make up the whole.</summary>
    public SKBitmap Layer(Part part, int frame = 0)
    {
        // Only parts before this one in the model's order hide it. Of A, B and C, the layer of B
        // loses what A covers, and C is drawn over it later.
        var earlier = model.Parts.TakeWhile(other => other != part).Where(other => other.Motion != Motion.Spin).ToHashSet();
        return Expose([.. model.Solids.Where(solid => solid.Part == part && solid.Frame == frame)],
            [.. model.Solids.Where(solid => earlier.Contains(solid.Part))]);
    }

    SolidTree Tree(IEnumerable<Solid> solids) => new(solids, pixel * .12f);

    /// <summary>The ray through a point of the picture, and how far it runs to the ground.</summary>
    (Vector3 From, Vector3 Ray, float Ground) RayAt(float x, float y)
    {
        var through = camera.Target + (right * (x - camera.Width / 2f) + up * (camera.Height / 2f - y)) * pixel;
        // A positive distance sends all rays from one eye point, which gives perspective;
        // otherwise each starts behind its own point and they run parallel.
        var from = camera.Distance > 0 ? camera.Target + back * camera.Distance : through + back * standOff;
        var ray = Vector3.Normalize(through - from);
        // A level or rising ray never meets y = 0. From height 10 with ray.Y = -.5 the ground is
        // 20 away.
        return (from, ray, ray.Y < 0 ? -from.Y / ray.Y : float.MaxValue);
    }

    SKBitmap Expose(Solid[] subject, Solid[] cover)
    {
        int n = light.Samples, reach = (int)MathF.Round(light.Outline * n);
        var box = camera.Cover(subject);
        // The margin of 4 pixels gives the outline room beyond the subject, and clipping to the
        // picture keeps the later writes to pixels in bounds.
        var area = SKRectI.Ceiling(SKRect.Inflate(new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y), 4, 4), true);
        area.Intersect(new(0, 0, camera.Width, camera.Height));
        int width = area.Width * n, height = area.Height * n;
        SolidTree shown = Tree(subject), hiding = Tree(cover);
        var colours = new Vector4[width * height];
        // own knows the subject alone, with MaxValue for a miss; depths also counts the cover and
        // is infinite on open background.
        float[] depths = new float[colours.Length], own = new float[colours.Length];

        Parallel.For(0, height, Workers, y =>
        {
            for (int x = 0, at = y * width; x < width; x++, at++)
            {
                var (from, ray, ground) = RayAt(area.Left + (x + .5f) / n, area.Top + (y + .5f) / n);
                // The cover's distance becomes the limit for the subject, so hidden points are
                // never shaded. A miss has to hand back its limit, because depths stores that
                // value when only the cover is hit.
                var (other, far) = hiding.Nearest(from, ray, ground);
                var (solid, distance) = shown.Nearest(from, ray, far);
                own[at] = solid is null ? float.MaxValue : distance;
                depths[at] = (solid ?? other) is null ? float.PositiveInfinity : distance;
                if (solid is not null)
                    colours[at] = new(Shade(solid, from + ray * distance, ray, (y % n * n + x % n + .5f) / (n * n)), 1);
            }
        });
        if (reach > 0)
            DrawOutline(colours, depths, Nearest(own, width, reach));

        var pixels = new SKColor[camera.Width * camera.Height];
        for (int y = 0; y < area.Height; y++)
            for (int x = 0; x < area.Width; x++)
            {
                Vector4 sum = default;
                for (int i = 0; i < n * n; i++)
                    sum += colours[(y * n + i / n) * width + x * n + i % n];
                // W sums the coverage that also weights the colours, so dividing by it keeps thin
                // edges from darkening. With n = 2 and three samples hit, their mean is stored at
                // alpha .75.
                if (sum.W > 0)
                    pixels[(area.Top + y) * camera.Width + area.Left + x] =
                        Sprites.Colour(new(sum.AsVector3() / sum.W, sum.W / (n * n)));
            }
        return new(camera.Width, camera.Height) { Pixels = pixels };
    }

    /// <summary>Inks whatever lies well behind a near neighbour: fully around the piece, lightly within it.</summary>
    void DrawOutline(Vector4[] colours, float[] depths, float[] nearest)
    {
        var ink = new Vector4(Vector3.SquareRoot(Ink), 1);
        for (int at = 0; at < colours.Length; at++)
        {
            if (nearest[at] == float.MaxValue)
                continue;
            // The gap is in pixels, and infinite over open background.
            float gap = (depths[at] - nearest[at]) / pixel;
            float strength = float.IsInfinity(gap) ? .85f : .42f * Grain.Step(InkDepth, InkDepth * 2, gap);
            colours[at] = Vector4.Lerp(colours[at], ink, strength);
        }
    }

    /// <summary>The least depth within reach of each sample, grown by turns as a cross and a square to stay round.</summary>
    static float[] Nearest(float[] depths, int width, int reach)
    {
        for (int round = 0; round < reach; round++)
        {
            // Reading last round's array limits growth to one sample a round; writing in place
            // would let a small depth run along the row.
            var next = (float[])depths.Clone();
            int skew = round % 2;
            // Starting and stopping here keeps the diagonal reads in range, from index 0 to
            // depths.Length - 1.
            for (int at = width + 1; at < depths.Length - width - 1; at++)
            {
                float across = float.MinNative(depths[at - 1 - skew * width], depths[at + 1 + skew * width]);
                float down = float.MinNative(depths[at - width + skew], depths[at + width - skew]);
                next[at] = float.MinNative(depths[at], float.MinNative(across, down));
            }
            depths = next;
        }
        return depths;
    }

    /// <summary>The displayed colour of a point. Each sample of a pixel has its own <c>turn</c> and so its own rays.</summary>
    Vector3 Shade(Solid solid, Vector3 point, Vector3 ray, float turn)
    {
        var (normal, edge) = solid.Surface(point, Bevel * pixel);
        var paint = solid.Paint;
        var colour = model.ColourAt(solid, point, normal);
        var streaks = point * camera.Scale * new Vector3(.22f, .07f, .22f);
        colour *= 1 + paint.Wear * .3f * (Grain.At(streaks) + Grain.At(point * camera.Scale * .06f) - 1);
        colour += (colour * .75f + new Vector3(.035f, .032f, .025f)) * edge * paint.Wear * Grain.Step(-.4f, .5f, normal.Y);

        // Starting a little off the surface keeps shadow rays from striking the solid they leave.
        var above = point + normal * (LiftOff * pixel);
        float sun = MathF.Max(Vector3.Dot(normal, light.ToSun), 0), open = 0;
        if (sun > 0 && whole.Blocks(above, Vector3.Normalize(light.ToSun + Scatter(turn) * SunSize), float.MaxValue))
            sun = 0;
        for (int i = 0; i < SkyRays; i++)
        {
            // Scatter gives a unit vector and the normal is stretched to 1.05, so the sum cannot
            // vanish and points outwards.
            var way = Vector3.Normalize(normal * 1.05f + Scatter((turn + i) / SkyRays));
            // A blocked ray, or one that ends below the ground, still counts .12 so that corners
            // do not go black. One blocked ray of two gives open = .56.
            open += whole.Blocks(above, way, SkyReach * pixel) || above.Y + way.Y * SkyReach * pixel < 0 ? .12f : 1;
        }
        open /= SkyRays;

        float facing = MathF.Max(Vector3.Dot(normal, -ray), 0), rim = MathF.Pow(1 - facing, 3);
        float glint = MathF.Pow(MathF.Max(Vector3.Dot(normal, Vector3.Normalize(light.ToSun - ray)), 0), 18 + 50 * paint.Gloss);
        var ambient = Vector3.Lerp(light.Bounce, light.Sky, .55f + .45f * normal.Y) * (1 + .35f * facing + rim) * open;
        var lit = colour * (light.Sun * sun * (.6f + .4f * open) + ambient + new Vector3(paint.Glow))
            + (light.Sun * glint * MathF.Min(sun * 2, 1) + light.Sky * rim * open * .6f) * paint.Gloss;
        // Highlights roll off instead of clipping.
        return Vector3.SquareRoot(lit / Vector3.SquareRoot(Vector3.One + lit * lit * .6f));
    }

    /// <summary>Directions spread evenly over the sphere as the share runs from 0 to 1.</summary>
    public static Vector3 Scatter(float share)
    {
        // Equal steps in y cut the sphere into bands of equal area. The share must stay within 0
        // to 1 or the root is NaN; .25 gives y = .5 and radius .87.
        float y = 1 - 2 * share, radius = MathF.Sqrt(1 - y * y);
        var (sin, cos) = MathF.SinCos(share * 43.2f);
        return new(cos * radius, y, sin * radius);
    }
}
