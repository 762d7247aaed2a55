using GlobalDataContext;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;

namespace Bench.Opponents;

/// <summary>Checks or calls every bet; draws by the keep rule.</summary>
internal sealed class CallingReferencePlayer(long chips, PokerGameType variant) : ReferencePlayer("Calling", chips, variant)
{
    protected override (BetAnswerType, long) Decide(CurrentHand hand, long call, long pot) => CheckOrCall(call);
}
