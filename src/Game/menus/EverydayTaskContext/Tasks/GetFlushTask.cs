/*
 * Fixes the event, combination type, difficulty and text id of the flush task; counting and saving
 * are inherited from CombinationTask.
 */
using GlobalDataContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace EverydayTaskContext.Tasks;

/// <summary>Make a flush.</summary>
public sealed class GetFlushTask : CombinationTask
{
    public const int Difficult = 45;
    public const string TextId = "everydaytask.getflush";

    public GetFlushTask(int aim)
        : base(aim, StatisticEventId.PlayerCombination, PokerCombinationType.Flush, Difficult, TextId) { }
}
