using MultiplayerContext.Network;

namespace MultiplayerContext;

/// <summary>A client's decision; the host takes it only from the connection registered for <see cref="RemoteGuid"/>.</summary>
public sealed class RemotePlayerAnswerMsg : INetworkMessage
{
    public RemotePlayerAnswerMsg() { }

    public RemotePlayerAnswerMsg(Guid remoteGuid, RemotePlayerAnswerType answerType, long chipsAmount)
    {
        RemoteGuid = remoteGuid;
        AnswerType = answerType;
        ChipsAmount = chipsAmount;
    }

    public Guid RemoteGuid { get; private set; }

    /// <summary>As received: a number outside the three answers is kept for the seat to settle.</summary>
    public RemotePlayerAnswerType AnswerType { get; private set; }

    /// <summary>For a raise, the chips to add now; 0 otherwise.</summary>
    public long ChipsAmount { get; private set; }

    public void Deserialize(NetworkMessageReader reader)
    {
        var guid = reader.ReadGuid();
        var type = (RemotePlayerAnswerType)reader.ReadInt32();
        var chips = reader.ReadChips();
        // A negative raise would add to the stack it is taken from.
        if (chips < 0) throw new InvalidDataException("An answer cannot add a negative number of chips.");
        (RemoteGuid, AnswerType, ChipsAmount) = (guid, type, chips);
    }

    public void Serialize(NetworkMessageWriter writer)
    {
        writer.Write(RemoteGuid);
        writer.Write((int)AnswerType);
        writer.WriteChips(ChipsAmount);
    }
}
