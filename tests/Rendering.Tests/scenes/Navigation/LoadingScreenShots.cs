using GameScenes.Navigation;
using Platform;
using Platform.MonoGame;
using Xunit.Abstractions;

namespace Rendering.Tests.GameScenes.Navigation;

/// <summary>
/// The loading screen as the player sees it on the way from a menu to a chooser, saved beside the test assembly.
/// The offscreen game steps more than once before its first picture, so the screen is held by switching off
/// its object before it moves on.
/// </summary>
public class LoadingScreenShots(ITestOutputHelper output)
{
    private sealed class LeavesForTheChooser : Component
    {
        protected internal override void Update() => SceneManager.LoadChooseTournamentScreen();
    }

    [Fact]
    public void TheLoadingScreenShowsTheEmblemTitleAndTipOnTheNavyRoom()
    {
        Offscreen.Prepare();
        using var host = new HeadlessHost();
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        SceneManager.Reset();
        LoadingScreenScene.Register();
        Scenes.Register("Menu", () => new GameObject("Menu").AddComponent<LeavesForTheChooser>());
        Scenes.Register(SceneManager.ChooseTournamentId, () => new GameObject("Chooser"));
        host.LoadScene("Menu");
        host.Step();
        GameObject.FindInScenes("LoadingScreen")!.GetComponent<LoadingScreen>()!.Enabled = false;

        var png = Offscreen.ArtifactPath("loading-screen.png");
        var frame = Backend.RenderOffscreen(frames: 1, pngPath: png);
        output.WriteLine($"picture: {png}");

        Assert.True(Scenes.IsLoaded(SceneManager.LoadingScreenId), "the frame drawn is the loading screen's");
        Assert.False(Scenes.IsLoaded(SceneManager.ChooseTournamentId));
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
        var corner = frame.AtScreen(20, 1060);
        Assert.True(corner.B >= corner.R && corner.R < 40, $"navy corner, was {corner}");
        Assert.True(frame.Count(new Rect(860, 640, 200, 120), p => p.R > 200 && p.G > 160 && p.B < 150) > 2000, "the gold spade on the emblem");
        Assert.True(frame.Count(new Rect(810, 570, 300, 300), p => p.G > p.R + 40 && p.G > p.B + 20) > 3000, "the emblem's felt-green edge");
        Assert.True(frame.Count(new Rect(400, 460, 1120, 90), p => p.R > 200 && p.G > 160 && p.B < 140) > 3000, "the gold title");
        Assert.True(frame.Count(new Rect(700, 345, 520, 50), p => p.R > 200 && p.G > 200 && p.B > 180) > 200, "the loading line");
        Assert.True(frame.Count(new Rect(1500, 30, 400, 30), p => p.R > 90 && p.B > 110) > 100, "the version");
        SceneManager.Reset();
    }
}
