using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;

/// <summary>When a made Omaha hand is worth a raise, judged against the flop it came from.</summary>
internal static class OmahaMadeHands
{
    /// <summary>The category of the three flop cards alone: OnePair or ThreeOfKind tells a paired or trips flop.</summary>
    public static PokerCombinationType FlopCategory(TableCards board) =>
        PokerCombinationHelper.FindBestCombination(board.GetTableCard(0), board.GetTableCard(1), board.GetTableCard(2),
            null, null, null, null).GetCombinationType();

    /// <summary>On the flop: a straight or better, or two pair or a set that the board does not pair for everyone.</summary>
    public static bool RaisesOnFlop(PokerCombinationType best, PokerCombinationType flop) =>
        best >= PokerCombinationType.Straight
        || (best is (PokerCombinationType.TwoPair or PokerCombinationType.ThreeOfKind) && flop == PokerCombinationType.HighCard);

    /// <summary>On the turn and river: better than two pair, unless it is only the trips the flop brought.</summary>
    public static bool RaisesLater(PokerCombinationType best, PokerCombinationType flop) =>
        best > PokerCombinationType.TwoPair
        && !(best == PokerCombinationType.ThreeOfKind && flop == PokerCombinationType.ThreeOfKind);
}
