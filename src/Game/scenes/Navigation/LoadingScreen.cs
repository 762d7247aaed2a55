using GlobalDataContext;
using Platform;

namespace GameScenes.Navigation;

/// <summary>
/// The loading scene's object: keeps the display awake, tidies the data folder and applies the frame-rate option
/// the first time the process gets here, and opens the scene <see cref="SceneManager"/> left pending.
/// </summary>
public sealed class LoadingScreen : Platform.Component
{
    /// <summary>Later changes are the settings panel's to apply, so only the first loading screen sets the rate.</summary>
    public static bool IsFrameRateInitialized { get; private set; }

    private bool _requested;

    protected override void Start()
    {
        Application.KeepScreenAwake = true;
        if (IsFrameRateInitialized) return;
        IsFrameRateInitialized = true;
        GameDataFiles.RemoveStaleTemporaries();
        GlobalState.Instance.InitializeTargetFramerate();
    }

    protected override void Update()
    {
        // The load happens at the end of this frame. Asking again each frame only matters when the build lacks
        // the scene, and then it would offer an interstitial every frame.
        if (_requested) return;
        _requested = true;
        SceneManager.LoadNextScreen();
    }

    internal static void ResetFrameRateFlag() => IsFrameRateInitialized = false;
}
