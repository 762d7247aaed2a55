using Game.Tests.PokerEngine.Players;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;

namespace Game.Tests.PokerEngine.Dealer;

/// <summary>
/// Answers each Bet request with the next scripted answer, taking the chips from its stack: at once, or on a
/// later update when <see cref="AnswerLater"/> is set.
/// </summary>
internal sealed class ScriptedPlayer(params PlayingCard?[] holeCards) : FakePlayer(holeCards), IPlayer
{
    private readonly Queue<(BetAnswerType Answer, long Chips)> _script = new();
    private BetRequestAnswer? _pending;

    public bool AnswerLater { get; init; }

    public int Requests { get; private set; }

    public int Updates { get; private set; }

    /// <summary>Called on update, before a pending answer is given.</summary>
    public Action? OnUpdate { get; set; }

    public ScriptedPlayer Then(BetAnswerType answer, long chips = 0)
    {
        _script.Enqueue((answer, chips));
        return this;
    }

    void IPlayer.GetPlayerAnswer(BetRequestType requestType, BetRequestAnswer answer)
    {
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

    private void Answer(BetRequestAnswer answer)
    {
        var (type, chips) = _script.Dequeue();
        ReduceChipsAmount(chips);
        answer(this, type, chips);
    }
}
