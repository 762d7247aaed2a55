/*
 * Drives the hand-history viewer through its four buttons and checks what it draws. A test fills
 * hand-made records through ViewerProbe, opens the viewer, presses buttons and compares the
 * probe's one-line picture of the table. The newest record counts as the hand in play, so a test
 * that wants a finished hand starts one more before opening. The result of a hand is a view of its
 * own, one step after its last street.
 */
using HandHistoryContext;
using Platform;
using global::PokerPlayObject.PlayerContext;
using global::PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using static Game.Tests.HandHistoryContext.ViewerProbe;
using State = global::HandHistoryContext.HandHistoryTradeState.State;

namespace Game.Tests.HandHistoryContext;

/// <summary>
/// The probe resets and uses process-wide engine state; xUnit does not run tests of one collection
/// in parallel with each other.
/// </summary>
[Collection("Engine")]
public sealed class HandHistoryUIManagerTests
{
    /// <summary>
    /// The human (seat 0) beats B's Queens at the river; C (seat 5) folded his small blind. Stacks are those at
    /// the end of each street.
    /// </summary>
    private static void ShowdownHand(HandHistoryData record)
    {
        // These two snapshots serve the pre-flop only. Later streets need new ones, since each
        // snapshot carries the stack at the end of its own street.
        var you = Player("You", 0, 980, "Ah Kh", PlayerType.RealPlayer);
        var b = Player("B", 3, 980, "Qs Qd");
        // The bank given for a street is the pot before that street's bets: 20 + 20 + 10 makes the
        // flop's 50, and 40 + 40 more makes the turn's 130.
        Street(record, State.Preflop, 0, (you, 20), (b, 20), (Player("C", 5, 990, "7c 2d"), 10));
        Street(record, State.Flop, 50, (Player("You", 0, 940, "Ah Kh", PlayerType.RealPlayer), 40), (Player("B", 3, 940, "Qs Qd"), 40));
        Street(record, State.Turn, 130, (Player("You", 0, 940, "Ah Kh", PlayerType.RealPlayer), 0), (Player("B", 3, 940, "Qs Qd"), 0));
        Street(record, State.River, 130, (Player("You", 0, 840, "Ah Kh", PlayerType.RealPlayer), 100), (Player("B", 3, 840, "Qs Qd"), 100));
        (record.FlopCards[0], record.FlopCards[1], record.FlopCards[2]) = (Card("Ad"), Card("7h"), Card("3s"));
        (record.TurnCard, record.RiverCard) = (Card("9c"), Card("2h"));
        // The showdown is recorded for the river, so B's cards are expected face up there and in
        // the result, and as backs on earlier streets.
        record.OpenCardInitialized = true;
        record.OpenCardsTradeState = State.River;
        record.OpenCardsPlayers.Add(Player("B", 3, 840, "Qs Qd"));
        record.OpenCardsPlayers.Add(Player("You", 0, 840, "Ah Kh", PlayerType.RealPlayer));
        // The win is 130 + 100 + 100 = 330, and the stack 840 + 330 = 1170. The key needs no
        // cards, because kind and seat alone match it to the player's other snapshots.
        record.PlayerWins[Player("You", 0, 1170, "-- --", PlayerType.RealPlayer)] = 330;
        record.WinnerCardsDTO = new WinnerCardsEventDTO();
    }

    private static global::PokerPlayObject.PlayingDeckContext.PlayingCard Card(string text) => Game.Tests.PokerPlayObject.CardNotation.Card(text)!;

