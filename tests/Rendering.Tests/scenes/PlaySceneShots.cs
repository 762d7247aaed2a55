/*
 * Plays the real scene headless with a fixed seed until the human is asked to act, then renders it
 * to PNG files. Both tests first prepare the offscreen backend, reset the game, read the locale
 * table, put the tournament into GlobalState and register the play scenes; only then is the scene
 * loaded. One test pictures that first turn, the other saves there, leaves and resumes. No pixels
 * are compared: the checks cover frame width, labels, active objects and error lines in the log,
 * and the pictures are for the eye.
 */
using Core.Context;
using Core.I18N;
using GameScenes;
using GlobalDataContext;
using Platform;
using Platform.MonoGame;
using PokerPlayObject.PlayerContext;
using Xunit.Abstractions;

namespace Rendering.Tests.GameScenes;

/// <summary>
/// The real play scene of a league tournament, as the player sees it when its turn comes: every screen piece
/// together (table, HUD, buttons, controls), drawn offscreen and saved beside the test assembly.
/// </summary>
public class PlaySceneShots(ITestOutputHelper output)
{
    /// <summary>
    /// Each row runs one tournament to the human's first turn, so a failure names the variant whose
    /// screen broke.
    /// </summary>
    [Theory]
    [InlineData("Settings/Tournaments/NoviceTournaments/TournamentId1Settings", 1, "play-holdem.png")]
    [InlineData("Settings/Tournaments/LowBallTournaments/LowBall6MaxTournament", 601, "play-lowball.png")]
    public void TheHumansTurnShowsTheWholeScreen(string settingsPath, int tournamentId, string picture)
    {
        Offscreen.Prepare();
        using var host = new HeadlessHost(seed: 3);
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        GameReset.ResetAll();
        // The loading screen, the game's first scene, reads the locale table; a play scene opened straight needs it read.
        ZEPI18N.Initialize("Locale/I18N", DefaultI18NInitializer.Languages);
        var state = GlobalState.Instance;
        state.TournamentInfoPath = settingsPath;
        state.TournamentId = tournamentId;
        PlayScenes.Register();
        bool asked = false;
        host.LoadScene(PlayScenes.MainPlay);
        // The listener must be in place before the stepping below, or the first request would pass
        // unseen and the wait would run out.
        ZEPEventSystem.Instance.AddEventConsumer(PlayerEventIds.StartPlayerAnswer, _ => { asked = true; return false; });

        // 4000 frames of 0.05 s give the table up to 200 s of game time, which passes as fast as
        // the steps can run.
        Assert.True(host.StepUntil(() => asked, maxFrames: 4000, delta: 0.05f), "the human was never asked");
        // Another 1.5 s of game time (30 × 0.05) lets the table move on from the very frame of the
        // request before the picture is taken.
        host.Steps(30, 0.05f);
        var png = Offscreen.ArtifactPath(picture);
        var frame = Backend.RenderOffscreen(frames: 1, pngPath: png);
        output.WriteLine(png);
        Assert.Equal(1920, frame.Width);
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void AResumedGameShowsItsBarPotAndHandInItsFirstFrames()
    {
        Offscreen.Prepare();
        using var host = new HeadlessHost(seed: 3);
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        GameReset.ResetAll();
        ZEPI18N.Initialize("Locale/I18N", DefaultI18NInitializer.Languages);
        var state = GlobalState.Instance;
        state.TournamentInfoPath = "Settings/Tournaments/NoviceTournaments/TournamentId1Settings";
        state.TournamentId = 1;
        PlayScenes.Register();
        // An empty scene is enough here: the test only needs somewhere to go so that the play
        // scene is left before the resume.
        Scenes.Register("Menu", () => new GameObject("Menu"));
        bool asked = false;
        host.LoadScene(PlayScenes.MainPlay);
        ZEPEventSystem.Instance.AddEventConsumer(PlayerEventIds.StartPlayerAnswer, _ => { asked = true; return false; });
        Assert.True(host.StepUntil(() => asked, maxFrames: 4000, delta: 0.05f), "the human was never asked");
        host.Pause(true);   // the pause saves the game
        host.Pause(false);
        host.LoadScene("Menu");

        // From here a single step precedes each picture, so a piece that fills itself in late
        // shows up as missing instead of being hidden by a longer wait.
        Assert.True(PlayScenes.ContinueSavedGame());
        host.Step(0.05f);
        var first = Offscreen.ArtifactPath("play-resumed-first-frame.png");
        Backend.RenderOffscreen(frames: 1, pngPath: first);
        output.WriteLine(first);
        // The betting controls, shown by the resumed request, are captioned in that first picture.
        Assert.Equal("All-in", GameObject.FindInScenes("AllInButton")!.GetComponentInChildren<Text>()!.Value);
        host.Step(0.05f);
        var second = Offscreen.ArtifactPath("play-resumed-second-frame.png");
        Backend.RenderOffscreen(frames: 1, pngPath: second);
        output.WriteLine(second);

        // A missing object or Text makes this throw, which fails the test just as a wrong caption
        // does.
        Text Label(string name) => GameObject.FindInScenes(name)!.GetComponent<Text>()!;
        Assert.StartsWith("Hand", Label("CurrentHand").Value);
        Assert.StartsWith("Blinds", Label("BlindsInfo").Value);
        var pots = GameObject.FindInScenes("TableTextInfoContainer")!.GetComponent<global::UI.PlayUI.TableTextInfoContainer>()!;
        Assert.True(pots.TotalLabel!.GameObject.ActiveInHierarchy);
        var plates = GameObject.FindInScenes("PlayerInfoContainer")!.GetComponent<global::UI.PlayUI.PlayerInfoContainer>()!;
        Assert.True(plates.HiLabel!.GameObject.ActiveInHierarchy);
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }
}
