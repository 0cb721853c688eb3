/*
 * Checks how the renderer draws a picture that is cut into tiles. `Closeup` draws a patterned
 * sheet or, in the same place, a small picture with the same pixels, and the test compares the two
 * frames. `CountingTextures` passes texture requests on and counts the small ones. The order
 * matters: the first frame is taken while few tiles exist, and the count is then followed frame by
 * frame until the sheet is complete.
 */
using System.Runtime.InteropServices;
using Kardovan.Tools.Driver;
using SkiaSharp;

namespace Kardovan.Tests.Engine;

/// <summary>A picture too large for one texture in one frame, seen close up across the seams of its tiles.</summary>
public class LargePictureTests : EngineTest
{
    const int Width = 2400, Height = 2000, Magnified = 4;

    /// <summary>Pixels 448 to 640 each way: 512, where four tiles meet, lies in the middle.</summary>
    static readonly SKRectI Crop = SKRectI.Create(448, 448, 192, 192);

    readonly CountingTextures textures = new();

    [Fact]
    public void It_shows_whole_from_its_first_frame_as_one_texture_would_and_the_rest_follows_a_few_tiles_a_frame()
    {
        game.PutContent("texture/sheet.png", Png(Width, Height, 0, 0));
        game.PutContent("texture/part.png", Png(Crop.Width, Crop.Height, Crop.Left, Crop.Top));
        var close = new Closeup(Resources.Sprite("texture/sheet")!, Resources.Sprite("texture/part")!);
        var sheet = new SceneObject("sheet").With(close);
        sheet.SetParent(Ui.Canvas("view"));
        (sheet.Position, sheet.Scale) = (new Vector3(Screen.Size / 2, 0), new Vector2(Magnified));
        using var renderer = new Renderer(textures);
        game.Step();

        var inTiles = Shot(renderer);
        // Both divisions round up, so partly filled tiles at the far edges count too: with a side
        // of 512, 5 columns by 4 rows make 20 tiles, and a quarter of that allows 5 a frame.
        const int Side = TiledPicture.Side, Tiles = (Width + Side - 1) / Side * ((Height + Side - 1) / Side);
        Assert.InRange(textures.Tiles, 1, Tiles / 4);

        close.ShowsPart = true;
        var differences = Differences(inTiles, Shot(renderer));
        Assert.True(differences is [], $"Tiles and one texture differ at {string.Join(", ", differences)}");

        close.ShowsPart = false;
        // The bound of 30 ends the loop if the total is never reached. Inside it, a frame that
        // adds no tile fails just as one that adds too many does.
        for (int frame = 0; frame < 30 && textures.Tiles < Tiles; frame++)
        {
            int before = textures.Tiles;
            renderer.Draw();
            Assert.InRange(textures.Tiles - before, 1, Tiles / 4);
        }
        Assert.Equal(Tiles, textures.Tiles);
        // One more frame after the last tile shows that finished tiles are reused and not made
        // again.
        renderer.Draw();
        Assert.Equal(Tiles, textures.Tiles);
    }

    SKBitmap Shot(Renderer renderer) => SKBitmap.Decode(SoftwareTextures.ToPng(renderer.Draw()));

    /// <summary>Where the two differ by more than rounding, inside the part and away from its edges.</summary>
    static List<SKPointI> Differences(SKBitmap whole, SKBitmap part)
    {
        const int Margin = 8;
        // The part stands on black, so the box around the non-black pixels is its place on screen;
        // a black pixel inside the pattern does not change that box.
        var drawn = Enumerable.Range(0, part.Width * part.Height)
            .Select(i => new SKPointI(i % part.Width, i / part.Width)).Where(at => part.GetPixel(at.X, at.Y) != SKColors.Black)
            .ToList();
        Assert.True(drawn.Count > 200 * 200, "The part is not in sight.");
        // At the part's rim, filtering has no neighbouring pixels to blend with, while the whole
        // picture has them, so a band of 8 pixels is left out.
        var (left, top) = (drawn.Min(at => at.X) + Margin, drawn.Min(at => at.Y) + Margin);
        var (right, bottom) = (drawn.Max(at => at.X) - Margin, drawn.Max(at => at.Y) - Margin);
        var differences = new List<SKPointI>();
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                var (p, q) = (whole.GetPixel(x, y), part.GetPixel(x, y));
                if (Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue))) > 2)
                    differences.Add(new SKPointI(x, y));
            }
        }
        // Ten points are enough for a readable failure message.
        return differences.Count > 10 ? differences[..10] : differences;
    }

    /// <summary>A busy pattern, so that any seam shows; the part is cut from the same pattern.</summary>
    static byte[] Png(int width, int height, int left, int top)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Written as little-endian numbers, red is the lowest byte and alpha the highest. The
        // index below relies on rows of exactly `width` pixels without padding.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // Colours depend on the place in the whole picture: pixel (0, 0) of a part cut at
                // (448, 448) gets the same 0xff400000 as pixel (448, 448) of the sheet.
                var (u, v) = ((uint)(x + left), (uint)(y + top));
                pixels[y * width + x] = 0xff000000 | (u * 37 + v * 11) % 256 | ((u ^ v) * 5 & 255) << 8 | (v * 23 & 255) << 16;
            }
        }
        using var pixmap = bitmap.PeekPixels();
        return pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!.ToArray();
    }

    /// <summary>The whole picture, or only the part in the place where the whole one has it.</summary>
    sealed class Closeup(Sprite whole, Sprite part) : Graphic
    {
        public bool ShowsPart { get; set; }

        protected internal override void Draw(Painter painter)
        {
            var shown = Rect.Around(default, new Vector2(Crop.Width, Crop.Height) / 2);
            if (ShowsPart)
            {
                painter.Picture(part, shown, Color.White);
                return;
            }
            var size = new Vector2(Width, Height) / 2;
            // Two picture pixels make one unit. The y axis points up, so the offset is measured
            // from the picture's bottom: (448, 2000 - 640) / 2 = (224, 680) puts the crop exactly
            // over `shown`.
            var corner = shown.Min - new Vector2(Crop.Left, Height - Crop.Bottom) / 2;
            painter.Picture(whole, Rect.At(corner, size), Color.White);
        }
    }

    sealed class CountingTextures : ITextureFactory
    {
        readonly SoftwareTextures inner = new();

        /// <summary>Textures the size of a tile or smaller.</summary>
        public int Tiles { get; private set; }

        public ITexture Create(int width, int height)
        {
            // The longer side decides, and up to two pixels beyond a tile's side still count as a
            // tile.
            if (Math.Max(width, height) <= TiledPicture.Side + 2)
                Tiles++;
            return inner.Create(width, height);
        }
    }
}
