/*
 * Wraps one XML element so that a check can read its attributes as text, a number or a list
 * without stopping on a missing or malformed value, and can phrase a fault with its file and line.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Kardovan.Tools.Check;

/// <summary>One element of a table. A value that does not parse reads as 0; <see cref="TableFormCheck"/> reports it.</summary>
sealed class Row(string file, XElement element)
{
    public XElement Element => element;

    public int Id => Number(element.Attribute("ID") is null ? "id" : "ID");

    public string Text(string attribute) => element.Attribute(attribute)?.Value ?? "";

    public int Number(string attribute) => Parse(Text(attribute)) ?? 0;

    /// <summary>
    /// Entries that do not parse are dropped, so "3,x,5" gives [3, 5] and later entries move up.
    /// </summary>
    public int[] Numbers(string attribute) => [.. Text(attribute).Split(',').Select(Parse).OfType<int>()];

    public IEnumerable<Row> Children(string name) => element.Elements(name).Select(child => new Row(file, child));

    public string Finding(string attribute, string fault)
    {
        string? id = (element.Attribute("id") ?? element.Attribute("ID"))?.Value;
        return $"{file}:{((IXmlLineInfo)element).LineNumber}: {(id is null ? "" : $"row {id}, ")}{attribute}: {fault}";
    }

    public static int? Parse(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : null;
}
