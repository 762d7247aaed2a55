using GlobalDataContext;

namespace MultiplayerContext;

/// <summary>Pumps the host's server every frame of a hosted game's play scene.</summary>
public sealed class MyServerUpdater : Platform.Component
{
    private GlobalState? _globalState;

    protected override void Start() => _globalState = GlobalState.Instance;

    protected override void Update()
    {
        if (_globalState?.IsHostGame == true) MyNetworkServer.Instance.Update();
    }
}
