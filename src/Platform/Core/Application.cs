namespace Platform;

public static class Application
{
    public const string GameName = "FeltTour";
    public const string Title = "Felt Tour Poker";

    /// <summary>Frames per second the backend aims for; -1 means the display's rate.</summary>
    public static int TargetFrameRate { get; set; } = 60;
    public static bool IsFocused { get; internal set; } = true;
    public static bool IsPaused { get; internal set; }
    public static bool QuitRequested { get; private set; }
    /// <summary>Desktop keeps the display awake while the window is open; recorded for completeness.</summary>
    public static bool KeepScreenAwake { get; set; }

    public static string PersistentDataPath => DataFolder.Path;

    public static event Action? QuitRequestedEvent;

    public static void Quit()
    {
        QuitRequested = true;
        QuitRequestedEvent?.Invoke();
    }

    internal static void Reset()
    {
        TargetFrameRate = 60;
        IsFocused = true;
        IsPaused = false;
        QuitRequested = false;
        KeepScreenAwake = false;
        QuitRequestedEvent = null;
    }
}
