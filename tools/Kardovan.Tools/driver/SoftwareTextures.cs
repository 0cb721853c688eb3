/*
 * Rasterises a draw list on the CPU and encodes it as a PNG. ToPng fills a float frame with the
 * background, draws the quads in list order as two triangles each, then rounds the frame to bytes.
 * Triangle takes filtered texels from Texture.Sample and blends them over what the frame holds, so
 * later quads cover earlier ones. Colours stay floats from 0 to 255 until the end. Batch textures
 * must come from Create, because they are cast to the private Texture.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Kardovan.Engine;
using SkiaSharp;

namespace Kardovan.Tools.Driver;

/// <summary>Textures in memory, and the drawing of a draw list with them as a graphics card would do it.</summary>
sealed class SoftwareTextures : ITextureFactory
{
    public ITexture Create(int width, int height) => new Texture(width, height);

    public static byte[] ToPng(DrawList list)
    {
        var (width, height) = ((int)Screen.Pixels.X, (int)Screen.Pixels.Y);
        var frame = new Vector4[width * height];
        Array.Fill(frame, new Vector4(list.Background.R, list.Background.G, list.Background.B, 1) * 255);
        foreach (var batch in list.Batches)
        {
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.Quads; quad++)
            {
                var corners = list.Vertices.AsSpan(quad * 4, 4);
                // The first corner passed tints its whole triangle, so corner 1 colours this half
                // and corner 3 the other.
                Triangle(frame, width, (Texture)batch.Texture, corners[1], corners[0], corners[2]);
                Triangle(frame, width, (Texture)batch.Texture, corners[3], corners[2], corners[0]);
            }
        }

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int i = 0; i < pixels.Length; i++)
        {
            // Blending can add up to more than 255, which would spill into the next channel when
            // shifted.
            var color = Vector4.Round(Vector4.Min(frame[i], new Vector4(255)));
            pixels[i] = (uint)color.X | (uint)color.Y << 8 | (uint)color.Z << 16 | 0xff000000;
        }
        using var pixmap = bitmap.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        return png.ToArray();
    }

    // Row by row, taking the pixels whose centres lie inside, so that neighbours neither overlap nor leave a gap.
    static void Triangle(Vector4[] frame, int width, Texture texture, Vertex a, Vertex b, Vertex c)
    {
        var (ab, ac) = (b.Position - a.Position, c.Position - a.Position);
        // A triangle without area has no inverse and covers nothing. Past this check the top and
        // bottom points differ in height.
        if (!Matrix3x2.Invert(new Matrix3x2(ab.X, ab.Y, ac.X, ac.Y, 0, 0), out var toShares))
            return;
        // Maps an offset from a to its shares of ab and ac, then to texture coordinates: b - a
        // becomes (1, 0) and so b.Uv.
        var toUv = toShares * new Matrix3x2(b.Uv.X - a.Uv.X, b.Uv.Y - a.Uv.Y, c.Uv.X - a.Uv.X, c.Uv.Y - a.Uv.Y, a.Uv.X, a.Uv.Y);
        var tint = Unpack(a.Color) / 255;
        Vector2[] points = [.. new[] { a.Position, b.Position, c.Position }.OrderBy(point => point.Y)];

        int bottom = Math.Min(FirstPixel(points[2].Y), frame.Length / width);
        for (int y = Math.Max(FirstPixel(points[0].Y), 0); y < bottom; y++)
        {
            float row = y + 0.5f;
            float along = Edge(points[0], points[2], row);
            // A flat top or bottom edge is never divided by its zero height, as no row centre lies
            // within it.
            float across = row < points[1].Y ? Edge(points[0], points[1], row) : Edge(points[1], points[2], row);
            int right = Math.Min(FirstPixel(MathF.Max(along, across)), width);
            for (int x = Math.Max(FirstPixel(MathF.Min(along, across)), 0); x < right; x++)
            {
                var source = texture.Sample(Vector2.Transform(new Vector2(x + 0.5f, row) - a.Position, toUv)) * tint;
                // The colour is added unscaled, so texel times tint must be premultiplied: alpha
                // 255 replaces the old pixel, alpha 0 only adds to it.
                frame[y * width + x] = source + frame[y * width + x] * (1 - source.W / 255);
            }
        }
    }

    /// <summary>
    /// The first pixel whose centre is at or past the edge: 2.5 gives 2, 2.6 gives 3. It serves as
    /// inclusive start and exclusive end.
    /// </summary>
    static int FirstPixel(float edge) => (int)MathF.Ceiling(edge - 0.5f);

    static float Edge(Vector2 from, Vector2 to, float y) => from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);

    /// <summary>
    /// Widens each byte to a float, lowest byte first: 0x80402010 becomes (16, 32, 64, 128).
    /// </summary>
    static Vector4 Unpack(uint rgba) =>
        Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(rgba).AsByte())).AsInt32())
            .AsVector4();

    sealed class Texture(int width, int height) : ITexture
    {
        readonly uint[] texels = new uint[width * height];

        /// <summary>
        /// Expects tightly packed rows of four-byte texels, and a block that fits inside the
        /// texture.
        /// </summary>
        public void Upload(int x, int y, int blockWidth, int blockHeight, ReadOnlySpan<byte> pixels)
        {
            var block = MemoryMarshal.Cast<byte, uint>(pixels);
            for (int row = 0; row < blockHeight; row++)
                block.Slice(row * blockWidth, blockWidth).CopyTo(texels.AsSpan((y + row) * width + x));
        }

        public Vector4 Sample(Vector2 uv)
        {
            // Texel centres lie at halves: at width 4, u = 0.5 gives 1.5, midway between texels 1
            // and 2. Coordinates outside are held at the border texel.
            var at = Vector2.Clamp(uv * new Vector2(width, height) - new Vector2(0.5f), default,
                new Vector2(width - 1, height - 1));
            var (x, y) = ((int)at.X, (int)at.Y);
            var (right, upper, lower) = (Math.Min(x + 1, width - 1), y * width, Math.Min(y + 1, height - 1) * width);
            return Vector4.Lerp(
                Vector4.Lerp(Unpack(texels[upper + x]), Unpack(texels[upper + right]), at.X - x),
                Vector4.Lerp(Unpack(texels[lower + x]), Unpack(texels[lower + right]), at.X - x),
                at.Y - y);
        }

        public void Dispose() { }
    }
}
