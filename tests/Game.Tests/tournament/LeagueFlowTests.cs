using GlobalDataContext;
using TournamentContext;

namespace Game.Tests.TournamentContext;

/// <summary>Whole catalogue tournaments played out in the play scene, from the profile to the paid result.</summary>
[Collection("Engine")]
public sealed class LeagueFlowTests
{
    // The freeroll of each variant; the seeds make the rows cover a win, a second place (money and a ticket), a third
    // place (money only) and a place out of the prizes, whatever the result the checks hold.
    [Theory]
    [InlineData(1, 19)]    // No-Limit Hold'em, one table of 6
    [InlineData(1, 11)]
    [InlineData(501, 24)]  // Pot-Limit Omaha
    [InlineData(601, 9)]   // Lowball
    [InlineData(701, 7)]   // Omaha Hi-Lo, one table of 9
    public void AFreerollPlaysToItsEndAndPaysThePlace(int tournamentId, int seed)
    {
        using var flow = new PlayFlow(seed);
        flow.OpenLeague(tournamentId);
        var settings = flow.Settings;
        var prizes = settings.PrizeLevelStructure;
        double moneyBefore = flow.State.GetMoneyAmount(prizes.PrizeCurrency);

        flow.PlayToEnd();

        var data = flow.Data;
        Assert.Equal(settings.StartPlayersCount + 1, flow.FieldSize);
        Assert.Equal((settings.StartPlayersCount + 1) * settings.StartChipsCount, flow.ChipTotal);
        int place = flow.State.LastPlayerPlace;
        bool won = data.GetRealPlayer() is not null;
        // The winner is alone; a busted human is placed behind everyone seated when it went out, so only those
        // who went out after it in the same hand are behind it in the standings too.
        int outAfter = won ? 0 : data.LoosePlayers.Count - 1 - data.LoosePlayers.IndexOf(data.LoosePlayers.Single(p => p.GetPlayerType() == global::PokerPlayObject.PlayerContext.PlayerType.RealPlayer));
        Assert.Equal(won ? 1 : data.GetStayedPlayersCount() + 1 + outAfter, place);
        Assert.Equal(place, data.GetRealPlayerPlace());
        if (won) Assert.Single(data.GetRealPlayerTable().Players);
        Assert.Equal(place, flow.State.GetTournamentPlace(tournamentId));

        Assert.Equal(moneyBefore + prizes.GetEarnMoney(place), flow.State.GetMoneyAmount(prizes.PrizeCurrency), 6);
        for (int i = 0; i < prizes.GetPlaceTicketCount(place); i++) Assert.True(flow.State.PlayerWonTicket(prizes.GetTicket(place, i)));
        bool paid = prizes.GetEarnMoney(place) > 0 || prizes.IsPlaceHasTicket(place);
        Assert.Equal(paid ? 1 : 0, flow.Count(StatisticEventId.IncreasePlayerInMoney));
        Assert.Equal(won ? 1 : 0, flow.Count(StatisticEventId.IncreasePlayerWinTournament));
        // The first hand is not counted; every later one is, when it starts.
        Assert.Equal(flow.Count("StartNewHand") - 1, flow.Count(StatisticEventId.IncreaseHandNumber));
        Assert.Equal(flow.HandsEnded, flow.Count("StartNewHand"));
        Assert.Equal((flow.HandsEnded - 1) / settings.BlindIncreasePeriod, flow.Count(TournamentEventIds.BlindsUpEvent));
        var history = global::Core.Context.ZEPQuestionSystem.Instance.Question<global::HandHistoryContext.HandHistory>(global::HandHistoryContext.HandHistory.HandHistoryService);
        Assert.Equal(flow.HandsEnded, history.GetHandHistoryLength());

        Assert.Equal(1, flow.Count(TournamentEventIds.EndTournamentEvent));
        Assert.True(flow.EndGamePanel.ActiveSelf);
        Assert.False(flow.Storage.PlayStoredState.IsStoredStateExists());
        // A finished game is not saved again, so the menu offers nothing to continue.
        flow.PauseAndResume();
        Assert.False(flow.Storage.PlayStoredState.IsStoredStateExists());
        Assert.Empty(flow.Host.LogSink.Errors);
    }
}
