using System.Numerics;
using SkiaSharp;

namespace Kardovan.Tools.Art.Miniatures;

sealed partial class Studio
{
    const float EdgeFade = 10;

    /// <summary>The shadow that the sun casts, deepened under the model where it stands on the ground.</summary>
    public SKBitmap Shadow()
    {
        var toSun = Vector3.Normalize(light.ToSun * new Vector3(light.ShadowLength, 1, light.ShadowLength));
        float[] cast = Blur(Mask(toSun, float.MaxValue), 2), under = Blur(Mask(Overhead, 26 * pixel), 4);
        return PaintGround((at, _) => new(.04f, .05f, .05f, 1 - (1 - .4f * cast[at]) * (1 - .5f * under[at])));
    }

    /// <summary>The soft shadow of something that flies, straight below it.</summary>
    public SKBitmap FlyingShadow()
    {
        float[] cast = Blur(Mask(Overhead, float.MaxValue), 2);
        return PaintGround((at, _) => new(.04f, .05f, .06f, .36f * cast[at]));
    }

    /// <summary>Foam along the waterline over dark water. Different seeds give the frames of its motion.</summary>
    public SKBitmap Foam(float seed = 0)
    {
        float[] hull = Mask(Overhead, 5 * pixel), near = Blur(hull, 4), wide = Blur(hull, 10);
        return PaintGround((at, point) =>
        {
            float ripple = Grain.Billow(point * camera.Scale * new Vector3(.09f, 0, .24f) + new Vector3(seed * 5, seed, 0));
            float wash = near[at] * 1.1f + MathF.Sqrt(wide[at]) * .95f;
            float foam = Grain.Step(.42f, .75f, wash + (ripple - .5f) * 1.7f * MathF.Min(wash * 5, 1));
            float alpha = MathF.Max(foam * .92f, .55f * MathF.Sqrt(wide[at]));
            return new(Vector3.Lerp(new(.3f, .62f, .72f), new(.95f, .99f, 1), foam), alpha);
        });
    }

    /// <summary>A ragged patch of paving or earth, which reaches so far across and into the picture.</summary>
    public SKBitmap Yard(Paint paint, Vector2 reach) => PaintGround((_, point) =>
    {
        var offset = new Vector2(Vector3.Dot(point, right), Vector3.Dot(point, Vector3.Cross(right, Vector3.UnitY))) / reach;
        float inside = Grain.Step(1.05f, .75f, offset.Length() + (Grain.Billow(point * .45f) - .5f) * .6f);
        return new(Vector3.SquareRoot(paint.Colour(point, Vector3.UnitY)), inside * .9f);
    });

    /// <summary>Not quite vertical, because a ray along an axis has no finite inverse.</summary>
    static Vector3 Overhead => new(.001f, 1, .001f);

    Vector3? GroundAt(int at)
    {
        var (from, ray, ground) = RayAt(at % camera.Width + .5f, at / camera.Width + .5f);
        return ray.Y < 0 ? (from + ray * ground) with { Y = pixel * .3f } : null;
    }

    float[] Mask(Vector3 toward, float far)
    {
        var mask = new float[camera.Width * camera.Height];
        Parallel.For(0, mask.Length, Workers, at =>
            mask[at] = GroundAt(at) is { } point && whole.Blocks(point, toward, far) ? 1 : 0);
        return mask;
    }

    /// <summary>Two box blurs each way, shorter down the picture since the ground is foreshortened.</summary>
    float[] Blur(float[] values, int radius)
    {
        (int Stride, int Radius) across = (1, radius), down = (camera.Width, (radius * 2 + 1) / 3);
        foreach (var (stride, reach) in new[] { across, down, across, down })
        {
            var next = new float[values.Length];
            for (int at = reach * stride; at < values.Length - reach * stride; at++)
                for (int i = -reach; i <= reach; i++)
                    next[at] += values[at + i * stride] / (2 * reach + 1);
            values = next;
        }
        return values;
    }

    SKBitmap PaintGround(Func<int, Vector3, Vector4> paint)
    {
        var pixels = new SKColor[camera.Width * camera.Height];
        for (int at = 0; at < pixels.Length; at++)
        {
            if (GroundAt(at) is not { } point)
                continue;
            int x = at % camera.Width, y = at / camera.Width;
            int border = Math.Min(Math.Min(x, camera.Width - 1 - x), Math.Min(y, camera.Height - 1 - y));
            var colour = paint(at, point);
            pixels[at] = Sprites.Colour(colour with { W = colour.W * Grain.Step(0, EdgeFade, border) });
        }
        return new(camera.Width, camera.Height) { Pixels = pixels };
    }
}
