/*
 * Runs both ends of a connection in one process, so a test can follow a message from a client
 * through the server to an event or a registry entry. Server, client and registries are
 * process-wide singletons: the constructor clears shared data before registering anything, and
 * Dispose takes the hooks off again. Tests connect, then wait with PumpUntil or PumpFor, which
 * also run the server's Update.
 */
using Core.Context;
using MultiplayerContext;
using MultiplayerContext.Network;
using Platform;
using PokerPlayObject.TableContext;

namespace Game.Tests.MultiplayerContext;

/// <summary>
/// A host's server on the loopback address with a stand-in seating that gives joining clients seats
/// 1, 2, ... and tells everybody; records what the server and the client put on the event bus.
/// </summary>
public abstract class HostAndClientFixture : IDisposable
{
    protected readonly HeadlessHost Host = new();
    protected readonly MyNetworkServer Server = MyNetworkServer.Instance;
    protected readonly MyNetworkClient Client = MyNetworkClient.Instance;
    protected readonly MultiplayerServerData Registry = MultiplayerServerData.Instance;
    protected readonly List<(string Id, object? Value)> Events = new();

    protected HostAndClientFixture()
    {
        // Resets come first, so they cannot wipe the consumers and the seating handler set up
        // below.
        FrameworkReset.ResetAll();
        Registry.Reset();
        MultiplayerClientData.Instance.Reset();
        // A foreach variable is new in each round, so every consumer records its own id.
        foreach (var id in new[]
                 {
                     MultiplayerEventIds.ClientDisconnected, MultiplayerEventIds.RemotePlayerRegister, MultiplayerEventIds.RemotePlayerInput,
                     MultiplayerEventIds.RemotePlayerExchangeCardsAnswer, MultiplayerEventIds.ServerDisconnected,
                 })
            ZEPEventSystem.Instance.AddEventConsumer(id, value => { Events.Add((id, value)); return false; });
        Server.RemotePlayerInfoHandler = Seat;
        Server.Init();
        Assert.True(Server.ListeningPort > 0);
    }

    public virtual void Dispose()
    {
        Client.Disconnect();
        Server.StopServer();
        Server.RemotePlayerInfoHandler = null;
        // The client outlives the test; a starter left here would call into a finished test's
        // state.
        Client.ClientGameStarter = null;
        Host.Dispose();
    }

    protected List<object?> EventsOf(string id) => Events.Where(e => e.Id == id).Select(e => e.Value).ToList();

    protected bool PumpUntil(Func<bool> condition, int timeoutMs = 5000) => Pump.Until(Host, condition, Server.Update, timeoutMs);

    protected void PumpFor(int ms) => Pump.For(Host, ms, Server.Update);

    protected void ConnectClient() => Client.Connect("127.0.0.1", Server.ListeningPort);

    /// <summary>A second device under its own identifier, introducing itself as <paramref name="claimed"/>.</summary>
    protected SimpleMessageClient ConnectOther(Guid claimed, string name = "Other")
    {
        var other = new SimpleMessageClient();
        // Registered before Connect, so the introduction goes out as soon as the connection
        // stands. Callers have to wait for the registry, since this method returns before that.
        other.RegisterHandler(NetworkMsgType.Connect, _ =>
            other.Send(MyMultiplayerMsgId.RemotePlayerGUID, RawMessage.Introduction(claimed, name, 5)));
        other.Connect("127.0.0.1", Server.ListeningPort);
        return other;
    }

    private void Seat(NetworkMessage message, RemotePlayerInfoNetworkMsg info)
    {
        // Counted before the player is added: with nobody seated the result is 1, with one seated
        // it is 2.
        var seat = new TableSeat(Registry.RemotePlayersSeats.Count + 1);
        Registry.AddRemotePlayer(info.PlayerGuid, seat);
        Registry.AddPlayerName(info.PlayerGuid, info.PlayerName);
        Registry.AddPlayerAvatarId(info.PlayerGuid, info.AvatarId);
        Registry.AddClientConnection(info.PlayerGuid, message.Connection.ConnectionId);
        // Sent to everybody after the registry is filled, so a test that waits for the seat
        // message can read the names, avatars and connections at once.
        Server.SendMessage(MyMultiplayerMsgId.RemotePlayerSeatId, new RemotePlayerSeatNetworkMsg(info.PlayerGuid, seat.SeatId, 1));
    }
}
