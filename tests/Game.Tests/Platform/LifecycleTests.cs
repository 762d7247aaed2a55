/*
 * Pins down the order in which components receive their callbacks, from scene load through frames
 * to destruction. Most tests create a HeadlessHost, attach probes that share one trace list, step
 * frames by hand and compare the trace with the exact expected order. The trace is cleared between
 * phases so that each assertion sees only the callbacks of its own phase. Counters on the probes
 * cover Update and LateUpdate, which the trace leaves out.
 */
using Platform;

namespace Game.Tests.Platform;

[Collection("Engine")]
public class LifecycleTests
{
    [Fact]
    public void EveryObjectOfASceneAwakesBeforeAnyStartsAndTheInitialiserComesFirst()
    {
        using var host = new HeadlessHost();
        var trace = new List<string>();
        Scenes.Register("Play", () =>
        {
            var a = Probe.On("A", trace);
            a.Value = 1; // set after AddComponent: Awake must not have run yet
            a.AtAwake = p => trace.Add("A saw " + p.Value);
            Probe.On("B", trace);
            // Built last but expected first in the trace: the execution order of -100 on
            // EarlyProbe outranks creation order.
            new GameObject("Init").AddComponent<EarlyProbe>(p => { p.Id = "Init"; p.Trace = trace; });
            // The builder only collects objects; callbacks wait until it has returned, which is
            // why fields set after AddComponent are seen by Awake.
            Assert.Empty(trace);
        });

        host.LoadScene("Play");
        // Awake and OnEnable run as a pair for each object, so A is already enabled when B awakes.
        // No Start appears, because that waits for the first frame.
        Assert.Equal(new[] { "Init.Awake", "Init.OnEnable", "A.Awake", "A saw 1", "A.OnEnable", "B.Awake", "B.OnEnable" }, trace);

        trace.Clear();
        host.Step();
        Assert.Equal(new[] { "Init.Start", "A.Start", "B.Start" }, trace);
    }

    [Fact]
    public void SetActiveRunsOnEnableAndOnDisableInsideTheCallAndStartOnlyOnTheFirstActivation()
    {
        using var host = new HeadlessHost();
        var trace = new List<string>();
        var parent = new GameObject("Parent");
        var child = Probe.On("Child", trace, active: false, parent: parent.Transform);
        host.Steps(3);
        Assert.Empty(trace); // never active: not even awake
        Assert.Equal(0, child.Updates);

        // The parent is active, so switching on the child alone makes it active in the hierarchy.
        child.GameObject.SetActive(true);
        Assert.Equal(new[] { "Child.Awake", "Child.OnEnable" }, trace);
        host.Step();
        Assert.Equal("Child.Start", trace[^1]);
        // Start and the first Update fall in the same frame.
        Assert.Equal(1, child.Updates);

        trace.Clear();
        // The child's own flag stays on; it is disabled only because an ancestor is off.
        parent.SetActive(false);
        Assert.Equal(new[] { "Child.OnDisable" }, trace);
        Assert.False(child.GameObject.ActiveInHierarchy);
        host.Step();
        Assert.Equal(1, child.Updates);

        parent.SetActive(true);
        child.Enabled = false;
        child.Enabled = true;
        host.Step();
        // One pair comes from the parent's switch and one from the component's own Enabled flag.
        // No second Start follows, although a frame has run since.
        Assert.Equal(new[] { "Child.OnDisable", "Child.OnEnable", "Child.OnDisable", "Child.OnEnable" }, trace);
        Assert.Equal(2, child.Updates);
    }

    [Fact]
    public void ObjectCreatedDuringUpdateStartsNextFrameBeforeItsFirstUpdate()
    {
        using var host = new HeadlessHost();
        var trace = new List<string>();
        Probe? made = null;
        var maker = Probe.On("Maker", trace);
        // The ??= creates the object in the first Update only; later frames find it already set.
        maker.AtUpdate = p => made ??= Probe.On("Made", trace);
        host.Step();
        Assert.NotNull(made);
        // The frame that creates an object neither starts nor updates it, even though it was made
        // in the middle of the update phase.
        Assert.Equal(0, made!.Updates);
        Assert.DoesNotContain("Made.Start", trace);

        host.Step();
        Assert.Contains("Made.Start", trace);
        Assert.Equal(1, made.Updates);
    }

