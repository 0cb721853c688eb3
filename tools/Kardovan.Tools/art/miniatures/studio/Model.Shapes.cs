using System.Numerics;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>An elliptical cross-section of a lofted shape.</summary>
readonly record struct Section(double Y, double Z, double RadiusY, double RadiusZ);

sealed partial class Model
{
    const int LoftSections = 48;

    /// <summary>Any shape, by its distance field and the box that holds it.</summary>
    public Model Shape(Spot min, Spot max, Func<Vector3, float> field) => Add(new(min.Vector, max.Vector), [], field);

    /// <summary>
    /// A box from <c>x0</c> to <c>x1</c> and <c>y0</c> to <c>y1</c>, reaching <c>half</c> to both sides of <c>z</c>.
    /// </summary>
    public Model Box(double x0, double x1, double y0, double y1, double half, double z = 0)
    {
        var box = Bounds.Of([new Spot(x0, y0, z - half).Vector, new Spot(x1, y1, z + half).Vector]);
        Plane[] faces =
        [
            new(1, 0, 0, -box.Max.X), new(0, 1, 0, -box.Max.Y), new(0, 0, 1, -box.Max.Z),
            new(-1, 0, 0, box.Min.X), new(0, -1, 0, box.Min.Y), new(0, 0, -1, box.Min.Z),
        ];
        return Add(box, faces, null);
    }

    /// <summary>A box with well-rounded corners: castings, packs, sandbags.</summary>
    public Model Cushion(Spot at, Spot half, double round)
    {
        Vector3 centre = at.Vector, inner = half.Vector - new Vector3((float)round);
        return Shape(centre - half.Vector * 1.05f, centre + half.Vector * 1.05f, point =>
        {
            var outside = Vector3.Abs(point - centre) - inner;
            float within = MathF.Min(MathF.Max(outside.X, MathF.Max(outside.Y, outside.Z)), 0);
            return Vector3.Max(outside, Vector3.Zero).Length() + within - (float)round;
        });
    }

    /// <summary>Flat plates stretched over the points and their mirror images on the far side.</summary>
    public Model Plates(params Spot[] points) => Wrap([.. points, .. points.Select(point => point with { Z = -point.Z })]);

    /// <summary>The convex hull of the points.</summary>
    public Model Wrap(params Spot[] spots)
    {
        Vector3[] points = [.. spots.Select(spot => spot.Vector).Distinct()];
        List<Plane> faces = [];
        for (int a = 0; a < points.Length; a++)
            for (int b = 0; b < a; b++)
                for (int c = 0; c < b; c++)
                {
                    if (Vector3.Cross(points[b] - points[a], points[c] - points[a]).LengthSquared() < 1e-10f)
                        continue;
                    var plane = Plane.CreateFromVertices(points[a], points[b], points[c]);
                    Keep(plane);
                    Keep(new(-plane.Normal, -plane.D));
                }
        return Add(Bounds.Of(points), [.. faces], null, points);

        void Keep(Plane plane)
        {
            if (points.All(point => Plane.DotCoordinate(plane, point) < 1e-4f)
                && faces.All(face => Vector3.Dot(face.Normal, plane.Normal) < .99999f))
                faces.Add(plane);
        }
    }

    public Model Egg(Spot at, Spot radii) => Within(Matrix4x4.CreateScale(radii.Vector) * Matrix4x4.CreateTranslation(at.Vector),
        () => Add(new(new(-1.02f), new(1.02f)), [], point => point.Length() - 1, BallCorners));

    public Model Ball(Spot at, double radius) => Egg(at, (radius, radius, radius));

    /// <summary>The upper half of an egg.</summary>
    public Model Dome(Spot at, Spot radii) => Egg(at, radii).Cut(at, (0, -1, 0));

    /// <summary>A round-ended limb or pole, which may taper.</summary>
    public Model Rod(Spot from, Spot to, double radius, double? endRadius = null)
    {
        float length = Vector3.Distance(from.Vector, to.Vector), start = (float)radius, end = (float)(endRadius ?? radius);
        float reach = MathF.Max(start, end) * 1.05f;
        return Within(Matrices.Along(from.Vector, to.Vector), () =>
            Shape(new Vector3(-reach), (length + reach, reach, reach), point =>
        {
            float along = Math.Clamp(point.X, 0, length);
            return (point with { X = point.X - along }).Length() - float.Lerp(start, end, along / length);
        }));
    }

