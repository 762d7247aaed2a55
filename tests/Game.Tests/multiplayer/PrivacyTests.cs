/*
 * Plays complete tournaments and then inspects the frames each remote client recorded. Honest
 * gives the clients automatic answers, so the game runs without further input until PlayToEnd
 * returns. CheckWhatItSaw then walks through one client's frames in order, tracks the current hand
 * and asserts what that client may know. The final checks make sure that a reconnection and a
 * showdown really took place, since without them the test would prove little.
 */
using System.Text;
using GlobalDataContext;
using MultiplayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using static Game.Tests.MultiplayerContext.RawTableClient;

namespace Game.Tests.MultiplayerContext;

/// <summary>
/// Whole hosted tournaments with recording clients, one of which leaves and comes back: no client ever receives a
/// card of another seat before that seat shows it, nor another client's identifier.
/// </summary>
[Collection("Engine")]
public sealed class PrivacyTests
{
    [Theory]
    [InlineData(PokerGameType.NoLimitHoldem, 11)]
    [InlineData(PokerGameType.LowBall, 12)]
    public void NoClientLearnsAnotherSeatsCardsOrAnotherClientsIdentifier(PokerGameType type, int seed)
    {
        using var table = new HostedTable(seed, type, computerPlayers: 2);
        // Shared by all clients, so one more or one fewer call to it changes every later decision
        // in the game.
        var random = new Random(seed);
        var anna = table.Join(Honest(new RawTableClient("Anna"), random));
        var boris = table.Join(Honest(new RawTableClient("Boris"), random));
        var clients = new List<RawTableClient> { anna, boris };
        table.Open();
        table.Flow.HumanFolds = true;
        // Boris's device goes, and a new one with his identifier takes his seat back in the middle of the game.
        table.Flow.AfterHand = () =>
        {
            // Swaps the device only once, after at least two hands and only while Boris is still
            // at the table.
            if (clients.Count > 2 || table.Flow.HandsEnded < 2 || !table.Remotes().Any(r => r.GetPlayerGuid() == boris.Guid)) return;
            boris.Disconnect();
            // Joining with the old identifier must lead back to the old seat. The new client
            // records its own frames from here on.
            var back = table.Join(Honest(new RawTableClient("Boris", boris.Guid), random));
            Assert.Equal(boris.Seat, back.Seat);
            clients.Add(back);
        };

        table.PlayToEnd();

        // Fails if the game ended before the swap could happen.
        Assert.Equal(3, clients.Count);
        // Both Boris clients share one identifier, so Distinct leaves two, and neither client
        // treats the other's identifier as foreign.
        var guids = clients.Select(c => c.Guid).Distinct().ToList();
        int shown = clients.Sum(client => CheckWhatItSaw(client, guids.Where(g => g != client.Guid).ToList()));
        Assert.True(shown > 0, "no hand reached a showdown");
        // The returning client must have received a snapshot, or the snapshot check below would
        // never have covered a game in progress.
        Assert.Contains(clients[2].Frames, f => IdOf(f) == MyMultiplayerMsgId.TotalPlayInfoMsg);
        Assert.Empty(table.Flow.Host.LogSink.Errors);
    }

    /// <summary>Answers every request with a legal call, check, fold or raise, and draws at random.</summary>
    internal static RawTableClient Honest(RawTableClient client, Random random)
    {
        client.Answer = (c, request) =>
        {
            // 0 and 1 fold, but only when there is something to call; otherwise they fall through
            // to the next arm, where Call serves as a check. 8 and 9 raise to the call amount plus
            // one to three big blinds: with 100 to call and a big blind of 200, that is 300, 500
            // or 700.
            int choice = random.Next(10);
            var (type, chips) = choice switch
            {
                < 2 when request.MustCallAmount > 0 => (RemotePlayerAnswerType.Fold, 0L),
                < 8 => (RemotePlayerAnswerType.Call, 0L),
                _ => (RemotePlayerAnswerType.Raise, request.MustCallAmount + request.BigBlind * (1 + random.Next(3))),
            };
            c.Send(MyMultiplayerMsgId.RemotePlayerAnswer, new RemotePlayerAnswerMsg(c.Guid, type, chips));
        };
        // Each card is picked with a chance of one in three. The positions come out distinct and
        // within the hand, as the message reader demands, and may be none at all.
        client.Draw = (c, request) => c.Send(MyMultiplayerMsgId.RemotePlayerExchangeCardsAnswer,
            new RemotePlayerExchangeCardsAnswerMsg(c.Guid, Enumerable.Range(0, request.PlayingCards.Length).Where(_ => random.Next(3) == 0).ToList()));
        return client;
    }

