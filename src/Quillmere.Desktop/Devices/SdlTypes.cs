/*
 * Mirrors the constants and struct layouts of SDL's C interface that the bindings need, so
 * numbers, field order and offsets must match the native library exactly.
 */
using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

enum SdlSystem : uint
{
    Audio = 0x10,
    Video = 0x20,
}

enum SdlEventKind : uint
{
    Quit = 0x100,
    Window = 0x200,
    KeyDown = 0x300,
    Text = 0x303,
    MouseMove = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
}

/// <summary>
/// Controls treats each defined value but Minimized as a return from the background, so a member
/// added here changes what it does.
/// </summary>
enum SdlWindowChange : byte
{
    Minimized = 7,
    Maximized = 8,
    Restored = 9,
}

/// <summary>Keys by their place, so that WASD works under any layout or input method.</summary>
enum SdlKey
{
    A = 4,
    D = 7,
    S = 22,
    W = 26,
    Enter = 40,
    Escape = 41,
    Backspace = 42,
    Right = 79,
    Left = 80,
    Down = 81,
    Up = 82,
    KeypadEnter = 88,
}

/// <summary>A union: <see cref="Kind"/> says which fields mean anything.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
unsafe struct SdlEvent
{
    public const byte LeftButton = 1;

    [FieldOffset(0)] public SdlEventKind Kind;
    [FieldOffset(12)] public SdlWindowChange WindowChange;
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(13)] public byte KeyRepeats;
    [FieldOffset(16)] public SdlKey Key;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;
    [FieldOffset(32)] public float WheelNotches;
}

readonly record struct SdlRect(int X, int Y, int Width, int Height);

[StructLayout(LayoutKind.Sequential)]
unsafe struct SdlAudioFormat
{
    public const ushort Signed16Bit = 0x8010;

    public int Rate;
    public ushort Samples;
    public byte Channels;
    /// <summary>
    /// SDL works out Silence and BufferBytes itself; a caller leaves them zero.
    /// </summary>
    public byte Silence;
    /// <summary>
    /// Counts frames, not samples: 1024 frames of two 16-bit channels make 4096 bytes. Two bytes of
    /// padding follow, to align BufferBytes.
    /// </summary>
    public ushort BufferFrames;
    public uint BufferBytes;
    public delegate* unmanaged<nint, short*, int, void> Fill;
    public nint State;
}
