using System.Diagnostics.CodeAnalysis;
using Core.Context;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace UI.PlayUI.Hud;

/// <summary>The two services the info widgets read, when the play scene has them yet.</summary>
internal static class HudServices
{
    /// <summary>
    /// False until the tournament answers: a widget enabled while the scene is still waking asks before the
    /// tournament has started, and must wait for the first new hand instead of failing.
    /// </summary>
    public static bool TryGetTournament([NotNullWhen(true)] out TournamentData? data, [NotNullWhen(true)] out BlindLevelStructure? structure)
    {
        var questions = ZEPQuestionSystem.Instance;
        data = null;
        structure = null;
        if (!questions.CanAskQuestion(ServiceIds.TournamentData) || !questions.CanAskQuestion(TournamentEventIds.BlindsStructure)) return false;
        data = questions.Question<TournamentData?>(ServiceIds.TournamentData);
        structure = questions.Question<BlindLevelStructure?>(TournamentEventIds.BlindsStructure);
        return data != null && structure != null;
    }
}
