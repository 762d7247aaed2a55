/*
 * Scores four hole cards by sorting them high first and walking the six pairs of cards once,
 * adding suit and pair points and counting close ranks. The single-suit deduction, the Ace bonus
 * and the connection points follow, and the sum is cut to a whole number. The sort must come
 * first: the pair walk, the three-of-a-rank test and the Ace test rely on the order.
 */
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;

/// <summary>
/// The pre-flop point count of four Omaha hole cards: suited pairs, pairs, an Ace with a broadway or a
/// wheel card, and how many pairs connect. Main thread only: it sorts into one scratch array.
/// </summary>
public static class OmahaHutchinsonCalculator
{
    private const int HoleCardCount = 4;

    /// <summary>
    /// Each thread gets its own array on first use, and each call overwrites all four slots, so
    /// nothing may hold on to it after GetHandStrength returns.
    /// </summary>
    [ThreadStatic] private static PlayingCard[]? TmpCards;

    /// <exception cref="InvalidOperationException">One of hole cards 0 to 3 is not dealt.</exception>
    public static int GetHandStrength(IPlayer player) =>
        GetHandStrength(HoleCard(player, 0), HoleCard(player, 1), HoleCard(player, 2), HoleCard(player, 3));

    /// <summary>
    /// Ace and King of one suit with Queen and Jack of another give 4 and 2.5 for suits, 2 for the
    /// Ace with broadway and 7 for the connecting pairs K-Q, K-J and Q-J: 15.5, returned as 15.
    /// </summary>
    public static int GetHandStrength(PlayingCard card0, PlayingCard card1, PlayingCard card2, PlayingCard card3)
    {
        var cards = TmpCards ??= new PlayingCard[HoleCardCount];
        cards[0] = card0;
        cards[1] = card1;
        cards[2] = card2;
        cards[3] = card3;
        SortHighFirst(cards);

        // Three or four of one rank earn no pair points; without this test Q-Q-Q-5 would count
        // three Queen pairs at 7 each.
        bool trips = HasThreeOfOneRank(cards);
        bool allSuited = cards[1].CardSuit == cards[0].CardSuit && cards[2].CardSuit == cards[0].CardSuit
            && cards[3].CardSuit == cards[0].CardSuit;

        float points = 0;
        int connecting = 0;
        CardRank connectedLow = CardRank.Two;
        int connectedGap = 0;
        for (int i = 0; i < HoleCardCount; i++)
        for (int j = i + 1; j < HoleCardCount; j++)
        {
            var high = cards[i];
            var low = cards[j];
            if (high.CardSuit == low.CardSuit) points += AddPointsForSuit(high.CardRank);
            if (!trips && high.CardRank == low.CardRank) points += AddPointForPairs(high.CardRank);
            int gap = high.CardRank - low.CardRank;
            // An Ace connects only downwards through the wheel, which this count leaves to the Ace bonus.
            if (high.CardRank != CardRank.Ace && gap is >= 1 and <= 3)
            {
                // Low card and gap are overwritten at each hit, which is enough because
                // ConnectingPoints reads them only when exactly one pair connects.
                connecting++;
                connectedLow = low.CardRank;
                connectedGap = gap;
            }
        }

        // In one suit all six pairs have scored, the highest card three times over; this takes 2
        // back.
        if (allSuited) points -= 2;
        if (cards[0].CardRank == CardRank.Ace) points += AceBonus(cards);
        points += ConnectingPoints(connecting, connectedLow, connectedGap);
        return (int)points;
    }

    private static float AddPointsForSuit(CardRank higher) => higher switch
    {
        CardRank.Nine or CardRank.Ten => 1.5f,
        CardRank.Jack => 2.0f,
        CardRank.Queen => 2.5f,
        CardRank.King => 3.0f,
        CardRank.Ace => 4.0f,
        _ => 1.0f,
    };

    private static float AddPointForPairs(CardRank rank) => rank switch
    {
        CardRank.Nine => 5,
        CardRank.Ten or CardRank.Jack => 6,
        CardRank.Queen => 7,
        CardRank.King => 8,
        CardRank.Ace => 9,
        _ => 4,
    };

    private static float AceBonus(PlayingCard[] cards)
    {
        bool broadway = false, wheel = false;
        for (int i = 1; i < HoleCardCount; i++)
        {
            var rank = cards[i].CardRank;
            broadway |= rank is >= CardRank.Ten and <= CardRank.King;
            wheel |= rank <= CardRank.Five;
        }
        return (broadway ? 2 : 0) + (wheel ? 1 : 0);
    }

    /// <summary>
    /// Hits are pairs of cards, not of ranks: 9-8-7 makes three and 7 points, K-K-Q-Q four and 12.
    /// A single hit gives 2 for 9-8, 1 for 9-7 or 5-4, and 0 for 5-3.
    /// </summary>
    private static float ConnectingPoints(int connecting, CardRank low, int gap) => connecting switch
    {
        0 => 0,
        1 => (low < CardRank.Six ? 1 : 2) - (gap >= 2 ? 1 : 0),
        2 => 4,
        3 => 7,
        _ => 12,
    };

    private static bool HasThreeOfOneRank(PlayingCard[] cards) =>
        // Sorted, so three of a rank sit side by side.
        (cards[0].CardRank == cards[1].CardRank && cards[1].CardRank == cards[2].CardRank)
        || (cards[1].CardRank == cards[2].CardRank && cards[2].CardRank == cards[3].CardRank);

    private static void SortHighFirst(PlayingCard[] cards)
    {
        for (int i = 1; i < cards.Length; i++)
        {
            var card = cards[i];
            int j = i - 1;
            while (j >= 0 && cards[j].CardRank < card.CardRank)
            {
                cards[j + 1] = cards[j];
                j--;
            }
            cards[j + 1] = card;
        }
    }

    private static PlayingCard HoleCard(IPlayer player, int position) =>
        player.GetPlayerCard(position) ?? throw new InvalidOperationException($"The player holds no hole card {position}.");
}
