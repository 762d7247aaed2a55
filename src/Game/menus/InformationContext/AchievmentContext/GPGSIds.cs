/*
 * Holds the string keys that tie each achievement to its outside records. AchievmentSystem pairs a
 * key with a condition, BaseAchievment reads the preference flag stored under it, and
 * PlayGameService reports it and saves the answer under the same key. GamesServicePanel also
 * builds the caption's text id from it, so changing a value loses the saved flag and the caption
 * together.
 */
namespace InformationContext.AchievmentContext;

/// <summary>
/// The games-service identifiers of the achievements and the leaderboard. Each identifier is the
/// constant's own name, so what the service shows and what the preferences keep read the same.
/// </summary>
public static class GPGSIds
{
    /// <summary>
    /// The number in a name is never parsed; the threshold is passed separately in
    /// AchievmentSystem, so both must be changed together.
    /// </summary>
    public const string achievement_10_hands = "achievement_10_hands";
    public const string achievement_100_hands = "achievement_100_hands";
    public const string achievement_1000_hands = "achievement_1000_hands";
    public const string achievement_10000_hands = "achievement_10000_hands";
    public const string achievement_win_10_hands = "achievement_win_10_hands";
    public const string achievement_win_100_hands = "achievement_win_100_hands";
    public const string achievement_win_1000_hands = "achievement_win_1000_hands";
    public const string achievement_win_10000_hands = "achievement_win_10000_hands";
    /// <summary>
    /// Earned by holding the four grand final tickets; winning that tournament is
    /// achievement_grand_final_tournament.
    /// </summary>
    public const string achievement_grand_final = "achievement_grand_final";
    public const string achievement_bronze_league = "achievement_bronze_league";
    public const string achievement_silver_league = "achievement_silver_league";
    public const string achievement_gold_league = "achievement_gold_league";
    public const string achievement_win_1_tournament = "achievement_win_1_tournament";
    public const string achievement_5_tournaments = "achievement_5_tournaments";
    public const string achievement_10_tournaments = "achievement_10_tournaments";
    public const string achievement_20_tournaments = "achievement_20_tournaments";
    public const string achievement_novice_league_final = "achievement_novice_league_final";
    public const string achievement_bronze_league_final = "achievement_bronze_league_final";
    public const string achievement_silver_league_final = "achievement_silver_league_final";
    public const string achievement_gold_league_final = "achievement_gold_league_final";
    public const string achievement_grand_final_tournament = "achievement_grand_final_tournament";
    /// <summary>
    /// These keys lack the achievement_ prefix, yet serve as preference and caption keys in the
    /// same way.
    /// </summary>
    public const string win_omaha_final_tournament = "win_omaha_final_tournament";
    public const string win_1_omaha_tournament = "win_1_omaha_tournament";
    public const string win_5_omaha_tournaments = "win_5_omaha_tournaments";
    public const string win_10_omaha_tournaments = "win_10_omaha_tournaments";
    /// <summary>Published with the service but unlocked by no achievement of the game.</summary>
    public const string achievement_max_hands_count = "achievement_max_hands_count";

    /// <summary>
    /// Scores sent here are InfinityBestHand plus one, so a stored 0 is reported as 1.
    /// </summary>
    public const string leaderboard_endless_tournament_max_hands_count = "leaderboard_endless_tournament_max_hands_count";
}
