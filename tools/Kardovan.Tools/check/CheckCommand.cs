namespace Kardovan.Tools.Check;

/// <summary>One kind of fault in the content. Each finding names its file, and its row and attribute where it has them.</summary>
interface ICheck
{
    IEnumerable<string> Findings();
}

sealed class CheckCommand : ICommand
{
    public string Name => "check";
    public string Usage => "";
    public string Summary => "Checks the tables, pictures and sounds against each other and against the code.";

    public int Run(Arguments arguments)
    {
        var findings = Discover.All<ICheck>().SelectMany(check => check.Findings()).ToList();
        findings.ForEach(Console.WriteLine);
        Console.WriteLine($"check: {findings.Count} findings");
        return findings.Count == 0 ? 0 : 1;
    }
}
