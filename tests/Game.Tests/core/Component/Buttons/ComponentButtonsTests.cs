/*
 * Checks the small components that give a Button one fixed action: hide an object, show it, or
 * send an event through ZEPEventSystem. Each is added to the button's own object and set up in the
 * AddComponent callback, then real clicks go through the host.
 */
using Core.Component;
using Core.Component.Buttons;
using Core.Context;
using Game.Tests.Platform.UI;
using Platform;

namespace Game.Tests.Core.Component.Buttons;

[Collection("Engine")]
public class ComponentButtonsTests
{
    /// <summary>
    /// The event system is a single shared instance, so consumers left by earlier tests are dropped
    /// before each test.
    /// </summary>
    public ComponentButtonsTests() => ZEPEventSystem.Instance.ClearAll();

    [Fact]
    public void ClicksHideShowAndSend()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var panel = Ui.Node(canvas, "Panel", 600, 600, 100, 100);
        var hide = Ui.Button(canvas, "Hide", 0, 0, 100, 50);
        var show = Ui.Button(canvas, "Show", 200, 0, 100, 50);
        var send = Ui.Button(canvas, "Send", 400, 0, 100, 50);
        hide.GameObject.AddComponent<HideComponentButton>(b => b.Component = panel);
        show.GameObject.AddComponent<ShowComponentButton>(b => b.Component = panel);
        send.GameObject.AddComponent<EventButton>(b => { b.EventId = "OpenShop"; b.EventValue = "Chips"; });
        var received = new List<object?>();
        ZEPEventSystem.Instance.AddEventConsumer("OpenShop", v => { received.Add(v); return false; });
        host.Step();

        host.Click(hide.GameObject);
        Assert.False(panel.ActiveSelf);
        host.Click(show.GameObject);
        Assert.True(panel.ActiveSelf);
        host.Click(send.GameObject);
        Assert.Equal(new object?[] { "Chips" }, received);
    }

    [Fact]
    public void WithoutAButtonItWarnsAndWithoutATargetAClickDoesNothing()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        // This node has no Button beside the component, which earns a warning. The next one has a
        // Button but no Component to hide, so its click must pass without an error.
        Ui.Node(canvas, "Bare", 0, 0, 10, 10).AddComponent<ShowComponentButton>();
        var empty = Ui.Button(canvas, "Empty", 100, 0, 100, 50);
        empty.GameObject.AddComponent<HideComponentButton>();
        host.Step();

        host.Click(empty.GameObject);

        Assert.True(host.LogSink.Contains(LogLevel.Warning, "ShowComponentButton on 'Bare' has no button"));
        Assert.Empty(host.LogSink.Errors);
    }
}
