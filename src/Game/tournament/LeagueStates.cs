/*
 * Carries a league or hosted tournament from seating to its end. StartTournamentState seats the
 * field and gives way to TournamentInProcessState, which reacts to two events: a finished hand and
 * a busted player. Either can switch to EndTournamentState, whose base class does the closing work
 * on the next Update. The states share the field through Data and replace one another through
 * Tournament.StateCache.
 */
using GlobalDataContext;
using PokerPlayObject.DealerContext;
using PokerPlayObject.PlayerContext;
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
        // Remote players count only in a hosted game, and a missing RemoteSeating counts as 0.
        int remote = hosted ? TournamentSeating.RemoteSeating?.RemotePlayersCount ?? 0 : 0;
        // The field is one larger than the settings say, plus the remote players:
        // StartPlayersCount 8 with 2 remote clients gives 11.
        TournamentSeating.SeatField(Data, settings, settings.StartPlayersCount + 1 + remote, hosted);
        Tournament.ChangeTournamentState(Tournament.StateCache.TournamentInProcessState);
        Tournament.Send(DealerEventIds.StartNewHand);
    }

    public override TournamentStateType GetTournamentState() => TournamentStateType.StartTournament;
}

/// <summary>After each hand at table 0: the other tables, the blinds, and the end when one player is left or the local player is out.</summary>
public sealed class TournamentInProcessState(Tournament tournament) : BaseTurnamentState(tournament)
{
    private readonly Statistic _statistic = GlobalDataStorage.Instance.Statistic;

    public override void ProcessEvent(string eventId, object? arg)
    {
        if (eventId == DealerEventIds.TradeEndEvent) OnHandEnd();
        else if (eventId == TableEventIds.RemoveLosePlayer && arg is IPlayer player) OnPlayerBusted(player);
    }

    public override TournamentStateType GetTournamentState() => TournamentStateType.TournamentInProcess;

    /// <summary>
    /// The other tables are played and reorganised first, so the player count tested below is the
    /// one those steps leave at the local table. The tournament goes on only while that table holds
    /// more than one player.
    /// </summary>
    private void OnHandEnd()
    {
        VirtualPlayersTrade.SimulateTrade(Data);
        TournamentDataService.ReorganizeTablesIfNeeded(Data, 0);
        TournamentDataService.ReorganizeOnePlayer(Data);
        if (Data.GetRealPlayerTable().Players.Count > 1)
        {
            Data.CurrentHandNumber++;
            _statistic.IncreaseHand();
            Tournament.RefreshBlindsLevels();
            GlobalDataStorage.Instance.AnimationWaitDescription.AnimationMultiplier = 1f;
            Tournament.Send(DealerEventIds.StartNewHand);
            return;
        }
        // With one player or none left, the prize and the win are booked only if the local player
        // is still in the field; otherwise the tournament just ends.
        if (Data.GetRealPlayer() is not null)
        {
            TournamentPrize.PayLocalPlayer(Data, QuestionSystem);
            _statistic.IncreaseWinTournament();
        }
        Tournament.ChangeTournamentState(Tournament.StateCache.EndTournamentState);
    }

    private void OnPlayerBusted(IPlayer player)
    {
        // The player is recorded as out and off the table before any prize is paid, so
        // PayLocalPlayer works on data that already shows the elimination.
        Data.LoosePlayers.Add(player);
        Data.GetRealPlayerTable().Players.Remove(player);
        switch (player.GetPlayerType())
        {
            // In a hosted game the local player's exit does not end the tournament: the state
            // stays, no prize is paid here, and hands continue for the others.
            case PlayerType.RealPlayer when GlobalState.Instance.IsHostGame:
                Tournament.Send(TournamentEventIds.RemotePlayerLoose);
                break;
            case PlayerType.RealPlayer:
                TournamentPrize.PayLocalPlayer(Data, QuestionSystem);
                Tournament.ChangeTournamentState(Tournament.StateCache.EndTournamentState);
                break;
            case PlayerType.RemotePlayer:
                TournamentSeating.RemoteSeating?.SendRemotePlayerLoose(player);
                break;
        }
    }
}

/// <summary>Deletes the saved game and announces the end once; players busted in the last hand are still recorded.</summary>
public abstract class FinishedTournamentState(Tournament tournament) : BaseTurnamentState(tournament)
{
    private bool _tournamentEndEvent;

    public override void Update()
    {
        if (_tournamentEndEvent) return;
        // Set before the work, so an Update re-entered from a consumer of the end event returns at
        // once.
        _tournamentEndEvent = true;
        GlobalDataStorage.Instance.PlayStoredState.RemoveState();
        Tournament.Send(TournamentEventIds.EndTournamentEvent);
    }

    public override void ProcessEvent(string eventId, object? arg)
    {
        // When the local player's bust has already switched the state, later RemoveLosePlayer
        // events of the same hand arrive here instead of at TournamentInProcessState.
        if (eventId != TableEventIds.RemoveLosePlayer || arg is not IPlayer player) return;
        Data.LoosePlayers.Add(player);
        Data.GetRealPlayerTable().Players.Remove(player);
    }
}

public sealed class EndTournamentState(Tournament tournament) : FinishedTournamentState(tournament)
{
    public override TournamentStateType GetTournamentState() => TournamentStateType.TournamentEnd;
}
