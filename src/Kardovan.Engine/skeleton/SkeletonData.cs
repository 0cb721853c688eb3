/*
 * Reads a skeleton from JSON into the bones, clips and notes that a Skeleton plays and draws.
 * FromFile parses the document and runs the constructor, which reads the bones first because
 * IndexOf looks up a parent or a track's bone among those already read. A parent's index is
 * therefore lower than its child's, so Skeleton.Draw can place the bones in one forward pass.
 * Values are copied out before the JSON document is disposed of.
 */
using System.Text.Json;

namespace Kardovan.Engine;

/// <summary>The seven values that place a bone, in the order of <see cref="Pose"/>.</summary>
enum PoseProperty { X, Y, Rotation, ScaleX, ScaleY, Alpha, Frame }

/// <summary>
/// PoseProperty values index this array, so a new member there needs a longer array here and
/// another value in ReadBone.
/// </summary>
[System.Runtime.CompilerServices.InlineArray(7)]
struct Pose
{
    float first;
}

sealed record Bone(string Name, int Parent, string[] Pictures, Pose Setup, Vector2 Pivot, Color Color, bool Additive);

/// <summary>
/// A key holds its time in X and its value in Y. ValueAt counts on ascending times and at least one
/// key; ReadTrack refuses an empty list.
/// </summary>
sealed record Track(int Bone, PoseProperty Property, Vector2[] Keys, bool Smooth)
{
    public float ValueAt(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].X <= time)
            next++;
        // Before the first key its value holds, and from the last key on the last value does, so a
        // single key is a constant.
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Y;
        // Here from.X <= time < to.X, so the divisor is above 0 even where two keys share a time.
        // With keys (0, 0) and (2, 10), time 0.5 gives t = 0.25 and the value 2.5, or about 1.46
        // when smooth.
        var (from, to) = (Keys[next - 1], Keys[next]);
        float t = (time - from.X) / (to.X - from.X);
        return float.Lerp(from.Y, to.Y, Smooth ? Ease.InOutSine.At(t) : t);
    }
}

sealed record SkeletonClip(string Name, float Duration, Track[] Tracks);

/// <summary>Bones and their animations, as docs/content-formats.md describes them.</summary>
public sealed class SkeletonData
{
    SkeletonData(string path, JsonElement root)
    {
        Path = path;
        foreach (var bone in root.GetProperty("bones").EnumerateArray())
            Bones.Add(ReadBone(bone));
        foreach (var clip in Members(root, "animations"))
            Clips[clip.Name] = ReadClip(clip);
        Notes = Members(root, "notes").ToDictionary(note => note.Name, note => note.Value.ToString());
    }

    public string Path { get; }

    /// <summary>What the artist tells the game about it.</summary>
    public IReadOnlyDictionary<string, string> Notes { get; }

    public IEnumerable<string> Animations => Clips.Keys;
    public IEnumerable<string> BoneNames => Bones.Select(bone => bone.Name);
    public IEnumerable<string> Pictures => Bones.SelectMany(bone => bone.Pictures);

    internal List<Bone> Bones { get; } = [];
    /// <summary>
    /// Keeps the order of reading, because Skeleton.DefaultAnimation takes the first key.
    /// </summary>
    internal OrderedDictionary<string, SkeletonClip> Clips { get; } = [];

    /// <summary>Where a bone lies in the set-up pose, in reference pixels; null when there is no such bone.</summary>
    public Vector2? BonePosition(string name)
    {
        int index = Bones.FindIndex(bone => bone.Name == name);
        if (index < 0)
            return null;
        // Starts at the bone's own origin and carries the point into each parent's space in turn,
        // until a parent of -1 ends the loop.
        var place = Vector2.Zero;
        for (; index >= 0; index = Bones[index].Parent)
            place = Vector2.Transform(place, ToParent(Bones[index].Setup));
        return place;
    }

