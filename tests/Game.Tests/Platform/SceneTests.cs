/*
 * Checks how scenes are loaded, stacked, unloaded and kept. Each test registers builder delegates
 * by name, and the engine runs a builder when its scene is loaded. Requests made through Scenes
 * take effect at the end of a frame, so a test must call Step before looking at their result,
 * while host.LoadScene has the scene ready on return. Probes write their callbacks to a trace that
 * shows the order of teardown and start-up.
 */
using Platform;

namespace Game.Tests.Platform;

[Collection("Engine")]
public class SceneTests
{
    private static IEnumerable<string> LoadedNames() => Scenes.Loaded.Select(s => s.Name);

    [Fact]
    public void ASingleLoadIsDeferredAndTearsTheOldSceneDownBeforeTheNewOneAwakes()
    {
        using var host = new HeadlessHost();
        var trace = new List<string>();
        Probe? old2 = null;
        Scenes.Register("Old", () =>
        {
            var o = Probe.On("Old1", trace);
            // Asks for the new scene in the middle of the second frame's update phase, before Old2
            // has updated.
            o.AtUpdate = p => { if (p.Updates == 2) Scenes.Load("New"); };
            old2 = Probe.On("Old2", trace);
        });
        Scenes.Register("New", () => Probe.On("New", trace));
        host.LoadScene("Old");
        host.Step();
        trace.Clear();

        host.Step();
        Assert.Equal(2, old2!.LateUpdates); // the frame that asked ran to its end
        // The old scene is disabled as a whole, then destroyed, and only then does the new one
        // awake, so the two never overlap.
        Assert.Equal(new[] { "Old1.OnDisable", "Old2.OnDisable", "Old1.OnDestroy", "Old2.OnDestroy", "New.Awake", "New.OnEnable" }, trace);
        Assert.Equal(new[] { "New" }, LoadedNames());
        Assert.Equal("New", Scenes.ActiveScene.Name);

        host.Step();
        Assert.Equal("New.Start", trace[^1]);
    }

    [Fact]
    public void AnAdditiveOverlayLoadsBesideTheSceneAndUnloadsWithEverythingItMade()
    {
        using var host = new HeadlessHost();
        var trace = new List<string>();
        Probe? main = null;
        Scenes.Register("Main", () => main = Probe.On("Main", trace));
        Scenes.Register("Overlay", () =>
        {
            var o = Probe.On("Overlay", trace);
            // Made while Awake runs, with Main as the active scene. It must still belong to
            // Overlay, or unloading the overlay would leave it behind.
            o.AtAwake = _ => new GameObject("MadeInAwake");
        });
        host.LoadScene("Main");
        host.Step();

        Scenes.LoadAdditive("Overlay");
        Assert.False(Scenes.IsLoaded("Overlay")); // deferred to the end of the frame
        host.Step();
        Assert.Equal(new[] { "Main", "Overlay" }, LoadedNames());
        // An additive load does not change the active scene.
        Assert.Equal("Main", Scenes.ActiveScene.Name);
        Assert.Contains(Scenes.GetScene("Overlay")!.RootObjects, g => g.Name == "MadeInAwake");
        host.Step();
        Assert.Contains("Overlay.Start", trace);

        trace.Clear();
        Scenes.Unload("Overlay");
        host.Step();
        Assert.Equal(new[] { "Overlay.OnDisable", "Overlay.OnDestroy" }, trace);
        Assert.Equal(new[] { "Main" }, LoadedNames());
        Assert.Null(GameObject.FindInScenes("MadeInAwake"));
        var before = main!.Updates;
        host.Step();
        // Main gains exactly one update for one step, so it kept running undisturbed through the
        // overlay's unload.
        Assert.Equal(before + 1, main.Updates);
    }

    [Fact]
    public void DontDestroyOnLoadKeepsAnObjectAliveAcrossSingleLoads()
    {
        using var host = new HeadlessHost();
        var trace = new List<string>();
        Probe? keeper = null;
        Scenes.Register("First", () =>
        {
            keeper = Probe.On("Keeper", trace);
            // Moves the object out of the scene being loaded while its Awake is still running.
            keeper.AtAwake = p => GameObject.DontDestroyOnLoad(p.GameObject);
            Probe.On("Local", trace);
        });
        Scenes.Register("Second", () => { });
        host.LoadScene("First");
        var first = keeper!;
        host.Step();

        host.LoadScene("Second");
        // Loading First again replaces the keeper variable, which is why the earlier probe was
        // saved in first.
        host.LoadScene("First"); // its builder makes a second kept object beside the first
        host.Step();

        Assert.False(first.IsDestroyed);
        Assert.DoesNotContain("Keeper.OnDestroy", trace);
        Assert.Contains("Local.OnDestroy", trace);
        // One update for each host.Step; the three LoadScene calls add none.
        Assert.Equal(2, first.Updates);
        Assert.Equal(new[] { "DontDestroyOnLoad", "First" }, LoadedNames());
        // Both keepers are held, since nothing merges objects with the same name.
        Assert.Equal(2, Scenes.GetScene("DontDestroyOnLoad")!.RootObjects.Count);
    }

    [Fact]
    public void BadSceneRequestsAreLoggedAndTheFrameGoesOn()
    {
        using var host = new HeadlessHost();
        Scenes.Register("Broken", () =>
        {
            new GameObject("Half");
            // Thrown after one object has been made, so the scene is left half built.
            throw new InvalidOperationException("builder failed");
        });
        Scenes.Load("Nowhere");
        Scenes.Unload("NotLoaded");
        Scenes.Load("Broken");
        host.Step();
        host.Step();

        Assert.True(host.LogSink.Contains(LogLevel.Error, "Scene not registered: \"Nowhere\""));
        Assert.True(host.LogSink.Contains(LogLevel.Warning, "Scene not loaded: \"NotLoaded\""));
        Assert.True(host.LogSink.Contains(LogLevel.Error, "builder failed"));
        // A builder that throws still leaves its scene loaded and active; the failure is only
        // logged.
        Assert.Equal("Broken", Scenes.ActiveScene.Name);
        Assert.Equal(2, Time.FrameCount);
    }
}
