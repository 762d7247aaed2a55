using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;

namespace HandHistoryContext;

/// <summary>
/// One player as he stood at one moment of a hand. Snapshots of the same kind of player on the same seat are
/// equal, so the maps of a record merge every snapshot of one player within the hand.
/// </summary>
public sealed class HandHistoryPlayer : IEquatable<HandHistoryPlayer>
{
    public HandHistoryPlayer(int cardsCount) => PlayingCard = new PlayingCard?[Math.Max(0, cardsCount)];

    /// <summary>The hole cards at that moment; places stay empty when the snapshot holds no cards.</summary>
    public PlayingCard?[] PlayingCard { get; }

    public PlayerType PlayerType { get; set; }

    public TableSeat? PlayerSeat { get; set; }

    public string PlayerName { get; set; } = "";

    public long ChipsCount { get; set; }

    public int AvatarId { get; set; }

    /// <summary>Everything but the cards.</summary>
    public static HandHistoryPlayer WithoutCards(IPlayer player, int cardsCount) => new(cardsCount)
    {
        PlayerType = player.GetPlayerType(),
        PlayerSeat = player.GetPlayerSeat(),
        PlayerName = player.GetPlayerName(),
        ChipsCount = player.GetChipsCount(),
        AvatarId = player.GetPlayerAvatarId(),
    };

    public static HandHistoryPlayer WithCards(IPlayer player, int cardsCount)
    {
        var snapshot = WithoutCards(player, cardsCount);
        int copied = Math.Min(snapshot.PlayingCard.Length, player.GetCardsCount());
        for (int i = 0; i < copied; i++) snapshot.PlayingCard[i] = player.GetPlayerCard(i);
        return snapshot;
    }

    public bool Equals(HandHistoryPlayer? other) =>
        other is not null && other.PlayerType == PlayerType && other.PlayerSeat == PlayerSeat;

    public override bool Equals(object? obj) => obj is HandHistoryPlayer other && Equals(other);

    public override int GetHashCode()
    {
        int hash = (int)PlayerType * 397;
        return PlayerSeat is null ? hash : hash ^ PlayerSeat.GetHashCode();
    }

    public override string ToString() => PlayerName + " (" + PlayerSeat + ")";
}
