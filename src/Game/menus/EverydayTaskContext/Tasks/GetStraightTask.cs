/*
 * Configures CombinationTask for straights: the shared PlayerCombination event is told apart from
 * its sibling tasks by the combination type passed here.
 */
using GlobalDataContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace EverydayTaskContext.Tasks;

/// <summary>Make a straight.</summary>
public sealed class GetStraightTask : CombinationTask
{
    public const int Difficult = 50;
    public const string TextId = "everydaytask.getstraight";

    public GetStraightTask(int aim)
        : base(aim, StatisticEventId.PlayerCombination, PokerCombinationType.Straight, Difficult, TextId) { }
}
