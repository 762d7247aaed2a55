using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Platform.MonoGame;

/// <summary>
/// Feeds the window's mouse and keyboard to <see cref="Input"/>: the mouse acts as touch (left
/// button is button 0), its position mapped through the letterbox to virtual pixels with y up;
/// keys arrive as events so a tap shorter than a frame still counts; typed characters go to text fields.
/// </summary>
internal sealed class InputFeeder
{
    private int? _lastWheel;

    public void Attach(GameWindow window)
    {
        window.KeyDown += (_, e) => { if (Map(e.Key) is { } k) Input.FeedKeyDown(k); };
        window.KeyUp += (_, e) => { if (Map(e.Key) is { } k) Input.FeedKeyUp(k); };
        // Control characters (Backspace, Enter, Tab, Escape) arrive as text too; the keys carry them.
        window.TextInput += (_, e) => { if (!char.IsControl(e.Character)) Input.FeedText(e.Character.ToString()); };
    }

    /// <summary>
    /// Reads the mouse; <paramref name="clientWidth"/>/<paramref name="clientHeight"/> map window points to
    /// back-buffer pixels. Without focus the buttons count as up, so clicks in other windows press nothing here.
    /// </summary>
    public void Poll(Letterbox box, int clientWidth, int clientHeight, bool focused)
    {
        var m = Mouse.GetState();
        float sx = clientWidth > 0 ? box.WindowWidth / (float)clientWidth : 1f;
        float sy = clientHeight > 0 ? box.WindowHeight / (float)clientHeight : 1f;
        Input.FeedPointer(box.WindowToVirtual(m.X * sx, m.Y * sy));
        Input.FeedButton(0, focused && m.LeftButton == ButtonState.Pressed);
        Input.FeedButton(1, focused && m.RightButton == ButtonState.Pressed);
        Input.FeedButton(2, focused && m.MiddleButton == ButtonState.Pressed);
        if (_lastWheel is { } last && m.ScrollWheelValue != last) Input.FeedScroll((m.ScrollWheelValue - last) / 120f);
        _lastWheel = m.ScrollWheelValue;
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
