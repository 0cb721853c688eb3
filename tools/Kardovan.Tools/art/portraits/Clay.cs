using System.Numerics;
using static System.MathF;

namespace Kardovan.Tools.Art.Portraits;

/// <summary>What a surface is made of. <paramref name="Grain"/> is how much fine noise mottles it.</summary>
sealed record Finish(Vector3 Colour, float Gloss = 0.03f, float Grain = 0.12f, bool IsSkin = false)
{
    public static readonly Finish Gold = new(Clay.Colour("e0b24c"), 0.9f, 0.3f);
    public static readonly Finish Silver = new(Clay.Colour("c8ccd0"), 0.9f, 0.3f);
    public static readonly Finish Patent = new(Clay.Colour("141416"), 0.7f, 0);
    public static readonly Finish Leather = new(Clay.Colour("4a2e1c"), 0.25f);
    public static readonly Finish Red = new(Clay.Colour("b02820"), 0.1f);
    public static readonly Finish White = new(Clay.Colour("e4e0d4"));
    public static readonly Finish Blue = new(Clay.Colour("284888"));
    public static readonly Finish Glass = new(Clay.Colour("38565c"), 1.4f, 0);
}

/// <summary>The nearest of the solids offered to it.</summary>
struct Nearest()
{
    public float Distance = 1000;
    public Finish Finish = Finish.White;

    public void Add(float distance, Finish finish)
    {
        if (distance < Distance)
            (Distance, Finish) = (distance, finish);
    }
}

/// <summary>Soft forms as signed distances. Lengths are centimetres; x points right, y up and z out of the face.</summary>
static class Clay
{
    /// <summary>Linear light from <c>rrggbb</c>.</summary>
    public static Vector3 Colour(string hex)
    {
        byte[] bytes = Convert.FromHexString(hex);
        return new(Pow(bytes[0] / 255f, 2.2f), Pow(bytes[1] / 255f, 2.2f), Pow(bytes[2] / 255f, 2.2f));
    }

    public static float Ball(Vector3 p, Vector3 centre, float radius) => (p - centre).Length() - radius;

    public static float Egg(Vector3 p, Vector3 centre, Vector3 radii)
    {
        var scaled = (p - centre) / radii;
        float length = scaled.Length();
        return length * (length - 1) / ((scaled / radii).Length() + 1e-6f);
    }

    public static float Rod(Vector3 p, Vector3 from, Vector3 to, float radius, float growth = 0)
    {
        Vector3 along = to - from, offset = p - from;
        float share = Saturate(Vector3.Dot(offset, along) / along.LengthSquared());
        return (offset - along * share).Length() - radius - growth * share;
    }

    public static float Stroke(float x, float y, float fromX, float fromY, float toX, float toY) =>
        Rod(new(x, y, 0), new(fromX, fromY, 0), new(toX, toY, 0), 0);

    /// <summary>An upright cylinder of elliptic section.</summary>
    public static float Oval(Vector3 p, float across, float deep) => (Hypot(p.X / across, p.Z / deep) - 1) * across;

    public static float Star(float x, float y, float radius)
    {
        const float Arm = Tau / 5;
        float angle = Abs((Atan2(x, y) + Tau + Arm / 2) % Arm - Arm / 2), length = Hypot(x, y);
        return (length * Cos(angle) - radius) * 0.34f + length * Sin(angle) * 0.94f;
    }

    public static float Blend(float a, float b, float reach)
    {
        float overlap = Greater(reach - Abs(a - b), 0) / reach;
        return Lesser(a, b) - overlap * overlap * reach / 4;
    }

    /// <summary>What two solids have in common, with a rounded edge.</summary>
    public static float Cut(float a, float b, float reach = 0.2f) => -Blend(-a, -b, reach);

    public static float Lesser(float a, float b) => float.MinNative(a, b);

    public static float Greater(float a, float b) => float.MaxNative(a, b);

    public static float Hypot(float x, float y) => Sqrt(x * x + y * y);

    public static float Saturate(float value) => Lesser(Greater(value, 0), 1);

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float share = Saturate((value - from) / (to - from));
        return share * share * (3 - 2 * share);
    }

    /// <summary>A bell: 1 at the origin, about a third at one radius, 0 from two radii on.</summary>
    public static float Bell(float x, float y = 0)
    {
        float rest = Greater(1 - (x * x + y * y) / 4, 0);
        return rest * rest * rest * rest;
    }

    public static Vector3 Mirrored(Vector3 p) => new(Abs(p.X), p.Y, p.Z);

    /// <summary>Smooth noise between -1 and 1.</summary>
    public static float Noise(Vector3 p)
    {
        int x = (int)Floor(p.X), y = (int)Floor(p.Y), z = (int)Floor(p.Z);
        float u = Ramp(0, 1, p.X - x), v = Ramp(0, 1, p.Y - y), w = Ramp(0, 1, p.Z - z);
        float Line(int row, int layer) => float.Lerp(Lattice(x, row, layer), Lattice(x + 1, row, layer), u);
        return float.Lerp(float.Lerp(Line(y, z), Line(y + 1, z), v), float.Lerp(Line(y, z + 1), Line(y + 1, z + 1), v), w);
    }

    static float Lattice(int x, int y, int z)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263 + z * 1274126177);
        hash = (hash ^ (hash >> 13)) * 1103515245;
        return ((hash ^ (hash >> 16)) & 0xffff) / 32768f - 1;
    }
}
