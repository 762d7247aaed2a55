/*
 * Tests the panel on which a Lowball player marks cards to exchange. The nested Panel class builds
 * the controls without a dealer and records each list of positions sent on confirming, so most
 * tests open the panel directly, click cards and read Sent. The last test plays a whole hand at a
 * ControlsTable, where the dealer asks for the draws.
 */
using Core.Context;
using Core.I18N;
using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using UI.PlayUI;

namespace Game.Tests.UI.PlayUI;

[Collection("Engine")]
public sealed class DrawPanelTests
{
    /// <summary>
    /// Takes the rank first, while the PlayingCard constructor takes the suit first.
    /// </summary>
    private static PlayingCard C(CardRank rank, CardSuit suit) => new(suit, rank);

    private static readonly PlayingCard[] FirstHand =
    {
        C(CardRank.Two, CardSuit.Heart), C(CardRank.Seven, CardSuit.Club), C(CardRank.King, CardSuit.Spade),
        C(CardRank.Four, CardSuit.Diamond), C(CardRank.King, CardSuit.Heart),
    };

    /// <summary>
    /// Shares no card with FirstHand, so a face left over from the first opening cannot pass as a
    /// new one.
    /// </summary>
    private static readonly PlayingCard[] SecondHand =
    {
        C(CardRank.Three, CardSuit.Spade), C(CardRank.Five, CardSuit.Heart), C(CardRank.Six, CardSuit.Club),
        C(CardRank.Ace, CardSuit.Diamond), C(CardRank.Eight, CardSuit.Spade),
    };

    private sealed class Panel : IDisposable
    {
        public readonly HeadlessHost Host = new();
        public readonly LowballCardsExchangerUI Ui;
        public readonly List<List<int>> Sent = new();
        /// <summary>
        /// Field initialisers run before the constructor body, so this records the state before the
        /// texts are loaded there; Dispose then resets them only if this fixture loaded them.
        /// </summary>
        private readonly bool _localeWasLoaded = ZEPI18N.IsInitialized;

        public Panel()
        {
            FrameworkReset.ResetAll();
            ZEPI18N.Initialize(new DefaultI18NInitializer().FilePath, DefaultI18NInitializer.Languages);
            Ui = PlayerControls.Build().DrawPanel;
            ZEPEventSystem.Instance.AddEventConsumer(PlayerEventIds.SendPlayerExchangeCardsPos, v =>
            {
                // Stores a copy, so the record stays as sent even if the sender clears or reuses
                // its list.
                Sent.Add(new List<int>((List<int>)v!));
                return false;
            });
        }

        public LowballExchangeCard this[int i] => Ui.LowballExchangeCards[i];

        public IEnumerable<string?> Shown => Ui.LowballExchangeCards.Select(c => c.Image!.Sprite?.Name);

        public void Dispose()
        {
            FrameworkReset.ResetAll();
            Host.Dispose();
            if (!_localeWasLoaded) ZEPI18N.Reset();
        }
    }

    [Fact]
    public void MarkedCardsFadeOnUnscaledTimeAndConfirmSendsTheirPositionsInOrder()
    {
        using var p = new Panel();
        p.Host.Step();
        // Once started without a hand, the panel hides itself.
        Assert.False(p.Ui.GameObject.ActiveSelf);

        p.Ui.PlayerExchangeCards(FirstHand);
        Assert.True(p.Ui.GameObject.ActiveInHierarchy);
        Assert.Equal(FirstHand.Select(c => c.StringPresentation), p.Shown);
        Assert.Equal("K", p[2].RankText!.Value);
        Assert.Equal("Stand pat", p.Ui.ExchangeCardsText!.Value);

        // The pause stops game time, not the fades.
        Time.TimeScale = 0f;
        p.Host.Click(p[4].GameObject);
        p.Host.Click(p[2].GameObject);
        // Gives the fades enough frames to reach their end values, 0.3 for a marked card and 1 for
        // the others.
        p.Host.Steps(6);
        Assert.Equal(new[] { false, false, true, false, true }, p.Ui.LowballExchangeCards.Select(c => c.IsNeedExchange));
        Assert.Equal(new[] { 1f, 1f, 0.3f, 1f, 0.3f }, p.Ui.LowballExchangeCards.Select(c => c.Image!.Alpha));
        Assert.Equal("Draw 2", p.Ui.ExchangeCardsText.Value);
        Assert.True(p[2].MarkBadge!.ActiveSelf);

        // A second click takes the mark back.
        p.Host.Click(p[4].GameObject);
        p.Host.Steps(6);
        Assert.Equal(1f, p[4].Image!.Alpha);

        p.Host.Click(p.Ui.ExchangeCardsButton!.GameObject);
        // Card 4 was marked and unmarked again, so position 2 is all that goes out.
        Assert.Equal(new[] { 2 }, Assert.Single(p.Sent));
        Assert.False(p.Ui.GameObject.ActiveSelf);
    }

