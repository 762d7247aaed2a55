/*
 * Points EventCountTask at the IncreasePlayerWinTournament event and adds only a fixed difficulty
 * and text id.
 */
using GlobalDataContext;

namespace EverydayTaskContext.Tasks;

/// <summary>Win a tournament.</summary>
public sealed class PlayerWinTournamentTask : EventCountTask
{
    public const int Difficult = 120;
    public const string TextId = "everydaytask.wintournament";

    public PlayerWinTournamentTask(int aim)
        : base(aim, StatisticEventId.IncreasePlayerWinTournament, Difficult, TextId) { }
}
