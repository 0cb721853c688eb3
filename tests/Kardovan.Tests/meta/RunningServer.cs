/*
 * Starts the server for the tests that take it as a class fixture, and stops it when the class is
 * done. The constructor returns only after the server has printed its address, so tests can send
 * requests at once. From then on a background task collects the output.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Kardovan.Tests.Meta;

/// <summary>The real backup server as a process of its own, on a free port and over a temporary folder.</summary>
public sealed class RunningServer : IDisposable
{
    readonly Process process;

    public RunningServer()
    {
        // Expects the server's build output in the same place as the tests', apart from the
        // project name in the path.
        string program = Path.Combine(AppContext.BaseDirectory.Replace("Kardovan.Tests", "Kardovan.BackupServer"),
            "Kardovan.BackupServer.dll");
        process = Process.Start(
            new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [program])
            {
                RedirectStandardOutput = true,
                Environment = { ["KARDOVAN_BACKUP_LISTEN"] = "http://127.0.0.1:0", ["KARDOVAN_BACKUP_FOLDER"] = Folder.FullName },
            })!;
        // Port 0 lets the system pick a port, so the address is known only from the last word of
        // the first line printed.
        Address = process.StandardOutput.ReadLine()?.Split(' ')[^1]
            ?? throw new InvalidOperationException("The server did not start.");
        // Reading on keeps the output pipe from filling up, which would block the server. The
        // first line is already consumed and does not appear in Output.
        Task.Run(async () =>
        {
            while (await process.StandardOutput.ReadLineAsync() is { } line)
                Output.Enqueue(line);
        });
    }

    public DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("kardovan-backups-");
    public string Address { get; }
    public ConcurrentQueue<string> Output { get; } = new();

    public void Dispose()
    {
        // The process must have ended before its folder is deleted, or it could still hold or
        // write files there.
        process.Kill();
        process.WaitForExit();
        Folder.Delete(recursive: true);
    }
}
