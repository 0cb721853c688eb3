using Kardovan.Game.Ground;
using SkiaSharp;
using Svg.Skia;
using static Kardovan.Game.Ground.GroundKind;

namespace Kardovan.Tools.Art.Tips;

/// <summary>The pictures of the battle's tips: small scenes of the board, put together from its own ground, markers and pieces.</summary>
sealed class TipsJob : IArtJob
{
    static readonly Dictionary<string, Action<TipScene>> Pages = new()
    {
        ["move"] = scene => scene
            .Ground(Forest, (1, 1), (5, 3), (4, 3)).Ground(Road, (0, 2), (1, 2), (2, 2), (3, 2), (4, 2), (5, 2), (6, 2)).Paint()
            .Mark("move", (3, 2), (4, 2), (2, 1), (3, 1), (2, 3), (3, 3)).Mark("selected", (2, 2))
            .Unit("sherman", (2, 2)).Arrow((2, 2), (4, 2)),
        ["attack"] = scene => scene
            .Ground(Forest, (1, 1), (1, 2), (4, 1), (5, 2), (4, 3)).Paint()
            .Mark("selected", (2, 2)).Mark("attack", (4, 2))
            .Unit("pounder_25", (2, 2)).Unit("panzer_3", (4, 2), health: 0.55f, enemy: true)
            .Arrow((2, 2), (4, 2)).Badge("board/target", (4, 2), 0, -8, 44),
        ["repair"] = scene => scene
            .Ground(Road, (0, 2), (1, 2), (2, 2), (3, 2), (5, 2), (6, 2)).Ground(Road | Settlement, (4, 2)).Ground(Forest, (1, 1), (1, 3)).Paint()
            .Mark("move", (4, 2)).Building("town", (4, 2)).Unit("panzer_4", (2, 2), health: 0.35f)
            .Arrow((2, 2), (4, 2)).Badge("UI/icons/health", (4, 2), 42, -38, 40),
        ["supply"] = scene => scene
            .Ground(Settlement, (5, 2)).Ground(Forest, (1, 1), (4, 3), (1, 2)).Paint()
            .Mark("selected", (2, 2)).Mark("supply", (3, 2)).Building("village", (5, 2))
            .Unit("allied_truck", (2, 2)).Unit("sherman", (3, 2))
            .Badge("board/low_fuel", (3, 2), -18, -54, 32).Badge("board/low_ammo", (3, 2), 18, -54, 32),
        ["load"] = scene => scene
            .Ground(Road, (0, 2), (1, 2), (2, 2), (3, 2), (4, 2), (5, 2), (6, 2)).Ground(Forest, (4, 1), (1, 3), (4, 3)).Paint()
            .Mark("load", (2, 2)).Mark("selected", (3, 2)).Mark("unload", (4, 2))
            .Unit("german_infantry", (2, 2)).Unit("axis_truck", (3, 2)).Arrow((2, 2), (3, 2)).Arrow((3, 2), (4, 2)),
    };

    public string Name => "tips";

    public int Make(string only)
    {
        var pages = Pages.Where(page => page.Key.Contains(only)).ToList();
        foreach (var (name, stage) in pages)
        {
            using var scene = new TipScene();
            stage(scene);
            Sprites.Save(scene.Framed(), "texture/tips/" + name);
        }
        return pages.Count;
    }
}

/// <summary>A view of a small board, centred on the tile in column 3 of row 2. Lengths are the board's reference pixels.</summary>
sealed class TipScene : IDisposable
{
    const int Width = 300, Height = 150;
    const float Zoom = 0.76f, PixelsPerUnit = 100;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly GroundMap map = new(7, 5, GroundLook.Summer, seed: 5);
    readonly SKBitmap bitmap = new(Width * Sprites.Density, Height * Sprites.Density);
    readonly SKCanvas canvas;

    public TipScene()
    {
        canvas = new SKCanvas(bitmap);
        canvas.Translate(bitmap.Width / 2, bitmap.Height / 2);
        canvas.Scale(Zoom * Sprites.Density);
        canvas.Translate(-Centre((3, 2)).X, -Centre((3, 2)).Y + 8);
    }

    public TipScene Ground(GroundKind kind, params (int Column, int Row)[] tiles)
    {
        foreach (var (column, row) in tiles)
            map[row, column] = kind;
        return this;
    }

    public TipScene Paint()
    {
        var ground = GroundPainter.Paint(map);
        using var image = SKImage.FromBitmap(ground.Bitmap);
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

    public TipScene Unit(string key, (int, int) tile, float health = 1, bool enemy = false)
    {
        Badge(enemy ? "board/base_enemy" : "board/base_player", tile, 0, 14).Miniature(key, tile, 104, mirrored: enemy);
        Badge("board/health_frame", tile, 0, 42);
        using var paint = new SKPaint { Color = enemy ? 0xffe0523c : 0xff7fd35a, IsAntialias = true };
        canvas.DrawRect(Centre(tile).X - 23, Centre(tile).Y + 39, 46 * health, 6, paint);
        return this;
    }

    /// <summary>A drawing, at its own size unless a width is given.</summary>
    public TipScene Badge(string path, (int, int) tile, float x, float y, float? width = null)
    {
        using var svg = SKSvg.CreateFromFile(Repository.Content($"texture/{path}.svg"));
        var size = svg.Picture!.CullRect.Size;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Centre(tile) + new SKPoint(x, y));
        canvas.Scale((width ?? size.Width) / size.Width);
        canvas.DrawPicture(svg.Picture, -size.Width / 2, -size.Height / 2);
        return this;
    }

    /// <summary>An arc over the board from one tile of a row to another on its right.</summary>
    public TipScene Arrow((int, int) from, (int, int) to)
    {
        var (start, end) = (Centre(from) + new SKPoint(14, -44), Centre(to) + new SKPoint(-14, -42));
        using var path = SKPath.ParseSvgPathData(FormattableString.Invariant(
            $"M{start.X} {start.Y}Q{(start.X + end.X) / 2} {start.Y - (end.X - start.X) / 3} {end.X} {end.Y}m-15 0h15l-3-15"));
        foreach (var (color, width) in new[] { (0xcc14160fu, 9f), (0xfff0d384u, 5f) })
        {
            using var paint = new SKPaint { Color = color, StrokeWidth = width, IsStroke = true, IsAntialias = true };
            (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }
        return this;
    }

    public SKBitmap Framed()
    {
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

    static SKPoint Centre((int Column, int Row) tile) => new((tile.Column + tile.Row % 2 / 2f) * 88, tile.Row * 75);

    TipScene Miniature(string key, (int, int) tile, float width, bool mirrored)
    {
        using var image = SKImage.FromEncodedData(Repository.Content($"texture/pieces/{key}/icon.webp"));
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Centre(tile));
        canvas.Scale(mirrored ? -1 : 1, 1);
        float height = width * image.Height / image.Width;
        canvas.DrawImage(image, SKRect.Create(-width / 2, -height / 2 - 4, width, height), Smooth);
        return this;
    }
}
