/*
 * Checks two camera components: ConstantAspectRatio, which narrows the camera's viewport on
 * screens outside its ratio bounds, and FollowPlayerCamera, which keeps the camera at an offset
 * from an object. Both do their work in a frame, so a host step comes before the result is read.
 */
using System.Numerics;
using Core.Component.Camera;
using Platform;

namespace Game.Tests.Core.Component.Camera;

using Camera = global::Platform.Camera;

[Collection("Engine")]
public class CameraComponentsTests
{
    /// <summary>
    /// Outside the bounds the view is fitted to 1.6, not to the nearest bound. 1920/1080 is 1.7778,
    /// so the width is 1.6/1.7778 = 0.9 with bars of 0.05; 1024/768 is 1.3333, so the height is
    /// 1.3333/1.6 = 0.83333 with bars of 0.08333.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, 0f, 0f, 1f, 1f)]              // 1.6: within bounds, unchanged
    [InlineData(1920, 1080, 0.05f, 0f, 0.9f, 1f)]        // wider: bars left and right
    [InlineData(1024, 768, 0f, 0.08333f, 1f, 0.83333f)]  // taller: bars above and below
    [InlineData(1500, 1000, 0f, 0f, 1f, 1f)]             // 1.5: the lower bound itself
    [InlineData(1920, 0, 0f, 0f, 1f, 1f)]                // no height: left alone
    public void ViewportKeepsTheDesignRatio(int width, int height, float x, float y, float w, float h)
    {
        using var host = new HeadlessHost();
        Screen.Width = width;
        Screen.Height = height;
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.GameObject.AddComponent<ConstantAspectRatio>();
        host.Step();

        var r = camera.Rect;
        Assert.Equal(x, r.X, 4);
        Assert.Equal(y, r.Y, 4);
        Assert.Equal(w, r.Width, 4);
        Assert.Equal(h, r.Height, 4);
    }

    [Fact]
    public void BothBoundsAtTheDesignRatioBarEveryOtherScreen()
    {
        using var host = new HeadlessHost();
        Screen.Width = 1600;
        Screen.Height = 1000;
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.GameObject.AddComponent<ConstantAspectRatio>(c => c.MinAspectRatio = c.MaxAspectRatio = 1.6f);
        host.Step();
        Assert.Equal(new Rect(0, 0, 1, 1), camera.Rect);

        // ViewportFor takes the ratio directly, so no camera or frame is needed: 1.6/1.7 is about
        // 0.941 of the width.
        var ratio = new ConstantAspectRatio { MinAspectRatio = 1.6f, MaxAspectRatio = 1.6f };
        var wide = ratio.ViewportFor(1.7f)!.Value;
        Assert.Equal(1.6f / 1.7f, wide.Width, 4);
    }

    [Fact]
    public void FollowsAtTheOffsetTurnedByItsYawUntilStopped()
    {
        using var host = new HeadlessHost();
        var player = new GameObject("Player");
        player.Transform.Position = new Vector3(1, 0, 0);
        var cameraObject = new GameObject("Camera");
        cameraObject.Transform.EulerAngles = new Vector3(0, 90, 0);
        var follow = cameraObject.AddComponent<FollowPlayerCamera>(c =>
        {
            c.FollowObject = player;
            c.Distance = new Vector3(0, 2, -3);
        });
        // The quarter turn makes the offset (-3, 2, 0); added to the player at (1, 0, 0) it gives
        // (-2, 2, 0).
        host.Step();

        // (0, 2, -3) turned a quarter about the vertical axis.
        AssertNear(new Vector3(-2, 2, 0), cameraObject.Transform.Position);

        follow.IsStoppedFollow = true;
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f);
        cameraObject.Transform.Rotation = turned;
        player.Transform.Position = new Vector3(10, 0, 0);
        host.Step();
        AssertNear(new Vector3(-2, 2, 0), cameraObject.Transform.Position);

        // Resuming brings back the yaw of 90 that was overwritten while stopped, before any frame
        // runs. The next step then follows again: 10 - 3 = 7.
        follow.IsStoppedFollow = false;
        Assert.Equal(90f, cameraObject.Transform.EulerAngles.Y, 3);
        host.Step();
        AssertNear(new Vector3(7, 2, 0), cameraObject.Transform.Position);
    }

    /// <summary>
    /// Turning the offset leaves small float errors, so positions are compared by distance and not
    /// for equality.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
