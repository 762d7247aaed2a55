using BenchmarkDotNet.Attributes;
using Core.Context;
using Core.JSON;
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace Bench;

/// <summary>
/// The behaviour work of one Hold'em decision at a six-handed table after a human's raise: every behaviour of the
/// pre-flop or the post-flop family (with the bluffs and the card readers) answers and prices a raise.
/// </summary>
[MemoryDiagnoser]
public class HoldemBehavioursBench
{
    private static readonly string[] PreflopNames =
    {
        "PreflopBehaviour.BigBlindDefencePreflop", "PreflopBehaviour.HeadsUpPreflop", "PreflopBehaviour.HutchinsonBaseSystem",
        "PreflopBehaviour.HutchinsonLoosePlayer", "PreflopBehaviour.PokerStarsLoosePreflop", "PreflopBehaviour.PokerStarsTightPreflop",
        "PreflopBehaviour.PokerStartsTightAggresivePreflop", "BlufBehaviour", "WiseBlufBehaviour", "WisePlayer0_3",
    };

    private static readonly string[] PostflopNames =
    {
        "PosflopBehaviour.ContinueBet", "PosflopBehaviour.HeadsUpPosflop", "PosflopBehaviour.PokerStarsTightPostflop",
        "PosflopBehaviour.PsTightAgresivePostflop", "PosflopBehaviour.SillyPostflopBehaviour", "BlufBehaviour",
        "WiseBlufBehaviour", "WisePlayer0_3",
    };

    private IAIPlayerBehaviour[] _behaviours = null!;
    private CurrentHand _hand = null!;
    private IPlayer _hero = null!;

    [Params(false, true)]
    public bool AfterFlop { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        FrameworkReset.ResetAll();
        GameRandom.Seed(11);
        var deck = new PlayingDeck();
        deck.ShuffleCards();
        var questions = ZEPQuestionSystem.Instance;
        questions.AddAnswerProducer(AIBehaviourHelper.BigBlindService, _ => 100L);
        _hand = new CurrentHand();
        var information = new PokerTableInformation { TableSeat = TableSeatHelper.InitalizeSeats(6) };
        var table = new TournamentPokerTable();
        var tournament = new TournamentData();
        tournament.PokerTables.Add(table);
        var seat = information.TableSeat;
        for (int i = 0; i < 6; i++)
        {
            var player = new SeatedPlayer(i == 1 ? PlayerType.RealPlayer : PlayerType.AIBehaviourPlayer, deck.GetNextCard(), deck.GetNextCard());
            information.AddPlayer(seat, player);
            table.Players.Add(player);
            seat = seat.NextSeat!;
        }
        information.DealerSeat = information.TableSeat;
        information.BigBlindSeat = information.TableSeat.NextSeat!.NextSeat;
        questions.AddAnswerProducer(ServiceIds.PokerTableInformation, _ => information);
        questions.AddAnswerProducer(ServiceIds.TournamentData, _ => tournament);

        _hero = table.Players[0];
        var trade = _hand.CurrentHandTrade;
        trade.InitializeTrade(information);
        trade.InitNewTradeRound(table.Players[1]);
        trade.GetTradeBank(0).BankChipCount = 450;
        trade.PlayerRaise(table.Players[1], 300);
        if (AfterFlop)
        {
            _hand.SetFlopCards(deck.GetNextCard(), deck.GetNextCard(), deck.GetNextCard());
            _hand.TradeRound = TradeRound.FlopTrade;
        }
        _behaviours = (AfterFlop ? PostflopNames : PreflopNames).Select(name => AIBehaviourCatalog.Create(name)!).ToArray();
        Decide();
    }

    [GlobalCleanup]
    public void Cleanup() => FrameworkReset.ResetAll();

    [Benchmark]
    public long Decide()
    {
        long sum = 0;
        foreach (var behaviour in _behaviours)
        {
            var answer = behaviour.GetBehaviourAnswer(_hero, _hand);
            sum += (long)answer + behaviour.GetRaizeValue(_hero, _hand, BehaviourAnswerType.Raise);
        }
        return sum;
    }

    private sealed class SeatedPlayer(PlayerType type, params PlayingCard?[] holeCards) : IPlayer
    {
        private TableSeat? _seat;

        public void SetPlayerSeat(TableSeat? seat) => _seat = seat;
        public TableSeat? GetPlayerSeat() => _seat;
        public PlayerType GetPlayerType() => type;
        public string GetPlayerName() => type.ToString();
        public void Update() { }
        public int GetCardsCount() => holeCards.Length;
        public void SetPlayerCard(int position, PlayingCard? card) => holeCards[position] = card;
        public PlayingCard? GetPlayerCard(int position) => holeCards[position];
        public void GetPlayerAnswer(BetRequestType requestType, BetRequestAnswer answer) { }
        public void CardExchangeAnswer(GetExchangeCardsPositions answer) { }
        public List<int>? GetExchangePositions() => null;
        public long GetChipsCount() => 5000;
        public void SaveBeforePlayChipsCount() { }
        public long GetBeforePlayChipsCount() => 5000;
        public void AddChips(long chips) { }
        public void ReduceChipsAmount(long chips) { }
        public int GetPlayerSkill() => 0;
        public int GetPlayerAvatarId() => 0;
        public void SetPlayerAvatarId(int avatarId) { }
        public void StoreState(JSONNode node) { }
        public Guid GetPlayerGuid() => Guid.Empty;
    }
}
