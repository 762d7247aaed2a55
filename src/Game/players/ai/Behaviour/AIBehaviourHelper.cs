using Core.Context;
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

/// <summary>
/// What the behaviours share: the no-limit raise size, the Hold'em starting-hand chart, the after-flop
/// classes and small tests on hole cards 0 and 1. Main thread only: the classifiers share one scratch board.
/// </summary>
public static partial class AIBehaviourHelper
{
    public const string BigBlindService = TournamentContext.TournamentEventIds.CurrentLargeBlind;

    private static readonly ZEPQuestionSystem QuestionSystem = ZEPQuestionSystem.Instance;

    /// <summary>Raise gets the no-limit size drawn from [from, to] of the pot, Call the call amount, anything else 0.</summary>
    public static long StandardRaizeValueCalculator(IPlayer player, CurrentHand hand, BehaviourAnswerType answer, float from, float to) =>
        ValueFor(player, hand, answer, from, to, capToPot: false);

    /// <summary>
    /// The chips added now, call included: a whole number of big blinds, at least one above the call
    /// rounded down to big blinds.
    /// </summary>
    public static long CalculateRaizeAmount(CurrentHand hand, IPlayer player, float from, float to) =>
        RaiseSize(hand, player, from, to, capToPot: false);

    /// <summary>A Raise is turned into a Call (or a Check with nothing to call) one time in four.</summary>
    public static BehaviourAnswerType StandardRaiseRandomiser(IPlayer player, CurrentHand hand, BehaviourAnswerType answer)
    {
        if (answer != BehaviourAnswerType.Raise) return answer;
        if (hand.TradeRound is < TradeRound.PreflopTrade or > TradeRound.RiverTrade) return answer;
        if (GameRandom.Range(0, 4) != 0) return answer;
        return hand.CurrentHandTrade.GetPlayerBetMustCallAmount(player) > 0 ? BehaviourAnswerType.Call : BehaviourAnswerType.Check;
    }

    /// <summary>The higher of hole cards 0 and 1, card 1 on equal ranks; none while either is missing.</summary>
    public static PlayingCard? GetHighestCard(IPlayer player) =>
        player.GetPlayerCard(0) is { } first && player.GetPlayerCard(1) is { } second
            ? PlayingCardHelper.GetHigherCard(first, second)
            : null;

    public static bool IsHasPair(IPlayer player) =>
        player.GetPlayerCard(0) is { } first && player.GetPlayerCard(1) is { } second && first.CardRank == second.CardRank;

    public static bool IsHasCardSuited(IPlayer player) =>
        player.GetPlayerCard(0) is { } first && player.GetPlayerCard(1) is { } second && first.CardSuit == second.CardSuit;

    public static bool PlayerHasOneOfCards(IPlayer player, CardRank rank) =>
        player.GetPlayerCard(0)?.CardRank == rank || player.GetPlayerCard(1)?.CardRank == rank;

    /// <summary>Hole card 1's rank when hole card 0 has <paramref name="rank"/>, else hole card 0's.</summary>
    /// <exception cref="InvalidOperationException">The card asked for is not dealt.</exception>
    public static CardRank GetAnotherCardRank(IPlayer player, CardRank rank)
    {
        var first = player.GetPlayerCard(0) ?? throw new InvalidOperationException("The player holds no hole card 0.");
        if (first.CardRank != rank) return first.CardRank;
        return (player.GetPlayerCard(1) ?? throw new InvalidOperationException("The player holds no hole card 1.")).CardRank;
    }

    /// <summary>The players who can still act in the hand: those of the live pot, 0 before the hand has a pot.</summary>
    public static int GetTradePlayersCount(CurrentHand hand)
    {
        var trade = hand.CurrentHandTrade;
        return trade.GetBanksCount() > 0 ? trade.GetTradeBank(0).PlayersInBank.Count : 0;
    }

    internal static long ValueFor(IPlayer player, CurrentHand hand, BehaviourAnswerType answer, float from, float to, bool capToPot) =>
        answer switch
        {
            BehaviourAnswerType.Raise => RaiseSize(hand, player, from, to, capToPot),
            BehaviourAnswerType.Call => hand.CurrentHandTrade.GetPlayerBetMustCallAmount(player),
            _ => 0,
        };

    internal static long RaiseSize(CurrentHand hand, IPlayer player, float from, float to, bool capToPot)
    {
        long bigBlind = QuestionSystem.Question<long>(BigBlindService);
        var trade = hand.CurrentHandTrade;
        long pot = trade.GetTotalChipsInTradeAmount();
        long call = trade.GetPlayerBetMustCallAmount(player);
        // Without a big blind in force the sizes count single chips instead of dividing by nothing.
        long unit = bigBlind > 0 ? bigBlind : 1;
        float share = GameRandom.Range(from, to);
        long k = (long)(share * pot) / unit;
        if (k <= 1) k = 1;
        long m = call / unit;
        if (k < m + 1) return (m + 2) * unit;
        return capToPot ? Math.Min(k * unit, pot + call) : k * unit;
    }
}