    /// <summary>A flat-ended cylinder or cone.</summary>
    public Model Tube(Spot from, Spot to, double radius, double? endRadius = null)
    {
        float length = Vector3.Distance(from.Vector, to.Vector), start = (float)radius, end = (float)(endRadius ?? radius);
        float reach = MathF.Max(start, end) * 1.03f, taper = (end - start) / length, lean = 1 / MathF.Sqrt(1 + taper * taper);
        return Within(Matrices.Along(from.Vector, to.Vector), () => Add(
            new(new(0, -reach, -reach), new(length, reach, reach)), [new(-1, 0, 0, 0), new(1, 0, 0, -length)],
            point => (new Vector2(point.Y, point.Z).Length() - start - taper * point.X) * lean,
            [.. Ring(0, start), .. Ring(length, end)]));
    }

    /// <summary>An upright cylinder or cone standing on a point.</summary>
    public Model Drum(Spot foot, double height, double radius, double? topRadius = null) =>
        Tube(foot, foot + (0, height, 0), radius, topRadius);

    /// <summary>A cylinder across the model, as a wheel is.</summary>
    public Model Disc(Spot at, double radius, double half) => Tube(at + (0, 0, -half), at + (0, 0, half), radius);

    /// <summary>A square-sectioned beam between two points.</summary>
    public Model Beam(Spot from, Spot to, double halfHeight, double halfWidth) => Within(Matrices.Along(from.Vector, to.Vector),
        () => Box(0, Vector3.Distance(from.Vector, to.Vector), -halfHeight, halfHeight, halfWidth));

    /// <summary>A smooth body along X, whose cross-section is given for each share of its length.</summary>
    public Model Loft(double x0, double x1, Func<double, Section> section)
    {
        Vector4[] table = [.. Enumerable.Range(0, LoftSections + 1).Select(i => section(i / (double)LoftSections))
            .Select(cut => new Vector4((float)cut.Y, (float)cut.Z, (float)cut.RadiusY + .004f, (float)cut.RadiusZ + .004f))];
        float start = (float)x0, length = (float)(x1 - x0);
        Vector3[] corners = [.. table.SelectMany((cut, i) => Ring(0, 1).Select(round =>
            new Vector3(start + length * i / LoftSections, cut.X + round.Y * cut.Z, cut.Y + round.Z * cut.W)))];
        return Add(Bounds.Of(corners), [new(-1, 0, 0, start), new(1, 0, 0, -start - length)], point =>
        {
            float along = Math.Clamp((point.X - start) / length * LoftSections, 0, LoftSections - .001f);
            var cut = Vector4.Lerp(table[(int)along], table[(int)along + 1], along % 1);
            // A section that changes along the body makes this an overestimate, hence the careful factor.
            return (new Vector2((point.Y - cut.X) / cut.Z, (point.Z - cut.Y) / cut.W)
                .Length() - 1) * MathF.Min(cut.Z, cut.W) * .7f;
        }, corners);
    }

    /// <summary>Takes away from the last solid everything on the side of a plane that the normal points to.</summary>
    public Model Cut(Spot through, Spot normal)
    {
        var last = Solids[^1];
        var facing = Vector3.Normalize(normal.Vector);
        var plane = Plane.Transform(new Plane(facing, -Vector3.Dot(facing, through.Vector)), frame * last.ToLocal);
        Solids[^1] = last with { Planes = [.. last.Planes, Plane.Normalize(plane)] };
        return this;
    }

    Model Add(Bounds bounds, Plane[] planes, Func<Vector3, float>? field, Vector3[]? corners = null)
    {
        Solids.Add(new Solid(bounds, planes, field, paint, part) { Corners = corners }.Moved(frame));
        return this;
    }

    static readonly Vector3[] BallCorners = [.. Ring(-1, .42f), .. Ring(-.42f, 1), .. Ring(.42f, 1), .. Ring(1, .42f)];

    /// <summary>An octagon around a circle that lies across the X axis.</summary>
    static IEnumerable<Vector3> Ring(float x, float radius) => Enumerable.Range(0, 8)
        .Select(i => new Vector3(x, MathF.Cos(i * MathF.PI / 4) * radius * 1.09f, MathF.Sin(i * MathF.PI / 4) * radius * 1.09f));
}
