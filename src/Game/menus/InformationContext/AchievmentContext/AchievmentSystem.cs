using GlobalDataContext;
using InformationContext.AchievmentContext.Achievments;

namespace InformationContext.AchievmentContext;

/// <summary>
/// Every achievement of the game, evaluated only when the player opens the achievement list, so a
/// condition that holds is reported then and not before.
/// </summary>
public sealed class AchievmentSystem
{
    public static readonly int[] GrandFinalTickets = [1000, 1001, 1002, 1003];

    private static AchievmentSystem? _instance;

    private readonly List<BaseAchievment> _achievments;

    /// <param name="statistic">The statistics to read; the data store's shared ones when null.</param>
    internal AchievmentSystem(Statistic? statistic = null)
    {
        var s = statistic ?? GlobalDataStorage.Instance.Statistic;
        _achievments =
        [
            new PlayHandsAchievment(GPGSIds.achievement_10_hands, 10, s),
            new PlayHandsAchievment(GPGSIds.achievement_100_hands, 100, s),
            new PlayHandsAchievment(GPGSIds.achievement_1000_hands, 1000, s),
            new PlayHandsAchievment(GPGSIds.achievement_10000_hands, 10000, s),
            // Won hands, as its name and the three after it say; hands dealt would unlock it with the first row.
            new WinHandsAchievment(GPGSIds.achievement_win_10_hands, 10, s),
            new WinHandsAchievment(GPGSIds.achievement_win_100_hands, 100, s),
            new WinHandsAchievment(GPGSIds.achievement_win_1000_hands, 1000, s),
            new WinHandsAchievment(GPGSIds.achievement_win_10000_hands, 10000, s),
            new UnlockFinalAchievment(GPGSIds.achievement_grand_final, GrandFinalTickets, s),
            new UnlockLeagueAchievment(GPGSIds.achievement_bronze_league, PokerLeagueHelper.BronzeLeagueTicket, s),
            new UnlockLeagueAchievment(GPGSIds.achievement_silver_league, PokerLeagueHelper.SilverLeagueTicket, s),
            new UnlockLeagueAchievment(GPGSIds.achievement_gold_league, PokerLeagueHelper.GoldLeagueTicket, s),
            new WinTournamentCountAchievment(GPGSIds.achievement_win_1_tournament, 1, s),
            new WinTournamentCountAchievment(GPGSIds.achievement_5_tournaments, 5, s),
            new WinTournamentCountAchievment(GPGSIds.achievement_10_tournaments, 10, s),
            new WinTournamentCountAchievment(GPGSIds.achievement_20_tournaments, 20, s),
            new WinTournamentAchievment(GPGSIds.achievement_novice_league_final, 0, s),
            new WinTournamentAchievment(GPGSIds.achievement_bronze_league_final, 100, s),
            new WinTournamentAchievment(GPGSIds.achievement_silver_league_final, 200, s),
            new WinTournamentAchievment(GPGSIds.achievement_gold_league_final, 300, s),
            new WinTournamentAchievment(GPGSIds.achievement_grand_final_tournament, PokerLeagueHelper.FinalLeagueFinalId, s),
            new WinTournamentAchievment(GPGSIds.win_omaha_final_tournament, WinTournamentIdDiaposonCount.OmahaStartId, s),
            new WinTournamentIdDiaposonCount(GPGSIds.win_1_omaha_tournament, 1, statistic: s),
            new WinTournamentIdDiaposonCount(GPGSIds.win_5_omaha_tournaments, 5, statistic: s),
            new WinTournamentIdDiaposonCount(GPGSIds.win_10_omaha_tournaments, 10, statistic: s),
        ];
    }

    /// <summary>The achievements, made with the profile and statistics at first use.</summary>
    public static AchievmentSystem Instance => _instance ??= new AchievmentSystem();

    /// <summary>Forgets the achievements; the next use reads their flags again (tests).</summary>
    internal static void Reset() => _instance = null;

    public IReadOnlyList<BaseAchievment> Achievments => _achievments;

    /// <summary>Reports every achievement that newly holds, in list order.</summary>
    public void Process()
    {
        foreach (var achievment in _achievments) achievment.ProcessAchievment();
    }

    /// <summary>The main menu's achievements button: report what newly holds, then open the service's list.</summary>
    public static void ProcessAndShow()
    {
        Instance.Process();
        PlayGameService.ShowAchievmentsUI();
    }
}
