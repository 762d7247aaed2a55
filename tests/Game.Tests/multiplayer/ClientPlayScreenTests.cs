/*
 * Plays the host's side by hand against a real client screen: messages go out through the
 * fixture's server, and the tests read what the client draws and what it sends back in Answers and
 * Draws. StartPlayScreen brings a client from joining to its first deal; the last test instead
 * enters a running game through a Snapshot. Messages carry the host's seat numbers, while plates
 * and cards are looked up by local seat, where this client is at 0. Delivery takes time, so an
 * expected change is awaited with PumpUntil, and an expected absence is checked after a fixed
 * PumpFor.
 */
using Core.Context;
using GlobalDataContext;
using MultiplayerContext;
using Platform;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace Game.Tests.MultiplayerContext;

/// <summary>
/// The client's play screen of a Lowball game at a six-seat table, this client on host seat 3: the host's table
/// drawn turned, its own cards face up, its controls and draw panel answering the host, its elimination, the loss of
/// the host and the reconnection.
/// </summary>
[Collection("Engine")]
public sealed class ClientPlayScreenTests : ClientScreenFixture
{
    /// <summary>
    /// The position in this array is the card number used in the deal, in the draw and on the
    /// table. The first four cards also serve as the Omaha hand.
    /// </summary>
    private static readonly PlayingCard[] OwnCards =
    {
        new(CardSuit.Heart, CardRank.Two), new(CardSuit.Club, CardRank.Four), new(CardSuit.Spade, CardRank.Seven),
        new(CardSuit.Diamond, CardRank.King), new(CardSuit.Heart, CardRank.Three),
    };

    /// <summary>
    /// Seats in the host's numbering. At six seats the local one is (seat - 3 + 6) % 6, so the host
    /// is drawn at 3, this client at 0 and the bot at 2.
    /// </summary>
    private static readonly TableSeat HostSeat = new(0), OwnHostSeat = new(3), BotSeat = new(5);

    /// <summary>Joins, is started, and gets the first deal; the table is drawn once the screen reported ready.</summary>
    private void StartPlayScreen()
    {
        ConnectClient();
        // Waits for both ends, the client's seat and the server's record of the connection, before
        // the game is started.
        Assert.True(PumpUntil(() => ClientData.PlayerSeat is not null && Registry.ClientConnections.Count == 1));
        // Everything the host sends while the screen loads is kept for it.
        Send(MyMultiplayerMsgId.StartMultiplayerGame, new StartMultiplayerGameMsg(PokerGameType.LowBall, 5));
        Send(MyMultiplayerMsgId.PlayerInfoMsg, new PlayerInfoNetworkMsg(Plate(HostSeat, "Host")));
        Send(MyMultiplayerMsgId.PlayerInfoMsg, new PlayerInfoNetworkMsg(Plate(OwnHostSeat, "Me")));
        Send(MyMultiplayerMsgId.PlayerInfoMsg, new PlayerInfoNetworkMsg(Plate(BotSeat, "Bot")));
        for (int i = 0; i < 5; i++)
        {
            // The host's own cards are announced by seat and number without a face, which is why
            // the client can draw them only as unknown cards.
            Send(MyMultiplayerMsgId.CardsContainerMsg, new CardsContainerNetworkMsg(new CardsContainerEventDTO
            {
                EventType = CardsContainerEventType.AnimateCard, CardsSeat = HostSeat, CardNumber = i,
            }));
            // This client's cards come with their faces and are addressed to its Guid.
            Send(MyMultiplayerMsgId.ShowRemotePlayerCards, new ShowRemotePlayerCardsMsg(Me, i, OwnCards[i], OwnHostSeat, true));
        }
        // An empty NotReadyPlayers means that the client has reported its screen loaded.
        Assert.True(PumpUntil(() => Registry.NotReadyPlayers.Count == 0), "the play screen never reported ready");
        Host.Steps(3);
        ListenAsHost();
    }

