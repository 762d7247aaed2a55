/*
 * Opens the host's mode screen and then its lobby, where two bare message clients join over the
 * loopback address. The lobby runs the game's own server, while the test updates the clients by
 * hand in the same loop that steps the host. Join sets up each client's side of the greeting, and
 * MultiplayerServerData shows when both have been accepted. After the builder is confirmed the
 * lobby proper must be on screen; the clients and then the server are closed at the end.
 */
using GameScenes;
using System.Net;
using Core.Context;
using GameScenes.Navigation;
using GlobalDataContext;
using MultiplayerContext;
using MultiplayerContext.Network;
using Platform;
using Platform.MonoGame;
using Xunit.Abstractions;

namespace Rendering.Tests.MultiplayerContext;

/// <summary>The host's local-network screens drawn offscreen: the mode screen, and the lobby with two joined players, under the builder and after it.</summary>
public class HostScreenShots(ITestOutputHelper output)
{
    [Fact]
    public void TheModeScreenAndTheLobbyLookFinished()
    {
        Offscreen.Prepare();
        using var host = new HeadlessHost(seed: 5);
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        GameReset.ResetAll();
        // Nothing leaves this machine.
        NetworkSettings.ListenAddress = IPAddress.Loopback;
        // The system picks a free port, which Join reads back from the running server.
        NetworkSettings.ServerPort = 0;
        NetworkSettings.BroadcastAddress = IPAddress.Loopback;
        NetworkSettings.DiscoveryPort = 47999; // announcements to the loopback address only
        NetworkSettings.AnnouncedAddress = "127.0.0.1";
        HostScenes.Register();
        GlobalState.Instance.PlayerName = "Host";

        host.LoadScene(SceneManager.MultiplayerChooseModeId);
        host.Steps(3);
        Assert.False(GameObject.FindInScenes("JoinButton")!.GetComponent<Button>()!.Interactable);
        Shot("host-mode.png");

        host.LoadScene(SceneManager.HostSettingsSceneId);
        host.Steps(3);
        // Joining has to wait until the lobby has been loaded and stepped, because Join needs the
        // server's listening port.
        var clients = new[] { Join("Anna", 3), Join("Boris", 7) };
        // Runs until both players are in and more than 60 frames have passed. If both are in by
        // frame 20, it still goes on to frame 61. After 3000 frames it stops regardless, and the
        // assert below reports the missing player.
        for (int frame = 0; frame < 3000 && !(MultiplayerServerData.Instance.RemotePlayers.Count == 2 && frame > 60); frame++)
        {
            host.Step(0.02f);
            // The clients do nothing on their own; without this call they would neither greet the
            // server nor answer it.
            foreach (var client in clients) client.Update();
            Thread.Sleep(1);
        }
        Assert.Equal(2, MultiplayerServerData.Instance.RemotePlayers.Count);
        Shot("host-lobby-builder.png");

        host.Click(GameObject.FindInScenes("StartTournamentButton")!);
        host.Steps(5);
        // Confirming the builder swaps the panels: the start button appears and the builder goes
        // away.
        Assert.True(GameObject.FindInScenes("StartHostPlay")!.ActiveSelf);
        Assert.False(GameObject.FindInScenes(TournamentBuilderPanel.PanelName)!.ActiveSelf);
        Shot("host-lobby.png");

        foreach (var client in clients) client.Disconnect();
        MyNetworkServer.Instance.StopServer();
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// Both handlers are registered before connecting, so no message can come too early. The client
    /// introduces itself once connected, and when told its seat it confirms by sending the same
    /// number back. The returned client is still connecting; the caller must update it and
    /// disconnect it.
    /// </summary>
    private static SimpleMessageClient Join(string name, int avatar)
    {
        var client = new SimpleMessageClient();
        var guid = Guid.NewGuid();
        client.RegisterHandler(NetworkMsgType.Connect, _ => client.Send(MyMultiplayerMsgId.RemotePlayerGUID, new Introduction(guid, name, avatar)));
        client.RegisterHandler(MyMultiplayerMsgId.RemotePlayerSeatId, m =>
            client.Send(MyMultiplayerMsgId.RemotePlayerGotSeat, new PackedIntNetworkMsg((uint)m.ReadMessage<RemotePlayerSeatNetworkMsg>().SeatId)));
        client.Connect("127.0.0.1", MyNetworkServer.Instance.ListeningPort);
        return client;
    }

    private void Shot(string picture)
    {
        var png = Offscreen.ArtifactPath(picture);
        Backend.RenderOffscreen(frames: 1, pngPath: png);
        output.WriteLine(png);
    }

    /// <summary>
    /// The greeting as the host reads it. The values carry no names, so the order of guid, name and
    /// avatar must match the reading side.
    /// </summary>
    private sealed class Introduction(Guid guid, string name, int avatar) : INetworkMessage
    {
        /// <summary>
        /// Left empty because this message is only ever sent from here, not received.
        /// </summary>
        public void Deserialize(NetworkMessageReader reader) { }

        public void Serialize(NetworkMessageWriter writer)
        {
            writer.Write(guid);
            writer.Write(name);
            writer.Write(avatar);
        }
    }
}
