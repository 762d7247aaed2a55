/*
 * Finds the best combination and answers from its type, without looking at draws. Two pair and
 * better is settled in GetBehaviourAnswer, while a single pair goes to PairAnswer, whose null
 * means no opinion and leads to FoldOrCheck. PairAnswer refills and sorts _tmpBoard each time, so
 * one instance must not run two calls at once.
 */
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PosflopBehaviour;

/// <summary>Reads only the made hand: raises two pair and better, plays a top or over-pair, calls a cheap pair.</summary>
public class SillyPostflopBehaviour : HoldemBehaviourBase
{
    private readonly PlayingCard?[] _tmpBoard = new PlayingCard?[TableCards.TableCardsCount];

    public SillyPostflopBehaviour() : base(1f, 0.4f, 0.7f) { }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        long call = CappedCall(player, hand);
        var best = PokerCombinationHelper.FindBestCombination(player, hand.TableCards);
        var type = best.GetCombinationType();
        if (type >= PokerCombinationType.TwoPair)
        {
            // Cards 0 and 2 stand for the two paired ranks. On K-K-7-7-2 a player with A-Q holds
            // neither, so both pairs belong to the board and the hand is not raised; three of a
            // kind and better skip this test.
            bool boardPairs = type == PokerCombinationType.TwoPair
                && !AIBehaviourHelper.PlayerHasOneOfCards(player, best.GetCombinationCard(0)!.CardRank)
                && !AIBehaviourHelper.PlayerHasOneOfCards(player, best.GetCombinationCard(2)!.CardRank);
            return boardPairs ? FoldOrCheck(call) : BehaviourAnswerType.Raise;
        }
        if (type == PokerCombinationType.OnePair && PairAnswer(player, hand, best.GetCombinationCard(0)!.CardRank, call) is { } answer)
            return answer;
        return FoldOrCheck(call);
    }

    private BehaviourAnswerType? PairAnswer(IPlayer player, CurrentHand hand, CardRank pairRank, long call)
    {
        for (int i = 0; i < _tmpBoard.Length; i++) _tmpBoard[i] = hand.TableCards.GetTableCard(i);
        PlayingCardHelper.SortPlayingCardArray(_tmpBoard);
        var top = _tmpBoard[0]?.CardRank;
        // Q-Q on J-8-3 raises, while Q-Q on K-8-3 falls through to the price test below. With no
        // board card top is null and a pocket pair raises.
        if (AIBehaviourHelper.IsHasPair(player) && (top is null || player.GetPlayerCard(0)!.CardRank > top)) return BehaviourAnswerType.Raise;
        if (top is { } topRank && AIBehaviourHelper.PlayerHasOneOfCards(player, topRank))
            return GameRandom.Range(0, 3) == 0 ? BehaviourAnswerType.Raise : BehaviourAnswerType.Call;
        // A pair lying wholly on the board fails the rank test and gives null.
        if (call > 0 && AIBehaviourHelper.PlayerHasOneOfCards(player, pairRank) && Odds(call, hand) < 0.3f) return BehaviourAnswerType.Call;
        return null;
    }
}
