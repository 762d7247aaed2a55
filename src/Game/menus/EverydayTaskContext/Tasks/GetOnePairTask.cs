/*
 * Narrows CombinationTask to the one pair type; the constructor passes constants plus the caller's
 * aim and adds no state.
 */
using GlobalDataContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace EverydayTaskContext.Tasks;

/// <summary>Make one pair.</summary>
public sealed class GetOnePairTask : CombinationTask
{
    public const int Difficult = 14;
    public const string TextId = "everydaytask.getonepair";

    public GetOnePairTask(int aim)
        : base(aim, StatisticEventId.PlayerCombination, PokerCombinationType.OnePair, Difficult, TextId) { }
}
