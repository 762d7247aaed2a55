using Core.Context;
using Core.I18N;
using GameScenes.Navigation;
using GlobalDataContext;
using InformationContext.AchievmentContext;
using MultiplayerContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.PlayerContext.Saved;
using SoundContext;
using TournamentContext;
using UI.PlayUI;

namespace GameScenes;

/// <summary>
/// Forgets every process-wide singleton and static cache of the game, so that a fresh engine starts a fresh game.
/// Scene start-up only needs the framework's part (<see cref="FrameworkReset"/>); a test starts from here.
/// The host's seams are cleared too: whoever needs them wires them again, as App's composition does.
/// </summary>
public static class GameReset
{
    public static void ResetAll()
    {
        FrameworkReset.ResetAll();
        GlobalState.Reset();
        GlobalDataStorage.Reset();
        AchievmentSystem.Reset();
        ZEPI18N.Reset();
        SoundManager.Reset();
        SceneManager.Reset();
        PlayerAvatarGenerator.Reset();
        PokerCombinationHelper.ResetCombinationDescription();
        MyNetworkServer.Instance.StopServer();
        MyNetworkServer.Instance.RemotePlayerInfoHandler = null;
        MyNetworkServer.Instance.RemotePlayerReadyHandler = null;
        MyNetworkClient.Instance.Disconnect();
        MyNetworkBroadcaster.Reset();
        MultiplayerServerData.Instance.Reset();
        MultiplayerClientData.Instance.Reset();
        MultiplayerClientMsgReciever.Reset();
        TournamentSeating.RemoteSeating = null;
        PlayUIHelper.Transmitter = null;
    }
}
