using System.Numerics;

namespace Kardovan.Tools.Art.Dioramas;

/// <summary>
/// A camera that looks level along -Z, with its picture shifted to put the horizon where it is wanted. Upright things so stay
/// upright, and a column of pixels shows one straight line of ground. Depth is measured along -Z, in metres.
/// </summary>
sealed record Lens(int Width, int Height, float Horizon, Vector3 Eye)
{
    const float FocalLength = 1.6f;

    /// <summary>Half the width of what a 16:9 picture shows, for each metre of depth.</summary>
    public const float Spread = 8 / 9f / FocalLength;

    public float Focal { get; } = FocalLength * Height;

    /// <summary>The ray through a point of the picture; it gains one metre of depth.</summary>
    public Vector3 Ray(float x, float y) => new((x - Width / 2f) / Focal, (Horizon - y) / Focal, -1);

    /// <summary>Where a point appears, with its depth as Z.</summary>
    public Vector3 Project(Vector3 point) =>
        new(Width / 2f - point.X * Focal / point.Z, Horizon + (point.Y - Eye.Y) * Focal / point.Z, -point.Z);
}
