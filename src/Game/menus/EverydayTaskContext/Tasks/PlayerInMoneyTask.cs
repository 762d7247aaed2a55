/*
 * Points EventCountTask at the IncreasePlayerInMoney event; with textShowsAim not passed, the base
 * class's default applies.
 */
using GlobalDataContext;

namespace EverydayTaskContext.Tasks;

/// <summary>Finish a tournament in the money.</summary>
public sealed class PlayerInMoneyTask : EventCountTask
{
    public const int Difficult = 40;
    public const string TextId = "everydaytask.winmoney";

    public PlayerInMoneyTask(int aim)
        : base(aim, StatisticEventId.IncreasePlayerInMoney, Difficult, TextId) { }
}
