using System.Collections;
using System.Xml;
using System.Xml.Linq;

namespace Kardovan.Tools.Check;

/// <summary>One table file. It is read apart from the game's loader, which stops at the first fault.</summary>
sealed class Table : IEnumerable<Row>
{
    readonly List<Row> rows = [];

    public Table(string folder, string name, TableForm form)
    {
        File = $"xmlData/{name}.xml";
        try
        {
            var root = XDocument.Load(Path.Combine(folder, name + ".xml"), LoadOptions.SetLineInfo).Root!;
            if (root.Name == form.Root)
                rows.AddRange(new Row(File, root).Children(form.Row.Element));
            else
                Unreadable = Finding($"its root is <{root.Name}>, not <{form.Root}>");
        }
        catch (Exception e) when (e is IOException or XmlException)
        {
            Unreadable = Finding(e is XmlException ? e.Message : "is missing");
        }
    }

    public string File { get; }

    /// <summary>Why the table has no rows, when it could not be read.</summary>
    public string? Unreadable { get; }

    public Row? this[int id] => rows.Find(row => row.Id == id);

    public string Finding(string fault) => $"{File}: {fault}";

    public IEnumerator<Row> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>The tables of one folder, each read once.</summary>
sealed class Tables(string folder)
{
    readonly Dictionary<string, Table> read = [];

    public Table this[TableForm form] => Read(form.Name, form);

    public Table German(TableForm form) => Read("de/" + form.Name, form);

    Table Read(string name, TableForm form) =>
        read.TryGetValue(name, out var table) ? table : read[name] = new Table(folder, name, form);
}

/// <summary>A check that reads the tables.</summary>
abstract class TableCheck : ICheck
{
    public IEnumerable<string> Findings() => Findings(new Tables(Repository.Content("xmlData")));

    public abstract IEnumerable<string> Findings(Tables tables);
}
