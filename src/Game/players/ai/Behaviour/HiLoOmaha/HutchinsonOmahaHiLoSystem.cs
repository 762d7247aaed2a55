using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha;

/// <summary>
/// The pre-flop point count of four Hi-Lo hole cards: the two lowest ranks, the third low card, the best high pair
/// and the best suited cards. Main thread only: it sorts into scratch data of its own.
/// </summary>
public static class HutchinsonOmahaHiLoSystem
{
    private const int HoleCardCount = 4;
    private const int SuitCount = 4;

    private static readonly Comparison<PlayingCard> LowFirst = SortLoFnc;

    [ThreadStatic] private static List<PlayingCard>? TmpLowCards;
    [ThreadStatic] private static PlayingCard[]? TmpCards;
    [ThreadStatic] private static int[]? TmpSuitCounts;

    /// <exception cref="InvalidOperationException">One of hole cards 0 to 3 is not dealt.</exception>
    public static int GetHandStrength(IPlayer player) =>
        GetHandStrength(HoleCard(player, 0), HoleCard(player, 1), HoleCard(player, 2), HoleCard(player, 3));

    public static int GetHandStrength(PlayingCard card0, PlayingCard card1, PlayingCard card2, PlayingCard card3)
    {
        var lows = TmpLowCards ??= new List<PlayingCard>(HoleCardCount);
        lows.Clear();
        AddNewRank(lows, card0);
        AddNewRank(lows, card1);
        AddNewRank(lows, card2);
        AddNewRank(lows, card3);
        lows.Sort(LowFirst);

        var cards = TmpCards ??= new PlayingCard[HoleCardCount];
        cards[0] = card0;
        cards[1] = card1;
        cards[2] = card2;
        cards[3] = card3;
        SortLowFirst(cards);

        return CountingStep1(lows) + CountingStep2(lows) + CountingStep3(cards) + CountingStep4(cards);
    }

    /// <summary>The two lowest ranks, the Ace lowest.</summary>
    private static int CountingStep1(List<PlayingCard> lows)
    {
        if (lows.Count < 2) return 0;
        return (lows[0].CardRank, lows[1].CardRank) switch
        {
            (CardRank.Ace, CardRank.Two) => 20,
            (CardRank.Ace, CardRank.Three) => 17,
            (CardRank.Ace, CardRank.Four) => 13,
            (CardRank.Ace, CardRank.Five) => 10,
            (CardRank.Two, CardRank.Three) => 15,
            (CardRank.Two, CardRank.Four) => 12,
            (CardRank.Three, CardRank.Four) => 11,
            (CardRank.Four, CardRank.Five) => 8,
            _ => 0,
        };
    }

    /// <summary>The third rank of the low list.</summary>
    private static int CountingStep2(List<PlayingCard> lows)
    {
        if (lows.Count < 3) return 0;
        return lows[2].CardRank switch
        {
            CardRank.Three => 9,
            CardRank.Four => 6,
            CardRank.Five => 4,
            CardRank.Six or CardRank.Ten => 1,
            CardRank.Jack or CardRank.Queen or CardRank.King => 2,
            _ => 0,
        };
    }

    /// <summary>The highest pair that scores; trips make a pair worth less.</summary>
    private static int CountingStep3(PlayingCard[] cards)
    {
        bool trips = (cards[0].CardRank == cards[1].CardRank && cards[1].CardRank == cards[2].CardRank)
            || (cards[1].CardRank == cards[2].CardRank && cards[2].CardRank == cards[3].CardRank);
        for (int i = HoleCardCount - 1; i > 0; i--)
        {
            if (cards[i].CardRank != cards[i - 1].CardRank) continue;
            int points = PairPoints(cards[i].CardRank, trips);
            if (points > 0) return points;
        }
        return 0;
    }

    private static int PairPoints(CardRank rank, bool trips) => rank switch
    {
        CardRank.Ace => trips ? 4 : 8,
        CardRank.King => trips ? 3 : 6,
        CardRank.Queen => trips ? 2 : 5,
        CardRank.Ten or CardRank.Three => trips ? 0 : 1,
        CardRank.Two => trips ? 1 : 2,
        _ => 0,
    };

    /// <summary>
    /// The first suit, in the order the low-first sorted cards meet them, that holds two or three cards and decides:
    /// three cards score only a Jack or better on top, two cards below an Eight end the count.
    /// </summary>
    private static int CountingStep4(PlayingCard[] cards)
    {
        var counts = TmpSuitCounts ??= new int[SuitCount];
        Array.Clear(counts);
        foreach (var card in cards) counts[(int)card.CardSuit]++;
        int visited = 0;
        foreach (var card in cards)
        {
            int suit = (int)card.CardSuit;
            if ((visited & (1 << suit)) != 0) continue;
            visited |= 1 << suit;
            var highest = HighestOfSuit(cards, card.CardSuit);
            if (counts[suit] == 3)
            {
                if (highest is CardRank.Jack or CardRank.Queen) return 1;
                if (highest is CardRank.King or CardRank.Ace) return 2;
            }
            else if (counts[suit] == 2)
            {
                return highest switch
                {
                    CardRank.Eight or CardRank.Nine or CardRank.Ten => 1,
                    CardRank.Jack or CardRank.Queen => 2,
                    CardRank.King => 3,
                    CardRank.Ace => 4,
                    _ => 0,
                };
            }
        }
        return 0;
    }

    private static CardRank HighestOfSuit(PlayingCard[] cards, CardSuit suit)
    {
        var highest = CardRank.Two;
        foreach (var card in cards)
            if (card.CardSuit == suit && card.CardRank > highest) highest = card.CardRank;
        return highest;
    }

    /// <summary>Keeps the first card met of each rank.</summary>
    private static void AddNewRank(List<PlayingCard> lows, PlayingCard card)
    {
        foreach (var kept in lows)
            if (kept.CardRank == card.CardRank) return;
        lows.Add(card);
    }

    /// <summary>Ascending with the Ace lowest.</summary>
    private static int SortLoFnc(PlayingCard a, PlayingCard b) =>
        PlayingCard.AceLoValue(a.CardRank).CompareTo(PlayingCard.AceLoValue(b.CardRank));

    /// <summary>Ascending by rank with the Ace high; stable, so equal ranks keep hole-card order.</summary>
    private static void SortLowFirst(PlayingCard[] cards)
    {
        for (int i = 1; i < cards.Length; i++)
        {
            var card = cards[i];
            int j = i - 1;
            while (j >= 0 && cards[j].CardRank > card.CardRank)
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
