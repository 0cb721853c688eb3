/*
 * Holds a rectangle as two corners, y upwards, and derives its measures and tests from them.
 * Nothing puts the corners in order, so Max may lie below Min; IsEmpty reports that. The
 * extensions pass between flat and deep vectors.
 */
namespace Kardovan.Engine;

/// <summary>An upright rectangle from its least corner to its greatest.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float left, float bottom, float right, float top) : this(new Vector2(left, bottom), new Vector2(right, top)) { }

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect At(Vector2 corner, Vector2 size) => new(corner, corner + size);

    public static Rect Around(Vector2 center, Vector2 size) => At(center - size / 2, size);

    /// <summary>
    /// The right and top edges are outside, so adjoining rectangles do not share a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Rectangles that lie apart give an empty one: 0 to 2 with 3 to 5 makes 3 to 2.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The point at a share of its width and height.</summary>
    public Vector2 PointAt(Vector2 share) => Min + Size * share;

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(Matrix3x2 m)
    {
        // Adds what both sides cover along each axis: 4 by 2 turned 90 degrees gives (0, 1) * 4 +
        // (1, 0) * 2 = (2, 4).
        var reach = Vector2.Abs(new Vector2(m.M11, m.M12)) * Width + Vector2.Abs(new Vector2(m.M21, m.M22)) * Height;
        return Around(Vector2.Transform(Center, m), reach);
    }
}

public static class Vectors
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };
}
