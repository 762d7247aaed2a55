/*
 * Carries one seat-plate event as untagged fields in a fixed order, so Serialize and Deserialize
 * must list the same fields in step.
 */
using MultiplayerContext.Network;
using PokerPlayObject.PlayerContext;

namespace MultiplayerContext;

/// <summary>A seat-plate command of the host's table; the hand-category label is not carried.</summary>
public sealed class PlayerInfoNetworkMsg : INetworkMessage
{
    public PlayerInfoNetworkMsg() => Data = new PlayerInfoEventDTO();

    public PlayerInfoNetworkMsg(PlayerInfoEventDTO data) => Data = data ?? throw new ArgumentNullException(nameof(data));

    public PlayerInfoEventDTO Data { get; private set; }

    public void Deserialize(NetworkMessageReader reader)
    {
        // Initializers run top to bottom, which sets the read order; a read that throws leaves
        // Data as it was.
        var data = new PlayerInfoEventDTO
        {
            EventType = (PlayerInfoEventType)reader.ReadInt32(),
            PlayerSeat = reader.ReadSeat(),
            PlayerName = reader.ReadString(),
            ChipsCount = reader.ReadChips(),
            AvatarId = reader.ReadInt32(),
            Chance = reader.ReadInt32(),
        };
        Data = data;
    }

    public void Serialize(NetworkMessageWriter writer)
    {
        writer.Write((int)Data.EventType);
        // A null seat goes out as 0 and reads back as a seat numbered 0, not as null.
        writer.WriteSeat(Data.PlayerSeat);
        writer.Write(Data.PlayerName);
        writer.WriteChips(Data.ChipsCount);
        writer.Write(Data.AvatarId);
        writer.Write(Data.Chance);
    }
}
