/*
 * Supplies CombinationTask with the full house type and its fixed difficulty and text id; only the
 * aim varies between instances.
 */
using GlobalDataContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace EverydayTaskContext.Tasks;

/// <summary>Make a full house.</summary>
public sealed class GetFullHouseTask : CombinationTask
{
    public const int Difficult = 70;
    public const string TextId = "everydaytask.getfullhouse";

    public GetFullHouseTask(int aim)
        : base(aim, StatisticEventId.PlayerCombination, PokerCombinationType.FullHouse, Difficult, TextId) { }
}
