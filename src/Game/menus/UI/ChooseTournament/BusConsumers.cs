using Core.Context;
using GlobalDataContext;

namespace UI.ChooseTournament;

/// <summary>The bus consumers one chooser object registered, removed together when the object is destroyed.</summary>
internal sealed class BusConsumers
{
    private readonly EventConsumers _consumers = new();

    public void Add(string eventId, ZEPEventSystem.Event consumer) => _consumers.Add(eventId, consumer);

    /// <summary>Hears every league change; the handler gets the league, and delivery goes on.</summary>
    public void AddLeagueChange(Action<TournamentLeagueType> handler) => Add(ChooseTournamentEventId.ChangeTournamentLeagueType, value =>
    {
        if (value is TournamentLeagueType league) handler(league);
        return false;
    });

    public void RemoveAll() => _consumers.RemoveAll();
}
