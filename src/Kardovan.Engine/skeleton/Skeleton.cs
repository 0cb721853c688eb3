namespace Kardovan.Engine;

/// <summary>
/// Plays a skeleton's animations, on the board or on a canvas; <see cref="Graphic.Color"/> tints it. An animation whose
/// data is missing lasts no time and still completes, so that whoever waits for it goes on.
/// </summary>
public sealed class Skeleton : Graphic
{
    static Pose[] poses = [];
    static Matrix3x2[] matrices = [];

    readonly Queue<(string Name, bool Loop)> queued = new();
    SkeletonClip? clip;
    Sprite?[][] pictures = [];
    bool looping;
    bool playing;
    float time;

    public Skeleton() { }

    public Skeleton(string path) => Data = Resources.Skeleton(path);

    /// <summary>Raised with the animation's name when it ends, and after each round of one that loops.</summary>
    public event Action<string>? Completed;

    public SkeletonData? Data
    {
        get;
        set
        {
            field = value;
            pictures = value is null ? [] : [.. value.Bones.Select(bone => bone.Pictures.Select(Resources.Sprite).ToArray())];
            SetToSetupPose();
        }
    }

    public float TimeScale { get; set; } = 1;

    /// <summary>The animation last played; null in the set-up pose.</summary>
    public string? Current { get; private set; }

    public string DefaultAnimation => Data?.Animations.FirstOrDefault() ?? "";

    /// <summary>Plays an animation, the default one unless it is named, from its start and drops what was queued.</summary>
    public Skeleton Play(string? name = null, bool loop = false)
    {
        queued.Clear();
        Begin(name ?? DefaultAnimation, loop);
        return this;
    }

    /// <summary>Plays an animation when the present one ends.</summary>
    public Skeleton Queue(string name, bool loop = false)
    {
        if (playing)
            queued.Enqueue((name, loop));
        else
            Begin(name, loop);
        return this;
    }

    /// <summary>Stops without completing and holds the pose.</summary>
    public void Clear()
    {
        queued.Clear();
        playing = false;
    }

    public void SetToSetupPose()
    {
        Clear();
        (clip, Current, time) = (null, null, 0);
    }

    public void RemoveAllCompletionHandlers() => Completed = null;

    protected override void Update()
    {
        if (!playing)
            return;
        time += Clock.Delta * TimeScale;
        float duration = clip?.Duration ?? 0;
        if (time < duration - Wait.Tolerance)
            return;

        string finished = Current!;
        if (queued.TryDequeue(out var next))
            Begin(next.Name, next.Loop);
        else if (looping && duration > 0)
            time = MathF.Max(time - duration, 0) % duration;
        else
            (time, playing) = (duration, false);
        Completed?.Invoke(finished);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Data is null)
            return;
        var bones = Data.Bones;
        Evaluate(bones);
        var origin = painter.Transform;
        for (int i = 0; i < bones.Count; i++)
        {
            var bone = bones[i];
            ref var pose = ref poses[i];
            matrices[i] = SkeletonData.ToParent(pose) * (bone.Parent < 0 ? origin : matrices[bone.Parent]);
            if (bone.Parent >= 0)
                pose[(int)PoseProperty.Alpha] *= poses[bone.Parent][(int)PoseProperty.Alpha];

            float alpha = pose[(int)PoseProperty.Alpha];
            var frames = pictures[i];
            if (alpha <= 0 || frames.Length == 0
                || frames[Math.Clamp((int)pose[(int)PoseProperty.Frame], 0, frames.Length - 1)] is not { } sprite)
                continue;
            painter.Transform = matrices[i];
            painter.Picture(sprite, Rect.At(-bone.Pivot * sprite.Size, sprite.Size), Color * bone.Color.WithAlpha(alpha),
                new PictureStyle { Additive = bone.Additive, Moving = true });
        }
        painter.Transform = origin;
    }

    void Begin(string name, bool loop)
    {
        clip = Data?.Clips.GetValueOrDefault(name);
        if (clip is null && Data is not null)
            Log.Missing($"{Data.Path}, animation \"{name}\"");
        (Current, looping, playing, time) = (name, loop, true, 0);
    }

    void Evaluate(List<Bone> bones)
    {
        if (poses.Length < bones.Count)
            (poses, matrices) = (new Pose[bones.Count * 2], new Matrix3x2[bones.Count * 2]);
        for (int i = 0; i < bones.Count; i++)
            poses[i] = bones[i].Setup;
        foreach (var track in clip?.Tracks ?? [])
        {
            ref float value = ref poses[track.Bone][(int)track.Property];
            value = track.Property switch
            {
                PoseProperty.ScaleX or PoseProperty.ScaleY => value * track.ValueAt(time),
                PoseProperty.Alpha or PoseProperty.Frame => track.ValueAt(time),
                _ => value + track.ValueAt(time),
            };
        }
    }
}
