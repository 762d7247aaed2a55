namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha.PreflopBehaviour;

/// <summary>Calls from 11 points and raises from 16.</summary>
public class HutchinsonOmahaLooseBehaviour : HutchinsonOmahaBaseBehaviour
{
    public HutchinsonOmahaLooseBehaviour() : base(11, 16) { }
}
