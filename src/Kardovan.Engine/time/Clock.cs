namespace Kardovan.Engine;

/// <summary>Game time, which passes with the frames, and the device's calendar.</summary>
public static class Clock
{
    /// <summary>Seconds that this frame stands for.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds of game time since the boot.</summary>
    public static double Time { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => App.Platform.Now().DateTime;

    public static DateTime UtcNow => App.Platform.Now().UtcDateTime;

    internal static void Advance(float seconds)
    {
        Delta = seconds;
        Time += seconds;
        Frame++;
    }

    internal static void Reset() => (Delta, Time, Frame) = (0, 0, 0);
}
