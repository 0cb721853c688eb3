using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kardovan.Game.Ground;

/// <summary>The fog over a whole board as one coarse picture. Its edges are soft, so the enlargement does not show.</summary>
sealed class FogMask
{
    const int CellsAcross = 8, CellsDown = 10;

    /// <summary>How many cells a tile's cover reaches from its centre.</summary>
    const int ReachX = 7, ReachY = 10;

    const int CoverWidth = 2 * ReachX + 1, CoverHeight = 2 * ReachY + 1;

    static readonly Vector2 Cell = new(Site.Width / CellsAcross, Site.RowStep / CellsDown);

    readonly float[] cover = new float[CoverWidth * CoverHeight];
    readonly uint[] colourOfShare = [.. Enumerable.Range(0, 256).Select(step => Premultiplied(FogCover.Opacity(step / 255f)))];
    readonly float[] shares;
    readonly int width, height;

    public FogMask(int columns, int rows)
    {
        (width, height) = ((columns - 1) * CellsAcross + CoverWidth, (rows - 1) * CellsDown + CoverHeight);
        shares = new float[width * height];
        for (int i = 0; i < cover.Length; i++)
        {
            var point = new Vector2(i % CoverWidth - ReachX, i / CoverWidth - ReachY) * Cell;
            cover[i] = FogCover.Share(point, tile => tile == default);
        }
    }

    /// <summary>The picture's size in reference pixels.</summary>
    public Vector2 Size => new Vector2(width, height) * Cell;

    /// <summary>Where the centre of the first tile lies in it, from (0, 0) bottom left to (1, 1).</summary>
    public Vector2 Origin => new((ReachX + 0.5f) / width, 1 - (ReachY + 0.5f) / height);

    /// <summary>Paints the covers of these tiles, each from 0 for clear to 1 for fogged.</summary>
    public SKBitmap Paint(IEnumerable<(Site Tile, float Density)> covers)
    {
        Array.Clear(shares);
        foreach (var (tile, density) in covers)
        {
            int corner = tile.Row * CellsDown * width + tile.Column * CellsAcross + (tile.Row & 1) * CellsAcross / 2;
            for (int y = 0; y < CoverHeight && density > 0; y++)
            {
                for (int x = 0; x < CoverWidth; x++)
                    shares[corner + y * width + x] += cover[y * CoverWidth + x] * density;
            }
        }

        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = colourOfShare[Math.Min((int)(shares[i] * 255 + 0.5f), 255)];
        return bitmap;
    }

    static uint Premultiplied(float opacity)
    {
        var colour = new SKColor(FogCover.Colour);
        return Part(colour.Red) | Part(colour.Green) << 8 | Part(colour.Blue) << 16 | Part(255) << 24;

        uint Part(byte whole) => (uint)(whole * opacity + 0.5f);
    }
}
