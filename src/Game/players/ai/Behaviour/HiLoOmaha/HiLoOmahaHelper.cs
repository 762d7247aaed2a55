using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha;

/// <summary>Board tests of Omaha Hi-Lo.</summary>
public static class HiLoOmahaHelper
{
    /// <summary>Three different low ranks (Eight or lower, or an Ace) on the board, so a low can be made with two hole cards.</summary>
    public static bool TableCardsCanContainLowCombination(TableCards board)
    {
        // One bit per low rank, the Ace below the Two.
        int lowRanks = 0;
        for (int i = 0; i < TableCards.TableCardsCount; i++)
        {
            if (board.GetTableCard(i) is not { } card) continue;
            int value = PlayingCard.AceLoValue(card.CardRank);
            if (value <= (int)CardRank.Eight) lowRanks |= 1 << (value + 1);
        }
        return int.PopCount(lowRanks) > 2;
    }
}
