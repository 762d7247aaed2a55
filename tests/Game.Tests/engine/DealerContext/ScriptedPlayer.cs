using Core.Context;
using Game.Tests.PokerPlayObject.PlayerContext;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;

namespace Game.Tests.PokerPlayObject.DealerContext;

/// <summary>
/// Answers each Bet request with the next scripted answer, or its <see cref="Policy"/>, or else by checking or
/// calling (all-in when short), taking the chips from its stack: at once, or on a later update when
/// <see cref="AnswerLater"/> is set. Forced bets are answered inside the request, as every player must.
/// </summary>
internal sealed class ScriptedPlayer(params PlayingCard?[] holeCards) : FakePlayer(holeCards), IPlayer
{
    public const string AnteService = "CurrentAnte";
    public const string SmallBlindService = "CurrentSmallBlind";
    public const string BigBlindService = "CurrentLargeBlind";

    private readonly Queue<(BetAnswerType Answer, long Chips)> _script = new();
    private BetRequestAnswer? _pending;

    public bool AnswerLater { get; set; }

    /// <summary>Bet requests asked.</summary>
    public int Requests { get; private set; }

    public int Updates { get; private set; }

    /// <summary>Where the player notes "name:request" for every request, so a test reads the order of action.</summary>
    public List<string>? Journal { get; set; }

    /// <summary>Called on update, before a pending answer is given.</summary>
    public Action? OnUpdate { get; set; }

    /// <summary>Decides a Bet request from the hand when the script is used up.</summary>
    public Func<ScriptedPlayer, CurrentHand, (BetAnswerType Answer, long Chips)>? Policy { get; set; }

    /// <summary>The positions to exchange when asked to draw; none keeps every card.</summary>
    public Func<ScriptedPlayer, List<int>>? DrawPolicy { get; set; }

    private List<int>? _exchangePositions;

    void IPlayer.CardExchangeAnswer(GetExchangeCardsPositions answer)
    {
        _exchangePositions = DrawPolicy?.Invoke(this) ?? new List<int>();
        answer(this, _exchangePositions);
    }

    List<int>? IPlayer.GetExchangePositions() => _exchangePositions;

    public ScriptedPlayer Then(BetAnswerType answer, long chips = 0)
    {
        _script.Enqueue((answer, chips));
        return this;
    }

    void IPlayer.GetPlayerAnswer(BetRequestType requestType, BetRequestAnswer answer)
    {
        Journal?.Add(Name + ":" + requestType);
        if (requestType != BetRequestType.Bet)
        {
            AnswerForcedBet(requestType, answer);
            return;
        }
        Requests++;
        if (AnswerLater) _pending = answer;
        else Answer(answer);
    }

    void IPlayer.Update()
    {
        Updates++;
        OnUpdate?.Invoke();
        if (_pending is not { } answer) return;
        _pending = null;
        Answer(answer);
    }

    /// <summary>The chips this player must add to match the highest bet of the round.</summary>
    public static long MustCall(IPlayer player, CurrentHand hand) =>
        hand.CurrentHandTrade.GetPlayerBetMustCallAmount(player);

    /// <summary>Check, call, or all-in when the call is the whole stack or more.</summary>
    public static (BetAnswerType, long) CheckOrCall(ScriptedPlayer player, CurrentHand hand)
    {
        long call = MustCall(player, hand);
        if (call >= player.GetChipsCount()) return (BetAnswerType.AllIn, player.GetChipsCount());
        return call == 0 ? (BetAnswerType.Check, 0) : (BetAnswerType.Call, call);
    }

    private void Answer(BetRequestAnswer answer)
    {
        var (type, chips) = _script.Count > 0
            ? _script.Dequeue()
            : (Policy ?? CheckOrCall)(this, ZEPQuestionSystem.Instance.Question<CurrentHand>(CurrentHand.CurrentHandService));
        ReduceChipsAmount(chips);
        answer(this, type, chips);
    }

    /// <summary>The amount of the service, or the whole stack as all-in when the amount is not below it.</summary>
    private void AnswerForcedBet(BetRequestType requestType, BetRequestAnswer answer)
    {
        string service = requestType switch
        {
            BetRequestType.Ante => AnteService,
            BetRequestType.SmallBlind => SmallBlindService,
            _ => BigBlindService,
        };
        ForcedBets.Pay(this, requestType, ZEPQuestionSystem.Instance.Question<long>(service), answer);
    }
}
