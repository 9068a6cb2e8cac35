/*
 * Turns SDL's raw events into WindowEvent values as they occur. Listen registers Watch, which SDL
 * then calls with a pointer to each event; Watch picks fields out by byte offset and queues what
 * the game uses. The window's Update empties Queue in order, so a press and release between two
 * updates both arrive.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Bonehall.Desktop;

internal enum WindowEventKind { MouseDown, MouseMove, MouseUp, Back, Character, Minimised, Restored }

internal readonly record struct WindowEvent(WindowEventKind Kind, int X = 0, int Y = 0, char Character = default);

/// <summary>
/// Hears every event of the window as it comes. MonoGame only offers the mouse's latest state, in which a quick click is lost.
/// </summary>
internal static unsafe class WindowEvents
{
    private const uint Window = 0x200, KeyDown = 0x300, TextInput = 0x303, MouseMotion = 0x400, MouseDown = 0x401, MouseUp =
        0x402;
    private const byte Minimised = 7, Maximised = 8, Restored = 9, LeftButton = 1;
    /// <summary>
    /// ControlOrCommand joins the masks of both Control keys (0x00C0) and both Command keys
    /// (0x0C00); any one of them held with v pastes.
    /// </summary>
    private const int Escape = 27, KeypadEnter = 0x40000058, ControlOrCommand = 0x0CC0;

    public static ConcurrentQueue<WindowEvent> Queue { get; } = new();

    public static void Listen() => Sdl.AddEventWatch(&Watch, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(nint userData, byte* e)
    {
        // Mouse events keep the pointer's position at bytes 20 and 24; a key event keeps its key
        // code at 20, hence key = x.
        int x = *(int*)(e + 20), y = *(int*)(e + 24), key = x;
        // Only Escape checks this, so a held Backspace goes on deleting.
        bool isRepeat = e[13] != 0;
        WindowEvent? heard = *(uint*)e switch
        {
            MouseMotion => new(WindowEventKind.MouseMove, x, y),
            MouseDown when e[16] == LeftButton => new(WindowEventKind.MouseDown, x, y),
            MouseUp when e[16] == LeftButton => new(WindowEventKind.MouseUp, x, y),
            KeyDown when key == Escape && !isRepeat => new(WindowEventKind.Back),
            KeyDown when key == '\b' => Typed(Input.Backspace),
            KeyDown when key is '\r' or KeypadEnter => Typed(Input.Enter),
            KeyDown when key == 'v' && (*(ushort*)(e + 24) & ControlOrCommand) != 0 => Typed(Input.Paste),
            Window when e[12] == Minimised => new(WindowEventKind.Minimised),
            Window when e[12] is Restored or Maximised => new(WindowEventKind.Restored),
            _ => null,
        };
        if (heard != null)
            Queue.Enqueue(heard.Value);
        if (*(uint*)e == TextInput)
        {
            // One event can carry several characters, and each UTF-16 unit is queued on its own.
            foreach (char c in Marshal.PtrToStringUTF8((nint)(e + 12))!)
                Queue.Enqueue(Typed(c));
        }
        return 0;
    }

    private static WindowEvent Typed(char c) => new(WindowEventKind.Character, Character: c);
}
