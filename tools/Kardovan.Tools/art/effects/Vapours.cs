/*
 * Paints smoke, fire, flashes and simple lights by computing a colour and an alpha for each pixel.
 * All pairs each name with a function, and the work is done only when that function is called.
 * Puff and Fireball describe a lumpy ball by its depth at a point and leave it to Cloud to look
 * through it, while the other pictures are flat formulas. Most lights are plain white, so that an
 * effect can tint them.
 */
using System.Numerics;
using SkiaSharp;
using static System.MathF;
using static Kardovan.Tools.Art.Miniatures.Grain;

namespace Kardovan.Tools.Art.Effects;

/// <summary>Fire, smoke and light, painted pixel by pixel. Both axes run from -1 to 1, and Y points up.</summary>
static class Vapours
{
    /// <summary>
    /// Must be at least 2, since the age of a frame is i / (FireFrames - 1), from 0 for the first
    /// to 1 for the last.
    /// </summary>
    public const int FireFrames = 14;

    static readonly Vector3 ToSun = Vector3.Normalize(new(-.45f, .8f, .4f));
    static readonly Matrix4x4 Tilt = Matrix4x4.CreateFromYawPitchRoll(.6f, .7f, .5f);
    static readonly Vector3[] Heat = [new(.2f, .17f, .15f), new(.62f, .13f, .04f), new(1, .42f, .06f), new(1, .76f, .2f),
        new(1, .98f, .82f)];

    /// <summary>
    /// Step is often given its edges in falling order, which makes it fade out as the value grows.
    /// The streak widens from .35 at its tail to .95 at its head on the right. The rays repeat a
    /// whole 14 times round the circle, so no seam shows where Atan2 jumps from pi to -pi.
    /// </summary>
    public static IEnumerable<(string Name, Func<SKBitmap> Paint)> All() =>
    [
        .. Enumerable.Range(0, 3).Select(i => Picture($"puff_{i}", 128, 128, (x, y) => Puff(x, y, i))),
        .. Enumerable.Range(0, FireFrames)
        .Select(i => Picture($"fire_{i}", 192, 192, (x, y) => Fireball(x, y, i / (FireFrames - 1f)))),
        .. Enumerable.Range(0, 2).Select(i => Picture($"flash_{i}", 144, 96, (x, y) => MuzzleFlash(x, y, i))),
        Picture("glow", 128, 128, (x, y) => Light(Pow(Step(1, 0, float.Hypot(x, y)), 1.6f))),
        Picture("ring", 192, 192, (x, y) =>
            Light(Step(1, .93f, float.Hypot(x, y)) * Pow(Step(.5f, .95f, float.Hypot(x, y)), 3))),
        Picture("streak", 64, 12, (x, y) =>
            Light(Step(1, .2f, Abs(y) / (.35f + .3f * (x + 1))) * Step(-1, .5f, x) * Step(1, .8f, x))),
        Picture("sparkle", 64, 64, (x, y) =>
            Light(Step(1, .55f, Sqrt(Abs(x)) + Sqrt(Abs(y))) + .5f * Step(.6f, 0, float.Hypot(x, y)))),
        Picture("rays", 512, 512, (x, y) =>
            Light(Step(1, .15f, float.Hypot(x, y)) * (.2f + .8f * Step(-.2f, .35f, Sin(Atan2(y, x) * 14))))),
        Picture("spout", 96, 160, Spout),
    ];

    static (string, Func<SKBitmap>) Picture(string name, int width, int height, Func<float, float, Vector4> paint) =>
        (name, () =>
        new SKBitmap(width, height)
        {
            Pixels = [.. Enumerable.Range(0, width * height).Select(at =>
                Sprites.Colour(paint((at % width + .5f) / width * 2 - 1, 1 - (at / width + .5f) / height * 2)))],
        });

    static Vector4 Light(float alpha) => new(Vector3.One, alpha);

    /// <summary>The colour of burning gas, from soot at 0 to white heat at 1.</summary>
    static Vector3 Burning(float heat)
    {
        // The limit of .999 keeps the index + 1 inside the table: white heat gives 3.996, so
        // entries 3 and 4. A heat of .6 gives 2.4, which is 40 percent of the way from entry 2 to
        // entry 3.
        float along = Math.Clamp(heat, 0, .999f) * (Heat.Length - 1);
        return Vector3.Lerp(Heat[(int)along], Heat[(int)along + 1], along % 1);
    }

    static Vector4 Puff(float x, float y, int seed) => Cloud(x, y,
        at => .8f - at.Length() + (Lumps(Tilted(at) * 2.2f + new Vector3(seed * 9.3f + 4)) - .42f) * .7f, 10,
        (_, _, sun) => Vector3.Lerp(new(.66f, .67f, .71f), Vector3.One, sun));

    static Vector4 Fireball(float x, float y, float age)
    {
        // The ball grows fast and then slows: .34 at age 0, about .73 at half age and .78 at the
        // end. The noise is scaled by the radius, so the lumps swell with it, while the thickness
        // falls from 60 to 8 and lets the old smoke thin out.
        float radius = .34f + .44f * (1 - Pow(1 - age, 3));
        return Cloud(x, y,
            at => radius - at.Length() + (Lumps(Tilted(at) * 1.9f / radius
                + new Vector3(5, 3 - age * 1.3f, 8)) - .42f - age * age * .2f) * radius * .95f,
            60 - 52 * age,
            (at, depth, sun) =>
            {
                float heat = 1.12f - age * 1.4f + depth * 1.6f + (.8f - at.Length() / radius) * 1.7f
                    + (Billow(at * 5 + new Vector3(9)) - .5f) * .7f;
                // Only cool soot is shaded by the sun; from a heat of .45 the gas shines by its
                // own light.
                return Burning(heat) * float.Lerp(.6f + 1.1f * sun, 1, Step(.1f, .45f, heat));
            });
    }

