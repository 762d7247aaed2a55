using Core.Context;
using GlobalDataContext;
using PokerPlayObject.TableContext;

namespace UI.PlayUI;

/// <summary>Keeps the daily-challenge button only in No-Limit Hold'em, the one variant whose hands count for the daily tasks.</summary>
public sealed class DailyChallengeBtnInitializer : Platform.Component
{
    protected override void Start()
    {
        var questions = ZEPQuestionSystem.Instance;
        bool holdem = questions.CanAskQuestion(ServiceIds.StartTournamentSettings)
            && questions.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings).PokerGameType == PokerGameType.NoLimitHoldem;
        if (!holdem) GameObject.SetActive(false);
    }
}
