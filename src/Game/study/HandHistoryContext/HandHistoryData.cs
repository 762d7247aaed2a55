using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;

namespace HandHistoryContext;

/// <summary>One recorded hand, street by street, as the history viewer replays it.</summary>
public sealed class HandHistoryData
{
    // The street maps are made at their full size at once.
    private const int Streets = 4;

    /// <summary>Whether a player's cards were shown in this hand.</summary>
    public bool OpenCardInitialized { get; set; }

    /// <summary>The street reached when the first player's cards were shown.</summary>
    public HandHistoryTradeState.State OpenCardsTradeState { get; set; }

    /// <summary>The last street whose betting ended.</summary>
    public HandHistoryTradeState.State LastTradeState { get; set; }

    /// <summary>The shown hands, with their cards, in showing order.</summary>
    public List<HandHistoryPlayer> OpenCardsPlayers { get; } = new();

    /// <summary>Chips won in the hand, summed per player over every pot and half.</summary>
    public Dictionary<HandHistoryPlayer, long> PlayerWins { get; } = new();

    /// <summary>Empty until the flop's betting ends.</summary>
    public PlayingCard?[] FlopCards { get; } = new PlayingCard?[3];

    public PlayingCard? TurnCard { get; set; }

    public PlayingCard? RiverCard { get; set; }

    /// <summary>The total of every pot when the street's betting ended, before that street's bets were swept in.</summary>
    public Dictionary<HandHistoryTradeState.State, long> TradeBanks { get; } = new(Streets);

    /// <summary>The hand's first winning-cards record, if any.</summary>
    public WinnerCardsEventDTO? WinnerCardsDTO { get; set; }

    /// <summary>Each player's bet in the street, folds included.</summary>
    public Dictionary<HandHistoryTradeState.State, Dictionary<HandHistoryPlayer, long>> BetHistory { get; } = new(Streets);

    /// <summary>The players still in the hand when the street's betting ended, with the cards they held then.</summary>
    public Dictionary<HandHistoryTradeState.State, List<HandHistoryPlayer>> PlayersInTrade { get; } = new(Streets);
}