    /// <summary>The table of the host's hand in progress: the host and this client in it, a third seat out of it, four board cards.</summary>
    internal static TotalPlayInfoMsg Snapshot(PokerGameType variant, PlayingCard[] own)
    {
        // The arrays run in parallel and are indexed by row, not by seat: row 1 is the client on
        // seat 3. Its first two cards have fields of their own, but the whole hand travels in
        // OwnPlayerCards, whose length also gives PlayerCardsCount, 5 for Lowball and 4 for Omaha.
        var snapshot = new TotalPlayInfoMsg();
        // Comes first, because the rows below are written by index into the arrays for three
        // players.
        snapshot.Allocate(3);
        (snapshot.TableSeatId[0], snapshot.PlayersNames[0], snapshot.ChipsCount[0], snapshot.IsInTrade[0]) = (0, "Host", 1800, true);
        (snapshot.TableSeatId[1], snapshot.PlayersNames[1], snapshot.ChipsCount[1], snapshot.IsInTrade[1]) = (3, "Me", 2100, true);
        (snapshot.FirstPlayerCard[1], snapshot.SecondPlayerCard[1]) = (own[0], own[1]);
        (snapshot.TableSeatId[2], snapshot.PlayersNames[2], snapshot.ChipsCount[2], snapshot.IsInTrade[2]) = (5, "Bot", 2100, false);
        // Four of five board cards, so that a test can tell the last one dealt (index 3) from an
        // empty place (index 4).
        snapshot.CardsCount = 4;
        for (int i = 0; i < 4; i++) snapshot.TableCards[i] = new PlayingCard(CardSuit.Club, (CardRank)(8 + i));
        (snapshot.PokerGameType, snapshot.PlayerCardsCount, snapshot.OwnPlayerCards) = (variant, own.Length, own.Cast<PlayingCard?>().ToArray());
        return snapshot;
    }

    private static PlayerInfoEventDTO Plate(TableSeat seat, string name) =>
        new() { EventType = PlayerInfoEventType.CreateNewPlayer, PlayerSeat = seat, PlayerName = name, ChipsCount = 2000, AvatarId = 1 };

    private static GameObject Controls => Object("PlayerInputRoot");

    private static RemotePlayerInputUI Bet => Find<RemotePlayerInputUI>("PlayerInputRoot");

    /// <summary>
    /// Inactive children are included, so a caption can be read whether or not its label is
    /// showing.
    /// </summary>
    private static string Caption(Button? button) => button!.GetComponentInChildren<Text>(includeInactive: true)!.Value;

    private void AssertOwnCardsFaceUp()
    {
        // Local seat 0 is this client's. A missing card yields null and fails the comparison
        // instead of throwing.
        for (int i = 0; i < 5; i++) Assert.Equal(OwnCards[i].StringPresentation, Cards.HoleCard(new TableSeat(0), i)?.Name);
    }

