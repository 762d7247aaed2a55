/*
 * Handles the panel's tabs, the state of its start button and the launch of a tournament.
 * RefreshStartButtonCaption decides whether the button can be pressed; a press reaches
 * OnStartTournament, which charges the buy-in and calls StartTournament either directly or through
 * a rewarded video. StartTournament records the choice in GlobalState and loads the play scene.
 * All of this relies on the description, settings and open tickets that Select stores beforehand.
 */
using AdvertisingContext;
using GameScenes.Navigation;
using GlobalDataContext;
using Platform;

namespace UI.ChooseTournament;

public sealed partial class TournamentInfoPanel
{
    /// <summary>The start button's caption as it reads now.</summary>
    public string StartCaption => StartCaptionText?.Value ?? "";

    /// <summary>
    /// Searched for on each use, inactive objects included, so the caption can be read and written
    /// while the panel is hidden.
    /// </summary>
    private Text? StartCaptionText => StartTournamentButton?.GetComponentInChildren<Text>(includeInactive: true);

    /// <summary>Shows one tab: every tab button unselected but the chosen one, every content hidden but the chosen one.</summary>
    public void SelectTab(GameObject? root, Button? button)
    {
        // Everything is reset before the chosen tab is set, so no record of the previous tab is
        // needed. A null root leaves all contents hidden.
        foreach (var tab in Tabs) SetTabSprite(tab, UnselectTabSprite);
        SetTabSprite(button, SelectTabSprite);
        foreach (var content in Contents) content?.SetActive(false);
        root?.SetActive(true);
    }

    private Button?[] Tabs => [TotalInfoButton, PayStructureButton, PrizeStructureButton, TicketStructureButton];

    private GameObject?[] Contents => [TotalInfoRoot, PayStructureRoot, PrizeStructureRoot, TicketStructureRoot];

    private static void SetTabSprite(Button? button, Sprite? sprite)
    {
        if (button?.GetComponent<Image>() is { } image) image.Sprite = sprite;
    }

    /// <summary>Hides and shows the open tab so its lists read the new selection's services.</summary>
    private void RefreshCurrentListView()
    {
        // The total information is the fallback when no content is active. Should several be
        // active, the last test that matches wins, so the prize structure comes first.
        var shown = TotalInfoRoot;
        if (PayStructureRoot is { ActiveSelf: true }) shown = PayStructureRoot;
        if (TicketStructureRoot is { ActiveSelf: true }) shown = TicketStructureRoot;
        if (PrizeStructureRoot is { ActiveSelf: true }) shown = PrizeStructureRoot;
        shown?.SetActive(false);
        shown?.SetActive(true);
    }

    /// <summary>A missing ticket comes before a short balance.</summary>
    private void RefreshStartButtonCaption()
    {
        if (_startTournamentSettings == null) return;
        var currency = _startTournamentSettings.PrizeLevelStructure.PrizeCurrency;
        // Only a buy-in greater than the balance blocks the start: with a buy-in of 500, a balance
        // of 500 may begin and 499 may not.
        if (_openTickets.Count > 0) SetStart(_noTicket, false);
        else if (_startTournamentSettings.TournamentBuyIn > GlobalState.Instance.GetMoneyAmount(currency)) SetStart(_noMoney, false);
        else SetStart(_beginTournament, true);
    }

    private void SetStart(string caption, bool interactable)
    {
        if (StartCaptionText is { } text) text.Value = caption;
        if (StartTournamentButton != null) StartTournamentButton.Interactable = interactable;
    }

    private void OnStartTournament()
    {
        if (_description == null || _startTournamentSettings == null) return;
        var settings = _startTournamentSettings;
        // The charge is attempted before the type is looked at, in the currency of the prize
        // structure. A Standard tournament begins only if it succeeded.
        bool paid = GlobalState.Instance.ReducePlayerMoney(settings.PrizeLevelStructure.PrizeCurrency, settings.TournamentBuyIn);
        if (_description.TournamentType == TournamentType.Standard)
        {
            if (paid) StartTournament();
            return;
        }
        var video = GoogleRewardAd.Instance;
        if (video == null)
        {
            // Without a video service there is nothing to wait for, so the tournament starts at
            // once.
            StartTournament();
            return;
        }
        // Not pressed again while the video runs: a second press would only ask for another video.
        SetStart(_waitingFreeroll, false);
        // StartTournament is passed as a callback, so on this path the play scene loads when the
        // video service calls it.
        video.Show(StartTournament);
    }

    private void StartTournament()
    {
        // The description is read when this method runs, not when the button was pressed, so after
        // a video the tournament selected at that moment is the one started.
        if (_description == null) return;
        var state = GlobalState.Instance;
        state.TournamentInfoPath = _description.DescriptionPath;
        state.TournamentId = _description.Id;
        state.IsHostGame = false;
        GlobalDataStorage.Instance.Statistic.IncreaseTournament();
        // Loading comes last, once the path, the id and the host flag are in GlobalState for the
        // play scene to use.
        SceneManager.LoadMainPlay(false);
    }
}
