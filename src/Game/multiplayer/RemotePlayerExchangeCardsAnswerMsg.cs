using MultiplayerContext.Network;

namespace MultiplayerContext;

/// <summary>The hole-card positions a client draws; none keeps every card.</summary>
public sealed class RemotePlayerExchangeCardsAnswerMsg : INetworkMessage
{
    /// <summary>More hole cards than any variant deals; a position at or above it cannot be meant.</summary>
    public const int MaxHoleCards = 5;

    public RemotePlayerExchangeCardsAnswerMsg() { }

    public RemotePlayerExchangeCardsAnswerMsg(Guid playerGuid, List<int> exchangeCards)
    {
        PlayerGuid = playerGuid;
        ExchangeCards = exchangeCards ?? throw new ArgumentNullException(nameof(exchangeCards));
    }

    public Guid PlayerGuid { get; private set; }

    public List<int> ExchangeCards { get; private set; } = new();

    /// <summary>Positions outside the hand or given twice would deal the wrong cards, so they refuse the message.</summary>
    public void Deserialize(NetworkMessageReader reader)
    {
        var guid = reader.ReadGuid();
        int count = reader.ReadCount(sizeof(int), MaxHoleCards);
        var positions = new List<int>(count);
        for (int i = 0; i < count; i++)
        {
            int position = reader.ReadInt32();
            if (position is < 0 or >= MaxHoleCards || positions.Contains(position))
                throw new InvalidDataException($"A draw answer names hole-card position {position} out of range or twice.");
            positions.Add(position);
        }
        (PlayerGuid, ExchangeCards) = (guid, positions);
    }

    public void Serialize(NetworkMessageWriter writer)
    {
        writer.Write(PlayerGuid);
        writer.Write(ExchangeCards.Count);
        foreach (int position in ExchangeCards) writer.Write(position);
    }
}
