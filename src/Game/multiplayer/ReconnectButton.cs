using Core.Context;
using Platform;

namespace MultiplayerContext;

/// <summary>
/// The disconnected panel's reconnect button: connects again to the chosen host, which gives the seat back; the
/// panel hides as soon as the seat message has refreshed the table.
/// </summary>
public sealed class ReconnectButton : Platform.Component
{
    public GameObject? ReconnectPanel;

    private ZEPEventSystem.Event? _consumer;

    protected override void Start()
    {
        GetComponent<Button>()?.OnClick.AddListener(Reconnect);
        _consumer = ZEPEventSystem.Instance.AddEventConsumer(TournamentContext.Startup.MainPlayInitializer.RefreshHostTableInfo, _ =>
        {
            if (ReconnectPanel is { IsDestroyed: false } panel) panel.SetActive(false);
            return false;
        });
    }

    protected override void OnDestroy()
    {
        if (_consumer != null)
            ZEPEventSystem.Instance.RemoveEventConsumer(TournamentContext.Startup.MainPlayInitializer.RefreshHostTableInfo, _consumer);
    }

    public void Reconnect()
    {
        if (MultiplayerClientData.Instance.ServerInfo is not { IpAddress: { } address } host) return;
        MyNetworkClient.Instance.TryReconnect(address, host.PortId);
    }
}
