/*
 * Plays one scripted hand to its end, saving the game whenever the dealer's state name changes,
 * then resumes each save at a new DealerTable and compares the two endings. A Scenario fixes
 * stacks, cards and betting policies, so both runs take the same decisions. Each Checkpoint keeps
 * what the test must rebuild by hand, the players with their chips and cards, beside the JSON that
 * DealerTable.Restore replays. The tables reset global game state, so the recording table is
 * disposed before the first resumed one is built.
 */
using Core.JSON;
using GlobalDataContext;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.DealerContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;

namespace Game.Tests.PokerPlayObject.DealerContext;

/// <summary>
/// A hand is saved at the first frame of every dealer state and step it passes through, and each saved game is
/// resumed at a fresh table: the rest of the hand must pay, show and eliminate exactly as the hand played through.
/// </summary>
[Collection("Engine")]
public sealed class DealerRestoreTests
{
    private sealed record Seated(int Seat, string Name, PlayerType Type, bool Later, Func<ScriptedPlayer, CurrentHand, (BetAnswerType, long)>? Policy);

    private sealed record Scenario(PokerGameType Variant, long SmallBlind, long BigBlind, Seated[] Seats, Dictionary<string, long> Chips,
        Dictionary<int, string> HoleCards, string Board);

    /// <summary>
    /// Before is the stack the hand started with and Chips the stack at the save, so their
    /// difference is what the player had put in. EventCount marks where the events after the save
    /// begin.
    /// </summary>
    private sealed record Checkpoint(string State, JSONObject Saved, List<(string Name, long Chips, long Before, PlayingCard?[] Cards)> Players, int EventCount);

    /// <summary>
    /// A bet that reaches the whole stack turns into an all-in: C has 250 - 150 = 100 left on the
    /// flop, so its bet of 100 is an AllIn, while A's 100 on the turn is a Raise.
    /// </summary>
    private static (BetAnswerType, long) Bet(ScriptedPlayer player, long chips) =>
        chips >= player.GetChipsCount() ? (BetAnswerType.AllIn, player.GetChipsCount()) : (BetAnswerType.Raise, chips);

    private static bool Free(ScriptedPlayer player, CurrentHand hand) => ScriptedPlayer.MustCall(player, hand) == 0;

    /// <summary>
    /// The stacks force separate pots. B's 150 caps a main pot of 4 x 150 = 600, won by the aces,
    /// and C's last 100 makes a side pot of 3 x 100 = 300, won by A's kings. C ends with nothing,
    /// which gives the elimination step a player to remove.
    /// </summary>
    private static Scenario Holdem() => new(PokerGameType.NoLimitHoldem, 10, 20, new Seated[]
    {
        // A bets the turn; B is all-in preflop; C bets the flop all-in; D folds to the turn bet.
        new(0, "A", PlayerType.RealPlayer, true, (p, h) => h.TradeRound == TradeRound.TurnTrade && Free(p, h) ? Bet(p, 100) : ScriptedPlayer.CheckOrCall(p, h)),
        new(1, "B", PlayerType.MockPlayer, false, (p, _) => (BetAnswerType.AllIn, p.GetChipsCount())),
        new(2, "C", PlayerType.MockPlayer, true, (p, h) => h.TradeRound == TradeRound.FlopTrade && Free(p, h) ? Bet(p, 100) : ScriptedPlayer.CheckOrCall(p, h)),
        new(3, "D", PlayerType.MockPlayer, false, (p, h) => h.TradeRound == TradeRound.TurnTrade && !Free(p, h) ? (BetAnswerType.Fold, 0) : ScriptedPlayer.CheckOrCall(p, h)),
    }, new() { ["A"] = 1000, ["B"] = 150, ["C"] = 250, ["D"] = 1000 },
        new() { [0] = "Ks Kd", [1] = "As Ad", [2] = "Qs Qd", [3] = "Js Jd" }, "2c 7h 9d 3s 4c");

    /// <summary>
    /// The pot splits between two hands: C has the high with three kings, A the low with 8-4-3-2-A.
    /// B folds its small blind of 1, so with 50 each from A and C the pot is 101 and cannot be
    /// halved evenly.
    /// </summary>
    private static Scenario HiLo() => new(PokerGameType.HiLoOmaha, 1, 50, new Seated[]
    {
        new(0, "A", PlayerType.RealPlayer, true, null),
        new(1, "B", PlayerType.MockPlayer, false, (_, _) => (BetAnswerType.Fold, 0)),
        new(2, "C", PlayerType.MockPlayer, true, null),
    }, new() { ["A"] = 1000, ["B"] = 1000, ["C"] = 1000 },
        new() { [0] = "As 2d 9c 9h", [1] = "5c 6c 7d 7h", [2] = "Kc Kh Jd Jc" }, "3h 4d 8s Kd Qc");

    private static DealerTable NewTable(Scenario scenario) =>
        new(scenario.Variant, 4, scenario.SmallBlind, scenario.BigBlind);

