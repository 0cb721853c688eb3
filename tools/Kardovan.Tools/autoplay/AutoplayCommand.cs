/*
 * Plays battles from the command line, prints their results and turns them into an exit code. Run
 * first branches off to worker mode or to whole careers. Otherwise Matches builds the battles from
 * the options, and Play runs them here or through Workers, printing each result as it comes. Proof
 * and sample modes widen or thin that list before it reaches Play. The results then go through
 * Proof.Findings, and a single finding makes the exit code 1.
 */
using Kardovan.Tools.Driver;
using qvl;

namespace Kardovan.Tools.Autoplay;

sealed class AutoplayCommand : ICommand
{
    /// <summary>
    /// A sample plays each mission on easy, and one in so many on each other difficulty and with the idle player.
    /// </summary>
    const int SampleStride = 3;

    public string Name => "autoplay";

    public string Usage =>
        "[--campaign axis|allies] [--mission N|A-B,...] [--difficulty easy|normal|hard] [--seed N | --seeds N] "
        + "[--player good|idle] [--jobs N] [--trace] [--pictures] [--sample | --proof | --career]";

    public string Summary =>
        "Plays missions by taps, without a window. --proof plays them all in every way and writes docs/results.md.";

    public int Run(Arguments arguments)
    {
        if (arguments.Switch(Workers.Switch))
            return Workers.Work();

        // Careers read just the campaign and the seed; the options that Matches reads have no
        // effect on them.
        if (arguments.Switch("career"))
            return PlayCareers(arguments);

        var matches = Matches(arguments);
        List<Result> results;
        if (arguments.Switch("proof"))
        {
            // The idle copies keep the seed each match already has, while the other battles are
            // spread over the seeds of Proof.AllSeeds.
            results = Play([.. matches.SelectMany(Proof.AllSeeds), .. matches.Select(match => match with { Idle = true })],
                arguments);
            // A proof narrowed to some campaign, mission or difficulty must not replace the full
            // page with partial results.
            if (arguments.Text("campaign") == null && arguments.Text("mission") == null && arguments.Text("difficulty") == null)
                File.WriteAllText(Path.Combine(Repository.Root, "docs", "results.md"), Proof.Page(results));
        }
        else if (arguments.Switch("sample"))
            results = PlaySample(matches, arguments);
        else
            results = Play(matches, arguments);

        var findings = Proof.Findings(results).ToList();
        findings.ForEach(Console.WriteLine);
        int won = results.Count(result => result.Outcome == Outcome.Won);
        Console.WriteLine($"autoplay: {results.Count} battles, {won} won, {findings.Count} findings");
        // The exit code follows the findings; the number won is only printed.
        return findings.Count == 0 ? 0 : 1;
    }

    static int PlayCareers(Arguments arguments)
    {
        var camps = Camps(arguments);
        // Count plays the careers one after the other as it counts, and a campaign that fails does
        // not stop the next.
        int finished = camps.Count(camp => Career.Play(camp, arguments.Number("seed") ?? 1, Console.WriteLine));
        Console.WriteLine($"autoplay: {finished} of {camps.Length} campaigns played to their end");
        return finished == camps.Length ? 0 : 1;
    }

    /// <summary>One seed may lose, so a lost battle is tried again with the other seeds.</summary>
    static List<Result> PlaySample(List<Match> all, Arguments arguments)
    {
        // Besides all easy matches, the mode numbered 1 is played in missions 1, 4, 7 and so on,
        // and mode 2 in 2, 5, 8, so no mission is sampled in both.
        var sample = all.Where(match => match.IsEasy || match.Mission % SampleStride == (int)match.Mode);
        var idle = all.Where(match => match.IsEasy && match.Mission % SampleStride == 0)
            .Select(match => match with { Idle = true });
        var results = Play([.. sample, .. idle], arguments);
        // Anything but a win counts as lost, an undecided battle too. Idle battles are never tried
        // again.
        var lost = results.Where(result => !result.Match.Idle && result.Outcome != Outcome.Won).Select(result => result.Match);
        // Except leaves out the seed already played. The retries are added to the results and do
        // not replace the lost battle.
        return [.. results, .. Play([.. lost.SelectMany(match => Proof.AllSeeds(match).Except([match]))], arguments)];
    }

