/*
 * Builds a table with the human's controls from hand-made data and checks the betting controls and
 * the Lowball draw panel by their texts and by pixel colours. Open stores the variant and seat
 * count in static fields, loads the scene, whose builder BuildScene reads them and fills _parts,
 * and then seats the drawn players. Each test adds its own cards and prompts the controls, by an
 * event for betting or a direct call for the draw. The betting state behind the controls is a
 * separate two-player hand, so what is drawn at the seats does not feed it.
 */
using GameScenes;
using Core.Context;
using Core.Context.Jobs;
using Core.I18N;
using GlobalDataContext;
using Platform;
using Platform.MonoGame;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;
using TournamentContext;
using TournamentContext.Startup;
using UI.PlayUI;
using Xunit.Abstractions;

namespace Rendering.Tests.UI.PlayUI;

/// <summary>
/// The human's controls over a table: the betting controls facing a bet in No-Limit Hold'em, and the Lowball draw
/// panel with two cards marked. Saved as pictures beside the test assembly and checked by a few pixels.
/// </summary>
public class ControlsShots(ITestOutputHelper output)
{
    private const string Live = TableViewChannels.PlayerInfoEvent;
    private const string Cards = TableViewChannels.CardsContainerEvent;
    /// <summary>
    /// Indexed by seat, so it needs at least as many names as the largest table opened here, which
    /// has nine seats.
    /// </summary>
    private static readonly string[] Names = { "You", "Marta", "Oskar", "Lena", "Viktor", "Hana", "Bruno", "Ines", "Tomas" };

    /// <summary>
    /// The scene builder takes no arguments, so the variant and seat count reach it through these
    /// fields; they must be set before the scene loads.
    /// </summary>
    private static PokerGameType _variant;
    private static int _seats;
    /// <summary>
    /// Null until BuildScene has run, so tests read it only after Open.
    /// </summary>
    private static PlayerControlsParts? _parts;

    private static PlayingCard C(CardRank rank, CardSuit suit) => new(suit, rank);

    /// <summary>
    /// Answers are registered before the screens are built, and the hand is complete before the
    /// controls are.
    /// </summary>
    private static void BuildScene()
    {
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        GameReset.ResetAll();
        ZEPI18N.Initialize("Locale/I18N", DefaultI18NInitializer.Languages);
        var table = StartTableSettingsParser.ParseStartTableSettings($"Settings/TableSettings/Table{_seats}Settings");
        var layout = PlayerInfoSettingsParser.ParsePlayerInfoSettings($"Settings/PlayerSettings/Player{_seats}MaxInfoSettings");
        // Lowball deals five cards to a player; the other variant opened here, Hold'em, deals two.
        var settings = new StartTournamentSettingsDto { PokerGameType = _variant, PlayerCardsCount = _variant == PokerGameType.LowBall ? 5 : 2 };
        var questions = ZEPQuestionSystem.Instance;
        questions.AddAnswerProducer(ServiceIds.StartTableSettings, _ => table);
        questions.AddAnswerProducer(ServiceIds.PlayerInfoSettings, _ => layout);
        questions.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => settings);
        questions.AddAnswerProducer(PlayInitializer.PathToCardsPrefabService, _ => PlayInitializer.PathToCardsPrefab);
        questions.AddAnswerProducer(PlayerServiceIds.CurrentLargeBlind, _ => 100L);

