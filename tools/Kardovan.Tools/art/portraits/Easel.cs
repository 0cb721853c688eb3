/*
 * Paints pictures on an off-screen surface and holds the steps for dressing them. Paint runs a
 * drawing callback and returns the image, and Save encodes such an image as WebP below the texture
 * folder. Smoke, CutOut and Rim draw on whatever canvas they are given, so the caller decides
 * their order.
 */
using SkiaSharp;

namespace Kardovan.Tools.Art.Portraits;

/// <summary>The smoky ground and brass frame that portraits and pack pictures share.</summary>
static class Easel
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    public static readonly SKColor Dark = new(0xff0d0e0a);

    static readonly SKColor[] Brass = [new(0xfff6e3a4), new(0xffc9a95c), new(0xff6f5524)];

    /// <summary>
    /// The snapshot outlives the surface; the caller must dispose it.
    /// </summary>
    public static SKImage Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    public static void Save(string path, int width, int height, Action<SKCanvas> draw)
    {
        using var image = Paint(width, height, draw);
        using var file = image.Encode(SKEncodedImageFormat.Webp, 92);
        Repository.Write(Repository.Content($"texture/{path}.webp"), file.AsSpan());
    }

    public static void Smoke(SKCanvas canvas, SKRect whole, SKColor sky, float seed)
    {
        SKPoint brightest = new(whole.MidX + 40, whole.MidY - 50);
        float reach = 110 + whole.Width * 0.6f;
        using var glow = new SKPaint();
        glow.Shader = SKShader.CreateRadialGradient(brightest, reach, [sky, Dark], SKShaderTileMode.Clamp);
        // The colour matrix copies red into all three channels and sets alpha to 0.8, which turns
        // coloured noise into grey. Overlay needs the glow beneath it, so the glow is drawn first.
        using var smoke = new SKPaint
        {
            Shader = SKShader.CreatePerlinNoiseFractalNoise(0.008f, 0.016f, 4, 100 + 100 * seed),
            ColorFilter = SKColorFilter.CreateColorMatrix([1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0.8f]),
            BlendMode = SKBlendMode.Overlay,
        };
        canvas.DrawRect(whole, glow);
        canvas.DrawRect(whole, smoke);
    }

    /// <summary>The bust alone, fading out where the picture's edges would cut the shoulders.</summary>
    public static void CutOut(SKCanvas canvas, SKImage bust, SKRect whole)
    {
        canvas.DrawImage(bust, whole, Smooth);
        // DstIn multiplies what is already on the canvas by the mask's alpha, so the bust needs a
        // layer of its own or the ground would fade too. The gradients start at the origin, and so
        // must whole. The sides fade over a tenth each; the doubled 0 below leaves the top edge
        // sharp.
        Fade(new(whole.Width, 0), [0, 0.1f, 0.9f, 1]);
        Fade(new(0, whole.Height), [0, 0, 0.9f, 1]);

        void Fade(SKPoint end, float[] stops)
        {
            SKColor[] fade = [SKColors.Transparent, Dark, Dark, SKColors.Transparent];
            using var shader = SKShader.CreateLinearGradient(default, end, fade, stops, SKShaderTileMode.Clamp);
            using var mask = new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstIn };
            canvas.DrawRect(whole, mask);
        }
    }

    public static void Rim(SKCanvas canvas, SKRect whole, float radius, float width)
    {
        // The inset puts the dark stroke's outer edge on the edge of whole: for width 6 it is 4.2,
        // half of 8.4. The narrower brass on top leaves 1.2 of dark on either side.
        var line = SKRect.Inflate(whole, -width / 2 - 1.2f, -width / 2 - 1.2f);
        using var pen = new SKPaint { IsStroke = true, IsAntialias = true, StrokeWidth = width + 2.4f, Color = Dark };
        canvas.DrawRoundRect(line, radius, radius, pen);
        pen.StrokeWidth = width;
        pen.Shader = SKShader.CreateLinearGradient(default, new(whole.Width / 3, whole.Height), Brass, SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(line, radius, radius, pen);
    }
}
