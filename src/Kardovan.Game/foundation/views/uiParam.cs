/*
 * Carries named values to a view, in a separate dictionary for each value type. Keys are not
 * shared between types, so one name can hold an int and a float at once, and reading it as another
 * type finds nothing. A key that was not stored gives the caller's default or the type's own, not
 * an exception.
 */
namespace qvl.UI;

/// <summary>The named values that a view is opened with.</summary>
public class uiParam
{
    const string PageKey = "page";

    readonly Dictionary<string, int> m_intP = [];
    readonly Dictionary<string, float> m_floatP = [];
    readonly Dictionary<string, string> m_stringP = [];
    readonly Dictionary<string, bool> m_boolP = [];
    readonly Dictionary<string, char> m_charP = [];
    readonly Dictionary<string, object> m_objectP = [];

    /// <summary>Opens a view at one of its pages.</summary>
    public static uiParam ForPage(int page) => new() { m_intP = { [PageKey] = page } };

    /// <summary>
    /// Reads the same entry that ForPage fills, so PutIntValue with the key "page" changes it too.
    /// </summary>
    public int PageOr(int defaultPage) => GetIntValue(PageKey, defaultPage);

    /// <summary>
    /// A second value under the same key replaces the first.
    /// </summary>
    public void PutIntValue(string key, int param) => m_intP[key] = param;

    public void PutFloatValue(string key, int param) => m_floatP[key] = param;

    public int GetIntValue(string str, int defaultValue) => m_intP.GetValueOrDefault(str, defaultValue);

    public float GetFloatValue(string str, float defaultValue) => m_floatP.GetValueOrDefault(str, defaultValue);

    public string GetStringValue(string str, string defaultValue) => m_stringP.GetValueOrDefault(str, defaultValue);

    public bool GetBoolValue(string str, bool defaultValue) => m_boolP.GetValueOrDefault(str, defaultValue);

    public char GetCharValue(string str, char defaultValue) => m_charP.GetValueOrDefault(str, defaultValue);

    public object GetObjectValue(string str, object defaultValue) => m_objectP.GetValueOrDefault(str, defaultValue);

    // Despite their names, these four look a value up.
    public string? PutStringValue(string str) => m_stringP.GetValueOrDefault(str);

    /// <summary>
    /// False both for a stored false and for a missing key; GetBoolValue with a default of true
    /// tells them apart.
    /// </summary>
    public bool PutBoolValue(string str) => m_boolP.GetValueOrDefault(str);

    public char PutCharValue(string str) => m_charP.GetValueOrDefault(str);

    public object? PutObjectValue(string str) => m_objectP.GetValueOrDefault(str);

    public void Claer()
    {
        // The non-generic interface lets dictionaries of different value types share one loop. A
        // dictionary added to the class must be listed here too, or its values survive the
        // clearing.
        foreach (var values in new IDictionary[] { m_intP, m_floatP, m_stringP, m_boolP, m_charP, m_objectP })
            values.Clear();
    }
}
