using System.Reflection;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Platform.MonoGame;

/// <summary>
/// The MonoGame game that drives the engine: each tick feeds input, runs one engine frame and draws
/// it. Closing the window raises application pause and then quit before the window goes; minimising
/// raises pause and restoring resumes. Escape only reaches the game as the back key.
/// </summary>
internal sealed class PlatformGame : Microsoft.Xna.Framework.Game
{
    /// <summary>
    /// Largest first, because InitialWindowSize takes the first that fits; index 1 is its answer
    /// when the display size is unknown.
    /// </summary>
    private static readonly (int W, int H)[] WindowSizes = { (1600, 900), (1280, 720), (960, 540) };

    /// <summary>How long an unfocused or minimised window rests between steps; its game time still runs in full.</summary>
    private static readonly TimeSpan RestingStep = TimeSpan.FromMilliseconds(100);
    /// <summary>
    /// A window that shows nothing new is still drawn this often: a window system without a compositor may lose the
    /// picture of a window that was covered, and nothing else would restore it.
    /// </summary>
    private static readonly TimeSpan RedrawAtLeastEvery = TimeSpan.FromSeconds(1);
    /// <summary>The frame length a window that shows nothing new keeps to when no frame rate paces it.</summary>
    private static readonly TimeSpan UnpacedFrame = TimeSpan.FromSeconds(1.0 / 60.0);

    private readonly GraphicsDeviceManager _graphics;
    private readonly RunOptions _options;
    private readonly InputFeeder _input = new();
    private readonly Func<string, bool> _clipboard = text => NativeMethods.SdlSetClipboardText(text) == 0;
    private FontSet? _fonts;
    private FrameRenderer? _renderer;
    private MonoGameAudioDevice? _audio;
    private bool _quitRaised;
    private bool _minimised;
    private bool _pausedByMinimise;
    private bool _windowFlagsAvailable = true;
    private int _appliedFrameRate = int.MinValue;
    private int _framesDrawn;
    private string? _pendingScreenshot;
    private (int Width, int Height) _shownSize;
    private bool _redrawNeeded = true;
    private readonly System.Diagnostics.Stopwatch _sinceLastFrame = System.Diagnostics.Stopwatch.StartNew();
    private readonly System.Diagnostics.Stopwatch _sinceLastDrawn = System.Diagnostics.Stopwatch.StartNew();

    public PlatformGame(RunOptions options)
    {
        _options = options;
        var (w, h) = options.IsCapture ? (640, 360) : InitialWindowSize();
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = w,
            PreferredBackBufferHeight = h,
            SynchronizeWithVerticalRetrace = !Backend.IsOffscreen && !options.IsCapture,
            PreferMultiSampling = false,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        Window.Title = Application.Title;
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        if (options.IsCapture) IsFixedTimeStep = false;
        else InactiveSleepTime = RestingStep;

        Activated += (_, _) =>
        {
            _redrawNeeded = true;
            Engine.RaiseFocus(true);
        };
        Deactivated += (_, _) => Engine.RaiseFocus(false);
        Window.ClientSizeChanged += (_, _) => _redrawNeeded = true;
        Exiting += (_, _) => RaiseQuit();
    }

    public static PlatformGame? Current { get; private set; }

    /// <summary>The last captured picture of a capture run.</summary>
    public RenderedFrame? Captured { get; private set; }

    /// <summary>The current letterbox of the back buffer.</summary>
    public Letterbox Letterbox
    {
        // Worked out afresh on each read, so it follows a resized back buffer.
        get
        {
            var pp = GraphicsDevice.PresentationParameters;
            return new Letterbox(pp.BackBufferWidth, pp.BackBufferHeight);
        }
    }

    /// <summary>
    /// Only notes the path; the next Draw saves the picture, and a second request before then
    /// replaces the first.
    /// </summary>
    public void RequestScreenshot(string path) => _pendingScreenshot = path;

