using GlobalDataContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace EverydayTaskContext.Tasks;

/// <summary>Beat an opponent's straight in a won pot; only restored from a saved set, never drawn.</summary>
public sealed class CrackStraightTask : CombinationTask
{
    public const int Difficult = 110;
    public const string TextId = "everydaytask.cruckstraight";

    public CrackStraightTask(int aim)
        : base(aim, StatisticEventId.PlayerCrackCombination, PokerCombinationType.Straight, Difficult, TextId) { }
}
