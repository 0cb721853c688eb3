/*
 * Places models in a scene, finds where rays meet them and works out their light. A Figure holds a
 * model and its search tree and can serve many Actors, each with its own matrix. Rays arrive in
 * world space, are carried into the model's space by Local and Turned, and are tested there
 * against the shared tree. Hit gives a solid and a depth, from which a caller can form the point
 * that Shade colours.
 */
using System.Numerics;
using Kardovan.Tools.Art.Miniatures;
using static Kardovan.Game.Ground.Noise;

namespace Kardovan.Tools.Art.Dioramas;

/// <summary>A model made ready for tracing, once however often it appears.</summary>
sealed class Figure(Model model)
{
    public Model Model => model;
    public Bounds Bounds { get; } = model.Bounds;

    /// <summary>Propellers are left out: at speed they cannot be seen.</summary>
    public SolidTree Solids { get; } =
        new(model.Solids.Where(solid => solid.Part.Motion != Motion.Spin), model.Bounds.Size.Length() * 2e-4f);
}

/// <summary>A figure at its place in a scene.</summary>
sealed class Actor
{
    const int SkyRays = 2;

    readonly Matrix4x4 toLocal;
    readonly bool mirrored;

    /// <summary>
    /// Yaw 0 faces right, 90 away and 180 left. Whatever faces left is mirrored, to show the side that has the markings.
    /// </summary>
    public Actor(Figure figure, Vector3 at, float yaw, float scale = 1, float pitch = 0, float roll = 0, float slimness = 1)
    {
        (Figure, Scale, mirrored) = (figure, scale, MathF.Cos(float.DegreesToRadians(yaw)) < 0);
        // Row vectors apply the factors from left to right: size, roll, pitch, yaw, then place. At
        // yaw 120 the cosine is -.5, so the model's Z is scaled by a negative number and the roll
        // changes sign with it.
        ToWorld = Matrix4x4.CreateScale(scale, scale * slimness, (mirrored ? -scale : scale) * slimness)
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(mirrored ? -roll : roll))
            * Matrix4x4.CreateRotationZ(float.DegreesToRadians(pitch))
            * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateTranslation(at);
        toLocal = ToWorld.Inverse();
        // These are the turned corners of the model's own box, so they need not line up with the
        // world's axes.
        Corners = [.. figure.Bounds.Corners().Select(World)];
    }

    public Figure Figure { get; }
    public float Scale { get; }
    public Matrix4x4 ToWorld { get; }
    public Vector3[] Corners { get; }
    public bool Burnt { get; init; }

    /// <summary>Sand paint or whitewash, brushed over the model's own colours.</summary>
    public Vector3? Coat { get; init; }

    public Vector3 Forward => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, ToWorld));
    public float Length => Figure.Bounds.Size.X * Scale;

    public Vector3 World(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 Local(Vector3 point) => Vector3.Transform(point, toLocal);

    public bool Blocks(Vector3 from, Vector3 way, float far) => Figure.Solids.Blocks(Local(from), Turned(way), far);

    public (Solid? Solid, float Depth) Hit(Vector3 from, Vector3 ray, float far) =>
        Figure.Solids.Nearest(Local(from), Turned(ray), far);

    /// <summary>
    /// The lit colour of a point on one of the figure's solids. Neighbouring pixels pass different <paramref name="turn"/>s.
    /// </summary>
    public Vector3 Shade(Stage stage, Solid solid, Vector3 point, Vector3 view, float pixel, float turn)
    {
        var local = Local(point);
        float size = Figure.Bounds.Size.Length();
        // The width within which an edge counts as worn is at least 1.5 pixels, brought to model
        // units, so that distant edges do not flicker. Close up it rests on the model: .021 for a
        // size of 6, and .03 from about 8.6 upwards.
        var (facing, edge) = solid.Surface(local, MathF.Max(pixel * 1.5f / Scale, MathF.Min(size * .0035f, .03f)));
        // Normals need the transposed inverse, because slimness scales the axes unevenly and a
        // plain transform would tilt them off the surface.
        var normal = Vector3.Normalize(Vector3.TransformNormal(facing, Matrix4x4.Transpose(toLocal)));
        var colour = Figure.Model.ColourAt(solid, local, facing, mirrored);

        // Up to a size of 9 the pattern spans 14 units over the whole figure; a figure of 18 gets
        // 28, so its stains do not grow with it.
        var spot = local * (14 / MathF.Min(size, 9));
        float grime = Grain.Billow(spot * new Vector3(5, 1.1f, 5)) + Grain.Billow(spot * 1.3f) - 1;
        // The coat goes only on paint that wears, and it spares very dark and very light colours
        // and the grimiest spots.
        if (Coat is { } coat && solid.Paint.Wear > 0)
            colour = Mix(colour, coat, .9f * Step(.05f, .11f, colour.Y) * Step(.7f, .5f, colour.Y) * Step(.32f, .1f, grime));
        colour *= 1 + solid.Paint.Wear * (.75f * grime + .16f * Grain.At(spot * 26) - .08f);
        colour += (colour * .6f + new Vector3(.02f)) * edge * solid.Paint.Wear * Step(-.2f, .2f, grime + facing.Y * .1f);
        if (Burnt)
            colour = Mix(colour * .45f, Mix(new Vector3(.012f), new Vector3(.075f, .034f, .018f), Step(-.2f, .3f, grime)), .75f);

        var weather = stage.Weather;
        // Lifts the start of the shadow rays off the surface, which would otherwise block them
        // itself.
        var above = point + normal * MathF.Max(pixel * .8f, size * Scale * .0012f);
        float sun = MathF.Max(0, Vector3.Dot(normal, weather.ToSun)), open = 0;
        if (sun > 0 && Blocks(above, weather.ToSun + Studio.Scatter(turn) * .03f, float.MaxValue))
            sun = 0;
        // A blocked ray still lets .15 of its share through, so with two rays the sum is .15, .575
        // or 1.
        for (int i = 0; i < SkyRays; i++)
            open += Blocks(above, normal * 1.05f + Studio.Scatter((turn + i) / SkyRays), size * Scale * .09f)
                ? .15f / SkyRays
                : 1f / SkyRays;

        float front = MathF.Max(0, Vector3.Dot(normal, -view)), rim = MathF.Pow(1 - front, 4);
        // Zero gloss takes both the glint and the bright rim from a burnt figure.
        float gloss = Burnt ? 0 : solid.Paint.Gloss + .05f;
        float glint = MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Vector3.Normalize(weather.ToSun - view))), 22 + 60 * gloss);
        var ambient = Mix(stage.Bounce, weather.Ambient * 1.3f, .55f + .45f * normal.Y) * (1 + .55f * front) * open;
        return colour
            * (weather.Sun * sun * .7f + ambient + stage.Firelight(point, normal) * open + new Vector3(solid.Paint.Glow * .5f))
            + (weather.Sun * glint * Step(0, .2f, sun) * .9f + weather.Skyline * rim * open * .8f) * gloss;
    }

    /// <summary>
    /// Drops the translation and does not normalise. At scale 2 a way of length 1 becomes .5 long,
    /// so a depth counted in lengths of the way means the same in both spaces.
    /// </summary>
    Vector3 Turned(Vector3 way) => Vector3.TransformNormal(way, toLocal);
}
