using MultiplayerContext.Network;

namespace MultiplayerContext;

/// <summary>One text: an identifier's text in 1009 and 1011, free text on the echo screens.</summary>
public sealed class StringNetworkMsg : INetworkMessage
{
    public StringNetworkMsg() { }

    public StringNetworkMsg(string value) => Value = value;

    public string Value { get; private set; } = string.Empty;

    public void Deserialize(NetworkMessageReader reader) => Value = reader.ReadString();

    public void Serialize(NetworkMessageWriter writer) => writer.Write(Value);

    /// <summary>The text as a player identifier.</summary>
    /// <exception cref="InvalidDataException">It is not one.</exception>
    public Guid AsGuid() => NetworkMessageReader.ParseGuid(Value);
}
