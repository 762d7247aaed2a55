using Core.Storage;
using GlobalDataContext;
using Platform;

namespace InformationContext.AchievmentContext;

/// <summary>
/// One achievement: a condition over the statistics and the profile, reported to the games service the
/// first time it holds. Its preference flag, written by the service's answer, keeps an accepted report
/// from being sent again in a later run.
/// </summary>
public abstract class BaseAchievment
{
    public const string RevealingMessage = "Revealing achievment ";

    protected readonly string _achievmentKey;
    protected bool _achValue;

    /// <param name="statistic">The statistics to read; the data store's shared ones when null.</param>
    protected BaseAchievment(string achievmentKey, Statistic? statistic)
    {
        _achievmentKey = achievmentKey;
        Statistic = statistic ?? GlobalDataStorage.Instance.Statistic;
        _achValue = PrefsStorage.GetBoolValue(achievmentKey, false);
    }

    public string AchievmentKey => _achievmentKey;

    /// <summary>Unlocked in this process, or accepted by the service in an earlier one.</summary>
    public bool IsUnlocked => _achValue;

    protected Statistic Statistic { get; }

    /// <summary>Whether the achievement's condition holds now.</summary>
    public abstract bool Process();

    public void ProcessAchievment()
    {
        if (_achValue || !Process()) return;
        _achValue = true;
        PlayGameService.RevealingAchievment(_achievmentKey);
        Log.Info(RevealingMessage + _achievmentKey);
    }
}
