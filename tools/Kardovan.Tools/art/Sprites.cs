using System.Numerics;
using SkiaSharp;

namespace Kardovan.Tools.Art;

/// <summary>Saves pictures with a clear background.</summary>
static class Sprites
{
    /// <summary>Pixels of a bitmap to each reference pixel.</summary>
    public const int Density = 2;

    const int Quality = 94;

    /// <summary>Writes the picture, or a part of it, and returns the path by which the game knows it.</summary>
    public static string Save(SKBitmap picture, string path, SKRectI? area = null)
    {
        using var part = new SKBitmap();
        picture.ExtractSubset(part, area ?? picture.Info.Rect);
        using var data = part.Encode(SKEncodedImageFormat.Webp, Quality);
        Repository.Write(Repository.Content(path + ".webp"), data.AsSpan());
        return path;
    }

    /// <summary>Red, green, blue and alpha between 0 and 1 as a pixel.</summary>
    public static SKColor Colour(Vector4 colour)
    {
        var bytes = Vector4.Clamp(colour, Vector4.Zero, Vector4.One) * 255;
        return new((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    /// <summary>The box around all that shows in the pictures, with a clear border for filtering.</summary>
    public static SKRectI Used(params SKBitmap[] pictures)
    {
        const int Border = 2, Faintest = 2;
        SKRectI? used = null;
        foreach (var picture in pictures)
        {
            var pixels = picture.Pixels;
            foreach (int at in Enumerable.Range(0, pixels.Length).Where(at => pixels[at].Alpha > Faintest))
            {
                var dot = SKRectI.Create(at % picture.Width, at / picture.Width, 1, 1);
                used = SKRectI.Union(used ?? dot, dot);
            }
        }
        return SKRectI.Intersect(SKRectI.Inflate(used ?? new(0, 0, 1, 1), Border, Border), pictures[0].Info.Rect);
    }
}
