using PokerPlayObject.TableContext;

namespace PokerPlayObject.PlayingDeckContext.SceneCardsContainer;

/// <summary>One winning hole card: the seat and the card's hole-card index.</summary>
public class WinHandSeat
{
    public WinHandSeat(TableSeat seat, int cardPosition)
    {
        Seat = seat;
        CardPosition = cardPosition;
    }

    public TableSeat Seat { get; set; }

    public int CardPosition { get; set; }
}
