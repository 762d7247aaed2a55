/*
 * Opens the endless game when StartTournamentEvent arrives and ignores other events. It sets the
 * blinds, seats the field without remote players, and hands control to the in-process state before
 * the first hand is dealt.
 */
using GlobalDataContext;
using PokerPlayObject.DealerContext;
using PokerPlayObject.TableContext;

namespace TournamentContext;

public sealed class InfinityStartTournamentState(Tournament tournament) : BaseTurnamentState(tournament)
{
    private readonly Statistic _statistic = GlobalDataStorage.Instance.Statistic;

    public override void ProcessEvent(string eventId, object? arg)
    {
        if (eventId != TournamentEventIds.StartTournamentEvent) return;
        Tournament.RefreshBlindsLevels();
        var settings = QuestionSystem.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings);
        TournamentSeating.SeatField(Data, settings, settings.StartPlayersCount, withRemotePlayers: false);
        // The state changes before StartNewHand is sent, because Tournament forwards whatever the
        // hand raises to the state current at that moment.
        Tournament.ChangeTournamentState(Tournament.StateCache.InfinityTournamentInProcessState);
        _statistic.IncreaseHand();
        Tournament.Send(DealerEventIds.StartNewHand);
    }

    public override TournamentStateType GetTournamentState() => TournamentStateType.InfinityStartTournament;
}
