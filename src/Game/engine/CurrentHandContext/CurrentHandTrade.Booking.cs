using PokerPlayObject.PlayerContext;

namespace PokerPlayObject.CurrentHandContext;

public partial class CurrentHandTrade
{
    // Each player's stack when the hand started or its last answer was booked.
    private readonly Dictionary<IPlayer, long> _stacksBeforeAnswer = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Books a player's answer by what its stack paid, so no chip is created or lost whatever the player reports:
    /// the chips booked are those that left the stack since the player's last answer (or the hand's start), never
    /// more than the stack held, and only when that is unknown the chips reported. An answer that leaves the
    /// stack empty is booked all-in, an all-in takes what the player kept back, a call short of the highest bet is
    /// completed from the stack (all-in when the stack cannot cover it), and chips put in beyond a call, or with a
    /// check or a fold, go back to the stack. A raise below the minimum raise is lifted to it (all-in when the
    /// stack cannot cover it) and, under a pot limit, no raise or all-in goes past the pot after calling. Forced
    /// bets never move the turn, even when they go all-in. Returns the answer booked; <paramref name="bookedChips"/> the chips it put in.
    /// </summary>
    public BetAnswerType BookAnswer(IPlayer player, BetAnswerType answerType, long chips, out long bookedChips)
    {
        long stack = player.GetChipsCount();
        // What left the stack is what the answer put in. Unknown after a restore, or when the stack has grown since
        // it was noted, the report is all there is to go by.
        chips = _stacksBeforeAnswer.TryGetValue(player, out long known) && known >= stack
            ? known - stack
            : Math.Max(chips, 0);
        var booked = answerType;
        switch (answerType)
        {
            case BetAnswerType.Fold:
                ReturnToStack(player, ref chips, chips);
                PlayerFold(player);
                break;
            case BetAnswerType.Check:
                ReturnToStack(player, ref chips, chips);
                PlayerCheck(player);
                break;
            case BetAnswerType.AllIn:
                chips += TakeFromStack(player, stack);
                // Under a pot limit a stack beyond the pot after calling is a raise of the pot; the rest goes back.
                if (Limits.PotLimit && GetPlayerBetAmount(player) + chips > PotLimitMaxTotal(player))
                    booked = BookCallOrRaise(player, BetAnswerType.Raise, ref chips);
                else PlayerAllIn(player, chips);
                break;
            case BetAnswerType.Call or BetAnswerType.Raise:
                booked = BookCallOrRaise(player, answerType, ref chips);
                break;
            case BetAnswerType.SmallBlind or BetAnswerType.BigBlind or BetAnswerType.Ante:
                if (player.GetChipsCount() == 0 && chips > 0)
                {
                    booked = BetAnswerType.AllIn;
                    ForcedAllIn(player, chips);
                }
                else if (answerType == BetAnswerType.Ante) PlayerAnte(player, chips);
                else SetBlind(player, chips);
                break;
            default:
                chips = 0;
                break;
        }
        _stacksBeforeAnswer[player] = player.GetChipsCount();
        bookedChips = chips;
        return booked;
    }

    /// <summary>
    /// A raise is lifted to the minimum raise and held to the pot limit, a call is made exact; the chips come from
    /// or go back to the stack, and an answer that empties the stack is all-in.
    /// </summary>
    private BetAnswerType BookCallOrRaise(IPlayer player, BetAnswerType answerType, ref long chips)
    {
        long own = GetPlayerBetAmount(player);
        bool raises = answerType == BetAnswerType.Raise && own + chips > _maxBet;
        if (raises)
        {
            long wanted = LegalRaiseTotal(player, own + chips) - own;
            if (chips > wanted) ReturnToStack(player, ref chips, chips - wanted);
            else chips += TakeFromStack(player, wanted - chips);
            raises = own + chips > _maxBet;
        }
        // Putting in the whole stack is all-in, whatever the answer said.
        else if (player.GetChipsCount() > 0)
        {
            long due = GetPlayerBetMustCallAmount(player);
            // A call above the highest bet would leave the round unable to close.
            if (chips > due) ReturnToStack(player, ref chips, chips - due);
            else chips += TakeFromStack(player, due - chips);
        }
        if (player.GetChipsCount() == 0 && chips > 0)
        {
            PlayerAllIn(player, chips);
            return BetAnswerType.AllIn;
        }
        if (raises)
        {
            PlayerRaise(player, chips);
            return BetAnswerType.Raise;
        }
        PlayerCall(player, chips);
        return BetAnswerType.Call;
    }

    private void NoteStacks(List<IPlayer> players)
    {
        _stacksBeforeAnswer.Clear();
        foreach (var player in players) _stacksBeforeAnswer[player] = player.GetChipsCount();
    }

    private static void ReturnToStack(IPlayer player, ref long chips, long excess)
    {
        if (excess <= 0) return;
        player.AddChips(excess);
        chips -= excess;
    }

    /// <summary>Takes up to <paramref name="wanted"/> chips from the stack; returns the chips taken.</summary>
    private static long TakeFromStack(IPlayer player, long wanted)
    {
        long taken = Math.Min(Math.Max(wanted, 0), player.GetChipsCount());
        if (taken > 0) player.ReduceChipsAmount(taken);
        return taken;
    }

    /// <summary>A forced bet that empties the stack: all-in, leaving the turn and the close where they were.</summary>
    private void ForcedAllIn(IPlayer player, long chips)
    {
        long total = GetPlayerBetAmount(player) + chips;
        SetBet(player, PlayerBetType.AllIn, total);
        _maxBet = Math.Max(_maxBet, total);
        RemoveFromLivePot(player);
        _lastRaisePlayer = player;
        _raiseCount++;
    }
}
