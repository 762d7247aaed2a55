/*
 * Decides once, in Start, whether the rate button stays visible; a click closes the prompt for
 * good before the rating window opens.
 */
using Core.I18N;
using GameScenes.Navigation;
using Platform;

namespace MainMenuContext;

/// <summary>The menu's rate button: shown from the eleventh visit on until the player rates.</summary>
public sealed class RateMeButton : Platform.Component
{
    public const string CaptionId = "mainmenu.rateapp";

    public Text? RateMeText;

    protected override void Start()
    {
        if (RateMeText != null) RateMeText.Value = ZEPI18N.GetLocale(CaptionId);
        GetComponent<Button>()?.OnClick.AddListener(OnClick);
        // With the threshold at 10, visit 10 hides the button and visit 11 shows it, unless the
        // prompt is closed.
        GameObject.SetActive(RatePrompt.MenuVisits > RatePrompt.VisitsBeforeAsking && !RatePrompt.IsClosed);
    }

    public void OnClick()
    {
        RatePrompt.Close();
        SceneManager.ShowRateItWindow();
        GameObject.SetActive(false);
    }
}
