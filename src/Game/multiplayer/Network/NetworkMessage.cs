namespace MultiplayerContext.Network;

/// <summary>One received message, or one of the layer's notices (connect, disconnect) with an empty payload.</summary>
public sealed class NetworkMessage
{
    public NetworkMessage(short msgType, NetworkConnection connection, byte[] payload)
    {
        MsgType = msgType;
        Connection = connection;
        Reader = new NetworkMessageReader(payload);
    }

    public short MsgType { get; }

    /// <summary>The connection it came on; the only trustworthy statement of who sent it.</summary>
    public NetworkConnection Connection { get; }

    public NetworkMessageReader Reader { get; }

    /// <exception cref="InvalidDataException">The payload does not hold a <typeparamref name="T"/>.</exception>
    public T ReadMessage<T>() where T : INetworkMessage, new()
    {
        var message = new T();
        message.Deserialize(Reader);
        return message;
    }
}
