/*
 * Carries one number whose payload grows with its value, from one byte up to 240 to five bytes.
 */
using MultiplayerContext.Network;

namespace MultiplayerContext;

/// <summary>One packed unsigned integer: the seat number of 1012.</summary>
public sealed class PackedIntNetworkMsg : INetworkMessage
{
    /// <summary>
    /// ReadMessage creates the message through this constructor before Deserialize fills it.
    /// </summary>
    public PackedIntNetworkMsg() { }

    public PackedIntNetworkMsg(uint value) => Value = value;

    public uint Value { get; private set; }

    public void Deserialize(NetworkMessageReader reader) => Value = reader.ReadPackedUInt32();

    public void Serialize(NetworkMessageWriter writer) => writer.WritePackedUInt32(Value);
}
