/*
 * Supplies the Omaha hands and descriptions to the shared guide controller. Keys convert directly
 * to PokerCombinationType, both for the examples and for the description.
 */
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace HandStrengthContext.Omaha;

/// <summary>The Omaha guide: four hole cards and a board per example, the category's own description.</summary>
public sealed class HandStrengthOmahaController : HandStrengthGuideController
{
    private Dictionary<PokerCombinationType, List<HandStrengthOmahaExample>>? _examples;

    public override int LastKey => (int)PokerCombinationType.FlushRoyal;

    protected override void BuildExamples() => _examples = HandStrengthOmahaFactory.BuildExamples();

    public override int ExampleCount(int key) => CountOf(_examples, (PokerCombinationType)key);

    /// <summary>
    /// Relies on BuildExamples having filled the dictionary; an unknown key or index throws. The
    /// hole cards go to the hero's seat, the rest to the board.
    /// </summary>
    protected override void DealExample(int key, int index)
    {
        var example = _examples![(PokerCombinationType)key][index];
        DealHoleCards(example.PlayerCards, _heroSeat);
        DealBoard(example.TableCards);
    }

    public override string Description(int key) => PokerCombinationHelper.GetPokerCombinationDescription((PokerCombinationType)key);
}
