/*
 * Turns a bust's distance field into an image with a transparent background. Render sends one ray
 * per pixel straight along Z, Trace walks it to the surface, and Shade lights the point found,
 * asking the bust again through Shadow and Openness. Rows are worked on in parallel, so the bust's
 * methods must bear being called from several threads at once.
 */
using System.Numerics;
using SkiaSharp;
using static System.MathF;
using static Kardovan.Tools.Art.Portraits.Clay;

namespace Kardovan.Tools.Art.Portraits;

/// <summary>Lights a bust as a studio would: a warm key from the left, a cool fill and a bright rim.</summary>
sealed class Sitting(Bust bust)
{
    /// <summary>What the picture shows, in centimetres from the middle of the head.</summary>
    public const float Top = 15.5f, Height = 42, Width = 35;

    const float Depth = 20;
    const int Threads = 3;

    static readonly Vector3 Key = Vector3.Normalize(new(-0.58f, 0.4f, 0.72f));
    static readonly Vector3 Fill = Vector3.Normalize(new(0.7f, -0.05f, 0.7f));
    static readonly Vector3 Rim = Vector3.Normalize(new(0.85f, 0.35f, -0.45f));
    /// <summary>
    /// All rays are parallel, so the direction to the viewer is constant and the highlight's
    /// halfway vector can be worked out once.
    /// </summary>
    static readonly Vector3 Halfway = Vector3.Normalize(Key + Vector3.UnitZ);
    /// <summary>
    /// Four corners of a tetrahedron give the normal with four samples instead of six; they sum to
    /// zero, so the distance at the point itself cancels out.
    /// </summary>
    static readonly Vector3[] Probes = [new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)];

    public SKImage Render(int rows)
    {
        int columns = (int)Round(rows * Width / Height);
        var pixels = new SKColor[columns * rows];
        // Each row writes only its own stretch of the array, so no lock is needed.
        Parallel.For(0, rows, new() { MaxDegreeOfParallelism = Threads }, row =>
        {
            for (int column = 0; column < columns; column++)
                pixels[row * columns + column] = Trace(((column + 0.5f) / columns - 0.5f) * Width,
                    Top - (row + 0.5f) / rows * Height);
        });
        using var bitmap = new SKBitmap(columns, rows) { Pixels = pixels };
        return SKImage.FromBitmap(bitmap);
    }

    SKColor Trace(float x, float y)
    {
        var p = new Vector3(x, y, Depth);
        for (int step = 0; step < 160; step++)
        {
            float distance = bust.Distance(p);
            if (Abs(distance) < 0.012f)
                break;
            // Stepping 0.85 of the distance leaves room for formulas that overstate it, and the
            // cap of 1.5 limits leaps. A negative distance moves the point back towards the
            // viewer.
            p.Z -= Lesser(distance * 0.85f, 1.5f);
            if (p.Z < -Depth * 0.7f)
                return SKColors.Transparent;
        }
        var light = Shade(p);
        // Compresses bright light, then applies gamma: a value of 1 becomes 1.2 / 1.62 = 0.741,
        // and finally 222.
        static byte Exposed(float value) => (byte)(255 * Pow(Saturate(value * (1 + value / 5) / (1 + value * 0.62f)), 1 / 2.2f));
        return new(Exposed(light.X), Exposed(light.Y), Exposed(light.Z));
    }

    Vector3 Shade(Vector3 p)
    {
        var normal = Vector3.Zero;
        foreach (var probe in Probes)
            normal += probe * bust.Distance(p + probe * 0.03f);
        // The tiny Z keeps a zero sum from turning into NaN when normalised.
        normal = Vector3.Normalize(normal + new Vector3(0, 0, 1e-7f));

        var finish = bust.FinishAt(p);
        var colour = finish.Colour * (1 + finish.Grain * (0.7f * Noise(p * 6) + 0.5f * Noise(p * 1.1f)));
        float open = Openness(p, normal), facing = Vector3.Dot(normal, Key);
        // Starting 0.12 off the surface stops the point from shadowing itself. Points turned well
        // away from the key skip the march.
        float shadow = facing > -0.25f ? Shadow(p + normal * 0.12f) : 0, lit = Saturate(facing) * shadow;

        var light = new Vector3(1.6f, 1.42f, 1.16f) * lit
            + new Vector3(0.2f, 0.21f, 0.24f) * (0.8f + 0.4f * normal.Y) * open
            + new Vector3(0.14f, 0.16f, 0.21f) * Saturate(Vector3.Dot(normal, Fill)) * open;
        if (finish.IsSkin) // Light that has passed through skin reddens the edge of every shadow.
            light += new Vector3(0.2f, 0.045f, 0.02f) * (Bell((lit - 0.15f) / 0.3f) * open);
        float glint = Saturate(Vector3.Dot(normal, Halfway)), rim = Pow(Saturate(Vector3.Dot(normal, Rim)), 1.6f) * open;
        var sheen = Vector3.Lerp(Vector3.One, colour, 0.45f) * finish.Gloss
            * (Pow(glint, 18 + 30 * finish.Gloss) * 1.6f * shadow + 0.12f * Ramp(0.3f, 0.9f, normal.Y) * open);
        var total = colour * light + sheen + (colour + new Vector3(0.07f)) * new Vector3(1.1f, 1.35f, 1.7f) * rim;
        return total * (0.55f + 0.45f * Ramp(-30, -12, p.Y));
    }

    float Shadow(Vector3 from)
    {
        float light = 1;
        for (float along = 0.25f; along < 20 && light > 0.01f;)
        {
            float distance = bust.Distance(from + Key * along);
            // A near miss darkens too, and more so the further along it happens, which softens
            // distant shadows: passing 0.5 away after 7 leaves 7 * 0.5 / 7 = 0.5.
            light = Lesser(light, 7 * distance / along);
            // The least step of 0.14 keeps the march moving even at or inside a surface.
            along += Math.Clamp(distance, 0.14f, 2);
        }
        return Ramp(0, 1, light);
    }

    float Openness(Vector3 p, Vector3 normal)
    {
        float hidden = 0;
        // Samples at 0.3, 0.66, 1.45 and 3.19 along the normal. Over open ground the distance
        // equals the reach and nothing is hidden; closer surfaces add up to 1 each.
        for (float reach = 0.3f; reach < 4; reach *= 2.2f)
            hidden += Saturate(1 - bust.Distance(p + normal * reach) / (reach * 0.72f));
        return Saturate(1 - 0.3f * hidden);
    }
}
