/*
 * Builds raw SDL2 events in unmanaged memory and puts them in SDL's queue. Each public method
 * supplies a callback that writes its fields at the byte offsets of the matching SDL struct, and
 * Push allocates, clears, fills, sends and frees the buffer. The events carry the window's SDL id,
 * which is looked up from the handle at the time of the push.
 */
using System.Runtime.InteropServices;

namespace Rendering.Tests;

/// <summary>Pushes SDL events into the running game's queue, as a window manager or a keyboard would.</summary>
internal static class SdlEvents
{
    private const string Lib = "libSDL2-2.0.so.0";
    /// <summary>
    /// The size of SDL2's event union, which has to hold the largest event whichever one is
    /// written.
    /// </summary>
    private const int EventSize = 56;
    private const uint WindowEvent = 0x200, KeyDown = 0x300, KeyUp = 0x301;
    private const uint MouseMotion = 0x400, MouseButtonDown = 0x401, MouseButtonUp = 0x402;
    private const byte LeftButton = 1;

    public const byte WindowSizeChanged = 6, WindowClose = 14;
    public const int EscapeScancode = 41, EscapeSym = 27;

    [DllImport(Lib)] private static extern int SDL_PushEvent(IntPtr sdlEvent);
    [DllImport(Lib)] private static extern uint SDL_GetWindowID(IntPtr window);

    public static void Window(IntPtr window, byte eventId, int data1 = 0, int data2 = 0) => Push(e =>
    {
        Marshal.WriteInt32(e, 0, (int)WindowEvent);
        Marshal.WriteInt32(e, 8, (int)SDL_GetWindowID(window));
        Marshal.WriteByte(e, 12, eventId);
        Marshal.WriteInt32(e, 16, data1);
        Marshal.WriteInt32(e, 20, data2);
    });

    public static void Key(IntPtr window, bool down, int scancode, int sym) => Push(e =>
    {
        Marshal.WriteInt32(e, 0, (int)(down ? KeyDown : KeyUp));
        Marshal.WriteInt32(e, 8, (int)SDL_GetWindowID(window));
        Marshal.WriteByte(e, 12, (byte)(down ? 1 : 0));
        Marshal.WriteInt32(e, 16, scancode);
        Marshal.WriteInt32(e, 20, sym);
    });

    /// <summary>The mouse moved to a window point (top-left origin), the left button held or not.</summary>
    public static void MouseMove(IntPtr window, int x, int y, bool held) => Push(e =>
    {
        Marshal.WriteInt32(e, 0, (int)MouseMotion);
        Marshal.WriteInt32(e, 8, (int)SDL_GetWindowID(window));
        // The motion event's state is a bit mask of held buttons, in which the left button is bit
        // 0, hence 1.
        Marshal.WriteInt32(e, 16, held ? 1 : 0);
        Marshal.WriteInt32(e, 20, x);
        Marshal.WriteInt32(e, 24, y);
    });

    /// <summary>The left button pressed or released at a window point.</summary>
    public static void MouseButton(IntPtr window, bool down, int x, int y) => Push(e =>
    {
        Marshal.WriteInt32(e, 0, (int)(down ? MouseButtonDown : MouseButtonUp));
        Marshal.WriteInt32(e, 8, (int)SDL_GetWindowID(window));
        Marshal.WriteByte(e, 16, LeftButton);
        Marshal.WriteByte(e, 17, (byte)(down ? 1 : 0));
        // The click count: 1 marks a single click.
        Marshal.WriteByte(e, 18, 1);
        Marshal.WriteInt32(e, 20, x);
        Marshal.WriteInt32(e, 24, y);
    });

    private static void Push(Action<IntPtr> fill)
    {
        var e = Marshal.AllocHGlobal(EventSize);
        try
        {
            // AllocHGlobal does not clear its memory, so fields that a callback leaves out, such
            // as the timestamp at offset 4, would otherwise hold leftovers.
            for (int i = 0; i < EventSize; i++) Marshal.WriteByte(e, i, 0);
            fill(e);
            // SDL copies the event into its queue, so the buffer can be freed straight afterwards.
            // A result of 0 means an event filter dropped it, and that passes without an
            // exception.
            if (SDL_PushEvent(e) < 0) throw new InvalidOperationException("SDL refused the event.");
        }
        finally
        {
            Marshal.FreeHGlobal(e);
        }
    }
}
