using GameScenes.Navigation;
using Platform;

namespace Game.Tests.GameScenes.Navigation;

[Collection("Engine")]
public sealed class LoadingScreenViewTests : IDisposable
{
    private readonly NavigationHost _nav = new();

    public void Dispose() => _nav.Dispose();

    /// <summary>
    /// The loading screen is drawn once, at the end of the frame that loads it, before any of its objects starts;
    /// so its texts are read without stepping a frame. The first pass of a process loads the locale in that build.
    /// </summary>
    [Fact]
    public void TheLoadingScreenIsReadableInTheFrameItIsLoadedAndShowsANewTipOnEachPass()
    {
        var tips = new List<string>();
        LoadingScreenView? view = null;
        Scenes.Register("FirstPass", () =>
        {
            new GameObject("I18N").AddComponent<global::Core.I18N.DefaultI18NInitializer>();
            view = LoadingScreenScene.BuildView();
        });
        Scenes.Register("NextPass", () => view = LoadingScreenScene.BuildView());
        foreach (var pass in new[] { "FirstPass", "NextPass" })
        {
            _nav.Host.LoadScene(pass);

            Assert.Equal("Loading…", view!.LoadingText.Value);
            Assert.Matches(@"^Version \d+\.\d+\.\d+$", view.VersionText.Value);
            Assert.DoesNotContain("loadingscreen", view.TipText.Value);
            Assert.NotEqual(global::Core.I18N.ZEPI18N.UnknownString, view.TipText.Value);
            tips.Add(view.TipText.Value);
        }
        Assert.NotEqual(tips[0], tips[1]);
        Assert.Empty(_nav.Host.LogSink.Errors);
    }
}
