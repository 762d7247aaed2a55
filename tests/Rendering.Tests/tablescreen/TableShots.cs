/*
 * Shows poker tables by calling the table-view helpers directly, with no game engine behind them,
 * so the cards, bets and bank amounts are scripted by hand and must agree with each other. Each
 * test sets the hole-card count and table size in static fields, loads a scene through BuildScene,
 * which picks its settings by them, and then sends a run of PlayUIHelper calls. Between the calls
 * it steps the host to let movement finish, then draws with Shot. One test plays a hand through,
 * one fans four or five cards a seat, and one checks that plates never cover shown cards.
 */
using GameScenes;
using Core.Context;
using Core.Context.Jobs;
using Core.I18N;
using GlobalDataContext;
using Platform;
using Platform.MonoGame;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;
using TournamentContext.Startup;
using UI.PlayUI;
using UI.PlayUI.Art;
using Xunit.Abstractions;

namespace Rendering.Tests.UI.PlayUI;

/// <summary>
/// A nine-seat table shown through the table-view channels as a hand goes: dealt, at the flop and at the showdown.
/// Each moment is drawn offscreen and saved as a picture beside the test assembly, and checked by a few pixels.
/// </summary>
public class TableShots(ITestOutputHelper output)
{
    /// <summary>
    /// These three names pick who receives a helper call: plates, bets and selection go through
    /// Live, playing cards through Cards, and the bank figures through Pots.
    /// </summary>
    private const string Live = TableViewChannels.PlayerInfoEvent;
    private const string Cards = TableViewChannels.CardsContainerEvent;
    private const string Pots = TableViewChannels.TableInfoEvent;

    private static readonly string[] Names = { "You", "Marta", "Oskar", "Lena", "Viktor", "Hana", "Bruno", "Ines", "Tomas" };

    /// <summary>
    /// Takes the rank first, as cards are spoken, and swaps the two for the constructor, which
    /// wants the suit first.
    /// </summary>
    private static PlayingCard C(CardRank rank, CardSuit suit) => new(suit, rank);

    /// <summary>
    /// Static, so a value outlives the test that set it. Each test therefore assigns both fields
    /// before it loads its scene.
    /// </summary>
    private static int _cardsPerPlayer = 2;
    /// <summary>
    /// Kept as text because it is pasted into the settings paths.
    /// </summary>
    private static string _tableSize = "9";

    private static void BuildScene()
    {
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        GameReset.ResetAll();
        ZEPI18N.Initialize("Locale/I18N", DefaultI18NInitializer.Languages);
        var table = StartTableSettingsParser.ParseStartTableSettings("Settings/TableSettings/Table" + _tableSize + "Settings");
        // Each variant's tournaments seat their players by its own layout: the Omaha games' four cards and the draw
        // game's five need more room than two.
        var layoutPath = _cardsPerPlayer switch
        {
            4 => "Settings/PlayerSettings/Omaha/Player" + _tableSize + "MaxOmahaInfoSettings",
            5 => "Settings/PlayerSettings/Lowball/Player" + _tableSize + "MaxLowballInfoSettings",
            _ => "Settings/PlayerSettings/Player" + _tableSize + "MaxInfoSettings",
        };
        // With five cards and size "6" the path is
        // Settings/PlayerSettings/Lowball/Player6MaxLowballInfoSettings; any count other than 4 or
        // 5 falls back to the plain layout.
        var layout = PlayerInfoSettingsParser.ParsePlayerInfoSettings(layoutPath);
        var questions = ZEPQuestionSystem.Instance;
        // All four answers are registered before the screen is built, so that they are there for
        // whatever asks during building.
        questions.AddAnswerProducer(ServiceIds.StartTableSettings, _ => table);
        questions.AddAnswerProducer(ServiceIds.PlayerInfoSettings, _ => layout);
        questions.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => new StartTournamentSettingsDto { PlayerCardsCount = _cardsPerPlayer });
        questions.AddAnswerProducer(PlayInitializer.PathToCardsPrefabService, _ => PlayInitializer.PathToCardsPrefab);

