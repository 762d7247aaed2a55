/*
 * Configures EventCountTask to follow the IncreaseHandNumber event, with textShowsAim set, unlike
 * the tournament tasks.
 */
using GlobalDataContext;

namespace EverydayTaskContext.Tasks;

/// <summary>Play hands.</summary>
public sealed class PlayHandNumberTask : EventCountTask
{
    public const int Difficult = 1;
    public const string TextId = "everydaytask.playhands";

    public PlayHandNumberTask(int aim)
        : base(aim, StatisticEventId.IncreaseHandNumber, Difficult, TextId, textShowsAim: true) { }
}
