using Core.I18N;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace HandStrengthContext.OmahaHiLo;

/// <summary>
/// The Omaha Hi-Lo guide: key 0 tells the rules, key 1 the low hand, keys 2-11 the high categories from High card up.
/// </summary>
public sealed class HandStrengthHiLoOmahaController : HandStrengthGuideController
{
    public const string RulesDescriptionId = "handranking.desc.hilorules";
    public const string LowDescriptionId = "handranking.desc.omahalo";
    /// <summary>The first key of the high categories.</summary>
    public const int FirstCategoryKey = 2;

    private Dictionary<int, List<HandStrengthHiLoOmahaExample>>? _examples;

    public override int LastKey => 11;

    protected override void BuildExamples() => _examples = HandStrengthHiLoOmahaFactory.BuildExamples();

    public override int ExampleCount(int key) => CountOf(_examples, key);

    protected override void DealExample(int key, int index)
    {
        var example = _examples![key][index];
        DealHoleCards(example.PlayerCards, _heroSeat);
        DealBoard(example.TableCards);
    }

    public override string Description(int key) => key switch
    {
        0 => ZEPI18N.GetLocale(RulesDescriptionId),
        1 => ZEPI18N.GetLocale(LowDescriptionId),
        _ => PokerCombinationHelper.GetPokerCombinationDescription((PokerCombinationType)(key - FirstCategoryKey)),
    };
}