    [Fact]
    public void TheHostsTableIsDrawnFromTheClientsSeatAndItsAnswersGoBack()
    {
        StartPlayScreen();
        Assert.Equal(("Me", "Host", "Bot"), (PlateName(0), PlateName(3), PlateName(2)));
        // Counts the cards of one hand, not of the table: two hands were dealt and the value is 5.
        Assert.Equal(5, Cards.HoleCardCount);
        AssertOwnCardsFaceUp();
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(CardSpriteFactory.UnknownCardSprite, Cards.HoleCard(new TableSeat(3), i)?.Name));
        Assert.Equal(PokerGameType.LowBall, ZEPQuestionSystem.Instance.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings).PokerGameType);

        // A request for another client opens nothing.
        Send(MyMultiplayerMsgId.RequestRemoteAnswer, new RequestRemoteAnswerMsg(Guid.NewGuid(), 100, 100, 5000, 0, 100, 300));
        // Nothing is expected to happen, so there is no condition to wait for; the fixed wait
        // gives a wrong reaction time to show.
        PumpFor(300);
        Assert.False(Controls.ActiveSelf);

        // The same figures as the request before, now with this client's Guid, so the Guid alone
        // decides whether the controls open.
        Send(MyMultiplayerMsgId.RequestRemoteAnswer, new RequestRemoteAnswerMsg(Me, 100, 100, 5000, 0, 100, 300));
        Assert.True(PumpUntil(() => Controls.ActiveSelf));
        Assert.Equal((100L, 100L, 5000L, 300L), (ClientData.MaxBet, ClientData.MastCallAmount, ClientData.ChipsCount, ClientData.PotSize));
        Assert.Equal("Call\n100", Caption(Bet.CallButton));
        Assert.Equal(global::Core.I18N.ZEPI18N.GetLocale(PlayerInputUI.RaiseTextId), Bet.RaiseCaption!.Value);
        // One big blind over the call: pot-limit steps are a big blind of the pot after calling, 100 of 400.
        Assert.Equal(0.25f, Bet.RaiseSlider!.Value, 4);
        Assert.StartsWith("200", Bet.RaiseText!.Value);
        // All-in is capped by the pot limit: 100 to call plus the pot of 400 makes 500, although
        // the client holds 5000 chips.
        Click(Bet.AllInButton!);
        Assert.StartsWith("500", Bet.RaiseText!.Value);
        Click(Bet.RaiseButton!);
        Assert.True(PumpUntil(() => Answers.Count == 1));
        // The amount sent is the full 500, call included, not the raise alone.
        Assert.Equal((Me, RemotePlayerAnswerType.Raise, 500L), (Answers[0].RemoteGuid, Answers[0].AnswerType, Answers[0].ChipsAmount));
        Assert.False(Controls.ActiveSelf);

        // Nothing to call this time, and the chips are down to 4500 after the 500 just paid.
        Send(MyMultiplayerMsgId.RequestRemoteAnswer, new RequestRemoteAnswerMsg(Me, 0, 0, 4500, 0, 100, 1300));
        Assert.True(PumpUntil(() => Controls.ActiveSelf));
        // A new round nobody has bet in: check, and the raise is the round's first bet.
        Assert.Equal("Check", Caption(Bet.CallButton));
        Assert.Equal(global::Core.I18N.ZEPI18N.GetLocale(PlayerInputUI.BetTextId), Bet.RaiseCaption!.Value);
        Click(Bet.CallButton!);
        Assert.True(PumpUntil(() => Answers.Count == 2));
        // A check has no answer type of its own here: it goes back as a Call of 0 chips.
        Assert.Equal((RemotePlayerAnswerType.Call, 0L), (Answers[1].AnswerType, Answers[1].ChipsAmount));

        Send(MyMultiplayerMsgId.RequestRemoteExchangeCards, new RequestRemoteExchangeCardsMsg(Me, OwnCards));
        var draw = Find<LowballCardsExchangerUI>("CardsExchangePanel");
        Assert.True(PumpUntil(() => draw.GameObject.ActiveSelf));
        Click(draw.LowballExchangeCards[0]);
        Click(draw.LowballExchangeCards[2]);
        Click(draw.ExchangeCardsButton!);
        Assert.True(PumpUntil(() => Draws.Count == 1));
        // The answer holds the positions of the chosen cards, not the cards themselves.
        Assert.Equal(new[] { 0, 2 }, Draws[0].ExchangeCards);

        // Another client's elimination is not this one's; its own shows the panel.
        Send(MyMultiplayerMsgId.LoseRemotePlayer, new StringNetworkMsg(Guid.NewGuid().ToString()));
        PumpFor(200);
        Assert.False(Object("EndRemotePlayerPanel").ActiveSelf);
        Send(MyMultiplayerMsgId.LoseRemotePlayer, new StringNetworkMsg(Me.ToString()));
        Assert.True(PumpUntil(() => Object("EndRemotePlayerPanel").ActiveSelf));

        // Watching on, the guide of the hosted variant opens over the client's table.
        Click(Object("EndRemotePlayerPanel").Transform.Find("Window/OkButton")!.GameObject.GetComponent<Button>()!);
        // Registered before the click, since the button loads a guide scene that the scene table
        // must already know.
        global::HandStrengthContext.HandStrengthGuideScenes.Register();
        Click(Find<Button>("HandStrengthButton"));
        Host.Steps(5);
        // The Lowball guide is the one loaded because the start message named that variant.
        Assert.True(Scenes.IsLoaded(global::GameScenes.Navigation.SceneManager.HandStrengthLowballId));
        Assert.DoesNotContain(Host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void AClientLeftAloneAtTheTableHasWon()
    {
        StartPlayScreen();
        var won = Object("ClientWonPanel");
        // With the bot gone the host and this client remain, so nobody has won yet.
        PlayerInfo(PlayerInfoEventType.RemovePlayerInfo, BotSeat);
        // A longer wait than elsewhere, so that a panel shown with a delay would still be caught.
        PumpFor(2500);
        Assert.False(won.ActiveSelf);
        PlayerInfo(PlayerInfoEventType.RemovePlayerInfo, HostSeat);
        Assert.True(PumpUntil(() => won.ActiveSelf));
        // Keys are local seats, so the one plate left is this client's own.
        Assert.Equal(new[] { 0 }, Plates.Plates.Keys.Select(k => k.SeatId));
    }

    private void PlayerInfo(PlayerInfoEventType type, TableSeat seat) =>
        Send(MyMultiplayerMsgId.PlayerInfoMsg, new PlayerInfoNetworkMsg(new PlayerInfoEventDTO { EventType = type, PlayerSeat = seat }));

    [Fact]
    public void AfterTheHostIsLostTheClientReconnectsToItsSeatWithAllItsCardsAndTheHostedVariant()
    {
        StartPlayScreen();
        // Opens the draw panel first, so that losing the host has an open request to clear away.
        Send(MyMultiplayerMsgId.RequestRemoteExchangeCards, new RequestRemoteExchangeCardsMsg(Me, OwnCards));
        Assert.True(PumpUntil(() => Object("CardsExchangePanel").ActiveSelf));
        Server.DisconnectAll();
        var panel = Object("DisconnectedPanel");
        Assert.True(PumpUntil(() => panel.ActiveSelf), "the disconnected panel never showed");
        // The host keeps the cards of a draw it can no longer ask: the panel goes.
        Assert.False(Object("CardsExchangePanel").ActiveSelf);

        Click(Object("ReconnectButton").GetComponent<Button>()!);
        // The first introduction was the original join; the second shows that the client presented
        // itself again after reconnecting. The snapshot is sent only after that.
        Assert.True(PumpUntil(() => Introductions == 2 && !panel.ActiveSelf), "the seat never came back");

        Server.SendMessage(Connection, MyMultiplayerMsgId.TotalPlayInfoMsg, Snapshot(PokerGameType.LowBall, OwnCards));
        // The board is the snapshot's: nothing was dealt to it before.
        Assert.True(PumpUntil(() => Cards.BoardCard(0) is not null));

        Assert.Equal(("Me", "Host", "Bot"), (PlateName(0), PlateName(3), PlateName(2)));
        AssertOwnCardsFaceUp();
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(CardSpriteFactory.UnknownCardSprite, Cards.HoleCard(new TableSeat(3), i)?.Name));
        // The snapshot has the bot out of the hand, so its plate is back but no cards lie at its
        // seat.
        Assert.Null(Cards.HoleCard(new TableSeat(2), 0));
        Assert.NotNull(Cards.BoardCard(3));
        Assert.Null(Cards.BoardCard(4));
        var settings = ZEPQuestionSystem.Instance.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings);
        // Both values come back from the question system after the reconnection, so the game goes
        // on as five-card Lowball.
        Assert.Equal((PokerGameType.LowBall, 5), (settings.PokerGameType, settings.PlayerCardsCount));
        Assert.DoesNotContain(Host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void AClientStartedAgainInTheLobbyFindsTheGameRunningAndTakesItsSeatWithItsWholeHand()
    {
        var omaha = OwnCards[..4];
        // StartPlayScreen is not used here, because it would send the start message; the client
        // begins in the lobby and connects from there.
        Host.LoadScene(global::GameScenes.Navigation.SceneManager.ClientSettingsSceneId);
        Host.Step();
        ConnectClient();
        Assert.True(PumpUntil(() => ClientData.PlayerSeat is not null && Registry.ClientConnections.Count == 1));
        // No start message: the host's game runs already, and its snapshot names the variant.
        Server.SendMessage(Connection, MyMultiplayerMsgId.TotalPlayInfoMsg, Snapshot(PokerGameType.PotLimitOmaha, omaha));
        // The null check comes first: until the play scene has opened its root cannot be found,
        // and an empty NotReadyPlayers would say nothing about that screen.
        Assert.True(PumpUntil(() => GameObject.FindInScenes("PlayerInputRoot") is not null && Registry.NotReadyPlayers.Count == 0),
            "the play screen never opened or never reported ready");
        // Waits for the fourth card. The snapshot's two single-card fields cannot supply it, so it
        // proves that OwnPlayerCards was used.
        Assert.True(PumpUntil(() => Cards.HoleCard(new TableSeat(0), 3) is not null));

        Assert.Equal(("Me", "Host"), (PlateName(0), PlateName(3)));
        Assert.Equal(4, Cards.HoleCardCount);
        for (int i = 0; i < 4; i++) Assert.Equal(omaha[i].StringPresentation, Cards.HoleCard(new TableSeat(0), i)?.Name);
        var settings = ZEPQuestionSystem.Instance.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings);
        // The lobby was never told a variant, so Omaha and the hand size of 4 can come only from
        // the snapshot.
        Assert.Equal((PokerGameType.PotLimitOmaha, 4), (settings.PokerGameType, settings.PlayerCardsCount));
    }
}
