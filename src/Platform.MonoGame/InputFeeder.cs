using Vector2 = System.Numerics.Vector2;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Platform.MonoGame;

/// <summary>
/// Feeds the window's mouse and keyboard to <see cref="Input"/>: the mouse acts as touch (left
/// button is button 0), its position mapped through the letterbox to virtual pixels with y up;
/// keys and mouse buttons arrive as events so a tap shorter than a frame still counts, and the pointer
/// follows the window's own motion events, so a drag moves with the mouse while a button is held; typed
/// characters go to text fields. Where the window's events cannot be watched the mouse is read each frame.
/// </summary>
internal sealed class InputFeeder : IDisposable
{
    private const uint MouseMotion = 0x400, MouseButtonDown = 0x401, MouseButtonUp = 0x402;

    private readonly object _gate = new();
    private readonly Queue<(uint Type, int Button, int X, int Y)> _events = new();
    private readonly SdlEventFilter _watch;
    private int? _lastWheel;
    private uint _windowId;
    private bool _watching;
    private (int X, int Y)? _lastPointer;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SdlEventFilter(IntPtr userData, IntPtr sdlEvent);

    [DllImport("libSDL2-2.0.so.0")] private static extern void SDL_AddEventWatch(SdlEventFilter filter, IntPtr userData);
    [DllImport("libSDL2-2.0.so.0")] private static extern void SDL_DelEventWatch(SdlEventFilter filter, IntPtr userData);
    [DllImport("libSDL2-2.0.so.0")] private static extern uint SDL_GetWindowID(IntPtr window);

    public InputFeeder() => _watch = Watch;

    public void Attach(GameWindow window)
    {
        try
        {
            _windowId = SDL_GetWindowID(window.Handle);
            SDL_AddEventWatch(_watch, IntPtr.Zero);
            _watching = true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _watching = false;
        }
        window.KeyDown += (_, e) => { if (Map(e.Key) is { } k) Input.FeedKeyDown(k); };
        window.KeyUp += (_, e) => { if (Map(e.Key) is { } k) Input.FeedKeyUp(k); };
        // Control characters (Backspace, Enter, Tab, Escape) arrive as text too; the keys carry them.
        window.TextInput += (_, e) => { if (!char.IsControl(e.Character)) Input.FeedText(e.Character.ToString()); };
    }

    public void Dispose()
    {
        if (!_watching) return;
        _watching = false;
        try { SDL_DelEventWatch(_watch, IntPtr.Zero); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>
    /// Feeds the mouse heard since the last frame; <paramref name="clientWidth"/>/<paramref name="clientHeight"/>
    /// map window points to back-buffer pixels. Without focus the buttons count as up, so clicks in other windows
    /// press nothing here and a drag ends when the window loses the mouse.
    /// </summary>
    public void Poll(Letterbox box, int clientWidth, int clientHeight, bool focused)
    {
        var m = Mouse.GetState();
        float sx = clientWidth > 0 ? box.WindowWidth / (float)clientWidth : 1f;
        float sy = clientHeight > 0 ? box.WindowHeight / (float)clientHeight : 1f;
        Vector2 ToVirtual(int x, int y) => box.WindowToVirtual(x * sx, y * sy);
        if (_watching)
        {
            lock (_gate)
            {
                while (_events.TryDequeue(out var e))
                {
                    _lastPointer = (e.X, e.Y);
                    if (e.Type != MouseMotion) Input.FeedButtonTransition(e.Button, e.Type == MouseButtonDown, ToVirtual(e.X, e.Y));
                }
            }
            var (px, py) = _lastPointer ?? (m.X, m.Y);
            Input.FeedPointer(ToVirtual(px, py));
            if (!focused)
                for (int b = 0; b < Input.ButtonCount; b++)
                    if (Input.GetMouseButton(b)) Input.FeedButtonTransition(b, false, ToVirtual(px, py));
        }
        else
        {
            Input.FeedPointer(ToVirtual(m.X, m.Y));
            Input.FeedButton(0, focused && m.LeftButton == ButtonState.Pressed);
            Input.FeedButton(1, focused && m.RightButton == ButtonState.Pressed);
            Input.FeedButton(2, focused && m.MiddleButton == ButtonState.Pressed);
        }
        if (_lastWheel is { } last && m.ScrollWheelValue != last) Input.FeedScroll((m.ScrollWheelValue - last) / 120f);
        _lastWheel = m.ScrollWheelValue;
    }

    /// <summary>Hears every event as SDL queues it, on the thread that queues it; keeps the mouse's for the next frame.</summary>
    private int Watch(IntPtr userData, IntPtr sdlEvent)
    {
        uint type = (uint)Marshal.ReadInt32(sdlEvent, 0);
        if (type is not (MouseMotion or MouseButtonDown or MouseButtonUp)) return 0;
        if ((uint)Marshal.ReadInt32(sdlEvent, 8) != _windowId) return 0;
        int button = -1;
        if (type != MouseMotion)
        {
            // SDL numbers left 1, middle 2, right 3; the game numbers left 0, right 1, middle 2.
            button = Marshal.ReadByte(sdlEvent, 16) switch { 1 => 0, 3 => 1, 2 => 2, _ => -1 };
            if (button < 0) return 0;
        }
        var item = (type, button, Marshal.ReadInt32(sdlEvent, 20), Marshal.ReadInt32(sdlEvent, 24));
        lock (_gate) _events.Enqueue(item);
        return 0;
    }

    public static Key? Map(Keys key) => key switch
    {
        Keys.Escape => Key.Escape,
        Keys.Enter => Key.Enter,
        Keys.Back => Key.Backspace,
        Keys.Delete => Key.Delete,
        Keys.Left => Key.Left,
        Keys.Right => Key.Right,
        Keys.Up => Key.Up,
        Keys.Down => Key.Down,
        Keys.Home => Key.Home,
        Keys.End => Key.End,
        Keys.Tab => Key.Tab,
        Keys.Space => Key.Space,
        _ => null,
    };
}
