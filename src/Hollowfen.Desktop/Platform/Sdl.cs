/*
 * Wraps a handful of native SDL functions for the display, locale, clipboard, window and input
 * events. The static constructor points the imports at the platform's library file before the
 * first of them is called. The public methods turn SDL's status codes and raw pointers into plain
 * results and release what SDL allocated, while the event watch, screen saver and minimum size
 * calls are exposed directly. Event lays out just the fields that an event watch needs to read
 * from native memory.
 */
using System.Runtime.InteropServices;

namespace Hollowfen.Desktop;

/// <summary>The few calls into MonoGame's own copy of SDL that MonoGame does not pass on.</summary>
internal static unsafe partial class Sdl
{
    public const uint KeyDown = 0x300;
    public const uint KeyUp = 0x301;
    public const uint MouseMotion = 0x400;
    public const uint MouseButtonDown = 0x401;
    public const uint MouseButtonUp = 0x402;
    public const byte LeftButton = 1;
    public const int EscapeScancode = 41;
    public const int ApplicationScancode = 101;
    public const int MenuScancode = 118;

    private const string Library = "SDL2";
    private const uint VideoSubsystem = 0x20;
    private const uint MinimizedFlag = 0x40;
    private const uint RgbaBytes = 0x16762004;

    /// <summary>
    /// Returning 0 for any other name leaves it to the runtime's usual search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly,
        (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Connects to the display. Without one SDL falls back on drivers that draw to nowhere, which count as failure.</summary>
    public static bool TryOpenDisplay()
    {
        // Looking for Wayland where there is none prints a complaint of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint("SDL_VIDEODRIVER", "x11");

        // The hints are set before SDL_Init, because the video driver and the signal handlers are
        // settled there. This one lets the click that focuses the window also count as a click in
        // the game.
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        // Asks an X11 window manager to keep compositing while the window is open.
        SDL_SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0");
        // Keeps SDL from catching the interrupt and terminate signals and turning them into quit
        // events.
        SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        // Success from SDL_Init is not enough, since a driver without a screen also starts well;
        // the driver's name decides.
        return SDL_Init(VideoSubsystem) == 0
            && Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is not ("offscreen" or "dummy" or "evdev");
    }

    /// <summary>The height of the first display less its panels and docks, if known.</summary>
    public static int? UsableDisplayHeight()
    {
        // Stands in memory for an SDL_Rect, four ints in the order x, y, width, height, so the
        // height is at index 3.
        var bounds = stackalloc int[4];
        return SDL_GetDisplayUsableBounds(0, bounds) == 0 ? bounds[3] : null;
    }

    /// <summary>The player's first language and its region; either may be empty.</summary>
    public static (string Language, string Region) PreferredLocale()
    {
        // SDL returns an array of pairs of string pointers, language first and then country,
        // ordered by preference. The first two pointers are thus the player's first choice, and a
        // null one becomes an empty string.
        var locale = SDL_GetPreferredLocales();
        if (locale is null)
            return ("", "");

        // The strings lie in the block that is freed next, so they have to be copied into managed
        // strings first.
        var result = (Marshal.PtrToStringUTF8(locale[0]) ?? "", Marshal.PtrToStringUTF8(locale[1]) ?? "");
        SDL_free(locale);
        return result;
    }

    public static void SetClipboardText(string text)
    {
        if (SDL_SetClipboardText(text) != 0)
            Log.Warning("Could not put the text on the clipboard.");
    }

    public static bool IsMinimized(nint window) => (SDL_GetWindowFlags(window) & MinimizedFlag) != 0;

    public static void SetIcon(nint window, Bitmap icon)
    {
        // The surface uses these pixels in place without copying them, so the array must stay
        // pinned until the surface is freed. SDL keeps its own copy for the window icon, which is
        // why the surface can go at once.
        fixed (uint* pixels = icon.Pixels)
        {
            // The pitch is the length of a row in bytes: 128 for an icon 32 pixels wide.
            var surface = SDL_CreateRGBSurfaceWithFormatFrom(pixels, icon.Width, icon.Height, 32, icon.Width * sizeof(uint), RgbaBytes);
            SDL_SetWindowIcon(window, surface);
            SDL_FreeSurface(surface);
        }
    }

    /// <summary>
    /// SDL calls the watch as an event is added to its queue, possibly from another thread. The
    /// function pointer must point to a static method marked for unmanaged calls with the Cdecl
    /// convention.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, Event*, int> watch, nint state);

    /// <summary>
    /// Takes away only a watch that was added with the same function and the same state.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged[Cdecl]<nint, Event*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetMinimumSize(nint window, int width, int height);

    [LibraryImport(Library)]
    private static partial int SDL_Init(uint subsystems);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetHint(string name, string value);

    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetClipboardText(string text);

    [LibraryImport(Library)]
    private static partial int SDL_GetDisplayUsableBounds(int display, int* bounds);

    [LibraryImport(Library)]
    private static partial nint* SDL_GetPreferredLocales();

    [LibraryImport(Library)]
    private static partial void SDL_free(void* memory);

    [LibraryImport(Library)]
    private static partial uint SDL_GetWindowFlags(nint window);

    [LibraryImport(Library)]
    private static partial nint SDL_CreateRGBSurfaceWithFormatFrom(uint* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library)]
    private static partial void SDL_SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library)]
    private static partial void SDL_FreeSurface(nint surface);

    /// <summary>The keyboard and mouse members of the SDL_Event union.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct Event
    {
        [FieldOffset(0)] public uint Type;
        /// <summary>
        /// Shares its bytes with Button, so Type must be checked first: this field has meaning for
        /// key events, Button for mouse button events.
        /// </summary>
        [FieldOffset(16)] public int Scancode;
        [FieldOffset(16)] public byte Button;
        /// <summary>
        /// Motion and button events both keep their position at offsets 20 and 24, so X and Y serve
        /// either.
        /// </summary>
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
    }
}
