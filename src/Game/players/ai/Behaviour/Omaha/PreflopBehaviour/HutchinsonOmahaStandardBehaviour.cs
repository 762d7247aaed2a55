namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha.PreflopBehaviour;

/// <summary>Calls from 15 points and raises from 20.</summary>
public class HutchinsonOmahaStandardBehaviour : HutchinsonOmahaBaseBehaviour
{
    public HutchinsonOmahaStandardBehaviour() : base(15, 20) { }
}
