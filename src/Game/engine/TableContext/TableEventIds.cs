/*
 * PokerTable.Start binds each of these names to one handler, so a sender must raise exactly the
 * same string for the table to react.
 */
namespace PokerPlayObject.TableContext;

/// <summary>The events the table consumes.</summary>
public static class TableEventIds
{
    public const string AddNewPlayer = "AddNewPlayer";
    public const string AddRemotePlayerEvent = "AddRemotePlayerEvent";
    public const string ReplacePlayer = "ReplacePlayer";
    public const string RemoveLosePlayer = "RemoveLosePlayer";
    public const string ChangeBlindsPositionEvent = "ChangeBlindsPositionEvent";
    public const string HostTableInfoRefreshed = "HostTableInfoRefreshed";
}
