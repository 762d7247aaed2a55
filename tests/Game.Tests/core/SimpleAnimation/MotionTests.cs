using System.Numerics;
using Core.Context;
using Core.SimpleAnimation;
using Platform;

namespace Game.Tests.Core.SimpleAnimation;

[Collection("Engine")]
public class MotionTests
{
    /// <summary>
    /// The event system is a singleton, so consumers left by an earlier test would still be called;
    /// xUnit runs this constructor before each test.
    /// </summary>
    public MotionTests() => ZEPEventSystem.Instance.ClearAll();

    [Fact]
    public void TransferArrivesExactlyOnTheTargetAndAnnouncesItOnce()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Chip");
        go.Transform.Position = new Vector3(0.1f, 0.7f, 0);
        var transfer = go.AddComponent<TransferToPoint>();
        transfer.TransferPoint = new Vector3(0.3f, -1.9f, 0.2f);
        transfer.TransferTime = 2f;
        var arrivals = new List<(int Frame, Vector3 At, object? Value)>();
        // Frame and position are captured inside the consumer, which proves the object already
        // stood on the target when the event was raised, not a frame later.
        ZEPEventSystem.Instance.AddEventConsumer("StandardTransferEvent", v => { arrivals.Add((Time.FrameCount, go.Transform.Position, v)); return false; });
        host.Step(0.25f);
        Assert.Equal(new Vector3(0.1f, 0.7f, 0), go.Transform.Position);   // nothing before the start

        transfer.StartTransfer();
        int startFrame = Time.FrameCount;
        host.Steps(4, 0.25f);
        // Four frames are 1 s of 2 s, so x is halfway: 0.1 + 0.5 x 0.2 = 0.2.
        Assert.Equal(0.2f, go.Transform.Position.X, 5);
        host.Steps(8, 0.25f);

        var arrival = Assert.Single(arrivals);
        // FrameCount read between frames already has the number of the coming frame, so the eighth
        // one is startFrame + 7.
        Assert.Equal(startFrame + 7, arrival.Frame);   // the eighth frame: 8 x 0.25 = 2 s
        // Compared without tolerance: the end must be the target itself, not a sum of steps that
        // carries rounding error.
        Assert.Equal(transfer.TransferPoint, arrival.At);
        Assert.Null(arrival.Value);
        Assert.False(transfer.IsTransferring);
    }

    [Fact]
    public void TransferWithoutDurationLandsAtOnceEvenWhilePaused()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Chip");
        var transfer = go.AddComponent<TransferToPoint>();
        transfer.TransferEventId = "ChipLanded";
        transfer.TransferPoint = new Vector3(4, 5, 6);
        int arrivals = 0;
        ZEPEventSystem.Instance.AddEventConsumer("ChipLanded", _ => { arrivals++; return false; });
        // With the scale at 0 no game time passes, so the landing cannot depend on elapsed time.
        // The three frames then check that the event is not repeated.
        Time.TimeScale = 0f;

        transfer.StartTransfer();
        host.Steps(3);

        Assert.Equal(new Vector3(4, 5, 6), go.Transform.Position);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void MoverSpeedsUpByItsAcceleration()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Cloud");
        go.AddComponent<ComponentMover>(m =>
        {
            m.MoveSpeed = new Vector3(1, 0, -1);
            m.Accelerate = new Vector3(2, 0, 0);
        });
        // Speed is raised before the move within a frame. The other order would give 0.25 + 0.375
        // = 0.625 on x.
        host.Step(0.25f);
        host.Step(0.25f);
        // Speed 1.5 then 2 along x: 0.375 + 0.5; z keeps its speed.
        Assert.Equal(new Vector3(0.875f, 0, -0.5f), go.Transform.Position);
    }

    [Theory]
    [InlineData(RotateObjectAxis.RotateAxisEnum.X, 0)]
    [InlineData(RotateObjectAxis.RotateAxisEnum.Y, 1)]
    [InlineData(RotateObjectAxis.RotateAxisEnum.Z, 2)]
    public void SpinsAboutTheChosenAxis(RotateObjectAxis.RotateAxisEnum axis, int index)
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Coin");
        go.AddComponent<RotateObjectAxis>(r => r.RotateAxis = axis);
        // Ten frames make 0.5 s, so the expected 30 degrees mean a default speed of 60 degrees per
        // second.
        host.Steps(10, 0.05f);

        var expected = Vector3.Zero;
        expected[index] = 30f;
        AssertAngles(expected, go.Transform.EulerAngles);
    }

    [Fact]
    public void SpinAboutYAddsTheStartingTurnEveryFrame()
    {
        using var host = new HeadlessHost();
        var plain = new GameObject("Plain");
        plain.AddComponent<RotateObjectAxisY>();
        var turned = new GameObject("Turned");
        turned.Transform.EulerAngles = new Vector3(0, 10, 0);
        // At 100 degrees per second a 0.1 s frame turns 10 degrees, and the starting 10 is added
        // on top. The plain object starts at 0, so it shows just the default speed: 0.2 s x 60 =
        // 12.
        turned.AddComponent<RotateObjectAxisY>(r => r.Spead = 100f);
        host.Steps(2, 0.1f);

        AssertAngles(new Vector3(0, 12, 0), plain.Transform.EulerAngles);
        // 10, then 10 + (10 + 10) twice.
        AssertAngles(new Vector3(0, 50, 0), turned.Transform.EulerAngles);
    }

    private static void AssertAngles(Vector3 expected, Vector3 actual)
    {
        // Two decimals are compared per axis, which leaves room for float rounding in the angles.
        for (int i = 0; i < 3; i++) Assert.Equal(expected[i], actual[i], 2);
    }
}
