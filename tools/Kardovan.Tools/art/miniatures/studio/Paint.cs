using System.Numerics;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>The colour, in linear light, at a point of a model whose surface faces a given way.</summary>
delegate Vector3 Pattern(Vector3 point, Vector3 normal);

/// <summary>What covers a solid. <c>Wear</c> is how much its edges are rubbed bright.</summary>
sealed record Paint(Pattern Colour, float Gloss = .1f, float Wear = 1, float Glow = 0)
{
    public static Vector3 Rgb(int hex)
    {
        var colour = new Vector3(hex >> 16 & 255, hex >> 8 & 255, hex & 255) / 255;
        return colour * colour;
    }

    public static Paint Plain(int hex, double gloss = .1)
    {
        var colour = Rgb(hex);
        return new((_, _) => colour, (float)gloss);
    }

    /// <summary>Patches of further colours over a ground colour; a <c>stretch</c> above 1 draws them out into bands.</summary>
    public static Paint Camouflage(double size, double stretch, int ground, params int[] patches) => new((point, _) =>
    {
        var at = new Vector3(point.X + point.Y * .6f + point.Z * .35f, point.Y / (float)stretch, point.Z / (float)stretch);
        var colour = Rgb(ground);
        for (int i = 0; i < patches.Length; i++)
        {
            var shifted = at / (float)size + new Vector3(7.3f, 3.1f, 5.7f) * (i + 1);
            float cover = Grain.At(shifted) * .8f + Grain.At(shifted * 3) * .2f;
            colour = Vector3.Lerp(colour, Rgb(patches[i]), Grain.Step(.545f, .575f, cover));
        }
        return colour;
    });

    /// <summary>
    /// Courses of tiles, planks or bricks: dark joints every <c>step</c> along an axis, each course its own shade.
    /// </summary>
    public Paint Ribbed(Spot axis, double step, double depth = .35) => Shaded((point, _) =>
    {
        float course = Vector3.Dot(point, axis.Vector) / (float)step, index = MathF.Floor(course);
        float shade = .88f + .24f * Grain.At(new(index * 7, MathF.Floor(point.X * 2.5f + index * .5f), 0));
        return course - index < .28f ? shade * (1 - (float)depth) : shade;
    });

    /// <summary>Blotchy, as earth, concrete and foliage are.</summary>
    public Paint Mottled(double size, double strength = .5) =>
        Shaded((point, _) => 1 + (float)strength * (Grain.At(point / (float)size) + Grain.At(point * 2.7f / (float)size) - 1));

    /// <summary>Another paint wherever the test holds.</summary>
    public Paint Where(Func<Vector3, Vector3, bool> test, Paint other) =>
        this with { Colour = (point, normal) => (test(point, normal) ? other : this).Colour(point, normal) };

    /// <summary>Road dust that fades out at a height above the ground.</summary>
    public Paint Dusty(double height) => this with
    {
        Colour = (point, normal) => Vector3.Lerp(Colour(point, normal), Rgb(0x7d6a4c),
            .55f * Grain.Step((float)height, 0, point.Y + (Grain.At(point * 3) - .5f) * .6f)),
    };

    public static Paint operator *(Paint paint, double shade) => paint.Shaded((_, _) => (float)shade);

    Paint Shaded(Func<Vector3, Vector3, float> shade) =>
        this with { Colour = (point, normal) => Colour(point, normal) * shade(point, normal) };
}

/// <summary>The colour of a transfer at a point between -1 and 1 on both axes, or null where it is clear.</summary>
delegate int? Marking(float u, float v);

/// <summary>A marking projected onto whatever of its part lies inside its unit cube.</summary>
sealed record Decal(Marking Marking, Matrix4x4 ToLocal, Part Part);

/// <summary>Smooth value noise between 0 and 1.</summary>
static class Grain
{
    public static float At(Vector3 point)
    {
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y), z = (int)MathF.Floor(point.Z);
        var t = point - new Vector3(x, y, z);
        t *= t * (new Vector3(3) - 2 * t);
        float Row(int j, int k) => float.Lerp(Hash(x, j, k), Hash(x + 1, j, k), t.X);
        return float.Lerp(float.Lerp(Row(y, z), Row(y + 1, z), t.Y), float.Lerp(Row(y, z + 1), Row(y + 1, z + 1), t.Y), t.Z);
    }

    /// <summary>Four octaves, for smoke and foam.</summary>
    public static float Billow(Vector3 point) =>
        (At(point) * 8 + At(point * 2.03f) * 4 + At(point * 4.1f) * 2 + At(point * 8.3f)) / 15;

    /// <summary>Eases from 0 at one edge to 1 at the other.</summary>
    public static float Step(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    public static float Hash(int x, int y, int z)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263 + z * 1442695041);
        hash = (hash ^ hash >> 13) * 1274126177;
        return (hash ^ hash >> 16) / (float)uint.MaxValue;
    }
}
