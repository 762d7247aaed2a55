using GameScenes.Navigation;

namespace MultiplayerContext;

/// <summary>Operations for buttons bound to them: the host's game start, and the client's play screen.</summary>
public sealed class MultiplayerUIButtons : Platform.Component
{
    public void StartPokerHostGame() => StartHostPlay.StartGame();

    public void StartPlayClientGame() => SceneManager.LoadMultiplayerClientPlay();
}
