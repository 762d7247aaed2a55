using System.Diagnostics;
using Core.Context;
using MultiplayerContext.Network;
using Platform;

namespace MultiplayerContext;

/// <summary>
/// The host's end: listens for clients and routes their messages; one for the process. Handlers run
/// inside <see cref="Update"/>, which the host's lobby and play scene call every frame. Whatever a
/// message says about who sent it is checked against the connection it came on. A connection that has
/// not got a seat within <see cref="NetworkSettings.IntroductionTimeoutMs"/> is closed, so silent or
/// refused peers cannot hold the slots.
/// </summary>
public sealed class MyNetworkServer
{
    public const int ServerPortId = 32777;

    private readonly MultiplayerServerData _serverData = MultiplayerServerData.Instance;
    private readonly ZEPEventSystem _eventSystem = ZEPEventSystem.Instance;
    private readonly Dictionary<int, long> _connectedAt = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();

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

    /// <summary>What else a registered client's ready report does (the host lobby plugs it in); after it left the not-ready list.</summary>
    public Action<NetworkMessage, Guid>? RemotePlayerReadyHandler { get; set; }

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
        _connectedAt.Clear();
        created.RegisterHandler(NetworkMsgType.Connect, m => _connectedAt[m.Connection.ConnectionId] = _clock.ElapsedMilliseconds);
        created.RegisterHandler(NetworkMsgType.Disconnect, OnClientDisconnected);
        created.RegisterHandler(MyMultiplayerMsgId.RemotePlayerGUID, OnRemotePlayerInfo);
        created.RegisterHandler(MyMultiplayerMsgId.RemotePlayerAnswer, OnRemotePlayerAnswer);
        created.RegisterHandler(MyMultiplayerMsgId.RemotePlayerReady, OnRemotePlayerReady);
        created.RegisterHandler(MyMultiplayerMsgId.RemotePlayerGotSeat, OnRemotePlayerGotSeat);
        created.RegisterHandler(MyMultiplayerMsgId.RemotePlayerExchangeCardsAnswer, OnExchangeCardsAnswer);
        server = created;
        created.Listen(NetworkSettings.ListenAddress, NetworkSettings.ServerPort);
    }

    public void Update()
    {
        if (server is not { } current) return;
        current.Update();
        CloseUnseated(current);
    }

    /// <summary>To every connection that introduced itself and holds a seat; a silent or refused peer gets none of the game.</summary>
    public void SendMessage(short msgType, INetworkMessage message) =>
        server?.SendToSome(msgType, message, c => _serverData.ClientConnections.ContainsKey(c.ConnectionId));

    /// <summary>To the connection registered for the client only; nothing when it has none.</summary>
    public void SendToClient(Guid guid, short msgType, INetworkMessage message)
    {
        if (_serverData.ConnectionOf(guid) is int connectionId) server?.SendTo(connectionId, msgType, message);
    }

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
        _connectedAt.Remove(message.Connection.ConnectionId);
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
        if (info.PlayerGuid == Guid.Empty)
        {
            Log.Warning($"Server: connection {connectionId} introduced itself without an identifier; closed.");
            message.Connection.Disconnect();
            return;
        }
        if (_serverData.ConnectionOf(info.PlayerGuid) is int holder)
        {
            // The same player back before its old connection timed out: the new connection takes the seat. The old
            // one is forgotten first, so its close does not report the player gone.
            Log.Info($"Server: connection {connectionId} takes over the player of connection {holder}, which is closed.");
            _serverData.ClientConnections.Remove(holder);
            server?.Connections.FirstOrDefault(c => c.ConnectionId == holder)?.Disconnect();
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
        if (!IsFromRegistered(message, guid)) return;
        _serverData.NotReadyPlayers.Remove(guid);
        RemotePlayerReadyHandler?.Invoke(message, guid);
    }

    /// <summary>Only from a seated client, and only for the seat it holds.</summary>
    private void OnRemotePlayerGotSeat(NetworkMessage message)
    {
        uint seat = message.ReadMessage<PackedIntNetworkMsg>().Value;
        if (!_serverData.ClientConnections.TryGetValue(message.Connection.ConnectionId, out var guid)
            || _serverData.SeatOf(guid) is not { } registered || registered.SeatId != seat)
        {
            Log.Warning($"Server: connection {message.Connection.ConnectionId} reports seat {seat}, which is not its own; dropped.");
            return;
        }
        _eventSystem.SendEvent(MultiplayerEventIds.RemotePlayerRegister, null);
    }

    private void CloseUnseated(SimpleMessageServer current)
    {
        long now = _clock.ElapsedMilliseconds;
        foreach (var connection in current.Connections)
        {
            int id = connection.ConnectionId;
            if (_serverData.ClientConnections.ContainsKey(id) || !_connectedAt.TryGetValue(id, out long since)) continue;
            if (now - since < NetworkSettings.IntroductionTimeoutMs) continue;
            Log.Warning($"Server: connection {id} has no seat after {NetworkSettings.IntroductionTimeoutMs} ms; closed.");
            _connectedAt.Remove(id);
            connection.Disconnect();
        }
    }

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
