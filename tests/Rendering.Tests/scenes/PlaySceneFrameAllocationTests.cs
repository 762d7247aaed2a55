using Core.Context;
using Core.I18N;
using GameScenes;
using GlobalDataContext;
using Platform;
using Platform.MonoGame;
using PokerPlayObject.DealerContext;
using PokerPlayObject.PlayerContext;

namespace Rendering.Tests.GameScenes;

/// <summary>
/// The real play scene drawn frame after frame: while it waits for the human it allocates nothing; while hands play
/// (the human folds at once) it stays within today's small budget and never makes the collector run.
/// </summary>
public class PlaySceneFrameAllocationTests
{
    public static readonly TheoryData<string, int> Tables = new()
    {
        { "Settings/Tournaments/GoldTournaments/TournamentId302Settings", 302 },
        { "Settings/Tournaments/NoviceTournaments/TournamentId5Settings", 5 },
        { "Settings/Tournaments/BronzeTournaments/TournamentId104Settings", 104 },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void WaitingForTheHumanAllocatesNothingFrameAfterFrame(string settingsPath, int tournamentId)
    {
        using var host = StartTable(settingsPath, tournamentId, out _);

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

    // Today a 50 ms frame of hands playing costs 41-44 B on average at six, nine and eleven seats, and only 29-39 of
    // 800 frames allocate anything at all: a new hand's history record, the texts of new chip amounts and hand
    // numbers. The limits leave room above that, so only a real regression breaks them: a string or a list built
    // every frame makes every frame allocate, and a few hundred bytes more per hand pass the byte budget.
    private const long PlayingBytesPerFrameBudget = 96;
    private const int MaxAllocatingFrames = 120;

    [Theory]
    [MemberData(nameof(Tables))]
    public void HandsPlayingStayWithinTheFrameBudgetWithoutACollection(string settingsPath, int tournamentId)
    {
        using var host = StartTable(settingsPath, tournamentId, out var asked);
        int hands = 0;
        ZEPEventSystem.Instance.AddEventConsumer(DealerEventIds.StartNewHand, _ => { hands++; return false; });
        var fold = new RealPlayerInputEventDTO { EventType = RealPlayerInputEventType.Fold };
        void FoldWhenAsked()
        {
            if (!asked()) return;
            ZEPEventSystem.Instance.SendEvent(PlayerEventIds.RealPlayerInputEvent, fold);
        }

        // After the human folds, the computer players take some 13-18 s of game time to finish a hand (think delays,
        // closing pauses, chips flying), so 50 ms frames see a new hand every few hundred; at 1/60 s it would take
        // more than a thousand. The first hand and the first drawn frames are not counted.
        const float delta = 0.05f;
        FoldWhenAsked();
        Assert.True(host.StepUntil(() => { FoldWhenAsked(); return hands > 0; }, maxFrames: 2000, delta), "no new hand began after the human folded");

        const int warmUp = 40, counted = 800;
        int frame = 0, handsBefore = 0, collections = 0, allocating = 0;
        long start = 0, end = 0, last = 0;
        // The card pictures painted ahead on a worker allocate megabytes; counted collections are only the table's.
        Assert.True(SpinWait.SpinUntil(() => global::UI.PlayUI.Art.CardArt.PaintedAhead.IsCompleted, TimeSpan.FromSeconds(60)), "the card pictures were not painted");
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Backend.RunOffscreenFrames(warmUp + counted, delta, () =>
        {
            FoldWhenAsked();
            if (frame > warmUp && GC.GetAllocatedBytesForCurrentThread() != last) allocating++;
            if (++frame == warmUp)
            {
                handsBefore = hands;
                collections = GC.CollectionCount(0);
                start = GC.GetAllocatedBytesForCurrentThread();
            }
            else if (frame == warmUp + counted)
            {
                end = GC.GetAllocatedBytesForCurrentThread();
                collections = GC.CollectionCount(0) - collections;
            }
            last = GC.GetAllocatedBytesForCurrentThread();
        });

        Assert.True(hands - handsBefore >= 2, $"only {hands - handsBefore} hands began in {counted} frames");
        Assert.Equal(0, collections);
        Assert.True((end - start) / counted <= PlayingBytesPerFrameBudget, $"{end - start} B in {counted} frames, over the budget");
        Assert.True(allocating <= MaxAllocatingFrames, $"{allocating} of {counted} frames allocated, over {MaxAllocatingFrames} ({end - start} B)");
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>The table of the given tournament, stepped until the human is first asked to act.</summary>
    private static HeadlessHost StartTable(string settingsPath, int tournamentId, out Func<bool> takeAsked)
    {
        Offscreen.Prepare();
        var host = new HeadlessHost(seed: 3);
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        GameReset.ResetAll();
        // The game's sounds, silent here, and the sound manager the loading screen makes, as the game has them: a
        // missing sound would log a line at every deal and bet.
        Art.GameSounds.RegisterAll();
        global::GameScenes.Navigation.LoadingScreenScene.BuildSoundManager();
        ZEPI18N.Initialize("Locale/I18N", DefaultI18NInitializer.Languages);
        var state = GlobalState.Instance;
        state.TournamentInfoPath = settingsPath;
        state.TournamentId = tournamentId;
        PlayScenes.Register();
        bool asked = false;
        host.LoadScene(PlayScenes.MainPlay);
        ZEPEventSystem.Instance.AddEventConsumer(PlayerEventIds.StartPlayerAnswer, _ => { asked = true; return false; });
        Assert.True(host.StepUntil(() => asked, maxFrames: 4000, delta: 0.05f), "the human was never asked");
        takeAsked = () =>
        {
            bool was = asked;
            asked = false;
            return was;
        };
        // Asked once already: the first call says so.
        asked = true;
        return host;
    }
}
