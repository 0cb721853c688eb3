using System.Numerics;
using System.Reflection;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Kardovan.Desktop;

/// <summary>
/// Keeps textures blue first, in the window's own order, for which MonoGame has no format. A software renderer copies and
/// blends such textures on a fast path of its own, which takes a quarter off the work of a frame of 600 sprites and a
/// third off that of one full-window picture. The engine's pixels come red first, and are swapped on the way.
/// </summary>
static unsafe class BlueFirstTextures
{
    const int Texture2D = 0x0DE1, TextureBinding2D = 0x8069, Rgba = 0x1908, Bgra = 0x80E1, UnsignedByte = 0x1401;

    static readonly FieldInfo? NameField = typeof(Texture).GetField("glTexture", BindingFlags.NonPublic | BindingFlags.Instance);

    static delegate* unmanaged<int, int*, void> getIntegers;
    static delegate* unmanaged<int, int, void> bindTexture;

    // Eight numbers and the pixels: the whole image's, and a block's.
    static delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> setImage;
    static delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> setBlock;

    /// <summary>Stores the texture blue first and returns its name; 0 where it cannot, and the texture stays as it was.</summary>
    public static int Adopt(Texture2D texture)
    {
        if (NameField?.GetValue(texture) is not int name || name == 0 || !Load())
            return 0;
        int before = Bind(name);
        setImage(Texture2D, 0, Rgba, texture.Width, texture.Height, 0, Bgra, UnsignedByte, null);
        bindTexture(Texture2D, before);
        return name;
    }

    /// <summary>Replaces a block with red-first <paramref name="pixels"/>, which are swapped in place.</summary>
    public static void Upload(int name, int x, int y, int width, int height, Span<byte> pixels)
    {
        SwapRedAndBlue(MemoryMarshal.Cast<byte, uint>(pixels));
        int before = Bind(name);
        fixed (byte* data = pixels)
            setBlock(Texture2D, 0, x, y, width, height, Bgra, UnsignedByte, data);
        bindTexture(Texture2D, before);
    }

    public static void SwapRedAndBlue(Span<uint> pixels)
    {
        var vectors = MemoryMarshal.Cast<uint, Vector<uint>>(pixels);
        for (int i = 0; i < vectors.Length; i++)
        {
            var pixel = vectors[i];
            vectors[i] = (pixel & new Vector<uint>(0xff00ff00)) | ((pixel >> 16) & new Vector<uint>(0xff))
                | ((pixel & new Vector<uint>(0xff)) << 16);
        }
        foreach (ref uint pixel in pixels[(vectors.Length * Vector<uint>.Count)..])
            pixel = (pixel & 0xff00ff00) | ((pixel >> 16) & 0xff) | ((pixel & 0xff) << 16);
    }

    // MonoGame keeps track of what it has bound, so the binding is put back afterwards.
    static int Bind(int name)
    {
        int before;
        getIntegers(TextureBinding2D, &before);
        bindTexture(Texture2D, name);
        return before;
    }

    static bool Load()
    {
        if (setBlock != null)
            return true;
        getIntegers = (delegate* unmanaged<int, int*, void>)Sdl.GetGlFunction("glGetIntegerv");
        bindTexture = (delegate* unmanaged<int, int, void>)Sdl.GetGlFunction("glBindTexture");
        setImage = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Sdl.GetGlFunction("glTexImage2D");
        nint block = Sdl.GetGlFunction("glTexSubImage2D");
        if (getIntegers != null && bindTexture != null && setImage != null)
            setBlock = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)block;
        return setBlock != null;
    }
}
