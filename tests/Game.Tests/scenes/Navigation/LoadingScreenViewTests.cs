using GameScenes.Navigation;
using Platform;

namespace Game.Tests.Navigation;

[Collection("Engine")]
public sealed class LoadingScreenViewTests : IDisposable
{
    private readonly NavigationHost _nav = new();

    public void Dispose() => _nav.Dispose();

    [Fact]
    public void TheLoadingScreenShowsLocalisedTextsAVersionAndANewTipOnEachPass()
    {
        var tips = new List<string>();
        for (int pass = 0; pass < 2; pass++)
        {
            LoadingScreenView? view = null;
            Scenes.Register("ViewOnly", () => view = LoadingScreenScene.BuildView());
            // The first pass loads the locale in the same build, as the process's first scene does.
            Scenes.Register("FirstPass", () => { new GameObject("I18N").AddComponent<Core.I18N.DefaultI18NInitializer>(); view = LoadingScreenScene.BuildView(); });
            _nav.Host.LoadScene(pass == 0 ? "FirstPass" : "ViewOnly");
            _nav.Host.Step();

            Assert.Equal("Loading…", view!.LoadingText.Value);
            Assert.Matches(@"^Version \d+\.\d+\.\d+$", view.VersionText.Value);
            Assert.DoesNotContain("loadingscreen", view.TipText.Value);
            Assert.NotEqual(Core.I18N.ZEPI18N.UnknownString, view.TipText.Value);
            tips.Add(view.TipText.Value);
        }
        Assert.NotEqual(tips[0], tips[1]);
        Assert.Empty(_nav.Host.LogSink.Errors);
    }
}
