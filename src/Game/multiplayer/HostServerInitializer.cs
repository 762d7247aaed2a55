using Core.Context;
using GlobalDataContext;
using PokerPlayObject.TableContext;

namespace MultiplayerContext;

/// <summary>
/// Opens the host's server when the lobby starts, pumps it every frame, keeps the free seats in step with the
/// table, and tells the announcer when the lobby is left. The server and its seating live on into the game.
/// </summary>
public sealed class HostServerInitializer : Platform.Component
{
    private readonly MyNetworkServer _server = MyNetworkServer.Instance;
    private ZEPEventSystem.Event? _refreshConsumer;

    protected override void Start()
    {
        GlobalState.Instance.IsHostGame = true;
        MultiplayerServerData.Instance.Reset();
        MultiplayerServerMsgReciever.Install(_server);
        _server.Init();
        RefreshSeats();
        _refreshConsumer = ZEPEventSystem.Instance.AddEventConsumer(TableEventIds.HostTableInfoRefreshed, _ =>
        {
            RefreshSeats();
            return false;
        });
    }

    protected override void Update() => _server.Update();

    protected override void OnDestroy()
    {
        var events = ZEPEventSystem.Instance;
        if (_refreshConsumer != null) events.RemoveEventConsumer(TableEventIds.HostTableInfoRefreshed, _refreshConsumer);
        events.SendEvent(MultiplayerEventIds.ExitHostServeSettings, null);
    }

    private static void RefreshSeats()
    {
        var table = ZEPQuestionSystem.Instance.Question<StartTableSettingsDTO>(ServiceIds.StartTableSettings);
        MultiplayerServerMsgReciever.RefreshAvailableSeats(table.TableMaxPlayersCount);
    }
}
