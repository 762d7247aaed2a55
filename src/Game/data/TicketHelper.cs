namespace GlobalDataContext;

/// <summary>Which tournaments the player's won tickets open, by the catalogue's tickets.</summary>
public static class TicketHelper
{
    public const string NotFoundTournamentMessage = "NOT FOUND TOURNAMENT WITH ID :";

    /// <summary>Whether the player lacks a ticket that the tournament needs; a tournament no ticket opens is never locked.</summary>
    public static bool IsTournamentLocked(TournamentDescription tournamentDescription)
    {
        ArgumentNullException.ThrowIfNull(tournamentDescription);
        var state = GlobalState.Instance;
        foreach (var ticket in TicketsFor(tournamentDescription.Id))
            if (!state.PlayerWonTicket(ticket.Id)) return true;
        return false;
    }

    /// <summary>
    /// For each ticket the tournament needs and the player lacks, in list order, the tournament that awards it;
    /// a tournament awarding two missing tickets comes twice.
    /// </summary>
    /// <exception cref="InvalidOperationException">A ticket is awarded by a tournament the catalogue lacks.</exception>
    public static List<TournamentDescription> GetOpenTicketsTournament(TournamentDescription curTournament)
    {
        ArgumentNullException.ThrowIfNull(curTournament);
        var state = GlobalState.Instance;
        var storage = GlobalDataStorage.Instance;
        var tournaments = new List<TournamentDescription>();
        foreach (var ticket in TicketsFor(curTournament.Id))
        {
            if (state.PlayerWonTicket(ticket.Id)) continue;
            tournaments.Add(storage.FindTournamentDescById(ticket.FromTournament)
                ?? throw new InvalidOperationException(NotFoundTournamentMessage + ticket.FromTournament));
        }
        return tournaments;
    }

    private static IReadOnlyList<TicketDescription> TicketsFor(int tournamentId) =>
        GlobalDataStorage.Instance.TicketDescriptions.TryGetValue(tournamentId, out var tickets)
            ? tickets
            : Array.Empty<TicketDescription>();
}
