namespace PokerPlayObject.PlayerContext;

/// <summary>
/// A player's answer to a bet request. <paramref name="chips"/> are the chips put in with this answer,
/// not the player's total for the round; the player has already taken them from its stack.
/// </summary>
public delegate void BetRequestAnswer(IPlayer player, BetAnswerType answerType, long chips);
