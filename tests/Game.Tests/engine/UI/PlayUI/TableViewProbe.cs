/*
 * Records what reaches the table view, whether over event channels or through direct transmitter
 * calls, and turns each payload into text so that a test can compare whole sequences. Listen
 * registers the channel consumers and the Send methods serve the transmitter interface; both
 * routes end in Record. The text is made on arrival, so a log entry keeps the values of that
 * moment even if the sender changes the object afterwards.
 */
using Core.Context;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;
using UI.PlayUI;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.UI.PlayUI;

/// <summary>
/// Listens on table-view channels and stands in for the host transmitter, logging each payload as the
/// text of all its fields at the moment it arrives ("channel text", the transmitter as "mirror").
/// </summary>
internal sealed class TableViewProbe : ITableViewTransmitter
{
    public readonly List<string> Log = new();
    public readonly List<object?> Received = new();

    /// <summary>Runs inside a delivery, after the entry is logged.</summary>
    public Action<object?>? OnDelivery;

    public void Listen(params string[] channels)
    {
        foreach (var channel in channels)
            ZEPEventSystem.Instance.AddEventConsumer(channel, value =>
            {
                Record(channel, value);
                // Only channel deliveries get here; the transmitter methods log without calling
                // OnDelivery.
                OnDelivery?.Invoke(value);
                return false;
            });
    }

    public void SendPlayerInfoMsg(PlayerInfoEventDTO data) => Record("mirror", data);
    public void SendCardsContainerEventMsg(CardsContainerEventDTO data) => Record("mirror", data);
    public void SendTableInfoEventMsg(TableInfoEventDTO data) => Record("mirror", data);

    /// <summary>
    /// Appends to both lists together, so Received[i] is the object that Log[i] describes.
    /// </summary>
    private void Record(string source, object? value)
    {
        Received.Add(value);
        Log.Add(source + " " + Describe(value));
    }

    /// <summary>
    /// Missing parts print as "-", so a player payload without a combination ends in "combo=-",
    /// while a payload that is itself null gives "(none)".
    /// </summary>
    public static string Describe(object? value) => value switch
    {
        null => "(none)",
        PlayerInfoEventDTO d =>
            $"{d.EventType} seat={Seat(d.PlayerSeat)} name={d.PlayerName} chips={d.ChipsCount} avatar={d.AvatarId} " +
            $"chance={d.Chance} combo={d.Combination?.GetCombinationType().ToString() ?? "-"}",
        CardsContainerEventDTO d =>
            $"{d.EventType} cards={Text(d.CardsContainer)} number={d.CardNumber} seat={Seat(d.CardsSeat)} " +
            $"show={d.IsShowCard} positions={Positions(d.CardPositions)} winner={Winner(d.WinnerCardsEvent)}",
        TableInfoEventDTO d => d.ToString(),
        _ => value.ToString() ?? "",
    };

    private static string Seat(TableSeat? seat) => seat is null ? "-" : seat.SeatId.ToString();

    /// <summary>
    /// Null gives "-" but an empty list gives empty text, so the log tells the two apart.
    /// </summary>
    private static string Positions(List<int>? positions) => positions is null ? "-" : string.Join(",", positions);

    /// <summary>
    /// Winning hand cards come before the slash as seat:position, and the table cards after it.
    /// </summary>
    private static string Winner(WinnerCardsEventDTO? winner) => winner is null
        ? "-"
        : string.Join(",", winner.WinHandSeats.Select(w => $"{w.Seat.SeatId}:{w.CardPosition}")) + "/" +
          string.Join(",", winner.WinTableCards);
}