        // The human faces a raise to 300 with 4820 behind.
        var human = new RealPlayer("You", 4820, 0);
        var opponent = new RealPlayer("Viktor", 3000, 0);
        // A ring of two seats is enough for the betting, whatever the number of seats drawn on the
        // table.
        var information = new PokerTableInformation { TableSeat = TableSeatHelper.InitalizeSeats(2) };
        human.SetPlayerSeat(information.TableSeat);
        opponent.SetPlayerSeat(information.TableSeat.NextSeat);
        information.AddPlayer(information.TableSeat, human);
        information.AddPlayer(information.TableSeat.NextSeat!, opponent);
        var hand = new CurrentHand();
        // The trade needs its players seated first, then a round opened with the human to act, and
        // only then the bet.
        hand.CurrentHandTrade.InitializeTrade(information);
        hand.CurrentHandTrade.InitNewTradeRound(human);
        // The opponent's 300 is entered as a big blind, which is enough to leave the human, with
        // nothing bet yet, 300 to call.
        hand.CurrentHandTrade.SetBigBlind(opponent, 300);
        var tournament = new TournamentData();
        var tournamentTable = new TournamentPokerTable();
        tournamentTable.Players.Add(human);
        tournament.PokerTables.Add(tournamentTable);
        questions.AddAnswerProducer(CurrentHand.CurrentHandService, _ => hand);
        questions.AddAnswerProducer(ServiceIds.TournamentData, _ => tournament);

