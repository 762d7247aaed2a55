/*
 * Runs both ends of a hosted game inside one test process: the constructor starts the server,
 * connects the process's own client and returns once that client is registered. After that,
 * network traffic moves only while a pump method runs, because each pump passes Server.Update to
 * the shared pump helper. Messages reaching the client land in Received in arrival order. Server,
 * client and registry are process-wide singletons, so the constructor resets the registries first
 * and Dispose undoes the rest.
 */
using Game.Tests.PokerPlayObject.PlayerContext;
using GlobalDataContext;
using MultiplayerContext;
using MultiplayerContext.Network;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;

namespace Game.Tests.MultiplayerContext;

/// <summary>
/// A hosted game on the loopback address: the player services of <see cref="PlayerTable"/>, the host's server,
/// and this process's own client joined on seat 1, recording the requests and mirror messages it receives.
/// </summary>
public abstract class HostBridgeFixture : IDisposable
{
    internal readonly PlayerTable Table = new();
    internal readonly AnswerLog Log = new();
    protected readonly MyNetworkServer Server = MyNetworkServer.Instance;
    protected readonly MyNetworkClient Client = MyNetworkClient.Instance;
    protected readonly MultiplayerServerData Registry = MultiplayerServerData.Instance;
    protected readonly Guid Me = GlobalState.Instance.GlobalPlayerId;
    protected readonly List<(short Id, INetworkMessage Message)> Received = new();

    protected HostBridgeFixture()
    {
        Registry.Reset();
        MultiplayerClientData.Instance.Reset();
        GlobalState.Instance.IsHostGame = true;
        // The handler has to be in place before the client connects, since it is what fills the
        // registry the constructor waits on.
        Server.RemotePlayerInfoHandler = Seat;
        Server.Init();
        Record<RequestRemoteAnswerMsg>(MyMultiplayerMsgId.RequestRemoteAnswer);
        Record<RequestRemoteExchangeCardsMsg>(MyMultiplayerMsgId.RequestRemoteExchangeCards);
        Record<PlayerInfoNetworkMsg>(MyMultiplayerMsgId.PlayerInfoMsg);
        Record<CardsContainerNetworkMsg>(MyMultiplayerMsgId.CardsContainerMsg);
        Record<TableInfoNetworkMsg>(MyMultiplayerMsgId.TableInfoMsg);
        Record<ShowRemotePlayerCardsMsg>(MyMultiplayerMsgId.ShowRemotePlayerCards);
        Record<StringNetworkMsg>(MyMultiplayerMsgId.LoseRemotePlayer);
        Record<TotalPlayInfoMsg>(MyMultiplayerMsgId.TotalPlayInfoMsg);
        Client.Connect("127.0.0.1", Server.ListeningPort);
        // The join completes only through pumping; a client that is not registered within five
        // seconds fails the test here, before its body runs.
        Assert.True(PumpUntil(() => Registry.ClientConnections.Count == 1));
    }

    public virtual void Dispose()
    {
        Client.Disconnect();
        Server.StopServer();
        Server.RemotePlayerInfoHandler = null;
        GlobalState.Instance.IsHostGame = false;
        Registry.Reset();
        Table.Dispose();
    }

    protected List<T> ReceivedOf<T>() => Received.Select(r => r.Message).OfType<T>().ToList();

    protected bool PumpUntil(Func<bool> condition, int timeoutMs = 5000) => Pump.Until(Table.Host, condition, Server.Update, timeoutMs);

    protected void PumpFor(int ms) => Pump.For(Table.Host, ms, Server.Update);

    /// <summary>This client's seat player, seated against a stand-in and facing a bet of <paramref name="maxBet"/>.</summary>
    protected RemotePlayer SeatRemote(long stack = 1000, long maxBet = 100, long own = 0)
    {
        // The player carries this process's own id, so whatever the host addresses to it reaches
        // the recording client.
        var player = new RemotePlayer("Remote", stack, 100, Me);
        Table.Seat(player);
        Table.Bets(maxBet, own);
        return player;
    }

    /// <summary>
    /// Registered before Connect, so no message of these types can arrive unrecorded. A type
    /// without a Record call never shows up in Received.
    /// </summary>
    private void Record<T>(short id) where T : INetworkMessage, new() =>
        Client.SetMessageReader(id, m => Received.Add((id, m.ReadMessage<T>())));

    private void Seat(NetworkMessage message, RemotePlayerInfoNetworkMsg info)
    {
        // Numbers seats from the registry's count: empty after the reset, it gives the first
        // client seat 1.
        var seat = new TableSeat(Registry.RemotePlayersSeats.Count + 1);
        Registry.AddRemotePlayer(info.PlayerGuid, seat);
        Registry.AddPlayerName(info.PlayerGuid, info.PlayerName);
        Registry.AddPlayerAvatarId(info.PlayerGuid, info.AvatarId);
        // Comes last because the constructor waits for this entry; once it is visible, the seat,
        // name and avatar are registered too.
        Registry.AddClientConnection(info.PlayerGuid, message.Connection.ConnectionId);
    }
}
