using System.Globalization;

namespace Platform;

/// <summary>
/// Records every call to the games service. Results wait until the test answers them
/// (<see cref="AnswerNext"/>, <see cref="AnswerAll"/>), unless <see cref="AutoAnswer"/> answers at once.
/// </summary>
public sealed class FakeGamesService : IGamesService
{
    private readonly Queue<(bool IsSignIn, Action<bool>? Callback)> _pending = new();

    /// <summary>Every call in order, e.g. "SignIn", "ReportAchievementProgress id 100".</summary>
    public List<string> Calls { get; } = new();
    public List<(string Id, double Progress)> ReportedAchievements { get; } = new();
    public List<(string Id, long Score)> ReportedScores { get; } = new();
    public List<string> ShownLeaderboards { get; } = new();
    public int ShowAchievementsCount { get; private set; }

    public bool IsSignedIn { get; set; }
    /// <summary>When set, every request is answered with this result at the next frame.</summary>
    public bool? AutoAnswer { get; set; }
    public int PendingCount => _pending.Count;

    public void SignIn(Action<bool>? onResult)
    {
        Calls.Add("SignIn");
        Enqueue(true, onResult);
    }

    public void ReportAchievementProgress(string achievementId, double progress, Action<bool>? onResult)
    {
        Calls.Add($"ReportAchievementProgress {achievementId} {progress.ToString(CultureInfo.InvariantCulture)}");
        ReportedAchievements.Add((achievementId, progress));
        Enqueue(false, onResult);
    }

    public void ShowAchievements()
    {
        Calls.Add("ShowAchievements");
        ShowAchievementsCount++;
    }

    public void ReportScore(string leaderboardId, long score, Action<bool>? onResult)
    {
        Calls.Add($"ReportScore {leaderboardId} {score.ToString(CultureInfo.InvariantCulture)}");
        ReportedScores.Add((leaderboardId, score));
        Enqueue(false, onResult);
    }

    public void ShowLeaderboard(string leaderboardId)
    {
        Calls.Add($"ShowLeaderboard {leaderboardId}");
        ShownLeaderboards.Add(leaderboardId);
    }

    /// <summary>Answers the oldest waiting request at the next frame; false when none waits.</summary>
    public bool AnswerNext(bool success)
    {
        if (!_pending.TryDequeue(out var p)) return false;
        Deliver(p.IsSignIn, p.Callback, success);
        return true;
    }

    public void AnswerAll(bool success)
    {
        while (AnswerNext(success)) { }
    }

    private void Enqueue(bool isSignIn, Action<bool>? callback)
    {
        if (AutoAnswer is { } result) Deliver(isSignIn, callback, result);
        else _pending.Enqueue((isSignIn, callback));
    }

    private void Deliver(bool isSignIn, Action<bool>? callback, bool success) => MainThread.Post(() =>
    {
        if (isSignIn && success) IsSignedIn = true;
        callback?.Invoke(success);
    });
}
