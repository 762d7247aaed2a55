using Core.Context;
using Core.I18N;
using GameScenes;
using GlobalDataContext;
using Platform;
using Platform.MonoGame;
using PokerPlayObject.PlayerContext;

namespace Rendering.Tests.GameScenes;

/// <summary>The real play scene, drawn frame after frame while it waits for the human, allocates nothing.</summary>
public class PlaySceneFrameAllocationTests
{
    [Theory]
    [InlineData("Settings/Tournaments/GoldTournaments/TournamentId302Settings", 302)]
    [InlineData("Settings/Tournaments/NoviceTournaments/TournamentId5Settings", 5)]
    [InlineData("Settings/Tournaments/BronzeTournaments/TournamentId104Settings", 104)]
    public void WaitingForTheHumanAllocatesNothingFrameAfterFrame(string settingsPath, int tournamentId)
    {
        Offscreen.Prepare();
        using var host = new HeadlessHost(seed: 3);
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        GameReset.ResetAll();
        ZEPI18N.Initialize("Locale/I18N", DefaultI18NInitializer.Languages);
        var state = GlobalState.Instance;
        state.TournamentInfoPath = settingsPath;
        state.TournamentId = tournamentId;
        PlayScenes.Register();
        bool asked = false;
        host.LoadScene(PlayScenes.MainPlay);
        ZEPEventSystem.Instance.AddEventConsumer(PlayerEventIds.StartPlayerAnswer, _ => { asked = true; return false; });
        Assert.True(host.StepUntil(() => asked, maxFrames: 4000, delta: 0.05f), "the human was never asked");

        const int warmUp = 40, counted = 60;
        int frame = 0;
        long start = 0, end = 0;
        Backend.RunOffscreenFrames(warmUp + counted, 1f / 60f, () =>
        {
            if (++frame == warmUp) start = GC.GetAllocatedBytesForCurrentThread();
            else if (frame == warmUp + counted) end = GC.GetAllocatedBytesForCurrentThread();
        });

        Assert.Equal(0, end - start);
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }
}
