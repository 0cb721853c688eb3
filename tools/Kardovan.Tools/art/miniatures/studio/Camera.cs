using System.Numerics;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>
/// A picture of a size in pixels, with <c>Scale</c> pixels to the model's unit and <c>Target</c> in its middle.
/// </summary>
sealed record Camera(int Width, int Height, float Scale)
{
    /// <summary>Degrees from the model's side round toward its nose.</summary>
    public float Yaw { get; init; } = 30;

    /// <summary>Degrees above the horizon.</summary>
    public float Pitch { get; init; } = 30;

    public Vector3 Target { get; init; }

    /// <summary>From the eye to the target, for perspective. Zero gives parallel rays, as on the board.</summary>
    public float Distance { get; init; }

    /// <summary>The directions of the picture's right and top, and the one toward the eye.</summary>
    public (Vector3 Right, Vector3 Up, Vector3 Back) Axes()
    {
        var (yaw, pitch) = (float.DegreesToRadians(Yaw), float.DegreesToRadians(Pitch));
        var back = new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch));
        var right = new Vector3(MathF.Cos(yaw), 0, -MathF.Sin(yaw));
        return (right, Vector3.Cross(back, right), back);
    }

    /// <summary>Where a point appears, in pixels from the top left corner.</summary>
    public Vector2 Project(Vector3 point)
    {
        var (right, up, back) = Axes();
        var offset = point - Target;
        float scale = Distance > 0 ? Scale * Distance / (Distance - Vector3.Dot(offset, back)) : Scale;
        return new(Width / 2f + Vector3.Dot(offset, right) * scale, Height / 2f - Vector3.Dot(offset, up) * scale);
    }

    /// <summary>The box that the solids cover in the picture; its Z is zero.</summary>
    public Bounds Cover(IEnumerable<Solid> solids) => Bounds.Of(solids.SelectMany(solid => solid.Outline)
        .Select(point => new Vector3(Project(point with { Y = MathF.Max(point.Y, 0) }), 0)));

    /// <summary>This camera, zoomed and aimed so that the model fills the picture but for a margin.</summary>
    public Camera Framing(Model model, float margin)
    {
        // The solids' boxes overstate a rounded model, so a quick photograph settles the matter.
        var rough = Framing(Cover(model.Solids), margin);
        using var trial = new Studio(model, rough, new() { Samples = 1, Outline = 0 }).Whole();
        var used = Sprites.Used(trial);
        return rough.Framing(new Bounds(new(used.Left, used.Top, 0), new(used.Right, used.Bottom, 0)), margin);
    }

    Camera Framing(Bounds cover, float margin)
    {
        var (right, up, _) = Axes();
        float zoom = MathF.Min((Width - 2 * margin) / cover.Size.X, (Height - 2 * margin) / cover.Size.Y);
        var shift = right * (cover.Centre.X - Width / 2f) - up * (cover.Centre.Y - Height / 2f);
        return this with { Target = Target + shift / Scale, Scale = Scale * zoom };
    }
}

/// <summary>The light and finish of a photograph. Colours are in linear light and lengths in pixels.</summary>
sealed record Lighting
{
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new(-.2f, .9f, .56f));
    public Vector3 Sun { get; init; } = new(1.48f, 1.33f, 1.08f);
    public Vector3 Sky { get; init; } = new(.45f, .5f, .61f);
    public Vector3 Bounce { get; init; } = new(.27f, .23f, .17f);

    /// <summary>Below 1 it draws the shadow on the ground in, so that it stays near its piece.</summary>
    public float ShadowLength { get; init; } = 1;

    /// <summary>The width of the dark line that lifts a piece off the map; zero for none.</summary>
    public float Outline { get; init; } = 1.4f;

    /// <summary>Rays along each side of a pixel.</summary>
    public int Samples { get; init; } = 3;
}
