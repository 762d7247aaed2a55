using GameScenes;
using Core.Context;
using Core.I18N;
using Game.Tests.GlobalDataContext;
using GameScenes.Navigation;
using GlobalDataContext;
using Platform;

namespace Game.Tests.GameScenes.Navigation;

/// <summary>
/// A headless host with a fresh profile in which every scene the game navigates to is a bare stand-in, except
/// the real loading screen. It records each scene loaded, additive ones marked with a leading '+'.
/// </summary>
internal sealed class NavigationHost : IDisposable
{
    public const string Start = "NavigationStart";

    public static readonly string[] Targets =
    {
        SceneManager.MainMenuScreenId, SceneManager.ChooseCareerModeId, SceneManager.ChooseTournamentId,
        SceneManager.ChooseTournamentOmahaId, SceneManager.ChooseTournamentLowballId, SceneManager.ChooseTournamentHiLoId,
        SceneManager.MainPlayId, SceneManager.InfinityPlay, SceneManager.MultplayerClientPlayId, SceneManager.MultiplayerChooseModeId,
        SceneManager.HostSettingsSceneId, SceneManager.ClientSettingsSceneId, SceneManager.HandHistoryId, SceneManager.HandStrengthId,
        SceneManager.HandStrengthOmahaId, SceneManager.HandStrengthLowballId, SceneManager.HandStrengthOmahaHiLoId,
    };

    private readonly ProfileHost _profile = new();
    private readonly bool _localeWasLoaded = ZEPI18N.IsInitialized;

    public NavigationHost()
    {
        GameReset.ResetAll();
        Scenes.Register(Start, () => new GameObject(Start));
        foreach (var name in Targets) Scenes.Register(name, () => new GameObject(name));
        LoadingScreenScene.Register();
        Scenes.SceneLoaded += (scene, mode) => Loads.Add(mode == LoadSceneMode.Additive ? "+" + scene.Name : scene.Name);
        Host.LoadScene(Start);
        Loads.Clear();
    }

    public HeadlessHost Host => _profile.Host;
    public GlobalState State => _profile.State;
    public List<string> Loads { get; } = new();

    /// <summary>The open scenes in load order, without the one that keeps objects across loads.</summary>
    public List<string> Open()
    {
        var open = new List<string>();
        foreach (var scene in Scenes.Loaded)
            if (scene.Name != "DontDestroyOnLoad") open.Add(scene.Name);
        return open;
    }

    public void Dispose()
    {
        GameReset.ResetAll();
        if (!_localeWasLoaded) ZEPI18N.Reset();
        _profile.Dispose();
    }
}
