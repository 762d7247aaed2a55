using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers;

/// <summary>A behaviour with a fixed vote and chips; it can set draw positions or fail on either call.</summary>
internal sealed class ScriptedBehaviour(BehaviourAnswerType answer, float weight = 1, long chips = 0) : IAIPlayerBehaviour
{
    public bool ThrowOnAnswer { get; init; }

    public bool ThrowOnChips { get; init; }

    /// <summary>Draw positions set on the player while answering.</summary>
    public int[]? Draw { get; init; }

    public int Asked { get; private set; }

    public BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        Asked++;
        if (ThrowOnAnswer) throw new InvalidOperationException("scripted failure");
        if (Draw is not null) ((AIBehaviourPlayer)player).SetAIPlayerExchangeCards(Draw.ToList());
        return answer;
    }

    public float GetBehaviourWeightInAnswer() => weight;

    public long GetRaizeValue(IPlayer player, CurrentHand hand, BehaviourAnswerType answer) =>
        ThrowOnChips ? throw new DivideByZeroException("scripted failure") : chips;
}
