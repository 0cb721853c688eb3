/*
 * Models small solid objects such as stars, wreaths, flags and bombs, and renders each to a bitmap
 * with a transparent-to-use name of its own. All pairs every name with a function, so nothing is
 * modelled until a caller invokes it. That function goes through Picture, which builds the model
 * once to frame the camera and again to photograph it. The shared shapes take their paints as
 * arguments, so one shape serves both a bright and a dull version.
 */
using System.Numerics;
using Kardovan.Tools.Art.Miniatures;
using SkiaSharp;
using static Kardovan.Tools.Art.Miniatures.Paint;
using static Kardovan.Tools.Art.Miniatures.Paints;

namespace Kardovan.Tools.Art.Effects;

/// <summary>The solid things that effects throw about, modelled as the pieces are and photographed from the front.</summary>
static class Emblems
{
    /// <summary>How far above the studio's floor an emblem hangs.</summary>
    const float Lift = 20;

    static readonly Paint
        Gold = Metal(0x8a5410, 0xe0a830, 0xfff0b0), Iron = Metal(0x24262a, 0x5c6066, 0xa4a8ac).Mottled(.2, .5),
        Green = Metal(0x1c6c24, 0x44b83c, 0xc0f890), Crimson = Metal(0x701410, 0xc83020, 0xff9070),
        Silk = Plain(0x8c2418, .12).Mottled(.8, .2) with { Wear = .2f }, Navy = Plain(0x28508c, .15) with { Wear = .2f },
        Sackcloth = Plain(0x3a3634, 0).Mottled(.15, .5) with { Wear = .4f };

    public static IEnumerable<(string Name, Func<SKBitmap> Paint)> All() =>
    [
        Picture("star", 128, 128, m => Star(m, Gold, 0, 5)),
        Picture("star_large", 300, 300, m =>
            Star(m.Use(Navy).Disc((0, 0, -.1), .62, .05).Use(Gold).Disc((0, 0, -.16), .7, .05), Gold, 0, 5)),
        Picture("star_broken_left", 300, 300, m => Star(m, Iron, 0, 3), framed: m => Star(m, Iron, 0, 5)),
        Picture("star_broken_right", 300, 300, m => Star(m, Iron, 3, 2), framed: m => Star(m, Iron, 0, 5)),
        Picture("laurel", 220, 380, m => Laurel(m, Gold, 1)),
        Picture("laurel_withered", 220, 380, m => Laurel(m, Iron, .62)),
        Picture("ribbon", 1000, 190, m => Ribbon(m, Silk, Gold)),
        Picture("ribbon_dark", 1000, 190, m => Ribbon(m, Sackcloth, Iron)),
        Picture("colours", 320, 400, m => Colours(m, Navy, Gold, 1.7)),
        Picture("colours_torn", 320, 400, m => Colours(m, Sackcloth * 2, Iron, 1.7, torn: true)),
        Picture("flag", 88, 112, m => Colours(m, Navy * 1.8, Gold, 1.9)),
        Picture("chevron_gold", 72, 56, m => Chevron(m, Gold, 1)),
        Picture("chevron_up", 64, 48, m => Chevron(m, Green, 1)),
        Picture("chevron_down", 64, 48, m => Chevron(m, Crimson, -1)),
        Picture("cross", 36, 36, m => m.Use(Green).Cushion(default, (1, .36, .3), .16).Cushion(default, (.36, 1, .3), .16)),
        Picture("clod", 20, 20, m => m.Use(Earth * .5)
            .Wrap((-1, -.3, 0), (-.3, .9, 0), (.9, .5, 0), (.6, -.8, 0), (0, .1, .7), (0, 0, -.5))),
        Picture("shard", 28, 18, m => m.Use(Steel).Wrap((-1, -.3, 0), (-.5, .5, 0), (1, .2, 0), (.2, -.4, .1), (0, .1, .3))),
        Picture("bomb", 48, 22, m => m.Bomb(default, 2)),
        Picture("rocket", 48, 16, m => m.Use(BrightSteel).Rod((-1, 0, 0), (.5, 0, 0), .14).Use(Red)
            .Rod((.5, 0, 0), (1, 0, 0), .16, .03)
            .Use(Steel).Box(-1.1, -.7, -.28, .28, .02)),
        Picture("torpedo", 64, 16, m => m.Use(Steel * 2).Rod((-1, 0, 0), (-.4, 0, 0), .04, .14).Rod((-.4, 0, 0), (.8, 0, 0), .14)
            .Use(Brass).Ball((.85, 0, 0), .145).Box(-1.1, -.9, -.17, .17, .02)),
    ];

