using System.Diagnostics;

namespace Kardovan.Tools;

/// <summary>Starts these tools again. The game's state is static, so whatever runs side by side is another process.</summary>
static class Self
{
    public static ProcessStartInfo Command(params IEnumerable<string> arguments) =>
        new("dotnet", [typeof(Self).Assembly.Location, .. arguments]);

    /// <summary>Runs a command to its end, with its output going where ours goes, and gives its exit code.</summary>
    public static int Run(params IEnumerable<string> arguments)
    {
        using var process = Process.Start(Command(arguments))!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
