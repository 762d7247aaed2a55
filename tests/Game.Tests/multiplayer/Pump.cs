using System.Diagnostics;
using Platform;

namespace Game.Tests.MultiplayerContext;

internal static class Pump
{
    /// <summary>Runs frames (and whatever else needs pumping) until the condition holds or the time is up.</summary>
    public static bool Until(HeadlessHost host, Func<bool> condition, Action? alsoEachFrame = null, int timeoutMs = 5000)
    {
        var clock = Stopwatch.StartNew();
        while (clock.ElapsedMilliseconds < timeoutMs)
        {
            host.Step();
            alsoEachFrame?.Invoke();
            if (condition()) return true;
            Thread.Sleep(1);
        }
        return condition();
    }

    /// <summary>Runs frames for a while, for checking that something does not happen.</summary>
    public static void For(HeadlessHost host, int ms, Action? alsoEachFrame = null) =>
        Until(host, () => false, alsoEachFrame, ms);
}
