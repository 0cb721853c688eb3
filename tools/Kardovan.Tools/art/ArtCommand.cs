namespace Kardovan.Tools.Art;

/// <summary>One family of generated pictures.</summary>
interface IArtJob
{
    string Name { get; }

    /// <summary>
    /// Makes the pictures whose name contains <paramref name="only"/> (all when it is empty) and says how many.
    /// </summary>
    int Make(string only);
}

sealed class ArtCommand : ICommand
{
    readonly List<IArtJob> jobs = [.. Discover.All<IArtJob>()];

    public string Name => "art";
    public string Usage => $"[{string.Join('|', jobs.Select(job => job.Name))}] [--only TEXT]";
    public string Summary => "Remakes the generated pictures and skeletons under content/.";

    public int Run(Arguments arguments)
    {
        if (arguments.Words.FirstOrDefault(word => jobs.All(job => job.Name != word)) is { } unknown)
            throw new UsageException($"There is no art job \"{unknown}\".");

        int made = jobs
            .Where(job => arguments.Words.Count == 0 || arguments.Words.Contains(job.Name))
            .Sum(job => job.Make(arguments.Text("only") ?? ""));
        Console.WriteLine($"art: {made} made");
        return 0;
    }
}
