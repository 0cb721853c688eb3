using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kardovan.Engine;

/// <summary>
/// Pictures and glyphs at the sizes that they have been drawn in. Large pictures have textures of their own, and the
/// largest are kept in tiles.
/// </summary>
sealed class TextureCache(ITextureFactory textures) : IDisposable
{
    const int LargestShared = 512;
    const int LargestSide = 4096;
    const int LargestWhole = 2048 * 2048;
    const int SweepEvery = 120;

    /// <summary>What a frame uploads of the tiles that it does not draw.</summary>
    const long TileBytesPerFrame = 2 << 20;

    readonly Atlas atlas = new(textures);
    readonly Dictionary<(Sprite Sprite, int Width, int Height, bool Grey), Region?> pictures = [];
    readonly Dictionary<(Sprite Sprite, int Width, int Height, bool Grey), TiledPicture> tiled = [];
    readonly Dictionary<GlyphKey, (Region? Region, Rect Box)> glyphs = [];
    readonly HashSet<(Sprite Sprite, int Width, int Height, bool Grey)> wanted = [];
    readonly HashSet<GlyphKey> wantedGlyphs = [];
    readonly HashSet<Sprite> unreadable = [];

    /// <summary>
    /// Pictures taken ahead that no frame has drawn yet. A view that fades in from nothing draws its backdrop only in the
    /// frame after the one that opened it, and so after the frame that lets go of what the old view showed.
    /// </summary>
    readonly HashSet<(Sprite Sprite, int Width, int Height, bool Grey)> ahead = [];
    Region? white;
    long frame;
    int generation;
    int pagesNeeded;
    float density;
    bool tookPainted;

    public Region White => white ??= MakeWhite();

    public void BeginFrame()
    {
        frame++;

        // Pages fill up with what earlier screens showed; starting over keeps only what is still drawn.
        if (density != Screen.Density || (atlas.Pages > Math.Max(2, pagesNeeded) && generation != Resources.Generation)
            || atlas.Pages > pagesNeeded + 3)
        {
            ClearShared();
            density = Screen.Density;
        }
    }

    public void EndFrame()
    {
        if (pagesNeeded == 0)
            pagesNeeded = atlas.Pages;
        if (!Sprite.Preparing.IsEmpty)
            TakePrepared();
        long budget = TileBytesPerFrame;
        foreach (var tiles in tiled.Values)
            budget = tiles.UploadSome(budget);
        if (generation != Resources.Generation)
            FreeLarge(drawnBefore: frame, sparesAhead: true);
        else if (frame % SweepEvery == 0 || tookPainted)
            FreeLarge(drawnBefore: frame - SweepEvery, sparesAhead: false);
        (generation, tookPainted) = (Resources.Generation, false);
    }

    /// <summary>
    /// Gives a large picture that has been decoded ahead its texture too, at the size that it is drawn in across most of
    /// the window, so that the view that it belongs to opens without the upload. It goes with the next sweep if that
    /// view does not show it.
    /// </summary>
    void TakePrepared()
    {
        for (int waiting = Sprite.Preparing.Count; waiting > 0 && Sprite.Preparing.TryDequeue(out var sprite); waiting--)
        {
            var key = (sprite, (int)sprite.Resolution.X, (int)sprite.Resolution.Y, false);
            if (sprite.IsDecoding)
                Sprite.Preparing.Enqueue(sprite);
            else if (sprite.IsDecoded && sprite.Resolution.X > LargestShared && key.Item2 * key.Item3 <= LargestWhole
                && sprite.Slice == default && !pictures.ContainsKey(key))
            {
                var region = Load(sprite, key.Item2, key.Item3, false);
                region?.LastDrawn = frame;
                pictures[key] = region;
                if (region is not null)
                    ahead.Add(key);
            }
        }
    }

    /// <summary>Makes the pictures that were asked for and not there, and says whether there were any.</summary>
    public bool LoadWanted()
    {
        if (wanted.Count == 0 && wantedGlyphs.Count == 0)
            return false;

        // A new view's letters too.
        var letters = wantedGlyphs.ToArray();
        var drawn = Letters(letters);
        for (int i = 0; i < letters.Length; i++)
        {
            using var bitmap = drawn[i].Bitmap;
            glyphs[letters[i]] = (bitmap is null ? null : atlas.Add(bitmap, trim: false), drawn[i].Box);
        }
        wantedGlyphs.Clear();

        // The drawings first, painted side by side: a view that opens shows dozens, which took most of its first frame
        // one after the other. Meanwhile other threads decode the bitmaps.
        var drawings = wanted.Where(key => key.Sprite.Resolution.X == float.MaxValue && !unreadable.Contains(key.Sprite))
            .ToArray();
        var painted = SideBySide(drawings);
        for (int i = 0; i < drawings.Length; i++)
        {
            var (key, (bitmap, fault)) = (drawings[i], painted[i]);
            wanted.Remove(key);
            if (fault is not null)
                Unreadable(key.Sprite, fault);
            Keep(key, bitmap);
        }

        foreach (var key in wanted)
            Keep(key, Render(key.Sprite, key.Width, key.Height, key.Grey));
        wanted.Clear();
        return true;
    }

    // These two are methods of their own, since in the one above the closures would be made in every frame, even in one
    // that loads nothing.
    static (SKBitmap? Bitmap, Rect Box)[] Letters(GlyphKey[] keys)
    {
        var drawn = new (SKBitmap?, Rect)[keys.Length];
        Parallel.For(0, keys.Length, i => drawn[i] = (keys[i].Face.Render(keys[i], out var box), box));
        return drawn;
    }

