using GlobalDataContext;
using MultiplayerContext.Network;

namespace MultiplayerContext;

/// <summary>A client introducing itself to the host. Sent empty: the writer takes the device's own profile at the moment of writing.</summary>
public sealed class RemotePlayerInfoNetworkMsg : INetworkMessage
{
    public Guid PlayerGuid { get; private set; }

    public string PlayerName { get; private set; } = string.Empty;

    public int AvatarId { get; private set; }

    public void Deserialize(NetworkMessageReader reader)
    {
        var guid = reader.ReadGuid();
        var name = reader.ReadString();
        var avatar = reader.ReadInt32();
        (PlayerGuid, PlayerName, AvatarId) = (guid, name, avatar);
    }

    public void Serialize(NetworkMessageWriter writer)
    {
        var profile = GlobalState.Instance;
        writer.Write(profile.GlobalPlayerId);
        writer.Write(profile.PlayerName);
        writer.Write(profile.PlayerAvatarId);
    }
}
