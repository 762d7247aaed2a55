using System.Numerics;
using System.Runtime.CompilerServices;
using Core.I18N;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext;

public static class PokerCombinationHelper
{
    private const int NoRank = -1000;
    private const int DrawCardCount = 7;

    private static Dictionary<PokerCombinationType, string>? CombinationDescription;

    // Scratch for the draw tests; per thread, like the pool, so parallel test runs do not share them.
    [ThreadStatic] private static PlayingCard?[]? TmpPlayingCard;
    [ThreadStatic] private static int[]? CardRanks;
    [ThreadStatic] private static int[]? TmpCardRanks;

    /// <summary>
    /// The best high hand of up to seven cards (any may be empty), as the categories tried from the
    /// Royal Flush down would find it: the hand's strength is found from its rank masks and only the
    /// category it names is built, from one pooled evaluation of that category.
    /// </summary>
    public static PokerCombination FindBestCombination(PlayingCard? c1, PlayingCard? c2,
        PlayingCard? t0, PlayingCard? t1, PlayingCard? t2, PlayingCard? t3, PlayingCard? t4)
    {
        int key = HandStrength.Evaluate(c1, c2, t0, t1, t2, t3, t4, out ulong set, out int count);
        // A card given twice: the classes count it twice, and their search is what the key came from.
        if (BitOperations.PopCount(set) != count) return FindBestCombinationByCategories(c1, c2, t0, t1, t2, t3, t4);
        return Build(PokerCombinationPool.Take(HandStrength.CategoryOf(key)), key, set, count, c1, c2, t0, t1, t2, t3, t4);
    }

    /// <summary>The hand of the cards whose strength key is <paramref name="key"/>, built in one pooled evaluation.</summary>
    internal static PokerCombination BuildCombination(int key, PlayingCard? c1, PlayingCard? c2,
        PlayingCard? t0, PlayingCard? t1, PlayingCard? t2, PlayingCard? t3, PlayingCard? t4)
        => BuildCombination(PokerCombinationPool.Take(HandStrength.CategoryOf(key)), key, c1, c2, t0, t1, t2, t3, t4);

    /// <summary>
    /// Builds the cards into <paramref name="target"/>, an evaluation of the key's category, and returns it; cards
    /// the key cannot take are left to the top-down search, whose pooled result is returned instead.
    /// </summary>
    internal static PokerCombination BuildCombination(PokerCombination target, int key, PlayingCard? c1, PlayingCard? c2,
        PlayingCard? t0, PlayingCard? t1, PlayingCard? t2, PlayingCard? t3, PlayingCard? t4)
    {
        ulong set = 0;
        int count = 0;
        Count(ref set, ref count, c1);
        Count(ref set, ref count, c2);
        Count(ref set, ref count, t0);
        Count(ref set, ref count, t1);
        Count(ref set, ref count, t2);
        Count(ref set, ref count, t3);
        Count(ref set, ref count, t4);
        if (BitOperations.PopCount(set) != count) return BuildByClass(target, c1, c2, t0, t1, t2, t3, t4);
        return Build(target, key, set, count, c1, c2, t0, t1, t2, t3, t4);
    }

