using Platform;

namespace MultiplayerContext;

/// <summary>Connects to the chosen host and hides the host list; with no host chosen nothing happens.</summary>
public sealed class ClientConnectButton : Platform.Component
{
    public GameObject? ChooseConnectPanel;
    /// <summary>Shown in the host list's place while the host gathers its players (optional).</summary>
    public GameObject? WaitingText;
    /// <summary>The lobby's listener, which has done its work once a host is chosen (optional).</summary>
    public BroadcastDiscovery? Discovery;

    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(Connect);

    public void Connect()
    {
        if (MultiplayerClientData.Instance.ServerInfo is not { IpAddress: { } address } host) return;
        ChooseConnectPanel?.SetActive(false);
        WaitingText?.SetActive(true);
        // Another copy of the game on this machine may be listening on the same port for its own choice.
        Discovery?.StopBroadcast();
        MyNetworkClient.Instance.Connect(address, host.PortId);
    }
}
