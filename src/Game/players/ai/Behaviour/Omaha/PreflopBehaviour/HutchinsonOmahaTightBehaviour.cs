namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha.PreflopBehaviour;

/// <summary>Calls from 17 points and raises from 22.</summary>
public class HutchinsonOmahaTightBehaviour : HutchinsonOmahaBaseBehaviour
{
    public HutchinsonOmahaTightBehaviour() : base(17, 22) { }
}
