/*
 * Builds the hand history overlay and checks its replay, its closing and its cost per frame. The
 * first test plays a real hand on a live table, starts another and then walks back through the
 * finished one in the overlay. The second needs no dealer: it fills a record by hand and measures
 * allocations while the pointer moves. Both register the nine-seat layouts before building the
 * overlay, and the order of recorder, hand and overlay matters because the overlay shows what was
 * recorded earlier.
 */
using Core.Context;
using Game.Tests.PokerPlayObject.DealerContext;
using GlobalDataContext;
using HandHistoryContext;
using Platform;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using UI.PlayUI;
using static Game.Tests.HandHistoryContext.HistoryProbe;

namespace Game.Tests.HandHistoryContext;

/// <summary>The overlay as the play scene opens it: over a live table whose dealer has played a hand.</summary>
[Collection("Engine")]
public sealed class HandHistoryOverlayTests
{
    /// <summary>
    /// Parses both settings once up front, so each question is answered with the same object
    /// instead of a new parse.
    /// </summary>
    private static void UseNineSeatLayouts()
    {
        var questions = ZEPQuestionSystem.Instance;
        var tableSettings = StartTableSettingsParser.ParseStartTableSettings("Settings/TableSettings/Table9Settings");
        var layout = PlayerInfoSettingsParser.ParsePlayerInfoSettings("Settings/PlayerSettings/Player9MaxInfoSettings");
        questions.AddAnswerProducer(ServiceIds.StartTableSettings, _ => tableSettings);
        questions.AddAnswerProducer(ServiceIds.PlayerInfoSettings, _ => layout);
    }

