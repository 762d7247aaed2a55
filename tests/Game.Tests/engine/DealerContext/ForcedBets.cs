using PokerPlayObject.PlayerContext;

namespace Game.Tests.PokerPlayObject.DealerContext;

/// <summary>The stand-in players' forced bets, paid as the game's own players pay them.</summary>
internal static class ForcedBets
{
    /// <summary>Pays <paramref name="amount"/>, or the whole stack as all-in when the amount is not below it.</summary>
    public static void Pay(IPlayer player, BetRequestType request, long amount, BetRequestAnswer answer)
    {
        long stack = player.GetChipsCount();
        if (amount >= stack)
        {
            player.ReduceChipsAmount(stack);
            answer(player, BetAnswerType.AllIn, stack);
            return;
        }
        player.ReduceChipsAmount(amount);
        answer(player, request switch
        {
            BetRequestType.Ante => BetAnswerType.Ante,
            BetRequestType.SmallBlind => BetAnswerType.SmallBlind,
            _ => BetAnswerType.BigBlind,
        }, amount);
    }
}
