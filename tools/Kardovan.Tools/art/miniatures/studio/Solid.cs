using System.Numerics;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>
/// One piece of a model: what lies behind all of its planes and, if it has a distance field, inside that as well.
/// Flat-sided solids are thus intersected exactly, and a curved one is marched only within its own bounds.
/// </summary>
sealed record Solid(Bounds Local, Plane[] Planes, Func<Vector3, float>? Field, Paint Paint, Part Part)
{
    const int MaxSteps = 96;

    public Matrix4x4 ToLocal { get; private init; } = Matrix4x4.Identity;

    /// <summary>Back to the model that the solid was built in, so that camouflage moves with a placed model.</summary>
    public Matrix4x4 ToPaint { get; init; } = Matrix4x4.Identity;

    public Matrix4x4 ToWorld { get; private init; } = Matrix4x4.Identity;

    /// <summary>The one frame of a spinning part that shows this solid.</summary>
    public int Frame { get; init; }

    /// <summary>Points that enclose the solid more tightly than its box.</summary>
    public Vector3[]? Corners { get; init; }

    public IEnumerable<Vector3> Outline => (Corners ?? Local.Corners()).Select(corner => Vector3.Transform(corner, ToWorld));

    public Solid Moved(Matrix4x4 by) => this with { ToWorld = ToWorld * by, ToLocal = by.Inverse() * ToLocal };

    /// <summary>How far along the ray the solid begins, or <paramref name="far"/> when it is missed.</summary>
    public float Hit(Vector3 from, Vector3 ray, float far, float precision)
    {
        Vector3 origin = Vector3.Transform(from, ToLocal), direction = Vector3.TransformNormal(ray, ToLocal);
        var (enter, leave) = Local.Span(origin, Vector3.One / direction, far);
        if (enter > leave)
            return far;
        foreach (var plane in Planes)
        {
            float height = Plane.DotCoordinate(plane, origin), slope = Vector3.Dot(plane.Normal, direction);
            if (slope < 0)
                enter = MathF.Max(enter, -height / slope);
            else if (slope > 0)
                leave = MathF.Min(leave, -height / slope);
            if (enter > leave || (slope == 0 && height > 0))
                return far;
        }
        if (Field is null)
            return enter;

        float pace = 1 / direction.Length(), outside = enter, gap = 0;
        for (int step = 0; step < MaxSteps && enter <= leave; step++)
        {
            float distance = Field(origin + direction * enter) * pace;
            if (distance <= 0)
                return step == 0 ? enter : float.Lerp(outside, enter, gap / (gap - distance));
            (outside, gap) = (enter, distance);
            enter += distance + precision;
        }
        return far;
    }

    /// <summary>The normal with its edges rounded over <paramref name="bevel"/>, and how near an edge the point is.</summary>
    public (Vector3 Normal, float Edge) Surface(Vector3 point, float bevel)
    {
        var local = Vector3.Transform(point, ToLocal);
        var toWorld = Matrix4x4.Transpose(ToLocal);
        Vector3 sum = default;
        float total = 0;
        foreach (var plane in Planes)
            Blend(plane.Normal, Plane.DotCoordinate(plane, local));
        if (Field is not null)
        {
            float step = Local.Size.Length() * .001f;
            float Slope(Vector3 axis) => (Field(local + axis * step) - Field(local - axis * step)) / (2 * step);
            Blend(new(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)), Field(local));
        }
        float length = sum.Length();
        return length > 1e-6f ? (sum / length, Math.Clamp((1 - length / total) * 5, 0, 1)) : (Vector3.UnitY, 0);

        void Blend(Vector3 normal, float height)
        {
            normal = Vector3.TransformNormal(normal, toWorld);
            float size = normal.Length(), weight = 1 + MathF.Min(height / size, 0) / bevel;
            if (!(weight > 0))
                return;
            sum += normal * (weight / size);
            total += weight;
        }
    }
}

/// <summary>An axis-aligned box.</summary>
readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;
    public Vector3 Centre => (Min + Max) / 2;

    public static Bounds Of(IEnumerable<Vector3> points) => points.Aggregate(
        new Bounds(new(float.MaxValue), new(float.MinValue)),
        (box, point) => new(Vector3.Min(box.Min, point), Vector3.Max(box.Max, point)));

    public Vector3[] Corners()
    {
        var corners = new Vector3[8];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Min + Size * new Vector3(i & 1, i >> 1 & 1, i >> 2);
        return corners;
    }

    /// <summary>Where a ray enters and leaves the box; it misses when the first is the greater.</summary>
    public (float Enter, float Leave) Span(Vector3 from, Vector3 inverseRay, float far)
    {
        Vector3 a = (Min - from) * inverseRay, b = (Max - from) * inverseRay;
        Vector3 low = Vector3.MinNative(a, b), high = Vector3.MaxNative(a, b);
        return (float.MaxNative(float.MaxNative(low.X, low.Y), float.MaxNative(low.Z, 0)),
            float.MinNative(float.MinNative(high.X, high.Y), float.MinNative(high.Z, far)));
    }
}

/// <summary>A point written as a plain tuple. X is forward, Y up and Z toward the viewer.</summary>
readonly record struct Spot(double X, double Y, double Z)
{
    public Vector3 Vector => new((float)X, (float)Y, (float)Z);

    public static implicit operator Spot((double X, double Y, double Z) at) => new(at.X, at.Y, at.Z);
    public static implicit operator Spot(Vector3 at) => new(at.X, at.Y, at.Z);
    public static Spot operator +(Spot a, Spot b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
}

static class Matrices
{
    public static Matrix4x4 Inverse(this Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : throw new ArgumentException("A solid has no thickness.");

    /// <summary>The frame whose X axis runs from one point toward another.</summary>
    public static Matrix4x4 Along(Vector3 from, Vector3 to)
    {
        var x = Vector3.Normalize(to - from);
        var z = Vector3.Normalize(Vector3.Cross(x, MathF.Abs(x.Y) > .99f ? -Vector3.UnitX : Vector3.UnitY));
        var y = Vector3.Cross(z, x);
        return new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1);
    }
}
