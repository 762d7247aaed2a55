using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;

/// <summary>Which hole cards a computer player throws away in a Lowball draw.</summary>
public static class LowballDrawPositionsFinder
{
    // Per thread, like the evaluation pool, so parallel test runs never share them.
    [ThreadStatic] private static PlayingCard?[]? _workingCards;

    /// <summary>
    /// Refills <paramref name="positions"/> with as many hole-card positions as the hand's draw need:
    /// the cards that make a pair, a set or quads first, then the highest cards (the Ace high).
    /// </summary>
    public static void FindDrawCardsPositions(IPlayer player, List<int> positions)
    {
        positions.Clear();
        int need = (int)PokerListningLowballStrengthHelper.FindHandStrength(player, out var highHand);
        if (need == 0) return;

        var working = FillWorkingCards(player);
        var category = highHand.GetCombinationType();
        for (int i = 0; i < need; i++)
        {
            PlayingCardHelper.SortPlayingCardArray(working);
            if (PickCard(category, highHand, working, i) is not { } card) break;
            if (LeavesWorkingCards(category)) RemoveCard(working, card);
            positions.Add(PlayingCardHelper.GetPlayerCardPosition(player, card));
        }
    }

    /// <summary>The position of the player's highest card, the Ace high; -1 with no cards.</summary>
    public static int FindHighestCardPosition(IPlayer player)
    {
        var working = FillWorkingCards(player);
        PlayingCardHelper.SortPlayingCardArray(working);
        return working[0] is { } highest ? PlayingCardHelper.GetPlayerCardPosition(player, highest) : -1;
    }

    /// <param name="working">The cards still kept, highest first, the thrown ones cleared to the end.</param>
    private static PlayingCard? PickCard(PokerCombinationType category, PokerCombination highHand, PlayingCard?[] working, int i) =>
        category switch
        {
            // The i-th highest card rather than the high hand's slot i: the high search leads Ace-to-Five
            // with the Five, and keeping the Ace would be the one plainly wrong draw.
            PokerCombinationType.HighCard or PokerCombinationType.Straight or PokerCombinationType.Flush
                or PokerCombinationType.StraightFlush or PokerCombinationType.FlushRoyal => working[i],
            PokerCombinationType.OnePair when i == 0 => highHand.GetCombinationCard(0),
            PokerCombinationType.TwoPair when i is 0 or 1 => highHand.GetCombinationCard(i * 2),
            PokerCombinationType.ThreeOfKind when i is 0 or 1 => highHand.GetCombinationCard(i),
            PokerCombinationType.FullHouse when i is 0 or 1 => highHand.GetCombinationCard(i),
            PokerCombinationType.FullHouse when i == 2 => highHand.GetCombinationCard(3),
            // Three of the four, then the highest card left: throwing all four low quads would keep a high kicker.
            PokerCombinationType.FourOfKind when i < 3 => highHand.GetCombinationCard(i),
            _ => working[0],
        };

    private static bool LeavesWorkingCards(PokerCombinationType category) =>
        category is PokerCombinationType.OnePair or PokerCombinationType.TwoPair
            or PokerCombinationType.ThreeOfKind or PokerCombinationType.FullHouse or PokerCombinationType.FourOfKind;

    private static void RemoveCard(PlayingCard?[] working, PlayingCard card)
    {
        for (int i = 0; i < working.Length; i++)
        {
            if (!ReferenceEquals(working[i], card)) continue;
            working[i] = null;
            return;
        }
    }

    private static PlayingCard?[] FillWorkingCards(IPlayer player)
    {
        var working = _workingCards ??= new PlayingCard?[PokerListningLowballStrengthHelper.LowballCardsCount];
        for (int i = 0; i < working.Length; i++) working[i] = PokerCombinationHelper.GetHoleCard(player, i);
        return working;
    }
}
