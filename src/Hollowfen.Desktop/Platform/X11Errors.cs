using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hollowfen.Desktop;

/// <summary>Xlib ends the process when a request fails, as it does with a broken OpenGL driver, before the game can say why.</summary>
internal static unsafe class X11Errors
{
    public static void LogInsteadOfExiting()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var xlib))
            return;

        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, nint>)
            NativeLibrary.GetExport(xlib, "XSetErrorHandler");
        setHandler(&OnError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, nint error)
    {
        Log.Warning("The X server refused a request.");
        return 0;
    }
}
