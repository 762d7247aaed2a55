/*
 * Pins the call order when a Start handler instantiates a template: the new object's Awake and
 * OnEnable run inside that call, but its Start waits behind the Start of Other, which was already
 * pending.
 */
using Platform;

namespace Game.Tests.Platform;

[Collection("Engine")]
public class TemplateFromStartTests
{
    [Fact]
    public void ObjectsBuiltInsideStartAwakeAtOnceAndEveryPendingStartStillRuns()
    {
        using var host = new HeadlessHost();
        var trace = new List<string>();
        Templates.Register("Prefab/Test/Made", () => Probe.On("Made", trace).GameObject);
        var builder = Probe.On("Builder", trace);
        builder.AtStart = _ => GameObject.Instantiate("Prefab/Test/Made", builder.Transform);
        Probe.On("Other", trace);
        // Drops the entries recorded while the probes were set up.
        trace.Clear();

        host.Step();

        Assert.Equal(new[] { "Builder.Start", "Made.Awake", "Made.OnEnable", "Other.Start", "Made.Start" }, trace);
    }
}
