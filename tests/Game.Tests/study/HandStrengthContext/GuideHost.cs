using GameScenes;
using System.Numerics;
using Core.Context;
using Core.I18N;
using GlobalDataContext;
using HandStrengthContext;
using Platform;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace Game.Tests.HandStrengthContext;

/// <summary>
/// A stand-in play scene (the services a guide borrows, with the real locale table) and a guide opened over it as
/// the guide button does. Counts what arrives on the live card channel and on "HideHandStrength".
/// </summary>
internal sealed class GuideHost : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly PlayerInfoSettingsDTO Layout = new();
    public readonly StartTableSettingsDTO Table = new();
    public int LiveCardSends;
    public int HideSends;

    public GuideHost(int holeCards)
    {
        Host = new HeadlessHost();
        GameReset.ResetAll();
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        ZEPI18N.Reset();
        ZEPI18N.EnvironmentReader = name => name == "LANG" ? "en_GB.UTF-8" : null;
        ZEPI18N.Initialize(new DefaultI18NInitializer().FilePath, DefaultI18NInitializer.Languages);
        PokerCombinationHelper.ResetCombinationDescription();
        for (int seat = 0; seat < 3; seat++)
        {
            Layout.EditablePlayerPositions[seat] = new Vector2(0f, -4f);
            Layout.EditablePlayerBetPosition[seat] = new Vector2(0f, -2f);
            Layout.EditablePlayerCardPosition[seat] = new Vector2(0f, -3f);
            Layout.EditableDealerInfoPosition[seat] = new Vector2(1f, -3.5f);
        }
        for (int i = 0; i < 5; i++) Table.SetTableCardPosition(i, new Vector2(i - 2f, 0.5f));
        var questions = ZEPQuestionSystem.Instance;
        questions.AddAnswerProducer(ServiceIds.PlayerInfoSettings, _ => Layout);
        questions.AddAnswerProducer(ServiceIds.StartTableSettings, _ => Table);
        questions.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => new StartTournamentSettingsDto { PlayerCardsCount = holeCards });
        var events = ZEPEventSystem.Instance;
        events.AddEventConsumer(TableViewChannels.CardsContainerEvent, _ => { LiveCardSends++; return false; });
        events.AddEventConsumer(RootObject.HideHandStrength, _ => { HideSends++; return false; });

        HandStrengthGuideScenes.Register();
        Scenes.Register("GuidePlayStandIn", () => new GameObject("PlayStandIn"));
        Host.LoadScene("GuidePlayStandIn");
        Host.Step();
    }

    /// <summary>Loads the guide scene on top and lets it start; the guide of that scene.</summary>
    public HandStrengthGuideParts Open(string sceneId) => Open(sceneId, sceneId switch
    {
        global::GameScenes.Navigation.SceneManager.HandStrengthId => HandStrengthGuideScenes.BuildHoldem,
        global::GameScenes.Navigation.SceneManager.HandStrengthOmahaId => HandStrengthGuideScenes.BuildOmaha,
        global::GameScenes.Navigation.SceneManager.HandStrengthOmahaHiLoId => HandStrengthGuideScenes.BuildHiLo,
        _ => HandStrengthGuideScenes.BuildLowball,
    });

    /// <summary>Loads <paramref name="build"/> as the scene <paramref name="sceneId"/> on top, wrapped only to hand its parts to the test.</summary>
    public HandStrengthGuideParts Open(string sceneId, Func<HandStrengthGuideParts> build)
    {
        HandStrengthGuideParts? parts = null;
        Scenes.Register(sceneId, () => parts = build());
        Scenes.LoadAdditive(sceneId);
        Host.Step();
        Host.Step();
        return parts!;
    }

    public void Dispose()
    {
        GameReset.ResetAll();
        Resources.ClearRegistered();
        Resources.Root = null;
        Host.Dispose();
    }
}
