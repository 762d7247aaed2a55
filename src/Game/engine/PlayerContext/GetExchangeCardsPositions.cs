namespace PokerPlayObject.PlayerContext;

/// <summary>
/// A player's answer to a draw: 0-based indexes into its hole cards to exchange. An empty list, or
/// none, keeps every card.
/// </summary>
public delegate void GetExchangeCardsPositions(IPlayer player, List<int>? positions);
