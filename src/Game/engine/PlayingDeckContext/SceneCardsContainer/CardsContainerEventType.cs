namespace PokerPlayObject.PlayingDeckContext.SceneCardsContainer;

/// <summary>What a cards payload asks the card consumer to draw. The numbers travel in LAN messages.</summary>
public enum CardsContainerEventType
{
    CreatePlayerCard = 0,
    CreateFlopCard = 1,
    CreateTurnCard = 2,
    CreateRiverCard = 3,
    DestroyAllCards = 4,
    FoldPlayerCards = 5,
    AnimateCard = 6,
    DestroyTableCards = 7,
    DisableAllCards = 8,
    EnableWinnerCards = 9,
    MarkAsNeedToExchange = 10,
    DestroyCardsByPositions = 11,
}
