/*
 * Turns StartTournamentEvent into a running league or hosted tournament and ignores other events.
 * It sets the blinds for the current hand, seats the field, and switches to
 * TournamentInProcessState before asking for the first hand, so that hand's events reach the new
 * state.
 */
using GlobalDataContext;
using PokerPlayObject.DealerContext;
using PokerPlayObject.TableContext;

namespace TournamentContext;

/// <summary>Waits for the game controller, then seats the field and deals the first hand.</summary>
public sealed class StartTournamentState(Tournament tournament) : BaseTurnamentState(tournament)
{
    public override void ProcessEvent(string eventId, object? arg)
    {
        if (eventId != TournamentEventIds.StartTournamentEvent) return;
        Tournament.RefreshBlindsLevels();
        var settings = QuestionSystem.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings);
        bool hosted = GlobalState.Instance.IsHostGame;
        int remote = hosted ? TournamentSeating.RemoteSeating?.RemotePlayersCount ?? 0 : 0;
        // For example, StartPlayersCount 5 gives a field of 6, or 9 when hosting 3 clients.
        TournamentSeating.SeatField(Data, settings, settings.StartPlayersCount + 1 + remote, hosted);
        Tournament.ChangeTournamentState(Tournament.StateCache.TournamentInProcessState);
        Tournament.Send(DealerEventIds.StartNewHand);
    }

    public override TournamentStateType GetTournamentState() => TournamentStateType.StartTournament;
}
