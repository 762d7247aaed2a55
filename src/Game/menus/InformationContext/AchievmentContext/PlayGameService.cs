using GlobalDataContext;
using Core.Storage;
using Platform;

namespace InformationContext.AchievmentContext;

/// <summary>
/// The game's side of the online games service: every operation signs the player in first, and an
/// operation whose sign-in fails is dropped.
/// </summary>
public static class PlayGameService
{
    /// <summary>Progress reported for an achievement that holds, in percent.</summary>
    public const double CompletedProgress = 100d;

    private static IGamesService Service => PlatformServices.Games;

    public static void AuthorizeAndRun(Action action)
    {
        if (Service.IsSignedIn) action();
        else SignIn(action);
    }

    public static void SignIn(Action action)
    {
        var service = Service;
        if (service.IsSignedIn)
        {
            action();
            return;
        }
        // The platform's service needs no client configuration or activation before signing in.
        service.SignIn(success =>
        {
            if (success) action();
            else Log.Info("Games service sign-in failed; the request is dropped.");
        });
    }

    /// <summary>Reports the achievement as done; the service's answer is kept as its preference flag.</summary>
    public static void RevealingAchievment(string achievmentId) => AuthorizeAndRun(() =>
        Service.ReportAchievementProgress(achievmentId, CompletedProgress,
            accepted => PrefsStorage.SaveBoolValue(achievmentId, accepted, save: true)));

    public static void ShowAchievmentsUI() => AuthorizeAndRun(() => Service.ShowAchievements());

    /// <summary>The leaderboard buttons: only show the board; a score is reported when an endless game ends.</summary>
    public static void ShowInfinityLeaderboard() =>
        AuthorizeAndRun(() => Service.ShowLeaderboard(GPGSIds.leaderboard_endless_tournament_max_hands_count));

    /// <summary>The endless tournament's best hand, counted from 1, reported when an endless game is over.</summary>
    public static void ReportInfinityBestHand() =>
        // Widened before adding, so the best hand of int.MaxValue does not wrap to a negative score.
        AuthorizeAndRun(() => Service.ReportScore(GPGSIds.leaderboard_endless_tournament_max_hands_count,
            (long)GlobalState.Instance.InfinityBestHand + 1, null));
}
