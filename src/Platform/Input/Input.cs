using System.Numerics;

namespace Platform;

/// <summary>
/// Pointer and keys, fed each frame by the backend (or a test). The pointer is in virtual screen
/// pixels, origin bottom-left, y up. Escape is the back key.
/// </summary>
public static class Input
{
    public const int ButtonCount = 3;
    private static readonly bool[] Held = new bool[ButtonCount];
    private static readonly bool[] PrevHeld = new bool[ButtonCount];
    private static readonly bool[] FeedHeld = new bool[ButtonCount];
    private static readonly Queue<(int Button, bool Down, Vector2 Position)> Transitions = new();
    private static readonly bool[] ChangedThisFrame = new bool[ButtonCount];
    private static readonly HashSet<Key> KeysDownFeed = new();
    private static readonly HashSet<Key> KeysUpFeed = new();
    private static readonly HashSet<Key> KeysHeld = new();
    private static readonly HashSet<Key> KeysDown = new();
    private static readonly HashSet<Key> KeysUp = new();
    private static readonly System.Text.StringBuilder TextFeed = new();
    private static Vector2 _feedPointer;
    private static float _feedScroll;

    public static Vector2 PointerPosition { get; private set; }
    public static Vector2 PointerDelta { get; private set; }
    /// <summary>Wheel movement this frame in notches (one detent is 1), positive away from the user.</summary>
    public static float ScrollDelta { get; private set; }
    /// <summary>Characters typed this frame, for text fields; control characters in it are ignored (Backspace and Enter come as keys).</summary>
    public static string TypedText { get; private set; } = "";

    public static bool GetMouseButton(int button) => Held[button];
    public static bool GetMouseButtonDown(int button) => Held[button] && !PrevHeld[button];
    public static bool GetMouseButtonUp(int button) => !Held[button] && PrevHeld[button];

    public static bool GetKey(Key key) => KeysHeld.Contains(key);
    public static bool GetKeyDown(Key key) => KeysDown.Contains(key);
    public static bool GetKeyUp(Key key) => KeysUp.Contains(key);

    // ---- feeding (backend and tests) ----

    public static void FeedPointer(Vector2 position) => _feedPointer = position;
    public static void FeedButton(int button, bool held) => FeedHeld[button] = held;

    /// <summary>
    /// One press or release, in the order the backend heard them. Each frame takes at most one change per button,
    /// so a press and its release between two frames show as a press in one frame and a release in the next:
    /// no quick click is lost.
    /// </summary>
    public static void FeedButtonTransition(int button, bool down, Vector2 position)
    {
        if (button >= 0 && button < ButtonCount) Transitions.Enqueue((button, down, position));
    }
    public static void FeedScroll(float delta) => _feedScroll += delta;
    public static void FeedKeyDown(Key key) => KeysDownFeed.Add(key);
    public static void FeedKeyUp(Key key) => KeysUpFeed.Add(key);
    public static void FeedText(string text) => TextFeed.Append(text);

    internal static void BeginFrame()
    {
        var pointer = TakeTransitions();
        PointerDelta = pointer - PointerPosition;
        PointerPosition = pointer;
        for (int i = 0; i < ButtonCount; i++)
        {
            PrevHeld[i] = Held[i];
            Held[i] = FeedHeld[i];
        }
        ScrollDelta = _feedScroll;
        _feedScroll = 0;

        KeysDown.Clear();
        KeysUp.Clear();
        foreach (var k in KeysDownFeed) { KeysDown.Add(k); KeysHeld.Add(k); }
        foreach (var k in KeysUpFeed) { KeysUp.Add(k); KeysHeld.Remove(k); }
        KeysDownFeed.Clear();
        KeysUpFeed.Clear();

        TypedText = TextFeed.Length == 0 ? "" : TextFeed.ToString();
        TextFeed.Clear();
    }

    /// <summary>
    /// Applies the waiting presses and releases, one change per button; returns where the pointer is this frame:
    /// at the last change taken while others still wait (they happened later), else where it was last fed.
    /// </summary>
    private static Vector2 TakeTransitions()
    {
        if (Transitions.Count == 0) return _feedPointer;
        Array.Clear(ChangedThisFrame);
        var at = _feedPointer;
        while (Transitions.TryPeek(out var t) && !ChangedThisFrame[t.Button])
        {
            Transitions.Dequeue();
            if (FeedHeld[t.Button] == t.Down) continue;
            FeedHeld[t.Button] = t.Down;
            ChangedThisFrame[t.Button] = true;
            at = t.Position;
        }
        return Transitions.Count > 0 ? at : _feedPointer;
    }

    internal static void Reset()
    {
        Transitions.Clear();
        Array.Clear(Held); Array.Clear(PrevHeld); Array.Clear(FeedHeld);
        KeysDownFeed.Clear(); KeysUpFeed.Clear(); KeysHeld.Clear(); KeysDown.Clear(); KeysUp.Clear();
        TextFeed.Clear();
        _feedPointer = Vector2.Zero; _feedScroll = 0;
        PointerPosition = PointerDelta = Vector2.Zero;
        ScrollDelta = 0;
        TypedText = "";
    }
}