    /// <summary>A picture that its model fills; pieces of one thing are all <c>framed</c> as the whole would be.</summary>
    static (string, Func<SKBitmap>) Picture(string name, int width, int height, Action<Model> build,
        Action<Model>? framed = null) => (name, () =>
    {
        // The build action runs once here and once below, so it must give the same model each
        // time. Framing on the whole star keeps both broken halves at the scale and place they
        // have in it, so that the two pictures fit together.
        var camera = new Camera(width, height, 1) { Yaw = .1f, Pitch = .1f }.Framing(Hung(framed ?? build), 1);
        return new Studio(Hung(build), camera,
            new() { ToSun = Vector3.Normalize(new(-.4f, .6f, .7f)), Sun = new(1.05f, 1, .9f) }).Whole();
    }
    );

    static Model Hung(Action<Model> build)
    {
        var m = new Model();
        return m.At((0, Lift, 0), () => build(m));
    }

    /// <summary>Polished metal mirrors a bright sky above and a dark floor below.</summary>
    static Paint Metal(int dark, int middle, int bright) => new((at, normal) =>
    {
        // Normals that face up get the bright tone, those that face down the dark one. A normal of
        // (0, 1, 0) gives a tilt of .9, give or take .1, which is past .75 and so fully bright;
        // one that faces the camera stays within .1 of zero, near the middle tone. The sine only
        // ripples the reflection.
        float tilt = normal.Y * .9f - normal.X * .55f + MathF.Sin(at.X * 2 - at.Y * 3) * .1f;
        return Vector3.Lerp(Rgb(middle), Rgb(tilt < 0 ? dark : bright), Grain.Step(0, .75f, MathF.Abs(tilt)));
    }, Gloss: .5f, Wear: .5f, Glow: .15f);

    /// <summary>
    /// Each ray is wrapped round a tip, two shoulders and a ridge. The shoulders lie 36 degrees to
    /// either side of the tip, as .255 / .351 is the tangent of 36, so rays set 72 degrees apart
    /// meet without gaps. Points 0 to 2 and 3 to 4 make the two broken parts.
    /// </summary>
    static Model Star(Model m, Paint metal, int firstPoint, int points) =>
        m.Use(metal).Row(points, firstPoint, firstPoint + points - 1, point =>
        m.At(default, () => m.Wrap((0, 1, 0), (-.255, .351, 0), (.255, .351, 0), (0, 0, .34), (0, 0, -.05)), pitch: point * 72));

    /// <summary>The left half of a wreath; a <c>lushness</c> below 1 drops leaves.</summary>
    static void Laurel(Model m, Paint metal, double lushness)
    {
        // The fixed seed, made afresh on every build, drops the same leaves when the camera is
        // framed and when the picture is taken. A lushness of 1 keeps every leaf, because
        // NextDouble stays below 1.
        var dice = new Random(3);
        // Eleven twigs stand on a circle of radius 2, 14.4 degrees apart. Their leaves shrink
        // along the way, from a scale of 1.1 at 262 degrees to .8 at 118.
        m.Use(metal).Row(11, 262, 118, turn => m.At(default, pitch: turn, build: () => m.At((2, 0, 0), pitch: -90, build: () =>
        {
            m.Rod((-.26, -.015, 0), (.26, -.015, 0), .035);
            foreach (int side in new[] { -1, 1 }.Where(_ => dice.NextDouble() < lushness))
            {
                // Dividing by the lushness makes sparse leaves splay out more: 36 degrees at 1,
                // but about 58 at .62.
                m.At((0, 0, .05), pitch: side * 36 / lushness, scale: .8 + (turn - 118) / 480, build: () =>
                    m.Wrap((0, 0, 0), (.22, .14, 0), (.45, .13, 0), (.82, 0, .06), (.45, -.13, 0), (.22, -.14, 0), (.36, 0,
                        .11)));
            }
            m.Ball((.2, 0, .1), .06 * lushness);
        })));
    }

