using GameScenes;
using Core.Context;
using Game.Tests.GlobalDataContext;
using Game.Tests.PokerPlayObject.CurrentHandContext;
using GlobalDataContext;
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using TournamentContext;

namespace Game.Tests.PokerPlayObject.PlayerContext;

/// <summary>
/// A fresh framework with the services players ask (settings, blinds, the hand, the tournament) and a hand at
/// a table whose seat 0 holds the player under test and whose other seats hold stand-ins.
/// </summary>
internal sealed class PlayerTable : IDisposable
{
    private readonly ProfileHost _profile = new();
    private readonly IRandomSource _previousRandom = GameRandom.Source;
    private TradeFixture? _table;

    public PlayerTable(int cardsCount = 2)
    {
        GameReset.ResetAll();
        // The timings are only read for the think delay, which the resource does not set.
        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, "{}");
        Settings.PlayerCardsCount = cardsCount;
        var questions = ZEPQuestionSystem.Instance;
        questions.AddAnswerProducer(PlayerServiceIds.StartTournamentSettings, _ => Settings);
        questions.AddAnswerProducer(PlayerServiceIds.CurrentAnte, _ => Ante);
        questions.AddAnswerProducer(PlayerServiceIds.CurrentSmallBlind, _ => SmallBlind);
        questions.AddAnswerProducer(PlayerServiceIds.CurrentLargeBlind, _ => BigBlind);
        questions.AddAnswerProducer(PlayerServiceIds.TournamentData, _ => Tournament);
        Hand = new CurrentHand();
    }

    public StartTournamentSettingsDto Settings { get; } = new();

    public long Ante { get; set; }

    public long SmallBlind { get; set; } = 50;

    public long BigBlind { get; set; } = 100;

    public TournamentData Tournament { get; } = new();

    public CurrentHand Hand { get; }

    public CurrentHandTrade Trade => Hand.CurrentHandTrade;

    public HeadlessHost Host => _profile.Host;

    /// <summary>Seats <paramref name="player"/> on seat 0 and a stand-in on seat 1, and starts the hand's pots.</summary>
    public FakePlayer Seat(IPlayer player)
    {
        var opponent = new FakePlayer { Name = "Opponent", Chips = 10_000 };
        _table = new TradeFixture(2, Trade, i => i == 0 ? player : opponent);
        var table = new TournamentPokerTable();
        table.Players.AddRange(_table.Players);
        Tournament.PokerTables.Add(table);
        return opponent;
    }

    /// <summary>
    /// Puts the seated player in a betting round of <paramref name="round"/>: <paramref name="potBefore"/> chips
    /// already in the pots, the opponent's round total <paramref name="maxBet"/> and the player's own <paramref name="own"/>.
    /// </summary>
    public void Bets(long maxBet, long own = 0, long potBefore = 0, TradeRound round = TradeRound.PreflopTrade)
    {
        var player = _table!.Players[0];
        var opponent = _table.Players[1];
        if (potBefore > 0)
        {
            Trade.InitNewTradeRound(player);
            Trade.PlayerAnte(opponent, potBefore);
            Trade.EndTrade();
        }
        Hand.TradeRound = round;
        Trade.InitNewTradeRound(player);
        // Blinds move neither the turn nor the closing position, so the player stays first to act.
        if (maxBet > 0) Trade.SetBigBlind(opponent, maxBet);
        if (own > 0) Trade.SetSmallBlind(player, own);
    }

    /// <summary>Scripts the random source: integers from <paramref name="ints"/>, floats from <paramref name="floats"/>.</summary>
    public void Script(int[]? ints = null, float[]? floats = null) =>
        GameRandom.Source = new ScriptedRandom(ints ?? Array.Empty<int>(), floats ?? Array.Empty<float>());

    /// <summary>Steps one frame of <paramref name="delta"/> seconds and updates the player.</summary>
    public void Frame(IPlayer player, float delta)
    {
        Host.Step(delta);
        player.Update();
    }

    public void Dispose()
    {
        GameRandom.Source = _previousRandom;
        Hand.Release();
        GameReset.ResetAll();
        Resources.ClearRegistered();
        _profile.Dispose();
    }

    private sealed class ScriptedRandom(int[] ints, float[] floats) : IRandomSource
    {
        private int _int;
        private int _float;

        public int Range(int min, int max) =>
            _int < ints.Length ? ints[_int++] : throw new InvalidOperationException($"Unscripted integer draw [{min}, {max}).");

        public float Range(float min, float max) =>
            _float < floats.Length ? floats[_float++] : throw new InvalidOperationException($"Unscripted float draw [{min}, {max}].");
    }
}
