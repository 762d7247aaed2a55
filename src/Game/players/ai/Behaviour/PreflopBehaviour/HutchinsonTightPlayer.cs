namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PreflopBehaviour;

/// <summary>The points system with a high limp limit: enters few pots without raising.</summary>
public class HutchinsonTightPlayer : HutchinsonBaseSystem
{
    public HutchinsonTightPlayer() : base(42, 38, 34) { }
}
