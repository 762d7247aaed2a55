using GameScenes.Navigation;

namespace MultiplayerContext;

/// <summary>The local-network mode screen's two choices: host a table or join one.</summary>
public sealed class ChooseModeButtons : Platform.Component
{
    public void LoadHostSettingsScreen() => SceneManager.LoadHostGameSettings();

    public void LoadClientSettingsScreen() => SceneManager.LoadClientGameSettings();
}
