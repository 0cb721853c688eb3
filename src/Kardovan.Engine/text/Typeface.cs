using SkiaSharp;

namespace Kardovan.Engine;

/// <summary>
/// A letter at a size in real pixels, on a dark rim <paramref name="Outline"/> real pixels wide where that is above 0,
/// shifted by <paramref name="Phase"/> parts of a pixel.
/// </summary>
readonly record struct GlyphKey(Typeface Face, char Letter, float Size, float Outline, int Phase)
{
    public const int Phases = 3;
}

/// <summary>One of the two built-in fonts.</summary>
sealed class Typeface
{
    public const float CapHeight = 0.714f;

    const float MeasuringSize = 200;

    readonly SKFont font;
    readonly Dictionary<char, float> advances = [];

    Typeface(string resource) => font = new SKFont(
        SKTypeface.FromData(SKData.Create(typeof(Typeface).Assembly.GetManifestResourceStream(resource))), MeasuringSize)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    public static Typeface Regular { get; } = new("regular.ttf");
    public static Typeface Bold { get; } = new("bold.ttf");

    /// <summary>The fonts have no full-width punctuation, so it is shown in its plain form.</summary>
    public static char Plain(char letter) => letter is >= '\uff01' and <= '\uff5e' ? (char)(letter - 0xfee0) : letter;

    public bool Has(char letter) => font.ContainsGlyph(Plain(letter));

    /// <summary>The letter's width at size 1.</summary>
    public float Advance(char letter)
    {
        if (!advances.TryGetValue(letter, out float advance))
            advances[letter] = advance = font.MeasureText([letter]) / MeasuringSize;
        return advance;
    }

    /// <summary>
    /// Almost black, and a little transparent. A letter and its rim are one picture, so that outlined text takes one quad
    /// for each letter; the letter's colour tints the rim too, which stays as dark.
    /// </summary>
    static readonly SKColor Rim = new(13, 13, 8, 230);

    /// <summary>The letter in white, on its rim if it has one, and its box around the pen with y up. Null for a blank.</summary>
    public SKBitmap? Render(GlyphKey key, out Rect box)
    {
        box = default;
        using var path = font.GetGlyphPath(font.GetGlyph(key.Letter));
        if (path is null || path.IsEmpty)
            return null;

        float scale = key.Size / MeasuringSize;
        var place = SKMatrix.CreateScaleTranslation(scale, scale, (float)key.Phase / GlyphKey.Phases, 0);
        var bounds = SKRectI.Ceiling(SKRect.Inflate(place.MapRect(path.Bounds), key.Outline + 1, key.Outline + 1),
            outwards: true);
        var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = Rim, IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.Concat(place);
        if (key.Outline > 0)
        {
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) =
                (SKPaintStyle.StrokeAndFill, key.Outline * 2 / scale, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
            paint.Style = SKPaintStyle.Fill;
        }
        paint.Color = SKColors.White;
        canvas.DrawPath(path, paint);
        box = new Rect(bounds.Left, -bounds.Bottom, bounds.Right, -bounds.Top);
        return bitmap;
    }
}
