/*
 * Paints plants and boulders from many small circles, lines and polygons. Draw sets up one paint,
 * varies the plant's colour and hands both to a Brush, which builds the chosen shape from back to
 * front, since later dabs cover earlier ones. The foot is at the origin and y runs down, so
 * heights are negative. All variation comes from the given Chance: the same state repeats the same
 * plant, and adding or reordering a draw from it changes what follows.
 */
using SkiaSharp;
using static Kardovan.Game.Ground.Noise;

namespace Kardovan.Game.Ground;

/// <summary>
/// Draw paints any shape without a case as a boulder, so a new member needs a case there and,
/// unless 12 suits it, an arm in ShadowRadius.
/// </summary>
enum PlantShape { Broadleaf, Conifer, Cypress, Palm, Bush, Boulder }

/// <summary>A kind of thing that is scattered over the ground, and how to paint one, dab by dab, lit from the left.</summary>
sealed record Plant(PlantShape Shape, int Colour, bool Snowy = false)
{
    /// <summary>Holds any plant of size 1 whose foot is at the origin, in reference pixels.</summary>
    public static readonly SKRect Bounds = new(-17, -36, 17, 5);

    /// <summary>
    /// Points towards the light: left, up and out of the picture to the viewer. Its dot product
    /// with a surface's normal is 1 where the surface faces the sun.
    /// </summary>
    static readonly Vector3 Sun = Vector3.Normalize(new(-.62f, -.62f, .48f));
    static readonly Vector3 Bark = Rgb(0x54402c);

    /// <summary>Half the width of the shadow on the ground.</summary>
    public float ShadowRadius =>
        Shape switch { PlantShape.Bush => 5, PlantShape.Boulder => 3.5f, PlantShape.Cypress => 8, _ => 12 };

