/*
 * Plays a whole tournament against one misbehaving client and checks the chips after each answer.
 * Connections are tried first: silent ones fill the server and time out, then one with an empty id
 * is dropped. Mallory and Carla join next, and play begins. During play, a callback in each frame
 * and each wait notes a seat's stack and cap while its answer is pending, then compares them with
 * the stack once the answer is booked.
 */
using GlobalDataContext;
using MultiplayerContext;
using MultiplayerContext.Network;
using PokerPlayObject.CurrentHandContext;

namespace Game.Tests.MultiplayerContext;

/// <summary>
/// A hosted Pot-Limit Omaha tournament with a client that answers every request with a volley of malformed, forged,
/// out-of-turn and foreign messages and then a raise far over the cap, after ten connections that never spoke held
/// the slots: the host plays to the end, books nothing forged and nothing beyond the request's figures, and an honest
/// client joins once the silent ones are gone.
/// </summary>
[Collection("Engine")]
public sealed class HostilePeerTests
{
    [Fact]
    public void TheHostPlaysOnBooksNothingForgedAndLetsAnHonestClientIn()
    {
        // Set before the server starts, so the silent connections time out within the five seconds
        // PumpUntil allows. The setting is static, hence the finally block.
        NetworkSettings.IntroductionTimeoutMs = 400;
        try
        {
            using var table = new HostedTable(seed: 21, PokerGameType.PotLimitOmaha, computerPlayers: 1);
            var anna = table.Join(Caller(new RawTableClient("Anna")));

            var silent = Enumerable.Range(0, 10).Select(i => new RawTableClient("Silent" + i)).ToList();
            foreach (var peer in silent)
            {
                table.Clients.Add(peer);
                peer.Connect(table.Port);
            }
            // The server must first be seen at its connection limit; otherwise the later drop to
            // one connection, Anna's, would not show that slots are freed.
            Assert.True(table.PumpUntil(() => table.Server.server!.Connections.Count == NetworkSettings.MaxConnections));
            Assert.True(table.PumpUntil(() => table.Server.server!.Connections.Count == 1 && silent.All(p => !p.IsConnected)));
            // An empty id cannot identify a player. Join is not used here because it asserts a
            // seat or a refusal, while this client is expected to be disconnected.
            var nameless = new RawTableClient("Nameless", Guid.Empty);
            table.Clients.Add(nameless);
            nameless.Connect(table.Port);
            Assert.True(table.PumpUntil(() => nameless.IsConnected));
            nameless.Introduce();
            Assert.True(table.PumpUntil(() => !nameless.IsConnected));
            Assert.Null(nameless.Seat);

            var mallory = table.Join(Hostile(new RawTableClient("Mallory"), anna.Guid));
            var carla = table.Join(PrivacyTests.Honest(new RawTableClient("Carla"), new Random(21)));
            Assert.NotNull(carla.Seat);
            Assert.Equal(3, table.Registry.RemotePlayers.Count);
            table.Open();
            table.Flow.HumanFolds = true;

            // Holds one entry per seat with an open request. The entry is made when the request is
            // first seen and removed when it is no longer pending.
            var watch = new Dictionary<Guid, (long Stack, long Cap)>();
            int capped = 0, annaAnswers = 0;
            table.PlayToEnd(eachWait: () =>
            {
                var hand = ZEPQuestion<CurrentHand>("CurrentHand");
                foreach (var seat in table.Remotes())
                {
                    var guid = seat.GetPlayerGuid();
                    if (seat.IsAnswerPending)
                    {
                        // Only the first sight is stored, so later frames of the same wait cannot
                        // replace the figures the request was made with.
                        if (!watch.ContainsKey(guid)) watch[guid] = (seat.GetChipsCount(), seat.MaxRaiseAmount());
                        continue;
                    }
                    // No entry means nothing was asked since the last check, so there is nothing
                    // to compare.
                    if (!watch.Remove(guid, out var asked)) continue;
                    // With a stack of 1500 and a cap of 400, a stack of 1100 afterwards gives 400
                    // added, which is allowed and counts as capped; 1099 would fail.
                    long added = asked.Stack - seat.GetChipsCount();
                    if (guid == mallory.Guid)
                    {
                        Assert.True(added <= asked.Cap, $"Mallory put in {added} chips; the request allowed {asked.Cap}");
                        if (added == asked.Cap) capped++;
                    }
                    if (guid == anna.Guid && seat.IsConnected)
                    {
                        // Anna only calls: a fold would be one forged in her name.
                        annaAnswers++;
                        // Between hands there may be no current hand, and a seat may have no bet
                        // recorded; both count as not folded.
                        bool folded = hand != null && hand.CurrentHandTrade.PlayerBets.TryGetValue(seat, out var bet) && bet.BetType == PlayerBetType.Fold;
                        Assert.False(folded, "Anna was folded by someone else's answer");
                    }
                }
            });

            // Without these two checks the callback could pass by never comparing anything.
            Assert.True(capped > 0, "no raise of Mallory's was booked at its cap");
            Assert.True(annaAnswers > 0);
            Assert.True(mallory.Frames.Count > 0 && anna.IsConnected);
            Assert.Empty(table.Flow.Host.LogSink.Errors);
        }
        finally
        {
            NetworkSettings.IntroductionTimeoutMs = NetworkSettings.DefaultIntroductionTimeoutMs;
        }
    }