    static (SKBitmap? Bitmap, Exception? Fault)[] SideBySide((Sprite Sprite, int Width, int Height, bool Grey)[] drawings)
    {
        var painted = new (SKBitmap?, Exception?)[drawings.Length];
        Parallel.For(0, drawings.Length, i =>
        {
            var (sprite, width, height, grey) = drawings[i];
            try
            {
                painted[i] = (sprite.Render(width, height, grey), null);
            }
            catch (Exception e) when (e is InvalidDataException || AtomicFile.IsFileError(e))
            {
                painted[i] = (null, e);
            }
        });
        return painted;
    }

    /// <summary>Gives a picture that has been made its texture, or its tiles, and takes the bitmap over.</summary>
    void Keep((Sprite Sprite, int Width, int Height, bool Grey) key, SKBitmap? bitmap)
    {
        if (bitmap is not null && key.Width * key.Height > LargestWhole && key.Sprite.Slice == default)
            tiled[key] = new TiledPicture(textures, bitmap);
        else
            pictures[key] = Store(key.Sprite, bitmap);
    }

    /// <summary>
    /// The picture in one region, or in <paramref name="tiles"/>. Both are null for a picture that is blank or unreadable,
    /// and for one that waits for <see cref="LoadWanted"/>.
    /// </summary>
    public Region? Picture(Sprite sprite, Vector2 wantedPixels, bool grey, out TiledPicture? tiles)
    {
        var size = sprite.IsPainted || (wantedPixels.X > LargestShared && sprite.Resolution.X <= LargestSide)
            ? sprite.Resolution
            : Vector2.Clamp(Vector2.Round(Vector2.Min(wantedPixels, sprite.Resolution)), Vector2.One, new Vector2(LargestSide));
        var key = (sprite, (int)size.X, (int)size.Y, grey && !sprite.IsPainted);
        if (tiled.TryGetValue(key, out tiles))
        {
            tiles.LastDrawn = frame;
            return null;
        }
        if (!pictures.TryGetValue(key, out var region))
        {
            if (sprite.IsPainted)
                pictures[key] = region = Load(sprite, key.Item2, key.Item3, key.Item4);
            else if (wanted.Add(key) && !unreadable.Contains(sprite))
                sprite.Prepare();
        }
        if (region is not null)
        {
            region.LastDrawn = frame;
            if (ahead.Count > 0)
                ahead.Remove(key);
        }
        return region;
    }

    /// <summary>The letter's region and box; a null region for a blank, and for one that waits for <see cref="LoadWanted"/>.
    /// </summary>
    public (Region? Region, Rect Box) Glyph(GlyphKey key)
    {
        if (!glyphs.TryGetValue(key, out var glyph))
            wantedGlyphs.Add(key);
        return glyph;
    }

    public void Dispose()
    {
        ClearShared();
        foreach (var region in pictures.Values)
            region?.Texture.Dispose();
        pictures.Clear();
        ahead.Clear();
        foreach (var tiles in tiled.Values)
            tiles.Dispose();
        tiled.Clear();
    }

    void ClearShared()
    {
        atlas.Dispose();
        glyphs.Clear();
        (white, pagesNeeded) = (null, 0);
        foreach (var (key, region) in pictures)
        {
            if (region is not { OwnsTexture: true })
                pictures.Remove(key);
        }
    }

    void FreeLarge(long drawnBefore, bool sparesAhead)
    {
        foreach (var (key, region) in pictures)
        {
            // A painted picture cannot be made again, so it stays until its owner lets it go.
            if (region is { OwnsTexture: true }
                && (key.Sprite.IsPainted ? key.Sprite.IsDisposed : region.LastDrawn < drawnBefore)
                && !(sparesAhead && ahead.Contains(key)))
            {
                region.Texture.Dispose();
                pictures.Remove(key);
                ahead.Remove(key);
            }
        }
        foreach (var (key, tiles) in tiled)
        {
            if (tiles.LastDrawn < drawnBefore)
            {
                tiles.Dispose();
                tiled.Remove(key);
            }
        }
    }

    Region? Load(Sprite sprite, int width, int height, bool grey) => Store(sprite, Render(sprite, width, height, grey));

    Region? Store(Sprite sprite, SKBitmap? rendered)
    {
        using var bitmap = rendered;
        if (bitmap is null)
            return null;
        var region = sprite.IsPainted || Math.Max(bitmap.Width, bitmap.Height) > LargestShared
            ? OwnTexture(bitmap)
            : atlas.Add(bitmap, trim: sprite.Slice == default);
        tookPainted |= sprite.IsPainted;
        sprite.ReleasePainted();
        return region;
    }

    SKBitmap? Render(Sprite sprite, int width, int height, bool grey)
    {
        if (unreadable.Contains(sprite) || sprite is { IsPainted: true, Painted: null })
            return null;
        try
        {
            return sprite.Painted is { ColorType: SKColorType.Rgba8888 } painted ? painted : sprite.Render(width, height, grey);
        }
        catch (Exception e) when (e is InvalidDataException || AtomicFile.IsFileError(e))
        {
            Unreadable(sprite, e);
            return null;
        }
    }

    void Unreadable(Sprite sprite, Exception fault)
    {
        unreadable.Add(sprite);
        Log.Missing($"{sprite.Path} ({fault.Message})");
    }

    Region OwnTexture(SKBitmap bitmap)
    {
        var texture = textures.Create(bitmap.Width, bitmap.Height);
        texture.Upload(0, 0, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
        bool opaque = !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyExceptInRange(0xff000000, uint.MaxValue);
        return new Region(texture, new Rect(0, 1, 1, 0), new Rect(0, 0, 1, 1), opaque) { OwnsTexture = true };
    }

    Region MakeWhite()
    {
        using var bitmap = new SKBitmap(2, 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.White);
        return atlas.Add(bitmap, trim: false)!;
    }
}
