/*
 * Reads XML configuration tables and turns missing or malformed values into a TableException that
 * says where they are. Load parses a resource, checks its root element and hands out the child
 * rows through Rows, which a row can call again for nested elements. Each row carries the path of
 * row numbers that led to it, and the typed readers report through Fault, which puts that path in
 * the message.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace qvl.Common;

/// <summary>
/// A table that cannot be read. The message names the table and, where there is one, the row and the attribute.
/// </summary>
public sealed class TableException(string message) : Exception(message);

/// <summary>One row of a configuration table, whose attributes are read by kind.</summary>
sealed class TableRow(string table, string place, XElement element)
{
    /// <summary>The rows of the table at a resource path.</summary>
    public static IEnumerable<TableRow> Load(string table, string documentName, string rowName)
    {
        XElement document;
        try
        {
            document = XElement.Parse(Resources.Text(table) ?? throw new TableException($"Table \"{table}\" is missing."));
        }
        catch (XmlException error)
        {
            throw new TableException($"Table \"{table}\" is not well-formed: {error.Message}");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new TableException($"Table \"{table}\" cannot be read: {error.Message}");
        }
        if (document.Name != documentName)
            throw new TableException($"Table \"{table}\" must begin with <{documentName}>, not <{document.Name}>.");
        // Rows are made as the caller enumerates them, so a bad value surfaces then, whereas the
        // checks above fail at the call itself.
        return new TableRow(table, "", document).Rows(rowName);
    }

    /// <summary>
    /// Counts only direct children of this name, from 1. The second one with id 7 gets the place ",
    /// row 2 (id 7)", and its own first child adds ", row 1".
    /// </summary>
    public IEnumerable<TableRow> Rows(string name) => element.Elements(name).Select((child, index) =>
    {
        string id = (child.Attribute("id") ?? child.Attribute("ID")) is { } key ? $" (id {key.Value})" : "";
        return new TableRow(table, $"{place}, row {index + 1}{id}", child);
    });

    /// <summary>
    /// Returns the exception without throwing it, so that callers can write it in a throw
    /// expression.
    /// </summary>
    public TableException Fault(string attribute, string problem) =>
        new($"Table \"{table}\"{place}, attribute \"{attribute}\": {problem}.");

    /// <summary>
    /// An empty attribute gives "", not null, so Text accepts it while Int and Float reject it.
    /// </summary>
    public string? OptionalText(string attribute) => element.Attribute(attribute)?.Value;

    public string Text(string attribute) => OptionalText(attribute) ?? throw Fault(attribute, "it is missing");

    public int Int(string attribute) => ToInt(attribute, Text(attribute));

    public float Float(string attribute) => ToFloat(attribute, Text(attribute));

    public List<int> Ints(string attribute) => ToInts(attribute, Text(attribute));

    /// <summary>
    /// Spaces around a number are allowed, but an empty piece is a fault: "3, 4" gives 3 and 4,
    /// while "3," throws.
    /// </summary>
    public List<int> ToInts(string attribute, string text) => [.. text.Split(',').Select(piece => ToInt(attribute, piece))];

    /// <summary>The two values that an attribute begins with; any further ones are ignored.</summary>
    public (string First, string Second) Pair(string attribute) =>
        Text(attribute).Split(',') is [var first, var second, ..]
            ? (first, second)
            : throw Fault(attribute, "two numbers are needed");

    /// <summary>
    /// A number outside the range of int fails here too.
    /// </summary>
    public int ToInt(string attribute, string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw Fault(attribute, $"\"{text}\" is not a whole number");

    /// <summary>
    /// A comma counts as a group separator, never as a decimal point: "1,5" reads as 15.
    /// </summary>
    public float ToFloat(string attribute, string text) =>
        float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out float value)
            ? value
            : throw Fault(attribute, $"\"{text}\" is not a number");
}
