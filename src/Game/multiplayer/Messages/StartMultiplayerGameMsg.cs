using GlobalDataContext;
using MultiplayerContext.Network;

namespace MultiplayerContext;

/// <summary>The host's start of a hosted game: the variant by its member name and the hole cards per player.</summary>
public sealed class StartMultiplayerGameMsg : INetworkMessage
{
    public StartMultiplayerGameMsg() { }

    public StartMultiplayerGameMsg(PokerGameType pokerGameType, int playerCardsCount)
    {
        PokerGameType = pokerGameType;
        PlayerCardsCount = playerCardsCount;
    }

    public PokerGameType PokerGameType { get; set; }

    public int PlayerCardsCount { get; set; }

    public void Deserialize(NetworkMessageReader reader)
    {
        var name = reader.ReadString();
        // Exact letter case and names only: a number text is no variant name.
        if (!Enum.GetNames<PokerGameType>().Contains(name, StringComparer.Ordinal))
            throw new InvalidDataException("The start message names no poker variant.");
        var cards = reader.ReadInt32();
        PokerGameType = Enum.Parse<PokerGameType>(name);
        PlayerCardsCount = cards;
    }

    public void Serialize(NetworkMessageWriter writer)
    {
        writer.Write(PokerGameType.ToString());
        writer.Write(PlayerCardsCount);
    }
}
