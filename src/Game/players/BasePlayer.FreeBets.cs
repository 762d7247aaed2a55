namespace PokerPlayObject.PlayerContext;

public partial class BasePlayer
{
    /// <summary>Pays what is needed to call, or the whole stack as AllIn when that is not more.</summary>
    protected void AnswerCall(BetRequestAnswer answer, long call)
    {
        if (call >= PlayerChips.Amount)
        {
            PlayerAllIn(answer);
            return;
        }
        PlayerChips.ReduceAmount(call);
        answer(this, BetAnswerType.Call, call);
    }

    /// <summary>
    /// A raise of <paramref name="chips"/> added now: the whole stack or more is AllIn, one that leaves the round
    /// bet below the highest is the call.
    /// </summary>
    protected void AnswerRaise(BetRequestAnswer answer, long chips)
    {
        var trade = GetCurrentHand().CurrentHandTrade;
        // A negative amount would add chips to the stack; it can only mean the bare call.
        chips = Math.Max(0, chips);
        if (chips >= PlayerChips.Amount) PlayerAllIn(answer);
        else if (trade.GetPlayerBetAmount(this) + chips < trade.MaxBet) AnswerCall(answer, trade.GetPlayerBetMustCallAmount(this));
        else
        {
            PlayerChips.ReduceAmount(chips);
            answer(this, BetAnswerType.Raise, chips);
        }
    }
}
