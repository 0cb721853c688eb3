/*
 * Draws the engine's quads through MonoGame and makes the textures they use. Create wraps a
 * texture in a CardTexture, which copies uploads to the card in bands, blue first where
 * BlueFirstTextures has adopted it and by SetData otherwise. Draw sets the state that the batches
 * share once; after that only blending and texture change, and the batches go out in the engine's
 * order.
 */
using System.Buffers;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Kardovan.Desktop;

/// <summary>Submits the engine's draw list to the graphics card, one call for each batch.</summary>
sealed class QuadDrawer(GraphicsDevice device) : ITextureFactory, IDisposable
{
    /// <summary>
    /// A software renderer takes a much slower path for a draw of more than 4096 indices: 1580 quads in one call cost a
    /// sixth more than the same in calls of this size.
    /// </summary>
    const int QuadsPerCall = 4096 / 6;

    /// <summary>
    /// Describes 20 bytes for each vertex, which must match the layout of the engine's own in
    /// list.Vertices.
    /// </summary>
    static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    /// <summary>
    /// Two triangles for each quad: quad 1 takes 4, 5, 6, 6, 7, 4. The numbers count from a call's
    /// first vertex, so one array serves each call, and 682 quads end at 2727, which fits a short.
    /// </summary>
    static readonly short[] Indices =
    [
        .. from quad in Enumerable.Range(0, QuadsPerCall)
           from corner in new[] { 0, 1, 2, 2, 3, 0 }
           select (short)(quad * 4 + corner),
    ];

    readonly SpriteEffect effect = new(device);

    public ITexture Create(int width, int height) => new CardTexture(new Texture2D(device, width, height));

    public void Draw(DrawList list)
    {
        if (!list.CoversBackground)
            device.Clear(ClearOptions.Target, new Vector4(list.Background.R, list.Background.G, list.Background.B, 1), 1, 0);
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();

        foreach (var batch in list.Batches)
        {
            device.BlendState = batch.Opaque ? BlendState.Opaque : BlendState.AlphaBlend;
            device.Textures[0] = ((CardTexture)batch.Texture).Texture;
            // A batch of 1580 quads goes out as 682, 682 and 216.
            for (int done = 0; done < batch.Quads; done += QuadsPerCall)
            {
                int quads = Math.Min(batch.Quads - done, QuadsPerCall);
                device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList,
                    list.Vertices, (batch.FirstQuad + done) * 4, quads * 4, Indices, 0, quads * 2, Layout);
            }
        }
    }

    public void Dispose() => effect.Dispose();

    sealed class CardTexture(Texture2D texture) : ITexture
    {
        const int BandBytes = 1 << 20;

        readonly int blueFirst = BlueFirstTextures.Adopt(texture);

        public Texture2D Texture => texture;

        // In bands, so that a whole board's ground is never copied in one piece.
        public void Upload(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
        {
            // A width of 1024 gives a stride of 4096 and bands of 256 rows.
            int stride = width * 4, bandRows = BandBytes / stride;
            byte[] band = ArrayPool<byte>.Shared.Rent(BandBytes);
            for (int row = 0; row < height; row += bandRows)
            {
                int rows = Math.Min(bandRows, height - row);
                // The copy is also needed because BlueFirstTextures swaps colours in place, and
                // the caller's pixels are read-only. The rented array may be longer than asked
                // for, so lengths come from rows and stride.
                pixels.Slice(row * stride, rows * stride).CopyTo(band);
                if (blueFirst != 0)
                    BlueFirstTextures.Upload(blueFirst, x, y + row, width, rows, band.AsSpan(0, rows * stride));
                else
                    texture.SetData(0, new Rectangle(x, y + row, width, rows), band, 0, rows * stride);
            }
            ArrayPool<byte>.Shared.Return(band);
        }

        public void Dispose() => texture.Dispose();
    }
}
