using BenchmarkDotNet.Attributes;
using Platform;
using PokerPlayObject;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;

namespace Bench;

/// <summary>
/// One estimate as the end of a betting round runs it inside a frame: heads-up, nine-handed and at a full
/// table of eleven, preflop (five cards to come) and on the turn. After the first call it must not allocate.
/// </summary>
[MemoryDiagnoser]
public class WinChanceBench
{
    private readonly WinChanceCalculator _calculator = new();
    private CurrentHand _hand = null!;
    private PlayingDeck _deck = null!;

    [Params(2, 9, 11)]
    public int Players { get; set; }

    [Params(0, 4)]
    public int BoardCards { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        GameRandom.Seed(7);
        _deck = new PlayingDeck();
        _deck.ShuffleCards();
        _hand = new CurrentHand();
        var information = new PokerTableInformation { TableSeat = TableSeatHelper.InitalizeSeats(Players) };
        var seat = information.TableSeat;
        for (int i = 0; i < Players; i++)
        {
            information.AddPlayer(seat, new BenchPlayer(_deck.GetNextCard(), _deck.GetNextCard()));
            seat = seat.NextSeat!;
        }
        _hand.CurrentHandTrade.InitializeTrade(information);
        if (BoardCards >= 3) _hand.SetFlopCards(_deck.GetNextCard(), _deck.GetNextCard(), _deck.GetNextCard());
        if (BoardCards >= 4) _hand.SetTurnCard(_deck.GetNextCard());
        _calculator.CalculateChances(_hand, _deck);
    }

    [Benchmark]
    public float CalculateChances()
    {
        _calculator.CalculateChances(_hand, _deck);
        return _calculator.GetWinChance(_hand.CurrentHandTrade.GetTradeBank(0).PlayersInBank[0]);
    }
}
