/*
 * Drives a running tournament from two table events. A finished hand settles the other tables,
 * rebalances the field and then either starts the next hand or ends the tournament; a bust moves
 * the player from table 0 to the busted list. Both paths can pay the local player through
 * TournamentPrize before switching to the end state.
 */
using GlobalDataContext;
using PokerPlayObject.DealerContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;

namespace TournamentContext;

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

    private void OnHandEnd()
    {
        // Other tables settle first, so their busted players are gone before seats are counted.
        // Rebalancing comes before the check below because it can bring new opponents to table 0.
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
        // The local player still seated here has won; when he is absent, nothing is paid on this
        // path.
        if (Data.GetRealPlayer() is not null)
        {
            TournamentPrize.PayLocalPlayer(Data, QuestionSystem);
            _statistic.IncreaseWinTournament();
        }
        Tournament.ChangeTournamentState(Tournament.StateCache.EndTournamentState);
    }

    private void OnPlayerBusted(IPlayer player)
    {
        // The place is computed from both lists, so he must be recorded and unseated before
        // payment: with 5 players still seated, the latest one out is 5 + 1 = 6th.
        Data.LoosePlayers.Add(player);
        Data.GetRealPlayerTable().Players.Remove(player);
        switch (player.GetPlayerType())
        {
            // In a hosted game the local player's bust is only announced and play goes on for the
            // others.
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
