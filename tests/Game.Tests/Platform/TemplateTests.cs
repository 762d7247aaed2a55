/*
 * Covers GameObject.Instantiate with a template name. A registered factory builds the object,
 * which awakes only once the factory has returned and the parent is set; an unregistered name
 * throws. Probe components write their callbacks to a trace, so the order can be compared exactly.
 */
using Platform;

namespace Game.Tests.Platform;

[Collection("Engine")]
public class TemplateTests
{
    [Fact]
    public void AnInstanceAwakesOnlyAfterItsBuilderSetItsFieldsAndItWasPlacedUnderItsParent()
    {
        using var host = new HeadlessHost();
        var trace = new List<string>();
        Templates.Register("Prefab/Test/Plate", () =>
        {
            var root = new GameObject("Plate");
            var p = root.AddComponent<Probe>(x => { x.Id = "Plate"; x.Trace = trace; });
            // This handler and Value are set after AddComponent has returned. If Awake ran inside
            // AddComponent, the "value 9 under Table" entry would be missing from the trace.
            p.AtAwake = x => trace.Add($"value {x.Value} under {x.GameObject.Parent?.Name}");
            p.Value = 9;
            var label = new GameObject("Label");
            label.Transform.SetParent(root.Transform);
            label.AddComponent<Probe>(x => { x.Id = "Label"; x.Trace = trace; });
            return root;
        });
        var table = new GameObject("Table");

        var made = GameObject.Instantiate("Prefab/Test/Plate", table.Transform);

        Assert.Equal(new[] { "Plate.Awake", "value 9 under Table", "Plate.OnEnable", "Label.Awake", "Label.OnEnable" }, trace);
        Assert.Same(table, made.Parent);
        Assert.Same(Scenes.ActiveScene, made.Scene);
        // A parented instance belongs to the scene but is not one of its roots.
        Assert.DoesNotContain(made, Scenes.ActiveScene.RootObjects);
    }

    [Fact]
    public void AMissingTemplateIsAClearLoggedErrorThatTheFrameLoopSurvives()
    {
        using var host = new HeadlessHost();
        var asker = Probe.On("Asker", new List<string>());
        var other = Probe.On("Other", new List<string>());
        asker.AtUpdate = _ => GameObject.Instantiate("Prefab/Players/Missing");

        Assert.Throws<MissingResourceException>(() => GameObject.Instantiate("Prefab/Players/Missing"));
        host.Steps(2);

        // Asker throws in both frames, yet Other is updated in both, so one failing Update does
        // not end the frame.
        Assert.Equal(2, other.Updates);
        Assert.True(host.LogSink.Contains(LogLevel.Error, "Template not found: \"Prefab/Players/Missing\""));
        Assert.True(host.LogSink.Contains(LogLevel.Error, "Update of Probe on 'Asker': Platform.MissingResourceException"));
    }
}
