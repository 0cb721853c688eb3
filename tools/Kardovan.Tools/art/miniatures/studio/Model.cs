using System.Numerics;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>How a part moves in its skeleton.</summary>
enum Motion { Still, Engine, Carriage, Turret, Recoil, Soldier, Horse, Fly, Spin, Float, Nod, Wave }

/// <summary>Solids that are photographed together and become one bone.</summary>
sealed record Part(string Name, Motion Motion, Vector3 Pivot, Vector3 Aim, Part? Parent);

/// <summary>A named place on a part, such as a muzzle or the top of a chimney.</summary>
sealed record Anchor(string Name, Vector3 At, Vector3 Aim, Part Part);

/// <summary>
/// A miniature under construction. It keeps a current paint, part and frame, as a pen keeps its ink and position;
/// every method returns the model, so that calls chain. Angles are in degrees.
/// </summary>
sealed partial class Model
{
    Matrix4x4 frame = Matrix4x4.Identity;
    Paint paint = Paint.Plain(0x808080);
    Part part;

    public Model(Motion motion = Motion.Still, Spot pivot = default) =>
        Parts.Add(part = new("body", motion, pivot.Vector, Vector3.UnitX, null));

    public List<Solid> Solids { get; } = [];
    public List<Decal> Decals { get; } = [];
    public List<Part> Parts { get; } = [];
    public List<Anchor> Anchors { get; } = [];

    public Bounds Bounds => Bounds.Of(Solids.SelectMany(solid => solid.Outline));

    public Model Use(Paint next)
    {
        paint = next;
        return this;
    }

    /// <summary>Builds in a frame of its own: yaw turns the nose away from the viewer, pitch raises it.</summary>
    public Model At(Spot at, Action build, double yaw = 0, double pitch = 0, double roll = 0, double scale = 1) =>
        Within(Pose(at, yaw, pitch, roll, scale), build);

    public Model Stretched(Spot by, Action build) => Within(Matrix4x4.CreateScale(by.Vector), build);

    /// <summary>Stretches all that is built from now on.</summary>
    public Model Exaggerated(Spot by)
    {
        frame = Matrix4x4.CreateScale(by.Vector) * frame;
        return this;
    }

    /// <summary>Builds on the near side, and again mirrored on the far side.</summary>
    public Model Both(Action build) => Stretched((1, 1, 1), build).Stretched((1, 1, -1), build);

    /// <summary>Builds at evenly spaced values from the first to the last.</summary>
    public Model Row(int count, double first, double last, Action<double> build)
    {
        for (int i = 0; i < count; i++)
            build(count == 1 ? (first + last) / 2 : double.Lerp(first, last, i / (count - 1.0)));
        return this;
    }

    /// <summary>Builds a part that moves by itself, about the origin and along the X axis of the current frame.</summary>
    public Model Moving(string name, Motion motion, Action build)
    {
        var outer = part;
        Parts.Add(part = new(Unused(name, Parts.Select(other => other.Name)), motion, frame.Translation, Forward, outer));
        build();
        part = outer;
        return this;
    }

    /// <summary>Builds the solids that only one frame of a spinning part shows.</summary>
    public Model InFrame(int index, Action build)
    {
        int first = Solids.Count;
        build();
        for (int i = first; i < Solids.Count; i++)
            Solids[i] = Solids[i] with { Frame = index };
        return this;
    }

    /// <summary>Names a place; later places of the same name are numbered from 1.</summary>
    public Model Mark(string name, Spot at)
    {
        Anchors.Add(new(Unused(name, Anchors.Select(other => other.Name)), Vector3.Transform(at.Vector, frame), Forward, part));
        return this;
    }

    /// <summary>A marking on the side that faces the viewer.</summary>
    public Model SideDecal(Marking marking, Spot at, double radius, double yaw = 0, double depth = 1) =>
        Transfer(marking, Matrix4x4.CreateScale(1, 1, (float)depth) * Pose(at, yaw, 0, 0, radius));

    /// <summary>A marking seen from above, its top toward the nose.</summary>
    public Model TopDecal(Marking marking, Spot at, double radius) => Transfer(marking, Pose(at, -90, 0, -90, radius));

    /// <summary>Sets a finished model into this one, at rest, as in a diorama.</summary>
    public Model Place(Model other, Spot at, double yaw = 0, double pitch = 0, double roll = 0, double scale = 1)
    {
        var move = Pose(at, yaw, pitch, roll, scale) * frame;
        var back = move.Inverse();
        Solids.AddRange(other.Solids.Where(solid => solid.Frame == 0)
            .Select(solid => solid.Moved(move) with { ToPaint = back * solid.ToPaint, Part = part }));
        Decals.AddRange(other.Decals.Select(decal => decal with { ToLocal = back * decal.ToLocal, Part = part }));
        return this;
    }

    /// <summary>The marking or paint at a point of a solid. For a mirrored model, lettering is turned to stay legible.</summary>
    public Vector3 ColourAt(Solid solid, Vector3 point, Vector3 normal, bool mirrored = false)
    {
        for (int i = Decals.Count - 1; i >= 0; i--)
        {
            var decal = Decals[i];
            var at = Vector3.Transform(point, decal.ToLocal);
            if (Vector3.LessThanAll(Vector3.Abs(at), Vector3.One) && ReferenceEquals(decal.Part, solid.Part)
                && Vector3.Normalize(Vector3.TransformNormal(normal, decal.ToLocal)).Z > .3f
                && decal.Marking(mirrored ? -at.X : at.X, at.Y) is { } hex)
                return Paint.Rgb(hex);
        }
        return solid.Paint.Colour(
            Vector3.Transform(point, solid.ToPaint), Vector3.Normalize(Vector3.TransformNormal(normal, solid.ToPaint)));
    }

    Vector3 Forward => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, frame));

    Model Transfer(Marking marking, Matrix4x4 pose)
    {
        Decals.Add(new(marking, (pose * frame).Inverse(), part));
        return this;
    }

    Model Within(Matrix4x4 inner, Action build)
    {
        var outer = frame;
        frame = inner * frame;
        build();
        frame = outer;
        return this;
    }

    static string Unused(string name, IEnumerable<string> taken) =>
        Enumerable.Range(0, int.MaxValue).Select(i => i == 0 ? name : $"{name}_{i}").First(next => !taken.Contains(next));

    static Matrix4x4 Pose(Spot at, double yaw, double pitch, double roll, double scale) =>
        Matrix4x4.CreateScale((float)scale) * Matrix4x4.CreateRotationX(float.DegreesToRadians((float)roll))
        * Matrix4x4.CreateRotationZ(float.DegreesToRadians((float)pitch))
        * Matrix4x4.CreateRotationY(float.DegreesToRadians((float)yaw)) * Matrix4x4.CreateTranslation(at.Vector);
}
