/*
 * Checks that UIToPointByEventMover keeps a UI node in place until its start event is sent through
 * the shared ZEPEventSystem, then carries it to the destination and stops exactly there. Both
 * tests configure the mover, step the host, send the event and then follow IsMoving and the node's
 * position.
 */
using System.Numerics;
using Core.Component;
using Core.Context;
using Game.Tests.Platform.UI;
using Platform;

namespace Game.Tests.Core.Component;

[Collection("Engine")]
public class UIToPointByEventMoverTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so consumers left on the singleton by earlier
    /// cases are gone before this one starts.
    /// </summary>
    public UIToPointByEventMoverTests() => ZEPEventSystem.Instance.ClearAll();

    /// <summary>
    /// The destination (300, 400) is 500 units from the start. The second case begins with no speed
    /// and gets there by acceleration alone.
    /// </summary>
    [Theory]
    [InlineData(100f, 50f)]
    [InlineData(0f, 400f)]
    [InlineData(100_000f, 0f)]   // one step would overshoot by far: it lands instead
    public void FliesToTheDestinationOnceItsEventArrives(float velocity, float accelerate)
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var chip = Ui.Node(canvas, "Chip", 0, 0, 20, 20);
        var mover = chip.AddComponent<UIToPointByEventMover>(m =>
        {
            m.DestinationPoint = new Vector2(300, 400);
            m.Velocity = velocity;
            m.Accelerate = accelerate;
            m.StartEvent = "FlyChip";
        });
        var others = 0;
        ZEPEventSystem.Instance.AddEventConsumer("FlyChip", _ => { others++; return false; });
        host.Steps(10);
        Assert.Equal(Vector2.Zero, chip.RectTransform!.AnchoredPosition);

        ZEPEventSystem.Instance.SendEvent("FlyChip", null);
        var path = new List<float>();
        Assert.True(host.StepUntil(() =>
        {
            path.Add(Vector2.Distance(chip.RectTransform.AnchoredPosition, mover.DestinationPoint));
            return !mover.IsMoving;
        }, maxFrames: 600));

        // The mover's own handling of the event does not keep it from other consumers.
        Assert.Equal(1, others);
        Assert.Equal(new Vector2(300, 400), chip.RectTransform.AnchoredPosition);
        // Straight in, never past the destination.
        for (int i = 1; i < path.Count; i++) Assert.True(path[i] <= path[i - 1]);
        // Acceleration may raise the mover's public Velocity, so the configured value is only a
        // lower bound.
        Assert.True(mover.Velocity >= velocity);
        // After landing, further frames must not move the chip on.
        host.Steps(5);
        Assert.Equal(new Vector2(300, 400), chip.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void LandsWhenWithinSevenUnits()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var chip = Ui.Node(canvas, "Chip", 0, 0, 20, 20);
        var mover = chip.AddComponent<UIToPointByEventMover>(m =>
        {
            // 5 * 5 + 4 * 4 = 41 is below 7 * 7 = 49, so the first step after the event puts the
            // chip exactly on the destination and ends the move.
            m.DestinationPoint = chip.RectTransform!.AnchoredPosition + new Vector2(5, 4);   // 41 squared away
            m.StartEvent = "FlyChip";
        });
        host.Step();
        ZEPEventSystem.Instance.SendEvent("FlyChip", null);
        host.Step();

        Assert.False(mover.IsMoving);
        Assert.Equal(mover.DestinationPoint, chip.RectTransform!.AnchoredPosition);
    }
}