    /// <summary>The cards, all different, into the target: straight from the ranks, by the class's steps on the stack, or by the class.</summary>
    private static PokerCombination Build(PokerCombination target, int key, ulong set, int count, PlayingCard? c1, PlayingCard? c2,
        PlayingCard? t0, PlayingCard? t1, PlayingCard? t2, PlayingCard? t3, PlayingCard? t4)
    {
        if (GroupedHandFill.TryFill(target, key, HandStrength.RanksOf(set), count, c1, c2, t0, t1, t2, t3, t4)) return target;
        var cards = new SevenSlots();
        (cards[0], cards[1], cards[2], cards[3], cards[4], cards[5], cards[6]) = (c1, c2, t0, t1, t2, t3, t4);
        if (SlotFill.TryFill(target, key, ref cards)) return target;
        return BuildByClass(target, c1, c2, t0, t1, t2, t3, t4);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Count(ref ulong set, ref int count, PlayingCard? card)
    {
        if (card is null) return;
        set |= card.Bit;
        count++;
    }

    private static PokerCombination BuildByClass(PokerCombination target, PlayingCard? c1, PlayingCard? c2,
        PlayingCard? t0, PlayingCard? t1, PlayingCard? t2, PlayingCard? t3, PlayingCard? t4)
    {
        target.SetCards(c1, c2, t0, t1, t2, t3, t4);
        return target.IsCombinationBuilded ? target : FindBestCombinationByCategories(c1, c2, t0, t1, t2, t3, t4);
    }

    /// <summary>
    /// The search by the combination classes themselves: every category from the Royal Flush down is
    /// built until one holds. Slow; it serves cards the strength key cannot take (one card given twice).
    /// </summary>
    internal static PokerCombination FindBestCombinationByCategories(PlayingCard? c1, PlayingCard? c2,
        PlayingCard? t0, PlayingCard? t1, PlayingCard? t2, PlayingCard? t3, PlayingCard? t4)
    {
        for (var type = PokerCombinationType.FlushRoyal; type > PokerCombinationType.HighCard; type--)
        {
            var combination = PokerCombinationPool.GetPokerCombination(type, c1, c2, t0, t1, t2, t3, t4);
            if (combination.IsCombinationBuilded) return combination;
        }
        return PokerCombinationPool.GetPokerCombination(PokerCombinationType.HighCard, c1, c2, t0, t1, t2, t3, t4);
    }

    /// <summary>The best five of two hole cards and board positions 0-4, undealt ones empty.</summary>
    public static PokerCombination FindBestCombination(PlayingCard? firstCard, PlayingCard? secondCard, TableCards tableCards) =>
        FindBestCombination(firstCard, secondCard, tableCards.GetTableCard(0), tableCards.GetTableCard(1),
            tableCards.GetTableCard(2), tableCards.GetTableCard(3), tableCards.GetTableCard(4));

    /// <summary>The Hold'em hand: the player's hole cards 0 and 1 with the board.</summary>
    public static PokerCombination FindBestCombination(IPlayer player, TableCards tableCards) =>
        FindBestCombination(GetHoleCard(player, 0), GetHoleCard(player, 1), tableCards);

    /// <summary>
    /// The best hand among the players' under the strategy; of equal hands the earlier player's. Null
    /// for no players. The best so far is kept as an unpooled copy: an Omaha evaluation uses up to 60
    /// pooled objects of a category, so a few more players would overwrite a pooled one.
    /// </summary>
    public static PokerCombination? FindBestCombination(ICollection<IPlayer> players, TableCards table,
        IFindBestCombinationStrategy strategy)
    {
        PokerCombination? best = null;
        foreach (var player in players)
        {
            var hand = strategy.FindBestCombination(player, table);
            if (best is null || hand.CompareCombination(best) > 0) best = hand.Copy();
        }
        return best;
    }

    /// <summary>Four or more cards of a hole card's suit among the board and both hole cards; a made flush counts too.</summary>
    public static bool IsFlushDrawCombination(PlayingCard? firstCard, PlayingCard? secondCard, TableCards tableCards)
    {
        var cards = TmpPlayingCard ??= new PlayingCard?[DrawCardCount];
        for (int i = 0; i < TableCards.TableCardsCount; i++) cards[i] = tableCards.GetTableCard(i);
        cards[5] = firstCard;
        cards[6] = secondCard;
        return SuitCount(cards, firstCard) >= 4 || SuitCount(cards, secondCard) >= 4;
    }

    /// <summary>
    /// For each rank added to the board and the two hole cards, the runs of five ranks rising by one
    /// in the sorted eight; summed over the thirteen ranks. The Ace counts only high, and a repeated
    /// rank breaks a run, so a made straight does not count for a rank inside it.
    /// </summary>
    public static int IsStreetDrawCombination(PlayingCard? firstCard, PlayingCard? secondCard, TableCards tableCards)
    {
        var ranks = CardRanks ??= new int[DrawCardCount + 1];
        var sorted = TmpCardRanks ??= new int[DrawCardCount + 1];
        for (int i = 0; i < TableCards.TableCardsCount; i++) ranks[i] = RankOf(tableCards.GetTableCard(i));
        ranks[5] = RankOf(firstCard);
        ranks[6] = RankOf(secondCard);
        int count = 0;
        for (var rank = CardRank.Two; rank <= CardRank.Ace; rank++)
        {
            ranks[DrawCardCount] = (int)rank;
            Array.Copy(ranks, sorted, sorted.Length);
            Array.Sort(sorted);
            for (int start = 0; start + PokerCombination.CombinationCardCount <= sorted.Length; start++)
                if (IsRun(sorted, start)) count++;
        }
        return count;
    }

    /// <summary>
    /// The category's description in the language of the locale table. The table is kept once the
    /// locale texts are loaded; a hand is often evaluated before that, and a table read then would hold
    /// the ids for good. Empty for the two low kinds, which have none.
    /// </summary>
    public static string GetPokerCombinationDescription(PokerCombinationType type)
    {
        var table = CombinationDescription ?? ReadDescriptions();
        return table.TryGetValue(type, out var text) ? text : string.Empty;
    }

    /// <summary>Forgets the kept descriptions, so a new locale table is read again (tests).</summary>
    internal static void ResetCombinationDescription() => CombinationDescription = null;

    /// <summary>The hole card at the position; none past the player's card count.</summary>
    internal static PlayingCard? GetHoleCard(IPlayer player, int position) =>
        position < player.GetCardsCount() ? player.GetPlayerCard(position) : null;

    private static Dictionary<PokerCombinationType, string> ReadDescriptions()
    {
        var table = new Dictionary<PokerCombinationType, string>
        {
            [PokerCombinationType.FlushRoyal] = ZEPI18N.GetLocale("handranking.desc.royalflush"),
            [PokerCombinationType.StraightFlush] = ZEPI18N.GetLocale("handranking.desc.straightflush"),
            [PokerCombinationType.FourOfKind] = ZEPI18N.GetLocale("handranking.desc.fourofkind"),
            [PokerCombinationType.FullHouse] = ZEPI18N.GetLocale("handranking.desc.fullhouse"),
            [PokerCombinationType.Flush] = ZEPI18N.GetLocale("handranking.desc.flush"),
            [PokerCombinationType.Straight] = ZEPI18N.GetLocale("handranking.desc.straight"),
            [PokerCombinationType.ThreeOfKind] = ZEPI18N.GetLocale("handranking.desc.threeofkind"),
            [PokerCombinationType.TwoPair] = ZEPI18N.GetLocale("handranking.desc.twopair"),
            [PokerCombinationType.OnePair] = ZEPI18N.GetLocale("handranking.desc.onepair"),
            [PokerCombinationType.HighCard] = ZEPI18N.GetLocale("handranking.desc.highcard"),
        };
        if (ZEPI18N.IsInitialized) CombinationDescription = table;
        return table;
    }

    private static int SuitCount(PlayingCard?[] cards, PlayingCard? card)
    {
        if (card is null) return 0;
        int count = 0;
        foreach (var other in cards)
            if (other is not null && other.CardSuit == card.CardSuit) count++;
        return count;
    }

    private static int RankOf(PlayingCard? card) => card is null ? NoRank : (int)card.CardRank;

    private static bool IsRun(int[] sorted, int start)
    {
        for (int k = start + 1; k < start + PokerCombination.CombinationCardCount; k++)
            if (sorted[k] != sorted[k - 1] + 1) return false;
        return true;
    }
}
