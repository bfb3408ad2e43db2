/*
 * Lays fields over SDL's native event by byte offset, so that an event can be read straight
 * through the pointer a watcher receives. The type comes first and decides which of the
 * overlapping fields hold data.
 */
using System.Runtime.InteropServices;

namespace XQ.Desktop;

/// <summary>The members of SDL's event union that the game reads. Which of them mean something depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal readonly struct SdlEvent
{
    public const uint Window = 0x200, KeyDown = 0x300, KeyUp = 0x301;
    public const uint MouseMotion = 0x400, MouseButtonDown = 0x401, MouseButtonUp = 0x402, MouseWheel = 0x403;
    public const byte Minimized = 7, FocusGained = 12, FocusLost = 13;
    public const byte LeftButton = 1;
    /// <summary>
    /// Covers the left and right key of both kinds, so a nonzero AND with the modifiers means at
    /// least one is held.
    /// </summary>
    public const ushort ControlOrCommand = 0x00C0 | 0x0C00;
    public const int ScancodeA = 4;
    public const int Home = 0x4000004A, End = 0x4000004D, RightArrow = 0x4000004F, LeftArrow = 0x40000050;
    public const int KeypadEnter = 0x40000058;

    [FieldOffset(0)] public readonly uint Type;
    [FieldOffset(12)] public readonly byte WindowEvent;
    /// <summary>
    /// The same offset holds the scancode of a key event, the button of a click and the horizontal
    /// step of a wheel event.
    /// </summary>
    [FieldOffset(16)] public readonly int Scancode;
    [FieldOffset(20)] public readonly int Keycode;
    [FieldOffset(24)] public readonly ushort Modifiers;
    [FieldOffset(16)] public readonly byte Button;
    [FieldOffset(20)] public readonly int MouseX;
    [FieldOffset(24)] public readonly int MouseY;
    [FieldOffset(16)] public readonly int WheelX;
    [FieldOffset(20)] public readonly int WheelY;
}
