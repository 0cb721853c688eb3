/*
 * Applies the rules of each listed TableForm to its table, then compares a translated table with
 * its German copy. Faults reads the table, tests attributes and child elements row by row, and
 * then the ids. The German copy is not run through the rules: its other values must equal the
 * English ones, which are tested already, and only its texts are judged by themselves.
 */
namespace Kardovan.Tools.Check;

/// <summary>Every value parses, every id and path leads somewhere, and the languages differ in their texts alone.</summary>
sealed class TableFormCheck : TableCheck
{
    /// <summary>A text this long that is the same in both languages is no proper name.</summary>
    const int LongestSharedText = 30;

    public override IEnumerable<string> Findings(Tables tables) => TableForm.All.SelectMany(form => Faults(form, tables));

    static IEnumerable<string> Faults(TableForm form, Tables tables)
    {
        var table = tables[form];
        if (table.Unreadable is { } reason)
            return [reason];

        var faults = table.SelectMany(row => BadValues(row, form.Row, tables)).Concat(BadKeys(table, form));
        if (!form.Translated)
            return faults;
        var german = tables.German(form);
        return faults.Concat(german.Unreadable is { } why ? [why] : Differences(table, german, form.Row, german));
    }

    static IEnumerable<string> BadValues(Row row, RowForm form, Tables tables)
    {
        foreach (var (name, rule) in form.Columns)
        {
            // An absent attribute never reaches its rule, whereas an empty one does, and it is up
            // to the rule to accept or refuse it.
            if ((row.Element.Attribute(name) is { } attribute ? rule(attribute.Value, tables) : "is missing") is { } fault)
                yield return row.Finding(name, fault);
        }
        if (form.Children is not { } childForm)
            yield break;
        var children = row.Children(childForm.Element).ToList();
        if (children.Count == 0)
            yield return row.Finding(childForm.Element, "there is none");
        foreach (string fault in children.SelectMany(child => BadValues(child, childForm, tables)))
            yield return fault;
    }

    static IEnumerable<string> BadKeys(Table table, TableForm form)
    {
        if (form.Row.Key is not { } key)
            yield break;
        HashSet<int> seen = [];
        int next = 0;
        foreach (var row in table)
        {
            if (!seen.Add(row.Id))
                yield return row.Finding(key, "is used twice");
            else if (form.Counted && row.Id != next)
                yield return row.Finding(key, $"stands where {next} should");
            // Counting goes on from the row found, so one gap gives one finding: 0, 1, 3, 4
            // reports only the 3.
            next = row.Id + 1;
        }
    }

    static IEnumerable<string> Differences(IEnumerable<Row> english, IEnumerable<Row> german, RowForm form, Table germanTable)
    {
        // Rows are paired by position, so after a missing one every pair would differ.
        if (english.Count() != german.Count())
            return [germanTable.Finding($"has {german.Count()} <{form.Element}> where the English has {english.Count()}")];
        return english.Zip(german).SelectMany(pair => Differences(pair.First, pair.Second, form, germanTable));
    }

    /// <summary>
    /// An identical text of 30 characters passes as a possible name, one of 31 does not; a blank
    /// German text fails at any length.
    /// </summary>
    static bool IsTranslated(string english, string german) =>
        !string.IsNullOrWhiteSpace(german) && (german != english || english.Length <= LongestSharedText);

    static IEnumerable<string> Differences(Row english, Row german, RowForm form, Table germanTable)
    {
        foreach (var (name, rule) in form.Columns)
        {
            string? ours = english.Element.Attribute(name)?.Value, theirs = german.Element.Attribute(name)?.Value;
            // BadValues has already reported this for the English row.
            if (ours is null)
                continue;
            // Words is recognised below as the same delegate. Wrapping it, as in Words.OrEmpty(),
            // would make a different one, and the German text would then have to equal the
            // English.
            if (theirs is null)
                yield return german.Finding(name, "is missing");
            else if (rule != Values.Words && theirs != ours)
                yield return german.Finding(name, $"is \"{theirs}\" but \"{ours}\" in English");
            else if (rule == Values.Words && !IsTranslated(ours, theirs))
                yield return german.Finding(name, "is not translated");
        }
        if (form.Children is not { } child)
            yield break;
        // Children are paired within their own parent, so a missing frame cuts short only that
        // parent's comparison.
        foreach (string fault in Differences(english.Children(child.Element), german.Children(child.Element), child, germanTable))
            yield return fault;
    }
}
