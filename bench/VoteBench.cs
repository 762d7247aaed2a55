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
/// One whole Hold'em decision of a roster opponent at a six-handed table facing a raise: the request, the vote of
/// its behaviour list with the randomiser and the fold re-examination, and the decoded answer kept for delivery.
/// </summary>
[MemoryDiagnoser]
public class VoteBench
{
    private const string Preflop = "PreflopBehaviour.HutchinsonBaseSystem,PreflopBehaviour.PokerStarsTightPreflop,BlufBehaviour,WisePlayer0_2";
    private const string Postflop = "PosflopBehaviour.ContinueBet,PosflopBehaviour.PokerStarsTightPostflop,WiseBlufBehaviour,WisePlayer0_1";

    private readonly BetRequestAnswer _answer = (_, _, _) => { };
    private AIBehaviourPlayer _hero = null!;
    private string? _dataFolder;

    [Params(false, true)]
    public bool AfterFlop { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        FrameworkReset.ResetAll();
        _dataFolder = Path.Combine(Path.GetTempPath(), "felttour-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_dataFolder);
        DataFolder.Override(_dataFolder);
        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, "{}");
        GameRandom.Seed(11);
        var questions = ZEPQuestionSystem.Instance;
        var settings = new StartTournamentSettingsDto();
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
        for (int i = 0; i < 6; i++)
        {
            var entry = new AIPlayerDescription { PlayerName = "Bot" + i, PreflopTrade = Preflop, AfterFlopTrade = Postflop };
            var player = AIPlayerBuilder.BuildPlayer(entry, 5000, i);
            player.SetPlayerSeat(seat);
            player.SetPlayerCard(0, deck.GetNextCard());
            player.SetPlayerCard(1, deck.GetNextCard());
            information.AddPlayer(seat, player);
            table.Players.Add(player);
            seat = seat.NextSeat!;
        }
        questions.AddAnswerProducer(ServiceIds.PokerTableInformation, _ => information);
        questions.AddAnswerProducer(ServiceIds.TournamentData, _ => tournament);

        _hero = (AIBehaviourPlayer)table.Players[0];
        if (_hero.PreflopBehaviour.Count != 4 || _hero.PostflopBehaviour.Count != 4)
            throw new InvalidOperationException("A behaviour name of the bench's lists does not resolve.");
        var trade = hand.CurrentHandTrade;
        trade.InitializeTrade(information);
        trade.InitNewTradeRound(table.Players[1]);
        trade.GetTradeBank(0).BankChipCount = 450;
        trade.PlayerRaise(table.Players[1], 300);
        if (AfterFlop)
        {
            hand.SetFlopCards(deck.GetNextCard(), deck.GetNextCard(), deck.GetNextCard());
            hand.TradeRound = TradeRound.FlopTrade;
        }
        Decide();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        FrameworkReset.ResetAll();
        Resources.ClearRegistered();
        DataFolder.Override(null);
        if (_dataFolder is not null) Directory.Delete(_dataFolder, recursive: true);
    }

    /// <summary>The answer stays pending (it is delivered by a later frame's update), so each call is a fresh decision.</summary>
    [Benchmark]
    public PlayerType Decide()
    {
        _hero.GetPlayerAnswer(BetRequestType.Bet, _answer);
        return _hero.GetPlayerType();
    }
}
