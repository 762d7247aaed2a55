using PokerPlayObject.PlayingDeckContext;

namespace HandStrengthContext.Lowball;

/// <summary>One Lowball example hand of the guide: five cards and an empty board.</summary>
public sealed class HandStrengthLowballExample(PlayingCard[] playerCards) : HandStrengthCardsExample(playerCards);