    [Fact]
    public void ReopeningShowsTheNewCardsUnmarkedAndConfirmingNothingSendsAnEmptyList()
    {
        using var p = new Panel();
        p.Ui.PlayerExchangeCards(FirstHand);
        p.Host.Step();
        p.Host.Click(p[0].GameObject);
        p.Host.Click(p[3].GameObject);
        p.Host.Click(p.Ui.ExchangeCardsButton!.GameObject);

        p.Ui.PlayerExchangeCards(SecondHand);
        // Allows time for a fade to run, so a card still heading for its old marked alpha would be
        // caught.
        p.Host.Steps(12);
        Assert.Equal(SecondHand.Select(c => c.StringPresentation), p.Shown);
        Assert.All(p.Ui.LowballExchangeCards, c => Assert.False(c.IsNeedExchange));
        Assert.All(p.Ui.LowballExchangeCards, c => Assert.Equal(1f, c.Image!.Alpha));

        p.Host.Click(p.Ui.ExchangeCardsButton.GameObject);
        // Confirming with no mark still sends an event, with an empty list: the player stands pat
        // and the answer is not left out.
        Assert.Equal(new[] { new List<int> { 0, 3 }, new List<int>() }, p.Sent);
    }

    [Fact]
    public void APanelOpenedBeforeItsFirstStartStaysOpenAndAStrangePayloadKeepsTheCards()
    {
        using var p = new Panel();
        // No frame has run yet, so the panel's own start comes after this opening and must not
        // hide it again.
        p.Ui.PlayerExchangeCards(FirstHand);
        p.Host.Steps(3);
        Assert.True(p.Ui.GameObject.ActiveSelf);

        p.Host.Click(p[1].GameObject);
        // A payload that is not a set of cards leaves the faces as they were but still clears the
        // mark on card 1.
        p.Ui.PlayerExchangeCards("not cards");
        Assert.Equal(FirstHand.Select(c => c.StringPresentation), p.Shown);
        Assert.False(p[1].IsNeedExchange);
        Assert.DoesNotContain(p.Host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void ShownControlsAndAnOpenDrawPanelAllocateNothingFrameAfterFrame()
    {
        using var p = new Panel();
        ZEPEventSystem.Instance.SendEvent(PlayerEventIds.StartPlayerAnswer, null);
        p.Ui.PlayerExchangeCards(FirstHand);
        p.Host.Click(p[1].GameObject);
        // Lets the fade of card 1 and first-time allocations finish before the measurement begins.
        p.Host.Steps(10);
        var queue = new RenderQueue();
        queue.Build();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            p.Host.Step();
            queue.Build();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void TheHumanDrawsThroughThePanelInALowballHand()
    {
        using var t = new ControlsTable(PokerGameType.LowBall);
        // The play screen's panels open the draw panel on this event; here the test stands in for them.
        ZEPEventSystem.Instance.AddEventConsumer(PlayerEventIds.ShowPlayerCardsExchange, v =>
        {
            t.Parts.DrawPanel.PlayerExchangeCards(v);
            return false;
        });
        var panel = t.Parts.DrawPanel;
        t.Table.StartHand();
        int draws = 0;
        // The frame limit turns a stuck hand into a failed assertion instead of an endless loop.
        for (int frame = 0; frame < 3000 && t.Table.HandsEnded == 0; frame++)
        {
            // Calling each time keeps the human in the hand for all its draws. Click steps the
            // table itself, one frame for the press and one for the release, so the idle branch
            // alone needs a plain Step.
            if (t.Human.IsAnswerPending) t.Click(t.Input.CallButton!);
            else if (panel.GameObject.ActiveInHierarchy)
            {
                draws++;
                // ToArray reads the cards now, before the exchange can replace them.
                var before = Enumerable.Range(0, 5).Select(t.Human.GetPlayerCard).ToArray();
                Assert.Equal(before.Select(c => c!.StringPresentation), panel.LowballExchangeCards.Select(c => c.Image!.Sprite!.Name));
                t.Click(panel.LowballExchangeCards[1]);
                t.Click(panel.LowballExchangeCards[4]);
                t.Click(panel.ExchangeCardsButton!);
                Assert.Equal(new[] { 1, 4 }, t.Human.GetExchangePositions());
                Assert.False(panel.GameObject.ActiveSelf);
            }
            else t.Table.Step();
        }
        Assert.Equal(1, t.Table.HandsEnded);
        // Confirming closes the panel, so each opening counts once, and a full Lowball hand here
        // has three draws.
        Assert.Equal(3, draws);
        Assert.DoesNotContain(((MemoryLogSink)Log.Sink).Lines, l => l.Level == LogLevel.Error);
    }
}
