namespace Kardovan.Engine;

/// <summary>The one source of chance, so that a seed decides a whole game.</summary>
public static class Dice
{
    /// <summary>From <paramref name="low"/> up to but not including <paramref name="high"/>; low when that is empty.</summary>
    public static int Range(int low, int high) => high <= low ? low : App.Platform.Random.Next(low, high);

    public static float Range(float low, float high) => low + (high - low) * App.Platform.Random.NextSingle();
}
