/*
 * Measures how long a computer player takes to decide, and what it allocates, for each variant
 * before and after the first betting round. Setup builds the whole situation once: a temporary
 * data folder, the registered answers, six players with cards, and a raise by the player at index
 * 1. Decide then asks the player at index 0 again and again in that unchanged position, and
 * Cleanup undoes the shared registrations and deletes the folder.
 */
using BenchmarkDotNet.Attributes;
using Core.Context;
using GlobalDataContext;
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace Bench;

/// <summary>
/// One whole decision of a roster opponent at a six-handed table facing a raise, in each variant: the request, the
/// vote of its behaviour list with the randomiser and the fold re-examination, and the decoded answer kept for delivery.
/// </summary>
[MemoryDiagnoser]
public class VoteBench
{
    public enum Variant { Holdem, Omaha, HiLo, Lowball }

    /// <summary>
    /// The card count is what Setup deals to each player. Each list holds four names separated by
    /// commas, and Setup insists on four resolved behaviours, so a change in length must be made
    /// there as well.
    /// </summary>
    private static readonly Dictionary<Variant, (int Cards, string Preflop, string Postflop)> Lists = new()
    {
        [Variant.Holdem] = (2,
            "PreflopBehaviour.HutchinsonBaseSystem,PreflopBehaviour.PokerStarsTightPreflop,BlufBehaviour,WisePlayer0_2",
            "PosflopBehaviour.ContinueBet,PosflopBehaviour.PokerStarsTightPostflop,WiseBlufBehaviour,WisePlayer0_1"),
        [Variant.Omaha] = (4,
            "Omaha.PreflopBehaviour.HutchinsonOmahaTightBehaviour,Omaha.PreflopBehaviour.TwoThreePlayersOmahaPreflop,Omaha.OmahaBlufBehaviour,Omaha.OmahaWisePlayer0_35",
            "Omaha.PostflopBehaviour.PSNormalPostflopStrategy,Omaha.PostflopBehaviour.PSTightPostflopStrategy,Omaha.OmahaBlufBehaviour,Omaha.OmahaWisePlayer0_35"),
        [Variant.HiLo] = (4,
            "HiLoOmaha.PreflopBehaviour.HutchinsonHiLoOmahaStandardPreflop,HiLoOmaha.PreflopBehaviour.TwoThreePlayersHiLoOmahaPreflop,HiLoOmaha.HiLoOmahaBlufBehaviour,HiLoOmaha.PreflopBehaviour.OmahaHiLoPreflopWise0_35",
            "HiLoOmaha.PostflopBehaviour.OmahaHiLoNormalPostflopStrategy,HiLoOmaha.PostflopBehaviour.OmahaHiLoTightPostflopStrategy,HiLoOmaha.HiLoOmahaBlufBehaviour,HiLoOmaha.PostflopBehaviour.OmahaHiLoPostflopWise0_35"),
        [Variant.Lowball] = (5,
            "Lowball.LowballStandardBehaviour,Lowball.LowballThreePlayersBehaviour,Lowball.LowballBluffBehaviour,Lowball.LowballWisePlayer0_35",
            "Lowball.LowballStandardBehaviour,Lowball.LowballThreePlayersBehaviour,Lowball.LowballBluffBehaviour,Lowball.LowballWisePlayer0_2"),
    };

    private readonly BetRequestAnswer _answer = (_, _, _) => { };
    private AIBehaviourPlayer _hero = null!;
    /// <summary>
    /// Stays null until Setup has chosen a folder, which lets Cleanup run when there is nothing to
    /// delete.
    /// </summary>
    private string? _dataFolder;

    [Params(Variant.Holdem, Variant.Omaha, Variant.HiLo, Variant.Lowball)]
    public Variant Game { get; set; }

