using GlobalDataContext;

namespace InformationContext.AchievmentContext.Achievments;

/// <summary>Holds once the hands the player won reach the threshold.</summary>
public sealed class WinHandsAchievment : BaseAchievment
{
    private readonly int _winHandsCount;

    public WinHandsAchievment(string achievmentKey, int winHandsCount, Statistic? statistic = null)
        : base(achievmentKey, statistic) => _winHandsCount = winHandsCount;

    public override bool Process() => Statistic.PlayerWinHandNumber >= _winHandsCount;
}
