/*
 * Votes by comparing the player's Hutchinson Hi-Lo points with the latest raiser's, and gives
 * Unknown when ReadableRaiser returns nobody to read.
 */
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha.PreflopBehaviour;

/// <summary>Now and then reads the raising human's cards before the flop: raises more points, folds fewer.</summary>
public class OmahaHiLoPreflopWise : OmahaBehaviourBase
{
    private const float Weight = 5f;

    protected readonly float behaviourRate;

    public OmahaHiLoPreflopWise(float behaviourRate)
        : base(Weight, HiLoOmahaAIConstants.MinRaiseRange, HiLoOmahaAIConstants.MaxRaiseRange)
    {
        this.behaviourRate = behaviourRate;
    }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        var raiser = ReadableRaiser(hand, behaviourRate);
        // Null covers three cases: nobody has raised, the raiser is neither the human nor a LAN
        // seat, or the random draw missed the rate.
        if (raiser is null) return BehaviourAnswerType.Unknown;
        int mine = HutchinsonOmahaHiLoSystem.GetHandStrength(player);
        int theirs = HutchinsonOmahaHiLoSystem.GetHandStrength(raiser);
        // A tie raises: 14 against 14 gives Raise, 13 against 14 gives Fold.
        return mine < theirs ? BehaviourAnswerType.Fold : BehaviourAnswerType.Raise;
    }
}