    /// <summary>The cards of other seats it was shown.</summary>
    private static int CheckWhatItSaw(RawTableClient client, List<Guid> others)
    {
        Assert.NotNull(client.Seat);
        int own = client.Seat!.Value;
        // Looks for an identifier both as its 36-character text and as its 16 raw bytes.
        var otherTexts = others.Select(g => Encoding.UTF8.GetBytes(g.ToString("D"))).Concat(others.Select(g => g.ToByteArray())).ToList();
        int hand = 0, decisions = 0, reveals = 0;
        // Number of the hand in which another seat last showed a card; null until that happens.
        int? revealedInHand = null;
        foreach (var frame in client.Frames)
        {
            // Searches the raw frame before it is decoded, so messages without a case below are
            // covered too.
            foreach (var text in otherTexts) Assert.True(frame.AsSpan().IndexOf(text) < 0, $"{client.Name} received another client's identifier in message {IdOf(frame)}");
            switch (IdOf(frame))
            {
                case MyMultiplayerMsgId.CardsContainerMsg:
                    var cards = Read<CardsContainerNetworkMsg>(frame).Data;
                    // The clearing of the table marks the start of a new hand in this count.
                    if (cards.EventType == CardsContainerEventType.DestroyAllCards) hand++;
                    if (cards.EventType != CardsContainerEventType.CreatePlayerCard || cards.CardsSeat!.SeatId == own) break;
                    if (cards.IsShowCard)
                    {
                        // A face-up card of another seat is allowed only once betting is over.
                        // Remembering the hand lets the request check below catch one shown too
                        // early.
                        revealedInHand = hand;
                        reveals++;
                    }
                    else Assert.Null(cards.CardsContainer[0]);
                    break;
                case MyMultiplayerMsgId.ShowRemotePlayerCards:
                    var card = Read<ShowRemotePlayerCardsMsg>(frame);
                    // This message carries a real hole card, so both the identifier and the seat
                    // must be the receiver's own.
                    Assert.Equal((client.Guid, own), (card.PlayerGuid, card.PlayerSeat!.SeatId));
                    break;
                case MyMultiplayerMsgId.RequestRemoteAnswer:
                    Assert.Equal(client.Guid, Read<RequestRemoteAnswerMsg>(frame).RemoteGuid);
                    // If hand 3 already had a reveal, a bet request in hand 3 fails here. A reveal
                    // from an earlier hand does no harm.
                    Assert.NotEqual(hand, revealedInHand);
                    decisions++;
                    break;
                case MyMultiplayerMsgId.RequestRemoteExchangeCards:
                    // A draw may follow the showing of every hand when the whole table is all in, and no bet can follow it.
                    Assert.Equal(client.Guid, Read<RequestRemoteExchangeCardsMsg>(frame).PlayerGuid);
                    break;
                case MyMultiplayerMsgId.RemotePlayerSeatId:
                    Assert.Equal(client.Guid, Read<RemotePlayerSeatNetworkMsg>(frame).Guid);
                    break;
                case MyMultiplayerMsgId.LoseRemotePlayer:
                    Assert.Equal(client.Guid, Read<StringNetworkMsg>(frame).AsGuid());
                    break;
                case MyMultiplayerMsgId.TotalPlayInfoMsg:
                    var snapshot = Read<TotalPlayInfoMsg>(frame);
                    // A snapshot may include the receiver's own hole cards; every other row must
                    // have both slots empty.
                    for (int i = 0; i < snapshot.PlayersCount; i++)
                        if (snapshot.TableSeatId[i] != own)
                            Assert.Equal(new PlayingCard?[] { null, null }, new[] { snapshot.FirstPlayerCard[i], snapshot.SecondPlayerCard[i] });
                    break;
            }
        }
        // Guards against an empty success: a client that saw no hand or was never asked to act
        // would pass all the checks above.
        Assert.True(hand > 0 && decisions > 0, $"{client.Name} saw {hand} hands and {decisions} requests");
        return reveals;
    }
}
