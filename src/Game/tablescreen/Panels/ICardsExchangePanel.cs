namespace UI.PlayUI;

/// <summary>The Lowball draw panel as the play screen's panels open it: with the player, or the client's array of cards.</summary>
public interface ICardsExchangePanel
{
    void PlayerExchangeCards(object? payload);
}
