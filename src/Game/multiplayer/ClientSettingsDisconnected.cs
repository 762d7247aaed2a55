using Core.Context;
using Platform;

namespace MultiplayerContext;

/// <summary>
/// Shows the lobby's disconnected panel when the host is lost, and says so in place of the waiting line when the
/// host's table has no seat left for this client.
/// </summary>
public sealed class ClientSettingsDisconnected : Platform.Component
{
    public GameObject? DisconnectedPanel;
    /// <summary>Shown when the host turns this client away (optional); the waiting line hides.</summary>
    public GameObject? NoSeatText;
    public GameObject? WaitingText;

    private readonly List<(string Id, ZEPEventSystem.Event Consumer)> _consumers = new();

    protected override void Start()
    {
        Consume(MultiplayerEventIds.ServerDisconnected, () => Show(DisconnectedPanel));
        Consume(MultiplayerClientMsgReciever.NoSeatsAvailable, () =>
        {
            WaitingText?.SetActive(false);
            Show(NoSeatText);
        });
    }

    protected override void OnDestroy()
    {
        foreach (var (id, consumer) in _consumers) ZEPEventSystem.Instance.RemoveEventConsumer(id, consumer);
        _consumers.Clear();
    }

    private void Consume(string id, Action action) =>
        _consumers.Add((id, ZEPEventSystem.Instance.AddEventConsumer(id, _ =>
        {
            action();
            return false;
        })));

    private static void Show(GameObject? target)
    {
        if (target is { IsDestroyed: false }) target.SetActive(true);
    }
}
