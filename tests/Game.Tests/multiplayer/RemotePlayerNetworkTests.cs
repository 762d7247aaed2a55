/*
 * Runs the remote seat over a real connection between the fixture's server and its Client, whose
 * identifier is Me. A request made on the player travels to the client, and the client's message
 * travels back and is booked in Log, so each step must be pumped until its effect shows. Where
 * nothing is supposed to happen there is no condition to wait for, and the tests pump for a fixed
 * time instead.
 */
using Core.Context;
using MultiplayerContext;
using MultiplayerContext.Network;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;

namespace Game.Tests.MultiplayerContext;

[Collection("Engine")]
public sealed class RemotePlayerNetworkTests : HostBridgeFixture
{
    [Fact]
    public void ABetAndADrawAreAskedOfTheClientAndAnsweredFromIt()
    {
        var player = SeatRemote(stack: 1000, maxBet: 100);

        player.GetPlayerAnswer(BetRequestType.Bet, Log.Callback);
        Assert.True(PumpUntil(() => ReceivedOf<RequestRemoteAnswerMsg>().Count == 1));
        var request = ReceivedOf<RequestRemoteAnswerMsg>()[0];
        // The smallest raise reaches the highest bet and a big blind more.
        Assert.Equal((Me, 100L, 100L, 1000L, 0L, 100L, 100L, 200L),
            (request.RemoteGuid, request.MaxBet, request.MustCallAmount, request.ChipsCount, request.BetAmount, request.BigBlind, request.PotSize,
                request.MinRaiseTotal));
        // The request has reached the client, but nothing may be booked before it replies.
        Assert.Empty(Log.Answers);

        Client.SendMessage(MyMultiplayerMsgId.RemotePlayerAnswer, new RemotePlayerAnswerMsg(Me, RemotePlayerAnswerType.Raise, 300));
        Assert.True(PumpUntil(() => Log.Answers.Count == 1));
        Assert.Equal((BetAnswerType.Raise, 300L), Log.Single());
        Assert.Equal(700, player.GetChipsCount());

        // The draw request carries the player's cards, so the two set here are what makes its
        // length 2 below.
        player.SetPlayerCard(0, new PlayingCard(CardSuit.Heart, CardRank.Two));
        player.SetPlayerCard(1, new PlayingCard(CardSuit.Spade, CardRank.Ace));
        List<int>? drawn = null;
        int draws = 0;
        player.CardExchangeAnswer((_, positions) => { drawn = positions; draws++; });
        Assert.True(PumpUntil(() => ReceivedOf<RequestRemoteExchangeCardsMsg>().Count == 1));
        Assert.Equal(2, ReceivedOf<RequestRemoteExchangeCardsMsg>()[0].PlayingCards.Length);

        Client.SendMessage(MyMultiplayerMsgId.RemotePlayerExchangeCardsAnswer, new RemotePlayerExchangeCardsAnswerMsg(Me, new List<int> { 0 }));
        // A second answer for the same draw changes nothing.
        Client.SendMessage(MyMultiplayerMsgId.RemotePlayerExchangeCardsAnswer, new RemotePlayerExchangeCardsAnswerMsg(Me, new List<int> { 1 }));
        Assert.True(PumpUntil(() => draws == 1));
        // The loop above can stop as soon as the first answer is in, so the second gets time to
        // arrive before the count is checked.
        PumpFor(100);
        Assert.Equal(1, draws);
        Assert.Equal(new[] { 0 }, drawn);
        Assert.Equal(new[] { 0 }, player.GetExchangePositions());
    }

    /// <summary>
    /// The message names the right seat and a request is open, so the connection it comes from is
    /// the only thing that can rule it out.
    /// </summary>
    [Fact]
    public void AnAnswerFromAnotherConnectionNamingTheSeatIsRefused()
    {
        var player = SeatRemote();
        player.GetPlayerAnswer(BetRequestType.Bet, Log.Callback);
        var other = new SimpleMessageClient();
        // Registered before Connect, so that the raise goes out as soon as the connection stands.
        other.RegisterHandler(NetworkMsgType.Connect, _ =>
            other.Send(MyMultiplayerMsgId.RemotePlayerAnswer, new RemotePlayerAnswerMsg(Me, RemotePlayerAnswerType.Raise, 999)));
        try
        {
            other.Connect("127.0.0.1", Server.ListeningPort);
            Assert.True(PumpUntil(() => Server.server!.Connections.Count == 2));
            PumpFor(200);
            Assert.Empty(Log.Answers);
            // The refused message must also leave the request open, so that the real client can
            // still answer it.
            Assert.True(player.IsAnswerPending);
            Assert.Equal(1000, player.GetChipsCount());
        }
        finally
        {
            other.Disconnect();
        }
    }

    [Fact]
    public void AClientLostDuringItsTurnFoldsAtOnceAndIsAskedAgainOnceBack()
    {
        var player = SeatRemote();
        player.GetPlayerAnswer(BetRequestType.Bet, Log.Callback);
        Assert.True(PumpUntil(() => ReceivedOf<RequestRemoteAnswerMsg>().Count == 1));

        Client.Disconnect();
        Assert.True(PumpUntil(() => Log.Answers.Count == 1));
        Assert.Equal((BetAnswerType.Fold, 0L), Log.Single());
        Assert.False(player.IsConnected);

        // While away every request is answered at once: folds, and draws that keep the cards.
        player.GetPlayerAnswer(BetRequestType.Bet, Log.Callback);
        // No pumping comes between request and check: an absent client's answer is booked inside
        // the call itself.
        Assert.Equal((BetAnswerType.Fold, 0L), (Log.Answers[1].Answer, Log.Answers[1].Chips));
        // Starts as a list rather than null, so that the null seen later proves the callback ran.
        var drawn = new List<int>?[] { new() };
        player.CardExchangeAnswer((_, positions) => drawn[0] = positions);
        Assert.Null(drawn[0]);

        // The event alone marks the seat as present again; the client has not reconnected here.
        // The next request therefore stays open, and the count remains at the two earlier folds.
        ZEPEventSystem.Instance.SendEvent(MultiplayerEventIds.ClientReconnected, Me);
        player.GetPlayerAnswer(BetRequestType.Bet, Log.Callback);
        Assert.Equal(2, Log.Answers.Count);
        Assert.True(player.IsAnswerPending);
    }
}
