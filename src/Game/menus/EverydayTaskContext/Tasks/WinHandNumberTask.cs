/*
 * Configures EventCountTask to follow won hands through IncreasePlayerWinHand, where
 * PlayHandNumberTask follows IncreaseHandNumber instead.
 */
using GlobalDataContext;

namespace EverydayTaskContext.Tasks;

/// <summary>Win hands.</summary>
public sealed class WinHandNumberTask : EventCountTask
{
    public const int Difficult = 3;
    public const string TextId = "everydaytask.winhands";

    public WinHandNumberTask(int aim)
        : base(aim, StatisticEventId.IncreasePlayerWinHand, Difficult, TextId, textShowsAim: true) { }
}
