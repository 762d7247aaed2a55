using PokerPlayObject.PlayerContext;

namespace PokerPlayObject.PlayingDeckContext;

/// <summary>Card utilities shared by hand evaluation and the computer players. Empty slots are null.</summary>
public static class PlayingCardHelper
{
    /// <summary>Higher rank first, empty slots last; stable, so cards of one rank keep their order.</summary>
    public static void SortPlayingCardArray(PlayingCard?[] cards)
    {
        for (int i = 1; i < cards.Length; i++)
        {
            var card = cards[i];
            if (card is null) continue;
            int j = i - 1;
            while (j >= 0 && (cards[j] is null || cards[j]!.CardRank < card.CardRank))
            {
                cards[j + 1] = cards[j];
                j--;
            }
            cards[j + 1] = card;
        }
    }

    /// <summary>Orders the kickers after the deciding cards: higher rank first from <paramref name="fromIndex"/>, empty slots last.</summary>
    public static void SortPlayingCardArray(PlayingCard?[] cards, int fromIndex)
    {
        for (int i = fromIndex; i < cards.Length; i++)
            for (int j = i + 1; j < cards.Length; j++)
                if (cards[i] is null || (cards[j] is { } later && later.CardRank > cards[i]!.CardRank))
                    (cards[i], cards[j]) = (cards[j], cards[i]);
    }

    /// <summary>Suit ascending (Spade first), then higher rank first, empty slots last.</summary>
    public static void SortPlayingCardBySuitRank(PlayingCard?[] cards)
    {
        for (int i = 1; i < cards.Length; i++)
        {
            var card = cards[i];
            if (card is null) continue;
            int j = i - 1;
            while (j >= 0 && (cards[j] is null || SuitRankBefore(card, cards[j]!)))
            {
                cards[j + 1] = cards[j];
                j--;
            }
            cards[j + 1] = card;
        }
    }

    /// <summary>The card of higher rank; <paramref name="b"/> when the ranks are equal.</summary>
    public static PlayingCard GetHigherCard(PlayingCard a, PlayingCard b) => a.CardRank > b.CardRank ? a : b;

    public static bool IsPlayingCardsPair(PlayingCard a, PlayingCard b) => a.CardRank == b.CardRank;

    public static bool IsPlayingCardsOnSuit(PlayingCard a, PlayingCard b) => a.CardSuit == b.CardSuit;

    /// <summary>Ranks one to three apart, the Ace counting only high; <paramref name="gap"/> is -1 otherwise.</summary>
    public static bool IsConnectors(PlayingCard a, PlayingCard b, out int gap)
    {
        int difference = Math.Abs((int)a.CardRank - (int)b.CardRank);
        if (difference is >= 1 and <= 3)
        {
            gap = difference;
            return true;
        }
        gap = -1;
        return false;
    }

    /// <summary>The same test on the player's hole cards 0 and 1; a player without both is no connectors.</summary>
    public static bool IsConnectors(IPlayer player) =>
        player.GetPlayerCard(0) is { } first && player.GetPlayerCard(1) is { } second && IsConnectors(first, second, out _);

    public static char GetCharCardRankPresentation(CardRank rank) => rank switch
    {
        >= CardRank.Two and <= CardRank.Nine => (char)('2' + (int)rank),
        CardRank.Ten => 'T',
        CardRank.Jack => 'J',
        CardRank.Queen => 'Q',
        CardRank.King => 'K',
        _ => 'A',
    };

    /// <summary>The index of the first hole card equal to <paramref name="card"/>; 0 when the player holds none.</summary>
    public static int GetPlayerCardPosition(IPlayer player, PlayingCard card)
    {
        int count = player.GetCardsCount();
        for (int i = 0; i < count; i++)
            if (card.Equals(player.GetPlayerCard(i))) return i;
        return 0;
    }

    private static bool SuitRankBefore(PlayingCard card, PlayingCard other) =>
        card.CardSuit < other.CardSuit || (card.CardSuit == other.CardSuit && card.CardRank > other.CardRank);
}
