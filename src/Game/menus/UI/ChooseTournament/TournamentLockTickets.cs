using Platform;
using GlobalDataContext;

namespace UI.ChooseTournament;

/// <summary>The tickets the selected tournament still needs, one per tournament that awards one.</summary>
public sealed class TournamentLockTickets : Platform.Component
{
    /// <summary>Template path of one ticket.</summary>
    public string TicketPrefab = "";

    public void Initialize(IReadOnlyList<TournamentDescription> tournaments)
    {
        ChildObjects.DestroyAll(Transform);
        foreach (var tournament in tournaments)
            GameObject.Instantiate(TicketPrefab, Transform).GetComponent<TournamentLockTicket>()?.Initialize(tournament);
    }
}
