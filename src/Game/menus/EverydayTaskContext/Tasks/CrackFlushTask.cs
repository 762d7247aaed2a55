using GlobalDataContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace EverydayTaskContext.Tasks;

/// <summary>Beat an opponent's flush in a won pot; only restored from a saved set, never drawn.</summary>
public sealed class CrackFlushTask : CombinationTask
{
    public const int Difficult = 120;
    public const string TextId = "everydaytask.cruckflush";

    public CrackFlushTask(int aim)
        : base(aim, StatisticEventId.PlayerCrackCombination, PokerCombinationType.Flush, Difficult, TextId) { }
}
