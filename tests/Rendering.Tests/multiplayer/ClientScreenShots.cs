/*
 * Runs the real client screens against a server in the same process, with the test playing the
 * host by sending messages itself. Pump is the heart of it: it steps the game and updates the
 * server in turn until a condition holds, since nothing sent arrives at once. The one test walks
 * through lobby, table, draw, win and lost connection in order, and each stage relies on the state
 * left by the one before. Client, server and network settings are process-wide singletons, so they
 * are reset at the start and shut down in a finally block.
 */
using GameScenes;
using System.Net;
using Core.Context;
using Core.I18N;
using GameScenes.Navigation;
using GlobalDataContext;
using MultiplayerContext;
using MultiplayerContext.Network;
using Platform;
using Platform.MonoGame;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;
using UI.PlayUI;
using Xunit.Abstractions;

namespace Rendering.Tests.MultiplayerContext;

/// <summary>
/// The client's screens drawn offscreen, fed by a stand-in host's server in the same process on the loopback address:
/// the lobby with hosts listed, the Lowball table at the client's turn with its controls, its draw, and the panels
/// shown when the host is lost.
/// </summary>
public class ClientScreenShots(ITestOutputHelper output)
{
    /// <summary>
    /// The order matters: the draw panel is clicked by index, and index 3 is the king. The same
    /// array feeds both the deal and the exchange request, so the two agree.
    /// </summary>
    private static readonly PlayingCard[] OwnCards =
    {
        new(CardSuit.Heart, CardRank.Two), new(CardSuit.Club, CardRank.Four), new(CardSuit.Spade, CardRank.Seven),
        new(CardSuit.Diamond, CardRank.King), new(CardSuit.Heart, CardRank.Three),
    };

    /// <summary>
    /// Set at the start of the test so that Pump can step it; the test itself owns and disposes the
    /// host.
    /// </summary>
    private HeadlessHost _host = null!;
    private readonly MyNetworkServer _server = MyNetworkServer.Instance;

