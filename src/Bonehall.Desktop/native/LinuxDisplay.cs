using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Bonehall.Desktop;

/// <summary>Turns the ways in which a Linux display can be missing into errors that the program can report.</summary>
internal static unsafe class LinuxDisplay
{
    public static void Prepare()
    {
        // Left to itself, the window library falls back on drawing to nowhere.
        Sdl.SetHint("SDL_VIDEODRIVER", Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "" ? "x11" : "x11,wayland");

        // The X library's own answer to a missing OpenGL driver is to end the process.
        if (NativeLibrary.TryLoad("libX11.so.6", out nint x11))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, nint>)
                NativeLibrary.GetExport(x11, "XSetErrorHandler"))(&CarryOn);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int CarryOn(nint display, nint error) => 0;
}
