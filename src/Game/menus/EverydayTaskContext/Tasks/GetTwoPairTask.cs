/*
 * Ties CombinationTask to the two pair type; one pair is a separate type with its own task and
 * lower difficulty.
 */
using GlobalDataContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace EverydayTaskContext.Tasks;

/// <summary>Make two pair.</summary>
public sealed class GetTwoPairTask : CombinationTask
{
    public const int Difficult = 25;
    public const string TextId = "everydaytask.gettwopair";

    public GetTwoPairTask(int aim)
        : base(aim, StatisticEventId.PlayerCombination, PokerCombinationType.TwoPair, Difficult, TextId) { }
}