    [Fact]
    public void TheLobbyTheTableAtTheClientsTurnItsDrawAndTheLostHostPanelsLookFinished()
    {
        Offscreen.Prepare();
        // A fixed seed, so that whatever draws on the host's random numbers repeats from run to
        // run.
        using var host = _host = new HeadlessHost(seed: 7);
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        GameReset.ResetAll();
        ZEPI18N.Initialize("Locale/I18N", DefaultI18NInitializer.Languages);
        NetworkSettings.ListenAddress = IPAddress.Loopback;
        // Port 0 lets the system pick a free one, so runs do not collide. The port in use is read
        // later from ListeningPort, after the server has started.
        NetworkSettings.ServerPort = 0;
        NetworkSettings.BroadcastAddress = IPAddress.Loopback;
        NetworkSettings.DiscoveryListenAddress = IPAddress.Loopback;
        NetworkSettings.DiscoveryPort = 0;
        MultiplayerClientData.Instance.Reset();
        MultiplayerServerData.Instance.Reset();
        ClientScenes.Register();
        // Goes straight to the client's play scene when the game starts. The finally block resets
        // this static hook.
        MultiplayerClientMsgReciever.OpenPlayScreen = () => Scenes.Load(SceneManager.MultplayerClientPlayId);
        GlobalState.Instance.PlayerName = "Clara";
        var me = GlobalState.Instance.GlobalPlayerId;
        int introductions = 0;
        // Plays the host's part of the greeting: it records which connection belongs to the player
        // and answers with seat 3. The count later tells the second connection from the first. It
        // is set before Init, so no greeting can arrive unanswered.
        _server.RemotePlayerInfoHandler = (message, info) =>
        {
            introductions++;
            MultiplayerServerData.Instance.AddClientConnection(info.PlayerGuid, message.Connection.ConnectionId);
            _server.SendMessage(message.Connection, MyMultiplayerMsgId.RemotePlayerSeatId, new RemotePlayerSeatNetworkMsg(info.PlayerGuid, 3, 3));
        };
        _server.Init();
        try
        {
            host.LoadScene(SceneManager.ClientSettingsSceneId);
            host.Steps(3);
            var data = MultiplayerClientData.Instance;
            // Hosts are put into the list by hand, with no need for discovery. This one carries
            // the server's real port; the second is there to fill a row and is never connected to.
            data.AllServerInfos.Add(new BroadcastServerInfoMsg { IpAddress = "127.0.0.1", PortId = _server.ListeningPort, PlayerName = "Hugo" });
            data.AllServerInfos.Add(new BroadcastServerInfoMsg { IpAddress = "127.0.0.1", PortId = 32778, PlayerName = "Friday table" });
            host.Steps(130);
            Shot("client-lobby.png");

            host.Click(GameObject.FindInScenes("ConnectButton")!);
            // The seat is known only after a round trip: the client connects and introduces
            // itself, and the handler above answers.
            Assert.True(Pump(() => data.PlayerSeat is not null));
            // The host's lobby list: every plate at 2000 chips, this client at the bottom.
            PlayerInfo(PlayerInfoEventType.CreateNewPlayer, 0, "Hugo", 2000, avatar: 1);
            PlayerInfo(PlayerInfoEventType.CreateNewPlayer, 3, "Clara", 2000, avatar: 4);
            PlayerInfo(PlayerInfoEventType.CreateNewPlayer, 5, "Yuri", 2000, avatar: 6);
            // Waits for all three plates, as the messages may be spread over several frames.
            Assert.True(Pump(() => GameObject.FindInScenes("PlayerInfoContainer")!.GetComponent<PlayerInfoContainer>()!.Plates.Count == 3));
            host.Steps(10);
            Shot("client-lobby-seated.png");
            Send(MyMultiplayerMsgId.StartMultiplayerGame, new StartMultiplayerGameMsg(PokerGameType.LowBall, 5));
            // The hand is sent straight after the start message, without waiting for the table to
            // open. The Pump below then waits for the input controls, which the last message of
            // the deal calls for.
            DealAHand(me);
            Assert.True(Pump(() => GameObject.FindInScenes("PlayerInputRoot")?.ActiveSelf == true));
            host.Steps(30);
            Shot("client-turn.png");

            Send(MyMultiplayerMsgId.RequestRemoteExchangeCards, new RequestRemoteExchangeCardsMsg(me, OwnCards));
            Assert.True(Pump(() => GameObject.FindInScenes("CardsExchangePanel")?.ActiveSelf == true));
            var draw = GameObject.FindInScenes("CardsExchangePanel")!.GetComponent<LowballCardsExchangerUI>()!;
            // Picks the king, the odd card in a low hand, so the picture shows one card marked for
            // exchange.
            host.Click(draw.LowballExchangeCards[3].GameObject);
            host.Steps(20);
            Shot("client-draw.png");
            host.Click(draw.ExchangeCardsButton!.GameObject);
            host.Steps(5);

            // The others bust one by one: the last one at the table has won.
            foreach (int seat in new[] { 0, 1, 2, 4, 5 }) PlayerInfo(PlayerInfoEventType.RemovePlayerInfo, seat);
            // Seats 0, 1, 2, 4 and 5 have been removed, which leaves only seat 3, the client's
            // own.
            Assert.True(Pump(() => GameObject.FindInScenes("ClientWonPanel")?.ActiveSelf == true));
            host.Steps(10);
            Shot("client-won.png");
            // Hidden by hand so that it does not cover the panel of the lost connection.
            GameObject.FindInScenes("ClientWonPanel")!.SetActive(false);

            _server.DisconnectAll();
            Assert.True(Pump(() => GameObject.FindInScenes("DisconnectedPanel")?.ActiveSelf == true));
            host.Steps(10);
            Shot("client-disconnected.png");

            // Goes back to the lobby to lose the host a second time, now before any game has
            // started. The list needs its host entry again for the button to appear.
            host.LoadScene(SceneManager.ClientSettingsSceneId);
            host.Steps(3);
            data.AllServerInfos.Add(new BroadcastServerInfoMsg { IpAddress = "127.0.0.1", PortId = _server.ListeningPort, PlayerName = "Hugo" });
            host.Steps(130);
            host.Click(GameObject.FindInScenes("ConnectButton")!);
            // The first connection brought the count to 1, so 2 proves that the new one got
            // through. The seat would not tell the two apart as surely.
            Assert.True(Pump(() => introductions == 2));
            _server.DisconnectAll();
            Assert.True(Pump(() => GameObject.FindInScenes("DisconnectedPanel")?.ActiveSelf == true));
            Shot("client-lobby-disconnected.png");
            Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
        }
        finally
        {
            // The client leaves before the server stops, and the static handler and hooks are
            // cleared even if an assert failed, so that later tests start without them.
            MyNetworkClient.Instance.Disconnect();
            _server.StopServer();
            _server.RemotePlayerInfoHandler = null;
            MultiplayerClientMsgReciever.Reset();
        }
    }

