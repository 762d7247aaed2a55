/*
 * Supplies the shared guide with Hold'em examples and texts, casting the base's int key to
 * PokerCombinationType. The base calls BuildExamples first in its Start, then asks for counts,
 * deals and descriptions as the user pages.
 */
using UI.PlayUI;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace HandStrengthContext;

/// <summary>The Hold'em guide: two hole cards and a board per example, the category's own description.</summary>
public sealed class HandStrengthController : HandStrengthGuideController
{
    private Dictionary<PokerCombinationType, List<HandStrengthExample>>? _examples;

    /// <summary>
    /// Paging forward from this key wraps to 0, and back from 0 to it.
    /// </summary>
    public override int LastKey => (int)PokerCombinationType.FlushRoyal;

    protected override void BuildExamples() => _examples = HandStrengthFactory.BuildExamples();

    public override int ExampleCount(int key) => CountOf(_examples, (PokerCombinationType)key);

    protected override void DealExample(int key, int index)
    {
        // The base calls this only for a positive count and with a wrapped index, so both lookups
        // succeed.
        var example = _examples![(PokerCombinationType)key][index];
        const string channel = HandStrengthEvents.StrengthCardsContainerEvent;
        PlayUIHelper.CreatePlayerCard(channel, example.FirstPlayerCard, 0, _heroSeat, true, true);
        PlayUIHelper.CreatePlayerCard(channel, example.SecondPlayingCard, 1, _heroSeat, true, true);
        DealBoard(example.TableCards);
    }

    public override string Description(int key) => PokerCombinationHelper.GetPokerCombinationDescription((PokerCombinationType)key);
}
