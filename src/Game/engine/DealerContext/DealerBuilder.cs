using Core.Context;
using GlobalDataContext;
using PokerPlayObject.DealerContext.LowBall;
using PokerPlayObject.TableContext;

namespace PokerPlayObject.DealerContext;

public static class DealerBuilder
{
    /// <summary>The dealer of the running tournament's variant; Hold'em for any value that is no other variant.</summary>
    public static IDealer BuildCurrentDealer()
    {
        var settings = ZEPQuestionSystem.Instance.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings);
        return settings.PokerGameType switch
        {
            PokerGameType.PotLimitOmaha => new PotLimitOmahaDealer(),
            PokerGameType.HiLoOmaha => new HiLoOmahaDealer(),
            PokerGameType.LowBall => new LowBallDealer(),
            _ => new NoLimitHoldemDealer(),
        };
    }
}
