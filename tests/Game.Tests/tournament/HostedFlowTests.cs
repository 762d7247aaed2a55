/*
 * Plays a hosted league tournament down to its last player through PlayFlow and checks what the
 * human's earlier loss leaves behind. The AfterHand callback pauses and resumes once after that
 * loss, so the final checks also cover a pause made while the others play on.
 */
using PokerPlayObject.PlayerContext;
using TournamentContext;

namespace Game.Tests.TournamentContext;

/// <summary>A hosted tournament with no client joined: the host's own bust does not end it.</summary>
[Collection("Engine")]
public sealed class HostedFlowTests
{
    [Fact]
    public void TheHostsBustPaysNothingAndTheFieldPlaysDownToOne()
    {
        using var flow = new PlayFlow(seed: 3);
        flow.OpenLeague(3, hosted: true);
        double money = flow.State.GetMoneyAmount(flow.Settings.PrizeLevelStructure.PrizeCurrency);
        bool pausedAfterBust = false;
        // Runs after each hand. GetRealPlayer is null once the human is out, and the flag limits
        // the pause to the first such hand.
        flow.AfterHand = () =>
        {
            if (pausedAfterBust || flow.Data.GetRealPlayer() is not null) return;
            pausedAfterBust = true;
            flow.PauseAndResume();
        };

        flow.PlayToEnd();

        var data = flow.Data;
        Assert.True(pausedAfterBust);
        Assert.Equal(1, flow.Count(TournamentEventIds.RemotePlayerLoose));
        Assert.Single(data.PokerTables);
        Assert.Single(data.GetRealPlayerTable().Players);
        // Everyone but the winner must be among the losers, the human included.
        Assert.Equal(flow.FieldSize - 1, data.LoosePlayers.Count);
        Assert.Contains(data.LoosePlayers, p => p.GetPlayerType() == PlayerType.RealPlayer);
        // Nothing paid, no place kept, nothing saved while the host played on.
        Assert.Equal(money, flow.State.GetMoneyAmount(flow.Settings.PrizeLevelStructure.PrizeCurrency));
        Assert.Equal(-1, flow.State.GetTournamentPlace(3));
        Assert.False(flow.Storage.PlayStoredState.IsStoredStateExists());
        Assert.Equal(1, flow.Count(TournamentEventIds.EndTournamentEvent));
        Assert.Empty(flow.Host.LogSink.Errors);
    }
}
