using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha;

/// <summary>The Omaha bluff, tried from one seat further from the button and with the Hi-Lo raise range.</summary>
public class HiLoOmahaBlufBehaviour : OmahaBlufBehaviour
{
    public HiLoOmahaBlufBehaviour()
        : base(2f, HiLoOmahaAIConstants.MinRaiseRange, HiLoOmahaAIConstants.MaxRaiseRange, maxDealerDistance: 4) { }
}
