/*
 * Keeps preferences in memory as sorted text pairs and mirrors them to a JSON file in the data
 * folder. Load replaces the pairs with what the file holds; the typed getters and setters then
 * work on memory alone, converting through the string ones in the invariant culture. Setters and
 * DeleteKey raise a shared flag, and Save writes the whole set only when it is up.
 */
using System.Globalization;
using System.Text.Json;

namespace Kardovan.Engine;

/// <summary>Stored preferences. Values are kept as text, so one stored as a string can be read as the number it spells.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    static readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    static bool changed;

    static string FilePath => Path.Combine(App.DataFolder, FileName);

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A missing key or text that is no whole number, such as "1.5", gives the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        // Compared before the value is stored: setting "5" over "5" causes no write, and |= keeps
        // an earlier change pending.
        changed |= !values.TryGetValue(key, out string? old) || old != value;
        values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => changed |= values.Remove(key);

    /// <summary>Writes what changed. The end of every frame does so too.</summary>
    public static void Save()
    {
        if (!changed)
            return;
        // Lowered before the write, so a failing disk is not tried again each frame; the values
        // stay in memory until the next change writes them all.
        changed = false;
        using var text = new MemoryStream();
        // The writer's disposal flushes it into the stream, so it must end before ToArray.
        using (var json = new Utf8JsonWriter(text, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
                json.WriteString(key, value);
            json.WriteEndObject();
        }
        try
        {
            AtomicFile.Write(FilePath, text.ToArray());
        }
        catch (Exception e) when (AtomicFile.IsFileError(e))
        {
            Log.Error("Could not write the preferences: " + e.Message);
        }
    }

    internal static void Load()
    {
        values.Clear();
        changed = false;
        if (!File.Exists(FilePath))
            return;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(FilePath));
            // GetString throws on a number or an object, which counts as damage; a JSON null
            // becomes empty text.
            foreach (var entry in json.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.GetString() ?? "";
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException || AtomicFile.IsFileError(e))
        {
            // Drops the entries read before the failure, so a file loads whole or not at all.
            values.Clear();
            AtomicFile.SetAside(FilePath);
            Log.Error("The preferences were damaged and have been set aside: " + e.Message);
        }
    }
}
