/*
 * Brings the hand-guide examples of all four variants into one shape, so that one set of tests can
 * check them. Of picks the variant's factory and Flatten turns its map into a list, with a small
 * function reading the cards from each example type.
 */
using Game.Tests.PokerPlayObject;
using GlobalDataContext;
using HandStrengthContext;
using HandStrengthContext.Lowball;
using HandStrengthContext.Omaha;
using HandStrengthContext.OmahaHiLo;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayingDeckContext;

namespace Game.Tests.HandStrengthContext;

/// <summary>One example of a guide: its key, the place in its key's list, hole cards and board.</summary>
internal sealed record GuideExample(int Key, int Index, PlayingCard[] Hole, TableCards Board)
{
    /// <summary>
    /// Yields each board place in order, with null for an empty one, so a variant without a board
    /// still gives the full number of places.
    /// </summary>
    public IEnumerable<PlayingCard?> BoardCards => Enumerable.Range(0, TableCards.TableCardsCount).Select(Board.GetTableCard);

    public override string ToString() => $"key {Key} #{Index + 1}: {CardNotation.Text(Hole)} / {CardNotation.Text(BoardCards)}";

    /// <summary>Every example of the variant's factory, key by key in the map's order.</summary>
    public static List<GuideExample> Of(PokerGameType variant) => variant switch
    {
        PokerGameType.NoLimitHoldem => Flatten(HandStrengthFactory.BuildExamples(), e => (new[] { e.FirstPlayerCard, e.SecondPlayingCard }, e.TableCards)),
        PokerGameType.PotLimitOmaha => Flatten(HandStrengthOmahaFactory.BuildExamples(), Cards),
        PokerGameType.HiLoOmaha => Flatten(HandStrengthHiLoOmahaFactory.BuildExamples(), Cards),
        _ => Flatten(HandStrengthLowballFactory.BuildExamples(), Cards),
    };

    /// <summary>
    /// Shared by the three factories whose examples hold their cards as an array; Hold'em has two
    /// separate card properties instead.
    /// </summary>
    private static (PlayingCard[], TableCards) Cards(HandStrengthCardsExample e) => (e.PlayerCards, e.TableCards);

    /// <summary>
    /// The index restarts at 0 under each key. Converting the key to a number lets enum keys and
    /// plain number keys share one type, for example HighCard as 0.
    /// </summary>
    private static List<GuideExample> Flatten<TKey, TExample>(Dictionary<TKey, List<TExample>> map, Func<TExample, (PlayingCard[], TableCards)> cards)
        where TKey : notnull =>
        map.SelectMany(entry => entry.Value.Select((example, index) =>
        {
            var (hole, board) = cards(example);
            return new GuideExample(Convert.ToInt32(entry.Key, System.Globalization.CultureInfo.InvariantCulture), index, hole, board);
        })).ToList();
}