    [Fact]
    public void HandOpensOnItsResultAndTheStreetButtonsWalkToTheFirstStreetAndBack()
    {
        using var probe = new ViewerProbe();
        ShowdownHand(probe.NewHand());
        probe.NewHand(); // the hand in play
        probe.Open();

        // Expected hole cards with B's hand open, and below with B's hand hidden; the human's own
        // cards are face up in both.
        const string Shown = "0:Ah+ 0:Kh+ 3:Qs+ 3:Qd+";
        const string Backs = "0:Ah+ 0:Kh+ 3:?? 3:??";
        // Each row continues from the one before, so their order matters; a null press is the
        // state right after opening. The first step back stays on the river and only leaves the
        // result: the winnings of 330 give way to the pot of 130 and the bets of 100. The pre-flop
        // row appears twice because the second press meets a disabled button.
        var steps = new (Func<ViewerProbe, Button>? Press, State Street, bool Result, string Picture)[]
        {
            (null, State.River, true, $"board Ad 7h 3s 9c 2h | {Shown} | plates You B | pot - | chips 0:330 | lit"),
            (p => p.PrevState, State.River, false, $"board Ad 7h 3s 9c 2h | {Shown} | plates You B | pot 130 | chips 0:100 3:100 | lit"),
            (p => p.PrevState, State.Turn, false, $"board Ad 7h 3s 9c | {Backs} | plates You B | pot 130 | chips "),
            (p => p.PrevState, State.Flop, false, $"board Ad 7h 3s | {Backs} | plates You B | pot 50 | chips 0:40 3:40"),
            (p => p.PrevState, State.Preflop, false, $"board  | {Backs} 5:?? 5:?? | plates You B C | pot - | chips 0:20 3:20 5:10"),
            (p => p.PrevState, State.Preflop, false, $"board  | {Backs} 5:?? 5:?? | plates You B C | pot - | chips 0:20 3:20 5:10"),
            (p => p.NextState, State.Flop, false, $"board Ad 7h 3s | {Backs} | plates You B | pot 50 | chips 0:40 3:40"),
            (p => p.NextState, State.Turn, false, $"board Ad 7h 3s 9c | {Backs} | plates You B | pot 130 | chips "),
            (p => p.NextState, State.River, false, $"board Ad 7h 3s 9c 2h | {Shown} | plates You B | pot 130 | chips 0:100 3:100 | lit"),
            (p => p.NextState, State.River, true, $"board Ad 7h 3s 9c 2h | {Shown} | plates You B | pot - | chips 0:330 | lit"),
        };
        foreach (var (press, street, result, picture) in steps)
        {
            if (press != null) probe.Press(press(probe));
            Assert.Equal((street, result), (probe.Viewer.Street, probe.Viewer.IsWinnersView));
            Assert.Equal(picture, probe.Picture());
            // The ends of the walk: nothing before the pre-flop, nothing after the result.
            Assert.Equal((street != State.Preflop || result, !result), (probe.PrevState.Interactable, probe.NextState.Interactable));
        }
        // Calling the viewer directly goes round the disabled button, so the viewer itself must
        // hold at the result.
        probe.Viewer.ShowNextState();
        Assert.True(probe.Viewer.IsWinnersView);
        // Everything is cleared before anything is drawn, and the cards are dimmed right before the winners are lit.
        int start = probe.Sent.FindLastIndex(s => s == "destroy-all");
        // The order matters: a clear sent after the drawing would wipe what was just drawn.
        Assert.Equal(new[] { "destroy-all", "plates-clear", "chips-hide" }, probe.Sent.Skip(start).Take(3));
        Assert.Equal(new[] { "dim", "lit" }, probe.Sent.TakeLast(2));
        // The viewer has to keep to its own history channels; anything sent on the live table's
        // channels would be noted as LIVE.
        Assert.DoesNotContain("LIVE", probe.Sent);
    }

    [Fact]
    public void HandButtonsStopAtTheFirstAndNewestFinishedHandAndReachHandsFinishedMeanwhile()
    {
        using var probe = new ViewerProbe();
        // Each hand has one player named after it, so the plate tells which hand is drawn. The
        // bank of 30 makes a street view differ from the result view, which shows no pot.
        void Hand(string name) => Street(probe.NewHand(), State.Preflop, 30, (Player(name, 1, 500, "As Ks"), 0));
        Hand("H0");
        Hand("H1");
        Hand("H2");
        Hand("H3"); // in play
        probe.Open();
        // Four records have indexes 0 to 3, and the last is in play, so the newest finished hand
        // is 2.
        Assert.Equal(2, probe.Viewer.HandIndex);
        Assert.Contains("plates H2", probe.Picture());

        probe.Press(probe.NextHand);
        Assert.Equal(2, probe.Viewer.HandIndex);
        // Starting H4 finishes H3 while the viewer is open, so the same button that just stopped
        // at 2 now reaches 3.
        Hand("H4");
        probe.Press(probe.NextHand);
        Assert.Equal((3, "plates H3"), (probe.Viewer.HandIndex, Plates(probe)));

        // Three presses lead from 3 to 0; the other two check that the index stays there.
        for (int i = 0; i < 5; i++) probe.Press(probe.PrevHand);
        Assert.Equal((0, "plates H0"), (probe.Viewer.HandIndex, Plates(probe)));
        // A hand button opens the hand on its result even from a street.
        probe.Press(probe.PrevState);
        Assert.False(probe.Viewer.IsWinnersView);
        // The index is already 0, so this press changes no hand but still has to bring back the
        // result view.
        probe.Press(probe.PrevHand);
        Assert.True(probe.Viewer.IsWinnersView);
        Assert.Equal("pot -", probe.Picture().Split(" | ")[3]);
    }

    /// <summary>
    /// Part 2 of the picture, after the board and the hole cards; the pot is part 3.
    /// </summary>
    private static string Plates(ViewerProbe probe) => probe.Picture().Split(" | ")[2];

