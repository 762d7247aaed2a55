using System.Collections.Concurrent;

namespace Platform;

/// <summary>Callbacks from services (advertising, games service, network) are posted here and run at the start of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Pending = new();

    public static void Post(Action action) => Pending.Enqueue(action);

    internal static void RunPending()
    {
        // Only what was queued before this frame; callbacks posted meanwhile wait a frame.
        int n = Pending.Count;
        for (int i = 0; i < n && Pending.TryDequeue(out var a); i++)
        {
            try { a(); }
            catch (Exception e) { Log.Exception(e, "Main-thread callback"); }
        }
    }

    internal static void Reset() => Pending.Clear();
}
