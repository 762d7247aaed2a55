using System.Numerics;

namespace Platform;

/// <summary>
/// Runs the engine without a window: fresh engine state, a temporary data folder, a memory log,
/// silent audio, a seeded random source and recording fakes for the outside services (so no test
/// opens a browser). Tests step frames and inject input through it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultDelta = 1f / 60f;
    private readonly bool _ownsDataPath;

    public HeadlessHost(string? dataPath = null, int seed = 12345)
    {
        Engine.Reset();
        LogSink = new MemoryLogSink();
        Log.Sink = LogSink;
        _ownsDataPath = dataPath == null;
        DataPath = dataPath ?? System.IO.Path.Combine(System.IO.Path.GetTempPath(), "felttour-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataPath);
        DataFolder.Override(DataPath);
        AudioListener.Device = new SilentAudioDevice();
        GameRandom.Seed(seed);
        PlatformServices.Advertising = Advertising;
        PlatformServices.Games = Games;
        PlatformServices.Intents = Intents;
    }

    public MemoryLogSink LogSink { get; }
    public string DataPath { get; }
    public FakeAdvertisingService Advertising { get; } = new();
    public FakeGamesService Games { get; } = new();
    public FakeIntentService Intents { get; } = new();

    public void Step(float delta = DefaultDelta) => Engine.Step(delta);

    public void Steps(int frames, float delta = DefaultDelta)
    {
        for (int i = 0; i < frames; i++) Engine.Step(delta);
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds; false if it never did within the limit.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 10_000, float delta = DefaultDelta)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Engine.Step(delta);
        }
        return condition();
    }

    public void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => Engine.LoadSceneNow(name, mode);

    // ---- input ----

    public void PointerMove(Vector2 screen) => Input.FeedPointer(screen);

    public void PointerDown(Vector2 screen, float delta = DefaultDelta)
    {
        Input.FeedPointer(screen);
        Input.FeedButton(0, true);
        Step(delta);
    }

    public void PointerUp(Vector2 screen, float delta = DefaultDelta)
    {
        Input.FeedPointer(screen);
        Input.FeedButton(0, false);
        Step(delta);
    }

    /// <summary>Press and release at one point, one frame each.</summary>
    public void Click(Vector2 screen)
    {
        PointerDown(screen);
        PointerUp(screen);
    }

    /// <summary>Clicks the middle of a UI object's rectangle.</summary>
    public void Click(GameObject uiObject)
    {
        var rt = uiObject.RectTransform ?? throw new ArgumentException($"'{uiObject.Name}' is not a UI object.");
        Click(rt.WorldRect.Center);
    }

    /// <summary>Press at <paramref name="from"/>, move in <paramref name="steps"/> frames to <paramref name="to"/>, release.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5, float delta = DefaultDelta)
    {
        PointerDown(from, delta);
        for (int i = 1; i <= steps; i++)
        {
            Input.FeedPointer(Vector2.Lerp(from, to, i / (float)steps));
            Step(delta);
        }
        PointerUp(to, delta);
    }

    /// <summary>Press and release a key, one frame each.</summary>
    public void PressKey(Key key)
    {
        Input.FeedKeyDown(key);
        Step();
        Input.FeedKeyUp(key);
        Step();
    }

    public void TypeText(string text)
    {
        Input.FeedText(text);
        Step();
    }

    public void Pause(bool paused) => Engine.RaisePause(paused);
    public void Quit() => Engine.RaiseQuit();

    public void Dispose()
    {
        Engine.Reset();
        Log.Sink = new ConsoleLogSink();
        DataFolder.Override(null);
        Resources.Root = null;
        if (_ownsDataPath)
        {
            try { Directory.Delete(DataPath, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
