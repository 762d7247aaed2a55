using System.Globalization;

namespace Platform;

/// <summary>
/// The desktop has no online games service: sign-in opens a local offline profile, and
/// achievements and best scores are kept in memory for the session and written to the log.
/// Showing the achievements or a leaderboard asks the game, through <see cref="ShowRequested"/>, to
/// open its own panel of them. Nothing leaves the machine.
/// </summary>
public sealed class DesktopGamesService : IGamesService
{
    /// <summary>The achievements (with no board) or the named leaderboard are to be shown; the game draws them.</summary>
    public static event Action<DesktopGamesService, string?>? ShowRequested;

    private readonly SortedDictionary<string, double> _achievements = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, long> _bestScores = new(StringComparer.Ordinal);

    public bool IsSignedIn { get; private set; }
    public IReadOnlyDictionary<string, double> Achievements => _achievements;
    public IReadOnlyDictionary<string, long> BestScores => _bestScores;

    public void SignIn(Action<bool>? onResult)
    {
        if (!IsSignedIn)
        {
            IsSignedIn = true;
            Log.Info("Games service: signed in to the offline desktop profile.");
        }
        // A repeated sign-in is answered with true as well, so a waiting caller gets its result.
        Answer(onResult, true);
    }

    public void ReportAchievementProgress(string achievementId, double progress, Action<bool>? onResult)
    {
        // NaN has to be stopped before the clamp, which would let it through. Once stored it would
        // stay, because no progress compares greater than NaN.
        if (!IsSignedIn || string.IsNullOrEmpty(achievementId) || double.IsNaN(progress)) { Answer(onResult, false); return; }
        progress = Math.Clamp(progress, 0, 100);
        // Progress never goes back: 40 followed by 25 keeps 40, though the log line below shows
        // the reported 25.
        if (!_achievements.TryGetValue(achievementId, out var old) || progress > old) _achievements[achievementId] = progress;
        Log.Info($"Games service: achievement {achievementId} at {progress.ToString("0.##", CultureInfo.InvariantCulture)}%.");
        Answer(onResult, true);
    }

    public void ShowAchievements() => ShowRequested?.Invoke(this, null);

    public void ReportScore(string leaderboardId, long score, Action<bool>? onResult)
    {
        if (!IsSignedIn || string.IsNullOrEmpty(leaderboardId)) { Answer(onResult, false); return; }
        // The first score is stored whatever its value, even zero or below; after that only a
        // strictly higher one replaces it.
        if (!_bestScores.TryGetValue(leaderboardId, out var best) || score > best) _bestScores[leaderboardId] = score;
        Log.Info($"Games service: score {score.ToString(CultureInfo.InvariantCulture)} on {leaderboardId}.");
        Answer(onResult, true);
    }

    public void ShowLeaderboard(string leaderboardId) => ShowRequested?.Invoke(this, leaderboardId ?? "");

    private static void Answer(Action<bool>? onResult, bool ok)
    {
        // Posting means the callback runs after the reporting method has updated its table, not in
        // the middle of the call.
        if (onResult != null) MainThread.Post(() => onResult(ok));
    }
}
