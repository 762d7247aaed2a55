using Core.Context;
using GlobalDataContext;
using MultiplayerContext.Network;
using Platform;

namespace MultiplayerContext;

/// <summary>
/// The client's end: one connection to the chosen host, whose messages are routed to their readers on
/// the main thread at the start of each frame; one for the process.
/// </summary>
public sealed class MyNetworkClient
{
    /// <summary>The host messages whose readers the client mirror supplies.</summary>
    public static readonly IReadOnlyList<short> MirrorMessageIds = new[]
    {
        MyMultiplayerMsgId.PlayerInfoMsg, MyMultiplayerMsgId.CardsContainerMsg, MyMultiplayerMsgId.TableInfoMsg,
        MyMultiplayerMsgId.RemotePlayerSeatId, MyMultiplayerMsgId.ShowRemotePlayerCards, MyMultiplayerMsgId.RequestRemoteAnswer,
        MyMultiplayerMsgId.LoseRemotePlayer, MyMultiplayerMsgId.TotalPlayInfoMsg, MyMultiplayerMsgId.RequestRemoteExchangeCards,
        MyMultiplayerMsgId.NoSeatsAvailable,
    };

    private readonly Dictionary<short, NetworkMessageDelegate> _readers = new();

    private MyNetworkClient() { }

    public static MyNetworkClient Instance { get; } = new();

    /// <summary>The layer's client made by <see cref="Connect"/>; none before.</summary>
    public SimpleMessageClient? cl { get; private set; }

    /// <summary>Received text for the developer echo screen; nothing raises it.</summary>
#pragma warning disable CS0067
    public event Action<string>? InputDataEvent;
#pragma warning restore CS0067

    /// <summary>Opens the client's play screen once a start message has set the variant and hole-card count.</summary>
    public Action? ClientGameStarter { get; set; }

    public bool IsConnected => cl?.IsConnected == true;

    /// <summary>
    /// Sets the reader of one of <see cref="MirrorMessageIds"/>; it is registered with every client
    /// <see cref="Connect"/> makes, the current one included.
    /// </summary>
    /// <exception cref="ArgumentException">The id is not a mirrored host message.</exception>
    public void SetMessageReader(short msgType, NetworkMessageDelegate reader)
    {
        if (!MirrorMessageIds.Contains(msgType)) throw new ArgumentException($"Message {msgType} has no client reader.", nameof(msgType));
        _readers[msgType] = reader;
        cl?.RegisterHandler(msgType, reader);
    }

    public void Connect(string ipAddress, int port)
    {
        cl?.Disconnect();
        var client = new SimpleMessageClient { DisconnectTimeoutMs = NetworkSettings.DisconnectTimeoutMs };
        client.RegisterHandler(NetworkMsgType.Connect, _ => MultiplayerClientMsgTransmitter.SendPlayerInfo());
        client.RegisterHandler(NetworkMsgType.Disconnect, _ => ZEPEventSystem.Instance.SendEvent(MultiplayerEventIds.ServerDisconnected, null));
        client.RegisterHandler(MyMultiplayerMsgId.StartMultiplayerGame, OnStartGame);
        foreach (var (msgType, reader) in _readers) client.RegisterHandler(msgType, reader);
        cl = client;
        client.Connect(ipAddress, port);
    }

    public void SendMessage(short msgType, INetworkMessage message) => cl?.Send(msgType, message);

    /// <summary>The echo screen's text, to the host.</summary>
    public void SendMessage(string text) => SendMessage(MyMultiplayerMsgId.PlayerInfoMsg, new StringNetworkMsg(text));

    /// <summary>Leaves the host; the game chose it, so no disconnect notice follows.</summary>
    public void Disconnect() => cl?.Disconnect();

    /// <summary>Connects the existing client again, its handlers kept; nothing when it has no client or still has a connection.</summary>
    public void TryReconnect(string ipAddress, int port)
    {
        if (cl is not { } client) return;
        if (client.HasConnection)
        {
            Log.Info("Client: already connected or connecting; no reconnect.");
            return;
        }
        client.Connect(ipAddress, port);
    }

    private void OnStartGame(NetworkMessage message)
    {
        var start = message.ReadMessage<StartMultiplayerGameMsg>();
        var data = MultiplayerClientData.Instance;
        data.PokerGameType = start.PokerGameType;
        data.CardsCount = start.PlayerCardsCount;
        if (ClientGameStarter is { } starter) starter();
        else Log.Warning("Client: the host started the game, but nothing opens the client's play screen.");
    }
}
