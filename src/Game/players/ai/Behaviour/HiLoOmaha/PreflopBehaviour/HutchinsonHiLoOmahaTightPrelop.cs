namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha.PreflopBehaviour;

/// <summary>Plays from 20 points and raises from 26.</summary>
public class HutchinsonHiLoOmahaTightPrelop : HutchinsonHiLoOmahaBasePreflop
{
    public HutchinsonHiLoOmahaTightPrelop() : base(20, 26) { }
}
