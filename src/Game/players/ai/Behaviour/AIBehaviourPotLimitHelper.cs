using PokerPlayObject.CurrentHandContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

/// <summary>The raise sizes of the pot-limit variants: the no-limit size, never above the pot after the call.</summary>
public static class AIBehaviourPotLimitHelper
{
    /// <summary>Raise gets the pot-capped size drawn from [from, to] of the pot, Call the call amount, anything else 0.</summary>
    public static long StandardRaizeValueCalculator(IPlayer player, CurrentHand hand, BehaviourAnswerType answer, float from, float to) =>
        AIBehaviourHelper.ValueFor(player, hand, answer, from, to, capToPot: true);

    /// <summary>
    /// As the no-limit size, capped at the pot plus the call; the minimum of two big blinds above the call is
    /// kept even where it tops that cap.
    /// </summary>
    public static long CalculateRaizeAmount(CurrentHand hand, IPlayer player, float from, float to) =>
        AIBehaviourHelper.RaiseSize(hand, player, from, to, capToPot: true);
}