    public void Draw(SKCanvas canvas, Chance chance)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        var brush = new Brush(canvas, paint, Rgb(Colour) * chance.Between(.9f, 1.1f), Snowy, chance);
        switch (Shape)
        {
            case PlantShape.Broadleaf:
                brush.Stroke(Vector2.Zero, new(0, -10), 2.2f, Bark);
                brush.Crown(new(0, -15), new(7.5f, 6.5f), 11, 4.7f);
                break;
            case PlantShape.Cypress:
                brush.Stroke(Vector2.Zero, new(0, -5), 1.6f, Bark);
                // Ten small crowns from height 5 to 28.4, each over the last. The sine swells
                // their radius from 4.2 to 4.4 near height 10, then tapers it to 1.2 at the tip.
                for (float height = 5; height < 29; height += 2.6f)
                    brush.Crown(new(0, -height), new(.8f, .5f), 1, 4.4f * MathF.Sin(.9f + height / 14.5f));
                break;
            case PlantShape.Conifer:
                brush.Conifer();
                break;
            case PlantShape.Palm:
                brush.Palm();
                break;
            case PlantShape.Bush:
                brush.Crown(new(0, -2.6f), new(2.4f, 1.2f), 4, 2.3f);
                break;
            default:
                brush.Boulder();
                break;
        }
    }

    /// <summary>
    /// Copies of this struct share the canvas, paint and random numbers. The paint keeps its last
    /// settings, so each helper sets the colour before it draws.
    /// </summary>
    readonly record struct Brush(SKCanvas Canvas, SKPaint Paint, Vector3 Colour, bool Snowy, Chance Chance)
    {
        public void Stroke(Vector2 from, Vector2 to, float width, Vector3 colour)
        {
            (Paint.Color, Paint.StrokeWidth) = (colour.ToSkia(), width);
            Canvas.DrawLine(from, to, Paint);
        }

        /// <summary>Round masses of leaves, the farthest first.</summary>
        public void Crown(Vector2 middle, Vector2 spread, int count, float radius)
        {
            // A lambda in a struct cannot capture the struct's members, hence the local.
            var chance = Chance;
            // Spaces the lobes evenly from middle to rim: 11 of them lie from .05 to .95 outward.
            // Sorting by Z puts the rim first and the lobe nearest the viewer last.
            var lobes = Enumerable.Range(0, count).Select(i => OnDome(chance, (i + .5f) / count)).OrderBy(lobe => lobe.Z);
            foreach (var lobe in lobes)
            {
                var centre = middle + lobe.AsVector2() * spread;
                float size = radius * Chance.Between(.85f, 1.15f);
                Dab(centre + new Vector2(.3f, .5f), size + .3f, Leaf(-.5f));
                for (int leaf = 0; leaf < size * size * 3; leaf++)
                {
                    var normal = OnDome(Chance, Chance.Next());
                    float light = Vector3.Dot(normal, Sun) * .6f + Vector3.Dot(lobe, Sun) * .5f + Chance.Around(.13f) - .08f;
                    var colour = Snowy && normal.Y < -.35f ? SnowIn(light) : Leaf(light);
                    Dab(centre + normal.AsVector2() * size * .92f, Chance.Between(.6f, 1.1f), colour);
                }
            }
        }

        public void Conifer()
        {
            const int Tiers = 6;
            Stroke(Vector2.Zero, new(0, -8), 1.8f, Bark);
            for (int tier = 0; tier < Tiers; tier++)
            {
                // The radius shrinks from 9.2 at the bottom tier to 2.2 at the top one, and each
                // tier covers the tip of the one below.
                float radius = 9.2f - 1.4f * tier, drop = 8.5f - .5f * tier;
                var top = new Vector2(Chance.Around(.3f), -13 - 3.7f * tier);
                Fill([top, top + new Vector2(radius, drop), top + new Vector2(0, drop + radius * .42f),
                    top + new Vector2(-radius, drop)], Leaf(-.8f));
                for (int bough = 0; bough < 34 - 4 * tier; bough++)
                {
                    var (sin, cos) = MathF.SinCos(Chance.Between(-.1f, 1.1f) * MathF.PI);
                    var tip = top + new Vector2(cos * radius, drop + sin * radius * .3f) * Chance.Between(.75f, 1.05f);
                    float light = -.62f * cos + .06f * tier - .02f + Chance.Around(.22f);
                    Stroke(Noise.Mix(top, tip, .25f), tip, 1.1f, Leaf(light));
                    // The random number is drawn for snowy trees only, so the mark also changes
                    // the shape of the later boughs.
                    if (Snowy && Chance.Next() < .42f)
                        Stroke(Noise.Mix(top, tip, .45f), Noise.Mix(top, tip, .78f), 1.3f, SnowIn(light + .3f));
                }
            }
        }

        public void Palm()
        {
            var top = new Vector2(Chance.Around(4), -Chance.Between(17, 23));
            // A quarter of the lean at half the height bends the trunk: a top at (4, -20) puts the
            // knee at (1, -10).
            var knee = top * new Vector2(.25f, .5f);
            Stroke(Vector2.Zero, knee, 2.1f, Bark * 1.4f);
            Stroke(knee, top, 1.7f, Bark * 1.6f);
            for (int frond = 0; frond < 14; frond++)
            {
                var (sin, cos) = MathF.SinCos(frond * 2.4f + Chance.Around(.3f));
                var last = top;
                for (float t = .12f; t <= 1; t += .11f)
                {
                    // The square term makes the frond droop: with a sine of 0 it climbs 1.4 above
                    // its root near t = .4 and ends 2 below it.
                    var next = top + new Vector2(cos * 11.5f * t, (sin * 6 - 7) * t + 9 * t * t);
                    float light = -.45f * cos - .25f * sin + frond * .04f - .15f, leaflet = 2.9f * MathF.Sin(.4f + t * 2.4f);
                    Stroke(next, next + new Vector2(cos * .6f - sin * .7f, .8f) * leaflet, .9f, Leaf(light - .5f));
                    Stroke(next, next + new Vector2(cos * .6f + sin * .7f, .4f) * leaflet, .9f, Leaf(light - .15f));
                    Stroke(last, next, 1.1f, Leaf(light + .25f));
                    last = next;
                }
            }
        }

        public void Boulder()
        {
            Vector2 left = new Vector2(-2.8f, 0) + Chance.Offset(.6f), right = new Vector2(2.8f, 0) + Chance.Offset(.6f);
            Vector2 top = new Vector2(0, -3.4f) + Chance.Offset(.8f), foot = new(Chance.Around(1), 1.2f);
            // The whole outline is filled dark, then the lit left face goes over it, which leaves
            // the right side in shade.
            Fill([left, new(-2, -2.6f), top, new(2.2f, -2.2f), right, foot], Colour * .58f);
            Fill([left, new(-2, -2.6f), top, new(.8f, -1.6f), foot], Colour * 1.14f);
        }

        /// <summary>A point on the half of a ball that faces the viewer, from its middle (0) to its rim (1).</summary>
        static Vector3 OnDome(Chance chance, float outward) =>
            new(chance.Direction() * MathF.Sqrt(outward), MathF.Sqrt(1 - outward));

        static Vector3 SnowIn(float light) => Mix(Rgb(0x98acc8), Rgb(0xf8fafc), Step(-.4f, .5f, light));

        /// <summary>
        /// Both branches meet at .86 of the colour: at a light of .2 the step yields .91, which the
        /// division brings to 1. Darker leaves turn bluish, brighter ones warm.
        /// </summary>
        Vector3 Leaf(float light) => light < .2f
            ? Colour * Mix(new Vector3(.24f, .32f, .42f), new Vector3(.86f), Step(-.9f, .45f, light) / .91f)
            : Mix(Colour * .86f, Colour * 1.2f + new Vector3(.11f, .08f, .05f), (light - .2f) / .8f);

        void Dab(Vector2 at, float radius, Vector3 colour)
        {
            Paint.Color = colour.ToSkia();
            Canvas.DrawCircle(at, radius, Paint);
        }

        void Fill(Vector2[] corners, Vector3 colour)
        {
            Paint.Color = colour.ToSkia();
            using var path = Outlines.Polygon(corners);
            Canvas.DrawPath(path, Paint);
        }
    }
}