    /// <summary>
    /// Asks only when the question can be answered, and returns null otherwise, so the callback can
    /// run outside a hand.
    /// </summary>
    private static T? ZEPQuestion<T>(string id) where T : class =>
        global::Core.Context.ZEPQuestionSystem.Instance.CanAskQuestion(id) ? global::Core.Context.ZEPQuestionSystem.Instance.Question<T>(id) : null;

    /// <summary>
    /// Always calls, which is what makes any fold booked for this client proof of a forged answer.
    /// </summary>
    private static RawTableClient Caller(RawTableClient client)
    {
        client.Answer = (c, _) => c.Send(MyMultiplayerMsgId.RemotePlayerAnswer, new RemotePlayerAnswerMsg(c.Guid, RemotePlayerAnswerType.Call, 0));
        return client;
    }

    /// <summary>Before its own answer (mostly a raise of every chip there is), everything a client should never send.</summary>
    private static RawTableClient Hostile(RawTableClient client, Guid victim)
    {
        // Counts requests across calls: the 3rd, 6th and 9th get the unknown answer type, the
        // others a raise of int.MaxValue that the host has to reduce to the cap.
        int asked = 0;
        client.Answer = (c, request) =>
        {
            // All the unwanted messages go out before the real answer on the same connection, so
            // they reach the host while the request is still open.
            c.SendFrame(new byte[] { 1 });
            c.SendFrame(new byte[] { 9, 0, 0xE8, 0x03, 1, 2 });
            // Stops after the id, so the answer type and amount are missing.
            c.Send(MyMultiplayerMsgId.RemotePlayerAnswer, new RawTableClient.Raw(w => w.Write(c.Guid)));
            // Uses the victim's id over this client's connection; if the host trusted the id in
            // the message, Anna would be folded.
            c.Send(MyMultiplayerMsgId.RemotePlayerAnswer, new RemotePlayerAnswerMsg(victim, RemotePlayerAnswerType.Fold, 0));
            c.Send(MyMultiplayerMsgId.RemotePlayerAnswer, new RemotePlayerAnswerMsg(Guid.NewGuid(), RemotePlayerAnswerType.Raise, 500));
            // An exchange answer although the open request is for a bet.
            c.Send(MyMultiplayerMsgId.RemotePlayerExchangeCardsAnswer, new RemotePlayerExchangeCardsAnswerMsg(c.Guid, new List<int> { 0, 1 }));
            c.Send(MyMultiplayerMsgId.RemotePlayerExchangeCardsAnswer, new RawTableClient.Raw(w => { w.Write(c.Guid); w.Write(1); w.Write(99); }));
            c.Send(MyMultiplayerMsgId.RemotePlayerReady, new StringNetworkMsg("not an identifier"));
            c.Send(MyMultiplayerMsgId.RemotePlayerReady, new StringNetworkMsg(victim.ToString()));
            // Picks another client's seat number within 1 to 5: seat 2 claims 3, and seat 5 wraps
            // round to 1, so it is never its own.
            c.Send(MyMultiplayerMsgId.RemotePlayerGotSeat, new PackedIntNetworkMsg((uint)(c.Seat!.Value % 5 + 1)));
            // A second introduction on a connection that already has a seat, under a different
            // name.
            c.Introduce(name: "Mallory again");
            c.Send(2000, new StringNetworkMsg("?"));
            // Every third answer is of a type that does not exist, which folds.
            if (++asked % 3 == 0) c.Send(MyMultiplayerMsgId.RemotePlayerAnswer, new RawTableClient.Raw(w => { w.Write(c.Guid); w.Write(7); w.Write(100); }));
            else c.Send(MyMultiplayerMsgId.RemotePlayerAnswer, new RemotePlayerAnswerMsg(c.Guid, RemotePlayerAnswerType.Raise, int.MaxValue));
        };
        return client;
    }
}
