using Game.Tests.PokerPlayObject.PlayerContext;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.PlayingDeckContext;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;

/// <summary>Boards and players from card texts, and brute-force best hands to check the strategies against.</summary>
internal static class Deals
{
    /// <summary>Up to five cards in position order: flop, turn, river; "--" or a short text leaves places empty.</summary>
    public static TableCards Board(string text)
    {
        var c = Slots(text);
        var board = new TableCards();
        board.SetFlopCards(c[0], c[1], c[2]);
        board.SetTurnCard(c[3]);
        board.SetRiverCard(c[4]);
        return board;
    }

    public static TableCards Board(IReadOnlyList<PlayingCard> dealt) =>
        Board(Text(dealt));

    public static FakePlayer Player(string text) =>
        new(text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Card).ToArray());

    public static FakePlayer Player(IEnumerable<PlayingCard> hole) => new(hole.Cast<PlayingCard?>().ToArray());

    /// <summary>
    /// Every five-card hand of exactly two hole cards and three dealt board cards; the best is the
    /// highest reference value. Needs at least three dealt board cards.
    /// </summary>
    public static long OmahaHigh(IReadOnlyList<PlayingCard> hole, IReadOnlyList<PlayingCard> board) =>
        OmahaHands(hole, board).Max(five => ReferenceRanking.High(five).Value);

    /// <summary>The best (lowest) qualifying eight-or-better value of two hole and three board cards; null for none.</summary>
    public static long? OmahaLow(IReadOnlyList<PlayingCard> hole, IReadOnlyList<PlayingCard> board) =>
        OmahaHands(hole, board).Select(ReferenceRanking.EightOrBetter).Where(v => v is not null).Min();

    public static IEnumerable<PlayingCard[]> OmahaHands(IReadOnlyList<PlayingCard> hole, IReadOnlyList<PlayingCard> board) =>
        from two in ReferenceRanking.Subsets(hole, 2)
        from three in ReferenceRanking.Subsets(board, 3)
        select two.Concat(three).ToArray();

    /// <summary>The five deciding cards of a hand with five or more cards.</summary>
    public static PlayingCard[] Five(PokerCombination hand) => hand.PlayingCards.Take(5).Select(c => c!).ToArray();

    /// <summary>An eight-or-better value read from a built low's five slots, as the reference counts it.</summary>
    public static long? LowValue(PokerCombination? low) =>
        low is null ? null : ReferenceRanking.EightOrBetter(Five(low));
}
