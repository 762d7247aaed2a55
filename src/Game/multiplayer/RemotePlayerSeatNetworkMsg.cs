/*
 * Carries a seat assignment as GUID, seat number and table type; Serialize and Deserialize must
 * keep that same order, because the fields have no tags on the wire.
 */
using MultiplayerContext.Network;

namespace MultiplayerContext;

/// <summary>The seat the host gave a client, with the host table's type code.</summary>
public sealed class RemotePlayerSeatNetworkMsg : INetworkMessage
{
    public RemotePlayerSeatNetworkMsg() { }

    public RemotePlayerSeatNetworkMsg(Guid guid, int seatId, int tableType)
    {
        Guid = guid;
        SeatId = seatId;
        TableType = tableType;
    }

    public Guid Guid { get; private set; }

    public int SeatId { get; private set; }

    public int TableType { get; private set; }

    public void Deserialize(NetworkMessageReader reader)
    {
        var guid = reader.ReadGuid();
        // Serialize writes the bare seat number, so ReadSeat has to consume exactly that one int;
        // only the number is kept, not the seat object.
        var seat = reader.ReadSeat().SeatId;
        var type = reader.ReadInt32();
        (Guid, SeatId, TableType) = (guid, seat, type);
    }

    public void Serialize(NetworkMessageWriter writer)
    {
        writer.Write(Guid);
        writer.Write(SeatId);
        writer.Write(TableType);
    }
}
