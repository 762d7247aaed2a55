using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;

/// <summary>A rough count of the cards that improve an Omaha hand, from the draws of its best two hole cards.</summary>
public static class OmahaCardsAnalizeHelper
{
    public const int FlushAndOpenStraightOuts = 18;
    public const int FlushOuts = 10;
    public const int OpenStraightOuts = 8;
    public const int GutshotOuts = 4;

    /// <summary>Every pair of hole cards is tried with the board as a Hold'em hand would be.</summary>
    public static int GetOutsCount(IPlayer player, TableCards board)
    {
        bool flush = false, open = false, gut = false;
        int count = player.GetCardsCount();
        for (int i = 0; i < count; i++)
        for (int j = i + 1; j < count; j++)
        {
            var first = player.GetPlayerCard(i);
            var second = player.GetPlayerCard(j);
            flush |= PokerCombinationHelper.IsFlushDrawCombination(first, second, board);
            int street = PokerCombinationHelper.IsStreetDrawCombination(first, second, board);
            open |= street == 2;
            gut |= street == 1;
        }
        if (flush) return open ? FlushAndOpenStraightOuts : FlushOuts;
        if (open) return OpenStraightOuts;
        return gut ? GutshotOuts : 0;
    }
}
