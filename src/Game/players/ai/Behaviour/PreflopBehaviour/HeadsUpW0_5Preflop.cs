namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PreflopBehaviour;

/// <summary>The short-handed rules with a light voice in the vote.</summary>
public class HeadsUpW0_5Preflop : HeadsUpPreflop
{
    public HeadsUpW0_5Preflop() : base(0.5f) { }
}
