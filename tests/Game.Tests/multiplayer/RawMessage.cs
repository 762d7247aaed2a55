using MultiplayerContext.Network;

namespace Game.Tests.MultiplayerContext;

/// <summary>A payload written by the test as it likes, for what a well-behaved peer would never send.</summary>
internal sealed class RawMessage : INetworkMessage
{
    private readonly Action<NetworkMessageWriter> _write;

    public RawMessage() : this(_ => { }) { }

    public RawMessage(Action<NetworkMessageWriter> write) => _write = write;

    /// <summary>A client's introduction under any identifier.</summary>
    public static RawMessage Introduction(Guid guid, string name, int avatarId) => new(w =>
    {
        w.Write(guid);
        w.Write(name);
        w.Write(avatarId);
    });

    public void Deserialize(NetworkMessageReader reader) { }

    public void Serialize(NetworkMessageWriter writer) => _write(writer);
}
