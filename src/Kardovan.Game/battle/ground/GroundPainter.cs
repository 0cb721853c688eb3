/*
 * Renders a whole board into one bitmap, in layers that build on each other's pixels. Paint fixes
 * the scale, lays down the fields, repaints every pixel as lowland or mountainside, and then adds
 * bridges, plants and fog, in that order. Canvas layers are split into horizontal bands and the
 * relief into vertical strips, so that threads write to separate pixels of the shared bitmap
 * without locks. The mountains' grid has one sample for each pixel, so it also turns pixels into
 * places.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kardovan.Game.Ground;

/// <summary>A painted board and the rectangle it covers, in world units from the centre of tile 0 with y upwards.</summary>
public sealed record GroundPicture(SKBitmap Bitmap, float Left, float Top, float Width, float Height);

/// <summary>Paints the landscape of a board as one seamless picture. It shares no state, so any thread may call it.</summary>
public static class GroundPainter
{
    /// <summary>How far the picture reaches beyond the centres of the outermost tiles, in reference pixels.</summary>
    const float Margin = 120;

    const float PixelsPerUnit = Camera.PixelsPerUnit, FinestScale = 2, MostPixels = 9e6f, LongestSide = 4096;
    const int StripWidth = 64, BandHeight = 192;

    /// <summary>How far up the picture a mountain reaches for each unit of its height.</summary>
    const float Lift = .8f;

    public static GroundPicture Paint(GroundMap map) => Paint(map, FinestScale);

    /// <summary>Paints with at most this many pixels to a reference pixel.</summary>
    public static GroundPicture Paint(GroundMap map, float scale)
    {
        var area = SKRect.Inflate(new(0, 0, (map.Columns - 1) * Site.Width, (map.Rows - 1) * Site.RowStep), Margin, Margin);
        // The pixel count grows with the square of the scale, hence the root. An area of 6000 by
        // 1000 allows 1.22 here, but the next line cuts that to 4096 / 6000 = .68.
        scale = MathF.Min(scale, MathF.Sqrt(MostPixels / (area.Width * area.Height)));
        scale = MathF.Min(scale, LongestSide / MathF.Max(area.Width, area.Height));
        var bitmap =
            new SKBitmap((int)(area.Width * scale), (int)(area.Height * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);

        var survey = new Survey(map, area);
        var farmland = new Farmland(survey);
        // Planting needs no painted pixels, so it runs beside the steps below. Reading
        // planting.Result waits for it, and throws if it failed.
        var planting = Task.Run(() => new Vegetation(survey, farmland, scale));
        var mountains = new Mountains(survey, scale);
        var toPixels = SKMatrix.CreateScale(scale, scale).PreConcat(SKMatrix.CreateTranslation(-area.Left, -area.Top));

        // Fields come first because PaintStrip reads them as the ground's colour and then
        // overwrites every pixel; bridges drawn this early would be taken for fields.
        DrawInBands(bitmap, toPixels, farmland.Draw);
        var surface = new Surface(survey);
        Parallel.For(0, (bitmap.Width + StripWidth - 1) / StripWidth,
            strip => PaintStrip(bitmap, surface, mountains, strip * StripWidth));
        DrawInBands(bitmap, toPixels, new Bridges(survey).Draw);
        // Vegetation was given the scale and draws in pixels, so it needs no transform.
        using (var vegetation = planting.Result)
            DrawInBands(bitmap, SKMatrix.Identity, vegetation.Draw);
        FogSurroundings(bitmap, survey, mountains.Heights);

        float unit = scale * PixelsPerUnit;
        // The picture's y runs down and the world's up, so the top changes sign: -120 becomes 120
        // / PixelsPerUnit. The size follows the bitmap, whose sides were rounded down.
        return new(bitmap, area.Left / PixelsPerUnit, -area.Top / PixelsPerUnit, bitmap.Width / unit, bitmap.Height / unit);
    }

    /// <summary>
    /// Wraps each band of rows in its own surface over the bitmap's memory. Several threads call
    /// draw at once, so it must bear concurrent calls and paint the whole picture each time; the
    /// surface clips it to the band.
    /// </summary>
    static void DrawInBands(SKBitmap bitmap, SKMatrix transform, Action<SKCanvas> draw) =>
        Parallel.For(0, (bitmap.Height + BandHeight - 1) / BandHeight, band =>
        {
            int top = band * BandHeight;
            var size = bitmap.Info.WithSize(bitmap.Width, Math.Min(BandHeight, bitmap.Height - top));
            using var target = SKSurface.Create(size, bitmap.GetPixels() + top * bitmap.RowBytes, bitmap.RowBytes);
            target.Canvas.Translate(0, -top);
            target.Canvas.Concat(transform);
            draw(target.Canvas);
        });

    /// <summary>Paints from the front to the back, so that a mountain rises over what lies behind it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void PaintStrip(SKBitmap bitmap, Surface surface, Mountains mountains, int left)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var grid = mountains.Heights;
        float[] heights = grid.Values;
        int width = bitmap.Width, right = Math.Min(width, left + StripWidth);
        // Holds the uppermost row painted so far in each column; everything from there down is
        // finished.
        Span<int> skyline = stackalloc int[StripWidth];
        skyline.Fill(bitmap.Height);
        for (int y = bitmap.Height - 1; y >= 0; y--)
        {
            for (int x = left; x < right; x++)
            {
                // A cell is one pixel wide, so dividing by it turns a height into rows: 50 at a
                // cell of .5 rises 50 * .8 / .5 = 80 rows.
                int i = y * grid.Columns + x, top = Math.Max(0, y - (int)(heights[i] * Lift / grid.Cell));
                if (top >= skyline[x - left])
                    continue;
                var at = grid.PointOf(x, y) + new Vector2(grid.Cell / 2);
                Vector3 colour;
                if (heights[i] > 0)
                {
                    var slope = new Vector2(heights[i + 1] - heights[i], heights[i + grid.Columns] - heights[i]) / grid.Cell;
                    colour = surface.Mountainside(at, heights[i], slope, mountains.ShadowAt(i));
                }
                else
                {
                    // Without height, top equals y and lies above the skyline, so this pixel still
                    // holds what Farmland drew.
                    colour = surface.Shadowed(surface.Lowland(at, Unpack(pixels[y * width + x])), mountains.ShadowAt(i));
                }
                uint packed = Pack(colour);
                // Fills every row up to the new top with one colour, so steep slopes leave no
                // gaps.
                while (skyline[x - left] > top)
                    pixels[--skyline[x - left] * width + x] = packed;
            }
        }
    }

    /// <summary>The land beyond the board lies under fog for good, which also shows where the board ends.</summary>
    static void FogSurroundings(SKBitmap bitmap, Survey survey, Field grid)
    {
        var inner = SKRect.Inflate(survey.Area, -Margin - Site.Width / 2, -Margin - Site.Width / 2);
        var fog = new Field(survey.Area, 6, at => inner.Contains(at.X, at.Y)
            ? 0
            : FogCover.Opacity(FogCover.Share(at, tile => !survey.Map.Contains(tile), taps: 4)));
        var colour = Noise.Rgb(FogCover.Colour);
        Parallel.For(0, bitmap.Height, y =>
        {
            var row = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(y * bitmap.Width, bitmap.Width);
            for (int x = 0; x < row.Length; x++)
            {
                var at = grid.PointOf(x, y);
                if (!inner.Contains(at.X, at.Y))
                    row[x] = Pack(Noise.Mix(Unpack(row[x]).AsVector3(), colour, fog[at]));
            }
        });
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector4 Unpack(uint pixel) => new Vector4(pixel & 255, pixel >> 8 & 255, pixel >> 16 & 255, pixel >> 24) / 255;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Pack(Vector3 colour)
    {
        // The added half makes the casts round to the nearest: .5 gives 127.5 + .5 = 128. With
        // full alpha, premultiplied and plain colours are the same.
        var bytes = Vector3.ClampNative(colour, Vector3.Zero, Vector3.One) * 255 + new Vector3(.5f);
        return (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16) | 0xff000000;
    }
}
