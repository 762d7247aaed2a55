/*
 * Supplies only the decision: AIPlayer calls DecideBet when a Bet request arrives and delivers the
 * result after the think time.
 */
using Platform;

namespace PokerPlayObject.PlayerContext;

/// <summary>A computer player that mostly calls, sometimes raises one big blind and otherwise folds.</summary>
public class MockPlayer : AIPlayer
{
    public MockPlayer(string name, long chips, int skill) : base(name, chips, skill) { }

    public override PlayerType GetPlayerType() => PlayerType.MockPlayer;

    protected override (BetAnswerType Answer, long Chips) DecideBet()
    {
        long call = GetCallAmount(GetCurrentHand());
        long amount = call;
        if (GameRandom.Range(0, 10) == 0) amount = call + GetBigBlind();
        // Tested before the fold roll, so a stack that the amount would use up goes all-in and
        // never folds. A raise amount includes the call: call 20 and big blind 10 give 30.
        if (amount >= PlayerChips.Amount) return (BetAnswerType.AllIn, PlayerChips.Amount);
        if (amount != 0 && GameRandom.Range(0, 3) != 0)
            return amount != call ? (BetAnswerType.Raise, amount) : (BetAnswerType.Call, amount);
        return amount != 0 ? (BetAnswerType.Fold, 0) : (BetAnswerType.Check, 0);
    }
}
