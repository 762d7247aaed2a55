namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PosflopBehaviour;

/// <summary>The short-handed rules with a light voice in the vote.</summary>
public class HeadsUpW0_5Posflop : HeadsUpPosflop
{
    public HeadsUpW0_5Posflop() : base(0.5f) { }
}
