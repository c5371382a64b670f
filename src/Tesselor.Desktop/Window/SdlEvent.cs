/*
 * Lays out SDL's native event as overlapping fields, so that the one 56-byte buffer that
 * Sdl.PollEvent fills can be read as a key, mouse, wheel, window or text event. WindowEvents
 * checks Type first and then reads the fields of that kind.
 */
using System.Runtime.InteropServices;

namespace Tesselor.Desktop;

/// <summary>SDL's event union. Which fields mean something depends on <see cref="Type"/>.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
unsafe struct SdlEvent
{
    [FieldOffset(0)] public SdlEventType Type;

    [FieldOffset(12)] public SdlWindowEvent Window;

    /// <summary>
    /// Shares its bytes with X, so it is a key code only in a KeyDown or KeyUp event.
    /// </summary>
    [FieldOffset(20)] public int KeyCode;

    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;

    [FieldOffset(28)] public float WheelX;
    [FieldOffset(32)] public float WheelY;
    [FieldOffset(36)] public int WheelPointerX;
    [FieldOffset(40)] public int WheelPointerY;

    [FieldOffset(12)] fixed byte text[32];

    public string Text
    {
        get
        {
            // SDL ends the text with a zero byte, which is where the conversion stops.
            fixed (byte* start = text)
                return Marshal.PtrToStringUTF8((nint)start)!;
        }
    }
}

enum SdlEventType : uint
{
    Quit = 0x100,
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    TextInput = 0x303,
    MouseMotion = 0x400,
    MouseButtonDown = 0x401,
    MouseButtonUp = 0x402,
    MouseWheel = 0x403,
    FingerDown = 0x700,
    FingerUp = 0x701,
}

enum SdlWindowEvent : byte
{
    Exposed = 3,
    Minimised = 7,
    Maximised = 8,
    Restored = 9,
    FocusGained = 12,
    FocusLost = 13,
}
