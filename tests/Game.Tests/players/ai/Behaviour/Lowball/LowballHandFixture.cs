using Core.Context;
using Game.Tests.PokerPlayObject.CurrentHandContext;
using GlobalDataContext;
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;
using TournamentContext;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;

/// <summary>
/// A Lowball hand at a shown table: player 0 is the hero (a stand-in of the behaviour player's type unless
/// made otherwise), the others humans, each with five cards; the dealer sits on seat 0. The registry answers
/// "CurrentHand", "CurrentLargeBlind", "StartTournamentSettings", "PokerTableInformation" and
/// "TournamentData"; the random source is scripted.
/// </summary>
internal sealed class LowballHandFixture : IDisposable
{
    public const string Garbage = "Kh Qd Jc Ts 2h";

    private readonly IRandomSource _previousRandom = GameRandom.Source;
    private readonly TradeFixture _table;

    /// <param name="hands">Five cards per player, the hero's first; players without a hand get garbage.</param>
    /// <param name="hero">Makes the hero, a real player whose draw can be read back; a stand-in of its type otherwise.</param>
    public LowballHandFixture(int playerCount, string[] hands, Func<IPlayer>? hero = null,
        PlayerType opponents = PlayerType.RealPlayer)
    {
        FrameworkReset.ResetAll();
        GameRandom.Source = Random;
        ZEPQuestionSystem.Instance.AddAnswerProducer("StartTournamentSettings", _ => new StartTournamentSettingsDto { PlayerCardsCount = 5 });
        Hand = new CurrentHand();
        _table = new TradeFixture(playerCount, Hand.CurrentHandTrade, i =>
        {
            var player = i == 0 && hero is not null
                ? hero()
                : new FakePlayer(new PlayingCard?[5])
                {
                    Name = i == 0 ? "Hero" : "P" + i,
                    Type = i == 0 ? PlayerType.AIBehaviourPlayer : opponents,
                    Chips = 1000,
                };
            SetCards(player, i < hands.Length ? hands[i] : Garbage);
            return player;
        });
        Information.DealerSeat = Information.TableSeat;
        BehaviourServices.AnswerTable(Tournament, Information, Players, () => BigBlind);
        Trade.InitNewTradeRound(Hero);
    }

    /// <summary>A behaviour player with no behaviours, so only the behaviour under test hands it a draw.</summary>
    public static IPlayer BehaviourPlayer() => new AIBehaviourPlayer("Hero", 1000, 0, new AIPlayerDescription());

    public ScriptedRandom Random { get; } = new();

    public long BigBlind { get; set; } = 100;

    public CurrentHand Hand { get; }

    public CurrentHandTrade Trade => Hand.CurrentHandTrade;

    public PokerTableInformation Information => _table.Information;

    public TournamentData Tournament { get; } = new();

    public List<IPlayer> Players => _table.Players;

    public IPlayer Hero => Players[0];

    public TableSeat Seat(int id) => TableSeatHelper.FindSeatWithId(Information.TableSeat!, id);

    public int Round
    {
        set => Hand.TradeRound = (TradeRound)value;
    }

    public static void SetCards(IPlayer player, string cards)
    {
        var c = Slots(cards);
        for (int i = 0; i < 5; i++) player.SetPlayerCard(i, c[i]);
    }

    /// <summary>
    /// The hero faces a call of <paramref name="call"/> with <paramref name="pot"/> in all: player 1 has bet
    /// the call and pot 0 holds the rest; the round counts <paramref name="raises"/> raises.
    /// </summary>
    public void Facing(long call, long pot, int raises = 0)
    {
        if (call > 0) Trade.PlayerRaise(Players[1], call);
        Trade.GetTradeBank(0).BankChipCount = pot - call;
        Trade.RaiseCount = raises;
    }

    /// <summary>The ranks of the hole cards at <paramref name="positions"/>, highest first, like "KKQ"; none for no list.</summary>
    public static string? Ranks(IPlayer player, IEnumerable<int>? positions) =>
        positions is null ? null
            : string.Concat(positions.Select(p => player.GetPlayerCard(p)!).OrderByDescending(c => c.CardRank).Select(c => Text(c)[0]));

    public void Dispose()
    {
        GameRandom.Source = _previousRandom;
        FrameworkReset.ResetAll();
    }
}
