namespace Platform;

/// <summary>
/// The online games service: sign-in, achievements and a leaderboard. Every result callback
/// arrives on the main thread, inside a frame.
/// </summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool>? onResult);

    /// <summary>Reports progress in percent; 100 unlocks. The result says whether the service accepted it.</summary>
    void ReportAchievementProgress(string achievementId, double progress, Action<bool>? onResult);

    void ShowAchievements();

    void ReportScore(string leaderboardId, long score, Action<bool>? onResult);

    void ShowLeaderboard(string leaderboardId);
}
