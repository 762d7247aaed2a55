using Core.Context;
using Game.Tests.PokerPlayObject.PlayerContext;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;

namespace Game.Tests.PokerPlayObject.DealerContext.LowBall;

/// <summary>
/// A Lowball seat: pays forced bets inside the request as every player must, and answers bets and draws from a
/// script ("c", "k", "f", "a", "r20": call, check, fold, all-in, put 20 chips in as a raise; "1 3" or "" for a
/// draw) or from a decision function, at once or on its next update.
/// </summary>
internal sealed class LowballTestPlayer() : FakePlayer(new PlayingCard?[5]), IPlayer
{
    private readonly Queue<string> _bets = new();
    private readonly List<string?> _draws = new();
    private BetRequestAnswer? _pendingBet;
    private GetExchangeCardsPositions? _pendingDraw;
    private List<int>? _exchangePositions;

    public bool AnswerLater { get; init; }

    /// <summary>Answers every draw twice, as a duplicated network message would.</summary>
    public bool RepeatDrawAnswer { get; set; }

    /// <summary>The forced amount for a request; set by the table.</summary>
    public Func<BetRequestType, long> Forced { get; set; } = _ => 0;

    /// <summary>Where each request is written, as "A bet" or "A draw".</summary>
    public List<string>? Requests { get; set; }

    /// <summary>Decides when the bet script is empty.</summary>
    public Func<LowballTestPlayer, string>? DecideBet { get; set; }

    /// <summary>Decides when the draw script is empty; none answers "keep all".</summary>
    public Func<LowballTestPlayer, List<int>?>? DecideDraw { get; set; }

    /// <summary>Replaces the bet script.</summary>
    public LowballTestPlayer Bets(params string[] answers)
    {
        _bets.Clear();
        foreach (var answer in answers) _bets.Enqueue(answer);
        return this;
    }

    /// <summary>
    /// The answers of the first, second and third draw. Each is chosen by the street of the round before it, so a
    /// draw asked again after a restore gets the same answer.
    /// </summary>
    public LowballTestPlayer Draws(params string?[] answers)
    {
        _draws.Clear();
        _draws.AddRange(answers);
        return this;
    }

    /// <summary>Drops unanswered requests, as a player rebuilt from a saved game has none.</summary>
    public void ForgetRequests()
    {
        _pendingBet = null;
        _pendingDraw = null;
        _exchangePositions = null;
    }

    public string Hand => CardNotation.Text(Enumerable.Range(0, 5).Select(GetPlayerCard));

    void IPlayer.GetPlayerAnswer(BetRequestType requestType, BetRequestAnswer answer)
    {
        if (requestType != BetRequestType.Bet)
        {
            PayForced(requestType, answer);
            return;
        }
        Requests?.Add(Name + " bet");
        if (AnswerLater) _pendingBet = answer;
        else AnswerBet(answer);
    }

    void IPlayer.CardExchangeAnswer(GetExchangeCardsPositions answer)
    {
        Requests?.Add(Name + " draw");
        if (AnswerLater) _pendingDraw = answer;
        else AnswerDraw(answer);
    }

    List<int>? IPlayer.GetExchangePositions() => _exchangePositions;

    void IPlayer.Update()
    {
        if (_pendingBet is { } bet)
        {
            _pendingBet = null;
            AnswerBet(bet);
        }
        if (_pendingDraw is { } draw)
        {
            _pendingDraw = null;
            AnswerDraw(draw);
        }
    }

    private void PayForced(BetRequestType requestType, BetRequestAnswer answer) =>
        ForcedBets.Pay(this, requestType, Forced(requestType), answer);

    private void AnswerBet(BetRequestAnswer answer)
    {
        string text = _bets.Count > 0 ? _bets.Dequeue() : DecideBet?.Invoke(this) ?? throw new InvalidOperationException(Name + " has no bet left");
        var trade = ZEPQuestionSystem.Instance.Question<CurrentHand>(CurrentHand.CurrentHandService).CurrentHandTrade;
        long stack = GetChipsCount();
        long chips = text[0] switch
        {
            'c' => trade.GetPlayerBetMustCallAmount(this),
            'r' => long.Parse(text[1..], System.Globalization.CultureInfo.InvariantCulture),
            'a' => stack,
            _ => 0,
        };
        var type = text[0] switch
        {
            'c' => BetAnswerType.Call,
            'r' => BetAnswerType.Raise,
            'a' => BetAnswerType.AllIn,
            'k' => BetAnswerType.Check,
            'f' => BetAnswerType.Fold,
            _ => throw new ArgumentException(text),
        };
        if (type is BetAnswerType.Call or BetAnswerType.Raise && chips >= stack)
        {
            type = BetAnswerType.AllIn;
            chips = stack;
        }
        ReduceChipsAmount(chips);
        answer(this, type, chips);
    }

    private void AnswerDraw(GetExchangeCardsPositions answer)
    {
        int draw = (int)ZEPQuestionSystem.Instance.Question<CurrentHand>(CurrentHand.CurrentHandService).TradeRound;
        List<int>? positions;
        if (draw < _draws.Count)
            positions = _draws[draw] is { } text
                ? text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToList()
                : null;
        else positions = DecideDraw?.Invoke(this);
        _exchangePositions = positions;
        answer(this, positions);
        if (RepeatDrawAnswer) answer(this, positions);
    }
}
