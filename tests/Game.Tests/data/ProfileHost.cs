using GlobalDataContext;
using Platform;

namespace Game.Tests.GlobalDataContext;

/// <summary>
/// A headless host whose profile is read afresh from its data folder. <see cref="Restart"/> stands for
/// the next run of the game: the preferences are read back from disk and the profile is created again.
/// </summary>
internal sealed class ProfileHost : IDisposable
{
    private readonly HeadlessHost _host;

    public ProfileHost(string? dataPath = null)
    {
        _host = new HeadlessHost(dataPath);
        GlobalState.Reset();
    }

    public HeadlessHost Host => _host;

    public GlobalState State => GlobalState.Instance;

    public GlobalState Restart()
    {
        PlayerPrefs.Reload();
        GlobalState.Reset();
        return GlobalState.Instance;
    }

    public void Dispose()
    {
        GlobalState.Reset();
        _host.Dispose();
    }
}
