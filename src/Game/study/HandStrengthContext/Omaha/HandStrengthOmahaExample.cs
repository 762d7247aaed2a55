using PokerPlayObject.PlayingDeckContext;

namespace HandStrengthContext.Omaha;

/// <summary>One Pot-Limit Omaha example hand of the guide: four hole cards and a board.</summary>
public sealed class HandStrengthOmahaExample(PlayingCard[] playerCards) : HandStrengthCardsExample(playerCards);
