/*
 * Builds each message to the host from the caller's values and the current player id, then passes
 * it to the shared network client; the seat confirmation follows a seat message that the receiver
 * has applied.
 */
using GlobalDataContext;

namespace MultiplayerContext;

/// <summary>The client's sending side: everything it tells its host. Main thread only.</summary>
public static class MultiplayerClientMsgTransmitter
{
    private static readonly MyNetworkClient _client = MyNetworkClient.Instance;

    /// <summary>
    /// Read afresh on each use, so a message carries the id current when it is built.
    /// </summary>
    private static Guid Me => GlobalState.Instance.GlobalPlayerId;

    /// <summary>The introduction; the writer takes identifier, name and avatar from the profile.</summary>
    public static void SendPlayerInfo() => _client.SendMessage(MyMultiplayerMsgId.RemotePlayerGUID, new RemotePlayerInfoNetworkMsg());

    /// <summary>
    /// Clamped before the cast, since -1 would otherwise wrap to 4294967295 as a uint.
    /// </summary>
    public static void SendClientGetSeat(int seatId) =>
        _client.SendMessage(MyMultiplayerMsgId.RemotePlayerGotSeat, new PackedIntNetworkMsg((uint)Math.Max(0, seatId)));

    public static void SendClientReady() => _client.SendMessage(MyMultiplayerMsgId.RemotePlayerReady, new StringNetworkMsg(Me.ToString()));

    /// <summary>
    /// The list is copied, so the caller may change its own afterwards without altering the
    /// message.
    /// </summary>
    public static void SendRemoteExchangeCards(List<int> positions) =>
        _client.SendMessage(MyMultiplayerMsgId.RemotePlayerExchangeCardsAnswer, new RemotePlayerExchangeCardsAnswerMsg(Me, new List<int>(positions)));

    /// <summary>
    /// A negative amount is sent as 0.
    /// </summary>
    public static void SendRemotePlayerAnswer(RemotePlayerAnswerType answerType, long chips) =>
        _client.SendMessage(MyMultiplayerMsgId.RemotePlayerAnswer, new RemotePlayerAnswerMsg(Me, answerType, Math.Max(0, chips)));
}
