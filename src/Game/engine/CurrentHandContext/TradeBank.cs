using Core.Utils;
using PokerPlayObject.PlayerContext;

namespace PokerPlayObject.CurrentHandContext;

/// <summary>One pot: its chips and the players who can win it, in order.</summary>
public class TradeBank : IResetable
{
    public const string ChipsCountNode = "ChipsCount";
    public const string PlayersNode = "Players";
    public const string SeatIdNode = "SeatId";

    private readonly List<IPlayer> _playersInBank = new();

    public IReadOnlyList<IPlayer> PlayersInBank => _playersInBank;

    // The list itself, for the game's own walks: a walk through the interface boxes its enumerator at every step.
    internal List<IPlayer> Players => _playersInBank;

    public long BankChipCount { get; set; }

    public void AddChips(long chips) => BankChipCount += chips;

    public void AddPlayer(IPlayer player) => _playersInBank.Add(player);

    public bool RemovePlayer(IPlayer player)
    {
        int index = IndexOfPlayer(player);
        if (index < 0) return false;
        _playersInBank.RemoveAt(index);
        return true;
    }

    /// <summary>By identity: a player type that compares by value must not stand in for another player.</summary>
    public int IndexOfPlayer(IPlayer? player)
    {
        for (int i = 0; i < _playersInBank.Count; i++)
            if (ReferenceEquals(_playersInBank[i], player)) return i;
        return -1;
    }

    public bool ContainsPlayer(IPlayer? player) => IndexOfPlayer(player) >= 0;

    public void Reset()
    {
        BankChipCount = 0;
        _playersInBank.Clear();
    }
}
