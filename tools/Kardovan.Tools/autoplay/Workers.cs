/*
 * Spreads battles over several child processes and returns their results in order. Each feeder
 * thread in Play owns one worker at a time, sends it a match as a line of JSON and waits for the
 * line that answers it. Work is the other end of that conversation, in the child.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Kardovan.Tools.Autoplay;

/// <summary>The game's state is static, so battles go side by side only as processes.</summary>
static class Workers
{
    /// <summary>The switch that makes a process a worker: it reads matches and writes results, one to a line.</summary>
    public const string Switch = "worker";

    /// <summary>The results come in the order of the matches.</summary>
    public static IEnumerable<Result> Play(List<Match> matches, int jobs)
    {
        // One promise for each match lets workers finish in any order, while the reader waits for
        // each result in turn.
        var results = matches.ConvertAll(_ => new TaskCompletionSource<Result>());
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, matches.Count));
        for (int job = 0; job < jobs; job++)
            new Thread(Feed).Start();
        return results.Select(result => result.Task.Result);

        void Feed()
        {
            // A crash ends the inner loop before another match is dequeued, and this loop then
            // starts a new worker for the rest.
            while (!waiting.IsEmpty)
            {
                using var worker = StartWorker();
                for (bool alive = true; alive && waiting.TryDequeue(out int index);)
                {
                    worker.StandardInput.WriteLine(JsonSerializer.Serialize(matches[index]));
                    string? line = worker.StandardOutput.ReadLine();
                    // The end of the worker's output means that the process is gone.
                    alive = line != null;
                    results[index].SetResult(alive
                        ? JsonSerializer.Deserialize<Result>(line!)!
                        : new Result(matches[index], Outcome.Fault) { Note = "The player crashed." });
                }
                // The end of its input is what makes Work return, so closing must come before
                // waiting.
                worker.StandardInput.Close();
                worker.WaitForExit();
            }
        }
    }

    static Process StartWorker()
    {
        string host = Environment.ProcessPath!;
        // Under the dotnet host the process path is not this program, so its assembly has to be
        // named first.
        string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(Match).Assembly.Location] : [];
        return Process.Start(new ProcessStartInfo(host, [.. program, "autoplay", "--" + Switch])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
    }

    public static int Work()
    {
        // Standard output carries the answers, so anything else printed there would be read as a
        // result.
        while (Console.ReadLine() is { } line)
            Console.WriteLine(JsonSerializer.Serialize(JsonSerializer.Deserialize<Match>(line)!.Play()));
        return 0;
    }
}
