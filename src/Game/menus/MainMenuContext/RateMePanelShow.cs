using GlobalDataContext;
using Platform;

namespace MainMenuContext;

/// <summary>
/// In the play scene: opens the rate panel after a won tournament, or from the eleventh menu visit on one time
/// in three; never once "later" was chosen three times, or after rating or feedback.
/// </summary>
public sealed class RateMePanelShow : Platform.Component
{
    public GameObject? RateMePanel;

    protected override void Start()
    {
        if (RateMePanel == null || !ShouldShow()) return;
        RateMePanel.SetActive(true);
    }

    internal static bool ShouldShow()
    {
        if (RatePrompt.LaterTimes > RatePrompt.MaxLaterTimes || RatePrompt.IsClosed) return false;
        if (GlobalState.Instance.LastPlayerPlace == 1) return true;
        // Drawn only past the visit threshold, so the random sequence is untouched before.
        return RatePrompt.MenuVisits > RatePrompt.VisitsBeforeAsking && GameRandom.Range(0, 3) == 0;
    }
}
