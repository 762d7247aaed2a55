namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha.PreflopBehaviour;

/// <summary>Plays from 15 points and raises from 23.</summary>
public class HutchinsonHiLoOmahaStandardPreflop : HutchinsonHiLoOmahaBasePreflop
{
    public HutchinsonHiLoOmahaStandardPreflop() : base(15, 23) { }
}