        TableScreen.Build();
        GameObject.Instantiate(table.TablePrefabPath, new GameObject("PokerTable").Transform);
        new GameObject("Jobs").AddComponent<JobExecutorUpdater>();
    }

    [Fact]
    public void AHandLooksLikeAPokerTableFromTheDealToTheShowdown()
    {
        (_cardsPerPlayer, _tableSize) = (2, "9");
        Offscreen.Prepare();
        using var host = new HeadlessHost();
        Scenes.Register("TableShots", BuildScene);
        host.LoadScene("TableShots");
        host.Step();

        var seats = Enumerable.Range(0, 9).Select(i => new TableSeat(i)).ToArray();
        // Indexed by seat, like Names. Seat 2 has 0, so a plate with an empty stack is drawn as
        // well.
        long[] stacks = { 4820, 3150, 0, 6200, 2950, 15400, 1875, 5000, 3300 };
        for (int i = 0; i < 9; i++) PlayUIHelper.CreateNewPlayerUI(Live, seats[i], Names[i], stacks[i], i * 5);
        PlayUIHelper.NewDealerPosition(Live, seats[3]);
        // With the dealer at seat 3, seats 4 and 5 post the blinds and seat 6 raises: 50 + 100 +
        // 300 = 450, the total passed to the bank below. Nothing adds these up, so change them
        // together.
        PlayUIHelper.ShowPlayerBetInfo(Live, seats[4], 50);
        PlayUIHelper.ShowPlayerBetInfo(Live, seats[5], 100);
        PlayUIHelper.ShowPlayerBetInfo(Live, seats[6], 300);
        PlayUIHelper.RefreshTotalBank(Pots, 450);
        var mine = new[] { C(CardRank.Ace, CardSuit.Heart), C(CardRank.King, CardSuit.Heart) };
        // Deals as at a real table: one card to each seat, then the second round. Seat 0 gets its
        // actual cards; for the others only the seat and the position are passed, so no rank or
        // suit is given away.
        for (int card = 0; card < 2; card++)
            for (int i = 0; i < 9; i++)
            {
                if (i == 0) PlayUIHelper.CreatePlayerCard(Cards, mine[card], card, seats[0], true, false);
                else PlayUIHelper.AnimatePlayerCard(Cards, seats[i], card);
            }
        PlayUIHelper.SelectPlayer(Live, seats[7]);
        // Gives the dealt cards time to reach their seats; an earlier picture could catch them on
        // the way.
        host.Steps(60);
        var deal = Shot("table-deal.png");
        // The human's ace of hearts: a red pip on an ivory face, where seat 0's cards sit.
        Assert.True(deal.Count(new Rect(880, 170, 160, 130), p => p.R > 150 && p.G < 80 && p.B < 90) > 150, "the human's red cards");
        Assert.True(deal.Count(new Rect(700, 560, 520, 200), p => p.G > p.R + 30 && p.G > p.B + 10) > 20000, "green felt in the middle");

        PlayUIHelper.FoldPlayerCards(Cards, seats[7]);
        PlayUIHelper.FoldPlayerCards(Cards, seats[8]);
        PlayUIHelper.FoldPlayerCards(Cards, seats[1]);
        // Seats 0, 4 and 5 now match seat 6's 300, so four bets of 300 make the 1200 shown in the
        // bank below.
        PlayUIHelper.ShowPlayerBetInfo(Live, seats[0], 300);
        PlayUIHelper.ShowPlayerBetInfo(Live, seats[4], 300);
        PlayUIHelper.ShowPlayerBetInfo(Live, seats[5], 300);
        // The chips get 30 steps to travel before the new bank figures are set, so the amount does
        // not run ahead of the movement.
        PlayUIHelper.AnimationBetToBank();
        host.Steps(30);
        PlayUIHelper.RefreshBankInfo(Pots, 1, 0, 1200);
        PlayUIHelper.RefreshTotalBank(Pots, 1200);
        PlayUIHelper.CreateFlopCard(Cards, C(CardRank.Ace, CardSuit.Spade), C(CardRank.Ten, CardSuit.Diamond), C(CardRank.Seven, CardSuit.Club));
        PlayUIHelper.ShowPlayerBetInfo(Live, seats[5], 600);
        PlayUIHelper.SelectPlayer(Live, seats[0]);
        host.Steps(10);
        var flop = Shot("table-flop.png");
        // Ivory is bright in all three channels, which tells card faces from the green felt. 8000
        // of the area's 72,000 pixels are enough.
        Assert.True(flop.Count(new Rect(660, 520, 600, 120), p => p.R > 225 && p.G > 220 && p.B > 200) > 8000, "three ivory board cards");

        PlayUIHelper.AnimationBetToBank();
        host.Steps(30);
        PlayUIHelper.CreateTurnCard(Cards, C(CardRank.King, CardSuit.Club));
        PlayUIHelper.CreateRiverCard(Cards, C(CardRank.Two, CardSuit.Heart));
        // The arguments after the channel are the number of pots, the pot's index from zero and
        // its amount. 2400 + 900 = 3300, which is also the total bank and the sum sent to the
        // winner.
        PlayUIHelper.RefreshBankInfo(Pots, 2, 0, 2400);
        PlayUIHelper.RefreshBankInfo(Pots, 2, 1, 900);
        PlayUIHelper.RefreshTotalBank(Pots, 3300);
        PlayUIHelper.RemovePlayerSelection(Live);
        // The two chances are typed in, not worked out; they add up to 100.
        PlayUIHelper.ShowAllInChance(Live, seats[0], 72);
        PlayUIHelper.ShowAllInChance(Live, seats[5], 28);
        // The deal gave seat 5 no ranks, so its two cards are named here for the first time, at
        // positions 0 and 1.
        PlayUIHelper.CreatePlayerCard(Cards, C(CardRank.Queen, CardSuit.Spade), 0, seats[5], true, true);
        PlayUIHelper.CreatePlayerCard(Cards, C(CardRank.Jack, CardSuit.Spade), 1, seats[5], true, true);
        // Goes before EnableWinnerCards: all the cards are disabled first and the winning ones
        // enabled again. In the opposite order the winners would be disabled too.
        PlayUIHelper.DisablePlayerCards(Cards);
        var winners = new WinnerCardsEventDTO();
        winners.WinHandSeats.Add(new WinHandSeat(seats[0], 0));
        winners.WinHandSeats.Add(new WinHandSeat(seats[0], 1));
        // Indexes into the board in dealing order: ace, ten, seven, king, two. 0 and 3 pair the
        // human's ace and king, and 1 is the ten as the fifth card, so with both hole cards the
        // hand is two pairs, aces and kings.
        winners.WinTableCards.AddRange(new[] { 0, 3, 1 });
        PlayUIHelper.EnableWinnerCards(Cards, winners);
        PlayUIHelper.AnimateBankToPlayer(Live, seats[0], 3300);
        // The hand is worked out from the same seven cards, so the board listed here has to match
        // the one dealt above.
        PlayUIHelper.UpdatePlayerCombination(Live, PokerCombinationHelper.FindBestCombination(mine[0], mine[1],
            C(CardRank.Ace, CardSuit.Spade), C(CardRank.Ten, CardSuit.Diamond), C(CardRank.Seven, CardSuit.Club), C(CardRank.King, CardSuit.Club), C(CardRank.Two, CardSuit.Heart)));
        host.Steps(40);
        var showdown = Shot("table-showdown.png");
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
        Assert.NotNull(showdown);
    }

    private RenderedFrame Shot(string name)
    {
        var png = Offscreen.ArtifactPath(name);
        var frame = Backend.RenderOffscreen(frames: 1, pngPath: png);
        output.WriteLine($"picture: {png}");
        return frame;
    }

    /// <summary>Four or five fanned cards a seat, at the smallest and the largest table: each rank stays readable in its uncovered corner.</summary>
    [Theory]
    [InlineData(5, "6")]
    [InlineData(5, "9")]
    [InlineData(4, "6")]
    [InlineData(4, "9")]
    [InlineData(4, "11")]
    public void ATableOfManyHoleCardsFansThemASeat(int cardsPerPlayer, string tableSize)
    {
        (_cardsPerPlayer, _tableSize) = (cardsPerPlayer, tableSize);
        Offscreen.Prepare();
        using var host = new HeadlessHost();
        // One builder serves every case, since it reads the card count and table size when the
        // scene loads.
        Scenes.Register("FannedShot", BuildScene);
        host.LoadScene("FannedShot");
        host.Step();
        int seatCount = int.Parse(tableSize, System.Globalization.CultureInfo.InvariantCulture);
        var seats = Enumerable.Range(0, seatCount).Select(i => new TableSeat(i)).ToArray();
        // Names has nine entries, so an eleven-seat table starts again from the top: seats 9 and
        // 10 become "You Jr" and "Marta Jr".
        for (int i = 0; i < seatCount; i++) PlayUIHelper.CreateNewPlayerUI(Live, seats[i], Names[i % Names.Length] + (i >= Names.Length ? " Jr" : ""), 2000 + i * 350, i * 3);
        // Holds five ranks, the largest hand tested; four-card cases use the first four.
        var mine = new[] { CardRank.Two, CardRank.Jack, CardRank.Queen, CardRank.Seven, CardRank.Ten };
        // All seats hold the same ranks and only the suit moves on with the seat, so seats 0 and 4
        // hold identical cards. That does not matter for a picture. Even seats pass true for the
        // face-up flag and odd seats false, so both looks appear.
        for (int card = 0; card < cardsPerPlayer; card++)
            for (int i = 0; i < seatCount; i++)
                PlayUIHelper.CreatePlayerCard(Cards, C(mine[card], (CardSuit)((card + i) % 4)), card, seats[i], i % 2 == 0, false);
        // Marks the last card of the fan: index 4 of five, or 3 of four.
        PlayUIHelper.MarkCardAsExchangeable(Cards, seats[0], new List<int> { cardsPerPlayer - 1 });
        PlayUIHelper.SelectPlayer(Live, seats[seatCount / 2]);
        PlayUIHelper.NewDealerPosition(Live, seats[2]);
        host.Steps(5);
        var frame = Shot($"table-{cardsPerPlayer}cards-{tableSize}seats.png");
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
        Assert.Equal((1920, 1080), (frame.Width, frame.Height));
        // Only the five-card game has a draw, so the four-card cases end here.
        if (cardsPerPlayer != 5) return;

        // A Lowball draw: the human gives up its second card and gets a new one, which comes last yet still lies
        // under its right neighbour, so that neighbour's rank is not printed over the new card.
        PlayUIHelper.DestroyCardsByPositions(Cards, seats[0], new List<int> { 1 });
        // Position 1 has just been emptied, and the new card is created at that same position,
        // between its old neighbours.
        PlayUIHelper.CreatePlayerCard(Cards, C(CardRank.Three, CardSuit.Heart), 1, seats[0], true, false);
        host.Steps(5);
        Shot("table-lowball-after-draw.png");
        var container = GameObject.FindInScenes("PlayingCardsContainer")!.GetComponent<PlayingCardsContainer>()!;
        // Reads the drawing order of the human's card at a position in the hand; a higher number
        // is drawn over a lower one. After the draw, the new card at 1 must lie between 0 and 2.
        int Order(int index) => container.HoleCard(seats[0], index)!.GetComponent<SpriteRenderer>()!.SortingOrder;
        Assert.True(Order(0) < Order(1) && Order(1) < Order(2), "the fan keeps its order after the draw");
    }

    /// <summary>A showdown at every table size: every seat's two cards face up, each readable beside its own plate.</summary>
    [Theory]
    [InlineData("6")]
    [InlineData("9")]
    [InlineData("11")]
    public void EveryShownHandIsReadableAtEveryTableSize(string tableSize)
    {
        (_cardsPerPlayer, _tableSize) = (2, tableSize);
        Offscreen.Prepare();
        using var host = new HeadlessHost();
        Scenes.Register("ShowdownShot", BuildScene);
        host.LoadScene("ShowdownShot");
        host.Step();
        int seatCount = int.Parse(tableSize, System.Globalization.CultureInfo.InvariantCulture);
        var seats = Enumerable.Range(0, seatCount).Select(i => new TableSeat(i)).ToArray();
        for (int i = 0; i < seatCount; i++) PlayUIHelper.CreateNewPlayerUI(Live, seats[i], Names[i % Names.Length] + (i >= Names.Length ? " Jr" : ""), 2000 + i * 350, i * 3);
        for (int i = 0; i < seatCount; i++)
        {
            // The king's suit is one on from the ace's, wrapping after the fourth: seat 3 gets the
            // ace in suit 3 and the king in suit 0.
            PlayUIHelper.CreatePlayerCard(Cards, C(CardRank.Ace, (CardSuit)(i % 4)), 0, seats[i], true, false);
            PlayUIHelper.CreatePlayerCard(Cards, C(CardRank.King, (CardSuit)((i + 1) % 4)), 1, seats[i], true, false);
        }
        PlayUIHelper.NewDealerPosition(Live, seats[2]);
        // The positions measured below are read after these steps, once the cards have had time to
        // come to rest.
        host.Steps(40);
        Shot($"table-showdown-{tableSize}seats.png");
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);

        // No plate (drawn over the felt's cards) covers any part of a shown card, its own seat's least of all.
        var cards = GameObject.FindInScenes("PlayingCardsContainer")!.GetComponent<PlayingCardsContainer>()!;
        var plates = GameObject.FindInScenes("PlayerInfoContainer")!.GetComponent<PlayerInfoContainer>()!.Plates;
        var camera = Platform.Camera.Main!;
        // Art size in pixels divided by pixels per unit gives world units; halved, it is the
        // distance from a card's centre to its edges.
        float half = CardArt.Width / CardArt.PixelsPerUnit / 2f, halfH = CardArt.Height / CardArt.PixelsPerUnit / 2f;
        foreach (var seat in seats)
            for (int c = 0; c < 2; c++)
            {
                var at = cards.HoleCard(seat, c)!.Transform.Position;
                // Cards lie in the world and plates on the canvas, so the card's lower left and
                // upper right corners are turned into screen pixels to compare the two.
                var low = camera.WorldToScreenPoint(at - new System.Numerics.Vector3(half, halfH, 0));
                var high = camera.WorldToScreenPoint(at + new System.Numerics.Vector3(half, halfH, 0));
                var card = new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
                // Each card is compared with all the plates, since a neighbour's plate could cover
                // it as well: nine seats give 9 × 2 × 9 = 162 comparisons.
                foreach (var (plateSeat, plate) in plates)
                {
                    var r = plate.RectTransform.WorldRect;
                    // Two rectangles overlap when they do so on both axes. The comparisons are
                    // strict, so touching is allowed: a card ending at x 180 beside a plate
                    // starting at 180 passes.
                    bool overlap = card.X < r.X + r.Width && r.X < card.X + card.Width && card.Y < r.Y + r.Height && r.Y < card.Y + card.Height;
                    Assert.False(overlap, $"seat {plateSeat.SeatId}'s plate covers card {c} of seat {seat.SeatId}");
                }
            }
    }
}
