using Core.Context;
using GlobalDataContext;
using Platform;

namespace Game.Tests.GlobalDataContext;

/// <summary>
/// A headless host with a fresh profile, bus and data store reading only registered resources; the saved game's file
/// lives in its data folder.
/// </summary>
internal sealed class StoreHost : IDisposable
{
    private readonly ProfileHost _profile = new();

    public StoreHost()
    {
        ZEPEventSystem.Instance.ClearAll();
        Resources.ClearRegistered();
        // Only the fixtures a test registers: the game's own catalogue and timings must not stand in for missing ones.
        Resources.Root = Directory.CreateDirectory(Path.Combine(Host.DataPath, "no-resources")).FullName;
        GlobalDataStorage.Reset();
    }

    public HeadlessHost Host => _profile.Host;

    public GlobalState State => _profile.State;

    public string FilePath => DataFolder.FullPath(PlayStoredState.FileName);

    /// <summary>Records every send of the ids, in order, answering false so later consumers still receive them.</summary>
    public List<(string Id, object? Value)> Record(IEnumerable<string> eventIds)
    {
        var sent = new List<(string Id, object? Value)>();
        foreach (var id in eventIds)
            ZEPEventSystem.Instance.AddEventConsumer(id, value => { sent.Add((id, value)); return false; });
        return sent;
    }

    public void Dispose()
    {
        GlobalDataStorage.Reset();
        Resources.ClearRegistered();
        ZEPEventSystem.Instance.ClearAll();
        _profile.Dispose();
    }
}
