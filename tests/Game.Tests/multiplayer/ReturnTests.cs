/*
 * Plays whole hosted games in which RawTableClients leave, return, arrive late or hold back their
 * ready report. HostedTable runs the host, and its Join, PumpUntil and PlayUntil drive both sides,
 * while the clients record the frames they receive for the checks. A client is known by its Guid:
 * the same Guid on a new connection gets the old seat back, and an unknown one is refused once the
 * game runs.
 */
using GlobalDataContext;
using MultiplayerContext;
using PokerPlayObject.PlayerContext;
using TournamentContext.Controller;

namespace Game.Tests.MultiplayerContext;

/// <summary>Clients that come back to a running hosted game, or come late to its start.</summary>
[Collection("Engine")]
public sealed class ReturnTests
{
    /// <summary>
    /// Makes the client answer each bet request with a call and each draw with no cards, so that a
    /// game can go on without the test stepping in. The call carries 0 chips because the host works
    /// out the amount.
    /// </summary>
    private static RawTableClient Caller(RawTableClient client)
    {
        client.Answer = (c, _) => c.Send(MyMultiplayerMsgId.RemotePlayerAnswer, new RemotePlayerAnswerMsg(c.Guid, RemotePlayerAnswerType.Call, 0));
        client.Draw = (c, _) => c.Send(MyMultiplayerMsgId.RemotePlayerExchangeCardsAnswer, new RemotePlayerExchangeCardsAnswerMsg(c.Guid, new List<int>()));
        return client;
    }

    [Theory]
    [InlineData(PokerGameType.PotLimitOmaha, 4)]
    [InlineData(PokerGameType.LowBall, 5)]
    public void AClientBackDuringTheGameGetsItsSeatItsWholeHandAndTheVariant(PokerGameType type, int holeCards)
    {
        using var table = new HostedTable(31, type, computerPlayers: 1);
        var anna = table.Join(Caller(new RawTableClient("Anna")));
        table.Open();
        table.Flow.HumanFolds = true;
        // Looks the seat up afresh on each use and throws when it is absent, which is why the wait
        // below checks for any remote player first.
        RemotePlayer Seat() => table.Remotes().Single(r => r.GetPlayerGuid() == anna.Guid);
        // The last hole card being there means the whole hand has been dealt, so the snapshot can
        // be compared in full.
        Assert.True(table.PlayUntil(() => table.Remotes().Any() && Seat().GetPlayerCard(holeCards - 1) != null));

        anna.Disconnect();
        // Not reporting ready here: a ready report brings the table once more, which may come in the same pump.
        var back = table.Join(new RawTableClient("Anna", anna.Guid) { ReportsReady = false });
        Assert.Equal(anna.Seat, back.Seat);
        // The snapshot follows the seat and may come in a later packet.
        Assert.True(table.PumpUntil(() => back.Received<TotalPlayInfoMsg>(MyMultiplayerMsgId.TotalPlayInfoMsg).Count > 0));
        var snapshot = Assert.Single(back.Received<TotalPlayInfoMsg>(MyMultiplayerMsgId.TotalPlayInfoMsg));
        Assert.Equal((type, holeCards), (snapshot.PokerGameType, snapshot.PlayerCardsCount));
        // Compares the cards position by position, so the order counts as well as the cards.
        Assert.Equal(Enumerable.Range(0, holeCards).Select(p => Seat().GetPlayerCard(p)), snapshot.OwnPlayerCards);

        // A device whose player is not at the table is told there is no seat and takes none.
        var stranger = table.Join(new RawTableClient("Stranger"));
        Assert.True(stranger.Refused);
        Assert.DoesNotContain(stranger.Guid, table.Registry.ClientConnections.Values);
        Assert.Empty(stranger.Received<TotalPlayInfoMsg>(MyMultiplayerMsgId.TotalPlayInfoMsg));
    }

    [Fact]
    public void AClientSeatedWhileTheGameWaitsForItsClientsGetsTheStartAndPlays()
    {
        using var table = new HostedTable(33, PokerGameType.LowBall, computerPlayers: 1);
        var anna = table.Join(Caller(new RawTableClient("Anna") { ReportsReady = false }));
        table.Open();
        // Anna has a seat but has not reported ready, so the game must still be waiting after
        // these steps, with no remote player at the table yet.
        for (int i = 0; i < 20; i++) table.Flow.Step();
        Assert.Empty(table.Remotes());

        var boris = table.Join(Caller(new RawTableClient("Boris")));
        // The start follows the seat, maybe in a later packet.
        Assert.True(table.PumpUntil(() => boris.Received<StartMultiplayerGameMsg>(MyMultiplayerMsgId.StartMultiplayerGame).Count > 0));
        var start = Assert.Single(boris.Received<StartMultiplayerGameMsg>(MyMultiplayerMsgId.StartMultiplayerGame));
        Assert.Equal((PokerGameType.LowBall, 5), (start.PokerGameType, start.PlayerCardsCount));
        // Boris reported ready on getting his seat, so Anna's report is the last one the wait
        // needs.
        anna.ReportReady();
        Assert.True(table.PlayUntil(() => table.Remotes().Count() == 2 && table.Flow.HandsEnded > 0));
        Assert.All(table.Remotes(), r => Assert.True(r.IsConnected));
        // The seats are sorted because the order of the remote players does not matter, and cast
        // to int? to match the type of Seat.
        Assert.Equal(new[] { anna.Seat, boris.Seat }.Order(), table.Remotes().Select(r => (int?)r.GetPlayerSeat()!.SeatId).Order());
    }

    [Fact]
    public void AClientNotReadyWhenTheWaitEndsSitsOutUntilItReportsReady()
    {
        // Static, so it is restored in the finally block whatever the outcome.
        WaitOtherPlayersState.ReadyTimeoutSeconds = 1f;
        try
        {
            using var table = new HostedTable(32, PokerGameType.NoLimitHoldem, computerPlayers: 2);
            var anna = table.Join(Caller(new RawTableClient("Anna") { ReportsReady = false }));
            table.Open();
            table.Flow.HumanFolds = true;
            Assert.True(table.PlayUntil(() => table.Flow.HandsEnded >= 2));
            var seat = table.Remotes().Single();
            // Anna's connection is still up; the seat counts as away only because she never
            // reported ready. That is why two hands can end without a single request reaching her.
            Assert.False(seat.IsConnected);
            Assert.Empty(anna.Received<RequestRemoteAnswerMsg>(MyMultiplayerMsgId.RequestRemoteAnswer));

            anna.ReportReady();
            Assert.True(table.PlayUntil(() => anna.Received<RequestRemoteAnswerMsg>(MyMultiplayerMsgId.RequestRemoteAnswer).Count > 0));
            Assert.True(seat.IsConnected);
            // The late report brings her the state of the running game, and exactly once.
            Assert.Single(anna.Received<TotalPlayInfoMsg>(MyMultiplayerMsgId.TotalPlayInfoMsg));
        }
        finally
        {
            WaitOtherPlayersState.ReadyTimeoutSeconds = WaitOtherPlayersState.DefaultReadyTimeoutSeconds;
        }
    }
}
