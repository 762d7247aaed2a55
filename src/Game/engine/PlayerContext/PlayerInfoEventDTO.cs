using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.TableContext;

namespace PokerPlayObject.PlayerContext;

/// <summary>
/// A seat-plate command. The table-view sender reuses one instance for every send, so a consumer reads
/// only the fields of the event type and never keeps the payload.
/// </summary>
public class PlayerInfoEventDTO
{
    public PlayerInfoEventType EventType { get; set; }

    /// <summary>The human's hand category for types 14 and 15; none hides the label.</summary>
    public PokerCombination? Combination { get; set; }

    public TableSeat? PlayerSeat { get; set; }

    public string? PlayerName { get; set; }

    public long ChipsCount { get; set; }

    public int AvatarId { get; set; }

    /// <summary>The all-in chance to win, in percent.</summary>
    public int Chance { get; set; }
}
