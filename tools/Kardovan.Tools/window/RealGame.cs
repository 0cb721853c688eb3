using System.Buffers.Binary;
using System.Diagnostics;
using System.Numerics;
using Kardovan.Engine;
using SkiaSharp;

namespace Kardovan.Tools.Window;

/// <summary>The game as a player starts it, filling the X display, worked with xdotool and seen with xwd.</summary>
sealed class RealGame : IDisposable
{
    readonly Process process;

    public RealGame(string dataHome, bool withDisplay = true)
    {
        var command = new ProcessStartInfo("dotnet", [typeof(Desktop.DesktopHost).Assembly.Location]) { RedirectStandardError = true };
        (command.Environment["XDG_DATA_HOME"], command.Environment["LC_ALL"]) = (dataHome, "C.UTF-8");
        if (!withDisplay)
            (command.Environment["DISPLAY"], command.Environment["WAYLAND_DISPLAY"]) = (null, null);
        process = Process.Start(command)!;
    }

    /// <summary>The exit code and what it said, or null when it is still running after a while.</summary>
    public (int Code, string Said)? AwaitExit() =>
        process.WaitForExit(TimeSpan.FromSeconds(30)) ? (process.ExitCode, process.StandardError.ReadToEnd().Trim()) : null;

    /// <summary>Down and up at once, well within one frame.</summary>
    public static void Click(Vector2 screenPoint) => Output("xdotool", "mousemove",
        $"{(int)(screenPoint.X * Screen.Density)}", $"{(int)(Screen.Pixels.Y - screenPoint.Y * Screen.Density)}", "click", "1");

    public static void Press(string key) => Output("xdotool", "search", "--name", "^Kardovan$", "windowfocus", "--sync", "key", key);

    /// <summary>The share of the display's pixels that are plainly not as in the picture.</summary>
    public static double DifferenceFrom(SKBitmap picture)
    {
        // The dump ends with the rows of pixels, each blue, green, red and a spare byte.
        byte[] dump = Output("xwd", "-root", "-silent");
        int stride = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(48)), start = dump.Length - stride * picture.Height;
        var expected = picture.Pixels;
        return Enumerable.Range(0, expected.Length).Count(i =>
        {
            int at = start + i / picture.Width * stride + i % picture.Width * 4;
            return Math.Abs(dump[at] - expected[i].Blue) + Math.Abs(dump[at + 1] - expected[i].Green) + Math.Abs(dump[at + 2] - expected[i].Red) > 30;
        }) / (double)expected.Length;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static byte[] Output(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        using var output = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(output);
        tool.WaitForExit();
        return output.ToArray();
    }
}