    [Fact]
    public void DestroyIsDeferredToTheEndOfTheFrameAndDisablesBeforeDestroyingParentsFirst()
    {
        using var host = new HeadlessHost();
        var trace = new List<string>();
        var killer = Probe.On("K", trace); // updates before its victims
        var parent = Probe.On("P1", trace);
        // A second component on the same object, to show that components of one object are handled
        // in the order they were added.
        parent.GameObject.AddComponent<Probe>(p => { p.Id = "P2"; p.Trace = trace; });
        var child = Probe.On("C", trace, parent: parent.Transform);
        var sleeper = Probe.On("Never", trace, active: false, parent: parent.Transform);
        host.Step();
        trace.Clear();

        var aliveAfterCall = false;
        killer.AtUpdate = _ =>
        {
            // Runs in K's Update, ahead of the victims' own Updates in the same frame.
            GameObject.Destroy(parent.GameObject);
            aliveAfterCall = !parent.IsDestroyed;
        };
        host.Step();
        Assert.True(aliveAfterCall);
        // All OnDisable calls come before the first OnDestroy, parents ahead of children in both
        // rounds. The sleeper is missing because it never awoke, yet it is destroyed with its
        // parent below.
        Assert.Equal(new[] { "P1.OnDisable", "P2.OnDisable", "C.OnDisable", "P1.OnDestroy", "P2.OnDestroy", "C.OnDestroy" }, trace);
        Assert.Equal(2, child.Updates); // its Update of the destroying frame still ran
        Assert.True(parent.IsDestroyed && child.IsDestroyed && sleeper.IsDestroyed);
        // The root must also leave its scene's list, or later walks over the scene would still
        // find it.
        Assert.DoesNotContain(parent.GameObject, Scenes.ActiveScene.RootObjects);
        killer.AtUpdate = null;
        host.Step();
        Assert.Equal(2, child.Updates);
    }

    [Fact]
    public void ExceptionInOneComponentIsLoggedWithItsStackTraceAndTheOthersRunOn()
    {
        using var host = new HeadlessHost();
        var trace = new List<string>();
        var before = Probe.On("Before", trace);
        var bad = Probe.On("Bad", trace);
        var after = Probe.On("After", trace);
        bad.AtStart = _ => Explode();
        bad.AtUpdate = _ => Explode();

        host.Steps(2);

        Assert.Equal(2, before.Updates);
        Assert.Equal(2, after.Updates);
        Assert.Equal(2, after.LateUpdates);
        Assert.Equal(2, bad.LateUpdates); // its own later callbacks go on too
        var errors = host.LogSink.Errors.ToList();
        // One error from Start, which is not retried after it throws, and one from Update in each
        // of the two frames.
        Assert.Equal(3, errors.Count);
        Assert.StartsWith("Start of Probe on 'Bad'", errors[0]);
        Assert.All(errors, e => Assert.Contains("boom", e));
        // The method name occurs only in the stack trace, not in the message, so finding it proves
        // that the trace is logged.
        Assert.All(errors, e => Assert.Contains(nameof(Explode), e)); // the stack trace
        Assert.Equal(2, Time.FrameCount);

        static void Explode() => throw new InvalidOperationException("boom");
    }

    /// <summary>
    /// Declares methods that share a callback's name but not its signature. Only the overrides may
    /// be called by the engine, and the odd step of 100 would show up in Frames if the wrong Update
    /// ran.
    /// </summary>
    private sealed class Overloaded : Component
    {
        public int Frames;
        protected internal override void Update() => Frames++;
        public void Update(float dt) => Frames += 100;
        public void OnApplicationPause(string why) { }
    }

    [Fact]
    public void AComponentWithOverloadsOfCallbackNamesStillAddsAndUpdates()
    {
        using var host = new HeadlessHost();
        var c = new GameObject("O").AddComponent<Overloaded>();
        host.Step();
        Assert.Equal(1, c.Frames);
    }

    private sealed class Pausable : Component
    {
        public readonly List<string> Heard = new();
        protected internal override void OnApplicationPause(bool paused) => Heard.Add(paused ? "pause" : "resume");
        protected internal override void OnApplicationQuit() => Heard.Add("quit");
    }

    [Fact]
    public void PauseResumeAndQuitReachComponentsAndQuitSavesPreferences()
    {
        using var host = new HeadlessHost();
        var c = new GameObject("P").AddComponent<Pausable>();
        // Set without an explicit save, so the file found at the end must have been written by
        // Quit.
        PlayerPrefs.SetInt("Visits", 3);
        host.Pause(true);
        host.Pause(false);
        host.Quit();
        Assert.Equal(new[] { "pause", "resume", "quit" }, c.Heard);
        Assert.True(File.Exists(Path.Combine(host.DataPath, PlayerPrefs.FileName)));
    }

    [Fact]
    public void AComponentCannotBeAddedTwice()
    {
        using var host = new HeadlessHost();
        var p = Probe.On("A", new List<string>());
        // The probe already belongs to object A, so adding the same instance to another object
        // must throw.
        Assert.Throws<InvalidOperationException>(() => new GameObject("B").AddComponent(p));
    }
}