    private static (int, int) InitialWindowSize()
    {
        int dw = 0, dh = 0;
        try
        {
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            dw = mode.Width;
            dh = mode.Height;
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException)
        {
            // No display mode to ask; the middle size will do.
        }
        if (dw <= 0 || dh <= 0) return WindowSizes[1];
        // The window may take at most 90% of the display each way: 1920x1080 allows 1728x972, so
        // 1600x900 fits; 1366x768 allows about 1229x691, so only 960x540 does.
        foreach (var (w, h) in WindowSizes)
            if (w <= dw * 0.9f && h <= dh * 0.9f) return (w, h);
        return WindowSizes[^1];
    }

    protected override void Initialize()
    {
        // Set before the base call, which runs LoadContent, so code in the first scene can already
        // use Current.
        Current = this;
        base.Initialize();
    }

    protected override void LoadContent()
    {
        _fonts = new FontSet(FontLocator.Locate());
        _renderer = new FrameRenderer(GraphicsDevice, _fonts);
        if (!_options.IsCapture)
        {
            _input.Attach(Window);
            Clipboard.Writer = _clipboard;
        }
        if (_options.Audio)
        {
            var previous = AudioListener.Device.MasterVolume;
            var device = MonoGameAudioDevice.Create();
            _audio = device as MonoGameAudioDevice;
            AudioListener.Device = device;
            AudioListener.Volume = previous;
        }
        if (_options.FirstScene != null) Engine.LoadSceneNow(_options.FirstScene);
    }

    protected override void Update(GameTime gameTime)
    {
        if (!_options.IsCapture)
        {
            ApplyFrameRate();
            WatchMinimise();
            var pp = GraphicsDevice.PresentationParameters;
            var client = Window.ClientBounds;
            _input.Poll(Letterbox, client.Width > 0 ? client.Width : pp.BackBufferWidth, client.Height > 0 ? client.Height : pp.BackBufferHeight, IsActive);
        }
        // Capture runs advance by a constant delta, so their pictures do not depend on how fast
        // the machine is.
        float delta = _options.IsCapture ? _options.CaptureDelta : (float)gameTime.ElapsedGameTime.TotalSeconds;
        Engine.Step(delta);
        if (Application.QuitRequested) Exit();
        base.Update(gameTime);
    }

    /// <summary>
    /// A window shows the last picture it was given until it gets another, so a frame that would draw exactly what
    /// is on screen (nothing moved, changed or animated) is not drawn or shown; a minimised window draws nothing.
    /// The engine still steps every frame, so input, sound and timers go on as before.
    /// </summary>
    protected override bool BeginDraw()
    {
        if (_options.IsCapture) return base.BeginDraw();
        bool changed = _renderer!.PrepareFrame();
        var pp = GraphicsDevice.PresentationParameters;
        var size = (pp.BackBufferWidth, pp.BackBufferHeight);
        if (size != _shownSize || _sinceLastDrawn.Elapsed > RedrawAtLeastEvery) _redrawNeeded = true;
        bool draw = !_minimised && (changed || _redrawNeeded || _pendingScreenshot != null);
        if (!draw)
        {
            // Nothing to show: when no frame rate paces the loop (a window synchronised to the display), keep to one.
            if (!IsFixedTimeStep)
            {
                var rest = UnpacedFrame - _sinceLastFrame.Elapsed;
                if (rest > TimeSpan.Zero) Thread.Sleep(rest);
            }
            _sinceLastFrame.Restart();
            return false;
        }
        if (!base.BeginDraw())
        {
            _renderer.ForgetDrawnFrame();
            return false;
        }
        _redrawNeeded = false;
        _shownSize = size;
        _sinceLastFrame.Restart();
        _sinceLastDrawn.Restart();
        return true;
    }

    protected override void Draw(GameTime gameTime)
    {
        var renderer = _renderer!;
        renderer.Render();
        renderer.Present(Letterbox);
        _framesDrawn++;
        if (_pendingScreenshot != null)
        {
            var path = _pendingScreenshot;
            _pendingScreenshot = null;
            try
            {
                renderer.ReadFrame().SavePng(path);
                Log.Info($"Screenshot saved to {path}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Screenshot not saved to {path}: {e.Message}");
            }
        }
        if (_options.FinishEachFrame) renderer.Finish();
        _options.AfterFrame?.Invoke();
        if (_options.IsCapture && _framesDrawn >= _options.CaptureFrames)
        {
            Captured = renderer.ReadFrame();
            Exit();
        }
        base.Draw(gameTime);
    }

