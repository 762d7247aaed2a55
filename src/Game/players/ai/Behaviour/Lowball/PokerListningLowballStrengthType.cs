namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;

/// <summary>How far a five-card hand is from a pat low; the value is also the number of cards to draw.</summary>
public enum PokerListningLowballStrengthType
{
    PatHands = 0,
    DrawOneHand = 1,
    DrawTwoHand = 2,
    DrawThreeHand = 3,
    GarbageHand = 4,
}
