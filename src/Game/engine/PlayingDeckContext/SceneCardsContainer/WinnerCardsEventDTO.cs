namespace PokerPlayObject.PlayingDeckContext.SceneCardsContainer;

/// <summary>The cards that make the winning hands of one showdown; a new record per showdown, so it may be kept.</summary>
public class WinnerCardsEventDTO
{
    /// <summary>One entry per winning hole card.</summary>
    public List<WinHandSeat> WinHandSeats { get; set; } = new();

    /// <summary>Board positions in a winning hand (0-2 flop, 3 turn, 4 river), once per winner that uses them.</summary>
    public List<int> WinTableCards { get; set; } = new();
}
