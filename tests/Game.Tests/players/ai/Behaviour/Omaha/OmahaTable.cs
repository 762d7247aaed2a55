using Core.Context;
using Game.Tests.PokerPlayObject.CurrentHandContext;
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using TournamentContext;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;

/// <summary>
/// An Omaha hand at one table: player A is the computer player asked, B is the human (or the kind given), the
/// others stand in. The services the behaviours ask are answered, and the random source is scripted.
/// </summary>
internal sealed class OmahaTable : IDisposable
{
    public const long BigBlind = 100;

    private readonly HeadlessHost _host = new();
    private readonly IRandomSource _previousRandom = GameRandom.Source;

    /// <param name="holeCards">Four cards a player, "As Ks Ah Kh", from A on.</param>
    /// <param name="board">Up to five cards; the street follows from their count.</param>
    public OmahaTable(string[] holeCards, string board = "", PlayerType second = PlayerType.RealPlayer)
    {
        FrameworkReset.ResetAll();
        GameRandom.Source = Random;
        Hand = new CurrentHand();
        Table = new TradeFixture(holeCards.Length, Hand.CurrentHandTrade,
            i => new FakePlayer(Slots(holeCards[i]).Take(4).ToArray()) { Type = i == 1 ? second : PlayerType.AIBehaviourPlayer, Chips = 10_000 });
        BehaviourServices.DealBoard(Hand, board);
        BehaviourServices.AnswerTable(Tournament, Table.Information, Table.Players, () => BigBlind);
    }

    public ScriptedRandom Random { get; } = new();

    public CurrentHand Hand { get; }

    public TradeFixture Table { get; }

    public TournamentData Tournament { get; } = new();

    public IPlayer A => Table['A'];

    /// <summary>
    /// Starts the round at <paramref name="first"/> with <paramref name="earlier"/> chips in the pot from earlier
    /// rounds and books the answers of <paramref name="script"/> (as <see cref="TradeFixture.Play"/>).
    /// </summary>
    public OmahaTable Bets(string script, long earlier = 0, char first = 'B')
    {
        Table.Trade.GetTradeBank(0).BankChipCount = earlier;
        Table.Trade.InitNewTradeRound(Table[first]);
        Table.Play(script);
        return this;
    }

    /// <summary>Puts the button on the seat so many occupied seats ahead of A.</summary>
    public OmahaTable DealerDistance(int distance)
    {
        var seat = Table.Information.TableSeat!;
        for (int i = 0; i < distance; i++) seat = seat.NextSeat!;
        Table.Information.DealerSeat = seat;
        return this;
    }

    public BehaviourAnswerType Answer(IAIPlayerBehaviour behaviour, float random = 0.5f, int randomInt = 0)
    {
        Random.Float = random;
        Random.Int = randomInt;
        return behaviour.GetBehaviourAnswer(A, Hand);
    }

    public void Dispose()
    {
        GameRandom.Source = _previousRandom;
        FrameworkReset.ResetAll();
        _host.Dispose();
    }
}
