namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PosflopBehaviour;

/// <summary>The short-handed rules with an ordinary voice in the vote.</summary>
public class HeadsUpW1Posflop : HeadsUpPosflop
{
    public HeadsUpW1Posflop() : base(1f) { }
}
