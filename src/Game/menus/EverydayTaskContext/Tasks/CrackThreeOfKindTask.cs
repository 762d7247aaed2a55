using GlobalDataContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace EverydayTaskContext.Tasks;

/// <summary>Beat an opponent's three of a kind in a won pot.</summary>
public sealed class CrackThreeOfKindTask : CombinationTask
{
    public const int Difficult = 90;
    public const string TextId = "everydaytask.cruckthreeofkind";

    public CrackThreeOfKindTask(int aim)
        : base(aim, StatisticEventId.PlayerCrackCombination, PokerCombinationType.ThreeOfKind, Difficult, TextId) { }
}
