using GameScenes;
using Core.Context;
using Core.I18N;
using Core.Storage;
using GameScenes.Navigation;
using Game.Tests.GlobalDataContext;
using GlobalDataContext;
using MainMenuContext;
using Platform;
using PokerPlayObject.PlayerContext.Saved;

namespace Game.Tests.MainMenuContext;

/// <summary>
/// A headless game with the main menu registered over the game's own resources. The screens the menu leads to
/// are empty stand-ins, registered only when a test says so, so a menu button finds its screen missing otherwise.
/// </summary>
internal sealed class MenuHost : IDisposable
{
    private readonly ProfileHost _profile = new();

    public MenuHost()
    {
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        ResetAll();
        MainMenuScene.Register();
        Scenes.Register(SceneManager.LoadingScreenId, () => new GameObject("Loading"));
    }

    public HeadlessHost Host => _profile.Host;

    public GlobalState State => GlobalState.Instance;

    /// <summary>Registers empty scenes under these names, as if their screens were built.</summary>
    public void Provide(params string[] scenes)
    {
        foreach (var scene in scenes) Scenes.Register(scene, () => new GameObject(scene + "Root"));
    }

    /// <summary>Opens the main menu as the loading screen does, and lets every object start.</summary>
    public void OpenMenu()
    {
        Host.LoadScene(SceneManager.MainMenuScreenId);
        Host.Steps(2);
    }

    /// <summary>An object by name, or by "name/child/..." from a named object.</summary>
    public GameObject Find(string path)
    {
        var cut = path.IndexOf('/');
        var top = GameObject.FindInScenes(cut < 0 ? path : path[..cut]);
        var found = cut < 0 ? top : top?.Find(path[(cut + 1)..]);
        return found ?? throw new InvalidOperationException($"No object '{path}' in the menu. Log: "
            + string.Join(" | ", Host.LogSink.Errors));
    }

    public T Get<T>(string name) where T : class =>
        Find(name).GetComponent<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}.");

    public void Click(string name)
    {
        var go = Find(name);
        // The click is the button's own, as a press on it gives; a dialog over the menu would take a pointer press.
        go.GetComponent<Button>()!.Click();
        Host.Step();
    }

    public static int Pref(string key) => PrefsStorage.GetIntValue(key, 0);

    public string SavedGamePath => Path.Combine(Host.DataPath, PlayStoredState.FileName);

    private static void ResetAll()
    {
        GameReset.ResetAll();
    }

    public void Dispose()
    {
        ResetAll();
        _profile.Dispose();
    }
}
