using GameScenes;
using Core.Context;
using Core.I18N;
using EverydayTaskContext;
using GameScenes.Navigation;
using GlobalDataContext;
using MainMenuContext;
using Platform;
using PokerPlayObject.PlayerContext.Saved;

namespace Game.Tests.GlobalDataContext;

/// <summary>
/// The game as it starts: a data folder the test fills first, the real loading screen and main menu over the
/// game's own resources, and a fresh profile and data store, so every file is read by the game's own start-up path.
/// </summary>
internal sealed class StartupHost : IDisposable
{
    public StartupHost(string dataPath)
    {
        Host = new HeadlessHost(dataPath);
        Resources.ClearRegistered();
        Resources.Root = null;
        ResetAll();
        ZEPI18N.EnvironmentReader = _ => "en_GB.UTF-8";
        LoadingScreenScene.Register();
        MainMenuScene.Register();
    }

    public HeadlessHost Host { get; }

    public string DataPath => Host.DataPath;

    /// <summary>Starts the game as its first loading screen does and waits for the main menu.</summary>
    public void StartGame()
    {
        Host.LoadScene(SceneManager.LoadingScreenId);
        Assert.True(Host.StepUntil(() => Scenes.IsLoaded(SceneManager.MainMenuScreenId), maxFrames: 60), Log());
        Host.Steps(2);
    }

    /// <summary>Starts the daily tasks as a Hold'em play scene does, and returns the set they answer.</summary>
    public EveryDayTaskData StartDailyTasks()
    {
        new GameObject("EveryDayTasks").AddComponent<EveryDayTaskManager>();
        Host.Steps(2);
        return ZEPQuestionSystem.Instance.Question<EveryDayTaskData>(EveryDayTaskEventIds.EveryDayTaskData);
    }

    /// <summary>Nothing escaped as an exception on the way (the engine logs those with their stack).</summary>
    public void AssertNothingThrew() =>
        Assert.DoesNotContain(Host.LogSink.Errors, e => e.Contains("   at ", StringComparison.Ordinal));

    public string Log() => string.Join(" | ", Host.LogSink.Errors);

    public string Path(string name) => System.IO.Path.Combine(DataPath, name);

    private static void ResetAll()
    {
        GameReset.ResetAll();
    }

    public void Dispose()
    {
        ResetAll();
        Host.Dispose();
    }
}
