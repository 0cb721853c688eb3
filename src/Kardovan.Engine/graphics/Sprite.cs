using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Xml;
using SkiaSharp;

namespace Kardovan.Engine;

/// <summary>
/// A picture. Only its size is read until it is drawn; then it is made at the resolution that the window needs.
/// </summary>
public sealed class Sprite : IDisposable
{
    const float BitmapDensity = 2;

    readonly string? file;
    Task<SKBitmap?>? decoding;

    Sprite(string path, string? file, Vector2 size)
    {
        Path = path;
        this.file = file;
        Size = size;
    }

    public string Path { get; }

    /// <summary>In reference pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The left, top, right and bottom borders that keep their size when it is stretched.</summary>
    public Vector4 Slice { get; private init; }

    /// <summary>The most pixels that it can give; unlimited for a drawing.</summary>
    internal Vector2 Resolution { get; private init; } = new(float.MaxValue);

    /// <summary>The pixels of a picture painted at run time, until the renderer has taken them.</summary>
    internal SKBitmap? Painted { get; private set; }

    /// <summary>What has been prepared, for the renderer to take its textures ahead of the first frame that shows them.</summary>
    internal static ConcurrentQueue<Sprite> Preparing { get; } = new();

    /// <summary>Whether the bitmap that <see cref="Prepare"/> decodes is there, and not yet taken.</summary>
    internal bool IsDecoded => decoding is { IsCompleted: true };

    internal bool IsDecoding => decoding is { IsCompleted: false };

    internal bool IsPainted => file is null;
    internal bool IsDisposed { get; private set; }

    /// <summary>
    /// A picture painted at run time. It takes the bitmap over; dispose of the sprite when it is no longer shown.
    /// </summary>
    public static Sprite FromBitmap(SKBitmap bitmap, Vector2 size) =>
        new("painted", null, size) { Painted = bitmap, Resolution = new Vector2(bitmap.Width, bitmap.Height) };

    /// <summary>
    /// Starts to decode a bitmap that is about to be shown on another thread, so that its first frame need not.
    /// </summary>
    public void Prepare()
    {
        if (App.Draws && file is not null && !IsDrawing(file) && decoding is null)
        {
            decoding = Task.Run(Decode);
            Preparing.Enqueue(this);
        }
    }

    /// <summary>
    /// Whether its first frame can draw it without waiting for a decoding: true once a <see cref="Prepare"/> has finished,
    /// and always for a drawing, which is painted at the size that it is drawn in.
    /// </summary>
    public bool IsPrepared => !App.Draws || file is null || IsDrawing(file) || IsDecoded;

    public void Dispose()
    {
        ReleasePainted();
        IsDisposed = IsPainted;
    }

    /// <summary>The picture at that size, as premultiplied RGBA.</summary>
    public SKBitmap Render(int width, int height, bool grey = false)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmap = file is null ? Painted!.Resize(info, Sampling(info, Painted))
            : IsDrawing(file) ? RenderDrawing(info)
            : RenderBitmap(info);
        if (grey)
            TurnGrey(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()));
        return bitmap;
    }

    internal void ReleasePainted()
    {
        Painted?.Dispose();
        Painted = null;
    }

    internal static Sprite FromFile(string path, string file)
    {
        if (IsDrawing(file))
        {
            using var xml = XmlReader.Create(file);
            xml.MoveToContent();
            float[] slice = Numbers(xml.GetAttribute("data-slice") ?? "0 0 0 0", 4);
            float[] size = Numbers($"{xml.GetAttribute("width")} {xml.GetAttribute("height")}", 2);
            return new Sprite(path, file, new Vector2(size)) { Slice = new Vector4(slice) };
        }

        using var codec = SKCodec.Create(file) ?? throw new InvalidDataException("It is not a picture.");
        var pixels = new Vector2(codec.Info.Width, codec.Info.Height);
        return new Sprite(path, file, pixels / BitmapDensity) { Resolution = pixels };
    }

    static bool IsDrawing(string file) => file.EndsWith(".svg", StringComparison.Ordinal);

    static float[] Numbers(string text, int count)
    {
        float[] numbers = [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN)];
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new InvalidDataException($"\"{text}\" should be {count} plain numbers.");
    }

    static SKSamplingOptions Sampling(SKImageInfo to, SKBitmap from) => to.Width * 1.8f > from.Width
        ? new SKSamplingOptions(SKFilterMode.Linear)
        : new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);

    static void TurnGrey(Span<uint> pixels)
    {
        foreach (ref uint pixel in pixels)
        {
            uint level = ((pixel & 255) * 77 + (pixel >> 8 & 255) * 150 + (pixel >> 16 & 255) * 29) >> 8;
            pixel = pixel & 0xff000000 | level * 0x010101;
        }
    }

    SKBitmap RenderDrawing(SKImageInfo info)
    {
        var picture = Drawings.Of(file!);
        var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(info.Width / Size.X, info.Height / Size.Y);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    SKBitmap? Decode() =>
        SKBitmap.Decode(file, new SKImageInfo((int)Resolution.X, (int)Resolution.Y, SKColorType.Rgba8888, SKAlphaType.Premul));

    SKBitmap RenderBitmap(SKImageInfo info)
    {
        var whole = decoding is null ? Decode() : decoding.Result;
        decoding = null;
        if (whole is null)
            throw new InvalidDataException("It cannot be decoded.");
        if (whole.Info.Size == info.Size)
            return whole;
        using (whole)
            return whole.Resize(info, Sampling(info, whole));
    }
}
