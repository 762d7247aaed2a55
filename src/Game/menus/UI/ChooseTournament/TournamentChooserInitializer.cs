using Core.Context;
using Core.Context.Jobs;
using Platform;

namespace UI.ChooseTournament;

/// <summary>
/// First object of a chooser scene: forgets everything the previous scene registered, then tells the map's input
/// whether one of the overlay panels is open.
/// </summary>
[ExecutionOrder(-30000)]
public sealed class TournamentChooserInitializer : Platform.Component
{
    public GameObject? TropheyRoomPanel;
    public GameObject? SettingsPanel;
    public GameObject? DailyChallengePanel;

    /// <summary>The scene's parts, set by the scene's builder, for tests and for the screens that wire to them.</summary>
    internal Scene.ChooserParts? Parts { get; set; }

    protected override void Awake()
    {
        Context.Instance.ClearContext();
        ZEPEventSystem.Instance.ClearAll();
        ZEPQuestionSystem.Instance.Clear();
        JobExecutor.Instance.Clear();

        var questions = ZEPQuestionSystem.Instance;
        questions.AddAnswerProducer(ChooserServiceIds.TropheyRoomPanel, _ => Boxed(TropheyRoomPanel));
        questions.AddAnswerProducer(ChooserServiceIds.SettingsPanelActive, _ => Boxed(SettingsPanel));
        questions.AddAnswerProducer(ChooserServiceIds.DailyChallengeActive, _ => Boxed(DailyChallengePanel));
    }

    // A scene without one of the panels simply never has it open.
    private static object Boxed(GameObject? panel) => BoxedBool.Of(panel is { IsDestroyed: false, ActiveSelf: true });
}