    static List<Result> Play(List<Match> matches, Arguments arguments)
    {
        Action<string>? trace = arguments.Switch("trace") ? Console.WriteLine : null;
        string? pictures = arguments.Switch("pictures") ? Repository.Output("autoplay") : null;
        // Tracing and pictures force one job, as only the in-process path below is handed them.
        // Otherwise there are never more jobs than matches: --jobs 8 with 3 matches gives 3, and
        // an empty list gives 0, which takes the in-process path and plays nothing.
        int jobs = trace != null || pictures != null ? 1 : Math.Min(arguments.Number("jobs") ?? 1, matches.Count);

        List<Result> results = [];
        // In process the Select is lazy, so each battle runs when the loop asks for it and is
        // printed before the next one starts.
        foreach (var result in jobs > 1 ? Workers.Play(matches, jobs) : matches.Select(match => match.Play(trace, pictures)))
        {
            Console.WriteLine(result);
            results.Add(result);
        }
        if (pictures != null)
            Console.WriteLine($"The pictures are in {pictures}.");
        return results;
    }

    static List<Match> Matches(Arguments arguments)
    {
        int[] modes = Chosen(arguments, "difficulty", Match.Difficulties);
        // Chosen returns indices, so good is [0] and idle is [1]; any other word throws a
        // UsageException.
        bool idle = arguments.Text("player") != null && Chosen(arguments, "player", ["good", "idle"]) is [1];
        // --seed 7 gives just 7, --seeds 3 gives 1, 2 and 3, and neither gives 1. When both are
        // there, --seed wins.
        int[] seeds = arguments.Number("seed") is { } seed ? [seed] : [.. Enumerable.Range(1, arguments.Number("seeds") ?? 1)];
        // "2-4,7" becomes the set 2, 3, 4, 7. Without the option it stays null, which the query
        // below takes as every mission.
        var wanted = arguments.Text("mission")?.Split(',').SelectMany(Numbers).ToHashSet();

        // The query reads the campaigns' levels while this driver is alive, and the collection
        // expression lists all matches before it is disposed on return.
        using var game = GameDriver.Start(new GameOptions { Scene = null }).WithoutMenus();
        List<Match> matches =
        [
            .. from camp in Camps(arguments)
               from mission in Campaign.Of(camp).Levels.Keys.Order()
               where wanted?.Contains(mission) != false
               from mode in modes
               from each in seeds
               select new Match(camp, mission, (game_DiffcultMode)mode, each, idle),
        ];
        return matches.Count > 0 ? matches : throw new UsageException("There is no such mission.");
    }

    /// <summary>
    /// The index is cast straight to Camp, so these names must stay in the order of the enum's
    /// values.
    /// </summary>
    static Camp[] Camps(Arguments arguments) =>
        [.. Chosen(arguments, "campaign", ["axis", "allies"]).Select(index => (Camp)index)];

    static IEnumerable<int> Numbers(string range)
    {
        string[] ends = range.Split('-');
        // A single number is both first and last, so "5" gives 5 and "3-5" gives 3, 4, 5. Text
        // that is no number, or a range that runs backwards, is refused.
        return int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last) && last >= first
            ? Enumerable.Range(first, last - first + 1)
            : throw new UsageException($"\"{range}\" is no mission.");
    }

    /// <summary>
    /// Gives positions in names, not the names themselves: a missing option means all of them, and
    /// "allies" among axis and allies gives [1]. The match is exact, case included.
    /// </summary>
    static int[] Chosen(Arguments arguments, string option, string[] names) => arguments.Text(option) switch
    {
        null => [.. Enumerable.Range(0, names.Length)],
        var name when names.Contains(name) => [Array.IndexOf(names, name)],
        _ => throw new UsageException($"--{option} takes {string.Join(" or ", names)}."),
    };
}
