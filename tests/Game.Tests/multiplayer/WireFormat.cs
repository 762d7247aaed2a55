using MultiplayerContext.Network;

namespace Game.Tests.MultiplayerContext;

/// <summary>Writes a message into a frame and reads its payload back, as the two ends of a connection do.</summary>
internal static class WireFormat
{
    public static byte[] Frame(short msgType, INetworkMessage message)
    {
        var writer = new NetworkMessageWriter(msgType);
        message.Serialize(writer);
        return writer.ToFrame();
    }

    public static byte[] Payload(INetworkMessage message) => Frame(1000, message)[NetworkMessageWriter.HeaderSize..];

    public static T Read<T>(byte[] payload) where T : INetworkMessage, new()
    {
        var message = new T();
        message.Deserialize(new NetworkMessageReader(payload));
        return message;
    }

    public static T RoundTrip<T>(T message) where T : INetworkMessage, new() => Read<T>(Payload(message));

    /// <summary>Builds a payload field by field, for messages the game's own writer would never produce.</summary>
    public static byte[] Build(Action<NetworkMessageWriter> write)
    {
        var writer = new NetworkMessageWriter(1000);
        write(writer);
        return writer.ToFrame()[NetworkMessageWriter.HeaderSize..];
    }
}