        TableScreen.Build();
        GameObject.Instantiate(table.TablePrefabPath, new GameObject("PokerTable").Transform);
        new GameObject("Jobs").AddComponent<JobExecutorUpdater>();
        _parts = PlayerControls.Build();
    }

    /// <summary>
    /// Returns a host with the table drawn and the players seated but no cards dealt. The caller
    /// owns the host and must dispose of it.
    /// </summary>
    private HeadlessHost Open(PokerGameType variant, int seats)
    {
        (_variant, _seats) = (variant, seats);
        Offscreen.Prepare();
        var host = new HeadlessHost();
        Scenes.Register("ControlsShot", BuildScene);
        host.LoadScene("ControlsShot");
        host.Step();
        var tableSeats = Enumerable.Range(0, seats).Select(i => new TableSeat(i)).ToArray();
        // Varied stacks for the picture: seat 0 shows 2000 and seat 4 shows 4800. They are
        // independent of the chips in the trade.
        for (int i = 0; i < seats; i++) PlayUIHelper.CreateNewPlayerUI(Live, tableSeats[i], Names[i], 2000 + 700 * i, i * 5);
        PlayUIHelper.NewDealerPosition(Live, tableSeats[2]);
        return host;
    }

    /// <summary>
    /// Checks that the captions follow from the hand: with 300 to call, the smallest raise goes to
    /// 600.
    /// </summary>
    [Fact]
    public void TheBettingControlsFaceARaiseInTheLowerRightCorner()
    {
        using var host = Open(PokerGameType.NoLimitHoldem, 9);
        var seat0 = new TableSeat(0);
        PlayUIHelper.CreatePlayerCard(Cards, C(CardRank.Queen, CardSuit.Spade), 0, seat0, true, false);
        PlayUIHelper.CreatePlayerCard(Cards, C(CardRank.Jack, CardSuit.Spade), 1, seat0, true, false);
        // Seat 4 is drawn as Viktor, the opponent's name in the trade, so the picture agrees with
        // the amount to call.
        PlayUIHelper.ShowPlayerBetInfo(Live, new TableSeat(4), 300);
        PlayUIHelper.SelectPlayer(Live, seat0);
        // This event brings up the controls; the steps after it let them settle before they are
        // read.
        ZEPEventSystem.Instance.SendEvent(PlayerEventIds.StartPlayerAnswer, null);
        host.Steps(20);
        var input = _parts!.Input;
        Assert.Equal("Call\n300", input.CallButton!.GetComponentInChildren<Text>()!.Value);
        // The first raise offered is the smallest the hand allows: 300 more.
        Assert.Equal("600", input.RaiseText!.Value);
        Assert.Equal("Raise to", input.RaiseCaption!.Value);

        // The fold button held down shows its pressed look.
        host.PointerDown(input.FoldButton!.RectTransform.WorldRect.Center);
        var frame = Shot("controls-nolimit.png", new Rect(1100, 0, 820, 300));
        var fold = input.FoldButton.RectTransform.WorldRect;
        Assert.True(frame.Count(fold, p => p.R > 90 && p.G < 70) > 3000, "a red fold button");
        var raise = input.RaiseButton!.RectTransform.WorldRect;
        Assert.True(frame.Count(raise, p => p.R > 180 && p.G > 130 && p.B < 120) > 5000, "a gold raise button");
        // The accelerate button stays hidden while the human has to bet; the draw test expects it
        // to be visible.
        Assert.False(_parts.AccelerateButton.GameObject.ActiveInHierarchy);
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// Cards 2 and 4, the King and the Queen, are marked for exchange, so the button must read
    /// "Draw 2".
    /// </summary>
    [Fact]
    public void TheDrawPanelShowsTheHandWithMarkedCardsFaded()
    {
        using var host = Open(PokerGameType.LowBall, 6);
        var seat0 = new TableSeat(0);
        var hand = new[]
        {
            C(CardRank.Two, CardSuit.Heart), C(CardRank.Seven, CardSuit.Club), C(CardRank.King, CardSuit.Spade),
            C(CardRank.Four, CardSuit.Diamond), C(CardRank.Queen, CardSuit.Heart),
        };
        for (int i = 0; i < 5; i++) PlayUIHelper.CreatePlayerCard(Cards, hand[i], i, seat0, true, false);
        host.Steps(5);
        var panel = _parts!.DrawPanel;
        // The panel is given the same five cards in the same order as those dealt, so an index
        // means the same card in both.
        panel.PlayerExchangeCards(hand);
        host.Step();
        host.Click(panel.LowballExchangeCards[2].RectTransform.WorldRect.Center);
        host.Click(panel.LowballExchangeCards[4].RectTransform.WorldRect.Center);
        host.Steps(10);
        Assert.Equal("Draw 2", panel.ExchangeCardsText!.Value);

        var frame = Shot("controls-draw.png", new Rect(460, 300, 1000, 520));
        var kept = panel.LowballExchangeCards[0].RectTransform.WorldRect;
        var marked = panel.LowballExchangeCards[2].RectTransform.WorldRect;
        // Both cards are measured with the same ivory test, so the gap between 10,000 and 500
        // pixels comes from the fading.
        Assert.True(frame.Count(kept, p => p.R > 220 && p.G > 220 && p.B > 200) > 10000, "a kept card is bright");
        Assert.True(frame.Count(marked, p => p.R > 220 && p.G > 220 && p.B > 200) < 500, "a marked card is faded");
        Assert.True(_parts.AccelerateButton.GameObject.ActiveInHierarchy);
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// Saves the whole frame and, when a rectangle is given, also a cut-out of it with "detail-"
    /// before the name.
    /// </summary>
    private RenderedFrame Shot(string name, Rect? detail = null)
    {
        var png = Offscreen.ArtifactPath(name);
        var frame = Backend.RenderOffscreen(frames: 1, pngPath: png);
        output.WriteLine($"picture: {png}");
        if (detail is { } d) SaveDetail(frame, Offscreen.ArtifactPath("detail-" + name), d);
        return frame;
    }

    /// <summary>A screen rectangle of the frame at full size, to look at the controls closely.</summary>
    private static void SaveDetail(RenderedFrame frame, string path, Rect area)
    {
        // Rectangles count y from the bottom, while the pixel rows run from the top, so the top
        // row is the height less the upper edge. In a frame 1080 rows high, y 300 with height 520
        // starts at row 260. Fractions are cut off.
        int x0 = (int)area.X, w = (int)area.Width, h = (int)area.Height, top = frame.Height - (int)(area.Y + area.Height);
        var rgba = new byte[w * h * 4];
        for (int row = 0; row < h; row++)
            Array.Copy(frame.Rgba, ((top + row) * frame.Width + x0) * 4, rgba, row * w * 4, w * 4);
        PngWriter.Write(path, rgba, w, h);
    }
}
