using GameScenes;
using Core.Context;
using Core.I18N;
using GameScenes.Navigation;
using GlobalDataContext;
using MultiplayerContext;
using MultiplayerContext.Network;
using Platform;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace Game.Tests.MultiplayerContext;

/// <summary>
/// The client's real screens, headless, from the game's resources, joined to a host's server in the same process on
/// the loopback address. The server's stand-in seating gives this client <see cref="OwnSeat"/> of a table of
/// <see cref="TableType"/>; every message the host receives is recorded.
/// </summary>
public abstract class ClientScreenFixture : IDisposable
{
    protected readonly HeadlessHost Host = new();
    protected readonly MyNetworkServer Server = MyNetworkServer.Instance;
    protected readonly MyNetworkClient Client = MyNetworkClient.Instance;
    protected readonly MultiplayerServerData Registry = MultiplayerServerData.Instance;
    protected readonly MultiplayerClientData ClientData = MultiplayerClientData.Instance;
    protected readonly List<RemotePlayerAnswerMsg> Answers = new();
    protected readonly List<RemotePlayerExchangeCardsAnswerMsg> Draws = new();
    protected int OwnSeat = 3;
    protected int TableType = 3;
    protected int Introductions;
    /// <summary>The host's table is full: the next client is told there is no seat.</summary>
    protected bool Full;

    protected ClientScreenFixture()
    {
        GameReset.ResetAll();
        Resources.ClearRegistered();
        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, "{}");
        ZEPI18N.Initialize("Locale/I18N", DefaultI18NInitializer.Languages);
        Registry.Reset();
        ClientData.Reset();
        MultiplayerClientMsgReciever.Reset();
        ClientScenes.Register();
        // The loading screen is not part of these tests: the play screen opens straight.
        MultiplayerClientMsgReciever.OpenPlayScreen = () => Scenes.Load(SceneManager.MultplayerClientPlayId);
        Server.RemotePlayerInfoHandler = Seat;
        Server.Init();
        Assert.True(Server.ListeningPort > 0);
    }

    public virtual void Dispose()
    {
        Client.Disconnect();
        Server.StopServer();
        Server.RemotePlayerInfoHandler = null;
        MultiplayerClientMsgReciever.Reset();
        ClientData.Reset();
        Registry.Reset();
        FrameworkReset.ResetAll();
        Resources.ClearRegistered();
        GameReset.ResetAll();
        Host.Dispose();
    }

    protected static Guid Me => GlobalState.Instance.GlobalPlayerId;

    protected NetworkConnection Connection => Assert.Single(Server.server!.Connections);

    /// <summary>What the host's side of the bus hears; registered again after every scene start, which clears the bus.</summary>
    protected void ListenAsHost()
    {
        var events = ZEPEventSystem.Instance;
        events.AddEventConsumer(MultiplayerEventIds.RemotePlayerInput, v => { Answers.Add((RemotePlayerAnswerMsg)v!); return false; });
        events.AddEventConsumer(MultiplayerEventIds.RemotePlayerExchangeCardsAnswer, v => { Draws.Add((RemotePlayerExchangeCardsAnswerMsg)v!); return false; });
    }

    protected bool PumpUntil(Func<bool> condition, int timeoutMs = 5000) => Pump.Until(Host, condition, Server.Update, timeoutMs);

    protected void PumpFor(int ms) => Pump.For(Host, ms, Server.Update);

    protected void Send(short id, INetworkMessage message) => Server.SendMessage(id, message);

    protected void ConnectClient()
    {
        ClientData.ServerInfo = new BroadcastServerInfoMsg { IpAddress = "127.0.0.1", PortId = Server.ListeningPort, PlayerName = "Host" };
        Client.Connect("127.0.0.1", Server.ListeningPort);
    }

    protected void Click(global::Platform.Component control)
    {
        Host.Click(control.GameObject);
        Host.Step();
    }

    protected static T Find<T>(string objectName) where T : class =>
        GameObject.FindInScenes(objectName)?.GetComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} on '{objectName}'.");

    protected static GameObject Object(string name) => GameObject.FindInScenes(name) ?? throw new InvalidOperationException($"No object '{name}'.");

    protected static PlayerInfoContainer Plates => Find<PlayerInfoContainer>("PlayerInfoContainer");

    protected static PlayingCardsContainer Cards => Find<PlayingCardsContainer>("PlayingCardsContainer");

    protected string? PlateName(int localSeat) =>
        Plates.Plates.TryGetValue(new TableSeat(localSeat), out var plate) ? plate.PlayerName?.Value : null;

    /// <summary>The stand-in host lobby: the seat of the fixture, named after the message, told to everybody.</summary>
    private void Seat(NetworkMessage message, RemotePlayerInfoNetworkMsg info)
    {
        Introductions++;
        if (Full)
        {
            Server.SendMessage(message.Connection, MyMultiplayerMsgId.NoSeatsAvailable, new EmptyNetworkMsg());
            return;
        }
        var seat = new TableSeat(OwnSeat);
        Registry.AddRemotePlayer(info.PlayerGuid, seat);
        Registry.AddPlayerName(info.PlayerGuid, info.PlayerName);
        Registry.AddPlayerAvatarId(info.PlayerGuid, info.AvatarId);
        Registry.AddClientConnection(info.PlayerGuid, message.Connection.ConnectionId);
        Server.SendMessage(MyMultiplayerMsgId.RemotePlayerSeatId, new RemotePlayerSeatNetworkMsg(info.PlayerGuid, OwnSeat, TableType));
    }
}
