/*
 * Translates SDL's raw events into the engine's input. Start registers OnEvent, which SDL calls as
 * an event is queued; OnEvent reads the fields straight from the event's memory and posts touches,
 * wheel turns and typed text, while OnKey handles the keys that edit or command. Two bits of state
 * outlive an event: mouseIsDown, kept for when the pointer leaves the window, and FullScreenAsked,
 * which MainWindow.Update reads and clears.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kardovan.Desktop;

/// <summary>Passes every mouse, finger and key event on to the engine. Polling would lose a click shorter than a frame.</summary>
static unsafe class InputWatch
{
    const uint WindowChanged = 0x200, KeyDown = 0x300, TextTyped = 0x303;
    const uint MouseMoved = 0x400, MouseDown = 0x401, MouseUp = 0x402, WheelTurned = 0x403;
    const uint FingerDown = 0x700, FingerUp = 0x701, FingerMoved = 0x702;
    const uint MouseMadeFromTouch = uint.MaxValue;
    const byte LeftButton = 1, PointerLeftWindow = 11;
    const int TouchScreen = 0;
    const int ShiftKeys = 0x3, CommandKeys = 0xc0 | 0xc00, AltKeys = 0x300;
    /// <summary>
    /// SDL sets bit 30 for a key without a character and puts its scan code in the bits below, so
    /// F11 is this bit with 68.
    /// </summary>
    const int Unprintable = 1 << 30;
    const int F11 = Unprintable | 68;

    static bool mouseIsDown;

    /// <summary>F11 was pressed since this was last cleared.</summary>
    public static bool FullScreenAsked { get; set; }

    public static void Start()
    {
        // The click that brings the window to the front counts as a click.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.AddEventWatch(&OnEvent, 0);
    }

    // The offsets are those of the members of each kind of event.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnEvent(nint state, byte* e)
    {
        uint kind = *(uint*)e;
        switch (kind)
        {
            // SDL repeats a touch as mouse events, which are left out here because the finger
            // events already report it. The button is tested only for presses and releases, since
            // in a move that byte means something else.
            case MouseMoved or MouseDown or MouseUp when *(uint*)(e + 12) != MouseMadeFromTouch
                && (kind == MouseMoved || e[16] == LeftButton):
                mouseIsDown = kind == MouseMoved ? mouseIsDown : kind == MouseDown;
                Input.Post(Phase(kind), Screen.FromPixel(new Vector2(*(int*)(e + 20) + 0.5f, *(int*)(e + 24) + 0.5f)));
                break;
            case FingerDown or FingerUp or FingerMoved when Sdl.GetTouchDeviceType(*(long*)(e + 8)) == TouchScreen:
                // Fingers are placed by fractions of the window: 0.5 with 1280 pixels across is
                // 640.
                Input.Post(Phase(kind), Screen.FromPixel(*(Vector2*)(e + 24) * Screen.Pixels), id: *(long*)(e + 16));
                break;
            case WheelTurned:
                Input.PostWheel(*(float*)(e + 32));
                break;
            case KeyDown:
                OnKey(symbol: *(int*)(e + 20), modifiers: *(ushort*)(e + 24), repeated: e[13] != 0);
                break;
            case TextTyped:
                Input.Post(new Keystroke(Key.Character, Text: Marshal.PtrToStringUTF8((nint)(e + 12)) ?? ""));
                break;
            // A move to (-1, -1) keeps the pointer from seeming to rest where it was last seen.
            // During a drag it is withheld.
            case WindowChanged when e[12] == PointerLeftWindow && !mouseIsDown:
                Input.Post(TouchPhase.Moved, new Vector2(-1));
                break;
        }
        return 0;
    }

    static TouchPhase Phase(uint kind) => kind switch
    {
        MouseDown or FingerDown => TouchPhase.Began,
        MouseUp or FingerUp => TouchPhase.Ended,
        _ => TouchPhase.Moved,
    };

    static void OnKey(int symbol, int modifiers, bool repeated)
    {
        // A held key repeats, which would flip the window back and forth.
        FullScreenAsked |= symbol == F11 && !repeated;

        // AltGr, which types letters, arrives as Control with Alt.
        bool command = (modifiers & CommandKeys) != 0 && (modifiers & AltKeys) == 0;
        Key? key = symbol switch
        {
            '\e' when !repeated => Key.Escape,
            '\r' or (Unprintable | 88) => Key.Enter,
            '\t' => Key.Tab,
            '\b' => Key.Backspace,
            127 => Key.Delete,
            Unprintable | 74 => Key.Home,
            Unprintable | 77 => Key.End,
            Unprintable | 79 => Key.Right,
            Unprintable | 80 => Key.Left,
            'a' when command => Key.SelectAll,
            'c' when command => Key.Copy,
            'x' when command => Key.Cut,
            'v' when command => Key.Paste,
            _ => null,
        };
        // Other keys post nothing here; letters arrive as TextTyped.
        if (key is { } known)
            Input.Post(new Keystroke(known, Shift: (modifiers & ShiftKeys) != 0));
    }
}
