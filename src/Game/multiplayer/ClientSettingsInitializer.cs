using GlobalDataContext;
using Platform;

namespace MultiplayerContext;

/// <summary>Opens the client lobby with no hosts heard and none chosen; a client never mirrors what it draws.</summary>
[ExecutionOrder(-20000)]
public sealed class ClientSettingsInitializer : Platform.Component
{
    protected override void Awake()
    {
        var data = MultiplayerClientData.Instance;
        data.ServerInfo = null;
        data.AllServerInfos.Clear();
        GlobalState.Instance.IsHostGame = false;
        MultiplayerClientMsgReciever.Reset();
    }
}
