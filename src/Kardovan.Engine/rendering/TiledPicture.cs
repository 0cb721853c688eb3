using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kardovan.Engine;

/// <summary>
/// A picture too large to go to the graphics card in one frame, in square tiles with textures of their own. A tile is
/// uploaded when it is first drawn, and the others a few in each frame after that, so the picture shows whole from its
/// first frame and no frame pays for all of it. The pixels are kept until the last tile is up.
/// </summary>
sealed class TiledPicture : IDisposable
{
    public const int Side = 256;

    const int TileBytes = (Side + 2) * (Side + 2) * 4;

    readonly ITextureFactory textures;
    readonly Region?[] tiles;
    readonly Rect[] shares;
    readonly int columns;
    SKBitmap? pixels;
    uint[]? block;
    int uploaded, nextUnseen;

    /// <summary>Takes the bitmap over.</summary>
    public TiledPicture(ITextureFactory textures, SKBitmap bitmap)
    {
        this.textures = textures;
        pixels = bitmap;
        var (width, height) = (bitmap.Width, bitmap.Height);
        columns = (width + Side - 1) / Side;
        int rows = (height + Side - 1) / Side;
        tiles = new Region?[columns * rows];
        shares = new Rect[tiles.Length];
        for (int i = 0; i < shares.Length; i++)
        {
            var (left, top) = (i % columns * Side, i / columns * Side);
            var (right, bottom) = (Math.Min(left + Side, width), Math.Min(top + Side, height));
            shares[i] = new Rect((float)left / width, 1 - (float)bottom / height, (float)right / width, 1 - (float)top / height);
        }
    }

    public int Count => tiles.Length;

    public long LastDrawn { get; set; }

    /// <summary>Every tile is on the graphics card.</summary>
    public bool IsWhole => pixels is null;

    /// <summary>Where a tile lies in the picture, in shares of it with Min at the bottom left.</summary>
    public Rect Share(int tile) => shares[tile];

    /// <summary>The tile's place in its texture, uploaded now if it was not yet.</summary>
    public Region Tile(int tile) => tiles[tile] ?? Upload(tile);

    /// <summary>Uploads tiles that have not been drawn yet, as many as fit in the budget; returns what is left of it.</summary>
    public long UploadSome(long bytes)
    {
        for (; !IsWhole && bytes > 0; nextUnseen++)
        {
            if (tiles[nextUnseen] is null)
            {
                Upload(nextUnseen);
                bytes -= TileBytes;
            }
        }
        return bytes;
    }

    public void Dispose()
    {
        foreach (var tile in tiles)
            tile?.Texture.Dispose();
        Array.Clear(tiles);
        ReleasePixels();
    }

    Region Upload(int tile)
    {
        var source = MemoryMarshal.Cast<byte, uint>(pixels!.GetPixelSpan());
        var (width, height) = (pixels.Width, pixels.Height);
        var (left, top) = (tile % columns * Side, tile / columns * Side);
        var (inner, innerHeight) = (Math.Min(Side, width - left), Math.Min(Side, height - top));

        // Each tile is framed by its neighbours' edge pixels, so that filtering across a seam reads what a single
        // texture would have held there.
        var (framedWidth, framedHeight) = (inner + 2, innerHeight + 2);
        block ??= new uint[(Side + 2) * (Side + 2)];
        var framed = block.AsSpan(0, framedWidth * framedHeight);
        int firstColumn = Math.Max(left - 1, 0), lastColumn = Math.Min(left + inner, width - 1);
        for (int y = 0; y < framedHeight; y++)
        {
            var row = source.Slice(Math.Clamp(top + y - 1, 0, height - 1) * width, width);
            var into = framed.Slice(y * framedWidth, framedWidth);
            row.Slice(left, inner).CopyTo(into[1..]);
            (into[0], into[^1]) = (row[firstColumn], row[lastColumn]);
        }

        var texture = textures.Create(framedWidth, framedHeight);
        texture.Upload(0, 0, framedWidth, framedHeight, MemoryMarshal.AsBytes(framed));
        bool opaque = !framed.ContainsAnyExceptInRange(0xff000000, uint.MaxValue);
        var inside = new Rect(1f / framedWidth, 1 - 1f / framedHeight, 1 - 1f / framedWidth, 1f / framedHeight);
        var region = tiles[tile] = new Region(texture, inside, shares[tile], opaque) { OwnsTexture = true };
        if (++uploaded == tiles.Length)
            ReleasePixels();
        return region;
    }

    void ReleasePixels()
    {
        pixels?.Dispose();
        (pixels, block) = (null, null);
    }
}
