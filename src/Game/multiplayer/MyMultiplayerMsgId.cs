/*
 * Tags each payload between host and clients so the receiver can route it; an id inside the
 * layer's own range would be dropped by `ReadFrame`.
 */
namespace MultiplayerContext;

/// <summary>The message ids of a hosted game. They are on the wire, so they are fixed.</summary>
public static class MyMultiplayerMsgId
{
    public const short PlayerInfoMsg = 1000;
    public const short CardsContainerMsg = 1001;
    public const short TableInfoMsg = 1002;
    public const short StartMultiplayerGame = 1003;
    /// <summary>
    /// Must precede a client's other reports, which are dropped until its connection is registered.
    /// </summary>
    public const short RemotePlayerGUID = 1004;
    public const short RemotePlayerSeatId = 1005;
    public const short ShowRemotePlayerCards = 1006;
    public const short RequestRemoteAnswer = 1007;
    public const short RemotePlayerAnswer = 1008;
    public const short LoseRemotePlayer = 1009;
    public const short NoSeatsAvailable = 1010;
    public const short RemotePlayerReady = 1011;
    /// <summary>
    /// Dropped unless the seat number matches the one registered for the sending connection.
    /// </summary>
    public const short RemotePlayerGotSeat = 1012;
    public const short TotalPlayInfoMsg = 1015;
    public const short RequestRemoteExchangeCards = 1016;
    public const short RemotePlayerExchangeCardsAnswer = 1017;
}
