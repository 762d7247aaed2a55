/*
 * Renders the loading screen offscreen, saves it as a PNG and checks it by counting pixels of the
 * expected colours in fixed areas. The scene is registered under a name, loaded and stepped once
 * before the backend draws it.
 */
using Core.I18N;
using GameScenes.Navigation;
using Platform;
using Platform.MonoGame;
using Xunit.Abstractions;

namespace Rendering.Tests.NavigationShots;

/// <summary>The loading screen as the player sees it while the next scene is built, saved beside the test assembly.</summary>
public class LoadingScreenShots(ITestOutputHelper output)
{
    [Fact]
    public void TheLoadingScreenShowsTheEmblemTitleAndTipOnTheNavyRoom()
    {
        Offscreen.Prepare();
        using var host = new HeadlessHost();
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        Scenes.Register("LoadingView", () =>
        {
            new GameObject("I18N").AddComponent<DefaultI18NInitializer>();
            LoadingScreenScene.BuildView();
        });
        host.LoadScene("LoadingView");
        host.Step();

        var png = Offscreen.ArtifactPath("loading-screen.png");
        var frame = Backend.RenderOffscreen(frames: 1, pngPath: png);
        output.WriteLine($"picture: {png}");

        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
        // Dark navy at the corners, blue above red and green.
        var corner = frame.AtScreen(20, 1060);
        // y counts upwards from the bottom, so (20, 1060) lies 20 pixels in from the top-left
        // corner.
        Assert.True(corner.B >= corner.R && corner.R < 40, $"navy corner, was {corner}");
        Assert.True(frame.Count(new Rect(860, 640, 200, 120), p => p.R > 200 && p.G > 160 && p.B < 150) > 2000, "the gold spade on the emblem");
        // Green has to lead red by 40 and blue by 20, a relative test that accepts lighter and
        // darker shades but rejects both gold and navy.
        Assert.True(frame.Count(new Rect(810, 570, 300, 300), p => p.G > p.R + 40 && p.G > p.B + 20) > 3000, "the emblem's felt-green edge");
        Assert.True(frame.Count(new Rect(400, 460, 1120, 90), p => p.R > 200 && p.G > 160 && p.B < 140) > 3000, "the gold title");
        Assert.True(frame.Count(new Rect(700, 345, 520, 50), p => p.R > 200 && p.G > 200 && p.B > 180) > 200, "the loading line");
    }
}
