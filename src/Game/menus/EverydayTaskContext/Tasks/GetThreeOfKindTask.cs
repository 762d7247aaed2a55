/*
 * Sets up CombinationTask for three of a kind, with the caller choosing the aim and the constants
 * fixing everything else about it.
 */
using GlobalDataContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace EverydayTaskContext.Tasks;

/// <summary>Make three of a kind.</summary>
public sealed class GetThreeOfKindTask : CombinationTask
{
    public const int Difficult = 45;
    public const string TextId = "everydaytask.getthreeofkind";

    public GetThreeOfKindTask(int aim)
        : base(aim, StatisticEventId.PlayerCombination, PokerCombinationType.ThreeOfKind, Difficult, TextId) { }
}
