/*
 * Checks that a full table snapshot sent to one connection reaches that client alone and carries
 * the seat, name, chips, hole cards and flop. The test seats a remote player, publishes the table
 * through the question system, connects a second client, sends to the player's connection, and
 * then pumps the network until the message arrives.
 */
using Core.Context;
using MultiplayerContext;
using MultiplayerContext.Network;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;

namespace Game.Tests.MultiplayerContext;

[Collection("Engine")]
public sealed class SnapshotTests : HostBridgeFixture
{
    private static readonly PlayingCard Ace = new(CardSuit.Spade, CardRank.Ace);
    private static readonly PlayingCard Two = new(CardSuit.Heart, CardRank.Two);
    private static readonly PlayingCard King = new(CardSuit.Club, CardRank.King);

    [Fact]
    public void AReturningClientAloneGetsTheTableWithTheBoardSoFar()
    {
        var player = SeatRemote(stack: 1200);
        player.SetPlayerCard(0, Ace);
        player.SetPlayerCard(1, Two);
        var table = new PokerTableInformation();
        table.AddPlayer(new TableSeat(4), player);
        ZEPQuestionSystem.Instance.AddAnswerProducer(ServiceIds.PokerTableInformation, _ => table);
        Table.Hand.TableCards.SetFlopCards(Ace, Two, King);

        int othersGot = 0;
        var other = new SimpleMessageClient();
        other.RegisterHandler(MyMultiplayerMsgId.TotalPlayInfoMsg, _ => othersGot++);
        try
        {
            other.Connect("127.0.0.1", Server.ListeningPort);
            Assert.True(PumpUntil(() => Server.server!.Connections.Count == 2));
            // Two clients are connected, but Single accepts just one id found in the registry,
            // which tells the player's connection from the extra client's.
            var mine = Server.server!.Connections.Single(c => Registry.ClientConnections.ContainsKey(c.ConnectionId));

            MultiplayerServerMsgTransmitter.SendTotalPlayInfo(mine);
            Assert.True(PumpUntil(() => ReceivedOf<TotalPlayInfoMsg>().Count == 1));
            // Pumping goes on after the arrival, so a stray copy to the other client has time to
            // be counted.
            PumpFor(100);

            var snapshot = ReceivedOf<TotalPlayInfoMsg>()[0];
            Assert.Equal(0, othersGot);
            Assert.Equal(1, snapshot.PlayersCount);
            Assert.Equal((4, "Remote", 1200L, Ace, Two),
                (snapshot.TableSeatId[0], snapshot.PlayersNames[0], snapshot.ChipsCount[0], snapshot.FirstPlayerCard[0], snapshot.SecondPlayerCard[0]));
            Assert.Equal(3, snapshot.CardsCount);
            // CardsCount is 3, yet the array has five slots, with null where no card lies yet.
            Assert.Equal(new PlayingCard?[] { Ace, Two, King, null, null }, snapshot.TableCards);
        }
        finally
        {
            other.Disconnect();
        }
    }
}
