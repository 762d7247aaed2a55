using Core.Context;
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using TournamentContext;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

/// <summary>
/// A hand at a shown table of players on seats 0, 1, ...: the hero on seat 0 (a behaviour player), the others
/// humans unless told otherwise. The registry answers "CurrentHand", "CurrentLargeBlind",
/// "PokerTableInformation" and "TournamentData"; the random source is scripted.
/// </summary>
internal sealed class AIHandFixture : IDisposable
{
    private readonly IRandomSource _previousRandom = GameRandom.Source;

    public AIHandFixture(int playerCount = 2, string hero = "As Kd", long heroChips = 1000,
        PlayerType opponents = PlayerType.RealPlayer)
    {
        FrameworkReset.ResetAll();
        GameRandom.Source = Random;
        Hand = new CurrentHand();
        Information = new PokerTableInformation { TableSeat = TableSeatHelper.InitalizeSeats(playerCount) };
        var seat = Information.TableSeat;
        for (int i = 0; i < playerCount; i++)
        {
            var player = i == 0
                ? new FakePlayer(Slots(hero)[..2]) { Name = "Hero", Type = PlayerType.AIBehaviourPlayer, Chips = heroChips }
                : new FakePlayer(Slots("2c 3d")[..2]) { Name = "P" + i, Type = opponents, Chips = 1000 };
            player.SetPlayerSeat(seat);
            Information.AddPlayer(seat, player);
            Players.Add(player);
            seat = seat.NextSeat!;
        }
        Information.DealerSeat = Information.TableSeat;
        BehaviourServices.AnswerTable(Tournament, Information, Players, () => BigBlind);
        Trade.InitializeTrade(Information);
        Trade.InitNewTradeRound(Hero);
    }

    public ScriptedRandom Random { get; } = new();

    public long BigBlind { get; set; } = 100;

    public CurrentHand Hand { get; }

    public CurrentHandTrade Trade => Hand.CurrentHandTrade;

    public PokerTableInformation Information { get; }

    public TournamentData Tournament { get; } = new();

    public List<FakePlayer> Players { get; } = new();

    public FakePlayer Hero => Players[0];

    public TableSeat Seat(int id) => TableSeatHelper.FindSeatWithId(Information.TableSeat!, id);

    /// <summary>Deals the board ("Qc 7h 2s", then turn and river) and sets the street to match.</summary>
    public void Board(string cards) => BehaviourServices.DealBoard(Hand, cards);

    public void SetCards(int player, string cards)
    {
        var c = Slots(cards);
        Players[player].SetPlayerCard(0, c[0]);
        Players[player].SetPlayerCard(1, c[1]);
    }

    /// <summary>
    /// The hero faces a call of <paramref name="call"/> with <paramref name="pot"/> in all: player 1 has bet the
    /// call (as a raise when <paramref name="raises"/> > 0) and pot 0 holds the rest.
    /// </summary>
    public void Facing(long call, long pot, int raises = 0, int calls = 0)
    {
        if (call > 0)
        {
            if (raises > 0) Trade.PlayerRaise(Players[1], call);
            else Trade.SetBigBlind(Players[1], call);
        }
        Trade.GetTradeBank(0).BankChipCount = pot - call;
        Trade.RaiseCount = raises;
        Trade.CallCount = calls;
    }

    public void Dispose()
    {
        GameRandom.Source = _previousRandom;
        FrameworkReset.ResetAll();
    }
}