    /// <summary>
    /// Scales, then turns, then moves, so that a bone's own scale and rotation do not shift its X
    /// and Y.
    /// </summary>
    internal static Matrix3x2 ToParent(in Pose pose)
    {
        var m = Matrix3x2.CreateScale(pose[(int)PoseProperty.ScaleX], pose[(int)PoseProperty.ScaleY]);
        if (pose[(int)PoseProperty.Rotation] != 0)
            m *= Matrix3x2.CreateRotation(float.DegreesToRadians(pose[(int)PoseProperty.Rotation]));
        m.Translation = new Vector2(pose[(int)PoseProperty.X], pose[(int)PoseProperty.Y]);
        return m;
    }

    internal static SkeletonData FromFile(string path, string file)
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(file));
        // Content of the wrong shape, such as a missing "bones" or a word for a number, leaves as
        // InvalidDataException. A JSON syntax error arises before the try and passes unchanged.
        try
        {
            return new SkeletonData(path, json.RootElement);
        }
        catch (Exception e) when (e is KeyNotFoundException or InvalidOperationException or ArgumentException
            or IndexOutOfRangeException or FormatException)
        {
            throw new InvalidDataException(e.Message);
        }
    }

    static IEnumerable<JsonProperty> Members(JsonElement parent, string name) =>
        parent.TryGetProperty(name, out var map) ? map.EnumerateObject() : [];

    static IEnumerable<JsonElement> Items(JsonElement parent, string name) =>
        parent.TryGetProperty(name, out var list) ? list.EnumerateArray() : [];

    static float Number(JsonElement parent, string name, float fallback) =>
        parent.TryGetProperty(name, out var value) ? value.GetSingle() : fallback;

    static string? Word(JsonElement parent, string name) => parent.TryGetProperty(name, out var value) ? value.GetString() : null;

    static bool Flag(JsonElement parent, string name) => parent.TryGetProperty(name, out var value) && value.GetBoolean();

    int IndexOf(string? bone) => Bones.FindIndex(known => known.Name == bone) is >= 0 and var index
        ? index
        : throw new InvalidDataException($"There is no bone \"{bone}\".");

    Bone ReadBone(JsonElement bone)
    {
        var setup = default(Pose);
        // Copied by position, so the order must be that of PoseProperty. Scale and alpha fall back
        // to 1, since 0 would make the bone invisible.
        ReadOnlySpan<float> values =
        [
            Number(bone, "x", 0), Number(bone, "y", 0), Number(bone, "rotation", 0),
            Number(bone, "scaleX", 1), Number(bone, "scaleY", 1), Number(bone, "alpha", 1), Number(bone, "frame", 0),
        ];
        values.CopyTo(setup);
        // A single picture takes precedence over frames. A bone with neither gets an empty list
        // and draws nothing, but still carries its children.
        return new Bone(
            Word(bone, "name") ?? "",
            Word(bone, "parent") is { } parent ? IndexOf(parent) : -1,
            Word(bone, "picture") is { } picture ? [picture] : [.. Items(bone, "frames").Select(frame => frame.ToString())],
            setup,
            new Vector2(Number(bone, "pivotX", 0.5f), Number(bone, "pivotY", 0.5f)),
            Color.Parse(Word(bone, "color")) ?? Color.White,
            Flag(bone, "additive"));
    }

    SkeletonClip ReadClip(JsonProperty clip) =>
        new(clip.Name, Number(clip.Value, "duration", 0), [.. Items(clip.Value, "tracks").Select(ReadTrack)]);

    Track ReadTrack(JsonElement track)
    {
        Vector2[] keys = [.. Items(track, "keys").Select(key => new Vector2(key[0].GetSingle(), key[1].GetSingle()))];
        if (keys.Length == 0)
            throw new InvalidDataException("A track has no keys.");
        var property = Enum.Parse<PoseProperty>(Word(track, "property") ?? "", ignoreCase: true);
        return new Track(IndexOf(Word(track, "bone")), property, keys, Flag(track, "smooth"));
    }
}
