using GlobalDataContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;

namespace TournamentContext;

/// <summary>Deletes the saved game and announces the end once; players busted in the last hand are still recorded.</summary>
public abstract class FinishedTournamentState(Tournament tournament) : BaseTurnamentState(tournament)
{
    private bool _tournamentEndEvent;

    public override void Update()
    {
        if (_tournamentEndEvent) return;
        _tournamentEndEvent = true;
        GlobalDataStorage.Instance.PlayStoredState.RemoveState();
        Tournament.Send(TournamentEventIds.EndTournamentEvent);
    }

    public override void ProcessEvent(string eventId, object? arg)
    {
        if (eventId != TableEventIds.RemoveLosePlayer || arg is not IPlayer player) return;
        Data.LoosePlayers.Add(player);
        Data.GetRealPlayerTable().Players.Remove(player);
    }
}
