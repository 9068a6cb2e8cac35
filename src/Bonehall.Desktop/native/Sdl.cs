using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Bonehall.Desktop;

/// <summary>The few calls into the window library beneath MonoGame that MonoGame does not pass on.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "sdl";

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    public static string ClipboardText()
    {
        nint text = GetClipboardText();
        string result = Marshal.PtrToStringUTF8(text) ?? "";
        Free(text);
        return result;
    }

    /// <summary>
    /// Waits until the player has read it. On X11 the window library shows the box from a copy of the process made for it and
    /// waits for that copy, which a signal to the game does not reach: the signal ends the copy too, or its box would stay up.
    /// </summary>
    public static void ShowError(string title, string message)
    {
        using var interrupt = OperatingSystem.IsLinux() ? PosixSignalRegistration.Create(PosixSignal.SIGINT, EndCopies) : null;
        using var terminate = OperatingSystem.IsLinux() ? PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndCopies) : null;
        ShowMessageBox(0x10, title, message, 0);
    }

    /// <summary>The address goes to the system's opener as one argument; no shell reads it.</summary>
    public static bool Open(Uri link) => OpenUrl(link.AbsoluteUri) == 0;

    /// <param name="pixels">Rows from the top; red in the lowest byte, alpha in the highest.</param>
    public static void SetIcon(nint window, uint[] pixels, int width)
    {
        fixed (uint* first = pixels)
        {
            nint surface =
                CreateSurface(first, width, pixels.Length / width, 32, 4 * width, 0xFF, 0xFF00, 0xFF_0000, 0xFF00_0000);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, byte*, int> watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_MinimizeWindow")]
    public static partial void MinimizeWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenUrl(string url);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(uint* pixels, int width, int height, int bits, int pitch, uint r, uint g, uint b, uint a);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ShowMessageBox(uint flags, string title, string message, nint window);

    private static void EndCopies(PosixSignalContext signal) => EndCopies();

    /// <summary>Every process whose parent is this one; the status line names the parent after the command's closing bracket.</summary>
    private static void EndCopies()
    {
        foreach (string folder in Directory.EnumerateDirectories("/proc"))
        {
            try
            {
                string status = File.ReadAllText(Path.Combine(folder, "stat"));
                string[] fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
                if (int.Parse(fields[1]) == Environment.ProcessId)
                    Process.GetProcessById(int.Parse(Path.GetFileName(folder))).Kill();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or ArgumentException
                or InvalidOperationException or System.ComponentModel.Win32Exception)
            {
                // Not a process, or one that has ended meanwhile.
            }
        }
    }

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath) =>
        name != Library ? 0 : NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS()
            ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, searchPath);
}
