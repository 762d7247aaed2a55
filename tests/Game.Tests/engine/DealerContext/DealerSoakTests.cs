/*
 * Plays random sessions on a DealerTable until enough hands are done, checking the game's
 * invariants after each one. The test method draws a seed per session from one fixed seed, and
 * PlaySession draws everything else from that: seats, stacks, button, blinds, antes and, through
 * RandomAnswer, the players' decisions. Because all of it comes from the same chain, adding or
 * removing a single draw changes every hand that follows.
 */
using Core.Context;
using GlobalDataContext;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using UI.PlayUI;

namespace Game.Tests.PokerPlayObject.DealerContext;

/// <summary>
/// Thousands of seeded hands between random players, with all-ins, folds, short stacks and rising blinds at
/// tables of 2 to 11, until one player is left at each table. After every hand: no chip made or lost, no stack
/// below 0, nobody without chips still seated, no card dealt twice, and the hand ended.
/// </summary>
[Collection("Engine")]
public sealed class DealerSoakTests
{
    /// <summary>One variant's row: how many hands it plays, and the draw its players answer when asked.</summary>
    internal sealed record SoakRow(PokerGameType Variant, int Hands, Func<Random, ScriptedPlayer, List<int>>? Draw = null);

    /// <summary>
    /// Draw stays null for a variant whose players exchange no cards, and their DrawPolicy is then
    /// left unset.
    /// </summary>
    internal static readonly Dictionary<string, SoakRow> Rows = new()
    {
        ["NoLimitHoldem"] = new(PokerGameType.NoLimitHoldem, 3000),
        ["PotLimitOmaha"] = new(PokerGameType.PotLimitOmaha, 1500),
        ["HiLoOmaha"] = new(PokerGameType.HiLoOmaha, 1500),
    };

    public static TheoryData<string> Variants => new(Rows.Keys);

    private const int MaxSeats = 11;
    private const int HandsPerLevel = 6;

    [Theory]
    [MemberData(nameof(Variants))]
    public void RandomHandsKeepChipsAndCardsWhole(string variant)
    {
        var row = Rows[variant];
        // The seed comes from the name's length, which is the same in each run, unlike a string's
        // hash code. NoLimitHoldem has 13 letters, giving 13 * 7919 = 102947.
        var random = new Random(variant.Length * 7919);
        int hands = 0;
        // A session is never cut short, so the count can pass row.Hands by the rest of the last
        // session.
        for (int session = 0; hands < row.Hands; session++)
            hands += PlaySession(row, new Random(random.Next()), session);
    }

