namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PreflopBehaviour;

/// <summary>The short-handed rules with an ordinary voice in the vote.</summary>
public class HeadsUpW1Preflop : HeadsUpPreflop
{
    public HeadsUpW1Preflop() : base(1f) { }
}
