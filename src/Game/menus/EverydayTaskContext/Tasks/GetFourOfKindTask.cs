using GlobalDataContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace EverydayTaskContext.Tasks;

/// <summary>Make four of a kind; only restored from a saved set, never drawn.</summary>
public sealed class GetFourOfKindTask : CombinationTask
{
    public const int Difficult = 300;
    public const string TextId = "everydaytask.getfourofkind";

    public GetFourOfKindTask(int aim)
        : base(aim, StatisticEventId.PlayerCombination, PokerCombinationType.FourOfKind, Difficult, TextId) { }
}
