using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha.PreflopBehaviour;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha.PreflopBehaviour;

/// <summary>Short-handed play as in Pot-Limit Omaha.</summary>
public class TwoThreePlayersHiLoOmahaPreflop : TwoThreePlayersOmahaPreflop
{
}
