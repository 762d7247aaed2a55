namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PreflopBehaviour;

/// <summary>The points system with low limits: plays and raises many more hands.</summary>
public class HutchinsonLoosePlayer : HutchinsonBaseSystem
{
    public HutchinsonLoosePlayer() : base(38, 28, 20) { }
}
