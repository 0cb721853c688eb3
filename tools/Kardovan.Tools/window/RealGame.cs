using System.Buffers.Binary;
using System.Diagnostics;
using System.Numerics;
using Kardovan.Engine;
using SkiaSharp;

namespace Kardovan.Tools.Window;

/// <summary>The game as a player starts it, filling the X display, worked with xdotool and seen with xwd.</summary>
sealed class RealGame : IDisposable
{
    const int PlainDifference = 30;

    readonly Process process;

    public RealGame(string dataHome, bool withDisplay = true)
    {
        var command =
            new ProcessStartInfo("dotnet", [typeof(Desktop.DesktopHost).Assembly.Location]) { RedirectStandardError = true };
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

    public static void Press(string key) =>
        Output("xdotool", "search", "--name", "^Kardovan$", "windowfocus", "--sync", "key", key);

    /// <summary>The share of the display's pixels in those parts of the screen that are plainly not as in the picture.</summary>
    public static double DifferenceFrom(SKBitmap picture, List<Rect> parts)
    {
        // The dump ends with the rows of pixels, each blue, green, red and a spare byte.
        byte[] dump = Output("xwd", "-root", "-silent");
        int stride = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(48)), start = dump.Length - stride * picture.Height;
        var expected = picture.Pixels;
        var differences =
            from y in Enumerable.Range(0, picture.Height)
            from x in Enumerable.Range(0, picture.Width)
            where parts.Exists(part => part.Contains(Screen.FromPixel(new Vector2(x, y))))
            let at = start + y * stride + x * 4
            let colour = expected[y * picture.Width + x]
            select Math.Abs(dump[at] - colour.Blue) + Math.Abs(dump[at + 1] - colour.Green) + Math.Abs(dump[at + 2] - colour.Red);
        return differences.DefaultIfEmpty().Average(difference => difference > PlainDifference ? 1 : 0);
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
