/*
 * Carries one table event over the wire as a fixed run of four numbers. Serialize and Deserialize
 * must keep the same order and widths, since no field names travel with the values.
 */
using MultiplayerContext.Network;
using PokerPlayObject.TableContext;

namespace MultiplayerContext;

/// <summary>A pot-label command of the host's table; the pot amount is the protocol's one 64-bit amount.</summary>
public sealed class TableInfoNetworkMsg : INetworkMessage
{
    public TableInfoNetworkMsg() => Data = new TableInfoEventDTO();

    public TableInfoNetworkMsg(TableInfoEventDTO data) => Data = data ?? throw new ArgumentNullException(nameof(data));

    public TableInfoEventDTO Data { get; private set; }

    public void Deserialize(NetworkMessageReader reader)
    {
        // Filled in a local first, so a read that throws partway leaves Data as it was.
        var data = new TableInfoEventDTO
        {
            EventType = (TableInfoEventType)reader.ReadInt32(),
            ChipsCount = reader.ReadInt64(),
            BankNumber = reader.ReadInt32(),
            BanksCount = reader.ReadInt32(),
        };
        Data = data;
    }

    public void Serialize(NetworkMessageWriter writer)
    {
        writer.Write((int)Data.EventType);
        writer.Write(Data.ChipsCount);
        writer.Write(Data.BankNumber);
        writer.Write(Data.BanksCount);
    }
}
