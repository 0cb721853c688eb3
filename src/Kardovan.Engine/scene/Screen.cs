namespace Kardovan.Engine;

/// <summary>
/// The window in reference pixels: 540 high and at least 960 wide, or 960 wide and taller. (0, 0) is bottom left.
/// </summary>
public static class Screen
{
    public static readonly Vector2 Reference = new(960, 540);

    public static Vector2 Size { get; private set; } = Reference;
    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>The window in its real pixels.</summary>
    public static Vector2 Pixels { get; private set; } = Reference;

    /// <summary>Real pixels for each reference pixel.</summary>
    public static float Density { get; private set; } = 1;

    /// <summary>
    /// The last resolution that the game asked for. Layout follows the window's shape, and drawing stays sharp.
    /// </summary>
    public static (int Width, int Height)? RequestedResolution { get; set; }

    public static void Resize(int width, int height)
    {
        Pixels = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        Density = MathF.Min(Pixels.X / Reference.X, Pixels.Y / Reference.Y);
        Size = Vector2.Round(Pixels / Density * 64) / 64;
    }

    /// <summary>A real pixel, counted from the top left, as a screen point.</summary>
    public static Vector2 FromPixel(Vector2 pixel) => new Vector2(pixel.X, Pixels.Y - pixel.Y) / Density;
}
