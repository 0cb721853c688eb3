/*
 * Composes a small picture of the board through chained calls that draw onto one bitmap. Each call
 * paints over what is already there, so the order of calls is the order of layers. Ground only
 * edits the map and must come before Paint, which draws it; Raise shifts only what is drawn
 * afterwards. Framed comes last, since it drops the board's transform, and the bitmap it returns
 * belongs to the scene.
 */
using Kardovan.Game.Ground;
using SkiaSharp;
using Svg.Skia;

namespace Kardovan.Tools.Art.Tips;

/// <summary>
/// A view of a small board, centred on the tile in column 3 of row 2. Lengths are the board's reference pixels.
/// </summary>
sealed class TipScene : IDisposable
{
    const int Width = 300, Height = 150;
    const float Zoom = 0.76f, PixelsPerUnit = Kardovan.Engine.Camera.PixelsPerUnit;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly GroundMap map = new(7, 5, GroundLook.Summer, seed: 5);
    readonly SKBitmap bitmap = new(Width * Sprites.Density, Height * Sprites.Density);
    readonly SKCanvas canvas;

    public TipScene()
    {
        // Read from the last call to the first, these bring the centre tile to the origin, 8 below
        // it, then scale, then move it to the middle of the bitmap.
        canvas = new SKCanvas(bitmap);
        canvas.Translate(bitmap.Width / 2, bitmap.Height / 2);
        canvas.Scale(Zoom * Sprites.Density);
        canvas.Translate(-Centre((3, 2)).X, -Centre((3, 2)).Y + 8);
    }

    public TipScene Ground(GroundKind kind, params (int Column, int Row)[] tiles)
    {
        // Tiles are given as column then row, but the map is indexed by row first.
        foreach (var (column, row) in tiles)
            map[row, column] = kind;
        return this;
    }

    /// <summary>Moves all that follows upwards, to bring the next row into view.</summary>
    public TipScene Raise(float distance)
    {
        // Repeated calls add up, because the shift stays in the canvas transform.
        canvas.Translate(0, -distance);
        return this;
    }

    public TipScene Paint()
    {
        var ground = GroundPainter.Paint(map);
        using var image = SKImage.FromBitmap(ground.Bitmap);
        // Top is negated because ground heights grow upwards and canvas heights downwards; the
        // matrix below turns units into pixels.
        var (corner, size) = (new SKPoint(ground.Left, -ground.Top), new SKSize(ground.Width, ground.Height));
        canvas.DrawImage(image, SKMatrix.CreateScale(PixelsPerUnit, PixelsPerUnit).MapRect(SKRect.Create(corner, size)), Smooth);
        return this;
    }

    public TipScene Mark(string marker, params (int, int)[] tiles)
    {
        foreach (var tile in tiles)
            Badge("board/" + marker, tile, 0, 0);
        return this;
    }

    public TipScene Building(string key, (int, int) tile) => Miniature(key, tile, 124, mirrored: false);

    public TipScene Unit(string key, (int, int) tile, float health = 1, bool enemy = false, bool faceLeft = false)
    {
        // The base goes down first so that the piece stands on it, and the health bar then covers
        // both. Enemies are mirrored whatever faceLeft says.
        Badge(enemy ? "board/base_enemy" : "board/base_player", tile, 0, 14).Miniature(key, tile, 104, enemy || faceLeft);
        Badge("board/health_frame", tile, 0, 42);
        using var paint = new SKPaint { Color = enemy ? 0xffe0523c : 0xff7fd35a, IsAntialias = true };
        // The bar shrinks from its right end: a health of 0.5 leaves 23 of the 46 pixels.
        canvas.DrawRect(Centre(tile).X - 23, Centre(tile).Y + 39, 46 * health, 6, paint);
        return this;
    }

    /// <summary>A drawing, at its own size unless a width is given.</summary>
    public TipScene Badge(string path, (int, int) tile, float x, float y, float? width = null)
    {
        using var svg = SKSvg.CreateFromFile(Repository.Content($"texture/{path}.svg"));
        var size = svg.Picture!.CullRect.Size;
        // Undoes the move and scaling below on leaving the method, so the next drawing starts from
        // the board's transform.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Centre(tile) + new SKPoint(x, y));
        // One factor for both axes keeps the drawing's proportions when a width is given.
        canvas.Scale((width ?? size.Width) / size.Width);
        canvas.DrawPicture(svg.Picture, -size.Width / 2, -size.Height / 2);
        return this;
    }

    /// <summary>An arc over the board from one tile of a row to another on its right.</summary>
    public TipScene Arrow((int, int) from, (int, int) to)
    {
        var (start, end) = (Centre(from) + new SKPoint(14, -44), Centre(to) + new SKPoint(-14, -42));
        // The control point lies a third of the span above the start: neighbouring tiles in a row
        // are 88 - 28 = 60 apart, so it is 20 higher. The last moves draw the arrowhead. Invariant
        // formatting keeps decimal commas out of the path data.
        using var path = SKPath.ParseSvgPathData(FormattableString.Invariant(
            $"M{start.X} {start.Y}Q{(start.X + end.X) / 2} {start.Y - (end.X - start.X) / 3} {end.X} {end.Y}m-15 0h15l-3-15"));
        // The wide dark stroke goes first, so the narrower light one leaves an outline of 2 on
        // either side.
        foreach (var (color, width) in new[] { (0xcc14160fu, 9f), (0xfff0d384u, 5f) })
        {
            using var paint = new SKPaint { Color = color, StrokeWidth = width, IsStroke = true, IsAntialias = true };
            (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }
        return this;
    }

    /// <summary>
    /// The bitmap is disposed with the scene, so callers must finish with it or copy it before
    /// then.
    /// </summary>
    public SKBitmap Framed()
    {
        // The frame is measured in bitmap pixels, not board pixels. Its stroke is centred on the
        // edge, so only the inner half shows.
        canvas.ResetMatrix();
        using var paint = new SKPaint { Color = 0xffc9a95c, StrokeWidth = 5, IsStroke = true };
        canvas.DrawRect(bitmap.Info.Rect, paint);
        return bitmap;
    }

    public void Dispose()
    {
        canvas.Dispose();
        bitmap.Dispose();
    }

    /// <summary>
    /// Odd rows are shifted right by half a tile: column 3 of row 1 is centred at 3.5 * 88 = 308
    /// and 75.
    /// </summary>
    static SKPoint Centre((int Column, int Row) tile) => new((tile.Column + tile.Row % 2 / 2f) * 88, tile.Row * 75);

    TipScene Miniature(string key, (int, int) tile, float width, bool mirrored)
    {
        using var image = SKImage.FromEncodedData(Repository.Content($"texture/pieces/{key}/icon.webp"));
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Centre(tile));
        // Flips about the tile's centre, which the move above has made the origin; the other order
        // would throw the piece across the board.
        canvas.Scale(mirrored ? -1 : 1, 1);
        float height = width * image.Height / image.Width;
        canvas.DrawImage(image, SKRect.Create(-width / 2, -height / 2 - 4, width, height), Smooth);
        return this;
    }
}
