namespace PokerPlayObject.TableContext;

/// <summary>What a pot payload asks the pot consumer to draw. The numbers travel in LAN messages.</summary>
public enum TableInfoEventType
{
    RefreshBankInfo = 0,
    ClearBankInfo = 1,
    RefreshTotalInfo = 2,
}
