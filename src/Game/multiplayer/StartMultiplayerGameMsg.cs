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
        var type = ReadVariant(reader);
        var cards = reader.ReadInt32();
        PokerGameType = type;
        PlayerCardsCount = cards;
    }

    /// <summary>A variant by its member name, in exact letter case: a number text is no variant name.</summary>
    internal static PokerGameType ReadVariant(NetworkMessageReader reader)
    {
        var name = reader.ReadString();
        if (!Enum.GetNames<PokerGameType>().Contains(name, StringComparer.Ordinal))
            throw new InvalidDataException("The message names no poker variant.");
        return Enum.Parse<PokerGameType>(name);
    }

    public void Serialize(NetworkMessageWriter writer)
    {
        writer.Write(PokerGameType.ToString());
        writer.Write(PlayerCardsCount);
    }
}
