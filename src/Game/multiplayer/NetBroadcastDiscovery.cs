using Platform;

namespace MultiplayerContext;

/// <summary>The client lobby's listener: every host heard is added to the hosts found.</summary>
public sealed class NetBroadcastDiscovery : BroadcastDiscovery
{
    protected override void Start()
    {
        ShowGUI = false;
        if (Initialize()) StartAsClient();
        MultiplayerClientData.Instance.ServerInfo = null;
    }

    /// <summary>A host heard again keeps the entry, and the name, it was first listed with.</summary>
    protected override void OnReceivedBroadcast(string fromAddress, string data)
    {
        if (BroadcastServerInfoMsg.Parse(data) is { } info) MultiplayerClientData.Instance.AllServerInfos.Add(info);
        else Log.Warning("Discovery: an announcement that names no host address and port was ignored.");
    }
}
