using GlobalDataContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace EverydayTaskContext.Tasks;

/// <summary>Beat an opponent's two pair in a won pot.</summary>
public sealed class CrackTwoPairTask : CombinationTask
{
    public const int Difficult = 35;
    public const string TextId = "everydaytask.crucktwopair";

    public CrackTwoPairTask(int aim)
        : base(aim, StatisticEventId.PlayerCrackCombination, PokerCombinationType.TwoPair, Difficult, TextId) { }
}
