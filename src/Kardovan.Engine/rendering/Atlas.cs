using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kardovan.Engine;

/// <summary>
/// Where a picture lies in a texture. <paramref name="Used"/> is the share of the picture that is stored, without its
/// empty margin. In both rectangles Min is the picture's bottom left.
/// </summary>
sealed record Region(ITexture Texture, Rect Uv, Rect Used, bool Opaque)
{
    public long LastDrawn { get; set; }
    public bool OwnsTexture { get; init; }
}

/// <summary>Packs small pictures into a few shared textures, shelf by shelf, so that most of a frame is one batch.</summary>
sealed class Atlas(ITextureFactory textures) : IDisposable
{
    const int PageSize = 2048;
    const int ShelfStep = 8;

    sealed class Shelf(ITexture page, int y, int height)
    {
        public readonly ITexture Page = page;
        public readonly int Y = y;
        public readonly int Height = height;
        public int X;
    }

    readonly List<ITexture> pages = [];
    readonly List<Shelf> shelves = [];
    int nextShelfY;

    public int Pages => pages.Count;

    /// <summary>Null when every pixel is transparent.</summary>
    public Region? Add(SKBitmap bitmap, bool trim)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        var used = trim ? UsedPart(pixels, width, height) : SKRectI.Create(width, height);
        if (used.Width <= 0)
            return null;

        // Each picture is framed by a copy of its own edge, so that filtering never reaches its neighbour.
        var (framedWidth, framedHeight) = (used.Width + 2, used.Height + 2);
        uint[] framed = new uint[framedWidth * framedHeight];
        for (int y = 0; y < framedHeight; y++)
        {
            var source = pixels.Slice((used.Top + Math.Clamp(y - 1, 0, used.Height - 1)) * width + used.Left, used.Width);
            var row = framed.AsSpan(y * framedWidth, framedWidth);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }

        var shelf = ShelfFor(framedWidth, framedHeight);
        shelf.Page.Upload(shelf.X, shelf.Y, framedWidth, framedHeight, MemoryMarshal.AsBytes(framed.AsSpan()));
        var corner = new Vector2(shelf.X + 1, shelf.Y + 1 + used.Height);
        shelf.X += framedWidth;
        return new Region(
            shelf.Page,
            Rect.At(corner / PageSize, new Vector2(used.Width, -used.Height) / PageSize),
            new Rect((float)used.Left / width, 1 - (float)used.Bottom / height, (float)used.Right / width,
                1 - (float)used.Top / height),
            Opaque: false);
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        shelves.Clear();
    }

    static SKRectI UsedPart(ReadOnlySpan<uint> pixels, int width, int height)
    {
        int left = width, right = -1, top = height, bottom = -1;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                (left, right, top, bottom) =
                    (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)), Math.Min(top, y), y);
        }

        // One empty pixel stays, for the edge to fade into.
        return right < 0
            ? SKRectI.Empty
            : new SKRectI(Math.Max(left - 1, 0), Math.Max(top - 1, 0), Math.Min(right + 2, width), Math.Min(bottom + 2, height));
    }

    Shelf ShelfFor(int width, int height)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= shelfHeight && shelf.Height <= shelfHeight * 3 / 2 && shelf.X + width <= PageSize)
                return shelf;
        }
        if (pages.Count == 0 || nextShelfY + shelfHeight > PageSize)
        {
            pages.Add(textures.Create(PageSize, PageSize));
            nextShelfY = 0;
        }
        shelves.Add(new Shelf(pages[^1], nextShelfY, shelfHeight));
        nextShelfY += shelfHeight;
        return shelves[^1];
    }
}
