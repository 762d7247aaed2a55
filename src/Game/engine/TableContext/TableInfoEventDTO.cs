using System.Globalization;

namespace PokerPlayObject.TableContext;

/// <summary>
/// A pot-label command. The table-view sender reuses one instance for every send, so a consumer reads
/// only the fields of the event type and never keeps the payload.
/// </summary>
public class TableInfoEventDTO
{
    public TableInfoEventType EventType { get; set; }

    public long ChipsCount { get; set; }

    /// <summary>The pot's index, 0 for the main pot.</summary>
    public int BankNumber { get; set; }

    public int BanksCount { get; set; }

    public override string ToString() =>
        "EventType: " + EventType + "; ChipsCount: " + ChipsCount.ToString(CultureInfo.InvariantCulture) +
        "; BankNumber: " + BankNumber.ToString(CultureInfo.InvariantCulture) +
        "; BanksCount: " + BanksCount.ToString(CultureInfo.InvariantCulture);
}
