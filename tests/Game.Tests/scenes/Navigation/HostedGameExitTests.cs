/*
 * Checks that going to the main menu while hosting shuts the shared server instance down and
 * disconnects its clients. Two clients join over loopback, and PumpUntil moves both ends by
 * calling their Update methods. Port and connections are checked before a scene frame is stepped,
 * so the shutdown has to start inside LoadMainMenuScreen itself.
 */
using System.Diagnostics;
using GameScenes.Navigation;
using MultiplayerContext;
using MultiplayerContext.Network;

namespace Game.Tests.GameScenes.Navigation;

[Collection("Engine")]
public sealed class HostedGameExitTests : IDisposable
{
    private readonly NavigationHost _nav = new();
    private readonly MyNetworkServer _server = MyNetworkServer.Instance;
    private readonly List<SimpleMessageClient> _peers = new();

    public void Dispose()
    {
        foreach (var peer in _peers) peer.Disconnect();
        _server.StopServer();
        _nav.Dispose();
    }

    [Fact]
    public void ReturningToTheMainMenuFromAHostedGameStopsTheServerAndDropsEveryClient()
    {
        _server.Init();
        for (int i = 0; i < 2; i++)
        {
            var peer = new SimpleMessageClient();
            peer.Connect("127.0.0.1", _server.ListeningPort);
            _peers.Add(peer);
        }
        Assert.True(PumpUntil(() => _peers.TrueForAll(p => p.IsConnected)), "the clients joined");

        SceneManager.LoadMainMenuScreen();

        Assert.Equal(0, _server.ListeningPort);
        Assert.True(PumpUntil(() => _peers.TrueForAll(p => !p.IsConnected)), "every client was dropped");
        _nav.Host.Steps(2);
        Assert.Equal(["MainMenu"], _nav.Open());
    }

    /// <summary>
    /// Updates the server first, then each peer, until the condition holds or timeoutMs has passed;
    /// the final check counts a condition that became true just at the deadline.
    /// </summary>
    private bool PumpUntil(Func<bool> condition, int timeoutMs = 5000)
    {
        var clock = Stopwatch.StartNew();
        while (clock.ElapsedMilliseconds < timeoutMs)
        {
            _server.Update();
            foreach (var peer in _peers) peer.Update();
            if (condition()) return true;
            Thread.Sleep(1);
        }
        return condition();
    }
}
