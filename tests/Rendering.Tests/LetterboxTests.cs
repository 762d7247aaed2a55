using System.Numerics;
using Platform.MonoGame;

namespace Rendering.Tests;

public class LetterboxTests
{
    [Theory]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]   // exact fit
    [InlineData(1280, 720, 0, 0, 1280, 720)]     // same aspect, smaller
    [InlineData(1600, 1200, 0, 150, 1600, 900)]  // taller window: bars above and below
    [InlineData(2560, 1080, 320, 0, 1920, 1080)] // wider window: bars left and right
    [InlineData(801, 450, 0, 0, 800, 450)]       // odd pixel left over goes to the right bar
    public void PictureIsTheLargestCentredFit(int ww, int wh, int x, int y, int w, int h)
    {
        var box = new Letterbox(ww, wh);
        Assert.Equal((x, y, w, h), (box.X, box.Y, box.Width, box.Height));
    }

    [Theory]
    [InlineData(1600, 1200, 0, 150, 0, 1080)]       // top-left of the picture is the virtual top-left
    [InlineData(1600, 1200, 1600, 1050, 1920, 0)]   // bottom-right corner
    [InlineData(1600, 1200, 800, 600, 960, 540)]    // centre
    [InlineData(2560, 1080, 320, 1080, 0, 0)]       // bottom-left of a pillarboxed picture
    [InlineData(1280, 720, 640, 180, 960, 810)]     // a quarter down is three quarters up
    [InlineData(1600, 1200, 800, 100, 960, 1140)]   // on the top bar: beyond the screen, not clamped
    public void WindowPointsMapToVirtualPixelsWithYUp(int ww, int wh, float px, float py, float vx, float vy)
    {
        var box = new Letterbox(ww, wh);
        var v = box.WindowToVirtual(px, py);
        Assert.Equal(vx, v.X, 3);
        Assert.Equal(vy, v.Y, 3);
        var back = box.VirtualToWindow(v);
        Assert.Equal(px, back.X, 3);
        Assert.Equal(py, back.Y, 3);
    }

    [Fact]
    public void BarsAreNotPartOfThePicture()
    {
        var box = new Letterbox(1600, 1200);
        Assert.False(box.Contains(800, 149));
        Assert.True(box.Contains(800, 150));
        Assert.True(box.Contains(800, 1049));
        Assert.False(box.Contains(800, 1050));
    }

    [Fact]
    public void DegenerateWindowStillMaps()
    {
        var box = new Letterbox(0, 0);
        var v = box.WindowToVirtual(0, 0);
        Assert.False(float.IsNaN(v.X) || float.IsNaN(v.Y));
        Assert.True(box.Width >= 1 && box.Height >= 1);
        Assert.Equal(new Vector2(0, 1080), new Letterbox(1, 1).WindowToVirtual(0, 0));
    }
}
