/*
 * Checks how stored settings shape the play screen's main camera. The settings go in through the
 * fixture's beforeBuild callback, which runs before the scene is built, and the assertions then
 * read the finished camera.
 */
using Core.Component.Camera;
using GlobalDataContext;
using Platform;

namespace Game.Tests.UI.PlayUI.Hud;

[Collection("Engine")]
public sealed class CameraAdjusterTests
{
    /// <summary>
    /// NaN has a row of its own because every ordered comparison with it is false, so a plain test
    /// for zero or less would let it through.
    /// </summary>
    [Theory]
    [InlineData(7.5f, 7.5f)]
    [InlineData(0f, GlobalState.DefaultCameraDistance)]
    [InlineData(-3f, GlobalState.DefaultCameraDistance)]
    [InlineData(float.NaN, GlobalState.DefaultCameraDistance)]
    public void TheCameraTakesThePlayersDistanceAndADefaultForOneThatCannotBe(float stored, float size)
    {
        using var hud = new HudFixture(beforeBuild: () => GlobalState.Instance.CameraDistance = stored);
        Assert.Equal(size, global::Platform.Camera.Main!.OrthographicSize);
    }

    [Fact]
    public void WithTheConstantAspectOptionAWideScreenIsLetterboxedToExactlyOnePointSix()
    {
        using var hud = new HudFixture(beforeBuild: () => GlobalState.Instance.ConstantAspectRatio = true);
        var camera = global::Platform.Camera.Main!;
        var aspect = camera.GetComponent<ConstantAspectRatio>()!;
        // Equal limits leave one permitted ratio: 1080 x 1.6 gives a view 1728 pixels wide, and
        // the other 192 are split into two bars of 96.
        Assert.Equal((1.6f, 1.6f), (aspect.MinAspectRatio, aspect.MaxAspectRatio));
        // 1920 x 1080: bars left and right, the view 0.9 of the width.
        Assert.Equal(0.05f, camera.Rect.X, 3);
        Assert.Equal(0.9f, camera.Rect.Width, 3);
    }

    [Fact]
    public void WithoutTheOptionTheViewFillsTheScreen()
    {
        using var hud = new HudFixture();
        var camera = global::Platform.Camera.Main!;
        Assert.Null(camera.GetComponent<ConstantAspectRatio>());
        Assert.Equal(new Rect(0, 0, 1, 1), camera.Rect);
    }
}