    /// <summary>The second betting round: after the flop, or after Lowball's first draw.</summary>
    [Params(false, true)]
    public bool AfterFlop { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        FrameworkReset.ResetAll();
        // The new GUID gives each run a folder of its own, so benchmark processes running side by
        // side do not share data.
        _dataFolder = Path.Combine(Path.GetTempPath(), "felttour-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_dataFolder);
        DataFolder.Override(_dataFolder);
        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, "{}");
        // Seeded before the deck is shuffled, so random draws from GameRandom start at the same
        // point in each run.
        GameRandom.Seed(11);
        var questions = ZEPQuestionSystem.Instance;
        var (cards, preflop, postflop) = Lists[Game];
        var settings = new StartTournamentSettingsDto
        {
            PlayerCardsCount = cards,
            PokerGameType = Game switch
            {
                Variant.Omaha => PokerGameType.PotLimitOmaha,
                Variant.HiLo => PokerGameType.HiLoOmaha,
                Variant.Lowball => PokerGameType.LowBall,
                _ => PokerGameType.NoLimitHoldem,
            },
        };
        questions.AddAnswerProducer(PlayerServiceIds.StartTournamentSettings, _ => settings);
        questions.AddAnswerProducer(PlayerServiceIds.CurrentLargeBlind, _ => 100L);
        var hand = new CurrentHand();
        var deck = new PlayingDeck();
        deck.ShuffleCards();

        var information = new PokerTableInformation { TableSeat = TableSeatHelper.InitalizeSeats(6) };
        var table = new TournamentPokerTable();
        var tournament = new TournamentData();
        tournament.PokerTables.Add(table);
        var seat = information.TableSeat;
        // The six passes match the six seats created above. All hands come from the same deck, so
        // no card is dealt twice; Lowball uses the most, 6 * 5 = 30. The index is also passed
        // where the builder takes the skill, so the measured player has skill 0.
        for (int i = 0; i < 6; i++)
        {
            var entry = new AIPlayerDescription { PlayerName = "Bot" + i, PreflopTrade = preflop, AfterFlopTrade = postflop };
            var player = AIPlayerBuilder.BuildPlayer(entry, 5000, i);
            player.SetPlayerSeat(seat);
            for (int c = 0; c < cards; c++) player.SetPlayerCard(c, deck.GetNextCard());
            information.AddPlayer(seat, player);
            table.Players.Add(player);
            seat = seat.NextSeat!;
        }
        questions.AddAnswerProducer(ServiceIds.PokerTableInformation, _ => information);
        questions.AddAnswerProducer(ServiceIds.TournamentData, _ => tournament);

        // The cast throws if the builder made some other kind of player, so the benchmark cannot
        // measure one that does not vote by behaviours.
        _hero = (AIBehaviourPlayer)table.Players[0];
        // A name that is not found would leave a shorter list and a cheaper vote, so the setup
        // stops here instead of giving a misleading time.
        if (_hero.PreflopBehaviour.Count != 4 || _hero.PostflopBehaviour.Count != 4)
            throw new InvalidOperationException("A behaviour name of the bench's lists does not resolve.");
        var trade = hand.CurrentHandTrade;
        // The trade must know the table before a round is opened on it. Bank 0 is then set to 450
        // and the player at index 1 raises with 300, three large blinds, which is the raise the
        // measured player has to face.
        trade.InitializeTrade(information);
        trade.InitNewTradeRound(table.Players[1]);
        trade.GetTradeBank(0).BankChipCount = 450;
        trade.PlayerRaise(table.Players[1], 300);
        if (AfterFlop)
        {
            // Lowball has no board, so only its round moves on. The other variants take three
            // cards from what is left of the deck after the deal.
            if (Game != Variant.Lowball) hand.SetFlopCards(deck.GetNextCard(), deck.GetNextCard(), deck.GetNextCard());
            hand.TradeRound = TradeRound.FlopTrade;
        }
        // One decision before the measurement takes the first-call work out of the timings and
        // lets a broken setup fail here.
        Decide();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        FrameworkReset.ResetAll();
        Resources.ClearRegistered();
        // The override is dropped before the folder is deleted, so the data path does not point at
        // a missing folder.
        DataFolder.Override(null);
        if (_dataFolder is not null) Directory.Delete(_dataFolder, recursive: true);
    }

    /// <summary>The answer stays pending (it is delivered by a later frame's update), so each call is a fresh decision.</summary>
    [Benchmark]
    public PlayerType Decide()
    {
        _hero.GetPlayerAnswer(BetRequestType.Bet, _answer);
        // BenchmarkDotNet consumes a returned value, so the call cannot be optimised away.
        return _hero.GetPlayerType();
    }
}