    /// <summary>A six-seat Lowball table, this client on host seat 3, after the first betting round and at its turn.</summary>
    private void DealAHand(Guid me)
    {
        // Both arrays are indexed by host seat, so index 3 is this client: Clara with 1900 chips.
        string[] names = { "Hugo", "Mia", "Otto", "Clara", "Ines", "Yuri" };
        long[] stacks = { 1850, 2300, 1700, 1900, 2150, 1600 };
        for (int seat = 0; seat < 6; seat++)
            PlayerInfo(PlayerInfoEventType.CreateNewPlayer, seat, names[seat], stacks[seat], avatar: seat + 1);
        PlayerInfo(PlayerInfoEventType.NewDealerPosition, 5);
        // Sends thirty create events, five for each of six seats. They carry no suit or rank; only
        // the client's own cards get faces, in the loop that follows.
        for (int seat = 0; seat < 6; seat++)
            for (int card = 0; card < 5; card++)
                Send(MyMultiplayerMsgId.CardsContainerMsg, new CardsContainerNetworkMsg(new CardsContainerEventDTO
                {
                    EventType = CardsContainerEventType.CreatePlayerCard, CardsSeat = new TableSeat(seat), CardNumber = card,
                }));
        for (int card = 0; card < 5; card++)
            Send(MyMultiplayerMsgId.ShowRemotePlayerCards, new ShowRemotePlayerCardsMsg(me, card, OwnCards[card], new TableSeat(3), true));
        // Seat 1 folds, and accordingly has no bet among those sent next.
        Send(MyMultiplayerMsgId.CardsContainerMsg, new CardsContainerNetworkMsg(new CardsContainerEventDTO
        {
            EventType = CardsContainerEventType.FoldPlayerCards, CardsSeat = new TableSeat(1),
        }));
        // The amounts fit together: bets of 200, 400 and 200 make 800, and with the 600 in the
        // bank below that gives the total of 1400.
        PlayerInfo(PlayerInfoEventType.PlayerBetInfo, 0, chips: 200);
        PlayerInfo(PlayerInfoEventType.PlayerBetInfo, 2, chips: 400);
        PlayerInfo(PlayerInfoEventType.PlayerBetInfo, 5, chips: 200);
        Send(MyMultiplayerMsgId.TableInfoMsg, new TableInfoNetworkMsg(new TableInfoEventDTO
        {
            EventType = TableInfoEventType.RefreshBankInfo, BanksCount = 1, BankNumber = 0, ChipsCount = 600,
        }));
        Send(MyMultiplayerMsgId.TableInfoMsg, new TableInfoNetworkMsg(new TableInfoEventDTO { EventType = TableInfoEventType.RefreshTotalInfo, ChipsCount = 1400 }));
        PlayerInfo(PlayerInfoEventType.SelectPlayer, 3);
        // Sent last, because it brings up the controls and the table should be complete by then.
        // Its figures repeat those above: 400 is the highest bet, 1900 the client's stack, 1400
        // the total and 600 the bank.
        Send(MyMultiplayerMsgId.RequestRemoteAnswer, new RequestRemoteAnswerMsg(me, 400, 400, 1900, 0, 100, 1400, 600));
    }

    /// <summary>
    /// Packs one seat event. Callers name only the values their event type needs, and the rest go
    /// out as an empty name or zero.
    /// </summary>
    private void PlayerInfo(PlayerInfoEventType type, int seat, string name = "", long chips = 0, int avatar = 0) =>
        Send(MyMultiplayerMsgId.PlayerInfoMsg, new PlayerInfoNetworkMsg(new PlayerInfoEventDTO
        {
            EventType = type, PlayerSeat = new TableSeat(seat), PlayerName = name, ChipsCount = chips, AvatarId = avatar,
        }));

    /// <summary>
    /// Names no connection, unlike the seat reply, which answers one particular client.
    /// </summary>
    private void Send(short id, INetworkMessage message) => _server.SendMessage(id, message);

    /// <summary>
    /// Returns true as soon as the condition holds, and checks before stepping, so a condition
    /// already met costs no frame. It gives up after 3000 frames of 0.02 seconds, which is 60
    /// seconds of game time, and then checks once more because the last step may have met it.
    /// </summary>
    private bool Pump(Func<bool> condition)
    {
        for (int frame = 0; frame < 3000; frame++)
        {
            if (condition()) return true;
            _host.Step(0.02f);
            _server.Update();
            // The messages travel over real sockets, so a little real time has to pass as well as
            // game time.
            Thread.Sleep(1);
        }
        return condition();
    }

    /// <summary>
    /// Draws the current state without waiting for it, so callers pump or step first.
    /// </summary>
    private void Shot(string picture)
    {
        var png = Offscreen.ArtifactPath(picture);
        Backend.RenderOffscreen(frames: 1, pngPath: png);
        output.WriteLine(png);
    }
}
