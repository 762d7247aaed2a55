using System.Globalization;
using Core.I18N;
using GlobalDataContext;
using InformationContext.AchievmentContext;
using Platform;

namespace MainMenuContext;

/// <summary>
/// The desktop's own view of the games service: every achievement with its state, and the best scores kept on this
/// machine. Opened when the service is asked to show the achievements or a leaderboard.
/// </summary>
public sealed class GamesServicePanel : Platform.Component
{
    public const string AchievementsTitleId = "mainmenu.achievements";
    public const string LeaderboardTitleId = "mainmenu.leaderboard";
    public const string UnlockedId = "games.unlocked";
    public const string LockedId = "games.locked";
    public const string BestHandId = "games.besthand";
    public const string NoBestHandId = "games.nobesthand";
    public const string AchievementIdPrefix = "achievement.";

    public Text? Title;
    public Text[] Captions = Array.Empty<Text>();
    public Text[] States = Array.Empty<Text>();
    public Text? BestScore;

    /// <summary>Fills the panel and opens it; <paramref name="board"/> names the leaderboard asked for, none for the achievements.</summary>
    public void Show(string? board)
    {
        if (Title != null) Title.Value = ZEPI18N.GetLocale(board == null ? AchievementsTitleId : LeaderboardTitleId);
        var achievements = AchievmentSystem.Instance.Achievments;
        for (int i = 0; i < Captions.Length; i++)
        {
            bool shown = i < achievements.Count;
            Captions[i].GameObject.SetActive(shown);
            if (i < States.Length) States[i].GameObject.SetActive(shown);
            if (!shown) continue;
            var achievement = achievements[i];
            Captions[i].Value = ZEPI18N.GetLocale(AchievementIdPrefix + achievement.AchievmentKey);
            if (i < States.Length) States[i].Value = ZEPI18N.GetLocale(achievement.IsUnlocked ? UnlockedId : LockedId);
        }
        int best = GlobalState.Instance.InfinityBestHand;
        if (BestScore != null)
            BestScore.Value = best > 0
                ? string.Format(CultureInfo.InvariantCulture, ZEPI18N.GetLocale(BestHandId), (long)best + 1)
                : ZEPI18N.GetLocale(NoBestHandId);
        GameObject.SetActive(true);
    }
}
