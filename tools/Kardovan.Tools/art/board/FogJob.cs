/*
 * Paints the soft cover of one fogged tile and writes it as a PNG with a clear background, the
 * opacity of each pixel coming from FogCover.
 */
using System.Numerics;
using Kardovan.Game.Ground;
using SkiaSharp;

namespace Kardovan.Tools.Art.Board;

/// <summary>The cover of one fogged tile. The board's other markers are kept by hand as SVG.</summary>
sealed class FogJob : IArtJob
{
    const int PixelsPerUnit = 2, TileHeight = 100;

    public string Name => "fog";

    public int Make(string only)
    {
        if (!Name.Contains(only))
            return 0;
        // Softness is added on both sides, so that a blurred rim reaching past the tile still fits
        // in the picture.
        var size = (new Vector2(Site.Width, TileHeight) + new Vector2(2 * FogCover.Softness)) * PixelsPerUnit;
        int width = (int)size.X, height = (int)size.Y;
        var pixels = new SKColor[width * height];
        Parallel.For(0, pixels.Length, i =>
        {
            // Measured from the middle of the picture in board units; the half takes the centre of
            // a pixel, not its corner.
            var at = (new Vector2(i % width + .5f, i / width + .5f) - size / 2) / PixelsPerUnit;
            float opacity = FogCover.Opacity(FogCover.Share(at, tile => tile == default));
            pixels[i] = new SKColor(FogCover.Colour).WithAlpha((byte)MathF.Round(255 * opacity));
        });
        using var cover = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul) { Pixels = pixels };
        using var file = cover.Encode(SKEncodedImageFormat.Png, 100);
        Repository.Write(Repository.Content("texture/board/fog.png"), file.AsSpan());
        return 1;
    }
}
