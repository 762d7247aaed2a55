/*
 * Connects the play screen's panels to the rest of the game through the question and event
 * systems, so callers need only an id and no reference to the scene. Start registers one answer
 * per panel service, which is how PlayUIButtons reaches the pause panel, and three event handlers
 * that open panels. Show switches a panel on directly, while the card draw goes through
 * OpenCardsExchange to the panel's own component.
 */
using Core.Context;
using Platform;

namespace UI.PlayUI;

/// <summary>
/// Publishes the play screen's panels as services and opens the daily congratulation, the remote player's exit
/// and the Lowball draw on their events. Registered once when the object starts; the next scene's reset clears them.
/// </summary>
public sealed class PlayUIPanels : Platform.Component
{
    public const string PlayerNotesUIService = PlayerInfoPrefab.PlayerNotesUIService;
    public const string PausePanelUIService = "PausePanelUI";
    public const string EndGamePanelUIService = "EndGamePanelUI";
    public const string FinishGameUIService = "FinishGameUI";
    public const string DisconnectedUIService = "DisconnectedUI";

    public const string EveryDayTaskComplete = "EveryDayTaskComplete";
    public const string RemotePlayerLoose = "RemotePlayerLoose";
    public const string ShowPlayerCardsExchange = "ShowPlayerCardsExchange";

    public GameObject? PlayerNotesPanel;
    public GameObject? PausePanel;
    public GameObject? EndGamePanel;
    public GameObject? DailyCongratulatePanel;
    public GameObject? FinishGamePanel;
    public GameObject? DisconnectedPanel;
    public GameObject? EndRemotePlayerPanel;
    public GameObject? CardsExchangePanel;

    /// <summary>
    /// The answers are lambdas that read the field when the question is asked, so a panel assigned
    /// after Start is still found, and an unassigned one gives null. The notes service answers with
    /// the PlayerNotesUI component; the other four answer with the panel object itself.
    /// </summary>
    protected override void Start()
    {
        var questions = ZEPQuestionSystem.Instance;
        questions.AddAnswerProducer(PlayerNotesUIService, _ => PlayerNotesPanel?.GetComponent<PlayerNotesUI>());
        questions.AddAnswerProducer(PausePanelUIService, _ => PausePanel);
        questions.AddAnswerProducer(EndGamePanelUIService, _ => EndGamePanel);
        questions.AddAnswerProducer(FinishGameUIService, _ => FinishGamePanel);
        questions.AddAnswerProducer(DisconnectedUIService, _ => DisconnectedPanel);

        var events = ZEPEventSystem.Instance;
        events.AddEventConsumer(EveryDayTaskComplete, _ =>
        {
            Show(DailyCongratulatePanel);
            return false;
        });
        events.AddEventConsumer(RemotePlayerLoose, _ =>
        {
            Show(EndRemotePlayerPanel);
            return false;
        });
        events.AddEventConsumer(ShowPlayerCardsExchange, payload =>
        {
            OpenCardsExchange(payload);
            return false;
        });
    }

    /// <summary>
    /// Does not activate the panel itself: the payload goes on unread to PlayerExchangeCards.
    /// </summary>
    private void OpenCardsExchange(object? payload)
    {
        if (CardsExchangePanel == null || CardsExchangePanel.IsDestroyed) return;
        CardsExchangePanel.GetComponent<LowballCardsExchangerUI>()?.PlayerExchangeCards(payload);
    }

    /// <summary>
    /// The handlers hold no check of their own, so an unassigned or already destroyed panel is
    /// skipped here.
    /// </summary>
    private static void Show(GameObject? panel)
    {
        if (panel != null && !panel.IsDestroyed) panel.SetActive(true);
    }
}
