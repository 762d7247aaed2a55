namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha.PreflopBehaviour;

/// <summary>Plays from 11 points and raises from 18.</summary>
public class HutchinsonHiLoOmahaLoosePreflop : HutchinsonHiLoOmahaBasePreflop
{
    public HutchinsonHiLoOmahaLoosePreflop() : base(11, 18) { }
}
