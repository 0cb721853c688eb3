/*
 * Turns a sequence of points into a Skia path of straight segments, closed or open, which the
 * caller owns and must dispose.
 */
using SkiaSharp;

namespace Kardovan.Game.Ground;

/// <summary>Paths through points.</summary>
static class Outlines
{
    public static SKPath Polygon(IEnumerable<Vector2> corners) => Through(corners, closed: true);

    public static SKPath Line(IEnumerable<Vector2> points) => Through(points, closed: false);

    static SKPath Through(IEnumerable<Vector2> points, bool closed)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], closed);
        return path.Detach();
    }
}
