using Core.Context;
using MultiplayerContext.Network;
using Platform;

namespace MultiplayerContext;

/// <summary>
/// The host's end: listens for clients and routes their messages; one for the process. Handlers run
/// inside <see cref="Update"/>, which the host's lobby and play scene call every frame. Whatever a
/// message says about who sent it is checked against the connection it came on.
/// </summary>
public sealed class MyNetworkServer
{
    public const int ServerPortId = 32777;

    private readonly MultiplayerServerData _serverData = MultiplayerServerData.Instance;
    private readonly ZEPEventSystem _eventSystem = ZEPEventSystem.Instance;

    private MyNetworkServer() { }

    public static MyNetworkServer Instance { get; } = new();

    /// <summary>The layer's server made by <see cref="Init"/>; none before.</summary>
    public SimpleMessageServer? server { get; private set; }

    /// <summary>Received text for the developer echo screen; nothing raises it.</summary>
#pragma warning disable CS0067
    public event Action<string>? InputDataEvent;
#pragma warning restore CS0067

    /// <summary>
    /// The seating decision for a client's introduction (the host lobby plugs it in). It gets the
    /// introduction only once the server has made sure the connection may claim that identifier.
    /// </summary>
    public Action<NetworkMessage, RemotePlayerInfoNetworkMsg>? RemotePlayerInfoHandler { get; set; }

    /// <summary>The port being listened on; 0 when not listening.</summary>
    public int ListeningPort => server?.IsListening == true ? server.ListeningPort : 0;

    /// <summary>
    /// Opens a new server on <see cref="NetworkSettings.ServerPort"/>. An earlier server is stopped
    /// first: it would otherwise keep the port and every new one would fail to listen.
    /// </summary>
    public void Init()
    {
        server?.Stop();
        var created = new SimpleMessageServer
        {
            MaxConnections = NetworkSettings.MaxConnections,
            DisconnectTimeoutMs = NetworkSettings.DisconnectTimeoutMs,
        };
        created.RegisterHandler(NetworkMsgType.Connect, _ => { });
        created.RegisterHandler(NetworkMsgType.Disconnect, OnClientDisconnected);
        created.RegisterHandler(MyMultiplayerMsgId.RemotePlayerGUID, OnRemotePlayerInfo);
        created.RegisterHandler(MyMultiplayerMsgId.RemotePlayerAnswer, OnRemotePlayerAnswer);
        created.RegisterHandler(MyMultiplayerMsgId.RemotePlayerReady, OnRemotePlayerReady);
        created.RegisterHandler(MyMultiplayerMsgId.RemotePlayerGotSeat, OnRemotePlayerGotSeat);
        created.RegisterHandler(MyMultiplayerMsgId.RemotePlayerExchangeCardsAnswer, OnExchangeCardsAnswer);
        server = created;
        created.Listen(NetworkSettings.ListenAddress, NetworkSettings.ServerPort);
    }

    public void Update() => server?.Update();

    public void SendMessage(short msgType, INetworkMessage message) => server?.SendToAll(msgType, message);

    /// <summary>To the held connection with the id of <paramref name="connection"/> only.</summary>
    public void SendMessage(NetworkConnection connection, short msgType, INetworkMessage message) =>
        server?.SendTo(connection.ConnectionId, msgType, message);

    /// <summary>The echo screen's text, to every client.</summary>
    public void SendMessage(string text) => SendMessage(MyMultiplayerMsgId.CardsContainerMsg, new StringNetworkMsg(text));

    /// <summary>Closes every connection and keeps listening.</summary>
    public void DisconnectAll() => server?.DisconnectAllConnections();

    /// <summary>Closes every connection and stops listening.</summary>
    public void StopServer() => server?.Stop();

    private void OnClientDisconnected(NetworkMessage message)
    {
        if (!_serverData.ClientConnections.TryGetValue(message.Connection.ConnectionId, out var guid)) return;
        _serverData.RemovePlayerData(guid);
        _eventSystem.SendEvent(MultiplayerEventIds.ClientDisconnected, guid);
    }

    private void OnRemotePlayerInfo(NetworkMessage message)
    {
        var info = message.ReadMessage<RemotePlayerInfoNetworkMsg>();
        int connectionId = message.Connection.ConnectionId;
        if (_serverData.ClientConnections.ContainsKey(connectionId))
        {
            Log.Warning($"Server: connection {connectionId} introduced itself twice; ignored.");
            return;
        }
        if (_serverData.ConnectionOf(info.PlayerGuid) is int holder && IsOpen(holder))
        {
            // Another open connection holds this identifier: a second device claiming it, or the same one
            // back before its old connection timed out. Closing tells it to try again later.
            Log.Warning($"Server: connection {connectionId} claims a player already connected on connection {holder}; closed.");
            message.Connection.Disconnect();
            return;
        }
        if (RemotePlayerInfoHandler is { } handler) handler(message, info);
        else Log.Warning("Server: a client introduced itself, but nothing seats clients.");
    }

    private void OnRemotePlayerAnswer(NetworkMessage message)
    {
        var answer = message.ReadMessage<RemotePlayerAnswerMsg>();
        if (IsFromRegistered(message, answer.RemoteGuid)) _eventSystem.SendEvent(MultiplayerEventIds.RemotePlayerInput, answer);
    }

    private void OnRemotePlayerReady(NetworkMessage message)
    {
        var guid = message.ReadMessage<StringNetworkMsg>().AsGuid();
        if (IsFromRegistered(message, guid)) _serverData.NotReadyPlayers.Remove(guid);
    }

    private void OnRemotePlayerGotSeat(NetworkMessage message) =>
        _eventSystem.SendEvent(MultiplayerEventIds.RemotePlayerRegister, null);

    private void OnExchangeCardsAnswer(NetworkMessage message)
    {
        var answer = message.ReadMessage<RemotePlayerExchangeCardsAnswerMsg>();
        if (IsFromRegistered(message, answer.PlayerGuid))
            _eventSystem.SendEvent(MultiplayerEventIds.RemotePlayerExchangeCardsAnswer, answer);
    }

    private bool IsFromRegistered(NetworkMessage message, Guid guid)
    {
        if (_serverData.IsConnectionOf(message.Connection.ConnectionId, guid)) return true;
        Log.Warning($"Server: message {message.MsgType} on connection {message.Connection.ConnectionId} names a player not registered for it; dropped.");
        return false;
    }

    private bool IsOpen(int connectionId) => server?.Connections.Any(c => c.ConnectionId == connectionId) == true;
}
