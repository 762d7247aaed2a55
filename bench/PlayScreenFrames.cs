using System.Diagnostics;
using Core.Context;
using Core.I18N;
using GameScenes;
using GlobalDataContext;
using Platform;
using Platform.MonoGame;
using PokerPlayObject.PlayerContext;

namespace Bench;

/// <summary>
/// Whole frames of the real play scene drawn offscreen (engine step, drawing and showing, as the window does), at a
/// table of 6, 9 and 11 seats: while it waits for the human's answer and while hands play (the human folds at once).
/// Prints ms per frame (median, 99th percentile, worst), bytes allocated per frame (mean, worst, frames that
/// allocated) and collections. Run: Bench frames [frames] [seats…].
/// </summary>
public static class PlayScreenFrames
{
    private static readonly (int Seats, int Id, string Path)[] Tables =
    [
        (6, 302, "Settings/Tournaments/GoldTournaments/TournamentId302Settings"),
        (9, 5, "Settings/Tournaments/NoviceTournaments/TournamentId5Settings"),
        (11, 104, "Settings/Tournaments/BronzeTournaments/TournamentId104Settings"),
    ];

    public static int Run(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0]) : 1200;
        var seats = args.Length > 1 ? args[1..].Select(int.Parse).ToHashSet() : Tables.Select(t => t.Seats).ToHashSet();
        Backend.UseOffscreenVideo(force: true);
        Backend.UseSilentAudioDriver();
        Console.WriteLine($"load {File.ReadAllText("/proc/loadavg").Trim()}");
        foreach (var table in Tables.Where(t => seats.Contains(t.Seats)))
        {
            Measure(table.Seats, table.Id, table.Path, frames, playing: false);
            Measure(table.Seats, table.Id, table.Path, frames, playing: true);
        }
        return 0;
    }

    private static void Measure(int seats, int id, string path, int frames, bool playing)
    {
        using var host = new HeadlessHost(seed: 3);
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        // The game's one reset, then its sounds and the sound manager that the loading screen makes: without them
        // every sound would log a missing-clip line.
        GameReset.ResetAll();
        Art.GameSounds.RegisterAll();
        GameScenes.Navigation.LoadingScreenScene.BuildSoundManager();
        ZEPI18N.Initialize("Locale/I18N", DefaultI18NInitializer.Languages);
        var state = GlobalState.Instance;
        state.TournamentInfoPath = path;
        state.TournamentId = id;
        PlayScenes.Register();
        host.LoadScene(PlayScenes.MainPlay);
        bool asked = false;
        ZEPEventSystem.Instance.AddEventConsumer(PlayerEventIds.StartPlayerAnswer, _ => { asked = true; return false; });
        if (!host.StepUntil(() => asked, maxFrames: 4000, delta: 1f / 60f))
        {
            Console.WriteLine($"{seats} seats: the human was never asked");
            return;
        }
        var fold = new RealPlayerInputEventDTO { EventType = RealPlayerInputEventType.Fold };

        // Warm-up frames are drawn but not counted: the first frames build textures and fonts.
        int warmUp = Math.Min(120, frames / 4);
        var times = new double[frames];
        var bytes = new long[frames];
        // Processor time of the whole process (the software renderer's threads too): what a frame costs, whatever
        // else the machine runs.
        var cpu = new double[frames];
        var lastCpu = Environment.CpuUsage.TotalTime;
        var watch = new Stopwatch();
        int frame = -warmUp;
        long lastBytes = 0;
        int gen0 = 0, gen1 = 0, gen2 = 0;
        var before = GC.GetTotalPauseDuration();
        using var sampler = Environment.GetEnvironmentVariable("FRAMES_TYPES") is null ? null : new AllocationSampler();
        Action afterFrame = () =>
        {
            long now = GC.GetAllocatedBytesForCurrentThread();
            if (frame == 0)
            {
                gen0 = GC.CollectionCount(0);
                gen1 = GC.CollectionCount(1);
                gen2 = GC.CollectionCount(2);
                before = GC.GetTotalPauseDuration();
            }
            if (frame >= 0 && frame < frames)
            {
                times[frame] = watch.Elapsed.TotalMilliseconds;
                bytes[frame] = now - lastBytes;
                cpu[frame] = (Environment.CpuUsage.TotalTime - lastCpu).TotalMilliseconds;
            }
            frame++;
            // The human folds at once while hands play, and is left to think while the table waits.
            if (playing && asked)
            {
                asked = false;
                ZEPEventSystem.Instance.SendEvent(PlayerEventIds.RealPlayerInputEvent, fold);
            }
            lastCpu = Environment.CpuUsage.TotalTime;
            lastBytes = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
        };
        // Without drawing, the engine's own share of a frame.
        if (Environment.GetEnvironmentVariable("FRAMES_HEADLESS") is not null)
            for (int i = 0; i < frames + warmUp; i++)
            {
                host.Step(1f / 60f);
                afterFrame();
            }
        else Backend.RunOffscreenFrames(frames + warmUp, 1f / 60f, afterFrame, finishEachFrame: true);
        int c0 = GC.CollectionCount(0) - gen0, c1 = GC.CollectionCount(1) - gen1, c2 = GC.CollectionCount(2) - gen2;
        var pauses = GC.GetTotalPauseDuration() - before;

        var sorted = (double[])times.Clone();
        Array.Sort(sorted);
        double median = sorted[frames / 2], p99 = sorted[(int)(frames * 0.99)], worst = sorted[^1];
        int worstAt = Array.IndexOf(times, worst);
        int overTwice = times.Count(t => t > 2 * median);
        int allocating = bytes.Count(b => b > 0);
        var cpuSorted = (double[])cpu.Clone();
        Array.Sort(cpuSorted);
        Console.WriteLine($"{seats,2} seats {(playing ? "playing" : "waiting"),-8} {frames} frames: median {median:F2} ms, " +
            $"p99 {p99:F2} ms, worst {worst:F2} ms (frame {worstAt}, {bytes[worstAt]:N0} B), {overTwice} frames over twice the median; " +
            $"cpu median {cpuSorted[frames / 2]:F2} ms, worst {cpuSorted[^1]:F2} ms, {cpu.Count(c => c > 2 * cpuSorted[frames / 2])} over twice; " +
            $"{bytes.Average():F0} B/frame, worst {bytes.Max():N0} B, {allocating} frames allocating; " +
            $"collections {c0}/{c1}/{c2}, pauses {pauses.TotalMilliseconds:F1} ms; errors {host.LogSink.Lines.Count(l => l.Level == LogLevel.Error)}");
        if (sampler is not null)
            lock (sampler.Types)
                foreach (var (type, n) in sampler.Types.OrderByDescending(t => t.Value)) Console.WriteLine($"   {n,5} samples of {type}");
        if (Environment.GetEnvironmentVariable("FRAMES_DETAIL") is { } detail)
            for (int i = 0; i < frames; i++)
                if (times[i] > 2 * median || bytes[i] > int.Parse(detail))
                    Console.WriteLine($"   frame {i}: {times[i]:F2} ms, {bytes[i]:N0} B");
    }
}
