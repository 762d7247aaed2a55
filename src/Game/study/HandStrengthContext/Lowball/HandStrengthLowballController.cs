/*
 * Supplies the Lowball hands and text to the shared guide controller. A key is simply the number
 * of a PokerCombinationType, used to look up the examples that BuildExamples stores.
 */
using Core.I18N;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace HandStrengthContext.Lowball;

/// <summary>The Lowball guide: five cards and no board per example; one text about the game serves every category.</summary>
public sealed class HandStrengthLowballController : HandStrengthGuideController
{
    public const string DescriptionId = "handranking.desc.lowball";

    private Dictionary<PokerCombinationType, List<HandStrengthLowballExample>>? _examples;

    public override int LastKey => (int)PokerCombinationType.FlushRoyal;

    protected override void BuildExamples() => _examples = HandStrengthLowballFactory.BuildExamples();

    public override int ExampleCount(int key) => CountOf(_examples, (PokerCombinationType)key);

    /// <summary>
    /// BuildExamples must have run, and key and index must exist, as the lookup has no fallback.
    /// </summary>
    protected override void DealExample(int key, int index)
    {
        var example = _examples![(PokerCombinationType)key][index];
        DealHoleCards(example.PlayerCards, _heroSeat);
        DealBoard(example.TableCards);
    }

    public override string Description(int key) => ZEPI18N.GetLocale(DescriptionId);
}
