/*
 * Grades a two-card hand against the board in two independent ways: by what it has already made
 * and by what it may still draw to. Both entry points find the best combination first, then
 * compare hole cards with the two highest board ranks taken from a sorted copy of the board. That
 * copy lives in one per-thread array which the next classification refills, so a result of
 * SortBoard must be used up before another call.
 */
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

public static partial class AIBehaviourHelper
{
    /// <summary>
    /// Rank given to an undealt board place, so top and next can be compared without null tests; it
    /// must not be cast to CardRank and looked up.
    /// </summary>
    private const int NoRank = -1;

    // Overwritten by every classification; per thread like the evaluation pool, so parallel test runs do not share it.
    [ThreadStatic] private static PlayingCard?[]? TmpFlopCards;

    /// <summary>The made-hand class of hole cards 0 and 1 with the board; FoldHand without both hole cards.</summary>
    public static PsAfterFlopHandType GetAfterFlopHandStrongType(IPlayer player, CurrentHand hand)
    {
        if (player.GetPlayerCard(0) is not { } first || player.GetPlayerCard(1) is null) return PsAfterFlopHandType.FoldHand;
        var best = PokerCombinationHelper.FindBestCombination(player, hand.TableCards);
        switch (best.GetCombinationType())
        {
            case PokerCombinationType.HighCard:
                return PsAfterFlopHandType.FoldHand;
            case PokerCombinationType.OnePair:
                return OnePairStrength(player, first, CardAt(best, 0), SortBoard(hand));
            case PokerCombinationType.TwoPair:
                // Only the rank at position 0 counts: if the hole cards lack it, two pair is
                // graded FoldHand even when the other pair uses one.
                return PlayerHasOneOfCards(player, CardAt(best, 0)) ? PsAfterFlopHandType.StrongReadyHand : PsAfterFlopHandType.FoldHand;
            case PokerCombinationType.ThreeOfKind:
                // Trips lying wholly on the board are shared by everyone, hence the weaker class.
                return PlayerHasOneOfCards(player, CardAt(best, 0)) ? PsAfterFlopHandType.StrongReadyHand : PsAfterFlopHandType.WeakReadyHand;
            // Straights and better are strong without testing whether a hole card takes part.
            default:
                return PsAfterFlopHandType.StrongReadyHand;
        }
    }

    /// <summary>The drawing class of hole cards 0 and 1 with the board; FoldHand without both hole cards.</summary>
    public static PsAfterFlopHandType GetAfterFlopHandDrawType(IPlayer player, CurrentHand hand)
    {
        if (player.GetPlayerCard(0) is not { } first || player.GetPlayerCard(1) is not { } second) return PsAfterFlopHandType.FoldHand;
        var table = hand.TableCards;
        bool flush = PokerCombinationHelper.IsFlushDrawCombination(first, second, table);
        int street = PokerCombinationHelper.IsStreetDrawCombination(first, second, table);
        var best = PokerCombinationHelper.FindBestCombination(player, table);
        bool onePair = best.GetCombinationType() == PokerCombinationType.OnePair;
        var board = SortBoard(hand);
        int top = RankOf(board[0]), next = RankOf(board[1]);

        if (flush)
        {
            // Here a pair lying on the board also lifts the flush draw, since the hole cards are
            // not checked.
            if (street > 0 || onePair) return PsAfterFlopHandType.StrongDraw;
            if (top < (int)first.CardRank && next < (int)second.CardRank) return PsAfterFlopHandType.StrongDraw;
            // Two suited hole cards suffice; otherwise a Jack or better is needed. The
            // null-forgiving operator holds because both cards were checked on entry.
            return first.CardSuit == second.CardSuit || GetHighestCard(player)!.CardRank >= CardRank.Jack
                ? PsAfterFlopHandType.MiddleDraw
                : PsAfterFlopHandType.FoldHand;
        }
        if (street == 2) return PsAfterFlopHandType.MiddleDraw;
        if (street == 1)
        {
            if (top >= (int)first.CardRank) return PsAfterFlopHandType.WeakDraw;
            return next < (int)second.CardRank ? PsAfterFlopHandType.MiddleDraw : PsAfterFlopHandType.WeakDraw;
        }
        // Without a flush or straight draw, a pair is worth a weak draw only if a hole card is
        // part of it.
        if (onePair) return PlayerHasOneOfCards(player, CardAt(best, 0)) ? PsAfterFlopHandType.WeakDraw : PsAfterFlopHandType.FoldHand;
        return PsAfterFlopHandType.FoldHand;
    }

    private static PsAfterFlopHandType OnePairStrength(IPlayer player, PlayingCard first, CardRank pairRank, PlayingCard?[] board)
    {
        int top = RankOf(board[0]), next = RankOf(board[1]);
        bool pocket = IsHasPair(player);
        bool topPair = top != NoRank && PlayerHasOneOfCards(player, (CardRank)top);
        // Top pair or over-pair. On K 8 3, A K has kicker Ace and is strong, K 9 is middle, K 7 is
        // weak; pocket Jacks on a Ten-high board are middle.
        if (topPair || (pocket && (int)first.CardRank > top))
        {
            // An over-pair's kicker is the pair itself.
            var kicker = topPair ? GetAnotherCardRank(player, (CardRank)top) : first.CardRank;
            if (kicker > CardRank.Queen) return PsAfterFlopHandType.StrongReadyHand;
            return kicker < CardRank.Eight ? PsAfterFlopHandType.WeakReadyHand : PsAfterFlopHandType.MiddleReadyHand;
        }
        if (!PlayerHasOneOfCards(player, pairRank)) return PsAfterFlopHandType.FoldHand;
        // Below top pair, the pair must at least match the second board rank: on K 8 3, pocket
        // Queens are weak but ready, while pocket Fives fold.
        if ((int)pairRank >= next)
            return pocket || first.CardRank > CardRank.Nine ? PsAfterFlopHandType.WeakReadyHand : PsAfterFlopHandType.FoldHand;
        return PsAfterFlopHandType.FoldHand;
    }

    /// <summary>The board in the scratch array, highest rank first, undealt places last.</summary>
    private static PlayingCard?[] SortBoard(CurrentHand hand)
    {
        // Created on first use per thread, because a ThreadStatic initialiser would run on one
        // thread only.
        var cards = TmpFlopCards ??= new PlayingCard?[TableCards.TableCardsCount];
        for (int i = 0; i < cards.Length; i++) cards[i] = hand.TableCards.GetTableCard(i);
        PlayingCardHelper.SortPlayingCardArray(cards);
        return cards;
    }

    private static int RankOf(PlayingCard? card) => card is null ? NoRank : (int)card.CardRank;

    /// <summary>
    /// Throws rather than grading a hand whose combination has no card at that position.
    /// </summary>
    private static CardRank CardAt(PokerCombination combination, int position) =>
        (combination.GetCombinationCard(position) ?? throw new InvalidOperationException("A built hand lacks a deciding card.")).CardRank;
}
