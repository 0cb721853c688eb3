using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kardovan.Tools.Art;

/// <summary>A bone as docs/content-formats.md describes it; what is left unset is not written.</summary>
sealed record BoneDraft(string Name, string? Picture = null, string? Parent = null, double X = 0, double Y = 0)
{
    public string[]? Frames { get; init; }
    public double Rotation { get; init; }
    public double? ScaleX { get; init; }
    public double? ScaleY { get; init; }
    public double? Alpha { get; init; }
    public double? PivotX { get; init; }
    public double? PivotY { get; init; }
    public string? Color { get; init; }
    public bool Additive { get; init; }

    public BoneDraft Scaled(double scale) => this with { ScaleX = scale, ScaleY = scale };
}

/// <summary>An animation being written. Keys are given flat: seconds, value, seconds, value.</summary>
sealed class AnimationDraft(double duration)
{
    public sealed record TrackDraft(string Bone, string Property, double[][] Keys, bool Smooth);

    public double Duration => duration;
    public List<TrackDraft> Tracks { get; } = [];

    public AnimationDraft Straight(string bone, string property, params double[] keys) => Add(bone, property, keys, false);

    public AnimationDraft Eased(string bone, string property, params double[] keys) => Add(bone, property, keys, true);

    public AnimationDraft Scale(string bone, params double[] keys) => Eased(bone, "scaleX", keys).Eased(bone, "scaleY", keys);

    /// <summary>Follows a function of the share of time gone between two moments.</summary>
    public AnimationDraft Curve(string bone, string property, double from, double to, Func<double, double> value,
        int steps = 6) =>
        Straight(bone, property, [.. Enumerable.Range(0, steps + 1)
            .SelectMany(i => new[] { double.Lerp(from, to, i / (double)steps), value(i / (double)steps) })]);

    /// <summary>Swings to and fro a whole number of times, so that it loops.</summary>
    public AnimationDraft Sway(string bone, string property, double reach, int times = 1, double phase = 0, double about = 0) =>
        Curve(bone, property, 0, duration, t =>
            about + reach * Math.Sin((t * times + phase) * Math.Tau), times * (times > 4 ? 4 : 12));

    /// <summary>Runs through a bone's frames a whole number of times.</summary>
    public AnimationDraft Cycle(string bone, int frames, int times) => Straight(bone, "frame", [.. Enumerable.Range(0, times)
        .SelectMany(i => new[] { duration * i / times, 0, duration * (i + 1) / times - .002, frames - .01 })]);

    AnimationDraft Add(string bone, string property, double[] keys, bool smooth)
    {
        Tracks.Add(new(bone, property, [.. keys.Chunk(2)], smooth));
        return this;
    }
}

/// <summary>A skeleton being written, one bone or track to a line.</summary>
sealed class SkeletonDraft
{
    static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        Converters = { new ShortNumbers() },
    };

    readonly OrderedDictionary<string, AnimationDraft> animations = [];

    public List<BoneDraft> Bones { get; } = [];
    public OrderedDictionary<string, string> Notes { get; } = [];

    /// <summary>Adds a bone and returns its name, which is numbered if it was taken.</summary>
    public string Add(BoneDraft bone)
    {
        Bones.Add(Bones.Any(other => other.Name == bone.Name) ? bone with { Name = $"{bone.Name}_{Bones.Count}" } : bone);
        return Bones[^1].Name;
    }

    public AnimationDraft Animate(string name, double duration) => animations[name] = new(duration);

    public void Save(string path)
    {
        static string Lines<T>(IEnumerable<T> items, string indent) =>
            string.Join(",", items.Select(item => $"\n{indent}{JsonSerializer.Serialize(item, Options)}"));

        var text = new StringBuilder("{\n");
        if (Notes.Count > 0)
            text.Append($"  \"notes\": {JsonSerializer.Serialize(Notes)},\n");
        text.Append($"  \"bones\": [{Lines(Bones, "    ")}\n  ],\n  \"animations\": {{\n");
        text.AppendJoin(",\n", animations.Select(entry => $"    \"{entry.Key}\": {{ \"duration\": "
            + $"{JsonSerializer.Serialize(entry.Value.Duration, Options)}, \"tracks\": [{Lines(entry.Value.Tracks,
                "      ")}\n    ] }}"));
        Repository.Write(Repository.Content(path + ".json"), Encoding.UTF8.GetBytes(text.Append("\n  }\n}\n").ToString()));
    }

    sealed class ShortNumbers : JsonConverter<double>
    {
        public override double Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetDouble();

        // Adding zero turns a negative zero into a plain one.
        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Math.Round(value, 3) + 0.0);
    }
}