    /// <summary>A scroll with folded, forked ends and room for one word.</summary>
    static void Ribbon(Model m, Paint cloth, Paint trim)
    {
        m.Use(cloth).Cushion(default, (3.7, .62, .3), .28).Use(trim)
            .Row(2, -.55, .55, y => m.Rod((-3.55, y, .24), (3.55, y, .24), .055));
        // A side of -1 mirrors the whole end across the middle. The two plates meet at y = -.28,
        // where they reach only x = 4.5 against 5 at their outer edges, and this cuts the fork.
        // The darkest triangle is the shadowed fold behind the scroll.
        m.Row(2, -1, 1, side => m.Stretched((side, 1, 1), () => m.Use(cloth * .7)
            .Plates((3.1, .3, .03), (5, .3, .03), (4.5, -.28, .03), (3.1, -.28, .03))
            .Plates((3.1, -.86, .03), (5, -.86, .03), (4.5, -.28, .03), (3.1, -.28, .03))
            .Use(cloth * .25).Plates((3.1, -.86, .06), (3.65, -.5, .06), (3.1, -.5, .06))
            .Use(trim).Rod((3.7, .3, .04), (5, .3, .04), .045).Rod((3.1, -.86, .04), (5, -.86, .04), .045)
            .At((3.15, 0, .3), () => Star(m, trim, 0, 5), scale: .26)));
    }

    /// <summary>A flag that flies to the right of its staff.</summary>
    static void Colours(Model m, Paint cloth, Paint trim, double length, bool torn = false)
    {
        m.Use(Wood).Rod((0, -1.6, 0), (0, 1.4, 0), .05).Use(trim).Ball((0, 1.4, 0), .09)
            .Wrap((0, 1.85, 0), (-.1, 1.55, 0), (.1, 1.55, 0), (0, 1.4, 0), (0, 1.55, .07));
        float fly = (float)length;
        // Paint is asked about points that include the studio's Lift, while the shape below works
        // in the flag's own coordinates, so only this test subtracts it. The cloth is .65 high to
        // each side of its middle, which leaves a hem of .09; a torn flag has none.
        m.Use(cloth.Where((at, _) => !torn && (at.X > fly - .1f || MathF.Abs(at.Y - Lift - .65f + Sag(at)) > .56f), trim))
            .Shape((0, -.5, -.3), (length + .02, 1.4, .3), at =>
            {
                // The ripple is zero at the staff and reaches its full depth at x = .5, so the
                // cloth stays attached.
                float fold = MathF.Sin(at.X * 5.5f - at.Y * 2.2f) * .13f * MathF.Min(at.X * 2, 1);
                // A positive value cuts cloth away, and the term in X makes the holes grow towards
                // the free end. For a whole flag, -1 never wins the Max below.
                float rag = torn ? (Grain.Billow(new Vector3(at.X * 2.5f + 9, at.Y * 5 + 9, 0)) - .95f + at.X * .3f) * .5f : -1;
                return MathF.Max(MathF.Max(MathF.Abs(at.Z - fold) - .025f, rag),
                    MathF.Max(MathF.Abs(at.Y - .65f + Sag(at)) - .65f, at.X - fly)) * .6f;
            });
    }

    /// <summary>
    /// How far the cloth hangs down at a given X. The hem and the shape both use it, so they bend
    /// together. At a length of 1.9 it is at most .361 + .05 = .411, which stays within the shape's
    /// lower bound of -.5.
    /// </summary>
    static float Sag(Vector3 at) => at.X * at.X * .1f + MathF.Sin(at.X * 4.5f) * .05f;

    /// <summary>
    /// One arm is modelled and mirrored by side; an up of -1 turns the chevron over.
    /// </summary>
    static void Chevron(Model m, Paint metal, int up) => m.Use(metal).Row(2, -1, 1, side => m.Stretched((side, up, 1), () =>
        m.Wrap((0, .7, 0), (0, 0, 0), (1, 0, 0), (1, -.7, 0), (0, .35, .25), (.9, -.28, .22))));
}
