using GlobalDataContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace EverydayTaskContext.Tasks;

/// <summary>Beat an opponent's one pair in a won pot.</summary>
public sealed class CrackOnePairTask : CombinationTask
{
    public const int Difficult = 18;
    public const string TextId = "everydaytask.cruckonepair";

    public CrackOnePairTask(int aim)
        : base(aim, StatisticEventId.PlayerCrackCombination, PokerCombinationType.OnePair, Difficult, TextId) { }
}
