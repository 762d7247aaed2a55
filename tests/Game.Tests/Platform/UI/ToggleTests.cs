/*
 * Checks how toggles flip on clicks and on writes from code, and how a ToggleGroup keeps its
 * members exclusive. Build makes a group on a canvas with one toggle per flag and returns a shared
 * event list, in which entries such as "T0=False" show both which toggle changed and in what
 * order. The scene test runs Build inside a registered scene builder, so that the group's rule is
 * also checked across a scene load.
 */
using Platform;

namespace Game.Tests.Platform.UI;

[Collection("Engine")]
public class ToggleTests
{
    private static (ToggleGroup Group, Toggle[] Toggles, List<string> Events) Build(bool allowSwitchOff, params bool[] on)
    {
        var canvas = Ui.Canvas();
        var group = canvas.GameObject.AddComponent<ToggleGroup>();
        group.AllowSwitchOff = allowSwitchOff;
        var events = new List<string>();
        var toggles = new Toggle[on.Length];
        for (int i = 0; i < on.Length; i++)
        {
            var bg = Ui.Image(canvas, "T" + i, i * 100, 0, 80, 80);
            var check = Ui.Image(bg.GameObject, "Checkmark", 10, 10, 60, 60);
            var t = bg.GameObject.AddComponent<Toggle>();
            t.Graphic = check;
            // The state is set before the toggle joins the group, so joining can already switch
            // others off. The listener comes last, which keeps this setup out of the event list.
            t.SetIsOnWithoutNotify(on[i]);
            t.Group = group;
            // A local declared inside the loop gives each listener its own name; capturing i
            // instead would make them all read its final value.
            var name = "T" + i;
            t.OnValueChanged.AddListener(v => events.Add($"{name}={v}"));
            toggles[i] = t;
        }
        return (group, toggles, events);
    }

    [Fact]
    public void ClickingAToggleInAGroupTurnsTheOthersOff()
    {
        using var host = new HeadlessHost();
        // The first argument is allowSwitchOff; the other three are the starting states, so T0 is
        // on.
        var (_, t, events) = Build(false, true, false, false);

        host.Click(t[2].GameObject);

        Assert.Equal(new[] { false, false, true }, t.Select(x => x.IsOn));
        Assert.Equal(new[] { "T0=False", "T2=True" }, events);
        Assert.Equal(new[] { false, false, true }, t.Select(x => UIQuery.IsShown(x.Graphic!)));
    }

    [Theory]
    [InlineData(false, true)]  // the last one on stays on
    [InlineData(true, false)]
    public void ClickingTheToggleThatIsOn(bool allowSwitchOff, bool staysOn)
    {
        using var host = new HeadlessHost();
        var (group, t, events) = Build(allowSwitchOff, false, true);

        host.Click(t[1].GameObject);
        // When switching off is allowed, the click has already turned the toggle off, so this
        // write changes nothing and only one event is expected.
        t[1].IsOn = false; // from code, the same rule

        Assert.Equal(staysOn, t[1].IsOn);
        Assert.Equal(staysOn, group.AnyTogglesOn());
        Assert.Equal(staysOn ? Array.Empty<string>() : new[] { "T1=False" }, events);
    }

    [Fact]
    public void GroupKeepsExactlyOneOnAcrossSceneStart()
    {
        using var host = new HeadlessHost();
        Toggle[] none = null!, two = null!;
        Scenes.Register("Toggles", () =>
        {
            none = Build(false, false, false).Toggles;
            // T1 joins while on, then T2 joins while on and switches T1 off, which leaves only the
            // last one on.
            two = Build(false, false, true, true).Toggles;
        });
        host.LoadScene("Toggles");
        host.Step();

        Assert.Equal(new[] { true, false }, none.Select(x => x.IsOn));   // none on: the first is switched on
        Assert.Equal(new[] { false, false, true }, two.Select(x => x.IsOn)); // one joining while on wins
    }

    [Fact]
    public void ToggleWithoutGroupFlipsAndNotInteractableDoesNot()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var t = Ui.Image(canvas, "T", 0, 0, 50, 50).GameObject.AddComponent<Toggle>();
        host.Click(t.GameObject);
        Assert.True(t.IsOn);
        host.Click(t.GameObject);
        Assert.False(t.IsOn);
        t.Interactable = false;
        host.Click(t.GameObject);
        Assert.False(t.IsOn);
    }
}
