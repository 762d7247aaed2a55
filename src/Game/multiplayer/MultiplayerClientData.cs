using GlobalDataContext;
using PokerPlayObject.TableContext;

namespace MultiplayerContext;

/// <summary>The client's record of the hosts it heard, its chosen host, its seat and the host's last decision request; one for the process.</summary>
public sealed class MultiplayerClientData
{
    public const int DefaultCardsCount = 2;

    public static MultiplayerClientData Instance { get; } = new();

    /// <summary>Hosts found by discovery, in the order first heard.</summary>
    public HashSet<BroadcastServerInfoMsg> AllServerInfos { get; } = new();

    /// <summary>The chosen host; none at first.</summary>
    public BroadcastServerInfoMsg? ServerInfo { get; set; }

    /// <summary>This client's seat at the host's table, from the last seat message for it.</summary>
    public TableSeat? PlayerSeat { get; set; }

    public long MaxBet { get; set; }

    public long MastCallAmount { get; set; }

    public long ChipsCount { get; set; }

    public long BigBlindValue { get; set; }

    public long BetAmount { get; set; }

    public long PotSize { get; set; }

    /// <summary>The smallest bet level a raise may reach, as the host's request gave it; 0 when it gave none.</summary>
    public long MinRaiseTotal { get; set; }

    /// <summary>Hole cards per player.</summary>
    public int CardsCount { get; set; } = DefaultCardsCount;

    public PokerGameType PokerGameType { get; set; } = PokerGameType.NoLimitHoldem;

    /// <summary>Back to the state of a fresh process.</summary>
    public void Reset()
    {
        AllServerInfos.Clear();
        ServerInfo = null;
        PlayerSeat = null;
        MaxBet = MastCallAmount = ChipsCount = BigBlindValue = BetAmount = PotSize = MinRaiseTotal = 0;
        CardsCount = DefaultCardsCount;
        PokerGameType = PokerGameType.NoLimitHoldem;
    }
}