    /// <summary>Turned so that the noise's lattice does not line up with the picture.</summary>
    static Vector3 Tilted(Vector3 at) => Vector3.Transform(at, Tilt);

    /// <summary>Rounded lumps upon lumps with creases between them, as a cumulus has.</summary>
    static float Lumps(Vector3 at) => Bubbles(at * .9f) * .42f + Bubbles(at * 2.1f) * .17f + At(at * 5) * .05f;

    /// <summary>One at points scattered through space, falling off with the distance to the nearest.</summary>
    static float Bubbles(Vector3 at)
    {
        // Finds the low corner of the cell round the point: 2.3 and 2.7 both give 2. The loop's
        // three bits then visit the cell's eight corners, each with a point shifted a little from
        // it.
        var corner = Vector3.Round(at - new Vector3(.5f));
        float nearest = 1;
        for (int i = 0; i < 8; i++)
        {
            int x = (int)corner.X + (i & 1), y = (int)corner.Y + (i >> 1 & 1), z = (int)corner.Z + (i >> 2);
            var point = new Vector3(x, y, z)
                + (new Vector3(Hash(x, y, z), Hash(y, z, x), Hash(z, x, y)) - new Vector3(.5f)) * .5f;
            nearest = Min(nearest, Vector3.DistanceSquared(at, point));
        }
        return 1 - nearest * 1.3f;
    }

    /// <summary>Looks through a volume that is given by how deep each point lies inside it.</summary>
    static Vector4 Cloud(float x, float y, Func<Vector3, float> inside, float thickness, Func<Vector3, float, float,
        Vector3> colour)
    {
        const float Stride = .02f;
        Vector3 sum = default;
        float clear = 1;
        // Goes from the viewer into the volume, so nearer smoke hides what lies behind, and stops
        // once no more than 2 percent of the light gets through.
        for (float z = 1; z > -1 && clear > .02f; z -= Stride)
        {
            var at = new Vector3(x, y, z);
            float depth = at.LengthSquared() < 1 ? inside(at) : 0;
            if (depth <= 0)
                continue;
            // A full density hides about 18 percent a step at a thickness of 10, and about 70
            // percent at 60.
            float opacity = 1 - Exp(-Step(0, .2f, depth) * thickness * Stride);
            // The sunlight is judged from one sample .16 towards the sun: deep inside the volume
            // there means shade here.
            sum += colour(at, depth, Step(.22f, -.1f, inside(at + ToSun * .16f))) * opacity * clear;
            clear *= 1 - opacity;
        }
        // The sum is already weighted by opacity, so it is divided by the coverage to get the
        // plain colour. The test avoids 0 / 0 where nothing was hit, and the last Step fades the
        // rim before the picture's edge.
        return clear < 1 ? new(sum / (1 - clear), (1 - clear) * Step(1, .88f, float.Hypot(x, y))) : default;
    }

    /// <summary>A long tongue of flame with a short one to each side, from a muzzle near the left edge.</summary>
    static Vector4 MuzzleFlash(float x, float y, int seed)
    {
        // Puts the origin at the muzzle. The factor 1.5 is the picture's 144 / 96, so that turning
        // a tongue does not skew it.
        var at = new Vector2((x + .84f) * 1.5f, y);
        float Tongue(float angle, float length, float width)
        {
            var turned = Vector2.Transform(at, Matrix3x2.CreateRotation(-angle));
            float along = turned.X / length;
            // Outside its length a tongue returns -1, low enough to stay transparent after the
            // noise is added. The .001 keeps the divisor from reaching zero at the ends.
            return along is <= 0 or >= 1 ? -1
                : (1 - along * .6f) - Abs(turned.Y) / (width * Sin(Pow(along, .7f) * PI) + .001f) * .8f;
        }
        float heat = Max(Tongue(0, 2.65f - seed * .5f, .42f + seed * .12f),
            Max(Tongue(.95f - seed * .3f, 1.1f, .2f), Tongue(seed * .3f - .95f, 1.1f, .2f)));
        heat += (Billow(new(at.X * 2.5f, at.Y * 8, seed * 7 + 2)) - .5f) * .7f;
        return new(Burning(.45f + heat * .85f), Step(-.1f, .16f, heat));
    }

    /// <summary>A fan of earth thrown up from the bottom edge; white, to be tinted.</summary>
    static Vector4 Spout(float x, float y)
    {
        // The angle is measured from the vertical about a point just below the bottom edge. As the
        // jets' noise varies mostly with the angle, its streaks run outwards like a fan.
        float height = (y + 1) / 2, angle = Atan2(x * .3f, height + .06f), reach = float.Hypot(x * .3f, height);
        float jets = Billow(new(angle * 11 + 20, reach * 2, 3)), crumbs = Billow(new(x * 9 + 20, y * 12 + 20, 1));
        float body = (jets * 1.25f + .22f) * Step(.85f, 0, Abs(angle)) - reach + (crumbs - .5f) * .5f;
        // The last two Steps fade the earth at the bottom, sides and top, so no hard edge shows.
        return new(new Vector3(.45f + crumbs * .5f + height * .3f),
            Step(0, .12f, body) * Step(0, .05f, height) * Step(1, .85f, Max(Abs(x), y)));
    }
}
