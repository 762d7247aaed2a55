using GlobalDataContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace EverydayTaskContext.Tasks;

/// <summary>Beat an opponent's full house in a won pot; only restored from a saved set, never drawn.</summary>
public sealed class CrackFullHouseTask : CombinationTask
{
    public const int Difficult = 140;
    public const string TextId = "everydaytask.cruckfullhouse";

    public CrackFullHouseTask(int aim)
        : base(aim, StatisticEventId.PlayerCrackCombination, PokerCombinationType.FullHouse, Difficult, TextId) { }
}
