using PokerPlayObject.PlayerContext;

namespace PokerPlayObject.CurrentHandContext;

public partial class CurrentHandTrade
{
    // The size of the round's last full bet or raise, which the next raise must at least match. An all-in that
    // raises by less leaves it as it was.
    private long _raiseStep;

    /// <summary>The limits every answer is booked under; the dealer sets them for the hand being played.</summary>
    public BettingLimits Limits { get; set; }

    /// <summary>
    /// The smallest round total a raise may reach: the highest bet plus the round's last full bet or raise, and
    /// never less than one big blind above it (so a bet is at least the big blind).
    /// </summary>
    public long MinRaiseTotal(long bigBlind) => _maxBet + Math.Max(_raiseStep, Math.Max(bigBlind, 0));

    /// <summary>
    /// The largest round total a pot-limit raise of <paramref name="player"/> may reach: the highest bet plus the
    /// pot after calling, and never less than the minimum raise (a bet of the big blind into an empty pot).
    /// </summary>
    public long PotLimitMaxTotal(IPlayer player) =>
        Math.Max(_maxBet + GetTotalChipsInTradeAmount() + GetPlayerBetMustCallAmount(player), MinRaiseTotal(Limits.BigBlind));

    /// <summary>Notes a new highest bet; only a raise by at least the current step becomes the step for the next.</summary>
    private void NoteRaise(long total)
    {
        long step = total - _maxBet;
        if (step >= Math.Max(_raiseStep, Limits.BigBlind)) _raiseStep = step;
    }

    /// <summary>
    /// The round total a raise to <paramref name="total"/> is booked at: lifted to the minimum raise and, under a
    /// pot limit, held to the pot after calling.
    /// </summary>
    private long LegalRaiseTotal(IPlayer player, long total)
    {
        total = Math.Max(total, MinRaiseTotal(Limits.BigBlind));
        return Limits.PotLimit ? Math.Min(total, PotLimitMaxTotal(player)) : total;
    }
}
