namespace MultiplayerContext.Network;

/// <summary>A payload of the local-network protocol, written and read field by field.</summary>
public interface INetworkMessage
{
    /// <exception cref="InvalidDataException">The payload is truncated or holds a value the message cannot take.</exception>
    void Deserialize(NetworkMessageReader reader);

    void Serialize(NetworkMessageWriter writer);
}