    private static int PlaySession(SoakRow row, Random random, int session)
    {
        int seats = random.Next(2, MaxSeats + 1);
        int playerCount = random.Next(2, seats + 1);
        // The view log is turned off because it would grow with every payload of a long session.
        using var table = new DealerTable(row.Variant, seats, smallBlind: 5, bigBlind: 10, seed: random.Next(), recordView: false);
        var board = new List<PlayingCard>();
        ZEPEventSystem.Instance.AddEventConsumer(TableViewChannels.CardsContainerEvent, value =>
        {
            var cards = (CardsContainerEventDTO)value!;
            // The cards are copied into the list on arrival, since the payload object is shared
            // between sends. A flop uses the first three places of the container, a turn or river
            // card the first.
            if (cards.EventType == CardsContainerEventType.CreateFlopCard) board.AddRange(cards.CardsContainer.Take(3)!);
            else if (cards.EventType is CardsContainerEventType.CreateTurnCard or CardsContainerEventType.CreateRiverCard) board.Add(cards.CardsContainer[0]!);
            return false;
        });

        // Picks random seats and sorts them again, so gaps between players occur and the lowest
        // occupied seat holds the real player.
        var seatIds = Enumerable.Range(0, seats).OrderBy(_ => random.Next()).Take(playerCount).Order().ToList();
        foreach (int seat in seatIds)
        {
            // About one player in four gets 1 to 39 chips, at times less than the big blind of 10,
            // so that blinds put players all-in.
            long chips = random.Next(4) == 0 ? random.Next(1, 40) : random.Next(100, 3000);
            var player = new ScriptedPlayer(new PlayingCard?[table.Settings.PlayerCardsCount])
            {
                Name = "P" + seat, Chips = chips, AnswerLater = random.Next(3) == 0,
                Type = seat == seatIds[0] ? PlayerType.RealPlayer : PlayerType.MockPlayer,
                Policy = (p, hand) => RandomAnswer(random, p, hand),
            };
            if (row.Draw is { } draw) player.DrawPolicy = p => draw(random, p);
            table.Seat(seat, player);
        }
        table.ButtonAfter(seatIds[random.Next(seatIds.Count)]);
        long total = table.TotalChips();

        int played = 0;
        while (table.Players.Count > 1)
        {
            // The first six hands are played at 5/10, the next six at 10/20, then 20/40. The
            // growth drives a session towards its end. The ante, half the small blind or 0, holds
            // until the next level.
            if (played % HandsPerLevel == 0 && played > 0)
            {
                table.SmallBlind *= 2;
                table.BigBlind *= 2;
                table.Ante = random.Next(3) == 0 ? table.SmallBlind / 2 : 0;
            }
            // A copy, because players who bust leave table.Players during the hand while their
            // cards must still be checked.
            var dealt = table.Players.ToList();
            board.Clear();
            table.StartHand();
            table.PlayToEnd(maxFrames: 5000);
            played++;

            string at = $" after hand {played} of session {session} ({row.Variant}, {playerCount} players at {seats} seats)";
            var everyone = table.Players.Concat(table.Tournament.LoosePlayers).ToList();
            Assert.True(total == table.TotalChips(), $"{table.TotalChips()} chips instead of {total}" + at);
            Assert.True(everyone.All(p => p.GetChipsCount() >= 0), "a stack below 0" + at);
            Assert.True(table.Information.TablePlayers.Values.All(p => p.GetChipsCount() > 0), "a player without chips still seated" + at);
            var cards = dealt.SelectMany(p => Enumerable.Range(0, p.GetCardsCount()).Select(p.GetPlayerCard)).ToList();
            // Checked before the duplicates, as two missing cards would otherwise be reported as
            // one card dealt twice.
            Assert.True(cards.All(c => c is not null), "a hole card not dealt" + at);
            var all = cards.Concat(board).ToList();
            Assert.True(all.Distinct().Count() == all.Count, "a card dealt twice" + at);
        }
        return played;
    }

    /// <summary>Folds, checks and calls, raises of up to the pot, and all-ins; every answer within the stack.</summary>
    private static (BetAnswerType, long) RandomAnswer(Random random, ScriptedPlayer player, CurrentHand hand)
    {
        long stack = player.GetChipsCount();
        long call = ScriptedPlayer.MustCall(player, hand);
        int roll = random.Next(100);
        // A call that takes the whole stack is answered all-in or fold, at even odds. Otherwise
        // only rolls 0 to 5 get here, and they go all-in.
        if (roll < 6 || call >= stack) return roll < 50 || call == 0 ? (BetAnswerType.AllIn, stack) : (BetAnswerType.Fold, 0);
        if (call > 0 && roll < 30) return (BetAnswerType.Fold, 0);
        if (roll < 50)
        {
            long pot = Math.Max(1, hand.CurrentHandTrade.GetTotalChipsInTradeAmount());
            // Raises run from one chip over the call to the call plus the pot: with 20 to call and
            // 60 in the pot, 21 to 80.
            long raise = call + 1 + random.NextInt64(pot);
            return raise >= stack ? (BetAnswerType.AllIn, stack) : (BetAnswerType.Raise, raise);
        }
        return ScriptedPlayer.CheckOrCall(player, hand);
    }
}