    /// <summary>Pause, then quit, once: whether the window was closed or the game asked to quit.</summary>
    private void RaiseQuit()
    {
        if (_options.IsCapture || _quitRaised) return;
        // Set before the events go out, so a handler that leads back here cannot raise them twice.
        _quitRaised = true;
        if (!Application.IsPaused) Engine.RaisePause(true);
        Engine.RaiseQuit();
    }

    private void ApplyFrameRate()
    {
        int rate = Application.TargetFrameRate;
        if (rate == _appliedFrameRate) return;
        _appliedFrameRate = rate;
        bool vsync;
        if (rate > 0)
        {
            IsFixedTimeStep = true;
            // A rate of 60 gives a step of about 16.7 ms; vsync goes off so that the display does
            // not pace the loop as well.
            TargetElapsedTime = TimeSpan.FromSeconds(1.0 / rate);
            vsync = false;
        }
        else
        {
            IsFixedTimeStep = false;
            vsync = !Backend.IsOffscreen;
        }
        // ApplyChanges reconfigures the graphics device, so it runs only when the vsync setting
        // really differs.
        if (_graphics.SynchronizeWithVerticalRetrace != vsync)
        {
            _graphics.SynchronizeWithVerticalRetrace = vsync;
            _graphics.ApplyChanges();
        }
    }

    private void WatchMinimise()
    {
        if (!_windowFlagsAvailable) return;
        bool minimised;
        try
        {
            minimised = (NativeMethods.SdlGetWindowFlags(Window.Handle) & NativeMethods.SdlWindowMinimized) != 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _windowFlagsAvailable = false;
            return;
        }
        if (minimised == _minimised) return;
        _minimised = minimised;
        _redrawNeeded = true;
        if (minimised)
        {
            Engine.RaiseFocus(false);
            if (!Application.IsPaused)
            {
                _pausedByMinimise = true;
                Engine.RaisePause(true);
            }
        }
        else if (_pausedByMinimise)
        {
            _pausedByMinimise = false;
            Engine.RaisePause(false);
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _input.Dispose();
            if (Clipboard.Writer == _clipboard) Clipboard.Writer = null;
            _renderer?.Dispose();
            _renderer = null;
            _fonts?.Dispose();
            _fonts = null;
            if (_audio != null)
            {
                var volume = _audio.MasterVolume;
                if (AudioListener.Device == _audio) AudioListener.Device = new SilentAudioDevice { MasterVolume = volume };
                _audio.Dispose();
                _audio = null;
            }
            // The device hands its GL context to a process-wide list that the next game's loop deletes, after this
            // game has shut SDL down: by then the pointer is stale and may name the next game's own context. Delete
            // it now, while SDL still knows it.
            _graphics.Dispose();
            DeletePendingGlContexts();
        }
        base.Dispose(disposing);
        if (Current == this) Current = null;
        ResetCachedGlEntryPoints();
    }

    private static readonly MethodInfo? DisposeContexts =
        typeof(GraphicsDevice).GetMethod("DisposeContexts", BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public);

    /// <summary>GL contexts that disposed devices left to be deleted; none once a game is disposed.</summary>
    internal static int PendingGlContexts =>
        typeof(GraphicsDevice).GetField("_disposeContexts", BindingFlags.Static | BindingFlags.NonPublic)?.GetValue(null) is System.Collections.ICollection list
            ? list.Count
            : 0;

    private static void DeletePendingGlContexts() => DisposeContexts?.Invoke(null, null);

    /// <summary>
    /// MonoGame loads a few GL entry points once per process, but disposing a game unloads the GL
    /// driver with SDL; a second game in the same process (tests, tools) would call stale pointers.
    /// </summary>
    private static void ResetCachedGlEntryPoints()
    {
        // The type is reached by reflection, by name; if the type or a field is absent, the reset
        // is silently skipped.
        var gl = typeof(Microsoft.Xna.Framework.Game).Assembly.GetType("MonoGame.OpenGL.GL", throwOnError: false);
        if (gl == null) return;
        foreach (var name in new[] { "Viewport", "Scissor", "MakeCurrent" })
            gl.GetField(name, BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)?.SetValue(null, null);
    }
}