    [Fact]
    public void WithoutAFinishedHandTheTableStaysEmptyUntilThePreviousHandButtonShowsTheHandInPlay()
    {
        // The only record is the hand in play, so opening finds nothing finished and must send no
        // command.
        using var probe = new ViewerProbe();
        Street(probe.NewHand(), State.Preflop, 0, (Player("You", 0, 990, "8d 8c", PlayerType.RealPlayer), 10));
        probe.Open();
        Assert.Empty(probe.Sent);
        Assert.Null(probe.Viewer.Record);
        Assert.False(probe.NextState.Interactable);
        // Direct calls skip the disabled buttons and check that the viewer copes with having no
        // record.
        probe.Viewer.ShowNextState();
        probe.Viewer.ShowPrevState();
        Assert.Empty(probe.Sent);

        probe.Press(probe.PrevHand);
        // The bet of 10 is absent from the chips, so this is the result view, with no wins
        // recorded yet. That is why the previous-street button works although the hand is still on
        // its first street.
        Assert.Equal("board  | 0:8d+ 0:8c+ | plates You | pot - | chips ", probe.Picture());
        Assert.True(probe.PrevState.Interactable);

        // The count is kept to prove that stepping past the hand in play sends nothing more, not
        // even a clear.
        int sent = probe.Sent.Count;
        probe.Press(probe.NextHand);
        Assert.Equal(-1, probe.Viewer.HandIndex);
        Assert.Null(probe.Viewer.Record);
        // The old drawing stays and the street buttons stop working.
        Assert.Equal(sent, probe.Sent.Count);
        Assert.False(probe.PrevState.Interactable || probe.NextState.Interactable);
        probe.Viewer.ShowPrevState();
        Assert.Equal(sent, probe.Sent.Count);
    }

    [Fact]
    public void HandWithoutAShowdownHidesTheOpponentsButLightsRecordedWinningCardsOnEveryStreet()
    {
        using var probe = new ViewerProbe();
        var record = probe.NewHand();
        // The open-cards fields are left unset for this record, which is what keeps B's cards face
        // down even in the result.
        Street(record, State.Preflop, 0, (Player("You", 0, 980, "Ah Kh", PlayerType.RealPlayer), 20), (Player("B", 3, 980, "Qs Qd"), 20));
        Street(record, State.Flop, 40, (Player("You", 0, 980, "Ah Kh", PlayerType.RealPlayer), 0), (Player("B", 3, 880, "Qs Qd"), 100));
        (record.FlopCards[0], record.FlopCards[1], record.FlopCards[2]) = (Card("Ad"), Card("7h"), Card("3s"));
        // Nobody matched B's bet of 100, so it comes back along with the pot of 40: 880 + 100 + 40
        // = 1020, while the recorded win is only 40.
        record.PlayerWins[Player("B", 3, 1020, "-- --")] = 40;
        record.WinnerCardsDTO = new WinnerCardsEventDTO();
        probe.NewHand();
        probe.Open();

        Assert.Equal("board Ad 7h 3s | 0:Ah+ 0:Kh+ 3:?? 3:?? | plates You B | pot - | chips 3:40 | lit", probe.Picture());
        // The first press goes from the result to the flop, the second to the pre-flop.
        probe.Press(probe.PrevState);
        probe.Press(probe.PrevState);
        Assert.Equal("board  | 0:Ah+ 0:Kh+ 3:?? 3:?? | plates You B | pot - | chips 0:20 3:20 | lit", probe.Picture());
    }

    [Fact]
    public void LowballRoundsShowNoBoardAndTheCardsHeldInEachRound()
    {
        using var probe = new ViewerProbe();
        var record = probe.NewHand();
        // One hand per round, first round first; each street's snapshot has its own five cards, so
        // stepping back must show the older ones.
        string[] held = { "Kd 9c 8h 4s 2d", "9c 8h 6c 4s 2d", "8h 6c 4s 3d 2d", "7s 6c 4s 3d 2d" };
        var streets = new[] { State.Preflop, State.Flop, State.Turn, State.River };
        for (int i = 0; i < 4; i++)
            Street(record, streets[i], i * 40, (Player("You", 0, 1000 - i * 20, held[i], PlayerType.RealPlayer), 20));
        probe.NewHand();
        probe.Open();

        // The viewer opens on the result, so the first press shows the last round (i = 3, pot
        // 120). At i = 0 the bank is 0, which is drawn as no pot.
        for (int i = 3; i >= 0; i--)
        {
            probe.Press(probe.PrevState);
            var cards = string.Join(" ", held[i].Split(' ').Select(c => "0:" + c + "+"));
            Assert.Equal($"board  | {cards} | plates You | pot {(i == 0 ? "-" : (i * 40).ToString())} | chips 0:20", probe.Picture());
        }
    }
}
