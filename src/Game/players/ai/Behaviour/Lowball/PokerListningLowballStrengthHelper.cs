using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;

/// <summary>How many cards a Lowball hand wants to draw.</summary>
public static class PokerListningLowballStrengthHelper
{
    public const int LowballCardsCount = 5;

    /// <summary>
    /// Pat is a Nine-high or lower hand with no pair, straight or flush (the Ace counts high); otherwise
    /// the fewer distinct ranks from Two to Nine the hand keeps, the more it draws.
    /// </summary>
    public static PokerListningLowballStrengthType FindHandStrength(IPlayer player) => FindHandStrength(player, out _);

    /// <param name="highHand">The best high hand of the five cards, a pooled evaluation.</param>
    internal static PokerListningLowballStrengthType FindHandStrength(IPlayer player, out PokerCombination highHand)
    {
        highHand = PokerCombinationHelper.FindBestCombination(PokerCombinationHelper.GetHoleCard(player, 0),
            PokerCombinationHelper.GetHoleCard(player, 1), PokerCombinationHelper.GetHoleCard(player, 2),
            PokerCombinationHelper.GetHoleCard(player, 3), PokerCombinationHelper.GetHoleCard(player, 4), null, null);
        if (highHand.GetCombinationType() == PokerCombinationType.HighCard
            && highHand.GetCombinationCard(0) is { } top && top.CardRank <= CardRank.Nine)
            return PokerListningLowballStrengthType.PatHands;

        int lowRanks = 0;
        for (int i = 0; i < LowballCardsCount; i++)
            if (PokerCombinationHelper.GetHoleCard(player, i) is { CardRank: <= CardRank.Nine } card)
                lowRanks |= 1 << (int)card.CardRank;

        return System.Numerics.BitOperations.PopCount((uint)lowRanks) switch
        {
            >= 4 => PokerListningLowballStrengthType.DrawOneHand,
            3 => PokerListningLowballStrengthType.DrawTwoHand,
            2 => PokerListningLowballStrengthType.DrawThreeHand,
            _ => PokerListningLowballStrengthType.GarbageHand,
        };
    }
}
