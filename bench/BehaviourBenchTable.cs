using Core.Context;
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace Bench;

/// <summary>
/// The six-handed shown table of the behaviour benches, a 100 big blind in force and the random source seeded;
/// seat the players, then <see cref="RaiseFromSeatOne"/> opens the hand they decide in.
/// </summary>
internal sealed class BehaviourBenchTable
{
    public const int Seats = 6;

    private readonly TournamentPokerTable _table = new();
    private TableSeat? _nextSeat;

    public BehaviourBenchTable()
    {
        FrameworkReset.ResetAll();
        GameRandom.Seed(11);
        var questions = ZEPQuestionSystem.Instance;
        questions.AddAnswerProducer(AIBehaviourHelper.BigBlindService, _ => 100L);
        Information = new PokerTableInformation { TableSeat = TableSeatHelper.InitalizeSeats(Seats) };
        _nextSeat = Information.TableSeat;
        var tournament = new TournamentData();
        tournament.PokerTables.Add(_table);
        questions.AddAnswerProducer(ServiceIds.PokerTableInformation, _ => Information);
        questions.AddAnswerProducer(ServiceIds.TournamentData, _ => tournament);
        Hand = new CurrentHand();
    }

    public CurrentHand Hand { get; }

    public PokerTableInformation Information { get; }

    public IReadOnlyList<IPlayer> Players => _table.Players;

    /// <summary>The next seat in turn, from seat 0.</summary>
    public TableSeat NextSeat => _nextSeat ?? throw new InvalidOperationException("Every seat is taken.");

    /// <summary>Puts <paramref name="player"/> on <see cref="NextSeat"/> at the table and in the tournament.</summary>
    public void Seat(IPlayer player)
    {
        var seat = NextSeat;
        Information.AddPlayer(seat, player);
        _table.Players.Add(player);
        _nextSeat = seat.NextSeat == Information.TableSeat ? null : seat.NextSeat;
    }

    /// <summary>Seat 1 raises 300 into a pot of 450; with a flop, the hand is on the flop.</summary>
    public void RaiseFromSeatOne(IReadOnlyList<PlayingCard>? flop = null)
    {
        var trade = Hand.CurrentHandTrade;
        trade.InitializeTrade(Information);
        trade.InitNewTradeRound(Players[1]);
        trade.GetTradeBank(0).BankChipCount = 450;
        trade.PlayerRaise(Players[1], 300);
        if (flop is null) return;
        Hand.SetFlopCards(flop[0], flop[1], flop[2]);
        Hand.TradeRound = TradeRound.FlopTrade;
    }
}
