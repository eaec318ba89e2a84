/*
 * Binds the SDL functions that the window, the controls and the speaker call directly, with one
 * resolver that picks the library file for the system. Results are passed back raw, so checking
 * them is up to the caller; only LastError and VideoDriver turn SDL's text into strings, empty
 * where SDL has none.
 */
using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>
/// The few calls that we make to the SDL library which MonoGame brings. MonoGame polls the mouse once a frame and so loses
/// short clicks, does not tell minimising from losing focus, and feeds audio from the frame loop.
/// </summary>
static unsafe partial class Sdl
{
    const string Library = "SDL2";

    /// <summary>
    /// Runs before the first use of a member, in time for the first import. The resolver ignores
    /// the name asked for, so an import of any other library in this assembly would get SDL too,
    /// and the runtime accepts only one resolver per assembly.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (_, assembly, searchPath) => NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, searchPath));

    public static string LastError => Marshal.PtrToStringUTF8(SDL_GetError()) ?? "";

    public static string VideoDriver => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) ?? "";

    [LibraryImport(Library)]
    public static partial int SDL_InitSubSystem(SdlSystem system);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SDL_SetHint(string name, string value);

    /// <summary>
    /// Returns 0 once the queue is empty. SDL writes a whole event, so SdlEvent must keep its full
    /// size.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int SDL_PollEvent(out SdlEvent happened);

    /// <summary>
    /// Points at SDL's own table, indexed by SdlKey; it must not be freed.
    /// </summary>
    [LibraryImport(Library)]
    public static partial byte* SDL_GetKeyboardState(out int count);

    [LibraryImport(Library)]
    public static partial void SDL_StartTextInput();

    [LibraryImport(Library)]
    public static partial void SDL_StopTextInput();

    [LibraryImport(Library)]
    public static partial int SDL_GetDisplayUsableBounds(int display, out SdlRect bounds);

    [LibraryImport(Library)]
    public static partial void SDL_ShowWindow(nint window);

    [LibraryImport(Library)]
    public static partial void SDL_HideWindow(nint window);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SDL_ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library)]
    public static partial void SDL_GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface borrows the pixels, so they must outlive it.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint SDL_CreateRGBSurfaceFrom(nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library)]
    public static partial void SDL_FreeSurface(nint surface);

    [LibraryImport(Library)]
    public static partial int SDL_GL_SetSwapInterval(int interval);

    /// <summary>
    /// Returns 0 on failure. With a null obtained, SDL converts from the wanted format to whatever
    /// the device takes.
    /// </summary>
    [LibraryImport(Library)]
    public static partial uint SDL_OpenAudioDevice(nint name, int isCapture, in SdlAudioFormat wanted, nint obtained, int allowedChanges);

    [LibraryImport(Library)]
    public static partial void SDL_PauseAudioDevice(uint device, int paused);

    /// <summary>
    /// Once it returns, the fill callback is no longer called, so its state may be freed.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void SDL_CloseAudioDevice(uint device);

    /// <summary>
    /// A pointer because SDL owns the text; marshalling it to a string here would try to free it.
    /// </summary>
    [LibraryImport(Library)]
    private static partial nint SDL_GetError();

    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();
}
