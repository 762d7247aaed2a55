using Core.Context.Jobs;
using Core.Context.Jobs.StandardJobs;
using Core.JSON;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace PokerPlayObject.DealerContext.CommonStates;

/// <summary>
/// Ends the hand: the players left without chips go out, the one who began the hand with fewer chips first, so
/// he finishes lower; then "TradeEndEvent".
/// </summary>
public sealed class RemoveLosePlayersState : BaseDelearState
{
    private readonly WaitJob _waitJob = new(2.5f);
    private readonly List<IPlayer> _removePlayers = new();

    private readonly JobDoneEvent _tradeEnd;

    public RemoveLosePlayersState(BaseDealer dealer) : base(dealer)
    {
        _tradeEnd = TradeEnd;
        _waitJob.SetJobDoneEvent(_tradeEnd);
    }

    public override DealerStateType GetStateType() => DealerStateType.RemoveLosePlayers;

    public override void Reset() => StopWait(_waitJob);

    // A hand saved during the wait looks again for players without chips, then ends.
    public override void RestoreState(JSONNode node) => StopWait(_waitJob);

    public override void Update()
    {
        if (JobExecutor.Instance.ExecuteNow(_waitJob)) return;
        _removePlayers.Clear();
        foreach (var (seat, player) in Information.SeatedPlayers)
        {
            if (player.GetChipsCount() > 0) continue;
            player.SetPlayerSeat(seat);
            _removePlayers.Add(player);
        }
        // A stable sort in place: equal stacks before the hand go out in seat-map order.
        for (int i = 1; i < _removePlayers.Count; i++)
        {
            var player = _removePlayers[i];
            int j = i - 1;
            for (; j >= 0 && _removePlayers[j].GetBeforePlayChipsCount() > player.GetBeforePlayChipsCount(); j--)
                _removePlayers[j + 1] = _removePlayers[j];
            _removePlayers[j + 1] = player;
        }
        foreach (var player in _removePlayers)
        {
            var seat = player.GetPlayerSeat()!;
            EventSystem.SendEvent(TableEventIds.RemoveLosePlayer, player);
            PlayUIHelper.RemovePlayerInfo(TableViewChannels.PlayerInfoEvent, seat);
        }
        _removePlayers.Clear();
        StartWait(_waitJob, Timings.WaitTradeEndTime, _tradeEnd);
        PlayUIHelper.RemovePlayerCombination(TableViewChannels.PlayerInfoEvent);
        PlayUIHelper.HideTotalBank(TableViewChannels.TableInfoEvent);
    }

    private void TradeEnd()
    {
        PlayUIHelper.ClearBankInfo(TableViewChannels.TableInfoEvent);
        BaseDealer.SetNewDealerState(BaseDealer.DealerStateCache.NullDelearState);
        EventSystem.SendEvent(DealerEventIds.TradeEndEvent, null);
    }
}
