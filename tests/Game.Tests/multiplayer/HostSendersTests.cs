/*
 * Checks what the host sends to a joined client during a hand, and how that client becomes a
 * player at the table. The base fixture joins the client first, then the constructor installs the
 * hosted seating. Tests send through the table view or the transmitter, pump, and compare the
 * recorded messages. Sending depends on the static host-game flag, and Dispose clears the static
 * hooks before the base tears down the connection.
 */
using Core.Context;
using GlobalDataContext;
using MultiplayerContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;
using TournamentContext;
using UI.PlayUI;

namespace Game.Tests.MultiplayerContext;

[Collection("Engine")]
public sealed class HostSendersTests : HostBridgeFixture
{
    private static readonly PlayingCard Ace = new(CardSuit.Spade, CardRank.Ace);

    public HostSendersTests() => HostRemoteSeating.Install();

    public override void Dispose()
    {
        PlayUIHelper.Transmitter = null;
        TournamentSeating.RemoteSeating = null;
        base.Dispose();
    }

    /// <summary>What a hand sends through the table view and the host's own senders, with one off-table send mixed in.</summary>
    private void PlayHandSends()
    {
        // Six sends go out, but only five should reach the client: the bank refresh on the history
        // channel does not belong to the live table.
        var seat = new TableSeat(1);
        PlayUIHelper.CreateNewPlayerUI(TableViewChannels.PlayerInfoEvent, seat, "Remote", 1000, 3);
        PlayUIHelper.CreatePlayerCard(TableViewChannels.CardsContainerEvent, Ace, 0, new TableSeat(0), true, false);
        MultiplayerServerMsgTransmitter.SendShowRemotePlayerCard(Me, 0, Ace, seat, true);
        PlayUIHelper.RefreshTotalBank(TableViewChannels.HistoryTableInfoEvent, 123);
        // This amount does not fit in 32 bits, so it also checks that chip counts cross the
        // network as 64-bit values.
        PlayUIHelper.RefreshTotalBank(TableViewChannels.TableInfoEvent, 5_000_000_000);
        MultiplayerServerMsgTransmitter.SendRemotePlayerLoose(Me);
    }

    [Fact]
    public void AHandIsMirroredToTheClientInOrderWithTheHostsOwnCardsFaceDown()
    {
        PlayHandSends();
        Assert.True(PumpUntil(() => Received.Count == 5));
        // Keeps pumping after the fifth message, so a wrongly mirrored sixth would arrive and
        // break the exact sequence below.
        PumpFor(100);

        Assert.Equal(new short[]
        {
            MyMultiplayerMsgId.PlayerInfoMsg, MyMultiplayerMsgId.CardsContainerMsg, MyMultiplayerMsgId.ShowRemotePlayerCards,
            MyMultiplayerMsgId.TableInfoMsg, MyMultiplayerMsgId.LoseRemotePlayer,
        }, Received.Select(r => r.Id));
        var info = ReceivedOf<PlayerInfoNetworkMsg>()[0].Data;
        Assert.Equal((1, "Remote", 1000L, 3), (info.PlayerSeat!.SeatId, info.PlayerName, info.ChipsCount, info.AvatarId));
        var card = ReceivedOf<CardsContainerNetworkMsg>()[0].Data;
        // The card was created for seat 0, the host's, and must reach the client without being
        // shown.
        Assert.Equal((CardsContainerEventType.CreatePlayerCard, false), (card.EventType, card.IsShowCard));
        var shown = ReceivedOf<ShowRemotePlayerCardsMsg>()[0];
        Assert.Equal((Me, 0, Ace, 1), (shown.PlayerGuid, shown.CardNumber, shown.Card, shown.PlayerSeat!.SeatId));
        Assert.Equal(5_000_000_000, ReceivedOf<TableInfoNetworkMsg>()[0].Data.ChipsCount);
        Assert.Equal(Me.ToString(), ReceivedOf<StringNetworkMsg>()[0].Value);
    }

    [Fact]
    public void EveryHoleCardDealtToARemoteSeatGoesToItsClient()
    {
        // Setting a card to null clears it and must send nothing, so three calls give two
        // messages, for cards 0 and 1.
        var player = SeatRemote();
        player.SetPlayerCard(0, Ace);
        player.SetPlayerCard(1, null);
        player.SetPlayerCard(1, Ace);
        Assert.True(PumpUntil(() => Received.Count == 2));
        PumpFor(100);
        Assert.Equal(new[] { 0, 1 }, ReceivedOf<ShowRemotePlayerCardsMsg>().Select(m => m.CardNumber));
        Assert.All(ReceivedOf<ShowRemotePlayerCardsMsg>(), m => Assert.Equal((Me, player.GetPlayerSeat()!.SeatId), (m.PlayerGuid, m.PlayerSeat!.SeatId)));
    }

    [Fact]
    public void OutsideAHostedGameNothingIsSent()
    {
        // The client stays connected, so the flag alone has to hold back the mirrored sends and
        // the two direct requests.
        GlobalState.Instance.IsHostGame = false;
        PlayHandSends();
        MultiplayerServerMsgTransmitter.RequestRemoteAnswer(Me, 1, 1, 1, 1, 1, 1, 1);
        MultiplayerServerMsgTransmitter.RequestRemoteExchangeCards(Me, new[] { Ace });
        // An absence cannot be awaited by a condition, so this pumps for a fixed time to give any
        // stray message a chance to arrive.
        PumpFor(200);
        Assert.Empty(Received);
    }

    [Fact]
    public void AJoinedClientIsSeatedOnItsLobbySeatAndAnnounced()
    {
        var announced = new List<object?>();
        ZEPEventSystem.Instance.AddEventConsumer(TableEventIds.AddRemotePlayerEvent, p => { announced.Add(p); return false; });
        var seating = TournamentSeating.RemoteSeating!;
        // Counts clients still waiting for a place: one after the join, zero once seated, after
        // which another call throws.
        Assert.Equal(1, seating.RemotePlayersCount);

        var player = seating.SeatNextRemotePlayer(1500);

        var remote = Assert.IsType<RemotePlayer>(Assert.Single(announced));
        Assert.Same(player, remote);
        // Name and avatar come from this process's global state because the joined client is its
        // own; seat 1 is what the fixture's handler gave it.
        Assert.Equal((Me, 1, 1500L, GlobalState.Instance.PlayerName, GlobalState.Instance.PlayerAvatarId),
            (remote.GetPlayerGuid(), remote.GetPlayerSeat()!.SeatId, remote.GetChipsCount(), remote.GetPlayerName(), remote.GetPlayerAvatarId()));
        Assert.Equal(0, seating.RemotePlayersCount);
        Assert.Throws<InvalidOperationException>(() => seating.SeatNextRemotePlayer(1500));
    }
}
