using Platform;

namespace AdvertisingContext;

/// <summary>What the two process-wide ad objects share.</summary>
internal static class AdObjects
{
    public const string InitializeCrashMessage = "Crash on ad initialize";

    /// <summary>
    /// Whether a kept instance is still part of the running game. A reset engine forgets its scenes without
    /// destroying their objects, so an instance of a former run must not keep a new one out.
    /// </summary>
    public static bool IsLive(Platform.Component? instance)
    {
        if (instance == null || instance.IsDestroyed || instance.GameObject.IsDestroyed) return false;
        var scene = instance.GameObject.Scene;
        return scene != null && Scenes.Loaded.Contains(scene);
    }

    public static AdRequest NewRequest() => AdRequest.NonPersonalizedRequest();

    public static void LogInitializeCrash(Exception e) => Log.Error(InitializeCrashMessage + Environment.NewLine + e);
}
