/*
 * Plays long runs of Lowball hands to check rules that must hold whatever the players do: chips
 * are conserved, no stack goes below zero, cards stay consistent on every frame and each hand
 * ends. PlayGame builds a table, lets Bet and Draw answer for its players at random and returns
 * how many hands it finished; the main test adds these up until it has enough. A second test seats
 * the game's own MockPlayer instead, so that its answers go through the same dealer.
 */
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.DealerContext.CommonStates;
using Core.Context;

namespace Game.Tests.PokerPlayObject.DealerContext.LowBall;

/// <summary>
/// Seeded games of random players at 2 to 10 seats, with short stacks, rising blinds, folds, raises, all-ins,
/// any draw (none, repeated or impossible positions included) and saved games resumed at random frames.
/// </summary>
[Collection("Engine")]
public sealed class LowballSoakTests
{
    private const int Hands = 3000;
    private const int MaxHandsAGame = 25;

    [Fact]
    public void SeededHandsConserveChipsKeepStacksAtOrAboveZeroNeverDealACardTwiceAndEnd()
    {
        // The fixed seed makes the same choices come up on each run; the game number also seeds
        // the table.
        var random = new Random(20261226);
        int hands = 0;
        // Each game plays at least one hand, so the loop ends; the last game may carry the total
        // up to 24 past the target.
        for (int game = 0; hands < Hands; game++) hands += PlayGame(random, game);
    }

    private static int PlayGame(Random random, int game)
    {
        int seats = random.Next(2, 11);
        bool later = random.Next(3) == 0;
        using var table = new LowballTable(seats, i => new LowballTestPlayer
        {
            Name = ((char)('A' + i)).ToString(),
            Chips = random.Next(6) == 0 ? random.Next(1, 40) : random.Next(300, 3000),
            AnswerLater = later,
        }, dealerSeat: random.Next(seats), seed: game);
        table.Ante = random.Next(3) == 0 ? random.Next(1, 5) : 0;
        foreach (var player in table.Players.OfType<LowballTestPlayer>())
        {
            // The callbacks take the place of fixed scripts and share one random source with the
            // table setup, so an added or removed call shifts all later choices.
            player.DecideBet = p => Bet(random, table, p);
            player.DecideDraw = _ => Draw(random);
        }
        long total = table.TotalChips();

        int hands = 0;
        // A table that has lost half its players gives way to a new one, so large tables keep being played.
        while (hands < MaxHandsAGame && table.Information.TablePlayers.Count > Math.Max(1, seats / 2))
        {
            // Blinds double before the 6th, 12th, 18th and 24th hand, from 5/10 up to 80/160.
            if (hands % 6 == 5)
            {
                table.SmallBlind *= 2;
                table.BigBlind *= 2;
            }
            // About one hand in four gets a restore frame from 1 to 399; -1 never matches the
            // counter. A hand that ends before its frame is not restored.
            int restoreAt = random.Next(4) == 0 ? random.Next(1, 400) : -1;
            int frames = 0;
            table.StartHand();
            bool ended = table.RunUntil(() =>
            {
                // The counter moves on at every check, so a restore happens at most once a hand,
                // and the card check after it sees the restored table.
                if (frames++ == restoreAt && table.State != DealerStateType.Null) table.Restore(table.Save());
                LowballChecks.AssertCardsConsistent(table);
                LowballChecks.AssertCardsConsistent(table);
                return table.HandsEnded > hands;
            }, 20_000);
            Assert.True(ended, $"game {game} hand {hands} at {seats} seats did not end; the dealer is in {table.State}");
            hands++;
            Assert.Equal(total, table.TotalChips());
            // Players keeps those who went broke, so zero is allowed here; those still seated must
            // have chips, as losers leave their seats before the next hand.
            Assert.All(table.Players, p => Assert.True(p.GetChipsCount() >= 0));
            Assert.All(table.Information.TablePlayers.Values, p => Assert.True(p.GetChipsCount() > 0));
        }
        Assert.False(table.LogSink.Contains("disturbution"), $"game {game} failed to deal a card");
        return hands;
    }

    private static string Bet(Random random, LowballTable table, LowballTestPlayer player)
    {
        // Looked up at each request, so that the bet is worked out from the hand in play, also
        // after a restore.
        var trade = ZEPQuestionSystem.Instance.Question<CurrentHand>(CurrentHand.CurrentHandService).CurrentHandTrade;
        long owed = trade.GetPlayerBetMustCallAmount(player);
        // The amount includes the call: with 10 owed and a big blind of 10 it is 20, 30 or 40.
        long raise = owed + table.BigBlind * random.Next(1, 4);
        double roll = random.NextDouble();
        // With nothing owed the odds are 59% check, 38% raise and 3% all-in. After four raises the
        // raise share turns into checks, or into calls on the line below, so betting dies down; an
        // all-in stays possible.
        if (owed == 0) return roll < 0.55 ? "k" : roll < 0.93 && trade.RaiseCount < 4 ? "r" + raise : roll < 0.97 ? "k" : "a";
        return roll < 0.25 ? "f" : roll < 0.75 ? "c" : roll < 0.93 && trade.RaiseCount < 4 ? "r" + raise : roll < 0.96 ? "c" : "a";
    }

    private static List<int>? Draw(Random random)
    {
        if (random.Next(10) == 0) return null;
        var positions = new List<int>();
        // Gives none to five positions from 0 to 4, repeats included, such as 3 3 1. One answer in
        // twenty also gets 7 or -1, which no five-card hand has.
        for (int i = random.Next(6); i > 0; i--) positions.Add(random.Next(5));
        if (random.Next(20) == 0) positions.Add(random.Next(2) == 0 ? 7 : -1);
        return positions;
    }

    [Fact]
    public void TheGamesOwnComputerPlayersPlayLowballThroughTheContract()
    {
        using var table = new LowballTable(6, i => new global::PokerPlayObject.PlayerContext.MockPlayer(((char)('A' + i)).ToString(), 500, 0), seed: 3);
        long total = table.TotalChips();

        for (int hand = 0; hand < 60 && table.Information.TablePlayers.Count > 1; hand++)
        {
            table.StartHand();
            Assert.True(table.RunUntil(() =>
            {
                LowballChecks.AssertCardsConsistent(table);
                return table.HandsEnded > hand;
            }, 20_000), $"hand {hand} did not end; the dealer is in {table.State}");
            Assert.Equal(total, table.TotalChips());
        }
        // Shows that the computer players did answer draws; hands that all ended in folds would
        // pass the checks above without testing that.
        Assert.True(table.LogSink.Contains("MOCK EXCHANGE ANSWER!!! "));
        Assert.False(table.LogSink.Contains("disturbution"));
    }
}
