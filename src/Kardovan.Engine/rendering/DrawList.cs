using System.Runtime.InteropServices;

namespace Kardovan.Engine;

/// <summary>Makes the textures that a draw list refers to.</summary>
public interface ITextureFactory
{
    ITexture Create(int width, int height);
}

public interface ITexture : IDisposable
{
    /// <summary>Replaces a block with premultiplied RGBA pixels.</summary>
    void Upload(int x, int y, int width, int height, ReadOnlySpan<byte> pixels);
}

/// <summary>A corner of a quad: real pixels from the top left, a premultiplied RGBA colour and a place in the texture.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv);

/// <summary>A run of quads with one texture. An opaque run may be drawn without blending.</summary>
public record struct Batch(ITexture Texture, bool Opaque, int FirstQuad, int Quads);

/// <summary>One frame as a flat list of quads, back to front.</summary>
public sealed class DrawList
{
    readonly List<Batch> batches = [];

    public Color Background { get; private set; }

    /// <summary>Four for each quad, in the order bottom left, bottom right, top right, top left.</summary>
    public Vertex[] Vertices { get; private set; } = new Vertex[4096];

    public int Quads { get; private set; }
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The first quad hides the whole background.</summary>
    public bool CoversBackground => batches is [{ Opaque: true }, ..]
        && Vertices[0].Position.X <= 0 && Vertices[2].Position.Y <= 0
        && Vertices[2].Position.X >= Screen.Pixels.X && Vertices[0].Position.Y >= Screen.Pixels.Y
        && Vertices[0].Position.Y == Vertices[1].Position.Y;

    internal void Clear(Color background)
    {
        batches.Clear();
        (Background, Quads) = (background, 0);
    }

    internal Span<Vertex> Add(ITexture texture, bool opaque)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Opaque != opaque)
            batches.Add(new Batch(texture, opaque, Quads, 0));
        CollectionsMarshal.AsSpan(batches)[^1].Quads++;
        if (Vertices.Length == Quads * 4)
            Vertices = [.. Vertices, .. Vertices];
        return Vertices.AsSpan(Quads++ * 4, 4);
    }
}
