/*
 * Ends the controller's flow by opening the result panel through the question system.
 * `GameController` calls `Update` every frame, and a flag lets only the first call act. The
 * congratulation also needs first place in the final and a stored preference that is not yet set.
 */
using Core.Context;
using Core.Storage;
using GlobalDataContext;
using Platform;

namespace TournamentContext.Controller;

/// <summary>Shows the result once; the first tournament after the final was won also shows the congratulation, once per installation.</summary>
public sealed class EndTournamentState(GameController gameController) : BaseControllerState(gameController)
{
    public const string EndGamePanelService = "EndGamePanelUI";
    public const string FinishGamePanelService = "FinishGameUI";
    public const string FinishGamePanelShowedKey = "FinishGamePanelShowed";
    public const int FinalTournamentId = 1000;

    private bool _showEndGamePanel;

    public override void Update()
    {
        if (_showEndGamePanel) return;
        _showEndGamePanel = true;
        Show(EndGamePanelService);
        if (GlobalState.Instance.GetTournamentPlace(FinalTournamentId) == 1 && !PrefsStorage.GetBoolValue(FinishGamePanelShowedKey))
        {
            // The preference is written before `Show`, so a missing panel still uses up the one
            // congratulation.
            PrefsStorage.SaveBoolValue(FinishGamePanelShowedKey, true, true);
            Show(FinishGamePanelService);
        }
    }

    public override GameControllerStateType GetState() => GameControllerStateType.EndTournament;

    private static void Show(string service)
    {
        var questions = ZEPQuestionSystem.Instance;
        if (!questions.CanAskQuestion(service))
        {
            Log.Warning($"The panel \"{service}\" is not on this screen; the result is not shown.");
            return;
        }
        // The answer may be null, in which case nothing is activated and nothing logged.
        questions.Question<GameObject?>(service)?.SetActive(true);
    }
}