    /// <summary>
    /// Plays one complete hand at seats 0, 3 and 6, where seat 0 wins with three Aces over three
    /// Kings. The recorder is added before StartHand so that it hears the hand's events. The caller
    /// has to dispose the returned table; liveRoot is handed out to check that the overlay hides
    /// and restores it.
    /// </summary>
    private static DealerTable PlayedHand(out RootObject liveRoot)
    {
        var table = new DealerTable(PokerGameType.NoLimitHoldem, 9, recordView: false);
        UseNineSeatLayouts();
        var live = TableScreen.Build();
        liveRoot = PlayPanelsScreen.BuildTableRoot(live.Canvas, live.Cards.GameObject);
        AddRecorder(table);
        table.Seat(0, "You", 1000, PlayerType.RealPlayer);
        table.Seat(3, "B", 1000);
        table.Seat(6, "C", 1000);
        table.ButtonAfter(6);
        table.StackDeck(new Dictionary<int, string> { [0] = "As Ad", [3] = "Ks Kd", [6] = "7c 2h" }, "Ah Kc 3d 9s Td");
        table.StartHand();
        table.PlayToEnd();
        return table;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OverlayReplaysOnItsOwnTableAndClosesByButtonOrBackKey(bool byKey)
    {
        using var table = PlayedHand(out var liveRoot);
        table.StartHand(); // the next hand is in play when the overlay opens
        int closes = 0;
        // Counts the close events, so that closing twice would fail as well as not closing.
        ZEPEventSystem.Instance.AddEventConsumer(RootObject.CloseHandHistoryEvent, _ => { closes++; return false; });
        ZEPEventSystem.Instance.SendEvent(RootObject.ShowHandHistoryEvent, null);
        var overlay = HandHistoryViewerScene.Build();
        table.Step();
        table.Step();

        // The finished hand on its result: the whole board, every shown hand face up, the winner's chips.
        var view = overlay.Table;
        // The hand in play already has a record of its own at index 1, so 0 means that the overlay
        // opened on the last finished hand.
        Assert.Equal(0, overlay.Viewer.HandIndex);
        Assert.All(Enumerable.Range(0, 5), i => Assert.NotNull(view.Cards.BoardCard(i)));
        foreach (int seat in new[] { 0, 3, 6 })
            Assert.NotEqual(CardSpriteFactory.UnknownCardSprite, view.Cards.HoleCard(new TableSeat(seat), 0)?.Name);
        Assert.Equal(new[] { 0, 3, 6 }, view.Plates.Plates.Keys.Select(s => s.SeatId).Order());
        Assert.Contains(view.Plates.BetLabels, e => e.Key.SeatId == 0 && e.Value.GameObject.ActiveInHierarchy);
        Assert.False(liveRoot.GameObject.ActiveSelf);

        // Two streets back: the turn, the opponents' cards face down again.
        overlay.Viewer.PrevHandStateButton!.Click();
        overlay.Viewer.PrevHandStateButton!.Click();
        // Going back from the result passes the river and stops at the turn. Board indexes 0 to 3
        // are then filled, and index 4, the Td, is not there yet.
        Assert.Null(view.Cards.BoardCard(4));
        Assert.Equal(CardSpriteFactory.UnknownCardSprite, view.Cards.HoleCard(new TableSeat(3), 0)?.Name);

        if (byKey)
        {
            // Pressing Escape alone must not close the overlay, even after a frame; the release
            // does.
            Input.FeedKeyDown(Key.Escape);
            table.Step();
            Assert.Equal(0, closes);
            Input.FeedKeyUp(Key.Escape);
        }
        else overlay.Closer.CloseButton!.Click();
        table.Step();
        table.Step();
        Assert.Equal(1, closes);
        // Closing has to destroy both the viewer's root and its separate table, and then show the
        // live table again.
        Assert.True(overlay.Root.IsDestroyed);
        Assert.True(view.Cards.GameObject.IsDestroyed);
        Assert.True(liveRoot.GameObject.ActiveSelf);
    }

    [Fact]
    public void AnOpenOverlayAllocatesNothingFrameAfterFrameWhileThePointerMovesOverItsButtons()
    {
        using var host = new HeadlessHost();
        FrameworkReset.ResetAll();
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        UseNineSeatLayouts();
        // No DealerTable runs in this test, so the two-card setting is answered here.
        ZEPQuestionSystem.Instance.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => new StartTournamentSettingsDto { PlayerCardsCount = 2 });
        var recorder = new GameObject("HandHistory").AddComponent<HandHistory>();
        host.Step();
        // The event opens record 0, which has to exist before Street can fill it. The second
        // StartNewHand further down begins another hand, which leaves the filled one finished and
        // ready to be shown.
        ZEPEventSystem.Instance.SendEvent(global::PokerPlayObject.DealerContext.DealerEventIds.StartNewHand, null);
        ViewerProbe.Street(recorder.GetHandHistory(0)!, HandHistoryTradeState.State.Preflop, 0,
            (ViewerProbe.Player("You", 0, 980, "As Ad", PlayerType.RealPlayer), 20), (ViewerProbe.Player("B", 4, 980, "Ks Kd"), 20));
        ZEPEventSystem.Instance.SendEvent(global::PokerPlayObject.DealerContext.DealerEventIds.StartNewHand, null);
        var overlay = HandHistoryViewerScene.Build();
        host.Steps(30);
        Assert.Equal(2, overlay.Table.Plates.Plates.Count);

        var over = overlay.Viewer.NextHandButton!.RectTransform!.WorldRect.Center;
        // Moves the pointer in steps of 10, from 600 left of the Next button's centre to 10 left
        // of it, with one frame for each step.
        void Sweep()
        {
            for (int i = 0; i < 60; i++)
            {
                host.PointerMove(over + new System.Numerics.Vector2(i * 10 - 600, 0));
                host.Step();
            }
        }
        // Once over every button first: the first hover of a kind of button runs its code for the first time in the
        // process (which, run alone, this test is the first to do).
        Sweep();
        // The counter covers this thread alone, and the difference must be exactly 0 bytes over 60
        // frames, so even one small object created per hover or frame fails the test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Sweep();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Clears the answers and consumers registered above, which are static and would otherwise
        // reach the next test.
        FrameworkReset.ResetAll();
    }
}
