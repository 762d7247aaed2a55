namespace GlobalDataContext;

/// <summary>The league the won tickets reach, whether a league's final is open, and the finals' ids and buy-ins.</summary>
public static class PokerLeagueHelper
{
    public const int BronzeLeagueTicket = 105;
    public const int SilverLeagueTicket = 208;
    public const int GoldLeagueTicket = 313;
    public const int FinalLeagueFinalId = 1000;

    private static readonly int[] FinalLeagueTickets = [1000, 1001, 1002, 1003];
    private static readonly int[] BronzeFinalTickets = [100, 101];
    private static readonly int[] SilverFinalTickets = [200, 201, 202];
    private static readonly int[] GoldFinalTickets = [300, 301, 302];
    private static readonly int[] NoviceFinalTickets = [0, 1];

    /// <summary>The highest league whose tickets are held; a league does not need the ones below it.</summary>
    public static TournamentLeagueType GetCurrentLeague()
    {
        if (HoldsAll(FinalLeagueTickets)) return TournamentLeagueType.Final;
        var state = GlobalState.Instance;
        if (state.PlayerWonTicket(GoldLeagueTicket)) return TournamentLeagueType.Gold;
        if (state.PlayerWonTicket(SilverLeagueTicket)) return TournamentLeagueType.Silver;
        if (state.PlayerWonTicket(BronzeLeagueTicket)) return TournamentLeagueType.Bronze;
        return TournamentLeagueType.Novice;
    }

    /// <summary>Whether the league's final may be entered; the variant leagues go by the Novice tickets.</summary>
    public static bool IsFinalUnlocked(TournamentLeagueType leagueType) => leagueType switch
    {
        TournamentLeagueType.Final => true,
        TournamentLeagueType.Bronze => HoldsAll(BronzeFinalTickets),
        TournamentLeagueType.Silver => HoldsAll(SilverFinalTickets),
        TournamentLeagueType.Gold => HoldsAll(GoldFinalTickets),
        _ => HoldsAll(NoviceFinalTickets),
    };

    /// <summary>The league's number times 100 up to Gold, 1000 for Final, 0 for the variant leagues.</summary>
    public static int GetLeagueFinalId(TournamentLeagueType leagueType) => leagueType switch
    {
        TournamentLeagueType.Final => FinalLeagueFinalId,
        > TournamentLeagueType.Final => 0,
        _ => (int)leagueType * 100,
    };

    /// <summary>The buy-in in the settings of the league's final.</summary>
    /// <exception cref="InvalidOperationException">The catalogue lacks the final.</exception>
    public static double GetLeagueFinalBuyIn(TournamentLeagueType leagueType)
    {
        var finalId = GetLeagueFinalId(leagueType);
        var final = GlobalDataStorage.Instance.FindTournamentDescById(finalId)
            ?? throw new InvalidOperationException(TicketHelper.NotFoundTournamentMessage + finalId);
        return StartTournamentSettingsIOHelper.ParseStartTournamentSettings(final.DescriptionPath).TournamentBuyIn;
    }

    private static bool HoldsAll(int[] tickets)
    {
        // The profile is read each time: it is created again when the game restarts its data.
        var state = GlobalState.Instance;
        return Array.TrueForAll(tickets, state.PlayerWonTicket);
    }
}
