using PokerPlayObject.TableContext;

namespace UI.PlayUI;

// Pot-label commands.
public static partial class PlayUIHelper
{
    /// <summary>Pot <paramref name="bankNumber"/> (0 the main pot) shows its chips, placed for <paramref name="banksCount"/> pots.</summary>
    public static void RefreshBankInfo(string eventId, int banksCount, int bankNumber, long chipsCount)
    {
        _tableInfo.BanksCount = banksCount;
        _tableInfo.BankNumber = bankNumber;
        _tableInfo.ChipsCount = chipsCount;
        SendTableInfo(eventId, TableInfoEventType.RefreshBankInfo);
    }

    /// <summary>Hides every pot label.</summary>
    public static void ClearBankInfo(string eventId) => SendTableInfo(eventId, TableInfoEventType.ClearBankInfo);

    /// <summary>The hand's total: the pots plus the bets of the current round; 0 hides it.</summary>
    public static void RefreshTotalBank(string eventId, long chipsCount)
    {
        _tableInfo.ChipsCount = chipsCount;
        SendTableInfo(eventId, TableInfoEventType.RefreshTotalInfo);
    }

    public static void HideTotalBank(string eventId) => RefreshTotalBank(eventId, 0);
}
