/*
 * Gives the light of a scene and the colour of its sky in any direction. Of copies one of the
 * Kinds and fills in what depends on the script. Air is the base of the rest: Sky lays the sun and
 * the clouds over it, and Hazed fades distant things into it, so that land and sky meet in like
 * colours. Air and Sky expect directions of length 1.
 */
using System.Numerics;
using static Kardovan.Game.Ground.Noise;

namespace Kardovan.Tools.Art.Dioramas;

/// <summary>The sky of a scene and the light and haze under it. Colours are in linear light.</summary>
sealed record Weather(Vector3 Zenith, Vector3 Skyline, Vector3 Sun, Vector3 CloudShade, float Elevation, float Cover,
    float Visibility)
{
    static readonly Dictionary<string, Weather> Kinds = new()
    {
        ["noon"] = new(Linear(0x4470a4), Linear(0xc4d6dc), Linear(0xfff0d4) * 2.5f, Linear(0x8494ac), 42, .52f, 3400),
        ["morning"] = new(Linear(0x4874a8), Linear(0xecdcc0), Linear(0xffe0b0) * 2.8f, Linear(0x7c849c), 24, .52f, 2200),
        ["evening"] = new(Linear(0x34648c), Linear(0xfcd08c), Linear(0xffcc8c) * 3.3f, Linear(0x545c70), 14, .54f, 1900),
        ["sunset"] = new(Linear(0x2c4c70), Linear(0xfca458), Linear(0xffa060) * 3.2f, Linear(0x44465c), 8, .56f, 1700),
        ["dust"] = new(Linear(0x6488a4), Linear(0xe8c894), Linear(0xffe0ac) * 2.6f, Linear(0xa89484), 27, .42f, 900),
        ["overcast"] = new(Linear(0x6c7c90), Linear(0xc4c8c4), Linear(0xf8ecd8) * 1.35f, Linear(0x606c7c), 28, .7f, 1100),
        ["storm"] = new(Linear(0x34404c), Linear(0xb4b09c), Linear(0xffe4b4) * 2.1f, Linear(0x303844), 18, .72f, 1400),
        ["blaze"] = new(Linear(0x3c4050), Linear(0xb86c40), Linear(0xffc08c) * 2.4f, Linear(0x30282c), 13, .7f, 700),
        ["night"] = new(Linear(0x182848), Linear(0x506c8c), Linear(0xa8c4f0) * 1.15f, Linear(0x1c283c), 17, .5f, 1500),
    };

    public Vector3 ToSun { get; private init; }
    public Vector3 Ambient { get; private init; }

    float Seed { get; init; }

    /// <summary>
    /// Squares each channel, a simple stand for the gamma curve: a channel at half strength becomes
    /// a quarter.
    /// </summary>
    public static Vector3 Linear(int colour) => Rgb(colour) * Rgb(colour);

    /// <summary>The option <c>sun</c> is in degrees to the right of straight ahead.</summary>
    public static Weather Of(Script script)
    {
        var kind = Kinds[script.Heading.Word(2)];
        float bearing = float.DegreesToRadians(script.Heading["sun", -100]), rise = float.DegreesToRadians(kind.Elevation);
        // The copy leaves the shared entry in Kinds as it was. ToSun has length 1 by construction;
        // a bearing of 0 points to -Z, straight ahead, and 90 to +X.
        return kind with
        {
            ToSun = new(MathF.Sin(bearing) * MathF.Cos(rise), MathF.Sin(rise), -MathF.Cos(bearing) * MathF.Cos(rise)),
            Ambient = kind.Zenith * .75f + kind.Skyline * .26f + new Vector3(.07f, .085f, .11f),
            Cover = script.Heading["clouds", kind.Cover],
            Visibility = script.Heading["haze", kind.Visibility],
            Seed = script.Seed % 200,
        };
    }

    /// <summary>The colour of the clear air in a direction.</summary>
    public Vector3 Air(Vector3 way)
    {
        float toward = MathF.Max(0, Vector3.Dot(way, ToSun)), near = toward * toward * toward * toward;
        // At or below the horizon the exponent is 0 and the Skyline colour is taken whole; higher
        // up it gives way quickly to Zenith.
        return Mix(Zenith, Skyline, MathF.Exp(-MathF.Max(way.Y, 0) * (6 + 14 * way.Y)))
            + Sun * (.05f * near + .13f * MathF.Pow(near, 9));
    }

    public Vector3 Sky(Vector3 way)
    {
        float toward = MathF.Max(0, Vector3.Dot(way, ToSun));
        // The second term is the disc of the sun, about 1 degree in radius, with a soft rim up to
        // 1.3 degrees.
        var colour = Air(way) + Sun * (.5f * MathF.Pow(toward, 420) + 5 * Step(.99975f, .99986f, toward));
        if (way.Y <= 0)
            return colour;

        // Projects the direction onto a flat layer of cloud, which crowds clouds together towards
        // the horizon; the .13 keeps the division finite there.
        var at = new Vector2(way.X * 1.15f, way.Z) / (way.Y + .13f) + new Vector2(Seed, Seed * .37f);
        float wisps = Step(0, .9f, Clouds(at.X * .4f + at.Y * .3f + 50, at.Y * 1.5f, 5));
        colour = Mix(colour, Skyline * .7f + Sun * .14f, .3f * wisps);

        float curls = .3f - MathF.Abs(Clouds(at.X * 5, at.Y * 3.6f, 5));
        float density = Density(at, 6) + .24f * curls, cover = Step(0, .15f, density) * Step(0, .07f, way.Y);
        if (cover <= 0)
            return colour;
        var sunward = Vector2.Normalize(new Vector2(ToSun.X, ToSun.Z * .6f + .75f));
        // Compares the density here with that a step nearer the sun: where it is thinner there,
        // this side is lit. Thick cores are darkened.
        float lit = Step(-.2f, .34f, density - Density(at + sunward * .17f, 4)) * (1 - .72f * Step(.05f, .75f, density));
        float lining = Step(.3f, 0, density) * MathF.Pow(toward, 10);
        var cloud = CloudShade * (1.15f - .45f * Step(0, .9f, density)) + Sun * (.33f * lit * lit + .05f * lit + .5f * lining);
        // Low clouds sink into the air: at a height of .1 in the direction a third of their colour
        // is already Air.
        return Mix(colour, Mix(cloud, Air(way), MathF.Exp(-way.Y * 11)), cover);
    }

    /// <summary>How much of something at this depth is lost in the air.</summary>
    public float Haze(float depth) => 1 - MathF.Exp(-MathF.Pow(depth / Visibility, .9f));

    /// <summary>
    /// The ray is flattened and kept just above the horizon, so ground seen from above also fades
    /// towards the skyline. At a depth equal to Visibility 63 per cent of the colour is lost.
    /// </summary>
    public Vector3 Hazed(Vector3 colour, Vector3 ray, float depth) =>
        Mix(colour, Air(Vector3.Normalize(ray with { Y = MathF.Max(ray.Y, 0) * .6f + .04f + .05f * MathF.Exp(-depth / 5000) }))
            * .95f, Haze(depth));

    /// <summary>
    /// A Cover of .55 leaves the noise as it is; .7 adds .3 everywhere, so that clouds spread, and
    /// .42 takes .26 away.
    /// </summary>
    float Density(Vector2 at, int layers) =>
        Clouds(at.X, at.Y, layers) * .8f + .4f * Ripple(at.X * .33f, at.Y * .33f + 9) + (Cover - .55f) * 2;
}