    private static ScriptedPlayer NewPlayer(DealerTable table, Seated seated, long chips) =>
        new(new PlayingCard?[table.Settings.PlayerCardsCount])
        {
            Name = seated.Name, Chips = chips, Type = seated.Type, AnswerLater = seated.Later, Policy = seated.Policy, Journal = table.Journal,
        };

    private static readonly string[] Outcome =
    {
        DealerEventIds.PlayerWinChips, DealerEventIds.WinnerCardsEvent, TableEventIds.RemoveLosePlayer, DealerEventIds.TradeEndEvent,
    };

    /// <summary>
    /// The space after the id keeps an id from matching a longer one that starts with the same
    /// text.
    /// </summary>
    private static IEnumerable<string> OutcomeOf(IEnumerable<string> events) =>
        events.Where(e => Outcome.Any(id => e.StartsWith(id + " ", StringComparison.Ordinal)));

    [Theory]
    [InlineData("Holdem")]
    [InlineData("HiLo")]
    public void HandResumesFromEveryDealerStateAsItWouldHaveGoneOn(string name)
    {
        var scenario = name == "Holdem" ? Holdem() : HiLo();
        var checkpoints = new List<Checkpoint>();
        List<string> played, asked;
        Dictionary<string, long> final;
        using (var table = NewTable(scenario))
        {
            foreach (var seated in scenario.Seats) table.Seat(seated.Seat, NewPlayer(table, seated, scenario.Chips[seated.Name]));
            table.ButtonAfter(3);
            table.StackDeck(scenario.HoleCards, scenario.Board);
            table.StartHand();
            table.PlayToEnd(eachFrame: () =>
            {
                // Only the latest checkpoint is compared, so a state that the dealer comes back to
                // later is saved again.
                if (checkpoints.Count > 0 && checkpoints[^1].State == table.StateName) return;
                var players = table.Information.TablePlayers.Values
                    .Select(p => (p.GetPlayerName(), p.GetChipsCount(), p.GetBeforePlayChipsCount(),
                        Enumerable.Range(0, p.GetCardsCount()).Select(p.GetPlayerCard).ToArray()))
                    .ToList();
                checkpoints.Add(new Checkpoint(table.StateName, table.Save(), players, table.Events.Count));
            });
            played = table.Events;
            asked = table.Journal;
            // Stacks are read while the table still exists; Stack also finds players who have been
            // eliminated.
            final = scenario.Chips.Keys.ToDictionary(n => n, table.Stack);
        }

        var states = checkpoints.Select(c => c.State.Split('/')[0]).Distinct().ToList();
        // Distinct keeps the order of first appearance, so this checks both that no state was
        // missed and that they came in this order. It also guards the loop below against passing
        // on an empty list.
        Assert.Equal(new[] { "PreflopTrade", "FlopTrade", "TurnTrade", "RiverTrade", "FindWinner", "RemoveLosePlayers" }, states);
        if (name == "HiLo") Assert.Contains(checkpoints, c => c.State == "FindWinner/BeetwinLoBanksDelay");

        foreach (var checkpoint in checkpoints)
        {
            using var table = NewTable(scenario);
            // A hand that is dealt again must get the recorded cards, so a shuffle after the
            // restore may not reorder the deck.
            table.KeepShuffleOrder();
            foreach (var (playerName, chips, before, cards) in checkpoint.Players)
            {
                var seated = scenario.Seats.Single(s => s.Name == playerName);
                var player = NewPlayer(table, seated, before);
                // The starting stack is noted before the bets are taken off: with 1000 before and
                // 850 at the save, the player records 1000 and then loses 150.
                player.SaveBeforePlayChipsCount();
                player.ReduceChipsAmount(before - chips);
                // Cards not yet dealt at the save are null and are copied as null.
                for (int i = 0; i < cards.Length; i++) player.SetPlayerCard(i, cards[i]);
                player.SetPlayerSeat(new TableSeat(seated.Seat));
                // Goes straight into the tournament's list, without the event that
                // DealerTable.Seat sends. This must come before Restore, which works on the
                // players already present.
                table.Tournament.GetRealPlayerTable().Players.Add(player);
            }

            table.Restore(checkpoint.Saved);
            table.PlayToEnd();

            string at = " resumed at " + checkpoint.State;
            // The resumed table starts with an empty event log, so its whole log is set against
            // the part of the first run that followed the save.
            Assert.True(OutcomeOf(played.Skip(checkpoint.EventCount)).SequenceEqual(OutcomeOf(table.Events)),
                string.Join(" | ", OutcomeOf(table.Events)) + at);
            // A hand saved while its cards fly is dealt again from the start, antes and blinds included.
            if (checkpoint.State.Contains("Animation", StringComparison.Ordinal)) Assert.Equal(asked, table.Journal);
            foreach (var (playerName, _, _, _) in checkpoint.Players)
                Assert.True(final[playerName] == table.Stack(playerName), $"{playerName} ends with {table.Stack(playerName)}, not {final[playerName]}{at}");
        }
    }
}
