/*
 * Wires the panel's three buttons to their outcomes: rating and feedback close the prompt through
 * RatePrompt, while "later" only raises a stored count that RateMePanelShow checks before opening
 * the panel again.
 */
using Core.Storage;
using GameScenes.Navigation;
using GlobalDataContext;
using Platform;

namespace MainMenuContext;

/// <summary>The rate panel: rate now, later (counted), or send feedback instead.</summary>
public sealed class RateMePanel : Platform.Component
{
    public const string FeedbackSubject = "Email";
    public const string FeedbackBody = "I don't like Vellumine. Feedback";
    public const string DefaultFeedbackAddress = "feedback@felttour.example";

    /// <summary>Where feedback mail goes.</summary>
    public static string FeedbackAddress { get; set; } = DefaultFeedbackAddress;

    public Button? RateIt;
    public Button? RateLater;
    public Button? Feedback;
    /// <summary>
    /// Copied from the preferences in Start and raised here, so Start must run before a "later"
    /// click or the stored count restarts from zero.
    /// </summary>
    private int _laterTimes;

    protected override void Start()
    {
        _laterTimes = RatePrompt.LaterTimes;
        RateIt?.OnClick.AddListener(OnRateItClick);
        RateLater?.OnClick.AddListener(OnRateItLaterClick);
        Feedback?.OnClick.AddListener(SendFeedback);
    }

    public void OnRateItClick()
    {
        RatePrompt.Close();
        SceneManager.ShowRateItWindow();
        GameObject.SetActive(false);
    }

    public void OnRateItLaterClick()
    {
        GameObject.SetActive(false);
        _laterTimes++;
        // The third "later" stores 3, which exceeds MaxLaterTimes of 2, so ShouldShow then answers
        // false.
        PrefsStorage.SaveIntValue(PrefsKeys.RateMeLaterTimes, _laterTimes, save: true);
    }

    public void SendFeedback()
    {
        PlatformServices.Intents.SendMail(FeedbackAddress, FeedbackSubject, FeedbackBody);
        RatePrompt.Close();
    }
}
