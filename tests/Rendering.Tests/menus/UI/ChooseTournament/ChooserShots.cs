/*
 * Draws the tournament chooser for several player profiles and leagues. Open builds the host,
 * resets the shared state, applies the profile and loads the scene; the test then drives the map
 * through events, clicks or panel objects, steps a few frames and calls Shot. Events and questions
 * go through process-wide systems, so they reach the loaded scene without a reference to it. Each
 * test ends by checking that no error was logged, which a picture alone would not reveal.
 */
using GameScenes;
using Core.Context;
using Core.I18N;
using GameScenes.Navigation;
using GlobalDataContext;
using Platform;
using Platform.MonoGame;
using UI.ChooseTournament;
using UI.ChooseTournament.Scene;
using Xunit.Abstractions;

namespace Rendering.Tests.UI.ChooseTournament;

/// <summary>The league maps drawn offscreen: the Novice map as it opens, then with a tournament selected, and a variant's map.</summary>
public class ChooserShots(ITestOutputHelper output)
{
    /// <summary>
    /// Returns a running host that the caller must dispose. The profile callback runs after the
    /// reset, which would otherwise come on top of it, and before the scene loads, so that the map
    /// is built from the finished profile. Without a callback the player is a fresh one.
    /// </summary>
    private static HeadlessHost Open(string scene, Action<GlobalState>? profile = null)
    {
        Offscreen.Prepare();
        var host = new HeadlessHost();
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        GameReset.ResetAll();
        // The languages are loaded by hand before any scene is built, so texts can be looked up
        // from the first frame.
        ZEPI18N.Initialize("Locale/I18N", DefaultI18NInitializer.Languages);
        profile?.Invoke(GlobalState.Instance);
        ChooserScenes.Register();
        host.LoadScene(scene);
        host.Steps(3);
        return host;
    }

    [Fact]
    public void TheNoviceMapShowsItsTournamentsRoutesAndThePanelOfTheChosenOne()
    {
        using var host = Open(SceneManager.ChooseTournamentId, state =>
        {
            state.AddWonTicket(2);
            state.AddBestPlace(1, 2);
            state.AddBestPlace(3, 1);
        });
        var map = Shot("chooser-novice.png");
        // The only check on the picture itself: the frame must come out at full HD size.
        Assert.Equal((1920, 1080), (map.Width, map.Height));

        var cup = GlobalDataStorage.Instance.FindTournamentDescById(0)!;
        // Sends the event in place of a click on the map, so the test does not depend on where the
        // tournament is drawn. The description must exist for the id, as the lookup result is used
        // without a null check.
        ZEPEventSystem.Instance.SendEvent(ChooseTournamentEventId.SelectTournament, cup);
        host.Steps(3);
        Shot("chooser-novice-final-selected.png");

        var panel = ChooserScenes.FindParts()!.Panel;

        // The tab is switched before the other tournament is sent, so the picture also shows how
        // an open tab looks once the panel's tournament has changed.
        panel.SelectTab(panel.PayStructureRoot, panel.PayStructureButton);
        var starter = GlobalDataStorage.Instance.FindTournamentDescById(2)!;
        ZEPEventSystem.Instance.SendEvent(ChooseTournamentEventId.NavigateToTournament, starter);
        host.Steps(3);
        Shot("chooser-novice-blinds.png");
        GameObject.FindInScenes("TrophyRoomPanel")!.SetActive(true);
        host.Steps(2);
        Shot("chooser-trophies.png");
        // Each overlay is hidden again before the next is shown, so that no picture has two of
        // them on top of each other.
        GameObject.FindInScenes("TrophyRoomPanel")!.SetActive(false);
        ChooserScenes.FindParts()!.Initializer.SettingsPanel!.SetActive(true);
        host.Steps(2);
        Shot("chooser-settings.png");
        ChooserScenes.FindParts()!.Initializer.SettingsPanel!.SetActive(false);
        // Placed last so that it covers the log of all the steps above.
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void TheDailyChallengePanelListsTheSetWithItsProgressAndPrize()
    {
        using var host = Open(SceneManager.ChooseTournamentId);
        var novice = GlobalDataStorage.Instance.FindTournamentDescById(5)!;  // on the map's lowest row
        ZEPEventSystem.Instance.SendEvent(ChooseTournamentEventId.SelectTournament, novice);
        host.Steps(2);
        Shot("chooser-novice-lower-selected.png");
        host.Click(GameObject.FindInScenes("DailyChallengeButton")!);
        host.Steps(2);

        // Asks the running chooser whether the challenge is open, which confirms the click by
        // state and not by picture alone.
        Assert.True(ZEPQuestionSystem.Instance.Question<bool>(ChooserServiceIds.DailyChallengeActive, null));
        var set = ZEPQuestionSystem.Instance.Question<global::EverydayTaskContext.EveryDayTaskData>("EveryDayTaskData");
        Assert.NotEmpty(set.GeneratedTasks);
        // The tasks are generated, so the expected text is taken from the same set the panel lists
        // and not written out here.
        Assert.Equal(set.GeneratedTasks[0].GetStringRepresentation(), GameObject.FindInScenes("Task0")!.GetComponent<Text>()!.Value);
        Shot("chooser-daily.png");
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void TheOmahaMapOpensOnItsOwnLeague()
    {
        using var host = Open(SceneManager.ChooseTournamentOmahaId);
        var omaha = GlobalDataStorage.Instance.FindTournamentDescById(504)!;
        ZEPEventSystem.Instance.SendEvent(ChooseTournamentEventId.SelectTournament, omaha);
        var panel = ChooserScenes.FindParts()!.Panel;
        // Switched before the frames are stepped, so the selection and the prize tab are both
        // settled in the one picture.
        panel.SelectTab(panel.PrizeStructureRoot, panel.PrizeStructureButton);
        host.Steps(3);
        Shot("chooser-omaha.png");
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void TheSilverMapDrawsItsFallingRouteAndTheLeagueButtonsOfTheWonLeagues()
    {
        using var host = Open(SceneManager.ChooseTournamentId, state =>
        {
            foreach (var ticket in new[] { 105, 208, 202, 203 }) state.AddWonTicket(ticket);
            // The tickets and the league are set together in the profile, before the scene is
            // built, so the map opens on Silver without any navigation.
            state.LeagueType = TournamentLeagueType.Silver;
        });
        host.Steps(30);
        Shot("chooser-silver.png");
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// Hands the frame back so that a caller can inspect it; most callers want only the file.
    /// </summary>
    private RenderedFrame Shot(string name)
    {
        var png = Offscreen.ArtifactPath(name);
        var frame = Backend.RenderOffscreen(frames: 1, pngPath: png);
        output.WriteLine($"picture: {png}");
        return frame;
    }
}
