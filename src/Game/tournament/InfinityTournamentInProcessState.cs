/*
 * Runs the endless game between hands at its single table. A busted opponent leaves at once and
 * raises a counter, and the next Update turns that counter into new AI players. A finished hand
 * moves the hand number and blinds on and deals again. When the local player is gone, control
 * passes to InfinityEndTournamentState.
 */
using GlobalDataContext;
using Platform;
using PokerPlayObject.DealerContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers;
using PokerPlayObject.TableContext;

namespace TournamentContext;

public sealed class InfinityTournamentInProcessState(Tournament tournament) : BaseTurnamentState(tournament)
{
    /// <summary>Redraws for a name not yet at the table before a repeated name is accepted.</summary>
    public const int MaxNameDraws = 50;

    private readonly Statistic _statistic = GlobalDataStorage.Instance.Statistic;
    private int _playersToAdd;

    /// <summary>Replacements waiting to join at the next frame; kept in the saved game.</summary>
    public int PlayersToAdd
    {
        get => _playersToAdd;
        // A negative count, such as -2 from a saved game, becomes 0, so Update adds nobody.
        set => _playersToAdd = Math.Max(0, value);
    }

    public override void Update()
    {
        while (_playersToAdd > 0)
        {
            // The count falls only after the player has joined, so a replacement that throws is
            // still counted as waiting.
            AddReplacement();
            _playersToAdd--;
        }
    }

    public override void ProcessEvent(string eventId, object? arg)
    {
        if (eventId == DealerEventIds.TradeEndEvent) OnHandEnd();
        else if (eventId == TableEventIds.RemoveLosePlayer && arg is IPlayer player) OnPlayerBusted(player);
    }

    public override TournamentStateType GetTournamentState() => TournamentStateType.InfinityTournamentInProcessState;

    private void OnHandEnd()
    {
        if (Data.GetRealPlayer() is null)
        {
            Tournament.ChangeTournamentState(Tournament.StateCache.InfinityEndTournamentState);
            return;
        }
        // The number must rise before RefreshBlindsLevels reads it: going from hand 2 to 3 gives
        // level 3 / 3 + 1 = 2, a big blind of 10 × 3 = 30.
        Data.CurrentHandNumber++;
        _statistic.IncreaseHand();
        Tournament.RefreshBlindsLevels();
        GlobalDataStorage.Instance.AnimationWaitDescription.AnimationMultiplier = 1f;
        GlobalState.Instance.AddBestInfinityHand(Data.CurrentHandNumber);
        Tournament.Send(DealerEventIds.StartNewHand);
    }

    /// <summary>
    /// Unlike the league state, this does not add the player to LoosePlayers.
    /// </summary>
    private void OnPlayerBusted(IPlayer player)
    {
        Data.GetRealPlayerTable().Players.Remove(player);
        if (player.GetPlayerType() == PlayerType.RealPlayer)
            Tournament.ChangeTournamentState(Tournament.StateCache.InfinityEndTournamentState);
        else
            _playersToAdd++;
    }

    private void AddReplacement()
    {
        var table = QuestionSystem.Question<TournamentData>(ServiceIds.TournamentData).GetRealPlayerTable();
        var roster = GlobalDataStorage.Instance.AIPlayerDescriptions;
        if (roster.Count == 0) throw new InvalidOperationException("The AI roster is empty: no replacement can join.");

        var entry = roster[GameRandom.Range(0, roster.Count)];
        // The first draw counts towards the limit, so at most 49 redraws follow; then the last
        // entry is taken even if its name is seated, which keeps a small roster from looping
        // forever.
        for (int draw = 1; draw < MaxNameDraws && IsSeated(table, entry.PlayerName); draw++)
            entry = roster[GameRandom.Range(0, roster.Count)];

        // The average is taken before the newcomer joins the table, so it covers only those
        // already seated.
        var player = AIPlayerBuilder.BuildPlayer(entry, table.GetAvgStack(), entry.Skill);
        table.Players.Add(player);
        Tournament.Send(TableEventIds.AddNewPlayer, player);
    }

    private static bool IsSeated(TournamentPokerTable table, string name)
    {
        foreach (var player in table.Players)
            if (player.GetPlayerName() == name) return true;
        return false;
    }
}
