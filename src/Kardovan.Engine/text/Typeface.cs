using SkiaSharp;

namespace Kardovan.Engine;

/// <summary>A letter at a size in real pixels, shifted by <paramref name="Phase"/> parts of a pixel.</summary>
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

    /// <summary>The letter in white, and its box around the pen with y up. Null for a blank.</summary>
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
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = key.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = key.Outline * 2 / scale,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.Concat(place);
        canvas.DrawPath(path, paint);
        box = new Rect(bounds.Left, -bounds.Bottom, bounds.Right, -bounds.Top);
        return bitmap;
    }
}
