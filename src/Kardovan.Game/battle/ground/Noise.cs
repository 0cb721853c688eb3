using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kardovan.Game.Ground;

/// <summary>Smooth noise and the small sums that painting with it needs.</summary>
static class Noise
{
    const int Period = 256;

    static readonly Vector2[] Slopes = MakeSlopes();

    /// <summary>Gradient noise with features one unit wide, from about -1 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Ripple(float x, float y)
    {
        float left = MathF.Floor(x), top = MathF.Floor(y), u = x - left, v = y - top;
        int i = float.ConvertToIntegerNative<int>(left), j = float.ConvertToIntegerNative<int>(top);
        int i0 = i & (Period - 1), i1 = (i + 1) & (Period - 1);
        int j0 = (j & (Period - 1)) * Period, j1 = ((j + 1) & (Period - 1)) * Period;
        var slopes = Slopes;
        Vector2 a = slopes[j0 + i0], b = slopes[j0 + i1], c = slopes[j1 + i0], d = slopes[j1 + i1];
        float s = u * u * (3 - 2 * u), t = v * v * (3 - 2 * v);
        float upper = Mix(a.X * u + a.Y * v, b.X * (u - 1) + b.Y * v, s);
        float lower = Mix(c.X * u + c.Y * (v - 1), d.X * (u - 1) + d.Y * (v - 1), s);
        return Mix(upper, lower, t);
    }

    /// <summary>Layers of ever finer <see cref="Ripple"/>, from about -1 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Clouds(float x, float y, int layers)
    {
        float sum = 0, weight = .8f;
        for (int layer = 0; layer < layers; layer++, weight *= .5f)
        {
            sum += weight * Ripple(x, y);
            (x, y) = (1.6f * x + 1.2f * y + 17.3f, 1.6f * y - 1.2f * x + 5.7f);
        }
        return sum;
    }

    /// <summary>A displacement of about one unit that changes over <paramref name="size"/>.</summary>
    public static Vector2 Drift(Vector2 at, float size, int layers) =>
        new(Clouds(at.X / size, at.Y / size, layers), Clouds(at.X / size + 71.3f, at.Y / size + 33.1f, layers));

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, in either direction.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Step(float from, float to, float value)
    {
        float t = float.MinNative(float.MaxNative((value - from) / (to - from), 0), 1);
        return t * t * (3 - 2 * t);
    }

    // The mixes stand in for the runtime's Lerp, which fuses its multiplication and addition wherever the processor can:
    // with it, the same map could paint differently on a processor that cannot.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Mix(float a, float b, float share) => a + (b - a) * share;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 Mix(Vector2 a, Vector2 b, float share) => a + (b - a) * share;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Mix(Vector3 a, Vector3 b, float share) => a + (b - a) * share;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Rgb(int code) => new Vector3(code >> 16 & 255, code >> 8 & 255, code & 255) / 255;

    public static SKColor ToSkia(this Vector3 colour, float alpha = 1)
    {
        var bytes = Vector3.Clamp(colour, Vector3.Zero, Vector3.One) * 255;
        return new((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)(255 * Math.Clamp(alpha, 0, 1)));
    }

    static Vector2[] MakeSlopes()
    {
        var chance = new Chance(1);
        return [.. Enumerable.Range(0, Period * Period).Select(_ => chance.Direction() * 1.5f)];
    }
}

/// <summary>The painter's own random numbers: painting must not draw on the dice that decide a battle.</summary>
sealed class Chance(int seed)
{
    uint state = (uint)seed * 0x9e3779b9 + 0x7f4a7c15;

    public float Next()
    {
        uint bits = state += 0x9e3779b9;
        bits = (bits ^ bits >> 16) * 0x21f0aaad;
        bits = (bits ^ bits >> 15) * 0x735a2d97;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    public float Between(float low, float high) => low + (high - low) * Next();

    public float Around(float reach) => Between(-reach, reach);

    public int Below(int count) => (int)(Next() * count);

    public T Of<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public Vector2 Offset(float reach) => new(Around(reach), Around(reach));

    public Vector2 Direction()
    {
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        return new(cos, sin);
    }
}
