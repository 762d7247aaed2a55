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
    [Theory]
    [InlineData("Settings/Tournaments/NoviceTournaments/TournamentId1Settings", 1, "play-holdem.png")]
    [InlineData("Settings/Tournaments/LowBallTournaments/LowBall6MaxTournament", 601, "play-lowball.png")]
    public void TheHumansTurnShowsTheWholeScreen(string settingsPath, int tournamentId, string picture)
    {
        Offscreen.Prepare();
        using var host = new HeadlessHost(seed: 3);
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        GlobalDataStorage.Reset();
        GlobalState.Reset();
        // The loading screen, the game's first scene, reads the locale table; a play scene opened straight needs it read.
        ZEPI18N.Initialize("Locale/I18N", DefaultI18NInitializer.Languages);
        var state = GlobalState.Instance;
        state.TournamentInfoPath = settingsPath;
        state.TournamentId = tournamentId;
        PlayScenes.Register();
        bool asked = false;
        host.LoadScene(PlayScenes.MainPlay);
        ZEPEventSystem.Instance.AddEventConsumer(PlayerEventIds.StartPlayerAnswer, _ => { asked = true; return false; });

        Assert.True(host.StepUntil(() => asked, maxFrames: 4000, delta: 0.05f), "the human was never asked");
        host.Steps(30, 0.05f);
        var png = Offscreen.ArtifactPath(picture);
        var frame = Backend.RenderOffscreen(frames: 1, pngPath: png);
        output.WriteLine(png);
        Assert.Equal(1920, frame.Width);
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }
}
