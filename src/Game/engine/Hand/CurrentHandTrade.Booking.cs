using PokerPlayObject.PlayerContext;

namespace PokerPlayObject.CurrentHandContext;

public partial class CurrentHandTrade
{
    // Each player's stack when the hand started or its last answer was booked: the most an answer can put in.
    private readonly Dictionary<IPlayer, long> _stacksBeforeAnswer = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Books a player's answer by what its stack can pay, so no chip is created or lost whatever the player
    /// reports. The chips are clamped to the stack the player held before answering; an answer that leaves the
    /// stack empty is booked all-in, an all-in takes what the player kept back, and a call short of the highest
    /// bet is completed from the stack (all-in when the stack cannot cover it). Forced bets never move the turn,
    /// even when they go all-in. Returns the answer booked; <paramref name="bookedChips"/> the chips it put in.
    /// </summary>
    public BetAnswerType BookAnswer(IPlayer player, BetAnswerType answerType, long chips, out long bookedChips)
    {
        long stack = player.GetChipsCount();
        // Unknown after a restore, or grown since it was noted: the report is all there is to go by.
        long before = _stacksBeforeAnswer.TryGetValue(player, out long known) && known >= stack
            ? known
            : stack + Math.Max(chips, 0);
        chips = Math.Clamp(chips, 0, before);
        var booked = answerType;
        switch (answerType)
        {
            case BetAnswerType.Fold:
                chips = 0;
                PlayerFold(player);
                break;
            case BetAnswerType.Check:
                chips = 0;
                PlayerCheck(player);
                break;
            case BetAnswerType.AllIn:
                chips += TakeFromStack(player, stack);
                PlayerAllIn(player, chips);
                break;
            case BetAnswerType.Call or BetAnswerType.Raise:
                bool raises = answerType == BetAnswerType.Raise && GetPlayerBetAmount(player) + chips > _maxBet;
                if (!raises) chips += TakeFromStack(player, GetPlayerBetMustCallAmount(player) - chips);
                if (player.GetChipsCount() == 0 && chips > 0)
                {
                    booked = BetAnswerType.AllIn;
                    PlayerAllIn(player, chips);
                }
                else if (raises) PlayerRaise(player, chips);
                else
                {
                    booked = BetAnswerType.Call;
                    PlayerCall(player, chips);
                }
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

    private void NoteStacks(IEnumerable<IPlayer> players)
    {
        _stacksBeforeAnswer.Clear();
        foreach (var player in players) _stacksBeforeAnswer[player] = player.GetChipsCount();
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
