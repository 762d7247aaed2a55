using PokerPlayObject.TableContext;

namespace PokerPlayObject.PlayingDeckContext.SceneCardsContainer;

/// <summary>
/// A card command. The table-view sender reuses one instance for every send, so a consumer reads only
/// the fields of the event type and never keeps the payload.
/// </summary>
public class CardsContainerEventDTO
{
    public const int MaxSendCards = 3;

    private readonly PlayingCard?[] _cardsContainer = new PlayingCard?[MaxSendCards];

    /// <summary>The winning cards to light for type 9; none otherwise.</summary>
    public WinnerCardsEventDTO? WinnerCardsEvent { get; set; }

    /// <summary>Whether the card is shown face up.</summary>
    public bool IsShowCard { get; set; }

    public CardsContainerEventType EventType { get; set; }

    /// <summary>The hole-card index at the seat.</summary>
    public int CardNumber { get; set; }

    /// <summary>Hole-card indexes; the caller's own list, not a copy.</summary>
    public List<int>? CardPositions { get; set; }

    /// <summary>The cards carried, filled from slot 0; the array is the payload's for its whole life.</summary>
    public PlayingCard?[] CardsContainer => _cardsContainer;

    public TableSeat? CardsSeat { get; set; }
}
