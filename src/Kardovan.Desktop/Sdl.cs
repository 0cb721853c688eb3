/*
 * Reaches the SDL library that MonoGame uses, for the window, clipboard, touch and event calls the
 * rest of the desktop code needs. The static constructor runs before the first of them and maps
 * the library's name to the platform's file. The wrappers hide what native memory requires: who
 * frees a text, how long pixels must stay pinned, and what to answer when SDL fails.
 */
using System.Runtime.InteropServices;

namespace Kardovan.Desktop;

/// <summary>The few calls into MonoGame's own SDL library that MonoGame does not pass on.</summary>
static unsafe partial class Sdl
{
    const string Library = "SDL2";

    /// <summary>
    /// The resolver can be set only once for an assembly. For other libraries it returns 0, which
    /// leaves them to the runtime's usual search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly,
        (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    /// <summary>
    /// Has to name the file MonoGame loads: a second copy of SDL would know nothing of its window
    /// or events.
    /// </summary>
    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Without a display SDL falls back on a driver that shows nothing.</summary>
    public static bool HasDisplay => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy");

    public static string ReadClipboard()
    {
        nint text = GetClipboardText();
        string copy = Marshal.PtrToStringUTF8(text) ?? "";
        // SDL hands over ownership of the text, so it is freed here, after the managed copy is
        // made.
        Free(text);
        return copy;
    }

    public static int RefreshRate(nint window)
    {
        // The mode is a format, a width, a height, the rate and a pointer.
        int* mode = stackalloc int[6];
        // The answer must be above 0, as MainWindow divides by it: a failed call or a rate that
        // SDL reports as 0 becomes 60.
        return GetCurrentDisplayMode(GetWindowDisplayIndex(window), mode) == 0 && mode[3] > 0 ? mode[3] : 60;
    }

    public static void SetIcon(nint window, ReadOnlySpan<byte> rgba, int size)
    {
        fixed (byte* pixels = rgba)
        {
            // The masks put red in the lowest byte, which on a little-endian machine is the first
            // of the four. The surface borrows the pixels without copying them, so it must be
            // freed before they are unpinned; the window keeps a copy of its own.
            nint surface = CreateSurface(pixels, size, size, 32, size * 4, 0xff, 0xff00, 0xff0000, 0xff000000);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    /// <summary>
    /// Needs a current OpenGL context, so the graphics device must exist before BlueFirstTextures
    /// asks.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetGlFunction(string name);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, byte*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    /// <summary>
    /// Works before SDL is started, so DesktopHost can refuse without a window.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    public static partial int SetWindowFullscreen(nint window, uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_GetTouchDeviceType")]
    public static partial int GetTouchDeviceType(long device);

    /// <summary>
    /// This text belongs to SDL and must not be freed, unlike the clipboard's.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    private static partial int GetWindowDisplayIndex(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentDisplayMode")]
    private static partial int GetCurrentDisplayMode(int display, int* mode);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(
        byte* pixels, int width, int height, int depth, int pitch, uint r, uint g, uint b, uint a);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);
}
