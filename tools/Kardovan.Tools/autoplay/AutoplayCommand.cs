using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Kardovan.Tools.Driver;
using qvl;

namespace Kardovan.Tools.Autoplay;

sealed class AutoplayCommand : ICommand
{
    /// <summary>The switch that makes a process a worker: it reads matches and writes results, one to a line.</summary>
    const string Worker = "worker";

    const int FullProof = 5, EasyWins = 4;

    public string Name => "autoplay";

    public string Usage => "[--campaign axis|allies] [--mission N|A-B,...] [--difficulty easy|normal|hard] [--seed N | --seeds N] "
        + "[--player good|idle] [--jobs N] [--trace] [--pictures]";

    public string Summary => "Plays missions by taps, without a window. With five seeds it proves that they can be won.";

    public int Run(Arguments arguments)
    {
        if (arguments.Switch(Worker))
            return Work();

        var matches = Matches(arguments);
        bool watched = arguments.Switch("trace") || arguments.Switch("pictures");
        int jobs = watched ? 1 : Math.Min(arguments.Number("jobs") ?? 1, matches.Count);
        string? pictures = arguments.Switch("pictures") ? Repository.Output("autoplay") : null;
        var played = jobs > 1
            ? InProcesses(matches, jobs)
            : matches.Select(match => match.Play(arguments.Switch("trace") ? Console.WriteLine : null, pictures));

        List<Result> results = [];
        foreach (var result in played)
        {
            Console.WriteLine(result);
            results.Add(result);
        }

        var findings = Findings(results).ToList();
        findings.ForEach(Console.WriteLine);
        if (pictures != null)
            Console.WriteLine($"The pictures are in {pictures}.");
        int won = results.Count(result => result.Outcome == Outcome.Won);
        Console.WriteLine($"autoplay: {results.Count} battles, {won} won, {findings.Count} findings");
        return findings.Count == 0 ? 0 : 1;
    }

    /// <summary>A fault or an idle player's victory always counts; too few victories only when all the seeds were tried.</summary>
    internal static IEnumerable<string> Findings(List<Result> results)
    {
        foreach (var mission in results.GroupBy(result => $"{result.Match.Key} {result.Match.Difficulty}"))
        {
            var match = mission.First().Match;
            int won = mission.Count(result => result.Outcome == Outcome.Won);
            int needed = match.Mode == game_DiffcultMode.game_DiffcultMode_easy ? EasyWins : 1;
            if (mission.Any(result => result.Outcome == Outcome.Fault))
                yield return $"{mission.Key}: a battle failed";
            else if (match.Idle && won > 0)
                yield return $"{mission.Key}: won by doing nothing";
            else if (!match.Idle && mission.Count() >= FullProof && won < needed)
                yield return $"{mission.Key}: won {won} of {mission.Count()}, and needs {needed}";
        }
    }

    static List<Match> Matches(Arguments arguments)
    {
        Camp[] camps = [.. Chosen(arguments, "campaign", ["axis", "allies"]).Select(index => (Camp)index)];
        int[] modes = Chosen(arguments, "difficulty", Match.Difficulties);
        bool idle = arguments.Text("player") != null && Chosen(arguments, "player", ["good", "idle"]) is [1];
        int[] seeds = arguments.Number("seed") is { } seed ? [seed] : [.. Enumerable.Range(1, arguments.Number("seeds") ?? 1)];
        var wanted = arguments.Text("mission")?.Split(',').SelectMany(Numbers).ToHashSet();

        using var game = GameDriver.Start(new GameOptions { Scene = null }).WithoutMenus();
        List<Match> matches =
        [
            .. from camp in camps
               from mission in Campaign.Of(camp).Levels.Keys.Order()
               where wanted?.Contains(mission) != false
               from mode in modes
               from each in seeds
               select new Match(camp, mission, (game_DiffcultMode)mode, each, idle),
        ];
        return matches.Count > 0 ? matches : throw new UsageException("There is no such mission.");
    }

    static IEnumerable<int> Numbers(string range)
    {
        string[] ends = range.Split('-');
        return int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last) && last >= first
            ? Enumerable.Range(first, last - first + 1)
            : throw new UsageException($"\"{range}\" is no mission.");
    }

    static int[] Chosen(Arguments arguments, string option, string[] names) => arguments.Text(option) switch
    {
        null => [.. Enumerable.Range(0, names.Length)],
        var name when names.Contains(name) => [Array.IndexOf(names, name)],
        _ => throw new UsageException($"--{option} takes {string.Join(" or ", names)}."),
    };

    /// <summary>The game's state is static, so battles go side by side only as processes. Results come in the matches' order.</summary>
    static IEnumerable<Result> InProcesses(List<Match> matches, int jobs)
    {
        var results = matches.ConvertAll(_ => new TaskCompletionSource<Result>());
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, matches.Count));
        for (int job = 0; job < jobs; job++)
            new Thread(Feed).Start();
        return results.Select(result => result.Task.Result);

        void Feed()
        {
            while (!waiting.IsEmpty)
            {
                using var worker = StartWorker();
                for (bool alive = true; alive && waiting.TryDequeue(out int index);)
                {
                    worker.StandardInput.WriteLine(JsonSerializer.Serialize(matches[index]));
                    string? line = worker.StandardOutput.ReadLine();
                    alive = line != null;
                    results[index].SetResult(alive
                        ? JsonSerializer.Deserialize<Result>(line!)!
                        : new Result(matches[index], Outcome.Fault) { Note = "The player crashed." });
                }
                worker.StandardInput.Close();
                worker.WaitForExit();
            }
        }
    }

    static Process StartWorker()
    {
        string host = Environment.ProcessPath!;
        string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(Match).Assembly.Location] : [];
        return Process.Start(new ProcessStartInfo(host, [.. program, "autoplay", "--" + Worker])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
    }

    static int Work()
    {
        while (Console.ReadLine() is { } line)
            Console.WriteLine(JsonSerializer.Serialize(JsonSerializer.Deserialize<Match>(line)!.Play()));
        return 0;
    }
}
